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

    static int tablesReadAhead;

    /// <summary>Loads all eleven, with the remote configuration laid over them.</summary>
    public void LoadTables() => LoadTables(Resources.Catalog);

    /// <summary>
    /// Reads every table on another thread, the first time in the process, and drops what it read. Most of a first
    /// reading is the parser learning the tables' records and the shorthand being expanded, and both are kept for
    /// the process: the menu's start, which loads the tables, then finds little left to do, while the loading screen
    /// no longer waits on it. What was read is first handed to <paramref name="then"/>, on that thread.
    /// </summary>
    public static void ReadTablesAhead(Catalog catalog, Action<GameSet>? then = null)
    {
        if (Interlocked.Exchange(ref tablesReadAhead, 1) == 0)
            Task.Run(() =>
            {
                var tables = new GameSet();
                tables.LoadTables(catalog);
                then?.Invoke(tables);
            });
    }

    void LoadTables(Catalog catalog)
    {
        matter = Tables.Load<matter>(catalog);
        cloudData?.ApplyTo(matter);
        allSiginPrice = Tables.Load<AllSiginPriceConfigData>(catalog);
        expConfig = Tables.Load<AllExpConfigData>(catalog).expConfig;

        var rewards = Tables.Load<AllLevelPriceConfigData>(catalog);
        levelConfigs = rewards.levelConfigs;
        levelConfigsHard = rewards.levelConfigsHard;
        levelConfigsZombie = rewards.levelConfigsZombie;

        LoadGear(catalog);
        LoadPerks(catalog);
        LoadEnemies(catalog);
    }

    void LoadGear(Catalog catalog)
    {
        gameConfig.allGunConfig = Tables.Load<AllGunConfigData>(catalog).allGunConfig;
        gameConfig.allHeadConfig = Tables.Load<AllHeadConfigData>(catalog).allHeadConfig;
        gameConfig.allBodyConfig = Tables.Load<AllBodyConfigData>(catalog).allBodyConfig;
        gameConfig.allHandConfig = Tables.Load<AllHandConfigData>(catalog).allHandConfig;
        gameConfig.allKneeConfig = Tables.Load<AllKneeConfigData>(catalog).allKneeConfig;
        Take(userData);
    }

    void LoadPerks(Catalog catalog)
    {
        var table = allChooseConfigData = Tables.Load<AllChooseConfigData>(catalog);
        cloudData?.ApplyTo(table);
        allChooseConfig = ById(table.allChooseConfig, perk => perk.id, perk => perk);
        defalutPool = Weights(table.defalutPool);
        plusPool = Weights(table.plusPool);
        splusPool = Weights(table.SplusPool);

        static Dictionary<string, float> Weights(List<ChoosePool> pool) =>
            ById(pool, entry => entry.ID, entry => entry.PR);
    }

    void LoadEnemies(Catalog catalog)
    {
        var table = Tables.Load<AllEnemyConfigData>(catalog);
        cloudData?.ApplyTo(table);
        allEnemyConfig = ById(table.allEnemyConfig, kind => kind.id, kind => kind);
        allEnemyPowerfulConfig = ById(table.allEnemyPowerfulConfig, kind => kind.id, kind => kind);
    }

    /// <summary>
    /// The rows of a table by their ids. An id written twice, by a designer or by the remote document, keeps its first
    /// row rather than stop the game from starting; the data check names the second by its file and field.
    /// </summary>
    static Dictionary<string, TValue> ById<TRow, TValue>(
        List<TRow> rows,
        Func<TRow, string> id,
        Func<TRow, TValue> value
    )
    {
        var byId = new Dictionary<string, TValue>(rows.Count);
        foreach (var row in rows)
            byId.TryAdd(id(row), value(row));
        return byId;
    }
}
