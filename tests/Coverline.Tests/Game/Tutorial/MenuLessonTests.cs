namespace Coverline.Tests;

public class MenuLessonTests
{
    [Fact]
    public void APopUpOverAnUnlockHidesTheGuideButTheLessonGoesOnWhenItCloses()
    {
        var game = Driver.Launch(Saves.After(2));
        var menu = game.Set.mainManager;
        var guide = teachUI.Open(AllTeach.kind10, menu.TopUINode);
        game.Wait(0.5f);

        tipsUI.Ask("Leaving so soon?", menu.TopUINode, yes: () => { });
        game.Wait(3);
        Assert.Null(BattlePopUps.Lit(guide) is { } hidden && game.CanTap(hidden) ? hidden : null);

        game.Tap(game.Find<tipsUI>()!.noButton.Node);
        game.Wait(0.5f);
        Assert.Same(guide.zb.Node, BattlePopUps.Lit(guide));
        Assert.True(game.CanTap(guide.zb.Node));
    }

    /// <summary>
    /// A pop-up that comes up over the gear lesson as its light is taken, as a level-up that the page's refresh brings,
    /// keeps her under it: the page that her step opens doesn't lift her over the pop-up, whose prizes her light and hand
    /// would cover. Once it has gone she lights the new gun's tile.
    /// </summary>
    [Fact]
    public void APopUpThatComesUpAsAGearLessonGoesOnStaysOverHer()
    {
        var game = new Driver();
        game.Install(
                Saves.After(
                    2,
                    save =>
                    {
                        save.Give("Gun_S1897", 1);
                        save.teachData.takeShootGun = false;
                    }
                )
            )
            .Restart();
        var menu = game.Set.mainManager;
        var guide = teachUI.Open(AllTeach.kind11, menu.TopUINode);
        game.Wait(1);
        Assert.Same(guide.zb.Node, BattlePopUps.Lit(guide));

        game.State.exp = game.Set.expConfig.expDatas[game.State.level].targetExp;
        menu.RefreshStatusBar();
        var levelUp = menu.levelUp!;
        guide.zb.Click();
        game.Wait(1.5f);
        Assert.True(levelUp.Node.IsShown, "the level-up is up");
        var covered = new LayoutCheck { ReadsDrawnSize = true }
            .Find(game.World)
            .Where(fault => fault.Nodes[0].IsWithin(levelUp.Node) && fault.Nodes[^1].IsWithin(guide.Node));
        Assert.Empty(covered);
        Assert.Equal(0, guide.headIma.Parent!.Opacity);

        game.Tap(levelUp.Node.Find("levelUp.close")!);
        game.WaitUntil(() => !levelUp.Exists(), patience: 10, what: "the level-up to close");
        game.Wait(1.5f);
        Assert.Contains(BattlePopUps.Lit(guide), (Node[])[guide.gunS686.Node, guide.gunS686Other.Node]);
        Assert.Equal(1, guide.headIma.Parent!.Opacity);
    }

    /// <summary>
    /// A lesson whose control is not there ends, rather than leave the player under a dim screen: a control missing
    /// when it is to be lit, one that never shows on the screen it waits for, and one that goes while it is lit.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("never shown")]
    [InlineData("gone")]
    public void ALessonWhoseControlIsNotThereEnds(string control)
    {
        var game = Driver.Launch(Saves.After(2));
        var menu = game.Set.mainManager;
        if (control == "missing")
            menu.BagIcon.Active = false;
        // The gear lesson lights the gear tab after its unlock; the first reward lesson waits for a reward pop-up
        // that nothing opens; the play lesson lights the play button, which then goes.
        var kind = control switch
        {
            "missing" => AllTeach.kind10,
            "never shown" => AllTeach.kind8,
            _ => AllTeach.kind9,
        };
        var guide = teachUI.Open(kind, menu.TopUINode);
        game.Wait(1);
        if (control == "gone")
        {
            Assert.Same(guide.playBtn.Node, BattlePopUps.Lit(guide));
            game.Set.fightUI!.playBtn.Node.Active = false;
        }

        game.WaitUntil(() => game.Find<teachUI>() is null, patience: 10, what: "the lesson to end");
        Assert.True(game.CanTap(menu.allTab[0].Node), "the menu can be used again");
    }

