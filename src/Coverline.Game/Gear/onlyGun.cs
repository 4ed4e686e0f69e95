namespace Coverline.Game;

/// <summary>A gun that is only looked at, as on the gear screen's figure.</summary>
public sealed class onlyGun : Component
{
    /// <summary>The four quality parts, in the order of the tiers that add them.</summary>
    public List<GunItem> allPart = [];

    /// <summary>Shown at the lowest tier only.</summary>
    public Node? Lv1Hide;

    public void SetState(int quality) => GunItem.ShowTier(quality, allPart, Lv1Hide);
}
