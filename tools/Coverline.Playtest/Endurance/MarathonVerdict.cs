namespace Coverline.Playtest;

/// <summary>Whether each measure of a marathon stayed level, and by how much it moved.</summary>
public static class MarathonVerdict
{
    /// <summary>The first round fills the caches and pools that then stay; the trend is taken after it.</summary>
    static int WarmingBattles => BattleMarathon.RoundLength;

    public static IEnumerable<(string Measure, double First, double Last, double PerBattle)> Trends(
        IReadOnlyList<MarathonReading> readings
    )
    {
        (string, Func<MarathonReading, double?>)[] measures =
        [
            ("managed MB", reading => reading.ManagedMb),
            ("committed MB", reading => reading.CommittedMb),
            ("resident MB", reading => reading.ResidentMb),
            ("nodes", reading => reading.Nodes),
            ("sound sources", reading => reading.SoundSources),
            ("voices", reading => reading.Voices),
            ("textures", reading => reading.Textures),
            ("buffers", reading => reading.Buffers),
            ("save KB", reading => reading.SaveKb),
        ];
        foreach (var (name, measure) in measures)
        {
            if (readings.Count == 0 || measure(readings[0]) is null)
                continue;
            var values = readings.Select(reading => measure(reading)!.Value).ToList();
            yield return (name, values[0], values[^1], Slope(values.Skip(WarmingBattles).ToList()));
        }
    }

    public static string Of(IReadOnlyList<MarathonReading> readings) =>
        string.Join(
            '\n',
            Trends(readings)
                .Select(trend =>
                    $"{trend.Measure}: first {trend.First:0.#}, last {trend.Last:0.#}, "
                    + $"{trend.PerBattle:+0.###;-0.###;0} a battle after the first {WarmingBattles}"
                )
        );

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
