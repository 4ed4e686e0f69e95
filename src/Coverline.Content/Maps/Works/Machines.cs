/*
 * Builds the shop-floor props as static Prop values, each pairing a width, height and depth with a
 * function that draws the shape into a mesh builder. The functions work from the centre of the
 * floor, with y up and the front towards negative z, and take their random choices from the lot
 * they are given. Paint is shared state on the builder: a colour holds until the next Paint call,
 * so the order of calls matters. At moves the drawing frame until its result is disposed. Colours
 * shared with the buildings come from Plant, and the ladder and the truck from Fittings.
 */
using static Coverline.Content.Plant;
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>What stands about the shop floors: arms, belts, desks, parts and the gas that feeds the torches.</summary>
static class Machines
{
    static readonly Color ArmYellow = "#F2B928";
    static readonly Color[] Bins = ["#2F6FB8", "#2F8A8C", "#4A5566"];

    /// <summary>A steel shield on feet, striped and bolted.</summary>
    public static readonly Prop BlastShield = new(
        2.4f,
        1.05f,
        0.5f,
        (m, lot) =>
        {
            var plate = lot.Pick<Color>("#5E7A92", "#6A7F8E", "#4F7A7C");
            m.Paint(Paints.Iron).Mirrored(() => m.Stack(0.9f, 0, 0.05f, 0.3f, 0.1f, 0.5f));
            m.Paint(plate).Stack(0, 0.08f, 0, 2.4f, 0.97f, 0.14f);
            // This slab spans 0.07 to 0.17 in z, so it starts where the main plate, 0.14 thick
            // about zero, ends, and lies flat against its back.
            m.Paint(plate.Shade(0.86f)).Stack(0, 0.08f, 0.12f, 2.2f, 0.85f, 0.1f);
            m.Walls(
                2.4f,
                0.14f,
                width =>
                {
                    // The callback gets the length of the face it is drawing. The ends of the
                    // shield are only 0.14 long, which would leave 0.04 for the stripes and a
                    // negative run, 0.14 - 0.2, for the bolts, so they stay plain.
                    if (width < 1)
                        return;
                    m.Chevrons(0, 0.8f, width - 0.1f, 0.16f, Paints.Warning, Paints.Rubber);
                    m.Paint(plate.Shade(0.7f));
                    foreach (var x in Spread(width - 0.2f, 0.4f))
                        m.Patch(x, 0.2f, 0.06f, 0.06f, coat: 2);
                },
                back: true
            );
        }
    );

    /// <summary>A stretch of belt with parts riding on it: cover for either side.</summary>
    public static readonly Prop Conveyor = new(
        2.1f,
        0.95f,
        0.9f,
        (m, lot) =>
        {
            // Heights build on each other: the bed runs from 0.55 to 0.75, the rubber to 0.79, and
            // a part 0.16 high on top ends at 0.95, the prop's stated height. Move one and the
            // rest must follow.
            m.Paint(Paints.Iron).Mirrored(() => m.Stack(0.85f, 0, 0, 0.12f, 0.7f, 0.8f));
            m.Paint("#5E7590").Stack(0, 0.55f, 0, 2.1f, 0.2f, 0.9f);
            m.Paint(Paints.Rubber).Stack(0, 0.75f, 0, 2.1f, 0.04f, 0.72f);
            m.Paint(Paints.Warning).Stack(0, 0.55f, -0.46f, 2.1f, 0.06f, 0.02f);
            foreach (var x in Spread(2, 0.7f))
            {
                // Each place on the belt is filled seven times in ten, and the shift of up to 0.1
                // either way breaks up the even spacing.
                if (lot.Chance(0.7f))
                    m.Paint(lot.Pick(Bins)).Stack(x + lot.Range(-0.1f, 0.1f), 0.79f, 0, 0.4f, 0.16f, 0.4f);
            }
        }
    );

