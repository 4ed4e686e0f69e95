/*
 * Draws the building fronts and edges that line the snow base's ways, and holds the colours and
 * helpers that Peaks and Stores borrow. Each Frontage pairs a draw method with the widths, depth
 * and heights meant for it; the method takes a MeshBuilder and a Lot, reads its size and its
 * chance choices from the lot, and adds painted shapes. The ground is y = 0, x runs along the
 * front, and the front face lies at z = -Depth / 2, so smaller z is nearer the street. A paint
 * stays in force until the next Paint call, so the order of calls matters.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>
/// The snow base's buildings and edges: prefab huts, round-roofed hangars, wire fences, ice and rock.
/// </summary>
static class Outpost
{
    public static readonly Color Snow = "#F2F6FA";
    public static readonly Color SnowShade = "#DCE6F0";
    public static readonly Color[] Panels = ["#E8742E", "#F2B431", "#4C7FB8", "#7A8A5A", "#D8DCE0", "#3E8A8A"];
    static readonly string[] Codes = ["A1", "B2", "C3", "LAB", "MESS", "RADIO", "STORE", "MED"];

    public static readonly Frontage Hut = new(DrawHut)
    {
        Widths = (6, 9),
        Depth = 7,
        Heights = [3.8f, 4.6f, 6.8f],
    };

    /// <summary>A hangar whose curved roof comes down to the ground, with its doors to the street.</summary>
    public static readonly Frontage Quonset = new(DrawQuonset)
    {
        Widths = (8, 11),
        Depth = 10,
        Heights = [5.5f, 6.5f],
    };

    public static readonly Frontage WireFence = new(DrawWireFence)
    {
        Kind = FrontageKind.Fence,
        Widths = (3, 4),
        Depth = 1,
        Heights = [2.6f],
    };

    /// <summary>A snow bank with the frozen lake beyond.</summary>
    public static readonly Frontage IceEdge = new(DrawIceEdge)
    {
        Kind = FrontageKind.Shore,
        Widths = (3, 5),
        Depth = 1,
        Heights = [0.6f],
    };

    /// <summary>The side of the pass: rock, with snow on every ledge.</summary>
    public static readonly Frontage Cliff = new(DrawCliff)
    {
        Widths = (5, 8),
        Depth = 6,
        Heights = [7, 9, 12],
    };

    static void DrawHut(MeshBuilder m, Lot lot)
    {
        // The colour is chosen once and kept, so that walls, seams, trim and door of one hut all
        // derive from the same panel.
        var panel = lot.Vary(lot.Pick(Panels), 0.03f);
        var trim = panel.Mix(Paints.Chalk, 0.55f);
        // The height 0.5 is shared: the body starts there, the iron base and the porch step end
        // there, and the door stands on it. Change one and the others must follow.
        m.Paint(panel).Block(Vector3.Up * 0.5f, lot.Size - Vector3.Up * 0.5f);
        m.Paint(Paints.Iron).Stack(0, 0, 0, lot.Width - 0.4f, 0.5f, lot.Depth - 0.4f);
        SnowRoof(m, lot.Width, lot.Depth, lot.Height);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(panel.Shade(0.86f));
                // Strips are drawn half a step, 0.6, to the side of each position from Spread, and
                // end 0.1 below the wall top.
                foreach (var x in Spread(width, 1.2f))
                    m.Patch(x - 0.6f, 0.5f, 0.05f, lot.Height - 0.6f);
                m.Paint(trim).Patch(0, lot.Height - 0.35f, width, 0.25f, coat: 2);
                // A storey is 3 high but needs only 2.8 of wall to get its windows. Heights of 3.8
                // and 4.6 give one row; 6.8 gives two, since 3 + 2.8 = 5.8 still fits and 6 + 2.8
                // does not.
                for (var floor = 0f; floor + 2.8f <= lot.Height; floor += 3)
                {
                    foreach (var x in Spread(width - 1.2f, 2.4f))
                    {
                        // Keeps ground-floor windows out of the doorway. The callback knows a
                        // wall's width but not which wall it is, so any wall over 5 wide loses its
                        // middle windows, not only the one with the door.
                        if (floor == 0 && Math.Abs(x) < 1.1f && width > 5)
                            continue;
                        // Lit is asked anew for each window, so lit ones fall by chance at even
                        // odds and do not alternate; null stands for a dark window.
                        m.Window(x, floor + 1.6f, 1.1f, 0.8f, trim, light: Lit(lot));
                        m.Paint(Snow).Patch(x, floor + 1.38f, 1.3f, 0.08f, coat: 5);
                    }
                }
                m.Paint(SnowShade).Patch(0, 0.5f, width, 0.35f, coat: 3);
            }
        );
        // A front narrower than 5 stays a plain shell, without porch, door, sign, icicles or lamp.
        if (lot.Width < 5)
            return;

        // Moves the origin to the foot of the front face until the method returns, so everything
        // drawn through m below measures z from the wall: the step, centred on -0.5 and 1 deep,
        // reaches from the wall to 1 in front of it.
        using var front = m.At(0, 0, -lot.Depth / 2);
        m.Paint(Paints.Iron).Stack(0, 0, -0.5f, 1.8f, 0.5f, 1).Stack(0, 2.6f, -0.5f, 1.9f, 0.1f, 1.1f);
        m.Paint(Snow).Stack(0, 2.7f, -0.5f, 1.9f, 0.12f, 1.1f, bevel: 0.05f);
        m.Paint(trim).Patch(0, 0.5f, 1.2f, 2.05f, coat: 2).Paint(panel.Shade(0.7f)).Patch(0, 0.55f, 1, 1.95f, coat: 3);
        m.Paint(Paints.Lamplight, glow: 1).Stack(0, 2.45f, -0.1f, 0.3f, 0.12f, 0.15f);
        m.Paint(Paints.Rubber).Patch(0, 3, 0.25f * lot.Pick(Codes).Length + 0.5f, 0.55f, coat: 2);
        m.Paint(Paints.Chalk).Write(lot.Pick(Codes), 0, 3.1f, 0.35f, coat: 3);
        Icicles(m, lot, lot.Width, lot.Height);
        lot.Light(new(0, 2.3f, -1.4f), "#FFD9A0", range: 7);
    }

    static void DrawQuonset(MeshBuilder m, Lot lot)
    {
        // Eight steps need nine points, hence the Steps + 1 below. They run from the right foot
        // over the crown to the left foot: with a width of 8 and a height of 5.5, i = 0 gives (4,
        // 0), i = 2 gives (2.83, 3.89) and i = 4 gives (0, 5.5).
        const int Steps = 8;
        var (half, rise) = (lot.Width / 2, lot.Height);
        // The explicit type argument turns the hex strings into colours before one is picked.
        var metal = lot.Vary(lot.Pick<Color>("#8A98A8", "#9CA8A0", "#7A8A9C", "#A8A298"), 0.03f);
        Span<(float, float)> arch = stackalloc (float, float)[Steps + 1];
        for (var i = 0; i <= Steps; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / Steps);
            arch[i] = (cos * half, sin * rise);
        }
        // The sine shades the metal between 0.82 and 1.02 along z, with a rib about every 2.5
        // units.
        m.Paint(point => metal.Shade(0.92f + 0.1f * MathF.Sin(point.Z * 2.5f))).Extrude(arch, lot.Depth - 0.2f);

        // Snow lies on the crown, where the roof is flattest.
        Span<(float, float)> cap = stackalloc (float, float)[6];
        // Six points cover the arc from 0.3 to 0.7 of the half turn, 54 to 126 degrees, a little
        // outside the shell so the snow lies on it. The float factor comes first, so i / 5 is not
        // cut to a whole number. The outline is then closed by two lower points, last end first,
        // which keeps it running one way round.
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (0.3f + 0.4f * i / 5));
            cap[i] = (cos * (half + 0.12f), sin * (rise + 0.14f));
        }
        m.Paint(Snow)
            .Extrude(
                [.. cap, (cap[5].Item1 * 0.96f, cap[5].Item2 - 0.2f), (cap[0].Item1 * 0.96f, cap[0].Item2 - 0.2f)],
                lot.Depth
            );

        if (lot.Width < 5)
            return;

        using var front = m.At(0, 0, -lot.Depth / 2 + 0.1f);
        // Leaves 1.5 of wall on either side of the doors, up to a door width of 5. Widths of 8 and
        // over reach that limit; a width of 6 would give 3.
        var (door, trim) = (Math.Min(lot.Width - 3, 5), lot.Pick(Panels));
        m.Paint(metal.Shade(0.8f)).Patch(0, 0, door + 0.4f, Math.Min(rise - 1, 4.2f), coat: 1);
        m.Paint(trim);
        foreach (var x in Spread(door, door / 2))
            m.Patch(x, 0, door / 2 - 0.1f, Math.Min(rise - 1.2f, 4), coat: 2);
        m.Paint(Paints.Chalk)
            .Write(lot.Pick("HANGAR", "GARAGE", "FUEL", "STORE"), 0, Math.Min(rise - 0.8f, 4.5f), 0.5f, coat: 2);
        m.Chevrons(0, 0, door, 0.3f, Paints.Warning, Paints.Rubber, coat: 3);
        m.Paint(SnowShade).Patch(0, 0, lot.Width - 0.6f, 0.4f, coat: 4);
        lot.Light(new(0, 3, -1.6f), "#FFE0B0", range: 8);
    }

    static void DrawWireFence(MeshBuilder m, Lot lot)
    {
        // The fence line stands 0.2 behind the front edge of the lot.
        using var line = m.At(0, 0, 0.2f - lot.Depth / 2);
        m.Paint(SnowShade).Block(default, new(lot.Width, 0.35f, 0.6f), bevel: 0.12f, taper: new(1, 0.5f));
        // There is a post at the minus x end only, so lengths set side by side do not double their
        // posts.
        m.Paint("#6E7A8A").Stack(-lot.Width / 2 + 0.05f, 0, 0, 0.1f, 2.5f, 0.1f);
        m.Bar(new(-lot.Width / 2 + 0.05f, 2.45f, 0), new(-lot.Width / 2 + 0.05f, 2.75f, -0.35f), 0.05f);
        foreach (var y in (float[])[0.6f, 1.2f, 1.8f, 2.4f])
            m.Stack(0, y, 0, lot.Width, 0.025f, 0.025f);
        // Both strands lie on the arm that leans from the post top towards the street: it rises
        // 0.3 over 0.35, so at z = -0.2 it has reached 2.62 and at -0.34 about 2.74.
        m.Stack(0, 2.62f, -0.2f, lot.Width, 0.02f, 0.02f).Stack(0, 2.74f, -0.34f, lot.Width, 0.02f, 0.02f);
        m.Paint("#8A96A6");
        foreach (var x in Spread(lot.Width, 0.5f))
            m.Bar(new(x - 0.25f, 0.3f, 0), new(x + 0.25f, 2.4f, 0), 0.015f)
                .Bar(new(x + 0.25f, 0.3f, 0), new(x - 0.25f, 2.4f, 0), 0.015f);
        if (lot.Chance(0.3f))
            m.Paint(Paints.Warning)
                .Patch(0, 1.2f, 0.7f, 0.5f)
                .Paint(Paints.Rubber)
                .Write("KEEP", 0, 1.3f, 0.16f, coat: 2);
    }

    static void DrawIceEdge(MeshBuilder m, Lot lot)
    {
        using var edge = m.At(0, 0, -lot.Depth / 2);
        foreach (var x in Spread(lot.Width, 1.1f))
            m.Gradient(SnowShade, Snow, -0.4f, 0.4f)
                .Lump(new(x, -0.2f, 0.2f), new(0.7f, 0.45f, 0.6f), lot.Next(), 0.15f, sides: 5);
        if (lot.Chance(0.4f))
            m.Paint("#7A8A9C").Lump(new(lot.Range(-1, 1), -0.3f, -0.4f), new(0.5f, 0.4f, 0.4f), lot.Next(), sides: 5);
    }

    static void DrawCliff(MeshBuilder m, Lot lot)
    {
        var rock = lot.Vary("#7A8090", 0.06f);
        // The taper leaves a top slightly smaller than the snow slab laid on it below: for a width
        // of 5, 4.4 * 0.9 = 3.96 against 4.25.
        m.Paint(rock).Block(default, lot.Size - new Vector3(0.6f, 0, 0.6f), taper: new(0.9f, 0.8f));
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector3(
                lot.Range(-0.4f, 0.4f) * lot.Width,
                lot.Range(0, lot.Height * 0.8f),
                -lot.Depth / 2 + 0.6f
            );
            var size = new Vector3(lot.Range(1.8f, 3.4f), lot.Range(1.4f, 3), 1.6f);
            m.Paint(rock.Shade(lot.Range(0.85f, 1.1f))).Lump(at, size, lot.Next(), 0.25f, sides: 5);
            // Lumps are placed by their centre. For a rock 2 high, the snow spans 0.65 to 1.15
            // above that centre and so covers the rock's top at 1; the extra 5% of depth brings it
            // out past the face.
            m.Paint(Snow)
                .Lump(
                    at + Vector3.Up * size.Y * 0.45f,
                    new(size.X * 0.8f, size.Y * 0.25f, size.Z * 1.05f),
                    lot.Next(),
                    0.2f,
                    sides: 5
                );
        }
        m.Paint(Snow)
            .Block(
                Vector3.Up * lot.Height,
                new(lot.Width * 0.85f, 0.6f, lot.Depth * 0.75f),
                bevel: 0.25f,
                taper: new(0.8f)
            );
        m.Paint(SnowShade).Lump(new(0, 0, -lot.Depth / 2 + 0.3f), new(lot.Width, 1, 1.4f), lot.Next(), 0.12f);
    }

    /// <summary>Every other window has someone still up behind it.</summary>
    public static Color? Lit(Lot lot) => lot.Chance(0.5f) ? Downtown.LitWindow : default(Color?);

    /// <summary>A flat roof under a thick, rounded layer of snow that hangs over its eaves.</summary>
    public static void SnowRoof(MeshBuilder m, float width, float depth, float y)
    {
        // Here y is the top of the walls. The slab ends at y + 0.07 and the snow starts at y +
        // 0.05, so no gap shows between them; the snow reaches up to y + 0.45.
        m.Paint(Paints.Iron).Stack(0, y - 0.05f, 0, width + 0.3f, 0.12f, depth + 0.3f);
        m.Paint(Snow).Stack(0, y + 0.05f, 0, width + 0.36f, 0.4f, depth + 0.36f, bevel: 0.15f);
    }

    /// <summary>
    /// Expects the origin at the foot of the front wall, as DrawHut sets it. The roof snow
    /// overhangs by 0.18, so z = -0.2 hangs the icicles just clear of it. About half the places
    /// stay empty, and the corner order gives each triangle a normal towards the street.
    /// </summary>
    static void Icicles(MeshBuilder m, Lot lot, float width, float y)
    {
        m.Paint("#CFE8FF", glow: 0.4f);
        foreach (var x in Spread(width, 0.45f))
        {
            if (lot.Chance(0.5f))
                continue;
            var length = lot.Range(0.2f, 0.6f);
            m.Triangle(new(x + 0.06f, y, -0.2f), new(x, y - length, -0.2f), new(x - 0.06f, y, -0.2f));
        }
    }
}
