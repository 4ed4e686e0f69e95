namespace Coverline.Game;

// The grids beneath the tabs. Tiles are made anew at each filling; nothing is sorted.
public sealed partial class bagUI
{
    const int Columns = 4;
    const int NoLevel = -1;

    Routine? chipSection;

    static AllGunConfig Guns => Set.gameConfig.allGunConfig;

    public void SetGunItem()
    {
        CleanUINode();
        emptyTip.Node.Active = false;
        var spares = SectionHeader("bag9");
        foreach (var id in Guns.Listed)
            DeaLGun(State.GunBag(id), ItemNode);
        // With every gun worn, the heading's row says where spare ones would be, rather than heading nothing.
        if (Cells == Columns && spares.Find("Hint")?.Get<Label>() is { } hint)
            (hint.Text, hint.Node.Active) = (Set.Text("bag.noSpareGun"), true);

        // The cells just cleared go at the end of this frame, so they are counted in the next.
        chipSection = AfterFrames(1, ChipSection);
    }

    public void SetHeadItem() => SetArmourItem(AllEquip.Head);

    public void SetBodyItem() => SetArmourItem(AllEquip.Body);

    public void SetHandItem() => SetArmourItem(AllEquip.Hand);

    public void SetKneeItem() => SetArmourItem(AllEquip.Knee);

    public void SetSpecialWeapon()
    {
        CleanUINode();
        var owned = Guns.Specials.Any(id => State.GunBag(id).Keys.Count > 0);
        haveNodes.ForEach(node => node.Active = owned);
        if (owned)
        {
            foreach (var id in Guns.Specials)
                DeaLGun(State.GunBag(id), NbItemNode);
        }
        foreach (var id in Guns.Specials)
        {
            var (frame, gun) = (Set.matter.allQualitySpecial[0], Set.BackGunData(id));
            // The tip names the gun as its tile shows it, by the table's name for its first tier.
            var tip = Set.Text(gun.specialTip!, Set.Text(gun.qualityName[0]));
            bagUIItem? tile = null;
            tile = SetNewItem(TellWhereToGet, frame, gun.head[0], NoLevel, NbItemTipsNode);

            void TellWhereToGet() => toast.ShowTextOver(tip, Menu.UINode, tile!.Node);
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
        emptyTip.Node.Active = Cells == 0;
        emptyTip.Text = Set.Text(EmptyTipKeys[family]);
    }

    static readonly Dictionary<AllEquip, string> EmptyTipKeys = new()
    {
        [AllEquip.Head] = "bag.noHead",
        [AllEquip.Body] = "bag.noBody",
        [AllEquip.Hand] = "bag.noHand",
        [AllEquip.Knee] = "bag.noKnee",
    };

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
        var cells = Cells;
        for (var filler = 0; filler < (Columns - cells % Columns) % Columns; filler++)
            nullBagItem.Create(ItemNode);
        SectionHeader("bag10");
        foreach (var id in Guns.ChipSection)
            DeaLGunChip(State.GunBag(id), Set.BackGunData(id), ItemNode);
    }

    /// <summary>Those of this filling: the ones cleared go only at the frame's end.</summary>
    int Cells => ItemNode.Children.Count(cell => !cell.IsDoomed);

    /// <summary>A row of the grid with only a label in it.</summary>
    Node SectionHeader(string key)
    {
        nullBagItem.Create(ItemNode);
        var line = lineBagItem.Create(ItemNode);
        line.Find("Text")!.Get<Label>().Text = Set.Text(key);
        nullBagItem.Create(ItemNode);
        nullBagItem.Create(ItemNode);
        return line;
    }
}
