using Coverline.Content;
using Coverline.Desktop;

namespace Coverline.Tests;

/// <summary>
/// The pictures drawn without a graphics card, icons and postcards, against the renderer's picture of the same model
/// in the same light: were one of them to light or haze it differently, every lit pixel would move.
/// </summary>
[Collection(WindowTests.InProcess)]
public sealed class SoftwarePictureTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    const int Width = 360;
    const int Height = 640;

    /// <summary>Of 255, for most pixels. An icon lit with a light of its own was 16 apart.</summary>
    const int MedianDifference = 2;

    /// <summary>
    /// The share of pixels that may be further apart than <see cref="Apart"/>: edges, which the two smooth differently,
    /// and the ink that an icon lays where parts overlap.
    /// </summary>
    const float MostApart = 0.2f;

    const int Apart = 8;

    static readonly Color Ink = "#0B1424";
    static readonly Mesh Gun = Armoury.Guns[0].AtTier(GunModel.TopTier);

    [DisplayFact]
    public void AnIconShowsAModelAsAScreensViewOfItDoes()
    {
        const float Distance = 200;
        const int Side = Width;
        var portrait = Portrait.From(yaw: 120, pitch: 10, roll: 31);
        var icon = portrait.Draw(Gun, Side, Side);

        // Far off and through a narrow lens, the view loses its perspective and frames the model as the icon does.
        var (center, pixelsPerMetre) = Framing(portrait, Side);
        var fieldOfView = float.RadiansToDegrees(2 * MathF.Atan(Side / (2 * Distance * pixelsPerMetre)));
        var figure = new Model(Gun).Change(node => node.LocalRotation = portrait.Turn);
        var camera = new Camera
        {
            Subject = figure,
            FieldOfView = fieldOfView,
            Near = Distance - 2,
            Far = Distance + 2,
        }.At(center - Vector3.Forward * Distance);
        var test = new TestWorld();
        test.Add(new Canvas().Containing(new SceneView(camera).Sized(720, 720).Containing(camera, figure)));

        var drawn = Draw(test);

        var square = drawn.AsSpan((Height - Side) / 2 * Width, Side * Side).ToArray();
        AssertAlike(Array.ConvertAll(icon, pixel => Over(pixel, Ink)), square, background: Ink);
    }

    [DisplayFact]
    public void ASnapshotLightsAndHazesTheWorldAsTheRendererDoes()
    {
        var air = new Atmosphere { HazeStart = 4, HazeEnd = 60 };
        var eye = new Vector3(0, 1.6f, 0);
        var turn = Quaternion.Euler(8, 20, 0);
        var scene = new Node().Containing(
            new Model(Gun).At(0.3f, 1.2f, 1.4f).Turned(0, 70, -10),
            Lit("#C9B28A", new(0, -0.5f, 80), new(120, 1, 160)),
            Lit("#7FA6C9", new(10, 6, 45), new(30, 14, 2))
        );
        var test = new TestWorld();
        test.Add(new Node().With(air));
        test.Add(scene);
        test.Add(new Camera().Change(node => node.SetPose(eye, turn)));

        var snapshot = new Snapshot(eye, turn).Draw(scene, air, Width, Height);
        var drawn = Draw(test);

        AssertAlike(snapshot, drawn);
    }

    static Node Lit(Color color, Vector3 center, Vector3 size) =>
        new Model(MeshBuilder.Make(m => m.Paint(color).Box(center, size)));

    /// <summary>Where the icon's middle lies in the turned model, and its scale, as the icon works them out.</summary>
    static (Vector3 Center, float PixelsPerMetre) Framing(Portrait portrait, int side)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in Gun.Vertices)
        {
            var turned = portrait.Turn * vertex.Position;
            (min, max) = (Vector3.Min(min, turned), Vector3.Max(max, turned));
        }
        var room = side - 2 * side * (portrait.Outline + portrait.Margin);
        var size = max - min;
        return ((min + max) / 2, Math.Min(room / size.X, room / size.Y));
    }

    /// <summary>What the renderer draws of the world, in rows from the top.</summary>
    Color[] Draw(TestWorld test)
    {
        using var window = display.OpenWindow();
        using var renderer = new Renderer(window);
        test.World.Viewport.Fit(Width, Height);
        test.Tick();
        renderer.Draw(test.World);

        var bytes = renderer.ReadPixels();
        var pixels = new Color[Width * Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = ((Height - 1 - i / Width) * Width + i % Width) * 4;
            pixels[i] = new(bytes[at] / 255f, bytes[at + 1] / 255f, bytes[at + 2] / 255f);
        }
        return pixels;
    }

    static Color Over(Color top, Color bottom) => Color.Lerp(bottom, top with { A = 1 }, top.A);

    /// <summary>Pixel by pixel, leaving out those where <paramref name="expected"/> shows the background.</summary>
    static void AssertAlike(Color[] expected, Color[] actual, Color? background = null)
    {
        var differences = new List<int>();
        for (var i = 0; i < expected.Length; i++)
        {
            if (expected[i].Packed == background?.Packed)
                continue;

            var difference = Vector3.Abs(expected[i].Rgb - actual[i].Rgb) * 255;
            differences.Add((int)MathF.Round(Math.Max(difference.X, Math.Max(difference.Y, difference.Z))));
        }
        differences.Sort();
        var median = differences[differences.Count / 2];
        var apart = differences.Count(difference => difference > Apart) / (float)differences.Count;
        Assert.True(
            median <= MedianDifference && apart <= MostApart,
            $"Of {differences.Count} pixels, half differ by {median} of 255 or more, and {apart:P1} by more than {Apart}."
        );
    }
}
