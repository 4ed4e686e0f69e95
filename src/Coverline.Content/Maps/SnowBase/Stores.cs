/*
 * Makes the smaller props of the snow base: cover, clutter, vehicles, perches, trees and the
 * overhead pipes. A Prop takes its width, height and depth and a callback that draws it standing
 * on y = 0; the callback draws on the lot for colours and small shifts, so copies differ. Where a
 * Body is given, it states which boxes are in the way, separately from what is drawn, so the two
 * must be changed together. Snow colours, SnowRoof and Lit come from Outpost, and both kinds of
 * fir go through DrawFir.
 */
using static Coverline.Content.Outpost;
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>What lies about the snow base: snowed-over crates, fuel drums, sledges, snowcats and firs.</summary>
static class Stores
{
    static readonly Color Olive = "#6E7A4A";

    /// <summary>
    /// As wide and as high as SnowWall, so the two can stand in for each other among the region's
    /// barricades.
    /// </summary>
    public static readonly Prop SnowBags = Supplies.Sandbags(2.4f, 1.05f, "#C8CCC0");
    public static readonly Prop SnowBagHeap = Supplies.Sandbags(1.7f, 0.9f, "#C8CCC0");

    /// <summary>A wall of packed snow blocks, as high as a crouching man.</summary>
    public static readonly Prop SnowWall = new(
        2.4f,
        1.05f,
        0.7f,
        (m, lot) =>
        {
            // Rows rise by 0.34 while blocks are 0.36 high, so they bite into each other by 0.02
            // and no light shows between them. The top ends at 0.68 + 0.36 = 1.04, just within the
            // stated 1.05.
            for (var row = 0; row < 3; row++)
            {
                // The middle row is one block shorter, 1.8 against 2.4, which shifts its blocks by
                // half a length over the joints of the row below.
                foreach (var x in Spread(2.4f - row % 2 * 0.6f, 0.6f))
                    using (m.At(x, row * 0.34f, lot.Range(-0.02f, 0.02f), turn: new(0, lot.Range(-4, 4), 0)))
                        m.Paint(lot.Vary(row == 2 ? Snow : SnowShade, 0.03f))
                            .Stack(0, 0, 0, 0.58f, 0.36f, 0.66f, bevel: 0.08f);
            }
        }
    );

    /// <summary>Crates with snow on their lids.</summary>
    public static readonly Prop SnowCrates = new(
        1.8f,
        0.95f,
        0.85f,
        (m, lot) =>
        {
            m.DrawCrate(lot, new(-0.45f, 0, 0), new(0.88f, 0.85f, 0.85f))
                .DrawCrate(lot, new(0.45f, 0, 0), new(0.88f, 0.85f, 0.85f));
            // The two crates span 1.78, so the snow hangs over by 0.02 at each end. It starts on
            // the lids at 0.85 and ends at the stated height of 0.95.
            m.Paint(Snow).Stack(0, 0.85f, 0, 1.82f, 0.1f, 0.87f, bevel: 0.04f);
        }
    );

    public static readonly Prop AmmoBoxes = new(
        1.5f,
        0.8f,
        0.8f,
        (m, lot) =>
        {
            // Each level is 0.5 shorter than the one below, room for 3, 2 and then 1 box. The top
            // box ends at 0.52 + 0.25 = 0.77, right under the snow at 0.78.
            for (var level = 0; level < 3; level++)
                foreach (var x in Spread(1.5f - level * 0.5f, 0.5f))
                {
                    m.Paint(lot.Vary(Olive, 0.06f))
                        .Stack(x, level * 0.26f, lot.Range(-0.05f, 0.05f), 0.48f, 0.25f, 0.75f, bevel: 0.02f);
                    m.Paint(Paints.Warning).Stack(x, level * 0.26f + 0.1f, -0.38f, 0.3f, 0.05f, 0.02f);
                }
            m.Paint(Snow).Stack(0, 0.78f, 0, 0.5f, 0.05f, 0.7f);
        }
    );

    /// <summary>
    /// The lump is 1.2 high around a centre at 0.3, so it runs from -0.3 to 0.9: its top meets the
    /// stated height and its rounded underside is hidden in the ground.
    /// </summary>
    public static readonly Prop Snowbank = new(
        1.9f,
        0.9f,
        1.1f,
        (m, lot) =>
            m.Gradient(SnowShade, Snow, 0, 0.9f)
                .Lump(Vector3.Up * 0.3f, new(1.9f, 1.2f, 1.1f), lot.Next(), 0.12f, sides: 7)
    );

