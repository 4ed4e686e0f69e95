/*
 * Reads the word and options of the command and hands them to one of four runs: kills, disks,
 * documents or battles. Findings go to the console, and a failed check ends the command with a
 * PlaytestFailedException. Kills, disks and the shipped trials of documents need an XServer, which
 * lives as long as the run; battles opens a window only when asked to draw.
 */
namespace Coverline.Playtest;

/// <summary>Runs the shipped game through what wears a program down: kills, bad disks, damaged files, long play.</summary>
static class EnduranceVerb
{
    public const string Usage =
        "kills [--times N] [--seed S] | disks [--photographs DIR] | documents [--count N] [--shipped N] [--seed S] "
        + "| battles [--count N] [--draw] [--seed S]";

    public static void Run(Arguments arguments)
    {
        var what = arguments.Word();
        // The fixed default makes the random choices repeat from one run to the next unless a seed
        // is given.
        var seed = arguments.Number("--seed") ?? 1;
        var (times, photographs) = (arguments.Number("--times") ?? 10, arguments.Option("--photographs"));
        var (count, shipped) = (arguments.Number("--count") ?? 50, arguments.Number("--shipped") ?? 0);
        var draw = arguments.Flag("--draw");
        arguments.End();
        switch (what)
        {
            case "kills":
                Kills(times, seed);
                break;
            case "disks":
                Disks(photographs);
                break;
            case "battles":
                Battles(count, draw, seed);
                break;
            case "documents":
                Documents(count, shipped, seed);
                break;
            default:
                throw new PlaytestFailedException($"Say what to endure: {Usage}.");
        }
    }

    static void Battles(int count, bool draw, int seed)
    {
        using var window = draw ? new Coverline.Desktop.Window(new(540, 960)) : null;
        if (window != null)
            Coverline.Desktop.Window.SetWaitsForDisplay(false);
        var marathon = new BattleMarathon(seed) { Report = Console.WriteLine };
        // Declared after the window so that it is disposed first, while the window that its
        // renderer draws with is still open.
        using var painter = window is null ? null : new GlPainter(window);
        marathon.Run(count, painter);
        Console.WriteLine(MarathonVerdict.Of(marathon.Readings));
        if (MarathonVerdict.Climbs(marathon.Readings).ToList() is { Count: > 0 } climbs)
            throw new PlaytestFailedException(string.Join('\n', climbs));
    }

    /// <summary>Half are saves and half remote documents, both without a window and in the shipped program.</summary>
    static void Documents(int count, int shipped, int seed)
    {
        var run = new DocumentRun(seed);
        // An odd count gives the extra trial to the documents: 51 makes 25 saves and 26 documents.
        run.RunWithoutWindow(count / 2, count - count / 2);
        if (shipped > 0)
        {
            using var display = new XServer();
            run.RunShipped(display, shipped / 2, shipped - shipped / 2);
        }
        Console.WriteLine(run.Tally);
        foreach (var damage in run.Used)
            Console.WriteLine($"Used a document with {damage}");
        // DocumentRun collects its faults instead of stopping at the first, so they are thrown
        // together once the tally is out.
        if (run.Faults.Count > 0)
            throw new PlaytestFailedException(string.Join('\n', run.Faults));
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
            // DiskRun throws at its first fault, so printing here still shows the steps that
            // passed before it.
            foreach (var line in run.Seen)
                Console.WriteLine(line);
        }
    }

    static void Kills(int times, int seed)
    {
        using var display = new XServer();
        // A fresh folder for each run, which is left in place afterwards; its path is printed so
        // that the save and log can be looked at.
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
