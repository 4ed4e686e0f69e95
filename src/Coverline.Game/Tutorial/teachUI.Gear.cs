namespace Coverline.Game;

// The gear lessons: the gear page opens and the main gun is upgraded, then a shotgun becomes the second gun.
public sealed partial class teachUI
{
    const string Shotgun = "Gun_S1897";

    /// <summary>How many of the gear list's rows, from its top, the lesson on the main gun leaves in sight.</summary>
    const float ListRows = 1.5f;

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
        // What he wears and what he owns stay in sight, and the menu's tabs: she lies lower, over more of the list, but
        // never cuts a heading or a tile of it.
        About(() => WornAndOwnedOf(Set.bagUI), TabBar);
        AboutEach(() => ListedOf(Set.bagUI));
        LightWhenShown(
            Pick(mainGun, mainGunOther),
            () => Set.bagUI?.mainGun.Node,
            () =>
            {
                Tap(Set.bagUI?.mainGun.click);
                Above(Set.descUI?.Node);
                Teach17();
            }
        );
    }

    void Teach17()
    {
        Begin(PortraitHigh);
        Say("teach9", Clips.teachClip16, Voice.SceneAfterSilence);
        // The header shows the level and the power that the press raises, the stats the damage that it raises, and the
        // costs what it takes; the extras and the close button stay in sight too. Where she can she keeps off the
        // sheet altogether.
        About(
            () => HeaderOf(Set.descUI),
            () => TopOf(Set.descUI),
            () => LinesOf(Set.descUI),
            () => Set.descUI is { } sheet ? CostsOf(sheet) : null
        );
        RatherClearOf(() => Set.descUI?.allUI.ScreenRect);
        // The band under the sheet is hers, not the hand's.
        PointsFromBeside = true;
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
        OverLevelPicker();
        Light(
            zb,
            Menu.BagIcon,
            () =>
            {
                Menu.OpenBagPage();
                Teach19();
            },
            Click.After
        );
    }

    void Teach19()
    {
        Begin(PortraitCentre);
        Say("teach11", Clips.teachClip18, Voice.OwnAfterSilence);
        // The slots, the totals and the tabs stay in sight, and the list's headings and tiles whole: she lies slim
        // under the row of the new gun, and her hand points from beside it.
        About(() => WornAndOwnedOf(Set.bagUI), TabBar);
        AboutEach(() => ListedOf(Set.bagUI));
        PointsFromBeside = true;
        var key = Set.userData.GunBag(Shotgun).Keys.FirstOrDefault();
        LightWhenShown(
            Pick(gunS686, gunS686Other),
            () => key is null ? null : TileOf(key),
            () =>
            {
                Teach20();
                Set.userData.Piece(key!).isNew = false;
                var sheet = Set.matter.descUI.Create<descUI>(Menu.TopUINode);
                sheet.SetUIState(Set.bagUI, key!);
                Above(sheet.Node);
            }
        );
    }

    /// <summary>Where the piece's tile, name, stars and power are, on its sheet.</summary>
    static Rect? HeaderOf(ItemSheetScreen? sheet) =>
        sheet is null
            ? null
            : Union(Union(sheet.item.Node.ScreenRect, sheet.nameLab.Node.ScreenRect), sheet.fight.Node.ScreenRect);

    /// <summary>
    /// Where the gear page shows what the soldier wears, his totals and the tabs, down to the first two rows of its
    /// list: the section that opens it, and the first of what he owns. The rest of the list scrolls.
    /// </summary>
    static Rect? WornAndOwnedOf(bagUI? page)
    {
        if (page is null)
            return null;
        var view = World.Current.Viewport;
        var foot = TabsOf(page)?.Min.Y ?? view.Height;
        float? top = null;
        foreach (var cell in page.ItemNode.Children)
        {
            if (!cell.IsShown || cell.IsDoomed)
                continue;
            var rect = Extent(cell, cell.ScreenRect);
            top ??= cell.ScreenRect.Max.Y;
            if (top.Value - cell.ScreenRect.Max.Y < ListRows * cell.ScreenRect.Height)
                foot = Math.Min(foot, rect.Min.Y);
        }
        return new Rect(new(0, foot), new(view.Width, view.Height));
    }

    /// <summary>
    /// What the gear list shows of each of its headings and tiles, as far as it shows them: a heading by its words and
    /// its rule, which stand low in a cell as large as a tile.
    /// </summary>
    List<Rect> ListedOf(bagUI? page)
    {
        listed.Clear();
        if (page is null)
            return listed;
        foreach (var cell in page.ItemNode.Children)
        {
            if (cell.IsShown && !cell.IsDoomed && DrawnWithin(cell) is { } drawn && Shown(cell, drawn) is { } rect)
                listed.Add(rect);
        }
        return listed;
    }

    /// <summary>Where what is shown beneath <paramref name="node"/> is drawn.</summary>
    static Rect? DrawnWithin(Node node)
    {
        Rect? drawn = null;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsShown)
                drawn = Union(drawn, child.Size == Vector2.Zero ? DrawnWithin(child) : Extent(child, child.ScreenRect));
        }
        return drawn;
    }

    readonly List<Rect> listed = [];

    /// <summary>Where the gear page's tabs are.</summary>
    static Rect? TabsOf(bagUI? page)
    {
        Rect? tabs = null;
        foreach (var tab in page?.allToggle ?? [])
            tabs = Union(tabs, tab.Node.ScreenRect);
        return tabs;
    }

    /// <summary>Where the sheet's top is, from its header up over its rim and its close button.</summary>
    static Rect? TopOf(ItemSheetScreen? sheet)
    {
        if (sheet is null)
            return null;
        var (rect, header) = (sheet.allUI.ScreenRect, HeaderOf(sheet)!.Value);
        return new Rect(new(rect.Min.X, header.Max.Y), new(rect.Max.X, HighestOf(sheet.allUI, rect.Max.Y)));
    }

    /// <summary>Where the sheet's stats and extras are, from the first line to the last.</summary>
    static Rect? LinesOf(ItemSheetScreen? sheet)
    {
        if (sheet is null)
            return null;
        Rect? lines = null;
        foreach (var list in (Node[])[sheet.showNode, sheet.otherDescNode])
        {
            foreach (var line in list.Children)
            {
                if (line.IsShown && !line.IsDoomed)
                    lines = Union(lines, line.ScreenRect);
            }
        }
        return lines;
    }

    /// <summary>Where the parts of the next level's price are, their frames and the words under them.</summary>
    static Rect? CostsOf(descUI sheet)
    {
        Rect? costs = null;
        foreach (var part in sheet.upNeedNode.Children)
        {
            if (part.Find<takePriceItem>() is { } cost)
                costs = Union(Union(costs, part.ScreenRect), cost.tips.Node.ScreenRect);
        }
        return costs;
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
        // The sheet stays in sight whole, its close button and the buttons under Equip too: where the screen has no
        // room for her whole beside it, she lies slim beneath it.
        About(() => TopOf(Set.descUI), () => Set.descUI?.allUI.ScreenRect);
        // Equip stands between the costs and Upgrade, too near either for a hand that points up or down.
        PointsFromBeside = true;
        LightWhenShown(
            takeOn,
            () => Set.descUI?.takeOnBtn.Node,
            () =>
            {
                Teach21();
                Tap(Set.descUI?.takeOnBtn);
                Above(Set.mainOrSecUI?.Node);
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
                Menu.LeaveStoreLesson();
                Close();
                Tap(Set.mainOrSecUI?.ToSecBtn);
            }
        );
    }
}
