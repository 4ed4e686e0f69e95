/*
 * Describes the snow base as a region: its daytimes, its pavings, the Places made from them, and
 * the lists of props that dress it. A Place combines a width, a paving and lists of frontages from
 * Outpost with props from Stores, Peaks and the common sets. Static fields are set from top to
 * bottom, so a paving has to stay above the Places that name it, or they would be built with an
 * empty value. Region gathers everything together with the showcase, routes and stands.
 */
using static Coverline.Content.Fittings;
using static Coverline.Content.Outpost;
using static Coverline.Content.Peaks;
using static Coverline.Content.Stores;
using static Coverline.Content.Supplies;

namespace Coverline.Content;

/// <summary>
/// A research base high in the mountains: huts and hangars in deep snow, a frozen lake and a rocky pass.
/// </summary>
static partial class SnowBase
{
    /// <summary>A hard blue sky and a low sun that throws long shadows across the snow.</summary>
    static readonly Daytime Crisp = new(
        Daytimes.Light(toSun: new(-0.55f, 0.5f, -0.65f), sun: new(0.6f, 0.54f, 0.44f), sky: new(0.66f, 0.74f, 0.92f)),
        Zenith: "#2466C8",
        LowSky: "#8CC2F0",
        Horizon: "#E4F0FA"
    )
    {
        CloudCount = 12,
        HazeEnd = 230,
    };

    /// <summary>Snow falling from a low grey sky.</summary>
    static readonly Daytime Whiteout = Daytimes.Overcast with
    {
        Lighting = Daytimes.Light(
            toSun: new(-0.3f, 0.85f, -0.4f),
            sun: new(0.22f, 0.22f, 0.24f),
            sky: new(0.76f, 0.8f, 0.9f)
        ),
        Zenith = "#7A8AA4",
        LowSky = "#B4C0D0",
        Horizon = "#DCE4EC",
        Clouds = "#C8D0DC",
    };

    /// <summary>The long pink dusk of the far north.</summary>
    static readonly Daytime Afterglow = new(
        Daytimes.Light(toSun: new(0.65f, 0.3f, -0.7f), sun: new(0.7f, 0.46f, 0.4f), sky: new(0.6f, 0.6f, 0.84f)),
        Zenith: "#3A4C9C",
        LowSky: "#C8A0C8",
        Horizon: "#FFC8A8"
    )
    {
        Clouds = "#F0C8D8",
        SunDisc = "#FFD8B0",
        CloudCount = 18,
        Lamps = 0.5f,
    };

    /// <summary>A polar night, with the northern lights along the horizon.</summary>
    static readonly Daytime Aurora = Daytimes.Night with
    {
        Zenith = "#0A1838",
        LowSky = "#1E4A74",
        Horizon = "#3AB8B0",
        Clouds = "#3E6A8E",
        CloudCount = 10,
    };

    /// <summary>
    /// The ground of the perimeter, the lake and the pass, so a change here shows in all three.
    /// </summary>
    static readonly Paving Drifts = new("#F0F4F8", "#E8EEF5", "#F5F8FB")
    {
        Slab = new(2.5f, 2.5f),
        Litter =
        [
            Stain("#DCE6F0", 2.2f),
            Stain("#E2EAF2"),
            Puddle("#D8E2EC", "#A8D4F0"),
            Scraps("#9AA6B2", "#6E7A90"),
            Scraps(Paints.Timber, "#9AA6B2"),
        ],
    };

    /// <summary>
    /// The markings adapt to the lot. On a way 12 wide the snow strip is centred on 5.3 and 1.4
    /// wide, so it runs from 4.6 to the edge at 6; the outer track ends at 3.65 and stays clear.
    /// Below a width of about 10.1 the strip, with its higher coat, would begin to cover that
    /// track.
    /// </summary>
    static readonly Paving Ploughed = new("#C8D0DA", "#C2CAD6", "#CCD4DE")
    {
        Slab = new(2.5f, 3),
        Litter = [Stain("#B4BCC8"), Stain("#E8EEF5", 2.4f), Puddle("#B4BCC8", "#A8D4F0"), Crack("#9AA2B0")],
        Markings = (m, lot) =>
        {
            // The tracks of everything that has been driven down it.
            m.Mirrored(() =>
                m.Paint("#B0B8C6")
                    .Mark(1.6f, 0, 0.5f, lot.Depth)
                    .Mark(3.4f, 0, 0.5f, lot.Depth)
                    .Paint("#E8EEF5")
                    .Mark(lot.Width / 2 - 0.7f, 0, 1.4f, lot.Depth, coat: 3)
            );
        },
    };

