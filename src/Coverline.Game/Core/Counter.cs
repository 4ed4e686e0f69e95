namespace Coverline.Game;

/// <summary>
/// Counts that the saved state keeps. One that is full stays full, rather than wrap round to a negative number, which
/// the next start would take for damage.
/// </summary>
public static class Counter
{
    public static void Add(ref int count, int amount = 1) => count = int.CreateSaturating((long)count + amount);
}
