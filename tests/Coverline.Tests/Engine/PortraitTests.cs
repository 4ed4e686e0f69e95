/*
 * Draws a box with a red and a green half from four yaws and reads single pixels of the picture's
 * middle row to see which half shows on which side.
 */
namespace Coverline.Tests;

public class PortraitTests
{
    const int Size = 40;
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(90, false, true)]
    [InlineData(180, false, false)]
    [InlineData(270, true, false)]
    public void ShowsTheNearerPartFromEachSideInsideAnOutline(float yaw, bool frontOnLeft, bool frontOnRight)
    {
        var mesh = MeshBuilder.Make(m =>
        {
            // Red spans z 0 to 0.5 and green z -0.5 to 0, so they meet at z 0.
            m.Paint(Red, glow: 1).Box(new(0, 0, 0.25f), new(1, 1, 0.5f));
            m.Paint(Green, glow: 1).Box(new(0, 0, -0.25f), new(1, 1, 0.5f));
        });
        var portrait = Portrait.From(yaw) with { Outline = 0.05f, Margin = 0.05f };

        // Starts at 40 * 40 / 2 = 800, the first pixel of row 20; columns 10 and 30 lie either
        // side of the centre.
        var middleRow = portrait.Draw(mesh, Size, Size).AsSpan(Size * Size / 2, Size);

        Assert.Equal(Color.Clear, middleRow[0]);
        Assert.Equal(portrait.Ink.Packed, middleRow[3].Packed);
        Assert.Equal((frontOnLeft ? Red : Green).Packed, middleRow[10].Packed);
        Assert.Equal((frontOnRight ? Red : Green).Packed, middleRow[30].Packed);
    }
}
