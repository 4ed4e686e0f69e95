namespace Coverline.Content;

/// <summary>
/// Four pieces of armour in one style. Each is drawn in the space of the bone that wears it, for the right side where
/// there are two, and takes the colour of its trimmings.
/// </summary>
abstract class ArmourSet
{
    protected static readonly Color Strap = "#2B303B";

    /// <summary>The colour of the trimmings as it is worn.</summary>
    public abstract Color Trim { get; }

    public abstract void Helmet(MeshBuilder m, Color trim);

    public abstract void Vest(MeshBuilder m, Color trim);

    public abstract void Glove(MeshBuilder m, Color trim);

    public abstract void KneePad(MeshBuilder m, Color trim);

    /// <summary>A loose fist at the end of a forearm, its back to +x and its thumb to +z.</summary>
    public static void Hand(MeshBuilder m, Color palm, Color fingers)
    {
        m.Paint(palm)
            .Loft(
                new(-0.25f, 0.062f, 0.074f),
                new(-0.29f, 0.064f, 0.108f, X: 0.008f),
                new(-0.345f, 0.05f, 0.112f, X: 0.016f)
            );
        m.Limb(new(-0.008f, -0.278f, 0.035f), new(-0.024f, -0.31f, 0.064f), 0.024f, 0.019f);
        m.Paint(fingers).Limb(new(-0.024f, -0.31f, 0.064f), new(-0.04f, -0.345f, 0.066f), 0.017f, 0.014f);
        foreach (var z in Knuckles)
        {
            m.Paint(palm).Limb(new(0.022f, -0.34f, z), new(0.014f, -0.372f, z), 0.017f, 0.016f);
            m.Paint(fingers)
                .Pipe(
                    [
                        new(0.014f, -0.372f, z),
                        new(-0.004f, -0.394f, z),
                        new(-0.034f, -0.39f, z),
                        new(-0.046f, -0.366f, z),
                    ],
                    0.0145f,
                    0.012f
                );
        }
    }

    protected static ReadOnlySpan<float> Knuckles => [-0.042f, -0.014f, 0.014f, 0.042f];

    /// <summary>The padded body and shoulder straps that every vest is built on.</summary>
    protected static void Carrier(MeshBuilder m, Color cloth)
    {
        m.Paint(cloth)
            .Loft(
                new(0.02f, 0.34f, 0.26f, 0.4f),
                new(0.25f, 0.405f, 0.3f, 0.4f),
                new(0.3f, 0.34f, 0.305f, 0.3f),
                new(0.385f, 0.29f, 0.285f, 0.3f)
            );
        m.Paint(cloth.Shade(0.45f)).Box(new(0, 0.385f, 0), new(0.24f, 0.004f, 0.21f));
        m.Paint(cloth.Shade(0.85f))
            .Mirrored(() =>
                m.Strap(
                    [
                        (0.135f, 0.34f),
                        (0.115f, 0.425f),
                        (0.05f, 0.468f),
                        (-0.05f, 0.468f),
                        (-0.115f, 0.425f),
                        (-0.135f, 0.34f),
                    ],
                    0.07f,
                    0.028f,
                    x: 0.122f
                )
            );
    }

    /// <summary>An open band round the leg.</summary>
    protected static void LegStrap(MeshBuilder m, float y) =>
        m.Paint(Strap)
            .Lathe(
                [
                    (0.091f, y - 0.016f),
                    (0.098f, y - 0.016f),
                    (0.098f, y + 0.016f),
                    (0.091f, y + 0.016f),
                    (0.091f, y - 0.016f),
                ],
                capped: false
            );

    /// <summary>Goes from ear to ear beneath the jaw.</summary>
    protected static void ChinStrap(MeshBuilder m) =>
        m.Paint(Strap)
            .Mirrored(() =>
                m.Pipe(
                    [
                        new(0.115f, 0.19f, 0.02f),
                        new(0.1f, 0.07f, 0.05f),
                        new(0.055f, 0.012f, 0.085f),
                        new(0, 0.005f, 0.09f),
                    ],
                    0.009f,
                    sides: 4
                )
            );
}
