/*
 * Inserts canvases by Order and queues widgets until Settle empties the queue, which a viewport
 * resize also does after refitting the canvases.
 */
namespace Coverline.Engine;

/// <summary>A world's canvases in drawing order, and the widgets that wait to be laid out.</summary>
sealed class UiSystem
{
    readonly Queue<Widget> stale = [];

    public UiSystem(Viewport viewport) => viewport.Resized += FitCanvases;

    public List<Canvas> Canvases { get; } = [];

    /// <summary>
    /// Goes after the last canvas of equal or lower order; with none, -1 + 1 puts it first.
    /// </summary>
    public void Show(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Hide(Canvas canvas) => Canvases.Remove(canvas);

    public void SettleLater(Widget widget) => stale.Enqueue(widget);

    public void Settle()
    {
        // Widgets queued while another settles are handled in this same loop.
        while (stale.TryDequeue(out var widget))
            widget.Settle();
    }

    void FitCanvases()
    {
        foreach (var canvas in Canvases)
            canvas.FitViewport();
        Settle();
    }
}
