/*
 * Builds the gear tab as one tree of nodes and stores in the bagUI view the parts that the view
 * works with: labels, slots, marks, lists and toggles. AddTo registers the same Page under two
 * paths, which differ only in the Shape passed in. Page stacks its bands from the top down, each
 * placed from the one above, and gives the two lists at the foot the same space. The helpers below
 * Page each build one band and fill their own fields of the view as they go, so a field is set
 * only once its helper has run.
 */
namespace Coverline.Content;

/// <summary>
/// The gear tab: the worn slots down both sides of the soldier, the totals beneath him, and the tabs over a grid of
/// what is owned. A tall screen gives the soldier and the grid more room; a short one keeps them compact.
/// </summary>
static class GearPage
{
    const float ListWidth = 700;
    /// <summary>
    /// Six tabs take 672 of the list's 700 units; a seventh at this width would overrun it.
    /// </summary>
    const float TabWidth = 112;
    const float TotalsHeight = 60;
    const float TabsHeight = 64;
    const float Margin = 12;

    /// <summary>How tall the part with the soldier is, and the side of a worn slot.</summary>
    sealed record Shape(float Top, float Slot);

    /// <summary>
    /// Three slots stand in each column, so Top must stay above three times Slot or they overlap:
    /// here 468 of 600, and in the short shape 408 of 470.
    /// </summary>
    static readonly Shape Tall = new(Top: 600, Slot: 156);
    static readonly Shape Short = new(Top: 470, Slot: 136);

    public static void AddTo(Catalog catalog)
    {
        GearTiles.AddTo(catalog);
        catalog.AddTemplate<bagUI>("menu/gear", view => Page(view, Tall));
        catalog.AddTemplate<bagUI>("menu/gearShort", view => Page(view, Short));
    }

    static Node Page(bagUI view, Shape shape)
    {
        view.Item = "ui/bagItem";
        view.nullBagItem = "ui/bagCell";
        view.lineBagItem = "ui/bagLine";
        view.chipGunDesc = "ui/chipGunDesc";

        // Here top and list are edges, while totals and tabs are the middles of their bands, hence
        // the half heights. In the tall shape totals lies 630 below top, tabs 704 and list 748; in
        // the short one each is 130 less.
        var top = MenuScene.StatusBarHeight + Margin;
        var totals = top + shape.Top + TotalsHeight / 2;
        var tabs = totals + TotalsHeight / 2 + Margin + TabsHeight / 2;
        var list = tabs + TabsHeight / 2 + Margin;
        return Wash(Tone.Panel.Top, Tone.Well.Top)
            .Stretched()
            .Blocking()
            .Containing(
                Soldier(view, shape).Anchored(Anchor.Top, 0, -top - shape.Top / 2),
                Slots(view, shape).Anchored(Anchor.Top, 0, -top - shape.Top / 2),
                Totals(view).Anchored(Anchor.Top, 0, -totals),
                Tabs(view).Anchored(Anchor.Top, 0, -tabs),
                view.DefaultWeapon = Grid(view)
                    .StretchedDown(list, MenuScene.TabBarHeight + Margin)
                    .Containing(
                        (view.emptyTip = Text().Font(26).Tinted(Theme.Muted).Wrapping(600))
                            .Anchored(Anchor.Top, 0, -90)
                            .Hidden()
                    ),
                view.NBWeapon = Specials(view).StretchedDown(list, MenuScene.TabBarHeight + Margin).Hidden()
            );
    }

    /// <summary>The soldier on his stand, lit as in a studio, turned by a drag anywhere over him.</summary>
    static Node Soldier(bagUI view, Shape shape)
    {
        // What is left between the two columns of slots, with a margin on either side of each
        // column: the canvas less 360 in the tall shape, less 320 in the short one.
        var width = Viewport.CanvasWidth - 2 * (shape.Slot + 2 * Margin);
        var figure = new Template("soldier/preview").Build().Turned(0, 180, 0);
        view.uiPlayer = figure.Get<UIPlayer>();
        var camera = new Camera { Subject = figure, FieldOfView = 22 }.At(0, 0.98f, -5.6f);
        return Group(
            Patch("#2F4C86", width, width, width / 2).Faded(0.55f).At(0, 20),
            Halo(width * 1.1f, Theme.Sky).Faded(0.35f).At(0, 20),
            new SceneView(camera).Sized(width, shape.Top).Containing(figure, camera),
            view.touch = new JoysticksPanel().Sized(width, shape.Top)
        );
    }