    /// <summary>A rack of gas bottles chained to a frame.</summary>
    public static readonly Prop GasRack = new(
        1,
        1.9f,
        0.8f,
        (m, lot) =>
        {
            m.Paint(Paints.Iron).Stack(0, 0, 0, 1, 0.08f, 0.8f).Stack(0, 1.45f, 0.3f, 1, 0.06f, 0.06f);
            m.Mirrored(() => m.Stack(0.47f, 0, 0.3f, 0.06f, 1.9f, 0.06f));
            // Each bottle picks its own colour. Its parts are stacked by hand: the drum stands on
            // the base at 0.08 and ends at 1.48, where the dome begins, and the valve starts at
            // 1.56, slightly inside the dome's top at 1.58.
            foreach (var x in Spread(0.9f, 0.3f))
            {
                var color = lot.Pick<Color>("#4C7FB8", "#F2B431", "#D8DCE0", Olive);
                m.Paint(color)
                    .Drum(x, 0.08f, 0, 0.13f, 1.4f, sides: 7)
                    .Dome(new(x, 1.48f, 0), new(0.13f, 0.1f, 0.13f), sides: 7);
                m.Paint(Paints.Iron).Drum(x, 1.56f, 0, 0.04f, 0.1f, sides: 4);
            }
            m.Paint(Snow).Stack(0, 1.9f, 0.3f, 1, 0.05f, 0.12f);
        }
    );

    public static readonly Prop Sledge = new(
        1.2f,
        0.7f,
        2.2f,
        (m, lot) =>
        {
            m.Paint(Paints.Steel)
                .Mirrored(() =>
                    m.Pipe([new(0.5f, 0.05f, -1.1f), new(0.5f, 0.05f, 0.9f), new(0.5f, 0.3f, 1.15f)], 0.03f, sides: 4)
                );
            // The deck ends at 0.26, which is where the load starts.
            m.Paint(lot.Vary(Paints.Timber)).Stack(0, 0.2f, 0, 1.1f, 0.06f, 1.9f);
            m.Paint(lot.Pick<Color>("#4C7FB8", Olive, "#E8742E"))
                .Stack(0, 0.26f, -0.1f, 0.95f, 0.4f, 1.4f, bevel: 0.1f);
        }
    );

    public static readonly Prop Snowmobile = new(
        1.2f,
        1.2f,
        2.6f,
        (m, lot) =>
        {
            var color = lot.Pick<Color>("#E8742E", "#F2B431", "#4C7FB8");
            m.Paint(Paints.Rubber).Stack(0, 0, 0.4f, 0.6f, 0.45f, 1.6f, bevel: 0.1f);
            m.Paint(color)
                .Profile(
                    [(-1.3f, 0.3f), (-0.9f, 0.75f), (0.1f, 0.9f), (1.1f, 0.75f), (1.2f, 0.35f), (-0.3f, 0.3f)],
                    0.8f,
                    bevel: 0.06f
                );
            m.Paint(Paints.Iron)
                .Stack(0, 0.85f, 0.4f, 0.55f, 0.15f, 0.9f)
                .Bar(new(-0.35f, 1.15f, -0.3f), new(0.35f, 1.15f, -0.3f), 0.04f);
            m.Paint("#9CC4DE", glow: 0.4f)
                .Sheet(
                    new(-0.3f, 0.9f, -0.5f),
                    new(0.3f, 0.9f, -0.5f),
                    new(0.25f, 1.2f, -0.4f),
                    new(-0.25f, 1.2f, -0.4f)
                );
            m.Paint(Paints.Steel)
                .Mirrored(() =>
                    m.Pipe(
                        [new(0.45f, 0.02f, -1.3f), new(0.45f, 0.02f, -0.3f), new(0.45f, 0.15f, -1.45f)],
                        0.03f,
                        sides: 4
                    )
                );
        }
    )
    {
        // Slightly narrower and lower than the stated size, so the outer edges of the drawing,
        // such as the skis, are not in the way.
        Body = [Bulk.Standing(default, new(1, 1.1f, 2.6f))],
    };

