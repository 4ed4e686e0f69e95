namespace Coverline.Game;

/// <summary>
/// The remote configuration, which overrides parts of the tables at start-up. Its single values always apply, so a
/// document that lacks one imposes the default given here.
/// </summary>
public sealed class CloudData
{
    /// <summary>The document's version.</summary>
    public int v;
    public List<CloudChooseItem> allCloudChoose = [];
    public List<ChoosePool> defaultPool = [];
    public List<ChoosePool> plusPool = [];
    public List<ChoosePool> sPlusPool = [];
    public List<CloudEnemyHardItem> easyEnemyData = [];
    public List<CloudEnemyHardItem> HardEnemyData = [];
    public List<CloudEnemyHardItem> zombieEnemyData = [];
    public List<CloudEnemyHard> enemyHards = [];
    public List<CloudEnemyHard> enemyHardsPowerful = [];
    public List<HardAndChoose> hardAndChoose = [];
    public int minChangeGun = 2;
    public int maxChangeGun = 4;
    public int powerMax = 30;
    public int powerAddTime = 480;
    public int doubleChoosePr = 65;
    public RentGunConfig rentGunConfig = new();
    public TakeCardConfig takeCardConfig = new();
    public int UpLevel = 15;
}

/// <summary>A new amount for the perk of that id.</summary>
public sealed class CloudChooseItem
{
    public string? id;
    public string? name;
    public string? desc;
    public float addValue;
}

/// <summary>New enemy life and attack for the level at the same place in its list.</summary>
public sealed class CloudEnemyHardItem
{
    public float lifeNum;
    public float powerNum;
}

/// <summary>New behaviour for the enemy kind of that id.</summary>
public sealed class CloudEnemyHard
{
    public string? id;
    public EnemyHardData enemyHardData = new();
}
