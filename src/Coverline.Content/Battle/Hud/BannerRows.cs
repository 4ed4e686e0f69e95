namespace Coverline.Content;

/// <summary>
/// Gives each banner that comes up a row of its own among those already showing, so that two never print over each
/// other. A banner keeps its row until it has gone; the next one to come takes the highest room that it fits in then,
/// so that banners stay at the top, clear of the cards that fly in at the middle. The hit numbers keep under them.
/// </summary>
sealed class BannerRows(GameManager battle) : Component
{
    /// <summary>Under the plate that counts the points, from the top of the screen.</summary>
    const float Top = -124;
    const float Gap = 14;

    readonly List<Banner> banners = [];

    /// <param name="slot">What is anchored to the top of the screen and moved to a row.</param>
    /// <param name="face">What shows while the banner is up.</param>
    /// <param name="above">How far the banner reaches over its slot's position, at its largest.</param>
    /// <param name="below">How far it reaches under it.</param>
    public BannerRows Holding(Node slot, Node face, float above, float below)
    {
        banners.Add(new(slot, face, above, below));
        return this;
    }

    protected override void AfterAnimation()
    {
        var lowest = Top;
        foreach (var banner in banners)
        {
            var up = banner.Face.IsShown;
            if (up && !banner.Up)
                banner.Slot.AnchoredPosition = new(0, FreeRow(banner.Above + banner.Below) - banner.Above);
            banner.Up = up;
            if (up)
                lowest = Math.Min(lowest, banner.Bottom);
        }
        if (battle.hitNumbers is { } numbers)
            numbers.Roof = -lowest;
    }

    /// <summary>The top of the highest room, under the plate or under a banner that is up, that this height fits in.</summary>
    float FreeRow(float height)
    {
        var best = Fits(Top, height) ? Top : float.NegativeInfinity;
        foreach (var banner in banners)
        {
            var under = banner.Bottom - Gap;
            if (banner.Up && under > best && Fits(under, height))
                best = under;
        }
        return best;
    }

    bool Fits(float top, float height)
    {
        foreach (var banner in banners)
        {
            if (banner.Up && top > banner.Bottom - Gap && top - height < banner.Top + Gap)
                return false;
        }
        return true;
    }

    sealed class Banner(Node slot, Node face, float above, float below)
    {
        public Node Slot { get; } = slot;
        public Node Face { get; } = face;
        public float Above { get; } = above;
        public float Below { get; } = below;
        public bool Up { get; set; }

        public float Top => Slot.AnchoredPosition.Y + Above;
        public float Bottom => Slot.AnchoredPosition.Y - Below;
    }
}
