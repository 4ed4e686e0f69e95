/*
 * Builds a guard's screen in two parts from shared measurements: Frame is a prop whose body stops
 * at Sill, and Pane makes the glass node that fills the opening above. Pane works from the Site of
 * a placed frame, so the glass and its collider exist only where it is called too.
 */
namespace Coverline.Content;

/// <summary>A guard's screen, and the pane in it that the first bullet shatters.</summary>
static class Glazing
{
    const float Width = 2;
    const float Sill = 0.8f;
    const float Lintel = 2.3f;

    static readonly Vector3 PaneSize = new(Width - 0.2f, Lintel - Sill, 0.04f);

    static readonly Mesh PaneMesh = MeshBuilder.Make(m =>
    {
        m.Paint("#A6E4FF4C", glow: 1).Box(Vector3.Zero, PaneSize).Paint("#FFFFFF66", glow: 1);
        // Slanted glints lie at z -0.03, just before the pane's front face at -0.02, and end at x
        // 0.85, inside its edge at 0.9.
        foreach (var (x, width) in (ReadOnlySpan<(float, float)>)[(-0.75f, 0.22f), (-0.44f, 0.08f), (0.3f, 0.1f)])
            m.Sheet(
                new(x, -0.7f, -0.03f),
                new(x + 0.45f, 0.7f, -0.03f),
                new(x + 0.45f + width, 0.7f, -0.03f),
                new(x + width, -0.7f, -0.03f)
            );
    });

    public static Prop Frame { get; } =
        new(Width, Lintel, 0.3f, DrawFrame) { Body = [Bulk.Standing(Vector3.Zero, new(Width, Sill, 0.3f))] };

    public static Node Pane(Site frame) =>
        frame
            .Raised((Sill + Lintel) / 2)
            .ToNode("pane")
            .Tagged(Tags.Glass)
            .With(new BoxCollider(PaneSize), new Model(PaneMesh) { Blend = Blend.Translucent });

    static void DrawFrame(MeshBuilder m, Lot lot)
    {
        m.Paint("#5E7590").Stack(0, 0, 0, Width, Sill, 0.26f);
        using (m.At(0, 0, -0.13f))
            m.Chevrons(0, 0.4f, Width - 0.2f, 0.22f, Paints.Warning, Paints.Rubber);
        m.Paint(Paints.Chalk)
            .Stack(0, Sill - 0.06f, 0, Width + 0.08f, 0.08f, 0.34f)
            .Stack(0, Lintel, 0, Width, 0.09f, 0.12f);
        // The posts' inner faces lie at x 0.9, half of PaneSize.X, so the glass meets them.
        m.Mirrored(() => m.Stack(Width / 2 - 0.05f, Sill, 0, 0.1f, Lintel - Sill, 0.12f));
    }
}
