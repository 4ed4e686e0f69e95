using SkiaSharp;
using Svg.Skia;

namespace Coverline.Engine;

/// <summary>A picture in an SVG file, which is read when it is first drawn.</summary>
public sealed class SvgPicture(string file) : Picture
{
    // The document owns the recording, and is kept so that the recording lives on.
    readonly Lazy<SKSvg> document = new(() => SKSvg.CreateFromFile(file));

    public override Vector2 Size => new(Recording.CullRect.Width, Recording.CullRect.Height);

    SKPicture Recording => document.Value.Picture ?? throw new InvalidDataException($"'{file}' holds no picture.");

    /// <summary>Enters each file "art/name.svg" among the catalog's assets, at any depth, as "art/name".</summary>
    public static void AddAllTo(Catalog catalog)
    {
        var folder = Path.Combine(catalog.AssetFolder, "art");
        if (!Directory.Exists(folder))
            return;

        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(catalog.AssetFolder, file), null).Replace('\\', '/');
            catalog.Add<Picture>(path, () => new SvgPicture(file));
        }
    }

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Recording);
    }
}
