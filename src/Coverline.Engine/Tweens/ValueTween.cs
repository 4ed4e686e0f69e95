namespace Coverline.Engine;

/// <summary>
/// Blends one value of <paramref name="subject"/> towards another. Being handed the subject, the reading and the
/// setting need capture nothing, so that a tween of a node's pose, made on every hit or tap, is one object.
/// </summary>
sealed class ValueTween<TSubject, T>(
    Entity target,
    TSubject subject,
    Func<TSubject, T> read,
    T to,
    float seconds,
    Func<T, T, float, T> blend,
    Action<TSubject, T> set
) : Tween<T>(target, to)
{
    T from = default!;
    bool begun;

    private protected override float Seconds => seconds;

    internal override void Restart()
    {
        base.Restart();
        begun = false;
    }

    private protected override void Show(float time)
    {
        if (!begun)
            (from, begun) = (read(subject), true);
        set(subject, time >= seconds ? To : blend(from, To, Ease.At(time / seconds)));
    }
}
