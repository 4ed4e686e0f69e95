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
}