    /// <summary>
    /// The side lines keep 1.6 from the edges whatever the width: at 4.4 in Hangars and at 5.4 on
    /// the wider Helipad.
    /// </summary>
    static readonly Paving Apron = new("#B8C0CC", "#B2BAC6", "#BEC6D2")
    {
        Slab = new(3, 3),
        Joints = "#98A0AE",
        Litter = [Stain("#E8EEF5", 2.6f), Stain("#E8EEF5"), Drain, Puddle("#A8B0BC", "#A8D4F0")],
        Markings = (m, lot) =>
            m.Paint(Paints.Warning)
                .Dashes(0, lot.Depth, dash: 1.2f, width: 0.18f)
                .Mirrored(() => m.Mark(lot.Width / 2 - 1.6f, 0, 0.14f, lot.Depth)),
    };

    /// <summary>
    /// The only Place with something overhead. HeatPipes reads the width from its lot, so it
    /// follows if this width changes.
    /// </summary>
    static readonly Place Compound = new(12, Ploughed, [Hut], [Hut, Quonset], [Hut])
    {
        Verge = StreetLamp,
        Overhead = HeatPipes,
        OverheadEvery = 14,
        Clutter = [SnowCrates, AmmoBoxes, Barrels, GasRack, Sledge, Snowmobile, Snowbank],
        Landmarks = [RadarDome, Mast],
    };

    /// <summary>
    /// The plane is a fixture with its own position, unlike the landmarks, which are only listed.
    /// </summary>
    static readonly Place Hangars = new(12, Apron, [Quonset], [Quonset, Hut], [Quonset])
    {
        Verge = StreetLamp,
        Clutter = [Barrels, BarrelTower, Tyres, SnowCrates, Pallets, GasRack],
        Fixtures = [new(Transport, 0, 70, 180)],
        Landmarks = [Dish, Mast],
    };

    static readonly Place Perimeter = new(12, Drifts, [WireFence], [WireFence], [Hut])
    {
        Verge = Fir,
        Clutter = [Snowbank, SnowCrates, Sledge, AmmoBoxes, Barrels],
        Landmarks = [Mast, Dish],
    };

    static readonly Place Lake = new(12, Drifts, [IceEdge], [Hut, Hut, Quonset], [Hut])
    {
        Verge = StreetLamp,
        Clutter = [Sledge, Snowmobile, SnowCrates, Snowbank, Barrels],
        Landmarks = [Dish, Mast],
    };

    /// <summary>
    /// The narrowest Place, with rock in all three frontage lists and no verge, so neither lamps
    /// nor trees take up its 10 units.
    /// </summary>
    static readonly Place Pass = new(10, Drifts, [Cliff], [Cliff], [Cliff])
    {
        Clutter = [Snowbank, Snowbank, SnowCrates, AmmoBoxes, Sledge],
        Landmarks = [Mast],
    };

    static readonly Place Helipad = new(14, Apron, [Hut], [Quonset], [Hut])
    {
        Verge = StreetLamp,
        Clutter = [Barrels, SnowCrates, GasRack, AmmoBoxes, Snowmobile],
        Landmarks = [RadarDome, Dish],
    };

    /// <summary>
    /// Builds a new Region at each read, and with it new routes and stands, since those are
    /// properties too. The lists here serve the region as a whole; a Place's own Clutter and
    /// Landmarks are set above. Entries may repeat, as Watchtower and SnowPeaks do, so do not treat
    /// the lists as sets.
    /// </summary>
    public static Region Region =>
        new()
        {
            Name = "snowbase",
            Outland = "#EEF3F8",
            Water = "#A8D0E4",
            Bank = "#C8D4E0",
            Barricades = [SnowBags, SnowWall, SnowBags, Roadblock],
            Flanks = [GasRack, BarrelTower, CrateTower],
            Covers = [SnowCrates, SnowBagHeap, AmmoBoxes, Snowbank, ShortRoadblock],
            Perches = [Watchtower, Module, Watchtower],
            Screens = [Snowcat, ArmyTruck, Snowcat],
            Clutter = [SnowCrates, AmmoBoxes, Barrels, Barrel, GasRack, Sledge, Snowmobile, Snowbank, Pallets, Tyres],
            Pushables = [Jerrycan, Parcel, Cone, Jerrycan],
            Backdrop = [Firs, Firs, Firs, Boulders, Boulders, FarHut, FarHut],
            Skyline =
            [
                SnowPeaks,
                SnowPeaks,
                SnowPeaks,
                Hills("#9AA8BC", "#F2F6FA", 26),
                Hills("#9AA8BC", "#F2F6FA", 16),
            ],
            Showcase = Showcase,
            Routes = Routes,
            Stands = Stands,
        };
}
