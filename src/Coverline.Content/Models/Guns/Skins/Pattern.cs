namespace Coverline.Content;

/// <summary>
/// Convex patches of colour, laid out on a gun's side in millimetres. Printing cuts each patch to each triangle, so
/// edges stay crisp at any distance without a texture.
/// </summary>
public sealed class Pattern
{
    /// <summary>How far each layer floats above the one beneath, in millimetres.</summary>
    const float Lift = 0.12f;

    readonly List<Patch> patches = [];

    /// <summary>
    /// Corners run anticlockwise. Patches in the same layer must be of one colour where they overlap.
    /// </summary>
    public void Add(Color color, int layer, params Vector2[] corners) =>
        patches.Add(new(color, layer, corners, corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max)));

    public void Print(Mesh surface, MeshBuilder target)
    {
        var vertices = surface.Vertices;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            Vector3[] triangle = [vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position];
            var (a, b, c) = (OnSheet(triangle[0]), OnSheet(triangle[1]), OnSheet(triangle[2]));
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            foreach (var patch in patches)
            {
                if (Vector2.LessThanAll(min, patch.Max) && Vector2.LessThanAll(patch.Min, max))
                    Print(patch, triangle, vertices[i].Normal, target);
            }
        }
    }

    static void Print(Patch patch, Vector3[] triangle, Vector3 normal, MeshBuilder target)
    {
        List<Vector3> shape = [.. triangle];
        for (var i = 0; i < patch.Corners.Length && shape.Count > 0; i++)
            shape = LeftOf(patch.Corners[i], patch.Corners[(i + 1) % patch.Corners.Length], shape);

        var lift = normal * Lift * (patch.Layer + 1);
        for (var i = 2; i < shape.Count; i++)
            target.Paint(patch.Color).Triangle(shape[0] + lift, shape[i - 1] + lift, shape[i] + lift);
    }

    static List<Vector3> LeftOf(Vector2 from, Vector2 to, List<Vector3> shape)
    {
        var kept = new List<Vector3>();
        for (int i = 0, previous = shape.Count - 1; i < shape.Count; previous = i++)
        {
            var (before, here) = (Side(shape[previous]), Side(shape[i]));
            if (before >= 0 != here >= 0)
                kept.Add(Vector3.Lerp(shape[previous], shape[i], before / (before - here)));
            if (here >= 0)
                kept.Add(shape[i]);
        }
        return kept;

        float Side(Vector3 point) => Vector2.Cross(to - from, OnSheet(point) - from);
    }

    /// <summary>The sheet is projected at a slant, so that it doesn't smear into bars across the top.</summary>
    static Vector2 OnSheet(Vector3 point) => new(point.Z + point.X * 0.6f, point.Y + point.X * 0.5f);

    sealed record Patch(Color Color, int Layer, Vector2[] Corners, Vector2 Min, Vector2 Max);
}
