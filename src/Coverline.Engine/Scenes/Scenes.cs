namespace Coverline.Engine;

/// <summary>Changes the current world's scene. The scene "Main" is the template "scenes/Main".</summary>
public static class Scenes
{
    public static string ActiveName => World.Current.Stage.Scene.Name;

    /// <summary>Replaces the active scene at the end of this frame.</summary>
    public static void Load(string name) => Prepare(name).MayActivate = true;

    /// <summary>Gets a scene ready while the active one keeps running, until the caller lets it take over.</summary>
    public static SceneLoad Prepare(string name) => World.Current.Stage.Begin(new SceneLoad(name));

    /// <summary>Takes a node out of its scene, so that it lives as long as the world.</summary>
    public static void Keep(Node node) => node.SetParent(World.Current.Stage.Root);
}
