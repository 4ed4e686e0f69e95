namespace Coverline.Content;

// Light, and the small endless motions that keep a screen alive.
public static partial class Kit
{
    static readonly Clip PulseClip = new Clip("pulse", 1.1f, loops: true).Scale("", (0, 1), (0.55f, 1.07f), (1.1f, 1));

    static readonly Clip BobClip = new Clip("bob", 1.4f, loops: true).Move("", (0, 0), (0.7f, 0, 10, 0), (1.4f, 0));

    static readonly Clip SpinClip = new Clip("spin", 18, loops: true)
        .Turn("", (0, 0), (18, 0, 0, -360))
        .Eased(Ease.Linear);

    static readonly Clip WiggleClip = new Clip("wiggle", 2.2f, loops: true).Turn(
        "",
        (0, 0),
        (0.1f, 0, 0, 9),
        (0.25f, 0, 0, -9),
        (0.4f, 0, 0, 5),
        (0.55f, 0),
        (2.2f, 0)
    );

    static readonly Clip FadeInClip = new Clip("fade in", 0.15f).Drive(
        "",
        (node, opacity) => node.Opacity = opacity,
        (0, 0),
        (0.15f, 1)
    );

    static readonly Clip BumpClip = new Clip("bump", 0.18f).Scale("", (0, 1), (0.06f, 1.25f), (0.18f, 1));

    /// <summary>Slowly turning beams, for behind a prize.</summary>
    public static Node Rays(float size, Color? color = null) =>
        Spinning(Icon("rays", size).Tinted(color ?? Theme.Gold));

    public static Image Halo(float size, Color? color = null) => Icon("glow", size).Tinted(color ?? Theme.Gold);

    /// <summary>A star of light that comes and goes. Give neighbours different periods.</summary>
    public static Node Twinkle(float size, float period = 1.6f) =>
        Looping(
            new Clip("twinkle", period, loops: true).Scale(
                "",
                (0, 0),
                (period * 0.3f, 1),
                (period * 0.6f, 0),
                (period, 0)
            ),
            Icon("sparkle", size)
        );

    public static Node Pulsing(Node content) => Looping(PulseClip, content);

    public static Node Bobbing(Node content) => Looping(BobClip, content);

    public static Node Spinning(Node content) => Looping(SpinClip, content);

    /// <summary>Shakes now and then, for something that waits to be opened.</summary>
    public static Node Wiggling(Node content) => Looping(WiggleClip, content);

    public static Node FadingIn(Node content) => content.With(new Animation(FadeInClip) { PlaysWhenShown = true });

    /// <summary>Swells for a moment each time it is played, as a counter does when a coin lands.</summary>
    public static Animation Bumping(Node content) => Playable(BumpClip, content);

    /// <summary>Pulses while the game plays it: something that can be taken now.</summary>
    public static Animation Beckoning(Node content) => Playable(PulseClip, content);

    /// <summary>Shakes now and then while the game plays it: something that waits to be opened.</summary>
    public static Animation Rattling(Node content) => Playable(WiggleClip, content);

    static Animation Playable(Clip clip, Node content) =>
        new Animation(clip).Sized(content.Size.X, content.Size.Y).Containing(content);

    /// <summary>The motion gets a node of its own, so that rows, anchors and tweens never fight it.</summary>
    public static Node Looping(Clip clip, Node content) =>
        Group(new Animation(clip) { PlaysWhenShown = true }.Containing(content)).Sized(content.Size.X, content.Size.Y);
}
