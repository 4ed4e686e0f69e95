namespace Coverline.Content;

/// <summary>Every region of the campaign, and the templates that are made of their levels.</summary>
public static class MapContent
{
    public static IReadOnlyList<Region> Regions { get; } =
    [Harbour.Region, Desert.Region, NightCity.Region, SnowBase.Region, Jungle.Region, Works.Region];

    public static void AddTo(Catalog catalog)
    {
        foreach (var region in Regions)
        {
            catalog.AddTemplate(ShowcasePath(region), () => Showcase(region));
            foreach (var (path, level) in region.Levels)
                catalog.AddTemplate<mapData>(
                    path,
                    map => new MapAssembler(MapPlanner.Plan(region, level, path), level).Assemble(map)
                );
        }
    }

    public static LevelDesign Find(Template map) =>
        Regions.SelectMany(region => region.Levels).First(level => level.Path == map.Path).Level;

    /// <summary>
    /// Starts building the street behind the battle tab for the level of that map, on cores the loading screen can
    /// spare, so that the menu's first picture needn't wait for it.
    /// </summary>
    public static void BuildShowcaseAhead(string mapPath)
    {
        if (Regions.FirstOrDefault(region => region.Levels.Any(level => level.Path == mapPath)) is { } region)
            BuiltWhenDrawn.BuildAhead(ShowcasePath(region), () => ShowcaseScenery(region, SpareCores));
    }

    static int SpareCores => Math.Max(Environment.ProcessorCount - 1, 1);

    static string ShowcasePath(Region region) => $"maps/{region.Name}/menu";

    static Node Showcase(Region region) =>
        new BuiltWhenDrawn(() => ShowcaseScenery(region), ShowcasePath(region)).With(region.Showcase.Daytime.Air());

    static Node ShowcaseScenery(Region region, int? cores = null) =>
        Scenery.Build(MapPlanner.Plan(region, region.Showcase, region.Name), cores);
}
