namespace Coverline.Content;

/// <summary>The soft darkness on the ground round the foot of everything that stands on it.</summary>
static class ContactShadows
{
    const float Lift = 0.024f;

    static readonly Color Dark = "#1B204060";

    public static Node Build(MapPlan plan)
    {
        var feet = plan
            .Placements.Where(placed => placed.Standing != Standing.Beyond)
            .SelectMany(placed => placed.Body)
            .Where(bulk => bulk.Bottom < 0.1f);
        var mesh = MeshBuilder.Make(m =>
        {
            foreach (var foot in feet)
                Skirt(m, foot);
        });
        return new Model(mesh) { Blend = Blend.Translucent, Glow = 1 };
    }

    /// <summary>
    /// A dark patch a little smaller than the box, since round things don't fill theirs, that fades outward.
    /// </summary>
    static void Skirt(MeshBuilder m, Bulk foot)
    {
        var inner = Vector3.Max(foot.Size.Flat / 2 - new Vector3(0.12f, 0, 0.12f), Vector3.Zero);
        var spread = Math.Clamp(0.2f + foot.Size.Y * 0.2f, 0.3f, Math.Min(1.1f, 0.3f + inner.Length()));
        var outer = inner + new Vector3(spread, 0, spread);
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        using (m.At(foot.Center with { Y = Lift }, foot.Turn))
        {
            m.Paint(point => Math.Abs(point.X) > inner.X ? Dark.WithAlpha(0) : Dark);
            for (int i = 0, previous = 3; i < 4; previous = i++)
                m.Quad(corners[previous] * outer, corners[i] * outer, corners[i] * inner, corners[previous] * inner);
            if (foot.Size.Y < 2.5f)
                m.Tile(Vector3.Zero, inner.X * 2, inner.Z * 2);
        }
    }
}
