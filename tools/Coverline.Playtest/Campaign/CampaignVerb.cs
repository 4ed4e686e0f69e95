using System.Diagnostics;

namespace Coverline.Playtest;

/// <summary>Plays the campaign from an empty save and prints a row for each level, then a summary of each road.</summary>
static class CampaignVerb
{
    public const string Usage = "[--seed S] [--to N | --to hard:N | --to zombie:N] [--never-upgrade]";

    /// <summary>A player who never upgrades must be stopped by this easy level at the latest.</summary>
    const int MiserStoppedBy = 15;

    /// <summary>The guide's levels, which a player who follows her must win at the first try.</summary>
    const int GuidedLevels = 5;

    /// <summary>A level that a player who spends what he earns needs more tries for is a wall.</summary>
    const int FairTries = 4;

    /// <summary>The levels of one environment, summed up together.</summary>
    const int LevelsAPlace = 8;

    /// <summary>The stands of one environment.</summary>
    const int StandsAPlace = 3;

    public static void Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? 1;
        var (mode, last) = Goal(arguments.Option("--to"));
        var miser = arguments.Flag("--never-upgrade");
        arguments.End();

        // The layout verb judges what this finds; here it is only told.
        var layout = new LayoutWatch($"The campaign of seed {seed}") { Tells = true };
        var campaign = new Campaign(seed, upgrades: !miser, layout: layout);
        var clock = Stopwatch.StartNew();
        // The roads are interleaved, so each row is charged the wall time since the one before it.
        var wallSeconds = new Dictionary<Mode, double>();
        var lastRowAt = 0.0;
        Console.WriteLine(
            "road    level  tries  seconds  life left  life lost  revived  routes  grenades  before a kill  main gun"
        );
        campaign.Won += row =>
        {
            var now = clock.Elapsed.TotalSeconds;
            wallSeconds[row.Mode] = wallSeconds.GetValueOrDefault(row.Mode) + now - lastRowAt;
            lastRowAt = now;
            Console.WriteLine(Line(row));
        };
        campaign.PlayTo(miser ? Mode.Easy : mode, last);
        foreach (var road in Enum.GetValues<Mode>())
            Summarise(road, [.. campaign.Rows.Where(row => row.Mode == road)], wallSeconds.GetValueOrDefault(road));
        foreach (var road in Enum.GetValues<Mode>())
            SummarisePlaces(road, [.. campaign.Rows.Where(row => row.Mode == road)]);

        Console.WriteLine($"Layout faults: {layout.Tally()}, in {layout.Looks} frames looked at.");
        if (campaign.StoppedAt is var (stoppedOn, level))
            Console.WriteLine($"Stopped at {stoppedOn} level {level} after {Campaign.MostTries} tries.");
        // The guide has every player try the first hard level once it opens; the miser is judged on the easy ones.
        if (miser && campaign.Rows.Count(row => row.Mode == Mode.Easy) >= MiserStoppedBy)
            throw new PlaytestFailedException($"A player who never upgrades won level {MiserStoppedBy}.");
        if (miser)
            return;
        if (campaign.StoppedAt is not null)
            throw new PlaytestFailedException("A player who spends what each level earns was stopped.");
        if (
            campaign.Rows.FirstOrDefault(row => row is { Mode: Mode.Easy, Level: <= GuidedLevels, Tries: > 1 }) is
            { } lost
        )
            throw new PlaytestFailedException($"The guided level {lost.Level} took {lost.Tries} tries.");
        if (campaign.Rows.FirstOrDefault(row => row.Tries > FairTries) is { } wall)
            throw new PlaytestFailedException(
                $"{wall.Mode} level {wall.Level} took {wall.Tries} tries, more than {FairTries}."
            );
    }

    /// <summary>"12" is the twelfth easy level, "hard:12" the twelfth hard one; by default, everything.</summary>
    static (Mode, int?) Goal(string? to)
    {
        if (to is null)
            return (Mode.Zombie, null);
        var (road, number) = to.Split(':') is [var name, var n] ? (name, n) : ("easy", to);
        if (!Enum.TryParse<Mode>(road, ignoreCase: true, out var mode) || !int.TryParse(number, out var level))
            throw new PlaytestFailedException($"--to takes N, hard:N or zombie:N, not '{to}'.");
        return (mode, level);
    }

    static string Line(LevelRow row) =>
        $"{row.Mode, -6}  {row.Level, 5}  {row.Tries, 5}  {row.Seconds, 7:0}  {row.LifeLeft, 9:0 %}  {row.LifeLost, 9:0 %}  "
        + $"{(row.Revived ? "yes" : ""), 7}  {row.RoutesWon, 6}  {row.Grenades, 8}  {row.LowestBeforeFirstKill, 13:0 %}  "
        + $"{row.Gun} {row.GunLevel + 1}";

    /// <summary>A line for each environment: its tries, the life it cost and the time it took.</summary>
    static void SummarisePlaces(Mode road, List<LevelRow> rows)
    {
        var size = road == Mode.Zombie ? StandsAPlace : LevelsAPlace;
        foreach (var place in rows.GroupBy(row => (row.Level - 1) / size))
        {
            var (first, last) = (place.Key * size + 1, place.Key * size + size);
            Console.WriteLine(
                $"{road, -6} {first, 2}-{last, -2}  tries {place.Sum(row => row.Tries), 2} (at most {place.Max(row => row.Tries)}), "
                    + $"life lost {place.Average(row => row.LifeLost), 5:0 %} a level (at most {place.Max(row => row.LifeLost):0 %}), "
                    + $"{place.Average(row => row.Seconds), 3:0} s a level, after {place.Min(row => row.RoutesWon)}-{place.Max(row => row.RoutesWon)} routes, "
                    + $"main gun {place.Min(row => row.GunLevel) + 1}-{place.Max(row => row.GunLevel) + 1}"
            );
        }
    }

    static void Summarise(Mode road, List<LevelRow> rows, double wallSeconds)
    {
        if (rows.Count == 0)
            return;
        var (hardest, shortest, longest) = (
            rows.MaxBy(row => row.Tries)!,
            rows.MinBy(row => row.Seconds)!,
            rows.MaxBy(row => row.Seconds)!
        );
        Console.WriteLine(
            $"{road}: {rows.Count} levels in {rows.Sum(row => row.Tries)} tries, at most {hardest.Tries} (level {hardest.Level}); "
                + $"{shortest.Seconds:0} s (level {shortest.Level}) to {longest.Seconds:0} s (level {longest.Level}); "
                + $"life left {rows.Min(row => row.LifeLeft):0 %} to {rows.Max(row => row.LifeLeft):0 %}, "
                + $"life lost {rows.Min(row => row.LifeLost):0 %} to {rows.Max(row => row.LifeLost):0 %}, "
                + $"{rows.Count(row => row.Revived)} won after a revive; {wallSeconds:0} s of wall time."
        );
    }
}
