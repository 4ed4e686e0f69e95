/*
 * Describes the harbour in three layers: pavings colour and mark the ground, places combine a
 * paving with frontages, fixtures and landmarks, and Region bundles the places' levels with the
 * props for each role. Static fields are set from top to bottom, so the pavings must stay above
 * the places that take them. RoadLines and Rails are passed to the pavings as callbacks and paint
 * with whatever lot they are given. Region, by contrast, is put together on each read.
 */
using static Coverline.Content.Cargo;
using static Coverline.Content.Fittings;
using static Coverline.Content.Shipping;
using static Coverline.Content.Sketches;
using static Coverline.Content.Supplies;
using static Coverline.Content.Waterfront;

namespace Coverline.Content;

/// <summary>A container port on a bright blue bay: its grounds, its places, and which prop plays which part.</summary>
static partial class Harbour
{
    /// <summary>
    /// The mirrored line is measured from the lot's edge, not its middle: 1.9 in from each side, so
    /// at 4.1 either way on a lot 12 wide. It takes the Warning paint chosen before the dashes,
    /// since the builder keeps its colour until the next Paint.
    /// </summary>
    static readonly Paving Apron = new("#BDB2A2", "#B8AE9F", "#C2B7A6")
    {
        Joints = "#948B80",
        Litter =
        [
            Stain("#A59C90"),
            Crack("#847C74"),
            Crack("#847C74"),
            Drain,
            Puddle("#A0988E", "#9CC4DE"),
            Scraps(Paints.Timber, Paints.Chalk),
        ],
        Markings = (m, lot) =>
            m.Paint(Paints.Warning)
                .Dashes(0.7f, lot.Depth)
                .Mirrored(() => m.Mark(lot.Width / 2 - 1.9f, 0, 0.14f, lot.Depth)),
    };

    static readonly Paving Asphalt = new("#8A8C96", "#868892")
    {
        Slab = new(2.5f, 3),
        Litter =
        [
            Stain("#767984"),
            Crack("#5E606C"),
            Drain,
            Puddle("#737682", "#9CC4DE"),
            Scraps(Paints.Chalk, Paints.Steel),
        ],
        Markings = RoadLines,
    };

    static readonly Paving Setts = new("#C4B49C", "#B9AA96", "#CDBFA6", "#B5AEA4")
    {
        Slab = new(1.2f, 1.2f),
        Joints = "#988C7C",
        Litter = [Drain, Puddle("#A2988A", "#9CC4DE"), Scraps(Paints.Steel, Paints.Timber)],
    };

    static readonly Paving Planks = new("#C79F6A", "#BC935F", "#D0AA76") { Slab = new(5, 0.55f), Joints = "#7E5F40" };

    static readonly Paving Tracks = new("#ABA398", "#A49D94")
    {
        Slab = new(2, 2),
        Litter = [Scraps("#8A857E", "#C2BBB0")],
        Markings = Rails,
    };

    static readonly Place Stacks = new(
        10,
        Apron,
        [Containers, Containers, ContainerEnds],
        [Containers, ContainerEnds],
        [LowContainers]
    )
    {
        Landmarks = [Gantry],
    };

    /// <summary>
    /// The first frontage list is the side towards negative x, which is why the ship lies there. It
    /// is 12 wide, so at -13.5 its flank is at -7.5, which leaves 1.5 of water beside ground that
    /// ends at -6. Change the place's width and the ship has to move by half as much.
    /// </summary>
    static readonly Place Quay = new(12, Apron, [Quayside], [Warehouse, Containers], [Quayside])
    {
        Verge = StreetLamp,
        Fixtures = [new(Freighter, -13.5f, 42, 180)],
        Landmarks = [Lighthouse],
    };

    static readonly Place Depot = new(12, Asphalt, [Warehouse], [Warehouse, BrickStore], [Warehouse])
    {
        Overhead = Wires,
        OverheadEvery = 15,
        Landmarks = [Derrick, Silos],
    };

    static readonly Place Shed = new(12, Apron, [Warehouse], [LowContainers], [Warehouse])
    {
        Overhead = RoofTruss,
        OverheadEvery = 6,
        Clutter = [CrateHeap, CrateTower, Sacks, Sacks, Pallets, Tarpaulin, Forklift, Crate],
    };

    static readonly Place Market = new(10, Setts, [Shop], [Shop, Shop, BrickStore], [Shop])
    {
        Overhead = Bunting,
        OverheadEvery = 8,
        Clutter = [FishBoxes, FishBoxes, Barrel, Crate, Sacks, Buoy],
        Landmarks = [ClockTower],
    };

