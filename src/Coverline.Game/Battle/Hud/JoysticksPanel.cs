namespace Coverline.Game;

/// <summary>A touch pad. It turns the view in a battle, and the figure on the gear screen.</summary>
public sealed class JoysticksPanel : Component
{
    /// <summary>A floating pad comes to the finger and listens on its parent; a fixed one listens on itself.</summary>
    public bool isMove;

    /// <summary>The knob, which follows the finger as far as the pad's rim.</summary>
    public Node? barRect;

    /// <summary>The finger went down or came up. Only a floating pad tells.</summary>
    public Action<bool>? OnTouchStart;

    /// <summary>
    /// The finger's offset from the pad's centre in canvas units. It is where the finger is now, not where it was at the
    /// event before: a drag's last step would otherwise never arrive, and a short nudge would hardly turn the view.
    /// </summary>
    public Action<Vector2>? UpdateDir;

    /// <summary>The movement of one step of a drag, in screen pixels.</summary>
    public Action<Vector2>? UpdateDrag;

    Vector3 oldPos;
    Vector2 fingerOffset;

    protected override void OnCreate()
    {
        oldPos = Node.LocalPosition;
        var relay = Event_OnKilnEvent.Add(isMove ? Node.Parent! : Node);
        relay.OnDragEvent += OnDrag;
        relay.OnEndDragEvent += _ => MoveKnob(Vector2.Zero);
        if (!isMove)
            return;
        relay.OnPointerDownEvent += TouchStart;
        relay.OnPointerEventUpEvent += TouchEnd;
    }

    void TouchStart(PointerEvent pointer)
    {
        Node.Position = Screen.ToCanvas(pointer.Position);
        MoveKnob(Vector2.Zero);
        OnTouchStart?.Invoke(true);
    }

    void TouchEnd(PointerEvent pointer)
    {
        Node.LocalPosition = oldPos;
        OnTouchStart?.Invoke(false);
    }

    void OnDrag(PointerEvent pointer)
    {
        MoveKnob((Screen.ToCanvas(pointer.Position) - Node.Position).XY);
        UpdateDir?.Invoke(fingerOffset);
        UpdateDrag?.Invoke(pointer.Delta);
    }

    void MoveKnob(Vector2 offset)
    {
        fingerOffset = offset;
        barRect?.LocalPosition = new Vector3(offset, 0).Normalized * Math.Min(offset.Length(), Node.Size.X / 2);
    }
}
