/*
 * Builds the body mesh that the gear is worn over, in a static initialiser, so it is made once and
 * shared. Each method draws what moves with one bone, in that bone's space; OnBoth takes a part
 * drawn for the right and uses it on both sides. Limb lengths come from Humanoid, and the upper
 * arm and thigh run on past their far joint so that bending opens no gap. Skin, shirt and cuff
 * colours come from Uniform.
 */
using static Coverline.Content.Humanoid;
using static Coverline.Content.Uniform;

namespace Coverline.Content;

/// <summary>
/// The player's soldier in his fatigues. He is seen close up, so he has more detail than his enemies.
/// </summary>
static class SoldierFigure
{
    /// <summary>
    /// Keep these colours above Mesh: static initialisers run in the order written, and the one for
    /// Mesh runs the methods that paint with them.
    /// </summary>
    static readonly Color Trousers = "#55714A";
    static readonly Color Hair = "#5A3A24";
    static readonly Color Leather = "#4A3A2E";
    static readonly Color Sole = "#23262F";
    static readonly Color Steel = "#C9D1E0";

    /// <summary>Without hands: those come with the gloves.</summary>
    public static Mesh Mesh { get; } =
        new Figure()
            .On(Bone.Head, Head)
            .On(Bone.Head, Face)
            .On(Bone.Chest, Chest)
            .On(Bone.Hips, Hips)
            .OnBoth(Bone.ArmR, UpperSleeve)
            .OnBoth(Bone.ForearmR, RolledSleeve)
            .OnBoth(Bone.ThighR, TrouserLeg)
            .OnBoth(Bone.ShinR, BootShaft)
            .OnBoth(Bone.FootR, Boot)
            .Build();

    static void Head(MeshBuilder m)
    {
        m.Paint(Skin.Shade(0.85f)).Cylinder(new(0, -0.06f, 0), new(0, 0.07f, 0.005f), 0.068f, 0.062f);
        // Skin with 22% hair colour reads as stubble on the jaw. Its top ring equals the first
        // ring of the face above, so the two meet without a step.
        m.Paint(Skin.Mix(Hair, 0.22f))
            .Loft(
                new(0.012f, 0.11f, 0.13f, Z: 0.045f),
                new(0.045f, 0.178f, 0.2f, Z: 0.02f),
                new(0.1f, 0.2f, 0.228f, Z: 0.008f)
            );
        m.Paint(Skin).Loft(new(0.1f, 0.2f, 0.228f, Z: 0.008f), new(0.235f, 0.206f, 0.232f, Z: 0.006f));
        m.Mirrored(() => m.Box(new(0.106f, 0.14f, -0.005f), new(0.024f, 0.06f, 0.04f), bevel: 0.009f));
        // The cap of hair starts at 0.228, under the head's top at 0.235, and is 0.218 wide
        // against 0.206, so no scalp shows at its edge. The second loft covers the back of the
        // head.
        m.Paint(Hair)
            .Loft(
                new(0.228f, 0.218f, 0.244f, Z: 0.004f),
                new(0.272f, 0.196f, 0.226f, 0.6f, Z: 0.008f),
                new(0.3f, 0.11f, 0.15f, 0.6f, Z: 0.012f)
            )
            .Loft(
                new(0.09f, 0.17f, 0.08f, Z: -0.072f),
                new(0.16f, 0.21f, 0.1f, Z: -0.068f),
                new(0.23f, 0.218f, 0.17f, Z: -0.034f)
            )
            .Mirrored(() => m.Box(new(0.1f, 0.185f, 0.03f), new(0.012f, 0.09f, 0.03f)));
    }

    static void Face(MeshBuilder m)
    {
        // The front of the head: its centre at 0.008 plus half its depth of 0.228. The features
        // are placed from here, so change it together with the head's rings.
        const float Z = 0.122f;
        m.Paint(Skin.Shade(0.93f)).Block(new(0, 0.105f, Z), new(0.04f, 0.065f, 0.052f), taper: new(0.45f, 0.15f));
        m.Paint("#8A4A3A").Box(new(0, 0.073f, Z - 0.002f), new(0.058f, 0.008f, 0.008f));
        m.Mirrored(() =>
        {
            m.Paint(Color.White).Box(new(0.04f, 0.162f, Z - 0.004f), new(0.04f, 0.022f, 0.01f));
            // The iris ends at Z + 0.0025 and the white at Z + 0.001, so the two faces never share
            // a plane and flicker.
            m.Paint("#1E2A44").Box(new(0.037f, 0.162f, Z - 0.003f), new(0.019f, 0.022f, 0.011f));
            m.Paint(Hair).Beam(new(0.014f, 0.18f, Z), new(0.066f, 0.19f, Z - 0.005f), new(0.014f, 0.015f));
        });
    }

