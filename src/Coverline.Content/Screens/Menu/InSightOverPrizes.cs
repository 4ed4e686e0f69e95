namespace Coverline.Content;

/// <summary>
/// Keeps the status bar in sight while a prize pop-up is up, whose veil leaves the bar bare: the player watches his
/// coins, gems and energy count up as each prize comes in. The pop-up still takes every press, so the bar's own
/// buttons dim meanwhile, and nothing in sight reads as a control that it is not.
/// </summary>
public sealed class InSightOverPrizes(params Node[] controls) : Component
{
    const float DimmedControl = 0.3f;

    int veils;

    /// <summary>Shown, as the menu's bar is; the battle has none.</summary>
    public static InSightOverPrizes? Current
    {
        get
        {
            foreach (var bar in World.Current.Stage.Root.All<InSightOverPrizes>())
            {
                if (bar.Node.IsShown && !bar.Node.IsDoomed)
                    return bar;
            }
            return null;
        }
    }

    /// <summary>A veil that spares the bar has opened, or gone.</summary>
    public void Spared(bool isSpared)
    {
        veils = Math.Max(veils + (isSpared ? 1 : -1), 0);
        foreach (var control in controls)
            control.Opacity = veils > 0 ? DimmedControl : 1;
    }
}
