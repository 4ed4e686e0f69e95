namespace Coverline.Engine;

/// <summary>
/// What buttons and toggles share: they sink when pressed and turn grey when they can't be. Both looks are only drawn,
/// so the node's own scale and colours stay free for the game.
/// </summary>
public abstract class Pressable : PointerTarget
{
    const float DeepestSink = 0.07f;

    /// <summary>The units by which it narrows at most, so that a wide card doesn't lurch.</summary>
    const float LongestSink = 16;

    const float PressedShade = 0.85f;
    const float DisabledShade = 0.8f;

    /// <summary>
    /// One at least this wide and this tall is a backdrop that takes a tap anywhere, and doesn't sink.
    /// </summary>
    const float BackdropSide = Viewport.CanvasWidth;

    /// <summary>It rises over this many frames, so that even an instant click is seen.</summary>
    const int RiseFrames = 7;

    long releasedAt = -RiseFrames;
    bool isHeld;

    /// <summary>While false it still blocks what is beneath, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool ShowsPress { get; set; } = true;
    public bool GreysOut { get; set; } = true;

    /// <summary>Acts as if the player had tapped it: not at all while it is hidden or not interactable.</summary>
    public void Click()
    {
        if (Interactable && IsRunning)
            Activate();
    }

    private protected abstract void Activate();

    protected internal override void OnPress(PointerEvent pointer)
    {
        isHeld = Interactable;
    }

    protected internal override void OnRelease(PointerEvent pointer)
    {
        if (isHeld)
            releasedAt = Time.Frame;
        isHeld = false;
    }

    protected internal override void OnTap(PointerEvent pointer)
    {
        if (Node.TakesAsTap(pointer.Held))
            Click();
    }

    internal override void Style(ref Brush brush)
    {
        if (!Interactable && GreysOut)
            (brush.IsGrey, brush.Tint) = (true, brush.Tint.Shade(DisabledShade));

        var depth = isHeld ? 1 : 1 - (Time.Frame - releasedAt) / (float)RiseFrames;
        var isBackdrop = Node.Size.X >= BackdropSide && Node.Size.Y >= BackdropSide;
        if (depth <= 0 || !ShowsPress || isBackdrop)
            return;

        var sink = Math.Min(DeepestSink, LongestSink / Math.Max(Node.Size.X, 1));
        brush.Transform = Matrix3x2.CreateScale(1 - sink * depth, Node.Rect.Centre) * brush.Transform;
        brush.Tint = brush.Tint.Shade(float.Lerp(1, PressedShade, depth));
    }
}
