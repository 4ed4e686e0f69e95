namespace Coverline.Engine;

/// <summary>
/// A motion that is started again and again towards new ends while the last may still run, as a soldier's into cover
/// and out while the finger taps. Two kept tweens are taken in turn, so that it costs no garbage; and since the one
/// before goes on through the frame in which the next takes over, the next starts from just where a tween made anew
/// would. The one taken over is then older than both, and would have been hidden by them.
/// </summary>
public sealed class TweenPair<T>(Func<T, Tween<T>> make)
{
    Tween<T>? last;
    Tween<T>? spare;

    public Tween<T> Play(T to)
    {
        var next = spare?.Replay(to) ?? make(to);
        (spare, last) = (last, next);
        return next;
    }
}
