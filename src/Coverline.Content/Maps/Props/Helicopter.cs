/*
 * Builds a helicopter as a body node with a child named "rotor", which can therefore be turned
 * apart from the hull. Both meshes are lazy and shared: the first draw of a node makes them, and
 * later helicopters reuse them. The origin lies inside the hull, not at the skids.
 */
namespace Coverline.Content;

/// <summary>What fetches the soldier at the end of a level. Its nose points along +z.</summary>
static class Helicopter
{
    static readonly Color Hull = "#4F7F5C";

    static readonly Lazy<Mesh> Body = new(() => MeshBuilder.Make(DrawBody));

    static readonly Lazy<Mesh> Rotor = new(() =>
        MeshBuilder.Make(m =>
        {
            m.Paint(Paints.Rubber).Box(default, new(8, 0.04f, 0.26f)).Box(default, new(0.26f, 0.04f, 8));
            // The tips are thicker than the blade, 0.06 against 0.04, so the yellow covers it.
            m.Paint(Paints.Warning).Mirrored(() => m.Box(new(3.8f, 0, 0), new(0.42f, 0.06f, 0.28f)));
        })
    );

    public static Node Build() =>
        new BuiltWhenDrawn(() => new Model(Body.Value)).Containing(
            new BuiltWhenDrawn(() => new Model(Rotor.Value)).Named("rotor").At(0, 1.55f)
        );

    static void DrawBody(MeshBuilder m)
    {
        m.Paint(Hull)
            .Profile(
                [(-1.9f, 0.1f), (-1.2f, -0.75f), (1.7f, -0.75f), (2.5f, -0.25f), (1.3f, 0.85f), (-1.8f, 0.85f)],
                1.7f,
                bevel: 0.25f
            );
        m.Beam(new(0, 0.45f, -1.6f), new(0, 0.7f, -5), new(0.7f), new(0.22f));
        m.Profile([(-4.5f, 0.6f), (-5.2f, 1.8f), (-5.6f, 1.8f), (-5.2f, 0.1f)], 0.12f);
        m.Box(new(0, 0.7f, -4.2f), new(1.6f, 0.07f, 0.45f));
        m.Paint(Hull.Shade(0.75f)).Stack(0, 0.8f, -0.4f, 1, 0.45f, 2, bevel: 0.15f);
        // At 1.74 wide against the hull's 1.7, the glass stands 0.02 out on either side.
        m.Paint("#8FDCFF", glow: 0.5f)
            .Profile([(0.8f, 0), (2.28f, 0), (1.36f, 0.84f), (0.8f, 0.7f)], 1.74f, bevel: 0.2f);
        m.Paint("#1E2A36").Box(new(0, 0, -0.25f), new(1.73f, 1, 1.3f));
        // The band follows the tapering boom and stays about 0.04 thicker: halfway along, 0.5
        // against 0.46.
        m.Paint(Paints.Warning).Beam(new(0, 0.55f, -2.9f), new(0, 0.58f, -3.3f), new(0.55f), new(0.5f));
        m.Paint(Paints.Iron).Drum(0, 1.2f, 0, 0.12f, 0.42f);
        m.Mirrored(() =>
            m.Pipe([new(0.95f, -1.2f, -1.3f), new(0.95f, -1.2f, 1.5f), new(0.95f, -1, 1.9f)], 0.06f)
                .Bar(new(0.6f, -0.7f, -0.7f), new(0.95f, -1.2f, -0.7f), 0.08f)
                .Bar(new(0.6f, -0.7f, 1), new(0.95f, -1.2f, 1), 0.08f)
        );
        // The rope ends 4.6 below the origin, which sets the hover height at which it touches the
        // ground.
        m.Paint(Paints.Canvas).Bar(new(-0.95f, 0.6f, -0.2f), new(-1, -4.6f, -0.4f), 0.05f);
    }
}
