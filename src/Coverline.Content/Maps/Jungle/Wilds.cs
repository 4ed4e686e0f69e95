/*
 * Draws the jungle's greenery and river pieces, both as frontages that fill a lot of varying size
 * and as props with declared dimensions. Frontage callbacks take their measures from the lot's
 * width, height and depth, and put their visible side at negative z, half the depth in front of
 * the origin. DrawForest and DrawRiverBank are handed to their frontages as callbacks, and
 * DrawForest in turn uses Fronds and the creepers from Ruins. The builder keeps its paint and
 * frame between calls, so the order of calls matters.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>The forest that has taken the ruins back, and the river through it.</summary>
static class Wilds
{
    /// <summary>
    /// DrawForest mixes the third colour into the dark inside of the forest by its index, so
    /// reordering the list changes that backdrop as well as the random picks.
    /// </summary>
    public static readonly Color[] Leaves = ["#3F8A45", "#4F9E4A", "#2F7443", "#67A84C", "#3A7E52"];
    static readonly Color Bark = "#6E5A44";
    static readonly Color PaleBark = "#A89A80";
    static readonly Color Undergrowth = "#2C5C3A";

    /// <summary>A wall of trunks and leaves that no bullet gets through.</summary>
    public static readonly Frontage Forest = new(DrawForest)
    {
        Widths = (6, 10),
        Depth = 6,
        Heights = [6, 7.5f, 9],
    };

    public static readonly Frontage RiverBank = new(DrawRiverBank)
    {
        Kind = FrontageKind.Shore,
        Widths = (3, 5),
        Depth = 1,
        Heights = [0.5f],
    };

    public static readonly Frontage BambooFence = new(
        (m, lot) =>
        {
            // Brings the fence to 0.2 behind the front edge of the lot, at z -0.3 for a depth of
            // 1, and holds until the callback returns.
            using var line = m.At(0, 0, 0.2f - lot.Depth / 2);
            m.Paint("#8A6E48")
                .Stack(0, 0.5f, 0.05f, lot.Width, 0.08f, 0.08f)
                .Stack(0, 1.4f, 0.05f, lot.Width, 0.08f, 0.08f);
            // The shortest cane, at 1.6, still rises above the upper rail, which ends at 1.48, and
            // the tallest just reaches the frontage's height of 1.9.
            foreach (var x in Spread(lot.Width, 0.55f))
                m.Paint(lot.Vary("#C9B26A", 0.1f)).Drum(x, 0, 0, 0.06f, lot.Range(1.6f, 1.9f), sides: 4);
            // The shade is given to the lot, not the builder, so the frame above doesn't move it
            // and the same offset is written out again.
            lot.Shade(new(0, 0.9f, 0.2f - lot.Depth / 2), new(lot.Width, 1.8f, 0.1f));
        }
    )
    {
        Kind = FrontageKind.Fence,
        Widths = (3, 4),
        Depth = 1,
        Heights = [1.9f],
    };

    public static readonly Prop Palm = new(
        0.5f,
        7,
        0.5f,
        (m, lot) =>
        {
            // The z part is negative over its whole range, so a palm always leans towards the
            // front, by 0.4 to 1.2.
            var lean = new Vector3(lot.Range(-0.8f, 0.8f), 0, lot.Range(-1.2f, -0.4f));
            var top = new Vector3(0, lot.Range(5.5f, 6.8f), 0) + lean;
            // The middle point gets an extra fifth of the lean, which bows the trunk. With a
            // sideways lean of 0.8 it lies at 0.56, where a straight trunk would pass 0.4.
            m.Paint(lot.Vary(PaleBark)).Pipe([Vector3.Zero, top * 0.5f + lean * 0.2f, top], 0.2f, 0.13f, sides: 5);
            for (var i = 0; i < 7; i++)
            {
                // Seven leaves stand about 0.9 radians apart and stray by less than 0.4, so they
                // look irregular but never swap places or coincide.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / 7 + lot.Range(0, 0.4f));
                var reach = new Vector3(sin, 0, cos) * lot.Range(2.2f, 2.8f);
                var tip = top + reach - Vector3.Up * lot.Range(1, 1.6f);
                // The reach is level and at least 2.2 long, so its cross product with up is never
                // zero and can be normalized.
                var side = Vector3.Cross(reach, Vector3.Up).Normalized * 0.45f;
                // Two triangles share the rib from crown to tip, with their outer corners raised,
                // so the leaf folds like a gutter. The second lists its points in the opposite
                // sense along the rib so that both halves face the same way.
                m.Paint(lot.Pick(Leaves))
                    .Sheet(top, top + reach * 0.5f + side + Vector3.Up * 0.3f, tip)
                    .Sheet(top, tip, top + reach * 0.5f - side + Vector3.Up * 0.3f);
            }
            m.Paint("#7A5A32").Sphere(top - Vector3.Up * 0.25f, 0.28f, sides: 5);
        }
    )
    {
        // Only an upright post at the foot has bulk. It doesn't follow the lean, and the crown
        // above it is left out.
        Body = [Bulk.Standing(default, new(0.35f, 5, 0.35f))],
    };

    /// <summary>A torch on a post. By night it lights the way.</summary>
    public static readonly Prop Torch = new(
        0.3f,
        2.4f,
        0.3f,
        (m, lot) =>
        {
            m.Paint(Bark).Drum(0, 0, 0, 0.07f, 2.1f, sides: 5);
            // The cup starts at 2, inside the post that ends at 2.1, so no gap shows between them.
            m.Paint("#4A3A2A").Drum(0, 2, 0, 0.12f, 0.22f, sides: 6, top: 0.16f);
            m.Paint("#FFB347", glow: 1).Lump(new(0, 2.36f, 0), new(0.13f, 0.22f, 0.13f), lot.Next(), sides: 5);
            m.Paint("#FFE49A", glow: 1).Lump(new(0, 2.32f, 0), new(0.07f, 0.12f, 0.07f), lot.Next(), sides: 4);
            // The light hangs 0.6 in front of the post, not in the flame itself.
            lot.Light(new(0, 2.2f, -0.6f), "#FFB060", range: 7);
        }
    )
    {
        // Covers the post alone, up to 2.1, and leaves out the flame.
        Body = [Bulk.Standing(default, new(0.16f, 2.1f, 0.16f))],
    };

    public static readonly Prop Fern = new(
        1.2f,
        0.9f,
        1.1f,
        (m, lot) =>
        {
            for (var i = 0; i < 8; i++)
            {
                // The jitter of up to 0.5 is less than the 0.785 radians between neighbours, so
                // the fronds keep their order around the plant.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / 8 + lot.Range(0, 0.5f));
                var tip = new Vector3(sin * 0.65f, lot.Range(0.25f, 0.8f), cos * 0.6f);
                // At right angles to the frond's direction on the ground, which gives the leaf its
                // width.
                var side = new Vector3(cos, 0, -sin) * 0.14f;
                // The middle is lifted 0.25 above half the tip's height. A low tip at 0.25 has its
                // middle at 0.375 and so droops, while one at 0.8 has it at 0.65 and keeps rising.
                m.Paint(lot.Vary(lot.Pick(Leaves), 0.1f))
                    .Sheet(
                        new(0, 0.05f, 0),
                        tip * 0.5f + side + Vector3.Up * 0.25f,
                        tip,
                        tip * 0.5f - side + Vector3.Up * 0.25f
                    );
            }
        }
    )
    {
        // Explicitly empty, so the fern has no bulk at all.
        Body = [],
    };

    /// <summary>A mossy trunk that came down across the way.</summary>
    public static readonly Prop Trunk = new(
        2.1f,
        0.8f,
        0.9f,
        (m, lot) =>
        {
            // The axis lies one radius, 0.38, above the ground, so the trunk rests on it instead
            // of sinking in or floating.
            var (from, to) = (new Vector3(-1.05f, 0.38f, lot.Range(-0.1f, 0.1f)), new Vector3(1.05f, 0.4f, 0));
            m.Paint(lot.Vary(Bark)).Cylinder(from, to, 0.38f, sides: 7);
            // The sawn end: a pale disc that sticks out 0.01 past the bark to be seen, and is
            // narrower than the trunk so that a ring of bark stays around it.
            m.Paint("#C8A87A").Cylinder(from - Vector3.Right * 0.01f, from, 0.32f, sides: 7);
            m.Paint(Ruins.Moss)
                .Lump(new(lot.Range(-0.5f, 0.5f), 0.72f, 0), new(0.6f, 0.1f, 0.3f), lot.Next(), sides: 5);
            // The broken branch starts inside the trunk so that its root is hidden, and ends where
            // the tuft of leaves below is centred.
            m.Paint(lot.Vary(Bark, 0.1f)).Bar(new(0.4f, 0.5f, 0), new(0.8f, 0.95f, -0.2f), 0.1f);
            m.Paint(lot.Pick(Leaves)).Lump(new(0.8f, 0.95f, -0.2f), new(0.25f, 0.18f, 0.2f), lot.Next(), sides: 4);
        }
    );

    /// <summary>A barricade of logs, lashed between stakes.</summary>
    public static readonly Prop LogWall = new(
        2.4f,
        1.05f,
        0.6f,
        (m, lot) =>
        {
            // Centres are 0.34 apart and the logs 0.36 thick, so they overlap slightly where they
            // are level. The lowest touches the ground and the top one reaches 1.04, within the
            // declared 1.05.
            foreach (var (i, y) in ((float[])[0.18f, 0.52f, 0.86f]).Index())
                m.Paint(lot.Vary(i % 2 == 0 ? Bark : "#7E664C"))
                    .Cylinder(
                        new(-1.2f, y, lot.Range(-0.04f, 0.04f)),
                        new(1.2f, y + lot.Range(-0.03f, 0.03f), 0),
                        0.18f,
                        sides: 6
                    );
            // Drawn at x 1 and mirrored to the other end. The stakes stand at 0.24 on both sides
            // of the logs, whose radius is 0.18, so they grip them from front and back.
            m.Mirrored(() =>
                m.Paint(PaleBark)
                    .Drum(1, 0, -0.24f, 0.07f, 1.2f, sides: 4, top: 0.02f)
                    .Drum(1, 0, 0.24f, 0.07f, 1.15f, sides: 4, top: 0.02f)
            );
            m.Paint("#CDB583").Mirrored(() => m.Stack(1, 0.5f, 0, 0.06f, 0.12f, 0.56f));
        }
    );

    /// <summary>A tree that stands above all the others, on great buttress roots.</summary>
    public static readonly Prop GiantTree = Prop.Ghost(
        16,
        30,
        16,
        (m, lot) =>
        {
            m.Paint(PaleBark).Drum(0, 0, 0, 1.6f, 22, sides: 8, top: 1.1f);
            for (var i = 0; i < 5; i++)
            {
                // Turns are in degrees: five roots at 72 close the circle, and a jitter of 10
                // either way leaves at least 52 between neighbours. The frame is disposed at the
                // end of each pass, so the turns don't add up.
                using var root = m.Turned(0, i * 72 + lot.Range(-10, 10), 0);
                // The root's inner edge lies within the trunk's radius of 1.6, so the fin grows
                // out of it without a seam.
                m.Paint(PaleBark.Shade(0.92f)).Extrude([(0.5f, 0), (4.5f, 0), (0.8f, 6)], 0.35f);
            }
            foreach (
                var (x, y, z) in (ReadOnlySpan<(float, float, float)>)[(-4, 19, 1), (4, 20, -1), (0, 24, 0), (1, 18, 4)]
            )
            {
                // The branch leaves the trunk's axis 4 below its crown and stops at 80% of the way
                // out, inside the leaves. For the crown at the centre it runs straight up and
                // carries the trunk on from 22 to 24.
                m.Paint(PaleBark).Bar(new(0, y - 4, 0), new(x * 0.8f, y, z * 0.8f), 0.6f);
                m.Paint(lot.Pick(Leaves)).Lump(new(x, y + 1.5f, z), new(5.5f, 3, 5), lot.Next(), sides: 7);
            }
            m.Paint(Ruins.DeepMoss).Lump(new(0, 26, 0), new(6, 3.5f, 6), lot.Next(), sides: 7);
        }
    );

    /// <summary>A cliff that a river falls down.</summary>
    public static readonly Prop Waterfall = Prop.Ghost(
        34,
        26,
        10,
        (m, lot) =>
        {
            var rock = "#8F8A74";
            // Rocks stand every 5 from -15 to 15 and are 4 in their own width setting, so they
            // merge into one cliff with an uneven top.
            for (var i = 0; i < 7; i++)
                m.Paint(lot.Vary(rock, 0.1f))
                    .Lump(
                        new(-15 + i * 5, 0, lot.Range(0, 2)),
                        new(4, lot.Range(20, 26), 4),
                        lot.Next(),
                        0.12f,
                        sides: 6
                    );
            m.Gradient("#CFEFF2", "#FFFFFF", 0, 24, glow: 0.75f).Stack(0, 0, -3.8f, 5, 24, 0.6f);
            // Streaks centred at -4.15 and 0.1 deep sit right on the front of the water, which
            // ends at -4.1.
            m.Paint("#9ED8DE", glow: 0.6f)
                .Stack(-1.2f, 0, -4.15f, 0.5f, 22, 0.1f)
                .Stack(1.3f, 0, -4.15f, 0.4f, 23, 0.1f);
            m.Paint("#FFFFFF", glow: 0.8f).Lump(new(0, 0.5f, -4.5f), new(4, 1.6f, 2), lot.Next());
            for (var i = 0; i < 8; i++)
                m.Paint(lot.Pick(Leaves))
                    .Lump(new(lot.Range(-16, 16), lot.Range(20, 26), lot.Range(-3, 3)), new(4, 2.4f, 3.5f), lot.Next());
        }
    );

    /// <summary>A clump of crowns, for behind the frontages.</summary>
    public static readonly Prop FarTrees = Prop.Ghost(
        12,
        14,
        12,
        (m, lot) =>
        {
            for (var i = 0; i < 3; i++)
            {
                var (x, z, top) = (lot.Range(-4, 4), lot.Range(-4, 4), lot.Range(8, 13));
                // The trunk stops 2 below the crown's centre, where the leaves hide its end.
                m.Paint(PaleBark).Drum(x, 0, z, 0.5f, top - 2, sides: 5);
                m.Paint(lot.Pick(Leaves))
                    .Lump(new(x, top, z), new(lot.Range(3, 4.5f), 2.6f, 3.5f), lot.Next(), sides: 6);
            }
        }
    );

    /// <summary>
    /// Ghost returns a finished prop, so Floats is set through a with expression and not in an
    /// initializer like the ones that set Body.
    /// </summary>
    public static readonly Prop Dugout = Prop.Ghost(
        1.2f,
        0.8f,
        6,
        (m, lot) =>
        {
            m.Paint(lot.Vary(Bark))
                .Loft(new(-0.1f, 0.5f, 5.2f, 0.9f), new(0.5f, 1, 6, 0.7f), new(0.6f, 0.85f, 5.6f, 0.7f));
            m.Paint("#3A2E22").Stack(0, 0.55f, 0, 0.7f, 0.06f, 4.6f);
            m.Paint("#C9B26A").Bar(new(-0.5f, 0.6f, 1.4f), new(0.9f, 1.1f, -1.2f), 0.06f);
        }
    ) with
    {
        Floats = true,
    };

    /// <summary>Creepers slung across the way, from crown to crown.</summary>
    public static readonly Prop Lianas = Prop.Ghost(
        1,
        8,
        1,
        (m, lot) =>
        {
            // Spans the width of the lot it is given, not the 1 declared above, so the ends meet
            // both sides of the gap.
            var half = lot.Width / 2;
            for (var i = 0; i < 2; i++)
            {
                var (from, to) = (
                    new Vector3(-half, lot.Range(6.5f, 7.5f), lot.Range(-1, 1)),
                    new Vector3(half, lot.Range(6.5f, 7.5f), lot.Range(-1, 1))
                );
                m.Paint("#4C6A34").Cable(from, to, lot.Range(1.2f, 2.2f), 0.05f);
                // Leaves keep clear of the two anchors, and the random step is at least 0.12, so
                // the loop always ends.
                for (var share = 0.1f; share < 0.95f; share += lot.Range(0.12f, 0.2f))
                {
                    var at = Hanging(from, to, 1.6f, share);
                    m.Paint(lot.Pick(Leaves)).Lump(at, new(0.35f, 0.25f, 0.3f), lot.Next(), sides: 4);
                }
            }
        }
    );

    /// <summary>A footbridge of planks slung between the tops of the two sides.</summary>
    public static readonly Prop RopeBridge = Prop.Ghost(
        1,
        8,
        1.6f,
        (m, lot) =>
        {
            var (from, to) = (new Vector3(-lot.Width / 2, 6.6f, 0), new Vector3(lot.Width / 2, 6.6f, 0));
            // Shared by the planks and the ropes under them; if the two differed, the deck would
            // part from its ropes in the middle.
            const float Sag = 0.9f;
            // Steps along a share of the span, so the number of planks is the same for any width
            // and the gaps grow with it. Across 10 they lie 0.45 apart, each 0.3 wide.
            for (var share = 0.02f; share < 0.99f; share += 0.045f)
                m.Paint(lot.Vary("#9C7A50", 0.1f)).Box(Hanging(from, to, Sag, share), new(0.3f, 0.05f, 1.2f));
            m.Paint("#C9B26A")
                .Mirrored(() =>
                    m.Cable(from + new Vector3(0, 0, 0.6f), to + new Vector3(0, 0, 0.6f), Sag, 0.03f)
                        .Cable(from + new Vector3(0, 1, 0.6f), to + new Vector3(0, 1, 0.6f), Sag * 0.8f, 0.03f)
                );
            // A flat box stands in for the curved deck and covers the middle 80% of the span.
            lot.Shade(new(0, 6.3f, 0), new(lot.Width * 0.8f, 0.1f, 1.2f));
        }
    );

    static void DrawForest(MeshBuilder m, Lot lot)
    {
        // The dark inside, which the trees and the bushes in front of it mostly hide.
        m.Gradient(Undergrowth.Shade(0.85f), Undergrowth.Mix(Leaves[2], 0.5f), 0, lot.Height * 0.7f)
            .Stack(0, 0, 0.7f, lot.Width - 0.4f, lot.Height * 0.7f, lot.Depth - 1.4f);
        // For a depth of 6 these clumps sit at z -1.6, exactly on the front face of the dark
        // block, and break up its flat surface.
        for (var x = -lot.Width / 2 + 1; x < lot.Width / 2 - 0.5f; x += lot.Range(2.2f, 3))
            m.Paint(lot.Vary(lot.Pick(Leaves), 0.05f).Shade(0.85f))
                .Lump(
                    new(x, lot.Height * lot.Range(0.35f, 0.55f), 1.4f - lot.Depth / 2),
                    new(1.5f, 1.3f, 0.6f),
                    lot.Next(),
                    sides: 5
                );
        // One tree for each 2.7 of width, rounded down: 2 on a lot 6 wide, 3 on one of 10. The
        // minimum of 1 also keeps the division below from failing on a narrow lot.
        var trees = Math.Max(1, (int)(lot.Width / 2.7f));
        foreach (var x in Spread(lot.Width - 0.6f, (lot.Width - 0.6f) / trees))
        {
            var (z, top, leaf) = (
                lot.Range(-0.3f, 0.05f) * lot.Depth,
                lot.Height * lot.Range(0.75f, 1.05f),
                lot.Pick(Leaves)
            );
            m.Paint(lot.Vary(PaleBark, 0.1f)).Drum(x, 0, z, lot.Range(0.22f, 0.34f), top - 1, sides: 5, top: 0.14f);
            // The gradient follows the tree's own top, so the crown is dark beneath and light
            // above at any height.
            m.Gradient(leaf.Shade(0.72f), leaf.Shade(1.15f), top - 2.5f, top + 1.4f)
                .Lump(new(x, top, z - 0.3f), new(lot.Range(1.9f, 2.5f), lot.Range(1.2f, 1.7f), 2), lot.Next());
            // The lower clump keeps the crown's paint, and as it hangs further down the gradient
            // it comes out darker.
            if (lot.Chance(0.5f))
                m.Lump(
                    new(x + lot.Range(-1.1f, 1.1f), top - lot.Range(1.4f, 2.4f), z - 0.8f),
                    new(1.3f, 1.1f, 1.2f),
                    lot.Next(),
                    sides: 5
                );
        }
        // Bushes and fronds along its foot hide the straight edge of the undergrowth.
        for (var x = -lot.Width / 2 + 0.6f; x < lot.Width / 2; x += lot.Range(1.6f, 2.3f))
        {
            var leaf = lot.Pick(Leaves);
            // Fronds start 0.4 in front of the bushes and lean out another 0.3, which for a depth
            // of 6 brings their tips to -2.95, just inside the lot's edge at -3.
            var (height, front) = (lot.Range(0.9f, 1.8f), -lot.Depth / 2 + 0.75f);
            m.Gradient(leaf.Shade(0.7f), leaf.Shade(1.1f), 0, height * 1.6f)
                .Lump(new(x, height * 0.45f, front), new(lot.Range(0.9f, 1.3f), height, 0.75f), lot.Next(), sides: 5);
            if (lot.Chance(0.25f))
                Fronds(m, lot, new(x + 0.5f, 0, front - 0.4f), lot.Range(1.2f, 1.8f));
        }
        // The creepers may shift by 1 and spread 0.9 to either side, so they need nearly 2 on both
        // sides of the centre.
        if (lot.Width > 4 && lot.Chance(0.5f))
        {
            // The frame already carries the shift and the depth, which is why Vines is given a z
            // of 0.
            using var front = m.At(lot.Range(-1, 1), 0, -lot.Depth / 2 + 0.35f);
            Ruins.Vines(m, lot, 2, lot.Height * 0.8f, 0, 3);
        }
    }

    /// <summary>A fan of long leaves from the ground.</summary>
    static void Fronds(MeshBuilder m, Lot lot, Vector3 foot, float reach)
    {
        for (var i = 0; i < 6; i++)
        {
            // Angles run from -81 to 81 degrees off upright, so even the outermost leaves rise a
            // little from the ground. The 5f matters: integer division would give 0 for the first
            // five leaves.
            var (sin, cos) = MathF.SinCos(MathF.PI * (i / 5f - 0.5f) * 0.9f);
            var tip = foot + new Vector3(sin * reach, cos * reach * lot.Range(0.6f, 1), -0.3f);
            // Perpendicular to the leaf within the upright plane, so the fan shows its broad side
            // to the front.
            var side = new Vector3(cos, -sin, 0) * 0.16f;
            m.Paint(lot.Vary(lot.Pick(Leaves), 0.1f))
                .Sheet(foot, (foot + tip) / 2 + side, tip, (foot + tip) / 2 - side);
        }
    }

    static void DrawRiverBank(MeshBuilder m, Lot lot)
    {
        // Puts the origin on the lot's front edge, so the small depths below count back from the
        // water's side.
        using var edge = m.At(0, 0, -lot.Depth / 2);
        foreach (var x in Spread(lot.Width, 0.9f))
            m.Paint(lot.Vary(Ruins.Stone[1], 0.1f))
                .Lump(new(x, -0.1f, 0.3f), new(0.5f, 0.32f, 0.4f), lot.Next(), sides: 5);
        // Three tufts at random places, which may overlap. Their blades start 0.2 below ground
        // level so that no cut ends show, and lean by unequal amounts to look less regular.
        for (var i = 0; i < 3; i++)
        {
            var x = lot.Range(-0.5f, 0.5f) * lot.Width;
            foreach (var lean in (ReadOnlySpan<float>)[-0.2f, 0, 0.25f])
                m.Paint(lot.Pick("#7FA84A", "#A6B45A"))
                    .Sheet(
                        new(x - 0.05f, -0.2f, 0.1f),
                        new(x + 0.05f, -0.2f, 0.1f),
                        new(x + lean, lot.Range(0.8f, 1.3f), 0)
                    );
        }
        lot.Shade(new(0, 0, 0.3f), new(lot.Width, 0.3f, 0.5f));
    }
}
