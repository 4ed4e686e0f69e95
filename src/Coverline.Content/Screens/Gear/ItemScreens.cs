namespace Coverline.Content;

/// <summary>The item screen, the two dialogs it opens, and the information on a gun that chips build.</summary>
static class ItemScreens
{
    const float Width = 660;
    const float HeaderTile = 190;

    /// <summary>The higher-grade chips are shown at this size, and the other parts of a price smaller.</summary>
    const float CostEntry = 128;

    /// <summary>
    /// The sheet has room for the four parts of a price side by side, each in a cell this wide whatever size it is
    /// shown at, with its words at most as wide as the cell less a gap: eight figures owned over a price of five.
    /// </summary>
    const float CostCell = 160;

    const float CostWords = CostCell - 8;

    // The dismantle's frames, the room between them and the height of two lines of name.
    const float RefundFrame = 120;
    const float RefundGap = 20;
    const float RefundName = 50;

    /// <summary>Of a line in a sheet; a sheet has room for four beneath its title.</summary>
    const float LineHeight = 32;

    /// <summary>From a sheet's top edge to its first line, under its title.</summary>
    const float SheetTitle = 50;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<descUI>("ui/descUI", Item);
        catalog.AddTemplate<killUI>("ui/killUI", Dismantle);
        catalog.AddTemplate<mainOrSecUI>("ui/mainOrSecUI", ChooseSlot);
        catalog.AddTemplate<GiveGunDescUI>("ui/chipGunDesc", GunInfo);
        catalog.AddTemplate("ui/statLine", () => Text().Font(26).Within(540).FromLeft().Sized(540, LineHeight));
        catalog.AddTemplate<DescItemUI>("ui/extraLine", ExtraLine);
        catalog.AddTemplate("ui/costItem", () => CostItem(CostEntry).Node);
        catalog.AddTemplate("ui/upgradeCost", UpgradeCost);
        catalog.AddTemplate("ui/refundItem", RefundItem);
    }

    static Node Item(descUI view)
    {
        (view.yellowStar, view.blueStar) = ("ui/starLit", "ui/starUnlit");
        (view.showItem, view.otherDescItem) = ("ui/statLine", "ui/extraLine");
        (view.killUI, view.mainOrSecUI, view.costItem) = ("ui/killUI", "ui/mainOrSecUI", "ui/upgradeCost");
        view.upBtn = LabelledButton(Tone.Main, 340, view.adIcon = BonusMark(56).Node.Hidden());
        view.takeOnBtn = LabelledButton(Tone.Second, 200);
        view.takeOutBtn = SecondButton("bag.takeOff", 200);
        view.changeBtn = ToneButton(Tone.Second, 200, 96, Icon("swap", 48), ButtonText("bag.swap", 140));
        view.deleBtn = ToneButton(Tone.Danger, 120, 96, Icon("dismantle", 60)).Named("bag.dismantle");

        // The sheet stands in the room under the status bar, so that its close button keeps clear of the bar, which
        // the dialogs that it opens leave in sight.
        var sheet = Panel(
            Width,
            1080,
            Header(view.item = new(), view.nameLab = Heading(), view.levelShow = Row(2).Node, view.fight = Text())
                .At(0, 400),
            Sheet("bag.stats", 194, view.showNode = Lines()).At(0, 178),
            Sheet("bag.extras", 190, view.otherDescNode = Lines()).At(0, -24),
            // The row places each part by its frame's own size, however small the game shows it, with room for
            // the larger chip between the extras and the buttons.
            view.upNeedNode = Row(CostCell - CostEntry).At(0, -196).Node,
            Row(16, view.takeOnBtn, view.takeOutBtn, view.changeBtn).At(0, -368),
            Row(16, view.deleBtn, view.upBtn).At(0, -472),
            CloseButton(view.CloseMe)
        );
        return Modal(view.allUI = sheet.At(0, -MenuScene.StatusBarHeight / 2));
    }

    /// <summary>A big tile, then the name, the stars and the fight power beside it.</summary>
    static Node Header(bagUIItem tile, Label name, Node stars, Label fight) =>
        Group(
            GearTiles.Tile(tile, HeaderTile).At(-200, 0),
            name.Font(40).Within(380).FromLeft().At(-86, 56),
            stars.Pivoted(Anchor.Left).At(-86, 0),
            fight.Font(32).Tinted(Theme.Gold).FromLeft().At(-86, -56)
        );

    /// <summary>A part of a price, whose words keep to its cell at whatever size the sheet shows it.</summary>
    static Node UpgradeCost()
    {
        var cost = CostItem(CostEntry);
        return cost.Node.With(new FitsDrawnWidth(cost.tips, CostWords));
    }

    /// <summary>A titled well for lines of text, which run down from under the title however many there are.</summary>
    static Node Sheet(string title, float height, Node lines) =>
        Well(
            600,
            height,
            Caption(title).FromLeft().Anchored(Anchor.TopLeft, 24, -22),
            lines.Pivoted(Anchor.TopLeft).Anchored(Anchor.TopLeft, 30, -SheetTitle)
        );

    static Node Lines() => Column(0).Aligned(Anchor.Left).Node;

    static Node ExtraLine(DescItemUI row) =>
        (row.tips = Text().Font(26).Tinted(Theme.Good).Within(540).FromLeft()).Sized(540, LineHeight).Node;

    /// <summary>A button whose words the game writes, on a child named "Text".</summary>
    static Button LabelledButton(Tone tone, float width, Node? mark = null) =>
        ToneButton(tone, width, 96, mark, ButtonText(null, width - (mark is null ? 0 : 60)).Named("Text"));

    static Node Dismantle(killUI view)
    {
        view.Item = "ui/refundItem";
        (view.noBtn, view.yesBtn) = (SecondButton("no"), DangerButton("yes"));
        return OverTheSheet(
            view.allUI = Window(
                "bag.dismantle",
                620,
                600,
                Paragraph("bag.dismantleAsk", 540, 100).At(0, 150),
                // The frames stand high in the well, over their names.
                Well(580, 224, view.ItemNode = Row(RefundGap).At(0, 30).Node).At(0, -20),
                Row(28, view.noBtn, view.yesBtn).At(0, -200)
            )
        );
    }

    /// <summary>
    /// What a dismantle gives back, at most coins, gems and both kinds of chip: four frames side by side in the well,
    /// each named in up to two lines as wide as its place in the row.
    /// </summary>
    static Node RefundItem()
    {
        var item = PriceItem(RefundFrame, named: true);
        item.tips.Wrapping(RefundFrame + RefundGap - 6, RefundName);
        return item.Node;
    }

    /// <summary>
    /// A dialog that opens over the item sheet. Its veil hides the sheet, as any over another pop-up does, but stops at
    /// the status bar, which the sheet keeps clear of: the bar stays as the sheet's own veil leaves it, as it is under
    /// every pop-up of the menu, rather than going dark.
    /// </summary>
    static Node OverTheSheet(params IEnumerable<Node?> children)
    {
        var dialog = Modal(children);
        dialog.Children[0].Stretched(0, MenuScene.StatusBarHeight, 0, 0);
        return dialog;
    }

    static Node ChooseSlot(mainOrSecUI view)
    {
        (view.ToMainBtn, view.ToSecBtn) = (MainButton("bag.main", 220), SecondButton("bag.second", 220));
        return OverTheSheet(
            view.allUI = Window(
                "bag.chooseSlot",
                620,
                560,
                Row(
                        60,
                        Column(24, GearTiles.Tile(view.mainGun = new(), 180, EmptySlot("gun", 180)), view.ToMainBtn),
                        Column(24, GearTiles.Tile(view.secGun = new(), 180, EmptySlot("gun", 180)), view.ToSecBtn)
                    )
                    .At(0, -30),
                CloseButton(view.CloseMe)
            )
        );
    }

    static Node GunInfo(GiveGunDescUI view)
    {
        (view.yellowStar, view.blueStar) = ("ui/starLit", "ui/starUnlit");
        (view.showItem, view.otherDescItem) = ("ui/statLine", "ui/extraLine");
        var close = CloseButton();
        close.OnClick = view.CloseMe;
        return Modal(
            view.allUI = Panel(
                Width,
                820,
                Header(view.item = new(), view.nameLab = Heading(), view.levelShow = Row(2).Node, view.fight = Text())
                    .At(0, 270),
                Paragraph("bag.chipHint", 580, 70).At(0, 130),
                Sheet("bag.stats", 200, view.showNode = Lines()).At(0, -40),
                Sheet("bag.extras", 200, view.otherDescNode = Lines()).At(0, -260),
                close
            )
        );
    }
}
