/*
 * Describes the shapes of three robots as recipes on a Figure, drawn bone by bone at places and
 * lengths that suit the Humanoid skeleton. Walker, Sentry and Titan start from Chassis, which
 * draws hips, legs and feet; Walker and Titan add CannonArms, and then On draws the chest and
 * head. Girth changes how thick the parts are but not how long the limbs are, since those lengths
 * come from Humanoid's constants and must match its joints. The drawing happens in callbacks that
 * get a mesh builder, where Paint picks the colour of the shapes that follow it. Barrel is drawn
 * from a gun's mount, not from a bone.
 */
using static Coverline.Content.Humanoid;

namespace Coverline.Content;

/// <summary>
/// The three robots: white shells with orange panels over a dark frame. Their barrels are added by mount.
/// </summary>
static class RobotFigures
{
    /// <summary>From a gun's mount to its muzzle, before the mount's size.</summary>
    public const float BarrelLength = 0.42f;

    /// <summary>
    /// The three robots share this palette, so a change here recolours them together; one-off
    /// lights are given as literals where they are drawn.
    /// </summary>
    static readonly Color Shell = "#F4F6FA";
    static readonly Color Orange = "#FF6A14";
    static readonly Color Frame = "#2B3142";
    static readonly Color Piston = "#8791A6";
    static readonly Color Eye = "#FF2A3C";

    /// <summary>A man-shaped trooper with a cannon for each hand.</summary>
    public static Figure Walker() =>
        new Figure()
            .Chassis(girth: 1)
            .CannonArms(girth: 1)
            .On(
                Bone.Chest,
                m =>
                {
                    m.Paint(Shell)
                        .Loft(new(0.1f, 0.28f, 0.22f), new(0.34f, 0.52f, 0.36f, 0.4f), new(0.48f, 0.42f, 0.26f));
                    // The corners are (x, y) pairs on the chest, already symmetrical about x = 0,
                    // so the plate needs no Mirrored.
                    m.Paint(Orange)
                        .Extrude([(-0.17f, 0.4f), (0.17f, 0.4f), (0.07f, 0.17f), (-0.07f, 0.17f)], 0.1f, z: 0.14f);
                    m.Paint(Frame).Box(new(0, 0.32f, -0.22f), new(0.3f, 0.34f, 0.14f));
                    // The light ends at z = 0.235, in front of the chest shell, whose widest
                    // section is 0.36 deep and so reaches only about 0.18.
                    Lens(m, new(0, 0.31f, 0.19f), 0.05f, "#5CE8FF");
                }
            )
            .On(
                Bone.Head,
                m =>
                {
                    m.Paint(Shell).Loft(new(0.02f, 0.17f, 0.2f), new(0.17f, 0.27f, 0.28f), new(0.28f, 0.19f, 0.22f));
                    m.Paint(Frame).Box(new(0, 0.155f, 0.09f), new(0.235f, 0.1f, 0.11f));
                    // Its front face is at z = 0.15 and that of the dark visor at 0.145; without
                    // those 5 mm the two would share a plane and flicker.
                    m.Paint(Eye, glow: 1).Box(new(0, 0.155f, 0.14f), new(0.19f, 0.045f, 0.02f));
                    // These corners are (z, y) pairs, with x given apart. The tip at (-0.12, 0.42)
                    // sweeps back and stands 0.14 above the shell's top at 0.28, while x = 0.145
                    // keeps the fin just outside the shell's half width of 0.135.
                    m.Mirrored(() =>
                        m.Paint(Orange)
                            .Profile([(0.04f, 0.1f), (0.04f, 0.22f), (-0.12f, 0.42f), (-0.07f, 0.1f)], 0.03f, x: 0.145f)
                    );
                }
            );

