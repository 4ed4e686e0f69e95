/*
 * Builds the bodies of five kinds of zombie. Each public method starts a new Figure, chains the
 * common body parts with its own colours and girths, then hangs extra shapes on single bones
 * through On or on a pair through OnBoth. Those callbacks draw into the mesh builder they are
 * handed, with positions relative to what that bone's builder uses as its origin. Snarling gives
 * the five their shared face, while Tatters, Spike and Boils draw the repeated details. Tatters
 * uses the paint its caller has chosen; Spike and Boils set their own.
 */
namespace Coverline.Content;

/// <summary>The five kinds of walking dead.</summary>
static class ZombieFigures
{
    /// <summary>
    /// Shared by several figures: a change to Ivory reaches the teeth of all five as well as the
    /// spikes, the horns, the bared ribs and two sets of claws.
    /// </summary>
    static readonly Color Ivory = "#F4EEDC";
    static readonly Color Gore = "#9E1530";
    static readonly Color Maw = "#3A0A1A";
    static readonly Color Venom = "#D4FF2A";

    /// <summary>Acid green in a torn purple shirt, with its ribs showing.</summary>
    public static Figure Walker()
    {
        // Typed as Color rather than var so that the hex string converts, which is what lets Shade
        // be called on it below.
        Color skin = "#86E02F";
        Color shirt = "#9440D6";
        Color trousers = "#3B3560";
        return new Figure()
            .Trunk(shirt, trousers, girth: 0.95f)
            .Arms(shirt, skin, girth: 0.9f)
            .Legs(trousers, skin, girth: 0.85f)
            .Feet(skin.Shade(0.8f), width: 0.11f)
            .Snarling(skin, "#FFF04A")
            .OnBoth(Bone.ForearmR, m => Figure.Claw(m, skin, skin.Shade(0.7f), size: 1.1f))
            .OnBoth(Bone.ShinR, m => Tatters(m.Paint(trousers), y: 0, radius: 0.09f, length: 0.2f))
            .OnBoth(Bone.ArmR, m => Tatters(m.Paint(shirt), y: -0.24f, radius: 0.072f, length: 0.13f))
            .On(Bone.Head, m => m.Paint("#FF7FA8").Lump(new(0.04f, 0.275f, 0.02f), new(0.085f, 0.06f, 0.1f), seed: 3))
            .On(
                Bone.Chest,
                m =>
                {
                    Tatters(m.Paint(shirt), y: 0.02f, radius: 0.155f, length: 0.17f);
                    // The wound is a flat, uneven patch set at z 0.105. The ribs that follow sit
                    // at 0.13, further forward, so that they show against it.
                    m.Paint(Gore)
                        .Extrude(
                            [(-0.02f, 0.35f), (0.14f, 0.32f), (0.11f, 0.1f), (0.03f, 0.06f), (-0.05f, 0.2f)],
                            0.05f,
                            z: 0.105f
                        );
                    // Going down, the ribs sit at heights 0.28, 0.22 and 0.16 and narrow from 0.13
                    // to 0.11 and 0.09.
                    for (var rib = 0; rib < 3; rib++)
                        m.Paint(Ivory)
                            .Box(new(0.05f, 0.28f - rib * 0.06f, 0.13f), new(0.13f - rib * 0.02f, 0.025f, 0.02f));
                }
            );
    }

