namespace Coverline.Content;

/// <summary>
/// Keeps the guide's pointing hand on its light and on the screen, its finger on the rim of the control that the light
/// marks, so that the hand lies beside the control and leaves its words in sight: on the middle of its lower rim when
/// the control is small, else just inside the lower corner of the side that the hand comes from. Where the light
/// spreads over a panel, or a card and its button, the finger rests on the lower rim of the button that the guide
/// names. It comes up from below on the right side; by the right edge of the screen from the left instead, over a
/// light as wide as the screen from the middle, and by the foot of the screen from above, pointing down.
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

    /// <summary>How far inside the rim of the control the finger rests: on it, and clear of its words.</summary>
    const float RimInset = 10;

    /// <summary>How far the light reaches past the rim of its control.</summary>
    const float LightMargin = 18;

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
        // From below, where the screen has room, so that the hand covers neither the control's words nor what
        // stands above it, as a perk's stars above its take button.
        var corner = new Anchor(x, screenRect.Min.Y - reach.Y >= 0 ? 0 : 1);
        var inLight = button is null ? (Vector2?)null : Round(RimPoint(light, button, corner.Y == 0));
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
        var finger = inwards * Vector2.Min(light.Size / 2, new Vector2(FingerInset, LightMargin + RimInset));
        var middle = finger - flip * fingertip;
        Node.Anchored(corner, middle.X, middle.Y);
    }

    /// <summary>The middle of the button's lower rim, or of its upper one, a little inside, in the light's space.</summary>
    static Vector2 RimPoint(Node light, Node button, bool lower)
    {
        var rect = button.Rect;
        var bottom = light.ToLocal(button.ToWorld(new(rect.Centre.X, rect.Min.Y, 0))).XY;
        var top = light.ToLocal(button.ToWorld(new(rect.Centre.X, rect.Max.Y, 0))).XY;
        var (rim, inwards) = (bottom.Y < top.Y) == lower ? (bottom, top - bottom) : (top, bottom - top);
        var inset = MathF.Min(RimInset, inwards.Length() / 2);
        return rim + Vector2.Normalize(inwards) * inset;
    }

    /// <summary>To whole canvas units, so that a light still settling doesn't move the hand on every frame.</summary>
    static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
