namespace Coverline.Engine;

// Finding components and nodes. Get throws when there is none; Find answers null.
public sealed partial class Node
{
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>On this node or on the nearest one above it that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every one on this node and beneath it, hidden ones too, parents first.</summary>
    public IEnumerable<T> All<T>()
        where T : class => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first node of that name, at any depth, this one included.</summary>
    public Node? Find(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in children)
        {
            if (child.Find(name) is { } found)
                return found;
        }
        return null;
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and all beneath it, parents first.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }
}
