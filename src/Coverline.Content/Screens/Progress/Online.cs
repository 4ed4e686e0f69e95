namespace Coverline.Content;

/// <summary>The rewards for time played: the door on the battle tab, the day's steps, and the way to take them.</summary>
static class Online
{
    const float RowWidth = 560;

    /// <summary>Of the page and of the dialog that takes its gifts, whose ribbon so lies over the page's own.</summary>
    const float WindowHeight = 1000;

    /// <summary>A gift's name is as wide as its icon: this keeps two names a word's room apart.</summary>
    const float GiftGap = 28;

    /// <summary>
    /// Counts down beneath itself, and hides once the day's last step is taken. While a step waits to be claimed it
    /// beckons, since its countdown has moved on to the step after.
    /// </summary>
    public static Node Button()
    {
        var door = new onLineUI { timeTakeUI = "menu/onlineRewards" };
        var tile = TileButton("online", "online.door", Tone.Main);
        tile.OnClick = door.OpenPage;
        door.AllUI = tile.Containing(
            door.Red = RedDot().Hidden(),
            Pill(130, 36, door.time = Text().Font(22)).At(0, -74).With(new HidesWhenEmpty(door.time))
        );
        var pulse = Beckoning(door.AllUI);
        return Group(pulse).Sized(112, 112).With(door, new BeckonsWhile(door.Red, pulse));
    }

    /// <summary>
    /// Everything hangs from the window's top, so that the band of the claim button can fold away beneath the steps
    /// when there is nothing to claim.
    /// </summary>
    public static Node Page(onLinePriceUI view)
    {
        const float RowsTop = 180;
        const float RowsHeight = 600;
        const float ClaimHeight = 96;
        // The room beneath the last thing on the window.
        const float Foot = 68;
        const float ClaimBand = WindowHeight - Foot - RowsTop - RowsHeight;
        (view.Item, view.onlineDouble) = ("menu/onlineStep", "menu/onlineTake");
        view.BtnLab = ButtonText("online.claim", 320);
        view.takeBtn = ToneButton(Tone.Claim, 320, ClaimHeight, view.BtnLab).Named("online.claim");
        return Modal(
                view.allUI = Window(
                        "online.title",
                        640,
                        WindowHeight,
                        Caption("online.hint").Within(560).Anchored(Anchor.Top, 0, -90),
                        view.timeTips = Text().Font(28).Tinted(Theme.Gold).Anchored(Anchor.Top, 0, -134),
                        Well(RowWidth + 24, RowsHeight, view.ItemNode = Column(10))
                            .Anchored(Anchor.Top, 0, -RowsTop - RowsHeight / 2),
                        view.takeBtn.Anchored(Anchor.Top, 0, ClaimHeight / 2 + Foot - WindowHeight),
                        CloseButton(view.CloseMe)
                    )
                    .With(new FoldsAway(view.takeBtn.Node, ClaimBand))
            )
            .SparingStatusBar();
    }

    public static Node Step(onLinePriceItem row) =>
        Card(
                RowWidth,
                88,
                (row.price = PriceItem(76)).At(-226, 0),
                row.tips = Text().Font(28).Within(300).FromLeft().At(-164, 0),
                row.canTake = Group(Halo(160, Theme.Good), Badge(Text("online.ready"), Tone.Claim, 40)).At(196, 0),
                row.isTaked = Group(Icon("tick", 56)).At(196, 0)
            )
            .With(row);

    public static Node Take(onlineDoubleUI view)
    {
        var bonus = BonusButton("online.bonus", 340, 100);
        bonus.OnClick = view.ADDoubleTake;
        view.takeBtn = SecondButton("online.take", 260, 80);
        view.takeBtn.OnClick = view.Take;
        return Modal(
                view.allUI = Window(
                    "online.title",
                    640,
                    WindowHeight,
                    Group(Halo(240), Icon("online", 110)).At(0, 330),
                    // Room under the second row for a gift's name on two lines, as a gun's chips may need.
                    Well(600, 480, view.priceNode = Gifts(580, 470)).At(0, 20),
                    Pulsing(bonus).At(0, -290),
                    view.takeBtn.At(0, -410)
                )
            )
            .SparingStatusBar();
    }

    /// <summary>
    /// Rewards with their names, in rows far enough apart that the names never meet: by default three across, which
    /// holds a day's six steps in two rows that fill a well 400 units tall. More rows are shrunk to fit.
    /// </summary>
    public static Node Gifts(float width, float height, int across = 3, float size = ItemSize)
    {
        var gifts = Grid(across, new(size, size + 50), GiftGap);
        gifts.AlignsLastRow = true;
        return gifts.With(new ShrinkToFit(width, height)).Node;
    }
}
