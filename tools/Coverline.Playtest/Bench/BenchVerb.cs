using System.Diagnostics;
using System.Text.Json;
using Coverline.Desktop;

namespace Coverline.Playtest;

/// <summary>
/// Times the heaviest fight in a real window, as fast as it will go, beside the cheapest frame that fills the same
/// window. The last line it prints is the figures, as one JSON object.
/// </summary>
static class BenchVerb
{
    static readonly PixelSize Size = new(540, 960);

    /// <summary>
    /// The last fight of the longest route: a boss and three gunmen among tall stacks of containers. Its frames cost
    /// more than those of the biggest zombie wave, whose many enemies stand in a plainer place. The soldier's gun is
    /// a weak one, so that the fight lasts all the frames timed with every enemy in it: a surer hand would end it
    /// sooner and crowd its kills into fewer frames, which would read as dearer frames.
    /// </summary>
    static readonly Skirmish Heaviest = new(8) { LivesPerSecond = 0.4f };

    /// <summary>So that meshes built on first sight and the first collections are behind it.</summary>
    const int SettlingFrames = 60;
    const int MeasuredFrames = 1200;
    const int FightFramesPerFloorFrame = 4;

    public static void Run(Arguments arguments)
    {
        arguments.End();
        using var window = new Window(Size);
        Window.SetWaitsForDisplay(false);
        using var renderer = new Renderer(window);
        var frame = new FrameClock(window, renderer);

        var game = Heaviest.Launch();
        frame.Draw(game.World);
        var startMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        var asked = Stopwatch.StartNew();
        Heaviest.Enter(game);
        frame.Draw(game.World);
        var loadMs = asked.Elapsed.TotalMilliseconds;

        var bot = new BattleBot(game, Heaviest.Seed);
        var battle = game.Set.gameManager!;
        bot.FightUntil(() =>
            battle.player is { IsFighting: true } soldier
            && soldier.pointIndex == battle.Mode.levelData.Count
            && battle.enemyNum.Text != "0"
        );
        for (var i = 0; i < SettlingFrames && !bot.IsOver; i++)
            frame.Play(game, bot);
        frame.Forget();

        // The machine may be busy with other work: taken in turns, both kinds of frame suffer it alike.
        var floor = new FloorCard();
        var floorFrame = new FrameClock(window, renderer);
        while (frame.Count < MeasuredFrames && !bot.IsOver)
        {
            frame.Play(game, bot);
            if (frame.Count % FightFramesPerFloorFrame == 0)
                floorFrame.Time(() => floor.Stage.Tick(), floor.Stage.World);
        }
        if (frame.Count < MeasuredFrames / 2)
            throw new PlaytestFailedException($"The fight was over after {frame.Count} frames, too few to time.");
        game.Log.ThrowIfErrors();
        var fight = frame.Figures();
        var floorMs = floorFrame.Figures().FrameP50;
        var rssMb = Process.GetCurrentProcess().WorkingSet64 / (1024.0 * 1024);

        Console.WriteLine(
            $"Timed {fight.Frames} frames of level {Heaviest.Level}'s last fight at {Size.Width}x{Size.Height}."
        );
        Console.WriteLine(
            JsonSerializer.Serialize(
                new Dictionary<string, double>
                {
                    ["frame_p50_ms"] = Round(fight.FrameP50),
                    ["frame_p99_ms"] = Round(fight.FrameP99),
                    ["floor_ms"] = Round(floorMs),
                    ["sim_ms"] = Round(fight.SimP50),
                    ["alloc_bytes_per_frame"] = Math.Round(fight.AllocatedPerFrame),
                    ["start_ms"] = Math.Round(startMs),
                    ["load_ms"] = Math.Round(loadMs),
                    ["rss_mb"] = Round(rssMb),
                }
            )
        );
    }

    static double Round(double value) => Math.Round(value, 2);
}