    public static readonly Prop ControlDesk = new(
        1.6f,
        1,
        0.8f,
        (m, lot) =>
        {
            // Profile points are (z, y) pairs drawn out along x, here for 1.6. The top slopes from
            // 0.75 at the front edge to 1 at z 0.1, then runs level to the back.
            m.Paint("#5A6E84").Profile([(-0.4f, 0), (0.4f, 0), (0.4f, 1), (0.1f, 1), (-0.4f, 0.75f)], 1.6f);
            m.Paint(Slate).Profile([(-0.38f, 0.76f), (0.08f, 0.99f), (0.08f, 1.01f), (-0.38f, 0.78f)], 1.3f);
            // The slope climbs 0.25 over 0.5, about 27 degrees, so an upright panel has to lean
            // back by 63 to lie on it. At z -0.15 the slope is 0.875 high, which is why the frame
            // sits at 0.88.
            using (m.At(0, 0.88f, -0.15f, turn: new(-63, 0, 0)))
            {
                m.Paint(Display, glow: 1).Panel(new(-0.3f, 0, -0.02f), 0.5f, 0.22f);
                m.Paint(lot.Pick<Color>("#7BE06A", Paints.Warning), glow: 1).Panel(new(0.35f, 0, -0.02f), 0.2f, 0.14f);
            }
        }
    );

    /// <summary>A bin of spare parts.</summary>
    public static readonly Prop PartsBin = new(
        1.3f,
        0.9f,
        1,
        (m, lot) =>
        {
            var color = lot.Pick(Bins);
            m.Paint(color).Block(default, new(1.3f, 0.75f, 1), taper: new(1.06f));
            m.Paint(color.Shade(0.7f)).Stack(0, 0.72f, 0, 1.36f, 0.05f, 1.06f);
            // The lumps are centred on 0.75, the top of the bin, and kept within 0.4 and 0.3 of
            // the middle so they stay inside the rim.
            for (var i = 0; i < 4; i++)
                m.Paint(lot.Pick(Paints.Steel, "#C9D3DC", Paints.Iron))
                    .Lump(
                        new(lot.Range(-0.4f, 0.4f), 0.75f, lot.Range(-0.3f, 0.3f)),
                        new(0.18f, 0.12f, 0.16f),
                        lot.Next(),
                        sides: 4
                    );
            using (m.At(0, 0, -0.51f))
                m.Paint(Paints.Chalk).Patch(0, 0.3f, 0.4f, 0.2f).Paint(Paints.Rubber).Write("PARTS", 0, 0.34f, 0.1f);
        }
    );

    /// <summary>A roll of sheet steel, lying on its cradle.</summary>
    public static readonly Prop Coil = new(
        1.3f,
        1.05f,
        1.1f,
        (m, lot) =>
        {
            m.Paint(Paints.Timber.Shade(0.7f)).Mirrored(() => m.Stack(0.35f, 0, 0, 0.2f, 0.2f, 1.1f));
            // With a radius of 0.48 the roll's underside is at 0.1, below the 0.2 top of the
            // cradle blocks, so it rests down between them.
            var axle = new Vector3(0, 0.58f, 0);
            m.Paint(lot.Pick<Color>("#AAB6C2", "#B8A890", "#8FA3B4"))
                .Cylinder(axle - Vector3.Right * 0.6f, axle + Vector3.Right * 0.6f, 0.48f, sides: 10);
            // The dark core is 0.01 longer than the roll at each end, so its caps stand clear of
            // the steel and read as the hole through the coil.
            m.Paint(Paints.Rubber)
                .Cylinder(axle - Vector3.Right * 0.61f, axle + Vector3.Right * 0.61f, 0.18f, sides: 6);
        }
    );

