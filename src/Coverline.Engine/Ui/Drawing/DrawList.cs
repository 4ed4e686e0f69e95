using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>
/// One frame of the canvases, ready for a renderer, which keeps one list for its whole life. After
/// <see cref="Fill"/> it applies the <see cref="Atlas"/>'s changes and draws the batches in order. Each four vertices
/// are a quad, drawn as the triangles 0-1-2 and 0-2-3, of either winding.
/// </summary>
public sealed class DrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<DrawBatch> batches = [];
    readonly Painter painter;

    public DrawList() => painter = new(this);

    public Atlas Atlas { get; } = new();
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Something opaque fills the screen, so the scene behind it need not be drawn.</summary>
    public bool HidesScene { get; private set; }

    /// <summary>Draws up what <paramref name="world"/> shows now, painting whatever the atlas lacks.</summary>
    public void Fill(World world)
    {
        Restart(hidesScene: false);
        Atlas.BeginFrame(world.Viewport);
        painter.Paint(world);
        Atlas.EndFrame();
    }

    /// <summary>Forgets all that was added so far.</summary>
    internal void Restart(bool hidesScene)
    {
        vertices.Clear();
        batches.Clear();
        HidesScene = hidesScene;
    }

    /// <summary>How much has been added so far, to go back to with <see cref="Forget"/>.</summary>
    internal (int Vertices, int Batches, int LastQuads) Mark =>
        (vertices.Count, batches.Count, batches.Count > 0 ? batches[^1].QuadCount : 0);

    /// <summary>Takes back what was added since <paramref name="mark"/>.</summary>
    internal void Forget((int Vertices, int Batches, int LastQuads) mark)
    {
        if (mark.Vertices > vertices.Count || mark.Batches > batches.Count)
            return;
        vertices.RemoveRange(mark.Vertices, vertices.Count - mark.Vertices);
        batches.RemoveRange(mark.Batches, batches.Count - mark.Batches);
        if (mark.Batches > 0)
            CollectionsMarshal.AsSpan(batches)[^1].QuadCount = mark.LastQuads;
    }

    internal void AddQuad(AtlasPage? page, Rect clip, ReadOnlySpan<UiVertex> corners)
    {
        if (Batches is not [.., { View: null } last] || last.Page != page || last.Clip != clip)
            batches.Add(new(page, clip, vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange(corners);
    }

    internal void AddView(ViewCommand view, Rect clip) => batches.Add(new(null, clip, vertices.Count / 4, 0, view));
}
