namespace Coverline.Engine;

/// <summary>What a routine yields: how long to sleep. Every wait lasts until the next frame at least.</summary>
public readonly record struct Wait(float GameSeconds, int FrameCount)
{
    public static Wait Frame => Frames(1);

    public static Wait Frames(int count) => new(0, Math.Max(count, 1));

    public static Wait Seconds(float seconds) => new(seconds, 1);
}
