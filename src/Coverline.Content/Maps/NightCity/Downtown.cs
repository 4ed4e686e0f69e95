/*
 * Draws the night city's buildings and river wall, each a Frontage that pairs size ranges with a
 * draw method. A building's method paints the solid mass first, dresses its faces through Walls,
 * whose callback gets the width of the face, then moves the origin to the foot of the front wall,
 * where negative z points out over the street. That frame holds to the end of the method, so
 * street-level pieces must come last. A colour set by Paint stays on the builder until the next
 * Paint, and a higher coat lies over a lower one.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>
/// The night city's buildings: brick walk-ups with fire escapes, glass offices, neon shops and car parks.
/// </summary>
static class Downtown
{
    /// <summary>
    /// The rise from one row of windows or landings to the next. The walk-up heights 9, 12 and 15
    /// are whole multiples of it, so the last storey ends level with the roof.
    /// </summary>
    public const float Storey = 3;

    /// <summary>The colours of the signs. None is the enemies' red or magenta.</summary>
    public static readonly Color[] Neon = ["#3FE0FF", "#FFB23F", "#5C8CFF", "#A98CFF", "#FF8A3D", "#7CF2D8"];

    public static readonly Color LitWindow = "#FFD98C";
    public static readonly Color DarkWindow = "#27324C";
    static readonly Color[] Bricks = ["#8C5440", "#7A4A44", "#6E5A66", "#9A6A4C", "#5E6476"];
    static readonly Color[] Cladding = ["#7E8A9E", "#A4A8B4", "#5C6A84", "#8E8C96"];
    static readonly string[] Signs = ["NOODLE", "HOTEL", "BAR", "PIZZA", "24H", "ARCADE", "SUSHI", "CAFE", "DINER"];

    public static readonly Frontage Walkup = new(DrawWalkup)
    {
        Widths = (6, 9),
        Depth = 8,
        Heights = [9, 12, 12, 15],
    };

    public static readonly Frontage Offices = new(DrawOffices)
    {
        Widths = (8, 12),
        Depth = 10,
        Heights = [15, 21, 27],
    };

    public static readonly Frontage Storefront = new(DrawStorefront)
    {
        Widths = (4, 7),
        Depth = 7,
        Heights = [6, 7.5f, 9],
    };

    public static readonly Frontage CarPark = new(DrawCarPark)
    {
        Widths = (9, 12),
        Depth = 10,
        Heights = [9.5f],
    };

    /// <summary>The river wall, with its railing and a lamp now and then.</summary>
    public static readonly Frontage Embankment = new(DrawEmbankment)
    {
        Kind = FrontageKind.Shore,
        Widths = (4, 5),
        Depth = 1,
        Heights = [1.2f],
    };

    static void DrawWalkup(MeshBuilder m, Lot lot)
    {
        // Chosen once, before Walls runs, so that all faces and the trim mixed from this brick
        // match.
        var brick = lot.Vary(lot.Pick(Bricks), 0.04f);
        var stone = brick.Mix("#D8D0C4", 0.6f);
        m.Paint(brick).Block(default, lot.Size);
        m.Paint(stone).Stack(0, lot.Height - 0.5f, 0, lot.Width + 0.3f, 0.5f, lot.Depth + 0.3f);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(brick.Shade(0.7f)).Patch(0, 0, width, 0.6f);
                // The street floor is left out, as Ground fills it. A height of 9 gives rows at 3
                // and 6; the upper panes end at 6 + 0.9 + 1.5 = 8.4, just under the cornice that
                // starts at 8.5.
                for (var floor = Storey; floor + Storey <= lot.Height; floor += Storey)
                {
                    m.Paint(stone).Patch(0, floor - 0.08f, width, 0.14f, coat: 2);
                    foreach (var x in Spread(width - 0.8f, 1.9f))
                        Pane(m, lot, x, floor + 0.9f, 1.05f, 1.5f, stone);
                }
            }
        );

        using var front = m.At(0, 0, -lot.Depth / 2);
        Ground(m, lot, lot.Width, stone);
        // The offset keeps the landing, 1.3 to either side of x, 0.6 in from the corner: at width
        // 6, x is 1.1 and the landing ends at 2.4 of 3.
        if (lot.Width >= 6)
            FireEscape(m, lot, lot.Pick(-1, 1) * (lot.Width / 2 - 1.9f));
        // Math.Max keeps the upper bound above the lower one of 4 on low buildings, where height
        // less 4 would fall below it.
        if (lot.Chance(0.5f))
            Blade(m, lot, lot.Pick(-1, 1) * (lot.Width / 2 - 0.4f), lot.Range(4, Math.Max(lot.Height - 4, 4.5f)));
    }

    static void DrawOffices(MeshBuilder m, Lot lot)
    {
        var (wall, glass) = (lot.Pick(Cladding), lot.Pick<Color>("#2E4A78", "#36507A", "#2A5A6E"));
        m.Paint(wall).Block(default, lot.Size);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(glass).Patch(0, 4, width - 0.8f, lot.Height - 4.6f, coat: 1);
                foreach (var x in Spread(width - 0.8f, 1.6f))
                {
                    // At height 15 this gives rows at 4.4, 7.4 and 10.4, for 13.4 + 2.6 would pass
                    // the roof.
                    for (var y = 4.4f; y + 2.6f < lot.Height; y += 3)
                    {
                        // Rolled for each pane. LitWindow stands twice among the three colours, so
                        // that an even pick favours it two to one.
                        if (lot.Chance(0.28f))
                            m.Paint(lot.Pick(LitWindow, "#CFE8FF", LitWindow), glow: 1)
                                .Patch(x, y, 1.4f, 2.2f, coat: 2);
                    }
                }
                // The lit panes changed the paint, so the frame colour is set again here; both
                // loops below rely on it.
                m.Paint(wall.Shade(1.1f));
                // Shifting by 0.8, half the spacing, puts the uprights between the panes. The
                // crossbars from y = 7 likewise fall in the gap between a row ending at 6.6 and
                // the next at 7.4.
                foreach (var x in Spread(width - 0.8f, 1.6f))
                    m.Patch(x - 0.8f, 4, 0.12f, lot.Height - 4.6f, coat: 3);
                for (var y = 7f; y < lot.Height - 0.6f; y += 3)
                    m.Patch(0, y - 0.1f, width - 0.8f, 0.2f, coat: 3);
            }
        );
        // A box on the roof, off centre yet within the edges: at width 12 it runs from 0.4 to 4.4,
        // with the edge at 6.
        m.Paint(wall.Shade(0.9f)).Stack(lot.Width / 5, lot.Height, lot.Depth / 6, lot.Width / 3, 2.4f, lot.Depth / 3);
        if (lot.Chance(0.5f))
            m.Paint(lot.Pick(Neon), glow: 1).Stack(0, lot.Height, -lot.Depth / 2 + 0.2f, lot.Width - 1, 0.25f, 0.2f);

        using var front = m.At(0, 0, -lot.Depth / 2);
        // The lobby is 4 high because the glass above begins at 4.
        m.Paint(Paints.Iron).Patch(0, 0, lot.Width - 0.4f, 4, coat: 1);
        m.Paint("#FFE6B0", glow: 0.85f).Patch(0, 0.1f, lot.Width - 1.6f, 3.2f, coat: 2);
        m.Paint(Paints.Iron);
        foreach (var x in Spread(lot.Width - 1.6f, 1.8f))
            m.Patch(x - 0.9f, 0.1f, 0.1f, 3.2f, coat: 3);
        m.Stack(0, 3.6f, -0.6f, Math.Min(lot.Width - 2, 5), 0.25f, 1.2f);
        lot.Light(new(0, 2, -1.5f), "#FFE0A8", range: 9);
    }

    static void DrawStorefront(MeshBuilder m, Lot lot)
    {
        var brick = lot.Vary(lot.Pick(Bricks), 0.05f);
        var stone = brick.Mix("#D8D0C4", 0.5f);
        m.Paint(brick).Block(default, lot.Size);
        m.Paint(stone).Stack(0, lot.Height - 0.4f, 0, lot.Width + 0.2f, 0.4f, lot.Depth + 0.2f);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                // Starts higher than a walk-up to leave room for the sign. Heights 6 and 7.5 get
                // one row, and 9 gets two, at 3.6 and 6.6.
                for (var floor = 3.6f; floor + 2.2f <= lot.Height; floor += Storey)
                {
                    foreach (var x in Spread(width - 0.8f, 1.8f))
                        Pane(m, lot, x, floor + 0.6f, 1, 1.4f, stone);
                }
            }
        );

        using var front = m.At(0, 0, -lot.Depth / 2);
        Ground(m, lot, lot.Width, stone);
        // Comes after Ground, so a narrow shop still has its street floor and only goes without a
        // sign.
        if (lot.Width < 4)
            return;

        // The sign that names the place, lit from within.
        var (sign, neon) = (lot.Pick(Signs), lot.Pick(Neon));
        // Counts each letter as 0.8 of its height wide and shrinks the text to fit. NOODLE on a
        // width of 4 gets 3 / 4.8 = 0.625, while BAR would get 1.25 and is held to 0.7.
        var height = Math.Min(0.7f, (lot.Width - 1) / (sign.Length * 0.8f));
        // The board tops out at 3.05 + 0.7 + 0.35 = 4.1, just below the lowest panes at 4.2.
        m.Paint(Paints.Rubber).Patch(0, 3.05f, sign.Length * height * 0.8f + 0.5f, height + 0.35f, coat: 3);
        m.Paint(neon, glow: 1).Write(sign, 0, 3.2f, height, coat: 4);
        lot.Light(new(0, 3.2f, -1.2f), neon, range: 6);
    }

    static void DrawCarPark(MeshBuilder m, Lot lot)
    {
        const float Deck = 3.1f;
        var concrete = lot.Vary("#9A9CA4", 0.03f);
        // A dark core, 0.2 inside the slabs on each side, so that the open decks between them look
        // deep and shaded.
        m.Paint(Paints.Rubber).Block(default, lot.Size - new Vector3(0.4f, 0.1f, 0.4f));
        // Each slab fills the top 1.2 of its deck and leaves 1.9 open below. Height 9.5 gives
        // decks at 0, 3.1 and 6.2; the bound stops a fourth at 9.3.
        for (var y = 0f; y < lot.Height - 1; y += Deck)
            m.Paint(concrete).Stack(0, y + 1.9f, 0, lot.Width, Deck - 1.9f, lot.Depth);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(concrete.Shade(0.9f));
                foreach (var x in Spread(width, 4))
                    m.Patch(x - 2, 0, 0.4f, lot.Height, coat: 1);
                for (var y = 0f; y < lot.Height - 1; y += Deck)
                {
                    // Parked cars are flat patches that reach from 0.5 to 1.4 above the deck,
                    // within the opening, with one small lamp each.
                    foreach (var x in Spread(width - 1, 2.4f))
                    {
                        if (lot.Chance(0.35f))
                            m.Paint(lot.Pick<Color>("#3672C8", "#E8E2D2", "#F5C43C", "#5E6476"))
                                .Patch(x, y + 0.5f, 1.9f, 0.9f, coat: 1)
                                .Paint(LitWindow, glow: 1)
                                .Patch(x - 0.7f, y + 0.9f, 0.25f, 0.12f, coat: 2);
                    }
                    m.Paint("#FFF2D0", glow: 1).Patch(0, y + 1.75f, width - 1, 0.06f, coat: 2);
                }
            }
        );
        using var front = m.At(0, 0, -lot.Depth / 2);
        // Four tenths taller than the letter, which starts 0.2 higher, so the P sits in the middle
        // of its square.
        m.Paint("#3FA0FF", glow: 1).Patch(lot.Width / 2 - 1.2f, lot.Height - 2.6f, 1.4f, 1.4f, coat: 3);
        m.Paint(Paints.Chalk, glow: 1).Write("P", lot.Width / 2 - 1.2f, lot.Height - 2.4f, 1, coat: 4);
    }

    static void DrawEmbankment(MeshBuilder m, Lot lot)
    {
        // Moves the origin to the line of the railing, at z = -0.3 for a depth of 1.
        using var edge = m.At(0, 0, 0.2f - lot.Depth / 2);
        m.Paint("#6E7280").Stack(0, -0.4f, 0, lot.Width, 0.7f, 0.5f);
        m.Paint(Paints.Iron).Stack(0, 1.05f, 0, lot.Width, 0.06f, 0.08f).Stack(0, 0.6f, 0, lot.Width, 0.04f, 0.04f);
        foreach (var x in Spread(lot.Width, 1.2f))
            m.Stack(x, 0.3f, 0, 0.07f, 0.8f, 0.07f);
        if (lot.Chance(0.35f))
        {
            m.Drum(-lot.Width / 2 + 0.3f, 0.3f, 0, 0.06f, 3.6f, sides: 5);
            m.Paint(Paints.Lamplight, glow: 1).Sphere(new(-lot.Width / 2 + 0.3f, 4.05f, 0), 0.25f, sides: 6);
            lot.Light(new(-lot.Width / 2 + 0.3f, 3, 1), "#FFC870", range: 9);
        }
        // One thin box, from 0.1 to 1.1 high, stands in for all the rails and posts.
        lot.Shade(new(0, 0.6f, 0), new(lot.Width, 1, 0.1f));
    }

    /// <summary>A window, lit or dark.</summary>
    static void Pane(MeshBuilder m, Lot lot, float x, float y, float width, float height, Color frame)
    {
        // Two panes in five are lit, and half the colours on offer are LitWindow.
        if (lot.Chance(0.4f))
            m.Window(x, y, width, height, frame, light: lot.Pick(LitWindow, LitWindow, "#FFC2A0", "#CFE8FF"));
        else
            m.Window(x, y, width, height, frame, light: DarkWindow);
    }

    /// <summary>The street floor: a lit shop window and a door, under an awning.</summary>
    static void Ground(MeshBuilder m, Lot lot, float width, Color stone)
    {
        // Called with the origin at the foot of the front wall, by walk-ups and shops alike. Below
        // a width of 3 nothing is drawn, as window and door would have no room.
        if (width < 3)
            return;
        var opening = Math.Min(width - 1, 4.4f);
        m.Paint(stone).Patch(0, 0, opening + 0.3f, 2.85f, coat: 1);
        // Window and door are both placed from the opening, which keeps 0.25 between them at any
        // size. An opening of 3 puts the window from -1.3 to 0.3 and the door from 0.55 to 1.45.
        m.Paint(lot.Pick("#FFE6B0", "#CFEFFF", "#FFD0A0"), glow: 0.85f)
            .Patch(-0.5f, 0.45f, opening - 1.4f, 2.1f, coat: 2);
        m.Paint(Paints.Rubber).Patch(opening / 2 - 0.5f, 0, 0.9f, 2.3f, coat: 2);
        for (var i = 0; i < 3; i++)
            m.Paint(lot.Pick(Neon).Shade(0.8f))
                .Patch(lot.Range(-0.4f, 0.2f) * opening, 0.45f, 0.4f, lot.Range(0.5f, 1.2f), coat: 3);
        var awning = lot.Pick<Color>("#2E5FA8", "#2A8C88", "#3A3F58", "#C8702E");
        m.Paint(awning).Profile([(0, 2.9f), (-1, 2.55f), (-1, 2.35f), (0, 2.75f)], opening + 0.2f);
        lot.Shade(new(0, 2.6f, -0.5f), new(opening, 0.4f, 1));
        lot.Light(new(0, 1.4f, -1.3f), "#FFD9A0", range: 6);
    }

    /// <summary>Iron landings, one for each storey, joined by ladders: where a gunman might lean out.</summary>
    static void FireEscape(MeshBuilder m, Lot lot, float x)
    {
        m.Paint("#3A4254");
        // Each ladder climbs one whole storey from its landing, so the last reaches the roof: at
        // height 9 the landings are at 3 and 6 and the top ladder ends at 9.
        for (var floor = Storey; floor + 1 < lot.Height; floor += Storey)
        {
            m.Stack(x, floor, -0.6f, 2.6f, 0.08f, 1.2f)
                .Stack(x, floor + 0.95f, -1.18f, 2.6f, 0.06f, 0.06f)
                .Stack(x, floor + 0.5f, -1.18f, 2.6f, 0.04f, 0.04f);
            m.Stack(x - 1.27f, floor, -1.18f, 0.06f, 1, 0.06f).Stack(x + 1.27f, floor, -1.18f, 0.06f, 1, 0.06f);
            m.Bar(new(x - 1, floor + 0.05f, -0.9f), new(x + 0.9f, floor + Storey, -0.9f), 0.07f);
            lot.Shade(new(x, floor, -0.6f), new(2.6f, 0.1f, 1.2f));
        }
    }

    /// <summary>A sign that sticks out from the wall, lit in one colour and edged in another.</summary>
    static void Blade(MeshBuilder m, Lot lot, float x, float y)
    {
        var (face, edge) = (lot.Pick(Neon), lot.Pick(Neon));
        var letters = lot.Pick("HOTEL", "BAR", "OPEN", "CLUB", "INN");
        // Allows 0.55 for each letter and 0.4 to spare, so BAR makes a board 2.05 high.
        var height = letters.Length * 0.55f + 0.4f;
        m.Paint(Paints.Rubber).Stack(x, y, -0.55f, 0.16f, height, 1);
        // Thinner than the board but 0.05 larger all round, so its glow shows only as a rim.
        m.Paint(edge, glow: 1).Stack(x, y - 0.05f, -0.55f, 0.1f, height + 0.1f, 1.1f);
        // The quarter turn lays the writing on the board's broad side, to be read along the
        // street.
        using (m.At(x, 0, -0.55f, turn: new(0, 90, 0)))
        {
            m.Paint(face, glow: 1);
            // Stacks the letters downwards from the top; whatever the word, the last one starts
            // 0.45 above the foot of the board.
            for (var i = 0; i < letters.Length; i++)
                m.Write(letters[i].ToString(), 0, y + height - 0.5f - i * 0.55f, 0.42f, coat: 6);
        }
        lot.Light(new(x, y + height / 2, -1.4f), face, range: 6);
    }
}
