using SkiaSharp;

namespace Coverline.Content;

/// <summary>The guide's overlay: a dimmed screen, her portrait and line, and the lights that she puts over controls.</summary>
static class TeachOverlay
{
    const float PanelWidth = 680;

    /// <summary>At least as tall as two lines of hers; her portrait stands a little over its top.</summary>
    const float PanelHeight = 180;
    const float PortraitSize = 176;
    const float UnlockSeconds = 1.8f;
    const float UnlockIconSize = 240;

    /// <summary>A gold rim with a soft glow, nine-sliced to fit any control.</summary>
    static readonly Picture Rim = new Drawing(96, 96, PaintRim) { Border = 40 };

    static readonly Clip Glow = new Clip("glow", 0.9f, loops: true).Scale("", (0, 1), (0.45f, 1.06f), (0.9f, 1));

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<teachUI>("ui/teachUI", Build);

    static Node Build(teachUI view)
    {
        Button[] lights =
        [
            view.changeGunNode = Light(),
            view.chooseHighNode = Light(),
            view.chooseShootSpeedNode = Light(),
            view.skillShowNode = Light(pointing: false),
            view.skillUseNode = Light(),
            view.morePrice = Light(),
            view.jswq = Light(),
            view.playBtn = Light(),
            view.zb = Light(),
            view.mainGun = Light(),
            view.mainGunOther = Light(),
            view.upBtn = Light(),
            view.gunS686 = Light(),
            view.gunS686Other = Light(),
            view.takeOn = Light(),
            view.toDesc = Light(),
            view.sc = Light(),
            view.rockBox = Light(),
            view.rockBoxMark = Light(pointing: false),
            view.freeBox = Light(),
            view.hardBtn = Light(),
        ];
        return Layer(
            Layer(
                    new Node().Stretched().With(new Spotlight([.. lights.Select(light => light.Node)])),
                    view.T1 = Card(380, 250, Art("teachMouse", 320, 200)).At(0, -100).Hidden()
                )
                .Containing(lights.Select(light => light.Node))
                .Containing(
                    view.headIma = Guide(view),
                    (view.unlockBag = Unlock("tabs/gear", "teach.unlockGear")).Node,
                    (view.unlockStore = Unlock("tabs/store", "teach.unlockStore")).Node,
                    (view.unlockHard = Unlock("skull", "teach.unlockHard")).Node,
                    view.BagIcon = Icon("tabs/gear", UnlockIconSize).At(0, 140).Hidden(),
                    view.StoreIcon = Icon("tabs/store", UnlockIconSize).At(0, 140).Hidden()
                )
        );
    }

    /// <summary>A feature's icon bursts in under its name, and the clip's end tells the guide to go on.</summary>
    static aniState Unlock(string icon, string key)
    {
        var clip = new Clip("unlock", UnlockSeconds)
            .Scale("badge", (0, 0), (0.3f, 1.18f), (0.45f, 1), (UnlockSeconds - 0.25f, 1), (UnlockSeconds, 0.85f))
            .Event(UnlockSeconds, aniState.Relay);
        var unlock = new aniState { ani = new Animation(clip) };
        Group(
                Group(
                        Halo(560).Faded(0.7f),
                        Rays(640).Faded(0.8f),
                        Icon(icon, UnlockIconSize).At(0, 20),
                        Ribbon(Heading(key), 500).At(0, -170)
                    )
                    .Named("badge")
            )
            .At(0, 120)
            .With(unlock, unlock.ani)
            .Hidden();
        return unlock;
    }

    /// <summary>
    /// Her portrait beside a panel with her name, her line and, when a step wants one, "next". The panel grows with
    /// her line, so that it is always read at its full size.
    /// </summary>
    static Node Guide(teachUI view)
    {
        view.teach1Btn = MainButton("teach.next", 190, 76);
        view.showLab = Lettering(null, 28).Wrapping(460);
        view.showLab.Align = Anchor.TopLeft;
        var badge = Badge(Text("teach.guide"), Tone.Second, 44).Anchored(Anchor.TopLeft, 290, 2);
        var panel = Panel(
            PanelWidth,
            PanelHeight,
            badge,
            view.showLab.Pivoted(Anchor.TopLeft).Anchored(Anchor.TopLeft, 185, -FitsWords.Above),
            // Its foot stands the margin over the panel's, within it.
            view.teach1Btn.Pivoted(Anchor.Bottom).Anchored(Anchor.BottomRight, -112, 24)
        );
        var portrait = Icon("operator", PortraitSize).At(-PanelWidth / 2 + PortraitSize / 2 - 6, 10);
        return Group(panel, portrait)
            .Sized(PanelWidth, PanelHeight)
            .With(new FitsWords(view, panel, view.showLab, view.teach1Btn.Node, badge, portrait, PanelHeight));
    }

    /// <summary>A pulsing rim over a control, and a hand that points at it.</summary>
    static Button Light(bool pointing = true) =>
        Tappable(
                120,
                120,
                // Its rim lies round the control, over whatever words touch its edge.
                Layer(new Image(Rim).Stretched(-teachUI.LightRim).Overlaps())
                    .With(new Animation(Glow) { PlaysWhenShown = true })
            )
            // The hand points down at the control from above it, or from wherever the screen has room.
            .Containing(
                pointing ? Bobbing(Icon("hand", HandSize).Turned(0, 0, HandTurn)).With(new HandRoom(Fingertip)) : null
            )
            // It lies over its control, words and all, and past the screen's edge where the control does.
            .Overlaps()
            .Hidden();

    const float HandSize = 96;

    /// <summary>Degrees by which the hand, drawn pointing up, is turned to point down and a little to the left.</summary>
    const float HandTurn = 195;

    /// <summary>The tip of the drawn index finger, from the hand's middle once it is turned.</summary>
    static readonly Vector2 Fingertip = Vector2.Transform(
        new Vector2(49 / 128f - 0.5f, 0.5f - 6 / 128f) * HandSize,
        Matrix3x2.CreateRotation(HandTurn * MathF.PI / 180)
    );

    static void PaintRim(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        paint.Color = Theme.Gold.WithAlpha(0.35f).Skia;
        paint.StrokeWidth = 16;
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
        canvas.DrawRoundRect(14, 14, 68, 68, 22, 22, paint);
        paint.MaskFilter = null;
        paint.Color = Theme.Gold.Skia;
        paint.StrokeWidth = 6;
        canvas.DrawRoundRect(14, 14, 68, 68, 22, 22, paint);
        paint.Color = Color.White.Skia;
        paint.StrokeWidth = 2;
        canvas.DrawRoundRect(14, 14, 68, 68, 22, 22, paint);
    }
}
