namespace Coverline.Playtest;

/// <summary>
/// Plays the campaign of a seed and lets the monkey of the same seed loose, under the layout check, and fails if it
/// found anything; each fault is printed as it is found, with a picture of its frame. The campaign's start is played
/// again in a small window and in a tall one, whose pixels and canvas differ from the first's.
/// </summary>
static class LayoutVerb
{
    public const string Usage = "[--seed S] [--taps N] [--to N] [--pictures DIR]";

    const int UsualTaps = 50_000;

    /// <summary>The windows of the campaign's start, and how far into the easy levels it goes in each.</summary>
    static readonly (int Width, int Height)[] OtherWindows = [(540, 960), (720, 1560)];

    const int OtherWindowsTo = 10;

    public static void Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? 1;
        var taps = arguments.Number("--taps") ?? UsualTaps;
        var to = arguments.Number("--to");
        var folder = arguments.Option("--pictures") ?? Path.Combine(Path.GetTempPath(), "coverline-layout");
        arguments.End();

        using var pictures = new LayoutPictures(folder);
        var campaign = new LayoutWatch($"The campaign of seed {seed}", pictures) { Tells = true };
        new Campaign(seed, upgrades: true, layout: campaign).PlayTo(to is null ? Mode.Zombie : Mode.Easy, to);
        Console.WriteLine(
            $"The campaign of seed {seed}: {campaign.Looks} frames looked at, faults: {campaign.Tally()}."
        );

        List<LayoutWatch> starts = [];
        var startTo = Math.Min(to ?? OtherWindowsTo, OtherWindowsTo);
        foreach (var (width, height) in OtherWindows)
        {
            var run = $"The campaign of seed {seed} at {width} × {height}";
            var start = new LayoutWatch(run, pictures) { Tells = true };
            new Campaign(seed, upgrades: true, layout: start, window: (width, height)).PlayTo(Mode.Easy, startTo);
            Console.WriteLine(
                $"{run}, to easy level {startTo}: {start.Looks} frames looked at, faults: {start.Tally()}."
            );
            starts.Add(start);
        }

        var monkeying = new LayoutWatch($"The monkey of seed {seed}", pictures) { Tells = true };
        var monkey = new Monkey(seed) { Layout = monkeying };
        monkey.Run(taps);
        Console.WriteLine(
            $"The monkey of seed {seed}: {monkeying.Looks} frames looked at, faults: {monkeying.Tally()}."
        );

        if (campaign.Reports.Count + monkeying.Reports.Count + starts.Sum(start => start.Reports.Count) > 0)
            throw new PlaytestFailedException(
                $"The layout check found faults: {campaign.Tally()} in the campaign, "
                    + $"{string.Join(", ", starts.Select(start => start.Tally()))} in its starts in other windows, "
                    + $"{monkeying.Tally()} by the monkey."
            );
    }
}
