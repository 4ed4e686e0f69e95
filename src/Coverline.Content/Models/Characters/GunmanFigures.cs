/*
 * Composes five gunmen from Figure's body and kit calls, adding through On and OnBoth the shapes
 * that belong to one of them alone. A call starts a new Figure and returns it before Build, so the
 * caller makes the mesh. Private helpers draw the two kinds of gun, the cape and the coat tails,
 * in the space of the bone their caller has chosen. Within a delegate a paint colour holds for the
 * shapes after it until the next Paint, so moving a line can recolour a part.
 */
namespace Coverline.Content;

/// <summary>
/// The five gunmen. Each has a colour and an outline of its own, and carries its weapon in the same mesh.
/// </summary>
static class GunmanFigures
{
    /// <summary>How far above the grip a barrel lies.</summary>
    public const float BoreY = 0.1f;

    /// <summary>
    /// These five are shared between gunmen, so a change to one recolours several figures. They are
    /// converted from text, which is why they are readonly fields and not constants.
    /// </summary>
    static readonly Color Skin = "#E8B088";
    static readonly Color Kit = "#2A2F3F";
    static readonly Color Steel = "#59627A";
    static readonly Color Leather = "#1C1E28";
    static readonly Color Gold = "#FFC933";

    /// <summary>Red fatigues, a black vest and helmet, a blue visor.</summary>
    public static Figure Rifleman()
    {
        Color red = "#EE2F35";
        // Vest and Pouches both keep the default girth of 1 and so fit each other. The crest drawn
        // on the head stands two or three centimetres clear of the helmet's dome at its front and
        // back peaks.
        return new Figure()
            .Trunk(red, red)
            .Arms(red, red)
            .Fists(Leather)
            .Legs(red, red.Shade(0.9f))
            .Boots(Leather)
            .KneePads(Kit)
            .Belt(Leather, "#C9D1E0")
            .Vest(Kit)
            .Pouches(Steel)
            .Head(Skin)
            .Helmet(Kit)
            .Visor("#4FE3FF")
            .On(
                Bone.Head,
                m => m.Paint(red).Profile([(0.165f, 0.22f), (0.09f, 0.335f), (-0.09f, 0.34f), (-0.16f, 0.22f)], 0.06f)
            )
            .On(Bone.Chest, m => m.Paint(Steel).Box(new(0, 0.26f, -0.2f), new(0.26f, 0.3f, 0.12f)))
            .On(Bone.Weapon, m => Firearm(m, length: 0.72f, furniture: "#B5682F"));
    }

    /// <summary>Slight and bare-armed, in magenta, with a cap, a scarf and a radio mast.</summary>
    public static Figure Scout()
    {
        Color pink = "#FF2E9E";
        Color white = "#F6F0F4";
        // Trunk and Belt share 0.95, Legs and Boots 0.9; change them in pairs, or the inner layer
        // may come through the outer. The mask's top edge, at 0.125, stays below the eyes at EyeY.
        return new Figure()
            .Trunk(pink, Kit, girth: 0.95f)
            .Arms(pink, Skin, girth: 0.9f)
            .Fists(Leather)
            .Legs(Kit, pink, girth: 0.9f)
            .Boots(white, girth: 0.9f)
            .Belt(white, Gold, girth: 0.95f)
            .Head(Skin)
            .Face(Skin, Color.White)
            .Mask(white)
            .On(
                Bone.Head,
                m =>
                    m.Paint(pink)
                        .Dome(new(0, 0.205f, 0), new(0.135f, 0.125f, 0.15f))
                        .Paint(Kit)
                        .Beam(new(0, 0.215f, 0.1f), new(0, 0.225f, 0.25f), new(0.22f, 0.025f), new(0.17f, 0.015f))
            )
            .On(
                Bone.Chest,
                m =>
                {
                    m.Paint(white).Sheet(new(-0.11f, 0.47f, 0.11f), new(0.11f, 0.47f, 0.11f), new(0, 0.29f, 0.15f));
                    m.Paint(Kit).Box(new(0, 0.27f, -0.19f), new(0.28f, 0.36f, 0.14f));
                    // The straps and the mast after them take the Kit colour from the pack's
                    // Paint.
                    m.Mirrored(() => m.Beam(new(0.1f, 0.02f, 0.1f), new(0.13f, 0.4f, 0.125f), new(0.05f, 0.025f)));
                    m.Cylinder(new(-0.12f, 0.4f, -0.2f), new(-0.2f, 1.02f, -0.24f), 0.016f, sides: 3);
                    // Two corners lie on the mast: its tip, and a point about three quarters of
                    // the way up, where the mast passes x -0.18 at height 0.88. Move the mast and
                    // these must follow.
                    m.Paint(pink, glow: 0.6f)
                        .Sheet(new(-0.2f, 1.02f, -0.24f), new(-0.4f, 0.96f, -0.27f), new(-0.18f, 0.88f, -0.23f));
                }
            )
            .On(Bone.Weapon, m => Firearm(m, length: 0.5f, furniture: white));
    }