    /// <summary>
    /// A lesson that begins while a reward pop-up is closing by itself lights nothing until it has gone: a light laid
    /// over it would point at the pop-up's own button. A time-played gift and the sign-in show their rewards so.
    /// </summary>
    [Theory]
    [InlineData("time-played gift")]
    [InlineData("sign-in")]
    public void ALessonWaitsForARewardPopUpThatClosesByItself(string gift)
    {
        var game = Driver.Launch(Saves.After(1, save => save.siginData.siginDay = 0));
        if (gift == "sign-in")
        {
            game.Tap(game.World.Stage.Scene.Find("fight.signIn")!);
            game.Tap(game.WaitFor<siginUI>().takeBtn.Node);
        }
        else
        {
            game.State.onLineData.time = OnlineSteps.Today[0].time;
            game.Tap(game.WaitFor<onLineUI>().AllUI);
            game.Tap(game.WaitFor<onLinePriceUI>().takeBtn.Node);
            game.Tap(game.WaitFor<onlineDoubleUI>().takeBtn.Node);
        }
        var reward = game.WaitFor<UIAwardView>();
        Assert.True(reward.ClosesByItself);

        var guide = teachUI.Open(AllTeach.kind9, game.Set.mainManager.TopUINode);
        for (var frame = 0; reward.Exists(); frame++)
        {
            Assert.True(BattlePopUps.Lit(guide) is null, $"a light over the reward, {frame} frames into the lesson");
            game.Tick();
        }
        game.Tick(2);
        Assert.Same(guide.playBtn.Node, BattlePopUps.Lit(guide));
    }

    /// <summary>
    /// A tap meant for a screen that has just closed falls where the guide's light is coming in: it reaches neither
    /// the light nor, through the hole that the light's dimmed frame leaves, the control beneath.
    /// </summary>
    [Fact]
    public void TapsOnALitControlWhileItsLightPopsInDoNothing()
    {
        var game = Driver.Launch(Saves.After(1));
        var play = game.Set.fightUI!.playBtn;
        var clicks = 0;
        play.OnClick = () => clicks++;
        // Near its corner, which the light reaches last as it grows.
        var point = play.Node.ScreenRect.PointAt(new(0.15f, 0.2f));

        var guide = teachUI.Open(AllTeach.kind9, game.Set.mainManager.TopUINode);
        for (var frame = 0; frame < 20; frame++)
            game.Tap(point);
        Assert.Equal(0, clicks);

        game.Wait(0.6f);
        game.Tap(point);
        Assert.Equal(1, clicks);
        game.WaitUntilGone(guide);
    }

    /// <summary>
    /// On the first day the sign-in closes by itself after its claim, and the lesson that opens at once lights the fight
    /// button just where the claim button was. A tap meant for the sign-in, made before a player could have seen the
    /// light, or a press held over the close, starts no battle; a tap by a player who has seen it does.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.05f, false)]
    [InlineData(0.5f, 0.05f, false)]
    [InlineData(0.7f, 0.05f, false)]
    [InlineData(-0.2f, 1, false)]
    [InlineData(1, 0.05f, true)]
    public void ATapMeantForTheSignInAsItClosesStartsNoBattle(float after, float held, bool fights)
    {
        var game = new Driver();
        game.Restart();
        new NewPlayer(game).PlayUntil(() => game.Find<siginUI>() is { Node.IsShown: true }, patience: 600);
        var page = game.Find<siginUI>()!;
        game.Wait(0.5f);
        var claim = Driver.PointOf(page.takeBtn.Node);
        game.Tap(claim);
        game.WaitUntil(() => game.Find<UIAwardView>() is null);
        var battles = 0;
        game.Set.fightUI!.playBtn.OnClick = () => battles++;

        // The page counts three seconds down once the reward has gone, and the lesson opens as it fades.
        bool IsLessonUp() => game.Find<teachUI>() is { Node.IsShown: true };
        if (after < 0)
            game.Wait(3 + after);
        else
        {
            game.WaitUntil(IsLessonUp, patience: 3.5f);
            game.Wait(after);
        }
        Assert.Equal(after >= 0, IsLessonUp());
        game.World.Pointer.Press(claim);
        game.Wait(held);
        game.World.Pointer.Release(claim);
        game.Wait(1);

        Assert.Equal(fights ? 1 : 0, battles);
    }

    /// <summary>
    /// The free chest's lesson is passed by a player who has opened that chest on his own: it would light a chest
    /// that he knows. The store's own lesson is given all the same, as it opens the store; where the legend chest was
    /// opened already it shows that chest rather than lead to its first opening (see the new player's tour).
    /// </summary>
    [Theory]
    [InlineData(AllTeach.kind12, "", true)]
    [InlineData(AllTeach.kind12, "legend chest", true)]
    [InlineData(AllTeach.kind13, "", true)]
    [InlineData(AllTeach.kind13, "free chest", false)]
    public void AFreeChestLessonWhoseChestWasOpenedAlreadyIsPassed(AllTeach kind, string opened, bool given)
    {
        var shop = new Shop();
        var store = shop.Game.State.storeData;
        if (opened == "legend chest")
            (store.rockBox.index, store.rockBox.timeSet) = (1, Shop.Now + 86400);
        if (opened == "free chest")
            store.freeBox.limit = 1;
        var game = shop.Open().Game;

        var guide = teachUI.Open(kind, game.Set.mainManager.TopUINode);
        game.Wait(1.5f);
        if (!given)
            Assert.Null(game.Find<teachUI>());
        else if (kind == AllTeach.kind13)
            Assert.Same(guide.freeBox.Node, BattlePopUps.Lit(guide));
        else
            Assert.True(guide.unlockStore.Node.IsShown, "the store's unlock plays");
    }

