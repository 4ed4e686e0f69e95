namespace Coverline.Content;

/// <summary>
/// Keeps the status bar in sight while a prize pop-up is up, which opens beneath it: the player watches his coins, gems
/// and energy count up as each prize comes in. The pop-up takes every press meant for what it covers, and a shield
/// takes those meant for the bar, whose own buttons dim meanwhile, so that nothing in sight reads as a control that
/// it is not.
/// </summary>
public sealed class InSightOverPrizes(Node shield, params Node[] controls) : Component
{
    const float DimmedControl = 0.3f;

    int popUps;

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

    /// <summary>A pop-up that spares the bar has opened, or gone.</summary>
    public void Spared(bool isSpared)
    {
        popUps = Math.Max(popUps + (isSpared ? 1 : -1), 0);
        shield.Active = popUps > 0;
        foreach (var control in controls)
            control.Opacity = popUps > 0 ? DimmedControl : 1;
    }
}
