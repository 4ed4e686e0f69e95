namespace Coverline.Content;

/// <summary>How a battle ends: the victory and defeat screens, their reward rows, and the way out of a losing streak.</summary>
static class EndScreens
{
    const float RowSize = 100;
    const int RowsAcross = 4;
    const float RowHeight = 162;
    static readonly Vector2 RowCell = new(150, RowHeight);

    /// <summary>
    /// The frame stands high in its cell, over up to two lines of name, and low enough for the bonus mark on its top
    /// edge to stay in the cell too, clear of the names of the row above.
    /// </summary>
    const float FrameY = 21;

    const float NameHeight = 46;
    const float NameGap = 2;

    /// <summary>The bonus mark lies on the frame's top edge, a little more inside it than above.</summary>
    const float BonusY = -8;

    const float TakeWidth = 300;
    const float TakeHeight = 96;

    /// <summary>Where the panel's top edge lies, under the title.</summary>
    const float PanelTop = 345;

    // The well's margins inside the panel, and the most that its list shows before it scrolls.
    const float WellTop = 155;
    const float WellBottom = 35;
    const float ListMost = 3 * RowHeight + 24;

    /// <summary>The panel's height with the tally and no rewards.</summary>
    const float TallyOnly = 140;

    static readonly Clip Beckon = new Clip("beckon", 1, loops: true).Scale("", (0, 1), (0.5f, 1.05f), (1, 1));

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<gameOverWin>("ui/gameOverWin", Victory);
        catalog.AddTemplate<gameOverLoss>("ui/gameOverLoss", Defeat);
        catalog.AddTemplate<gameOverBackToMain>("ui/gameOverBackToMain", Help);
        catalog.AddTemplate<gameOverPriceItem>("ui/gameOverPriceItem", RewardRow);
    }

    static Node Victory(gameOverWin view)
    {
        view.takeCardUI = "ui/takeCardUI";
        var draw = ToneButton(
            Tone.Main,
            360,
            110,
            Icon("cards", 64),
            view.moreTakeText = ButtonText(null, 260, 110).Tinted(Color.White)
        );
        draw.OnClick = view.TakeMorePrice;

        // While the bar runs the game writes the offer in dark red, which reads only on a pale plate; the plain take
        // that follows is the kit's main button, so the pale plate goes with the bar.
        var offerPlate = new Image(Plates.Raised(Tone.MainPale, TakeHeight / 4, TakeHeight)).Stretched();
        var take = Tappable(
                TakeWidth,
                TakeHeight,
                offerPlate.Node,
                Row(10, view.btnIma = BonusMark(52), view.btnLab = ButtonText(null, 220, TakeHeight))
                    .At(0, Plates.Lip / 2)
            )
            .With(new Image(Plates.Raised(Tone.Main, TakeHeight / 4, TakeHeight)));
        take.OnClick = view.Take;
        var bar = Group(
            Meter(view.barImage = MeterFill(300, 30, Tone.Claim)),
            Badge(view.barShow = Text(), Tone.Main, 48).At(196, 0)
        );
        view.allNeedHide = [bar, offerPlate.Node];

        return Modal(
            view.allUI = Group(
                Group(Halo(700).Faded(0.5f), Rays(820).Faded(0.8f)).At(0, 455),
                Stars().At(0, 560),
                Ribbon(Title("end.victory").Tinted(Theme.Gold), 600).At(0, 455),
                view.title = Heading().Within(600).At(0, 372),
                Under(
                    Summary(view),
                    view.autoCloseTips = Text(),
                    view.moreBtn = Pulsing(draw),
                    // The bar stands clear of the button at the half again of its size that it starts at.
                    view.takeBtn = Group(bar.At(0, 64), view.BtnNode = Group(take).At(0, -36)).Sized(400, 186).Hidden()
                )
            )
        );
    }

    static Node Defeat(gameOverLoss view)
    {
        view.backToMain = "ui/gameOverBackToMain";
        // The bonus is offered above the one main action, smaller, as the reward pop-ups offer theirs.
        view.moreBtn = ToneButton(Tone.Claim, 260, 84, BonusMark(48), view.MoreTakeText = ButtonText(null, 180, 84));
        view.moreBtn.OnClick = view.TakeMorePrice;
        var take = ToneButton(Tone.Main, 320, 104, view.takeText = ButtonText("collect", 290, 104));
        take.OnClick = view.Take;

        return Modal(
            view.allUI = Group(
                Icon("skull", 140).At(0, 556),
                Ribbon(Title("end.defeat").Tinted(Theme.Bad), 600).At(0, 455),
                view.title = Heading().Within(600).At(0, 372),
                Under(
                    Summary(view),
                    view.autoCloseTips = Text(),
                    view.moreBtn.With(new Animation(Beckon) { PlaysWhenShown = true }),
                    take
                )
            )
        );
    }

    /// <summary>
    /// The panel hangs from under the title and the buttons follow its foot, so that a short list of rewards leaves
    /// no empty well behind it.
    /// </summary>
    static Node Under(Node summary, Label countdown, params Node[] buttons) =>
        Column(30, [summary, .. buttons, countdown.Sized(600, 40)]).Pivoted(Anchor.Top).At(0, PanelTop);

    /// <summary>
    /// The tally over the rewards, on one panel as tall as its rows need, up to three of them; with no rewards, the
    /// tally alone.
    /// </summary>
    static Node Summary(GameOverScreen view)
    {
        view.item = "ui/gameOverPriceItem";
        var rows = Grid(RowsAcross, RowCell, gap: 0);
        rows.AlignsLastRow = true;
        var list = ScrollList(0, 0, (view.itemNode = rows.Node).Get<GridLayout>()).Stretched(4);
        var caption = Caption("rewards").Anchored(Anchor.Top, 0, -130);
        var well = Well(0, 0, list).Stretched(24, WellTop, 24, WellBottom);
        var fits = new FitsList(list, least: RowCell.Y + 24, most: ListMost);
        return Panel(
                660,
                WellTop + WellBottom + ListMost + 8,
                // Each as wide as its longest words: a hundred and fifty kills, and a hundred per cent.
                Row(
                        12,
                        Stat("skull", view.killNum = Text(), 150),
                        Stat("crosshair", view.headShootNum = Text(), 204),
                        Stat("ammo", view.ammoShootOn = Text(), 232)
                    )
                    .Anchored(Anchor.Top, 0, -62),
                caption,
                well
            )
            .With(fits, new FoldsWhenEmpty(rows.Node, fits, TallyOnly, caption.Node, well.Node));
    }

    /// <summary>An icon over a count, which keeps clear of its card's sides.</summary>
    static Node Stat(string icon, Label amount, float width) =>
        Card(width, 92, Icon(icon, 44).At(0, 20), amount.Font(24).Within(width - 20).At(0, -22));

    static Node Stars() =>
        Group(
            Icon("star", 96).At(-118, -30).Turned(0, 0, 16),
            Icon("star", 96).At(118, -30).Turned(0, 0, -16),
            Icon("star", 132),
            Twinkle(48).At(-210, 30),
            Twinkle(40, 2.1f).At(200, 50)
        );

    static Node RewardRow(gameOverPriceItem view)
    {
        var frame = ItemFrame(
            RowSize,
            view.head = Holder(RowSize * 0.9f, RowSize * 0.9f).At(0, 4),
            LevelTag(view.level = Text(), 20),
            view.tips = Lettering(null, 24).Within(RowSize - 12).FromRight().Anchored(Anchor.BottomRight, -10, 22),
            view.moreTip = Badge(Text("end.bonus"), Tone.Claim, 34).Anchored(Anchor.Top, 0, BonusY).Hidden()
        );
        view.qualityIma = frame;
        var name = Name(Caption());
        var pieceName = Name(Text());
        return Group(frame.At(0, FrameY), view.nameLab = name, pieceName)
            .Sized(RowCell.X, RowCell.Y)
            .With(new NameUnderFrame(view.tips, name, pieceName));
    }

    /// <summary>Under the frame, in two lines where one would reach towards the next frame's name.</summary>
    static Label Name(Label words)
    {
        words.Font(20).Wrapping(RowSize + 20, NameHeight).Align = Anchor.Top;
        return words.At(0, FrameY - RowSize / 2 - NameGap - NameHeight / 2);
    }

    static Node Help(gameOverBackToMain view)
    {
        var gear = TileButton("tabs/gear", "end.toGear", size: 150);
        var missions = TileButton("missions", "end.toMissions", size: 150);
        var store = TileButton("tabs/store", "end.toStore", Tone.Main, 150);
        var menu = SecondButton("end.toMenu", 300);
        (gear.OnClick, missions.OnClick, store.OnClick) = (view.ToBag, view.ToMission, view.ToStore);
        menu.OnClick = view.BackToMain;

        return Modal(
            view.allUI = Window(
                "end.help",
                640,
                620,
                Paragraph("end.helpHint", 560, 120).At(0, 150),
                Row(24, gear, missions, store).At(0, -20),
                menu.At(0, -200)
            )
        );
    }
}
