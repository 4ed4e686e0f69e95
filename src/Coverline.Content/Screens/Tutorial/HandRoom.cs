namespace Coverline.Content;

/// <summary>
/// Keeps the guide's pointing hand on its light and on the screen, its finger on the rim of the control that the light
/// marks, so that the hand lies beside the control and leaves its words in sight: on the middle of its lower rim when
/// the control is small, else just inside the lower corner of the side that the hand comes from. Where the light
/// spreads over a panel, or a card and its button, the finger rests on the lower rim of the button that the guide
/// names. It comes up from below on the right side; by the right edge of the screen from the left instead, over a
/// light as wide as the screen from the middle, and by the foot of the screen from above, pointing down. Where it
/// would lie there over the words beside its light, as the label of the button next to the one it points at, it
/// tries the other corners that have room, and keeps the one that lies over the fewest.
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

    /// <summary>
    /// The corners that have room, in the order that the hand tries them, where on the screen the light was when the
    /// hand last chose among them, and the one that it chose.
    /// </summary>
    readonly List<Anchor> corners = [];

    Rect listedAt;
    Anchor chosen;

    protected override void AfterAnimation()
    {
        var view = World.Current.Viewport;
        var light = Node.Parent!;
        var guide = Node.FindAbove<teachUI>();
        var button = guide?.PointedAt;
        if (!IsNear(light.ScreenRect, listedAt, view.PixelsPerUnit))
        {
            // A light still popping in, or sliding with its page, may have other words beside it on the next frame:
            // the hand chooses again, but within the frame, so that it is never drawn at a corner that it then leaves.
            listedAt = light.ScreenRect;
            ListCorners(guide, button?.ScreenRect ?? light.ScreenRect, view);
            chosen = Choose(light, button);
        }
        Place(light, button, chosen);
    }

    /// <summary>The corners of the light, or of the button that the guide names, that have room beside them for the hand.</summary>
    void ListCorners(teachUI? guide, Rect screenRect, Viewport view)
    {
        // The hand wants room beside what its finger is on.
        var reach = Reach * view.PixelsPerUnit;
        var (right, left) = (screenRect.Max.X + reach.X <= view.Width, screenRect.Min.X - reach.X >= 0);
        // From below, where the screen has room, so that the hand covers neither the control's words nor what
        // stands above it, as a perk's stars above its take button.
        var below = screenRect.Min.Y - reach.Y >= 0;
        var above = screenRect.Max.Y + reach.Y <= view.Height;
        corners.Clear();
        // Pointing from beside, it tries the other side before it gives up the side for below.
        if (guide is { PointsFromBeside: true })
            corners.Add(right ? Side : new(0, 0.5f));
        if (guide is { PointsFromBeside: true } && right && left)
            corners.Add(new(0, 0.5f));
        corners.Add(
            new(
                right ? 1
                    : left ? 0
                    : 0.5f,
                below ? 0 : 1
            )
        );
        // Last, from either side, with the finger on the middle of its rim, where the controls above and below lie
        // too close for a hand.
        foreach (var other in (ReadOnlySpan<Anchor>)[new(1, 0), new(0, 0), new(1, 1), new(0, 1), Side, new(0, 0.5f)])
        {
            var hasRoom = other.Y == 0.5f || (other.Y == 0 ? below : above);
            if ((other.X == 1 ? right : left) && hasRoom && !corners.Contains(other))
                corners.Add(other);
        }
    }

    /// <summary>
    /// The first corner at which the hand, as it would be drawn there, lies over no words beside its light; else the
    /// one at which it lies over the fewest.
    /// </summary>
    Anchor Choose(Node light, Node? button)
    {
        (Anchor Corner, int Words)? fewest = null;
        foreach (var corner in corners)
        {
            Place(light, button, corner);
            var words = WordsUnder(light, button);
            if (fewest is not { } best || words < best.Words)
                fewest = (corner, words);
            if (words == 0)
                break;
        }
        return fewest?.Corner ?? new(1, 0);
    }

    /// <summary>Turns the hand to point from <paramref name="corner"/>, with its finger where it rests from there.</summary>
    void Place(Node light, Node? button, Anchor corner)
    {
        var inLight = button is null ? (Vector2?)null : Round(RimPoint(light, button, corner));
        if (placed == (corner, light.Size, inLight))
            return;

        placed = (corner, light.Size, inLight);
        var flip = new Vector2(corner.X == 0 ? -1 : 1, corner.Y == 0 ? -1 : 1);
        var isSide = corner.Y == 0.5f;
        Node.LocalScale = new(flip.X, flip.Y, 1);
        // From the side the hand lies level, pointing across at the control, so that it keeps within the height of its
        // light and off the rows above and below it, as the costs over a sheet's buttons and the button under them.
        var turn = isSide ? (corner.X == 0 ? 90 : -90) : 0;
        Node.LocalRotation = Quaternion.About(Vector3.Forward, turn);
        var tip = Vector2.Transform(flip * fingertip, Matrix3x2.CreateRotation(turn * MathF.PI / 180));
        if (inLight is { } middleOfButton)
        {
            var atButton = middleOfButton - tip;
            Node.Anchored(Anchor.Centre, atButton.X, atButton.Y);
            return;
        }
        var inwards = new Vector2(1 - 2 * corner.X, 1 - 2 * corner.Y);
        // From the side of a light taller than the hand, it lies by the light's foot, clear of the words that a tile
        // and its neighbours bear at their tops: a level and a new mark.
        var finger = isSide
            ? inwards * Math.Min(light.Size.X / 2, LightMargin + RimInset)
                - new Vector2(0, Math.Max(0, light.Size.Y - Node.Size.Y) / 2)
            : inwards * Vector2.Min(light.Size / 2, new Vector2(FingerInset, LightMargin + RimInset));
        var middle = finger - tip;
        Node.Anchored(corner, middle.X, middle.Y);
    }

    /// <summary>
    /// Whether the light is where it was, within a unit and a little of its size: a control that pulses to beckon,
    /// and its light with it, stays where it is.
    /// </summary>
    static bool IsNear(Rect now, Rect before, float pixelsPerUnit) =>
        Vector2.Distance(now.Centre, before.Centre) <= pixelsPerUnit
        && Math.Abs(now.Width - before.Width) <= StillShare * before.Width
        && Math.Abs(now.Height - before.Height) <= StillShare * before.Height;

    const float StillShare = 0.08f;

    /// <summary>
    /// How many words of the screen the hand lies over, as drawn: words outside the light, and not the guide's own
    /// nor those of the button that she names.
    /// </summary>
    int WordsUnder(Node light, Node? button)
    {
        var hand = Node.ScreenRect;
        var lit = light.ScreenRect;
        var count = 0;
        foreach (var label in World.Current.Stage.Root.All<Label>())
        {
            var node = label.Node;
            if (!node.IsShown || label.Text == "" || node.FindAbove<teachUI>() is not null)
                continue;
            if (button is not null && node.IsWithin(button))
                continue;
            var words = node.ScreenRect;
            if (!lit.Contains(words) && words.Overlaps(hand))
                count++;
        }
        return count;
    }

    /// <summary>The corner of a light from whose side, rather than from above or below, the hand points.</summary>
    static readonly Anchor Side = new(1, 0.5f);

    /// <summary>
    /// The middle of the button's rim on the side that the hand comes from, a little inside, in the light's space: its
    /// lower or upper rim, or from the side its left or right one.
    /// </summary>
    static Vector2 RimPoint(Node light, Node button, Anchor corner)
    {
        var rect = button.Rect;
        Vector2 At(float x, float y) => light.ToLocal(button.ToWorld(new(x, y, 0))).XY;
        var (near, far) =
            corner.Y == 0.5f
                ? corner.X == 1
                    ? (At(rect.Max.X, rect.Centre.Y), At(rect.Min.X, rect.Centre.Y))
                    : (At(rect.Min.X, rect.Centre.Y), At(rect.Max.X, rect.Centre.Y))
                : (At(rect.Centre.X, rect.Min.Y), At(rect.Centre.X, rect.Max.Y));
        var lower = corner.Y == 0;
        var (rim, inwards) =
            corner.Y == 0.5f ? (near, far - near)
            : (near.Y < far.Y) == lower ? (near, far - near)
            : (far, near - far);
        var inset = MathF.Min(RimInset, inwards.Length() / 2);
        return rim + Vector2.Normalize(inwards) * inset;
    }

    /// <summary>To whole canvas units, so that a light still settling doesn't move the hand on every frame.</summary>
    static Vector2 Round(Vector2 point) => new(MathF.Round(point.X), MathF.Round(point.Y));
}