    /// <summary>An orange pod on bird's legs, with one great eye for a head and a gun at each cheek.</summary>
    public static Figure Sentry() =>
        new Figure()
            .Chassis(girth: 0.85f, birdLegs: true)
            .On(
                Bone.Chest,
                m =>
                {
                    // No CannonArms here, so nothing is drawn on the arm bones; the gun housings
                    // belong to the chest and turn with it.
                    m.Paint(Orange).Ellipsoid(new(0, 0.3f, -0.03f), new(0.38f, 0.27f, 0.4f), sides: 10);
                    // The pod reaches 0.38 to the side at this height, so a ring starting at 0.385
                    // lies just round it. Its inside is filled by the pod, hence no caps.
                    m.Paint(Shell).Lathe([(0.385f, 0.25f), (0.42f, 0.3f), (0.385f, 0.35f)], sides: 10, capped: false);
                    m.Mirrored(() =>
                    {
                        // Its inner face, at 0.46 - 0.1 = 0.36, sinks 0.02 into the pod, so no gap
                        // shows between them.
                        m.Paint(Shell).Box(new(0.46f, 0.28f, 0.02f), new(0.2f, 0.24f, 0.46f), bevel: 0.04f);
                        m.Paint(Frame).Cylinder(new(0.2f, 0.48f, -0.2f), new(0.32f, 1, -0.3f), 0.018f, sides: 3);
                        // Sits on the end of the antenna above, so the two positions must change
                        // together.
                        m.Paint(Eye, glow: 1).Box(new(0.32f, 1, -0.3f), new(0.045f));
                    });
                }
            )
            .On(
                Bone.Head,
                m =>
                {
                    m.Paint(Shell).Sphere(new(0, 0.14f, 0.04f), 0.2f);
                    // The head's sphere reaches z = 0.24. The lens housing spans 0.19 to 0.25 and
                    // the light ends at 0.265, so both stand out of the sphere.
                    Lens(m, new(0, 0.15f, 0.22f), 0.095f, Eye);
                }
            );

    /// <summary>A hulk with a furnace in its chest, a crowned head, and cannon on its arms and shoulders.</summary>
    public static Figure Titan() =>
        new Figure()
            .Chassis(girth: 1.4f)
            .CannonArms(girth: 1.45f)
            .On(
                Bone.Chest,
                m =>
                {
                    m.Paint(Frame)
                        .Loft(new(0.04f, 0.32f, 0.26f), new(0.3f, 0.7f, 0.44f, 0.4f), new(0.5f, 0.66f, 0.36f));
                    Lens(m, new(0, 0.25f, 0.23f), 0.1f, "#FFC02A");
                    m.Mirrored(() =>
                    {
                        // The inner edge passes the furnace at about x = 0.144, and the lens
                        // housing has a radius of 0.1 * 1.4 = 0.14. A larger lens would cut into
                        // these plates.
                        m.Paint(Shell)
                            .Extrude(
                                [(0.04f, 0.5f), (0.33f, 0.52f), (0.36f, 0.3f), (0.15f, 0.13f), (0.14f, 0.33f)],
                                0.12f,
                                0.02f,
                                z: 0.19f
                            );
                        m.Paint(Orange).Box(new(0.34f, 0.68f, -0.06f), new(0.24f, 0.22f, 0.42f), bevel: 0.035f);
                        // Ends 0.92 above the chest's origin. The neck is at 0.49 and the crown's
                        // tips 0.45 above it, so at rest the pipes stop just below 0.94.
                        m.Paint(Piston).Cylinder(new(0.14f, 0.2f, -0.27f), new(0.16f, 0.92f, -0.32f), 0.06f, sides: 6);
                    });
                }
            )
            .On(
                Bone.Head,
                m =>
                {
                    // The lowest section is moved forward by 0.03, which makes the jaw jut out
                    // under the face.
                    m.Paint(Shell)
                        .Loft(new(0, 0.2f, 0.26f, Z: 0.03f), new(0.18f, 0.27f, 0.3f), new(0.27f, 0.2f, 0.22f));
                    // One closed outline, walked corner by corner, gives both slanted eyes and the
                    // slit between them, so the order of the corners matters.
                    m.Paint(Eye, glow: 1)
                        .Extrude(
                            [
                                (-0.11f, 0.2f),
                                (0, 0.16f),
                                (0.11f, 0.2f),
                                (0.1f, 0.14f),
                                (0.02f, 0.11f),
                                (0, 0.03f),
                                (-0.02f, 0.11f),
                                (-0.1f, 0.14f),
                            ],
                            0.04f,
                            z: 0.145f
                        );
                    // The outer tips at 0.45 rise 0.18 above the head's shell, which ends at 0.27;
                    // the middle one stops at 0.4.
                    m.Paint("#FFC933")
                        .Extrude(
                            [
                                (0, 0.2f),
                                (0.13f, 0.24f),
                                (0.19f, 0.45f),
                                (0.06f, 0.3f),
                                (0, 0.4f),
                                (-0.06f, 0.3f),
                                (-0.19f, 0.45f),
                                (-0.13f, 0.24f),
                            ],
                            0.03f,
                            z: 0.14f
                        );
                }
            );

