namespace Coverline.Engine;

/// <summary>
/// How to picture a mesh without a graphics card: seen without perspective along +z, fitted to the frame, lit as the
/// renderer lights a model on show in a screen (<see cref="Lighting.Studio"/>), and outlined in ink.
/// </summary>
public sealed record Portrait
{
    /// <summary>Up to this many pixels, details are finer than a pixel and want more samples.</summary>
    const int SmallPicture = 160 * 160;

    /// <summary>How the model is turned before it is looked at. Unturned, it shows its back.</summary>
    public Quaternion Turn { get; init; } = Quaternion.Identity;

    public Color Ink { get; init; } = "#0B1424";

    /// <summary>The outline's width, as a share of the frame's longer side.</summary>
    public float Outline { get; init; } = 0.014f;

    /// <summary>The space left round the outline, as a share of the frame's longer side.</summary>
    public float Margin { get; init; } = 0.01f;

    /// <summary>A model whose front (+z) is turned towards the viewer's right.</summary>
    /// <param name="yaw">0 shows its front, 90 its right side and 180 its back.</param>
    /// <param name="pitch">How far above it the viewer is.</param>
    /// <param name="roll">Tilts the picture anticlockwise.</param>
    public static Portrait From(float yaw, float pitch = 0, float roll = 0) =>
        new()
        {
            Turn = Quaternion.Euler(0, 0, roll) * Quaternion.Euler(-pitch, 0, 0) * Quaternion.Euler(0, 180 - yaw, 0),
        };

    /// <summary>Pixels in rows from the top, with straight alpha.</summary>
    public Color[] Draw(Mesh mesh, int width, int height) =>
        new Rasteriser(this, width, height, samples: width * height > SmallPicture ? 2 : 3).Draw(mesh);
}
