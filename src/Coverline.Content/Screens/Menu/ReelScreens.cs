namespace Coverline.Content;

/// <summary>The box that bursts into a reel of prizes, and the gun rental that is built on it.</summary>
static class ReelScreens
{
    const float OpeningSeconds = 0.7f;

    /// <summary>The reel's window: a little narrower than the screen, so that both its ends are seen.</summary>
    const float WindowWidth = 680;

    /// <summary>Tall enough for a prize and two lines of its name.</summary>
    const float WindowHeight = 380;

    const float FadeWidth = 130;

    static readonly Clip Shut = new Clip("BoxAni", 1.6f, loops: true).Move("box", (0, 0), (0.8f, 0, 12, 0), (1.6f, 0));

    static readonly Clip Opening = new Clip("BoxAni2", OpeningSeconds)
        .Turn("box", (0, 0), (0.1f, 0, 0, 8), (0.2f, 0, 0, -8), (0.3f, 0, 0, 8), (0.4f, 0, 0, -8), (0.5f, 0))
        .Scale("box", (0, 1), (0.55f, 1.25f), (OpeningSeconds, 0))
        .Event(OpeningSeconds, aniState.Relay);

    static readonly Clip Teasing = new Clip("tease", 0.9f, loops: true)
        .Scale("gun", (0, 0), (0.15f, 1), (0.75f, 1), (0.9f, 0))
        .Event(0.9f, aniState.Relay);

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<rentGunUI>("menu/rental", Rental);

    /// <summary>A whole screen: the title, the box, the hidden strip, and whatever else the reel needs.</summary>
    public static Node Reel(Reel view, string titleKey, Node box, params IEnumerable<Node?> more)
    {
        view.ani = new Animation(Shut, Opening).Containing(box.Named("box"));
        view.aniState = new aniState { ani = view.ani }.Containing(view.ani);
        // A backdrop of its own, so that the button beneath the offer doesn't show through its words.
        return Modal(
            FadingIn(Wash(Tone.Panel.Top, Tone.Well.Bottom).Stretched()),
            view.allUI = Group(
                    Rays(700),
                    Ribbon(Heading(titleKey), 560).At(0, 440),
                    view.aniState,
                    view.group = Group(
                            Well(WindowWidth, WindowHeight),
                            // Prizes pass behind the window's ends rather than being cut off at the screen's edge.
                            Group(
                                    view.itemNode = new Node().At(0, 40),
                                    Fade("fadeLeft").At(-(WindowWidth - FadeWidth) / 2 + 6, 0),
                                    Fade("fadeRight").At((WindowWidth - FadeWidth) / 2 - 6, 0)
                                )
                                .Sized(WindowWidth - 12, WindowHeight - 12)
                                .Clipping(),
                            Icon("upgrade", 72).At(0, -WindowHeight / 2 - 12),
                            Icon("upgrade", 72).At(0, WindowHeight / 2 + 12).Turned(0, 0, 180)
                        )
                        .Faded(0)
                )
                .Containing(more)
        );
    }

    /// <summary>The well's own colour at one end of the window, thinning to nothing towards the middle.</summary>
    /// <summary>The reel's guns run out under it at the window's side.</summary>
    static Node Fade(string side) =>
        Art(side, FadeWidth, WindowHeight - 12).Tinted(Color.Lerp(Tone.Well.Top, Tone.Well.Bottom, 0.5f)).Overlaps();

    /// <summary>
    /// The offer's way out sits this far above where the tab bar lies under the pop-up on the shortest screen, so that
    /// a press meant for it is never taken for one meant for the tab beneath, nor made on the tab's edge.
    /// </summary>
    const float AboveTabBar = 40;

    static Node Rental(rentGunUI view)
    {
        var (take, decline) = (BonusButton("rental.take", 380, 112), LinkButton("rental.decline"));
        var declineY = -Viewport.LeastCanvasHeight / 2 + MenuScene.TabBarHeight + AboveTabBar + decline.Node.Size.Y / 2;
        (take.OnClick, decline.OnClick) = (view.ADOpen, view.CloseMe);
        var teaser = new Animation(Teasing) { PlaysWhenShown = true }.Containing(
            view.gunHead = Holder(440, 190).Named("gun")
        );

        return Reel(
            view,
            "rental.title",
            Icon("chest", 300).At(0, -10),
            view.aniStateGun = new aniState { ani = teaser }
                .At(0, 240)
                .Containing(teaser),
            view.OpenNode = Group(Paragraph("rental.hint", 640, 60).At(0, declineY + 228), take.At(0, declineY + 128)),
            view.NoNode = decline.At(0, declineY)
        );
    }
}
