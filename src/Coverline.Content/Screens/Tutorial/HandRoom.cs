namespace Coverline.Content;

/// <summary>
/// Keeps the guide's pointing hand on its light and on the screen, its finger on the control that the light marks: on
/// its middle when the control is small, else just inside the corner that the hand comes from. It comes down from
/// above the right side; by the right edge of the screen from the left instead, over a light as wide as the screen
/// from the middle, and by the top from below, pointing up.
/// </summary>
/// <param name="fingertip">Where the drawn finger's tip lies from the hand's middle, as the hand is turned.</param>
sealed class HandRoom(Vector2 fingertip) : Component
{
    /// <summary>How far the hand reaches past its light's side and past its top, in canvas units.</summary>
    static readonly Vector2 Reach = new(48, 96);

    /// <summary>
    /// How far inside a large light's corner the finger rests: past the rim and the light's margin, and far enough in
    /// that the hand's bob doesn't lift it off.
    /// </summary>
    const float FingerInset = 56;

    /// <summary>The corner of the light that it comes from, as an anchor, and the light's size it was placed for.</summary>
    (Anchor Corner, Vector2 Size)? placed;

    protected override void AfterAnimation()
    {
        var view = World.Current.Viewport;
        var light = Node.Parent!;
        var screenRect = light.ScreenRect;
        var reach = Reach * view.PixelsPerUnit;
        var x =
            screenRect.Max.X + reach.X <= view.Width ? 1
            : screenRect.Min.X - reach.X >= 0 ? 0
            : 0.5f;
        var corner = new Anchor(x, screenRect.Max.Y + reach.Y > view.Height ? 0 : 1);
        if (placed == (corner, light.Size))
            return;

        placed = (corner, light.Size);
        var flip = new Vector2(x == 0 ? -1 : 1, corner.Y == 0 ? -1 : 1);
        var inwards = new Vector2(1 - 2 * x, 1 - 2 * corner.Y);
        var finger = inwards * Vector2.Min(light.Size / 2, new Vector2(FingerInset));
        var middle = finger - flip * fingertip;
        Node.Anchored(corner, middle.X, middle.Y);
        Node.LocalScale = new(flip.X, flip.Y, 1);
    }
}
