/*
 * Derives every measure from two corners, with y running up. Nothing puts the corners in order, so
 * Min may pass Max, which IsEmpty reports.
 */
namespace Coverline.Engine;

/// <summary>An upright rectangle, from its lower left corner to its upper right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at these shares of the width and height.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a Min beyond Max, and those that only touch give no width or
    /// height; Overlaps counts both as empty.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Inset(Insets insets) =>
        new(Min.X + insets.Left, Min.Y + insets.Bottom, Max.X - insets.Right, Max.Y - insets.Top);

    /// <summary>The upright rectangle round this one after <paramref name="transform"/>.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        // The sides become slanted vectors, whose absolute parts add up to the size of the box
        // round them. A 4 by 2 rectangle turned a quarter gives (0, 4) and (2, 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(transform.M11, transform.M12) * Width);
        var up = Vector2.Abs(new Vector2(transform.M21, transform.M22) * Height);
        return Around(Vector2.Transform(Centre, transform), across + up);
    }
}
