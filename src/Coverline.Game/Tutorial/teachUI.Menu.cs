namespace Coverline.Game;

// The lessons of the menu: the first reward, the next battle and hard mode, and what the gear and store lessons share.
// The flags of each lesson were saved before it started.
public sealed partial class teachUI
{
    const float PortraitHigh = -140;
    const float PortraitPlay = -108;
    const float PortraitCentre = 0;
    const float FlightSeconds = 0.5f;

    // Lights over the menu's controls. The twins that end in Other are laid out for less tall screens.
    public Button jswq;
    public Button playBtn;
    public Button zb;
    public Button mainGun;
    public Button mainGunOther;
    public Button upBtn;
    public Button gunS686;
    public Button gunS686Other;
    public Button takeOn;
    public Button toDesc;
    public Button sc;
    public Button rockBox;

    /// <summary>The legend chest marked for a player who has opened it: no hand points, as the light takes no press.</summary>
    public Button rockBoxMark;

    public Button freeBox;
    public Button hardBtn;

    /// <summary>Fly from the unlock to their tabs.</summary>
    public Node BagIcon;
    public Node StoreIcon;

    static MainManager Menu => Set.mainManager;

    IEnumerable<Button> MenuLights =>
        [
            jswq,
            playBtn,
            zb,
            mainGun,
            mainGunOther,
            upBtn,
            gunS686,
            gunS686Other,
            takeOn,
            toDesc,
            sc,
            rockBox,
            rockBoxMark,
            freeBox,
            hardBtn,
        ];

    static bool IsShortScreen => (float)Screen.Width / Screen.Height > ShortScreen;

    static Button Pick(Button plain, Button other) => IsShortScreen ? other : plain;

    Action? MenuLesson(AllTeach kind) =>
        kind switch
        {
            AllTeach.kind8 => Teach9,
            AllTeach.kind9 => Teach10,
            AllTeach.kind10 => Teach11,
            AllTeach.kind11 => Teach18,
            AllTeach.kind12 => Teach22,
            AllTeach.kind13 => Teach25,
            AllTeach.kind17 => Teach32,
            _ => null,
        };

    /// <summary>Leaves the rest of a tour to the next time the battle tab opens, on an overlay of its own.</summary>
    static void HandOver(Action<teachUI> step)
    {
        Menu.teachCall = () => step(NewOverlay());
        Menu.storeTeachCall = null;
    }

    static teachUI NewOverlay() => Set.matter.teachUI.Create<teachUI>(Menu.TopUINode);

    void Teach9()
    {
        Begin(PortraitLow);
        Say("teach2", Clips.teachClip9, Voice.Scene);
        // She talks of the new gun: the light takes in the window that shows it, and the hand points at the claim.
        litToo = () => Set.uIAwardView is { } award ? Array.Find(award.awardWindow, window => window.IsShown) : null;
        pointAt = () => Set.uIAwardView?.closeBtn.Node;
        LightWhenShown(
            jswq,
            () => Set.uIAwardView?.closeBtn.Node,
            () =>
            {
                Tap(Set.uIAwardView?.closeBtn);
                Close();
            }
        );
    }

    void Teach10()
    {
        Begin(PortraitPlay);
        Say("teach3", Clips.teachClip10, Voice.Scene);
        OverLevelPicker();
        LightWhenShown(
            playBtn,
            () => Set.fightUI?.playBtn.Node,
            () =>
            {
                Tap(Set.fightUI?.playBtn);
                Close();
            },
            Click.After
        );
    }

    /// <summary>
    /// A step on the battle tab: the tab's head, down to the gifts' countdown at the foot of its shortcuts, the level's
    /// rewards, the Fight button and the menu's tabs stay in sight, and she lies between the first two, passing
    /// between the level picker's arrows at the sides of that band.
    /// </summary>
    void OverLevelPicker()
    {
        About(
            () => Set.fightUI is { } tab ? HeadOf(tab) : null,
            () => Set.fightUI?.PriceNode.Parent!.ScreenRect,
            () => Set.fightUI?.playBtn.Node.ScreenRect,
            TabBar
        );
        Between(() => Set.fightUI?.lastBtn.Node.ScreenRect, () => Set.fightUI?.nextBtn.Node.ScreenRect);
    }

    /// <summary>Where the menu's tabs are, with their names.</summary>
    static Rect? TabBar()
    {
        Rect? tabs = null;
        foreach (var tab in Menu.allTab)
            tabs = Union(tabs, Extent(tab.Node, tab.Node.ScreenRect));
        return tabs;
    }

    /// <summary>
    /// Where the battle tab shows the status bar, the level's name, the difficulties and the shortcuts, down to the
    /// countdown under the last of these.
    /// </summary>
    static Rect HeadOf(fightUI tab)
    {
        var view = World.Current.Viewport;
        var shortcuts = Extent(tab.mission.Parent!, tab.mission.Parent!.ScreenRect);
        return new Rect(new(0, shortcuts.Min.Y), new(view.Width, view.Height));
    }

    void Teach32() => Unlock(unlockHard, flyer: null, tab: null, Teach33);

    void Teach33()
    {
        Begin(PortraitHigh);
        Say("teach27", clip: null, Voice.Scene);
        OverLevelPicker();
        LightWhenShown(
            hardBtn,
            () => Set.fightUI?.hardBg,
            () =>
            {
                Set.fightUI?.HardToggle();
                Close();
            }
        );
    }

    /// <summary>A feature's unlock plays; its icon, if it has one, flies to its tab, which is then drawn open.</summary>
    void Unlock(aniState unlock, Node? flyer, Node? tab, Action then)
    {
        HideAllBtn();
        headIma.Active = false;
        unlock.Node.Active = true;
        unlock.Play(() =>
        {
            unlock.Node.Active = false;
            if (flyer is null || tab is null)
            {
                then();
                return;
            }
            flyer.Active = true;
            flyer
                .MoveTo(tab.Position, FlightSeconds)
                .OnComplete(() =>
                {
                    flyer.Active = false;
                    Menu.SetTabBtnState();
                    then();
                });
        });
    }
}
