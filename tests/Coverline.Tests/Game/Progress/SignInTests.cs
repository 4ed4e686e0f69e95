/*
 * Plays the daily sign-in through the running game: a test builds a save, sets or advances the
 * game's clock, presses claim on the page and compares what the page shows with the saved
 * siginData. Open is the way in from the fight screen, while the battle test waits for the page to
 * come up by itself. In these saves siginNum counts the claims made, and a siginDay of 0 leaves
 * the day's claim open. Every test starts a game of its own, so they share no state.
 */
namespace Coverline.Tests;

public class SignInTests
{
    static siginUI Open(Driver game)
    {
        game.Tap(game.World.Stage.Scene.Find("fight.signIn")!);
        var page = game.WaitFor<siginUI>();
        game.Wait(0.5f);
        return page;
    }

    static string Shown(siginItem day) => day.takePriceItem.num!.Text;

    [Fact]
    public void TheSecondDayGivesAnM4()
    {
        var game = Driver.Launch(Saves.After(1));
        game.Clock.Advance(TimeSpan.FromDays(1));
        var page = Open(game);
        game.Hammer(page.allItem[1].takeBtn.Node);

        Assert.Equal(["Gun_M4A1-0"], game.Saved.Bag("Gun_M4A1").Keys);
        Assert.Equal((2, 11), (game.Saved.siginData.siginNum, game.Saved.siginData.siginDay));
    }

    [Fact]
    public void FifteenDaysOverAMonthsEndPayTheWeeksInTurnAndShowWhatWasClaimed()
    {
        var game = new Driver().Install(Saves.After(7, save => save.siginData = new()));
        game.Clock.Now = new(2026, 3, 25, 9, 0, 0, TimeSpan.Zero);
        game.Restart();
        var weeks = game.Set.allSiginPrice;
        // Seven claims use up one table, and the third week goes back to the first: claim 9 reads
        // week2Price at index 2, and claim 14 reads week1Price at index 0.
        List<SiginPrice>[] claimedFrom = [weeks.week1Price, weeks.week2Price, weeks.week1Price];

        for (var claim = 0; claim < 15; claim++)
        {
            var page = Open(game);
            var week = claimedFrom[claim / 7];
            Assert.True(page.takeBtn.Interactable);
            Assert.Equal(Shown(page.allItem[0]), $"x{week[0].price.num}");
            var coins = game.State.coin;
            game.Tap(page.takeBtn.Node);

            Assert.Equal(claim + 1, game.Saved.siginData.siginNum);
            if (week[claim % 7].price.kind == AllObject.Coin)
                Assert.Equal(coins + week[claim % 7].price.num, game.State.coin);
            Assert.False(page.takeBtn.Interactable);
            // The page must keep to the week just claimed from. After claim 6 siginNum is already
            // 7, yet the first day still shows the amount of week1Price.
            Assert.Equal(Shown(page.allItem[0]), $"x{week[0].price.num}");
            Assert.All(page.allItem.Take(claim % 7 + 1), day => Assert.True(day.takedShow.Active));

            // The reward shows, closes by itself, and three seconds later so does the page.
            game.WaitUntil(() => game.Find<UIAwardView>() is null);
            // The two waits bracket the page's countdown: still open 2.8 seconds after the reward
            // has gone, and closed at most half a second later.
            game.Wait(2.8f);
            Assert.True(page.Node.IsLive);
            game.WaitUntilGone(page, patience: 0.5f);
            game.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void ARestartDuringAClaimNeitherLosesNorDoublesIt()
    {
        var game = Driver.Launch(Saves.After(7, save => save.siginData.siginDay = 0));
        var coins = game.State.coin;
        game.Tap(Open(game).takeBtn.Node);
        game.Restart();

        var page = Open(game);
        Assert.False(page.takeBtn.Interactable);
        Assert.False(page.allItem[1].takeBtn.Interactable);
        // The save had one claim behind it, so this one is the second day's gun. The coins
        // therefore stay as they were, and a single M4 entry shows that the restart did not give
        // it twice.
        Assert.Equal((2, coins), (game.Saved.siginData.siginNum, game.Saved.coin));
        Assert.Single(game.Saved.Bag("Gun_M4A1").Keys);
    }

    [Fact]
    public void ClosingByHandRunsTheReturnOnceAndEndsTheCountdown()
    {
        var game = Driver.Launch(Saves.After(7, save => save.siginData.siginDay = 0));
        var page = Open(game);
        var closed = 0;
        page.closeCall = () => closed++;
        game.Tap(page.takeBtn.Node);
        game.Tap(game.Find<UIAwardView>()!.closeBtn.Node);
        // This wait ends inside the three-second countdown, so the page is closed by hand while
        // that still runs. The four seconds after the close outlast it, and a countdown left alive
        // would raise closed to 2.
        game.Wait(1.5f);
        MissionTests.Close(game, page);
        game.Wait(4);

        Assert.Equal(1, closed);
        Assert.False(page.Node.IsLive);
    }

    [Fact]
    public void ComingBackFromABattleOnANewDayOffersTheSignInOnceAndThenGoesOn()
    {
        var fight = new Fight(new Skirmish(3) { Prepare = set => set.userData.siginData.siginDay = 0 });
        var game = fight.Game;
        Assert.True(fight.Bot.Fight());
        fight.Bot.LeaveForMenu();
        game.Tap(game.WaitFor<UIAwardView>().closeBtn.Node);
        game.Tap(game.WaitFor<takePriceUI>().Node.Find("levelUp.close")!);

        // What the third win opens waits until the sign-in has closed.
        var page = game.WaitFor<siginUI>();
        game.Wait(0.5f);
        Assert.False(game.State.teachData.unlockMission);
        game.Tap(page.takeBtn.Node);
        // The patience covers both the reward, which nobody closes here, and the page's own
        // countdown after it.
        game.WaitUntilGone(page, patience: 10);
        game.Wait(1);

        Assert.Null(game.Find<siginUI>());
        Assert.Equal((2, true), (game.Saved.siginData.siginNum, game.Saved.teachData.unlockMission));
    }
}
