namespace Coverline.Engine;

/// <summary>
/// Where the pointer is, and how far it has come since the last event, both in screen pixels; on a tap, the seconds
/// that the finger was down.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, float Held = 0);

/// <summary>
/// Makes its node's rectangle take the pointer from all that is drawn beneath it. By itself it only blocks; derive from
/// it to hear what the pointer does. Whoever got a press or a drag is told of its end, even if hidden by then.
/// </summary>
public class PointerTarget : Widget
{
    /// <summary>The units by which it reaches beyond its rectangle on every side.</summary>
    public float Reach { get; set; }

    /// <summary>The units that a press on this may stray before it becomes a drag.</summary>
    protected internal virtual float DragThreshold => 12;

    /// <summary>A drag goes to the first that takes it: the pressed target, or one on a node above it.</summary>
    protected internal virtual bool TakesDrag(Vector2 movement) => false;

    protected internal virtual void OnEnter(PointerEvent pointer) { }

    protected internal virtual void OnExit(PointerEvent pointer) { }

    protected internal virtual void OnPress(PointerEvent pointer) { }

    protected internal virtual void OnDragBegin(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnDragEnd(PointerEvent pointer) { }

    /// <summary>The press is over: the finger lifted, a list took it over, or the game lost the focus.</summary>
    protected internal virtual void OnRelease(PointerEvent pointer) { }

    /// <summary>After a release on the same target, with no drag taken in between.</summary>
    protected internal virtual void OnTap(PointerEvent pointer) { }
}
