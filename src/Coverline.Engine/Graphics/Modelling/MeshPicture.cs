using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coverline.Engine;

/// <summary>A model as a sprite, drawn afresh for each size it is shown at.</summary>
public sealed class MeshPicture(Mesh mesh, Portrait portrait, Vector2 size) : Picture
{
    public override Vector2 Size => size;

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        var pixels = portrait.Draw(mesh, width, height);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
            bytes[i] = pixels[i].Packed;

        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }
}
