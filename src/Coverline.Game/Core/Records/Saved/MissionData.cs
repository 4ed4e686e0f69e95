namespace Coverline.Game;

/// <summary>The missions that start anew each day, and those that last.</summary>
public sealed class MissionData
{
    public DayMission dayMission = new();
    public MainMission mainMission = new();
}

/// <summary>Today's five missions, and the chest for finishing them all.</summary>
public sealed class DayMission
{
    /// <summary>The day of the month that they count for.</summary>
    public int day;
    public bool dayBoxIsTake;
    public Mission loginMission = new();
    public Mission playMission = new();
    public Mission killMission = new();
    public Mission upGunMission = new();
    public Mission lookADMission = new();

    public Mission[] All => [loginMission, playMission, killMission, upGunMission, lookADMission];
}

/// <summary>The ten missions of a whole career.</summary>
public sealed class MainMission
{
    /// <summary>The day of the month that last counted as a day played.</summary>
    public int day;
    public Mission loginMission = new();
    public Mission expMission = new();
    public Mission levelMission = new();
    public Mission killEnemyMission = new();
    public Mission upGunMission = new();
    public Mission openBoxMission = new();
    public Mission takeGunMission = new();
    public Mission lookADMission = new();
    public Mission killZombieMission = new();
    public Mission headShootMission = new();

    public Mission[] All =>
        [
            loginMission,
            expMission,
            levelMission,
            killEnemyMission,
            upGunMission,
            openBoxMission,
            takeGunMission,
            lookADMission,
            killZombieMission,
            headShootMission,
        ];
}

/// <summary>A count, and the tiers at which it is rewarded.</summary>
public sealed class Mission
{
    public int nowIndex;
    public List<MissionConfig> config = [];

    public bool CanClaim => config.Find(tier => !tier.isTaked)?.wantIndex <= nowIndex;

    public bool IsDone => CanClaim || (config.Count > 0 && config.TrueForAll(tier => tier.isTaked));
}

/// <summary>One tier: the count it needs, and whether its reward was claimed.</summary>
public sealed class MissionConfig
{
    public int wantIndex;
    public bool isTaked;
}
