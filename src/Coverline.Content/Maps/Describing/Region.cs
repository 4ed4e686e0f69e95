namespace Coverline.Content;

/// <summary>An environment: its props by the part that they play, and its levels.</summary>
public sealed class Region
{
    /// <summary>As in the paths of its maps, "maps/harbour/route1".</summary>
    public required string Name { get; init; }

    /// <summary>The land outside the streets.</summary>
    public required Color Outland { get; init; }

    /// <summary>What lies beyond a <see cref="FrontageKind.Shore"/>.</summary>
    public Color Water { get; init; } = "#2E9CC4";

    /// <summary>The drop from the land to the water.</summary>
    public Color Bank { get; init; } = "#8D877F";

    /// <summary>The soldier's cover: 2.4 m wide, 1.05 high, up to 0.8 deep. Its front is seen from very near.</summary>
    public required Prop[] Barricades { get; init; }

    /// <summary>Stands at one end of some barricades: about 1 m square and 2 high.</summary>
    public required Prop[] Flanks { get; init; }

    /// <summary>What enemies crouch behind, and what the soldier vaults: 1.3 to 2.2 m wide, at most 1 high.</summary>
    public required Prop[] Covers { get; init; }

    /// <summary>What enemies stand on, at the front of its top: 2 to 4.5 m high, about 2.5 square.</summary>
    public required Prop[] Perches { get; init; }

    /// <summary>
    /// What enemies come from behind where there is no wall: about 4 m wide, 2.6 or more high, 2.5 deep.
    /// </summary>
    public required Prop[] Screens { get; init; }

    /// <summary>Stood along the edges; those under a metre high are also strewn across the fights.</summary>
    public required Prop[] Clutter { get; init; }

    /// <summary>Small things that a bullet sends flying.</summary>
    public required Prop[] Pushables { get; init; }

    /// <summary>Fuel that a grenade sets off. A region may have none.</summary>
    public Prop[] Explosives { get; init; } = [];

    /// <summary>Big, plain things scattered behind the frontages. Those that float go on the water.</summary>
    public required Prop[] Backdrop { get; init; }

    /// <summary>
    /// Picked at random for a ring on the horizon, 300 m off: each about 60 m wide and 15 to 60 high.
    /// </summary>
    public required Prop[] Skyline { get; init; }

    /// <summary>The street behind the menu: walks in a straight line, 75 m in all.</summary>
    public required LevelDesign Showcase { get; init; }

    public required LevelDesign[] Routes { get; init; }
    public required LevelDesign[] Stands { get; init; }

    /// <summary>Its levels, by the paths of their templates.</summary>
    public IEnumerable<(string Path, LevelDesign Level)> Levels =>
        [
            .. Routes.Select((level, i) => ($"maps/{Name}/route{i + 1}", level)),
            .. Stands.Select((level, i) => ($"maps/{Name}/stand{i + 1}", level)),
        ];
}
