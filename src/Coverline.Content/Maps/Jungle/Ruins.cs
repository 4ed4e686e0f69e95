using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>
/// The temple city's stonework: its walls, terraces and colonnades, and the blocks that have fallen off them.
/// </summary>
static class Ruins
{
    public static readonly Color[] Stone = ["#BDB497", "#AFAA8F", "#C6BB9B", "#A6A78D"];
    public static readonly Color Moss = "#6A9A46";
    public static readonly Color DeepMoss = "#4C7B3A";
    static readonly Color Carving = "#837E68";
    static readonly Color Shadow = "#3E4A3A";

    const float Course = 0.75f;

    public static readonly Frontage TempleWall = new(DrawTempleWall)
    {
        Widths = (6, 10),
        Depth = 6,
        Heights = [4.6f, 5.4f, 6.2f],
    };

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
            foreach (var x in Spread(2.4f, 1.2f))
            {
                var stone = lot.Vary(lot.Pick(Stone), 0.05f);
                var turn = new Vector3(lot.Range(-2, 2), lot.Range(-5, 5), lot.Range(-2.5f, 2.5f));
                using (m.At(x + lot.Range(-0.05f, 0.05f), 0.52f, 0, turn: turn))
                {
                    m.Paint(stone).Stack(0, 0, 0, 1.12f, lot.Range(0.44f, 0.5f), 0.64f, bevel: 0.06f);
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
            using var tipped = m.Turned(0, 0, lot.Range(-3, 3));
            var stone = lot.Vary(lot.Pick(Stone));
            m.Paint(stone).Stack(0, 0, 0, 1.8f, 0.86f, 0.9f);
            m.Walls(1.8f, 0.9f, LongSides(wall => Glyphs(m, lot, wall, 0.2f, 0.46f, stone)));
            MossCap(m, lot, 1.8f, 0.9f, 0.86f);
        }
    )
    {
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
            m.Paint(stone).Drum(0, 0.3f, 0, 0.4f, lot.Range(1.4f, 1.7f), sides: 8);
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
            for (var step = 0; step < 3; step++)
                m.Paint(lot.Vary(stone, 0.04f))
                    .Stack(0, step * 0.35f, step * 0.1f, 2.6f - step * 0.1f, 0.35f, 2.6f - step * 0.2f);
            m.Paint(stone).Stack(0, 1.05f, 0.2f, 2.3f, 2.0f, 2.2f);
            m.Paint(stone.Shade(1.05f)).Stack(0, 3.0f, 0.2f, 2.6f, 0.2f, 2.5f);
            using (m.At(0, 1.05f, -0.9f))
            {
                Glyphs(m, lot, 2.3f, 0.9f, 0.6f, stone);
                m.Paint(Carving).Patch(0, 0.2f, 1.4f, 0.08f, coat: 2);
            }
            MossCap(m, lot, 2.6f, 2.5f, 3.2f);
        }
    )
    {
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
                    for (var y = Course; y < 3.4f; y += Course)
                        m.Paint(stone.Shade(0.8f)).Patch(0, y, width, 0.05f);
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
            using (m.Turned(0, 0, lot.Pick(-4f, 4f)))
            {
                m.Paint(stone).Stack(0, 0, 0, 4.2f, 2.8f, 1.4f);
                using (m.At(0, 0, -0.7f))
                {
                    for (var y = Course; y < 2.7f; y += Course)
                        m.Paint(stone.Shade(0.8f)).Patch(0, y, 4.2f, 0.05f);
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
            m.Paint(stone).Block(new(0, 0.2f, 0), new(0.7f, 2, 0.36f), taper: new(0.85f, 1));
            using (m.At(0, 0, -0.19f))
            {
                m.Paint(Carving)
                    .Patch(0, 1.5f, 0.4f, 0.4f)
                    .Paint(stone.Shade(1.1f))
                    .Patch(0, 1.6f, 0.2f, 0.2f, coat: 2);
                m.Paint(Carving);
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
                var side = 26 - tier * 3.4f;
                m.Paint(tier % 2 == 0 ? stone : stone.Shade(0.92f)).Stack(0, tier * 3, 0, side, 3, side);
                m.Paint(Moss).Stack(0, tier * 3 + 2.9f, 0, side + 0.1f, 0.15f, side + 0.1f);
            }
            m.Paint(stone.Shade(0.85f)).Stack(0, 0, -8, 4.4f, 17.6f, 10);
            using (m.At(0, 0, -13.1f))
            {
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
            using (m.At(0, 0, -3.05f))
            {
                m.Paint(Shadow)
                    .Mirrored(() => m.Patch(1.5f, 7.2f, 1.5f, 0.9f))
                    .Paint(stone.Shade(1.08f))
                    .Mirrored(() => m.Patch(1.5f, 8.2f, 1.9f, 0.35f));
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
            Vines(m, lot, 6, 11, -3.1f, 5);
        }
    );

    /// <summary>Mossy capstones, with a tuft or two, on top of a block that stands on the origin.</summary>
    public static void MossCap(MeshBuilder m, Lot lot, float width, float depth, float top)
    {
        for (var i = 0; i < Math.Max(1, (int)(width / 1.2f)); i++)
            m.Paint(lot.Vary(Moss, 0.08f))
                .Stack(
                    lot.Range(-0.3f, 0.3f) * width,
                    top - 0.02f,
                    lot.Range(-0.2f, 0.2f) * depth,
                    lot.Range(0.3f, 0.5f) * width,
                    0.06f,
                    lot.Range(0.4f, 0.6f) * depth
                );
        for (var i = 0; i < Math.Max(1, (int)(width / 1.4f)); i++)
            m.Paint(lot.Pick(Moss, DeepMoss))
                .Lump(
                    new(lot.Range(-0.4f, 0.4f) * width, top + 0.05f, lot.Range(-0.3f, 0.3f) * depth),
                    new(lot.Range(0.2f, 0.45f), 0.14f, 0.2f),
                    lot.Next(),
                    sides: 5
                );
    }

    /// <summary>Creepers that hang from an edge, at <paramref name="z"/> in front of the origin.</summary>
    public static void Vines(MeshBuilder m, Lot lot, float width, float top, float z, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, length) = (lot.Range(-0.45f, 0.45f) * width, lot.Range(0.25f, 0.7f) * top);
            var color = lot.Vary(lot.Pick(Moss, DeepMoss, "#7FB04E"), 0.08f);
            m.Paint(color).Sheet(new(x - 0.12f, top, z), new(x + 0.12f, top, z), new(x + 0.03f, top - length, z));
            m.Lump(new(x, top - length * 0.4f, z - 0.05f), new(0.22f, 0.3f, 0.08f), lot.Next(), sides: 4);
        }
    }

    /// <summary>A band of carved squares on a wall's face.</summary>
    /// <summary>Carvings go on a block's faces, not its ends.</summary>
    static Action<float> LongSides(Action<float> draw) =>
        wall =>
        {
            if (wall > 1)
                draw(wall);
        };

    static void Glyphs(MeshBuilder m, Lot lot, float width, float y, float size, Color stone)
    {
        foreach (var x in Spread(width - 0.2f, size + 0.1f))
        {
            m.Paint(Carving).Patch(x, y, size, size, coat: 2);
            m.Paint(stone.Shade(1.06f)).Patch(x, y + size * 0.2f, size * 0.6f, size * 0.6f, coat: 3);
            if (lot.Chance(0.5f))
                m.Paint(Carving).Patch(x, y + size * 0.4f, size * 0.2f, size * 0.2f, coat: 4);
        }
    }

    static void DrawTempleWall(MeshBuilder m, Lot lot)
    {
        var stone = lot.Pick(Stone);
        m.Paint(stone).Block(default, lot.Size);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(stone.Shade(0.82f)).Patch(0, 0, width, 0.5f);
                for (var y = 0.5f + Course; y < lot.Height - 1.4f; y += Course)
                    m.Paint(stone.Shade(0.84f)).Patch(0, y, width, 0.05f);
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
        var steps = Math.Max(2, (int)(lot.Height / 2.1f));
        var rise = lot.Height / steps;
        for (var step = 0; step < steps; step++)
        {
            var inset = Math.Min(step * 0.7f, lot.Depth - 1);
            using var tier = m.At(0, step * rise, inset / 2);
            m.Paint(step % 2 == 0 ? stone : stone.Shade(0.93f)).Stack(0, 0, 0, lot.Width, rise, lot.Depth - inset);
            m.Paint(Moss).Stack(0, rise - 0.05f, 0, lot.Width - 0.02f, 0.1f, lot.Depth - inset - 0.02f);
            using (m.At(0, 0, -(lot.Depth - inset) / 2))
            {
                m.Paint(stone.Shade(0.84f)).Patch(0, rise * 0.5f, lot.Width, 0.05f);
                if (step == 0 && lot.Width > 5)
                    Glyphs(m, lot, lot.Width, 0.4f, 0.6f, stone);
            }
        }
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
        using (m.At(0, 0, Porch / 2))
        {
            m.Paint(stone.Shade(0.9f)).Block(default, lot.Size - new Vector3(0, 0, Porch));
            using var back = m.At(0, 0, -(lot.Depth - Porch) / 2);
            m.Paint(Shadow).Patch(0, 0.4f, lot.Width - 0.6f, lot.Height - 1.6f);
        }
        m.Paint(stone.Shade(0.95f)).Stack(0, 0, -lot.Depth / 2 + Porch / 2, lot.Width, 0.4f, Porch);
        foreach (var x in Spread(lot.Width, 2.1f))
        {
            if (lot.Chance(0.15f))
            {
                m.Paint(stone).Drum(x, 0.4f, -lot.Depth / 2 + 0.6f, 0.34f, lot.Range(0.8f, 1.6f), sides: 8);
                continue;
            }
            m.Paint(stone).Drum(x, 0.4f, -lot.Depth / 2 + 0.6f, 0.34f, lot.Height - 1.4f, sides: 8, top: 0.3f);
            m.Paint(stone.Shade(1.06f)).Stack(x, lot.Height - 1.05f, -lot.Depth / 2 + 0.6f, 0.9f, 0.25f, 0.9f);
        }
        m.Paint(stone).Stack(0, lot.Height - 0.8f, 0, lot.Width, 0.8f, lot.Depth);
        using (m.At(0, 0, -lot.Depth / 2))
            Glyphs(m, lot, lot.Width, lot.Height - 0.65f, 0.5f, stone);
        MossCap(m, lot, lot.Width, lot.Depth, lot.Height);
        Vines(m, lot, lot.Width, lot.Height - 0.1f, -lot.Depth / 2 - 0.03f, (int)(lot.Width / 2));
    }
}