    /// <summary>A tracked snow tractor, big enough to hide a squad.</summary>
    public static readonly Prop Snowcat = new(
        4.2f,
        2.9f,
        2.4f,
        (m, lot) =>
        {
            var color = lot.Pick<Color>("#E8742E", "#F2B431");
            // The tractor is modelled with its length along z and turned to stand across the way.
            // The stated size and the Body are given after the turn, hence 4.2 along x, while the
            // numbers in the callback have the length along z.
            using var across = m.Turned(0, 90, 0);
            m.Mirrored(() =>
            {
                m.Paint(Paints.Rubber)
                    .Profile(
                        [(-2.1f, 0.35f), (-1.8f, 0.9f), (1.8f, 0.9f), (2.1f, 0.35f), (1.8f, 0), (-1.8f, 0)],
                        0.7f,
                        x: 0.85f
                    );
                m.Paint(Paints.Steel);
                // The track's outer face is at 0.85 + 0.35 = 1.2, so the wheels from 1.22 to 1.24
                // sit just outside it and stay visible.
                foreach (var z in Spread(3.4f, 0.85f))
                    m.Cylinder(new(1.22f, 0.45f, z), new(1.24f, 0.45f, z), 0.28f, sides: 6);
            });
            m.Paint(color).Stack(0, 0.9f, 0.2f, 2.3f, 0.9f, 4.1f, bevel: 0.08f);
            m.Paint(color).Stack(0, 1.8f, -0.6f, 2.1f, 1.1f, 2.2f, bevel: 0.08f);
            // Two crossed slabs make windows on all four sides. One is 0.04 wider than the cab and
            // the other 0.04 longer, so each shows by 0.02 on two faces, and both stop short of
            // the corners, which remain as coloured pillars.
            m.Paint("#2A3550").Stack(0, 2.05f, -0.6f, 2.14f, 0.6f, 1.8f).Stack(0, 2.05f, -0.6f, 1.8f, 0.6f, 2.24f);
            m.Paint(Paints.Iron)
                .Stack(0, 2.9f, -0.6f, 1.8f, 0.08f, 1.6f)
                .Paint("#FFB23F", glow: 1)
                .Stack(0, 2.98f, -0.2f, 0.3f, 0.15f, 0.3f);
            m.Paint(Snow).Stack(0, 2.9f, -0.9f, 2, 0.1f, 1.4f, bevel: 0.04f);
            m.Paint(Paints.Chalk).Stack(0, 0.6f, 2.5f, 2.6f, 0.7f, 0.12f);
        }
    )
    {
        Body = [Bulk.Standing(default, new(4.2f, 2.9f, 2.4f))],
    };

    /// <summary>
    /// The first colour is the value of Olive written out, so a change to Olive does not reach the
    /// truck.
    /// </summary>
    public static readonly Prop ArmyTruck = Fittings.Truck("#6E7A4A", "#8A946A", "BASE");

    /// <summary>A prefab module on blocks, whose flat roof is a perch.</summary>
    public static readonly Prop Module = new(
        2.8f,
        2.9f,
        2.6f,
        (m, lot) =>
        {
            var panel = lot.Vary(lot.Pick(Panels), 0.03f);
            m.Paint(Paints.Iron).Stack(0, 0, 0, 2.4f, 0.3f, 2.2f);
            m.Paint(panel).Stack(0, 0.3f, 0, 2.8f, 2.5f, 2.6f);
            // The roof snow is drawn up to 3.25, but the Body ends at 2.9, the same as the stated
            // height, so the snow above that has no solid box.
            SnowRoof(m, 2.8f, 2.6f, 2.8f);
            m.Walls(2.8f, 2.6f, width => m.Window(0, 1.5f, 1, 0.7f, panel.Mix(Paints.Chalk, 0.5f), light: Lit(lot)));
        }
    )
    {
        Body = [Bulk.Standing(default, new(2.8f, 2.9f, 2.6f))],
    };

    /// <summary>A guard tower with a snowed-up roof on posts high above its deck.</summary>
    public static readonly Prop Watchtower = new(
        2.4f,
        3.8f,
        2.4f,
        (m, lot) =>
        {
            // The deck height appears again as the stated height and in the Body, where 3.6 + 0.2
            // = 3.8. Raising the tower means changing all of them.
            const float Deck = 3.8f;
            m.Paint(Olive.Shade(0.8f)).Stack(0, Deck - 0.2f, 0, 2.4f, 0.2f, 2.4f);
            // Each quarter turn adds one corner post and one brace. The posts go 2.7 above the
            // deck, to 6.5, where the roof rests on them.
            for (var quarter = 0; quarter < 4; quarter++)
                using (m.Turned(0, quarter * 90, 0))
                    m.Stack(1.1f, 0, 1.1f, 0.16f, Deck + 2.7f, 0.16f)
                        .Bar(new(-1.1f, 0.3f, 1.1f), new(1.1f, Deck - 0.3f, 1.1f), 0.07f);
            // Rails close three sides; the side towards minus z stays open.
            m.Paint(Olive)
                .Stack(0, Deck, 1.1f, 2.4f, 1, 0.08f)
                .Stack(-1.1f, Deck, 0, 0.08f, 1, 2.4f)
                .Stack(1.1f, Deck, 0, 0.08f, 1, 2.4f);
            SnowRoof(m, 2.8f, 2.8f, Deck + 2.7f);
            m.Paint("#FFF2D0", glow: 1).Stack(1, Deck + 2.3f, -1, 0.3f, 0.3f, 0.3f);
            Fittings.Ladder(m, 0.5f, 1.25f, Deck);
            lot.Light(new(0, Deck, -2), "#FFF2D0", range: 8);
        }
    )
    {
        // A thin slab for the deck, and under it a box that fills the space between the legs, so
        // nothing passes beneath the tower.
        Body = [Bulk.Standing(new(0, 3.6f, 0), new(2.4f, 0.2f, 2.4f)), Bulk.Standing(default, new(2.3f, 3.6f, 2.3f))],
    };

