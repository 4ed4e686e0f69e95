using Coverline.Content;
using Coverline.Desktop;
using SkiaSharp;

namespace Coverline.Playtest;

/// <summary>What a <see cref="Shot"/> works with: an empty stage, a camera to put on it, and the real renderer.</summary>
sealed partial class Studio(Renderer renderer, string folder, string shotName)
{
    Sandbox? stage;
    Camera? camera;
    bool hasSnapped;

    /// <summary>Of the pictures, in pixels. A shot may change it, as for a wide row of models.</summary>
    public PixelSize Size { get; set; }

    /// <summary>An empty world with all the game's content to hand, made on first use.</summary>
    public Sandbox Stage => stage ??= new(GameContent.Catalog);

    /// <summary>Puts the stage's camera somewhere and aims it.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 60)
    {
        camera ??= Stage.Add(new Camera { Priority = int.MaxValue });
        camera.FieldOfView = fieldOfView;
        camera.Node.Position = from;
        camera.Node.LookAt(at);
        return camera;
    }

    /// <summary>Saves a picture of the world that ran last, be it the stage or a game being played.</summary>
    /// <param name="detail">Added to the shot's name, when it has several pictures.</param>
    public void Snap(string? detail = null)
    {
        var world = World.Current;
        Fit(world);
        // The game is never wider than 9:16, but a row of models on the stage may be.
        renderer.Draw(world, world == stage?.World ? Size : null);
        (world.Platform.Log as StrictLog)?.ThrowIfErrors();

        var name = detail is null ? shotName : $"{shotName}-{detail}";
        var path = Path.Combine(folder, name.Replace('/', '-') + ".png");
        SavePng(renderer.ReadPixels(), renderer.Size, path);
        Console.WriteLine(path);
        hasSnapped = true;
    }

    /// <summary>After a change of size, a frame in which no time passes lets everything find its new place.</summary>
    void Fit(World world)
    {
        var before = world.Viewport.Size;
        world.Viewport.Fit(Size.Width, Size.Height);
        if (world.Viewport.Size != before)
            world.Tick(0);
    }

    internal static void SavePng(byte[] bottomUp, PixelSize size, string path)
    {
        var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte[] topDown = [.. bottomUp.Chunk(format.RowBytes).Reverse().SelectMany(row => row)];
        using var image = SKImage.FromPixelCopy(format, topDown);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
