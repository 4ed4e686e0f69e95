namespace Coverline.Engine;

/// <summary>
/// Coloured triangles that never change, so that worlds and threads can share them. Every three vertices make a
/// triangle, clockwise seen from its front: <c>Cross(b - a, c - a)</c> points out of it.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;

    public Mesh(ReadOnlySpan<Vertex> vertices, bool isBaked = false)
    {
        if (vertices.Length % 3 != 0)
            throw new ArgumentException("A mesh is made of whole triangles.", nameof(vertices));

        this.vertices = vertices.ToArray();
        IsBaked = isBaked;
        if (vertices.IsEmpty)
            return;

        Bounds = new(vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public int TriangleCount => vertices.Length / 3;
    public Bounds Bounds { get; }

    /// <summary>The colours already hold the light and shadow, so the mesh is drawn unlit.</summary>
    public bool IsBaked { get; }
}
