namespace Coverline.Content;

/// <summary>A capsule round a piece of what a figure draws on one bone, in that bone's space.</summary>
public readonly record struct FigureReach(Bone Bone, Vector3 From, Vector3 To, float Radius)
{
    /// <summary>
    /// Along that axis, through the middle of the points across it, as slim as holds them all and then as short: a
    /// round end reaches just as far as the points near that end.
    /// </summary>
    public static FigureReach Round(Bone bone, List<Vector3> points, Vector3 axis)
    {
        var (low, high) = (points[0], points[0]);
        foreach (var point in points)
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        var middle = (low + high) / 2;

        var radius = 0f;
        foreach (var point in points)
            radius = MathF.Max(radius, Across(point).Length());

        // Each point bounds how far in from it the end of the line may stop, and still hold it in its round end.
        var (start, end) = (float.MaxValue, float.MinValue);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point - middle, axis);
            var leeway = MathF.Sqrt(MathF.Max(radius * radius - Across(point).LengthSquared(), 0));
            (start, end) = (MathF.Min(start, along + leeway), MathF.Max(end, along - leeway));
        }
        // Then a ball holds them all.
        if (start > end)
            start = end = (start + end) / 2;
        return new(bone, middle + axis * start, middle + axis * end, radius);

        Vector3 Across(Vector3 point)
        {
            var offset = point - middle;
            return offset - axis * Vector3.Dot(offset, axis);
        }
    }
}
