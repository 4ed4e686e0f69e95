namespace Coverline.Engine;

// A node as a rectangle on a canvas. It holds on to an anchor in its parent's rectangle, the centre unless told
// otherwise, and follows at once when that rectangle changes: anchored positions are never out of date.
public sealed partial class Node
{
    Vector2 anchorMin = Anchor.Centre;
    Vector2 anchorMax = Anchor.Centre;
    Rect followedRect;

    /// <summary>
    /// In canvas units. A label, row, column or grid that is given no width or height fits its content.
    /// </summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            NoteReshaped();
            RectChanged();
        }
    }

    /// <summary>The point of its rectangle that lies at its position, and about which it turns and scales.</summary>
    public Anchor Pivot
    {
        get;
        set
        {
            // A stretched side keeps its margins.
            LocalPosition += new Vector3(((Vector2)value - field) * Size * (anchorMax - anchorMin), 0);
            field = value;
            RectChanged();
        }
    } = Anchor.Centre;

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Rect => new(-Size * Pivot, Size - Size * Pivot);

    /// <summary>Its position, counted from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - AnchorIn(followedRect);
        set => LocalPosition = new(value + AnchorIn(followedRect), LocalPosition.Z);
    }

    public Vector2 ScreenPosition
    {
        get => Screen.ToScreen(Position);
        set => Position = Screen.ToCanvas(value);
    }

    /// <summary>The upright rectangle that it covers, in screen pixels.</summary>
    public Rect ScreenRect => Rect.Transformed(Flattened(WorldMatrix) * World.Current.Viewport.CanvasToScreen);

    /// <summary>The upright rectangle that it covers on its canvas, in canvas units from the canvas's centre.</summary>
    public Rect CanvasRect => Rect.Transformed(Flattened(WorldMatrix));

    /// <summary>From 0 to 1, for all that it and the nodes beneath it draw on a canvas.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Nothing of it or beneath it is seen or touched outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The directions in which nobody has given it a size.</summary>
    internal Fit Unsized =>
        (Size.X == 0 && !IsStretched(Axis.Horizontal) ? Fit.Width : Fit.None)
        | (Size.Y == 0 && !IsStretched(Axis.Vertical) ? Fit.Height : Fit.None);

    /// <summary>
    /// Brings text, rows, columns and grids up to date now; otherwise that happens when the frame ends.
    /// </summary>
    public void LayOutNow()
    {
        foreach (var child in children)
            child.LayOutNow();
        SettleWidgets();
        World.Current.Ui.Settle();
    }

    internal bool IsStretched(Axis axis) => anchorMin[(int)axis] != anchorMax[(int)axis];

    /// <summary>Holds on to another point, at the same offset.</summary>
    internal void SetAnchor(Anchor anchor)
    {
        var offset = AnchoredPosition;
        anchorMin = anchorMax = anchor;
        AnchoredPosition = offset;
    }

    /// <summary>Along one axis, keeps its two sides at these offsets from two shares of its parent.</summary>
    internal void SetSpan(Axis axis, (float Share, float Offset) low, (float Share, float Offset) high)
    {
        var i = (int)axis;
        (anchorMin[i], anchorMax[i]) = (low.Share, high.Share);
        var from = followedRect.PointAt(anchorMin)[i] + low.Offset;
        var to = followedRect.PointAt(anchorMax)[i] + high.Offset;
        LocalPosition = LocalPosition.WithElement(i, float.Lerp(from, to, ((Vector2)Pivot)[i]));
        Size = Size.WithElement(i, to - from);
    }

    internal void FitTo(Vector2 content, Fit fit) =>
        Size = new((fit & Fit.Width) != 0 ? content.X : Size.X, (fit & Fit.Height) != 0 ? content.Y : Size.Y);

    /// <summary>Moves it so that the lower left corner of its rectangle is at this point of its parent.</summary>
    internal void PlaceCorner(Vector2 corner) => LocalPosition = new(corner - Rect.Min, LocalPosition.Z);

    internal void SettleWidgets()
    {
        foreach (var component in components)
            (component as Widget)?.Settle();
    }

    Vector2 AnchorIn(Rect rect) => rect.PointAt(anchorMin + (anchorMax - anchorMin) * Pivot);

    void FollowParent()
    {
        var (before, now) = (followedRect, Parent!.Rect);
        if (before == now)
            return;

        followedRect = now;
        LocalPosition += new Vector3(AnchorIn(now) - AnchorIn(before), 0);
        Size += (now.Size - before.Size) * (anchorMax - anchorMin);
    }

    void RectChanged()
    {
        foreach (var child in children)
            child.FollowParent();
        InvalidateWidgets();
        Parent?.InvalidateWidgets();
    }

    /// <summary>Its rectangle or its children have changed.</summary>
    void InvalidateWidgets()
    {
        foreach (var component in components)
            (component as Widget)?.Invalidate();
    }
}