    /// <summary>
    /// Reads Market while the fields are still being set, so it must stay below Market. Its boats
    /// all lie at negative x, off the Pilings side and away from the shops.
    /// </summary>
    static readonly Place Marina = new(10, Setts, [Pilings], [Shop], [Pilings])
    {
        Verge = StreetLamp,
        Clutter = Market.Clutter,
        Fixtures = [new(Trawler, -8, 27), new(Yacht, -8, 44, 20), new(Tug, -9, 11, 180)],
        Landmarks = [Lighthouse],
    };

    /// <summary>
    /// Open to the water on both sides, so boats can lie at 8 and at -8. Each is 4.4 wide and so
    /// comes to 5.8, just clear of the edge at 5.
    /// </summary>
    static readonly Place Pier = new(10, Planks, [Pilings], [Pilings], [Pilings])
    {
        Verge = StreetLamp,
        Clutter = [FishBoxes, Barrels, Crate, CableDrum, Buoy, Tyres],
        Fixtures = [new(Trawler, 8, 30, 180), new(Tug, -8, 25)],
        Landmarks = [Lighthouse],
    };

    static readonly Place TankFarm = new(12, Asphalt, [Tank], [Tank], [Tank])
    {
        Overhead = PipeBridge,
        OverheadEvery = 14,
        Clutter = [Barrels, Barrels, BarrelTower, Pipes, Barrel, CableDrum],
        Landmarks = [Silos],
    };

    static readonly Place Sidings = new(12, Tracks, [Railings], [BrickStore], [LowContainers])
    {
        Verge = StreetLamp,
        Fixtures = [new(Derrick, -10, 34), new(ContainerPair, -9, 24, 90)],
        Landmarks = [Silos, Gantry],
    };

    /// <summary>
    /// Builds a new Region with all its routes and stands on each read, so keep the result rather
    /// than asking again in a loop.
    /// </summary>
    public static Region Region =>
        new()
        {
            Name = "harbour",
            Outland = "#ADA596",
            Barricades = [SandbagWall, SandbagWall, Roadblock, CrateWall],
            Flanks = [CrateTower, BarrelTower],
            Covers = [LongCrate, Barrels, ShortRoadblock, SandbagHeap, Sacks],
            Perches = [ContainerPerch, Cabin, Tower(3.2f, Paints.Warning, Paints.Iron)],
            Screens = [Container, ContainerPair, Truck("#2E64B0", Paints.Chalk, "FISH")],
            Clutter = [Crate, CrateHeap, Barrels, Barrel, Pallets, Tyres, CableDrum, Sacks, Tarpaulin, Forklift, Pipes],
            Pushables = [Cone, Cone, Parcel, Jerrycan],
            Explosives = [FuelDrum, GasBottles],
            Backdrop = [FarPile, FarPile, FarPile, FarShed, FarShed, Yacht, Tug],
            Skyline =
            [
                FarPort,
                Hills("#5C9A78", "#8DBB7C", 34),
                Hills("#5C9A78", "#8DBB7C", 22),
                Towers(44, "#7FA6CC", "#D8DCE0", "#9FB6CC", "#E6D2B0"),
            ],
            Showcase = Showcase,
            Routes = Routes,
            Stands = Stands,
        };

    static void RoadLines(MeshBuilder m, Lot lot)
    {
        m.Paint(Paints.Chalk).Dashes(-0.6f, lot.Depth - 8, dash: 2);
        // Crossing stripes 2.4 long, centred 2 in from the near end, so they cover 0.8 to 3.2. The
        // centre dashes are 8 shorter than the lot to leave room for them. Taking 5 off the width
        // keeps the stripes inside the side lines, which lie 2 in from each edge.
        foreach (var x in Spread(lot.Width - 5, 1))
            m.Mark(x, 2 - lot.Depth / 2, 0.5f, 2.4f);
        m.Mirrored(() =>
            m.Paint(Paints.Warning)
                .Mark(lot.Width / 2 - 2, 0, 0.14f, lot.Depth)
                .Paint(Paints.Concrete)
                .Mark(lot.Width / 2 - 0.8f, 0, 1.6f, lot.Depth)
        );
    }

    static void Rails(MeshBuilder m, Lot lot)
    {
        // Two tracks, off centre. The sleepers are 2.1 wide, so they cover -2.65 to -0.55 and 1.15
        // to 3.25 and never meet. The cast is needed because a bare collection expression has no
        // type for foreach to work from.
        foreach (var x in (float[])[-1.6f, 2.2f])
        {
            // Paint is called inside the loop so that each sleeper gets its own shade from Vary.
            foreach (var z in Spread(lot.Depth, 0.8f))
                m.Paint(lot.Vary("#7E664E")).Mark(x, z, 2.1f, 0.3f);
            m.Paint("#6E7888")
                .Stack(x - 0.7f, 0, 0, 0.08f, 0.06f, lot.Depth)
                .Stack(x + 0.7f, 0, 0, 0.08f, 0.06f, lot.Depth);
        }
    }
}
