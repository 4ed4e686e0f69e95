namespace Coverline.Game;

// Weighted picks and shuffles.
public sealed partial class GameSet
{
    /// <summary>Draws a key with a chance in proportion to its weight, and leaves the pool sorted.</summary>
    public static string GetRandomValue(ref Dictionary<string, float> randomDIc)
    {
        var pool = DictionarySort(ref randomDIc);
        var total = pool.Values.Aggregate(0f, (sum, weight) => sum + weight);
        var (draw, passed) = (Rng.Range(0, total), 0f);

        // The heaviest weight owns the top of the range. Keys of one weight share their chance evenly.
        var drawn = pool.Values.First(weight => draw >= total - (passed += weight));
        return Rng.Pick(pool.Keys.Where(key => pool[key] == drawn).ToList());
    }

    /// <summary>Replaces the pool by a copy that runs from the heaviest weight down, and empties the old one.</summary>
    public static Dictionary<string, float> DictionarySort(ref Dictionary<string, float> dic)
    {
        var sorted = dic.OrderByDescending(entry => entry.Value).ToDictionary();
        dic.Clear();
        return dic = sorted;
    }

    /// <summary>A shuffled copy. It has a generator of its own, seeded from the clock.</summary>
    public static List<T> RandomSortList<T>(IEnumerable<T> list)
    {
        var random = new Random(Clock.UtcNow.UtcTicks.GetHashCode());
        List<T> shuffled = [];
        foreach (var element in list)
            shuffled.Insert(random.Next(shuffled.Count + 1), element);
        return shuffled;
    }

    /// <summary>Draws an entry as if each were listed as often as its weight says.</summary>
    public static T PickWeighted<T>(IReadOnlyCollection<T> entries, Func<T, int> weight)
    {
        var place = Rng.Range(0, entries.Sum(entry => Math.Max(0, weight(entry))));
        return entries.First(entry => (place -= Math.Max(0, weight(entry))) < 0);
    }

    /// <summary>Makes an amount whole. The larger its fraction, the more often it goes down.</summary>
    public static int RoundByDraw(float amount)
    {
        var whole = MathF.Floor(amount);
        return (int)(amount - whole > Rng.Value ? whole : MathF.Ceiling(amount));
    }
}
