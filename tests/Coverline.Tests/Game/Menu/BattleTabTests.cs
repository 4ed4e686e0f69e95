/*
 * Plays the menu's battle tab on prepared saves: the level carousel, the hard mode, the gun rental
 * and the soldier on show. A test launches a Driver with a save from Saves.After, lets OpenTab
 * wait for the page to settle, then taps and reads the page and game.Set. Level indexes count from
 * zero and texts from one. LevelCheck holds the index of the last level won, so the page opens one
 * past it.
 */
namespace Coverline.Tests;

public class BattleTabTests
{
    /// <summary>
    /// Callers tap and measure straight away, so the page is returned after a further 1.2 seconds
    /// and not as soon as it exists.
    /// </summary>
    static fightUI OpenTab(Driver game)
    {
        var page = game.WaitFor<fightUI>();
        game.Wait(1.2f);
        return page;
    }

    /// <summary>Which level the carousel shows and whether it may be played, after each press of the arrow.</summary>
    static List<(int, bool)> Walk(Driver game, fightUI page, Button arrow, int presses)
    {
        // The state before the first press is recorded too, so the list has one entry more than
        // there are presses.
        List<(int, bool)> shown = [(page.index, page.canPlayGame)];
        for (var i = 0; i < presses; i++)
        {
            game.Tap(arrow.Node);
            shown.Add((page.index, page.canPlayGame));
        }
        return shown;
    }

    /// <summary>
    /// Gives null when no message is up, so a missing message fails the comparison instead of
    /// throwing.
    /// </summary>
    static string? LastToast(Driver game) => game.All<toast>().LastOrDefault()?.tips.Text;

    [Fact]
    public void EasyLevelsOpenOneAfterAnotherAndHardOnesAsTheEasyCampaignLeavesThemBehind()
    {
        // Hard levels open five easy wins behind, and the hard campaign's own progress counts as well.
        var game = Driver.Launch(Saves.After(10, save => save.LevelCheckHard = 1));
        var page = OpenTab(game);

        Assert.Equal([(10, true), (11, false)], Walk(game, page, page.nextBtn, 1));
        game.Tap(page.playBtn.Node);
        Assert.Equal(game.Set.Text("fight8", 11), LastToast(game));
        // The carousel shows the locked level 11, but mapIndex, the level a battle would use,
        // stays on the last playable one.
        Assert.Equal(10, game.Set.mapIndex);

        game.Tap(page.hardBg);
        Assert.True(game.Set.isHard);
        // The hard campaign opens at 2 because LevelCheckHard is 1. The last easy win has index 9,
        // and five behind that is 4, so 4 may be played and 5 may not.
        Assert.Equal([(2, true), (3, true), (4, true), (5, false)], Walk(game, page, page.nextBtn, 3));
        Assert.Equal(4, game.Set.mapIndex);
        game.Tap(page.playBtn.Node);
        Assert.Equal(game.Set.Text("fight8", game.Set.matter.mapConfigs[5].unLockHard + 1), LastToast(game));
    }

    [Fact]
    public void TheFirstPictureOfTheMenuShowsTheBattleTabWholeAndAtItsLevel()
    {
        var game = Driver.Launch(Saves.After(8));
        // The page is read as soon as the scene stops being new, without OpenTab's wait, since a
        // late layout would be hidden by waiting.
        game.WaitUntil(() => !game.World.Stage.IsSceneNew);
        var page = game.Find<fightUI>()!;

        var captions = page.needHide.All<Label>().Where(label => label.Node.IsShown).Select(label => label.Text);
        Assert.Equal(["5"], captions);
        // Index 8 lies nine strides along, so the road has one place ahead of its first level.
        Assert.Equal((8, -fightUI.BackStride * 9), (page.index, page.backNode.LocalPosition.X));
    }

