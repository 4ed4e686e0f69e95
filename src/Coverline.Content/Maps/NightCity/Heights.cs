/*
 * Builds the tall and distant scenery of the night city as props, each a nominal size with a
 * drawing callback. The callbacks work upwards from y = 0 in the prop's own frame and take their
 * random choices from the lot, except where the shape is fixed and the lot is ignored. Glowing
 * bands and windows are set slightly proud of the surface behind them, or they would be hidden in
 * it. Window and sign colours come from Downtown, so a change there shows here too.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>
/// The night city's landmarks and skyline: the radio tower, lit crowns, a billboard and the river bridge.
/// </summary>
static class Heights
{
    static readonly Color Night = "#2A3550";
    static readonly Color[] Walls = ["#3A4664", "#46506E", "#30405A", "#525A78"];

    /// <summary>A needle of a tower with a lit pod, and a lamp at its tip for aircraft.</summary>
    public static readonly Prop RadioTower = Prop.Ghost(
        10,
        60,
        10,
        (m, _) =>
        {
            // The pairs are radius and height, so the shaft narrows from 3.6 at the ground to 0.8
            // at 50, where the mast takes over.
            m.Paint("#8A92A8").Lathe([(3.6f, 0), (1.6f, 6), (1.1f, 38), (0.8f, 50)], sides: 10);
            m.Paint("#DDE4EE").Lathe([(1.2f, 36), (4.6f, 38), (4.8f, 40), (3.4f, 42.5f), (1, 43)], sides: 12);
            // The pod is 4.7 to 4.78 in radius at these heights, so a ring of 4.82 just clears it.
            // It is left uncapped because only its outer side is seen.
            m.Paint("#7CF2D8", glow: 1).Lathe([(4.82f, 39), (4.82f, 39.8f)], sides: 12, capped: false);
            m.Paint(Paints.Steel).Drum(0, 50, 0, 0.3f, 9, sides: 4, top: 0.08f);
            m.Paint("#FF8A3D", glow: 1).Sphere(new(0, 59.2f, 0), 0.5f, sides: 5);
        }
    );

    /// <summary>A skyscraper whose top is lit up.</summary>
    public static readonly Prop Spire = Prop.Ghost(
        14,
        64,
        14,
        (m, lot) =>
        {
            var (wall, crown) = (lot.Pick(Walls), lot.Pick(Downtown.Neon));
            // The upper block stands on the lower and ends at 46 + 8 = 54. Its taper brings 10
            // down to 6 there, which is why the higher glowing band is 6.1 wide and the mast
            // starts at 54.
            m.Paint(wall).Block(default, new(13, 46, 13)).Block(Vector3.Up * 46, new(10, 8, 10), taper: new(0.6f));
            m.Walls(
                13,
                13,
                width =>
                {
                    foreach (var x in Spread(width - 1, 1.6f))
                        for (var y = 2f; y < 44; y += 3.2f)
                            if (lot.Chance(0.3f))
                                m.Paint(Downtown.LitWindow, glow: 1).Patch(x, y, 0.9f, 1.6f);
                },
                back: true
            );
            m.Paint(crown, glow: 1)
                .Block(Vector3.Up * 45.6f, new(13.2f, 0.5f, 13.2f))
                .Block(Vector3.Up * 53.6f, new(6.1f, 0.4f, 6.1f));
            m.Paint(Paints.Steel).Drum(0, 54, 0, 0.25f, 10, sides: 4, top: 0.05f);
            m.Paint("#FF8A3D", glow: 1).Sphere(new(0, 64, 0), 0.4f, sides: 5);
        }
    );

    /// <summary>A billboard on a frame, glowing with an advert for sunshine.</summary>
    public static readonly Prop Billboard = Prop.Ghost(
        12,
        16,
        2,
        (m, lot) =>
        {
            m.Paint("#3A4254")
                .Mirrored(() =>
                    m.Bar(new(4, 0, 0.5f), new(4, 10, 0.5f), 0.4f).Bar(new(4, 2, 0.5f), new(-4, 9, 0.5f), 0.15f)
                );
            m.Paint(Paints.Iron).Stack(0, 9.6f, 0.4f, 12.4f, 6.4f, 0.4f);
            // The two heights are the bottom and top of the panel, 12.8 less and plus 3, so the
            // blend spans exactly its face. The panel lies 0.05 in front of the iron frame; move
            // or resize them together.
            m.Gradient(
                    lot.Pick<Color>("#2E5FA8", "#A98CFF"),
                    lot.Pick<Color>("#3FE0FF", "#FFB23F"),
                    9.8f,
                    15.8f,
                    glow: 1
                )
                .Panel(new(0, 12.8f, 0.15f), 12, 6);
            m.Paint("#FFF2C0", glow: 1)
                .Sphere(new(-3.5f, 13.4f, 0.1f), 1.6f, sides: 8)
                .Paint(Paints.Chalk, glow: 1)
                .Write(lot.Pick("SUN", "GO", "FLY", "SODA"), 2.4f, 11.4f, 1.8f, coat: 12);
        }
    );

    /// <summary>One tower of a bridge over the river, with its cables.</summary>
    public static readonly Prop BridgeTower = Prop.Ghost(
        40,
        40,
        8,
        (m, _) =>
        {
            m.Paint("#6E7890");
            // The legs start at -2 so that they run on below the prop's zero level instead of
            // ending at it.
            m.Mirrored(() => m.Bar(new(3.5f, -2, 0), new(2.6f, 38, 0), 1.4f));
            m.Stack(0, 24, 0, 7, 1.5f, 1.4f).Stack(0, 36, 0, 6, 1.5f, 1.4f);
            m.Paint("#4A5470").Stack(0, 8, 0, 40, 1.2f, 6);
            m.Paint(Paints.Lamplight, glow: 1);
            // A radius of 0.2 at 9.4 rests the lamps on the deck, whose top is 8 + 1.2 = 9.2.
            foreach (var x in Spread(38, 3))
                m.Sphere(new(x, 9.4f, -3), 0.2f, sides: 4);
            m.Paint("#AEB8D0")
                .Mirrored(() =>
                    m.Cable(new(2.8f, 37, -0.8f), new(20, 9, -0.8f), 3, 0.08f)
                        .Cable(new(2.8f, 37, 0.8f), new(20, 9, 0.8f), 3, 0.08f)
                );
        }
    ) with
    {
        Floats = true,
    };

    /// <summary>A crane over a half-built tower.</summary>
    public static readonly Prop TowerCrane = Prop.Ghost(
        8,
        40,
        8,
        (m, lot) =>
        {
            m.Paint("#6E7890").Stack(0, 0, 0, 7, 22, 7).Paint("#F5C43C");
            // Two flat trusses, 1.4 wide and 1.4 apart, make a square mast. Its lower part is
            // hidden in the building, which ends at 22.
            m.Truss(new(-0.7f, 0, -0.7f), new(-0.7f, 34, -0.7f), new(1.4f, 0, 0), 0.16f)
                .Truss(new(-0.7f, 0, 0.7f), new(-0.7f, 34, 0.7f), new(1.4f, 0, 0), 0.16f);
            // Turns the whole jib about the mast, so tip lamp, counterweight and hoist line keep
            // their places on it. The line hangs at 18 from the mast, well outside the building's
            // 3.5, and so may drop to 20 without touching it.
            using var jib = m.At(0, 34, 0, turn: new(0, lot.Range(0, 360), 0));
            m.Truss(new(-8, 0, 0), new(24, 0, 0), Vector3.Up * 1.4f, 0.14f).Stack(-6, -0.5f, 0, 3, 1.5f, 1.6f);
            m.Paint("#FF8A3D", glow: 1).Sphere(new(24, 1.6f, 0), 0.3f, sides: 4);
            m.Paint(Paints.Iron).Bar(new(18, 0, 0), new(18, -14, 0), 0.05f);
        }
    );

    /// <summary>Far towers with their windows lit, for the skyline.</summary>
    public static readonly Prop LitTowers = Prop.Ghost(
        60,
        70,
        20,
        (m, lot) =>
        {
            foreach (var x in Spread(56, 8))
            {
                // Widths of up to 10 on a spacing of 8 let neighbours overlap; the random depth
                // below staggers them into a broken skyline.
                var (width, top) = (lot.Range(6, 10), lot.Range(18, 70));
                // Released at the end of each pass, so one tower's offset doesn't add to the next.
                using var foot = m.At(x, 0, lot.Range(-10, 10));
                m.Paint(lot.Pick(Walls)).Stack(0, 0, 0, width, top, 8);
                if (lot.Chance(0.3f))
                    m.Paint(lot.Pick(Downtown.Neon), glow: 1).Stack(0, top, 0, width + 0.2f, 0.6f, 8.2f);
                m.Paint(Downtown.LitWindow, glow: 0.9f);
                // Only the front is lit, at z = -4.05 against a wall at -4. A tower 18 high has
                // rows at 3, 6.5, 10 and 13.5.
                for (var y = 3f; y < top - 2; y += 3.5f)
                    if (lot.Chance(0.55f))
                        m.Panel(new(lot.Range(-0.3f, 0.3f) * width, y, -4.05f), width * lot.Range(0.2f, 0.5f), 1.2f);
            }
        }
    );

    /// <summary>A block behind the street, its windows lit here and there.</summary>
    public static readonly Prop FarBlock = Prop.Ghost(
        10,
        20,
        10,
        (m, lot) =>
        {
            // Drawn once and shared by the walls, the windows and the box on the roof. It may be
            // above or below the nominal 20.
            var height = lot.Range(10, 26);
            m.Paint(lot.Pick(Walls)).Stack(0, 0, 0, 10, height, 10);
            m.Walls(
                10,
                10,
                width =>
                {
                    foreach (var x in Spread(width - 1, 2.5f))
                        for (var y = 3f; y < height - 1; y += 3)
                            if (lot.Chance(0.3f))
                                m.Paint(Downtown.LitWindow, glow: 1).Patch(x, y, 1.2f, 1.4f);
                },
                back: true
            );
            m.Paint(Night).Stack(2, height, 2, 2.5f, 2.5f, 2.5f);
        }
    );

    /// <summary>A barge moored on the river.</summary>
    public static readonly Prop Barge = Prop.Ghost(
        5,
        3,
        16,
        (m, lot) =>
        {
            // The hull reaches from -1 to 1.2, partly below the zero level, and all that stands on
            // deck starts at 1.2.
            m.Paint("#3A4254").Block(new(0, -1, 0), new(5, 2.2f, 16), taper: new(0.96f, 0.94f));
            m.Paint(lot.Pick<Color>("#2E5FA8", "#2A8C88")).Stack(0, 1.2f, -1, 4, 1, 10);
            // The lit band is 0.06 wider than the cabin but shorter, so it shows as windows on the
            // two long sides only.
            m.Paint(Paints.Chalk)
                .Stack(0, 1.2f, 6, 3, 2.2f, 2.4f)
                .Paint(Downtown.LitWindow, glow: 1)
                .Stack(0, 2.2f, 6, 3.06f, 0.5f, 1.6f);
        }
    ) with
    {
        Floats = true,
    };
}
