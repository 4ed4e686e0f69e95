using SkiaSharp;
using Svg.Skia;

namespace Coverline.Engine;

/// <summary>
/// A picture in an SVG file. Files are read when the first of them is painted: that one at once, and the others on
/// another thread, so that a screen that opens later doesn't wait for its drawings to be read.
/// </summary>
public sealed class SvgPicture : Picture
{
    /// <summary>The reader is not known to be safe on two threads at once.</summary>
    static readonly Lock Reading = new();

    static readonly List<SvgPicture> All = [];
    static int readsAhead;

    readonly string file;

    readonly Lazy<SKPicture> recording;

    public SvgPicture(string file)
    {
        this.file = file;
        recording = new(Read);
        lock (All)
            All.Add(this);
    }

    public override Vector2 Size => new(Recording.CullRect.Width, Recording.CullRect.Height);

    SKPicture Recording => recording.Value;

    /// <summary>Enters each file "art/name.svg" among the catalog's assets, at any depth, as "art/name".</summary>
    public static void AddAllTo(Catalog catalog)
    {
        var folder = Path.Combine(catalog.AssetFolder, "art");
        if (!Directory.Exists(folder))
            return;

        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var path = Path.ChangeExtension(Path.GetRelativePath(catalog.AssetFolder, file), null).Replace('\\', '/');
            var picture = new SvgPicture(file);
            catalog.Add<Picture>(path, () => picture);
        }
    }

    public override void Paint(SKCanvas canvas, int width, int height)
    {
        if (Interlocked.Exchange(ref readsAhead, 1) == 0)
            Task.Run(ReadAhead);
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(Recording);
    }

    /// <summary>
    /// A copy of the document's recording, which outlives the document and the rest of what it holds.
    /// </summary>
    SKPicture Read()
    {
        using var document = ReadDocument();
        var drawn = document.Picture ?? throw new InvalidDataException($"'{file}' holds no picture.");
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawn.CullRect).DrawPicture(drawn);
        return recorder.EndRecording();
    }

    SKSvg ReadDocument()
    {
        lock (Reading)
            return SKSvg.CreateFromFile(file);
    }

    static void ReadAhead()
    {
        SvgPicture[] pictures;
        lock (All)
            pictures = [.. All];
        foreach (var picture in pictures)
        {
            try
            {
                _ = picture.recording.Value;
            }
            catch (Exception)
            {
                // A file that can't be read says so where it is painted, on the game's own thread.
            }
        }
    }
}
