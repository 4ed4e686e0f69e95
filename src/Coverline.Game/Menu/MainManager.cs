namespace Coverline.Game;

/// <summary>Runs the menu scene, and lives exactly as long as it.</summary>
public sealed partial class MainManager : Component
{
    /// <summary>Long enough for what is rehearsed to be drawn at least once.</summary>
    const float RehearsalTime = 0.25f;

    /// <summary>By then the menu's pages and pop-ups have come in, and a message over them is read, not missed.</summary>
    const float AssemblyTime = 0.5f;

    public Canvas mainCanvas;

    /// <summary>The bottom layer: the open tab's page.</summary>
    public Node UINodeUnder;

    /// <summary>The middle layer: dialogs over a page.</summary>
    public Node UINode;

    /// <summary>The top layer: pop-ups, messages, the tutorial, the intro and the loading screen.</summary>
    public Node TopUINode;
    public userDataUI userDataUI;
    public AudioSource backMusic;

    /// <summary>Falls while the hard campaign is shown.</summary>
    public Node rain;

    /// <summary>The time keeper.</summary>
    public Template offLine;

    offTimeUI? welcomeBack;

    /// <summary>The chest reveal on show.</summary>
    public openBoxAni? reveal;

    /// <summary>The level-up pop-up on show.</summary>
    public takePriceUI? levelUp;

    static GameSet Set => GameSet.instance;
    static UserData State => Set.userData;
    static TeachData Seen => State.teachData;

    protected override void OnStart()
    {
        Set.mainManager = this;
        Set.mainCanvas = mainCanvas;
        Set.SetGameConfig();
        Set.RentGunID = "";
        Set.RentGunLevel = 0;

        backMusic.Clip = Set.matter.mainClip[State.playIndex % Set.matter.mainClip.Count];
        Set.SetMusicState();
        OpenRequestedPage();
        SetTabRed();
        // The zombie list's rewards, the menu's heaviest icons, while the player still waits for the menu.
        After(RehearsalTime, Coverline.Game.lifeUI.RehearseRewards(UINode).Destroy);
    }

    /// <summary>Shows the text of <paramref name="key"/> once the menu is up, for long enough to be read.</summary>
    public void TellOnceUp(string key) => After(AssemblyTime, () => toast.ShowToRead(key, TopUINode));

    public void SetOffLineNode()
    {
        if (!Set.offLineManager.Exists())
            Set.offLineManager = offLine.Create<offLineManager>();
    }

    /// <summary>Redraws the status bar, which also grants a level-up that is due, and saves.</summary>
    public void RefreshStatusBar() => userDataUI.SetUIState(null);

    /// <summary>Offers what was earned in <paramref name="allSeconds"/> away.</summary>
    public void OffLineTimeUI(int allSeconds, List<Price> alPrice)
    {
        welcomeBack = Set.matter.offTimeUI.Create<offTimeUI>(TopUINode);
        welcomeBack.SetUIState(allSeconds, alPrice);
    }

    /// <summary>
    /// What the open welcome back, level-up or reward pop-up has paid of <paramref name="kind"/> that the player has
    /// not yet taken, and what an opening chest has granted that it has not yet shown. The status bar leaves it out
    /// until then, so that the reward comes with the press that takes it.
    /// </summary>
    public int Untaken(AllObject kind) =>
        (welcomeBack.Exists() && !welcomeBack.IsTaken ? welcomeBack.Paid(kind) : 0)
        + (levelUp.Exists() ? levelUp.Untaken(kind) : 0)
        + (reveal.Exists() ? reveal.Unshown(kind) : 0)
        + (Set.uIAwardView.Exists() ? Set.uIAwardView.Untaken(kind) : 0);

    /// <summary>
    /// Opens the page that the end of a battle asked for. The battle tab lies under the missions, as it does when they
    /// are opened from it, and stands in for a page that is still locked, whose lock is told once the menu is up:
    /// otherwise the player would come to an empty page with no tab marked.
    /// </summary>
    void OpenRequestedPage()
    {
        var requested = Set.allJump;
        Set.allJump = AllJump.none;
        if (requested == AllJump.bagPage && IsOpen(GearTab))
            OpenBagPage();
        else if (requested == AllJump.storePage && IsOpen(StoreTab))
            OpenStorePage();
        else
        {
            OpenFightPage();
            if (requested == AllJump.missionPage && Seen.unlockMission)
                OpenMissionPage();
            else if (requested != AllJump.none)
                After(
                    AssemblyTime,
                    () => TellLock(requested == AllJump.missionPage ? MissionsOpenAfter : GearOpensAfter)
                );
        }
    }
}
