namespace Coverline.Game;

// The five tabs, and the two pop-ups that the battle tab leads to.
public sealed partial class MainManager
{
    const int ZombieTab = 0;
    const int GearTab = 1;
    const int BattleTab = 2;
    const int TalentTab = 3;
    const int StoreTab = 4;

    // The level, counted from 1, whose win opens a feature.
    const int GearOpensAfter = 2;
    const int MissionsOpenAfter = 3;

    /// <summary>Width over height, above which the gear page takes its layout for short screens.</summary>
    const float TallScreen = 0.5f;

    static readonly Color LockedTab = new(0.5f, 0.5f, 0.5f);

    public Template fightUI;
    public Template lifeUI;
    public Template bagUI;
    public Template bagUIForOther;
    public Template talentUI;
    public Template storeUI;
    public Template missionUI;
    public Template siginUI;

    public List<tabBtn> allTab = [];
    public Button tfBtn;
    public Button zbBtn;
    public Button gkBtn;
    public Button rwBtn;
    public Button scBtn;

    /// <summary>The gear and store tabs' icons, at which the guide's flying icons aim.</summary>
    public Node BagIcon;
    public Node StoreIcon;

    /// <summary>Runs once, when the battle tab next opens.</summary>
    public Action? teachCall;

    /// <summary>
    /// Runs in place of <see cref="teachCall"/> when the store tab opens first: a player who makes his own way to what
    /// the hand-over would show him there is shown it where he is.
    /// </summary>
    public Action? storeTeachCall;

    public int tabIndex = -1;

    public void OpenLifePage() => OpenTab(ZombieTab, lifeUI, null);

    public void OpenBagPage() =>
        OpenTab(GearTab, (float)Screen.Width / Screen.Height > TallScreen ? bagUIForOther : bagUI, "btn_gear");

    public void OpenTalentPage() => OpenTab(TalentTab, talentUI, "btn_talent");

    public void OpenStorePage()
    {
        // A hand-over that has nothing to show in the store still waits for the battle tab.
        if (OpenTab(StoreTab, storeUI, "btn_store") && storeTeachCall is not null)
            HandOver(storeTeachCall);
    }

    public void OpenFightPage()
    {
        if (OpenTab(BattleTab, fightUI, "btn_play"))
            HandOver(teachCall);
    }

    /// <summary>A lesson handed over runs once, on whichever of its tabs opens first.</summary>
    void HandOver(Action? lesson)
    {
        (teachCall, storeTeachCall) = (null, null);
        lesson?.Invoke();
    }

    public void OpenMissionPage()
    {
        if (Seen.unlockMission)
            OpenPopUp(missionUI, "btn_mission");
        else
            Refuse(MissionsOpenAfter, Set.fightUI?.mission);
    }

    public void OpenSiginPage() => OpenPopUp(siginUI, "btn_sign");

    public void SetTabState(int index)
    {
        tabIndex = index;
        for (var tab = 0; tab < allTab.Count; tab++)
            allTab[tab].SetState(tab == index);
    }

    public void CleanUINode() => UINodeUnder.DestroyChildren();

    /// <summary>A locked tab looks grey and hides its dot, but can still be pressed to learn what opens it.</summary>
    public void SetTabBtnState()
    {
        for (var tab = 0; tab < allTab.Count; tab++)
        {
            allTab[tab].OffNode.Color = IsOpen(tab) ? Color.White : LockedTab;
            allTab[tab].red.LocalScale = IsOpen(tab) ? Vector3.One : Vector3.Zero;
        }
    }

    static bool IsOpen(int tab) =>
        tab switch
        {
            ZombieTab => State.LevelCheck + 1 >= GearOpensAfter,
            GearTab => Seen.unlockBag,
            TalentTab => State.LevelCheck + 1 >= MissionsOpenAfter,
            StoreTab => Seen.unlockStore,
            _ => true,
        };

    bool OpenTab(int tab, Template page, string? eventName)
    {
        if (!IsOpen(tab))
            Refuse(tab == TalentTab ? MissionsOpenAfter : GearOpensAfter, allTab[tab].Node);
        if (!IsOpen(tab) || tab == tabIndex)
            return false;

        Sfx.Click();
        SetTabState(tab);
        CleanUINode();
        page.Create(UINodeUnder);
        if (eventName is not null)
            Set.CheckPoint(eventName);
        return true;
    }

    void OpenPopUp(Template popUp, string eventName)
    {
        Sfx.Click();
        popUp.Create(TopUINode);
        Set.CheckPoint(eventName);
    }

    /// <summary>
    /// The answer rises from the locked control that was pressed, where the player is looking, and waits to be read:
    /// it is all that a new player learns of the feature.
    /// </summary>
    void Refuse(int untilLevel, Node? pressed)
    {
        Sfx.Click();
        if (pressed is null)
            TellLock(untilLevel);
        else
            toast.ShowTextOver(Set.Text("fight11", untilLevel), TopUINode, pressed, toRead: true);
    }

    /// <summary>The page was asked for elsewhere, so the refusal doesn't come under the finger that asked.</summary>
    void TellLock(int untilLevel) => toast.ShowTextToRead(Set.Text("fight11", untilLevel), TopUINode);
}