    /// <summary>Guns and gloves on the left, helmet, vest and knee pads on the right.</summary>
    static Node Slots(bagUI view, Shape shape)
    {
        // Both are measured from the middle of the soldier's band to the middle of a slot. The
        // tall shape gives 270 across and 222 up or down, so the outer slots end flush with the
        // band's top and foot; the short one gives 280 and 167.
        var x = 360 - Margin - shape.Slot / 2;
        var step = (shape.Top - shape.Slot) / 2;
        return Group(
            Slot(view.mainGun = new(), "gun", shape, out view.mainGunCanUp, out view.mainGunLock, out view.mainGunRed)
                .At(-x, step),
            Slot(view.secGun = new(), "gun", shape, out view.secGunCanUp, out view.secGunLock, out view.secGunRed)
                .At(-x, 0),
            Slot(view.hand = new(), "hand", shape, out view.handCanUp, out view.handLock, out view.handRed)
                .At(-x, -step),
            Slot(view.head = new(), "head", shape, out view.headCanUp, out view.headLock, out view.headRed).At(x, step),
            Slot(view.body = new(), "body", shape, out view.bodyCanUp, out view.bodyLock, out view.bodyRed).At(x, 0),
            Slot(view.knee = new(), "knee", shape, out view.kneeCanUp, out view.kneeLock, out view.kneeRed).At(x, -step)
        );
    }

    /// <summary>
    /// The marks go back through out parameters so that each call can put them straight into the
    /// view's own fields for that slot. All three start hidden.
    /// </summary>
    static Button Slot(bagUIItem widget, string family, Shape shape, out Node canUp, out Node locked, out Node red) =>
        GearTiles
            .Tile(widget, shape.Slot, behind: EmptySlot(family, shape.Slot))
            .Named($"slot {family}")
            .Containing(
                canUp = UpgradeMark().Hidden(),
                locked = Group(
                        Badge(Text().Font(22), Tone.Second, 32).Anchored(Anchor.Bottom, -14, 24),
                        Icon("lock", 40).Anchored(Anchor.BottomRight, -22, 24)
                    )
                    .Sized(shape.Slot, shape.Slot)
                    .Hidden(),
                red = RedDot().Hidden()
            );

    static Node Totals(bagUI view) =>
        Row(
            12,
            Total("bag.attack", view.hitPowerNum = Text(), Color.White),
            Total("bag.power", view.powerShow = Text(), Theme.Gold),
            Total("bag.life", view.lifeMaxNum = Text(), Color.White)
        );

    /// <summary>
    /// The corner radius is half the height, which rounds the ends fully. Three of these at 222
    /// with two gaps of 12 make a row 690 wide.
    /// </summary>
    static Node Total(string key, Label amount, Color ink) =>
        Patch(Theme.Ink.WithAlpha(0.8f), 222, TotalsHeight, TotalsHeight / 2)
            .Containing(Row(10, Text(key).Font(26).Tinted(ink), amount.Font(26).Tinted(ink)));

    static Node Tabs(bagUI view)
    {
        (string Key, Action<bool> Choose)[] tabs =
        [
            ("bag.guns", view.GunChoose),
            ("bag.head", view.HeadChoose),
            ("bag.body", view.BodyChoose),
            ("bag.hands", view.HandChoose),
            ("bag.knees", view.KneeChoose),
            ("bag.special", view.SpecialChoose),
        ];
        // The order of this table is also the order of allToggle, and the red dots below are
        // matched to it by index, so a tab moved or inserted here must be moved there too.
        foreach (var (key, choose) in tabs)
        {
            var tab = Tab(key, TabWidth, TabsHeight);
            tab.OnChanged = choose;
            view.allToggle.Add(tab);
        }
        // Containing adds the dot as the tab's last child, which is then picked out with ^1.
        // ToArray runs the query just once; going through it again would add another dot to each
        // tab.
        var dots = view.allToggle.Select(tab => tab.Node.Containing(RedDot().Hidden()).Children[^1]).ToArray();
        (view.GunToggleRed, view.HeadToggleRed, view.BodyToggleRed) = (dots[0], dots[1], dots[2]);
        (view.HandToggleRed, view.KneeToggleRed, view.SpecialToggleRed) = (dots[3], dots[4], dots[5]);
        // Qualified because this class has a Tabs of its own, which would be found first;
        // Layouts.Grid is written out below for the same reason.
        return Kit.Tabs(view.allToggle);
    }

    static ScrollView Grid(bagUI view)
    {
        var grid = Layouts.Grid(4, new(GearTiles.Size), GearTiles.Gap);
        view.ItemNode = grid.Node;
        view.layOut = grid;
        var list = ScrollList(ListWidth, 0, grid);
        // Only the top changes. The other sides keep whatever padding the grid holds once the list
        // has been made round it.
        grid.Padding = grid.Padding with { Top = -50 };
        return list;
    }

    /// <summary>The golden guns: those owned, then how each of them is earned.</summary>
    static ScrollView Specials(bagUI view)
    {
        var owned = Caption("bag.owned").Font(26);
        var grid = Layouts.Grid(4, new(GearTiles.Size), GearTiles.Gap);
        view.NbItemNode = grid.Node;
        // The caption is kept together with its grid, so that the view can treat the owned part as
        // one.
        view.haveNodes = [owned.Node, grid.Node];
        view.NbItemTipsNode = Row(GearTiles.Gap).Node;
        return ScrollList(
            ListWidth,
            0,
            Column(16, owned, grid, Caption("bag.toFind").Font(26), view.NbItemTipsNode, Caption("bag.tipHint"))
        );
    }
}
