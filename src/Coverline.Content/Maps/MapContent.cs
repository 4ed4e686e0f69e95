namespace Coverline.Content;

/// <summary>Every region of the campaign, and the templates that are made of their levels.</summary>
public static class MapContent
{
    public static IReadOnlyList<Region> Regions { get; } = [Harbour.Region];

    public static void AddTo(Catalog catalog)
    {
        foreach (var region in Regions)
        {
            foreach (var (path, level) in region.Levels)
                catalog.AddTemplate<mapData>(path, map => new MapAssembler(MapPlanner.Plan(region, level, path), level).Assemble(map));
        }
    }
}
