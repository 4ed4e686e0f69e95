namespace Coverline.Game;

/// <summary>One way to play a map: a route, or a point to hold against zombies.</summary>
public sealed class PointData
{
    public AllLevelKind levelKind;

    /// <summary>Plays before the soldier is placed.</summary>
    public aniState? startAni;

    /// <summary>Plays between the last wave and the victory.</summary>
    public aniState? endAni;
    public Node startPoint;
    public List<LevelEnemyConfig> levelEnemyConfigs = [];

    /// <summary>The route in walking order; in zombie mode, the point to hold.</summary>
    public List<point> levelData = [];

    /// <summary>How many combat points there are. The map counts them on its first frame.</summary>
    public int levelNum;
}
