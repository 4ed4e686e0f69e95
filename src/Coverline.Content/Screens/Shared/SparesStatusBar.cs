namespace Coverline.Content;

/// <summary>
/// Over the menu, a pop-up that pays the player opens in the room under the status bar, which stays in sight (see
/// <see cref="InSightOverPrizes"/>): neither its veil nor its glow is drawn over the bar, and the bar, shielded, still
/// takes no press while it is up.
/// </summary>
public sealed class SparesStatusBar : Component
{
    InSightOverPrizes? spared;

    protected override void OnEnable()
    {
        spared = InSightOverPrizes.Current;
        Node.Stretched(0, spared is null ? 0 : MenuScene.StatusBarHeight, 0, 0);
        Node.Clips = spared is not null;
        spared?.Spared(true);
    }

    protected override void OnDisable()
    {
        spared?.Spared(false);
        spared = null;
    }
}
