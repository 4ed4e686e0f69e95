namespace Coverline.Content;

/// <summary>
/// The veil of a pop-up that pays the player, which over the menu leaves its status bar bare (see
/// <see cref="InSightOverPrizes"/>). It still covers the rest of the screen, and its layer still takes every press.
/// </summary>
public sealed class SparesStatusBar : Component
{
    InSightOverPrizes? spared;

    protected override void OnEnable()
    {
        spared = InSightOverPrizes.Current;
        Node.Stretched(0, spared is null ? 0 : MenuScene.StatusBarHeight, 0, 0);
        spared?.Spared(true);
    }

    protected override void OnDisable()
    {
        spared?.Spared(false);
        spared = null;
    }
}
