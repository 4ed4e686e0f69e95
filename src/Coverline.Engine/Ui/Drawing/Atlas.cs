using SkiaSharp;

namespace Coverline.Engine;

/// <summary>
/// Keeps pictures and glyphs at the pixel sizes they were last wanted at. It holds no pixels itself: the renderer takes
/// <see cref="Uploads"/> and <see cref="Dropped"/> after each frame is drawn up.
/// </summary>
public sealed class Atlas
{
    const int PageSize = 2048;

    /// <summary>A picture of more pixels than this gets a page of its own, which can be dropped by itself.</summary>
    const int LargePicture = PageSize * PageSize / 8;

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
        dropped.Clear();
        if (pixelsHeld > Math.Max(LeastBudget, (long)BudgetInScreens * viewport.Width * viewport.Height))
            DropStalestPage();
    }

    internal AtlasRegion Find(Picture picture, int width, int height, bool grey = false)
    {
        var key = (picture, Math.Clamp(width, 1, 2 * PageSize - 2), Math.Clamp(height, 1, 2 * PageSize - 2), grey);
        if (!regions.TryGetValue(key, out var region))
            regions[key] = region = Store(Paint(picture, key.Item2, key.Item3, grey), key.Item2, key.Item3);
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

    static SKBitmap Paint(Picture picture, int width, int height, bool grey)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var greying = grey ? new SKPaint { ColorFilter = Greying } : null;
        canvas.Clear();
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
        return bitmap;
    }

    AtlasRegion Store(SKBitmap painted, int width, int height)
    {
        using var bitmap = painted;
        var (page, x, y) = Place(width + 2, height + 2);
        var source = bitmap.GetPixelSpan();
        uploads.Add(new(page, x, y, width + 2, height + 2, WithRepeatedEdge(source, width, height)));

        var pageSize = new Vector2(page.Width, page.Height);
        var uv = new Rect(new Vector2(x + 1, y + 1 + height) / pageSize, new Vector2(x + 1 + width, y + 1) / pageSize);
        return new(page, uv, IsOpaque(source));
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
    static byte[] WithRepeatedEdge(ReadOnlySpan<byte> source, int width, int height)
    {
        const int Pixel = 4;
        var rowBytes = width * Pixel;
        var padded = new byte[(width + 2) * (height + 2) * Pixel];
        for (var y = 0; y < height + 2; y++)
        {
            var from = source.Slice(Math.Clamp(y - 1, 0, height - 1) * rowBytes, rowBytes);
            var to = padded.AsSpan(y * (rowBytes + 2 * Pixel));
            from[..Pixel].CopyTo(to);
            from.CopyTo(to[Pixel..]);
            from[^Pixel..].CopyTo(to[(Pixel + rowBytes)..]);
        }
        return padded;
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
}
