/*
 * Models the tall works seen from afar and the gear that spans its floors, as props built by
 * drawing code. Each prop is a static field holding the sizes given to Prop.Ghost and a callback
 * that draws into a mesh builder while taking its dimensions and random numbers from a lot. Paint
 * sets the colour for the shapes after it, so the order of calls within a callback matters.
 * CraneRail and Ducts stretch to the width of their lot, while the others are drawn at fixed
 * breadths.
 */
using static Coverline.Content.Plant;
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>What the works is known by from afar, and what hangs over its floors.</summary>
static class Skyworks
{
    static readonly Color Smoke = "#B9BEC6";
    static readonly Color Girder = "#3E6A8A";
    static readonly Color RobotShell = "#C8D2DC";

    /// <summary>Two striped stacks, smoking.</summary>
    public static readonly Prop Chimneys = Prop.Ghost(
        14,
        40,
        6,
        (m, lot) =>
        {
            // Both stacks run through the same body, and the height is drawn inside the loop, so
            // the two seldom match.
            foreach (var x in (ReadOnlySpan<float>)[-4, 4])
            {
                var top = lot.Range(30, 38);
                m.Paint("#9A8C84").Drum(x, 0, 0, 1.8f, top, sides: 10, top: 1.2f);
                // Two passes: with a top of 34 the bands start at 29, painted red, and at 25.5,
                // painted chalk. The next would be 22, which is no longer above top - 12.
                for (var band = top - 5; band > top - 12; band -= 3.5f)
                    m.Paint(band > top - 6 ? "#D9563A" : Paints.Chalk)
                        .Drum(x, band, 0, 1.45f - (band / top) * 0.5f + 0.02f, 1.6f, sides: 10);
                // Each puff lies 2.2 farther along x and 2 higher than the last, and is larger and
                // a little darker, so the trail leans one way as if in a wind.
                for (var puff = 0; puff < 3; puff++)
                    m.Paint(Smoke.Shade(1 - puff * 0.04f), glow: 0.3f)
                        .Lump(
                            new(x + puff * 2.2f, top + 1.5f + puff * 2, 0),
                            new(1.8f + puff, 1.4f + puff * 0.6f, 1.8f + puff),
                            lot.Next()
                        );
            }
            // Drawn once, after the loop, as the footing that both stacks share: 14 wide, it
            // reaches 7 to either side of the middle, past the stacks at 4.
            m.Paint(Girder).Stack(0, 0, 0, 14, 6, 5);
        }
    );

    /// <summary>
    /// The profile pairs a radius with a height: 10 at the foot, 6.4 at the waist 22 up, and 7.2 at
    /// the rim. It is left uncapped so that the mouth stays open beneath the steam.
    /// </summary>
    public static readonly Prop CoolingTower = Prop.Ghost(
        22,
        30,
        22,
        (m, lot) =>
        {
            m.Paint("#C6C2B8")
                .Lathe([(10, 0), (8.2f, 8), (6.6f, 18), (6.4f, 22), (7.2f, 28)], sides: 16, capped: false);
            // A flat ring 0.2 wide just inside the rim, which gives the thin shell a visible
            // thickness.
            m.Paint("#8E8A82").Lathe([(7.1f, 27.6f), (6.9f, 27.6f)], sides: 16, capped: false);
            m.Paint(Smoke, glow: 0.4f)
                .Lump(new(1, 31, 0), new(6, 3, 6), lot.Next())
                .Lump(new(4, 35, 1), new(5, 3, 5), lot.Next());
            m.Paint("#D9563A").Lathe([(7.25f, 25.8f), (7.05f, 27)], sides: 16, capped: false);
        }
    );

