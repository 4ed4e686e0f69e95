using SkiaSharp;

namespace Coverline.Engine;

/// <summary>A picture drawn by code, in canvas units from its upper left corner.</summary>
public sealed class Drawing(float unitsWide, float unitsHigh, Action<SKCanvas> draw) : Picture
{
    public override Vector2 Size => new(unitsWide, unitsHigh);

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / unitsWide, height / unitsHigh);
        draw(canvas);
    }
}
