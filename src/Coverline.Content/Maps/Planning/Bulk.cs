namespace Coverline.Content;

/// <summary>A box, turned any way: what a prop is to bullets, to walkers and to the sun.</summary>
public readonly record struct Bulk(Vector3 Center, Vector3 Size, Quaternion Turn)
{
    public float Bottom => Center.Y - Size.Y / 2;

    /// <param name="foot">The middle of its underside.</param>
    public static Bulk Standing(Vector3 foot, Vector3 size) =>
        new(foot + Vector3.Up * size.Y / 2, size, Quaternion.Identity);

    public Bulk At(Site site) => new(site.ToWorld(Center), Size, site.Rotation * Turn);

    public bool Contains(Vector3 point, float margin = 0) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(ToLocal(point)), Size / 2 + new Vector3(margin));

    /// <summary>Whether a straight line passes within <paramref name="margin"/> of it.</summary>
    public bool Cuts(Vector3 from, Vector3 to, float margin = 0)
    {
        var (start, half) = (ToLocal(from), Size / 2 + new Vector3(margin));
        var way = ToLocal(to) - start;
        var (a, b) = ((-half - start) / way, (half - start) / way);
        var (entry, exit) = (Vector3.MinNumber(a, b), Vector3.MaxNumber(a, b));
        return Math.Max(Math.Max(entry.X, entry.Y), Math.Max(entry.Z, 0))
            <= Math.Min(Math.Min(exit.X, exit.Y), Math.Min(exit.Z, 1));
    }

    Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Turn) * (point - Center);
}
