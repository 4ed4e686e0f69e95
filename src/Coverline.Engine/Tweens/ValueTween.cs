namespace Coverline.Engine;

/// <summary>Blends one value towards another.</summary>
sealed class ValueTween<T>(Entity target, Func<T> read, T to, float seconds, Func<T, T, float, T> blend, Action<T> set)
    : Tween(target)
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
            (from, begun) = (read(), true);
        set(time >= seconds ? to : blend(from, to, Ease.At(time / seconds)));
    }
}
