/*
 * Draws one set of the soldier's gear into the MeshBuilder that the caller hands in, one override
 * to a piece. +z is the front and +x the soldier's right. The builder remembers the last paint, so
 * a shape with no Paint of its own takes the colour set before it, and moving a line can recolour
 * its neighbours. The accent comes in as trim, while the navy and plate colours are fixed here.
 */
namespace Coverline.Content;

/// <summary>Night blue: a helmet with headset and visor, a plate carrier, knuckled gloves and hard caps.</summary>
sealed class AssaultSet : ArmourSet
{
    static readonly Color Navy = "#3D5C96";
    static readonly Color Plate = "#6F84A8";

    public override Color Trim => "#4FE3FF";

    public override void Helmet(MeshBuilder m, Color trim)
    {
        // The stretch covers just the crown: its rim of radius 0.143 becomes 0.143 * 1.12 = 0.16
        // from front to back, close to the head's own 0.232 to 0.206.
        using (m.Scaled(1, 1, 1.12f))
            m.Paint(Navy)
                .Lathe([(0.143f, 0.2f), (0.138f, 0.255f), (0.112f, 0.305f), (0.06f, 0.338f), (0, 0.345f)], sides: 12);
        m.Paint(Navy).Loft(new(0.1f, 0.22f, 0.12f, Z: -0.08f), new(0.205f, 0.275f, 0.2f, Z: -0.055f));
        m.Paint(Plate)
            .Strap(
                [(0.148f, 0.26f), (0.12f, 0.307f), (0.06f, 0.34f), (-0.06f, 0.34f), (-0.12f, 0.307f), (-0.148f, 0.26f)],
                0.055f,
                0.014f
            );
        m.Paint(Strap).Box(new(0, 0.26f, 0.148f), new(0.06f, 0.062f, 0.035f), bevel: 0.008f);
        // Still in the strap colour. Its lower edge at 0.187 overlaps the visor's top at 0.188, so
        // no gap shows between the two.
        m.Loft(new(0.187f, 0.25f, 0.17f, Z: 0.068f), new(0.208f, 0.262f, 0.18f, Z: 0.072f));
        m.Gradient(trim, trim.Shade(0.6f), 0.135f, 0.19f, glow: 0.7f)
            .Loft(new(0.135f, 0.222f, 0.14f, Z: 0.072f), new(0.188f, 0.238f, 0.15f, Z: 0.072f));
        // Drawn for the +x ear and mirrored to the other. The trim disc ends at 0.156, past the
        // cup's 0.152, so it shows on the cup's face.
        m.Mirrored(() =>
        {
            m.Paint(Strap).Cylinder(new(0.1f, 0.14f, 0), new(0.152f, 0.14f, 0), 0.056f, bevel: 0.012f);
            m.Box(new(0.134f, 0.228f, 0), new(0.02f, 0.028f, 0.13f), bevel: 0.005f);
            m.Paint(trim).Cylinder(new(0.1f, 0.14f, 0), new(0.156f, 0.14f, 0), 0.022f);
        });
        m.Paint(Strap)
            .Pipe(
                [new(-0.14f, 0.12f, 0.03f), new(-0.115f, 0.08f, 0.115f), new(-0.05f, 0.07f, 0.15f)],
                0.007f,
                sides: 4
            );
        m.Sphere(new(-0.045f, 0.07f, 0.15f), 0.016f, sides: 6);
        ChinStrap(m);
    }