    [Fact]
    public void TheCarouselStopsAtItsEndsAndHardModeWaitsForItsUnlock()
    {
        var game = Driver.Launch(Saves.After(5, save => save.LevelCheck = 46));
        var page = OpenTab(game);

        // Level 47 is the end of the road: the press leaves the carousel where it was.
        Assert.Equal([(47, true), (47, true)], Walk(game, page, page.nextBtn, 1));
        Assert.False(page.nextBtn.Interactable);

        game.Tap(page.hardBg);
        // Hard mode is refused although LevelCheck stands at 46, so that number alone does not
        // open it; the rest of the save is that of five wins.
        Assert.Equal((false, 47), (game.Set.isHard, page.index));
        Assert.Equal(game.Set.Text("fight8", MainManager.HardOpensAfter), LastToast(game));
    }

    [Fact]
    public void TheLevelStripShowsFivePlacesOfTheRoadAndMarksTheChosenLevelOnItsNumberAtBothEnds()
    {
        var game = Driver.Launch(Saves.After(5, save => save.LevelCheck = 46));
        var page = OpenTab(game);
        var strip = page.backNode.Parent!.Parent!;
        // The mark is found by structure, as the one sibling of the strip that holds an image. A
        // second such sibling would make Single throw.
        var mark = strip.Parent!.Children.Single(child => child != strip && child.Find<Image>() is not null);

        // The presses add up from one round to the next: 47 at the start, 47 still after pressing
        // against the end, 0 after 47 steps back, then 2.
        foreach (
            var (arrow, presses) in new[]
            {
                (page.lastBtn, 0),
                (page.nextBtn, 1),
                (page.lastBtn, 47),
                (page.nextBtn, 2),
            }
        )
        {
            for (var i = 0; i < presses; i++)
                game.Tap(arrow.Node);
            game.Wait(1.2f);

            var seen = page.backNode.Children.Where(place => strip.ScreenRect.Contains(place.ScreenPosition)).ToList();
            var number = page.backNode.All<Label>().Single(label => label.Text == $"{page.index + 1}").Node;
            Assert.Equal(5, seen.Count);
            Assert.Equal(number.ScreenPosition.X, mark.ScreenPosition.X, 0.5f);
        }
        Assert.Equal(2, page.index);
    }

    [Fact]
    public void TheGunRentalIsOfferedWhenTheCountRunsOutBeforeABossAndAfterAFirstDefeat()
    {
        List<bool> offered = [];
        // Each case is level, earlier defeats and countdown. With level 2, a countdown of 1 brings
        // no offer and 0 does; level 3 brings it whatever the count. One defeat brings it as well,
        // but two do not.
        foreach (var (level, lost, countdown) in new[] { (2, 0, 1), (2, 0, 0), (3, 0, 5), (2, 1, 5), (2, 2, 5) })
        {
            var game = Driver.Launch(
                Saves.After(level, save => save.checkLevelDatas.Add(new PlayerCheckLevelData { loseIndex = lost }))
            );
            game.Set.rentIndexNow = countdown;
            var page = OpenTab(game);
            game.Tap(page.playBtn.Node);
            game.Tick();
            offered.Add(game.Find<rentGunUI>() is not null);
        }

        // Level 4, the fourth shown, is the harbour's first boss.
        Assert.Equal([false, true, true, true, false], offered);
    }

