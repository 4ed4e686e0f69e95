using SkiaSharp;

namespace Coverline.Playtest;

/// <summary>
/// Where a picture is solid enough to hide what lies beneath it: a hand, a ring or a frame covers only its own
/// strokes, not the whole rectangle round it. It is painted once, small, and kept.
/// </summary>
sealed class PictureMask
{
    /// <summary>Pixels along the mask's longer side: enough to tell a finger from the air beside it.</summary>
    const int Side = 64;

    static readonly Dictionary<Picture, PictureMask> Masks = [];

    readonly byte[] alpha;
    readonly int width;
    readonly int height;
    readonly int rowBytes;

    PictureMask(Picture picture)
    {
        var scale = Side / Math.Max(picture.Size.X, picture.Size.Y);
        (width, height) = (Math.Max(1, (int)(picture.Size.X * scale)), Math.Max(1, (int)(picture.Size.Y * scale)));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            picture.Paint(canvas, width, height);
        }
        (alpha, rowBytes) = (bitmap.Bytes, bitmap.RowBytes);
    }

    /// <summary>A sliced frame of that size, solid in its border and empty within, as a light's rim.</summary>
    public static PictureMask Frame(Insets border, Vector2 size) => new(border, size);

    PictureMask(Insets border, Vector2 size)
    {
        (width, height, rowBytes) = (Side, Side, Side);
        alpha = new byte[Side * Side];
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            var (across, up) = ((x + 0.5f) / Side * size.X, (1 - (y + 0.5f) / Side) * size.Y);
            var inside =
                across > border.Left
                && across < size.X - border.Right
                && up > border.Bottom
                && up < size.Y - border.Top;
            alpha[y * Side + x] = inside ? (byte)0 : (byte)255;
        }
    }

    public static PictureMask Of(Picture picture)
    {
        if (!Masks.TryGetValue(picture, out var mask))
            Masks[picture] = mask = new(picture);
        return mask;
    }

    /// <summary>How opaque the picture is at a point given as a share of its width from the left and height from the foot.</summary>
    public float OpacityAt(Vector2 share)
    {
        if (share.X < 0 || share.X >= 1 || share.Y < 0 || share.Y >= 1)
            return 0;
        var (x, y) = ((int)(share.X * width), (int)((1 - share.Y) * height));
        return alpha[Math.Min(y, height - 1) * rowBytes + x] / 255f;
    }
}
