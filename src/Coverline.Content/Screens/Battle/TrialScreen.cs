namespace Coverline.Content;

/// <summary>The gun trial: three stronger guns, one above the other.</summary>
static class TrialScreen
{
    public const string Path = "battle/gunTrial";
    const float CardWidth = 580;
    const float CardHeight = 196;

    static readonly Clip Shine = new Clip("shine", 1.2f).Scale(
        "",
        (0, 1),
        (0.2f, 1.06f),
        (0.45f, 1),
        (0.7f, 1.04f),
        (1.2f, 1)
    );

    static Image Stretchy(Image image)
    {
        image.KeepsAspect = false;
        return image;
    }

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<changeGunUI>(Path, Build);

    static Node Build(changeGunUI view)
    {
        view.allItem = [new(), new(), new()];
        var decline = LinkButton("noThanks");
        (view.changeBtn = SecondButton("trial.switch", 300)).OnClick = view.ChangeSelect;
        decline.OnClick = view.CloseMe;
        return Modal(
            view.allUI = Window(
                "trial.title",
                660,
                1040,
                (view.hint = Caption().Font(26)).Within(600).At(0, 418),
                Column(16, view.allItem.Select(Card)).At(0, 90),
                view.changeBtn.At(0, -372),
                view.NoBtn = decline.At(0, -462)
            )
        );
    }

    static Node Card(chooseGunItem view)
    {
        view.btn2 = BonusButton("trial.take", 200, 72);
        view.highlight = new Animation(Shine);
        return view
            .highlight.Sized(CardWidth, CardHeight)
            .Containing(
                view.btn = Tappable(
                    CardWidth,
                    CardHeight,
                    Kit.Card(CardWidth, CardHeight),
                    view.frame = Stretchy(Holder(244, 168))
                        .At(-156, 0)
                        .Containing(
                            Rays(210, Color.White.WithAlpha(0.3f)),
                            view.head = Holder(228, 120),
                            LevelTag(view.levelLab = Text(), 24)
                        ),
                    // It stops well short of the card's right edge, so that a long name does not run into the border.
                    view.nameLab = Heading().Within(272).FromLeft().At(-18, 56),
                    Row(8, Icon("ammo", 40), view.ammoLab = Text().Font(30)).Pivoted(Anchor.Left).At(-18, 10)
                ),
                // Low on the card, so that the magazine above it reads as the gun's and not as the button's.
                view.btn2.At(120, -56)
            )
            .With(view);
    }
}
