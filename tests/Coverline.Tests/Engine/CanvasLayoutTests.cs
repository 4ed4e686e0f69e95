/*
 * Checks where canvas nodes end up, in units of a canvas that is 720 wide with its origin at the
 * middle. Each test hangs its nodes under a new canvas through Show, then compares sizes and
 * positions with numbers worked out by hand. Later changes are followed by a tick or a forced
 * layout before the next look.
 */
using static Coverline.Engine.Layouts;

namespace Coverline.Tests;

public sealed class CanvasLayoutTests
{
    readonly TestWorld test = new();

    void Show(params Node[] nodes) => test.Add(new Canvas().Containing(nodes));

    static Node Box(float width, float height) => new Node().Sized(width, height);

    [Theory]
    [InlineData(540, 960, 0, 540, 1280)]
    [InlineData(540, 1170, 0, 540, 1560)]
    [InlineData(1920, 960, 690, 540, 1280)]
    public void TallWindowsKeepTheWidthAndWideOnesGetBars(int width, int height, int left, int used, float units)
    {
        var corner = new Node().Anchored(Anchor.TopRight, -40, -40);
        Show(corner);

        var viewport = test.World.Viewport;
        viewport.Fit(width, height);

        // At 1920 by 960 the used width is 960 * 9 / 16 = 540, which leaves (1920 - 540) / 2 = 690
        // for the left bar.
        Assert.Equal((left, used, new Vector2(720, units)), (viewport.Left, Screen.Width, Screen.CanvasSize));
        Assert.Equal(new Vector3(320, units / 2 - 40, 0), corner.Position);
        // Forty canvas units are 40 * 540 / 720 = 30 window pixels, and the window counts down
        // from its top.
        Assert.Equal(viewport.FromWindow(new(left + used - 30, 30)), corner.ScreenPosition);
        Assert.Equal(corner.Position, Screen.ToCanvas(corner.ScreenPosition));
    }

    [Fact]
    public void AnchorsHoldAtOnceWhateverTheOrderOfTheCalls()
    {
        var icon = Box(40, 40).At(30, 0).Anchored(Anchor.Left);
        var inset = new Node().Stretched(10, 20, 30, 40).Pivoted(Anchor.TopLeft);
        var bar = new Node().Containing(icon, inset).Docked(Edge.Bottom, 100);
        Show(bar);

        Assert.Equal(new Rect(0, 0, 720, 100), bar.ScreenRect);
        Assert.Equal(new Rect(10, 40, 690, 80), inset.ScreenRect);
        // The bar's left edge is at -360 and its middle at -640 + 50, which gives -330 and -590
        // for the icon.
        Assert.Equal((new Vector3(-330, -590, 0), new Vector2(30, 0)), (icon.Position, icon.AnchoredPosition));
    }

    [Fact]
    public void NestedRowsFitTheirChildrenAndFollowChanges()
    {
        var (first, second, below) = (Box(100, 40), Box(50, 60), Box(20, 20));
        var backdrop = new Node().Stretched();
        var column = Column(10, backdrop, Row(10, first, second), below).Padded(5);
        Show(column);

        // The row is 100 + 10 + 50 wide and 60 high, so the column is 160 + 10 by 60 + 10 + 20 +
        // 10. The stretched backdrop adds nothing and takes the column's size.
        Assert.Equal((new Vector2(170, 100), column.Node.Size), (column.Node.Size, backdrop.Size));
        Assert.Equal((new Vector3(-30, 15, 0), new Vector3(0, -35, 0)), (first.Position, below.Position));

        second.Active = false;
        test.Tick();

        Assert.Equal((new Vector2(110, 80), new Vector3(0, 15, 0)), (column.Node.Size, first.Position));
    }

    [Fact]
    public void ARefilledGridIgnoresWhatIsAboutToGo()
    {
        var grid = Grid(4, new(100, 100), 10, new Node(), new Node());
        Show(grid.Pivoted(Anchor.TopLeft));

        grid.Node.DestroyChildren();
        var cells = Enumerable.Range(0, 5).Select(_ => new Node()).ToList();
        grid.Containing(cells).Padded(new(Top: -50)).Node.LayOutNow();

        Assert.Equal(new Vector2(430, 160), grid.Node.Size);
        // Were the two old cells still counted, seven would also make two rows and the same size;
        // only these positions would show the shift.
        Assert.Equal((new Vector3(380, 0, 0), new Vector3(50, -110, 0)), (cells[3].Position, cells[4].Position));
    }

    [Fact]
    public void AWrappedLabelPushesItsColumnOpen()
    {
        var label = new Label("Short") { Wraps = true, FontSize = 20 }.StretchedAcross();
        var column = Column(0, label, Box(10, 10)).Sized(200, 0);
        Show(column);
        // One line of 24 and the box of 10; a second line makes it 58.
        Assert.Equal(34, column.Node.Size.Y, 0.01);

        label.Text = "A line that is too long for one";
        test.Tick();

        Assert.Equal(58, column.Node.Size.Y, 0.01);
    }

    [Theory]
    [InlineData("Fits", false, null, false)]
    [InlineData("<color=#FF0000><size=50%>Small and red</size></color>", false, null, false)]
    [InlineData("<b>Not</b>", false, null, true)]
    [InlineData("Wraps twice", true, null, false)]
    [InlineData("Wraps more than twice", true, null, true)]
    [InlineData("Unbreakable", true, null, true)]
    [InlineData("Unbreakable", true, 12f, false)]
    [InlineData("Far too long to shrink", false, 20f, true)]
    public void ALabelKnowsWhenItsTextOverflows(string text, bool wraps, float? leastSize, bool overflows)
    {
        var label = new Label(text) { Wraps = wraps, MinFontSize = leastSize }.Sized(120, 70);

        Assert.Equal(overflows, label.Overflows);
        // Without a least size both bounds are the full size, so the text must not shrink at all.
        Assert.InRange(label.ShownFontSize, leastSize ?? label.FontSize, label.FontSize);
    }
}
