namespace Coverline.Playtest;

/// <summary>Whether each measure of a marathon stayed level, and by how much it moved.</summary>
public static class MarathonVerdict
{
    /// <summary>The first round fills the caches and pools that then stay; the trend is taken after it.</summary>
    static int WarmingBattles => BattleMarathon.RoundLength;

    /// <summary>A measure is judged once the last round is a round after the first two.</summary>
    public static int JudgedFrom => 3 * BattleMarathon.RoundLength;

    /// <summary>
    /// What each measure is, and how far the last round may rise above the first two. Counts of things are held by
    /// their highest reading and may not rise at all. Memory is held by its middle reading, since one reading may stand
    /// out as the collector and the heap happen to stand when it is taken, and may rise by about what such readings
    /// differ. Committed memory is the collector's own choice, and the save grows by design.
    /// </summary>
    static readonly (string Name, Func<MarathonReading, double?> Of, double? Allowance, bool IsMemory)[] Measures =
    [
        ("managed MB", reading => reading.ManagedMb, 4, true),
        ("committed MB", reading => reading.CommittedMb, null, true),
        ("resident MB", reading => reading.ResidentMb, 10, true),
        ("nodes", reading => reading.Nodes, 0, false),
        ("sound sources", reading => reading.SoundSources, 0, false),
        ("voices", reading => reading.Voices, 0, false),
        ("textures", reading => reading.Textures, 0, false),
        ("buffers", reading => reading.Buffers, 0, false),
        ("save KB", reading => reading.SaveKb, null, false),
    ];

    public static IEnumerable<(string Measure, double First, double Last, double PerBattle)> Trends(
        IReadOnlyList<MarathonReading> readings
    )
    {
        foreach (var (name, values, _, _) in Series(readings))
            yield return (name, values[0], values[^1], Slope([.. values.Skip(WarmingBattles)]));
    }

    /// <summary>
    /// Each measure whose last round rose higher than the first two rounds reached. Held against those rather than
    /// against the round before it, a slow climb can't hide in steps smaller than the allowance.
    /// </summary>
    public static IEnumerable<string> Climbs(IReadOnlyList<MarathonReading> readings)
    {
        if (readings.Count < JudgedFrom)
            yield break;
        var (firstTwo, lastRound) = (2 * BattleMarathon.RoundLength, readings.Count - BattleMarathon.RoundLength);
        foreach (var (name, values, allowance, isMemory) in Series(readings))
        {
            if (allowance is not { } room)
                continue;
            Func<IEnumerable<double>, double> held = isMemory ? Middle : Enumerable.Max;
            var (before, last) = (held(values.Take(firstTwo)), held(values.Skip(lastRound)));
            if (last > before + room)
                yield return $"{name} climbed: {(isMemory ? "the middle" : "the most")} of the last round "
                    + $"{last:0.#}, of the first two {before:0.#}";
        }
    }

    static double Middle(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }

    public static string Of(IReadOnlyList<MarathonReading> readings) =>
        string.Join(
            '\n',
            Trends(readings)
                .Select(trend =>
                    $"{trend.Measure}: first {trend.First:0.#}, last {trend.Last:0.#}, "
                    + $"{trend.PerBattle:+0.###;-0.###;0} a battle after the first {WarmingBattles}"
                )
                .Append(
                    readings.Count < JudgedFrom ? $"Too short to say whether it stays level: that takes {JudgedFrom}."
                    : Climbs(readings).Any() ? "It doesn't stay level."
                    : "Everything stayed level."
                )
        );

    static IEnumerable<(string Name, List<double> Values, double? Allowance, bool IsMemory)> Series(
        IReadOnlyList<MarathonReading> readings
    )
    {
        foreach (var (name, measure, allowance, isMemory) in Measures)
        {
            if (readings.Count == 0 || measure(readings[0]) is null)
                continue;
            yield return (name, readings.Select(reading => measure(reading)!.Value).ToList(), allowance, isMemory);
        }
    }

    /// <summary>Of the least-squares line through the values, one a battle.</summary>
    static double Slope(List<double> values)
    {
        if (values.Count < 2)
            return 0;
        var meanX = (values.Count - 1) / 2.0;
        var meanY = values.Average();
        var (across, spread) = (0.0, 0.0);
        for (var i = 0; i < values.Count; i++)
        {
            across += (i - meanX) * (values[i] - meanY);
            spread += (i - meanX) * (i - meanX);
        }
        return across / spread;
    }
}
