namespace Coverline.Content;

/// <summary>
/// Gives each banner that comes up a row of its own under those already showing, so that two never print over each
/// other. A banner keeps its row until it has gone; the next one to come takes the highest row that is free then.
/// </summary>
sealed class BannerRows : Component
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
        foreach (var banner in banners)
        {
            var up = banner.Face.IsShown;
            if (up && !banner.Up)
                banner.Slot.AnchoredPosition = new(0, FreeRow() - banner.Above);
            banner.Up = up;
        }
    }

    /// <summary>The top of the room under the lowest banner that is up.</summary>
    float FreeRow()
    {
        var free = Top;
        foreach (var banner in banners)
            if (banner.Up)
                free = Math.Min(free, banner.Slot.AnchoredPosition.Y - banner.Below - Gap);
        return free;
    }

    sealed class Banner(Node slot, Node face, float above, float below)
    {
        public Node Slot { get; } = slot;
        public Node Face { get; } = face;
        public float Above { get; } = above;
        public float Below { get; } = below;
        public bool Up { get; set; }
    }
}
