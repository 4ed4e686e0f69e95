namespace Coverline.Game;

/// <summary>The root of a map: its modes, its weather, and the making of its enemies.</summary>
public sealed class mapData : BattleComponent
{
    static readonly EnemyDealData TutorialStrength = new(life: 5000, power: 50);

    public List<PointData> allPoint = [];
    public Node rainNode;
    public Node fogNode;
    public Node snowNode;

    /// <summary>The mode that this battle plays.</summary>
    public PointData Mode => allPoint[Set.nowMapConfig.index];

    /// <summary>An ordinary enemy's life and damage on this level, before chance and the point have their say.</summary>
    public static EnemyDealData LevelStrength
    {
        get
        {
            var difficulty = Set.isHard ? Set.nowMapConfig.hardData : Set.nowMapConfig.easyData;
            return new(difficulty.lifeNum, difficulty.powerNum);
        }
    }

    protected override void OnStart()
    {
        Mode.levelNum = 0;
        foreach (var stop in Mode.levelData.Where(stop => stop.canOpe))
            stop.Waves.dataIndex = Mode.levelNum++;
        Battle.SetPrice();

        var weather = Set.nowMapConfig.weather;
        rainNode.Active = weather == AllWeather.rain;
        fogNode.Active = weather == AllWeather.fog;
        snowNode.Active = weather == AllWeather.snow;
    }

    /// <summary>A random enemy of the mode's spawn groups.</summary>
    public BornEnemyData BornEnemy()
    {
        var groups = Mode.levelEnemyConfigs.SelectMany(group =>
            Enumerable.Repeat(group, Math.Max((int)MathF.Ceiling(group.bornPr), 0))
        );
        var id = Rng.Pick(Rng.Pick([.. groups]).allId);
        return Born(id, Set.NeedTeach ? TutorialStrength : LevelStrength);
    }

    public static BornEnemyData BornBoss(string bossID) => Born(bossID, LevelStrength);

    /// <summary>
    /// Builds one of each enemy that this mode may send, loose and never brought to life, so that the first of each
    /// kind doesn't stall the frame it appears in on making its model.
    /// </summary>
    public void RehearseEnemies()
    {
        var bosses = Mode
            .levelData.Where(stop => stop.canOpe)
            .Select(stop => stop.Waves)
            .OfType<enemyPoint>()
            .Select(waves => waves.bossID);
        var ids = Mode.levelEnemyConfigs.SelectMany(group => group.allId).Concat(bosses).Where(id => id != "");
        foreach (var id in ids.Distinct())
            ModelOf(id).prefabUrl.Build();
    }

    static BornEnemyData Born(string id, EnemyDealData strength)
    {
        var (kind, model) = (Set.allEnemyConfig[id.Split('-')[0]], ModelOf(id));

        var factor = Battle.player?.nowPointEnemy?.Difficulty.mul ?? 1;
        var dealt = new EnemyDealData(
            GameSet.DealEnemyData(strength.life) * factor,
            GameSet.DealEnemyData(strength.power) * factor
        );
        return new(id, model.prefabUrl.Create<enemy>(), dealt, kind.enemyHardData);
    }

    static EnemyPrefab ModelOf(string id)
    {
        var kindAndModel = id.Split('-');
        var kind = Set.allEnemyConfig[kindAndModel[0]];
        return kind.enemyPrefabs.LastOrDefault(entry => entry.id == kindAndModel[1]) ?? kind.enemyPrefabs[0];
    }
}
