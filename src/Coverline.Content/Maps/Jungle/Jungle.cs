/*
 * Defines the jungle's daytimes, pavings and places, then gathers them with props and levels into
 * the Region that callers read. Static fields are initialised from top to bottom, so a paving must
 * stay above the places that use it, or they would capture its unset default. A place joins a
 * width and a paving with three lists of frontages, and adds its own props and landmarks; the
 * routes and stands then name places as their settings. Moonlit is a copy of the common night, so
 * whatever it does not override follows Daytimes.Night. Region is a property and builds a new
 * object, levels included, on each read.
 */
using static Coverline.Content.Camp;
using static Coverline.Content.Fittings;
using static Coverline.Content.Ruins;
using static Coverline.Content.Supplies;
using static Coverline.Content.Wilds;

namespace Coverline.Content;

/// <summary>
/// A temple city under the rainforest, on a green river: its grounds, its places, and who plays which part.
/// </summary>
static partial class Jungle
{
    /// <summary>A hot, wet morning, with the haze green off the leaves.</summary>
    static readonly Daytime Steam = new(
        Daytimes.Light(toSun: new(-0.4f, 0.8f, -0.45f), sun: new(0.56f, 0.5f, 0.3f), sky: new(0.62f, 0.74f, 0.8f)),
        Zenith: "#3F8CC8",
        LowSky: "#9FD2CC",
        Horizon: "#E6EEC4"
    )
    {
        Clouds = "#F4F8EE",
        CloudCount = 34,
        HazeEnd = 150,
    };

    /// <summary>The last light, red through the steam.</summary>
    static readonly Daytime Dusk = new(
        Daytimes.Light(toSun: new(0.6f, 0.45f, -0.66f), sun: new(0.78f, 0.48f, 0.24f), sky: new(0.58f, 0.62f, 0.8f)),
        Zenith: "#3E5FAA",
        LowSky: "#D7A08E",
        Horizon: "#F7C98A"
    )
    {
        // Cloud count and haze distance are not set here, so Dusk takes them from Daytime's
        // defaults, unlike Steam.
        Clouds = "#FFD8B8",
        SunDisc = "#FFD9A0",
        Lamps = 0.55f,
    };

    /// <summary>
    /// A full moon over the canopy: silver light strong enough to pick out leaf from leaf, and the torches and lamps
    /// warm against it.
    /// </summary>
    static readonly Daytime Moonlit = Daytimes.Night with
    {
        Lighting = Daytimes.Light(
            toSun: new(-0.3f, 0.75f, -0.6f),
            sun: new(0.4f, 0.47f, 0.6f),
            sky: new(0.46f, 0.57f, 0.78f)
        ),
        Zenith = "#0E2250",
        LowSky = "#2C5C94",
        Horizon = "#7AA8C8",
        Clouds = "#7C98C4",
        SunDisc = "#F2F8FF",
        CloudCount = 16,
    };

    /// <summary>
    /// Shared by Causeway and Stairs, so a change of colour or slab size shows in both.
    /// </summary>
    static readonly Paving Flagstones = new("#BDB59A", "#B3AD93", "#C5BDA0")
    {
        Slab = new(2.6f, 1.9f),
        Joints = "#8E8A72",
        Litter =
        [
            Stain("#8FA06A"),
            Stain("#A7A284"),
            Crack("#7E7A64"),
            Scraps("#5E9A48", "#8DB05A", "#A07A4A"),
            Puddle("#A29F86", "#8CC8C0"),
        ],
    };

    /// <summary>
    /// Lies under both Trail and Digs; it sets no joint colour and so keeps Paving's default.
    /// </summary>
    static readonly Paving Earth = new("#A98556", "#A07E50", "#B28D5C")
    {
        Slab = new(2.4f, 2.4f),
        Litter =
        [
            Scraps("#5E9A48", "#8DB05A", "#C28A4A"),
            Scraps("#5E9A48", "#6F8A3C"),
            Stain("#8F7448"),
            Puddle("#8C7048", "#7FB8A8"),
        ],
    };

    /// <summary>
    /// Used by Courtyard and Gardens, and with them by the arena of the first stand.
    /// </summary>
    static readonly Paving MossySetts = new("#B1AD92", "#A7A78C", "#8EA472", "#BAB398")
    {
        Slab = new(1.5f, 1.5f),
        Joints = "#7E8466",
        Litter = [Stain("#7E9E58"), Scraps("#5E9A48", "#8DB05A"), Crack("#7E7A64")],
    };

