namespace Coverline.Game;

/// <summary>
/// The colours that the rules pick words out in, by name: the look gives each its colour, and a text asks for one
/// with <see cref="GameSet.AddTextColor"/> or a tag such as <c>&lt;color=gain&gt;</c>.
/// </summary>
public static class TextColor
{
    /// <summary>What a perk adds, and the time to the next point of energy.</summary>
    public const string Gain = "gain";

    /// <summary>The arrow to a perk's next level and its value there.</summary>
    public const string Next = "next";

    /// <summary>The seconds left before a screen closes by itself.</summary>
    public const string Seconds = "seconds";

    /// <summary>A cost that the player can pay.</summary>
    public const string Enough = "enough";

    /// <summary>A cost that the player can't pay yet.</summary>
    public const string Short = "short";

    /// <summary>A gun's numbers on its offer.</summary>
    public const string GunStat = "gunStat";

    /// <summary>The energy the player has, on the refill dialog.</summary>
    public const string Energy = "energy";

    public static IReadOnlyList<string> All { get; } = [Gain, Next, Seconds, Enough, Short, GunStat, Energy];
}
