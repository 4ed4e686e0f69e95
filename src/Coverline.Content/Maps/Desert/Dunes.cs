/*
 * Models the desert's towers, its far backdrop and one wrecked car. A prop is a size and a lambda
 * that draws into the mesh builder, with the lot supplying the random picks, so two copies can
 * differ in tint, height or turn. The builder carries state: Paint colours the shapes that follow
 * it, and At or Turned shifts the frame until its using scope ends, so the order of the lines
 * matters. Backdrop and towers are made through Prop.Ghost, while the wreck uses the constructor
 * and states its own Body.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>The desert town's landmarks and what lies round it: towers, the water tank, dunes and red mesas.</summary>
static class Dunes
{
    static readonly Color Rock = "#C8643A";
    static readonly Color RockTop = "#E89A5E";
    /// <summary>
    /// Dune, wreck, mesas and far town share this tone, so their sand matches.
    /// </summary>
    static readonly Color Sand = "#E8C48A";

    /// <summary>A riveted tank on four tall legs, with the town's name on it.</summary>
    public static readonly Prop WaterTower = Prop.Ghost(
        8,
        22,
        8,
        (m, lot) =>
        {
            // Top of the legs and floor of the tank. The heights above hang on it, up to the
            // roof's tip at 14 + 6.4 = 20.4, which must stay within the prop's 22.
            const float Tank = 14;
            m.Paint(Paints.Iron);
            // Turns of 45, 135, 225 and 315 degrees put the legs on the corners. A foot 4.2 out
            // along the diagonal lies about 3 out on either axis, inside the half-width of 4.
            for (var quarter = 0; quarter < 4; quarter++)
                using (m.Turned(0, quarter * 90 + 45, 0))
                    m.Bar(new(0, 0, 4.2f), new(0, Tank, 2.6f), 0.35f)
                        .Bar(new(-2.4f, 4, 3.3f), new(2.4f, 9, 3), 0.14f)
                        .Bar(new(2.4f, 4, 3.3f), new(-2.4f, 9, 3), 0.14f);
            var paint = lot.Pick<Color>("#2E86C1", "#E8E2D2", "#1F9C95");
            m.Paint(paint)
                .Lathe([(3.6f, Tank), (3.6f, Tank + 4.4f), (3.9f, Tank + 4.6f), (0.4f, Tank + 6.4f)], sides: 12);
            m.Paint(paint.Shade(0.8f)).Drum(0, Tank - 0.3f, 0, 3.8f, 0.3f, sides: 12);
            m.Paint(Paints.Chalk);
            // Moves the writing 0.02 in front of the tank's radius of 3.6, or the letters would
            // sink into the wall. The front is towards negative z.
            using (m.At(0, 0, -3.62f))
                m.Write("OASIS", 0, Tank + 1.6f, 1.3f);
            Fittings.Ladder(m, 0, -3.2f, Tank);
        }
    );

    /// <summary>A mud-brick tower that ends in a dome.</summary>
    public static readonly Prop DomeTower = Prop.Ghost(
        6,
        24,
        6,
        (m, lot) =>
        {
            // Drawn once and then only shaded, so shaft, cornice and windows keep to one plaster
            // tone.
            var wall = lot.Vary("#E8C8A0", 0.03f);
            // The pieces stack without gaps: the shaft ends at 16, the cornice at 16.6, and the
            // drum at 20, where the dome begins. The taper brings the shaft from 4.6 down to about
            // 3.96, so the 4.8 cornice juts out all round.
            m.Paint(wall)
                .Block(default, new(4.6f, 16, 4.6f), taper: new(0.86f))
                .Paint(wall.Shade(1.05f))
                .Stack(0, 16, 0, 4.8f, 0.6f, 4.8f)
                .Paint(wall)
                .Drum(0, 16.6f, 0, 1.9f, 3.4f, sides: 10);
            m.Paint(lot.Pick<Color>("#1F9C95", "#2E86C1", "#E8A12F"))
                .Dome(new(0, 20, 0), new(2.1f, 2.6f, 2.1f), sides: 10);
            m.Paint(Paints.Warning).Drum(0, 22.5f, 0, 0.08f, 1.6f, sides: 4).Sphere(new(0, 24.1f, 0), 0.22f, sides: 5);
            m.Walls(
                4.2f,
                4.2f,
                _ =>
                {
                    m.Paint(wall.Shade(0.6f)).Patch(0, 13, 0.8f, 1.8f, coat: 2).Patch(0, 8, 0.6f, 1.2f, coat: 2);
                    m.Paint(Adobe.Beam).Patch(0, 15.1f, 4, 0.2f, coat: 2);
                },
                back: true
            );
        }
    );

    /// <summary>A farm's wind pump: a lattice tower with its wheel and tail.</summary>
    public static readonly Prop Windpump = Prop.Ghost(
        5,
        16,
        5,
        (m, lot) =>
        {
            const float Top = 13;
            m.Paint(Paints.Steel);
            for (var quarter = 0; quarter < 4; quarter++)
                using (m.Turned(0, quarter * 90 + 45, 0))
                    m.Bar(new(0, 0, 2.4f), new(0, Top, 0.3f), 0.16f).Bar(new(-1.4f, 3, 1.9f), new(1, 7, 1.2f), 0.07f);
            // Holds until the lambda ends, so hub, tail and wheel swing together by one random
            // turn. The legs come before it and stay put.
            using var head = m.At(0, Top + 0.5f, 0, turn: new(0, lot.Range(-40, 40), 0));
            m.Paint(Paints.Iron).Stack(0, -0.3f, 0.3f, 0.5f, 0.5f, 1.4f).Bar(new(0, 0, 0.5f), new(0, 0, 3.6f), 0.1f);
            m.Paint("#D9822F").Sheet(new(0, 0.6f, 3.2f), new(0, 0.6f, 4.4f), new(0, -0.6f, 4.4f), new(0, -0.6f, 3.6f));
            m.Paint(Paints.Chalk);
            for (var blade = 0; blade < 12; blade++)
            {
                // Blades stand 30 degrees apart. Blade 3 is at 90, so sin is 1 and cos 0: it runs
                // straight up from 0.5 to 2.4, and the wheel's top comes to about 15.9 of the
                // prop's 16.
                var (sin, cos) = MathF.SinCos(MathF.Tau * blade / 12);
                var (inner, outer) = (
                    new Vector3(cos * 0.5f, sin * 0.5f, -0.4f),
                    new Vector3(cos * 2.4f, sin * 2.4f, -0.5f)
                );
                // A quarter turn from the spoke, within the wheel's plane. Added and taken away at
                // the tip, it makes a triangle 0.56 wide outside and pointed at the hub.
                var across = new Vector3(-sin, cos, 0) * 0.28f;
                m.Sheet(inner, outer + across, outer - across);
            }
        }
    );

    /// <summary>Flat-topped red rocks with a pale band, for the skyline.</summary>
    public static readonly Prop Mesas = Prop.Ghost(
        60,
        46,
        30,
        (m, lot) =>
        {
            for (var i = -1; i <= 1; i++)
            {
                var (width, height) = (lot.Range(12, 26), lot.Range(18, 46));
                // Declared inside the loop, so the frame is dropped at the end of each pass;
                // otherwise the offsets would add up from rock to rock.
                using var foot = m.At(i * 20 + lot.Range(-4, 4), 0, lot.Range(-8, 8));
                m.Gradient(Rock.Shade(0.8f), RockTop, 0, height)
                    .Block(default, new(width, height, width * 0.7f), taper: new(0.72f, 0.7f));
                // The band must be a little wider than the tapered rock at its height, or it
                // vanishes inside. At 55 per cent up, a rock 20 wide has shrunk to about 16.9, and
                // the band is 17.2.
                m.Paint(RockTop.Mix(Paints.Chalk, 0.3f))
                    .Block(
                        Vector3.Up * height * 0.55f,
                        new(width * 0.86f, height * 0.06f, width * 0.61f),
                        taper: new(0.98f)
                    );
                m.Paint(Sand).Lump(Vector3.Zero, new(width * 0.9f, height * 0.2f, width * 0.6f), lot.Next(), 0.1f);
            }
        }
    );

    /// <summary>A town far off on a rise: cubes of plaster and a dome or two.</summary>
    public static readonly Prop FarTown = Prop.Ghost(
        60,
        20,
        20,
        (m, lot) =>
        {
            m.Paint(Sand.Shade(0.95f)).Lump(new(0, -2, 0), new(62, 8, 20), lot.Next(), 0.1f);
            foreach (var x in Spread(50, 4.5f))
            {
                var (width, height) = (lot.Range(3.5f, 6), lot.Range(3, 9));
                using var foot = m.At(x, 3, lot.Range(-5, 5));
                m.Paint(lot.Pick(Adobe.Plaster)).Stack(0, 0, 0, width, height, width);
                // Placed from the house's own width, 0.05 in front of its face: a width of 4 gives
                // z = -2.05.
                m.Paint("#5E7FA0", glow: 0.3f).Panel(new(0, height * 0.6f, -width / 2 - 0.05f), width * 0.3f, 0.8f);
                if (lot.Chance(0.15f))
                    m.Paint("#1F9C95").Dome(new(0, height, 0), new(width * 0.4f), sides: 8);
            }
        }
    );

    /// <summary>A huddle of flat-roofed houses behind the street.</summary>
    public static readonly Prop FarHouses = Prop.Ghost(
        10,
        8,
        10,
        (m, lot) =>
        {
            // The cast gives the list a type, which foreach needs.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.5f, -2), (2.5f, -2.4f), (0, 2.4f)])
            {
                var (height, wall) = (lot.Range(3, 8), lot.Pick(Adobe.Plaster));
                m.Paint(wall)
                    .Stack(x, 0, z, 4.8f, height, 4.8f)
                    .Paint(wall.Shade(1.05f))
                    .Stack(x, height, z, 4.8f, 0.35f, 4.8f);
                // Runs once per house but goes round the whole ten by ten lot, so a wall it visits
                // gets three windows. They end at 2.4, below the roof of even the lowest house at
                // 3.
                m.Walls(10, 10, width => m.Paint("#5E7FA0").Patch(lot.Range(-3, 3), 1.5f, 0.7f, 0.9f, coat: 2));
            }
        }
    );

    /// <summary>
    /// The gradient spans 0 to 5 whatever the height drawn, so a dune 2.5 high only reaches the
    /// middle tone, about 0.97.
    /// </summary>
    public static readonly Prop Dune = Prop.Ghost(
        18,
        5,
        12,
        (m, lot) =>
            m.Gradient(Sand.Shade(0.88f), Sand.Shade(1.06f), 0, 5)
                .Lump(Vector3.Zero, new(18, lot.Range(2.5f, 5), 12), lot.Next(), 0.12f)
    );

    /// <summary>A car that was left to the sand long ago.</summary>
    public static readonly Prop Wreck = new(
        2,
        1.4f,
        4,
        (m, lot) =>
        {
            var paint = lot.Pick<Color>("#5E8FB0", "#D9822F", "#D9B04A").Mix("#A08060", 0.25f);
            m.Paint(paint)
                .Profile(
                    [
                        (-2, 0.35f),
                        (-2, 0.85f),
                        (-0.9f, 0.95f),
                        (-0.4f, 1.4f),
                        (1, 1.4f),
                        (1.5f, 0.95f),
                        (2, 0.85f),
                        (2, 0.35f),
                    ],
                    1.8f,
                    bevel: 0.06f
                );
            // Wider than the body by 0.02 on either side so the glass shows, and 0.05 lower than
            // the roof so it stays under it.
            m.Paint("#3A4450").Profile([(-0.3f, 0.98f), (0.1f, 1.35f), (0.9f, 1.35f), (1.3f, 0.98f)], 1.84f);
            m.Paint("#B07A4A").Stack(0, 0.95f, -1.4f, 1.6f, 0.02f, 0.8f);
            // Draws one side's two wheels and mirrors them. Their centres lie one radius up, so
            // both sizes touch the ground.
            m.Mirrored(() =>
                m.Paint(Paints.Rubber)
                    .Cylinder(new(0.8f, 0.32f, 1.3f), new(0.95f, 0.32f, 1.3f), 0.32f)
                    .Cylinder(new(0.8f, 0.3f, -1.3f), new(0.95f, 0.3f, -1.3f), 0.3f)
            );
            m.Paint(Sand).Lump(new(0, 0, 1.6f), new(2.4f, 0.5f, 1.2f), lot.Next(), 0.1f);
        }
    )
    {
        // One box with the shell's width, height and length; keep it in step with the outline
        // above when the car changes shape.
        Body = [Bulk.Standing(default, new(1.8f, 1.4f, 4))],
    };
}
