namespace Coverline.Engine;

/// <summary>A point of a rectangle, as shares of its width and height from the lower left.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(0, 1);
    public static readonly Anchor Top = new(0.5f, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f);
    public static readonly Anchor Centre = new(0.5f, 0.5f);
    public static readonly Anchor Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0);
    public static readonly Anchor Bottom = new(0.5f, 0);
    public static readonly Anchor BottomRight = new(1, 0);

    public static implicit operator Vector2(Anchor anchor) => new(anchor.X, anchor.Y);
}

public enum Edge
{
    Left,
    Top,
    Right,
    Bottom,
}

/// <summary>Doubles as the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>The directions in which a node takes its size from what it holds.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
