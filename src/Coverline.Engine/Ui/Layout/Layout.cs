namespace Coverline.Engine;

/// <summary>
/// Places the active children of its node, again whenever they change. A child that is stretched both ways is a
/// backdrop, and is left alone.
/// </summary>
public abstract class Layout : Widget
{
    readonly List<Node> items = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Centre;

    /// <summary>Unless set, the directions in which its node was given no size.</summary>
    public Fit? Fit
    {
        get;
        set => Change(ref field, value);
    }

    private protected sealed override void Rearrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active || (child.IsDoomed && !Node.IsDoomed) || IsBackdrop(child))
                continue;
            child.SettleWidgets();
            items.Add(child);
        }

        var content = Measure(items);
        Node.FitTo(content + Padding.Total, Fit ??= Node.Unsized);
        var room = Node.Rect.Inset(Padding);
        var corner = room.Min + (room.Size - content) * Align;
        Place(items, new(corner, corner + content));
    }

    private protected virtual bool IsBackdrop(Node child) =>
        child.IsStretched(Axis.Horizontal) && child.IsStretched(Axis.Vertical);

    private protected abstract Vector2 Measure(List<Node> items);

    private protected abstract void Place(List<Node> items, Rect block);
}
