namespace Coverline.Content;

/// <summary>What the status bar opens: settings, the level-up and the energy refill.</summary>
static class MenuPopUps
{
    public static readonly Clip Beckon = new Clip("beckon", 1, loops: true).Scale("", (0, 1), (0.5f, 1.05f), (1, 1));

    const int LevelUpColumns = 3;

    /// <summary>Three rows at full size; beyond them the top of the fourth peeks out under the shade.</summary>
    const float LevelUpRowsShown = 3.35f;

    /// <summary>An icon with its name beneath.</summary>
    static readonly Vector2 LevelUpCell = new(ItemSize + 14, ItemSize + 52);

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<GameSetUI>("menu/settings", Settings);
        catalog.AddTemplate<takePriceUI>("ui/takePriceUpUI", LevelUp);
        catalog.AddTemplate<addPowerUI>("ui/addPowerUI", Refill);
    }

    static Node Settings(GameSetUI view) =>
        Modal(
            view.allUI = Window(
                "settings.title",
                620,
                760,
                Well(
                        560,
                        310,
                        view.lvLab = Heading().Tinted(Theme.Gold).FromLeft().At(-256, 108),
                        Meter(view.bar = MeterFill(370, 32, Tone.Main)).At(70, 108),
                        Caption("settings.rewards").At(0, 52),
                        view.priceNode = Row(-8).At(0, -56)
                    )
                    .At(0, 150),
                SoundSwitches(560).At(0, -190),
                CloseButton(view.CloseMe)
            )
        );

    /// <summary>
    /// The star with the new level, and the rewards beneath it in rows of three, a level's worth to a row. The well
    /// grows with its rows up to three levels, nine rewards at full size; beyond them it scrolls, its ends shaded
    /// where more lies beyond. The button follows the well's foot.
    /// </summary>
    static Node LevelUp(takePriceUI view)
    {
        var close = ClaimButton("levelUp.close", 300);
        close.OnClick = view.CloseMe;
        var rows = (view.ItemUI = Grid(LevelUpColumns, LevelUpCell, 0)).Get<GridLayout>();
        rows.AlignsLastRow = true;
        var list = ScrollList(0, 0, rows).Stretched(4).FadingAtEnds(Tone.Well);
        var (least, most) = (LevelUpCell.Y + 24, LevelUpRowsShown * LevelUpCell.Y + 24);
        return Modal(
                view.allUI = Column(
                    18,
                    // The ribbon tucks under the star's lower points.
                    Group(Rays(620), Icon("star", 280).At(0, 16), Title().Font(92).Named("LV")).Sized(540, 240),
                    Ribbon(Heading("levelUp.title"), 540),
                    Well(LevelUpColumns * LevelUpCell.X + 28, least + 8, list).With(new FitsList(list, least, most)),
                    close
                )
            )
            .SparingStatusBar();
    }

    static Node Refill(addPowerUI view)
    {
        view.takePowerRock = PriceButton("rockHead", Text().Saying($"{addPowerUI.GemPrice}"), 220);
        view.takePowerAD = BonusButton(width: 220).With(new Animation(Beckon));
        (view.takePowerRock.OnClick, view.takePowerAD.OnClick) = (view.AddPowerRock, view.AddPower);

        return Modal(
            view.allUI = Window(
                "addpower1",
                620,
                620,
                view.nowHavePower = Text().Font(32).Within(560).At(0, 200),
                Row(
                        20,
                        Offer(view.takePowerRock, view.addIndexRock = Caption()),
                        Offer(view.takePowerAD, view.addIndexAD = Caption())
                    )
                    .At(0, -66),
                CloseButton(view.CloseMe)
            )
        );

        static Node Offer(Button take, Label left) =>
            Card(
                268,
                420,
                Halo(250).At(0, 100),
                Icon("energy", 160).At(0, 104),
                Title().Saying($"+{addPowerUI.Refill}").At(0, 0),
                left.At(0, -62),
                take.At(0, -140)
            );
    }
}