    /// <summary>
    /// On a gun's sheet her panel keeps off the next level's costs, which fill the sheet's width on a screen of 9:16:
    /// as she asks for the upgrade of a gun whose sheet shows three of them, and as she asks him to equip the shotgun.
    /// </summary>
    [Theory]
    [InlineData(AllTeach.kind10, 540, 960)]
    [InlineData(AllTeach.kind10, 405, 720)]
    [InlineData(AllTeach.kind11, 540, 960)]
    [InlineData(AllTeach.kind11, 720, 1560)]
    public void HerPanelKeepsOffASheetsCosts(AllTeach kind, int width, int height)
    {
        var game = new Driver();
        game.World.Viewport.Fit(width, height);
        var save = Saves.After(
            3,
            save =>
            {
                save.Give("Gun_S1897", 1);
                save.Piece("Gun_Vector-0").Level = 50;
            }
        );
        var guide = teachUI.Open(kind, game.Install(save).Restart().Set.mainManager.TopUINode);
        game.WaitUntil(() => BattlePopUps.Lit(guide) == guide.zb.Node, what: "the gear tab's light");
        game.Wait(1);
        game.Tap(guide.zb.Node);
        game.WaitUntil(() => BattlePopUps.Lit(guide) is { } lit && lit != guide.zb.Node, what: "the next light");
        game.Wait(1);
        game.Tap(BattlePopUps.Lit(guide)!);
        var step = kind == AllTeach.kind10 ? guide.upBtn.Node : guide.takeOn.Node;
        game.WaitUntil(() => BattlePopUps.Lit(guide) == step, what: "the sheet's light");
        game.Wait(2);

        var costs = game.Set.descUI!.upNeedNode.All<takePriceItem>().ToList();
        Assert.True(costs.Count >= 2);
        foreach (var cost in costs)
        {
            foreach (var part in (Node[])[cost.Node, cost.tips.Node])
                Assert.False(part.ScreenRect.Overlaps(guide.headIma.ScreenRect), $"her panel over the cost {part}");
        }
    }

    /// <summary>
    /// The second gun's lesson lights its tile in a full grid: its rim keeps off the words of the tiles round it, their
    /// levels and their "NEW", which the player still reads, at a narrow window and a wide one.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 1560)]
    public void ALitTileLeavesTheWordsOfTheTilesRoundItReadable(int width, int height)
    {
        var game = new Driver();
        game.World.Viewport.Fit(width, height);
        game.Install(
                Saves.After(
                    2,
                    save =>
                    {
                        string[] guns = ["Gun_AK47", "Gun_M4A1", "Gun_S1897", "Gun_Glock", "Gun_AK47", "Gun_M4A1"];
                        foreach (var gun in guns)
                            save.Piece(save.Give(gun, 3)).isNew = true;
                        save.teachData.takeShootGun = false;
                    }
                )
            )
            .Restart();
        var guide = teachUI.Open(AllTeach.kind11, game.Set.mainManager.TopUINode);
        game.Wait(1);
        game.Tap(guide.zb.Node);
        game.WaitUntil(() => BattlePopUps.Lit(guide) is { } lit && lit != guide.zb.Node, what: "the tile's light");
        game.Wait(1.5f);

        // Its rim reaches past the light; a touch at the edge is no cover.
        var light = BattlePopUps.Lit(guide)!;
        var units = game.World.Viewport.PixelsPerUnit;
        var rim = light.ScreenRect.Inset(-teachUI.LightRim * units);
        var tile = game.Set.bagUI!.ItemNode.Children.Single(cell => cell.ScreenRect.Contains(light.ScreenRect.Centre));
        List<string> under = [];
        foreach (var label in game.Set.bagUI.ItemNode.All<Label>())
        {
            var both = rim.Intersect(label.Node.ScreenRect);
            if (label.Node.IsShown && !label.Node.IsWithin(tile) && Math.Min(both.Width, both.Height) > 2 * units)
                under.Add($"'{label.Text}' at {label.Node.ScreenRect} under the rim at {rim}");
        }
        Assert.Empty(under);
        var covered = new LayoutCheck()
            .Find(game.World)
            .Where(fault => fault.Nodes[^1].FindAbove<Button>() is { } lit && lit.Node.IsWithin(guide.Node));
        Assert.Empty(covered);
    }

