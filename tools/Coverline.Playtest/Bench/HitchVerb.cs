/*
 * Plays the battle frame by frame on one thread and turns each frame into a Row. Run sets up the
 * window, the probes and the game, then repeats three steps: the bot decides, Frame ticks and
 * draws between two readings of the counters, and the loop sleeps until the next frame is due.
 * Once the battle is over or the frame limit is reached, the rows go to a tab-separated log, and
 * Report prints those that cost far more than the median or carry a milestone.
 */
using System.Diagnostics;
using System.Runtime;
using Coverline.Desktop;

namespace Coverline.Playtest;

/// <summary>
/// Plays one battle in a real window at sixty frames a second, from the menu through the loading screen, and writes
/// what each frame cost and what it met for the first time: compiled methods, collections, new nodes, meshes sent to
/// the graphics card and pictures painted into the atlas. It then lists the frames that stand out.
/// </summary>
static class HitchVerb
{
    public const string Usage =
        "--level N [--zombie] [--hard] [--seed S] [--frames N] [--log FILE] [--compiled-ahead DIR]";

    static readonly PixelSize Size = new(540, 960);
    static readonly TimeSpan Pace = TimeSpan.FromSeconds(World.FrameSeconds);

    /// <summary>A frame stands out when it costs this much more than the median, and at least <see cref="Least"/>.</summary>
    const double Over = 1.6;
    /// <summary>
    /// In milliseconds. It decides while the median is below 15: a median of 10 would give 16, so
    /// the bar stays at 24, while a median of 20 raises it to 32.
    /// </summary>
    const double Least = 24;
    const int MostHeardShown = 6;

    public static void Run(Arguments arguments)
    {
        var skirmish = new Skirmish(
            arguments.Number("--level") ?? throw new PlaytestFailedException("Say which --level to play."),
            arguments.Flag("--hard"),
            arguments.Flag("--zombie"),
            arguments.Number("--seed") ?? 1
        );
        // Counts the frames of the loading screen too; 1800 is thirty seconds at full pace.
        var most = arguments.Number("--frames") ?? 1800;
        var logPath = arguments.Option("--log") ?? "hitches.tsv";
        // As the shipped game does with its data folder: a second run with the same folder plays as a second start.
        var compiled = new CompiledAhead(arguments.Option("--compiled-ahead"));
        arguments.End();

        using var window = new Window(Size);
        // Waiting for the display inside Present would be counted as drawing time; the loop below
        // keeps the pace instead.
        Window.SetWaitsForDisplay(false);
        using var renderer = new Renderer(window);
        var probe = new RendererProbe(renderer);
        // Has to be made on the thread that ticks the game, since it keeps its creator's thread id
        // and drops compilations on others. Made before the launch, it hears those as well.
        using var watch = new JitWatch();

        var game = skirmish.Launch();
        // Draws the menu once outside the rows, so the cost of its first picture isn't charged to
        // the first row.
        Draw(game.World, window, renderer);
        // Only sets the level and gear. Skirmish.Enter would load the scene directly and run past
        // the very frames that are to be measured here.
        skirmish.Ready(game.Set);
        UILoad.Open("Game", game.Set.mainManager.TopUINode);

        var rows = new List<Row>();
        var milestones = new Milestones(game);
        BattleBot? bot = null;
        var due = Stopwatch.GetTimestamp();
        // While the battle is still loading there is no bot, and the comparison with true lets the
        // loop go on.
        while (rows.Count < most && bot?.IsOver != true)
        {
            if (bot is null && game.Set.gameManager is { } battle && battle.Exists())
                bot = new BattleBot(game, skirmish.Seed);
            // Kept outside Frame, so that the bot's thinking isn't timed as the game's.
            bot?.Decide();
            rows.Add(Frame(game, window, renderer, probe, watch, milestones));
            compiled.Follow(game.World);

            // Converts the pace from TimeSpan ticks to Stopwatch ticks, whose frequency depends on
            // the machine.
            due += Pace.Ticks * Stopwatch.Frequency / TimeSpan.TicksPerSecond;
            var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
            // A late frame gives a negative wait. The schedule then starts again from now, so that
            // one long frame isn't followed by a burst of unpaced ones catching up.
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
            else
                due = Stopwatch.GetTimestamp();
        }
        // Comes before the log is written, so a run with errors leaves no new file.
        game.Log.ThrowIfErrors();

        File.WriteAllLines(logPath, [Row.Header, .. rows.Select(row => row.ToString())]);
        Report(rows, logPath);
    }

    static Row Frame(
        Driver game,
        Window window,
        Renderer renderer,
        RendererProbe probe,
        JitWatch watch,
        Milestones milestones
    )
    {
        var (nodes, meshes) = (CountNodes(game.World.Stage.Root), probe.Meshes);
        // A collection of an older generation also counts for the younger ones, so a single gen 2
        // collection reads 1/1/1.
        var gcs = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var (pause, bytes) = (GC.GetTotalPauseDuration(), GC.GetAllocatedBytesForCurrentThread());
        var (jitted, jitTime) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(true));

