namespace Coverline.Engine;

/// <summary>Which picture a node, and all beneath it, belongs to.</summary>
public enum DrawLayer
{
    /// <summary>That of the node above; the scene itself when nothing above says otherwise.</summary>
    Inherited,

    /// <summary>Drawn over the whole scene, so that a gun in hand never sinks into a wall.</summary>
    FirstPerson,

    /// <summary>Seen only by a camera whose <see cref="Camera.Subject"/> it is.</summary>
    Apart,
}

public sealed partial class Node
{
    public DrawLayer DrawLayer { get; set; }

    /// <summary>The nearest node, from this one up, that names a layer; null for what is simply in the scene.</summary>
    internal Node? LayerRoot => DrawLayer != DrawLayer.Inherited ? this : Parent?.LayerRoot;
}

public static class DrawLayers
{
    public static T InFirstPerson<T>(this T self)
        where T : Entity => self.Change(node => node.DrawLayer = DrawLayer.FirstPerson);
}
