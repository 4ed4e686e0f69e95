using System.Runtime.InteropServices;
using SkiaSharp;

namespace Coverline.Engine;

/// <summary>A model as a sprite, drawn afresh for each size it is shown at.</summary>
public sealed class MeshPicture(Mesh mesh, Portrait portrait, Vector2 size) : Picture
{
    /// <summary>What was drawn ahead and not yet painted, by its size.</summary>
    readonly Dictionary<(int Width, int Height), Color[]> drawn = [];

    public override Vector2 Size => size;

    public override bool PaintsAhead => true;

    public override void PaintAhead(int width, int height)
    {
        var pixels = portrait.Draw(mesh, width, height);
        lock (drawn)
            drawn[(width, height)] = pixels;
    }

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        Color[]? pixels;
        lock (drawn)
            drawn.Remove((width, height), out pixels);
        pixels ??= portrait.Draw(mesh, width, height);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var bytes = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
            bytes[i] = pixels[i].Packed;

        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
    }
}
