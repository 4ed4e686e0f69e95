/*
 * Gathers a character's mesh bone by bone through chained calls on one shared mesh builder. The
 * body and kit methods hand a drawing delegate to On, or to OnBoth for paired bones, which runs it
 * at once and returns the same Figure for the next call; Build then turns what has gathered into a
 * Mesh. Girths are passed call by call and not remembered, so an outer layer such as a vest or
 * belt needs a girth that suits the trunk beneath it. HitZones works from the finished mesh, so a
 * change of shape here can also change what shots find.
 */
using static Coverline.Content.Humanoid;

namespace Coverline.Content;

/// <summary>
/// Models a mesh for a <see cref="Humanoid"/>: the anatomy and common kit in a call each, anything else by
/// <see cref="On"/>, in the space of the bone it hangs on. A girth of 1 is a fit soldier.
/// </summary>
public sealed class Figure
{
    /// <summary>How far ahead of the neck the face is.</summary>
    public const float FaceZ = 0.125f;

    /// <summary>How far above the neck the eyes are.</summary>
    public const float EyeY = 0.16f;

    readonly MeshBuilder m = new();

    public Mesh Build() => m.Build();

    public Figure On(Bone bone, Action<MeshBuilder> part)
    {
        // The number given here is the one the vertices carry, and HitZones casts it back to Bone
        // to sort them.
        part(m.OnBone((int)bone));
        return this;
    }

    /// <summary>Draws a part on a right-hand bone, and its mirror image on the left one.</summary>
    public Figure OnBoth(Bone right, Action<MeshBuilder> part)
    {
        On(right, part);
        // Adding 1 to the right bone gives the left, so Bone must list a left bone straight after
        // its right one. The part runs twice, this time with X negated, and the flip ends only
        // once that run is done.
        using (m.Scaled(-1, 1, 1))
            return On(right + 1, part);
    }

    /// <summary>
    /// Girth widens and deepens the rings but leaves their heights alone, so a stout trunk still
    /// meets the neck and hips at the same places. The lowest hip ring keeps its depth of 0.21 at
    /// any girth.
    /// </summary>
    public Figure Trunk(Color shirt, Color trousers, float girth = 1) =>
        On(
                Bone.Chest,
                m =>
                    m.Paint(shirt)
                        .Loft(
                            new(-0.04f, 0.29f * girth, 0.2f * girth),
                            new(0.36f, 0.42f * girth, 0.26f * girth),
                            new(0.47f, 0.26f * girth, 0.17f * girth)
                        )
            )
            .On(
                Bone.Hips,
                m => m.Paint(trousers).Loft(new(-0.13f, 0.34f * girth, 0.21f), new(0.07f, 0.31f * girth, 0.22f * girth))
            );

    /// <summary>
    /// The forearm begins 0.02 above the elbow, inside the upper arm, and ends at -0.26, just past
    /// the -0.25 where a fist starts, so neither joint shows a gap.
    /// </summary>
    public Figure Arms(Color upper, Color lower, float girth = 1) =>
        OnBoth(Bone.ArmR, m => m.Paint(upper).Limb(default, new(0, -UpperArm, 0), 0.082f * girth, 0.062f * girth))
            .OnBoth(
                Bone.ForearmR,
                m => m.Paint(lower).Cylinder(new(0, 0.02f, 0), new(0, -0.26f, 0), 0.068f * girth, 0.047f * girth, 6)
            );

    public Figure Fists(Color color, float size = 1) =>
        OnBoth(
            Bone.ForearmR,
            m =>
            {
                // Moving the origin to the wrist first makes size scale the hand about that point,
                // so a big fist stays on its arm. At size 1 the knuckles end at -0.375, at size
                // 1.3 near -0.41.
                using (m.At(0, -0.25f, 0, scale: size))
                    m.Paint(color)
                        .Beam(default, new(0, -0.125f, 0), new(0.075f, 0.095f), new(0.09f, 0.11f))
                        .Cylinder(new(-0.01f, -0.02f, 0.03f), new(-0.04f, -0.09f, 0.08f), 0.028f, 0.02f, sides: 3);
            }
        );

