/*
 * Defines the look and furnishing of the works and gathers it, with its levels, into one Region.
 * Daytimes give the light, pavings the ground, and places combine a paving with what stands
 * beside, above and beyond it. Static fields in one file are set from top to bottom, so a paving
 * must stay above the places that use it, or they would take it before it has a value. Lanes and
 * Bays are handed to pavings as callbacks that paint the floor of a lot.
 */
using static Coverline.Content.Fittings;
using static Coverline.Content.Machines;
using static Coverline.Content.Plant;
using static Coverline.Content.Sketches;
using static Coverline.Content.Skyworks;
using static Coverline.Content.Supplies;

namespace Coverline.Content;

/// <summary>The plant where the robots are made: its floors, its places, and which prop plays which part.</summary>
static partial class Works
{
    /// <summary>A low sun through the works' own haze.</summary>
    static readonly Daytime Smog = new(
        Daytimes.Light(toSun: new(-0.55f, 0.48f, -0.65f), sun: new(0.72f, 0.5f, 0.28f), sky: new(0.6f, 0.64f, 0.78f)),
        Zenith: "#4C6898",
        LowSky: "#C9A894",
        Horizon: "#EBC894"
    )
    {
        // Set after the constructor's light and sky colours. Lamps is 0.5 here against 0.15 for
        // Shift, since this sun is low and hazy.
        Clouds = "#E6CDB8",
        SunDisc = "#FFE0A8",
        CloudCount = 36,
        HazeEnd = 160,
        Lamps = 0.5f,
    };

    /// <summary>Clear and cold, the way a plant looks at the start of a day shift.</summary>
    static readonly Daytime Shift = new(
        Daytimes.Light(toSun: new(0.5f, 0.7f, -0.5f), sun: new(0.56f, 0.52f, 0.42f), sky: new(0.62f, 0.7f, 0.88f)),
        Zenith: "#2F6CC0",
        LowSky: "#8CBCE6",
        Horizon: "#DDE8F0"
    )
    {
        Lamps = 0.15f,
    };

    /// <summary>
    /// Shared by Assembly and Shop, so a change to it shows in both. Lanes is passed as a method
    /// and not called here.
    /// </summary>
    static readonly Paving Epoxy = new("#9AA8B0", "#96A3AC", "#A0ADB4")
    {
        Slab = new(3, 3),
        Joints = "#7F8C96",
        Litter = [Stain("#7E8890"), Stain("#6E7880", 1.2f), Drain, Scraps(Paints.Steel, Paints.Iron, "#2F6FB8")],
        Markings = Lanes,
    };

    static readonly Paving Plates = new("#8E98A2", "#97A1AA", "#8A949E")
    {
        Slab = new(2, 2),
        Joints = "#5E6874",
        Litter = [Stain("#6E7682"), Scraps(Paints.Steel, Paints.Iron)],
    };

    /// <summary>
    /// The ground of Loading and Proving, whose widths differ, 12 and 14; for that reason Bays
    /// works from the lot's width.
    /// </summary>
    static readonly Paving Yard = new("#82868E", "#7E838C")
    {
        Slab = new(2.5f, 3),
        Litter =
        [
            Stain("#6E727C"),
            Crack("#5A5E68"),
            Drain,
            Puddle("#6E727C", "#9CB4CC"),
            Scraps(Paints.Steel, Paints.Chalk),
        ],
        Markings = Bays,
    };

    static readonly Place Assembly = new(12, Epoxy, [MachineBays], [MachineBays, Hall], [Hall])
    {
        Overhead = CraneRail,
        OverheadEvery = 14,
        Clutter = [PartsBin, ControlDesk, Coil, GasRack, Crate, Pallets, Canister],
        Landmarks = [GiantRobot],
    };

    /// <summary>
    /// Coil is listed twice on purpose of weight: it makes up two of the six entries.
    /// </summary>
    static readonly Place Foundry = new(12, Plates, [Furnaces], [Hall], [Furnaces])
    {
        Overhead = Ducts,
        OverheadEvery = 10,
        Clutter = [Coil, Coil, GasRack, Barrels, PartsBin, Pallets],
        Landmarks = [Chimneys],
    };

