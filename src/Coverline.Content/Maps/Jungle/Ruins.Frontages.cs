/*
 * Draws the three stone frontages of the temple city: a plain wall, a stepped terrace and a porch
 * of columns. Each Frontage field gives the ranges a lot is sized from and the method that fills
 * it; the method picks one stone colour, builds the mass from it, then adds shaded detail, glyphs
 * and greenery. The lot is centred on x and z with its front at minus half the depth, so front
 * details are drawn inside an m.At scope or with that offset. Surface details stand slightly proud
 * of the stone to stay visible.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

// The walls, terraces and colonnades that line the temple city's streets.
static partial class Ruins
{
    public static readonly Frontage TempleWall = new(DrawTempleWall)
    {
        Widths = (6, 10),
        Depth = 6,
        Heights = [4.6f, 5.4f, 6.2f],
    };

    /// <summary>
    /// The two heights give two tiers of 2.1 or three of 2.2.
    /// </summary>
    public static readonly Frontage Terrace = new(DrawTerrace)
    {
        Widths = (8, 12),
        Depth = 8,
        Heights = [4.2f, 6.6f],
    };

    public static readonly Frontage Colonnade = new(DrawColonnade)
    {
        Widths = (7, 11),
        Depth = 5,
        Heights = [5, 5.8f],
    };

    static void DrawTempleWall(MeshBuilder m, Lot lot)
    {
        var stone = lot.Pick(Stone);
        m.Paint(stone).Block(default, lot.Size);
        // The callback is given the width of the wall being drawn, so it must use that and not
        // lot.Width.
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(stone.Shade(0.82f)).Patch(0, 0, width, 0.5f);
                // Joints stop 1.4 below the top to leave room for the glyph band, which starts at
                // 1.2 below it.
                for (var y = 0.5f + Course; y < lot.Height - 1.4f; y += Course)
                    m.Paint(stone.Shade(0.84f)).Patch(0, y, width, 0.05f);
                // Each odd-coloured stone starts just above a 0.05 joint and reaches exactly to
                // the next one. The course index leaves out the top two, so Height / Course has to
                // be at least 3 for there to be any to choose from.
                for (var i = 0; i < width; i++)
                    m.Paint(stone.Shade(lot.Pick(0.92f, 1.07f)))
                        .Patch(
                            lot.Range(-0.45f, 0.45f) * width,
                            0.5f + lot.Next((int)(lot.Height / Course) - 2) * Course + 0.05f,
                            lot.Range(0.8f, 1.4f),
                            Course - 0.05f
                        );
                if (width > 3)
                    Glyphs(m, lot, width, lot.Height - 1.2f, 0.55f, stone);
            }
        );
        // This scope lasts to the end of the method, so from here on z 0 is the front face and
        // half the depth is the lot's middle.
        using var front = m.At(0, 0, -lot.Depth / 2);
        if (lot.Width > 6 && lot.Chance(0.6f))
        {
            // A doorway, dark within, under a stepped lintel.
            var x = lot.Range(-1, 1) * (lot.Width / 2 - 1.8f);
            m.Paint(Shadow).Patch(x, 0, 1.6f, 2.6f, coat: 5);
            m.Paint(stone.Shade(0.9f))
                .Stack(x, 2.6f, -0.15f, 2.4f, 0.45f, 0.3f)
                .Stack(x, 3.05f, -0.1f, 1.8f, 0.3f, 0.2f);
        }
        // Where the top has crumbled.
        for (var i = 0; i < lot.Width / 3; i++)
            m.Paint(lot.Vary(stone, 0.05f))
                .Stack(
                    lot.Range(-0.4f, 0.4f) * lot.Width,
                    lot.Height,
                    lot.Depth / 2 - 0.6f,
                    lot.Range(0.6f, 1.4f),
                    lot.Range(0.3f, 0.8f),
                    0.8f
                );
        // Steps back to the lot's centre, where MossCap is also called from in DrawColonnade.
        using (m.At(0, 0, lot.Depth / 2))
            MossCap(m, lot, lot.Width, lot.Depth, lot.Height);
        Vines(m, lot, lot.Width, lot.Height, -0.03f, (int)(lot.Width / 1.6f));
        if (lot.Chance(0.5f))
            m.Paint(lot.Pick(Moss, DeepMoss))
                .Lump(new(lot.Pick(-1, 1) * lot.Width / 2, 0.4f, -0.3f), new(0.9f, 0.8f, 0.6f), lot.Next());
    }

    static void DrawTerrace(MeshBuilder m, Lot lot)
    {
        var stone = lot.Pick(Stone);
        // At least two tiers, which also keeps the division below from meeting zero.
        var steps = Math.Max(2, (int)(lot.Height / 2.1f));
        var rise = lot.Height / steps;
        for (var step = 0; step < steps; step++)
        {
            // Each tier's front retreats 0.7 more, but a tier always keeps a depth of at least 1.
            var inset = Math.Min(step * 0.7f, lot.Depth - 1);
            // Moving back by half the inset keeps the rear faces flush: at depth 8 the third tier
            // spans -2.6 to 4.
            using var tier = m.At(0, step * rise, inset / 2);
            m.Paint(step % 2 == 0 ? stone : stone.Shade(0.93f)).Stack(0, 0, 0, lot.Width, rise, lot.Depth - inset);
            // The moss straddles the tier's top edge and is 0.01 short of the stone on each side.
            m.Paint(Moss).Stack(0, rise - 0.05f, 0, lot.Width - 0.02f, 0.1f, lot.Depth - inset - 0.02f);
            using (m.At(0, 0, -(lot.Depth - inset) / 2))
            {
                m.Paint(stone.Shade(0.84f)).Patch(0, rise * 0.5f, lot.Width, 0.05f);
                if (step == 0 && lot.Width > 5)
                    Glyphs(m, lot, lot.Width, 0.4f, 0.6f, stone);
            }
        }
        // Hangs the vines just ahead of the top tier's face; the 0.7 must match the inset used in
        // the loop.
        Vines(m, lot, lot.Width, lot.Height, -lot.Depth / 2 + (steps - 1) * 0.7f - 0.03f, (int)(lot.Width / 2));
        for (var i = 0; i < lot.Width / 4; i++)
            m.Paint(lot.Pick(Moss, DeepMoss))
                .Lump(
                    new(lot.Range(-0.45f, 0.45f) * lot.Width, lot.Height + 0.2f, lot.Range(0, lot.Depth / 3)),
                    new(1, 0.8f, 0.9f),
                    lot.Next()
                );
    }

    static void DrawColonnade(MeshBuilder m, Lot lot)
    {
        const float Porch = 1.3f;
        var stone = lot.Pick(Stone);
        // The solid part gives up 1.3 of depth and shifts back by half of that, which leaves the
        // porch open in front.
        using (m.At(0, 0, Porch / 2))
        {
            m.Paint(stone.Shade(0.9f)).Block(default, lot.Size - new Vector3(0, 0, Porch));
            using var back = m.At(0, 0, -(lot.Depth - Porch) / 2);
            m.Paint(Shadow).Patch(0, 0.4f, lot.Width - 0.6f, lot.Height - 1.6f);
        }
        m.Paint(stone.Shade(0.95f)).Stack(0, 0, -lot.Depth / 2 + Porch / 2, lot.Width, 0.4f, Porch);
        foreach (var x in Spread(lot.Width, 2.1f))
        {
            // About one column in seven is a stump without a capital.
            if (lot.Chance(0.15f))
            {
                m.Paint(stone).Drum(x, 0.4f, -lot.Depth / 2 + 0.6f, 0.34f, lot.Range(0.8f, 1.6f), sides: 8);
                continue;
            }
            // At height 5 the shaft runs from 0.4 to 4, and the capital from 3.95 to 4.2, where
            // the roof slab begins.
            m.Paint(stone).Drum(x, 0.4f, -lot.Depth / 2 + 0.6f, 0.34f, lot.Height - 1.4f, sides: 8, top: 0.3f);
            m.Paint(stone.Shade(1.06f)).Stack(x, lot.Height - 1.05f, -lot.Depth / 2 + 0.6f, 0.9f, 0.25f, 0.9f);
        }
        // Spans the full depth, roofing the porch as well as the block behind it.
        m.Paint(stone).Stack(0, lot.Height - 0.8f, 0, lot.Width, 0.8f, lot.Depth);
        using (m.At(0, 0, -lot.Depth / 2))
            Glyphs(m, lot, lot.Width, lot.Height - 0.65f, 0.5f, stone);
        MossCap(m, lot, lot.Width, lot.Depth, lot.Height);
        Vines(m, lot, lot.Width, lot.Height - 0.1f, -lot.Depth / 2 - 0.03f, (int)(lot.Width / 2));
    }
}
