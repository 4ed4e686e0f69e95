namespace Coverline.Engine;

/// <summary>
/// A component of a canvas node. What depends on sizes is worked out once a frame, and only after a change.
/// </summary>
public abstract class Widget : Component
{
    bool isStale = true;

    protected override void OnEnable() => Settle();

    /// <summary>It has been put on its node, which may still be loose.</summary>
    internal virtual void OnAttach() { }

    /// <summary>May change how its node and all beneath it are drawn.</summary>
    internal virtual void Style(ref Brush brush) { }

    internal virtual void Draw(Painter painter, in Brush brush) { }

    internal void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        if (IsRunning)
            World.Current.Ui.SettleLater(this);
    }

    internal void Settle()
    {
        if (!isStale)
            return;
        Rearrange();
        isStale = false;
    }

    /// <summary>Its node's rectangle or children, or one of its own settings, have changed.</summary>
    private protected virtual void Rearrange() { }

    private protected bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Invalidate();
        return true;
    }
}
