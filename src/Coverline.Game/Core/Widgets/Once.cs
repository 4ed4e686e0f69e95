namespace Coverline.Game;

/// <summary>Guards what must not happen twice, however fast the taps come: a grant, a close, a continuation.</summary>
public sealed class Once
{
    public bool IsSpent { get; private set; }

    /// <summary>True for the first caller only.</summary>
    public bool Claim() => !IsSpent && (IsSpent = true);

    public void Run(Action action)
    {
        if (Claim())
            action();
    }
}
