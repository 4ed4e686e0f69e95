using System.Globalization;

namespace Coverline.Game;

// What happens each time the menu starts.
public sealed partial class GameSet
{
    bool isLoad;

    /// <summary>The first call starts the game up; later ones welcome the player back from a battle.</summary>
    public void SetGameConfig()
    {
        if (!isLoad)
        {
            isLoad = true;
            StartUp();
            return;
        }

        if (allJump == AllJump.none)
            mainManager.CheckAllJump();
        mainManager.SetTabBtnState();
    }

    void StartUp()
    {
        // All tables come first, since the saved state is checked against them.
        LoadTables();
        DealRentIndex();
        ChooseState();
        IdentifyPlayer();
        CheckOutTime();
        if (NeedTeach)
            mainManager.OpenGameAni();
        ResetUserData();
        CheckOnLineTime();
        CheckPoint($"{Cohort}_load");
        CheckPoint($"{Cohort}_main");

        mainManager.SetOffLineNode();
        mainManager.SetTabBtnState();
        mainManager.RefreshStatusBar();
        if (Store.Recovery != StoreRecovery.None)
            mainManager.TellOnceUp(Store.Recovery == StoreRecovery.FromBackup ? "saveRestored" : "saveLost");
    }

    /// <summary>Whoever has not yet won the first level starts over, with the tutorial.</summary>
    void ChooseState()
    {
        var restored = RestoreState();
        NeedTeach = !restored || !userData.HasWonFirstLevel;
        if (!NeedTeach)
            return;

        Take(new());
        if (!restored)
            userData.powerData.power = matter.powerMax;
        userData.powerData.today = Clock.DayOfMonth;
        GiveFirstGun();
    }

    void IdentifyPlayer()
    {
        var today = Clock.LocalNow.ToString("yyy:MM:dd", CultureInfo.InvariantCulture);
        if (userData.SetTime == "")
            userData.SetTime = today;
        IsNewPlayer = userData.SetTime == today;
        if (userData.id == "")
            userData.id = GetMD5String(Host.DeviceId);
    }
}
