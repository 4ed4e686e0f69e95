/*
 * Launches the game from prepared saves and checks what the menu's bar, pop-ups, settings, dots
 * and map list show for them. A test shapes the save before Driver.Launch or changes the live
 * state after it, lets time pass with Wait, WaitFor or Tick, and then reads labels, opacities and
 * active marks from the nodes. Expected values are mostly worked out from the game's own
 * configuration, so some tests launch once just to read its tables and again with a save built
 * from them.
 */
namespace Coverline.Tests;

public class MenuStatusTests
{
    [Fact]
    public void LevelsGainedAtOnceArePaidOnceNewestFirstInOnePopUp()
    {
        // A first launch only reads the level table, since the save of the second one is built
        // from its third threshold.
        var rows = Driver.Launch(Saves.After(3)).Set.expConfig.expDatas;
        var game = Driver.Launch(
            Saves.After(
                3,
                save =>
                {
                    save.exp = rows[2].targetExp;
                    save.coin = 0;
                }
            )
        );

        var popUp = game.WaitFor<takePriceUI>();
        // Experience at the third row's threshold reaches three rows together, so their prices are
        // expected in one list, the third row's first.
        List<Price> paid = [.. rows[2].allPrice, .. rows[1].allPrice, .. rows[0].allPrice];
        Assert.Equal(
            paid.Select(price => PriceLook.Of(price).Count),
            popUp.ItemUI.All<takePriceItem>().Select(icon => icon.num!.Text)
        );
        Assert.Equal("4", popUp.allUI.Find("LV")!.Get<Label>().Text);
        var bar = game.Set.mainManager.userDataUI;
        // Levels are stored from zero, so the stored 3 reads "Lv.4". The coins still read 0,
        // because the pop-up is open and nothing has been taken.
        Assert.Equal(("Lv.4", "0"), (bar.levelLab.Text, bar.coinLab.Text));

        // The coins come onto the bar with the press that takes them.
        game.Tap(popUp.Node.Find("levelUp.close")!);
        game.Wait(0.6f);
        var coins = paid.Where(price => price.kind == AllObject.Coin).Sum(price => price.num);
        Assert.Equal($"{coins}", bar.coinLab.Text);
        // One more refresh after the payment must neither add the coins again nor open a second
        // pop-up; the saved totals and the last assertion would show either.
        game.Set.mainManager.RefreshStatusBar();
        game.WaitUntilGone(popUp, 1);
        Assert.Equal(
            (3, coins, 3),
            (game.Saved.level, game.Saved.coin, game.Saved.missionData.mainMission.expMission.nowIndex)
        );
        Assert.Null(game.Find<takePriceUI>());
    }

