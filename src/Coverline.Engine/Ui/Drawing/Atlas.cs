using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coverline.Engine;

/// <summary>
/// Keeps pictures and glyphs at the pixel sizes they were last wanted at. It holds no pixels beyond a frame: the
/// renderer takes <see cref="Uploads"/> and <see cref="Dropped"/> after each frame is drawn up.
/// </summary>
public sealed class Atlas
{
    const int PageSize = 2048;
    const int Pixel = 4;

    /// <summary>
    /// Room for the pictures of a busy frame, as when a screen opens. The first frame of a scene may need more.
    /// </summary>
    const int StagingBytes = 4 << 20;

    /// <summary>
    /// Pictures up to this size, such as letters, are painted on one kept canvas and copied from there.
    /// </summary>
    const int ScratchSize = 256;

    /// <summary>A picture of more pixels than this gets a page of its own, which can be dropped by itself.</summary>
    const int LargePicture = PageSize * PageSize / 8;

    /// <summary>The widest or tallest that a picture is painted: with its rim, two pages across.</summary>
    const int LargestSide = 2 * PageSize - 2;

    const int LeastBudget = 3 * PageSize * PageSize;
    const int BudgetInScreens = 8;

    // csharpier-ignore
    static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0,    0,     0,     1, 0,
    ]);

    readonly Dictionary<(Picture, int Width, int Height, bool Grey), AtlasRegion> regions = [];
    readonly List<AtlasPage> pages = [];
    readonly List<AtlasPage> dropped = [];
    readonly List<AtlasUpload> uploads = [];
    readonly List<Waiting> waiting = [];
    SKBitmap? scratch;
    SKCanvas? scratchCanvas;
    byte[] staging = [];
    int staged;
    long frame;
    long pixelsHeld;

    /// <summary>Pages given up since the last frame, whose textures can go.</summary>
    public IReadOnlyList<AtlasPage> Dropped => dropped;

    /// <summary>What was painted for this frame. A page that appears here for the first time is new.</summary>
    public IReadOnlyList<AtlasUpload> Uploads => uploads;

    internal void BeginFrame(Viewport viewport)
    {
        frame++;
        uploads.Clear();
        staged = 0;
        dropped.Clear();
        if (pixelsHeld > Math.Max(LeastBudget, (long)BudgetInScreens * viewport.Width * viewport.Height))
            DropStalestPage();
    }

    internal AtlasRegion Find(Picture picture, int width, int height, bool grey = false)
    {
        var key = (picture, Width: Math.Clamp(width, 1, LargestSide), Height: Math.Clamp(height, 1, LargestSide), grey);
        if (!regions.TryGetValue(key, out var region))
            regions[key] = region = Store(picture, key.Width, key.Height, grey);
        region.Page.LastUsed = frame;
        return region;
    }

    void DropStalestPage()
    {
        var stalest = pages.MinBy(page => page.LastUsed)!;
        pages.Remove(stalest);
        dropped.Add(stalest);
        pixelsHeld -= stalest.Width * stalest.Height;
        foreach (var (key, region) in regions)
        {
            if (region.Page == stalest)
                regions.Remove(key);
        }
    }

    /// <summary>
    /// Paints what the frame lacked of the pictures that can be painted ahead, all at once on every core: a screen
    /// that opens with many such pictures waits for the slowest, not for their sum.
    /// </summary>
    internal void EndFrame()
    {
        if (waiting.Count == 0)
            return;

        Parallel.ForEach(
            waiting,
            one =>
            {
                try
                {
                    one.Picture.PaintAhead(one.Width, one.Height);
                }
                catch (Exception)
                {
                    // A picture that fails here fails again below, where the failure is logged.
                }
            }
        );
        foreach (var one in waiting)
            Fill(one.Picture, one.Width, one.Height, one.Grey, one.Pixels, one.Region);
        waiting.Clear();
    }

    /// <summary>
    /// Places a picture in this frame's uploads, inside a rim of one pixel, and paints it straight there: at once, or
    /// as the frame ends if it can be painted ahead.
    /// </summary>
    AtlasRegion Store(Picture picture, int width, int height, bool grey)
    {
        var (paddedWidth, paddedHeight) = (width + 2, height + 2);
        var (page, x, y) = Place(paddedWidth, paddedHeight);
        var pixels = Stage(paddedWidth * paddedHeight * Pixel);
        uploads.Add(new(page, x, y, paddedWidth, paddedHeight, pixels));

        var pageSize = new Vector2(page.Width, page.Height);
        var uv = new Rect(new Vector2(x + 1, y + 1 + height) / pageSize, new Vector2(x + 1 + width, y + 1) / pageSize);
        var region = new AtlasRegion(page, uv);
        if (picture.PaintsAhead)
            waiting.Add(new(picture, width, height, grey, pixels, region));
        else
            Fill(picture, width, height, grey, pixels, region);
        return region;
    }

    void Fill(Picture picture, int width, int height, bool grey, Memory<byte> pixels, AtlasRegion region)
    {
        Paint(picture, width, height, grey, pixels);
        RepeatEdges(pixels.Span, width, height);
        region.IsOpaque = IsOpaque(pixels.Span);
    }

    /// <summary>
    /// Room for the pixels of one upload. The frame's uploads share arrays, which are kept from frame to frame.
    /// </summary>
    Memory<byte> Stage(int bytes)
    {
        if (staged + bytes > staging.Length)
        {
            // What was staged so far stays in the old array, with the uploads that point into it.
            staging = GC.AllocateUninitializedArray<byte>(Math.Max(bytes, StagingBytes), pinned: true);
            staged = 0;
        }
        var room = staging.AsMemory(staged, bytes);
        staged += bytes;
        return room;
    }

    void Paint(Picture picture, int width, int height, bool grey, Memory<byte> padded)
    {
        var rowBytes = (width + 2) * Pixel;
        if (width > ScratchSize || height > ScratchSize)
        {
            // The arrays are pinned, so Skia may write into them.
            MemoryMarshal.TryGetArray<byte>(padded, out var array);
            var corner = Marshal.UnsafeAddrOfPinnedArrayElement(array.Array!, array.Offset + rowBytes + Pixel);
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, corner, rowBytes);
            Paint(surface.Canvas, picture, width, height, grey);
            return;
        }

        scratch ??= new(ScratchSize, ScratchSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        scratchCanvas ??= new(scratch);
        Paint(scratchCanvas, picture, width, height, grey);
        var painted = scratch.GetPixelSpan();
        var to = padded.Span;
        for (var y = 0; y < height; y++)
        {
            var row = painted.Slice(y * ScratchSize * Pixel, width * Pixel);
            row.CopyTo(to[((y + 1) * rowBytes + Pixel)..]);
        }
    }

    static void Paint(SKCanvas canvas, Picture picture, int width, int height, bool grey)
    {
        canvas.Save();
        canvas.ClipRect(new(0, 0, width, height));
        canvas.Clear();
        using var greying = grey ? new SKPaint { ColorFilter = Greying } : null;
        if (greying is not null)
            canvas.SaveLayer(greying);
        try
        {
            picture.Paint(canvas, width, height);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        canvas.RestoreToCount(1);
        canvas.Flush();
    }

    (AtlasPage Page, int X, int Y) Place(int width, int height)
    {
        var isLarge = width * height > LargePicture || Math.Max(width, height) > PageSize;
        for (var i = pages.Count - 1; i >= 0 && !isLarge; i--)
        {
            if (pages[i].TryPlace(width, height, out var x, out var y))
                return (pages[i], x, y);
        }

        var page = isLarge ? new AtlasPage(width, height) : new AtlasPage(PageSize, PageSize);
        page.TryPlace(width, height, out _, out _);
        pages.Add(page);
        pixelsHeld += page.Width * page.Height;
        return (page, 0, 0);
    }

    /// <summary>Linear sampling reaches half a pixel past a picture, and must not find its neighbour there.</summary>
    static void RepeatEdges(Span<byte> padded, int width, int height)
    {
        var rowBytes = (width + 2) * Pixel;
        for (var y = 1; y <= height; y++)
        {
            var row = padded.Slice(y * rowBytes, rowBytes);
            row[Pixel..(2 * Pixel)].CopyTo(row);
            row[^(2 * Pixel)..^Pixel].CopyTo(row[^Pixel..]);
        }
        padded.Slice(rowBytes, rowBytes).CopyTo(padded);
        padded.Slice(height * rowBytes, rowBytes).CopyTo(padded[((height + 1) * rowBytes)..]);
    }

    static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] != byte.MaxValue)
                return false;
        }
        return true;
    }

    sealed record Waiting(Picture Picture, int Width, int Height, bool Grey, Memory<byte> Pixels, AtlasRegion Region);
}
