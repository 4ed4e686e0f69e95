namespace Coverline.Content;

/// <summary>A rectangle of ground along the axes. Its y is the world's z.</summary>
public readonly record struct Plot(Vector2 Min, Vector2 Max)
{
    const float Touching = 0.02f;

    public Vector3 Center => new((Min.X + Max.X) / 2, 0, (Min.Y + Max.Y) / 2);
    public Vector2 Size => Max - Min;

    /// <summary>The least plot that holds a rectangle given in a site's own frame.</summary>
    public static Plot Of(Site site, float left, float right, float near, float far)
    {
        var (a, b, c, d) = (Corner(left, near), Corner(left, far), Corner(right, near), Corner(right, far));
        return new Plot(a, a).Including(new(b, b)).Including(new(c, c)).Including(new(d, d));

        // Rounded, so that plots which meet after a few right angles meet exactly.
        Vector2 Corner(float x, float z)
        {
            var point = site.ToWorld(new(x, 0, z));
            return Vector2.Round(new Vector2(point.X, point.Z) * 64) / 64;
        }
    }

    public static Plot Under(Site site, Vector3 size) => Of(site, -size.X / 2, size.X / 2, -size.Z / 2, size.Z / 2);

    public Plot Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Plot Including(Plot other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public bool Contains(Vector3 point) => point.X >= Min.X && point.X <= Max.X && point.Z >= Min.Y && point.Z <= Max.Y;

    public bool Contains(Plot other) => Including(other) == this;

    /// <summary>Plots that only touch don't.</summary>
    public bool Overlaps(Plot other) =>
        Vector2.LessThanAll(Min + new Vector2(Touching), other.Max)
        && Vector2.LessThanAll(other.Min + new Vector2(Touching), Max);
}
