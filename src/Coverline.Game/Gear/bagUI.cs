namespace Coverline.Game;

/// <summary>
/// The gear page: the six worn slots round the soldier, the totals they make, and below them a grid of what is owned
/// but not worn, one tab at a time. Everything is drawn afresh from the saved state.
/// </summary>
public sealed partial class bagUI : MenuScreen
{
    const float GunTabTopPadding = -50;
    const float LifeUnit = 1000;

    public Node ItemNode;
    public Node NbItemNode;
    public Node NbItemTipsNode;

    /// <summary>Shown only while a special gun is owned.</summary>
    public List<Node> haveNodes = [];
    public Template Item;

    public bagUIItem mainGun;
    public bagUIItem secGun;
    public bagUIItem head;
    public bagUIItem body;
    public bagUIItem hand;
    public bagUIItem knee;

    public Node mainGunCanUp;
    public Node secGunCanUp;
    public Node headCanUp;
    public Node bodyCanUp;
    public Node handCanUp;
    public Node kneeCanUp;

    public Node mainGunLock;
    public Node secGunLock;
    public Node headLock;
    public Node bodyLock;
    public Node handLock;
    public Node kneeLock;

    /// <summary>Something could be worn in an empty slot of armour.</summary>
    public Node mainGunRed;
    public Node secGunRed;
    public Node headRed;
    public Node bodyRed;
    public Node handRed;
    public Node kneeRed;

    public Node GunToggleRed;
    public Node HeadToggleRed;
    public Node BodyToggleRed;
    public Node HandToggleRed;
    public Node KneeToggleRed;
    public Node SpecialToggleRed;

    public Node DefaultWeapon;
    public Node NBWeapon;

    /// <summary>On the grid of an armour tab that has nothing to show, it tells where such pieces come from.</summary>
    public Label emptyTip;
    public AllTab nowTab = AllTab.mainGun;
    public UIPlayer uiPlayer;
    public JoysticksPanel touch;
    public Label powerShow;
    public Label hitPowerNum;
    public Label lifeMaxNum;

    /// <summary>The six tabs, in the order of <see cref="AllTab"/>.</summary>
    public List<Toggle> allToggle = [];
    public Template nullBagItem;
    public Template lineBagItem;
    public Template chipGunDesc;
    public GridLayout layOut;

    /// <summary>The guns that chips are still to be turned into, one after another.</summary>
    public List<Action> allCall = [];

    /// <summary>Each slot's widget and marks, in the order of <see cref="GearSlot"/>.</summary>
    (GearSlot Slot, bagUIItem Widget, Node CanUp, Node Lock, Node Red)[] Slots =>
        [
            (GearSlot.MainGun, mainGun, mainGunCanUp, mainGunLock, mainGunRed),
            (GearSlot.SecondGun, secGun, secGunCanUp, secGunLock, secGunRed),
            (GearSlot.Body, body, bodyCanUp, bodyLock, bodyRed),
            (GearSlot.Hand, hand, handCanUp, handLock, handRed),
            (GearSlot.Knee, knee, kneeCanUp, kneeLock, kneeRed),
            (GearSlot.Head, head, headCanUp, headLock, headRed),
        ];

    protected override void OnCreate()
    {
        Set.bagUI = this;
        CheckChipGun();
        CleanUINode();
        SetTabState();
        SetTopItemState();
        touch.UpdateDrag = TouchMove;
    }

    protected override void OnDestroy()
    {
        if (Set.bagUI == this)
            Set.bagUI = null;
    }

    /// <summary>Redraws the slots, the totals and the soldier.</summary>
    public void SetTopItemState()
    {
        SetLockUIState();
        SetPowerState();
        foreach (var (slot, widget, canUp, _, red) in Slots)
            SetSlot(slot, widget, canUp, red);
        SetUIPlayerState();

        var gun = Set.Worn(GearSlot.MainGun) is { } main ? ((GunObject)main.Definition).config[main.Level].power : 0;
        var (power, life) = (1f, 1f);
        foreach (var armour in WornArmour())
            (power, life) = (power + armour.addPower, life + armour.addBloodMax);
        hitPowerNum.Text = $"{(int)MathF.Floor(gun * power)}";
        lifeMaxNum.Text = $"{(int)MathF.Floor(life * LifeUnit)}";
    }

    /// <summary>Redraws the tabs' dots and the grid of the open tab.</summary>
    public void SetTabState()
    {
        SetToggleRedState();
        Action fill = nowTab switch
        {
            AllTab.mainGun => SetGunItem,
            AllTab.head => SetHeadItem,
            AllTab.body => SetBodyItem,
            AllTab.hand => SetHandItem,
            AllTab.knee => SetKneeItem,
            _ => SetSpecialWeapon,
        };
        fill();
    }

    /// <summary>Also drops the gun tab's chip section if it is still to come: it belongs to no other tab.</summary>
    public void CleanUINode()
    {
        chipSection?.Stop();
        ItemNode.DestroyChildren();
        NbItemNode.DestroyChildren();
        NbItemTipsNode.DestroyChildren();
    }

