/*
 * Builds the main menu's node tree and registers the templates that its pages are opened by. Scene
 * is the builder for the menu itself: it hands the MainManager the keys of its pages, then has
 * Rain, StatusBar and TabBar make the nodes, storing those that must be reached later in fields as
 * the tree is written out. MenuTab makes one tab per call and adds it to menu.allTab, whose count
 * places the next one, so the order of the calls in TabBar is the order on screen.
 */
namespace Coverline.Content;

/// <summary>The menu's frame: three layers, with the status bar and the tabs between the first and the second.</summary>
static partial class MenuScene
{
    /// <summary>
    /// ZombieList starts its header and list below this height and Missions lowers its window by
    /// it, so a change here moves them too.
    /// </summary>
    public const float StatusBarHeight = 96;
    /// <summary>
    /// ZombieList ends its scroll area at this height, and the rental in ReelScreens measures its
    /// way out from it.
    /// </summary>
    public const float TabBarHeight = 130;
    const float TabWidth = 144;
    /// <summary>
    /// With a height of 34, TabBadgeY is 65 - 4 - 17 = 44, which puts the badge's top at 61, just
    /// where the bar's 4-unit dark edge begins.
    /// </summary>
    const float TabBadgeHeight = 34;

    /// <summary>
    /// A badge on a tab keeps its top under the bar's dark edge: the page's list ends at that edge, and a badge
    /// standing above it would lie over the words at the list's foot.
    /// </summary>
    const float TabBadgeY = TabBarHeight / 2 - 4 - TabBadgeHeight / 2;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<MainManager>("scenes/Main", Scene);
        catalog.AddTemplate<offLineManager>("menu/timeKeeper", _ => new Node());
        BattleTab.AddTo(catalog);
        ZombieList.AddTo(catalog);
        MenuPopUps.AddTo(catalog);
        ReelScreens.AddTo(catalog);
        Intro.AddTo(catalog);
        GearPage.AddTo(catalog);
        ItemScreens.AddTo(catalog);
        StorePage.AddTo(catalog);
        ProgressScreens.AddTo(catalog);
    }

    static Node Scene(MainManager menu)
    {
        // These are catalog keys, not nodes, and each has to equal the name its template is added
        // under, as "menu/zombieList" does in ZombieList.AddTo. The compiler can't catch a key
        // that matches nothing.
        menu.offLine = "menu/timeKeeper";
        menu.fightUI = "menu/battleTab";
        menu.lifeUI = "menu/zombieList";
        menu.bagUI = "menu/gear";
        menu.bagUIForOther = "menu/gearShort";
        menu.storeUI = "menu/store";
        menu.missionUI = "menu/missions";
        menu.siginUI = "menu/signIn";
        menu.talentUI = "menu/talents";

        // The order of the canvas's children is their order in depth: rain at the back, pages in
        // UINodeUnder beneath both bars, and those in UINode and TopUINode over them.
        return Group(
            SoundPlayer(),
            new Node("darkroom").With(new Darkroom()),
            menu.backMusic = new AudioSource { Loop = true },
            menu.mainCanvas = new Canvas().Containing(
                menu.rain = Rain().Hidden(),
                menu.UINodeUnder = Layer(),
                StatusBar(menu.userDataUI = new userDataUI { SetUI = "menu/settings" }),
                TabBar(menu),
                menu.UINode = Layer(),
                menu.TopUINode = Layer()
            )
        );
    }

    static Node StatusBar(userDataUI bar)
    {
        // Settings, plus and shield are made ahead of the tree because InSightOverPrizes needs the
        // same nodes that are placed in it.
        var settings = IconButton("settings", 68).At(316, 0);
        settings.OnClick = bar.OpenSetUI;
        bar.AddPowerBtn = Tappable(176, 72);
        (bar.AddPowerBtn.OnClick, bar.AddPowerBtn.GreysOut) = (userDataUI.openAddPower, false);
        var plus = Icon("plus", 30).At(62, 0);
        // Stretched over the whole bar and placed as its last child, so that while it is shown it
        // takes the presses meant for what lies beneath. It starts hidden.
        var shield = new Node().Stretched().Blocking().Hidden();

        return Wash("#16264A", "#0E1930")
            .Docked(Edge.Top, StatusBarHeight)
            .Blocking()
            .With(bar, new InSightOverPrizes(shield, settings, plus))
            .Containing(
                new Image().Tinted(Theme.Rim).Docked(Edge.Bottom, 2),
                LevelRing(bar).At(-310, 0),
                bar.AddPowerBtn.At(-164, 0)
                    .Containing(
                        Pill(166, 48).Containing(bar.powerBar = MeterFill(160, 42, Tone.Second)),
                        Icon("energy", 58).At(-72, 0),
                        bar.powerLab = Text().Font(25).Within(90).At(-1, 0),
                        plus
                    ),
                Counter(bar.rockIma = bar.rockAni = Bumping(Icon("rockHead", 54)), bar.rockLab = Text().Font(25), 138)
                    .At(14, 0),
                Counter(Icon("coinHead", 54), bar.coinLab = Text().Font(25), 166).At(188, 0),
                settings,
                shield
            );
    }

    static Node LevelRing(userDataUI bar)
    {
        bar.levelBar = Patch(Theme.Gold, 80, 80, 40);
        bar.levelBar.Picture = new Drawing(
            80,
            80,
            canvas => canvas.DrawCircle(40, 40, 40, new() { Color = Color.White.Skia, IsAntialias = true })
        );
        bar.levelBar.FillMode = FillMode.Radial;
        // Stacked discs make the ring, so their order matters: gold of radius 40 under ink of
        // radius 35 leaves a band 5 wide, which the radial fill sweeps round as the level bar. The
        // largest ink disc gives it an outer rim of 3.
        return Group(
            Patch(Theme.Ink, 86, 86, 43),
            bar.levelBar,
            Patch(Theme.Ink, 70, 70, 35),
            Patch(Tone.Second.Bottom, 66, 66, 33),
            bar.levelLab = Text().Font(22).Within(62)
        );
    }

    static Node TabBar(MainManager menu) =>
        Wash(Tone.Panel.Top, Tone.Panel.Bottom)
            .Docked(Edge.Bottom, TabBarHeight)
            .Blocking()
            .Containing(
                new Image().Tinted(Theme.Ink).Docked(Edge.Top, 4),
                menu.tfBtn = MenuTab(menu, "zombies", menu.OpenLifePage),
                menu.zbBtn = MenuTab(menu, "gear", menu.OpenBagPage)
                    .Containing(menu.newZB = Badge(Text("tab.new"), height: TabBadgeHeight).At(34, TabBadgeY).Hidden()),
                menu.gkBtn = MenuTab(menu, "battle", menu.OpenFightPage),
                menu.rwBtn = MenuTab(menu, "talents", menu.OpenTalentPage),
                menu.scBtn = MenuTab(menu, "store", menu.OpenStorePage),
                menu.newSC = Twinkle(30).At(-2 * TabWidth + 40, 40).Hidden()
            );

    /// <summary>
    /// The name serves as the text key, the picture's path, the node's name and the test for the
    /// gear and store icons below, so renaming a tab means changing all of these together.
    /// </summary>
    static Button MenuTab(MainManager menu, string name, Action open)
    {
        var tab = new tabBtn();
        var caption = Caption($"tab.{name}");
        var padlock = Icon("lock", 40).At(26, -22).Hidden();
        var button = Tappable(
            TabWidth,
            TabBarHeight,
            tab.OffNode = Icon($"tabs/{name}", 76).At(0, 16).Containing(caption.At(0, -56), padlock),
            // The open tab stands proud of the bar, over the foot of its page.
            tab.OnNode = Card(Tone.Second, TabWidth, 180)
                .At(0, -6)
                .Overlaps()
                .Hidden()
                .Containing(Icon($"tabs/{name}", 100).At(0, 32), Text($"tab.{name}").Font(26).At(0, -36)),
            tab.red = Group(Pulsing(Icon("redDot", 32))).At(46, 46).Hidden()
        );
        // The count is read before this tab is added, so the five tabs get 0 to 4 and stand at
        // -288, -144, 0, 144 and 288, with the third in the middle. This relies on allTab being
        // empty when TabBar starts, and a sixth tab would need another offset than 2.
        button
            .Named(name)
            .At((menu.allTab.Count - 2) * TabWidth, 0)
            .With(tab, new LockedLook(tab.OffNode, caption, padlock));
        button.OnClick = open;
        if (name == "gear")
            menu.BagIcon = tab.OffNode.Node;
        else if (name == "store")
            menu.StoreIcon = tab.OffNode.Node;
        // Added only after the position is worked out; adding it earlier would shift each tab one
        // place to the right.
        menu.allTab.Add(tab);
        return button;
    }
}
