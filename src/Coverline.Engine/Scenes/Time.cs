namespace Coverline.Engine;

/// <summary>The current world's game time, which slow motion stretches.</summary>
public static class Time
{
    /// <summary>Game seconds that this frame covers.</summary>
    public static float Delta => World.Current.Time.Delta;

    /// <summary>Game seconds since the world began.</summary>
    public static double Now => World.Current.Time.Now;

    public static long Frame => World.Current.Time.Frame;

    /// <summary>1 at normal speed. A change takes effect with the next frame.</summary>
    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = value;
    }
}

/// <summary>Counts one world's frames and game seconds.</summary>
public sealed class FrameClock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public long Frame { get; private set; }

    /// <summary>The last frame whose state the window has shown, or none in a world that no window shows.</summary>
    long? shownFrame;

    /// <summary>
    /// Whether the window has shown the state of frame <paramref name="frame"/>, or of a later one: always, where no
    /// window shows the world. A machine that draws one picture to several frames never shows some of their states.
    /// </summary>
    public bool HasShown(long frame) => shownFrame is not { } shown || shown >= frame;

    /// <summary>The window has shown what the world holds now. It tells each picture that it puts on the screen.</summary>
    public void NoteShown() => shownFrame = Frame;

    internal void Advance(float realSeconds)
    {
        Delta = realSeconds * Scale;
        Now += Delta;
        Frame++;
    }
}
