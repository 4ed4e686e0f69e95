namespace Coverline.Engine;

/// <summary>Walks the canvases from back to front and turns what can be seen into a <see cref="DrawList"/>.</summary>
sealed class Painter(DrawList list)
{
    const float LeastOpacity = 0.5f / 255;

    /// <summary>A plain rectangle of more pixels than this is worth a batch of its own, without a texture.</summary>
    const float LargeArea = 150 * 150;

    /// <summary>How far badges and glows may stick out of a list's item before it is cut off too early.</summary>
    const float Overhang = 80;

    static readonly Picture White = new Drawing(1, 1, canvas => canvas.Clear(Color.White.Skia));

    Rect screen;
    bool rehearsing;

    public Atlas Atlas => list.Atlas;
    public GlyphCache Glyphs { get; } = new();

    public void Paint(World world)
    {
        if (Atlas.Dropped.Count > 0)
            Glyphs.Clear();

        var viewport = world.Viewport;
        screen = new(Vector2.Zero, viewport.Size);
        world.Ui.Settle();
        foreach (var canvas in world.Ui.Canvases)
            Paint(canvas.Node, new(viewport.CanvasToScreen, viewport.PixelsPerUnit, screen), isListItem: false);
    }

    /// <summary>The part of the atlas that a plain rectangle should use, if any.</summary>
    public AtlasRegion? Plain(in Brush brush, Rect rect) =>
        brush.OnScreen(rect).Size is var size && size.X * size.Y > LargeArea ? null : Atlas.Find(White, 1, 1);

    /// <summary>Announces something opaque. If it fills the screen, all that lies beneath is saved.</summary>
    public void Cover(in Brush brush, Rect rect)
    {
        if (
            !rehearsing
            && brush.IsUpright
            && brush.Tint.A >= 1
            && brush.OnScreen(rect).Intersect(brush.Clip).Contains(screen)
        )
            list.Restart(hidesScene: true);
    }

    public void Quad(in Brush brush, Rect rect, AtlasPage? page, Rect uv, uint bottom, uint top)
    {
        if (rect.IsEmpty || (bottom | top) == 0 || !brush.Sees(rect))
            return;

        Quad(
            brush,
            page,
            [
                new(rect.Min, uv.Min, bottom),
                new(new(rect.Min.X, rect.Max.Y), new(uv.Min.X, uv.Max.Y), top),
                new(rect.Max, uv.Max, top),
                new(new(rect.Max.X, rect.Min.Y), new(uv.Max.X, uv.Min.Y), bottom),
            ]
        );
    }

    /// <summary>Four corners in the node's space.</summary>
    public void Quad(in Brush brush, AtlasPage? page, Span<UiVertex> corners)
    {
        foreach (ref var corner in corners)
            corner = corner with { Position = Vector2.Transform(corner.Position, brush.Transform) };
        list.AddQuad(page, brush.Clip, corners);
    }

    public void View(in Brush brush, Rect rect, Camera camera)
    {
        var area = brush.OnScreen(rect);
        if (area.Overlaps(brush.Clip))
            list.AddView(new(camera, area, brush.Tint.A), brush.Clip);
    }

    void Paint(Node node, Brush brush, bool isListItem)
    {
        brush.Transform = node.FlatMatrix * brush.Transform;
        brush.Tint = brush.Tint with { A = brush.Tint.A * node.Opacity };
        if (brush.Tint.A < LeastOpacity || brush.Transform.GetDeterminant() == 0)
            return;
        if (isListItem && !brush.Sees(node.Rect.Inset(-Overhang)))
            return;

        brush.Density *= node.RestingScale;
        if (node.Clips)
            brush.Clip = brush.Clip.Intersect(brush.OnScreen(node.Rect));
        if (brush.Clip.IsEmpty)
            return;

        var rehearses = node.IsRehearsal && !rehearsing;
        var mark = list.Mark;
        rehearsing |= rehearses;

        var isList = PaintWidgets(node, ref brush);
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, IsCanvas: false } child)
                Paint(child, brush, isList && child.Size != Vector2.Zero);
        }

        if (rehearses)
        {
            list.Forget(mark);
            rehearsing = false;
        }
    }

    /// <summary>Answers whether one of them lays out the node's children.</summary>
    bool PaintWidgets(Node node, ref Brush brush)
    {
        var (components, isList) = (node.Components, false);
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget)
                widget.Style(ref brush);
            isList |= components[i] is Layout;
        }
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Widget { IsRunning: true } widget)
                widget.Draw(this, brush);
        }
        return isList;
    }
}