    public static void Barrel(MeshBuilder m)
    {
        // The collar begins 0.1 before the muzzle, so BarrelLength has to stay above 0.1.
        var (collar, muzzle) = (Vector3.Forward * (BarrelLength - 0.1f), Vector3.Forward * BarrelLength);
        m.Paint(Piston).Cylinder(default, collar, 0.045f, sides: 6);
        m.Paint(Frame).Cylinder(collar, muzzle, 0.07f, sides: 6);
        // The glow runs 1% past the muzzle, to 0.4242, so that it shows in front of the dark
        // collar's end instead of being hidden in it.
        m.Paint("#FFB02A", glow: 1).Cylinder(collar, muzzle * 1.01f, 0.042f, sides: 4);
    }

    /// <summary>Spine, pelvis and armoured legs.</summary>
    static Figure Chassis(this Figure figure, float girth, bool birdLegs = false)
    {
        // Width and depth of the leg plates: 0.19 by 0.22 at girth 1, or 0.266 by 0.308 for the
        // Titan's 1.4.
        var armour = new Vector2(0.19f, 0.22f) * girth;
        // The spine rises 0.24 from the hips and the chest turns 0.07 above them, so 0.17 of it
        // lies within the chest and covers the waist when the trunk bends. The knee's cylinder
        // lies across -Thigh, where the shin hangs. Shin plates flare towards the foot, from 0.7
        // to 0.95 of the armour, but narrow to 0.45 on bird's legs.
        return figure
            .On(
                Bone.Hips,
                m =>
                    m.Paint(Frame)
                        .Cylinder(default, new(0, 0.24f, 0), 0.11f * girth, sides: 6)
                        .Paint(birdLegs ? Shell : Orange)
                        .Loft(new(-0.16f, 0.1f, 0.16f * girth), new(0.05f, 0.36f * girth, 0.26f * girth))
            )
            .OnBoth(
                Bone.ThighR,
                m =>
                    m.Paint(Shell)
                        .Beam(
                            new(0.04f, -0.02f, 0),
                            new(0.01f, 0.07f - Thigh, 0),
                            armour,
                            armour * 0.72f,
                            bevel: 0.025f
                        )
                        .Paint(Frame)
                        .Cylinder(
                            new(-0.08f * girth, -Thigh, 0),
                            new(0.08f * girth, -Thigh, 0),
                            0.085f * girth,
                            sides: 6
                        )
            )
            .OnBoth(
                Bone.ShinR,
                m =>
                    m.Paint(Piston)
                        .Cylinder(default, new(0, -Shin, 0), 0.05f * girth, sides: 4)
                        .Paint(Orange)
                        .Beam(
                            new(0, -0.06f, 0.01f),
                            new(0, -0.33f, 0),
                            armour * 0.7f,
                            armour * (birdLegs ? 0.45f : 0.95f)
                        )
            )
            .Feet(Frame, width: 0.2f * girth);
    }

    /// <summary>
    /// The forearm's shell starts 0.1 above the elbow to cover the joint, and ends at -0.28, short
    /// of the palm at -0.32.
    /// </summary>
    static Figure CannonArms(this Figure figure, float girth) =>
        figure
            .OnBoth(
                Bone.ArmR,
                m =>
                    m.Paint(Frame)
                        .Cylinder(default, new(0, -UpperArm, 0), 0.06f * girth, sides: 4)
                        .Paint(Orange)
                        .Box(
                            new(0.02f, 0.01f, 0),
                            new Vector3(0.22f, 0.19f, 0.25f) * girth,
                            0.035f,
                            taper: new(0.8f, 0.85f)
                        )
            )
            .OnBoth(
                Bone.ForearmR,
                m =>
                    m.Paint(Shell)
                        .Beam(new(0, 0.1f, 0), new(0, -0.28f, 0), new(0.15f * girth), new(0.19f * girth), 0.03f)
            );

    static void Lens(MeshBuilder m, Vector3 at, float radius, Color light)
    {
        // The housing reaches 0.03 to either side of the given point and the light 0.045 forward,
        // so the light stands 0.015 proud of its rim.
        var depth = Vector3.Forward * 0.03f;
        m.Paint(Frame).Cylinder(at - depth, at + depth, radius * 1.4f);
        m.Paint(light, glow: 1).Cylinder(at, at + depth * 1.5f, radius, radius * 0.8f);
    }
}
