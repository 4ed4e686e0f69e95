namespace Coverline.Engine;

/// <summary>Moves a world's tweens on, oldest first, so the newest has the last word on a shared value.</summary>
sealed class TweenRunner
{
    /// <summary>A tween put back at the end leaves a gap, which is closed once the frame's tweens are done.</summary>
    readonly List<Tween?> tweens = [];

    public void Add(Tween tween)
    {
        tween.IsQueued = true;
        tweens.Add(tween);
    }

    /// <summary>Puts it last, as if it were new. The gap keeps the others' places, as they may be moving on.</summary>
    public void Requeue(Tween tween)
    {
        if (tween.IsQueued)
            tweens[tweens.IndexOf(tween)] = null;
        Add(tween);
    }

    public void Kill(Entity target)
    {
        foreach (var tween in tweens)
        {
            if (tween is not null && tween.Target == target && !tween.IsNested && tween.IsPlaying)
                tween.Kill();
        }
    }

    /// <summary>Moves each tween on by the game's seconds of this frame, or by the window's if it counts those.</summary>
    public void Advance(float gameSeconds, float realSeconds)
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsNested: false } tween)
                Advance(tween, tween.IsInRealTime ? realSeconds : gameSeconds);
        }
        // A tween that leaves is told so, so that a replay brings it back.
        tweens.RemoveAll(static tween => tween is null || !(tween.IsQueued = !tween.IsNested && tween.IsPlaying));
    }

    static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Reach(tween.Elapsed += seconds);
        }
        catch (Exception exception)
        {
            tween.Kill();
            Log.Error(exception);
        }
    }
}
