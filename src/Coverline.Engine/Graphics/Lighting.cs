namespace Coverline.Engine;

/// <summary>A warm sun, and the cooler light that the sky and the ground give to whatever it misses.</summary>
public sealed record Lighting
{
    public static readonly Lighting Daylight = new();

    /// <summary>For a model on show, in the axes of the camera: from above the viewer's left shoulder.</summary>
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
}