    /// <summary>Still in its hard hat and bright vest, dragging a wrench.</summary>
    public static Figure Worker()
    {
        Color skin = "#4FDC8E";
        Color denim = "#2C4A9A";
        return new Figure()
            .Trunk("#D8DCE4", denim, girth: 1.05f)
            .Arms(skin, skin)
            .Legs(denim, denim)
            .Boots("#5A3A22")
            .Vest("#FF4F1F")
            .Snarling(skin, "#FF3B3B")
            .OnBoth(Bone.ForearmR, m => Figure.Claw(m, skin, skin.Shade(0.7f), size: 1.1f))
            .On(
                Bone.Head,
                m =>
                {
                    // The tilt lasts only for this using block, so it turns the hat and nothing
                    // drawn later. The profile starts at radius 0.2 and drops to 0.145 almost at
                    // once, which leaves a brim below the dome.
                    using (m.At(0, 0.225f, 0, turn: new(-10, 0, 9)))
                        m.Paint("#FFD91F").Lathe([(0.2f, 0), (0.145f, 0.025f), (0.125f, 0.1f), (0.05f, 0.15f)]);
                }
            )
            .On(
                Bone.Chest,
                m =>
                {
                    m.Paint("#F4FFB0", glow: 0.6f)
                        .Loft(new(0.13f, 0.35f, 0.29f, 0.35f), new(0.19f, 0.36f, 0.3f, 0.35f));
                    // The box names no paint and so relies on the glowing one set for the band
                    // just above; painting something else in between would recolour these strips.
                    // Mirrored repeats the strip at x -0.09.
                    m.Mirrored(() => m.Box(new(0.09f, 0.27f, 0.15f), new(0.05f, 0.16f, 0.02f)));
                }
            )
            .On(
                Bone.ForearmR,
                m =>
                    m.Paint("#D62F3A")
                        .Box(new(0, -0.48f, -0.03f), new(0.05f, 0.42f, 0.035f))
                        .Paint("#AEB7C8")
                        .Extrude(
                            [
                                (-0.04f, -0.66f),
                                (0.04f, -0.66f),
                                (0.09f, -0.74f),
                                (0.06f, -0.85f),
                                (0.03f, -0.75f),
                                (-0.03f, -0.75f),
                                (-0.06f, -0.85f),
                                (-0.09f, -0.74f),
                            ],
                            0.04f,
                            z: -0.03f
                        )
            );
    }

    /// <summary>Raw pink and all sinew, with a crest of spines and long claws.</summary>
    public static Figure Feral()
    {
        Color skin = "#FF4F86";
        Color rags = "#2B2238";
        return new Figure()
            .Trunk(skin, rags, girth: 0.85f)
            .Arms(skin, Gore, girth: 0.75f)
            .Legs(skin, Gore, girth: 0.75f)
            .Feet(rags, width: 0.1f)
            .Snarling(skin, Venom)
            .OnBoth(Bone.ForearmR, m => Figure.Claw(m, Gore, Ivory, size: 1.15f, length: 0.24f))
            .OnBoth(Bone.ThighR, m => Tatters(m.Paint(rags), y: 0.02f, radius: 0.105f, length: 0.28f))
            .OnBoth(Bone.ArmR, m => Spike(m, new(0.03f, 0.02f, 0), new(0.15f, 0.17f, -0.1f), 0.045f))
            .On(
                Bone.Head,
                m =>
                {
                    // An ear is a cylinder that shrinks from radius 0.045 to 0 with three sides,
                    // in other words a thin pyramid; Mirrored supplies the second one.
                    m.Mirrored(() =>
                        m.Paint(skin).Cylinder(new(0.09f, 0.16f, 0), new(0.22f, 0.27f, -0.05f), 0.045f, 0, 3)
                    );
                    // The crest leans further back with each spine. The first root and tip share z
                    // 0.06, so it stands upright at height 0.44; the last runs from z -0.08 to
                    // -0.2 and reaches only 0.38.
                    for (var i = 0; i < 3; i++)
                        Spike(
                            m,
                            new(0, 0.26f, 0.06f - i * 0.07f),
                            new(0, 0.44f - i * 0.03f, 0.06f - i * 0.13f),
                            0.045f
                        );
                }
            )
            .On(
                Bone.Chest,
                m =>
                {
                    // Down the back the spines get shorter and flatter: the first runs from height
                    // 0.4 to 0.48 and back to z -0.36, the last from 0.07 to 0.09 and back to
                    // -0.24.
                    for (var i = 0; i < 4; i++)
                        Spike(
                            m,
                            new(0, 0.4f - i * 0.11f, -0.08f),
                            new(0, 0.48f - i * 0.13f, -0.36f + i * 0.04f),
                            0.05f
                        );
                }
            );
    }

