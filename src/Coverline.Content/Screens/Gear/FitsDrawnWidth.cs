namespace Coverline.Content;

/// <summary>
/// Keeps the words under a cost's frame within a width as they are drawn, whatever scale the game gives the frame:
/// a cost shown smaller has as much room beside its neighbours as one shown at its own size, and shrinks no further
/// than words may be read.
/// </summary>
sealed class FitsDrawnWidth(Label words, float width) : Component
{
    protected override void AfterAnimation()
    {
        var scale = Math.Abs(Node.LocalScale.X);
        if (scale <= 0)
            return;
        var room = words.Node.Size with { X = width / scale };
        if (words.Node.Size != room)
            words.Node.Size = room;
        var least = Math.Min(SmallestText / scale, words.FontSize);
        if (words.MinFontSize != least)
            words.MinFontSize = least;
    }
}
