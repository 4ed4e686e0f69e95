namespace Coverline.Engine;

/// <summary>
/// The containers of a screen, for <c>using static</c>. Those that are given no size fit their children.
/// </summary>
public static class Layouts
{
    public static StackLayout Row(float gap, params IEnumerable<Node?> children) =>
        new StackLayout { Axis = Axis.Horizontal, Gap = gap }.Containing(children);

    public static StackLayout Column(float gap, params IEnumerable<Node?> children) =>
        new StackLayout { Axis = Axis.Vertical, Gap = gap }.Containing(children);

    public static GridLayout Grid(int columns, Vector2 cell, float gap, params IEnumerable<Node?> children) =>
        new GridLayout
        {
            Columns = columns,
            Cell = cell,
            Gap = new(gap),
        }.Containing(children);

    /// <summary>A window on <paramref name="content"/>; give it a size or stretch it.</summary>
    public static ScrollView Scrolling(Node content, Axis axis = Axis.Vertical) =>
        new ScrollView(content, axis).Containing(content);

    extension<T>(T layout)
        where T : Layout
    {
        public T Padded(Insets padding)
        {
            layout.Padding = padding;
            return layout;
        }

        public T Aligned(Anchor align)
        {
            layout.Align = align;
            return layout;
        }
    }
}
