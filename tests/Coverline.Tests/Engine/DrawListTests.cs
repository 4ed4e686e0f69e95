/*
 * Checks what the draw list makes of a world without a renderer: quads, batches, and the atlas's
 * uploads and dropped pages. Draw ticks the world and then fills the list, so the list sees the
 * state that the tick left. Pictures from Recorded note the pixel width of each painting in
 * paintedWidths, which shows both how often and at what size a picture was painted.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using static Coverline.Engine.Layouts;

namespace Coverline.Tests;

public sealed class DrawListTests
{
    readonly TestWorld test = new();
    readonly DrawList list = new();
    readonly List<int> paintedWidths = [];

    int Quads => list.Vertices.Length / 4;

    void Show(params Node[] nodes) => test.Add(new Canvas().Containing(nodes));

    /// <summary>
    /// The clip of the canvas is as wide as the pixels being painted, not the picture's own 100
    /// units.
    /// </summary>
    Drawing Recorded() => new(100, 100, canvas => paintedWidths.Add(canvas.DeviceClipBounds.Width));

    void Draw(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            test.Tick();
            list.Fill(test.World);
        }
    }

    [Fact]
    public void APictureIsPaintedForItsRealPixelsButNotForEachStepOfATween()
    {
        test.World.Viewport.Fit(1080, 1920);
        var image = new Image(Recorded()).Sized(100).Scaled(0);
        Show(image);
        image.Node.ScaleTo(2, 0.5f);

        Draw(frames: 60);

        // A canvas unit is 1080 / 720 = 1.5 pixels here, so 150 is the picture at scale 1 and 300
        // at scale 2. Painting at each step would leave many widths between them.
        Assert.Equal([150, 300], paintedWidths);
    }

    [Fact]
    public void APopInOpenedWithinAFrameIsPaintedOnlyWhereItComesToRest()
    {
        test.World.Viewport.Fit(1080, 1920);
        var screen = new Opener();
        Show(new Node().With(screen));
        Draw();
        // As a screen opens: made, and popping in, by a game rule within a frame, whose tweens then take a step.
        screen.AfterFrames(
            1,
            () =>
            {
                var image = new Image(Recorded()).Sized(100).Scaled(0);
                image.Node.SetParent(screen.Node);
                image.Node.ScaleTo(1, 0.1f);
            }
        );

        Draw(frames: 30);

        // The resting size is 100 * 1 * 1.5 pixels; a smaller width here would be a size that the
        // tween only passed through.
        Assert.Equal([150], paintedWidths);
    }

    /// <summary>
    /// Has no behaviour of its own; it gives the test a component from which to schedule an action.
    /// </summary>
    sealed class Opener : Component;

    [Fact]
    public void APictureScaledAsItIsMadeIsPaintedOnceAtThatScale()
    {
        test.World.Viewport.Fit(1080, 1920);
        var row = new Node();
        Show(row);
        Draw();
        var image = new Image(Recorded()).Sized(100);
        image.Node.SetParent(row);
        image.Scaled(0.6f);

        Draw(frames: 10);

        // 100 * 0.6 * 1.5 = 90. A 150 before it would mean that the picture was painted between
        // joining its parent and being scaled.
        Assert.Equal([90], paintedWidths);
    }

    [Fact]
    public void TheAtlasStaysBoundedAndRepaintsWhatItDropped()
    {
        var changing = new Image().Sized(600);
        Show(new Image(Recorded()).Sized(100), changing);
        var pages = new HashSet<AtlasPage>();

        for (var i = 0; i < 60; i++)
        {
            // A new picture object needs a place of its own, even if it looks like the last, so
            // the atlas keeps filling up.
            changing.Picture = new Drawing(1, 1, _ => { });
            Draw();
            // This set stands for the textures that a renderer would hold. Dropped pages go first,
            // so that a page which is dropped and filled again in one frame still counts.
            pages.ExceptWith(list.Atlas.Dropped);
            pages.UnionWith(list.Atlas.Uploads.Select(upload => upload.Page));

            Assert.InRange(pages.Count, 1, 4);
            // The recorded picture stays on screen throughout, so when its page goes it must be
            // painted into a live one within the same fill.
            Assert.All(list.Batches.ToArray(), batch => Assert.Contains(batch.Page!, pages));
        }
    }

    [Fact]
    public void APictureShownAgainAfterItsPageWasDroppedIsPaintedAnew()
    {
        var once = new Image(Recorded()).Sized(100);
        var changing = new Image().Sized(600);
        Show(once, changing);
        Draw();
        var firstPage = list.Batches.ToArray().First(batch => batch.Page is not null).Page!;
        once.Node.Active = false;

        // Stops as soon as the page is dropped, while Dropped still lists it; the limit only keeps
        // a failure from looping for ever, and the assertion after the loop tells the two ends
        // apart.
        for (var i = 0; i < 60 && !list.Atlas.Dropped.Contains(firstPage); i++)
        {
            changing.Picture = new Drawing(1, 1, _ => { });
            Draw();
        }
        Assert.Contains(firstPage, list.Atlas.Dropped);
        once.Node.Active = true;
        Draw();

        // Were the atlas to keep its old place, the renderer would look for a texture that is gone.
        Assert.Equal(2, paintedWidths.Count);
        Assert.All(list.Batches.ToArray(), batch => Assert.NotSame(firstPage, batch.Page));
        // A hundred pixels and a border of one on either side.
        Assert.Contains(list.Atlas.Uploads, upload => upload.Width == 102);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(300, 2)]
    public void APictureIsUploadedWithItsEdgesRepeatedRoundIt(int width, int height)
    {
        // Makes one canvas unit one pixel, so the upload's size follows straight from the
        // picture's.
        test.World.Viewport.Fit(720, 1280);
        using var red = new SKPaint { Color = SKColors.Red };
        var picture = new Drawing(
            width,
            height,
            canvas =>
            {
                canvas.Clear(SKColors.Lime);
                canvas.DrawRect(0, 0, 1, 1, red);
            }
        );
        Show(new Image(picture).Sized(width, height));

        Draw();

        var upload = Assert.Single(list.Atlas.Uploads, upload => upload.Width == width + 2);
        Assert.Equal(height + 2, upload.Height);
        var pixels = upload.Pixels.Span;
        for (var y = 0; y < upload.Height; y++)
        for (var x = 0; x < upload.Width; x++)
        {
            // The red pixel lies at (1, 1) inside the border, and its copies fill (0, 0), (1, 0)
            // and (0, 1). In the smaller case the upload is 5 by 4 pixels, and the other sixteen
            // are lime.
            var isRed = x < 2 && y < 2;
            var pixel = pixels.Slice((y * upload.Width + x) * 4, 4).ToArray();
            Assert.Equal(isRed ? [255, 0, 0, 255] : [0, 255, 0, 255], pixel);
        }
    }

    [Fact]
    public void WhatCannotBeSeenIsNotDrawn()
    {
        var rows = Enumerable.Range(0, 100).Select(_ => new Image().Sized(100).Node);
        var cover = new Image().Stretched().Hidden();
        Show(
            Scrolling(Column(0, rows)).Sized(100, 250),
            new Label("Faded").Faded(0),
            new Label("Away").At(900, 0),
            cover
        );

        Draw();
        // Rows of 100 in a view 250 high: two whole ones and half of a third. The labels add no
        // quads, one being fully faded and the other beyond the canvas edge at 360.
        Assert.Equal((3, false), (Quads, list.HidesScene));
        // The view is centred on (360, 640): 360 ± 50 across and 640 ± 125 up.
        Assert.Equal(new Rect(310, 515, 410, 765), Assert.Single(list.Batches.ToArray()).Clip);

        cover.Node.Active = true;
        Draw();
        // The cover is last and opaque over the whole canvas, so what lies beneath it is left out
        // too.
        Assert.Equal((1, true), (Quads, list.HidesScene));
    }

    [Fact]
    public void ARehearsalIsPaintedButNeitherShownNorTouchedNorLetHideWhatIsBeneath()
    {
        test.World.Viewport.Fit(720, 1280);
        var tapped = new List<string>();
        var beneath = new Image(Recorded()).Sized(50).With(new Button(() => tapped.Add("beneath")));
        var rehearsal = new Node()
            .Containing(new Image(Recorded()).Sized(100), new Label("Ab"), new Image().Stretched())
            .Stretched()
            .With(new Button(() => tapped.Add("rehearsal")));
        rehearsal.IsRehearsal = true;
        Show(beneath, rehearsal);

        Draw();
        // The middle of the canvas lies within both buttons, and the rehearsal's is the upper one.
        var point = Screen.ToScreen(Vector3.Zero);
        test.World.Pointer.Press(point);
        test.World.Pointer.Release(point);
        test.Tick();

        Assert.Equal([50, 100], paintedWidths.Order());
        // Two pictures and two letters make at least four.
        Assert.InRange(list.Atlas.Uploads.Count, 4, 8);
        Assert.Equal((1, false), (Quads, list.HidesScene));
        Assert.Equal(["beneath"], tapped);
    }

    [Fact]
    public void TypedTextSkipsItsTagsAndKeepsTheirColour()
    {
        var label = new Label();
        Show(label);
        label.TypeText("ab<color=#FF0000>cd</color>efgh", 1);

        Draw(frames: 25);

        // The three quads are a, b and c, so the last vertex belongs to the first red letter.
        Assert.Equal((3, Color.Hex("#FF0000").Packed), (Quads, list.Vertices[^1].Rgba));
    }

    [Theory]
    [InlineData("<color=gain>ab</color>", 2, "#00FF00")]
    // A name that the catalog doesn't know is no tag: the player sees it, and the data check names it.
    [InlineData("<color=lost>ab</color>", 14, "#FFFFFF")]
    public void ATagNamesAColourThatTheCatalogGives(string text, int letters, string last)
    {
        test.Catalog.AddColor("gain", Color.Hex("#00FF00"));
        Show(new Label(text));

        Draw();

        // Fourteen are the twelve characters of the unknown opening tag and the two letters; its
        // closing tag draws nothing.
        Assert.Equal((letters, Color.Hex(last).Packed), (Quads, list.Vertices[^1].Rgba));
    }

    [Fact]
    public void AStillScreenAllocatesNothing()
    {
        var sliced = new Image(new Drawing(64, 64, _ => { }) { Border = 20 }).Sized(300, 80);
        var ring = new Image(Recorded()) { FillMode = FillMode.Radial, Fill = 0.3f };
        var label = new Label("Score <size=40>12</size>") { Outline = 2, Shadow = 2 };
        Show(Scrolling(Column(0, sliced.With(new Button()), ring, label)).Stretched());
        // The first frames may allocate, as pictures are painted and buffers grow; only the fill
        // after them is measured, without its tick.
        Draw(frames: 5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.Fill(test.World);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void PicturesThatPaintAheadArePaintedSideBySideOncePerSizeAndCoverWhenTheyAreOpaque()
    {
        test.World.Viewport.Fit(720, 1280);
        var icon = new PaintedAhead(SKColors.Lime);
        var backdrop = new PaintedAhead(SKColors.Navy);
        Show(new Image(backdrop).Stretched(), new Image(icon).Sized(40), new Image(icon).Sized(20));

        Draw();
        var upload = Assert.Single(list.Atlas.Uploads, upload => upload.Width == 42);
        // Even the border's corner has the colour from Paint, since PaintAhead only takes notes
        // here.
        Assert.Equal([0, 255, 0, 255], upload.Pixels.Span[..4].ToArray());
        // Whether it is opaque is known only once it is painted, as the first frame ends.
        Assert.False(list.HidesScene);

        Draw(frames: 2);
        // Three frames have run by now, so a second request for either size would show up as a
        // further entry.
        Assert.Equal([(20, 20), (40, 40)], icon.Ahead.Order());
        Assert.Single(backdrop.Ahead);
        Assert.True(list.HidesScene);
    }

    sealed class PaintedAhead(SKColor color) : Picture
    {
        /// <summary>
        /// Calls may come from several threads at once and in no set order, hence the concurrent
        /// bag and the sorting in the test.
        /// </summary>
        public ConcurrentBag<(int Width, int Height)> Ahead { get; } = [];

        public override Vector2 Size => new(100, 100);

        public override bool PaintsAhead => true;

        public override void PaintAhead(int width, int height) => Ahead.Add((width, height));

        public override void Paint(SKCanvas canvas, int width, int height) => canvas.Clear(color);
    }
}