    /// <summary>An open hand with three hooked fingers and a thumb, for a right forearm.</summary>
    public static void Claw(MeshBuilder m, Color skin, Color nails, float size, float length = 0.12f)
    {
        using (m.At(0, -0.25f, 0, scale: size))
        {
            m.Paint(skin).Beam(default, new(0, -0.1f, 0), new(0.08f, 0.06f), new(0.125f, 0.045f));
            // The thumb still takes the skin colour; the nail colour set after it goes to the
            // three fingers below.
            m.Cylinder(new(-0.035f, -0.03f, 0), new(-0.11f, -0.1f, -0.03f), 0.028f, 0, sides: 3).Paint(nails);
            // Multiplying x by 1.7 splays the outer fingers, from 0.042 at the root to about 0.071
            // at the tip, while the middle one stays straight. Length is counted before size
            // scales it.
            foreach (var x in (ReadOnlySpan<float>)[-0.042f, 0, 0.042f])
                m.Cylinder(new(x, -0.09f, 0), new(x * 1.7f, -0.09f - length, -0.05f), 0.028f, 0, sides: 3);
        }
    }

    public Figure Legs(Color upper, Color lower, float girth = 1) =>
        OnBoth(Bone.ThighR, m => m.Paint(upper).Limb(default, new(0, -Thigh, 0), 0.112f * girth, 0.082f * girth))
            .OnBoth(
                Bone.ShinR,
                m => m.Paint(lower).Cylinder(new(0, 0.02f, 0), new(0, -Shin, 0), 0.086f * girth, 0.056f * girth, 6)
            );

    /// <summary>
    /// The outline is given as forward and up from the ankle, with the sole at -Ankle, the heel at
    /// -0.08 and the toe at 0.2.
    /// </summary>
    public Figure Feet(Color color, float width = 0.13f) =>
        OnBoth(
            Bone.FootR,
            m =>
                m.Paint(color)
                    .Profile(
                        [(-0.08f, -Ankle), (0.2f, -Ankle), (0.185f, -0.02f), (0.06f, 0.04f), (-0.07f, 0.04f)],
                        width
                    )
        );

    /// <summary>
    /// The shaft's top radius of 0.086 is that of the shin at its widest, so with a girth no less
    /// than that given to Legs it encloses the trouser leg.
    /// </summary>
    public Figure Boots(Color color, float girth = 1) =>
        Feet(color, 0.135f * girth)
            .OnBoth(
                Bone.ShinR,
                m => m.Paint(color).Cylinder(new(0, -0.24f, 0), new(0, -Shin, 0), 0.086f * girth, 0.074f * girth, 6)
            );

    /// <summary>A neck and a bald, blank head, a little large so that it reads from afar.</summary>
    public Figure Head(Color skin) =>
        On(
            Bone.Head,
            m =>
                m.Paint(skin.Shade(0.8f))
                    .Cylinder(new(0, -0.05f, 0), new(0, 0.05f, 0), 0.075f, sides: 4)
                    .Paint(skin)
                    .Loft(
                        new(0.01f, 0.15f, 0.17f, Z: 0.03f),
                        new(0.1f, 0.215f, 2 * FaceZ - 0.01f, 0.4f, Z: 0.005f),
                        new(0.23f, 0.215f, 2 * FaceZ - 0.01f, 0.4f, Z: 0.005f),
                        new(0.29f, 0.14f, 0.17f)
                    )
        );

    /// <summary>Eyes under scowling brows, and a nose.</summary>
    public Figure Face(Color skin, Color eyes, float glow = 0) =>
        On(
            Bone.Head,
            m =>
            {
                m.Paint(skin.Shade(0.85f)).Cylinder(new(0, 0.1f, FaceZ), new(0, 0.18f, FaceZ), 0.03f, 0, sides: 3);
                m.Mirrored(() =>
                {
                    // The half turn makes local -Z point ahead, and the 0.002 lifts the panels off
                    // the face so that they don't share its plane. The roll of -16 slants the eye.
                    using (m.At(0.048f, EyeY, FaceZ + 0.002f, turn: new(0, 180, -16)))
                    {
                        // The dark panel sits 0.008 higher and is larger than the eye, so it shows
                        // 0.023 above it as a brow but only 0.007 below.
                        m.Paint(skin.Shade(0.25f)).Panel(new(0, 0.008f, 0), 0.075f, 0.058f);
                        m.Paint(eyes, glow).Panel(new(0, 0, -0.003f), 0.052f, 0.028f);
                    }
                });
            }
        );

