namespace Coverline.Engine;

/// <summary>
/// A place in the scene's tree that carries components. A tree is built loose, with nothing running, and comes to
/// life when it is attached to a live parent.
/// </summary>
public sealed partial class Node(string name = "") : Entity
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool destroyed;

    public string Name { get; set; } = name;

    /// <summary>Says what this is to whatever touches it.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    /// <summary>Unique in its world; 0 while the node is loose.</summary>
    public int Id { get; private set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    public bool IsLive => Id != 0 && !destroyed;
    public override bool IsDestroyed => destroyed;

    /// <summary>It, or a node above it, has been told to go at the end of this frame.</summary>
    public bool IsDoomed
    {
        get => field || Parent is { IsDoomed: true };
        private set;
    }

    /// <summary>Switches this node and all beneath it on or off.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
                Parent?.InvalidateWidgets();
            field = value;
            RefreshShown();
        }
    } = true;

    /// <summary>Live and active, like every node above it.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Moves under <paramref name="parent"/> as its last child; null stands for the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (destroyed)
            return;

        parent ??= World.Current.Stage.Scene;
        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Parent?.children.Remove(this);
        Parent?.InvalidateWidgets();
        Parent = parent;
        parent.children.Add(this);
        parent.InvalidateWidgets();
        FollowParent();
        MarkMoved();
        if (keepWorldPose)
            SetPose(position, rotation);

        if (parent.IsLive && !IsLive)
            BringToLife(World.Current.Stage);
        else
            RefreshShown();
    }

    /// <summary>Changes its place among its siblings; later ones are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        Parent.InvalidateWidgets();
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        (component as Widget)?.OnAttach();
        if (IsLive)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>Removes this node and all beneath it at the end of the frame.</summary>
    public void Destroy()
    {
        if (destroyed || IsDoomed)
            return;
        IsDoomed = true;
        Parent?.InvalidateWidgets();
        World.Current.Stage.DestroyLater(this);
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    internal void DestroyNow()
    {
        if (destroyed)
            return;

        Active = false;
        var doomed = Tree().ToList();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
        {
            if (component.IsCreated)
                component.Call(Phase.Destroy);
        }
        foreach (var node in doomed)
            node.destroyed = true;
        Parent?.children.Remove(this);
    }

    /// <summary>The whole tree is created, parents first, before any of it is enabled.</summary>
    internal void BringToLife(Stage stage)
    {
        var newborn = new List<Component>();
        Enter(stage, newborn);
        foreach (var component in newborn)
            component.Create();
        foreach (var component in newborn)
            component.Refresh();
    }

    void Enter(Stage stage, List<Component> newborn)
    {
        Id = stage.NextId();
        bornAt = World.Current.Time.Frame;
        IsShown = ShouldShow;
        newborn.AddRange(components);
        foreach (var child in children)
            child.Enter(stage, newborn);
    }

    bool ShouldShow => IsLive && Active && Parent is null or { IsShown: true };

    void RefreshShown()
    {
        if (IsShown == ShouldShow)
            return;

        IsShown = ShouldShow;
        // By index, since a callback may add components and children.
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
        for (var i = 0; i < components.Count; i++)
        {
            if (!IsShown)
                components[i].StopRoutines();
            components[i].Refresh();
        }
    }

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Name}" : Name;
}