    /// <summary>Gas bottles chained in a rack, taller than a man's waist.</summary>
    public static readonly Prop GasRack = new(
        1,
        1.9f,
        0.7f,
        (m, lot) =>
        {
            m.Paint(Paints.Iron).Stack(0, 0, 0, 1, 0.08f, 0.7f).Stack(0, 1.2f, 0.25f, 1, 0.06f, 0.06f);
            m.Mirrored(() => m.Stack(0.48f, 0, 0.25f, 0.06f, 1.9f, 0.06f));
            foreach (var x in Spread(0.9f, 0.3f))
            {
                var color = lot.Pick<Color>("#2F6FB8", "#3F9B6C", Paints.Chalk, "#6E7C8C");
                using (m.At(x, 0, 0))
                    m.Paint(color)
                        .Lathe([(0.12f, 0.08f), (0.13f, 1.4f), (0.06f, 1.55f)], sides: 6)
                        .Paint(Paints.Iron)
                        .Drum(0, 1.55f, 0, 0.05f, 0.12f, sides: 4);
            }
        }
    );

    /// <summary>A jointed arm behind the rail of its cell, frozen mid-weld.</summary>
    public static readonly Prop ArmCell = new(
        4.2f,
        3.2f,
        2.4f,
        (m, lot) =>
        {
            m.Paint("#5E7590").Stack(0, 0, 0, 4.2f, 0.2f, 2.4f);
            // This paint stays in force for the posts and the rails, until the back wall sets
            // Slate.
            m.Paint(Paints.Warning);
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2, -1.1f), (2, -1.1f), (-2, 1.1f), (2, 1.1f)])
                m.Stack(x, 0.2f, z, 0.1f, 1.3f, 0.1f);
            m.Mirrored(() => m.Stack(2, 1.3f, 0, 0.06f, 0.06f, 2.2f));
            m.Stack(0, 1.3f, -1.1f, 4, 0.06f, 0.06f)
                .Stack(0, 1.3f, 1.1f, 4, 0.06f, 0.06f)
                .Stack(0, 0.7f, -1.1f, 4, 0.05f, 0.05f);

            // The cell's back wall, which is what the arm's enemies hide behind.
            m.Paint(Slate).Stack(0, 0.2f, 0.9f, 4.2f, 3, 0.5f);
            m.Chevrons(0, 2.7f, 4.1f, 0.3f, Paints.Warning, Paints.Rubber);
            var turn = lot.Range(-40, 40);
            // The frame lasts to the end of the function, so what follows turns and shifts with
            // the arm. The rails and the wall must be drawn before it to stay square with the
            // cell.
            using var arm = m.At(lot.Range(-0.8f, 0.8f), 0.2f, 0, turn: new(0, turn, 0));
            m.Paint(Paints.Iron).Drum(0, 0, 0, 0.5f, 0.4f, sides: 8);
            m.Paint(ArmYellow).Drum(0, 0.4f, 0, 0.38f, 0.5f, sides: 8);
            // The joints are fixed points in the arm's own frame: up from the base to the elbow,
            // then down and forward to the wrist. Only the frame varies from one cell to the next,
            // not the pose.
            var (shoulder, elbow, wrist) = (
                new Vector3(0, 1, 0),
                new Vector3(0, 2.3f, 0.7f),
                new Vector3(0, 1.5f, -0.6f)
            );
            m.Paint(ArmYellow)
                .Beam(shoulder, elbow, new(0.36f, 0.42f), new(0.28f))
                .Beam(elbow, wrist, new(0.26f), new(0.2f));
            // The spheres cover the places where the square beam ends meet at an angle.
            m.Paint(Paints.Iron).Sphere(elbow, 0.26f, sides: 6).Sphere(shoulder, 0.3f, sides: 6);
            m.Paint(Paints.Steel).Cylinder(wrist, wrist - Vector3.Up * 0.35f, 0.09f, sides: 5);
            // The torch ends 0.35 below the wrist; a spark of radius 0.06 centred at 0.42 hangs
            // just under its tip.
            m.Paint("#BFF3FF", glow: 1).Sphere(wrist - Vector3.Up * 0.42f, 0.06f, sides: 4);
        }
    )
    {
        // One box covers the whole cell, rails and open floor included, so the arm's random place
        // and turn do not alter the body. It repeats the three sizes given above and must change
        // with them.
        Body = [Bulk.Standing(Vector3.Zero, new(4.2f, 3.2f, 2.4f))],
    };

    /// <summary>A booth on stilts whose roof is a perch.</summary>
    public static readonly Prop Booth = new(
        2.6f,
        3.4f,
        2.6f,
        (m, lot) =>
        {
            var wall = lot.Pick(Cladding);
            m.Paint(Paints.Iron)
                .Mirrored(() =>
                    m.Stack(1.15f, 0, -1.15f, 0.16f, 1.4f, 0.16f).Stack(1.15f, 0, 1.15f, 0.16f, 1.4f, 0.16f)
                );
            m.Paint(wall)
                .Stack(0, 1.4f, 0, 2.5f, 1.85f, 2.5f)
                .Paint(Paints.Warning)
                .Stack(0, 3.2f, 0, 2.6f, 0.2f, 2.6f);
            m.Walls(2.5f, 2.5f, width => m.Window(0, 2.3f, width - 0.6f, 0.7f, Slate, Display.Shade(0.8f)));
            Fittings.Ladder(m, 0.6f, -1.3f, 1.4f);
        }
    )
    {
        // The upper box runs from 1.4 to 3.4, the top of the roof slab. The lower one fills the
        // space between the stilts, so the body is closed there although only four posts are
        // drawn.
        Body = [Bulk.Standing(new(0, 1.4f, 0), new(2.6f, 2, 2.6f)), Bulk.Standing(Vector3.Zero, new(2.4f, 1.4f, 2.4f))],
    };

    /// <summary>A transformer in its cage, humming. Big enough to come out from behind.</summary>
    public static readonly Prop Transformer = new(
        4,
        2.9f,
        2.4f,
        (m, lot) =>
        {
            m.Paint(Paints.Concrete.Shade(0.85f)).Stack(0, 0, 0, 4, 0.25f, 2.4f);
            m.Paint("#6F8A7A").Stack(0, 0.25f, 0, 3.2f, 2.2f, 1.8f);
            m.Walls(
                3.2f,
                1.8f,
                width =>
                {
                    // Each fin is 0.12 deep and centred 0.06 out from the face, so its back edge
                    // just touches the tank.
                    foreach (var x in Spread(width - 0.2f, 0.22f))
                        m.Paint("#5C7668").Stack(x, 0.45f, -0.06f, 0.08f, 1.7f, 0.12f);
                }
            );
            // The loop expects chalk on entry: each pass paints its cap brown and then sets chalk
            // again for the next insulator.
            m.Paint(Paints.Chalk);
            foreach (var x in Spread(2.4f, 0.8f))
                m.Drum(x, 2.45f, 0, 0.12f, 0.45f, sides: 6)
                    .Paint("#8E5A48")
                    .Drum(x, 2.9f, 0, 0.05f, 0.08f, sides: 4)
                    .Paint(Paints.Chalk);
            using (m.At(0, 0, -0.95f))
                m.Paint(Paints.Warning)
                    .Patch(0, 1.2f, 0.5f, 0.5f, coat: 2)
                    .Paint(Paints.Rubber)
                    .Write("HV", 0, 1.3f, 0.22f);
        }
    );

    /// <summary>
    /// The bottle is 0.5 high and its valve 0.05, which together make the stated 0.55. The valve
    /// sits off centre.
    /// </summary>
    public static readonly Prop Canister = new(
        0.4f,
        0.55f,
        0.4f,
        (m, lot) =>
        {
            m.Paint(lot.Pick<Color>("#2F6FB8", "#3F9B6C", Paints.Warning)).Drum(0, 0, 0, 0.19f, 0.5f, sides: 7);
            m.Paint(Paints.Iron).Drum(0.08f, 0.5f, 0, 0.04f, 0.05f, sides: 4);
        }
    );

    public static readonly Prop PartsTruck = Fittings.Truck("#2F6FB8", "#9FB4C4", "PARTS");
}
