/*
 * Draws a set of the soldier's gear in olive, canvas and leather, with the caller's trim as the
 * accent. The helmet and the knee pad are drawn in small frames of their own, opened with using;
 * what comes after a frame closes is back in the space of the whole piece.
 */
namespace Coverline.Content;

/// <summary>Canvas and leather: a steel pot with goggles, a webbing vest, fingerless gloves and round pads.</summary>
sealed class PatrolSet : ArmourSet
{
    static readonly Color Canvas = "#C2A36B";
    static readonly Color Olive = "#7C8F4E";
    static readonly Color Leather = "#8A6B47";

    public override Color Trim => "#FF9A2E";

    public override void Helmet(MeshBuilder m, Color trim)
    {
        // Inside this frame y 0 is at the brim, so the pot and goggles move and tip as one. The
        // stretch is nested within, so it acts along the tipped axes. ChinStrap runs after the
        // frame closes and is not tilted.
        using (m.At(0, 0.195f, -0.005f, turn: new(-9, 0, 0)))
        using (m.Scaled(1, 1, 1.12f))
        {
            m.Paint(Olive.Shade(0.8f)).Lathe([(0.158f, -0.018f), (0.16f, -0.006f), (0.142f, 0.012f)], sides: 12);
            m.Paint(Olive)
                .Lathe([(0.142f, 0.01f), (0.138f, 0.065f), (0.112f, 0.115f), (0.06f, 0.148f), (0, 0.155f)], sides: 12);
            m.Paint(Leather).Lathe([(0.146f, 0.034f), (0.143f, 0.066f)], sides: 12);
            m.Mirrored(() =>
            {
                m.Paint(Strap)
                    .Cylinder(new(0.043f, 0.056f, 0.115f), new(0.052f, 0.066f, 0.156f), 0.043f, bevel: 0.006f);
                m.Paint(trim, glow: 0.5f).Cylinder(new(0.043f, 0.056f, 0.115f), new(0.053f, 0.067f, 0.159f), 0.031f);
            });
        }
        ChinStrap(m);
    }

    public override void Vest(MeshBuilder m, Color trim)
    {
        Carrier(m, Canvas);
        m.Paint(Leather)
            .Box(new(0, 0.28f, 0.148f), new(0.018f, 0.2f, 0.012f))
            .Box(new(0, 0.2f, -0.15f), new(0.22f, 0.22f, 0.04f), bevel: 0.014f);
        foreach (var x in (ReadOnlySpan<float>)[-0.098f, 0, 0.098f])
        {
            m.Paint(Olive).Box(new(x, 0.105f, 0.15f), new(0.088f, 0.135f, 0.06f), bevel: 0.012f);
            m.Paint(Olive.Shade(1.2f)).Box(new(x, 0.158f, 0.154f), new(0.094f, 0.05f, 0.064f), bevel: 0.01f);
            // The flap's face is at 0.154 + 0.064 / 2 = 0.186, so the tab centred there stands
            // half out of it.
            m.Paint(trim).Box(new(x, 0.14f, 0.186f), new(0.024f, 0.03f, 0.008f));
        }
        m.Mirrored(() => m.Paint(trim).Box(new(0.122f, 0.36f, 0.148f), new(0.058f, 0.034f, 0.016f), bevel: 0.005f));
        m.Paint(Leather).Mirrored(() => m.Box(new(0.08f, 0.275f, 0.152f), new(0.095f, 0.07f, 0.02f), bevel: 0.008f));
    }

    public override void Glove(MeshBuilder m, Color trim)
    {
        Hand(m, Leather, Uniform.Skin);
        m.Paint(Leather).Lathe([(0.055f, -0.205f), (0.047f, -0.265f)]);
        m.Paint(trim).Lathe([(0.056f, -0.222f), (0.053f, -0.246f)]);
        m.Paint(Canvas).Box(new(0.039f, -0.305f, 0), new(0.014f, 0.045f, 0.06f), bevel: 0.005f);
    }

    public override void KneePad(MeshBuilder m, Color trim)
    {
        LegStrap(m, -0.05f);
        // The quarter turn points the domes' height forward along +z. Their tops rise as they
        // shrink, 0.045, then 0.02 + 0.03 = 0.05, then 0.03 + 0.04 = 0.07, so they show as nested
        // rings.
        using (m.At(0, -0.01f, 0.062f, turn: new(90, 0, 0)))
        {
            m.Paint(Canvas).Dome(Vector3.Zero, new(0.09f, 0.045f, 0.112f));
            m.Paint(trim).Dome(new(0, 0.02f, 0), new(0.071f, 0.03f, 0.088f));
            m.Paint(Olive).Dome(new(0, 0.03f, 0), new(0.058f, 0.04f, 0.074f));
        }
    }
}