    /// <summary>
    /// Slabs of 4 by 0.5 turn the paving into long planks for Riverside.
    /// </summary>
    static readonly Paving Boards = new("#B08A5E", "#A47F54", "#BA9566") { Slab = new(4, 0.5f), Joints = "#6E5238" };

    static readonly Place Causeway = new(10, Flagstones, [TempleWall, Colonnade], [TempleWall], [Terrace])
    {
        Verge = Torch,
        Landmarks = [Pyramid],
    };

    /// <summary>
    /// Fern stands twice in the clutter and so fills two of its six entries; repeats in the other
    /// lists work the same way.
    /// </summary>
    static readonly Place Trail = new(10, Earth, [Forest], [Forest], [Forest])
    {
        Verge = Torch,
        Overhead = Lianas,
        OverheadEvery = 9,
        Clutter = [Fern, Fern, Trunk, Rubble, Urns, Stele],
        Landmarks = [GiantTree, StoneHead],
    };

    /// <summary>
    /// Routes that end here head for StoneHead or Pyramid, so both must stay among the landmarks.
    /// </summary>
    static readonly Place Courtyard = new(12, MossySetts, [Colonnade], [TempleWall, Terrace], [Terrace])
    {
        Clutter = [Stele, Rubble, Urns, Fern, BrokenPillar, Fern],
        Landmarks = [StoneHead, Pyramid],
    };

    /// <summary>
    /// The dugouts sit at -7.5 and -8.5, beyond the walk's half width of 5, which puts them out on
    /// the water.
    /// </summary>
    static readonly Place Riverside = new(10, Boards, [RiverBank], [Forest, TempleWall], [Forest])
    {
        Verge = Palm,
        Clutter = [Crate, Urns, Fern, Barrels, Trunk],
        Fixtures = [new(Dugout, -7.5f, 18, 10), new(Dugout, -8.5f, 33, -15)],
        Landmarks = [Waterfall],
    };

    static readonly Place Digs = new(12, Earth, [Tents], [Forest, Tents], [Forest])
    {
        Overhead = LampString,
        OverheadEvery = 10,
        Clutter = [Crate, CrateHeap, Generator, Urns, Barrels, Tent, Jerrycan, Pallets],
        Landmarks = [GiantTree, Pyramid],
    };

    static readonly Place Stairs = new(10, Flagstones, [Terrace], [Terrace], [TempleWall])
    {
        Overhead = RopeBridge,
        OverheadEvery = 16,
        Verge = Torch,
        Landmarks = [Pyramid, StoneHead],
    };

    /// <summary>
    /// The far trees at -14 and -16 stand well outside the half width of 6, beyond the fence.
    /// </summary>
    static readonly Place Gardens = new(12, MossySetts, [BambooFence], [Forest], [Forest])
    {
        Verge = Palm,
        Clutter = [Fern, Fern, Urns, Stele, Trunk],
        Fixtures = [new(FarTrees, -14, 18), new(FarTrees, -16, 36)],
        Landmarks = [Pyramid],
    };

    /// <summary>
    /// The skyline's Pyramid is a copy with its own size, so the landmark used by the places keeps
    /// its dimensions.
    /// </summary>
    public static Region Region =>
        new()
        {
            Name = "jungle",
            Outland = "#5C8C48",
            Water = "#3A9E8C",
            Bank = "#7A6A4E",
            Barricades = [BlockWall, BlockWall, LogWall, Sandbags(2.4f, 1.05f, "#A9A476")],
            Flanks = [BrokenPillar, CrateTower],
            Covers = [FallenBlock, FallenBlock, Trunk, Rubble, Sandbags(1.7f, 0.9f, "#A9A476")],
            Perches = [Altar, Stump, Tower(3.4f, "#8A6E48", "#B08A5E")],
            Screens = [FallenWall, FallenWall, DigTruck],
            Clutter = [Fern, Fern, Urns, Rubble, Stele, Trunk, BrokenPillar, Crate, Barrels],
            Pushables = [Pot, Pot, Jerrycan, Parcel],
            Backdrop = [FarTrees, FarTrees, FarTrees, FarTrees, Dugout],
            Skyline =
            [
                Hills("#3E7A4C", "#79B05E", 46),
                Hills("#4E8A58", "#8CBB6A", 30),
                Pyramid with
                {
                    Size = new(60, 24, 26),
                },
                Hills("#5E8E7A", "#A2C2A0", 58),
            ],
            Showcase = Showcase,
            Routes = Routes,
            Stands = Stands,
        };
}
