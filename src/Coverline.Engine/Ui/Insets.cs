namespace Coverline.Engine;

/// <summary>Distances inward from the four sides of a rectangle. One number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static implicit operator Insets(float all) => new(all, all, all, all);

    /// <summary>What they take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Insets Scaled(Vector2 scale) => new(Left * scale.X, Top * scale.Y, Right * scale.X, Bottom * scale.Y);
}
