using SkiaSharp;

namespace Coverline.Tests;

/// <summary>The pictures of the zombie list, drawn as in the game: away from the frames, once a row has been seen.</summary>
[Collection(Drawing)]
public class ZombieListTests
{
    /// <summary>Tests that tell the process it draws pictures, which every world that runs meanwhile would believe.</summary>
    public const string Drawing = "a process that draws";

    const int Width = 64;
    const int Height = 48;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    [Fact]
    public void EveryStandShowsAPlainPlateUntilAPictureOfItsOwnPlaceIsReadyAndNoTwoPlacesLookAlike()
    {
        var game = Driver.Launch(Saves.After(3));
        var rows = OpenList(game);
        game.Wait(1);
        Assert.All(rows, photo => Assert.False(photo.Node.IsShown));

        // Nothing is drawn for a list that nobody sees; the atlas paints a row's plate when it comes into sight. The
        // player leaves at once, and on coming back finds every picture drawn, though the plates are not painted again.
        // Until then a row shows a plain plate, never a part of a scene such as its sky over bare ground.
        var plates = rows.Select(photo => Pixels(photo.Node.Parent!.Get<Image>().Picture!)).ToList();
        for (var i = 0; i < plates.Count; i++)
            Assert.True(Spread(Inside(plates[i])) < 0.01f, $"stand {i + 1} shows a part of a scene before its picture");

        // The list is painted from the top, and its first rows come in first.
        var until = DateTime.UtcNow + Patience;
        while (!rows.Any(photo => photo.Node.IsShown))
        {
            Assert.True(DateTime.UtcNow < until, "no picture was drawn in time");
            Thread.Sleep(20);
            game.Tick();
        }
        Assert.True(rows[0].Node.IsShown, "a lower row came in before the first");

        game.Tap(game.Set.mainManager.gkBtn);
        game.Wait(1);
        rows = OpenList(game);
        while (!rows.All(photo => photo.Node.IsShown))
        {
            Assert.True(DateTime.UtcNow < until, "the pictures were not drawn in time");
            Thread.Sleep(20);
            game.Tick();
        }

        var photos = rows.Select(photo => Pixels(photo.Picture!)).ToList();
        for (var i = 0; i < photos.Count; i++)
        {
            Assert.True(Spread(photos[i]) > 0.04f, $"stand {i + 1} is a plain box");
            Assert.True(Difference(photos[i], plates[i]) > 0.05f, $"stand {i + 1} shows only its plate");
            for (var j = 0; j < i; j++)
                Assert.True(Difference(photos[i], photos[j]) > 0.05f, $"stands {j + 1} and {i + 1} look alike");
        }
    }

    [Fact]
    public void AListOpenedOnceTheMenuHasWaitedHasEveryPictureInFromItsFirstFrame()
    {
        BuiltWhenDrawn.IsDrawing = true;
        try
        {
            var game = Driver.Launch(Saves.After(3));
            // A small window, whose pictures are quick to draw.
            game.World.Viewport.Fit(180, 320);
            var until = DateTime.UtcNow + Patience;
            while (true)
            {
                Assert.True(DateTime.UtcNow < until, "the menu did not draw the pictures while it waited");
                Thread.Sleep(50);
                game.Wait(0.1f);
                var rows = OpenList(game);
                if (rows.All(photo => photo.Node.IsShown))
                {
                    Assert.All(rows, photo => Assert.Equal(1, photo.Alpha));
                    return;
                }
                game.Tap(game.Set.mainManager.gkBtn);
            }
        }
        finally
        {
            BuiltWhenDrawn.IsDrawing = false;
        }
    }

    /// <summary>The picture of each row, hidden until it is drawn.</summary>
    static List<Image> OpenList(Driver game)
    {
        game.Tap(game.Set.mainManager.tfBtn);
        var page = game.WaitFor<lifeUI>();
        return [.. page.allItem.Select(row => row.Node.Find("postcard")!.Get<Image>())];
    }

    /// <summary>As the atlas would paint the picture at that size.</summary>
    static SKColor[] Pixels(Picture picture)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using (var canvas = new SKCanvas(bitmap))
            picture.Paint(canvas, Width, Height);
        return bitmap.Pixels;
    }

    /// <summary>The pixels within the outline.</summary>
    static SKColor[] Inside(SKColor[] pixels)
    {
        const int Rim = 6;
        var inside = new List<SKColor>();
        for (var y = Rim; y < Height - Rim; y++)
        {
            for (var x = Rim; x < Width - Rim; x++)
                inside.Add(pixels[y * Width + x]);
        }
        return [.. inside];
    }

    /// <summary>How far the brightness strays from its mean, from 0 to 1.</summary>
    static float Spread(SKColor[] pixels)
    {
        var brightness = pixels.Select(pixel => (pixel.Red + pixel.Green + pixel.Blue) / (3 * 255f)).ToList();
        var mean = brightness.Average();
        return MathF.Sqrt(brightness.Average(value => (value - mean) * (value - mean)));
    }

    /// <summary>The mean difference of the channels, from 0 to 1.</summary>
    static float Difference(SKColor[] a, SKColor[] b) =>
        a.Zip(b, (x, y) => (float)(Math.Abs(x.Red - y.Red) + Math.Abs(x.Green - y.Green) + Math.Abs(x.Blue - y.Blue)))
            .Average() / (3 * 255f);
}

[CollectionDefinition(ZombieListTests.Drawing, DisableParallelization = true)]
public sealed class DrawingProcess;
