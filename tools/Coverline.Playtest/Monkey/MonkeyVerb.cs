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

        var monkey = new Monkey(seed);
        monkey.Run(taps);
        Console.WriteLine($"The monkey of seed {seed} made {monkey.Tally}");
    }
}
