/*
 * Lays children end to end along one axis and aligns them on the other. The base class calls
 * Measure, fits the node to the result, then hands Place a block of the measured size.
 */
namespace Coverline.Engine;

/// <summary>
/// A row from the left or a column from the top. Children keep their sizes, and may be stretched crosswise.
/// </summary>
public sealed class StackLayout : Layout
{
    public Axis Axis { get; init; }

    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    Axis Crosswise => Axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    private protected override bool IsBackdrop(Node child) => child.IsStretched(Axis);

    private protected override Vector2 Measure(List<Node> items)
    {
        var (along, across) = ((int)Axis, (int)Crosswise);
        // Three items with a gap of 10 start from 20; Max keeps an empty stack from starting at
        // minus one gap.
        var size = Vector2.Zero.WithElement(along, Gap * Math.Max(items.Count - 1, 0));
        foreach (var item in items)
        {
            size[along] += item.Size[along];
            // A stretched item's size follows the node's, so it must not help decide it.
            if (!item.IsStretched(Crosswise))
                size[across] = Math.Max(size[across], item.Size[across]);
        }
        return size;
    }

    private protected override void Place(List<Node> items, Rect block)
    {
        var (along, across) = ((int)Axis, (int)Crosswise);
        var used = 0f;
        foreach (var item in items)
        {
            var corner = block.Min + (block.Size - item.Size) * Align;
            // Y grows upwards: with the top at 100, a first item 30 high gets its corner at 70.
            corner[along] = Axis == Axis.Horizontal ? block.Min.X + used : block.Max.Y - used - item.Size.Y;
            // Its present corner is kept, so its margins survive.
            if (item.IsStretched(Crosswise))
                corner[across] = item.LocalPosition[across] + item.Rect.Min[across];
            item.PlaceCorner(corner);
            used += item.Size[along] + Gap;
        }
    }
}