    public void SetToggleRedState()
    {
        GunToggleRed.Active = Set.ReturnNew(AllEquip.Gun);
        HeadToggleRed.Active = Set.ReturnNew(AllEquip.Head);
        BodyToggleRed.Active = Set.ReturnNew(AllEquip.Body);
        HandToggleRed.Active = Set.ReturnNew(AllEquip.Hand);
        KneeToggleRed.Active = Set.ReturnNew(AllEquip.Knee);
        SpecialToggleRed.Active = Set.ReturnNewSpecial();
    }

    /// <summary>
    /// A lock only says that the family can't be put on yet, and from which level on; the slot still opens. Words on
    /// the lock, if it has any, name that level as the status bar shows it.
    /// </summary>
    public void SetLockUIState()
    {
        foreach (var (slot, _, _, locked, _) in Slots)
        {
            var unlock = Set.matter.UnlockLevel(FamilyOf(slot));
            locked.Active = State.level < unlock;
            if (locked.All<Label>().FirstOrDefault() is { } words)
                words.Text = Set.Text("bag.opensAt", unlock + 1);
        }
    }

    public void SetPowerState() =>
        powerShow.Text = $"{State.useData.Keys.Where(State.Owns).Sum(key => Set.DealPower(key))}";

    /// <summary>The soldier is dressed again, but keeps the way he has been turned.</summary>
    public void SetUIPlayerState() => uiPlayer.Dress(Set);

    /// <summary>A sideways drag turns the soldier; an upward one does nothing.</summary>
    public void TouchMove(Vector2 delta) => uiPlayer.Turn(delta.X);

    public void GunChoose(bool isOn) => Choose(isOn, AllTab.mainGun, GunTabTopPadding, SetTabState);

    public void HeadChoose(bool isOn) => Choose(isOn, AllTab.head, 0, SetHeadItem);

    public void BodyChoose(bool isOn) => Choose(isOn, AllTab.body, 0, SetBodyItem);

    public void HandChoose(bool isOn) => Choose(isOn, AllTab.hand, 0, SetHandItem);

    public void KneeChoose(bool isOn) => Choose(isOn, AllTab.knee, 0, SetKneeItem);

    public void SpecialChoose(bool isOn) => Choose(isOn, AllTab.special, 0, SetSpecialWeapon);

    void Choose(bool isOn, AllTab tab, float topPadding, Action fill)
    {
        if (!isOn)
            return;
        layOut.Padding = layOut.Padding with { Top = topPadding };
        Sfx.Click();
        DefaultWeapon.Active = tab != AllTab.special;
        NBWeapon.Active = tab == AllTab.special;
        nowTab = tab;
        fill();
    }

    IEnumerable<ArmourConfig> WornArmour() =>
        Slots
            .Where(slot => FamilyOf(slot.Slot) != AllEquip.Gun)
            .Select(slot => Set.Worn(slot.Slot))
            .OfType<GearItem>()
            .Select(item => ((ArmourObject)item.Definition).config[item.Level]);

    void SetSlot(GearSlot slot, bagUIItem widget, Node canUp, Node red)
    {
        ref var key = ref State.useData.In(slot);
        widget.click.OnClick = null;
        var family = FamilyOf(slot);
        var bare = key == "";
        // A key that its bag no longer holds is forgotten, and the slot stays bare until the next redraw.
        var held = key == "" || State.Owns(key);
        var worn = key != "" && held;
        if (!held)
            key = "";

        widget.All.Active = canUp.Active = worn;
        red.Active = held && !worn && family != AllEquip.Gun && Set.ReturnHave(family);
        if (worn)
        {
            var item = Set.Item(key);
            widget.ShowPiece(item);
            canUp.Active = item.CanUpgrade(State);
            widget.click.OnClick = () => OpenWorn(slot);
        }
        else if (red.Active)
            widget.click.OnClick = () => allToggle[(int)TabOf(family)].IsOn = true;
        else if (bare && Set.matter.UnlockLevel(family) is var unlock && State.level < unlock)
            widget.click.OnClick = () => TellLock(widget.click.Node, unlock);
    }

    /// <summary>A bare locked slot says, from where it was pressed, at which level it opens.</summary>
    static void TellLock(Node pressed, int unlock)
    {
        Sfx.Click();
        toast.ShowTextOver(Set.Text("bag.opensAtTip", unlock + 1), Menu.TopUINode, pressed, toRead: true);
    }

    void OpenWorn(GearSlot slot)
    {
        Sfx.Click();
        OpenItem(State.useData.In(slot));
    }

    void OpenItem(string key) => Set.matter.descUI.Create<descUI>(Menu.TopUINode).SetUIState(this, key);

    static AllEquip FamilyOf(GearSlot slot) => slot <= GearSlot.SecondGun ? AllEquip.Gun : (AllEquip)(slot - 1);

    static AllTab TabOf(AllEquip family) => (AllTab)family;
}
