namespace Coverline.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    /// <summary>The progress of a scene that is built and only waits for <see cref="MayActivate"/>.</summary>
    public const float Ready = 0.9f;

    Node? scene;

    public float Progress => scene is null ? 0 : Ready;
    public bool MayActivate { get; set; }

    /// <summary>The new scene's loose tree, once it is to take over.</summary>
    internal Node? Advance(Catalog catalog)
    {
        scene ??= new Node(name).Containing(catalog.Build($"scenes/{name}"));
        return MayActivate ? scene : null;
    }
}
