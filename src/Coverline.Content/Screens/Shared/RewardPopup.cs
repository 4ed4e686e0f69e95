namespace Coverline.Content;

/// <summary>
/// The reward pop-up: one of three windows, and beneath it the buttons of its two modes. The two small windows show
/// every icon at once; the large one keeps them at full size and scrolls, so that a long list stays legible.
/// </summary>
static class RewardPopup
{
    /// <summary>An icon and the name beneath it.</summary>
    static readonly Vector2 Cell = new(ItemSize + 18, ItemSize + 58);

    const float LongWidth = 700;
    const float LongHeight = 760;

    /// <summary>Between the long list and the top and bottom of its well.</summary>
    const float ListMargin = 16;

    public static Node Build(UIAwardView view)
    {
        var longList = Icons(columns: 4);
        view.awardGroup = [Icons(columns: 3), Icons(columns: 3), longList];
        view.awardWindow =
        [
            Showcase(view.awardGroup[0], 600, 330),
            Showcase(view.awardGroup[1], 600, 528),
            Scroller(longList),
        ];
        return Modal(
                Column(24, view.awardWindow)
                    .Containing(view.tips = Text().Tinted(Theme.Gold).Wrapping(620), Choices(view))
                    .At(0, -40)
            )
            .SparingStatusBar();
    }

    static Node Icons(int columns)
    {
        var grid = Grid(columns, Cell, gap: 0);
        grid.AlignsLastRow = true;
        return grid;
    }

    static Node Showcase(Node icons, float width, float height) =>
        Framed(icons.With(new ShrinkToFit(width, height - 110)).At(0, 16), width, height);

    /// <summary>
    /// Three rows of four, and the rest below them. The list keeps a margin inside its well, whose top the ribbon's
    /// tails reach, and its ends are shaded while rows lie beyond them, so that no row is cut off hard.
    /// </summary>
    static Node Scroller(Node icons)
    {
        var list = ScrollList(LongWidth - 52, LongHeight - 84 - 2 * ListMargin, icons.Get<GridLayout>())
            .FadingAtEnds(Tone.Well)
            .With(new FollowsNewest());
        return Framed(list, LongWidth, LongHeight);
    }

    static Node Framed(Node icons, float width, float height) =>
        Group(
                Group(Halo(620).Faded(0.45f), Rays(760).Faded(0.7f)).At(0, height / 2),
                Window(
                    "rewards",
                    width,
                    height,
                    // The icons sit high in the well, since their names hang below them.
                    Well(width - 44, height - 84, icons).At(0, -20)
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
                // On a capsule of its own, since the screen beneath shows through the veil.
                Pill(220, 48, view.closeTime = Text().Font(24)).At(0, -44).With(new HidesWhenEmpty(view.closeTime))
            )
            .Sized(600, 180);
}
