namespace Coverline.Engine;

public enum ParticleShape
{
    /// <summary>Bright in the middle, fading all the way out: a glow, an ember.</summary>
    Glow,

    /// <summary>Full, with a soft rim: smoke, dust, mist.</summary>
    Smoke,

    /// <summary>A crisp, slightly lumpy round: a fireball, a cartoon cloud.</summary>
    Puff,

    /// <summary>A crisp hexagon: a drop, a snowflake.</summary>
    Dot,

    /// <summary>Spikes of uneven length: a muzzle flash, an impact.</summary>
    Star,

    /// <summary>A hoop that is sharp outside and fades inwards: a shock wave.</summary>
    Ring,

    /// <summary>A diamond, made for stretching: a spark, a raindrop.</summary>
    Spark,

    /// <summary>An uneven splinter: debris, glass, a leaf.</summary>
    Shard,
}

/// <summary>
/// Each shape as triangles within the unit circle; a corner's z is its opacity. Outlines suit flat-shaded scenery
/// better than textures do, and fill fewer pixels.
/// </summary>
static class ParticleShapes
{
    static readonly Vector3[][] All = Array.ConvertAll(Enum.GetValues<ParticleShape>(), Make);

    public static ReadOnlySpan<Vector3> Of(ParticleShape shape) => All[(int)shape];

    static Vector3[] Make(ParticleShape shape) =>
        shape switch
        {
            ParticleShape.Glow => [.. Fan(10, 0.4f, 0.4f), .. Band(10, (0.4f, 0.4f), (1, 0))],
            ParticleShape.Smoke => [.. Fan(10, 0.85f, 0.6f), .. Band(10, (0.6f, 0.85f), (1, 0))],
            ParticleShape.Puff => Fan(9, 1, 1, 0.92f, 0.98f, 0.88f),
            ParticleShape.Dot => Fan(6, 1, 1),
            ParticleShape.Star => Fan(16, 0.85f, 1, 0.3f, 0.6f, 0.26f, 0.85f, 0.32f, 0.55f, 0.28f),
            ParticleShape.Ring => Band(20, (0.7f, 0), (1, 1)),
            ParticleShape.Spark =>
            [
                new(0, 1, 1),
                new(1, 0, 1),
                new(-1, 0, 1),
                new(0, -1, 0.3f),
                new(-1, 0, 1),
                new(1, 0, 1),
            ],
            _ => Fan(4, 1, 1, 0.45f, 0.7f, 0.65f),
        };

    /// <summary>A polygon round the centre whose corners take the <paramref name="radii"/> in turn.</summary>
    static Vector3[] Fan(int corners, float rimOpacity, params float[] radii)
    {
        return [.. Enumerable.Range(0, corners).SelectMany(i => new[] { Vector3.UnitZ, Rim(i), Rim(i + 1) })];

        Vector3 Rim(int i) => Corner(i, corners, (radii[i % corners % radii.Length], rimOpacity));
    }

    static Vector3[] Band(int corners, (float Radius, float Opacity) inner, (float Radius, float Opacity) outer)
    {
        return
        [
            .. Enumerable
                .Range(0, corners)
                .SelectMany(i => new[] { In(i), Out(i), Out(i + 1), In(i), Out(i + 1), In(i + 1) }),
        ];

        Vector3 In(int i) => Corner(i, corners, inner);
        Vector3 Out(int i) => Corner(i, corners, outer);
    }

    static Vector3 Corner(int index, int corners, (float Radius, float Opacity) ring)
    {
        var (sin, cos) = MathF.SinCos(index % corners * MathF.Tau / corners);
        return new(sin * ring.Radius, cos * ring.Radius, ring.Opacity);
    }
}
