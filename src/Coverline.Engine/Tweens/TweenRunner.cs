namespace Coverline.Engine;

/// <summary>Moves a world's tweens on, oldest first, so the newest has the last word on a shared value.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        tween.IsQueued = true;
        tweens.Add(tween);
    }

    public void Kill(Entity target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target && !tween.IsNested && tween.IsPlaying)
                tween.Kill();
        }
    }

    /// <summary>Moves each tween on by the game's seconds of this frame, or by the window's if it counts those.</summary>
    public void Advance(float gameSeconds, float realSeconds)
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsNested)
                Advance(tween, tween.IsInRealTime ? realSeconds : gameSeconds);
        }
        // A tween that leaves is told so, so that a replay brings it back.
        tweens.RemoveAll(static tween => !(tween.IsQueued = !tween.IsNested && tween.IsPlaying));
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
