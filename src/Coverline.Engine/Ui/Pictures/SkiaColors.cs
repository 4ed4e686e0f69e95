using SkiaSharp;

namespace Coverline.Engine;

/// <summary>Our colours for those who paint pictures.</summary>
public static class SkiaColors
{
    extension(Color color)
    {
        public SKColor Skia => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
    }
}
