namespace Coverline.Content;

/// <summary>The perk card, and the three screens that deal perks.</summary>
static class PerkScreens
{
    public const string Choice = "battle/perkChoice";
    public const string Double = "battle/perkLevelUp";
    public const string Single = "battle/perkOffer";

    /// <summary>The size of the card's art.</summary>
    const float CardWidth = 216;
    const float CardHeight = 360;
    const float OfferScale = 1.25f;

    /// <summary>
    /// How far below the middle the choice stands: in a 9:16 window the thanks for a reward taken over it, as the gun
    /// trial's, then find room over its ribbon and under the fight's counters, with a gap on either side.
    /// </summary>
    const float ChoiceDrop = 30;

    /// <summary>
    /// The size at which the longest perk's name still fits on its card, so that no name is shrunk, with a margin on
    /// either side inside the dark plate behind it.
    /// </summary>
    public const float NameSize = 22;

    const float NamePlateWidth = CardWidth - 12;
    const float NameWidth = NamePlateWidth - 32;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<chooseUI>(Choice, ChoiceScreen);
        catalog.AddTemplate<doubleChooseUI>(Double, LevelUpOffer);
        catalog.AddTemplate<ChooseOne>(Single, SingleOffer);
        catalog.AddTemplate<chooseUIItem>("ui/chooseItemAni", view => Card(view, takes: false));
    }

    /// <summary>The art of its quality behind the perk's icon, name and description, and a take button below.</summary>
    public static Node Card(chooseUIItem view, bool takes = true)
    {
        view.back = Holder(CardWidth, CardHeight);
        view.back.KeepsAspect = false;
        view.takeLab = ButtonText("perks.take", 200, 84);
        view.takeBtn = ToneButton(Tone.Main, 200, 84, view.takeLab).At(0, -CardHeight / 2 - 62);
        view.takeBtn.Node.Active = takes;
        return Group(
                view.touch = Tappable(
                    CardWidth,
                    CardHeight,
                    view.canvasGroup = Group(
                            view.back,
                            Halo(170, Color.White.WithAlpha(0.5f)).At(0, 70),
                            view.head = Holder(128, 128).At(0, 72),
                            Patch(Theme.Ink.WithAlpha(0.35f), NamePlateWidth, 40, 12).At(0, -20),
                            view.nameLab = Lettering(null, NameSize).Within(NameWidth).At(0, -20),
                            view.bottom = Holder(188, 120).At(0, -114),
                            view.descLab = Lettering(null, 24).Wrapping(170, 74).At(0, -102)
                        )
                        .Sized(CardWidth, CardHeight),
                    view.Taked = Stamp("tick", 110).Hidden()
                ),
                view.ADIcon = BonusMark(54).At(CardWidth / 2 - 18, CardHeight / 2 - 18).Hidden(),
                view.takeBtn
            )
            .Sized(CardWidth, CardHeight)
            .With(view);
    }

    static Node ChoiceScreen(chooseUI view)
    {
        view.doubleTakeUI = Double;
        view.allItem = [new(), new(), new()];
        (view.changeBtn = BonusButton("perks.switch", 320)).OnClick = view.ChangeSelect;
        (view.CloseMeBtn = SecondButton("perks.done", 320)).OnClick = view.CloseMe;
        return Modal(
            view.allUI = Group(
                    Rays(900, Theme.Gold.WithAlpha(0.35f)).At(0, 120),
                    Ribbon(view.title = Heading("perks.title"), 560).At(0, 390),
                    view.todayCanUse = Text().Tinted(Theme.Gold).Within(640).At(0, 310),
                    Row(18, view.allItem.Select(card => Card(card))).At(0, 60),
                    // The hint keeps clear of the take buttons above it, or it reads as their caption.
                    view.changeNode = Group(
                            view.tips = Caption().Wrapping(600).At(0, 70),
                            Pulsing(view.changeBtn).At(0, -10)
                        )
                        .At(0, -340),
                    view.CloseMeBtn.At(0, -330)
                )
                .At(0, -ChoiceDrop)
        );
    }

    static Node LevelUpOffer(doubleChooseUI view)
    {
        view.takeBtn = SecondButton("perks.keep", 250);
        view.doubleTakeBtn = BonusButton("perks.levelUp", 250);
        return Modal(
            view.allUI = Window(
                "perks.doubleTitle",
                600,
                780,
                Rays(700, Theme.Gold.WithAlpha(0.4f)).At(0, 60),
                Card(view.item = new(), takes: false).Scaled(OfferScale).At(0, 60),
                view.takeBtn.At(-135, -300),
                Pulsing(view.doubleTakeBtn).At(135, -300)
            )
        );
    }

    static Node SingleOffer(ChooseOne view)
    {
        view.yesBtn = BonusButton("free", 320);
        view.noBtn = LinkButton("noThanks");
        return Modal(
            view.allUI = Window(
                "perks.offerTitle",
                600,
                800,
                Rays(700, Theme.Gold.WithAlpha(0.4f)).At(0, 80),
                Card(view.item = new(), takes: false).Scaled(OfferScale).At(0, 80),
                Pulsing(view.yesBtn).At(0, -250),
                view.noBtn.At(0, -340)
            )
        );
    }
}
