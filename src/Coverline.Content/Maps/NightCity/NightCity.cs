/*
 * Gives the night city its skies, pavings, places and props, and gathers them in Region for the
 * planner to draw from. Each place joins a width and a paving to the fronts on its sides and far
 * end, then adds what hangs over it, lines it and looms behind it. Static fields are set from top
 * to bottom, so a paving has to be declared above the places that use it, or they would be given
 * an unset one. Region is built anew at each read and pulls in the levels, which refer back to
 * these places.
 */
using static Coverline.Content.Downtown;
using static Coverline.Content.Fittings;
using static Coverline.Content.Heights;
using static Coverline.Content.Kerbside;
using static Coverline.Content.Sketches;
using static Coverline.Content.Supplies;

namespace Coverline.Content;

/// <summary>Downtown after dark: neon, wet roads, walk-ups and glass towers by a river.</summary>
static partial class NightCity
{
    /// <summary>A clear night, the sky over the city glowing violet at its rim.</summary>
    static readonly Daytime Clear = Daytimes.Night with
    {
        Lighting = Daytimes.Light(
            toSun: new(-0.4f, 0.75f, -0.5f),
            sun: new(0.22f, 0.26f, 0.38f),
            sky: new(0.44f, 0.48f, 0.7f)
        ),
        Zenith = "#0C1236",
        LowSky = "#2A2C6E",
        Horizon = "#6A4C8E",
        Clouds = "#4A4C8A",
        CloudCount = 14,
    };

    /// <summary>Low cloud lit orange from beneath, for the rain.</summary>
    static readonly Daytime Downpour = Daytimes.Night with
    {
        Lighting = Daytimes.Light(
            toSun: new(0.3f, 0.85f, -0.4f),
            sun: new(0.16f, 0.17f, 0.22f),
            sky: new(0.5f, 0.5f, 0.64f)
        ),
        Zenith = "#1A1E34",
        LowSky = "#3E3C5C",
        Horizon = "#7A6070",
        Clouds = "#4A4A66",
        CloudCount = 40,
        SunDisc = Color.Clear,
        HazeEnd = 150,
    };

    /// <summary>The blue hour, just after sunset, with the lamps coming on.</summary>
    static readonly Daytime Twilight = new(
        Daytimes.Light(toSun: new(0.6f, 0.3f, -0.7f), sun: new(0.55f, 0.36f, 0.3f), sky: new(0.52f, 0.56f, 0.8f)),
        Zenith: "#1E2E78",
        LowSky: "#6A5CA8",
        Horizon: "#FF9A6A"
    )
    {
        // This daytime is built from nothing and not from Daytimes.Night, so what the other two
        // inherit, such as the lamps, has to be given here.
        Clouds = "#C08AA8",
        SunDisc = "#FFC080",
        CloudCount = 18,
        Lamps = 0.8f,
    };

    /// <summary>
    /// Measures in Markings run from the middle of the lot, so minus half the depth is its near
    /// end.
    /// </summary>
    static readonly Paving Road = new("#3C4050", "#40445A", "#3A3E4C")
    {
        Slab = new(2.5f, 3),
        Litter =
        [
            Puddle("#34384A", "#5A6AB0"),
            Puddle("#34384A", "#3FA0C8"),
            Crack("#2A2E3C"),
            Drain,
            Stain("#34384A"),
        ],
        Markings = (m, lot) =>
        {
            // The line is 8 shorter than the street, 4 at each end, which leaves the crossing
            // below free of it.
            m.Paint(Paints.Chalk.Shade(0.85f)).Dashes(0, lot.Depth - 8, dash: 2);
            // Bars 3 long, centred 2.5 from the near end, cover 1 to 4 from it. On a width of 12
            // they spread over 7, clear of the edge lines at 4 from the middle.
            foreach (var x in Spread(lot.Width - 5, 0.9f))
                m.Mark(x, 2.5f - lot.Depth / 2, 0.5f, 3);
            // On a width of 12 the line lies 4 from the middle and the pavement strip runs from
            // 4.4 out to the edge at 6.
            m.Mirrored(() =>
                m.Paint(Paints.Warning.Shade(0.85f))
                    .Mark(lot.Width / 2 - 2, 0, 0.12f, lot.Depth)
                    .Paint("#6E7282")
                    .Mark(lot.Width / 2 - 0.8f, 0, 1.6f, lot.Depth)
            );
        },
    };

    static readonly Paving Cobbles = new("#4E4C5C", "#54525E", "#4A4856")
    {
        Slab = new(1, 1),
        Joints = "#34323E",
        Litter = [Puddle("#44424E", "#5A6AB0"), Drain, Scraps("#6E6A78", Paints.Timber), Stain("#3E3C48")],
    };

