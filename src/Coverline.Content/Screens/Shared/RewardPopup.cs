namespace Coverline.Content;

/// <summary>The reward pop-up: one of three windows, and beneath it the buttons of its two modes.</summary>
static class RewardPopup
{
    /// <summary>An icon and the name beneath it.</summary>
    static readonly Vector2 Cell = new(ItemSize + 18, ItemSize + 58);

    public static Node Build(UIAwardView view)
    {
        view.awardGroup = [Icons(columns: 3), Icons(columns: 3), Icons(columns: 4)];
        view.awardWindow =
        [
            Showcase(view.awardGroup[0], 600, 330),
            Showcase(view.awardGroup[1], 600, 528),
            Showcase(view.awardGroup[2], 700, 640),
        ];
        return Modal(
            Column(24, view.awardWindow)
                .Containing(view.tips = Text().Tinted(Theme.Gold).Wrapping(620), Choices(view))
                .At(0, -40)
        );
    }

    static Node Icons(int columns)
    {
        var grid = Grid(columns, Cell, gap: 0);
        grid.AlignsLastRow = true;
        return grid;
    }

    static Node Showcase(Node icons, float width, float height) =>
        Group(
                Group(Halo(620).Faded(0.45f), Rays(760).Faded(0.7f)).At(0, height / 2),
                Window(
                    "rewards",
                    width,
                    height,
                    // The icons sit high in the well, since their names hang below them.
                    Well(width - 44, height - 84, icons.With(new ShrinkToFit(width, height - 110)).At(0, 16))
                        .At(0, -20)
                ),
                Twinkle(64).At(-214, height / 2 + 50),
                Twinkle(52, 2.1f).At(176, height / 2 + 76)
            )
            .Sized(width, height)
            .Hidden();

    static Node Choices(UIAwardView view) =>
        Group(
                view.defaultNode = Group(view.closeBtn = MainButton("collect", 320)).At(0, 40).Hidden(),
                view.haveADNode = Group(
                        Pulsing(view.adMoreBtn = BonusButton("openAnother", 400)).At(0, 40),
                        view.noBtn = LinkButton("noThanks").At(0, -56)
                    )
                    .Hidden(),
                view.closeTime = Text().Font(24).At(0, -44)
            )
            .Sized(600, 180);
}
