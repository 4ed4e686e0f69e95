namespace Coverline.Game;

// The designers' tables. They are loaded once, and whatever changes one changes it for every later reader.
public sealed partial class GameSet
{
    public matter matter;
    public GameConfig gameConfig = new();
    public ExpConfig expConfig = new();
    public AllSiginPriceConfigData allSiginPrice = new();
    public List<LevelConfig> levelConfigs = [];
    public List<LevelConfig> levelConfigsHard = [];
    public List<LevelConfig> levelConfigsZombie = [];
    public AllChooseConfigData allChooseConfigData = new();
    public Dictionary<string, ChooseConfig> allChooseConfig = [];
    public Dictionary<string, EnemyConfig> allEnemyConfig = [];
    public Dictionary<string, EnemyPowerfulConfig> allEnemyPowerfulConfig = [];

    // The weight of each perk in the basic, the better and the best pool.
    public Dictionary<string, float> defalutPool = [];
    public Dictionary<string, float> plusPool = [];
    public Dictionary<string, float> splusPool = [];

    public CloudData? cloudData;

    /// <summary>Loads all eleven, with the remote configuration laid over them.</summary>
    public void LoadTables()
    {
        matter = Tables.Load<matter>();
        cloudData?.ApplyTo(matter);
        allSiginPrice = Tables.Load<AllSiginPriceConfigData>();
        expConfig = Tables.Load<AllExpConfigData>().expConfig;

        var rewards = Tables.Load<AllLevelPriceConfigData>();
        levelConfigs = rewards.levelConfigs;
        levelConfigsHard = rewards.levelConfigsHard;
        levelConfigsZombie = rewards.levelConfigsZombie;

        LoadGear();
        LoadPerks();
        LoadEnemies();
    }

    void LoadGear()
    {
        gameConfig.allGunConfig = Tables.Load<AllGunConfigData>().allGunConfig;
        gameConfig.allHeadConfig = Tables.Load<AllHeadConfigData>().allHeadConfig;
        gameConfig.allBodyConfig = Tables.Load<AllBodyConfigData>().allBodyConfig;
        gameConfig.allHandConfig = Tables.Load<AllHandConfigData>().allHandConfig;
        gameConfig.allKneeConfig = Tables.Load<AllKneeConfigData>().allKneeConfig;
    }

    void LoadPerks()
    {
        var table = allChooseConfigData = Tables.Load<AllChooseConfigData>();
        cloudData?.ApplyTo(table);
        allChooseConfig = table.allChooseConfig.ToDictionary(perk => perk.id);
        defalutPool = Weights(table.defalutPool);
        plusPool = Weights(table.plusPool);
        splusPool = Weights(table.SplusPool);

        static Dictionary<string, float> Weights(List<ChoosePool> pool) =>
            pool.ToDictionary(entry => entry.ID, entry => entry.PR);
    }

    void LoadEnemies()
    {
        var table = Tables.Load<AllEnemyConfigData>();
        cloudData?.ApplyTo(table);
        allEnemyConfig = table.allEnemyConfig.ToDictionary(kind => kind.id);
        allEnemyPowerfulConfig = table.allEnemyPowerfulConfig.ToDictionary(kind => kind.id);
    }
}
