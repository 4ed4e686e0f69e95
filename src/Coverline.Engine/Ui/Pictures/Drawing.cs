using SkiaSharp;

namespace Coverline.Engine;

/// <summary>A picture drawn by code, in canvas units from its upper left corner.</summary>
public sealed class Drawing(float width, float height, Action<SKCanvas> draw) : Picture
{
    public override Vector2 Size => new(width, height);

    public override void Paint(SKCanvas canvas, int pixelWidth, int pixelHeight)
    {
        canvas.Scale(pixelWidth / width, pixelHeight / height);
        draw(canvas);
    }
}
