namespace Coverline.Engine;

/// <summary>A tween towards a value, which can be played again towards another.</summary>
public abstract class Tween<T> : Tween
{
    private protected Tween(Entity target, T to)
        : base(target) => To = to;

    private protected T To { get; private set; }

    /// <summary>As <see cref="Tween.Replay()"/>, towards <paramref name="to"/> this time.</summary>
    public Tween<T> Replay(T to)
    {
        To = to;
        Replay();
        return this;
    }

    /// <summary>Heads for <paramref name="to"/> from here on, without starting again: a turn that follows what moves.</summary>
    public void Retarget(T to) => To = to;
}