    /// <summary>A violet cloak and pointed hood, one red lens, a very long rifle.</summary>
    public static Figure Marksman()
    {
        Color violet = "#8B3DFF";
        var lining = violet.Shade(0.6f);
        // The dark Leather head takes the place of a face: it shows as shadow inside the hood,
        // with the lens as its one feature.
        return new Figure()
            .Trunk(Kit, Kit, girth: 0.95f)
            .Arms(violet, lining, girth: 0.95f)
            .Fists(Leather)
            .Legs(Kit, lining, girth: 0.9f)
            .Boots(Leather, girth: 0.9f)
            .Belt(Leather, "#FF3B3B")
            .Head(Leather)
            .On(
                Bone.Head,
                m =>
                {
                    // At eye height the hood's front lies near z 0.10, behind the face at 0.125,
                    // so the face comes through it. The third ring reaches 0.015 + 0.17 = 0.185
                    // and overhangs as a brim, and the last narrows to a tip trailing behind.
                    m.Paint(violet)
                        .Loft(
                            new(-0.02f, 0.27f, 0.24f, Z: -0.04f),
                            new(0.22f, 0.3f, 0.28f, Z: -0.03f),
                            new(0.26f, 0.26f, 0.34f, Z: 0.015f),
                            new(0.44f, 0.02f, 0.02f, Z: -0.12f)
                        );
                    m.Paint(Steel).Cylinder(new(0.04f, 0.16f, 0.1f), new(0.04f, 0.16f, 0.16f), 0.06f, sides: 6);
                    // The lens is slimmer than its steel housing, so it has to reach 0.01 further
                    // forward to be seen at all.
                    m.Paint("#FF2A2A", glow: 1)
                        .Cylinder(new(0.04f, 0.16f, 0.1f), new(0.04f, 0.16f, 0.17f), 0.045f, sides: 6);
                }
            )
            .On(
                Bone.Chest,
                m =>
                {
                    m.Paint(violet).Loft(new(0.2f, 0.52f, 0.32f), new(0.42f, 0.5f, 0.29f), new(0.52f, 0.24f, 0.22f));
                    Cape(m, violet, lining, length: 0.5f);
                }
            )
            .OnBoth(Bone.ThighR, m => CoatTail(m, violet))
            .On(
                Bone.Weapon,
                m =>
                {
                    Firearm(m, length: 1.05f, furniture: "#D9DEE8");
                    // The sight lies 0.09 above the bore and widens towards the front, where it
                    // comes down to about the top of the receiver at 0.15.
                    m.Paint(Leather).Cylinder(new(0, 0.19f, 0), new(0, 0.19f, 0.28f), 0.03f, 0.045f, sides: 6);
                }
            );
    }

