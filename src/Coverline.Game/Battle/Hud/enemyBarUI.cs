namespace Coverline.Game;

/// <summary>The life bar over an enemy, which shows for a moment after each hit, and the sign that warns of a volley.</summary>
public sealed class enemyBarUI : Component
{
    const float FadeSeconds = 0.2f;
    const float HoldSeconds = 1;

    public ProgressBar bar;

    /// <summary>Fades the bar, but not the sign.</summary>
    public Node barGroup;
    public Node warring;

    /// <summary>It warns of a volley, also while its sign blinks off for a moment.</summary>
    public bool Warns { get; set; }

    /// <summary>Kept and replayed, since every hit shows it.</summary>
    Tween? glimpse;

    public void SetBarValue(float value)
    {
        bar.Value = value;
        barGroup.KillTweens();
        if (glimpse is null)
            glimpse = Tween
                .Sequence(barGroup)
                .Then(barGroup.FadeTo(1, FadeSeconds))
                .Wait(HoldSeconds)
                .Then(barGroup.FadeTo(0, FadeSeconds));
        else
            glimpse.Replay();
    }

    protected override void OnCreate() => (bar.Value, barGroup.Opacity) = (1, 0);
}
