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
            catalog.AddTemplate($"maps/{region.Name}/menu", () => Showcase(region));
            foreach (var (path, level) in region.Levels)
                catalog.AddTemplate<mapData>(
                    path,
                    map => new MapAssembler(MapPlanner.Plan(region, level, path), level).Assemble(map)
                );
        }
    }

    public static LevelDesign Find(Template map) =>
        Regions.SelectMany(region => region.Levels).First(level => level.Path == map.Path).Level;

    static Node Showcase(Region region) =>
        new BuiltWhenDrawn(() => Scenery.Build(MapPlanner.Plan(region, region.Showcase, region.Name))).With(
            region.Showcase.Daytime.Air()
        );
}
