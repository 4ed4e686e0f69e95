namespace Coverline.Engine;

/// <summary>
/// One texture of the atlas: premultiplied RGBA, sampled linearly, without mipmaps. It fills in shelves.
/// </summary>
public sealed class AtlasPage(int width, int height)
{
    /// <summary>Shelf heights are multiples of this, so that things of nearly one height share a shelf.</summary>
    const int ShelfStep = 8;

    readonly List<(int X, int Y, int Height)> shelves = [];
    int filled;

    public int Width => width;
    public int Height => height;

    internal long LastUsed { get; set; }

    internal bool TryPlace(int itemWidth, int itemHeight, out int x, out int y)
    {
        var shelfHeight = (itemHeight + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (var i = 0; i < shelves.Count; i++)
        {
            (x, y, var room) = shelves[i];
            if (room < itemHeight || room > shelfHeight * 3 / 2 || x + itemWidth > width)
                continue;
            shelves[i] = (x + itemWidth, y, room);
            return true;
        }

        (x, y) = (0, filled);
        if (itemWidth > width || filled + itemHeight > height)
            return false;

        shelfHeight = Math.Min(shelfHeight, height - filled);
        shelves.Add((itemWidth, filled, shelfHeight));
        filled += shelfHeight;
        return true;
    }
}

/// <summary>
/// New pixels for a rectangle of a page: tightly packed rows, the first of which is row <paramref name="Y"/>.
/// </summary>
public readonly record struct AtlasUpload(
    AtlasPage Page,
    int X,
    int Y,
    int Width,
    int Height,
    ReadOnlyMemory<byte> Pixels
);

/// <summary>
/// Where something lies in the atlas. <paramref name="Uv"/> runs from its lower left to its upper right.
/// </summary>
sealed record AtlasRegion(AtlasPage Page, Rect Uv)
{
    /// <summary>False until its pixels are painted, which may be at the end of the frame that first wants it.</summary>
    public bool IsOpaque { get; set; }
}
