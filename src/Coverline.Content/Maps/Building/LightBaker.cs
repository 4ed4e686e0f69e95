using Corner = Coverline.Content.ShadowVolume.Corner;

namespace Coverline.Content;

/// <summary>Paints the sun, its shadows and the lamps into one prop's colours.</summary>
/// <param name="shadows">Those that may fall on it.</param>
/// <param name="own">The boxes that it casts shadows with itself.</param>
sealed class LightBaker(Daytime daytime, ShadowVolume[] shadows, Lamp[] lamps, Bulk[] own)
{
    /// <summary>A face smaller than this is lit or shaded as a whole.</summary>
    const float SmallFace = 0.3f;

    /// <summary>No camera gets higher, so roofs above it are never seen.</summary>
    const float HighestEye = 5.5f;

    /// <summary>Walls darken toward the ground by this much, within this height.</summary>
    const float FootShade = 0.2f;
    const float FootHeight = 0.7f;

    readonly List<Vertex> baked = [];
    readonly List<Corner[]> shaded = [];
    List<Corner[]> lit = [];
    List<Corner[]> stillLit = [];

    public List<Vertex> Bake(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            var first = vertices[i];
            if (IsNeverSeen(first))
                continue;

            // A quad is cut up as one face, which leaves far fewer pieces than its two halves would.
            var isQuad = i + 3 < vertices.Length && vertices[i + 3] == first && vertices[i + 4] == vertices[i + 2];
            Corner[] face = [Of(first), Of(vertices[i + 1]), Of(vertices[i + 2])];
            if (isQuad && IsFlatAndConvex(face, vertices[i + 5].Position))
            {
                face = [.. face, Of(vertices[i + 5])];
                i += 3;
            }
            Bake(face, first.Normal, first.Glow / 255f);
        }
        return baked;

        static Corner Of(Vertex vertex) => new(vertex.Position, vertex.Color);
    }

    static bool IsNeverSeen(Vertex vertex) =>
        vertex is { Normal.Y: > 0.99f, Position.Y: > HighestEye } or { Normal.Y: < -0.99f, Position.Y: < 0.5f };

    static bool IsFlatAndConvex(Corner[] triangle, Vector3 d)
    {
        var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
        var normal = Vector3.Cross(b - a, c - a).Normalized;
        return Vector3.Dot(normal, Vector3.Cross(c - b, d - b).Normalized) > 0.999f
            && Vector3.Dot(normal, Vector3.Cross(b - a, d - a)) > 0;
    }

    void Bake(Corner[] face, Vector3 normal, float glow)
    {
        lit.Clear();
        shaded.Clear();
        lit.Add(face);
        if (Vector3.Dot(normal, daytime.Lighting.ToSun) > 0.05f && glow < 1)
            CastShadows(face);

        foreach (var piece in lit)
            Emit(piece, normal, glow, sunShare: 1);
        foreach (var piece in shaded)
            Emit(piece, normal, glow, sunShare: 0);
    }

    void CastShadows(Corner[] face)
    {
        var (middle, radius) = (Vector3.Zero, 0f);
        foreach (var corner in face)
            middle += corner.Position / face.Length;
        foreach (var corner in face)
            radius = Math.Max(radius, Vector3.Distance(middle, corner.Position));

        foreach (var shadow in shadows)
        {
            if (!shadow.Touches(middle, radius < SmallFace ? 0 : radius) || IsPartOf(shadow.Caster, middle))
                continue;

            stillLit.Clear();
            if (radius < SmallFace)
                shaded.AddRange(lit);
            else
                lit.ForEach(piece => shadow.Split(piece, stillLit, shaded));
            (lit, stillLit) = (stillLit, lit);
        }
    }

    /// <summary>A box only roughly fits the shape that it stands for, and must not shade that shape.</summary>
    bool IsPartOf(Bulk caster, Vector3 point) => own.Contains(caster) && caster.Contains(point, margin: 0.1f);

    void Emit(Corner[] face, Vector3 normal, float glow, float sunShare)
    {
        var light = daytime.Lighting.On(normal, sunShare);
        Span<Vertex> corners = stackalloc Vertex[face.Length];
        for (var i = 0; i < face.Length; i++)
        {
            var (position, color) = face[i];
            var nearGround = (1 - Math.Abs(normal.Y)) * Math.Clamp(1 - position.Y / FootHeight, 0, 1);
            var total = WithLamps(light, position, normal).Shade(1 - FootShade * nearGround).Mix(Color.White, glow);
            corners[i] = new(position, normal, (color * total).Packed);
        }
        for (var i = 2; i < face.Length; i++)
            baked.AddRange(corners[0], corners[i - 1], corners[i]);
    }

    Color WithLamps(Color light, Vector3 position, Vector3 normal)
    {
        foreach (var lamp in lamps)
        {
            var toLamp = lamp.Position - position;
            var reach = Math.Max(1 - toLamp.Length() / lamp.Range, 0);
            var facing = Math.Max(0.35f + 0.65f * Vector3.Dot(normal, toLamp.Normalized), 0);
            var added = lamp.Color.Shade(reach * facing * daytime.Lamps);
            light = new(light.R + added.R, light.G + added.G, light.B + added.B);
        }
        return light;
    }
}
