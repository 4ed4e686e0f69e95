namespace Coverline.Engine;

/// <summary>The geometry of flat shapes that may be concave but don't cross themselves.</summary>
static class Outline
{
    /// <summary>Bounds how far a sharp corner moves: here, to twice the inset.</summary>
    const float SharpestMitre = 0.25f;

    /// <summary>Cuts a shape into triangles that wind as it does, by clipping off one ear after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> corners)
    {
        var left = new List<int>();
        var normal = Vector3.Zero;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            normal += Vector3.Cross(corners[previous] - corners[0], corners[i] - corners[0]);
            if (corners[i] != corners[previous])
                left.Add(i);
        }

        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            // A shape that does cross itself can run out of ears; its last corner goes instead.
            var tip = 0;
            while (tip < left.Count - 1 && !IsEar(corners, left, tip, normal))
                tip++;
            triangles.Add(Around(left, tip));
            left.RemoveAt(tip);
        }
        return triangles;
    }

    /// <summary>The same shape with every edge moved inward.</summary>
    public static Vector2[] Inset(Vector2[] corners, float distance)
    {
        var count = corners.Length;
        var area = 0f;
        for (var i = 0; i < count; i++)
            area += Vector2.Cross(corners[i] - corners[0], corners[(i + 1) % count] - corners[0]);

        var inset = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var mitre = (Inward(i + count - 1) + Inward(i)) / 2;
            inset[i] = corners[i] + mitre * distance / Math.Max(mitre.LengthSquared(), SharpestMitre);
        }
        return inset;

        Vector2 Inward(int edge)
        {
            var along = corners[(edge + 1) % count] - corners[edge % count];
            return new Vector3(-along.Y, along.X, 0).Normalized.XY * MathF.Sign(area);
        }
    }

    static (int, int, int) Around(List<int> left, int tip) =>
        (left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]);

    static bool IsEar(ReadOnlySpan<Vector3> corners, List<int> left, int tip, Vector3 normal)
    {
        var (first, second, third) = Around(left, tip);
        var (a, b, c) = (corners[first], corners[second], corners[third]);
        if (Turn(a, b, c) <= 0)
            return false;

        foreach (var index in left)
        {
            var point = corners[index];
            var isCorner = point == a || point == b || point == c;
            if (!isCorner && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                return false;
        }
        return true;

        float Turn(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
