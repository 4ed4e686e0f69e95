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

    internal void Advance(float realSeconds)
    {
        Delta = realSeconds * Scale;
        Now += Delta;
        Frame++;
    }
}
