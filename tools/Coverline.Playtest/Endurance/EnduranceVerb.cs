namespace Coverline.Playtest;

/// <summary>Runs the shipped game through what wears a program down: kills, bad disks, damaged files, long play.</summary>
static class EnduranceVerb
{
    public const string Usage = "kills [--times N] [--seed S] | disks [--photographs DIR]";

    public static void Run(Arguments arguments)
    {
        var what = arguments.Word();
        var seed = arguments.Number("--seed") ?? 1;
        var (times, photographs) = (arguments.Number("--times") ?? 10, arguments.Option("--photographs"));
        arguments.End();
        switch (what)
        {
            case "kills":
                Kills(times, seed);
                break;
            case "disks":
                Disks(photographs);
                break;
            default:
                throw new PlaytestFailure($"Say what to endure: {Usage}.");
        }
    }

    static void Disks(string? photographs)
    {
        using var display = new XServer();
        if (photographs is not null)
            Directory.CreateDirectory(photographs);
        var run = new DiskRun(display, photographs);
        try
        {
            run.Run();
        }
        finally
        {
            foreach (var line in run.Seen)
                Console.WriteLine(line);
        }
    }

    static void Kills(int times, int seed)
    {
        using var display = new XServer();
        var folder = Directory.CreateTempSubdirectory("coverline-kills-").FullName;
        var run = new KillRun(display, folder, seed);
        try
        {
            run.Run(times);
        }
        finally
        {
            Console.WriteLine(run.Tally);
            Console.WriteLine($"The data folder is {folder}.");
        }
    }
}
