namespace Coverline.Game;

// The grids beneath the tabs. Tiles are made anew at each filling; nothing is sorted.
public sealed partial class bagUI
{
    const int Columns = 4;
    const int NoLevel = -1;

    /// <summary>The order in which the gun tab lists the guns.</summary>
    static readonly string[] GunOrder =
    [
        "Gun_AK47",
        "Gun_AK47Gold",
        "Gun_AK47Pink",
        "Gun_Glock",
        "Gun_M4A1",
        "Gun_M4A1Gold",
        "Gun_M4A1Pink",
        "Gun_S1897",
        "Gun_SCAR",
        "Gun_SCARBlue",
        "Gun_SCARGold",
        "Gun_Vector",
        "Gun_Sniper",
        "Gun_RPG",
        "Gun_AK47Orange",
        "Gun_AK47Sea",
        "Gun_M4A1Cam",
        "Gun_M4A1Sea",
        "Gun_SCARSea",
        "Gun_SCARZebra",
        "Gun_SniperGreen",
        "Gun_SniperSea",
        "Gun_M249Cam",
        "Gun_P90Zebra",
        "Gun_RPGColor",
        "Gun_M249",
        "Gun_P90",
        "Gun_UZI",
        "Gun_AK47Purple",
        "Gun_M4A1Color",
        "Gun_M249Gold",
        "Gun_P90Sea",
        "Gun_SniperColor",
        "Gun_SCARPink",
    ];

    /// <summary>The order in which the chip section shows the guns that chips build.</summary>
    static readonly string[] ChipSectionOrder =
    [
        "Gun_SCARPink",
        "Gun_M4A1Color",
        "Gun_M249Gold",
        "Gun_SniperColor",
        "Gun_AK47Purple",
        "Gun_M4A1Sea",
        "Gun_SCARSea",
        "Gun_AK47Orange",
        "Gun_SniperGreen",
        "Gun_SniperSea",
        "Gun_P90Zebra",
        "Gun_P90",
        "Gun_SCARGold",
        "Gun_AK47",
        "Gun_M4A1",
    ];

    /// <summary>The golden guns of the special tab, and the texts that tell how each is earned.</summary>
    static readonly (string Id, string Hint)[] Specials =
    [
        ("Gun_AK47Gold", "fight12"),
        ("Gun_M4A1Gold", "fight13"),
        ("Gun_SCARGold", "fight14"),
    ];

    Routine? chipSection;

    public void SetGunItem()
    {
        CleanUINode();
        SectionHeader("bag9");
        foreach (var id in GunOrder)
            DeaLGun(State.GunBag(id), ItemNode);

        // The cells just cleared go at the end of this frame, so they are counted in the next.
        chipSection?.Stop();
        chipSection = AfterFrames(1, ChipSection);
    }

    public void SetHeadItem() => SetArmourItem(AllEquip.Head);

    public void SetBodyItem() => SetArmourItem(AllEquip.Body);

    public void SetHandItem() => SetArmourItem(AllEquip.Hand);

    public void SetKneeItem() => SetArmourItem(AllEquip.Knee);

    public void SetSpecialWeapon()
    {
        CleanUINode();
        var owned = Specials.Any(special => State.GunBag(special.Id).Keys.Count > 0);
        haveNodes.ForEach(node => node.Active = owned);
        if (owned)
        {
            foreach (var (id, _) in Specials)
                DeaLGun(State.GunBag(id), NbItemNode);
        }
        foreach (var (id, hint) in Specials)
        {
            var frame = Set.matter.allQualitySpecial[0];
            SetNewItem(
                () => toast.Show(hint, Menu.UINode),
                frame,
                Set.BackGunData(id).head[0],
                NoLevel,
                NbItemTipsNode
            );
        }
    }

    /// <summary>A tile for each piece of one gun that is not worn.</summary>
    public void DeaLGun(GunBag target, Node parnet) => DealPieces(target, parnet);

    /// <summary>The tile that shows how far a gun's own chips have come.</summary>
    public void DeaLGunChip(GunBag target, GunObject gunObject, Node parnet) =>
        SetNewItem(
            () => chipGunDesc.Create<GiveGunDescUI>(Menu.TopUINode).SetUIState(target.id, 0),
            Set.BackGunChipBg(target.id),
            gunObject.head[0],
            NoLevel,
            parnet,
            chipShow: $"{target.chip}/{gunObject.chipNum}"
        );

    /// <summary>A tile whose click sounds, does <paramref name="call"/> and brings the tabs' dots up to date.</summary>
    public bagUIItem SetNewItem(
        Action call,
        Sprite quality,
        Sprite head,
        int level,
        Node parnet,
        bool isNew = false,
        string chipShow = ""
    )
    {
        var tile = Item.Create<bagUIItem>(parnet);
        tile.click.OnClick = () =>
        {
            Sfx.Click();
            call();
            SetToggleRedState();
        };
        tile.head.Sprite = head;
        tile.qualityIma.Sprite = quality;
        tile.level.Text = level == NoLevel ? "" : $"{level + 1}";
        tile.level.Node.Parent!.Active = level != NoLevel;
        tile.chipShow.Node.Parent!.Active = chipShow != "";
        tile.chipShow.Text = chipShow;
        tile.isNew.Active = isNew;
        return tile;
    }

    void SetArmourItem(AllEquip family)
    {
        CleanUINode();
        foreach (var bag in State.Stock(family).Bags)
            DealPieces(bag, ItemNode);
    }

    void DealPieces(GearBag bag, Node parent)
    {
        foreach (var key in bag.Keys)
        {
            if (State.useData.Wears(key))
                continue;
            var item = Set.Item(key);
            var frame = Set.QualityFrame(item.Definition, item.Tier);
            SetNewItem(() => Open(item), frame, item.Icon, item.Level, parent, item.Piece.isNew);
        }
    }

    void Open(GearItem item)
    {
        item.Piece.isNew = false;
        SetTabState();
        Set.SaveUserData();
        OpenItem(item.Key);
    }

    void ChipSection()
    {
        var cells = ItemNode.Children.Count(cell => !cell.IsDoomed);
        for (var filler = 0; filler < (Columns - cells % Columns) % Columns; filler++)
            nullBagItem.Create(ItemNode);
        SectionHeader("bag10");
        foreach (var id in ChipSectionOrder)
            DeaLGunChip(State.GunBag(id), Set.BackGunData(id), ItemNode);
    }

    /// <summary>A row of the grid with only a label in it.</summary>
    void SectionHeader(string key)
    {
        nullBagItem.Create(ItemNode);
        lineBagItem.Create(ItemNode).Find("Text")!.Get<Label>()!.Text = Set.Text(key);
        nullBagItem.Create(ItemNode);
        nullBagItem.Create(ItemNode);
    }
}
