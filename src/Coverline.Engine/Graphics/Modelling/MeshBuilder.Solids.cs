namespace Coverline.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 44 with a bevel.</summary>
    /// <param name="taper">The top's width and depth as shares of the bottom's.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0, Vector2? taper = null)
    {
        var bottom = new Vector2(size.X, size.Z);
        return Prism(center - Vector3.Up * size.Y / 2, size.Y, bottom, bottom * (taper ?? Vector2.One), bevel);
    }

    /// <summary>A box that stands on <paramref name="foot"/>, the middle of its underside.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size, float bevel = 0, Vector2? taper = null) =>
        Box(foot + Vector3.Up * size.Y / 2, size, bevel, taper);

    /// <summary>A box from one point to another. Its section is (level width, thickness) and may change on the way.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, Vector2? endSection = null, float bevel = 0)
    {
        using (Along(from, to))
            return Prism(Vector3.Zero, Vector3.Distance(from, to), section, endSection ?? section, bevel);
    }

    /// <summary>With an <paramref name="endRadius"/> of 0, a cone.</summary>
    public MeshBuilder Cylinder(
        Vector3 from,
        Vector3 to,
        float radius,
        float? endRadius = null,
        int sides = 8,
        float bevel = 0
    )
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        using (Along(from, to))
            return Lathe([(radius - bevel, 0), (radius, bevel), (end, length - bevel), (end - bevel, length)], sides);
    }

    /// <summary>A tapered limb with blunt round ends that reach past its two joints, so that it can bend.</summary>
    public MeshBuilder Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6)
    {
        const float Tip = 0.55f;
        const float Overhang = 0.7f;
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        using (Along(from, to))
            return Lathe(
                [(radius * Tip, -radius * Overhang), (radius, 0), (end, length), (end * Tip, length + end * Overhang)],
                sides
            );
    }

    /// <summary>A round tube through several points: a cable, a rail, a finger.</summary>
    public MeshBuilder Pipe(ReadOnlySpan<Vector3> path, float radius, float? endRadius = null, int sides = 6)
    {
        var rings = new Vector3[path.Length][];
        var across = Quaternion.Facing(path[1] - path[0]) * Vector3.Right;
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var heading = ((path[i] - before).Normalized + (after - path[i]).Normalized).Normalized;
            // Each ring's axes follow from the last ring's, so the tube never twists.
            across = (across - heading * Vector3.Dot(across, heading)).Normalized;
            var size = float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f));
            rings[i] = Ring(path[i], across * size, Vector3.Cross(across, heading) * size, sides);
        }
        return Skin(rings);
    }

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 8) =>
        Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 8) =>
        Globe(center, radii, sides, fromLatitude: -90, bands: Math.Max(3, sides / 2 + 1));

    /// <summary>The upper half of an ellipsoid, closed beneath.</summary>
    public MeshBuilder Dome(Vector3 center, Vector3 radii, int sides = 8) =>
        Globe(center, radii, sides, fromLatitude: 0, bands: Math.Max(2, sides / 3 + 1));

    /// <summary>An ellipsoid knocked out of shape, the same for the same seed: a rock, a bush, a cloud.</summary>
    public MeshBuilder Lump(Vector3 center, Vector3 radii, int seed, float roughness = 0.2f, int sides = 6)
    {
        var random = new Random(seed);
        var bands = Math.Max(3, sides / 2 + 1);
        var rings = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            var (height, radius) = MathF.SinCos(MathF.PI * (i / (float)bands - 0.5f));
            var dent = i == 0 || i == bands ? 0 : roughness;
            rings[i] = Array.ConvertAll(
                Ring(Vector3.Up * height, Vector3.Right * radius, Vector3.Forward * radius, sides),
                point => center + point * radii * (1 + dent * (random.NextSingle() * 2 - 1))
            );
        }
        return Skin(rings);
    }

    /// <summary>A ring about <paramref name="axis"/>; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Vector3 center, Vector3 axis, float radius, float thickness, int sides = 10, int bands = 4)
    {
        var profile = new (float, float)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i % bands + 0.5f) / bands);
            profile[i] = (radius + cos * thickness, sin * thickness);
        }
        using (Along(center, center + axis))
            return Lathe(profile, sides, capped: false);
    }

    /// <summary>Spins a profile about the y axis. Inside <see cref="Along"/> it spins about any line.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<(float Radius, float Y)> profile, int sides = 8, bool capped = true)
    {
        var rings = new List<Vector3[]>();
        foreach (var (radius, y) in profile)
            rings.Add(Ring(Vector3.Up * y, Vector3.Right * radius, Vector3.Forward * radius, sides));
        return Skin(rings, capped);
    }

    /// <summary>A body through level cross-sections, one above another: a torso, a boot, a hull.</summary>
    public MeshBuilder Loft(params ReadOnlySpan<Section> sections)
    {
        var rings = new List<Vector3[]>();
        foreach (var (y, width, depth, round, x, z) in sections)
            rings.Add(CutRectangle(new(x, y, z), new(width, depth), round * Math.Min(width, depth) / 2));
        return Skin(rings);
    }

    /// <summary>Gives a front view (x right, y up) a depth along z. The outline may be concave and run either way.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<(float X, float Y)> outline, float depth, float bevel = 0, float z = 0) =>
        Slab(outline, depth, bevel, (point, offset) => new(point.X, point.Y, z + offset));

    /// <summary>Gives a side view (z forward, y up) a width along x. The outline may be concave and run either way.</summary>
    public MeshBuilder Profile(ReadOnlySpan<(float Z, float Y)> outline, float width, float bevel = 0, float x = 0) =>
        Slab(outline, width, bevel, (point, offset) => new(x + offset, point.Y, point.X));

    /// <summary>Stretches a surface over rings with equal numbers of corners. It always faces outward.</summary>
    public MeshBuilder Skin(IReadOnlyList<Vector3[]> rings, bool capped = true)
    {
        if (Volume(rings) < 0)
            rings = [.. rings.Reverse()];

        for (var i = 1; i < rings.Count; i++)
        {
            var (lower, upper) = (rings[i - 1], rings[i]);
            for (int j = 0, previous = lower.Length - 1; j < lower.Length; previous = j++)
                Quad(lower[previous], lower[j], upper[j], upper[previous]);
        }
        return capped ? Polygon([.. Enumerable.Reverse(rings[0])]).Polygon(rings[^1]) : this;
    }

    MeshBuilder Prism(Vector3 foot, float height, Vector2 bottom, Vector2 top, float bevel)
    {
        bevel = Math.Min(bevel, Math.Min(height, Math.Min(bottom.X, bottom.Y)) / 2);
        return Skin([Level(0, bevel), Level(bevel, 0), Level(height - bevel, 0), Level(height, bevel)]);

        Vector3[] Level(float y, float inset)
        {
            var size = Vector2.Lerp(bottom, top, height > 0 ? y / height : 0) - new Vector2(2 * inset);
            return CutRectangle(foot + Vector3.Up * y, Vector2.Max(size, Vector2.Zero), bevel - inset);
        }
    }

    MeshBuilder Globe(Vector3 center, Vector3 radii, int sides, float fromLatitude, int bands)
    {
        var rings = new Vector3[bands + 1][];
        for (var i = 0; i <= bands; i++)
        {
            var (height, radius) = float.SinCosPi(float.Lerp(fromLatitude, 90, i / (float)bands) / 180);
            var middle = center + Vector3.Up * radii * height;
            rings[i] = Ring(middle, Vector3.Right * radii * radius, Vector3.Forward * radii * radius, sides);
        }
        return Skin(rings);
    }

    MeshBuilder Slab(
        ReadOnlySpan<(float, float)> outline,
        float depth,
        float bevel,
        Func<Vector2, float, Vector3> place
    )
    {
        var edge = Array.ConvertAll(outline.ToArray(), point => new Vector2(point.Item1, point.Item2));
        var face = Outline.Inset(edge, bevel);
        var half = depth / 2;
        return Skin([Layer(face, -half), Layer(edge, bevel - half), Layer(edge, half - bevel), Layer(face, half)]);

        Vector3[] Layer(Vector2[] points, float offset) => Array.ConvertAll(points, point => place(point, offset));
    }

    /// <summary>Starts half a step round, so that rings of 4, 8 or 12 have flats, not corners, along both axes.</summary>
    static Vector3[] Ring(Vector3 center, Vector3 across, Vector3 along, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = center + across * sin + along * cos;
        }
        return ring;
    }

    static Vector3[] CutRectangle(Vector3 center, Vector2 size, float cut)
    {
        var (x, z) = (size.X / 2, size.Y / 2);
        cut = Math.Min(cut, Math.Min(x, z));
        Vector3[] half = [new(x - cut, 0, z), new(x, 0, z - cut), new(x, 0, cut - z), new(x - cut, 0, -z)];
        return [.. half.Select(corner => center + corner), .. half.Select(corner => center - corner)];
    }

    /// <summary>In proportion to the volume that the capped rings enclose; negative if they would face inward.</summary>
    static float Volume(IReadOnlyList<Vector3[]> rings)
    {
        // Measured from a corner of the first ring, that ring's cap adds nothing.
        var origin = rings[0][0];
        var volume = 0f;
        for (var i = 1; i < rings.Count; i++)
        {
            var (lower, upper) = (rings[i - 1], rings[i]);
            for (int j = 0, previous = lower.Length - 1; j < lower.Length; previous = j++)
                volume +=
                    Pyramid(lower[previous], lower[j], upper[j]) + Pyramid(lower[previous], upper[j], upper[previous]);
        }
        var last = rings[^1];
        for (var j = 2; j < last.Length; j++)
            volume += Pyramid(last[0], last[j - 1], last[j]);
        return volume;

        float Pyramid(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a - origin, Vector3.Cross(b - a, c - a));
    }
}
