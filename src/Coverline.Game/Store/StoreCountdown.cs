namespace Coverline.Game;

/// <summary>
/// Shows the time left to a saved deadline as h:mm:ss, and says when it passes. It reads the clock rather than adding
/// up frames, so that a page left open while the game was away is right the moment it comes back.
/// </summary>
public sealed class StoreCountdown(Label label, string key)
{
    int deadline;
    int timeMaker;
    bool running;

    public static int Now => Clock.UnixSeconds;

    public static string Format(int seconds) => $"{seconds / 3600}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    /// <summary>Counts down to <paramref name="until"/>, in Unix seconds, if it is still to come.</summary>
    public void Start(int until)
    {
        (deadline, timeMaker, running) = (until, -1, until > Now);
        Tick();
    }

    /// <summary>Call once a frame. True on the one frame in which the deadline passes.</summary>
    public bool Tick()
    {
        var left = deadline - Now;
        if (!running || left == timeMaker)
            return false;

        timeMaker = left;
        if (left > 0)
        {
            label.Text = GameSet.instance.Text(key, Format(left));
            return false;
        }
        running = false;
        return true;
    }
}
