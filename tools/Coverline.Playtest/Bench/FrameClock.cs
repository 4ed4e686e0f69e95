using System.Diagnostics;
using Coverline.Desktop;

namespace Coverline.Playtest;

/// <summary>Runs frames that are drawn and shown, and keeps what each one cost.</summary>
sealed class FrameClock(Window window, Renderer renderer)
{
    readonly List<double> frames = [];
    readonly List<double> simulations = [];
    long allocated;

    public int Count => frames.Count;

    /// <summary>Draws and shows a frame, and waits until the picture is really made.</summary>
    public void Draw(World world)
    {
        var (width, height) = window.PixelSize;
        world.Viewport.Fit(width, height);
        renderer.Draw(world);
        renderer.Present(window);
        window.Gl.Finish();
    }

    /// <summary>The bot decides first, outside the time: a player's thinking is no part of the game's frame.</summary>
    public void Play(Driver game, BattleBot bot)
    {
        bot.Decide();
        Time(() => game.Tick(), game.World);
    }

    public void Time(Action tick, World world)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        tick();
        var simulated = Stopwatch.GetElapsedTime(start);
        Draw(world);
        var elapsed = Stopwatch.GetElapsedTime(start);
        // Read before the lists below grow, which is the clock's own garbage and not the frame's.
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        frames.Add(elapsed.TotalMilliseconds);
        simulations.Add(simulated.TotalMilliseconds);
    }

    public void Forget()
    {
        frames.Clear();
        simulations.Clear();
        allocated = 0;
    }

    public (int Frames, double FrameP50, double FrameP99, double SimP50, double AllocatedPerFrame) Figures() =>
        (
            Count,
            Percentile(frames, 0.5),
            Percentile(frames, 0.99),
            Percentile(simulations, 0.5),
            (double)allocated / Count
        );

    static double Percentile(List<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Min(share * sorted.Count, sorted.Count - 1)];
    }
}
