/*
 * Builds the ruins' stone props as static values that pair a declared width, height and depth with
 * a callback that draws the shape. The callbacks work from an origin at ground level in the middle
 * of the footprint, with y up and the carved front towards negative z. Sizes, shades and shape
 * seeds come from the lot, and MossCap, Vines and Glyphs add the shared dressing. The builder
 * holds the current paint and frame, so a colour must be set before its shapes, and a frame opened
 * with using must end before pieces that stand outside it.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

// The fallen stonework that enemies and the soldier take cover behind, and the landmarks seen from afar.
static partial class Ruins
{
    /// <summary>
    /// Two courses of stone stay within the declared 1.05: the lower is 0.52 high and the upper at
    /// most 0.5, which puts the highest top at 1.02.
    /// </summary>
    public static readonly Prop BlockWall = new(
        2.4f,
        1.05f,
        0.7f,
        (m, lot) =>
        {
            // Worn, chamfered stones, each set a little askew, so that from cover the top reads as masonry.
            foreach (var (i, x) in Spread(2.4f, 0.8f).Index())
                m.Paint(lot.Vary(lot.Pick(Stone), 0.05f))
                    .Stack(x, 0, lot.Range(-0.03f, 0.03f), 0.76f, 0.52f, 0.7f, bevel: 0.05f);
            // The upper course is laid at a spacing of 1.2 over a lower one of 0.8, so two long
            // stones lie on three short ones and their joint falls over the middle stone, as in
            // real masonry.
            foreach (var x in Spread(2.4f, 1.2f))
            {
                // Kept in a variable because Glyphs shades its raised squares from the same colour
                // as the stone they sit on.
                var stone = lot.Vary(lot.Pick(Stone), 0.05f);
                var turn = new Vector3(lot.Range(-2, 2), lot.Range(-5, 5), lot.Range(-2.5f, 2.5f));
                // The stone and its carvings are drawn in one tilted frame, so the glyphs stay
                // flush with the face however the stone is turned.
                using (m.At(x + lot.Range(-0.05f, 0.05f), 0.52f, 0, turn: turn))
                {
                    m.Paint(stone).Stack(0, 0, 0, 1.12f, lot.Range(0.44f, 0.5f), 0.64f, bevel: 0.06f);
                    // LongSides passes on only walls longer than 1, so the 1.12 faces are carved
                    // and the 0.64 ends stay bare.
                    m.Walls(1.12f, 0.64f, LongSides(wall => Glyphs(m, lot, wall - 0.1f, 0.12f, 0.22f, stone)));
                }
            }
            // Chips broken off the top edge.
            foreach (var x in Spread(2.4f, 1.2f))
                m.Paint(lot.Vary(lot.Pick(Stone), 0.08f))
                    .Lump(
                        new(x + lot.Range(-0.3f, 0.3f), 0.99f, -0.22f),
                        new(0.1f, 0.05f, 0.08f),
                        lot.Next(),
                        sides: 4
                    );

            // Moss only low down and at the ends: its top is right under the soldier's eyes.
            m.Paint(DeepMoss)
                .Lump(new(lot.Pick(-1.1f, 1.1f), 0.1f, -0.3f), new(0.35f, 0.25f, 0.18f), lot.Next(), sides: 5);
        }
    );

    /// <summary>A carved block that has come down: what enemies crouch behind and the soldier vaults.</summary>
    public static readonly Prop FallenBlock = new(
        1.8f,
        0.9f,
        0.9f,
        (m, lot) =>
        {
            // Lives until the callback returns, so the glyphs and the moss tip together with the
            // block.
            using var tipped = m.Turned(0, 0, lot.Range(-3, 3));
            var stone = lot.Vary(lot.Pick(Stone));
            m.Paint(stone).Stack(0, 0, 0, 1.8f, 0.86f, 0.9f);
            m.Walls(1.8f, 0.9f, LongSides(wall => Glyphs(m, lot, wall, 0.2f, 0.46f, stone)));
            MossCap(m, lot, 1.8f, 0.9f, 0.86f);
        }
    )
    {
        // A fixed upright box of the full declared size, since the tilt is drawn from the lot
        // inside the callback and isn't known here.
        Body = [Bulk.Standing(Vector3.Zero, new(1.8f, 0.9f, 0.9f))],
    };

    public static readonly Prop Rubble = new(
        1.5f,
        0.8f,
        1.1f,
        (m, lot) =>
        {
            for (var i = 0; i < 4; i++)
                m.Paint(lot.Vary(lot.Pick(Stone), 0.1f))
                    .Lump(
                        new(lot.Range(-0.45f, 0.45f), 0.25f, lot.Range(-0.3f, 0.3f)),
                        new(0.42f, 0.32f, 0.38f),
                        lot.Next()
                    );
            // A squared block laid over the loose lumps gives the heap a flat top at 0.35 + 0.42 =
            // 0.77, just under the declared 0.8.
            m.Paint(lot.Vary(lot.Pick(Stone))).Stack(0.05f, 0.35f, 0, 0.9f, 0.42f, 0.6f);
            m.Paint(Moss).Lump(new(-0.3f, 0.72f, 0), new(0.3f, 0.1f, 0.26f), lot.Next());
        }
    );

    /// <summary>A column that broke off at man's height.</summary>
    public static readonly Prop BrokenPillar = new(
        1,
        2.1f,
        1,
        (m, lot) =>
        {
            var stone = lot.Vary(lot.Pick(Stone));
            m.Paint(stone.Shade(0.9f)).Stack(0, 0, 0, 1, 0.3f, 1);
            // The shaft stands on the 0.3 plinth, so its top falls between 1.7 and 2.0.
            m.Paint(stone).Drum(0, 0.3f, 0, 0.4f, lot.Range(1.4f, 1.7f), sides: 8);
            // The broken tip starts at 1.7, the lowest top the shaft can have, so no gap opens
            // under it. It ends at 2.02, so a little of it still shows above the tallest shaft.
            m.Paint(stone.Shade(0.94f)).Drum(0, 1.7f, 0, 0.36f, 0.32f, sides: 8, top: 0.22f);
            m.Paint(Moss).Lump(new(0.1f, 0.35f, -0.3f), new(0.36f, 0.22f, 0.2f), lot.Next());
        }
    );

    /// <summary>A shrine's plinth whose top is a perch, up a flight of steps.</summary>
    public static readonly Prop Altar = new(
        2.6f,
        3.2f,
        2.6f,
        (m, lot) =>
        {
            var stone = lot.Pick(Stone);
            // The depth shrinks by 0.2 a step while the centre moves back by 0.1, so the back edge
            // stays at z 1.3 and only the front retreats, from -1.3 to -1.1 to -0.9. The three
            // steps end at 1.05, where the plinth begins.
            for (var step = 0; step < 3; step++)
                m.Paint(lot.Vary(stone, 0.04f))
                    .Stack(0, step * 0.35f, step * 0.1f, 2.6f - step * 0.1f, 0.35f, 2.6f - step * 0.2f);
            m.Paint(stone).Stack(0, 1.05f, 0.2f, 2.3f, 2.0f, 2.2f);
            // The slab is sunk 0.05 into the plinth, which ends at 3.05, and its own top at 3.2 is
            // the declared height.
            m.Paint(stone.Shade(1.05f)).Stack(0, 3.0f, 0.2f, 2.6f, 0.2f, 2.5f);
            // Moves the origin to the foot of the plinth's front face, so a glyph height of 0.9
            // here means 1.95 above the ground.
            using (m.At(0, 1.05f, -0.9f))
            {
                Glyphs(m, lot, 2.3f, 0.9f, 0.6f, stone);
                m.Paint(Carving).Patch(0, 0.2f, 1.4f, 0.08f, coat: 2);
            }
            MossCap(m, lot, 2.6f, 2.5f, 3.2f);
        }
    )
    {
        // One box of the full height, set back by 0.1; the steps have no bulk of their own.
        Body = [Bulk.Standing(new(0, 0, 0.1f), new(2.6f, 3.2f, 2.6f))],
    };

    /// <summary>The stump of a watchtower: a square core of courses with a broken crown.</summary>
    public static readonly Prop Stump = new(
        2.6f,
        3.8f,
        2.6f,
        (m, lot) =>
        {
            var stone = lot.Pick(Stone);
            m.Paint(stone).Block(default, new(2.6f, 3.6f, 2.6f), taper: new(0.92f));
            m.Walls(
                2.4f,
                2.4f,
                width =>
                {
                    // Starts one course up, as there is no joint at ground level, and draws at
                    // 0.75, 1.5, 2.25 and 3.0.
                    for (var y = Course; y < 3.4f; y += Course)
                        m.Paint(stone.Shade(0.8f)).Patch(0, y, width, 0.05f);
                    // The dark opening crosses the joints at 1.5 and 2.25, and its higher coat
                    // puts it over them.
                    m.Paint(Shadow).Patch(0, 1.5f, 0.5f, 0.9f, coat: 2);
                }
            );
            m.Paint(stone.Shade(0.95f))
                .Stack(-0.9f, 3.6f, 0.9f, 0.7f, 0.4f, 0.7f)
                .Stack(0.9f, 3.6f, 0.9f, 0.7f, 0.2f, 0.7f);
            MossCap(m, lot, 2.4f, 2.4f, 3.6f);
            Vines(m, lot, 2.4f, 3.6f, -1.25f, 3);
        }
    )
    {
        // Ends at 3.6, the flat top of the core, so the remnants of the crown above it add no
        // bulk.
        Body = [Bulk.Standing(Vector3.Zero, new(2.6f, 3.6f, 2.6f))],
    };

    /// <summary>A great slab of wall that fell whole and leans on its rubble.</summary>
    public static readonly Prop FallenWall = new(
        4.2f,
        2.9f,
        2.4f,
        (m, lot) =>
        {
            var stone = lot.Pick(Stone);
            // Picks one of two angles, not a range between them, so the slab leans one way or the
            // other and never stands straight. The frame closes before the rubble, which has to
            // lie level on the ground.
            using (m.Turned(0, 0, lot.Pick(-4f, 4f)))
            {
                m.Paint(stone).Stack(0, 0, 0, 4.2f, 2.8f, 1.4f);
                // Half the slab's depth of 1.4, which is its front face.
                using (m.At(0, 0, -0.7f))
                {
                    for (var y = Course; y < 2.7f; y += Course)
                        m.Paint(stone.Shade(0.8f)).Patch(0, y, 4.2f, 0.05f);
                    // The band runs from 1.6 to 2.1, between the joints at 1.5 and 2.25, so no
                    // joint cuts the glyphs. A change to Course or to these heights has to keep it
                    // there.
                    Glyphs(m, lot, 4.2f, 1.6f, 0.5f, stone);
                }
                MossCap(m, lot, 4.2f, 1.4f, 2.8f);
                Vines(m, lot, 4, 2.8f, -0.72f, 4);
            }
            for (var i = 0; i < 3; i++)
                m.Paint(lot.Vary(stone, 0.1f))
                    .Lump(new(lot.Range(-1.6f, 1.6f), 0.2f, 0.9f), new(0.5f, 0.35f, 0.4f), lot.Next());
        }
    )
    {
        // Shallower than the declared 2.4: it covers the slab, which is 1.4 deep, but not the full
        // spread of the rubble behind it.
        Body = [Bulk.Standing(Vector3.Zero, new(4.2f, 2.9f, 1.6f))],
    };

    /// <summary>A carved standing stone.</summary>
    public static readonly Prop Stele = new(
        0.9f,
        2.3f,
        0.5f,
        (m, lot) =>
        {
            var stone = lot.Vary(lot.Pick(Stone));
            m.Paint(stone.Shade(0.9f)).Stack(0, 0, 0, 0.9f, 0.2f, 0.5f);
            // The taper narrows the width alone. The front stays upright at z -0.18, so the
            // carvings drawn at -0.19 clear it evenly from foot to top.
            m.Paint(stone).Block(new(0, 0.2f, 0), new(0.7f, 2, 0.36f), taper: new(0.85f, 1));
            using (m.At(0, 0, -0.19f))
            {
                m.Paint(Carving)
                    .Patch(0, 1.5f, 0.4f, 0.4f)
                    .Paint(stone.Shade(1.1f))
                    .Patch(0, 1.6f, 0.2f, 0.2f, coat: 2);
                m.Paint(Carving);
                // Uneven strokes like lines of writing, in the paint set just before the loop.
                // They stop below 1.3 to leave room under the emblem at 1.5.
                for (var y = 0.5f; y < 1.3f; y += 0.2f)
                    m.Patch(0, y, lot.Range(0.2f, 0.45f), 0.07f);
            }
        }
    );

    /// <summary>A stepped temple with a shrine on top, to be seen from afar.</summary>
    public static readonly Prop Pyramid = Prop.Ghost(
        26,
        24,
        26,
        (m, lot) =>
        {
            const int Tiers = 6;
            var stone = lot.Pick(Stone);
            for (var tier = 0; tier < Tiers; tier++)
            {
                // Sides run from 26 down to 9, which leaves a ledge of 1.7 around each tier and
                // room for the shrine, 6.4 wide, on the last.
                var side = 26 - tier * 3.4f;
                m.Paint(tier % 2 == 0 ? stone : stone.Shade(0.92f)).Stack(0, tier * 3, 0, side, 3, side);
                // The moss stands 0.05 proud of the tier's sides and top, so the surfaces don't
                // coincide and flicker.
                m.Paint(Moss).Stack(0, tier * 3 + 2.9f, 0, side + 0.1f, 0.15f, side + 0.1f);
            }
            m.Paint(stone.Shade(0.85f)).Stack(0, 0, -8, 4.4f, 17.6f, 10);
            using (m.At(0, 0, -13.1f))
            {
                // Light and dark strips stand in for steps. Starting at 0.3 keeps y % 1.2 near 0.3
                // or 0.9, well away from the 0.6 that divides them, so rounding in the running sum
                // can't upset the alternation.
                for (var y = 0.3f; y < 17.5f; y += 0.6f)
                    m.Paint(stone.Shade(y % 1.2f < 0.6f ? 1 : 0.86f)).Patch(0, y, 4.4f, 0.3f);
            }
            m.Paint(stone).Stack(0, Tiers * 3, 0, 6.4f, 3.6f, 5.4f);
            m.Paint("#C2643E").Stack(0, Tiers * 3 + 3.6f, 0, 7, 0.6f, 6).Stack(0, Tiers * 3 + 4.2f, 0, 5, 0.8f, 4);
            m.Walls(6.4f, 5.4f, width => m.Paint(Shadow).Patch(0, Tiers * 3, 1.6f, 2.4f), back: true);
            for (var i = 0; i < 6; i++)
                m.Paint(lot.Pick(Moss, DeepMoss))
                    .Lump(
                        new(lot.Range(-11, 11), lot.Range(1, 10), lot.Pick(-12.5f, 12.5f)),
                        new(lot.Range(1.6f, 3), lot.Range(1.2f, 2), 1.4f),
                        lot.Next()
                    );
        }
    );

    /// <summary>A head as tall as a house, half swallowed by the forest.</summary>
    public static readonly Prop StoneHead = Prop.Ghost(
        10,
        13,
        8,
        (m, lot) =>
        {
            var stone = lot.Pick(Stone).Shade(0.92f);
            m.Paint(stone.Shade(0.9f)).Stack(0, 0, 0, 9, 1.6f, 7);
            m.Paint(stone).Block(new(0, 1.6f, 0), new(7, 9, 6), taper: new(0.86f, 0.9f));
            m.Paint(stone.Shade(0.96f)).Stack(0, 10.6f, 0, 7.4f, 1.8f, 6.2f).Stack(0, 12.4f, 0.4f, 5, 0.6f, 4);
            // Just in front of the face, whose foot is at z -3. The block tapers backwards, so the
            // features stand a little further off it higher up.
            using (m.At(0, 0, -3.05f))
            {
                m.Paint(Shadow)
                    .Mirrored(() => m.Patch(1.5f, 7.2f, 1.5f, 0.9f))
                    .Paint(stone.Shade(1.08f))
                    .Mirrored(() => m.Patch(1.5f, 8.2f, 1.9f, 0.35f));
                // The nose in side view, as pairs of depth and height: it leaves the face at 7.2,
                // juts out 1.2 at 4.8 and returns at 4.4.
                m.Paint(stone.Shade(0.85f)).Profile([(0, 4.4f), (-1.2f, 4.8f), (0, 7.2f)], 1.3f);
                m.Paint(Shadow).Patch(0, 3, 2.6f, 0.4f).Paint(Carving).Patch(0, 2.7f, 3.2f, 0.25f);
                m.Paint(Carving).Mirrored(() => m.Patch(3.2f, 4, 0.7f, 3));
            }
            m.Paint(Moss).Lump(new(-2, 12.2f, 0), new(3, 1, 3), lot.Next());
            for (var i = 0; i < 4; i++)
                m.Paint(lot.Pick(Moss, DeepMoss))
                    .Lump(
                        new(lot.Pick(-4.5f, 4.5f), lot.Range(1, 5), lot.Range(-2, 2)),
                        new(1.6f, 2.2f, 1.8f),
                        lot.Next()
                    );
            // Hung against the front of the headdress, which is 6.2 deep and so reaches z -3.1.
            // With lengths of 0.25 to 0.7 of 11, they end between 8.25 and 3.3, across the face.
            Vines(m, lot, 6, 11, -3.1f, 5);
        }
    );
}
