namespace Coverline.Content;

/// <summary>
/// Dims everything but the light that is shown, and takes the presses that fall outside it. Four sheets frame the
/// light's rectangle; with no light shown, the first of them covers the screen.
/// </summary>
sealed class Spotlight(IReadOnlyList<Node> lights) : Component
{
    readonly Node[] sheets = new Node[4];

    protected override void OnCreate()
    {
        for (var i = 0; i < sheets.Length; i++)
        {
            sheets[i] = new Node().With(new Image { Color = Theme.Gloom }).Blocking();
            sheets[i].SetParent(Node);
        }
        // Until the first light is placed, the whole screen is dimmed and blocked: a press in the frame in which a
        // lesson opens is not to fall through to what lies beneath.
        Frame();
    }

    protected override void AfterAnimation() => Frame();

    void Frame()
    {
        var screen = Node.Rect;
        var hole = Lit();
        if (hole is not { } light)
        {
            Place(sheets[0], screen.Min, screen.Max);
            for (var i = 1; i < sheets.Length; i++)
                sheets[i].Active = false;
            return;
        }

        var (low, high) = (light.Min, light.Max);
        Place(sheets[0], new(screen.Min.X, high.Y), screen.Max);
        Place(sheets[1], screen.Min, new(screen.Max.X, low.Y));
        Place(sheets[2], new(screen.Min.X, low.Y), new(low.X, high.Y));
        Place(sheets[3], new(high.X, low.Y), new(screen.Max.X, high.Y));
    }

    /// <summary>
    /// The rectangle of the first light shown, in this node's space, at the size it is drawn: while it pops in, the
    /// hole grows with it, so that the control beneath shows and takes a press only as the light over it does.
    /// </summary>
    Rect? Lit()
    {
        foreach (var light in lights)
            if (light.IsShown)
            {
                var scale = light.LocalScale.XY;
                var drawn = light.Size * new Vector2(Math.Abs(scale.X), Math.Abs(scale.Y));
                return Rect.Around(light.Position.XY - Node.Position.XY, drawn);
            }
        return null;
    }

    static void Place(Node sheet, Vector2 min, Vector2 max)
    {
        sheet.Active = max.X > min.X && max.Y > min.Y;
        sheet.LocalPosition = new((min + max) / 2, 0);
        sheet.Size = max - min;
    }
}