    /// <summary>A swollen yellow-green belly on short legs, covered in glowing boils.</summary>
    public static Figure Bloated()
    {
        Color skin = "#B9D92A";
        Color trousers = "#5B2F72";
        return new Figure()
            .Trunk(skin, trousers, girth: 1.55f)
            .Arms(skin, skin.Shade(0.85f), girth: 1.55f)
            .Fists(skin.Shade(0.7f), size: 1.8f)
            .Legs(trousers, skin.Shade(0.85f), girth: 1.4f)
            .Feet(skin.Shade(0.7f), width: 0.19f)
            .Snarling(skin, "#FF3B3B")
            .OnBoth(Bone.ShinR, m => Tatters(m.Paint(trousers), y: 0.02f, radius: 0.14f, length: 0.2f))
            .On(
                Bone.Chest,
                m =>
                {
                    // The belly's front reaches z 0.09 + 0.37 = 0.46 at its middle. The gash,
                    // stitches and front boils are placed by hand against that surface, so they
                    // must move with it when its centre or size changes.
                    m.Gradient("#E4EE7A", skin, 0, 0.4f)
                        .Ellipsoid(new(0, 0.1f, 0.09f), new(0.4f, 0.35f, 0.37f), sides: 10);
                    m.Paint(Gore).Beam(new(-0.03f, 0.22f, 0.425f), new(0.02f, -0.03f, 0.42f), new(0.03f, 0.05f));
                    // The stitches lie at z 0.445, a little in front of the gash. They shift by
                    // 0.015 in x for each 0.08 they drop, from -0.02 to 0.01, to follow its slant.
                    for (var stitch = 0; stitch < 3; stitch++)
                        m.Paint(Maw)
                            .Box(
                                new(-0.02f + stitch * 0.015f, 0.18f - stitch * 0.08f, 0.445f),
                                new(0.12f, 0.018f, 0.02f)
                            );
                    // Positions are listed one by one instead of mirrored, which keeps the boils
                    // uneven from side to side.
                    Boils(
                        m,
                        "#FF4FB8",
                        (0.24f, 0.22f, 0.31f, 0.085f),
                        (-0.27f, 0.04f, 0.32f, 0.07f),
                        (-0.22f, 0.48f, 0, 0.11f),
                        (0.25f, 0.47f, -0.04f, 0.075f)
                    );
                }
            );
    }

    /// <summary>A purple giant with horns, a split chest that glows, and one arm grown into a club.</summary>
    public static Figure Abomination()
    {
        Color skin = "#9B35D9";
        // Derived from the skin, so a new skin colour carries over to the trunk, legs, feet and
        // left claw.
        var hide = skin.Shade(0.6f);
        return new Figure()
            .Trunk(hide, Maw, girth: 1.3f)
            .Arms(skin, skin, girth: 1.5f)
            .Legs(hide, skin, girth: 1.35f)
            .Feet(hide, width: 0.19f)
            .Snarling(skin, Venom)
            .OnBoth(Bone.ThighR, m => Tatters(m.Paint(Maw), y: 0.04f, radius: 0.17f, length: 0.3f))
            .On(Bone.ForearmL, m => Figure.Claw(m, hide, Ivory, size: 1.8f, length: 0.2f))
            .On(
                Bone.ForearmR,
                m =>
                {
                    m.Paint("#E0337F").Lump(new(0, -0.3f, 0), new(0.21f, 0.33f, 0.21f), seed: 8);
                    // Five spikes at steps of 72 degrees close the circle. They share one root
                    // inside the lump, which hides their bases. The remainder is taken before the
                    // multiplication, so even spikes reach down to -0.5 and odd ones to -0.65.
                    for (var i = 0; i < 5; i++)
                        Spike(
                            m,
                            new(0, -0.36f, 0),
                            Quaternion.Euler(0, i * 72, 0) * new Vector3(0, -0.5f - i % 2 * 0.15f, 0.36f),
                            0.1f
                        );
                }
            )
            .On(
                Bone.Head,
                m =>
                    m.Mirrored(() =>
                        m.Paint(Ivory)
                            .Pipe(
                                [new(0.08f, 0.23f, 0.03f), new(0.21f, 0.29f, 0.05f), new(0.2f, 0.47f, 0.1f)],
                                0.05f,
                                0.004f,
                                4
                            )
                    )
            )
            .On(
                Bone.Chest,
                m =>
                {
                    m.Paint(skin)
                        .Lump(new(0, 0.34f, -0.06f), new(0.42f, 0.27f, 0.25f), seed: 2, roughness: 0.08f, sides: 8);
                    // Drawn outside the mirrored block below, so the glowing core on the centre
                    // line is not doubled and the shoulder boil stays on one side.
                    Boils(m, Venom, (0, 0.24f, 0.14f, 0.13f), (0.3f, 0.53f, -0.04f, 0.08f));
                    m.Mirrored(() =>
                    {
                        for (var i = 0; i < 3; i++)
                        {
                            // These spikes close over the split chest from both sides. Tips at x
                            // 0.05 and -0.05 leave a gap of 0.1, and at z 0.29 they stand just
                            // clear of the glowing core, whose front is at 0.14 + 0.13 = 0.27.
                            Spike(m, new(0.19f, 0.34f - i * 0.1f, 0.15f), new(0.05f, 0.31f - i * 0.08f, 0.29f), 0.035f);
                            // The shoulder spikes fan outwards and shrink: the first goes from x
                            // 0.12 to 0.2 and up to 0.95, the third from 0.34 to 0.58 and up to
                            // 0.69.
                            Spike(
                                m,
                                new(0.12f + i * 0.11f, 0.5f - i * 0.04f, -0.14f),
                                new(0.2f + i * 0.19f, 0.95f - i * 0.13f, -0.26f),
                                0.07f
                            );
                        }
                    });
                }
            );
    }

