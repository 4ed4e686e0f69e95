/*
 * Draws an image as textured quads, in one of three ways. Plain rectangles and whole pictures go
 * through DrawUnsliced, which picks a fan of wedges for a partial radial fill and a single quad
 * otherwise; bordered pictures are cut into nine pieces. Quads end in DrawPiece, which trims them
 * to the straight fill, while wedges build their own corners. Both take their colour from InkAt by
 * height within the whole image, so a gradient runs unbroken across pieces.
 */
namespace Coverline.Engine;

// Cutting an image into quads: nine slices, a straight fill, the wedges of a radial one.
public sealed partial class Image
{
    /// <summary>The corners of a square lie at odd multiples of this many degrees.</summary>
    const float Eighth = 45;

    /// <summary>
    /// Speaks only for fill and tint; for a picture, callers also ask whether its atlas region is
    /// opaque. No BottomColor counts as opaque.
    /// </summary>
    bool IsSolid =>
        Fill >= 1 && FillMode != FillMode.Radial && Alpha >= 1 && BottomColor is not { A: < 1 } && !Additive;

    void DrawPlain(Painter painter, in Brush brush, Rect rect)
    {
        if (IsSolid)
            painter.Cover(brush, rect);
        DrawUnsliced(painter, brush, brush.Snap(rect), painter.Plain(brush, rect));
    }

    void DrawWhole(Painter painter, in Brush brush, Rect rect, Picture shown)
    {
        var pixels = Vector2.Max(Brush.Round(rect.Size * brush.Density), Vector2.One);
        // While the node is reshaping, the last painted size is kept and its region stretched over
        // the quad, so a new size isn't looked up every frame. A new sprite or picture resets it
        // to default, which forces a fresh size.
        if (paintedSize == default || !Node.IsReshaping)
            paintedSize = pixels;

        var region = painter.Atlas.Find(shown, (int)paintedSize.X, (int)paintedSize.Y, brush.IsGrey);
        if (region.IsOpaque && IsSolid)
            painter.Cover(brush, rect);
        var corner = brush.Snap(rect.Min);
        DrawUnsliced(painter, brush, new(corner, corner + pixels / brush.Density), region);
    }

    void DrawUnsliced(Painter painter, in Brush brush, Rect rect, AtlasRegion? region)
    {
        // A fill that covers a full turn needs no wedges: a sweep of -360 at fill 1 gives 360 and
        // takes the single quad.
        if (FillMode == FillMode.Radial && Fill * Math.Abs(FillSweep) < 360)
            DrawWedges(painter, brush, rect, region);
        else
            DrawPiece(painter, brush, rect, rect, region?.Page, region?.Uv ?? default);
    }

