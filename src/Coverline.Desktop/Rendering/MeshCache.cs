using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Coverline.Desktop;

/// <summary>
/// Uploads each mesh when it is first drawn and keeps its buffer no longer than the mesh lives. It holds the meshes
/// weakly: the maps build theirs anew for each battle, so a cache that kept them would keep past battles' scenery,
/// once in the managed heap and once more in the driver's memory, though none of it is ever drawn again.
/// </summary>
sealed class MeshCache(GL gl) : IDisposable
{
    /// <summary>
    /// A mesh that is still alive but hasn't been drawn lately gives up its buffer only once the uploads pass this,
    /// at about 100 bytes a triangle: far more than one map holds, so nothing that a battle shows is uploaded twice.
    /// </summary>
    const int TriangleBudget = 400_000;

    /// <summary>How often, in frames, it looks for meshes that the game has let go of.</summary>
    const int SweepInterval = 30;

    readonly ConditionalWeakTable<Mesh, Upload> byMesh = [];
    readonly List<Upload> uploads = [];
    int triangles;
    long frame;

    public void Draw(Mesh mesh)
    {
        if (!byMesh.TryGetValue(mesh, out var upload))
        {
            byMesh.Add(mesh, upload = new(mesh, Fill(mesh)));
            uploads.Add(upload);
            triangles += mesh.TriangleCount;
        }
        upload.LastDrawn = frame;
        upload.Buffer.Draw();
    }

    /// <param name="sceneArrived">
    /// Whether a scene came in with this frame. What the scene before it drew won't be drawn again, so its buffers go
    /// at once: its meshes are garbage now, but a battle allocates so little that the collector may not look at them
    /// for a long while, and until it does they would hold their buffers.
    /// </param>
    public void EndFrame(bool sceneArrived)
    {
        var freeIdle = sceneArrived || triangles > TriangleBudget;
        if (freeIdle || frame % SweepInterval == 0)
            Sweep(freeIdle);
        frame++;
    }

    public void Dispose()
    {
        foreach (var upload in uploads)
            upload.Buffer.Dispose();
        uploads.Clear();
        byMesh.Clear();
        triangles = 0;
    }

    VertexBuffer<Vertex> Fill(Mesh mesh)
    {
        var buffer = new VertexBuffer<Vertex>(
            gl,
            VertexField.Floats(0, 3),
            VertexField.Floats(Vertex.NormalOffset, 3),
            VertexField.Rgba(Vertex.ColorOffset),
            VertexField.Bytes(Vertex.GlowOffset, 2)
        );
        buffer.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        return buffer;
    }

    /// <summary>Frees the buffers of meshes that are gone and, if asked, of those that this frame didn't draw.</summary>
    void Sweep(bool freeIdle)
    {
        for (var i = uploads.Count - 1; i >= 0; i--)
        {
            var upload = uploads[i];
            var alive = upload.Mesh.TryGetTarget(out var mesh);
            if (alive && (!freeIdle || upload.LastDrawn == frame))
                continue;
            if (alive)
                byMesh.Remove(mesh!);
            upload.Buffer.Dispose();
            triangles -= upload.Triangles;
            uploads[i] = uploads[^1];
            uploads.RemoveAt(uploads.Count - 1);
        }
    }

    sealed class Upload(Mesh mesh, VertexBuffer<Vertex> buffer)
    {
        public readonly WeakReference<Mesh> Mesh = new(mesh);
        public readonly VertexBuffer<Vertex> Buffer = buffer;
        public readonly int Triangles = mesh.TriangleCount;
        public long LastDrawn;
    }
}
