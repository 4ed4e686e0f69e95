/*
 * Draws a set of the soldier's gear in layers of dark frame, pale shell and glowing trim. The
 * layers overlap and end at slightly different depths, which hides the joints and keeps the trim
 * from sinking into the plate, so move a piece together with what it rests on. Shapes with no
 * Paint of their own keep the colour last set, so the order of statements matters.
 */
namespace Coverline.Content;

/// <summary>White plate with lit seams: a closed helm, a cuirass with pauldrons, gauntlets and greaves.</summary>
sealed class VanguardSet : ArmourSet
{
    static readonly Color Shell = "#E6EBF3";
    static readonly Color Frame = "#566078";

    public override Color Trim => "#2FF0B4";

    public override void Helmet(MeshBuilder m, Color trim)
    {
        // The frame wraps the whole head. The shell above starts at 0.198, below the frame's top
        // at 0.21, and is wider, so it closes over it like a lid.
        m.Paint(Frame)
            .Loft(
                new(-0.01f, 0.18f, 0.22f, Z: 0.02f),
                new(0.09f, 0.25f, 0.29f, Z: 0.008f),
                new(0.21f, 0.26f, 0.29f, Z: 0.004f)
            );
        m.Paint(Shell)
            .Loft(
                new(0.198f, 0.285f, 0.33f, Z: 0.012f),
                new(0.27f, 0.262f, 0.3f),
                new(0.325f, 0.18f, 0.22f, Z: -0.005f),
                new(0.34f, 0.08f, 0.12f)
            );
        m.Paint(trim, glow: 0.9f)
            .Loft(new(0.14f, 0.225f, 0.14f, 0.9f, Z: 0.09f), new(0.196f, 0.255f, 0.15f, 0.9f, Z: 0.092f));
        m.Paint(Shell).Block(new(0, 0, 0.13f), new(0.07f, 0.135f, 0.08f), bevel: 0.012f, taper: new(1.7f, 1.1f));
        // The slots climb by 0.026 and widen by 0.014 a step, from 0.04 to 0.068, as the chin
        // piece flares.
        for (var i = 0; i < 3; i++)
            m.Paint(Strap).Box(new(0, 0.045f + i * 0.026f, 0.172f), new(0.04f + i * 0.014f, 0.012f, 0.008f));
        m.Paint(Frame)
            .Profile(
                [(0.178f, 0.215f), (0.13f, 0.33f), (0.03f, 0.375f), (-0.15f, 0.36f), (-0.14f, 0.25f)],
                0.036f,
                bevel: 0.008f
            );
        m.Mirrored(() =>
        {
            m.Paint(Shell)
                .Beam(
                    new(0.135f, 0.085f, 0.04f),
                    new(0.035f, 0.06f, 0.158f),
                    new(0.035f, 0.115f),
                    new(0.035f, 0.135f),
                    bevel: 0.01f
                );
            // Keeps the shell paint of the beam. The trim after it ends at 0.162 against 0.158, so
            // it shows on the outer face.
            m.Cylinder(new(0.11f, 0.15f, -0.02f), new(0.158f, 0.15f, -0.02f), 0.07f, 0.055f, sides: 6);
            m.Paint(trim, glow: 0.9f).Cylinder(new(0.11f, 0.15f, -0.02f), new(0.162f, 0.15f, -0.02f), 0.026f, sides: 6);
            m.Paint(Frame).Profile([(-0.02f, 0.19f), (-0.12f, 0.35f), (-0.08f, 0.17f)], 0.016f, x: 0.15f);
        });
    }

