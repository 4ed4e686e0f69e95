/*
 * Defines the things that stand in, lie about or hang over desert streets, each a Prop that joins
 * a size in metres to a lambda drawing one copy. The lambda draws around the origin with the front
 * toward minus z, and takes its variations from that copy's Lot. What is drawn and what blocks are
 * separate: a prop without a Body of its own is one solid box of its size, some name smaller boxes
 * so that arms, shafts or leaves are not in the way, and ghosts block nothing. Jar, Wall, DrawPalm
 * and Shirt hold drawing that several props share or one repeats. Colours, shutters and awnings
 * come from Adobe.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>
/// What the desert town's streets are furnished with: mud walls, jars, rugs, carts, stalls and palms.
/// </summary>
static class Bazaar
{
    static readonly Color Clay = "#C8703E";
    static readonly Color Mud = "#D9A66E";
    static readonly Color[] Rugs = ["#B8642E", "#2E5FA8", "#D98A2F", "#4A5A9A", "#2F8A7A"];

    public static readonly Prop SandWall = Supplies.Sandbags(2.4f, 1.05f, "#D8C08E");
    public static readonly Prop SandHeap = Supplies.Sandbags(1.7f, 0.9f, "#D8C08E");
    public static readonly Prop MudWall = Wall(2.4f, 1.05f);
    public static readonly Prop LowMudWall = Wall(1.9f, 0.95f);

    public static readonly Prop Jars = new(
        1.3f,
        0.95f,
        0.8f,
        (m, lot) =>
        {
            // Jars stand alternately 0.08 m before and behind the middle line, which breaks up the
            // row. The inner using closes each jar's frame before the next opens, so the offsets
            // do not add up.
            foreach (var (i, x) in Spread(1.3f, 0.43f).Index())
                using (m.At(x, 0, (i % 2) * 0.16f - 0.08f))
                    Jar(m, lot, 0.2f + lot.Range(0, 0.03f), 0.75f + lot.Range(0, 0.2f));
        }
    );

    public static readonly Prop Pot = new(0.45f, 0.6f, 0.45f, (m, lot) => Jar(m, lot, 0.2f, 0.6f));

    /// <summary>Carpets rolled up and stacked, which stop a bullet as well as sandbags.</summary>
    public static readonly Prop RugRolls = new(
        1.8f,
        0.9f,
        0.95f,
        (m, lot) =>
        {
            (float Y, float Z)[] rolls = [(0.2f, -0.22f), (0.2f, 0.22f), (0.55f, 0)];
            // Two rolls lie side by side with their centres 0.44 m apart, a little over their 0.42
            // m diameter. The third is 0.35 higher and midway, about 0.41 from each, so it rests
            // in the groove between them.
            foreach (var (y, z) in rolls)
            {
                var color = lot.Pick(Rugs);
                var (from, to) = (new Vector3(-0.88f, y + 0.02f, z), new Vector3(0.88f, y + 0.02f, z));
                m.Paint(color).Cylinder(from, to, 0.21f, sides: 7);
                // The paler core is 0.01 m longer at both ends, so that its discs show in front of
                // the ends of the roll and do not share their plane.
                m.Paint(color.Mix(Paints.Chalk, 0.5f))
                    .Cylinder(from - Vector3.Right * 0.01f, to + Vector3.Right * 0.01f, 0.12f, sides: 7);
            }
        }
    );

    public static readonly Prop Cart = new(
        1.9f,
        1.1f,
        1.1f,
        (m, lot) =>
        {
            m.Paint(lot.Vary(Paints.Timber, 0.1f))
                .Stack(0, 0.45f, 0, 1.6f, 0.08f, 1)
                .Mirrored(() => m.Stack(0.78f, 0.5f, 0, 0.06f, 0.35f, 1));
            m.Stack(0, 0.5f, -0.48f, 1.6f, 0.35f, 0.06f).Stack(0, 0.5f, 0.48f, 1.6f, 0.35f, 0.06f);
            m.Paint(Beam)
                .Bar(new(-0.8f, 0.5f, -0.3f), new(-1.5f, 0.15f, -0.3f), 0.07f)
                .Bar(new(-0.8f, 0.5f, 0.3f), new(-1.5f, 0.15f, 0.3f), 0.07f);
            // Mirrored repeats a drawing across x, so the frame is turned a quarter to put the two
            // wheels at the front and back of the cart.
            using (m.Turned(0, 90, 0))
                m.Mirrored(() => m.Wheel(0.55f, 0.2f, 0.42f, 0.12f));
            for (var i = 0; i < 4; i++)
                m.Paint(lot.Pick<Color>("#E8B53C", "#D9822F", "#7A9A3A"))
                    .Lump(
                        new(lot.Range(-0.5f, 0.5f), 0.65f, lot.Range(-0.25f, 0.25f)),
                        new(0.3f, 0.22f, 0.28f),
                        lot.Next()
                    );
        }
    )
    {
        // The box runs from -0.75 to 0.95 m, covering the bed but not the shafts, which reach out
        // to -1.5 and stop nobody.
        Body = [Bulk.Standing(new(0.1f, 0, 0), new(1.7f, 0.9f, 1.1f))],
    };

    public static readonly Prop Sacks = new(
        1.4f,
        0.8f,
        0.9f,
        (m, lot) =>
        {
            foreach (var x in Spread(1.4f, 0.45f))
            {
                // This frame closes at the end of each turn of the loop, so that every sack is
                // placed from the middle of the prop and not from the sack before.
                using var sack = m.At(x, 0, lot.Range(-0.1f, 0.1f));
                m.Paint(lot.Vary("#DCCCA8")).Block(default, new(0.42f, 0.62f, 0.5f), bevel: 0.1f, taper: new(0.8f));
                // The heap fits the sack's mouth: the taper of 0.8 leaves a top of about 0.34 by
                // 0.4 m, twice the dome's 0.17 and 0.2. It starts 0.02 m below the rim, so no gap
                // shows.
                m.Paint(lot.Pick<Color>("#D9822F", "#B8642E", "#E8C14A", "#8A5A3A", "#7A9A3A"))
                    .Dome(new(0, 0.6f, 0), new(0.17f, 0.1f, 0.2f), sides: 6);
            }
        }
    );

    /// <summary>Bundled straw for the camels.</summary>
    public static readonly Prop Bales = new(
        1.6f,
        1.7f,
        1,
        (m, lot) =>
        {
            m.Paint(lot.Vary("#E6C56A"))
                .Stack(-0.4f, 0, 0, 0.78f, 0.55f, 0.95f, bevel: 0.06f)
                .Stack(0.4f, 0, 0, 0.78f, 0.55f, 0.95f, bevel: 0.06f);
            // The upper bale starts at 0.55 m, the height of the two below, and is shifted and
            // turned by up to 12 degrees so that the stack looks thrown together.
            using (m.At(lot.Range(-0.2f, 0.2f), 0.55f, 0, turn: new(0, lot.Range(-12, 12), 0)))
                m.Paint(lot.Vary("#DDB95E")).Stack(0, 0, 0, 0.8f, 0.55f, 0.95f, bevel: 0.06f);
            m.Paint("#9C7A3A")
                .Stack(-0.4f, 0.25f, -0.48f, 0.8f, 0.05f, 0.02f)
                .Stack(0.4f, 0.25f, -0.48f, 0.8f, 0.05f, 0.02f);
        }
    );

    /// <summary>A tall cactus, with one or two arms.</summary>
    public static readonly Prop Cactus = new(
        1,
        2.4f,
        0.6f,
        (m, lot) =>
        {
            var green = lot.Vary("#5E9A4A");
            m.Paint(green).Drum(0, 0, 0, 0.22f, 2.2f, sides: 6, top: 0.18f).Sphere(new(0, 2.2f, 0), 0.18f, sides: 6);
            var side = lot.Pick(-1, 1);
            m.Pipe([new(0, 0.9f, 0), new(side * 0.42f, 1, 0), new(side * 0.45f, 1.6f, 0)], 0.13f, sides: 6);
            // The second arm is on the other side from the first and leaves the trunk 0.4 m
            // higher, so the two are never level. It appears on 60% of copies.
            if (lot.Chance(0.6f))
                m.Pipe([new(0, 1.3f, 0), new(-side * 0.35f, 1.35f, 0), new(-side * 0.38f, 1.8f, 0)], 0.11f, sides: 6);
            m.Paint("#FFE08A", glow: 0.3f).Sphere(new(0, 2.38f, 0), 0.07f, sides: 4);
        }
    )
    {
        // As wide as the trunk at its foot, twice 0.22 m. The arms, which reach about 0.58 m from
        // the middle, are left out of it.
        Body = [Bulk.Standing(default, new(0.44f, 2.3f, 0.44f))],
    };

    /// <summary>A roof terrace on a mud-brick hut, whose parapet is low enough to shoot over.</summary>
    public static readonly Prop Terrace = new(
        2.8f,
        3.2f,
        2.8f,
        (m, lot) =>
        {
            var wall = lot.Vary(lot.Pick(Adobe.Plaster), 0.03f);
            m.Paint(wall).Block(default, new(2.8f, 3.2f, 2.8f), bevel: 0.08f);
            m.Paint(wall.Shade(1.04f)).Mirrored(() => m.Stack(1.3f, 3.2f, 0, 0.2f, 0.35f, 2.8f));
            // The front parapet is 0.22 m high against 0.35 on the other sides, as whoever uses
            // the roof stands at its front and shoots over it.
            m.Stack(0, 3.2f, 1.3f, 2.8f, 0.35f, 0.2f).Stack(0, 3.2f, -1.32f, 2.8f, 0.22f, 0.16f);
            m.Walls(
                2.8f,
                2.8f,
                width =>
                {
                    m.Paint(wall.Shade(0.8f)).Patch(0, 0, width, 0.4f);
                    // The colour is rolled inside the callback, so each wall rolls for its own.
                    // Moving the roll outside would give them all one colour and shift the later
                    // rolls.
                    Adobe.Shuttered(m, 0, 1.5f, 0.7f, 0.9f, lot.Pick(Adobe.Paintwork));
                }
            );
            m.Paint(Adobe.Beam);
            foreach (var x in Spread(2.4f, 0.8f))
                m.Stack(x, 2.7f, -1.5f, 0.15f, 0.15f, 0.4f);
        }
    );

    /// <summary>A lookout of poles and planks with a sun shade high over it.</summary>
    public static readonly Prop Lookout = new(
        2.4f,
        3.6f,
        2.4f,
        (m, lot) =>
        {
            // Height of the surface stood on, equal to the prop's height. The planks hang below
            // it, from 3.4 to 3.6 m, and the poles go on 2.6 m above it to carry the shade.
            const float Deck = 3.6f;
            m.Paint(Beam).Stack(0, Deck - 0.2f, 0, 2.4f, 0.2f, 2.4f);
            m.Mirrored(() =>
            {
                m.Bar(new(1.05f, 0, -1.05f), new(1.05f, Deck + 2.6f, -1.05f), 0.16f)
                    .Bar(new(1.05f, 0, 1.05f), new(1.05f, Deck + 2.6f, 1.05f), 0.16f)
                    .Bar(new(1.05f, 0.3f, -1.05f), new(1.05f, Deck - 0.3f, 1.05f), 0.08f)
                    .Bar(new(1.05f, Deck + 0.9f, -1.05f), new(1.05f, Deck + 0.9f, 1.05f), 0.07f);
            });
            // Closes the rail at the back. With those at the sides it leaves the front open, where
            // whoever is up there stands.
            m.Stack(0, Deck + 0.9f, 1.05f, 2.2f, 0.07f, 0.07f);
            m.Paint(lot.Pick(Rugs), glow: 0.2f).Stack(0, Deck + 2.6f, 0, 2.7f, 0.08f, 2.7f);
            Fittings.Ladder(m, 0.5f, 1.25f, Deck);
        }
    )
    {
        // One box for the planks and a slightly narrower one for all below, so the space between
        // the poles is solid although it looks open. The rail and the shade are in neither and
        // stop nothing.
        Body = [Bulk.Standing(new(0, 3.4f, 0), new(2.4f, 0.2f, 2.4f)), Bulk.Standing(default, new(2.3f, 3.4f, 2.3f))],
    };

    /// <summary>A kiosk shut up behind its shutters, big enough to hide men.</summary>
    public static readonly Prop Kiosk = new(
        4,
        2.8f,
        2.4f,
        (m, lot) =>
        {
            var (wall, paint) = (lot.Vary(lot.Pick(Adobe.Plaster)), lot.Pick(Adobe.Paintwork));
            m.Paint(wall).Block(default, new(4, 2.8f, 2.4f), bevel: 0.06f);
            m.Paint(paint).Stack(0, 2.8f, 0, 4.3f, 0.18f, 2.7f);
            m.Walls(
                4,
                2.4f,
                width =>
                {
                    // Passes over the 2.4 m ends, so that only the two 4 m sides get shutters. The
                    // back is one of them because of the last argument to Walls.
                    if (width < 3)
                        return;
                    m.Paint("#9AA6B2").Patch(0, 0.2f, width - 0.6f, 2.2f, coat: 2).Paint("#7F8A96");
                    // Adding 1.3 moves positions centred on zero to the middle of the panel, which
                    // runs from 0.2 to 2.4 m.
                    foreach (var y in Spread(2.2f, 0.2f))
                        m.Patch(0, y + 1.3f, width - 0.6f, 0.05f, coat: 3);
                    m.Paint(paint).Patch(0, 2.45f, width - 0.4f, 0.3f, coat: 2);
                },
                back: true
            );
            Adobe.Awning(m, lot, 0, 3.6f, 2.65f);
        }
    )
    {
        Body = [Bulk.Standing(default, new(4, 2.8f, 2.4f))],
    };

    public static readonly Prop WaterTruck = Fittings.Truck("#2E86C1", "#F2E3C4", "WATER");

    public static readonly Prop Pillar = new(
        0.9f,
        2,
        0.9f,
        (m, lot) =>
        {
            var wall = lot.Vary(Mud);
            m.Paint(wall)
                .Stack(0, 0, 0, 0.8f, 1.8f, 0.8f, bevel: 0.06f)
                .Paint(wall.Shade(1.06f))
                .Stack(0, 1.8f, 0, 0.95f, 0.2f, 0.95f, bevel: 0.05f);
            // Stands on top of the 2 m pillar. The prop has the default body, which ends at that
            // height, so the jar is for show.
            Jar(m, lot, 0.16f, 0.4f, y: 2);
        }
    );

    /// <summary>A lantern on a wrought-iron post.</summary>
    public static readonly Prop LampPost = new(
        0.4f,
        3.8f,
        0.4f,
        (m, lot) =>
        {
            m.Paint(Paints.Rubber)
                .Drum(0, 0, 0, 0.16f, 0.5f, sides: 6)
                .Drum(0, 0.5f, 0, 0.07f, 2.9f, sides: 5, top: 0.05f)
                .Bar(new(0, 3.3f, 0), new(0, 3.45f, -0.55f), 0.05f);
            m.Paint("#B8862E").Drum(0, 3.3f, -0.62f, 0.16f, 0.12f, sides: 6, top: 0.05f);
            m.Paint(Paints.Lamplight, glow: 1).Drum(0, 2.85f, -0.62f, 0.13f, 0.45f, sides: 6);
            lot.Light(new(0, 2.6f, -1.4f), "#FFC06A", range: 9);
        }
    )
    {
        // Covers the post alone, so the arm and the lamp, which hang 0.6 m out in front, are in
        // nobody's way.
        Body = [Bulk.Standing(default, new(0.2f, 3.4f, 0.2f))],
    };

    /// <summary>A date palm. Only its trunk is in anyone's way.</summary>
    public static readonly Prop Palm = new(0.6f, 7, 0.6f, (m, lot) => DrawPalm(m, lot, lot.Range(5.5f, 7.5f)))
    {
        // An upright box 5 m high, lower than the shortest trunk of 5.5 m. It does not follow the
        // lean, which differs from copy to copy.
        Body = [Bulk.Standing(default, new(0.45f, 5, 0.45f))],
    };

    public static readonly Prop FarPalm = Prop.Ghost(
        4,
        9,
        4,
        (m, lot) =>
        {
            DrawPalm(m, lot, lot.Range(7, 9), isNear: false);
            using (m.At(lot.Range(1, 1.8f), 0, lot.Range(-1, 1)))
                DrawPalm(m, lot, lot.Range(5, 7), isNear: false);
        }
    );

    /// <summary>A sandbank in the oasis with palms on it.</summary>
    public static readonly Prop PalmIsle = Prop.Ghost(
        9,
        10,
        7,
        (m, lot) =>
        {
            m.Paint("#E8CC96").Lump(Vector3.Up * 0.9f, new(9, 1.6f, 7), lot.Next(), 0.12f, sides: 7);
            using (m.At(-1.2f, 1.3f, 0))
                DrawPalm(m, lot, lot.Range(6, 8), isNear: false);
            using (m.At(1.8f, 1.2f, lot.Range(-1, 1)))
                DrawPalm(m, lot, lot.Range(4.5f, 6), isNear: false);
            m.Paint("#6E9A3E").Lump(new(2.8f, 1.3f, -1.5f), new(1.6f, 1, 1.4f), lot.Next(), sides: 5);
        }
    ) with
    {
        Floats = true,
    };

    /// <summary>Strips of cloth strung across a lane to shade it.</summary>
    public static readonly Prop ShadeCloths = Prop.Ghost(
        1,
        7,
        2,
        (m, lot) =>
        {
            // The size gives a width of 1, but an overhead prop is stretched to the way that it
            // spans, so the ends are worked out from the lot and not from a constant.
            var half = lot.Width / 2;
            var color = lot.Pick<Color>("#F2E3C4", "#E8A12F", "#E07A2E", "#2E86C1", "#1F9C95");
            var (left, right, sag) = (new Vector3(-half, 6.4f, 0), new Vector3(half, 6.6f, 0), new Vector3(0, 6, 0));
            var across = new Vector3(0, 0, 0.8f);
            // The two halves share the edge at the sag, 6 m up, and list their corners in the same
            // turning order, so that they face the same way.
            m.Paint(color, glow: 0.6f)
                .Sheet(left - across, left + across, sag + across, sag - across)
                .Sheet(sag - across, sag + across, right + across, right - across);
            m.Paint(Paints.Iron).Cable(left, right, 0.6f, 0.02f);
            // A ghost has no body to cast a shadow, so the cloth adds a box of its own, as deep as
            // the 1.6 m strip.
            lot.Shade(new(0, 6.1f, 0), new(lot.Width * 0.9f, 0.2f, 1.6f));
        }
    );

    /// <summary>A line of washing from one side to the other.</summary>
    public static readonly Prop Washing = Prop.Ghost(
        1,
        6,
        1,
        (m, lot) =>
        {
            var (from, to) = (new Vector3(-lot.Width / 2, 4.8f, 0), new Vector3(lot.Width / 2, 5.1f, lot.Range(-1, 1)));
            m.Paint(Paints.Iron).Cable(from, to, 0.5f, 0.015f);
            // Each step is rolled after the piece before it, as a share of the line's length.
            // Pieces keep to the part from 0.1 to 0.9, and even the longest steps leave room for
            // six.
            for (var share = 0.1f; share < 0.9f; share += lot.Range(0.08f, 0.14f))
            {
                // The sag of 0.5 must be the one given to Cable above, or the washing would hang
                // off the line.
                var top = Hanging(from, to, 0.5f, share);
                m.Paint(lot.Pick<Color>(Paints.Chalk, "#2E86C1", "#E07A2E", "#E8C14A", "#4A5A9A"), glow: 0.3f);
                if (lot.Chance(0.5f))
                    Shirt(m, top);
                else
                    m.Sheet(
                        top - new Vector3(0.3f, 0, 0),
                        top + new Vector3(0.3f, 0, 0),
                        top + new Vector3(0.25f, -0.8f, 0),
                        top + new Vector3(-0.25f, -0.8f, 0)
                    );
            }
        }
    );

    /// <summary>A shirt pegged out by its shoulders.</summary>
    static void Shirt(MeshBuilder m, Vector3 top)
    {
        (float X, float Y)[] outline =
        [
            (-0.2f, 0),
            (-0.45f, -0.12f),
            (-0.38f, -0.3f),
            (-0.22f, -0.24f),
            (-0.22f, -0.7f),
            (0.22f, -0.7f),
            (0.22f, -0.24f),
            (0.38f, -0.3f),
            (0.45f, -0.12f),
            (0.2f, 0),
        ];
        // The ten corners are offsets from the point on the line, each left one mirrored by one on
        // the right. The buffer is on the stack and goes when the method returns, so calling this
        // in a loop does not pile it up.
        Span<Vector3> corners = stackalloc Vector3[outline.Length];
        for (var i = 0; i < outline.Length; i++)
            corners[i] = top + new Vector3(outline[i].X, outline[i].Y, 0);
        m.Sheet(corners);
    }

    static Color Beam => Adobe.Beam;

    /// <summary>
    /// Builds a wall whose sizes the lambda captures from these arguments, so one recipe serves for
    /// both heights.
    /// </summary>
    static Prop Wall(float width, float height) =>
        new(
            width,
            height,
            0.55f,
            (m, lot) =>
            {
                var mud = lot.Vary(Mud, 0.04f);
                m.Paint(mud).Stack(0, 0, 0, width, height - 0.1f, 0.5f, bevel: 0.07f);
                // The coping starts 0.04 m below the top of the mud beneath it, which hides the
                // seam, and ends exactly at the given height.
                m.Paint(mud.Shade(1.07f)).Stack(0, height - 0.14f, 0, width + 0.06f, 0.14f, 0.56f, bevel: 0.05f);
                m.Walls(
                    width,
                    0.5f,
                    wall =>
                    {
                        // Here wall is the width of the face being dressed; the 0.5 m ends are
                        // passed over and stay plain.
                        if (wall < 1)
                            return;
                        m.Paint(mud.Shade(0.82f)).Patch(0, 0, wall, 0.2f);
                        // The marks start between 0.3 m and 0.4 below the top, which keeps them
                        // clear of the dark foot and the coping. The height has to be over 0.7 m
                        // for that range to run upward; the lower wall, at 0.95, gives 0.3 to
                        // 0.55.
                        for (var i = 0; i < 3; i++)
                            m.Paint(mud.Shade(lot.Range(0.86f, 0.94f)))
                                .Patch(lot.Range(-0.35f, 0.35f) * wall, lot.Range(0.3f, height - 0.4f), 0.42f, 0.14f);
                    },
                    back: true
                );
            }
        );

    static void Jar(MeshBuilder m, Lot lot, float radius, float height, float y = 0)
    {
        // Clay fills two of the four places, which favours plain jars over the two other colours.
        var color = lot.Vary(lot.Pick(Clay, Clay, "#E0B07A", "#3E7FA8"), 0.06f);
        using var foot = m.At(0, y, 0);
        m.Paint(color)
            .Lathe(
                [
                    (radius * 0.55f, 0),
                    (radius, height * 0.35f),
                    (radius * 0.9f, height * 0.7f),
                    (radius * 0.45f, height * 0.9f),
                    (radius * 0.55f, height),
                ],
                sides: 7
            );
        // The band follows the belly but stands slightly proud of it: at 0.42 of the height the
        // jar's own radius is 0.98 of the full one, against 1.01 here. It is an open ring, as its
        // ends would be inside the jar.
        m.Paint(color.Mix(Paints.Chalk, 0.5f))
            .Lathe([(radius * 1.01f, height * 0.42f), (radius * 0.99f, height * 0.52f)], sides: 7, capped: false);
    }

    /// <param name="isNear">Whether it is seen close enough for the rings of its trunk to tell.</param>
    static void DrawPalm(MeshBuilder m, Lot lot, float height, bool isNear = true)
    {
        var lean = new Vector3(lot.Range(-0.6f, 0.6f), 0, lot.Range(-0.6f, 0.6f));
        var top = Vector3.Up * height + lean;
        // The trunk passes its middle with 0.3 of the lean, not half, so it bends more toward the
        // top and does not slant straight.
        m.Paint(lot.Vary("#9C7A52"))
            .Pipe([Vector3.Zero, Vector3.Up * height * 0.5f + lean * 0.3f, top], 0.2f, 0.13f, sides: 6);
        m.Paint("#7E5F40");
        // A distant palm fails the test at once and gets no rings. They roll no dice, so the
        // leaves of a given seed come out the same either way.
        for (var y = 0.6f; isNear && y < height - 0.5f; y += 0.7f)
            m.Cylinder(
                Vector3.Lerp(Vector3.Zero, top, y / height),
                Vector3.Lerp(Vector3.Zero, top, (y + 0.12f) / height),
                0.22f,
                sides: 6
            );
        for (var i = 0; i < 8; i++)
        {
            // Leaves start 45 degrees apart and turn by up to 0.4 radians, about 23 degrees, so
            // neighbours are uneven but cannot change places.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / 8 + lot.Range(0, 0.4f));
            var (reach, droop) = (lot.Range(2.2f, 3), lot.Range(1, 1.8f));
            var tip = top + new Vector3(sin * reach, -droop, cos * reach);
            // Just past halfway the leaf is 0.35 m above the crown, while its tip is 1 to 1.8 m
            // below it, which gives the arch.
            var middle = top + new Vector3(sin * reach * 0.55f, 0.35f, cos * reach * 0.55f);
            // Level and at right angles to the leaf's direction, as (cos, -sin) is to (sin, cos).
            // The leaf is two triangles that meet along the line from crown to tip, 0.84 m across
            // at the widest, with corners ordered so that both face the same way.
            var across = new Vector3(cos, 0, -sin) * 0.42f;
            m.Paint(lot.Vary(i % 2 == 0 ? "#4E9A48" : "#6AB04E", 0.08f))
                .Sheet(top, middle + across, tip)
                .Sheet(top, tip, middle - across);
        }
        m.Paint("#C8702E").Sphere(top - Vector3.Up * 0.3f, 0.32f, sides: 5);
    }
}
