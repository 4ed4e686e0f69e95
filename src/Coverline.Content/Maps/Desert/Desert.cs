/*
 * Sets the desert's look: skies, pavings and places as static fields, gathered with walls, cover
 * and skyline props into one Region. The fields build on one another from top to bottom, since C#
 * runs the static initialisers of one file in written order: a paving moved below the place that
 * uses it would still be unset when the place is made. Routes and stands draw on these same
 * fields, so a changed sky or place shows in each level that names it.
 */
using static Coverline.Content.Adobe;
using static Coverline.Content.Bazaar;
using static Coverline.Content.Dunes;
using static Coverline.Content.Fittings;
using static Coverline.Content.Supplies;

namespace Coverline.Content;

/// <summary>A walled town of sun-baked plaster round an oasis: its grounds, its places and its skies.</summary>
static partial class Desert
{
    /// <summary>A white-hot noon under a pale sky.</summary>
    static readonly Daytime Blaze = new(
        Daytimes.Light(toSun: new(0.3f, 0.9f, -0.3f), sun: new(0.6f, 0.5f, 0.32f), sky: new(0.7f, 0.72f, 0.82f)),
        Zenith: "#3A8AD8",
        LowSky: "#A6D2F0",
        Horizon: "#F8E6C4"
    )
    {
        // Of the skies here only this one sets HazeEnd; the others keep what their constructor or
        // base gives.
        CloudCount = 10,
        HazeEnd = 210,
    };

    /// <summary>
    /// The lowest of the sun directions written here: 0.42 up against 0.91 along the ground, about
    /// 25 degrees, where noon's 0.9 against 0.42 makes about 65.
    /// </summary>
    static readonly Daytime Dusk = new(
        Daytimes.Light(toSun: new(-0.6f, 0.42f, -0.68f), sun: new(0.86f, 0.5f, 0.24f), sky: new(0.6f, 0.58f, 0.78f)),
        Zenith: "#4A5CAE",
        LowSky: "#F0A07A",
        Horizon: "#FFC97A"
    )
    {
        Clouds = "#FFD2B0",
        SunDisc = "#FFD89A",
        CloudCount = 16,
        Lamps = 0.45f,
    };

    /// <summary>
    /// Its light falls from the other side than at dusk: x goes from -0.6 to 0.55 while z hardly
    /// moves. The sun stands at about 34 degrees.
    /// </summary>
    static readonly Daytime Dawn = new(
        Daytimes.Light(toSun: new(0.55f, 0.55f, -0.62f), sun: new(0.7f, 0.52f, 0.4f), sky: new(0.66f, 0.7f, 0.86f)),
        Zenith: "#5C86CC",
        LowSky: "#E8BCC4",
        Horizon: "#FBE0C0"
    )
    {
        Clouds = "#FFE6E0",
        CloudCount = 14,
        Lamps = 0.2f,
    };

    /// <summary>A sandstorm's brown dark, for the fog.</summary>
    static readonly Daytime Storm = Daytimes.Overcast with
    {
        Lighting = Daytimes.Light(
            toSun: new(0.4f, 0.8f, -0.4f),
            sun: new(0.36f, 0.27f, 0.16f),
            sky: new(0.82f, 0.72f, 0.6f)
        ),
        Zenith = "#9C8A74",
        LowSky = "#D6B88C",
        Horizon = "#E8CFA4",
        Clouds = "#D8C0A0",
    };

    /// <summary>
    /// Keeps the rest of Daytimes.Night and swaps three sky tints. The prefix is needed: a bare
    /// Night would name this very field, unset while its own initialiser runs.
    /// </summary>
    static readonly Daytime Night = Daytimes.Night with { Zenith = "#101A44", LowSky = "#2E3C78", Horizon = "#6A5A8C" };

    /// <summary>
    /// Shared by Lane, Outskirts and Oasis, so a new tint or piece of litter changes all three.
    /// </summary>
    static readonly Paving Earth = new("#E4C690", "#DFC08A", "#E8CC9A")
    {
        Slab = new(2.5f, 2.5f),
        Litter =
        [
            Stain("#D2AF7A"),
            Stain("#CFA874", 2.4f),
            Crack("#B8946A"),
            Scraps("#B89C7C", "#A08466", "#C8B08A"),
            Scraps(Paints.Timber, "#C8703E"),
        ],
    };

    static readonly Paving Flagstones = new("#D9C2A0", "#D2B894", "#E0CAA8", "#CDB08C")
    {
        Slab = new(1.6f, 1.6f),
        Joints = "#B09474",
        Litter = [Stain("#C4A880"), Crack("#A88C6C"), Scraps("#B89C7C", Paints.Timber)],
    };

