namespace Coverline.Content;

/// <summary>A level with everything in its place, before any node or mesh is made of it.</summary>
sealed class MapPlan(Region region, Daytime daytime, int seed)
{
    public Region Region => region;
    public Daytime Daytime => daytime;
    public int Seed => seed;

    public Terrain Terrain { get; } = new();
    public List<Placement> Placements { get; } = [];
    public List<Stop> Stops { get; } = [];
    public Site Start { get; set; }

    /// <summary>Of the panes of glass, the foot of each one's frame.</summary>
    public List<Site> Panes { get; } = [];
    public List<Placement> Pushables { get; } = [];
    public List<Placement> Explosives { get; } = [];
}

/// <summary>One copy of a prop.</summary>
sealed record Placement(Prop Prop, Site Site, Standing Standing, int Seed)
{
    public Bulk[] Body { get; } = Array.ConvertAll(Prop.Body, bulk => bulk.At(Site));
    public Plot Plot { get; } = Plot.Under(Site, Prop.Size);
}

/// <summary>Where a prop stands, which decides how much trouble is taken over it.</summary>
enum Standing
{
    /// <summary>On a floor, in people's way. Drawn only from near by.</summary>
    Inside,

    /// <summary>The soldier's cover, whose body belongs to its combat point.</summary>
    Barricade,

    /// <summary>Round or over a floor: bullets reach it, walkers don't.</summary>
    Lining,

    /// <summary>The floor itself, and what is painted on it.</summary>
    Ground,

    /// <summary>Only ever seen.</summary>
    Beyond,
}

/// <summary>A point of the route. On its own it is walked through.</summary>
record Stop(Site Site);

sealed record VaultStop(Site Site, float Length) : Stop(Site);

/// <param name="OpenSide">Which way the soldier leans out: -1 left, 1 right.</param>
sealed record FightStop(Site Site, Site Peek, Placement Barricade, int OpenSide, Lesson? Lesson) : Stop(Site)
{
    public List<Site> Waiting { get; } = [];
    public List<Entry> Entries { get; } = [];

    /// <summary>Every hidden place that enemies can come from.</summary>
    public List<Site> Doors { get; } = [];

    /// <summary>On a stand, where the zombies stop to strike.</summary>
    public List<Site> Gathering { get; } = [];
}

/// <summary>An enemy that comes out of hiding and makes for its spots.</summary>
sealed record Entry(Site From, Site[] Spots, bool TakesCover, string? BossId);