    /// <summary>A robot as tall as the halls, half built, in its scaffold: what the works is making.</summary>
    public static readonly Prop GiantRobot = Prop.Ghost(
        16,
        30,
        10,
        (m, lot) =>
        {
            var shell = RobotShell;
            // The plinth is 1.2 high, and the body is stacked up from there, each part starting
            // where the one below ends: shins 1.2 to 8.2, knees to 9.6, thighs to 14.6, hips to
            // 16.2, chest to 22.2, neck to 23. Change one height and all above it must move too.
            m.Paint(Paints.Iron).Stack(0, 0, 0, 12, 1.2f, 8);
            m.Mirrored(() =>
            {
                m.Paint(shell).Block(new(2.6f, 1.2f, 0), new(2.4f, 7, 2.6f), taper: new(0.8f));
                m.Paint(Slate).Stack(2.6f, 8.2f, 0, 2.6f, 1.4f, 2.8f);
                m.Paint(shell).Block(new(2.6f, 9.6f, 0), new(2.8f, 5, 3), taper: new(1.15f, 1));
                // The scaffold posts end at 27, the height at which the two crane beams are laid,
                // and stand in the same two rows, at z 0 and -3.6.
                m.Paint(Girder).Stack(6.8f, 0, 0, 0.4f, 27, 0.4f).Stack(6.8f, 0, -3.6f, 0.4f, 27, 0.4f);
            });
            m.Paint(Slate).Stack(0, 14.6f, 0, 5, 1.6f, 3.6f);
            m.Paint(shell).Block(new(0, 16.2f, 0), new(8.4f, 6, 4.6f), taper: new(1.1f, 0.9f));
            // The chest is 4.6 deep, so its front is at z -2.3; a panel 0.2 thick centred on -2.4
            // lies on that face instead of sinking into it.
            m.Paint("#2F6FB8").Stack(0, 17.4f, -2.4f, 3.6f, 2.2f, 0.2f);
            m.Paint(Paints.Warning).Mirrored(() => m.Stack(5.4f, 20.2f, 0, 2.6f, 2.2f, 3.6f));
            m.Paint(Slate).Stack(0, 22.2f, 0, 1.6f, 0.8f, 1.6f);
            m.Paint(shell).Block(new(0, 23, 0), new(3.4f, 3, 3.2f), taper: new(0.9f));
            m.Paint(Display, glow: 1).Stack(0, 24.3f, -1.65f, 2.4f, 0.5f, 0.1f);

            // One arm hangs from the crane, not yet fitted.
            m.Paint(shell).Bar(new(-6.2f, 12, -1), new(-6.2f, 18, -1), 1.6f);
            // The cable runs from the top of the loose arm at 18 up to the beams at 27, and the
            // hoist drawn last shares its x of -6.2. Move all three together.
            m.Paint(Paints.Iron).Bar(new(-6.2f, 18, -1), new(-6.2f, 27, -1), 0.12f);
            m.Paint(Girder)
                .Stack(0, 27, 0, 15, 0.6f, 0.6f)
                .Stack(0, 27, -3.6f, 15, 0.6f, 0.6f)
                .Truss(new(-7, 12, -3.8f), new(7, 12, -3.8f), Vector3.Up * 1.4f, 0.14f);
            m.Paint(Paints.Warning).Stack(-6.2f, 26.4f, -1.8f, 1.6f, 0.7f, 2.6f);
        }
    );

    /// <summary>A lattice pylon that carries the works' power, its insulators glowing.</summary>
    public static readonly Prop Pylon = Prop.Ghost(
        10,
        28,
        4,
        (m, lot) =>
        {
            m.Paint("#8FA0B0");
            m.Mirrored(() =>
                m.Bar(new(3, 0, 0), new(0.8f, 24, 0), 0.35f)
                    .Bar(new(3, 0, 0), new(-1.8f, 10, 0), 0.18f)
                    .Bar(new(-3, 0, 0), new(1.8f, 10, 0), 0.18f)
            );
            m.Stack(0, 14, 0, 9, 0.35f, 0.35f).Stack(0, 19, 0, 7, 0.35f, 0.35f).Stack(0, 24, 0, 4, 0.35f, 0.35f);
            m.Paint("#9FE6FF", glow: 1);
            // Each drum starts 1 below the listed height and is 1 tall, so it hangs from its arm.
            // The outer ones sit 0.2 in from the tips: the arm at 14 is 9 wide and so ends at 4.5,
            // with its drums at 4.3.
            foreach (
                var (x, y) in (ReadOnlySpan<(float, float)>)
                    [(-4.3f, 14), (4.3f, 14), (-3.3f, 19), (3.3f, 19), (0, 24.3f)]
            )
                m.Drum(x, y - 1, 0, 0.14f, 1, sides: 5);
        }
    );