    /// <summary>A fir in the snow. Only its trunk is in anyone's way.</summary>
    public static readonly Prop Fir = new(1.2f, 7, 1.2f, (m, lot) => DrawFir(m, lot, lot.Range(5, 8)))
    {
        // Far narrower than the branches, which reach out 0.3 of the tree's height, so those can
        // be walked through.
        Body = [Bulk.Standing(default, new(0.4f, 4, 0.4f))],
    };

    /// <summary>
    /// DrawFir plants its tree at the origin, so each one gets its own shifted frame. The wide lump
    /// of snow, half buried, joins the four feet.
    /// </summary>
    public static readonly Prop Firs = Prop.Ghost(
        8,
        10,
        8,
        (m, lot) =>
        {
            for (var i = 0; i < 4; i++)
                using (m.At(lot.Range(-3, 3), 0, lot.Range(-3, 3)))
                    DrawFir(m, lot, lot.Range(6, 10));
            m.Paint(Snow).Lump(Vector3.Zero, new(8, 1, 8), lot.Next(), 0.1f);
        }
    );

    /// <summary>Insulated pipes carried across the way on a frame.</summary>
    public static readonly Prop HeatPipes = Prop.Ghost(
        1,
        6,
        1,
        (m, lot) =>
        {
            // Takes the width of the lot and not the stated width of 1, so the posts stand at the
            // two edges and the beam spans the way.
            var half = lot.Width / 2;
            m.Paint(Paints.Iron)
                .Mirrored(() => m.Stack(half, 0, 0, 0.3f, 5.2f, 0.3f))
                .Stack(0, 5.2f, 0, lot.Width + 0.6f, 0.25f, 0.6f);
            // The beam's top is at 5.45; both pipes have their centre about one radius above it,
            // so they rest on the frame.
            m.Paint("#D8DCE0")
                .Cylinder(new(-half - 0.3f, 5.65f, -0.15f), new(half + 0.3f, 5.65f, -0.15f), 0.22f, sides: 7);
            m.Paint("#E8742E").Cylinder(new(-half - 0.3f, 5.6f, 0.2f), new(half + 0.3f, 5.6f, 0.2f), 0.16f, sides: 6);
            m.Paint(Snow).Stack(0, 5.85f, -0.1f, lot.Width, 0.08f, 0.3f);
            lot.Shade(new(0, 5.5f, 0), new(lot.Width, 0.6f, 0.7f));
        }
    );

    /// <summary>
    /// Draws one tree at the origin of the current frame. For a height of 10, the cones start at
    /// 1.8, 4.4 and 7 with radii of 3, 2.3 and 1.6, and each is 3.6 tall. Each starts below the tip
    /// of the one under it, so the trunk stays hidden higher up, and the last tip ends at 10.6, a
    /// little over the height asked for.
    /// </summary>
    static void DrawFir(MeshBuilder m, Lot lot, float height)
    {
        var green = lot.Vary("#2E6A58", 0.08f);
        m.Paint("#6A4A34").Drum(0, 0, 0, 0.16f, height * 0.3f, sides: 5);
        for (var tier = 0; tier < 3; tier++)
        {
            var (y, radius) = (height * (0.18f + tier * 0.26f), height * (0.3f - tier * 0.07f));
            m.Paint(green.Shade(1 + tier * 0.06f))
                .Cylinder(new(0, y, 0), new(0, y + height * 0.36f, 0), radius, 0, sides: 7);
            // The snow starts 0.2 / 0.36 of the way up the green cone, where 0.44 of its radius is
            // left, so a factor of 0.45 lays it just outside the branches. Its tip ends slightly
            // higher for the same reason.
            m.Paint(Snow)
                .Cylinder(new(0, y + height * 0.2f, 0), new(0, y + height * 0.37f, 0), radius * 0.45f, 0, sides: 7);
        }
    }
}