    public override void Vest(MeshBuilder m, Color trim)
    {
        (float, float)[] plate =
        [
            (-0.14f, 0.16f),
            (-0.14f, 0.3f),
            (-0.085f, 0.39f),
            (0.085f, 0.39f),
            (0.14f, 0.3f),
            (0.14f, 0.16f),
        ];
        Carrier(m, Navy);
        // One outline serves front and back. The front face lies at 0.152 + 0.04 / 2 = 0.172,
        // where the strip and bands below are centred, so half their depth stands out.
        m.Paint(Plate).Extrude(plate, 0.04f, bevel: 0.012f, z: 0.152f).Extrude(plate, 0.04f, bevel: 0.012f, z: -0.148f);
        m.Paint(trim, glow: 0.4f).Box(new(0, 0.335f, 0.172f), new(0.12f, 0.03f, 0.008f));
        m.Paint(Strap)
            .Box(new(0, 0.285f, 0.172f), new(0.23f, 0.014f, 0.008f))
            .Box(new(0, 0.25f, 0.172f), new(0.23f, 0.014f, 0.008f));
        // At a spacing of 0.09 the pouches, 0.082 wide, leave gaps of 0.008. The strap paint is
        // set again on each pass because the tan box changes it.
        foreach (var x in (ReadOnlySpan<float>)[-0.09f, 0, 0.09f])
        {
            m.Paint(Strap).Box(new(x, 0.085f, 0.155f), new(0.082f, 0.12f, 0.055f), bevel: 0.01f);
            m.Paint("#C8A971").Box(new(x, 0.17f, 0.168f), new(0.058f, 0.06f, 0.026f), bevel: 0.004f);
        }
        m.Paint(Strap).Box(new(-0.135f, 0.385f, 0.155f), new(0.058f, 0.095f, 0.04f), bevel: 0.009f);
        m.Cylinder(new(-0.15f, 0.42f, 0.155f), new(-0.16f, 0.55f, 0.14f), 0.007f, sides: 4);
        m.Paint(trim, glow: 1).Box(new(-0.135f, 0.405f, 0.176f), new(0.032f, 0.018f, 0.004f));
        m.Paint(Navy.Shade(0.75f)).Mirrored(() => m.Box(new(0.19f, 0.11f, 0), new(0.05f, 0.13f, 0.15f), bevel: 0.014f));
    }

    /// <summary>
    /// Modelled for the right arm, which hangs towards -y from the elbow, with the knuckles on the
    /// +x side.
    /// </summary>
    public override void Glove(MeshBuilder m, Color trim)
    {
        Hand(m, Navy, Navy.Shade(0.7f));
        m.Paint(Strap).Lathe([(0.06f, -0.175f), (0.056f, -0.21f), (0.048f, -0.268f)]);
        m.Paint(trim, glow: 0.4f).Lathe([(0.061f, -0.19f), (0.059f, -0.206f)]);
        m.Paint(Plate).Box(new(0.04f, -0.298f, 0), new(0.018f, 0.044f, 0.07f), bevel: 0.007f);
        foreach (var z in Knuckles)
            m.Paint(trim).Box(new(0.04f, -0.342f, z), new(0.022f, 0.028f, 0.023f), bevel: 0.006f);
    }

    public override void KneePad(MeshBuilder m, Color trim)
    {
        LegStrap(m, 0.01f);
        LegStrap(m, -0.09f);
        m.Paint(Navy)
            .Extrude(
                [
                    (-0.085f, 0.06f),
                    (-0.05f, 0.1f),
                    (0.05f, 0.1f),
                    (0.085f, 0.06f),
                    (0.075f, -0.11f),
                    (0.04f, -0.15f),
                    (-0.04f, -0.15f),
                    (-0.075f, -0.11f),
                ],
                0.055f,
                bevel: 0.014f,
                z: 0.078f
            );
        // The plate starts at z 0.1, inside the pad, whose face is at 0.078 + 0.055 / 2 = 0.1055,
        // so its base is hidden as it narrows forward.
        m.Paint(Plate)
            .Beam(new(0, 0.005f, 0.1f), new(0, 0.005f, 0.138f), new(0.13f, 0.14f), new(0.085f, 0.09f), bevel: 0.012f);
        m.Paint(trim, glow: 0.4f)
            .Box(new(0, -0.087f, 0.106f), new(0.085f, 0.016f, 0.01f))
            .Box(new(0, -0.115f, 0.106f), new(0.055f, 0.016f, 0.01f));
    }
}
