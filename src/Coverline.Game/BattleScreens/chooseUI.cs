namespace Coverline.Game;

/// <summary>
/// Three perks between waves. One is taken, and then offered one level up; a player with bonus picks left today may
/// hold it and take a second card instead. The cards can be dealt again a few times.
/// </summary>
public sealed class chooseUI : BattleComponent
{
    const int Switches = 3;
    const int Cards = 3;
    const float HeldOpacity = 0.3f;
    const string ExtraPick = "extratalent";

    /// <summary>Left to right.</summary>
    public List<chooseUIItem> allItem = [];
    public Button changeBtn;

    /// <summary>Holds the switch and its hint.</summary>
    public Node changeNode;
    public Template doubleTakeUI;

    /// <summary>Switches left.</summary>
    public int index = Switches;
    public Label tips;
    public Label title;

    /// <summary>The screen's pop-in, while it plays.</summary>
    Tween? arrival;
    public Label todayCanUse;
    public Node allUI;

    /// <summary>Shown a while after a card is held, and then takes that card alone.</summary>
    public Button CloseMeBtn;

    /// <summary>The switch is on offer and hasn't been used here.</summary>
    public bool NoChangeClick;

    /// <summary>A switch deals its third card from the best pool.</summary>
    public bool needSPlus;

    /// <summary>The cards held, in the order taken.</summary>
    public readonly List<int> configIndex = [];
    public List<ChooseConfig> target = [];

    readonly Once settling = new();
    HardAndChoose hardAndChoose = new();
    Action? call;

    static UserData State => Set.userData;

    // The events of the switch are named as the host expects, one of them without its underscore.
    static string SwitchEvent(string action) =>
        Set.IsNewPlayer ? $"ad_new_talentswitch_{action}" : $"ad_oldtalentswitch_{action}";

    public static List<ChooseConfig> ReturnAllChoose() => Set.DealPerks(Cards);

    public static List<ChooseConfig> ReturnAllChoosePlus() => Set.DealPerks(Cards - 1, Set.plusPool);

    public static List<ChooseConfig> ReturnAllChooseSPlus() => Set.DealPerks(Cards - 1, Set.splusPool);

    protected override void OnCreate()
    {
        Play(Set.matter.toastDefault);
        Set.teachNeedChooseUI = this;
        arrival = allUI.PopInOverFight();
        CloseMeBtn.Node.Active = todayCanUse.Node.Active = false;
    }

    protected override void OnDestroy()
    {
        if (Set.teachNeedChooseUI == this)
            Set.teachNeedChooseUI = null;
    }

    /// <summary><paramref name="teachChoose"/> are the tutorial's cards, dealt in place of a draw.</summary>
    public void SetData(HardAndChoose choose, Action call, List<ChooseConfig>? teachChoose)
    {
        (this.call, hardAndChoose) = (call, choose);
        ShowIndex();
        SetUIState(teachChoose ?? ReturnAllChoose());

        NoChangeClick = choose.canChange;
        changeNode.Active = choose.canChange;
        if (!choose.canChange)
            return;
        Set.CheckPoint(SwitchEvent("show"));
        needSPlus = State.NoChooseChange >= Set.matter.NoChooseClickNum;
        tips.Text = Set.Text("chooseOne7");
    }

    public void SetUIState(List<ChooseConfig> target)
    {
        this.target = target;
        foreach (var (i, card) in allItem.Index())
        {
            card.Node.Active = i < target.Count;
            if (i >= target.Count)
                continue;
            card.canvasGroup.Opacity = 1;
            card.ADIcon.Active = card.Taked.Active = false;
            card.takeBtn.Node.Active = true;
            card.takeLab.Text = Set.Text("perks.take");
            card.takeBtn.OnClick = card.touch.OnClick = () => Pick(i);
            card.SetFace(target[i]);
        }
    }

    /// <summary>
    /// Thanks the player just over the ribbon, clear of the cards that stay open beneath it and of the banners of the
    /// fight above: for new cards, and for a gun on trial taken just before.
    /// </summary>
    /// <remarks>Thanks that come as the screen opens wait for it to stand where it rests.</remarks>
    public void Thank()
    {
        if (arrival is { IsPlaying: true })
            arrival.OnComplete(ThankNow);
        else
            ThankNow();
    }

