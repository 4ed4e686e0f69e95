using SkiaSharp;

namespace Coverline.Engine;

/// <summary>
/// A letter at a size in pixels, fattened by <paramref name="Outline"/> and shifted right by part of a pixel.
/// </summary>
readonly record struct GlyphKey(FontWeight Weight, char Letter, float Size, float Outline, float Shift);

/// <summary>The white picture of one letter, exactly as large in pixels as it will be drawn.</summary>
sealed class Glyph : Picture
{
    /// <summary>
    /// One pen for every letter, as letters are painted one at a time on the thread that draws. Each letter sets all
    /// that it strokes with, since what the outline left set changes the fill too.
    /// </summary>
    [ThreadStatic]
    static SKPaint? pen;

    readonly GlyphKey key;

    /// <summary>Read for the bounds and kept for the painting that follows, so that a new letter reads it once.</summary>
    SKPath? outline;

    public Glyph(GlyphKey key)
    {
        this.key = key;
        outline = Typeface.Of(key.Weight).Outline(key.Letter, key.Size);
        var (ink, margin) = (outline.Bounds, key.Outline + 0.5f);
        Bounds = new(
            MathF.Floor(ink.Left + key.Shift - margin),
            MathF.Floor(-ink.Bottom - margin),
            MathF.Ceiling(ink.Right + key.Shift + margin),
            MathF.Ceiling(-ink.Top + margin)
        );
    }

    /// <summary>In whole pixels from its origin on the baseline.</summary>
    public Rect Bounds { get; }

    public override Vector2 Size => Bounds.Size;

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        using var path = outline ?? Typeface.Of(key.Weight).Outline(key.Letter, key.Size);
        outline = null;
        var paint = pen ??= new SKPaint { Color = SKColors.White, IsAntialias = true };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (false, 0, SKStrokeJoin.Miter);
        canvas.Translate(key.Shift - Bounds.Min.X, Bounds.Max.Y);
        canvas.DrawPath(path, paint);
        if (key.Outline <= 0)
            return;

        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, key.Outline * 2, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}

/// <summary>Gives equal keys the same <see cref="Glyph"/>, which is what the atlas knows a picture by.</summary>
sealed class GlyphCache
{
    readonly Dictionary<GlyphKey, Glyph> glyphs = [];

    public Glyph this[GlyphKey key] => glyphs.TryGetValue(key, out var glyph) ? glyph : glyphs[key] = new(key);

    public void Clear() => glyphs.Clear();
}
