using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>A corner of an effect's triangle, in the world.</summary>
/// <param name="Rgba">Premultiplied, so that smoke, which covers, and fire, which only adds, share one draw.</param>
public readonly record struct EffectVertex(Vector3 Position, uint Rgba);

/// <summary>The triangles of all the particles, ribbons and blob shadows in a pass.</summary>
public sealed class EffectBatch
{
    readonly List<EffectVertex> vertices = [];

    public ReadOnlySpan<EffectVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal Vector3 Eye { get; private set; }
    internal Vector3 Right { get; private set; }
    internal Vector3 Up { get; private set; }

    internal void Begin(Node camera)
    {
        vertices.Clear();
        (Eye, Right, Up) = (camera.Position, camera.Right, camera.Up);
    }

    /// <summary>Lays a shape out between the tips of two half axes.</summary>
    internal void AddShape(ParticleShape shape, Vector3 center, Vector3 x, Vector3 y, Color color, float glow)
    {
        var full = Premultiplied(color, glow);
        foreach (var corner in ParticleShapes.Of(shape))
            vertices.Add(new(center + x * corner.X + y * corner.Y, Pack(full * corner.Z)));
    }

    /// <summary>A band through the points that faces the camera and fades to both edges.</summary>
    internal void AddRibbon(ReadOnlySpan<RibbonPoint> points, float glow)
    {
        (EffectVertex Left, EffectVertex Middle, EffectVertex Right) last = default;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, color) = points[i];
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(along, position - Eye).Normalized * width;
            var middle = new EffectVertex(position, Pack(Premultiplied(color, glow)));
            var next = (Left: new EffectVertex(position - side, 0), Right: new EffectVertex(position + side, 0));
            if (i > 0)
            {
                vertices.AddRange(last.Left, last.Middle, middle, last.Left, middle, next.Left);
                vertices.AddRange(last.Right, last.Middle, middle, last.Right, middle, next.Right);
            }
            last = (next.Left, middle, next.Right);
        }
    }

    static Vector4 Premultiplied(Color color, float glow) => new Vector4(color.R, color.G, color.B, 1 - glow) * color.A;

    static uint Pack(Vector4 color) => new Color(color.X, color.Y, color.Z, color.W).Packed;
}

readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