    /// <summary>A head with burning eyes and a jaw that hangs open.</summary>
    static Figure Snarling(this Figure figure, Color skin, Color eyes) =>
        figure
            .Head(skin)
            .Face(skin, eyes, glow: 1)
            .On(
                Bone.Head,
                m =>
                {
                    // The front of the mouth lies at 0.1 + 0.03 = 0.13. The teeth are flat
                    // triangles at 0.132, just ahead of it, so that the dark box doesn't swallow
                    // them. Move the two together.
                    m.Paint(Maw).Box(new(0, 0.045f, 0.1f), new(0.115f, 0.085f, 0.06f));
                    m.Paint(skin.Shade(0.85f)).Box(new(0, -0.012f, 0.09f), new(0.13f, 0.035f, 0.11f));
                    // A bare collection expression has no type to loop over, so the cast supplies
                    // one; it also makes the plain 0 a float.
                    foreach (var x in (ReadOnlySpan<float>)[-0.036f, 0, 0.036f])
                        m.Paint(Ivory)
                            .Sheet(
                                new(x - 0.017f, 0.088f, 0.132f),
                                new(x + 0.017f, 0.088f, 0.132f),
                                new(x, 0.045f, 0.132f)
                            );
                }
            );

    /// <summary>A ragged hem that hangs all round the bone from that height.</summary>
    static void Tatters(MeshBuilder m, float y, float radius, float length)
    {
        // Keep this even: long and short strips alternate, and an odd count would put two long
        // ones side by side where the ring closes.
        const int Strips = 6;
        // A strip is a triangle with two corners on the ring at height y and its point halfway
        // between them, lower down. With a length of 0.2 the points hang 0.2 and 0.13 below the
        // ring in turn.
        for (var i = 0; i < Strips; i++)
            m.Sheet(Round(i, y), Round(i + 1, y), Round(i + 0.5f, y - length * (i % 2 == 0 ? 1 : 0.65f)));

        // Strip is a float so that halves work: 0.5 lies at 30 degrees and 1 at 60. Strip 6 comes
        // round to 360 degrees and meets strip 0.
        Vector3 Round(float strip, float height) =>
            Quaternion.Euler(0, strip * 360 / Strips, 0) * new Vector3(0, height, radius);
    }

    /// <summary>
    /// The end radius of 0 brings the four sides to a point at the tip. It leaves the builder on
    /// Ivory, so a caller must paint again before drawing in another colour.
    /// </summary>
    static void Spike(MeshBuilder m, Vector3 root, Vector3 tip, float radius) =>
        m.Paint(Ivory).Cylinder(root, tip, radius, 0, sides: 4);

    /// <summary>
    /// A boil is its centre followed by its radius, all in the units of the bone's builder. Five
    /// sides keep the spheres coarse.
    /// </summary>
    static void Boils(MeshBuilder m, Color color, params ReadOnlySpan<(float X, float Y, float Z, float Radius)> boils)
    {
        foreach (var (x, y, z, radius) in boils)
            m.Paint(color, glow: 0.7f).Sphere(new(x, y, z), radius, sides: 5);
    }
}