    /// <summary>
    /// The place is 12 wide, so its edge is 6 from the middle; the truck at 8.5 and the transformer
    /// at 9 stand outside the floor and don't block the way.
    /// </summary>
    static readonly Place Loading = new(12, Yard, [Hall, LoadingDocks], [SafetyFence], [LoadingDocks])
    {
        Verge = StreetLamp,
        Clutter = [Pallets, Crate, CrateHeap, Barrels, Coil, PartsBin],
        Fixtures = [new(PartsTruck, 8.5f, 30, 90), new(Transformer, 9, 14, 90)],
        Landmarks = [CoolingTower, Chimneys],
    };

    static readonly Place Shop = new(10, Epoxy, [Hall], [MachineBays], [ControlBlock])
    {
        Overhead = Ducts,
        OverheadEvery = 8,
        Clutter = [ControlDesk, PartsBin, GasRack, Canister, Crate],
        Landmarks = [GiantRobot, Pylon],
    };

    static readonly Place Cooling = new(10, Plates, [DockEdge], [CoolantTanks, Hall], [CoolantTanks])
    {
        Verge = StreetLamp,
        Clutter = [Barrels, Coil, GasRack, Pallets],
        Landmarks = [CoolingTower],
    };

    /// <summary>
    /// The widest place. Its edge is 7 from the middle, so the pylon at -15 and the hall at 20 are
    /// well off the floor, one to each side.
    /// </summary>
    static readonly Place Proving = new(14, Yard, [SafetyFence], [SafetyFence], [ControlBlock])
    {
        Verge = StreetLamp,
        Clutter = [Barrels, Pallets, Crate, Canister, Coil],
        Fixtures = [new(Pylon, -15, 22, 90), new(FarHall, 20, 30)],
        Landmarks = [GiantRobot, CoolingTower],
    };

    /// <summary>
    /// A property, so each read builds a new Region and evaluates Showcase, Routes and Stands
    /// again. Keep the result if it is needed more than once.
    /// </summary>
    public static Region Region =>
        new()
        {
            Name = "works",
            Outland = "#8C949A",
            Water = "#3C8290",
            Bank = "#7E8690",
            Barricades = [BlastShield, BlastShield, CrateWall, Roadblock],
            Flanks = [GasRack, CrateTower, BarrelTower],
            Covers = [Conveyor, Conveyor, ControlDesk, PartsBin, ShortRoadblock],
            Perches = [Booth, Tower(3.4f, "#3E6A8A", Paints.Warning)],
            Screens = [ArmCell, ArmCell, Transformer, PartsTruck],
            Clutter = [PartsBin, Coil, GasRack, ControlDesk, Crate, Barrels, Pallets, Canister],
            Pushables = [Canister, Canister, Parcel, Cone],
            Backdrop = [FarHall, FarHall, FarHall, CoolingTower, Chimneys],
            Skyline =
            [
                FarWorks,
                FarWorks,
                Hills("#6A7E92", "#9CAEC0", 30),
                Towers(40, "#9FD0F0", "#6E8094", "#7F8E9E", "#8E9AA8"),
            ],
            Showcase = Showcase,
            Routes = Routes,
            Stands = Stands,
        };

    /// <summary>
    /// On a lot 12 wide the yellow line is centred 4.4 from the middle and the grey walkway covers
    /// 4.45 to 5.95, so the walkway starts at the line and ends just short of the edge. Mirrored
    /// paints the same on the other side.
    /// </summary>
    static void Lanes(MeshBuilder m, Lot lot)
    {
        m.Mirrored(() =>
            m.Paint(Paints.Warning)
                .Mark(lot.Width / 2 - 1.6f, 0, 0.14f, lot.Depth)
                .Paint("#8A96A0")
                .Mark(lot.Width / 2 - 0.8f, 0, 1.5f, lot.Depth)
        );
        m.Paint(Paints.Chalk).Dashes(0, lot.Depth - 6, dash: 1.2f, width: 0.12f);
    }

    static void Bays(MeshBuilder m, Lot lot)
    {
        m.Paint(Paints.Warning).Dashes(-0.5f, lot.Depth - 6, dash: 2.4f, width: 0.16f);
        // Bay lines at a step of 3.2, along 4 less than the lot's depth. On a lot 12 wide each
        // runs from 3.5 to 5.7 off the middle, which leaves the roadway between the two rows bare.
        foreach (var z in Spread(lot.Depth - 4, 3.2f))
            m.Paint(Paints.Chalk).Mirrored(() => m.Mark(lot.Width / 2 - 1.4f, z, 2.2f, 0.12f));
    }
}
