namespace Coverline.Content;

/// <summary>
/// All the space that a box keeps the sun from. It cuts faces along the shadow's edge, which stays crisp.
/// </summary>
sealed class ShadowVolume
{
    /// <summary>Boxes are shrunk by this, so that neighbours with flush faces don't shade each other.</summary>
    const float Slack = 0.03f;

    /// <summary>Each faces out of the shadow.</summary>
    readonly List<Plane> planes = [];

    public ShadowVolume(Bulk caster, Vector3 toSun)
    {
        Caster = caster;
        var half = Vector3.Max(caster.Size / 2 - new Vector3(Slack), new(Slack));
        Vector3[] axes = [caster.Turn * Vector3.Right, caster.Turn * Vector3.Up, caster.Turn * Vector3.Forward];
        foreach (var axis in axes)
        {
            var across = Vector3.Cross(axis, toSun).Normalized;
            if (across != Vector3.Zero)
                planes.AddRange(Touching(across), Touching(-across));
        }
        foreach (var axis in axes)
            planes.Add(Touching(Vector3.Dot(axis, toSun) < 0 ? -axis : axis));

        Plane Touching(Vector3 normal)
        {
            var along = new Vector3(
                Vector3.Dot(normal, axes[0]),
                Vector3.Dot(normal, axes[1]),
                Vector3.Dot(normal, axes[2])
            );
            return new(normal, -Vector3.Dot(normal, caster.Center) - Vector3.Dot(Vector3.Abs(along), half));
        }
    }

    public Bulk Caster { get; }

    /// <summary>Whether any of a ball may be in the shadow.</summary>
    public bool Touches(Vector3 center, float radius)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, center) > radius)
                return false;
        }
        return true;
    }

    /// <summary>Sorts a convex face, cut up if need be, into what the sun still reaches and what it doesn't.</summary>
    public void Split(Corner[] face, List<Corner[]> lit, List<Corner[]> shaded)
    {
        var litBefore = lit.Count;
        var inside = face;
        foreach (var plane in planes)
        {
            var rest = Clip(inside, plane, keepSide: -1);
            if (rest.Length < 3)
            {
                // The shadow misses it after all, so the cuts made so far are undone.
                lit.RemoveRange(litBefore, lit.Count - litBefore);
                lit.Add(face);
                return;
            }
            if (rest != inside)
                lit.Add(Clip(inside, plane, keepSide: 1));
            inside = rest;
        }
        shaded.Add(inside);
    }

    static Corner[] Clip(Corner[] face, Plane plane, int keepSide)
    {
        const float Hair = 0.004f;
        Span<float> depths = stackalloc float[face.Length];
        var (least, most) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < face.Length; i++)
        {
            depths[i] = keepSide * Plane.DotCoordinate(plane, face[i].Position);
            (least, most) = (Math.Min(least, depths[i]), Math.Max(most, depths[i]));
        }
        if (least > -Hair)
            return face;
        if (most < Hair)
            return [];

        var kept = new List<Corner>(face.Length + 1);
        for (int i = 0, previous = face.Length - 1; i < face.Length; previous = i++)
        {
            if (depths[i] > 0 != depths[previous] > 0)
                kept.Add(face[previous].Toward(face[i], depths[previous] / (depths[previous] - depths[i])));
            if (depths[i] > 0)
                kept.Add(face[i]);
        }
        return [.. kept];
    }

    public readonly record struct Corner(Vector3 Position, Color Color)
    {
        public Corner Toward(Corner other, float share) =>
            new(Vector3.Lerp(Position, other.Position, share), Color.Mix(other.Color, share));
    }
}