    /// <summary>A crane bridge across a hall, with its hoist and hook.</summary>
    public static readonly Prop CraneRail = Prop.Ghost(
        1,
        8,
        1.6f,
        (m, lot) =>
        {
            // The posts are 0.4 wide and set in by half of that, so their outer faces meet the
            // edges of the lot at whatever width it has.
            var half = lot.Width / 2;
            m.Paint(Girder).Mirrored(() => m.Stack(half - 0.2f, 0, 0, 0.4f, 7.6f, 0.4f));
            m.Paint(Paints.Warning)
                .Stack(0, 7.1f, -0.4f, lot.Width, 0.5f, 0.3f)
                .Stack(0, 7.1f, 0.4f, lot.Width, 0.5f, 0.3f);
            // Drawn once and kept, since hoist, cable and hook must hang in one line. On a lot 12
            // wide it falls within 3.6 of the middle.
            var x = lot.Range(-0.3f, 0.3f) * lot.Width;
            m.Paint(Paints.Iron).Stack(x, 6.8f, 0, 1.2f, 0.7f, 1.3f);
            m.Bar(new(x, 6.8f, 0), new(x, lot.Range(4.8f, 5.8f), 0), 0.05f);
            m.Paint(Paints.Warning).Stack(x, 4.6f, 0, 0.5f, 0.3f, 0.3f);
            // The depth of 1.1 covers both beams: they are centred 0.4 from the middle and are 0.3
            // thick, so they reach 0.55 each way.
            lot.Shade(new(0, 7.3f, 0), new(lot.Width, 0.5f, 1.1f));
        }
    );

    /// <summary>Air ducts and pipes slung across a shop, with lamps beneath.</summary>
    public static readonly Prop Ducts = Prop.Ghost(
        1,
        7.5f,
        1.4f,
        (m, lot) =>
        {
            var half = lot.Width / 2;
            m.Paint("#A9B6C2").Stack(0, 6.4f, 0, lot.Width, 0.8f, 1);
            // The seams are 0.04 larger than the duct in height and depth and start 0.02 lower, so
            // they stand out on all sides and don't flicker against its faces.
            foreach (var x in Spread(lot.Width, 1.6f))
                m.Paint("#8E9CA8").Stack(x, 6.38f, 0, 0.08f, 0.84f, 1.04f);
            // The duct's top is at 6.4 + 0.8 = 7.2, and a pipe of radius 0.2 centred at 7.4 just
            // rests on it.
            m.Paint(Teal).Cylinder(new(-half, 7.4f, 0.3f), new(half, 7.4f, 0.3f), 0.2f, sides: 6);
            m.Paint(Paints.Iron).Mirrored(() => m.Stack(half - 0.15f, 0, 0, 0.3f, 7.6f, 0.3f));
            // Spread over 2 less than the full width, which keeps the lamps away from the posts at
            // the ends.
            foreach (var x in Spread(lot.Width - 2, 4))
            {
                m.Paint(Paints.Iron)
                    .Bar(new(x, 6.4f, 0), new(x, 5.6f, 0), 0.03f)
                    .Drum(x, 5.4f, 0, 0.35f, 0.22f, sides: 6, top: 0.1f);
                // Starts 0.05 below the shade, so the glowing disc shows from beneath. The light
                // itself is set lower still, at 4, clear of the fitting.
                m.Paint(Paints.Lamplight, glow: 1).Drum(x, 5.35f, 0, 0.26f, 0.06f, sides: 6);
                lot.Light(new(x, 4, 0), "#B89870", range: 6);
            }
            lot.Shade(new(0, 6.8f, 0), new(lot.Width, 0.8f, 1));
        }
    );

    /// <summary>Smokestacks and sheds across the flats, for the skyline.</summary>
    public static readonly Prop FarWorks = Prop.Ghost(
        60,
        46,
        20,
        (m, lot) =>
        {
            // The sheds are 11 wide at a step of 12, which leaves narrow gaps in the row.
            foreach (var x in Spread(60, 12))
            {
                var height = lot.Range(8, 18);
                m.Paint(lot.Pick("#6E8094", "#5C6E84", "#7F8E9E")).Stack(x, 0, lot.Range(-6, 6), 11, height, 10);
                if (lot.Chance(0.5f))
                {
                    // Measured from the shed's roof, so that a stack always stands well clear of
                    // it. The tallest shed, 18, with the longest rise, 28, gives 46, the height
                    // given for the prop.
                    var top = height + lot.Range(14, 28);
                    m.Paint("#8A8690").Drum(x + 3, 0, 0, 1.2f, top, sides: 6, top: 0.8f);
                    m.Paint(Smoke, glow: 0.4f).Lump(new(x + 4, top + 2, 0), new(3, 2, 3), lot.Next(), sides: 5);
                }
            }
        }
    );
}
