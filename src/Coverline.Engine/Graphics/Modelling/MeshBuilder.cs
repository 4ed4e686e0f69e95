namespace Coverline.Engine;

/// <summary>
/// Makes flat-shaded meshes from simple solids. Shapes take the current paint and bone and are placed by the current
/// frame, which is changed for the length of a <c>using</c>:
/// <code>
/// using (m.At(0, 1, 0, turn: new(0, 30, 0)))
///     m.Paint("#C9853C").Box(Vector3.Zero, new(1, 1, 1), bevel: 0.04f);
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>Twice the area, squared, below which a triangle is a sliver left by corners that coincide.</summary>
    const float Sliver = 1e-20f;

    readonly List<Vertex> vertices = [];
    State state = new(Matrix4x4.Identity, IsMirrored: false, Color.White);

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices]);

    /// <param name="glow">From 0, lit like everything else, to 1, at full colour whatever the light.</param>
    public MeshBuilder Paint(Color color, float glow = 0)
    {
        state = state with { Color = color, Shader = null, Glow = (byte)(Math.Clamp(glow, 0, 1) * byte.MaxValue) };
        return this;
    }

    /// <summary>Colours each corner by where it is, in the frame that its shape is drawn in.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> shader, float glow = 0)
    {
        Paint(Color.White, glow);
        state = state with { Shader = shader };
        return this;
    }

    /// <summary>Paint that fades from one colour to another between two heights.</summary>
    public MeshBuilder Gradient(Color low, Color high, float bottom, float top, float glow = 0) =>
        Paint(point => low.Mix(high, Math.Clamp((point.Y - bottom) / (top - bottom), 0, 1)), glow);

    public MeshBuilder OnBone(int bone)
    {
        state = state with { Bone = checked((byte)bone) };
        return this;
    }

    /// <param name="turn">Euler angles in degrees.</param>
    public Scope At(Vector3 position, Vector3 turn = default, float scale = 1) =>
        At(position, Quaternion.Euler(turn), scale);

    public Scope At(float x, float y, float z, Vector3 turn = default, float scale = 1) =>
        At(new Vector3(x, y, z), turn, scale);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    public Scope Turned(float x, float y, float z) => At(Vector3.Zero, Quaternion.Euler(x, y, z));

    public Scope Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>A frame at <paramref name="from"/> whose y axis points at <paramref name="to"/>; x stays level.</summary>
    public Scope Along(Vector3 from, Vector3 to) => At(from, Quaternion.Facing(to - from) * Quaternion.Euler(90, 0, 0));

    public Scope Transformed(Matrix4x4 transform)
    {
        var scope = new Scope(this);
        var frame = transform * state.Frame;
        state = state with { Frame = frame, IsMirrored = frame.GetDeterminant() < 0 };
        return scope;
    }

    /// <summary>Draws a part as it is, and again mirrored from right to left.</summary>
    public MeshBuilder Mirrored(Action part)
    {
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
            using (Scaled(side, 1, 1))
                part();
        return this;
    }

    /// <summary>Copies a mesh into the current frame. Its bones count on from the current bone.</summary>
    public MeshBuilder Add(Mesh mesh, Func<Color, Color>? recolor = null)
    {
        Matrix4x4.Invert(state.Frame, out var inverse);
        var normals = Matrix4x4.Transpose(inverse);
        var source = mesh.Vertices;
        for (var i = 0; i < source.Length; i += 3)
            Append(Place(source[i]), Place(source[i + 1]), Place(source[i + 2]));
        return this;

        Vertex Place(Vertex vertex) =>
            new(
                Vector3.Transform(vertex.Position, state.Frame),
                Vector3.TransformNormal(vertex.Normal, normals).Normalized,
                recolor?.Invoke(vertex.Color).Packed ?? vertex.Rgba,
                vertex.Glow,
                (byte)(state.Bone + vertex.Bone)
            );
    }

    /// <summary>Seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Facet(Corner(a), Corner(b), Corner(c));

    /// <summary>Seen from the side on which its corners run clockwise. It is lit as one facet even if bent.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var (first, second, third, fourth) = (Corner(a), Corner(b), Corner(c), Corner(d));
        var normal = Vector3.Cross(third.Position - first.Position, fourth.Position - second.Position);
        return Facet(first, second, third, normal).Facet(first, third, fourth, normal);
    }

    /// <summary>A flat shape, concave if need be, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Polygon(params ReadOnlySpan<Vector3> corners)
    {
        foreach (var (a, b, c) in Outline.Triangulate(corners))
            Triangle(corners[a], corners[b], corners[c]);
        return this;
    }

    /// <summary>A polygon seen from both sides: a leaf, a flag, a fin.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners)
    {
        foreach (var (a, b, c) in Outline.Triangulate(corners))
            Triangle(corners[a], corners[b], corners[c]).Triangle(corners[c], corners[b], corners[a]);
        return this;
    }

    /// <summary>A level rectangle seen from above: a floor, a road marking.</summary>
    public MeshBuilder Tile(Vector3 center, float width, float depth)
    {
        var (x, z) = (Vector3.Right * width / 2, Vector3.Forward * depth / 2);
        return Quad(center - x - z, center - x + z, center + x + z, center + x - z);
    }

    /// <summary>An upright rectangle seen from the front, by someone who looks along +z: a window, a sign.</summary>
    public MeshBuilder Panel(Vector3 center, float width, float height)
    {
        var (x, y) = (Vector3.Right * width / 2, Vector3.Up * height / 2);
        return Quad(center - x - y, center - x + y, center + x + y, center + x - y);
    }

    Vertex Corner(Vector3 point) =>
        new(
            Vector3.Transform(point, state.Frame),
            Vector3.Zero,
            (state.Shader?.Invoke(point) ?? state.Color).Packed,
            state.Glow,
            state.Bone
        );

    MeshBuilder Facet(Vertex a, Vertex b, Vertex c, Vector3? sharedNormal = null)
    {
        var own = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
        if (own.LengthSquared() < Sliver)
            return this;

        var normal = Vector3.Normalize(sharedNormal is { } shared && Vector3.Dot(shared, own) > 0 ? shared : own);
        if (state.IsMirrored)
            normal = -normal;
        Append(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
        return this;
    }

    void Append(Vertex a, Vertex b, Vertex c) =>
        vertices.AddRange(a, state.IsMirrored ? c : b, state.IsMirrored ? b : c);

    readonly record struct State(
        Matrix4x4 Frame,
        bool IsMirrored,
        Color Color,
        Func<Vector3, Color>? Shader = null,
        byte Glow = 0,
        byte Bone = 0
    );

    /// <summary>When it ends, the frame, paint and bone are again what they were when it began.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        readonly State before = builder.state;

        public void Dispose() => builder.state = before;
    }
}
