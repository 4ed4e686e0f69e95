namespace Coverline.Engine;

/// <summary>
/// A change spread over game time, or over the window's own time when it is to take as long in slow motion. It starts
/// by itself, keeps going while its target is hidden, and ends silently when the target is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>Frame times that add up to a hair under the duration count as all of it.</summary>
    const float Slack = 1e-5f;

    float delay;
    Action? completed;
    bool ended;

    private protected Tween(Entity target)
    {
        Target = target;
        World.Current.Tweens.Add(this);
    }

    public Entity Target { get; }
    public bool IsPlaying => !ended && !Target.IsDestroyed;

    /// <summary>The world's runner holds it and moves it on each frame.</summary>
    internal bool IsQueued { get; set; }

    /// <summary>A sequence has taken it over and tells it the time.</summary>
    internal bool IsNested { get; set; }

    internal float Elapsed { get; set; }

    /// <summary>It counts the window's seconds, which slow motion doesn't stretch.</summary>
    internal bool IsInRealTime { get; private set; }
    internal float TotalSeconds => delay + Seconds;

    private protected Ease Ease { get; private set; }
    private protected abstract float Seconds { get; }

    /// <summary>Calls <paramref name="set"/> each frame with a number that runs from one value to another.</summary>
    public static Tween Value(Entity target, float from, float to, float seconds, Action<float> set) =>
        Of(target, () => from, to, seconds, float.Lerp, set);

    /// <summary>The general form. The first value is read when the tween's turn comes, not when it is made.</summary>
    public static Tween Of<T>(
        Entity target,
        Func<T> from,
        T to,
        float seconds,
        Func<T, T, float, T> blend,
        Action<T> set
    ) =>
        new ValueTween<(Func<T> Read, Action<T> Set), T>(
            target,
            (from, set),
            static ways => ways.Read(),
            to,
            seconds,
            blend,
            static (ways, value) => ways.Set(value)
        );

    /// <summary>
    /// The same for a value of the target itself, which is handed to <paramref name="read"/> and
    /// <paramref name="set"/>: being static, they are made once rather than with each tween.
    /// </summary>
    internal static Tween<T> Of<TTarget, T>(
        TTarget target,
        Func<TTarget, T> read,
        T to,
        float seconds,
        Func<T, T, float, T> blend,
        Action<TTarget, T> set
    )
        where TTarget : Entity => new ValueTween<TTarget, T>(target, target, read, to, seconds, blend, set);

    /// <summary>An empty sequence, which ends with <paramref name="owner"/> or when that kills its tweens.</summary>
    public static Sequence Sequence(Entity owner) => new(owner);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>
    /// Takes its seconds from the window's clock rather than the game's: a screen that opens in slow motion still
    /// arrives at once. Given to a sequence, it holds for all of its steps.
    /// </summary>
    public Tween InRealTime()
    {
        IsInRealTime = true;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>
    /// Plays again from its start, as the same tween made anew would, reading its first values again when their turn
    /// comes and, as the newest, having the last word: a motion that is shown over and over, as a hit's, is kept and
    /// replayed so that it costs no garbage.
    /// </summary>
    public void Replay()
    {
        Restart();
        World.Current.Tweens.Requeue(this);
    }

    internal virtual void Restart() => (ended, Elapsed) = (false, 0);

    /// <summary>Stops where it is, without its callbacks.</summary>
    public virtual void Kill() => ended = true;

    /// <summary>Shows the state at <paramref name="time"/> after its start. Time only moves forward.</summary>
    internal void Reach(float time)
    {
        if (!IsPlaying || time + Slack < delay)
            return;

        var done = time + Slack >= TotalSeconds;
        Show(done ? Seconds : Math.Max(time - delay, 0));
        if (!done || !IsPlaying)
            return;

        ended = true;
        Log.Guard(completed);
    }

    private protected abstract void Show(float time);

    private protected static bool IsReached(float moment, float time) => time + Slack >= moment;
}
