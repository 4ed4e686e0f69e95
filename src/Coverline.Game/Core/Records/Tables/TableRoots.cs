namespace Coverline.Game;

// The roots of the table files. Each file is named after its root.

public sealed class AllGunConfigData
{
    public AllGunConfig allGunConfig = [];
}

public sealed class AllHeadConfigData
{
    public AllHeadConfig allHeadConfig = new();
}

public sealed class AllBodyConfigData
{
    public AllBodyConfig allBodyConfig = new();
}

public sealed class AllHandConfigData
{
    public AllHandConfig allHandConfig = new();
}

public sealed class AllKneeConfigData
{
    public AllKneeConfig allKneeConfig = new();
}

public sealed class AllExpConfigData
{
    public ExpConfig expConfig = new();
}

/// <summary>The rewards listed for each easy, hard and zombie level.</summary>
public sealed class AllLevelPriceConfigData
{
    public List<LevelConfig> levelConfigs = [];
    public List<LevelConfig> levelConfigsHard = [];
    public List<LevelConfig> levelConfigsZombie = [];
}

/// <summary>Three weeks of sign-in rewards, seven days each.</summary>
public sealed class AllSiginPriceConfigData
{
    public List<SiginPrice> week1Price = [];
    public List<SiginPrice> week2Price = [];
    public List<SiginPrice> week3Price = [];
}

/// <summary>The perks, the three pools they are dealt from, and the art of their cards by quality.</summary>
public sealed class AllChooseConfigData
{
    public List<ChooseConfig> allChooseConfig = [];
    public List<ChoosePool> defalutPool = [];
    public List<ChoosePool> plusPool = [];
    public List<ChoosePool> SplusPool = [];

    /// <summary>The guns that a trial may offer.</summary>
    public List<ChooseGun> gunPool = [];
    public List<Sprite> QualityBack = [];
    public List<Sprite> QualityDown = [];
    public List<Color> QualityColor = [];
}

/// <summary>The enemy kinds, and how each behaves once it is strengthened.</summary>
public sealed class AllEnemyConfigData
{
    public List<EnemyConfig> allEnemyConfig = [];
    public List<EnemyPowerfulConfig> allEnemyPowerfulConfig = [];
}
