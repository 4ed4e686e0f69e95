/*
 * Builds the sign-in window and its seven day cells. Page creates the cell objects, Day and
 * WeekEnd choose each one's prizes and card, and Cell wraps these in the tappable, animated frame
 * that they share. The objects in view.allItem are the very ones attached to the drawn cells, so
 * their order is the order of the days.
 */
namespace Coverline.Content;

/// <summary>The sign-in: six days in two rows, and the seventh, the week's best, across the bottom.</summary>
static class SignIn
{
    const float CellWidth = 190;
    const float CellHeight = 230;
    const float Gap = 16;
    const int DaysPerWeek = 7;

    /// <summary>At rest a cell's glow is this many times too small to see; beckoning grows it to its size.</summary>
    const float GlowGrowth = 100;

    /// <summary>
    /// Cell leaves the glow at 1 / GlowGrowth, so a key of 100 brings it to 1 and the middle key of
    /// 115 to 1.15. Each track ends on the value it starts with, so that the loop has no jump.
    /// </summary>
    static readonly Clip Beckon = new Clip("beckon", 1.1f, loops: true)
        .Scale("", (0, 1), (0.55f, 1.05f), (1.1f, 1))
        .Scale("glow", (0, GlowGrowth), (0.55f, GlowGrowth * 1.15f), (1.1f, GlowGrowth));

    public static Node Page(siginUI view)
    {
        view.allItem = [.. Enumerable.Range(0, DaysPerWeek).Select(_ => new siginItem())];
        var take = ClaimButton("sigin.claim", 320);
        view.takeBtn = take;
        return Modal(
                view.allUI = Window(
                    "sigin.title",
                    660,
                    1060,
                    view.showLab = Text().Font(30).Tinted(Theme.Gold).Within(600).At(0, 436),
                    Grid(3, new(CellWidth, CellHeight), Gap, view.allItem.Take(6).Select(Day)).At(0, 144),
                    WeekEnd(view.allItem[^1]).At(0, -212),
                    take.At(0, -380),
                    view.autoCloseTips = Text().Font(26).At(0, -462),
                    CloseButton(view.CloseMe)
                )
            )
            .SparingStatusBar();
    }

    /// <summary>
    /// The day counts from 0, being the index that Select passes along with the cell.
    /// </summary>
    static Node Day(siginItem cell, int day)
    {
        cell.takePriceItem = PriceItem(124);
        return Cell(cell, day, CellWidth, Card(CellWidth, CellHeight), Group(cell.takePriceItem).At(0, -14));
    }

    /// <summary>Wide enough to show a gun at its size.</summary>
    static Node WeekEnd(siginItem cell)
    {
        // As wide as the grid above it: 3 * 190 + 2 * 16 = 602, so the edges line up.
        const float Width = 3 * CellWidth + 2 * Gap;
        cell.takePriceItem = PriceItem(124);
        cell.gunHead = PriceItem(150, named: true);
        var card = Card(Tone.Rare, Width, CellHeight, Rays(340).Faded(0.5f).At(0, -14));
        return Cell(cell, DaysPerWeek - 1, Width, card, Group(cell.takePriceItem).At(0, -14), cell.gunHead.At(0, 6));
    }

    static Node Cell(siginItem cell, int day, float width, Node card, params Node[] prizes)
    {
        cell.takeBtn = Tappable(width, CellHeight);
        cell.ani = new Animation(Beckon).Sized(width, CellHeight);
        // The cell is attached before the arguments of Containing are evaluated, so takeBtn and
        // ani are set by then, but dayShow and takedShow only afterwards.
        return cell
            .takeBtn.Named($"day{day + 1}")
            .With(cell)
            .Containing(
                cell.ani.Containing(
                    card,
                    Halo(width * 0.9f + 100).Named("glow").Scaled(1 / GlowGrowth).At(0, -14),
                    Group(prizes),
                    cell.dayShow = Badge(DayName(day), Tone.Second, 40).At(0, CellHeight / 2 - 26),
                    cell.takedShow = Stamp("tick", 84).Containing(DayName(day).At(0, CellHeight / 2 - 26))
                )
            );
    }

    /// <summary>
    /// Days count from 0 in code and from 1 on screen: day 6 is shown as 7.
    /// </summary>
    static Label DayName(int day) => Text().Font(24).Saying(GameSet.instance.Text("sigin.day", day + 1));
}