    /// <summary>
    /// The store's lesson lights the legend chest's card just over the tab bar: the light keeps off the open Store tab,
    /// which stands proud of the bar, rather than light its corner above the bar.
    /// </summary>
    [Fact]
    public void TheLegendChestsLightKeepsOffTheOpenTabUnderIt()
    {
        var game = new Shop().Game;
        var guide = teachUI.Open(AllTeach.kind12, game.Set.mainManager.TopUINode);
        game.WaitUntil(() => BattlePopUps.Lit(guide) == guide.sc.Node, what: "the store tab's light");
        game.Wait(1);
        game.Tap(guide.sc.Node);
        game.WaitUntil(() => BattlePopUps.Lit(guide) == guide.rockBox.Node, what: "the chest's light");
        game.Wait(1.5f);

        var light = guide.rockBox.Node.ScreenRect;
        var tab = game
            .Set.mainManager.scBtn.Node.Tree()
            .Where(part => part.IsShown && part.Size != Vector2.Zero)
            .Select(part => part.ScreenRect)
            .Aggregate((one, other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));
        Assert.False(light.Overlaps(tab), $"the light at {light} over the open tab at {tab}");
    }

    /// <summary>
    /// In the store's lessons the store scrolls the chest up under her first, and only then does her light come: a light
    /// that rode up with the list would land on the chest before it had come to her. From its first frame the light, her
    /// panel and the chest stay where they are. Where the list can't bring the chest that far, as the free chest near
    /// its top on a screen of 9:16, she stands over the next section or the tabs without cutting any of their words.
    /// </summary>
    [Theory]
    [InlineData(AllTeach.kind12, false, 540, 960)]
    [InlineData(AllTeach.kind12, false, 720, 1560)]
    [InlineData(AllTeach.kind12, true, 540, 960)]
    [InlineData(AllTeach.kind13, false, 720, 1560)]
    [InlineData(AllTeach.kind13, false, 720, 1280)]
    [InlineData(AllTeach.kind13, false, 600, 1500)]
    public void TheStoresLightComesOnceItsChestHasComeUnderHer(AllTeach kind, bool opened, int width, int height)
    {
        var game = new Driver();
        game.World.Viewport.Fit(width, height);
        game.Install(Saves.After(9)).Restart();
        if (opened)
            (game.State.storeData.rockBox.index, game.State.storeData.rockBox.timeSet) = (1, Shop.Now + 86400);
        var menu = game.Set.mainManager;
        if (kind == AllTeach.kind13)
            game.Tap(menu.scBtn);
        var guide = teachUI.Open(kind, menu.TopUINode);
        if (kind == AllTeach.kind12)
        {
            game.WaitUntil(() => BattlePopUps.Lit(guide) == guide.sc.Node, what: "the store tab's light");
            game.Wait(1);
            game.Tap(guide.sc.Node);
        }
        var light = (kind, opened) switch
        {
            (AllTeach.kind13, _) => guide.freeBox.Node,
            (_, true) => guide.rockBoxMark.Node,
            _ => guide.rockBox.Node,
        };

        List<string> moved = [];
        Rect? chestAt = null;
        Rect? panelAt = null;
        for (var frame = 0; frame < 150; frame++)
        {
            game.Tick();
            if (!light.IsShown)
            {
                Assert.True(chestAt is null, $"the light went at frame {frame}");
                continue;
            }
            var chest = (kind == AllTeach.kind13 ? game.Set.freeBox!.Node : game.Set.rockBox!.Node).ScreenRect;
            chestAt ??= chest;
            if (Vector2.Distance(chest.Centre, chestAt.Value.Centre) > 0.5f)
                moved.Add($"the chest at {chest.Centre}, frame {frame}, after {chestAt.Value.Centre}");
            if (guide.headIma.Opacity == 0)
                continue;
            var panel = guide.headIma.ScreenRect;
            panelAt ??= panel;
            if (Vector2.Distance(panel.Centre, panelAt.Value.Centre) > 0.5f)
                moved.Add($"her panel at {panel.Centre}, frame {frame}, after {panelAt.Value.Centre}");
        }
        Assert.True(chestAt is not null, "no light on the chest");
        Assert.True(panelAt is not null, "her panel never showed");
        Assert.Empty(moved);
        Assert.False(chestAt.Value.Overlaps(panelAt.Value), "her panel over the chest");
        var cut = new LayoutCheck { ReadsDrawnSize = true }
            .Find(game.World)
            .Where(fault => fault.Kind == LayoutFaultKind.Covered && fault.Nodes[^1].IsWithin(guide.Node));
        Assert.Empty(cut);
    }
}
