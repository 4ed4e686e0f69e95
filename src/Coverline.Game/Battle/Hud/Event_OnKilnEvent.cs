namespace Coverline.Game;

/// <summary>Passes what the pointer does on its node to whoever listens.</summary>
public sealed class Event_OnKilnEvent : PointerTarget
{
    public event Action<PointerEvent>? OnPointerDownEvent;
    public event Action<PointerEvent>? OnPointerEventUpEvent;
    public event Action<PointerEvent>? OnDragEvent;
    public event Action<PointerEvent>? OnEndDragEvent;

    /// <summary>
    /// None: nothing here is clicked, and a drag is measured from where the finger went down, so the view answers to
    /// the smallest move as it does to a long one.
    /// </summary>
    protected override float DragThreshold => 0;

    /// <summary>The relay on that node, which gets one if it has none.</summary>
    public static Event_OnKilnEvent Add(Node node) =>
        node.Find<Event_OnKilnEvent>() ?? node.Add(new Event_OnKilnEvent());

    protected override bool TakesDrag(Vector2 movement) => true;

    protected override void OnPress(PointerEvent pointer) => OnPointerDownEvent?.Invoke(pointer);

    protected override void OnRelease(PointerEvent pointer) => OnPointerEventUpEvent?.Invoke(pointer);

    protected override void OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(pointer);

    protected override void OnDragEnd(PointerEvent pointer) => OnEndDragEvent?.Invoke(pointer);
}
