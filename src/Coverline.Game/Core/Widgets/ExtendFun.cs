namespace Coverline.Game;

/// <summary>Delayed calls. They count game time, and never happen if their owner is hidden or destroyed first.</summary>
public static class ExtendFun
{
    public static void DelayDoSecond(this Component behaviour, float delay, Action fun) => behaviour.After(delay, fun);

    /// <summary>With no delay, <paramref name="fun"/> runs inside this call.</summary>
    public static void DelayDoFrame(this Component behaviour, int delay, Action fun)
    {
        if (delay > 0)
            behaviour.AfterFrames(delay, fun);
        else
            fun();
    }
}