    /// <summary>
    /// Markings is a lambda, so the dashes are worked out for the lot at hand: one 30 deep passes
    /// 24.
    /// </summary>
    static readonly Paving Road = new("#A89C8C", "#A29686")
    {
        Slab = new(2.5f, 3),
        Litter = [Stain("#968A7A"), Crack("#7E7466"), Stain("#D8BC8C", 2.6f), Scraps("#C8B08A", Paints.Rubber)],
        Markings = (m, lot) => m.Paint("#E8DCC0").Dashes(0, lot.Depth - 6, dash: 2.2f, width: 0.2f),
    };

    /// <summary>
    /// House fills two of the three entries in the first list, so an even draw would pick it twice
    /// as often as a shopfront.
    /// </summary>
    static readonly Place Lane = new(10, Earth, [House, House, Shopfront], [House, Shopfront], [House])
    {
        Verge = LampPost,
        Overhead = Washing,
        OverheadEvery = 9,
        Clutter = [Jars, Pot, Cart, Sacks, Crate, Barrel, RugRolls, Bales],
        Landmarks = [DomeTower, WaterTower],
    };

    static readonly Place Souk = new(10, Flagstones, [Shopfront], [Shopfront, Shopfront, House], [Shopfront])
    {
        Verge = LampPost,
        Overhead = ShadeCloths,
        OverheadEvery = 6,
        Clutter = [Jars, Sacks, RugRolls, Cart, CrateHeap, Pot, Sacks],
        Landmarks = [DomeTower],
    };

    static readonly Place Outskirts = new(12, Earth, [MudFence], [MudFence], [House])
    {
        Verge = Palm,
        Clutter = [Cactus, Bales, Jars, Barrels, Tyres, Crate],
        Fixtures = [new(Wreck, 3.5f, 24, 12)],
        Landmarks = [Windpump, WaterTower],
    };

    static readonly Place Oasis = new(12, Earth, [PoolEdge], [House, House, Shopfront], [House])
    {
        Verge = Palm,
        Clutter = [Jars, Pot, Bales, Cart, Sacks],
        Fixtures = [new(PalmIsle, -13, 16), new(PalmIsle, -16, 40, 70)],
        Landmarks = [DomeTower, Windpump],
    };

    static readonly Place Garages = new(12, Road, [Garage], [Garage, House], [Garage])
    {
        Verge = StreetLamp,
        Overhead = Wires,
        OverheadEvery = 14,
        Clutter = [Tyres, Barrels, BarrelTower, Barrel, Crate, Pallets, Cactus],
        Landmarks = [WaterTower],
    };

    /// <summary>
    /// Some routes and stands copy this place with a width of 14; whatever else changes here
    /// reaches those copies.
    /// </summary>
    static readonly Place Fort = new(12, Flagstones, [FortWall], [FortWall], [FortWall])
    {
        Verge = LampPost,
        Clutter = [CrateHeap, CrateTower, Barrels, Bales, Jars, Crate, Pallets],
        Landmarks = [DomeTower],
    };

    /// <summary>
    /// Two reads give two separate objects, so hold on to the result where identity or cost
    /// matters. In "Showcase = Showcase" the left name is the region's member and the right one
    /// this class's property. Repeats count as entries: SandWall makes up two of the four
    /// barricades.
    /// </summary>
    public static Region Region =>
        new()
        {
            Name = "desert",
            Outland = "#E4C08A",
            Water = "#2FA8B0",
            Bank = "#C8A070",
            Barricades = [SandWall, SandWall, MudWall, CrateWall],
            Flanks = [Pillar, CrateTower, BarrelTower],
            Covers = [LowMudWall, Jars, RugRolls, SandHeap, LongCrate],
            Perches = [Terrace, Lookout, Terrace],
            Screens = [Kiosk, WaterTruck, Kiosk],
            Clutter = [Jars, Pot, Cart, Sacks, Bales, Crate, CrateHeap, Barrels, RugRolls, Cactus],
            Pushables = [Pot, Pot, Jerrycan, Parcel],
            Backdrop = [FarHouses, FarHouses, FarHouses, FarPalm, FarPalm, Dune, Dune, PalmIsle],
            Skyline = [Mesas, Mesas, FarTown, Hills("#D9A66A", "#F0D29C", 18), Hills("#D9A66A", "#F0D29C", 10)],
            Showcase = Showcase,
            Routes = Routes,
            Stands = Stands,
        };
}
