namespace Coverline.Game;

/// <summary>One level.</summary>
public sealed class MapConfig
{
    /// <summary>The text key of its name.</summary>
    [TextKey]
    public string name;

    /// <summary>Which of the map's routes it plays.</summary>
    public int index;
    public Template mapURL;

    /// <summary>It ends with the nine-chest pick.</summary>
    public bool haveOpenBox;
    public HardData easyData = new();
    public HardData hardData = new();
    public AllWeather weather;

    /// <summary>The weighted amounts that its loot is drawn from.</summary>
    public List<PriceDealData> prices = [];

    /// <summary>The easy progress from which it can be played on hard.</summary>
    public int unLockHard;
    public bool haveBoss;
}

/// <summary>The life and attack that a level's enemies start from.</summary>
public sealed class HardData
{
    public float lifeNum;
    public float powerNum;
}

/// <summary>One combat point or wave: how strong its enemies are, and whether a perk choice follows.</summary>
public sealed class HardAndChoose
{
    public float mul;
    public bool haveChoose;

    /// <summary>The perks on offer can be re-rolled.</summary>
    public bool canChange;
}

/// <summary>A group of spawn ids, and its weight among a route's groups.</summary>
public sealed class LevelEnemyConfig
{
    public List<string> allId = [];
    public float bornPr;
}

/// <summary>The rewards listed for one level.</summary>
public sealed class LevelConfig
{
    public List<Price> allPrice = [];
}

/// <summary>An amount of loot and its weight.</summary>
public sealed class PriceDealData
{
    public int num;
    public int pr;
}

/// <summary>A gun on the rental reel and its weight.</summary>
public sealed class RentGun
{
    public int pr;

    [GunId]
    public string id;
}

/// <summary>How many battles lie between two rental offers; <see cref="max"/> itself is never drawn.</summary>
public sealed class RentGunConfig
{
    public int min = 2;
    public int max = 4;
}

/// <summary>The card draw comes with every so many battles.</summary>
public sealed class TakeCardConfig
{
    public int level = 3;
}