    void DrawSliced(Painter painter, in Brush brush, Rect rect, Picture shown)
    {
        // Painted at its natural size whatever the rectangle's, since only the middle slices
        // stretch.
        var pixels = Vector2.Max(Brush.Round(shown.Size * brush.Density), Vector2.One);
        var region = painter.Atlas.Find(shown, (int)pixels.X, (int)pixels.Y, brush.IsGrey);
        if (region.IsOpaque && IsSolid)
            painter.Cover(brush, rect);

        // Borders are cut on whole pixels, and leave at least one between them to stretch.
        var most = Brush.Round((pixels - Vector2.One * 2) / 2);
        var border = shown.Border.Scaled(pixels / shown.Size);
        var (low, high) = (Brush.Round(new(border.Left, border.Bottom)), Brush.Round(new(border.Right, border.Top)));
        for (var axis = 0; axis < 2; axis++)
        {
            // With 20 pixels, borders of 12 and 12 both drop to 9, while 4 and 17 become 4 and 9.
            if (low[axis] + high[axis] >= pixels[axis])
                (low[axis], high[axis]) = (Math.Min(low[axis], most[axis]), Math.Min(high[axis], most[axis]));
        }

        rect = brush.Snap(rect);
        // Units per border pixel, shrunk on an axis too short for both borders. At density 2, two
        // borders of 10 pixels want 10 units; in 6 units the factor falls from 0.5 to 0.3 and they
        // meet in the middle.
        var squeeze = Vector2.Min(rect.Size / Vector2.Max(low + high, Vector2.One), new(1 / brush.Density));
        var uv = region.Uv;
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * squeeze, rect.Max - high * squeeze, rect.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.PointAt(low / pixels), uv.PointAt(Vector2.One - high / pixels), uv.Max];
        for (var slice = 0; slice < 9; slice++)
        {
            if (slice != 4 || !shown.IsHollow)
                DrawPiece(painter, brush, rect, Slice(cuts, slice), region.Page, Slice(uvs, slice));
        }
    }

    /// <summary>
    /// Counts row by row from the lower left, so 4 is the middle and 5 is to its right.
    /// </summary>
    static Rect Slice(ReadOnlySpan<Vector2> cuts, int index)
    {
        var (y, x) = Math.DivRem(index, 3);
        return new(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y);
    }

    void DrawPiece(Painter painter, in Brush brush, Rect whole, Rect piece, AtlasPage? page, Rect uv)
    {
        // The fill is measured on the whole image, so all slices are cut at one common edge.
        var seen = Fill < 1 ? piece.Intersect(FilledPart(whole)) : piece;
        if (seen.IsEmpty)
            return;

        // The texture is trimmed by the same shares, so a fill uncovers the picture instead of
        // squeezing it. The division is sound because an empty piece has already returned.
        uv = new(uv.PointAt((seen.Min - piece.Min) / piece.Size), uv.PointAt((seen.Max - piece.Min) / piece.Size));
        var bottom = InkAt(brush, (seen.Min.Y - whole.Min.Y) / whole.Height);
        var top = InkAt(brush, (seen.Max.Y - whole.Min.Y) / whole.Height);
        painter.Quad(brush, seen, page, uv, bottom, top);
    }

    Rect FilledPart(Rect whole)
    {
        var empty = whole.Size * (1 - Fill);
        return whole.Inset(
            FillMode switch
            {
                FillMode.FromRight => new(Left: empty.X),
                FillMode.FromBottom => new(Top: empty.Y),
                FillMode.FromTop => new(Bottom: empty.Y),
                _ => new Insets(Right: empty.X),
            }
        );
    }

    /// <summary>One triangle from the centre for each eighth of a turn that the fill touches.</summary>
    void DrawWedges(Painter painter, in Brush brush, Rect rect, AtlasRegion? region)
    {
        var end = FillStart + FillSweep * Fill;
        // Sorted, so that a negative sweep runs through the same rising loop.
        var (angle, last) = (Math.Min(FillStart, end), Math.Max(FillStart, end));
        Span<UiVertex> corners = stackalloc UiVertex[4];
        while (angle < last)
        {
            // The next multiple of 45 strictly above the angle, so the loop always advances and no
            // wedge cuts across a corner. From 30 to 120 the wedges end at 45, 90 and 120.
            var next = Math.Min((MathF.Floor(angle / Eighth) + 1) * Eighth, last);
            corners[0] = VertexAt(brush, rect, region, Anchor.Centre);
            corners[1] = VertexAt(brush, rect, region, OnRim(angle));
            // A quad has four corners; repeating the last one makes it a triangle.
            corners[2] = corners[3] = VertexAt(brush, rect, region, OnRim(next));
            painter.Quad(brush, region?.Page, corners);
            angle = next;
        }
    }

    /// <summary>Where a bearing from the centre of the unit square leaves it.</summary>
    static Vector2 OnRim(float degrees)
    {
        // Sine goes to x and cosine to y, so 0 points up and angles grow clockwise. Dividing by
        // the larger one reaches the edge: 45 degrees gives the corner (1, 1).
        var (x, y) = MathF.SinCos(Space.Radians(degrees));
        return Anchor.Centre + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    UiVertex VertexAt(in Brush brush, Rect rect, AtlasRegion? region, Vector2 share) =>
        new(rect.PointAt(share), region?.Uv.PointAt(share) ?? default, InkAt(brush, share.Y));

    uint InkAt(in Brush brush, float height) =>
        brush.Ink(BottomColor is { } bottom ? Color.Lerp(bottom, Color, height) : Color, Additive);
}
