namespace Coverline.Content;

/// <summary>
/// Keeps the guide's pointing hand on the screen. It points down at its light from above the light's right corner; by
/// the right edge of the screen it comes from the left corner instead, over a light as wide as the screen from the
/// middle, and by the top from below, pointing up.
/// </summary>
sealed class HandRoom : Component
{
    /// <summary>How far the hand reaches past its light's side and past its top, in canvas units.</summary>
    static readonly Vector2 Reach = new(48, 96);

    static readonly Vector2 Offset = new(6, 46);

    /// <summary>The corner of the light that it stands by, as an anchor.</summary>
    Anchor? placed;

    protected override void AfterAnimation()
    {
        var view = World.Current.Viewport;
        var light = Node.Parent!.ScreenRect;
        var reach = Reach * view.PixelsPerUnit;
        var x =
            light.Max.X + reach.X <= view.Width ? 1
            : light.Min.X - reach.X >= 0 ? 0
            : 0.5f;
        var corner = new Anchor(x, light.Max.Y + reach.Y > view.Height ? 0 : 1);
        if (placed == corner)
            return;

        placed = corner;
        var below = corner.Y == 0;
        Node.Anchored(corner, (1 - 2 * x) * Offset.X, below ? -Offset.Y : Offset.Y);
        Node.LocalScale = new(x == 0 ? -1 : 1, below ? -1 : 1, 1);
    }
}
