namespace Coverline.Content;

/// <summary>
/// The words that screens are written in. Each call makes a loose piece of a tree, centred on its parent until it is
/// placed; sizes are canvas units, of which a screen has 720 by 1280 or more. This file has the surfaces and pictures.
/// </summary>
public static partial class Kit
{
    const float PanelRadius = 30;
    const float CardRadius = 20;

    /// <summary>Holds things together, so that they are placed, hidden or animated as one.</summary>
    public static Node Group(params IEnumerable<Node?> children) => new Node().Containing(children);

    /// <summary>An unseen sheet as large as its parent: a page, or the place where pop-ups open.</summary>
    public static Node Layer(params IEnumerable<Node?> children) => new Node().Stretched().Containing(children);

    /// <summary>Dims the whole screen and takes every press meant for what is beneath.</summary>
    public static Node Modal(params IEnumerable<Node?> children) =>
        Layer(FadingIn(new Image().Tinted(Theme.Veil).Stretched().With(new DeepensOverVeils())))
            .Blocking()
            .Containing(children);

    /// <summary>An opaque page.</summary>
    public static Node Backdrop(params IEnumerable<Node?> children) =>
        Wash(Tone.Panel.Top, Tone.Well.Top).Stretched().Blocking().Containing(children);

    /// <summary>A plain rectangle that runs from one colour down to another.</summary>
    public static Image Wash(Color top, Color bottom) => new() { Color = top, BottomColor = bottom };

    public static Node Panel(float width, float height, params IEnumerable<Node?> children) =>
        new Image(Plates.Framed(Tone.Panel, PanelRadius)).Sized(width, height).Containing(children);

    /// <summary>
    /// A panel under a ribbon, which covers its top 50 units. Add a <see cref="CloseButton"/> if it needs one.
    /// </summary>
    public static Node Window(string titleKey, float width, float height, params IEnumerable<Node?> children) =>
        Panel(width, height, Ribbon(Heading(titleKey)).Anchored(Anchor.Top, 0, -6)).Containing(children);

    public static Node Ribbon(Label title, float width = 480) =>
        Art("ribbon", width, width / 5).Containing(title.Within(width * 0.76f).At(0, width / 56));

    /// <summary>A row or a tile that lies on a panel.</summary>
    public static Image Card(float width, float height, params IEnumerable<Node?> children) =>
        Card(Tone.Card, width, height, children);

    public static Image Card(Tone tone, float width, float height, params IEnumerable<Node?> children) =>
        new Image(Plates.Framed(tone, CardRadius)).Sized(width, height).Containing(children);

    /// <summary>A dark hollow that sets a list or a prize apart.</summary>
    public static Image Well(float width, float height, params IEnumerable<Node?> children) =>
        new Image(Plates.Sunken(Tone.Well, CardRadius)).Sized(width, height).Containing(children);

    /// <summary>A dark pane for what floats over the 3D scene.</summary>
    public static Image Glass(float width, float height, params IEnumerable<Node?> children) =>
        new Image(Plates.Sunken(Tone.Glass, CardRadius)).Sized(width, height).Containing(children);

    /// <summary>A flat rounded rectangle of one colour; a circle if the radius is half its side.</summary>
    public static Image Patch(Color color, float width, float height, float radius = CardRadius) =>
        new Image(Plates.Flat(radius)).Tinted(color).Sized(width, height);

    public static Image Divider(float width) => Patch(Theme.Rim.WithAlpha(0.6f), width, 3, 1.5f);

    /// <summary>The drawing of that name in assets/art.</summary>
    public static Image Icon(string name, float size = 64) => Art(name, size, size);

    public static Image Art(string name, float width, float height) =>
        new Image($"art/{name}").Named(name).Sized(width, height);

    /// <summary>A place for a picture that the game chooses. Whatever its shape, it is fitted in undistorted.</summary>
    public static Image Holder(float width, float height) => new Image { KeepsAspect = true }.Sized(width, height);

    /// <summary>
    /// A list of that size that scrolls up and down. The game adds its rows to <paramref name="rows"/>.
    /// </summary>
    public static ScrollView ScrollList(float width, float height, Layout rows) =>
        Scrolling(rows.Padded(new(Top: 12, Bottom: 12))).Sized(width, height);

    /// <summary>
    /// Shades the list's ends into <paramref name="ground"/>, the surface it lies on, wherever more of the list lies
    /// beyond them: rows pass under a soft edge rather than a cut, and a list that goes on shows that it does.
    /// </summary>
    public static ScrollView FadingAtEnds(this ScrollView list, Tone ground)
    {
        const float Depth = 56;
        var top = Wash(ground.Top, ground.Top.WithAlpha(0)).Docked(Edge.Top, Depth);
        var bottom = Wash(ground.Bottom.WithAlpha(0), ground.Bottom).Docked(Edge.Bottom, Depth);
        return list.Containing(top, bottom).With(new EdgeFades(list, top.Node, bottom.Node));
    }

    /// <summary>The player of sound effects, of which each scene needs one.</summary>
    public static audioManager SoundPlayer()
    {
        var reload = new AudioSource();
        return new audioManager { reloadAudioSource = reload }.With(reload);
    }

    /// <summary>
    /// It lies over other words or past the screen's edge by design: a badge on a tile, a count on an icon, a tab
    /// tucked into the edge.
    /// </summary>
    public static T Overlaps<T>(this T entity)
        where T : Entity => entity.With(new Overlapping());

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
