namespace Coverline.Game;

/// <summary>
/// One owned piece of any family: what it is and does at its level, what the next level costs, and the buttons that
/// upgrade, put on, take off, swap or dismantle it.
/// </summary>
public sealed partial class descUI : ItemSheetScreen
{
    const float Refunded = 0.25f;

    /// <summary>Coins, gems and chips are shown smaller than the rarer higher-grade chips, which keep the entry's size.</summary>
    const float CommonCostScale = 0.72f;
    const string LabelName = "Text";

    public Node upNeedNode;

    /// <summary>Carries a <see cref="takePriceItem"/>: one part of the next level's price.</summary>
    public Template costItem;
    public Template killUI;
    public Button takeOnBtn;
    public Button takeOutBtn;
    public Button upBtn;
    public Button changeBtn;
    public Button deleBtn;
    public Template mainOrSecUI;
    public Node adIcon;
    public bagUI? father;
    public string targetId = "";
    public bool isMainGun;
    public bool isUsing;
    public bool isUnlock;
    public GunObject? gunUpData;
    public HeadObject? headUpData;
    public BodyObject? bodyUpData;
    public KneeObject? kneeUpData;
    public HandObject? handUpData;
    public AllEquip equip;
    public int MaxLevel;
    public int nowLevel;
    public int nowQuality;

    /// <summary>The price of the next level; null at the top.</summary>
    public MoneyConfig? upPay;
    public MoneyConfig killGive = new();
    public int chipPlus;
    public int chip;
    public int nowPower;

    GearObject Model =>
        (GearObject?)gunUpData
        ?? (GearObject?)headUpData
        ?? (GearObject?)bodyUpData
        ?? (GearObject?)kneeUpData
        ?? handUpData!;

    GearStock Stock => State.Stock(equip);

    GearPiece Piece => State.Piece(targetId);

    protected override void OnCreate()
    {
        Set.descUI = this;
        allUI.PopIn();
    }

    protected override void OnDestroy()
    {
        if (Set.descUI == this)
            Set.descUI = null;
    }

    public void SetUIState(bagUI? father, string targetId)
    {
        (this.father, this.targetId) = (father, targetId);
        SetAllState();
    }

    /// <summary>Fills the whole screen; after an upgrade it is filled again.</summary>
    public void SetAllState()
    {
        SetDataState();
        SetUIShow();
        SetDeleBtnState();
        SetTakeOutBtnState();
        SetTakeOnBtnState();
        SetUpBtnState();
        SetChangeBtnState();
        SetUpUIState();
    }

    public void CloseMe()
    {
        Sfx.Click();
        Node.Destroy();
    }

    /// <summary>Has the gear page draw what has changed.</summary>
    public void CallFather()
    {
        if (!father.Exists())
            return;
        father.SetTopItemState();
        father.SetTabState();
    }

    void SetDataState()
    {
        isUsing = State.useData.Wears(targetId);
        if (isUsing)
            isMainGun = State.useData.mainGunUsing == targetId;
        killGive = new();
        if (GearId.FindFamily(targetId) is not { } family)
            return;

        equip = family;
        isUnlock = State.level >= Set.matter.UnlockLevel(family);
        var model = Set.gameConfig.Definition(targetId);
        (gunUpData, headUpData, bodyUpData, kneeUpData, handUpData) = (
            model as GunObject,
            model as HeadObject,
            model as BodyObject,
            model as KneeObject,
            model as HandObject
        );
        MaxLevel = model.LevelCount;
        nowLevel = Piece.Level;
        nowQuality = model.TierAt(nowLevel);
        upPay = nowLevel < MaxLevel - 1 ? model.PayAt(nowLevel + 1) : null;

        // A quarter of all that was paid for the levels so far, each currency rounded down on its own.
        var paid = Enumerable.Range(0, nowLevel + 1).Select(model.PayAt).ToList();
        killGive = new()
        {
            coin = Quarter(paid.Sum(pay => pay.coin)),
            rock = Quarter(paid.Sum(pay => pay.rock)),
            chip = Quarter(paid.Sum(pay => pay.chip)),
            chipPlus = Quarter(paid.Sum(pay => pay.chipPlus)),
        };
        (chipPlus, chip) = (Stock.ChipPlus, Stock.Chip);
    }

    /// <summary>The header, the stats and the extras.</summary>
    void SetUIShow()
    {
        nowPower = Set.DealPower(targetId);
        ShowSheet(
            Model,
            nowLevel,
            nowPower,
            Model switch
            {
                GunObject gun => GearSheet.GunStats(gun, gun.config[nowLevel]),
                _ => GearSheet.ArmourStats(((ArmourObject)Model).config[nowLevel]),
            }
        );
        item.ShowPiece(Set.Item(targetId), plainFrame: true);
    }

    /// <summary>Anything but the main gun can be broken up.</summary>
    void SetDeleBtnState()
    {
        deleBtn.OnClick = null;
        deleBtn.Interactable = !(isUsing && isMainGun);
        if (deleBtn.Interactable)
            deleBtn.Bind(() =>
                killUI
                    .Create<killUI>(Node.Parent)
                    .SetUIState(
                        targetId,
                        killGive,
                        () =>
                        {
                            CallFather();
                            CloseMe();
                        }
                    )
            );
    }

    void SetUpUIState()
    {
        upNeedNode.DestroyChildren();
        if (upPay is not { } pay)
            return;

        (AllObject Kind, int Need, int Owned, float? Scale)[] parts =
        [
            (AllObject.Coin, pay.coin, State.coin, CommonCostScale),
            (AllObject.Rock, pay.rock, State.rock, CommonCostScale),
            (equip.ChipKind, pay.chip, Stock.Chip, CommonCostScale),
            (equip.ChipPlusKind, pay.chipPlus, Stock.ChipPlus, null),
        ];
        foreach (var (kind, need, owned, scale) in parts.Where(part => part.Need != 0))
        {
            var entry = costItem.Create<takePriceItem>(upNeedNode);
            entry.SetUIStateForUp(kind, need, owned);
            if (scale is { } smaller)
                entry.Node.LocalScale = new(smaller);
        }
    }

    static Label LabelOf(Button button) => button.Node.Find(LabelName)!.Get<Label>()!;

    static int Quarter(int sum) => (int)MathF.Floor(sum * Refunded);
}
