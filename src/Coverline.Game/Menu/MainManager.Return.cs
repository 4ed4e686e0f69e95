namespace Coverline.Game;

// Coming back from a battle. The chain stops at the first view it opens, and closing that runs it again from the top.
public sealed partial class MainManager
{
    public const int HardOpensAfter = 6;

    bool canSigin = true;

    public void CheckAllJump()
    {
        if (ShowWinnings() && userDataUI.SetUIState(CheckAllJump) && CheckSigin())
            UnlockNextFeature();
    }

    /// <summary>Shows the gear won in the battle. True when there is none.</summary>
    bool CheckTakeNew(bool AutoClose)
    {
        if (Set.backToMainNeedShow.Count == 0)
            return true;

        UIAwardView.Show(Set.backToMainNeedShow, TopUINode, Shown, AutoClose);
        return false;

        void Shown()
        {
            Set.backToMainNeedShow = [];
            CheckAllJump();
        }
    }

    /// <summary>Opens the daily sign-in, at most once a visit. True when it stays shut.</summary>
    bool CheckSigin()
    {
        var isDue = canSigin && State.siginData.siginDay != Clock.DayOfMonth;
        canSigin = false;
        if (!isDue)
            return true;

        Sfx.Play(Set.matter.toastDefault);
        siginUI.Create<siginUI>(TopUINode).closeCall = CheckAllJump;
        return false;
    }

    bool ShowWinnings()
    {
        if (State.LevelCheck != 0 || Seen.takeHandGun)
            return CheckTakeNew(AutoClose: true);

        var hadNone = CheckTakeNew(AutoClose: false);
        Teach(AllTeach.kind8, () => Seen.takeHandGun = true);
        return hadNone;
    }

    /// <summary>One for each return. "At least" matters: a player who quit at the wrong moment has moved past it.</summary>
    void UnlockNextFeature()
    {
        var levelsWon = State.LevelCheck + 1;
        if (levelsWon == 1 && !Seen.goToPlay)
            Teach(AllTeach.kind9, () => Seen.goToPlay = true);
        else if (levelsWon >= GearOpensAfter && !Seen.unlockBag)
            Teach(AllTeach.kind10, () => Seen.unlockBag = Seen.unlockStore = Seen.unlockLife = true);
        else if (levelsWon >= MissionsOpenAfter && !Seen.takeShootGun)
            Teach(AllTeach.kind11, () => Seen.takeShootGun = Seen.unlockMission = Seen.unlockTalent = true);
        else if (levelsWon >= HardOpensAfter && !Seen.unlockHard)
            Teach(AllTeach.kind17, () => Seen.unlockHard = true);
    }

    /// <summary>Starts a lesson over the menu, having saved that it was shown.</summary>
    public void Teach(AllTeach kind, Action markSeen)
    {
        markSeen();
        Set.SaveUserData();
        teachUI.Open(kind, TopUINode);
    }

    /// <summary>
    /// Leaves the store's lesson to the next time the battle tab opens, or the store tab if that comes first, where
    /// it begins at the legend chest. Like any hand-over it lasts as long as this visit to the menu: a stand or a
    /// closed game before either tab opens passes it, its flags already set.
    /// </summary>
    public void LeaveStoreLesson()
    {
        teachCall = () => StartStoreLesson(inStore: false);
        storeTeachCall = () => StartStoreLesson(inStore: true);
    }

    void StartStoreLesson(bool inStore)
    {
        if (inStore)
            teachUI.OpenAtLegendChest(TopUINode);
        else
            teachUI.Open(AllTeach.kind12, TopUINode);
    }
}