    static void Chest(MeshBuilder m)
    {
        m.Paint(Shirt)
            .Loft(
                new(-0.04f, 0.3f, 0.205f),
                new(0.12f, 0.32f, 0.22f),
                new(0.31f, 0.42f, 0.26f),
                new(0.41f, 0.43f, 0.22f),
                new(0.47f, 0.22f, 0.16f)
            );
        m.Paint(Shirt.Shade(0.78f)).Box(new(0, 0.14f, 0.108f), new(0.022f, 0.3f, 0.02f));
        m.Paint(Sole).Triangle(new(0, 0.405f, 0.113f), new(0.06f, 0.472f, 0.082f), new(-0.06f, 0.472f, 0.082f));
        m.Paint(Steel).Box(new(0, 0.375f, 0.12f), new(0.024f, 0.036f, 0.01f));
        m.Mirrored(() =>
        {
            // The three rows run from the collar's front over the shoulder to the back. Each lists
            // its points in the same order, inner, outer, upper, so the surface does not twist.
            // The box after the mirror joins both ends behind the neck.
            m.Paint(Shirt.Shade(1.18f))
                .Skin([
                    [new(0.012f, 0.412f, 0.114f), new(0.075f, 0.395f, 0.122f), new(0.04f, 0.43f, 0.122f)],
                    [new(0.066f, 0.47f, 0.07f), new(0.115f, 0.455f, 0.08f), new(0.07f, 0.5f, 0.06f)],
                    [new(0.07f, 0.46f, -0.06f), new(0.11f, 0.455f, -0.06f), new(0.075f, 0.5f, -0.06f)],
                ]);
            m.Paint(Shirt.Shade(0.9f)).Box(new(0.092f, 0.255f, 0.118f), new(0.095f, 0.1f, 0.03f), bevel: 0.008f);
            m.Paint(Shirt.Shade(1.15f)).Box(new(0.092f, 0.3f, 0.126f), new(0.102f, 0.034f, 0.026f), bevel: 0.006f);
        });
        m.Paint(Shirt.Shade(1.18f)).Box(new(0, 0.475f, -0.066f), new(0.19f, 0.045f, 0.035f), bevel: 0.01f);
    }

    static void Hips(MeshBuilder m)
    {
        m.Paint(Trousers).Loft(new(-0.16f, 0.2f, 0.16f), new(-0.08f, 0.37f, 0.23f), new(0.06f, 0.32f, 0.22f));
        // The belt is 0.355 wide at its lower edge, where the trousers have narrowed to about
        // 0.338, so it stands out from them.
        m.Paint(Leather).Loft(new(0.01f, 0.355f, 0.24f), new(0.07f, 0.335f, 0.235f));
        m.Paint(Steel).Box(new(0, 0.04f, 0.12f), new(0.07f, 0.058f, 0.018f), bevel: 0.006f);
        m.Paint("#A98B58").Mirrored(() => m.Box(new(0.11f, 0, -0.135f), new(0.1f, 0.11f, 0.06f), bevel: 0.014f));
    }

    /// <summary>
    /// The last ring lies 0.05 past the elbow with a radius of 0.035, small enough to stay within
    /// the top of the forearm's sleeve, whose radius is 0.05.
    /// </summary>
    static void UpperSleeve(MeshBuilder m)
    {
        m.Paint(Shirt)
            .Lathe([
                (0.04f, 0.065f),
                (0.082f, 0.025f),
                (0.088f, -0.06f),
                (0.076f, -0.2f),
                (0.066f, -UpperArm),
                (0.035f, -UpperArm - 0.05f),
            ]);
        m.Paint("#1F3557").Box(new(0.076f, -0.08f, 0), new(0.02f, 0.075f, 0.06f), bevel: 0.006f);
        m.Paint("#FFD54A").Box(new(0.079f, -0.08f, 0), new(0.02f, 0.022f, 0.036f));
    }

    static void RolledSleeve(MeshBuilder m)
    {
        m.Paint(Shirt).Lathe([(0.05f, 0.035f), (0.069f, 0), (0.068f, -0.09f)]);
        m.Paint(Cuff).Lathe([(0.072f, -0.075f), (0.074f, -0.11f), (0.06f, -0.125f)]);
        m.Paint(Skin).Lathe([(0.057f, -0.11f), (0.04f, -0.27f)]);
    }

    static void TrouserLeg(MeshBuilder m)
    {
        m.Paint(Trousers)
            .Lathe([(0.06f, 0.07f), (0.108f, 0), (0.112f, -0.15f), (0.086f, -Thigh), (0.05f, -Thigh - 0.06f)]);
        m.Paint(Trousers.Shade(0.88f)).Box(new(0.098f, -0.23f, 0), new(0.045f, 0.14f, 0.115f), bevel: 0.012f);
        m.Paint(Trousers.Shade(1.15f)).Box(new(0.104f, -0.165f, 0), new(0.045f, 0.04f, 0.122f), bevel: 0.008f);
    }

    static void BootShaft(MeshBuilder m)
    {
        m.Paint(Trousers).Lathe([(0.06f, 0.04f), (0.086f, 0), (0.09f, -0.12f), (0.086f, -0.21f), (0.066f, -0.25f)]);
        // At its top the boot has a radius of 0.077 and the trousers about 0.0735, so the cloth
        // looks tucked in.
        m.Paint(Leather).Lathe([(0.077f, -0.235f), (0.077f, -0.27f), (0.068f, -0.28f), (0.066f, -Shin)]);
        for (var i = 0; i < 3; i++)
            m.Paint("#C9B48A").Box(new(0, -0.295f - i * 0.03f, 0.063f), new(0.05f, 0.01f, 0.01f));
    }

    static void Boot(MeshBuilder m)
    {
        // The points are z and then y, from heel to toe, and the outline is made 0.135 wide across
        // x.
        m.Paint(Leather)
            .Profile(
                [
                    (-0.08f, -0.07f),
                    (0.195f, -0.07f),
                    (0.19f, -0.025f),
                    (0.15f, -0.005f),
                    (0.06f, 0.045f),
                    (-0.07f, 0.045f),
                ],
                0.135f,
                bevel: 0.02f
            );
        // Half the sole's height is 0.016, so its underside is exactly at -Ankle. It also reaches
        // about 0.01 past the leather at heel and toe.
        m.Paint(Sole).Box(new(0, 0.016f - Ankle, 0.058f), new(0.145f, 0.032f, 0.295f), bevel: 0.009f);
    }
}
