namespace Coverline.Engine;

/// <summary>
/// A window on a child that is longer than it. The child follows a drag, coasts on after a flick, springs back from
/// beyond either end, and glides with the wheel.
/// </summary>
public sealed class ScrollView(Node content, Axis axis = Axis.Vertical) : PointerTarget
{
    const float UnitsPerNotch = 140;

    // Each of these is the share that remains after one frame.
    const float CoastKept = 0.95f;
    const float OvershootSpeedKept = 0.6f;
    const float OvershootKept = 0.8f;
    const float GlideKept = 0.7f;
    const float OldSpeedKept = 0.4f;

    /// <summary>The share of a drag that it follows beyond an end.</summary>
    const float Give = 0.35f;

    // In units a frame. Lists run on frames, not on game time, so that they work in a paused game.
    const float StoppingSpeed = 0.2f;
    const float CatchSpeed = 4;
    const float TopSpeed = 90;

    float offset;
    float lastOffset;
    float speed;
    float glide;
    float dragged;
    bool isDragging;

    public Node Content => content;
    public Axis Axis => axis;

    /// <summary>
    /// From 0 to 1, rising like the canvas's own axes: 1 shows the top of a list, and 0 the left of a strip.
    /// </summary>
    public float Position
    {
        get
        {
            World.Current.Ui.Settle();
            return Flipped(Range > 0 ? offset / Range : 0);
        }
        set
        {
            if (isDragging)
                return;
            World.Current.Ui.Settle();
            Stop();
            MoveTo(Flipped(Math.Clamp(value, 0, 1)) * Range);
        }
    }

    public bool IsMoving => isDragging || speed != 0 || glide != 0 || offset != Limited(offset);

    /// <summary>A press on a list that runs this fast only stops it.</summary>
    internal bool IsCoasting => !isDragging && Math.Abs(speed) > CatchSpeed;

    float Range => Math.Max(content.Size[(int)axis] - Node.Size[(int)axis], 0);

    internal override void OnAttach() => Node.Clips = true;

    internal void Roll(float notchesUp)
    {
        speed = 0;
        glide = Limited(offset + glide - notchesUp * UnitsPerNotch) - offset;
    }

    internal void Stop() => (speed, glide) = (0, 0);

    protected internal override bool TakesDrag(Vector2 movement) =>
        Range > 0 && Math.Abs(movement[(int)axis]) * 2 >= movement.Length();

    protected internal override void OnDragBegin(PointerEvent pointer)
    {
        Stop();
        (isDragging, dragged, lastOffset) = (true, offset, offset);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var movement = pointer.Delta / World.Current.Viewport.PixelsPerUnit;
        dragged += axis == Axis.Vertical ? movement.Y : -movement.X;
        MoveTo(float.Lerp(Limited(dragged), dragged, Give));
    }

    protected internal override void OnDragEnd(PointerEvent pointer) => isDragging = false;

    protected override void Update()
    {
        if (isDragging)
            speed = Math.Clamp(float.Lerp(offset - lastOffset, speed, OldSpeedKept), -TopSpeed, TopSpeed);
        else if (IsMoving)
            Drift();
        lastOffset = offset;
    }

    private protected override void Rearrange()
    {
        content.SettleWidgets();
        MoveTo(isDragging || speed != 0 ? offset : Limited(offset));
    }

    void Drift()
    {
        var glideLeft = Decayed(glide, GlideKept);
        var next = offset + speed + glide - glideLeft;
        var overshoot = next - Limited(next);
        glide = glideLeft;
        speed = Decayed(speed, overshoot == 0 ? CoastKept : OvershootSpeedKept);
        MoveTo(Limited(next) + Decayed(overshoot, OvershootKept));
    }

    void MoveTo(float next)
    {
        offset = next;
        var corner = content.LocalPosition.XY + content.Rect.Min;
        if (axis == Axis.Vertical)
            corner.Y = Node.Rect.Max.Y - content.Size.Y + offset;
        else
            corner.X = Node.Rect.Min.X - offset;
        content.PlaceCorner(corner);
    }

    float Limited(float distance) => Math.Clamp(distance, 0, Range);

    float Flipped(float share) => axis == Axis.Vertical ? 1 - share : share;

    static float Decayed(float value, float kept) => Math.Abs(value * kept) < StoppingSpeed ? 0 : value * kept;
}
