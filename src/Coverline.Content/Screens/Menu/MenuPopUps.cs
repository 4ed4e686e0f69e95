namespace Coverline.Content;

/// <summary>What the status bar opens: settings, the level-up and the energy refill.</summary>
static class MenuPopUps
{
    public static readonly Clip Beckon = new Clip("beckon", 1, loops: true).Scale("", (0, 1), (0.5f, 1.05f), (1, 1));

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

    static Node LevelUp(takePriceUI view)
    {
        var close = ClaimButton("levelUp.close", 300).At(0, -460);
        close.OnClick = view.CloseMe;
        return Modal(
            view.allUI = Group(
                Rays(620).At(0, 250),
                Icon("star", 280).At(0, 262),
                Title().Font(92).Named("LV").At(0, 246),
                Ribbon(Heading("levelUp.title"), 540).At(0, 70),
                // Two rows, each icon with its name beneath, before the list has to scroll.
                Well(
                        660,
                        410,
                        ScrollList(
                            650,
                            402,
                            (view.ItemUI = Grid(4, new(ItemSize + 14, ItemSize + 52), 0)).Get<GridLayout>()
                        )
                    )
                    .At(0, -190),
                close
            )
        );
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
