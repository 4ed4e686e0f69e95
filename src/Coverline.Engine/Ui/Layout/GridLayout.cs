namespace Coverline.Engine;

/// <summary>
/// Equal cells, filled row by row from the upper left. A child with no size of its own takes its cell's.
/// </summary>
public sealed class GridLayout : Layout
{
    public GridLayout() => Align = Anchor.Top;

    public int Columns { get; init; } = 1;
    public Vector2 Cell { get; init; }
    public Vector2 Gap { get; init; }

    /// <summary>A row that is not full is aligned like the whole, instead of starting at the left.</summary>
    public bool AlignsLastRow { get; set; }

    Vector2 Step => Cell + Gap;

    private protected override Vector2 Measure(List<Node> items)
    {
        var rows = (items.Count + Columns - 1) / Columns;
        return Vector2.Max(new Vector2(Columns, rows) * Step - Gap, Vector2.Zero);
    }

    private protected override void Place(List<Node> items, Rect block)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var gaps = AlignsLastRow ? Math.Max((row + 1) * Columns - items.Count, 0) : 0;
            var cell = new Vector2(
                block.Min.X + (column + gaps * Align.X) * Step.X,
                block.Max.Y - row * Step.Y - Cell.Y
            );
            items[i].FitTo(Cell, items[i].Unsized);
            items[i].PlaceCorner(cell + (Cell - items[i].Size) / 2);
        }
    }
}
