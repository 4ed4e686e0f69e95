namespace Coverline.Playtest;

/// <summary>
/// Plays the campaign of a seed and lets the monkey of the same seed loose, under the layout check, and fails if it
/// found anything; each fault is printed as it is found, with a picture of its frame.
/// </summary>
static class LayoutVerb
{
    public const string Usage = "[--seed S] [--taps N] [--to N] [--pictures DIR]";

    const int UsualTaps = 50_000;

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

        var monkeying = new LayoutWatch($"The monkey of seed {seed}", pictures) { Tells = true };
        var monkey = new Monkey(seed) { Layout = monkeying };
        monkey.Run(taps);
        Console.WriteLine(
            $"The monkey of seed {seed}: {monkeying.Looks} frames looked at, faults: {monkeying.Tally()}."
        );

        if (campaign.Reports.Count + monkeying.Reports.Count > 0)
            throw new PlaytestFailedException(
                $"The layout check found faults: {campaign.Tally()} in the campaign, {monkeying.Tally()} by the monkey."
            );
    }
}