    void ThankNow() => toast.ShowAbove("toast3", Battle.messages, title.Node.Parent!, Battle.HudCeiling);

    public void ChangeSelect()
    {
        if (index <= 0 || configIndex.Count > 0 || settling.IsSpent)
            return;
        Sfx.Click();
        Set.CheckPoint(SwitchEvent("click"));
        Advert.Grant(() =>
        {
            Thank();
            Set.CheckPoint("ad_talentswitch_complete");
            index--;
            ShowIndex();
            SetUIState(needSPlus ? ReturnAllChooseSPlus() : ReturnAllChoosePlus());
            foreach (var card in allItem)
                card.Node.PopIn();

            NoChangeClick = false;
            State.NoChooseChange = 0;
            Set.SaveUserData();
            if (index <= 0)
                changeNode.Active = false;
        });
    }

    /// <summary>Takes the card that is held; the close button shows only once one is.</summary>
    public void CloseMe()
    {
        if (settling.IsSpent)
            return;
        Sfx.Click();
        if (configIndex.Count == 1)
            Settle(() => OfferNextLevel(target[configIndex[0]]));
        else
            Settle(TakeHeld);
    }

    public void SetItemUIState()
    {
        foreach (var (i, card) in allItem.Index())
        {
            var held = configIndex.Contains(i);
            card.canvasGroup.Opacity = held ? HeldOpacity : 1;
            card.ADIcon.Active = !held;
            card.Taked.Active = held;
            card.takeBtn.Node.Active = !held;
            card.takeLab.Text = Set.Text("chooseOne10");
        }
    }

    public void ShowIndex() => changeBtn.Interactable = index > 0;

    void Pick(int i)
    {
        var card = allItem[i];
        card.takeBtn.OnClick = card.touch.OnClick = null;
        if (settling.IsSpent)
            return;
        Sfx.Click();

        if (State.canChooseOne > 0 && !Set.NeedTeach)
        {
            if (configIndex.Count == 0)
                Hold(i);
            else
                TakeSecond(i);
        }
        else if (Set.NeedTeach)
        {
            Settle(() =>
            {
                Set.ToDoChooseConfig([target[i]], 1);
                call?.Invoke();
            });
        }
        else
        {
            Settle(() => OfferNextLevel(target[i]));
        }
    }

    void Hold(int i)
    {
        configIndex.Add(i);
        SetItemUIState();
        title.Text = Set.Text("chooseOne8");
        todayCanUse.Node.Active = true;
        todayCanUse.Text = Set.Text("chooseOne9", State.canChooseOne);
        this.ShowLater(CloseMeBtn.Node);
        changeNode.Active = false;
        Advert.Shown(ExtraPick);
    }

    void TakeSecond(int i)
    {
        Advert.Clicked(ExtraPick);
        Advert.Grant(() =>
            Settle(() =>
            {
                Analytics.Send($"ad_*_{ExtraPick}_complete");
                configIndex.Add(i);
                SetItemUIState();
                State.canChooseOne--;
                TakeHeld();
            })
        );
    }

    void TakeHeld()
    {
        Set.ToDoChooseConfig([.. configIndex.Select(i => target[i])], 1);
        Set.SaveUserData();
        call?.Invoke();
    }

    void OfferNextLevel(ChooseConfig perk) => doubleChooseUI.Offer(doubleTakeUI, perk, () => call?.Invoke());

    /// <summary>Ends the screen once, however many taps arrive.</summary>
    void Settle(Action outcome)
    {
        if (!settling.Claim())
            return;

        // A screen that offered the switch and was left without it counts toward a switch from the best pool.
        if (hardAndChoose.canChange && NoChangeClick)
        {
            Counter.Add(ref State.NoChooseChange);
            Set.SaveUserData();
        }
        // Known to be leaving as what follows opens, so that the level-up offer's veil is whole from its first frame
        // and the fight never shows between the two.
        Node.Destroy();
        outcome();
    }
}
