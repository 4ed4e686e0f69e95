namespace Coverline.Engine;

// A quad for each letter. All shadows go first and all outlines next, so that none covers a neighbouring letter.
public sealed partial class Label
{
    /// <summary>Small letters are painted at several places within a pixel, which keeps their spacing even.</summary>
    const int ShiftsPerPixel = 3;

    const float LargestShiftedSize = 40;

    internal override void Draw(Painter painter, in Brush brush)
    {
        if (Text.Length == 0 || Alpha <= 0)
            return;

        var rect = TextRect;
        if (!brush.Sees(rect.Inset(-Outline - Shadow)))
            return;

        var corner = brush.Snap(new Vector2(rect.Min.X, rect.Max.Y));
        var outline = MathF.Round(Outline * block.Scale * brush.Density * 4) / 4;
        var drop = MathF.Ceiling(Shadow * block.Scale * brush.Density) / brush.Density;

        // Outline and shadow show through a fading letter, so they fade faster.
        var opacity = Alpha * brush.Tint.A;
        var rim = OutlineColor.WithAlpha(OutlineColor.A * Alpha * opacity);
        if (drop > 0)
            DrawLetters(painter, brush, corner with { Y = corner.Y - drop }, outline, rim);
        if (outline > 0)
            DrawLetters(painter, brush, corner, outline, rim);
        DrawLetters(painter, brush, corner, 0, null);
    }

    void DrawLetters(Painter painter, in Brush brush, Vector2 corner, float outline, Color? color)
    {
        var density = brush.Density;
        var letters = block.Letters;
        var usualInk = brush.Ink(color ?? Color);
        foreach (var letter in letters[..(int)(Math.Clamp(Revealed, 0, 1) * letters.Length)])
        {
            if (char.IsWhiteSpace(letter.Character))
                continue;

            var size = MathF.Round(letter.Size * block.Scale * density * 4) / 4;
            var shifts = size > LargestShiftedSize ? 1 : ShiftsPerPixel;
            var (pixel, shift) = Math.DivRem((int)MathF.Round(letter.Origin.X * density * shifts), shifts);
            var origin = new Vector2(pixel, MathF.Round(letter.Origin.Y * density));

            var glyph = painter.Glyphs[new(Weight, letter.Character, size, outline, shift / (float)shifts)];
            var region = painter.Atlas.Find(glyph, (int)glyph.Size.X, (int)glyph.Size.Y);
            var low = corner + (origin + glyph.Bounds.Min) / density;
            var ink = color is null && letter.Color is { } own ? brush.Ink(own.WithAlpha(own.A * Alpha)) : usualInk;
            painter.Quad(brush, new(low, low + glyph.Size / density), region.Page, region.Uv, ink, ink);
        }
    }
}