    /// <summary>
    /// The narrower band has to lie over the wider one, leaving a paler rim of (2.2 - 1.8) / 2 =
    /// 0.2 on each side.
    /// </summary>
    static readonly Paving Granite = new("#6E7282", "#686C7C", "#747888")
    {
        Slab = new(2, 2),
        Joints = "#50546A",
        Litter = [Puddle("#5E6272", "#5A6AB0"), Drain, Stain("#5E6272")],
        Markings = (m, lot) =>
            m.Paint("#8A8EA0").Mark(0, 0, 2.2f, lot.Depth).Paint("#5E6272").Mark(0, 0, 1.8f, lot.Depth, coat: 3),
    };

    static readonly Paving Mud = new("#5A5248", "#60584C")
    {
        Slab = new(3, 3),
        Litter = [Puddle("#4E463E", "#5A6AB0"), Scraps("#8A8478", Paints.Timber), Stain("#4A443C")],
    };

    /// <summary>
    /// Overheads are counted back from the far end, so a street shorter than 40 gets one gantry,
    /// near its end.
    /// </summary>
    static readonly Place Avenue = new(12, Road, [Offices, Storefront], [Storefront, Walkup], [Offices])
    {
        Verge = Streetlight,
        Overhead = SignalGantry,
        OverheadEvery = 40,
        Clutter = [Taxi, Bins, Hydrant, NewsBoxes, Bench, TrashCan, Dumpster],
        Landmarks = [Spire, RadioTower],
    };

    static readonly Place Alley = new(10, Cobbles, [Walkup], [Walkup, Storefront], [Walkup])
    {
        Overhead = Wires,
        OverheadEvery = 7,
        Clutter = [Dumpster, Bins, Pallets, CrateHeap, Barrels, TrashCan, Tyres],
        Landmarks = [Billboard, Spire],
    };

    /// <summary>
    /// Repeating a front in a list makes it likelier to be drawn than its neighbours.
    /// </summary>
    static readonly Place NeonRow = new(10, Cobbles, [Storefront], [Storefront, Storefront, Walkup], [Storefront])
    {
        Overhead = Lanterns,
        OverheadEvery = 6,
        Clutter = [Vending, Bins, NewsBoxes, Crate, Bench, TrashCan],
        Landmarks = [RadioTower, Billboard],
    };

    /// <summary>
    /// Fixtures are measured from the street's entry. The barge at -11 is 5 beyond the left edge,
    /// outside the street, so Fix keeps it only if it is off every floor and on water.
    /// </summary>
    static readonly Place Riverside = new(12, Granite, [Embankment], [Offices, Storefront], [Offices])
    {
        Verge = Streetlight,
        Clutter = [Bench, TrashCan, Bins, NewsBoxes, Hydrant],
        Fixtures = [new(Barge, -11, 20, 8), new(BridgeTower, -40, 46, 90)],
        Landmarks = [Spire, RadioTower],
    };

    /// <summary>
    /// The crane stands 6 beyond the left edge as a fixture and is also among the landmarks, so a
    /// street may show it twice.
    /// </summary>
    static readonly Place Yard = new(12, Mud, [Railings], [CarPark], [Walkup])
    {
        Verge = StreetLamp,
        Clutter = [Pallets, Barrels, Cargo.CableDrum, Tyres, CrateHeap, Cargo.Pipes, Crate],
        Fixtures = [new(TowerCrane, -12, 30)],
        Landmarks = [TowerCrane, Spire],
    };

    static readonly Place Plaza = new(14, Granite, [Offices], [Offices, CarPark], [Offices])
    {
        Verge = Streetlight,
        Clutter = [Bench, Vending, PhoneBox, TrashCan, Bins, Taxi],
        Landmarks = [Spire, Billboard],
    };

    /// <summary>
    /// The planner draws from these lists by dice, so a repeat adds weight: two cones in four
    /// pushables. Clutter here serves a place that has no list of its own. A screen has to hide a
    /// man 2.1 tall, or the doors behind it are thrown out.
    /// </summary>
    public static Region Region =>
        new()
        {
            Name = "nightcity",
            Outland = "#3A3E4C",
            Water = "#1E3A6A",
            Bank = "#5A5E6E",
            Barricades = [Planter, Roadblock, Planter, Roadblock],
            Flanks = [Vending, PhoneBox, BarrelTower],
            Covers = [LowPlanter, Dumpster, ShortRoadblock, Bins, NewsBoxes],
            Perches = [Newsstand, Shelter, Scaffold],
            Screens = [FoodTruck, Van, FoodTruck],
            Clutter = [Taxi, Dumpster, Bins, Hydrant, NewsBoxes, Bench, TrashCan, Vending, Barrels, Pallets],
            Pushables = [Cone, Cone, TrashCan, Parcel],
            Backdrop = [FarBlock, FarBlock, FarBlock, FarBlock, Barge],
            Skyline = [LitTowers, LitTowers, LitTowers, Towers(50, "#FFD98C", "#3A4664", "#46506E", "#30405A")],
            Showcase = Showcase,
            Routes = Routes,
            Stands = Stands,
        };
}
