/*
 * Defines the common props as sizes paired with drawing callbacks, which receive a mesh builder
 * and a Lot that supplies the variation in colour, turn and position. Single props and stacks
 * share the same helpers, DrawCrate, DrawBarrel and DrawPallet, which draw relative to a given
 * foot or the current frame and return the builder for chaining. Sandbags and Barrier are
 * factories for props of other sizes and colours. A prop's stated size is separate from what its
 * callback draws, so the two must be changed together.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>Crates, barrels, sandbags and the like, which turn up in any region.</summary>
public static class Supplies
{
    /// <summary>
    /// Blue is listed twice to weight the pick. None of these is red, the colour that sets FuelDrum
    /// and GasBottles apart.
    /// </summary>
    static readonly Color[] BarrelColors = ["#3672C8", "#3672C8", "#E3B13A", "#3A9A96", "#DCD8CC"];

    public static readonly Prop Crate = new(0.95f, 0.95f, 0.95f, (m, lot) => m.DrawCrate(lot, default, lot.Size));
    public static readonly Prop LongCrate = new(1.7f, 0.95f, 0.8f, (m, lot) => m.DrawCrate(lot, default, lot.Size));
    public static readonly Prop Parcel = new(0.45f, 0.45f, 0.45f, (m, lot) => m.DrawCrate(lot, default, lot.Size));

    /// <summary>
    /// The heights add up to the prop's own: a crate of 1 and one of 0.85 on top make 1.85.
    /// </summary>
    public static readonly Prop CrateTower = new(
        1,
        1.85f,
        1,
        (m, lot) =>
        {
            m.DrawCrate(lot, default, Vector3.One);
            using (m.Turned(0, lot.Range(-14, 14), 0))
                m.DrawCrate(lot, Vector3.Up, new(0.85f));
        }
    );

    /// <summary>
    /// The lower crates span 2.17 of the 2.2 width with a gap of 0.07 between them. The upper one
    /// starts at their height, 1.05, and ends at 2.
    /// </summary>
    public static readonly Prop CrateHeap = new(
        2.2f,
        2,
        1.1f,
        (m, lot) =>
        {
            m.DrawCrate(lot, new(-0.56f, 0, 0), new(1.05f)).DrawCrate(lot, new(0.56f, 0, 0), new(1.05f));
            using (m.At(lot.Range(-0.4f, 0.4f), 1.05f, 0, turn: new(0, lot.Range(-15, 15), 0)))
                m.DrawCrate(lot, default, new(0.95f));
        }
    );

    public static readonly Prop CrateWall = new(
        2.4f,
        1.05f,
        0.75f,
        (m, lot) =>
        {
            // Spread rounds down, so a pitch of 0.79 gives 2.4 / 0.79 = 3 columns, spaced 0.8
            // apart. Crates 0.77 wide then leave gaps of 0.03.
            foreach (var x in Spread(lot.Width, 0.79f))
                m.DrawCrate(lot, new(x, 0, 0), new(0.77f, 0.55f, 0.75f))
                    .DrawCrate(lot, new(x, 0.55f, lot.Range(0, 0.05f)), new(0.74f, 0.5f, 0.66f));
        }
    );

    public static readonly Prop Barrel = new(
        0.6f,
        0.92f,
        0.6f,
        (m, lot) => m.DrawBarrel(0, 0, 0, lot.Pick(BarrelColors))
    );

    /// <summary>A red drum of fuel with a flame on its band: a grenade sets it off.</summary>
    public static readonly Prop FuelDrum = new(
        0.6f,
        0.92f,
        0.6f,
        (m, lot) =>
        {
            m.DrawBarrel(0, 0, 0, "#D8342C");
            // Two flames on opposite sides, with a wobble drawn for either. The height 0.48 is the
            // middle of the band that DrawBarrel paints from 0.4 to 0.56.
            foreach (var turn in (ReadOnlySpan<float>)[0, 180])
                using (m.At(0, 0.48f, 0, turn: new(0, turn + lot.Range(-20, 20), 0)))
                    m.Paint(Paints.Warning)
                        .Polygon(
                            new(-0.11f, 0, -0.31f),
                            new(0, 0.13f, -0.31f),
                            new(0.11f, 0, -0.31f),
                            new(0, -0.13f, -0.31f)
                        )
                        .Paint("#D8342C")
                        .Polygon(new(-0.04f, -0.06f, -0.315f), new(0, 0.07f, -0.315f), new(0.04f, -0.06f, -0.315f));
        }
    );

    /// <summary>
    /// Two gas bottles strapped together, in the same footprint as a fuel drum: a grenade sets them off a moment after
    /// the fuel.
    /// </summary>
    public static readonly Prop GasBottles = new(
        0.6f,
        0.92f,
        0.6f,
        (m, lot) =>
        {
            const float Radius = 0.13f;
            const float Shoulder = 0.7f;
            // Centres 0.29 apart with a radius of 0.13 leave a gap of 0.03. The outer sides reach
            // 0.275, within the strap's half width of 0.29.
            foreach (var x in (ReadOnlySpan<float>)[-0.145f, 0.145f])
            {
                var z = lot.Range(-0.06f, 0.06f);
                m.Paint("#E8452C")
                    .Cylinder(new(x, 0, z), new(x, Shoulder, z), Radius, sides: 10)
                    .Cylinder(new(x, Shoulder, z), new(x, 0.8f, z), Radius, endRadius: 0.05f, sides: 10)
                    .Paint(Paints.Chalk)
                    .Cylinder(new(x, 0.42f, z), new(x, 0.5f, z), Radius + 0.008f, sides: 10)
                    .Paint(Paints.Iron)
                    .Cylinder(new(x, 0.8f, z), new(x, 0.9f, z), 0.035f, sides: 6)
                    .Cylinder(new(x, 0.86f, z), new(x + 0.06f, 0.86f, z), 0.02f, sides: 5);
            }
            m.Paint(Paints.Rubber).Box(new(0, 0.3f, 0), new(0.58f, 0.05f, 0.3f));
        }
    );

    public static readonly Prop Barrels = new(
        1.35f,
        0.92f,
        1,
        (m, lot) =>
        {
            // The back pair shares one colour, while the third barrel draws its own and may still
            // match.
            var color = lot.Pick(BarrelColors);
            m.DrawBarrel(-0.36f, 0, -0.18f, color)
                .DrawBarrel(0.36f, 0, -0.2f, color)
                .DrawBarrel(0, 0, 0.28f, lot.Pick(BarrelColors));
        }
    );

    public static readonly Prop BarrelTower = new(
        0.7f,
        1.85f,
        0.7f,
        (m, lot) => m.DrawBarrel(0, 0, 0, lot.Pick(BarrelColors)).DrawBarrel(0.03f, 0.92f, 0, lot.Pick(BarrelColors))
    );

    public static readonly Prop Pallets = new(
        1.2f,
        0.6f,
        1,
        (m, lot) =>
        {
            // The step of 0.15 is the height of one pallet, 0.1 of runner and 0.05 of deck, so
            // four make 0.6. Change it together with DrawPallet.
            for (var level = 0; level < 4; level++)
                using (m.At(0, level * 0.15f, 0, turn: new(0, lot.Range(-7, 7), 0)))
                    m.DrawPallet(lot);
        }
    );

    public static readonly Prop Tyres = new(
        0.85f,
        0.72f,
        0.85f,
        (m, lot) =>
        {
            // Centres at 0.12, 0.36 and 0.6 put three layers of 0.24 into the height of 0.72.
            for (var level = 0; level < 3; level++)
                m.Paint(lot.Vary(Paints.Rubber.Shade(1.25f), 0.15f))
                    .Torus(new(lot.Range(-0.05f, 0.05f), 0.12f + level * 0.24f, 0), Vector3.Up, 0.3f, 0.16f, sides: 8);
        }
    );

    public static readonly Prop Cone = new(
        0.36f,
        0.6f,
        0.36f,
        (m, _) =>
        {
            m.Paint("#F59A2B")
                .Stack(0, 0, 0, 0.36f, 0.05f, 0.36f)
                .Drum(0, 0.05f, 0, 0.14f, 0.55f, sides: 6, top: 0.03f);
            // The band tapers with the cone and stays just outside it: at y 0.28 the cone's radius
            // is 0.094 and the band's is 0.1.
            m.Paint(Paints.Chalk).Drum(0, 0.28f, 0, 0.1f, 0.13f, sides: 6, top: 0.075f);
        }
    );

    public static readonly Prop Jerrycan = new(
        0.36f,
        0.5f,
        0.2f,
        (m, lot) =>
        {
            m.Paint(lot.Pick(BarrelColors))
                .Stack(0, 0, 0, 0.36f, 0.43f, 0.2f, bevel: 0.04f)
                .Stack(0.04f, 0.46f, 0, 0.22f, 0.04f, 0.05f);
            m.Paint(Paints.Iron).Drum(-0.11f, 0.42f, 0, 0.04f, 0.08f, sides: 5);
        }
    );

    public static readonly Prop SandbagWall = Sandbags(2.4f, 1.05f, Paints.Canvas);
    public static readonly Prop SandbagHeap = Sandbags(1.7f, 0.9f, Paints.Canvas);
    public static readonly Prop Roadblock = Barrier(2.4f, 1.05f, Paints.Concrete);
    public static readonly Prop ShortRoadblock = Barrier(1.9f, 0.9f, Paints.Concrete);

    /// <summary>
    /// Fits whole rows into the height, then stretches them to fill it: 1.05 / 0.18 rounds to 6
    /// rows of 0.175. A height below 0.09 rounds to no rows and draws nothing.
    /// </summary>
    public static Prop Sandbags(float width, float height, Color color) =>
        new(
            width,
            height,
            0.5f,
            (m, lot) =>
            {
                const float Bag = 0.48f;
                var rows = (int)MathF.Round(height / 0.18f);
                var thickness = height / rows;
                for (var row = 0; row < rows; row++)
                {
                    // Odd rows are one bag shorter and also centred, so their bags lie over the
                    // joints below: a width of 2.4 gives 5 bags, then 4. The extra 0.01 keeps a
                    // width that is an exact multiple of Bag from losing a bag when Spread rounds
                    // down.
                    foreach (var x in Spread(width - row % 2 * Bag + 0.01f, Bag))
                        using (
                            m.At(
                                x,
                                row * thickness,
                                lot.Range(-0.02f, 0.02f),
                                turn: new(0, lot.Range(-7, 7), lot.Range(-2, 2))
                            )
                        )
                            m.Paint(lot.Vary(color, 0.08f))
                                .Stack(0, 0, 0, Bag + 0.02f, thickness * 1.08f, 0.42f, bevel: 0.06f);
                }
            }
        );

    /// <summary>A cast traffic barrier with warning stripes.</summary>
    public static Prop Barrier(float width, float height, Color color) =>
        new(
            width,
            height,
            0.6f,
            (m, lot) =>
            {
                const float Half = 0.14f;
                m.Paint(lot.Vary(color))
                    .Profile(
                        [
                            (-0.3f, 0),
                            (-0.3f, 0.14f),
                            (-Half, 0.4f),
                            (-Half, height - 0.04f),
                            (0.04f - Half, height),
                            (Half - 0.04f, height),
                            (Half, height - 0.04f),
                            (Half, 0.4f),
                            (0.3f, 0.14f),
                            (0.3f, 0),
                        ],
                        width
                    );
                // The depth is that of the upright upper part, 0.28, not of the 0.6 foot, so the
                // markings lie on its faces.
                m.Walls(
                    width,
                    2 * Half,
                    wall =>
                    {
                        // Walls also visits the two ends and passes their width, 0.28. They stay
                        // bare, provided the barrier is longer than that.
                        if (wall < width)
                            return;
                        m.Chevrons(0, height - 0.27f, width - 0.1f, 0.16f, Paints.Warning, Paints.Iron);
                        // Chevrons leaves its stripe colour as the current paint, and Write uses
                        // the current paint, so this must come between them.
                        m.Paint(color.Shade(0.62f));
                        foreach (var x in Spread(width, 0.6f))
                            m.Write($"{lot.Next(90) + 10}", x, height - 0.44f, 0.09f, coat: 1);
                    },
                    back: true
                );
            }
        );

    extension(MeshBuilder m)
    {
        // Draws a crate standing on foot: a plain block, then three thin layers on its four sides.
        // The block is 0.015 smaller on each side and the layers reach out 0.012, so the crate
        // stays within size.
        public MeshBuilder DrawCrate(Lot lot, Vector3 foot, Vector3 size)
        {
            var wood = lot.Vary(Paints.Timber, 0.1f);
            // Boards take 13 percent of the height up to 0.11: a parcel of 0.45 gets 0.0585, a
            // crate of 0.95 the full 0.11.
            var batten = Math.Min(size.Y * 0.13f, 0.11f);
            // The frame lasts until the method returns, so chained calls draw from the caller's
            // frame again.
            using var frame = m.At(foot);
            m.Paint(wood.Shade(1.06f)).Block(default, size - new Vector3(0.03f, 0, 0.03f));
            m.Walls(
                size.X - 0.03f,
                size.Z - 0.03f,
                width =>
                {
                    // The layers lie at z / 3, z * 0.66 and z, far enough apart to cover one
                    // another in that order. The darker panel leaves a border one batten wide,
                    // where the lighter block shows as the crate's frame.
                    var (side, top, z) = (width / 2 - batten, size.Y - batten, -0.012f);
                    m.Gradient(wood.Shade(0.84f), wood.Shade(0.7f), 0, size.Y)
                        .Panel(new(0, size.Y / 2, z / 3), 2 * side, top - batten);
                    m.Paint(wood.Shade(0.58f));
                    // The ratio 1.34 / 0.66 rounds down to 2 for a crate of any size, so two seams
                    // part the panel into near thirds.
                    foreach (var x in Spread(side * 1.34f, side * 0.66f))
                        m.Panel(new(x, size.Y / 2, z * 0.66f), 0.015f, top - batten);
                    m.Paint(wood)
                        .Quad(
                            new(-side, batten, z),
                            new(side - batten * 1.3f, top, z),
                            new(side, top, z),
                            new(batten * 1.3f - side, batten, z)
                        );
                },
                back: true
            );
            return m;
        }

        // Draws a barrel 0.92 high standing on (x, y, z). Both bands are open rings wider than the
        // drum, and the upper one ends at 0.94, which makes a raised rim around the lid.
        public MeshBuilder DrawBarrel(float x, float y, float z, Color color)
        {
            const float Radius = 0.3f;
            using var frame = m.At(x, y, z);
            m.Paint(color).Drum(0, 0, 0, Radius, 0.92f);
            m.Paint(color.Mix(Color.White, 0.6f))
                .Lathe([(Radius + 0.012f, 0.4f), (Radius + 0.012f, 0.56f)], capped: false);
            return m.Paint(color.Shade(0.7f)).Lathe([(Radius + 0.02f, 0.87f), (Radius + 0.02f, 0.94f)], capped: false);
        }

        // The deck rests on two runners at x 0.45 and -0.45. They are shorter than the deck, 0.96
        // against 1, so its edge overhangs them.
        public MeshBuilder DrawPallet(Lot lot)
        {
            m.Paint(lot.Vary(Paints.Timber.Mix(Paints.Canvas, 0.5f), 0.1f)).Stack(0, 0.1f, 0, 1.2f, 0.05f, 1);
            return m.Paint(Paints.Timber.Shade(0.6f)).Mirrored(() => m.Stack(0.45f, 0, 0, 0.16f, 0.1f, 0.96f));
        }
    }
}