    /// <summary>A wall of crimson plate with hazard yellow, a slit for a face and a drum on his back.</summary>
    public static Figure Heavy()
    {
        Color crimson = "#D11F3A";
        const float Girth = 1.35f;
        // There is no call to Head: the steel loft below is the whole head. The visor is narrower
        // than that loft but stands 0.01 to 0.02 ahead of it, so only a slit shows. Legs and knee
        // pads share a girth of their own, 1.25.
        return new Figure()
            .Trunk(Kit, Kit, Girth)
            .Arms(Kit, crimson, Girth)
            .Fists(Leather, size: 1.3f)
            .Legs(Kit, crimson, girth: 1.25f)
            .Feet(Leather, width: 0.18f)
            .KneePads(Gold, girth: 1.25f)
            .Vest(crimson, Girth)
            .Pauldrons(crimson, size: 1.55f)
            .Visor("#FFB020", height: 0.04f)
            .On(
                Bone.Head,
                m =>
                    m.Paint(Steel)
                        .Loft(
                            new(-0.03f, 0.28f, 0.3f),
                            new(0.15f, 0.25f, 0.26f),
                            new(0.25f, 0.26f, 0.28f),
                            new(0.32f, 0.16f, 0.18f)
                        )
                        .Paint(Leather)
                        .Cylinder(new(0, 0.06f, 0.1f), new(0, 0.04f, 0.19f), 0.06f, 0.045f, sides: 6)
            )
            .On(
                Bone.Chest,
                m =>
                {
                    // The outline runs along the upper edge from left to right, dipping in the
                    // middle, then back along the lower edge, which makes a broad V.
                    m.Paint(Gold)
                        .Extrude(
                            [(-0.17f, 0.33f), (0, 0.25f), (0.17f, 0.33f), (0.17f, 0.25f), (0, 0.16f), (-0.17f, 0.25f)],
                            0.04f,
                            z: 0.2f
                        );
                    // The drum's axis points straight back. It starts at -0.18, inside the vest's
                    // back at about -0.21, so no gap shows between them.
                    m.Paint(Steel).Cylinder(new(0, 0.36f, -0.18f), new(0, 0.36f, -0.42f), 0.3f);
                }
            )
            .On(
                Bone.Hips,
                m =>
                    m.Paint(crimson)
                        .Extrude([(-0.13f, 0.08f), (0.13f, 0.08f), (0.08f, -0.24f), (-0.08f, -0.24f)], 0.05f, z: 0.16f)
            )
            .On(Bone.Weapon, m => RotaryGun(m, Steel));
    }

    /// <summary>A scarlet greatcoat and cape, gold everywhere, a skull mask under a peaked cap.</summary>
    public static Figure Warlord()
    {
        Color scarlet = "#E0182D";
        // A colour, not a Bone: it paints the skull and the shoulder spikes.
        Color bone = "#F4EEDC";
        const float Girth = 1.25f;
        // Boots are a little stouter than the legs, 1.15 against 1.1, so their shafts clear the
        // trousers.
        return new Figure()
            .Trunk(scarlet, Leather, Girth)
            .Arms(scarlet, scarlet, Girth)
            .Fists(Gold, size: 1.25f)
            .Legs(Leather, Leather, girth: 1.1f)
            .Boots(Kit, girth: 1.15f)
            .KneePads(Gold, girth: 1.1f)
            .Belt(Leather, Gold, Girth)
            .Pauldrons(Gold, size: 1.5f)
            .Head(bone)
            .Face(bone, "#FF2A2A", glow: 1)
            .OnBoth(Bone.ThighR, m => CoatTail(m, scarlet))
            .OnBoth(
                Bone.ArmR,
                m => m.Paint(bone).Cylinder(new(0.08f, 0.08f, 0), new(0.2f, 0.3f, 0), 0.055f, 0, sides: 4)
            )
            .On(
                Bone.Head,
                m =>
                {
                    // Pairs are radius and height: the cap rises straight from 0.135, flares to
                    // 0.205 and draws in again at the top. The peak and teeth that follow keep its
                    // Leather colour.
                    m.Paint(Leather).Lathe([(0.135f, 0.21f), (0.135f, 0.28f), (0.205f, 0.35f), (0.1f, 0.39f)]);
                    m.Beam(new(0, 0.23f, 0.1f), new(0, 0.21f, 0.2f), new(0.23f, 0.025f), new(0.16f, 0.015f));
                    // The skull's front is at about z 0.12 at this height, so these strips stand
                    // out by half their depth, 0.006, as dark gaps between teeth.
                    foreach (var x in (ReadOnlySpan<float>)[-0.035f, 0, 0.035f])
                        m.Box(new(x, 0.055f, 0.12f), new(0.012f, 0.06f, 0.012f));
                    // The badge sits at 0.185 because the flaring cap is already about 0.175 in
                    // radius at the height of the badge's widest point.
                    m.Paint(Gold, glow: 0.3f)
                        .Extrude([(0, 0.24f), (0.075f, 0.32f), (0, 0.42f), (-0.075f, 0.32f)], 0.03f, z: 0.185f);
                }
            )
            .On(
                Bone.Chest,
                m =>
                {
                    Cape(m, Leather, scarlet.Shade(0.55f), length: 0.8f);
                    m.Paint(Leather).Loft(new(0.42f, 0.34f, 0.26f), new(0.58f, 0.42f, 0.22f, Z: -0.06f));
                    m.Paint(Gold).Beam(new(-0.17f, 0.02f, 0.125f), new(0.16f, 0.4f, 0.165f), new(0.04f, 0.08f));
                    m.Cylinder(new(-0.1f, 0.31f, 0.14f), new(-0.1f, 0.31f, 0.175f), 0.05f, sides: 5);
                }
            )
            .On(Bone.Weapon, m => RotaryGun(m, Gold));
    }

