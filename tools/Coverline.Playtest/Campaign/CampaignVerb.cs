namespace Coverline.Playtest;

/// <summary>Plays the campaign from an empty save and prints a row for each level, then a summary.</summary>
static class CampaignVerb
{
    public const string Usage = "[--seed S] [--to N] [--never-upgrade]";

    /// <summary>A player who never upgrades must be stopped by this level at the latest.</summary>
    const int MiserStoppedBy = 15;

    public static void Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? 1;
        var last = arguments.Number("--to") ?? fightUI.LastIndex + 1;
        var miser = arguments.Flag("--never-upgrade");
        arguments.End();

        var campaign = new Campaign(seed, upgrades: !miser);
        Console.WriteLine("level  tries  seconds  life left  revived  main gun");
        campaign.Won += row => Console.WriteLine(Line(row));
        campaign.PlayTo(last);
        Summarise(campaign.Rows);

        if (campaign.StoppedAt is { } level)
            Console.WriteLine($"Stopped at level {level} after {Campaign.MostTries} tries.");
        if (miser && campaign.Rows.Count >= MiserStoppedBy)
            throw new PlaytestFailure($"A player who never upgrades won level {MiserStoppedBy}.");
        if (!miser && campaign.StoppedAt is not null)
            throw new PlaytestFailure("A player who spends what each level earns was stopped.");
    }

    static string Line(LevelRow row) =>
        $"{row.Level, 5}  {row.Tries, 5}  {row.Seconds, 7:0}  {row.LifeLeft, 9:0 %}  "
        + $"{(row.Revived ? "yes" : ""), 7}  {row.Gun} {row.GunLevel + 1}";

    static void Summarise(List<LevelRow> rows)
    {
        if (rows.Count == 0)
            return;
        Console.WriteLine(
            $"{rows.Count} levels in {rows.Sum(row => row.Tries)} tries (at most {rows.Max(row => row.Tries)}); "
                + $"{rows.Min(row => row.Seconds):0} to {rows.Max(row => row.Seconds):0} s a level; "
                + $"life left {rows.Min(row => row.LifeLeft):0 %} to {rows.Max(row => row.LifeLeft):0 %}, "
                + $"{rows.Count(row => row.Revived)} won after a revive."
        );
    }
}
