/*
 * Builds the large, distant things around the snow base: landmarks, a parked plane, far huts and
 * the mountains. Each is a Prop.Ghost made from three sizes and a draw callback that works around
 * the middle of its own footprint with the ground at y = 0. The callbacks take snow colours, wall
 * colours, SnowRoof and Lit from Outpost, so a change there shows here as well. SnowBase places
 * them by listing them as landmarks, fixtures, backdrop or skyline.
 */
using static Coverline.Content.Outpost;

namespace Coverline.Content;

/// <summary>The snow base's landmarks and its mountains: the radar dome, masts, the big dish and the peaks.</summary>
static class Peaks
{
    static readonly Color Rock = "#6E7A90";

    /// <summary>A white ball of a radar cover on a square tower.</summary>
    public static readonly Prop RadarDome = Prop.Ghost(
        12,
        24,
        12,
        (m, _) =>
        {
            // The tower top, the roof height and the ball belong together: centre 17.4 less radius
            // 5.4 is 12, so the ball rests on the tower with its foot in the roof snow. The lamp
            // at 22.9 sits on its crown at 22.8.
            m.Paint("#D8DCE0").Stack(0, 0, 0, 8, 12, 8);
            m.Walls(
                8,
                8,
                width =>
                    m.Paint("#4C7FB8")
                        .Patch(0, 10.6f, width, 0.6f)
                        .Window(0, 7, 2, 1.2f, Paints.Iron, Downtown.LitWindow),
                back: true
            );
            SnowRoof(m, 8, 8, 12);
            m.Paint("#F4F6F8").Sphere(new(0, 17.4f, 0), 5.4f, sides: 12);
            // An open ring with the ball's 12 sides, so that its facets line up, and 0.05 wider
            // than the ball's radius.
            m.Paint("#DCE2EA").Lathe([(5.45f, 15.4f), (5.45f, 16.2f)], sides: 12, capped: false);
            m.Paint("#FF8A3D", glow: 1).Sphere(new(0, 22.9f, 0), 0.3f, sides: 4);
        }
    );

    /// <summary>A lattice radio mast in orange and white bands, held by guy wires.</summary>
    public static readonly Prop Mast = Prop.Ghost(
        16,
        44,
        16,
        (m, _) =>
        {
            // Seven bands of 6 reach 42, where the steel tip starts; the tip adds 2 and the lamp
            // sits at 44. A change in the number of bands has to be carried through to those
            // heights.
            for (var band = 0; band < 7; band++)
            {
                var (bottom, top) = (band * 6f, band * 6f + 6);
                m.Paint(band % 2 == 0 ? "#E8742E" : Paints.Chalk);
                // One upright and one brace are drawn, then repeated at each quarter turn to close
                // the square. Each turn is undone when its using block ends, so the angles do not
                // add up.
                for (var quarter = 0; quarter < 4; quarter++)
                    using (m.Turned(0, quarter * 90, 0))
                        m.Bar(new(0.8f, bottom, 0.8f), new(0.8f, top, 0.8f), 0.14f)
                            .Bar(new(-0.8f, bottom, 0.8f), new(0.8f, top, 0.8f), 0.07f);
            }
            m.Paint(Paints.Steel).Drum(0, 42, 0, 0.1f, 2, sides: 4);
            m.Paint("#FF8A3D", glow: 1).Sphere(new(0, 44, 0), 0.35f, sides: 4);
            // The three wires run from 30 up the mast to 7.5 out on the ground, inside the half
            // width of 8.
            m.Paint("#9AA6B2");
            for (var quarter = 0; quarter < 3; quarter++)
                using (m.Turned(0, quarter * 120, 0))
                    m.Bar(new(0, 30, 0.8f), new(0, 0, 7.5f), 0.04f);
        }
    );

    /// <summary>A big dish, tipped toward the sky, on a concrete plinth.</summary>
    public static readonly Prop Dish = Prop.Ghost(
        16,
        20,
        16,
        (m, lot) =>
        {
            m.Paint("#C8CCD4").Stack(0, 0, 0, 5, 4, 5).Paint(Paints.Steel).Stack(0, 4, 0, 2.4f, 4, 2.4f);
            SnowRoof(m, 5, 5, 4);
            // The tilt holds to the end of the callback, so plinth, pedestal and snow must be
            // drawn before it to stay upright. The dish, struts and lamp share the tilted origin
            // 10 above the ground.
            using var tipped = m.At(0, 10, 0, turn: new(-35, lot.Range(-30, 30), 0));
            // The outline climbs the back of the dish to the rim at radius 7.2, steps up 0.2 for
            // its edge, and returns down the inside to near the middle.
            m.Paint("#F4F6F8")
                .Lathe([(0.6f, -1.6f), (3.2f, -1.1f), (5.6f, 0.2f), (7.2f, 1.8f), (7.2f, 2), (0.4f, -1.2f)], sides: 14);
            // One strut and its mirror image, with a third at right angles, meet at 6.6 to carry
            // the lamp.
            m.Paint(Paints.Iron)
                .Mirrored(() => m.Bar(new(4.6f, 1, 0), new(0, 6.6f, 0), 0.12f))
                .Bar(new(0, 1, 4.6f), new(0, 6.6f, 0), 0.12f);
            m.Paint("#FF8A3D", glow: 1).Sphere(new(0, 6.8f, 0), 0.35f, sides: 5);
        }
    );

