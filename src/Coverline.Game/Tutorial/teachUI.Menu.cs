namespace Coverline.Game;

// The lessons of the menu: the first reward, the next battle, the gear page and an upgrade, a second gun, the store
// and its two chests, and hard mode. The flags of each were saved before it started.
public sealed partial class teachUI
{
    const float PortraitHigh = -140;
    const float PortraitPlay = -108;
    const float PortraitCentre = 0;
    const float FlightSeconds = 0.5f;
    const float ScrollSeconds = 0.5f;

    /// <summary>Where the store shows the legend chest, and where the free chest.</summary>
    const float LegendChestScroll = 0.6f;
    const float FreeChestScroll = 0.7f;

    const string Shotgun = "Gun_S1897";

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
    static void HandOver(Action<teachUI> step) =>
        Menu.teachCall = () => step(Set.matter.teachUI.Create<teachUI>(Menu.TopUINode));

    void Teach9()
    {
        Begin(PortraitLow);
        Say("teach2", Clips.teachClip9, Voice.Scene);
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

    void Teach11() => Unlock(unlockBag, BagIcon, Menu.BagIcon, Teach12);

    void Teach12()
    {
        Begin(portraitY: null);
        Light(
            zb,
            Menu.BagIcon,
            () =>
            {
                Menu.OpenBagPage();
                Teach16();
            }
        );
    }

    void Teach16()
    {
        Begin(PortraitHigh);
        Say("teach8", Clips.teachClip15, Voice.OwnAfterSilence);
        LightWhenShown(
            Pick(mainGun, mainGunOther),
            () => Set.bagUI?.mainGun.Node,
            () =>
            {
                Tap(Set.bagUI?.mainGun.click);
                ToFront();
                Teach17();
            }
        );
    }

    void Teach17()
    {
        Begin(PortraitHigh);
        Say("teach9", Clips.teachClip16, Voice.SceneAfterSilence);
        LightWhenShown(
            upBtn,
            () => Set.descUI?.upBtn.Node,
            () =>
            {
                Tap(Set.descUI?.upBtn);
                HandOver(next => next.Teach10());
                Close();
            },
            Click.After
        );
    }

    void Teach18()
    {
        Begin(PortraitHigh);
        Say("teach10", Clips.teachClip17, Voice.Own);
        Light(
            zb,
            Menu.BagIcon,
            () =>
            {
                Menu.OpenBagPage();
                ToFront();
                Teach19();
            },
            Click.After
        );
    }

    void Teach19()
    {
        Begin(PortraitCentre);
        Say("teach11", Clips.teachClip18, Voice.OwnAfterSilence);
        var key = Set.userData.GunBag(Shotgun).Keys.FirstOrDefault();
        LightWhenShown(
            Pick(gunS686, gunS686Other),
            () => key is null ? null : TileOf(key),
            () =>
            {
                Teach20();
                Set.userData.Piece(key!).isNew = false;
                Set.matter.descUI.Create<descUI>(Menu.TopUINode).SetUIState(Set.bagUI, key!);
                ToFront();
            }
        );
    }

    /// <summary>The gear page's tile of the piece <paramref name="key"/>.</summary>
    static Node? TileOf(string key)
    {
        var icon = Set.Item(key).Icon;
        return Set.bagUI?.ItemNode.All<bagUIItem>().FirstOrDefault(tile => tile.head.Sprite == icon)?.Node;
    }

    void Teach20()
    {
        Begin(PortraitHigh);
        Say("teach12", Clips.teachClip19, Voice.OwnAfterSilence);
        LightWhenShown(
            takeOn,
            () => Set.descUI?.takeOnBtn.Node,
            () =>
            {
                Teach21();
                Tap(Set.descUI?.takeOnBtn);
                ToFront();
            }
        );
    }

    void Teach21()
    {
        Begin(PortraitLow);
        Say("teach13", Clips.teachClip20, Voice.SceneAfterSilence);
        LightWhenShown(
            toDesc,
            () => Set.mainOrSecUI?.ToSecBtn.Node,
            () =>
            {
                HandOver(next => next.Teach22());
                Close();
                Tap(Set.mainOrSecUI?.ToSecBtn);
            }
        );
    }

    void Teach22() => Unlock(unlockStore, StoreIcon, Menu.StoreIcon, Teach23);

    void Teach23()
    {
        Begin(PortraitHigh);
        Say("teach14", Clips.teachClip21, Voice.Own);
        Light(
            sc,
            Menu.StoreIcon,
            () =>
            {
                Menu.OpenStorePage();
                Teach24();
            }
        );
    }

    /// <summary>The store scrolls to the legend chest first, while the store tab's light stays where it was.</summary>
    void Teach24()
    {
        // The tab's icon gives way to its open look, which the light need not follow.
        lit = null;
        ScrollStore(
            LegendChestScroll,
            () =>
            {
                Begin(PortraitLow);
                Say("teach17", Clips.teachClip22, Voice.SceneAfterSilence);
                Light(
                    rockBox,
                    Set.rockBox?.Node,
                    () =>
                    {
                        Tap(Set.rockBox?.takeBtn);
                        Close();
                    }
                );
            }
        );
    }

    void Teach25()
    {
        Begin(portraitY: null);
        ScrollStore(
            FreeChestScroll,
            () =>
            {
                Begin(PortraitLow);
                Say("teach15", Clips.teachClip23, Voice.Scene);
                Light(
                    freeBox,
                    Set.freeBox?.Node,
                    () =>
                    {
                        Set.freeBox?.isFree = true;
                        Tap(Set.freeBox?.takeBtn);
                        Close();
                    }
                );
                NameNext("teach.skip");
                Light(
                    teach1Btn,
                    () =>
                    {
                        Set.freeBox?.isFree = false;
                        Close();
                    }
                );
            }
        );
    }

    /// <summary>Scrolls the store, once it is open, and then goes on. With no store open the lesson ends.</summary>
    void ScrollStore(float position, Action then) => Run(Scrolling(position, then));

    IEnumerable<Wait> Scrolling(float position, Action then)
    {
        for (
            var waited = 0f;
            waited < ScreenPatience && Set.rockBox?.fatherSR is not { Node.IsShown: true };
            waited += Time.Delta
        )
            yield return Wait.Frame;
        if (Set.rockBox?.fatherSR is not { Node.IsShown: true } store)
        {
            Close();
            yield break;
        }
        store.ScrollTo(position, ScrollSeconds);
        yield return Wait.Seconds(ScrollSeconds);
        then();
    }

    void Teach32() => Unlock(unlockHard, flyer: null, tab: null, Teach33);

    void Teach33()
    {
        Begin(PortraitHigh);
        Say("teach27", clip: null, Voice.Scene);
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