        var start = Stopwatch.GetTimestamp();
        game.Tick();
        var ticked = Stopwatch.GetTimestamp();
        Draw(game.World, window, renderer);
        var end = Stopwatch.GetTimestamp();

        // Takes all that was heard since the previous call, including what ran between frames,
        // such as the bot's decision. The list can therefore name more methods than the jit column
        // counts.
        var heard = watch.Take(DateTime.UtcNow);
        var (atlasRects, atlasKilo) = probe.AtlasUploads();
        return new Row(
            game.World.Time.Frame,
            game.World.Stage.Scene.Name,
            milestones.Passed(),
            Stopwatch.GetElapsedTime(start, end).TotalMilliseconds,
            Stopwatch.GetElapsedTime(start, ticked).TotalMilliseconds,
            Stopwatch.GetElapsedTime(ticked, end).TotalMilliseconds,
            $"{GC.CollectionCount(0) - gcs.Item1}/{GC.CollectionCount(1) - gcs.Item2}/{GC.CollectionCount(2) - gcs.Item3}",
            (GC.GetTotalPauseDuration() - pause).TotalMilliseconds,
            (GC.GetAllocatedBytesForCurrentThread() - bytes) / 1024,
            JitInfo.GetCompiledMethodCount(currentThread: true) - jitted,
            (JitInfo.GetCompilationTime(true) - jitTime).TotalMilliseconds,
            CountNodes(game.World.Stage.Root) - nodes,
            probe.Meshes - meshes,
            atlasRects,
            atlasKilo,
            heard
        );
    }

    static void Draw(World world, Window window, Renderer renderer)
    {
        var (width, height) = window.PixelSize;
        world.Viewport.Fit(width, height);
        renderer.Draw(world);
        renderer.Present(window);
        // Blocks until the graphics card has finished, so its work falls within this frame's time.
        window.Gl.Finish();
    }

    /// <summary>
    /// Counts the node itself and all its descendants. Frame subtracts two such counts, so its
    /// figure is the net change, negative when more nodes went than came.
    /// </summary>
    static int CountNodes(Node node)
    {
        var count = 1;
        foreach (var child in node.Children)
            count += CountNodes(child);
        return count;
    }

    static void Report(List<Row> rows, string logPath)
    {
        // Loading frames would shift the median, so it comes from the battle alone when there is
        // one; the listing below still covers all rows.
        var battle = rows.Where(row => row.Scene == "Game").ToList();
        var median = Median(battle.Count > 0 ? battle : rows);
        var bar = Math.Max(Over * median, Least);
        Console.WriteLine(
            $"{rows.Count} frames, {battle.Count} of them in the battle; median {median:0.0} ms. "
                + $"Load {LoadAverage()}. Every frame is in {logPath}."
        );
        Console.WriteLine($"Frames over {bar:0} ms, and the first time of each moment:");
        Console.WriteLine(Row.Header);
        foreach (var row in rows.Where(row => row.Total > bar || row.Moment != ""))
            Console.WriteLine(row.ToString(MostHeardShown));
    }

    /// <summary>
    /// Needs at least one row. With an even count it takes the upper of the middle two: 10, 12, 14
    /// and 40 give 14.
    /// </summary>
    static double Median(List<Row> rows)
    {
        var sorted = rows.Select(row => row.Total).Order().ToList();
        return sorted[sorted.Count / 2];
    }

    static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "unknown";

    sealed record Row(
        long Frame,
        string Scene,
        string Moment,
        double Total,
        double Tick,
        double Draw,
        string Collections,
        double PauseMs,
        long AllocatedKb,
        long Jitted,
        double JitMs,
        int NewNodes,
        int NewMeshes,
        int AtlasRects,
        int AtlasKiloPixels,
        List<string> Heard
    )
    {
        /// <summary>
        /// The columns must stay in the order in which ToString joins the values.
        /// </summary>
        public const string Header =
            "frame\tscene\tmoment\tms\ttick\tdraw\tgc0/1/2\tpause\tallocKB\tjit\tjitMs\tnodes\tmeshes\tatlas\tatlasKpx\theard";

        public override string ToString() => ToString(int.MaxValue);

        /// <summary>
        /// With a limit of 6, nine things heard print as the first six and then "+3"; the log
        /// passes no limit and keeps them all.
        /// </summary>
        public string ToString(int mostHeard) =>
            string.Join(
                '\t',
                Frame,
                Scene,
                Moment,
                $"{Total:0.0}",
                $"{Tick:0.0}",
                $"{Draw:0.0}",
                Collections,
                $"{PauseMs:0.0}",
                AllocatedKb,
                Jitted,
                $"{JitMs:0.0}",
                NewNodes,
                NewMeshes,
                AtlasRects,
                AtlasKiloPixels,
                string.Join("; ", Heard.Take(mostHeard))
                    + (Heard.Count > mostHeard ? $"; +{Heard.Count - mostHeard}" : "")
            );
    }
}
