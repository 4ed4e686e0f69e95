namespace Coverline.Playtest;

/// <summary>Lets a monkey loose on the game.</summary>
static class MonkeyVerb
{
    public const string Usage = "--seed S --taps N";

    public static void Run(Arguments arguments)
    {
        var seed = arguments.Number("--seed") ?? throw new PlaytestFailedException("Say which --seed to use.");
        var taps = arguments.Number("--taps") ?? throw new PlaytestFailedException("Say how many --taps to make.");
        arguments.End();

        // The layout verb judges what this finds; here it is only told.
        var layout = new LayoutWatch($"The monkey of seed {seed}") { Tells = true };
        var monkey = new Monkey(seed) { Layout = layout };
        monkey.Run(taps);
        Console.WriteLine($"The monkey of seed {seed} made {monkey.Tally}");
        Console.WriteLine($"Layout faults: {layout.Tally()}, in {layout.Looks} frames looked at.");
    }
}
