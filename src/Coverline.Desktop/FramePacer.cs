namespace Coverline.Desktop;

/// <summary>
/// Deals out exactly sixty frames a second, whatever the display's rate. A machine that can't draw that many runs
/// several to each picture, so the game keeps its speed.
/// </summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>Time beyond this is dropped: after a hitch the game goes on instead of jumping ahead.</summary>
    public const int MostFramesAtOnce = 6;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    readonly long start = clock.GetTimestamp();
    TimeSpan due;

    /// <summary>How long until the next frame; zero when it is due.</summary>
    public TimeSpan Wait => due - Now is { Ticks: > 0 } wait ? wait : TimeSpan.Zero;

    TimeSpan Now => clock.GetElapsedTime(start);

    /// <summary>The number of frames to run now: one, and one more for each that was missed.</summary>
    public int TakeFrames()
    {
        var frames = 1 + Math.Max((int)((Now - due) / Frame), 0);
        due += frames * Frame;
        return Math.Min(frames, MostFramesAtOnce);
    }

    /// <summary>Forgets the time that has passed since the last frame.</summary>
    public void Resume() => due = Now;
}
