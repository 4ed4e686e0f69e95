using System.Text.Json.Serialization;

namespace Coverline.Engine;

/// <summary>A tree of nodes that can be made any number of times.</summary>
[JsonConverter(typeof(ResourcePathConverter<Template>))]
public sealed record Template(string Path) : Resource(Path)
{
    public static implicit operator Template(string path) => new(path);

    public override bool IsIn(Catalog catalog) => catalog.HasTemplate(Path);

    /// <summary>Makes one and brings it to life under <paramref name="parent"/>, or else in the active scene.</summary>
    public Node Create(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    /// <summary>Makes one that is already at its place in the world when its components are created.</summary>
    public Node Create(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        node.SetPose(position, rotation);
        node.SetParent(parent, keepWorldPose: true);
        return node;
    }

    public T Create<T>(Node? parent = null)
        where T : class => Create(parent).Get<T>();

    /// <summary>A loose copy, for use inside another template.</summary>
    public Node Build() => Resources.Catalog.Build(Path);
}
