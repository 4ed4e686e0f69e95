namespace Coverline.Content;

/// <summary>Where there is floor to walk on, land to build on, and water.</summary>
sealed class Terrain
{
    public const float WaterLevel = -1.4f;

    /// <summary>How far land and water go on beyond the map.</summary>
    public const float Reach = 480;

    /// <summary>The floors that are walked.</summary>
    public List<Plot> Floors { get; } = [];

    /// <summary>Floor past a crossing that nobody walks: it only keeps the front across the crossing back.</summary>
    public List<Plot> Recesses { get; } = [];

    /// <summary>Land that stays dry even where a sea reaches it.</summary>
    public List<Plot> Banks { get; } = [];
    public List<Plot> Seas { get; } = [];

    public Plot Bounds => Floors.Aggregate((all, floor) => all.Including(floor));

    public bool IsFloor(Vector3 point) =>
        Floors.Exists(floor => floor.Contains(point)) || Recesses.Exists(floor => floor.Contains(point));

    public bool IsLand(Vector3 point) =>
        IsFloor(point) || Banks.Exists(bank => bank.Contains(point)) || !Seas.Exists(sea => sea.Contains(point));

    public bool TouchesFloor(Plot plot) => Floors.Exists(plot.Overlaps) || Recesses.Exists(plot.Overlaps);

    /// <summary>Whether its middle and all its corners are dry, or else all wet.</summary>
    public bool IsAll(Plot plot, bool land) =>
        IsLand(plot.Center) == land
        && IsLand(new(plot.Min.X, 0, plot.Min.Y)) == land
        && IsLand(new(plot.Min.X, 0, plot.Max.Y)) == land
        && IsLand(new(plot.Max.X, 0, plot.Min.Y)) == land
        && IsLand(new(plot.Max.X, 0, plot.Max.Y)) == land;

    /// <summary>The lines along one axis between which nothing changes.</summary>
    public float[] Breaks(int axis)
    {
        var world = Bounds.Grown(Reach);
        return
        [
            .. Floors
                .Concat(Recesses)
                .Concat(Banks)
                .Concat(Seas)
                .Append(world)
                .SelectMany(plot => new[] { plot.Min[axis], plot.Max[axis] })
                .Select(line => Math.Clamp(line, world.Min[axis], world.Max[axis]))
                .Distinct()
                .Order(),
        ];
    }
}
