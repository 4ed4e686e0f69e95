namespace Coverline.Content;

/// <summary>
/// Keeps the guide's pointing hand on its light and on the screen, its finger on the control that the light marks: on
/// its middle when the control is small, else just inside the corner that the hand comes from. Where the light spreads
/// over a panel, or a card and its button, the finger rests on the middle of the button that the guide names. It comes down from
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

    /// <summary>
    /// The corner of the light that it comes from, as an anchor, the light's size it was placed for and where in the
    /// light the named button's middle lay.
    /// </summary>
    (Anchor Corner, Vector2 Size, Vector2? Button)? placed;

    protected override void AfterAnimation()
    {
        var view = World.Current.Viewport;
        var light = Node.Parent!;
        var button = Node.FindAbove<teachUI>()?.PointedAt;
        // The hand wants room beside what its finger is on.
        var screenRect = button?.ScreenRect ?? light.ScreenRect;
        var reach = Reach * view.PixelsPerUnit;
        var x =
            screenRect.Max.X + reach.X <= view.Width ? 1
            : screenRect.Min.X - reach.X >= 0 ? 0
            : 0.5f;
        var corner = new Anchor(x, screenRect.Max.Y + reach.Y > view.Height ? 0 : 1);
        var inLight = button is null
            ? (Vector2?)null
            : Round(light.ToLocal(button.ToWorld(new(button.Rect.Centre, 0))).XY);
        if (placed == (corner, light.Size, inLight))
            return;

        placed = (corner, light.Size, inLight);
        var flip = new Vector2(x == 0 ? -1 : 1, corner.Y == 0 ? -1 : 1);
        Node.LocalScale = new(flip.X, flip.Y, 1);
        if (inLight is { } middleOfButton)
        {
            var atButton = middleOfButton - flip * fingertip;
            Node.Anchored(Anchor.Centre, atButton.X, atButton.Y);
            return;
        }
        var inwards = new Vector2(1 - 2 * x, 1 - 2 * corner.Y);
        var finger = inwards * Vector2.Min(light.Size / 2, new Vector2(FingerInset));
        var middle = finger - flip * fingertip;
        Node.Anchored(corner, middle.X, middle.Y);
    }

    /// <summary>To whole canvas units, so that a light still settling doesn't move the hand on every frame.</summary>
    static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
