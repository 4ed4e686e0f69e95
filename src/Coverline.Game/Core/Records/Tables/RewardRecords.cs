namespace Coverline.Game;

/// <summary>The player's levels.</summary>
public sealed class ExpConfig
{
    public List<ExpData> expDatas = [];

    public int LevelAt(int exp) => expDatas.FindLastIndex(row => exp >= row.targetExp) + 1;

    /// <summary>How far <paramref name="exp"/> is on the way to the next level; 1 at the top.</summary>
    public float Progress(int level, int exp)
    {
        var low = level > 0 ? expDatas[level - 1].targetExp : 0;
        return level < expDatas.Count ? (float)(exp - low) / (expDatas[level].targetExp - low) : 1;
    }
}

/// <summary>The total experience that a player level needs, and its reward.</summary>
public sealed class ExpData
{
    public int targetExp;
    public List<Price> allPrice = [];
}

/// <summary>One day's sign-in reward.</summary>
public sealed class SiginPrice
{
    public Price price = new();
}

/// <summary>The gems that each tier of each mission pays.</summary>
public sealed class MissionRockConfig
{
    public List<int> loginDayMission = [];
    public List<int> playDayMission = [];
    public List<int> killDayMission = [];
    public List<int> upGunDayMission = [];
    public List<int> lookADDayMission = [];
    public List<int> loginMainMission = [];
    public List<int> expMainMission = [];
    public List<int> levelMainMission = [];
    public List<int> killEnemyMainMission = [];
    public List<int> upGunMainMission = [];
    public List<int> openBoxMainMission = [];
    public List<int> takeGunMainMission = [];
    public List<int> lookADMainMission = [];
    public List<int> killZombieMainMission = [];
    public List<int> headShootMainMission = [];

    /// <summary>In the order of <see cref="DayMission.All"/>.</summary>
    public List<int>[] Daily => [loginDayMission, playDayMission, killDayMission, upGunDayMission, lookADDayMission];

    /// <summary>In the order of <see cref="MainMission.All"/>.</summary>
    public List<int>[] Main =>
        [
            loginMainMission,
            expMainMission,
            levelMainMission,
            killEnemyMainMission,
            upGunMainMission,
            openBoxMainMission,
            takeGunMainMission,
            lookADMainMission,
            killZombieMainMission,
            headShootMainMission,
        ];
}

/// <summary>One day's rewards for time spent in the game.</summary>
public sealed class OnLineTimeConfig
{
    public List<OnLineTimeItem> config = [];
}

/// <summary>A reward, the seconds of play it needs, and those seconds as they are shown.</summary>
public sealed class OnLineTimeItem
{
    public float time;
    public string timeTips = "";
    public Price price = new();
}

/// <summary>What a chest holds. Coins and chips grow with the player's progress; no range includes its maximum.</summary>
public sealed class OpenBoxConfig
{
    public float coinMul;
    public int rockMax;
    public int rockMin;
    public int ticketMax;
    public int ticketMin;
    public float chipMul;

    /// <summary>The chance, from 0 to 1, of one of <see cref="allPrice"/> on top.</summary>
    public float SpecialPricePr;
    public List<Price> allPrice = [];
}

/// <summary>A prize and its weight.</summary>
public sealed class NineBox
{
    public int pr;
    public Price price = new();

    /// <summary>One prize of the pool, each as likely as its weight says. The table's own entry, not a copy.</summary>
    public static Price Draw(List<NineBox> pool) => GameSet.PickWeighted(pool, box => box.pr).price;
}
