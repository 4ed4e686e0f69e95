/*
 * Draws the large scenery of the harbour from simple solids. Each prop holds a size and a callback
 * that receives a MeshBuilder and a Lot: the builder keeps its current paint and origin from call
 * to call, while the lot supplies the size and the random choices. A using on At or Turned shifts
 * the origin until its scope closes, so where a shape stands in a callback decides what it is
 * measured from. Hull shapes every vessel, DrawBoat serves both Tug and Trawler, and Hoist hangs
 * the Gantry's load.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>The harbour's landmarks: ships, cranes and the lighthouse. Ships lie with their bows along +z.</summary>
static class Shipping
{
    static readonly Color CraneOrange = "#F0A040";
    static readonly Color Glass = "#35567E";

    public static readonly Prop Freighter = Prop.Ghost(12, 18, 54, DrawFreighter) with { Floats = true };
    public static readonly Prop Tug = Prop.Ghost(4.4f, 6, 11, (m, lot) => DrawBoat(m, lot, isTrawler: false)) with
    {
        Floats = true,
    };
    public static readonly Prop Trawler = Prop.Ghost(4.4f, 9, 13, (m, lot) => DrawBoat(m, lot, isTrawler: true)) with
    {
        Floats = true,
    };

    public static readonly Prop Yacht = Prop.Ghost(
        2.6f,
        10,
        7,
        (m, lot) =>
        {
            Hull(m, lot.Size, 0.8f, Paints.Chalk, "#2E64B0");
            // The mast starts at 0.8, the freeboard passed to Hull, and ends at 9.8, just above
            // the sail's peak at 9.6. Keep the three in step.
            m.Paint(Paints.Steel).Drum(0, 0.8f, 0.5f, 0.07f, 9, sides: 4);
            m.Paint(Paints.Chalk, glow: 0.7f).Sheet(new(0, 1.7f, 0.4f), new(0, 9.6f, 0.4f), new(0.7f, 1.7f, -3.2f));
            m.Paint(lot.Pick(Cargo.Colors), glow: 0.6f)
                .Sheet(new(0.4f, 1.4f, 0.7f), new(0, 8.6f, 0.6f), new(0, 1.2f, 3.4f));
        }
    ) with
    {
        Floats = true,
    };

    /// <summary>Straddles a yard, with a container on its hook.</summary>
    public static readonly Prop Gantry = Prop.Ghost(
        18,
        18,
        6,
        (m, lot) =>
        {
            const float Top = 16;
            // The hook's place is drawn once and kept, because the cab and the hoist both hang
            // from it. At its furthest, 3, the cab's outer side is at 3 + 3.4 + 0.9 = 7.3, still
            // inside the legs at 8.
            var (color, hook) = (lot.Pick(CraneOrange, CraneOrange, "#4C8FD0"), lot.Range(-3, 3));
            m.Paint(color).Stack(0, Top, 0, 22, 1.3f, 1.6f);
            m.Mirrored(() =>
            {
                m.Bar(new(8, 0, -2.6f), new(8, Top, -0.4f), 0.7f).Bar(new(8, 0, 2.6f), new(8, Top, 0.4f), 0.7f);
                m.Bar(new(8, 6, -1.8f), new(8, 6, 1.8f), 0.4f).Bar(new(8, Top - 4.5f, 0), new(4, Top, 0), 0.4f);
            });
            m.Paint(Paints.Chalk)
                .Truss(new(-11, Top + 1.3f, -0.7f), new(11, Top + 1.3f, -0.7f), Vector3.Up * 1.1f, 0.12f);
            // The glass is a slightly larger box around the cab, 1.86 by 1.96 against 1.8 by 1.9.
            // It stands 0.03 proud on each side, where equal faces would flicker through one
            // another. The same trick makes the windows of the Derrick's cab and the Freighter's
            // bridge.
            m.Stack(hook + 3.4f, Top - 2, 0, 1.8f, 2, 1.9f)
                .Paint(Glass)
                .Stack(hook + 3.4f, Top - 1.3f, 0, 1.86f, 0.8f, 1.96f);
            Hoist(m, lot, new(hook, Top, 0), drop: lot.Range(5.5f, 7));
        }
    );

    /// <summary>A jib crane on a lattice tower.</summary>
    public static readonly Prop Derrick = Prop.Ghost(
        5,
        26,
        5,
        (m, lot) =>
        {
            const float Deck = 12;
            m.Paint("#4C8FD0");
            // One corner is drawn four times, a quarter turn apart. The leg runs from 2.2 at the
            // ground to 1 at the deck, so halfway up, at 6, it is at 1.6, where the braces meet,
            // and at height 1 it is at 2.1, where the lowest brace starts. Move either end of the
            // leg and those points must be worked out again.
            for (var quarter = 0; quarter < 4; quarter++)
                using (m.Turned(0, quarter * 90, 0))
                    m.Bar(new(2.2f, 0, 2.2f), new(1, Deck, 1), 0.45f)
                        .Bar(new(-2.1f, 1, 2.1f), new(1.6f, 6, 1.6f), 0.22f)
                        .Bar(new(1.6f, 6, 1.6f), new(-1, Deck, 1), 0.22f)
                        .Bar(new(1.6f, 6, 1.6f), new(-1.6f, 6, 1.6f), 0.22f);

            // From here to the end of the callback everything is measured from the deck and turned
            // with the jib, so the fixed tower has to come first. The turn is 0 or 180 give or
            // take 30, which keeps the jib within 30 degrees of the x axis on either side.
            using var slewed = m.At(0, Deck, 0, turn: new(0, lot.Pick(0, 180) + lot.Range(-30, 30), 0));
            var (tip, mast) = (new Vector3(11, 12, 0), new Vector3(-1.2f, 8, 0));
            m.Paint(Paints.Warning)
                .Stack(-0.6f, 0, 0, 5, 2.8f, 3, bevel: 0.2f)
                .Truss(new(1.4f, 1.4f, 0), tip, new(-0.8f, 0.8f, 0), 0.26f)
                .Bar(new(0.4f, 2.8f, 0), mast, 0.3f);
            m.Paint(Glass)
                .Stack(1.1f, 1.3f, 0, 1.7f, 1, 3.06f)
                .Paint(Paints.Iron)
                .Stack(-3.4f, 0.2f, 0, 1.2f, 1.8f, 2.6f);
            // The rope drops from the jib's tip to 3, which is the top of a crate of size 2
            // standing at 1.
            m.Bar(mast, tip, 0.1f)
                .Bar(mast, new(-3.2f, 2, 0), 0.1f)
                .Bar(tip, tip with { Y = 3 }, 0.1f)
                .DrawCrate(lot, tip with { Y = 1 }, new(2));
        }
    );

    public static readonly Prop Lighthouse = Prop.Ghost(
        14,
        24,
        14,
        (m, lot) =>
        {
            // Seven rocks at steps of 52 degrees end at 312, so the gap back to the first is 48
            // and the ring looks closed.
            for (var i = 0; i < 7; i++)
                m.Paint(lot.Vary("#9C9A98", 0.12f))
                    .Lump(
                        Quaternion.Euler(0, i * 52, 0) * new Vector3(4, 0.4f, 0),
                        new(3.2f, lot.Range(1.6f, 3), 3.2f),
                        lot.Next()
                    );
            // Each band's top radius is the next one's bottom radius: band 0 ends at 2.56, and
            // band 1 starts at 2.8 - 0.24 = 2.56. Five bands of 3.4 from a base at 1 reach 18,
            // where the gallery begins.
            for (var band = 0; band < 5; band++)
                m.Paint(band % 2 == 0 ? Paints.Chalk : "#2E64B0")
                    .Drum(0, 1 + band * 3.4f, 0, 2.8f - band * 0.24f, 3.4f, sides: 10, top: 2.56f - band * 0.24f);
            m.Paint(Paints.Iron)
                .Drum(0, 18, 0, 1.7f, 0.6f, sides: 10, top: 2.4f)
                .Torus(new(0, 19.4f, 0), Vector3.Up, 2.3f, 0.09f, bands: 3)
                .Drum(0, 20.8f, 0, 1.8f, 1.7f, top: 0);
            // The lamp fills the space between the gallery floor at 18.6 and the roof at 20.8, so
            // its 2.2 follows from those two.
            m.Paint(Paints.Lamplight, glow: 1).Drum(0, 18.6f, 0, 1.25f, 2.2f);
        }
    ) with
    {
        Floats = true,
    };

    public static readonly Prop Silos = Prop.Ghost(
        18,
        24,
        6,
        (m, lot) =>
        {
            // The spacing of 5.6 is twice the radius of 2.8, so neighbouring silos just touch.
            foreach (var x in Spread(17, 5.6f))
            {
                m.Paint(lot.Vary("#E4DDCB", 0.03f))
                    .Drum(x, 0, 0, 2.8f, 18, sides: 12)
                    .Paint("#3E7C84")
                    .Drum(x, 18, 0, 2.9f, 1.6f, sides: 12, top: 0.6f);
                // Still in the roof's colour, as no Paint comes between. The extra 0.05 of radius
                // lifts the band off the wall.
                m.Drum(x, 13.5f, 0, 2.85f, 1.2f, sides: 12);
            }
            m.Paint(CraneOrange)
                .Truss(new(-6, 19.6f, 0), new(9, 19.6f, 0), Vector3.Up * 1.3f, 0.22f)
                .Paint("#7FA9C4")
                .Stack(9.6f, 0, 0, 2.6f, 23, 2.6f);
        }
    );

    public static readonly Prop ClockTower = Prop.Ghost(
        6,
        24,
        6,
        (m, _) =>
        {
            m.Paint("#CDA36E")
                .Stack(0, 0, 0, 4.6f, 18, 4.6f)
                .Paint("#EADFC8")
                .Stack(0, 12.6f, 0, 5.1f, 0.5f, 5.1f)
                .Stack(0, 17.6f, 0, 5.4f, 0.6f, 5.4f);
            m.Paint("#3E9C94").Block(Vector3.Up * 18.2f, new(5, 5, 5), taper: Vector2.Zero);
            // The callback runs once for each wall, with the wall's face at z 0 and negative z
            // pointing outwards. The clock's disc stands 0.1 out, and the hands take a high coat
            // to lie in front of it.
            m.Walls(
                4.6f,
                4.6f,
                _ =>
                {
                    m.Paint(Paints.Chalk, glow: 0.7f).Cylinder(new(0, 15.3f, 0), new(0, 15.3f, -0.1f), 1.6f, sides: 12);
                    m.Paint(Paints.Rubber)
                        .Patch(0, 15.2f, 0.18f, 1.3f, coat: 9)
                        .Patch(0.4f, 15.2f, 0.9f, 0.2f, coat: 9)
                        .Window(0, 9, 1, 2.2f, "#EADFC8");
                },
                back: true
            );
        }
    );

    /// <summary>A container port across the bay, for the skyline.</summary>
    public static readonly Prop FarPort = Prop.Ghost(
        60,
        40,
        20,
        (m, lot) =>
        {
            foreach (var x in Spread(60, 10))
                m.Paint(lot.Pick(Cargo.Colors)).Stack(x, 0, 0, 9.5f, lot.Range(4, 12), 8);
            foreach (var x in Spread(56, 26))
            {
                // Declared inside the loop, so the shift is undone after each crane and the next
                // one is again measured from the port's middle.
                using var crane = m.At(x, 0, -6);
                m.Paint(lot.Pick(CraneOrange, "#4C8FD0"))
                    .Mirrored(() => m.Stack(4, 0, 0, 1.2f, 26, 1.2f).Bar(new(4, 26, 0), new(0, 37, 0), 0.9f));
                m.Stack(3, 24, 0, 24, 1.8f, 1.4f)
                    .Bar(new(0, 37, 0), new(14, 25, 0), 0.5f)
                    .Bar(new(-4, 12, 0), new(4, 24, 0), 0.8f);
            }
        }
    );

    /// <summary>
    /// Hangs a container below a trolley. The origin moves down to the container's floor, so
    /// heights count up from there: the spreader rests at Cargo.Tier and the ropes run from it up
    /// to the trolley at drop. With the Gantry's trolley at 16 and a drop of 5.5 to 7, the floor
    /// hangs between 9 and 10.5.
    /// </summary>
    static void Hoist(MeshBuilder m, Lot lot, Vector3 trolley, float drop)
    {
        using var load = m.At(trolley - Vector3.Up * drop);
        m.Paint(Paints.Iron)
            .Stack(0, drop - 0.5f, 0, 3, 0.5f, 2)
            .Mirrored(() => m.Bar(new(1, drop, 0), new(1.8f, Cargo.Tier, 0), 0.09f));
        m.Paint(Paints.Warning).Stack(0, Cargo.Tier, 0, 5.6f, 0.25f, 1.6f);
        Cargo.Box(m, lot, 6, 2.4f);
    }

    /// <summary>
    /// Stacks three skins from the waterline up: the stripe to 0.22 of the freeboard, the main
    /// colour to 0.88 and a chalk rim to the top. Neighbouring skins are given the same ring where
    /// they meet, so no gap shows; change a level or flare in both places. The lower two are left
    /// uncapped because the next skin covers them. For a freeboard of 5.5 the stripe ends at 1.21
    /// and the rim starts at 4.84.
    /// </summary>
    static void Hull(MeshBuilder m, Vector3 size, float freeboard, Color color, Color stripe)
    {
        m.Paint(stripe).Skin([Ring(0, 0.8f), Ring(0.22f, 0.87f)], capped: false);
        m.Paint(color).Skin([Ring(0.22f, 0.87f), Ring(0.88f, 1)], capped: false);
        m.Paint(Paints.Chalk).Skin([Ring(0.88f, 1), Ring(1, 1.01f)]);

        // One outline of the hull, nine points from the stern round the bow and back. Every ring
        // lists them in the same order, so that Skin can join like to like. Less flare narrows the
        // beam and also pulls in the bow: with a half length of 27, a flare of 0.8 puts it at 24.3
        // and a flare of 1 at 27, which rakes the stem. The bow is lifted by 1.3, so a rim at 5.5
        // rises to 7.15 there, while the ring at level 0 stays flat.
        Vector3[] Ring(float level, float flare)
        {
            var (x, y, z) = (size.X / 2 * flare, level * freeboard, size.Z / 2);
            var (bow, sheer) = (z * (0.5f + flare / 2), y * 1.3f);
            return
            [
                new(-x * 0.7f, y, -z),
                new(-x, y, -z * 0.8f),
                new(-x, y, z * 0.5f),
                new(-x * 0.6f, y * 1.15f, bow * 0.82f),
                new(0, sheer, bow),
                new(x * 0.6f, y * 1.15f, bow * 0.82f),
                new(x, y, z * 0.5f),
                new(x, y, -z * 0.8f),
                new(x * 0.7f, y, -z),
            ];
        }
    }

    static void DrawFreighter(MeshBuilder m, Lot lot)
    {
        const float Deck = 5.5f;
        Hull(m, lot.Size, Deck, lot.Pick<Color>("#28497C", "#24666C"), "#D98A4E");
        foreach (var z in Spread(27, 6.6f))
        {
            // The number of tiers is drawn in the loop's initialiser, once for each row. In the
            // condition it would be drawn again at every step.
            for (int tier = 0, tiers = 1 + lot.Next(3); tier < tiers; tier++)
            {
                // The boxes are a little smaller than their spacing, 3.2 against 3.3 across and
                // 6.3 against 6.6 along, so thin gaps part them.
                foreach (var x in Spread(10, 3.3f))
                    using (m.At(x, Deck + tier * Cargo.Tier, z + 1))
                        Cargo.Box(m, lot, 3.2f, 6.3f);
            }
        }
        m.Paint(Paints.Chalk).Drum(0, Deck, 21, 0.25f, 8, sides: 5).Stack(0, Deck + 6, 21, 3, 0.2f, 0.2f);

        // From here on, heights count from the deck and z from the castle, 18 behind the middle.
        // The foremast above is placed in the ship's own frame and so has to come before this. The
        // castle itself sets no paint and takes the mast's chalk.
        using var castle = m.At(0, Deck, -18);
        m.Stack(0, 0, 0, 9, 8, 6).Stack(0, 8, 0.5f, 12, 2.3f, 4).Drum(0, 10, 1, 0.15f, 4, sides: 4);
        m.Paint(Glass)
            .Stack(0, 8.9f, 0.5f, 12.06f, 0.9f, 4.06f)
            .Walls(
                9,
                6,
                width =>
                {
                    // Gives window rows at 1.6, 3.8 and 6; the next, 8.2, would lie above the 8
                    // high block.
                    for (var floor = 1.6f; floor < 7; floor += 2.2f)
                    {
                        foreach (var x in Spread(width - 1, 1.6f))
                            m.Patch(x, floor, 0.8f, 0.7f, coat: 3);
                    }
                },
                back: true
            );
        m.Paint(Paints.Warning)
            .Stack(0, 0, -4.6f, 3, 11.5f, 2.6f, bevel: 0.5f)
            .Paint(Paints.Rubber)
            .Stack(0, 11.4f, -4.6f, 2.6f, 1, 2.2f, bevel: 0.4f);
    }

    /// <summary>
    /// Draws both boats: the hull, wheelhouse and mast are shared, then the flag chooses between
    /// fishing gear and a funnel with fenders. All that follows the hull is measured from the deck
    /// at 1.7.
    /// </summary>
    static void DrawBoat(MeshBuilder m, Lot lot, bool isTrawler)
    {
        const float Deck = 1.7f;
        var color = lot.Pick<Color>("#2E64B0", "#2A8C88", "#E8B53C", "#39465C");
        Hull(m, lot.Size, Deck, color, Paints.Rubber);
        using var deck = m.At(0, Deck, isTrawler ? 1.5f : 0.5f);
        m.Paint(Paints.Chalk).Stack(0, 0, 0, 2.5f, 2.6f, 3).Paint(color).Stack(0, 2.6f, 0, 2.9f, 0.18f, 3.4f);
        m.Walls(2.5f, 3, width => m.Window(0, 1.5f, width - 0.6f, 0.75f, Paints.Iron), back: true);
        // The mast starts at 2.7 and ends at 7.7 on the trawler or 4.9 on the tug, so the
        // crosspiece at 4.1 meets it on both.
        m.Paint(Paints.Steel)
            .Drum(0, 2.7f, 0, 0.07f, isTrawler ? 5 : 2.2f, sides: 4)
            .Stack(0, 4.1f, 0, 1.6f, 0.07f, 0.07f);
        if (isTrawler)
        {
            m.Paint(CraneOrange)
                .Mirrored(() =>
                    m.Bar(new(1.6f, 0, -6), new(0.6f, 4.4f, -6.6f), 0.18f)
                        .Bar(new(0.3f, 2.8f, -1), new(3.2f, 6.5f, -1.6f), 0.1f)
                );
            m.Stack(0, 4.3f, -6.6f, 1.4f, 0.2f, 0.2f)
                .Paint("#3E7C84")
                .Lump(new(0, 0.4f, -4), new(1.3f, 0.8f, 1.4f), lot.Next());
            // Runs from just under the masthead at 7.7 to the crossbeam of the stern frame. It
            // needs changing along with either of them.
            m.Paint(Paints.Iron).Cable(new(0, 7.6f, 0), new(0, 4.4f, -6.6f), 0.4f);
        }
        else
        {
            m.Paint(Paints.Warning)
                .Drum(0, 0, -2.4f, 0.6f, 3.4f)
                .Paint(Paints.Rubber)
                .Drum(0, 3.4f, -2.4f, 0.62f, 0.5f);
            // The fenders hang at half the tug's 4.4 beam and 0.6 below the deck, which puts them
            // 1.1 above the waterline.
            foreach (var z in Spread(6, 2))
                m.Mirrored(() => m.Torus(new(2.2f, -0.6f, z - 1), Vector3.Right, 0.34f, 0.16f, sides: 6, bands: 3));
        }
    }
}