    /// <summary>
    /// The settings show the stored level, the bar towards its threshold and, under "Rewards ahead", the row after the
    /// one that the bar fills towards. At the last level no such row exists, and the pop-up still opens and closes.
    /// </summary>
    [Fact]
    public void TheBarShowsTheBalancesBehindTheGearThatTheWayBackFromABattleShowsFirst()
    {
        var game = Driver.Launch(Saves.After(7, save => (save.coin, save.rock, save.level) = (4321, 87, 3)));
        // A reward waiting to be shown makes the award view open over the menu. The test leaves it
        // open, so the bar is read behind it.
        game.Set.backToMainNeedShow = [Price.Gear("Knee_1")];

        Scenes.Load("Main");
        game.WaitForScene("Main");
        game.WaitFor<UIAwardView>();

        var bar = game.Find<userDataUI>()!;
        Assert.Equal(("4321", "87", "Lv.4"), (bar.coinLab.Text, bar.rockLab.Text, bar.levelLab.Text));
        Assert.Equal($"{game.State.powerData.power}/{game.Set.matter.powerMax}", bar.powerLab.Text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(-1)]
    public void TheSettingsShowTheRewardsOfTheLevelAfterTheNext(int level)
    {
        var rows = Driver.Launch(Saves.After(3)).Set.expConfig.expDatas;
        // -1 stands for the last row, whose index is known only once the table is loaded.
        level = level < 0 ? rows.Count - 1 : level;
        // A level's bar runs from the threshold of the row before, or 0 at the first level, up to
        // its own. With thresholds 100 and 300 the saved experience is 200 and the bar is half
        // full.
        var (low, high) = (level == 0 ? 0 : rows[level - 1].targetExp, rows[level].targetExp);
        var game = Driver.Launch(
            Saves.After(
                3,
                save =>
                {
                    (save.level, save.exp) = (level, (low + high) / 2);
                    // The mission index equals the level, as it does once level rewards have been
                    // taken, so that none are outstanding here.
                    save.missionData.mainMission.expMission.nowIndex = level;
                }
            )
        );
        game.WaitForScene("Main");
        game.Wait(0.5f);

        game.Tap(game.Set.mainManager.userDataUI.Node.Find("settings")!);
        var settings = game.WaitFor<GameSetUI>();
        game.Wait(0.5f);

        // Stored level 4 shows "Lv.5" and the prices of row 5. At the last row the index is past
        // the end, which gives an empty list, so no icons are expected.
        var ahead = rows.ElementAtOrDefault(level + 1)?.allPrice ?? [];
        var icons = settings.priceNode.All<takePriceItem>().ToList();
        Assert.Equal($"Lv.{level + 1}", settings.lvLab.Text);
        // The midpoint is computed exactly as for the save, so any rounding of an odd sum is the
        // same on both sides.
        Assert.Equal((float)((low + high) / 2 - low) / (high - low), settings.bar.Fill, 1e-4f);
        Assert.Equal(ahead.Select(price => PriceLook.Of(price).Count), icons.Select(icon => icon.num!.Text));
        Assert.All(icons, icon => Assert.Equal(new Vector3(0.9f), icon.Node.LocalScale));
        game.Tap(settings.Node.Find("close")!);
        game.Tick();
        Assert.Null(game.Find<GameSetUI>());
    }

    /// <summary>
    /// Three levels' rewards are all in sight at once. More than that run on below, and the list's foot is shaded, and
    /// the top of the next row shows, until it is scrolled to its end, where the shade moves to the top.
    /// </summary>
    [Theory]
    [InlineData(700, 9)]
    [InlineData(1500, 15)]
    public void TheLevelUpShowsNineRewardsAtOnceAndShowsThatALongerListGoesOn(int exp, int rewards)
    {
        var game = Driver.Launch(Saves.After(2, save => save.exp = exp));
        var popUp = game.WaitFor<takePriceUI>();
        game.Wait(0.5f);
        var list = popUp.Node.All<ScrollView>().Single();
        // The shades are the list's children besides its content, and their order matters below:
        // the top one comes first, then the one at the foot.
        var shades = list.Node.Children.Where(child => child != list.Content).ToList();
        var icons = popUp.ItemUI.All<takePriceItem>().ToList();
        // Counts only icons that lie wholly inside the window, and measures anew at each call.
        int InSight() => icons.Count(icon => list.Node.ScreenRect.Contains(icon.Node.ScreenRect));

        Assert.Equal((rewards, 9), (icons.Count, InSight()));
        if (rewards == 9)
        {
            Assert.All(shades, shade => Assert.Equal(0, shade.Opacity));
            return;
        }
        // Icon 9 is the first past the nine in full view, so overlapping the window means that it
        // is partly visible.
        Assert.True(list.Node.ScreenRect.Overlaps(icons[9].Node.ScreenRect), "the next row shows its top");
        Assert.Equal([0f, 1f], shades.Select(shade => shade.Opacity));

        game.World.Pointer.Wheel(Driver.PointOf(list.Node), -10);
        game.Wait(1);
        Assert.True(list.Node.ScreenRect.Contains(icons[^1].Node.ScreenRect), "the last reward is reached");
        Assert.Equal([1f, 0f], shades.Select(shade => shade.Opacity));
    }

    [Fact]
    public void TheGearDotGivesWayToTheNewMarkAndTheTalentDotWaitsForTheSeventhLevel()
    {
        // Plenty of every currency and chip, so that a dot that stays off is not off for want of
        // means.
        static void Rich(UserData save)
        {
            (save.coin, save.rock, save.upChip) = (1_000_000, 100_000, 10_000);
            foreach (var stock in save.Stocks)
                (stock.Chip, stock.ChipPlus) = (10_000, 10_000);
        }

        var game = Driver.Launch(
            Saves.After(
                7,
                save =>
                {
                    Rich(save);
                    save.Piece(save.Give("Head_1")).isNew = true;
                }
            )
        );
        var menu = game.WaitFor<MainManager>();
        game.Tick();
        var (gear, talents) = (menu.allTab[1], menu.allTab[3]);
        // The new mark is on and hides the gear dot, though upgrades are affordable. The talent
        // dot is off despite the same riches.
        Assert.Equal((true, false, false), (menu.newZB.Active, gear.red.Active, talents.red.Active));

        game.State.Piece("Head_1-0").isNew = false;
        // Nothing here asks for a refresh: the menu has to notice the changed piece by itself
        // within this wait.
        game.Wait(3.1f);
        Assert.Equal((false, true), (menu.newZB.Active, gear.red.Active));

        game = Driver.Launch(Saves.After(8, Rich));
        game.Wait(0.1f);
        Assert.True(game.Set.mainManager.allTab[3].red.Active);
    }

    [Fact]
    public void TheMissionDotShowsARewardToClaimAndADailyChestToOpen()
    {
        var game = Driver.Launch(Saves.After(3));
        var page = game.WaitFor<fightUI>();
        var (daily, main) = (game.State.missionData.dayMission, game.State.missionData.mainMission);
        // With every tier taken and the daily chest opened, the one tier reopened below is the
        // only thing that can light the dot.
        foreach (var tier in daily.All.Concat(main.All).SelectMany(mission => mission.config))
            tier.isTaked = true;
        daily.dayBoxIsTake = true;
        var kills = main.killEnemyMission;
        (kills.config[^1].isTaked, kills.nowIndex) = (false, 0);

        List<bool> dot = [];
        void Check(Action change)
        {
            change();
            game.Wait(3.1f);
            dot.Add(page.missionRed.Active);
        }
        Check(() => { });
        // Reaching the index that the open tier wants makes it claimable, and the dot comes on.
        Check(() => kills.nowIndex = kills.config[^1].wantIndex);
        // Claims the tier and closes the chest again in one step, so the dot must stay on for the
        // chest alone.
        Check(() => (kills.config[^1].isTaked, daily.dayBoxIsTake) = (true, false));
        Check(() => daily.dayBoxIsTake = true);

        Assert.Equal([false, true, true, false], dot);
    }

    [Fact]
    public void ZombieMapsOpenTwoAtFirstThenOneAfterAnother()
    {
        List<string> Rows(Action<UserData> progress)
        {
            var game = Driver.Launch(
                Saves.After(
                    3,
                    save =>
                    {
                        // Makes sure that the entries which the cases assign by index exist.
                        save.lifeData.AddRange(new int[18]);
                        progress(save);
                    }
                )
            );
            game.Tap(game.Set.mainManager.tfBtn);
            var list = game.WaitFor<lifeUI>();
            game.Tick();
            // The lock is looked at first, then the done mark; the progress text counts only when
            // neither is active.
            return
            [
                .. list
                    .allItem.Take(5)
                    .Select(row =>
                        row.isLock.Active ? "locked"
                        : row.isDone.Active ? "done"
                        : row.numTipsLab.Text
                    ),
            ];
        }

        var set = Driver.Launch(Saves.After(3)).Set;
        var waves = set
            .matter.mapConfigsZombie.Select(map => Coverline.Content.MapContent.Find(map.mapURL).Waves.Length)
            .ToList();
        var (first, second) = (waves[0], waves[1]);
        string Progress(int best, int of) => set.Text("lifeUI1", $"{best}/{of}");

        Assert.Equal([Progress(0, first), Progress(0, second), "locked", "locked", "locked"], Rows(_ => { }));
        // The second map is one wave short, so the third stays locked. The next case swaps the
        // two, which shows that both must be finished.
        Assert.Equal(
            ["done", Progress(second - 1, second), "locked", "locked", "locked"],
            Rows(save => (save.lifeData[0], save.lifeData[1]) = (first, second - 1))
        );
        Assert.Equal(
            [Progress(first - 1, first), "done", "locked", "locked", "locked"],
            Rows(save => (save.lifeData[0], save.lifeData[1]) = (first - 1, second))
        );
        // LevelCheckZombie at 2 marks the third row done without its lifeData entry being set
        // here, and opens the fourth, while the fifth stays locked.
        Assert.Equal(
            ["done", "done", "done", Progress(0, waves[3]), "locked"],
            Rows(save => (save.lifeData[0], save.lifeData[1], save.LevelCheckZombie) = (first, second, 2))
        );
    }
}
