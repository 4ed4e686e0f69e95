namespace Coverline.Game;

// The dots that say where something can be done. Nothing pushes them; they are worked out anew every few seconds.
public sealed partial class MainManager
{
    const float RedDotSeconds = 3;

    /// <summary>Talents are open earlier, but don't call for attention until the seventh level is behind.</summary>
    const int TalentDotAbove = 6;

    /// <summary>Takes the place of the gear tab's dot while there is new gear.</summary>
    public Node newZB;
    public Node newSC;

    void SetTabRed()
    {
        SetTabBtnState();
        var hasNewGear = Seen.unlockBag && Enum.GetValues<AllEquip>().Any(Set.ReturnNew);
        newZB.Active = hasNewGear;
        newSC.Active = Seen.unlockLife;

        allTab[GearTab].red.Active = Seen.unlockBag && !hasNewGear && CanUpgradeWornGear();
        allTab[TalentTab].red.Active = State.LevelCheck > TalentDotAbove && Set.CanPayTalent;
        allTab[StoreTab].red.Active = Seen.unlockStore;
        Set.fightUI?.missionRed.Active = Seen.unlockMission && HasMissionReward(State.missionData);
        After(RedDotSeconds, SetTabRed);
    }

    static bool CanUpgradeWornGear() =>
        State.useData.Keys.Where(State.Owns).Any(key => Set.Item(key).CanUpgrade(State));

    static bool HasMissionReward(MissionData missions) =>
        missions.dayMission.All.Concat(missions.mainMission.All).Any(mission => mission.CanClaim)
        || (!missions.dayMission.dayBoxIsTake && missions.dayMission.All.All(mission => mission.IsDone));
}
