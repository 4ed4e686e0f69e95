namespace Coverline.Engine;

/// <summary>
/// The player's one finger. What the window reports, in screen points, is queued and played back in order when the next
/// frame begins, so not even a click within one frame is lost. A window that can tell when each press and release was
/// made says so: a machine that falls behind plays back in one frame what the finger did over seconds, and a long
/// press is not to turn into a tap there.
/// </summary>
public sealed class Pointer
{
    enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    /// <summary>Units within which a press counts as made where the one before it was.</summary>
    const float SamePlace = 16;

    /// <summary>
    /// Frames after a screen closes in which what it uncovered under the finger takes no press: about as long as the
    /// second click of a double click, or a tap repeated in a hurry, comes after the first.
    /// </summary>
    const int UncoverFrames = 24;

    readonly Queue<(Kind Kind, Vector2 Point, float Notches, TimeSpan? At)> queue = [];
    readonly World world;
    PointerTarget? hovered;
    PointerTarget? pressed;
    PointerTarget? dragged;
    Vector2 pressPoint;

    /// <summary>The frame in which the press was played back, and when the window says that it was made.</summary>
    (long Frame, TimeSpan? At) pressedAt;

    /// <summary>What the last press went to, while it is there: a screen's button, its backdrop, the battle's pad.</summary>
    PointerTarget? touched;

    /// <summary>When what the last press went to went away, and where that press was made.</summary>
    (long Frame, Vector2 Point) uncovered = (long.MinValue / 2, default);

    internal Pointer(World world) => this.world = world;

    /// <summary>The screen point of the event being handled, or else of the last one.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public void Move(Vector2 point) => queue.Enqueue((Kind.Move, point, 0, null));

    /// <summary><paramref name="at"/> is when it was made, by any clock of the window's that it keeps for its presses.</summary>
    public void Press(Vector2 point, TimeSpan? at = null) => queue.Enqueue((Kind.Press, point, 0, at));

    public void Release(Vector2 point, TimeSpan? at = null) => queue.Enqueue((Kind.Release, point, 0, at));

    /// <summary>Positive notches roll a list towards its start.</summary>
    public void Wheel(Vector2 point, float notches) => queue.Enqueue((Kind.Wheel, point, notches, null));

    /// <summary>
    /// What a press at this screen point would reach now. A screen that is still popping in takes the press from what
    /// lies beneath but does nothing with it: the finger was meant for what lay there before. So does the place where
    /// the screen that the last press went to has just closed.
    /// </summary>
    public PointerTarget? TargetAt(Vector2 point)
    {
        world.Ui.Settle();
        var isOnScreen = new Rect(Vector2.Zero, world.Viewport.Size).Contains(point);
        var target = isOnScreen ? HitTest.Topmost(world.Ui.Canvases, world.Viewport.ToCanvas(point)) : null;
        return target is { Node.IsArriving: true } || IsJustUncovered(point) ? null : target;
    }

    /// <summary>
    /// The screen that the last press went to has just closed there, and what it covered is what the finger would now
    /// reach: a tap repeated on a screen that closes under it, or a double click on its close button, was meant for it.
    /// </summary>
    bool IsJustUncovered(Vector2 point)
    {
        NoteUncovered();
        return world.Time.Frame - uncovered.Frame < UncoverFrames
            && Vector2.Distance(point, uncovered.Point) <= SamePlace * world.Viewport.PixelsPerUnit;
    }

    /// <summary>Asked every frame, so that the moment it went away is known to the frame.</summary>
    void NoteUncovered()
    {
        if (touched is { IsRunning: false })
            (touched, uncovered) = (null, (world.Time.Frame, pressPoint));
    }

    internal void Dispatch()
    {
        NoteUncovered();
        // A pointer that rests where a button of a scene now left was would otherwise hold on to that whole scene.
        if (!hovered.Exists())
            hovered = null;
        while (queue.TryDequeue(out var next))
        {
            MoveTo(next.Point);
            if (next.Kind == Kind.Press)
                Begin(next.At);
            else if (next.Kind == Kind.Wheel)
                TargetAt(Position)?.Node.FindAbove<ScrollView>()?.Roll(next.Notches);
            else if (next.Kind == Kind.Release)
            {
                // A second click waits for the next frame, when what the first destroyed is gone.
                End(mayTap: true, next.At);
                return;
            }
        }
    }

    /// <summary>Lets go of whatever is held, without a tap.</summary>
    internal void Cancel()
    {
        queue.Clear();
        End(mayTap: false);
    }

    void Begin(TimeSpan? at)
    {
        End(mayTap: false);
        (IsDown, pressPoint, pressed) = (true, Position, TargetAt(Position));
        pressedAt = (world.Time.Frame, at);
        touched = pressed;
        if (pressed?.Node.FindAbove<ScrollView>() is { IsCoasting: true } list)
        {
            list.Stop();
            pressed = list;
        }
        Send(pressed, static (target, pointer) => target.OnPress(pointer));
    }

    void MoveTo(Vector2 point)
    {
        var delta = point - Position;
        if (delta == Vector2.Zero)
            return;

        Position = point;
        Hover(TargetAt(point));
        if (dragged is null && pressed is { IsRunning: true })
            TryBeginDrag(pressed, delta);
        if (dragged is { IsRunning: true })
            Send(dragged, static (target, pointer) => target.OnDrag(pointer), delta);
    }

    void Hover(PointerTarget? target)
    {
        if (target == hovered)
            return;
        Send(hovered, static (target, pointer) => target.OnExit(pointer));
        hovered = target;
        Send(hovered, static (target, pointer) => target.OnEnter(pointer));
    }

    void TryBeginDrag(PointerTarget held, Vector2 delta)
    {
        var movement = (Position - pressPoint) / world.Viewport.PixelsPerUnit;
        if (movement.Length() <= held.DragThreshold)
            return;

        dragged = held.TakesDrag(movement) ? held : TakerFrom(held.Node, movement);
        if (dragged is not null && dragged != held)
        {
            pressed = null;
            Send(held, static (target, pointer) => target.OnRelease(pointer));
        }
        Send(dragged, static (target, pointer) => target.OnDragBegin(pointer), delta);
    }

    static PointerTarget? TakerFrom(Node? node, Vector2 movement)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is PointerTarget { IsRunning: true } target && target.TakesDrag(movement))
                    return target;
            }
        }
        return null;
    }

    void End(bool mayTap, TimeSpan? at = null)
    {
        var (held, moved) = (pressed, dragged);
        (IsDown, pressed, dragged) = (false, null, null);
        var isTap = mayTap && moved is null && held == TargetAt(Position);
        Send(moved, static (target, pointer) => target.OnDragEnd(pointer));
        Send(held, static (target, pointer) => target.OnRelease(pointer));
        if (isTap)
            Send(held, static (target, pointer) => target.OnTap(pointer), held: HeldUntil(at));
    }

    /// <summary>
    /// Seconds from the press to a release made <paramref name="at"/>: as the frames went by, or as the window timed
    /// them, whichever is longer, since frames that a busy machine could not run in time are frames that never were.
    /// </summary>
    float HeldUntil(TimeSpan? at)
    {
        var held = (world.Time.Frame - pressedAt.Frame) * World.FrameSeconds;
        if (at is { } released && pressedAt.At is { } pressed)
            held = Math.Max(held, (float)(released - pressed).TotalSeconds);
        return held;
    }

    void Send(
        PointerTarget? target,
        Action<PointerTarget, PointerEvent> message,
        Vector2 delta = default,
        float held = 0
    )
    {
        try
        {
            if (target.Exists())
                message(target, new(Position, delta, held));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
