namespace Coverline.Content;

/// <summary>The pause: the perks of the battle so far, the sound switches, and the two ways out.</summary>
static class PauseScreen
{
    public const string Path = "battle/pause";
    const string Row = "battle/pauseRow";

    static readonly Vector2 Cell = new(134, 212);

    // A perk's card, in the shape of the big one, and its name in up to two lines beneath, no wider than the card
    // by more than its neighbours can spare.
    const float TileWidth = 92;
    const float TileHeight = 153;
    const float NameWidth = TileWidth + 20;
    const float NameHeight = 50;

    /// <summary>The tile's middle, high in its cell to leave room for two lines of name.</summary>
    const float TileY = 28;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<gameStopUI>(Path, Build);
        catalog.AddTemplate<checkChooseItem>(Row, Perk);
        catalog.AddTemplate<chooseDescUI>("ui/chooseDesc", Detail);
    }

    static Node Build(gameStopUI view)
    {
        view.Item = Row;
        var (quit, resume) = (SecondButton("pause.quit", 250), MainButton("pause.resume", 250));
        (quit.OnClick, resume.OnClick) = (view.BackToMain, view.PlayGame);
        return Modal(
            view.allUI = Window(
                "pause.title",
                640,
                1000,
                Caption("pause.perks").Font(26).At(0, 386),
                Well(
                        580,
                        380,
                        ScrollList(570, 372, (view.ItemNode = Grid(4, Cell, 6)).Get<GridLayout>()),
                        view.emptyTips = Group(
                            Icon("perks/addPower", 120).Faded(0.35f).At(0, 40),
                            Caption("pause.none").Font(26).At(0, -50)
                        )
                    )
                    .At(0, 170),
                // The switches keep a gap from the buttons beneath, so that neither reads as part of the other.
                SoundSwitches(580).At(0, -196),
                Layouts.Row(24, quit, resume).At(0, -420)
            )
        );
    }

    static Node Perk(checkChooseItem view) =>
        (view.checkBtn = Tappable(Cell.X, Cell.Y))
            .Containing(
                view.headBack = Holder(TileWidth, TileHeight).At(0, TileY),
                view.head = Holder(76, 76).At(0, TileY + 18),
                view.nameLab = Name().At(0, TileY - TileHeight / 2 - 4 - NameHeight / 2),
                view.isDouble = Badge(Text().Saying("x2"), Tone.Main, 32).At(34, 82).Hidden()
            )
            .With(view);

    static Label Name()
    {
        var name = Lettering(null, 20).Wrapping(NameWidth, NameHeight);
        name.Align = Anchor.Top;
        return name;
    }

    static Node Detail(chooseDescUI view) =>
        Modal(
            view.allUI = Panel(
                520,
                660,
                view.bg = Holder(216, 360).At(0, 90),
                Halo(200, Color.White.WithAlpha(0.45f)).At(0, 150),
                view.head = Holder(150, 150).At(0, 150),
                view.nameLab = Heading().Within(460).At(0, -140),
                view.desc = Paragraph(width: 440, height: 110).Tinted(Theme.Gold).At(0, -230),
                CloseButton(view.CloseMe)
            )
        );
}