    public override void Vest(MeshBuilder m, Color trim)
    {
        Carrier(m, Frame);
        // The outline ends on its first point, which makes a closed ring with an inner wall at
        // radius 0.098, so it needs no caps. The hole leaves room for the neck.
        m.Paint(Frame)
            .Lathe(
                [(0.125f, 0.44f), (0.118f, 0.505f), (0.098f, 0.505f), (0.098f, 0.44f), (0.125f, 0.44f)],
                capped: false
            );
        m.Paint(Shell).Box(new(0, 0.26f, -0.148f), new(0.28f, 0.27f, 0.05f), bevel: 0.02f);
        // Still in the shell paint of the back plate. The three plates step down by 0.058 and are
        // 0.05 high, which leaves gaps of 0.008, and they narrow from 0.24 to 0.16.
        for (var i = 0; i < 3; i++)
            m.Box(
                new(0, 0.165f - i * 0.058f, 0.145f - i * 0.006f),
                new(0.24f - i * 0.04f, 0.05f, 0.04f),
                bevel: 0.012f
            );
        m.Paint(Strap).Cylinder(new(0, 0.295f, 0.15f), new(0, 0.295f, 0.192f), 0.058f, sides: 6);
        m.Paint(trim, glow: 1).Cylinder(new(0, 0.295f, 0.15f), new(0, 0.295f, 0.197f), 0.038f, sides: 6);
        m.Mirrored(() =>
        {
            // The outline starts at x 0.006, so the mirrored halves leave a seam 0.012 wide down
            // the middle.
            m.Paint(Shell)
                .Extrude(
                    [(0.006f, 0.2f), (0.13f, 0.21f), (0.18f, 0.3f), (0.16f, 0.41f), (0.07f, 0.41f), (0.006f, 0.37f)],
                    0.07f,
                    bevel: 0.018f,
                    z: 0.148f
                );
            // The shoulder cap's centre is the origin of this frame, and the roll of -26 degrees
            // dips its outer edge.
            using (m.At(0.245f, 0.385f, 0, turn: new(0, 0, -26)))
            {
                m.Dome(Vector3.Zero, new(0.135f, 0.115f, 0.135f));
                m.Paint(trim, glow: 0.5f).Lathe([(0.13f, -0.022f), (0.139f, -0.016f), (0.139f, 0.008f)]);
            }
        });
    }

    public override void Glove(MeshBuilder m, Color trim)
    {
        Hand(m, Frame, Shell);
        m.Paint(Shell).Lathe([(0.07f, -0.115f), (0.08f, -0.135f), (0.058f, -0.25f), (0.046f, -0.262f)]);
        m.Paint(Frame)
            .Beam(
                new(0.068f, -0.13f, 0),
                new(0.05f, -0.25f, 0),
                new(0.06f, 0.026f),
                new(0.046f, 0.026f),
                bevel: 0.006f
            );
        // Shorter than the frame's ridge at both ends and set further out, so a dark border is
        // left around the light.
        m.Paint(trim, glow: 1).Beam(new(0.073f, -0.15f, 0), new(0.06f, -0.235f, 0), new(0.02f, 0.02f));
        m.Paint(Shell).Box(new(0.04f, -0.308f, 0), new(0.024f, 0.07f, 0.098f), bevel: 0.01f);
        foreach (var z in Knuckles)
            m.Paint(trim).Cylinder(new(0.03f, -0.35f, z), new(0.062f, -0.362f, z), 0.014f, endRadius: 0.003f, sides: 4);
    }

    public override void KneePad(MeshBuilder m, Color trim)
    {
        LegStrap(m, -0.04f);
        LegStrap(m, -0.18f);
        m.Paint(Shell).Loft(new(-0.29f, 0.1f, 0.06f, 1, Z: 0.07f), new(-0.1f, 0.16f, 0.1f, 1, Z: 0.072f));
        m.Paint(Frame).Box(new(0, -0.02f, 0.07f), new(0.175f, 0.18f, 0.06f), bevel: 0.022f);
        m.Paint(Shell)
            .Extrude(
                [(0, 0.135f), (0.075f, 0.06f), (0.068f, -0.04f), (0, -0.095f), (-0.068f, -0.04f), (-0.075f, 0.06f)],
                0.06f,
                bevel: 0.02f,
                z: 0.112f
            );
        m.Paint(trim, glow: 1).Extrude([(0, 0.06f), (0.03f, 0.012f), (0, -0.036f), (-0.03f, 0.012f)], 0.01f, z: 0.143f);
        // Still in the glowing trim. It leans from z 0.117 back to 0.103 to follow the greave,
        // whose face falls back from 0.122 to 0.1.
        m.Beam(new(0, -0.125f, 0.117f), new(0, -0.25f, 0.103f), new(0.02f, 0.01f));
    }
}
