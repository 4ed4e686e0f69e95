namespace Coverline.Engine;

/// <summary>A rectangle seen from above. Its length runs along <see cref="Ahead"/>.</summary>
readonly record struct Footprint(Vector2 Center, Vector2 Half, Vector2 Ahead)
{
    public Footprint(Vector3 center, float width, float length, float yaw)
        : this(Plan(center), new Vector2(width, length) / 2, Plan(Quaternion.Euler(0, yaw, 0) * Vector3.Forward)) { }

    Vector2 Across => new(Ahead.Y, -Ahead.X);

    public static Vector2 Plan(Vector3 point) => new(point.X, point.Z);

    public Vector2 ToLocal(Vector3 point)
    {
        var offset = Plan(point) - Center;
        return new(Vector2.Dot(offset, Across), Vector2.Dot(offset, Ahead));
    }

    public Vector3 ToWorld(Vector2 local, float height)
    {
        var plan = Center + Across * local.X + Ahead * local.Y;
        return new(plan.X, height, plan.Y);
    }

    /// <summary>By how much it would have to grow to reach a point; negative inside.</summary>
    public float Gap(Vector3 point)
    {
        var outside = Vector2.Abs(ToLocal(point)) - Half;
        return MathF.Max(outside.X, outside.Y);
    }

    /// <summary>One of its four corners, in order round it, after growing by a margin.</summary>
    public Vector2 Corner(int index, float margin) =>
        (Half + new Vector2(margin)) * new Vector2(index is 0 or 3 ? -1 : 1, index < 2 ? -1 : 1);

    /// <summary>The stretch of a line, as shares of its length, that lies in this grown by a margin.</summary>
    public bool Clip(Vector3 from, Vector3 to, float margin, out float entry, out float exit)
    {
        var start = ToLocal(from);
        var way = ToLocal(to) - start;
        (entry, exit) = (0, 1);
        for (var axis = 0; axis < 2; axis++)
        {
            var extent = Half[axis] + margin;
            if (MathF.Abs(way[axis]) < 1e-6f)
            {
                if (MathF.Abs(start[axis]) > extent)
                    return false;
                continue;
            }
            var (a, b) = ((-extent - start[axis]) / way[axis], (extent - start[axis]) / way[axis]);
            (entry, exit) = (MathF.Max(entry, MathF.Min(a, b)), MathF.Min(exit, MathF.Max(a, b)));
        }
        return entry <= exit;
    }
}
