namespace Coverline.Engine;

/// <summary>
/// How to picture a scene without a graphics card: through a lens, under its sky and in its haze, lit the way the
/// renderer lights it. Lamps, blob shadows, jointed models and effects are left out, which suits scenery whose light
/// is baked in. It is far slower than the renderer, and meant for small pictures that are made once.
/// </summary>
public sealed record Snapshot(Vector3 Eye, Quaternion Turn)
{
    /// <summary>Degrees from top to bottom.</summary>
    public float FieldOfView { get; init; } = 60;

    public float Near { get; init; } = 0.1f;
    public float Far { get; init; } = 500;

    /// <summary>Samples across and down each pixel.</summary>
    public int Samples { get; init; } = 3;

    /// <summary>Opaque pixels in rows from the top. Only what is under <paramref name="scene"/> is seen.</summary>
    public Color[] Draw(Node scene, Atmosphere air, int width, int height) =>
        new SceneRasteriser(this, air, width, height).Draw(scene);
}
