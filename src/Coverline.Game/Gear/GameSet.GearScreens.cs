namespace Coverline.Game;

// The gear screens that are open, and how they show a piece.
public sealed partial class GameSet
{
    /// <summary>The gear page, while it is open.</summary>
    public bagUI? bagUI;

    /// <summary>The item screen, while it is open.</summary>
    public descUI? descUI;

    /// <summary>The choice between the two gun slots, while it is open.</summary>
    public mainOrSecUI? mainOrSecUI;

    /// <summary>The frame of a tier. Special guns have frames of their own, except where <paramref name="plain"/>.</summary>
    public Sprite QualityFrame(GearObject model, int tier, bool plain = false) =>
        model is GunObject { isSpecial: true } && !plain ? matter.allQualitySpecial[tier] : matter.allQuality[tier];
}
