namespace Coverline.Game;

// Weighted picks and shuffles.
public sealed partial class GameSet
{
    /// <summary>Draws a key with a chance in proportion to its weight, and leaves the pool sorted.</summary>
    /// <remarks>
    /// Perks are dealt with this in the middle of a fight, so it is written out in loops: the first deal would
    /// otherwise stall its frame on compiling the queries for this kind of dictionary.
    /// </remarks>
    public static string GetRandomValue(ref Dictionary<string, float> randomDIc)
    {
        var pool = DictionarySort(ref randomDIc);
        var total = 0f;
        foreach (var (_, weight) in pool)
            total += weight;
        var (draw, passed) = (Rng.Range(0, total), 0f);

        // The heaviest weight owns the top of the range. Keys of one weight share their chance evenly.
        float? drawn = null;
        foreach (var (_, weight) in pool)
        {
            if (draw >= total - (passed += weight))
            {
                drawn = weight;
                break;
            }
        }
        if (drawn is null)
            throw new InvalidOperationException("There is nothing to draw from an empty pool.");

        List<string> sharing = [];
        foreach (var (key, weight) in pool)
        {
            if (weight == drawn)
                sharing.Add(key);
        }
        return Rng.Pick(sharing);
    }

    /// <summary>Replaces the pool by a copy that runs from the heaviest weight down, and empties the old one.</summary>
    public static Dictionary<string, float> DictionarySort(ref Dictionary<string, float> dic)
    {
        var entries = new KeyValuePair<string, float>[dic.Count];
        var count = 0;
        foreach (var entry in dic)
            entries[count++] = entry;

        // Keys of one weight keep their order.
        for (var i = 1; i < count; i++)
        {
            for (var j = i; j > 0 && entries[j - 1].Value < entries[j].Value; j--)
                (entries[j - 1], entries[j]) = (entries[j], entries[j - 1]);
        }

        var sorted = new Dictionary<string, float>(count);
        foreach (var (key, weight) in entries)
            sorted.Add(key, weight);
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