    /// <summary>
    /// Its front lies at 0.055 + 0.085 = 0.14 below and 0.15 above, ahead of the face at FaceZ, so
    /// it shows in front of a head.
    /// </summary>
    public Figure Visor(Color glass, float height = 0.06f) =>
        On(
            Bone.Head,
            m =>
                m.Paint(glass, glow: 0.85f)
                    .Loft(
                        new(EyeY - height / 2, 0.21f, 0.17f, Z: 0.055f),
                        new(EyeY + height / 2, 0.235f, 0.18f, Z: 0.06f)
                    )
        );

    /// <summary>Covers the face below the eyes.</summary>
    public Figure Mask(Color color) =>
        On(
            Bone.Head,
            m => m.Paint(color).Loft(new(-0.03f, 0.15f, 0.19f, Z: 0.04f), new(0.125f, 0.235f, 0.27f, Z: 0.015f))
        );

    /// <summary>
    /// The box drops the rim to 0.09 at the back and sides; its front edge stops at 0.045, well
    /// behind the face, which stays open.
    /// </summary>
    public Figure Helmet(Color color) =>
        On(
            Bone.Head,
            m =>
                m.Paint(color)
                    .Dome(new(0, 0.19f, 0), new(0.15f, 0.145f, 0.17f))
                    .Box(new(0, 0.15f, -0.055f), new(0.28f, 0.12f, 0.2f), taper: new(0.92f, 0.92f))
        );

    /// <summary>
    /// Deeper than the trunk but narrower, 0.31 against 0.26 and 0.37 against 0.42 at the widest
    /// rings, so it covers front and back and leaves the shirt showing at the sides.
    /// </summary>
    public Figure Vest(Color color, float girth = 1) =>
        On(
            Bone.Chest,
            m =>
                m.Paint(color)
                    .Loft(
                        new(0.05f, 0.33f * girth, 0.27f * girth, 0.35f),
                        new(0.33f, 0.37f * girth, 0.31f * girth, 0.35f),
                        new(0.48f, 0.27f * girth, 0.2f * girth, 0.35f)
                    )
        );

    public Figure Pouches(Color color, float girth = 1) =>
        On(
            Bone.Chest,
            m =>
            {
                // The centre, at half the vest's greatest depth of 0.31, sinks the back of a pouch
                // into the vest. It moves with girth, so pass the vest's own.
                foreach (var x in (ReadOnlySpan<float>)[-0.095f, 0, 0.095f])
                    m.Paint(color).Box(new(x * girth, 0.13f, 0.155f * girth), new(0.08f * girth, 0.13f, 0.06f));
            }
        );

    public Figure Belt(Color strap, Color buckle, float girth = 1) =>
        On(
            Bone.Hips,
            m =>
                m.Paint(strap)
                    .Loft(new(0.02f, 0.345f * girth, 0.245f * girth), new(0.085f, 0.335f * girth, 0.245f * girth))
                    .Paint(buckle)
                    .Box(new(0, 0.052f, 0.122f * girth), new(0.08f, 0.07f, 0.02f))
        );

    /// <summary>
    /// The back end stays at 0.04, inside the shin, whatever the girth; only the front and the two
    /// cross-sections grow.
    /// </summary>
    public Figure KneePads(Color color, float girth = 1) =>
        OnBoth(
            Bone.ShinR,
            m =>
                m.Paint(color)
                    .Beam(
                        new(0, -0.02f, 0.04f),
                        new(0, -0.02f, 0.11f * girth),
                        new(0.15f * girth, 0.19f),
                        new(0.1f * girth, 0.12f)
                    )
        );

    public Figure Pauldrons(Color color, float size = 1) =>
        OnBoth(
            Bone.ArmR,
            m =>
            {
                using (m.At(0.02f, -0.03f, 0, turn: new(0, 0, -25), size))
                    m.Paint(color).Dome(default, new(0.115f, 0.115f, 0.125f), sides: 6);
            }
        );
}
