namespace Coverline.Game;

// What starts anew each day. Days are told apart by the day of the month alone, which is all that a save holds.
public sealed partial class GameSet
{
    /// <summary>In the order of <see cref="DayMission.All"/>.</summary>
    static readonly int[] DailyTargets = [1, 3, 50, 1, 5];

    /// <summary>In the order of <see cref="MainMission.All"/>.</summary>
    // csharpier-ignore
    static readonly int[][] MainTargets =
    [
        [.. Enumerable.Range(1, 21)],
        [.. Enumerable.Range(1, 20)],
        [.. Enumerable.Range(1, 12)],
        [10, 20, 30, 50, 80, 150, 200, 300, 400, 500, 600, 700, 800, 900, 1000, 1500, 2000, 2500, 3000, 5000],
        [1, 3, 5, 10, 15, 20, 25, 30, 40, 50, 60, 70, 80, 90, 100, 150, 200, 250, 300, 500],
        [1, 2, 3, 4, 5, 8, 10, 12, 14, 16, 18, 20, 25, 30, 35, 40, 45, 50, 80, 100],
        [.. Enumerable.Range(1, 20)],
        [.. Enumerable.Range(1, 20)],
        [10, 20, 30, 50, 80, 150, 200, 300, 400, 500, 600, 800, 1000, 1200, 1500, 1800, 2100, 2500, 3000, 5000],
        [5, 10, 15, 20, 30, 50, 80, 150, 200, 300, 400, 500, 600, 800, 1000, 1200, 1500, 2000, 2500, 3000],
    ];

    /// <summary>Fills in what a state still lacks, starts a new day if there is one, and saves.</summary>
    public void ResetUserData()
    {
        while (userData.lifeData.Count < matter.mapConfigsZombie.Count)
            userData.lifeData.Add(0);
        while (userData.checkLevelDatas.Count < matter.mapConfigs.Count)
            userData.checkLevelDatas.Add(new());

        var main = userData.missionData.mainMission;
        foreach (var (mission, target) in userData.missionData.dayMission.All.Zip(DailyTargets))
            FillTiers(mission, target);
        foreach (var (mission, targets) in main.All.Zip(MainTargets))
            FillTiers(mission, targets);

        CheckDailyRoll();
        if (main.day != Clock.DayOfMonth)
        {
            main.day = Clock.DayOfMonth;
            Counter.Add(ref main.loginMission.nowIndex);
        }
        SaveUserData();
    }

    /// <summary>
    /// Once a day, renews the energy and its refills, the extra perks, the chip boxes, the daily missions and their
    /// chest, and saves. Energy keeps its own day, since an absence may have renewed it already.
    /// </summary>
    public void CheckDailyRoll()
    {
        var renewed = RenewEnergy();
        var daily = userData.missionData.dayMission;
        if (daily.day == Clock.DayOfMonth)
        {
            if (renewed)
                SaveUserData();
            return;
        }

        daily.day = Clock.DayOfMonth;
        daily.dayBoxIsTake = false;
        foreach (var (mission, target) in daily.All.Zip(DailyTargets))
        {
            mission.nowIndex = mission == daily.loginMission ? 1 : 0;
            mission.config = [new() { wantIndex = target }];
        }
        userData.canChooseOne = UserData.ExtraPerksPerDay;
        userData.chipBoxOpen = UserData.ChipBoxesPerDay;
        SaveUserData();
    }

    /// <summary>On a new day energy is full and its refills are back. True when this is the first look of the day.</summary>
    bool RenewEnergy()
    {
        if (userData.powerData.today == Clock.DayOfMonth)
            return false;
        userData.powerData = new() { power = matter.powerMax, today = Clock.DayOfMonth };
        return true;
    }

    /// <summary>
    /// The gun whose chips each surprise step of today's online rewards gave, by step, so that its row can show them
    /// once taken. Only this run's claims are known: the save keeps no record of the gun drawn.
    /// </summary>
    public readonly Dictionary<int, string> onLineGunsGiven = [];

    /// <summary>On a new day, moves on to the next table of online rewards; the last one repeats.</summary>
    public void CheckOnLineTime()
    {
        var online = userData.onLineData;
        if (online.date == Clock.DayOfMonth)
            return;

        online.date = Clock.DayOfMonth;
        online.takeDay = Math.Min(online.takeDay + 1, matter.onLineTimeConfigs.Count - 1);
        online.time = 0;
        online.takeIndex = -1;
        onLineGunsGiven.Clear();
        SaveUserData();
    }

    static void FillTiers(Mission mission, params int[] targets)
    {
        if (mission.config.Count == 0)
            mission.config = [.. targets.Select(target => new MissionConfig { wantIndex = target })];
    }
}