    /// <summary>Jagged white peaks over dark rock, for the skyline.</summary>
    public static readonly Prop SnowPeaks = Prop.Ghost(
        60,
        60,
        30,
        (m, lot) =>
        {
            for (var i = -1; i <= 1; i++)
            {
                var (width, height) = (lot.Range(26, 40), lot.Range(28, 60));
                // The peaks stand about 22 apart and are at least 26 wide, so their feet usually
                // run into each other and read as one range.
                var foot = new Vector3(i * 22 + lot.Range(-4, 4), 0, lot.Range(-8, 8));
                m.Gradient(Rock.Shade(0.8f), Rock.Mix(Snow, 0.3f), 0, height)
                    .Block(foot, new(width, height, width * 0.6f), taper: new(0.04f, 0.1f));
                // The cap continues the rock's slope. At 0.55 of the height the rock has narrowed
                // to 1 - 0.96 * 0.55 = 0.47 of its width, which is the cap's width there, and 0.55
                // + 0.46 = 1.01 puts the cap just over the summit. A new taper or snow line needs
                // these factors worked out again.
                m.Paint(Snow)
                    .Block(
                        foot + Vector3.Up * height * 0.55f,
                        new(width * 0.47f, height * 0.46f, width * 0.29f),
                        taper: new(0.08f, 0.2f)
                    );
                m.Paint(SnowShade).Lump(foot, new(width * 1.1f, height * 0.2f, width * 0.6f), lot.Next(), 0.12f);
            }
        }
    );

    /// <summary>A rock that pokes out of the snow, with snow on its back.</summary>
    public static readonly Prop Boulders = Prop.Ghost(
        6,
        3,
        6,
        (m, lot) =>
        {
            for (var i = 0; i < 3; i++)
            {
                // The centre is at ground level, so the lower half of each rock is buried.
                var at = new Vector3(lot.Range(-2, 2), 0, lot.Range(-2, 2));
                var size = new Vector3(lot.Range(1.5f, 3.5f), lot.Range(1, 3), lot.Range(1.5f, 3));
                m.Paint(Rock.Shade(lot.Range(0.85f, 1.1f))).Lump(at, size, lot.Next(), 0.25f, sides: 5);
                // For a rock 2 high, the snow spans 0.3 to 1.1 above the centre and covers the
                // rock's top at 1.
                m.Paint(Snow)
                    .Lump(
                        at + Vector3.Up * size.Y * 0.35f,
                        size * new Vector3(0.8f, 0.4f, 0.8f),
                        lot.Next(),
                        0.2f,
                        sides: 5
                    );
            }
        }
    );

    /// <summary>A hut seen far off across the snow.</summary>
    public static readonly Prop FarHut = Prop.Ghost(
        9,
        5,
        7,
        (m, lot) =>
        {
            // Drawn once and used for both body and roof, which would otherwise come apart.
            var height = lot.Range(3, 5);
            m.Paint(lot.Pick(Panels)).Stack(0, 0, 0, 9, height, 7);
            SnowRoof(m, 9, 7, height);
            m.Walls(9, 7, width => m.Window(lot.Range(-2, 2), 1.6f, 1.2f, 0.8f, Paints.Chalk, Lit(lot)), back: true);
        }
    );

    /// <summary>A transport plane parked by the hangars.</summary>
    public static readonly Prop Transport = Prop.Ghost(
        24,
        8,
        22,
        (m, lot) =>
        {
            var hull = lot.Pick<Color>("#8A98A8", "#D8DCE0");
            // The nose points along plus z and the tail along minus z. The body's centre is 3 up
            // with a radius of 2.2, so its top is at 5.2, level with the wing.
            m.Paint(hull).Cylinder(new(0, 3, -10), new(0, 3, 8), 2.2f, sides: 10).Sphere(new(0, 3, 8), 2.2f, sides: 10);
            m.Cylinder(new(0, 3, -10), new(0, 4.4f, -14), 2.2f, 0.4f, sides: 10);
            m.Paint(hull.Shade(0.92f)).Stack(0, 4.9f, 0, 24, 0.35f, 3.4f, bevel: 0.1f).Stack(0, 4.5f, -13, 8, 0.25f, 2);
            m.Profile([(-14, 4.8f), (-12, 4.8f), (-13.6f, 9), (-14.6f, 9)], 0.3f);
            // The stripe is 0.34 thick against the fin's 0.3, so it shows on both faces.
            m.Paint("#E8742E")
                .Stack(0, 8.3f, -14, 0.34f, 0.6f, 1.2f)
                .Mirrored(() => m.Stack(5.5f, 4.4f, -13, 2, 0.27f, 0.6f));
            m.Paint("#2A3550").Profile([(8.2f, 3.8f), (9.4f, 4.2f), (9.6f, 4.6f), (8.4f, 4.7f)], 2.2f);
            m.Paint(Paints.Iron)
                .Mirrored(() =>
                    m.Cylinder(new(6, 4.6f, 1.6f), new(6, 4.6f, -1.8f), 0.7f, sides: 8)
                        .Cylinder(new(10, 4.6f, 1.6f), new(10, 4.6f, -1.8f), 0.6f, sides: 8)
                );
            m.Paint(Paints.Rubber)
                .Mirrored(() => m.Drum(1.6f, 0, -1, 0.45f, 0.9f, sides: 6))
                .Drum(0, 0, 7, 0.35f, 1, sides: 6);
            // Lies on the wing's upper face, 4.9 + 0.35 = 5.25, and stops 0.2 short of each edge.
            m.Paint(Snow).Stack(0, 5.25f, 0, 23.6f, 0.1f, 3, bevel: 0.05f);
        }
    );
}
