/*
 * Draws the harbour's stacked containers and the loose goods of its quays. Frontages and container
 * props differ only in size and share one painter, Pile, which splits its lot into columns, rows
 * and tiers and calls Box for each container. Box paints the shell and then decides wall by wall
 * between Doors and ribs with a shipping line's name. Tier ties them together: stack heights are
 * multiples of it, and Pile climbs by it. The other props draw themselves in their own lambdas.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>The harbour's containers, and what else lies about on its quays.</summary>
static class Cargo
{
    /// <summary>
    /// Height of one storey of containers. A box is drawn 0.04 lower, which leaves a thin gap
    /// beneath the next.
    /// </summary>
    public const float Tier = 2.6f;

    /// <summary>
    /// One yellow is listed twice, so an even draw gives it a quarter of the time.
    /// </summary>
    public static readonly Color[] Colors =
    [
        "#2F8FB8",
        "#E8B53C",
        "#3F9B6C",
        "#E0884A",
        "#2E64B0",
        "#DAD8D2",
        "#35A8A4",
        "#E8B53C",
    ];

    /// <summary>
    /// Six letters is the most that fits. The name's panel takes 0.56 a letter plus 0.3, so six
    /// need 3.66, while seven would need 4.22 and could outgrow a wall just over 4 wide.
    /// </summary>
    static readonly string[] Lines = ["ORCA", "KELP", "TIDE", "BOREAL", "ATOLL", "GULL", "PELAGO", "SKUA"];

    /// <summary>
    /// At 6 to 7 wide and 5 deep, Pile makes one column and two rows of 2.5, so the long sides face
    /// the street. Two tiers stand twice in the list of four heights.
    /// </summary>
    public static readonly Frontage Containers = new(Pile)
    {
        Widths = (6, 7),
        Depth = 5,
        Heights = [Tier, 2 * Tier, 2 * Tier, 3 * Tier],
    };

    /// <summary>Doors to the street.</summary>
    public static readonly Frontage ContainerEnds = Containers with { Widths = (3, 5), Depth = 6 };

    public static readonly Frontage LowContainers = Containers with { Heights = [Tier, Tier, 2 * Tier] };

    public static readonly Prop Container = new(4.2f, Tier, 2.4f, Pile);
    public static readonly Prop ContainerPerch = new(2.4f, Tier, 3.4f, Pile);
    public static readonly Prop ContainerPair = new(4.2f, 2 * Tier, 2.4f, Pile);

    public static readonly Prop FarPile = new(
        12,
        4 * Tier,
        7.5f,
        (m, lot) =>
        {
            foreach (var x in Spread(12, 6))
            {
                foreach (var z in Spread(7.5f, 3.7f))
                {
                    // The count is drawn in the initialiser, once per stack; in the condition it
                    // would be rolled again on each pass. It runs from 2 to 4, which fits the
                    // prop's height of four tiers.
                    for (int tier = 0, tiers = 2 + lot.Next(3); tier < tiers; tier++)
                        m.Paint(lot.Pick(Colors)).Stack(x, tier * Tier, z, 5.8f, Tier - 0.06f, 3.5f);
                }
            }
        }
    )
    {
        Body = [],
    };

    public static readonly Prop CableDrum = new(
        1.3f,
        0.98f,
        1,
        (m, lot) =>
        {
            // Half the prop's height of 0.98; core and both end discs are centred on it.
            var axle = Vector3.Up * 0.49f;
            m.Paint(lot.Pick<Color>("#39465C", "#2F6F8F"))
                .Cylinder(axle - Vector3.Right / 2, axle + Vector3.Right / 2, 0.36f);
            m.Paint(Paints.Timber)
                .Mirrored(() =>
                    m.Cylinder(axle + Vector3.Right * 0.5f, axle + Vector3.Right * 0.62f, 0.52f, sides: 10)
                );
        }
    );

    public static readonly Prop Sacks = new(
        1.3f,
        0.9f,
        1,
        (m, lot) =>
        {
            m.DrawPallet(lot);
            // A quarter turn per layer crosses the sacks, with up to 6 degrees of disorder. Layers
            // rise by 0.25 while a sack is 0.27 thick, so no gap shows.
            for (var layer = 0; layer < 3; layer++)
                using (m.At(0, 0.15f + layer * 0.25f, 0, turn: new(0, layer * 90 + lot.Range(-6, 6), 0)))
                    m.Mirrored(() =>
                        m.Paint(lot.Vary("#E6DCC2")).Stack(0.26f, 0, 0, 0.52f, 0.27f, 0.95f, bevel: 0.09f)
                    );
        }
    );

    public static readonly Prop FishBoxes = new(
        1.4f,
        0.9f,
        0.7f,
        (m, lot) =>
        {
            foreach (var x in Spread(1.4f, 0.69f))
            {
                for (var layer = 0; layer < 3; layer++)
                {
                    using var box = m.At(x, layer * 0.3f, 0, turn: new(0, lot.Range(-6, 6), 0));
                    var color = lot.Pick<Color>("#4AA3DC", "#EDEBE2", "#F0B840");
                    // A taper above 1 widens the box upwards, from 0.58 to about 0.66, still less
                    // than the 0.69 allowed per stack.
                    m.Paint(color).Block(default, new(0.58f, 0.29f, 0.56f), taper: new(1.14f));
                    m.Paint(color.Shade(0.5f)).Panel(new(0, 0.19f, -0.32f), 0.22f, 0.05f);
                }
            }
        }
    );

    public static readonly Prop Tarpaulin = new(
        2,
        1.5f,
        1.3f,
        (m, lot) =>
        {
            m.Paint(lot.Pick<Color>("#3C7FA8", "#5C8C6A")).Block(default, lot.Size, bevel: 0.14f, taper: new(0.88f));
            // The straps stand 0.02 proud of the cover. They narrow in depth only, by the same
            // 0.88, so they follow its slope yet keep their own width. Their numbers are fixed, so
            // a new prop size needs new straps.
            m.Paint(Paints.Canvas)
                .Mirrored(() => m.Block(new(0.5f, 0, 0), new(0.06f, 1.52f, 1.34f), bevel: 0.02f, taper: new(1, 0.88f)));
        }
    );

    public static readonly Prop Pipes = new(
        2.6f,
        0.95f,
        1.1f,
        (m, lot) =>
        {
            foreach (var (y, z) in (ReadOnlySpan<(float, float)>)[(0.26f, -0.27f), (0.26f, 0.27f), (0.7f, 0)])
            {
                m.Paint(lot.Vary("#8FA3B4")).Cylinder(new(-1.3f, y, z), new(1.3f, y, z), 0.27f);
                // Reaches 0.01 past either end of the pipe, so its dark, narrower face reads as
                // the hole.
                m.Paint(Paints.Rubber).Cylinder(new(-1.31f, y, z), new(1.31f, y, z), 0.2f, sides: 6);
            }
        }
    );

    /// <summary>
    /// Ignores its lot, so one forklift looks like the next.
    /// </summary>
    public static readonly Prop Forklift = new(
        1.3f,
        2.2f,
        2.6f,
        (m, _) =>
        {
            m.Paint(Paints.Warning)
                .Profile(
                    [(-0.5f, 0.25f), (-0.5f, 0.9f), (0.5f, 0.9f), (0.6f, 1.25f), (1.25f, 1.2f), (1.3f, 0.25f)],
                    1.1f,
                    bevel: 0.07f
                );
            m.Stack(0, 2.05f, 0.2f, 1.1f, 0.08f, 1.3f).Paint(Paints.Rubber).Stack(0, 0.9f, 0.35f, 0.5f, 0.55f, 0.2f);
            m.Mirrored(() =>
                m.Paint(Paints.Iron)
                    .Stack(0.35f, 0.1f, -0.6f, 0.1f, 2.2f, 0.12f)
                    .Stack(0.3f, 0.1f, -1, 0.12f, 0.05f, 0.8f)
                    .Bar(new(0.5f, 0.9f, -0.45f), new(0.5f, 2.05f, -0.3f), 0.06f)
                    .Stack(0.5f, 1.2f, 0.78f, 0.06f, 0.85f, 0.06f)
                    .Wheel(0.55f, -0.2f, 0.33f, 0.24f)
                    .Wheel(0.55f, 0.9f, 0.28f, 0.24f)
            );
            m.Paint(Paints.Iron).Stack(0, 0.7f, -0.66f, 0.95f, 0.1f, 0.06f).Stack(0, 2.2f, -0.6f, 0.8f, 0.1f, 0.12f);
        }
    );

    public static readonly Prop Buoy = new(
        1,
        1.9f,
        1,
        (m, lot) =>
        {
            m.Paint(lot.Pick<Color>(Paints.Warning, "#3F9B6C"))
                .Lathe([(0.3f, 0), (0.52f, 0.25f), (0.52f, 0.6f), (0.24f, 0.8f), (0.1f, 1.65f)]);
            // The band is about 0.01 wider than the cone at both its edges, enough to show as a
            // stripe.
            m.Paint(Paints.Chalk)
                .Drum(0, 1.05f, 0, 0.21f, 0.25f, top: 0.17f)
                .Paint(Paints.Lamplight, glow: 1)
                .Sphere(new(0, 1.76f, 0), 0.14f, sides: 5);
        }
    );

    /// <summary>One ribbed container that stands on the origin. Its doors are on its narrower walls.</summary>
    public static void Box(MeshBuilder m, Lot lot, float width, float depth)
    {
        const float Post = 0.16f;
        // Colour and name are settled before the walls are visited, so a container's faces agree.
        // A null line means no name.
        var color = lot.Vary(lot.Pick(Colors), 0.04f);
        var line = lot.Chance(0.45f) ? lot.Pick(Lines) : null;
        m.Paint(color).Stack(0, 0, 0, width, Tier - 0.04f, depth);
        m.Walls(
            width,
            depth,
            wall =>
            {
                m.Paint(color.Shade(0.72f)).Patch(0, 0, wall, Post);
                // Doors need a wall shorter than the longer side and under 3.3, so a square box
                // gets none. The Container prop yields a box of 4.1 by 2.3: ribs on the 4.1 side,
                // doors on the 2.3 one.
                if (wall < Math.Max(width, depth) && wall < 3.3f)
                {
                    Doors(m, color, wall);
                    return;
                }
                m.Ribs(color, wall - 2 * Post, Post + 0.06f, Tier - 0.46f);
                // A flat panel goes over the ribs first so the letters have a smooth ground. Green
                // and blue together pick the ink: read as hex over 255, #DAD8D2 gives 1.67 and
                // takes blue, #35A8A4 gives 1.30 and takes chalk.
                if (line is not null && wall > 4)
                    m.Paint(color)
                        .Patch(0, 1.1f, line.Length * 0.56f + 0.3f, 1, coat: 2)
                        .Paint(color.B + color.G > 1.5f ? "#2E64B0" : Paints.Chalk)
                        .Write(line, 0, 1.25f, 0.7f);
            }
        );
    }

    static void Doors(MeshBuilder m, Color color, float width)
    {
        m.Paint(color.Shade(0.84f)).Patch(0, 0.22f, width - 0.3f, Tier - 0.46f);
        // The dark slit parts the two leaves. The closing Paint sets the pale tint that the bars
        // and the plate below rely on.
        m.Paint(color.Shade(0.5f)).Patch(0, 0.22f, 0.04f, Tier - 0.46f, coat: 2).Paint(color.Mix(Paints.Chalk, 0.65f));
        foreach (var x in Spread(width - 0.3f, (width - 0.31f) / 4))
            m.Patch(x, 0.12f, 0.05f, Tier - 0.28f, coat: 3);
        m.Patch(width / 4 - 0.07f, 1.7f, 0.3f, 0.22f, coat: 2);
    }

    /// <summary>Fills a lot with containers: lengthwise if it is wide, else with their doors to the front.</summary>
    static void Pile(MeshBuilder m, Lot lot)
    {
        // "and" binds tighter than "or": two columns for a width between 4.5 and 5.5, or above 8.
        // So 5 gives two of 2.5, 6.5 stays one, and 9 gives two of 4.5.
        var columns = lot.Width is > 4.5f and < 5.5f or > 8 ? 2 : 1;
        var rows = lot.Width > 5.5f && lot.Depth > 4 ? 2 : 1;
        var (width, depth) = (lot.Width / columns, lot.Depth / rows);
        // Stopping 1 short of the top absorbs rounding in the repeated sum. A height of 7.8 gives
        // tiers at 0, 2.6 and 5.2, and no fourth at 7.8; a height of 1 or less draws nothing.
        for (var y = 0f; y < lot.Height - 1; y += Tier)
        {
            // The 0.01 is slack, so rounding in the division can't make the last column too wide
            // to fit.
            foreach (var x in Spread(lot.Width, width - 0.01f))
            {
                // Boxes are 0.1 smaller than their cell, and two neighbours can shift towards each
                // other by 0.06 at most, so they never touch.
                foreach (var z in Spread(lot.Depth, depth - 0.01f))
                    using (m.At(x, y, z + lot.Range(-0.03f, 0.03f)))
                        Box(m, lot, width - 0.1f, depth - 0.1f);
            }
        }

        // The dark between them.
        if (columns * rows > 1)
            m.Paint(Paints.Rubber).Stack(0, 0, 0, lot.Width - 0.5f, lot.Height - 0.1f, lot.Depth - 0.5f);
    }
}
