namespace Coverline.Engine;

/// <summary>
/// A warm sun, and the cooler light that the sky and the ground give to whatever it misses. The renderer's model
/// shader and the pictures drawn without a graphics card take their light from here, and light a face alike.
/// </summary>
public sealed record Lighting
{
    public static readonly Lighting Daylight = new();

    /// <summary>
    /// For a model on show, in a screen's 3D view or as an icon, in the axes of the camera: from above the viewer's
    /// left shoulder.
    /// </summary>
    public static readonly Lighting Studio = new()
    {
        ToSun = new(-0.5f, 0.65f, -0.6f),
        Sun = new(0.58f, 0.53f, 0.44f),
        Sky = new(0.7f, 0.75f, 0.86f),
        Ground = new(0.48f, 0.5f, 0.6f),
    };

    /// <summary>Points at the sun.</summary>
    public Vector3 ToSun
    {
        get;
        init => field = value.Normalized;
    } = new Vector3(-0.55f, 0.7f, -0.45f).Normalized;

    public Color Sun { get; init; } = new(0.6f, 0.5f, 0.34f);

    /// <summary>What a face that looks up gets without the sun.</summary>
    public Color Sky { get; init; } = new(0.62f, 0.68f, 0.82f);

    /// <summary>What a face that looks down gets.</summary>
    public Color Ground { get; init; } = new(0.48f, 0.46f, 0.5f);

    /// <summary>
    /// The light on a face, to multiply its colour by. The renderer works out the same, so baked scenery and moving
    /// models match.
    /// </summary>
    /// <param name="sunShare">1 in the open, 0 in shadow.</param>
    public Color On(Vector3 normal, float sunShare = 1)
    {
        var around = Color.Lerp(Ground, Sky, normal.Y / 2 + 0.5f);
        var sun = Sun.Shade(Math.Max(Vector3.Dot(normal, ToSun), 0) * sunShare);
        return new(around.R + sun.R, around.G + sun.G, around.B + sun.B);
    }

    /// <summary>
    /// What a corner of a model shows in this light, worked out as the model shader does it: its paint under the light
    /// on <paramref name="normal"/>, where <paramref name="glow"/> (0 to 1) lets its own colour through unlit.
    /// </summary>
    public Vector3 Shade(Vector3 paint, Vector3 normal, float glow)
    {
        var light =
            Vector3.Lerp(Ground.Rgb, Sky.Rgb, normal.Y * 0.5f + 0.5f)
            + Sun.Rgb * Math.Max(Vector3.Dot(normal, ToSun), 0);
        return Vector3.Min(paint * Vector3.Lerp(light, Vector3.One, glow), Vector3.One);
    }
}
