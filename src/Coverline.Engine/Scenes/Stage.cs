namespace Coverline.Engine;

/// <summary>A world's tree of live nodes: the active scene, and beside it whatever outlives scenes.</summary>
public sealed class Stage
{
    readonly Queue<Node> doomed = [];
    readonly World world;
    SceneLoad? load;
    int lastId;

    internal Stage(World world)
    {
        this.world = world;
        Root.Containing(Scene).BringToLife(this);
    }

    public Node Root { get; } = new("Root");

    /// <summary>The active scene's node, which bears the scene's name.</summary>
    public Node Scene { get; private set; } = new();

    /// <summary>
    /// The active scene took over as the last frame ended, so its components have started but none has run a frame:
    /// what they fill as a frame runs is still empty. A picture of it would show it half made.
    /// </summary>
    public bool IsSceneNew { get; private set; }

    internal int NextId() => ++lastId;

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    /// <summary>A load that is already under way gives way to the new one.</summary>
    internal SceneLoad Begin(SceneLoad next) => load = next;

    internal void EndFrame()
    {
        IsSceneNew = false;
        if (load?.Advance(world.Platform.Catalog) is { } next)
        {
            (load, IsSceneNew) = (null, true);
            Scene.DestroyNow();
            Scene = next;
            next.SetParent(Root);
        }

        while (doomed.TryDequeue(out var node))
            node.DestroyNow();
    }
}
