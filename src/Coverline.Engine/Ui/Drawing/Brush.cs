namespace Coverline.Engine;

/// <summary>All that a node inherits from those above it when it is drawn.</summary>
record struct Brush(Matrix3x2 Transform, float Density, Rect Clip)
{
    /// <summary>Takes the node's points to the screen.</summary>
    public Matrix3x2 Transform = Transform;

    /// <summary>Pixels to a unit when all scales are at rest: what pictures and letters are painted for.</summary>
    public float Density = Density;

    public Rect Clip = Clip;
    public Color Tint = Color.White;
    public bool IsGrey;

    public readonly bool IsUpright => Transform.M12 == 0 && Transform.M21 == 0;

    /// <summary>A painted pixel is exactly one on the screen, so it pays to line them up.</summary>
    readonly bool IsCrisp => IsUpright && IsDensity(Transform.M11) && IsDensity(Transform.M22);

    /// <summary>The nearest point of the node that falls between pixels.</summary>
    public readonly Vector2 Snap(Vector2 point)
    {
        if (!IsCrisp)
            return point;
        var pixel = Round(Vector2.Transform(point, Transform));
        return (pixel - Transform.Translation) / new Vector2(Transform.M11, Transform.M22);
    }

    public readonly Rect Snap(Rect rect) => new(Snap(rect.Min), Snap(rect.Max));

    /// <summary>The whole screen pixels that a rectangle of the node covers.</summary>
    public readonly Rect OnScreen(Rect rect)
    {
        var bounds = rect.Transformed(Transform);
        return new(Round(bounds.Min), Round(bounds.Max));
    }

    public readonly bool Sees(Rect rect) => rect.Transformed(Transform).Overlaps(Clip);

    /// <summary>A vertex colour: tinted, premultiplied and packed.</summary>
    public readonly uint Ink(Color color, bool additive = false)
    {
        var (r, g, b, a) = color;
        if (IsGrey)
            r = g = b = 0.3f * r + 0.59f * g + 0.11f * b;
        a = Math.Clamp(a * Tint.A, 0, 1);
        return new Color(r * Tint.R * a, g * Tint.G * a, b * Tint.B * a, additive ? 0 : a).Packed;
    }

    /// <summary>
    /// Halves go up, and so does what falls a rounding error short of one, so that edges never flicker.
    /// </summary>
    public static Vector2 Round(Vector2 point) => new(MathF.Floor(point.X + 0.501f), MathF.Floor(point.Y + 0.501f));

    readonly bool IsDensity(float scale) => Math.Abs(Math.Abs(scale) - Density) < Density * 1e-3f;
}
