/*
 * Draws the harbour's buildings, quay edges and overhead spans. A Frontage pairs a draw method
 * with the widths, depth and heights it may have, and the method works from the lot it is handed,
 * so it must cope with whatever size arrives. The usual order is the body, then Walls for the
 * sides, then an origin moved to the front at half the depth towards negative z for doors and
 * signs. Moving the builder's origin does not move the lot's: lights and shades are given in the
 * lot's own frame. Higher coats lie over lower ones where flat patches overlap.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>The harbour's buildings and the edges of its quays.</summary>
static class Waterfront
{
    static readonly Color[] Cladding = ["#7FA9C4", "#D9D2BC", "#8DB5A2", "#6E8FB8", "#E2C78C"];
    static readonly Color[] Plaster = ["#F2D9A4", "#9CCBD8", "#F0EADB", "#EDB988", "#A9CDB0"];
    static readonly Color[] Roofs = ["#46607E", "#3E7C84", "#8A6A56"];
    static readonly string[] Trades = ["FISH", "ICE", "NETS", "ROPE", "CAFE", "BAIT", "CRAB"];

    public static readonly Frontage Warehouse = new(DrawWarehouse)
    {
        Widths = (8, 12),
        Depth = 8,
        Heights = [5, 6],
    };
    public static readonly Frontage BrickStore = new(DrawBrickStore)
    {
        Widths = (6, 9),
        Depth = 7,
        Heights = [6.4f, 9.2f],
    };
    public static readonly Frontage Shop = new(DrawShop) { Widths = (4, 6), Heights = [5.4f, 5.4f, 6.2f] };
    public static readonly Frontage Tank = new(DrawTank)
    {
        Widths = (7, 9),
        Depth = 8,
        Heights = [4.2f],
    };
    public static readonly Frontage Quayside = new(DrawQuayside)
    {
        Kind = FrontageKind.Shore,
        Widths = (4, 5),
        Depth = 1,
        Heights = [0.5f],
    };
    /// <summary>
    /// Copies Quayside, so it must stay below it; the shore kind, depth and height carry over. The
    /// width is fixed at 3, which sets the distance between posts.
    /// </summary>
    public static readonly Frontage Pilings = Quayside with { Draw = DrawPilings, Widths = (3, 3) };

    /// <summary>A site office whose flat roof is a perch.</summary>
    public static readonly Prop Cabin = new(
        2.7f,
        2.7f,
        2.6f,
        (m, lot) =>
        {
            // The roof slab ends at 2.5 + 0.2 = 2.7 and is 2.7 by 2.6, the same as the size
            // declared for the prop. Alter them together, or what stands on the roof will not
            // match what is seen.
            m.Paint(Paints.Chalk)
                .Stack(0, 0, 0, 2.55f, 2.55f, 2.45f)
                .Paint("#2E64B0")
                .Stack(0, 2.5f, 0, 2.7f, 0.2f, 2.6f);
            // Walls calls back with the width of the wall in hand, so the blue base fits both the
            // 2.55 and the 2.45 sides. Without back: true the rear is left plain.
            m.Walls(
                2.55f,
                2.45f,
                width => m.Paint("#2E64B0").Patch(0, 0, width, 0.8f).Window(0.4f, 1.2f, 1.1f, 0.85f, Paints.Iron)
            );
            using (m.At(0, 0, -1.23f))
                m.Paint(Paints.Warning).Patch(-0.75f, 0.05f, 0.7f, 2, coat: 2);
        }
    );

    public static readonly Prop FarShed = Prop.Ghost(
        12,
        9,
        16,
        (m, lot) =>
        {
            var (wall, height) = (lot.Pick(Cladding), lot.Range(6, 10));
            m.Paint(wall).Stack(0, 0, 0, 12, height, 16).Gable(height, 12, 2.2f, 16, wall, lot.Pick(Roofs));
            m.Walls(12, 16, width => m.Paint("#4A6E96").Patch(0, height - 2, width - 2, 1, coat: 4), back: true);
        }
    );

    /// <summary>The frame of a roof that has lost most of its sheets.</summary>
    public static readonly Prop RoofTruss = Prop.Ghost(
        1,
        8,
        1,
        (m, lot) =>
        {
            // The span comes from the lot's width, not from the 1 declared above, so the same
            // frame fits a shed of 10 or of 12. PipeBridge and Bunting do likewise.
            var half = lot.Width / 2;
            m.Mirrored(() =>
            {
                m.Paint("#3E7C84")
                    .Stack(half - 0.1f, 0, 0, 0.3f, 6.8f, 0.3f)
                    .Truss(new(half, 6, 0), new(0, 7.4f, 0), Vector3.Up * 0.8f, 0.14f);
                // The sheet on each side runs from 0.3 beyond the wall in to 0.45 of the half
                // width. On a lot 12 wide that is 6.3 to 2.7, which leaves the middle 5.4 open to
                // the sky.
                m.Paint("#D9D2BC").Beam(new(half + 0.3f, 6.85f, 0), new(half * 0.45f, 7.7f, 0), new(4.6f, 0.06f));
            });
            m.Paint(Paints.Iron).Stack(0, 6.4f, 0, 0.04f, 1, 0.04f).Drum(0, 6.15f, 0, 0.4f, 0.3f, sides: 6, top: 0.08f);
            m.Paint(Paints.Lamplight, glow: 1).Drum(0, 6.05f, 0, 0.2f, 0.1f, sides: 6);
            lot.Light(new(0, 4, 0), "#FFC870", range: 8);
            lot.Shade(new(0, 7, 0), new(lot.Width, 0.3f, 0.25f));
            // Matches the sheets above: on a 12 wide lot the centre is 4.44 and the width 3.6, so
            // about 2.64 to 6.24. Mirrored only repeats what the builder draws, so the shade for
            // the other side is written out by hand.
            lot.Shade(new(half * 0.74f, 7.3f, 0), new(half * 0.6f, 0.1f, 4.6f));
            lot.Shade(new(-half * 0.74f, 7.3f, 0), new(half * 0.6f, 0.1f, 4.6f));
        }
    );

    public static readonly Prop PipeBridge = Prop.Ghost(
        1,
        7,
        1.4f,
        (m, lot) =>
        {
            var half = lot.Width / 2;
            m.Paint(Paints.Iron)
                .Truss(new(-half, 5.6f, 0.6f), new(half, 5.6f, 0.6f), Vector3.Up, 0.12f)
                .Mirrored(() => m.Stack(half, 0, 0.6f, 0.25f, 6.7f, 0.25f));
            // Each pipe climbs outside the posts, cuts the corner over its last 0.5 of height,
            // crosses and comes down the same way. The cast gives the list a type, which foreach
            // needs.
            foreach (
                var (color, y, z, radius) in (ReadOnlySpan<(Color, float, float, float)>)
                    [(Paints.Warning, 5.9f, -0.3f, 0.2f), (Paints.Steel, 6.4f, 0.1f, 0.3f)]
            )
                m.Paint(color)
                    .Pipe(
                        [
                            new(-half - 0.2f, 0, z),
                            new(-half - 0.2f, y - 0.5f, z),
                            new(0.3f - half, y, z),
                            new(half - 0.3f, y, z),
                            new(half + 0.2f, y - 0.5f, z),
                            new(half + 0.2f, 0, z),
                        ],
                        radius
                    );
            lot.Shade(new(0, 6.1f, 0), new(lot.Width, 0.6f, 0.8f));
        }
    );

    public static readonly Prop Bunting = Prop.Ghost(
        1,
        6,
        1,
        (m, lot) =>
        {
            // The far end is shifted by up to 2 either way along z, so that lines hung in a row do
            // not all run parallel. The posts are 0.1 taller than the points where the line is
            // tied.
            var (from, to) = (new Vector3(-lot.Width / 2, 5.6f, 0), new Vector3(lot.Width / 2, 5.9f, lot.Range(-2, 2)));
            m.Paint(Paints.Iron)
                .Cable(from, to, 0.8f, 0.015f)
                .Drum(from.X, 0, from.Z, 0.06f, 5.7f, sides: 4)
                .Drum(to.X, 0, to.Z, 0.06f, 6, sides: 4);
            // Shares are fractions of the line. Each flag takes 0.038 of every 0.055, and the
            // seventeenth and last ends at 0.958, short of the post.
            for (var share = 0.04f; share < 0.94f; share += 0.055f)
            {
                // The sag of 0.8 must be the one given to Cable, or the flags would come away from
                // the line.
                var (left, right) = (Hanging(from, to, 0.8f, share), Hanging(from, to, 0.8f, share + 0.038f));
                m.Paint(lot.Pick(Cargo.Colors), glow: 0.6f).Sheet(left, right, (left + right) / 2 - Vector3.Up * 0.5f);
            }
        }
    );

    /// <summary>
    /// Draws a clad shed with a gable roof, then a loading door, a number and a lamp on lots wide
    /// enough for them.
    /// </summary>
    static void DrawWarehouse(MeshBuilder m, Lot lot)
    {
        var (wall, trim) = (lot.Pick(Cladding), lot.Pick(Roofs));
        m.Paint(wall)
            .Block(default, lot.Size)
            .Gable(lot.Height, lot.Width, lot.Width * 0.17f, lot.Depth, wall.Shade(0.94f), trim);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Ribs(wall.Shade(1.08f), width, 1, lot.Height - 1, pitch: 0.6f)
                    .Paint(Paints.Concrete.Shade(0.86f))
                    .Patch(0, 0, width, 1);
                foreach (var x in Spread(width - 1, 2.2f))
                    m.Window(x, lot.Height - 1.1f, 1.5f, 0.65f, Paints.Chalk);
            }
        );
        // A narrow lot stops here with plain walls. The door's canopy is 4.2 wide and the lamp
        // reaches to 2.8 from the middle, which just fits the half width of 3 at the limit.
        if (lot.Width < 6)
            return;

        using var front = m.At(0, 0, -lot.Depth / 2);
        var door = lot.Pick(Cargo.Colors);
        m.Paint(trim)
            .Stack(0, 3.3f, -0.2f, 4.2f, 0.22f, 0.5f)
            .Patch(0, 0, 3.9f, 3.3f, coat: 2)
            .Paint(door)
            .Patch(0, 0, 3.5f, 3.2f, coat: 3)
            .Paint(door.Shade(0.78f));
        // Shifting by 1.8 lays the slat lines between 0.4 and 3.2, above the striped foot of the
        // door and below its top.
        foreach (var y in Spread(2.8f, 0.4f))
            m.Patch(0, y + 1.8f, 3.5f, 0.07f, coat: 4);
        m.Chevrons(0, 0, 3.5f, 0.35f, Paints.Warning, Paints.Rubber, coat: 4);
        // A letter and a number from 1 to 9, set on the gable just above the eaves. The gable
        // rises 0.17 of the width, 1.36 on the narrowest declared lot, so letters of 0.8 fit below
        // the ridge.
        m.Paint(trim).Write($"{lot.Pick('A', 'B', 'C')}{lot.Next(9) + 1}", 0, lot.Height + 0.15f, 0.8f);
        WallLamp(m, lot, 2.6f, 3);
    }

    static void DrawBrickStore(MeshBuilder m, Lot lot)
    {
        const float Storey = 2.8f;
        var (brick, stone) = (lot.Vary(lot.Pick<Color>("#C08A62", "#CDA36E", "#A98268")), Color.Hex("#EADFC8"));
        m.Paint(brick)
            .Block(default, lot.Size)
            .Paint(stone)
            .Stack(0, lot.Height - 0.3f, 0, lot.Width + 0.3f, 0.4f, lot.Depth + 0.3f);
        m.Paint(brick.Shade(0.85f)).Stack(lot.Width / 4, lot.Height, 0, 0.8f, 1.5f, 0.8f);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(brick.Shade(0.74f)).Patch(0, 0, width, 0.7f);
                // Scatters odd bricks, two for each unit of width, so twelve on a wall 6 wide and
                // none on one of 2 or less. Rows are a quarter apart: at height 6.4, Next gets 25
                // - 6 = 19 and the bricks start between 0.8 and 5.3. Dividing by 4f matters, since
                // whole numbers would drop the quarters. A height under 1.75 would leave Next with
                // no positive range.
                for (var i = 0; i < width * 2 && width > 2; i++)
                    m.Paint(brick.Shade(0.86f))
                        .Patch(
                            lot.Range(-0.42f, 0.42f) * width,
                            0.8f + lot.Next((int)(lot.Height * 4) - 6) / 4f,
                            0.5f,
                            0.17f
                        );
                // Adds a storey only if it ends below the top. A height of 6.4 takes floors at 0.3
                // and 3.1, and 9.2 also takes 5.9, so the two declared heights give two and three
                // storeys.
                for (var floor = 0.3f; floor + Storey < lot.Height; floor += Storey)
                {
                    m.Paint(stone).Patch(0, floor + Storey - 0.1f, width, 0.16f, coat: 2);
                    foreach (var x in Spread(width - 0.6f, 2))
                        m.Window(x, floor + 0.85f, 1, 1.35f, stone);
                }
            }
        );
        using var front = m.At(0, 0, -lot.Depth / 2);
        m.Paint(Paints.Iron).Drum(lot.Width / 2 - 0.25f, 0, -0.1f, 0.07f, lot.Height, sides: 4);
        // The doorway goes over any window or odd brick behind it by using coats 5 and 6. Its
        // leaves are 1.08 wide and centred at 0.56, which leaves a seam of 0.04 between them.
        if (lot.Width > 4)
            m.Paint(stone)
                .Patch(0, 0, 2.5f, 2.8f, coat: 5)
                .Paint(lot.Pick(Roofs))
                .Patch(-0.56f, 0, 1.08f, 2.6f, coat: 6)
                .Patch(0.56f, 0, 1.08f, 2.6f, coat: 6);
    }

    static void DrawShop(MeshBuilder m, Lot lot)
    {
        var (wall, trim) = (lot.Pick(Plaster), lot.Pick<Color>("#2E64B0", "#2A8C88", "#D9822F"));
        m.Paint(wall)
            .Block(default, lot.Size)
            .Gable(lot.Height, lot.Width, lot.Width * 0.38f, lot.Depth, wall, lot.Pick(Roofs));
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(wall.Shade(0.72f)).Patch(0, 0, width, 0.6f);
                // The trim patch is 1.5 wide behind a window of 0.7, so 0.4 shows on each side as
                // shutters. It has to be drawn before the window.
                foreach (var x in Spread(width - 0.4f, 1.8f))
                    m.Paint(trim)
                        .Patch(x, 3.75f, 1.5f, 1.1f)
                        .Window(x, 3.75f, 0.7f, 1.1f, Paints.Chalk)
                        .Window(x, 0.9f, 1.3f, 1.2f, trim);
            }
        );
        if (lot.Width < 4)
            return;

        using var front = m.At(0, 0, -lot.Depth / 2);
        m.Paint(trim).Patch(0, 2.95f, 2.2f, 0.62f).Paint(Paints.Chalk).Write(lot.Pick(Trades), 0, 3.05f, 0.42f);
        m.Window(0, lot.Height + 0.3f, 0.55f, 0.55f, Paints.Chalk);
        // Awning strips in alternating colours. They are 0.49 wide at a spacing of 0.45, so they
        // overlap slightly and no slit shows between them.
        foreach (var (i, x) in Spread(lot.Width - 0.6f, 0.45f).Index())
            m.Paint(i % 2 == 0 ? trim : Paints.Chalk, glow: 0.35f)
                .Profile([(0, 2.9f), (-1.1f, 2.45f), (-1.1f, 2.2f), (0, 2.8f)], 0.49f, x: x);
        // The front origin is still in force for the builder, but not for the lot, so half the
        // depth is taken off again here and for the light.
        lot.Shade(new(0, 2.6f, -lot.Depth / 2 - 0.55f), new(lot.Width - 0.6f, 0.7f, 1.2f));
        lot.Light(new(0, 2, -lot.Depth / 2 - 1), "#FFC870", range: 5);
    }

    /// <summary>An oil tank behind a blast wall, which is what fills the lot.</summary>
    static void DrawTank(MeshBuilder m, Lot lot)
    {
        m.Paint(Paints.Concrete).Block(default, lot.Size);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Chevrons(0, 0.2f, width, 0.5f, Paints.Warning, Paints.Iron).Paint(Paints.Concrete.Shade(0.88f));
                foreach (var x in Spread(width, 2.6f))
                    m.Stack(x, 0, -0.08f, 0.4f, lot.Height, 0.2f);
                m.Paint("#3E7C84").Cylinder(new(-width / 2, 2.6f, -0.3f), new(width / 2, 2.6f, -0.3f), 0.16f, sides: 6);
                m.Paint(Paints.Warning)
                    .Cylinder(new(-width / 2, 3.1f, -0.28f), new(width / 2, 3.1f, -0.28f), 0.1f, sides: 5);
            }
        );
        // The tank is fitted to the shorter side: a lot 7 by 8 gives a radius of 3.5 - 0.3 = 3.2.
        // Its top is 3 to 6 above the wall.
        var (radius, top) = (Math.Min(lot.Width, lot.Depth) / 2 - 0.3f, lot.Height + lot.Range(3, 6));
        // A lot less than 4.6 on its shorter side keeps the blast wall and gets no tank, ladder or
        // shade.
        if (radius < 2)
            return;

        m.Paint(Paints.Chalk).Lathe([(radius, lot.Height), (radius, top), (0.4f, top + 1)], sides: 14);
        // The coloured band is 0.03 wider than the tank so that it shows. It starts 1.6 below the
        // top, and as the tank stands at least 3 clear of the wall, it is never hidden behind it.
        m.Paint(lot.Pick(Cargo.Colors))
            .Lathe([(radius + 0.03f, top - 1.6f), (radius + 0.03f, top - 0.7f)], sides: 14, capped: false);
        Fittings.Ladder(m, 0, -radius - 0.05f, top);
        // A square box stands in for the round tank. It is centred at half height, so it reaches
        // from the ground to the top, and its sides are 1.8 radii to keep its faces inside the
        // curve.
        lot.Shade(Vector3.Up * top / 2, new(radius * 1.8f, top, radius * 1.8f));
    }

    static void DrawQuayside(MeshBuilder m, Lot lot)
    {
        using var edge = m.At(0, 0, -lot.Depth / 2);
        // The kerb stones are 1 wide at a spacing of 0.99, so neighbours overlap a little and the
        // edge has no gaps.
        foreach (var (i, x) in Spread(lot.Width, 0.99f).Index())
            m.Paint(i % 2 == 0 ? Paints.Warning : Paints.Iron).Stack(x, -0.3f, 0.2f, 1, 0.46f, 0.4f);
        using (m.At(0, 0, -0.25f))
            m.Paint(Paints.Iron)
                .Lathe([(0.22f, 0), (0.15f, 0.12f), (0.15f, 0.42f), (0.27f, 0.5f), (0.18f, 0.62f)], sides: 6);
    }

    /// <summary>
    /// Draws only the post at the left end of the section, with the beam and the rope running on to
    /// the right end. The next section's post stands there, so a row shares its posts; drawing both
    /// ends would double them.
    /// </summary>
    static void DrawPilings(MeshBuilder m, Lot lot)
    {
        var (half, z) = (lot.Width / 2, 0.15f - lot.Depth / 2);
        m.Paint(lot.Vary("#8A6A4C"))
            .Drum(-half, -1.6f, z, 0.17f, 2.7f, sides: 6)
            .Stack(0, -0.2f, z, lot.Width, 0.32f, 0.3f);
        m.Paint(Paints.Chalk)
            .Drum(-half, 1.1f, z, 0.19f, 0.1f, sides: 6)
            .Paint(Paints.Canvas)
            .Cable(new(-half, 0.95f, z), new(half, 0.95f, z), 0.3f, 0.035f);
        if (lot.Chance(0.2f))
            m.Paint("#F59A2B").Torus(new(-half, 0.65f, z - 0.22f), Vector3.Forward, 0.26f, 0.08f, sides: 8);
        // Covers the part of the post above ground, 0 to 1.2, cap included. The length below
        // ground is left out.
        lot.Shade(new(-half, 0.6f, z), new(0.32f, 1.2f, 0.32f));
    }

    /// <summary>
    /// Expects the builder's origin to be at the front wall already, with x and y measured there.
    /// The light takes half the depth off for itself because the lot is not moved, and sits 1.2 out
    /// from the wall.
    /// </summary>
    static void WallLamp(MeshBuilder m, Lot lot, float x, float y)
    {
        m.Paint(Paints.Iron)
            .Stack(x, y + 0.12f, -0.2f, 0.4f, 0.08f, 0.4f)
            .Paint(Paints.Lamplight, glow: 1)
            .Stack(x, y, -0.2f, 0.28f, 0.12f, 0.28f);
        lot.Light(new(x, y, -lot.Depth / 2 - 1.2f), "#FFC870", range: 7);
    }
}
