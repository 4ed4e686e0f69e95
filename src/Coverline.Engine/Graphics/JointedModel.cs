namespace Coverline.Engine;

/// <summary>
/// A mesh whose rigid pieces follow nodes, drawn in one call. A vertex's <see cref="Vertex.Bone"/> is an index into
/// the bones, and its position is in that bone's own space. The pieces of a hidden bone are not drawn.
/// </summary>
public sealed class JointedModel : Model
{
    public const int MostBones = 48;

    readonly Node[] bones;
    readonly float[] reach;
    Matrix4x4[]? meshToBone;
    Mesh? measured;

    public JointedModel(Mesh mesh, params IEnumerable<Node> bones)
        : base(mesh)
    {
        this.bones = [.. bones];
        ArgumentOutOfRangeException.ThrowIfZero(this.bones.Length, nameof(bones));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(this.bones.Length, MostBones, nameof(bones));
        reach = new float[this.bones.Length];
    }

    /// <summary>It goes by the bones, which a fall may have thrown far from the model's own node.</summary>
    internal override Ball Extent
    {
        get
        {
            Measure();
            var center = bones[0].Position;
            var radius = 0f;
            for (var i = 0; i < bones.Length; i++)
            {
                var piece = new Ball(Vector3.Zero, reach[i]).Through(bones[i].WorldMatrix);
                radius = Math.Max(radius, Vector3.Distance(center, piece.Center) + piece.Radius);
            }
            return new(center, radius);
        }
    }

    /// <summary>
    /// For a mesh that was modelled whole, in the space of <paramref name="root"/>, around the bones as they stand now.
    /// </summary>
    public JointedModel BoundInPlace(Node root)
    {
        meshToBone = Array.ConvertAll(
            bones,
            bone => Matrix4x4.Invert(bone.WorldMatrix, out var toBone) ? root.WorldMatrix * toBone : default
        );
        measured = null;
        return this;
    }

    internal override void Draw(DrawPass pass)
    {
        var poses = pass.ReserveBones(bones.Length, out var range);
        for (var i = 0; i < bones.Length; i++)
        {
            poses[i] =
                !bones[i].IsShown ? default
                : meshToBone is null ? bones[i].WorldMatrix
                : meshToBone[i] * bones[i].WorldMatrix;
        }
        pass.Add(this, range);
    }

    /// <summary>Finds how far each bone's pieces reach from it.</summary>
    void Measure()
    {
        if (measured == Mesh)
            return;

        measured = Mesh;
        Array.Clear(reach);
        foreach (ref readonly var vertex in Mesh.Vertices)
        {
            var local = meshToBone is null
                ? vertex.Position
                : Vector3.Transform(vertex.Position, meshToBone[vertex.Bone]);
            reach[vertex.Bone] = Math.Max(reach[vertex.Bone], local.Length());
        }
    }
}
