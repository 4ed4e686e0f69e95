/*
 * Registers the freePriceUI template and builds its tree, filling the view's fields along the way.
 * The nine items are made first, and Cell then lays out each one as a prize under a cover that can
 * be tapped. The buttons below the grid start hidden and are left for the view to show.
 */
namespace Coverline.Content;

/// <summary>The nine chests: a grid of covers over hidden prizes, and the buttons that the game shows in turn.</summary>
static class ChestPick
{
    const float CellSize = 196;

    /// <summary>
    /// A prize's frame stands high in its chest's cell, so that a name of two lines under it ends within the cell
    /// rather than on the next row's chest.
    /// </summary>
    const float PrizeSize = 132;

    /// <summary>
    /// (196 - 132) / 2 - 6 = 26, which puts the frame's top 6 below the cell's edge and leaves 58
    /// under the frame for the name.
    /// </summary>
    const float PrizeY = (CellSize - PrizeSize) / 2 - 6;

    /// <summary>
    /// Each key is a time and then angles. The box rocks 10 degrees each way, settles by 0.44 and
    /// rests until 2.4. The name "box" must match the node named in Cell.
    /// </summary>
    static readonly Clip Shiver = new Clip("shiver", 2.4f, loops: true).Turn(
        "box",
        (0, 0),
        (0.08f, 0, 0, 10),
        (0.2f, 0, 0, -10),
        (0.32f, 0, 0, 6),
        (0.44f, 0),
        (2.4f, 0)
    );

    public static void AddTo(Catalog catalog) => catalog.AddTemplate<freePriceUI>("ui/freePrice", Build);

    static Node Build(freePriceUI view)
    {
        (view.freeHead, view.adHead) = ("art/chest", "art/chestGold");
        (view.freeBG, view.adBG) = ("art/allQuality2", "art/allQuality4");
        view.allItem = [.. Enumerable.Range(0, 9).Select(_ => new freePriceItem())];
        var (more, decline, onward) = (
            BonusButton("chests.more", 360, 104),
            LinkButton("noThanks"),
            MainButton("chests.go", 320)
        );
        (more.OnClick, decline.OnClick, onward.OnClick) = (view.MoreTake, view.NoThanks, view.GoAhead);
        // The takeNode and overNode buttons share one place, so they must not be shown together.
        return Modal(
                view.allUI = Group(
                    Ribbon(Heading("chests.title"), 560).At(0, 500),
                    Caption("chests.hint").Font(26).Within(640).At(0, 418),
                    view.leftLab = Text().Tinted(Theme.Gold).At(0, 370),
                    Grid(3, new Vector2(CellSize), 12, view.allItem.Select(Cell)).At(0, 40),
                    view.takeNode = Pulsing(more).At(0, -400).Hidden(),
                    view.overNode = Group(onward).At(0, -400).Hidden(),
                    view.NoThanksNode = decline.At(0, -500).Hidden()
                )
            )
            .SparingStatusBar();
    }

    static Node Cell(freePriceItem view)
    {
        view.price = PriceItem(PrizeSize, named: true);
        view.ani = new Animation(Shiver);
        // The order matters: the cover comes after the prize and so lies over it. The cover is the
        // button itself, so hiding hideNode takes away the box and the tap together.
        return Group(
                view.bg1 = Stretchy(Holder(CellSize, CellSize)),
                view.bg2 = Stretchy(Holder(CellSize - 24, CellSize - 24)).Faded(0.35f),
                view.price.Node.At(0, PrizeY),
                view.hideNode = (view.takeBtn = Tappable(CellSize, CellSize)).Containing(
                    Halo(200, Color.White.WithAlpha(0.5f)),
                    view.ani.Containing(view.boxHead = Holder(140, 140).Named("box")),
                    view.adIcon = BonusMark(56).At(62, 62)
                )
            )
            .Sized(CellSize, CellSize)
            .With(view);
    }

    /// <summary>
    /// Returns the image it was given, so that it can wrap a Holder within an assignment.
    /// </summary>
    static Image Stretchy(Image image)
    {
        image.KeepsAspect = false;
        return image;
    }
}
