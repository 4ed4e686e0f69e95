namespace Coverline.Game;

/// <summary>Energy, which battles spend and time restores.</summary>
public sealed class PowerData
{
    public const int FreeRefillsPerDay = 10;
    public const int GemRefillsPerDay = 3;

    public int power = 30;

    /// <summary>Seconds gathered towards the next point.</summary>
    public float powerTime;

    /// <summary>The day of the month of the last daily refill.</summary>
    public int today;
    public int addPower = FreeRefillsPerDay;
    public int addPowerRock = GemRefillsPerDay;
}

/// <summary>The daily sign-in: the day of the month of the last claim, and the claims so far.</summary>
public sealed class SiginData
{
    public int siginDay;
    public int siginNum;
}

/// <summary>One level's wins, and its losses since the last win.</summary>
public sealed class PlayerCheckLevelData
{
    public int winIndex;
    public int loseIndex;
}

/// <summary>Only keeps its place in the saved format.</summary>
public sealed class PlayerData
{
    public int Lv_life;
}

/// <summary>The settings' switches.</summary>
public sealed class SetData
{
    public bool music = true;
    public bool sound = true;
    public bool shake = true;
}

/// <summary>Which lessons have been shown and which parts of the menu are open.</summary>
public sealed class TeachData
{
    public bool overTake;
    public bool takeHandGun;
    public bool goToPlay;
    public bool unlockBag;
    public bool takeShootGun;
    public bool unlockStore;
    public bool openRockBox;
    public bool unlockMission;
    public bool unlockLife;
    public bool unlockHard;
    public bool unlockTalent;
}

/// <summary>Today's rewards for time spent in the game.</summary>
public sealed class OnLineData
{
    /// <summary>Seconds played today.</summary>
    public float time;

    /// <summary>The day of the month that <see cref="time"/> counts for.</summary>
    public int date = -1;

    /// <summary>The last reward claimed today.</summary>
    public int takeIndex = -1;

    /// <summary>Which day's table of rewards is on offer.</summary>
    public int takeDay = -1;
}
