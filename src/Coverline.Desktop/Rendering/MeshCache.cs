using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Coverline.Desktop;

/// <summary>Uploads each mesh when it is first drawn, and frees those that have been idle while space is short.</summary>
sealed class MeshCache(GL gl)
{
    /// <summary>Several maps' worth, at about 100 bytes a triangle.</summary>
    const int TriangleBudget = 400_000;

    readonly Dictionary<Mesh, (VertexBuffer<Vertex> Buffer, StrongBox<long> LastDrawn)> uploaded = [];
    int triangles;
    long frame;

    public void Draw(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var entry))
            uploaded[mesh] = entry = (Upload(mesh), new());
        entry.LastDrawn.Value = frame;
        entry.Buffer.Draw();
    }

    public void EndFrame()
    {
        if (triangles > TriangleBudget)
            FreeIdle();
        frame++;
    }

    VertexBuffer<Vertex> Upload(Mesh mesh)
    {
        var buffer = new VertexBuffer<Vertex>(
            gl,
            VertexField.Floats(0, 3),
            VertexField.Floats(Vertex.NormalOffset, 3),
            VertexField.Rgba(Vertex.ColorOffset),
            VertexField.Bytes(Vertex.GlowOffset, 2)
        );
        buffer.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        triangles += mesh.TriangleCount;
        return buffer;
    }

    void FreeIdle()
    {
        foreach (var (mesh, entry) in uploaded)
        {
            if (entry.LastDrawn.Value == frame)
                continue;
            entry.Buffer.Dispose();
            uploaded.Remove(mesh);
            triangles -= mesh.TriangleCount;
        }
    }
}