    [Fact]
    public void ARentedGunGoesIntoTheBattleAndTurningItDownStartsTheBattleAllTheSame()
    {
        var game = Driver.Launch(Saves.After(3, save => save.powerData.power = 30));
        game.Set.rentIndexNow = 0;
        var page = OpenTab(game);
        game.Tap(page.playBtn.Node);
        var reel = game.WaitFor<rentGunUI>();
        game.Wait(0.5f);
        // Both values are read before the gun is taken, so that the loan can be measured against
        // them. A best level of 50 would lend at 59, not 65, and the number of guns owned must not
        // change.
        var best = game.Set.Worn(GearSlot.MainGun)!.Level;
        var owned = game.State.allGunData.Keys.Count();

        game.Tap(reel.OpenNode.All<Button>().First().Node);
        game.Wait(2);
        // Taken before its way out showed, the offer never shows it.
        Assert.False(reel.NoNode.Active);
        game.WaitForScene("Game");

        var lent = game.Set.RentGunID;
        Assert.Contains(game.Set.matter.gunPool, gun => gun.id == lent && gun.pr > 0);
        // Fifteen levels above the best gun worn, and only lent.
        Assert.Equal((Math.Min(best + 15, 59), owned), (game.Set.RentGunLevel, game.State.allGunData.Keys.Count()));

        game = Driver.Launch(Saves.After(3, save => save.powerData.power = 30));
        game.Set.rentIndexNow = 0;
        page = OpenTab(game);
        game.Tap(page.playBtn.Node);
        reel = game.WaitFor<rentGunUI>();
        // This wait is long enough for the way out to appear, unlike the half second before the
        // first offer was taken.
        game.Wait(2.2f);
        // On the shortest screen, the way out keeps well clear of the tab bar that lies under the offer.
        var tabBar = game.Set.mainManager.gkBtn.Node.Parent!.ScreenRect;
        Assert.InRange(reel.NoNode.ScreenRect.Min.Y - tabBar.Max.Y, 24, 80);
        game.Tap(reel.NoNode);
        game.WaitForScene("Game");
        Assert.Equal("", game.Set.RentGunID);
    }

    [Fact]
    public void TheSoldierOnTheTabWearsWhatIsEquippedAndChangesWhenItDoes()
    {
        var game = Driver.Launch(
            Saves.After(
                3,
                save =>
                {
                    save.Give("Gun_M4A1", 30, GearSlot.MainGun);
                    save.Give("Head_3", 0, GearSlot.Head);
                    save.Give("Knee_1", 0, GearSlot.Knee);
                }
            )
        );
        OpenTab(game);
        var soldier = game.World.Stage.Root.All<UIPlayer>().Single();
        Assert.Equal(
            ("Gun_M4A1", "armour/Head_3", "armour/Knee_1", "armour/bareHands", ""),
            Worn(soldier.MainBigGunNode, soldier.HeadNode, soldier.LeftKneeNode, soldier.Hand[0], soldier.BodyNode)
        );
        Assert.True(soldier.MainBigGunNode.All<onlyGun>().Single().allPart[0].items[0].Active);

        // The save is changed directly and the page is not told, so the soldier has to notice by
        // himself within two frames. The Glock also belongs on another mount than the M4A1, whose
        // mount must end up empty.
        game.Set.userData.Give("Gun_Glock", 0, GearSlot.MainGun);
        game.Set.userData.Give("Hand_2", 0, GearSlot.Hand);
        game.Set.userData.useData.In(GearSlot.Head) = "";
        game.Tick(2);
        Assert.Equal(
            ("Gun_Glock", "", "armour/Knee_1", "armour/Hand_2", ""),
            Worn(soldier.MainHandGunNode, soldier.HeadNode, soldier.LeftKneeNode, soldier.Hand[0], soldier.BodyNode)
        );
        Assert.DoesNotContain(soldier.MainBigGunNode.Children, piece => !piece.IsDoomed);
    }

    /// <summary>
    /// Names the live pieces on five mounts, in the order given; fewer than five would throw. Two
    /// pieces on one mount are joined by a space, so a leftover beside the new piece fails the
    /// comparison.
    /// </summary>
    static (string, string, string, string, string) Worn(params Node[] mounts)
    {
        var names = mounts
            .Select(mount =>
                string.Join(' ', mount.Children.Where(piece => !piece.IsDoomed).Select(piece => piece.Name))
            )
            .ToArray();
        return (names[0], names[1], names[2], names[3], names[4]);
    }
}
