namespace Coverline.Engine;

/// <summary>
/// Grows a child from the left of its node's rectangle to show a share. A sliced picture keeps its round ends.
/// </summary>
public sealed class ProgressBar(Node fill) : Widget
{
    /// <summary>The space between the node's rectangle and a full bar.</summary>
    public Insets Padding { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set => Change(ref field, value > 0 ? Math.Min(value, 1) : 0);
    }

    internal override void OnAttach()
    {
        if (fill.Parent is null)
            fill.SetParent(Node);
    }

    private protected override void Rearrange()
    {
        var track = Node.Rect.Inset(Padding);
        fill.Size = track.Size * new Vector2(Value, 1);
        fill.PlaceCorner(track.Min);
    }
}