    /// <summary>
    /// Length is how far the muzzle lies ahead of the grip, not the size of the whole gun: the
    /// receiver, magazine and stock stay put. At 0.72 the muzzle block spans 0.64 to 0.72, flush
    /// with the barrel's end. The fore-end's rear edge falls at 0.2 + 0.05 * length, which stays
    /// inside the receiver, ending at 0.26, up to a length of 1.2.
    /// </summary>
    static void Firearm(MeshBuilder m, float length, Color furniture)
    {
        m.Paint(Leather)
            .Box(new(0, BoreY, 0.09f), new(0.06f, 0.1f, 0.34f))
            .Beam(new(0, 0.06f, 0.13f), new(0, -0.12f, 0.17f), new(0.04f, 0.075f))
            .Paint(Steel)
            .Cylinder(new(0, BoreY, 0.25f), new(0, BoreY, length), 0.024f, sides: 4)
            .Paint(Leather)
            .Box(new(0, BoreY, length - 0.04f), new(0.055f, 0.065f, 0.08f))
            .Paint(furniture)
            .Box(new(0, BoreY - 0.005f, 0.2f + length * 0.2f), new(0.072f, 0.08f, length * 0.3f))
            .Beam(new(0, BoreY, -0.08f), new(0, BoreY - 0.02f, -0.24f), new(0.045f, 0.07f), new(0.05f, 0.13f));
    }

    static void RotaryGun(MeshBuilder m, Color metal)
    {
        m.Paint(Leather).Box(new(0, BoreY - 0.02f, 0.14f), new(0.17f, 0.19f, 0.4f));
        for (var barrel = 0; barrel < 4; barrel++)
        {
            // Turns an upright offset by quarter turns about the bore: barrel 0 lies at height
            // 0.155, barrel 2 at 0.045, and the other two 0.055 to either side.
            var at = Quaternion.Euler(0, 0, barrel * 90) * Vector3.Up * 0.055f + Vector3.Up * BoreY;
            m.Cylinder(at + Vector3.Forward * 0.3f, at + Vector3.Forward * 0.9f, 0.028f, sides: 3);
        }
        // Only the two collars take the given metal; body and barrels stay Leather. A radius of
        // 0.105 encloses the barrels, whose outer edge is at 0.055 + 0.028 = 0.083.
        m.Paint(metal)
            .Cylinder(new(0, BoreY, 0.76f), new(0, BoreY, 0.83f), 0.105f, sides: 6)
            .Cylinder(new(0, BoreY, 0.32f), new(0, BoreY, 0.46f), 0.115f, sides: 6);
    }

    /// <summary>Three folds from the shoulders to <paramref name="length"/> below the waist.</summary>
    static void Cape(MeshBuilder m, Color outside, Color lining, float length)
    {
        // Ordered from one shoulder to the other, since neighbouring points bound a fold. The cape
        // hangs on the chest bone alone and so does not swing with the legs.
        Vector3[] top =
        [
            new(-0.26f, 0.45f, -0.08f),
            new(-0.1f, 0.48f, -0.18f),
            new(0.1f, 0.48f, -0.18f),
            new(0.26f, 0.45f, -0.08f),
        ];
        // The hem widens and trails: the end at x 0.26, z -0.08 goes to x 0.455, z -0.164. Its
        // height is -length in the chest bone's space. ConvertAll returns a new array, so top
        // keeps its values.
        var hem = Array.ConvertAll(top, point => new Vector3(point.X * 1.75f, -length, point.Z * 1.3f - 0.06f));
        for (var i = 1; i < top.Length; i++)
        {
            m.Paint(outside).Quad(top[i - 1], top[i], hem[i], hem[i - 1]);
            // The same four corners in the opposite order, so that this quad faces the other way
            // and shows the lining. Keep the two orders reversed to each other.
            m.Paint(lining).Quad(top[i], top[i - 1], hem[i - 1], hem[i]);
        }
    }

    /// <summary>
    /// Drawn for the right thigh, with the rings shifted outward along X, and left to OnBoth to
    /// mirror. Hanging on the thigh, it swings with the leg, and it starts 0.08 above the joint to
    /// stay tucked under the trunk.
    /// </summary>
    static void CoatTail(MeshBuilder m, Color cloth) =>
        m.Paint(cloth).Loft(new(-0.4f, 0.21f, 0.3f, X: 0.055f), new(0.08f, 0.18f, 0.25f, X: 0.02f));
}
