/*
 * Follows the way between menu and battle: unlocks on return, the energy paid at the start, and
 * what survives a restart. Each test launches its own game with a set energy, then checks the
 * stored save and, in some, the events sent to the host. Setting rentIndexNow to its maximum keeps
 * the gun rental from opening between the press on play and the battle.
 */
namespace Coverline.Tests;

public class MenuRoadTests
{
    /// <summary>Back in the menu from a battle, which runs the return chain.</summary>
    static void Return(Driver game)
    {
        // No battle is fought: loading the menu scene again is enough. The extra frame after it
        // gives the chain time to run before callers look.
        Scenes.Load("Main");
        game.WaitForScene("Main");
        game.Tick();
    }

    [Fact]
    public void APlayerWhoSkippedPastTheUnlocksGetsThemOneReturnAfterAnotherInOrder()
    {
        var game = Driver.Launch(
            Saves.After(
                6,
                save => save.teachData.unlockBag = save.teachData.takeShootGun = save.teachData.unlockHard = false
            )
        );
        var seen = game.State.teachData;
        List<(bool, bool, bool)> unlocked = [];

        // There are three unlocks to hand out and four visits, so the last one shows that nothing
        // changes once all are given.
        for (var visit = 0; visit < 4; visit++)
        {
            Return(game);
            unlocked.Add((seen.unlockBag, seen.takeShootGun, seen.unlockHard));
        }

        Assert.Equal([(true, false, false), (true, true, false), (true, true, true), (true, true, true)], unlocked);
        Assert.True(game.Saved.teachData is { unlockStore: true, unlockMission: true, unlockTalent: true });
    }

    /// <summary>
    /// A battle costs 5 after eight wins, so 5 leaves 0 and 12 leaves 7. After two wins it is free
    /// and the 2 remain.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 0)]
    [InlineData(8, 12, 7)]
    [InlineData(2, 2, 2)]
    public void HoweverOftenPlayIsPressedABattleStartsOnceAndSpendsItsEnergyOnce(int levelsWon, int energy, int left)
    {
        var game = Driver.Launch(Saves.After(levelsWon, save => save.powerData.power = energy));
        game.Set.rentIndexNow = int.MaxValue;
        var page = game.WaitFor<fightUI>();
        game.Wait(1.2f);
        // Events from the launch are dropped, so the count of btn_start covers the presses below
        // and nothing earlier.
        game.Host.Events.Clear();

        game.Hammer(page.playBtn);
        // The button may stay open for a while after the hammering, so it is pressed up to 20
        // times more until it stops taking taps.
        for (var i = 0; i < 20 && game.CanTap(page.playBtn); i++)
            game.Tap(page.playBtn);
        game.WaitForScene("Game");

        Assert.Equal((left, 1), (game.Saved.powerData.power, game.Host.Events.Count(name => name == "btn_start")));
    }

    [Fact]
    public void AZombieMapStartsOnceAndSpendsItsEnergyOnce()
    {
        var game = Driver.Launch(Saves.After(3, save => save.powerData.power = 5));
        game.Tap(game.Set.mainManager.tfBtn);
        var row = game.WaitFor<lifeUI>().allItem[1];
        game.Wait(1.2f);

        game.Hammer(row.playBtn);
        game.WaitForScene("Game");

        Assert.Equal((0, 1, AllLevelKind.stand), (game.Saved.powerData.power, game.Set.mapIndex, game.Set.levelKind));
    }

    [Fact]
    public void WithoutEnergyPlayOffersTheRefillAndSpendsNothing()
    {
        // One short of the price of 5.
        var game = Driver.Launch(Saves.After(8, save => save.powerData.power = 4));
        game.Set.rentIndexNow = int.MaxValue;
        var page = game.WaitFor<fightUI>();
        game.Wait(1.2f);

        game.Tap(page.playBtn);
        game.WaitFor<addPowerUI>();
        // Leaves time for a battle started by mistake to load, which the scene name would then
        // give away.
        game.Wait(1.5f);

        Assert.Equal(("Main", 4), (game.World.Stage.Scene.Name, game.Saved.powerData.power));
    }

    [Fact]
    public void FromTheMenuIntoABattleWonAndBackThenAfterARestartEverythingIsKept()
    {
        var game = Driver.Launch(
            Saves.After(
                5,
                save =>
                {
                    save.powerData.power = 12;
                    save.Give("Gun_M4A1Color", 25, GearSlot.MainGun);
                }
            )
        );
        game.Set.rentIndexNow = int.MaxValue;
        var page = game.WaitFor<fightUI>();
        game.Wait(1.2f);
        game.Host.Events.Clear();

        game.Tap(page.playBtn);
        game.WaitForScene("Game");
        var bot = new BattleBot(game);
        Assert.True(bot.Fight());
        var rewards = game.WaitFor<gameOverWin>().allPrice;
        // Read after the win and before leaving, because the way back to the menu can pay out
        // more.
        var coins = game.State.coin;
        bot.LeaveForMenu();
        // The checks below read the save after the restart, so they cover what was really stored.
        game.Restart();

        var saved = game.Saved;
        var listed = rewards.Where(price => price.kind == AllObject.Coin).Sum(price => price.num);
        Assert.Equal((7, 5), (saved.powerData.power, saved.LevelCheck));
        // The battle's coins, and whatever the levels it brought pay on the way into the menu.
        Assert.True(saved.coin >= coins + listed);
        string[] expected = ["btn_start", "*_startEasy_6", "*_successEasy_6", "ad_*_levelsuccess_show"];
        // The filtered events must match in order and number, with the cohort in place of each
        // star, so a battle started or won twice fails here. The 6 is the level as shown, index 5
        // in the save.
        Assert.Equal(
            expected.Select(name => name.Replace("*", game.Set.Cohort)),
            game.Host.Events.Where(name =>
                name == "btn_start" || name.Contains("Easy_") || name.Contains("levelsuccess")
            )
        );
    }
}
