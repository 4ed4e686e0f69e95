/*
 * Checks the two rewards for time: the welcome back, which pays for time away, and the online
 * steps, which pay for time played. The welcome-back tests send the player away or put an earlier
 * leave time into the stored save, read the amount from the popup with Coins, and compare the
 * saved coins with it. The online tests set onLineData.time directly instead of waiting, then go
 * from the door to the page and from there to the claim dialog. In that data takeIndex is the last
 * step taken, with -1 for none, so one claim can cover several steps.
 */
using System.Globalization;

namespace Coverline.Tests;

public class TimeRewardTests
{
    static Driver Player(Action<UserData>? change = null) => Driver.Launch(Saves.After(7, change));

    /// <summary>
    /// Reads the amount off the screen, so that the tests need not repeat the formula behind it.
    /// The range drops the sign in front of the number, as in x1000, and Single fails the test
    /// unless exactly one icon is labelled Coins.
    /// </summary>
    static int Coins(Component screen) =>
        int.Parse(
            screen.Node.All<takePriceItem>().Single(icon => icon.tips.Text == "Coins").num!.Text[1..],
            CultureInfo.CurrentCulture
        );

    /// <summary>
    /// Below five minutes no popup comes, which the test reads as an empty text. Times are cut down
    /// to whole minutes: 3599 seconds give 59min, and the 59 seconds beyond 50 hours vanish. Hours
    /// appear from 3600 seconds on and do not roll over into days.
    /// </summary>
    [Theory]
    [InlineData(299, "")]
    [InlineData(300, "You were away for 5min")]
    [InlineData(3599, "You were away for 59min")]
    [InlineData(3600, "You were away for 1h 0min")]
    [InlineData(50 * 3600 + 59, "You were away for 50h 0min")]
    public void TheWelcomeBackSaysHowLongThePlayerWasAway(int seconds, string shown)
    {
        var game = Player();
        game.GoAway(TimeSpan.FromSeconds(seconds));

        Assert.Equal(shown, game.Find<offTimeUI>()?.msg.Text ?? "");
    }

    [Fact]
    public void PlainTakesPayOnceUntilTheBonusTurnsTenfoldAndItResetsThem()
    {
        // Starting at 2, the first popup still offers the double bonus, and its plain take raises
        // the count to 3, which makes the next popup offer tenfold.
        var game = Player(save => save.NoOffLineDouble = 2);
        var coins = game.State.coin;
        game.GoAway(TimeSpan.FromHours(1));
        var popup = game.Find<offTimeUI>()!;
        var loot = Coins(popup);
        Assert.Equal(("Bonus x2", false), (popup.btnText.Text, popup.ten));
        game.Hammer(popup.take.Node);
        Assert.Equal((coins + loot, 3), (game.Saved.coin, game.Saved.NoOffLineDouble));

        coins = game.State.coin;
        game.GoAway(TimeSpan.FromHours(5));
        popup = game.Find<offTimeUI>()!;
        loot = Coins(popup);
        Assert.Equal("Bonus x10", popup.btnText.Text);
        game.Hammer(popup.takeDouble.Node);
        // Taking the bonus pays ten times the shown amount in all, not ten times on top of it, and
        // sets the count back to 0.
        Assert.Equal((coins + 10 * loot, 0), (game.Saved.coin, game.Saved.NoOffLineDouble));
        Assert.Contains("ad_offlinedouble_10times_complete", game.Host.Events);

        game.Restart();
        Assert.Null(game.Find<offTimeUI>());
        Assert.Equal(coins + 10 * loot, game.Saved.coin);
    }

    /// <summary>A kill leaves no time to lose the focus, so the reward must be in the save before the player leaves.</summary>
    [Theory]
    [InlineData("closes", 1)]
    [InlineData("is killed", 1)]
    [InlineData("comes back", 2)]
    public void LeavingWithTheWelcomeBackOpenLosesNothingAndPaysNothingTwice(string how, int shares)
    {
        var game = Player();
        var coins = game.State.coin;
        game.GoAway(TimeSpan.FromHours(2));
        var popup = game.Find<offTimeUI>()!;
        var loot = Coins(popup);
        // A kill skips the loss of focus, so that case passes only if the reward was saved when
        // the popup opened.
        if (how != "is killed")
            game.World.SetFocus(false);
        if (how == "comes back")
        {
            game.World.SetFocus(true);
            game.Tap(popup.takeDouble.Node);
            game.WaitUntilGone(popup, 1);
        }
        else
            game.Restart();

        // One share is the plain reward, kept when the player leaves without choosing. Coming back
        // and taking the bonus must end at two shares in all, so the share already saved may not
        // be added to the doubled one.
        Assert.Equal(coins + shares * loot, game.Saved.coin);
        Assert.Null(game.Find<offTimeUI>());
    }

    [Theory]
    [InlineData("comes back")]
    [InlineData("starts the game")]
    public void TheStatusBarCountsTheWelcomeBackOnlyOnceItIsTaken(string how)
    {
        var game = Player();
        var coins = game.State.coin;
        if (how == "comes back")
            game.GoAway(TimeSpan.FromHours(1));
        else
        {
            var store = game.Stored;
            // Puts the moment of leaving one hour back in the stored file, so that the restart
            // itself finds the absence, with no return of focus involved.
            store[GameSet.LeaveTimeKey] = game.Clock.GetUtcNow().ToUnixTimeSeconds() - 3600;
            game.Folder.Files[Store.FileName] = store.ToJsonString();
            game.Restart();
        }
        var popup = game.Find<offTimeUI>()!;
        var (loot, bar) = (Coins(popup), game.Set.mainManager.userDataUI.coinLab);
        game.Wait(1);
        Assert.Equal($"{coins}", bar.Text);

        game.Hammer(popup.take.Node);
        // The bar counts up to the new balance: it has left the old figure right after the press
        // and reaches the full sum within 0.6 seconds.
        Assert.NotEqual($"{coins}", bar.Text);
        game.Wait(0.6f);
        Assert.Equal($"{coins + loot}", bar.Text);
    }

    [Fact]
    public void AWelcomeBackToAPlayerWhoStartsOverComesBeforeTheIntroWhichWaitsForIt()
    {
        var game = new Driver().Install(new UserData { coin = 500 });
        var store = game.Stored;
        store[GameSet.LeaveTimeKey] = game.Clock.GetUtcNow().ToUnixTimeSeconds() - 3600;
        game.Folder.Files[Store.FileName] = store.ToJsonString();
        game.Restart();

        var popup = game.Find<offTimeUI>()!;
        var loot = Coins(popup);
        // Long enough for the intro to have started by itself if the open popup did not hold it
        // back.
        game.Wait(20);
        Assert.Equal(("Main", true), (game.World.Stage.Scene.Name, popup.Exists()));
        game.Hammer(popup.take.Node);
        game.WaitForScene("Game");
        // Starting over drops the 500 coins of the old save, but the welcome-back reward must
        // survive it, so the balance is the loot alone.
        Assert.Equal(loot, game.Saved.coin);
    }

    /// <summary>
    /// The hours field stays at 00 and the minutes run on past 59: 4000 seconds are 66 minutes and
    /// 40 seconds, not 1 hour, 6 minutes and 40 seconds.
    /// </summary>
    [Theory]
    [InlineData(754, "00:12:34")]
    [InlineData(4000, "00:66:40")]
    public void CountdownsShowMinutesPastAnHour(int seconds, string shown) =>
        Assert.Equal(shown, OnlineSteps.Countdown(seconds));

    [Fact]
    public void EachStepOfTimePlayedPaysOnceAndTheTablesMoveOnByDay()
    {
        var game = Player();
        var online = game.State.onLineData;
        var steps = OnlineSteps.Today;
        online.time = steps[0].time - 0.5f;
        game.Tick();
        var door = game.Find<onLineUI>()!;
        // Half a second is left, which the countdown already shows as zero, but the red mark must
        // wait until the step has really been reached.
        Assert.Equal(("00:00:00", false), (door.time.Text, door.Red.Active));
        game.Wait(0.6f);
        Assert.True(door.Red.Active);

        game.Tap(door.AllUI);
        var page = game.WaitFor<onLinePriceUI>();
        online.time = steps[2].time;
        game.Tick();
        Assert.Equal(3, page.ItemNode.Children.Count(row => row.Get<onLinePriceItem>().canTake.Active));

        game.Tap(page.takeBtn.Node);
        var take = game.WaitFor<onlineDoubleUI>();
        game.Wait(0.4f);
        var coins = game.State.coin;
        game.Hammer(take.Node.Find("online.bonus")!);
        // One press claims all three reached steps, so takeIndex goes from -1 to 2. Only the first
        // of them adds to the coins here, and the bonus doubles it: 1000 becomes 2000.
        Assert.Equal((2, coins + 2 * steps[0].price.num), (game.Saved.onLineData.takeIndex, game.Saved.coin));
        Assert.Equal(1000, steps[0].price.num);

        // Leaving before the rewards have been shown loses nothing and pays nothing again.
        game.Restart();
        game.Tap(game.Find<onLineUI>()!.AllUI);
        page = game.WaitFor<onLinePriceUI>();
        game.Wait(0.4f);
        Assert.False(page.takeBtn.Node.Active);
        Assert.Equal(3, page.ItemNode.Children.Count(row => row.Get<onLinePriceItem>().isTaked.Active));

        // Each new day clears the steps taken and the time played. takeDay is 1 after the first
        // change of day and still 1 after the second, hence the repeated value.
        foreach (var day in new[] { 1, 1 })
        {
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Restart();
            Assert.Equal((day, -1), (game.Saved.onLineData.takeDay, game.Saved.onLineData.takeIndex));
            Assert.True(game.Saved.onLineData.time < 1);
        }
    }

    [Fact]
    public void AStepOfSomeGunsChipsShowsTheUnknownChipUntilTheClaimAndThenTheGunThatItGave()
    {
        var game = Player();
        var step = OnlineSteps.Today.FindIndex(step => step.price.kind == AllObject.ChipByGun);
        game.State.onLineData.time = OnlineSteps.Today[step].time;
        game.Tap(game.Find<onLineUI>()!.AllUI);
        var page = game.WaitFor<onLinePriceUI>();
        game.Wait(0.4f);
        // Looks the icon up afresh at each call, since the page may have rebuilt its rows after a
        // claim. Rows on their way out are skipped, or the step's index would point at the wrong
        // row.
        takePriceItem Icon() =>
            page.ItemNode.Children.Where(row => !row.IsDoomed).ElementAt(step).Get<onLinePriceItem>().price;

        Assert.Equal(
            (game.Set.matter.unKnow, false, "Gun Chip"),
            (Icon().qualityIma.Sprite, Icon().head.Node.Active, Icon().tips.Text)
        );

        // The gun is drawn from this pool at the claim, so the counts from before it are the only
        // way to tell afterwards which gun gained chips.
        var chips = game.Set.matter.onLineGunChipPool.ToDictionary(id => id, id => game.State.GunBag(id).chip);
        game.Tap(page.takeBtn.Node);
        var take = game.WaitFor<onlineDoubleUI>();
        game.Wait(0.4f);
        game.Tap(take.takeBtn.Node);
        game.WaitUntil(() => game.State.onLineData.takeIndex == step && game.Find<UIAwardView>() is null);
        game.Tick(2);

        // Assert.Single also returns the match: exactly one gun of the pool may have gained chips,
        // and the row must then show that gun's picture.
        var given = Assert.Single(chips.Keys, id => game.State.GunBag(id).chip > chips[id]);
        Assert.Equal((game.Set.BackGunData(given).head[0], true), (Icon().head.Sprite, Icon().head.Node.Active));
    }

    [Fact]
    public void ThePageFoldsAwayTheClaimsBandOnceEveryReachedStepIsTakenAndOpensItForTheNext()
    {
        var game = Player();
        var steps = OnlineSteps.Today;
        game.State.onLineData.time = steps[0].time;
        game.Tap(game.Find<onLineUI>()!.AllUI);
        var page = game.WaitFor<onLinePriceUI>();
        game.Wait(0.4f);

        // How much of the window's foot has nothing on it, in canvas units.
        float Bare()
        {
            var window = page.allUI.ScreenRect;
            var lowest = page.allUI.Children.Where(part => part.IsShown).Min(part => part.ScreenRect.Min.Y);
            // A part that hung out below the window would make the gap negative, so this is
            // checked first and fails with a clearer range.
            Assert.InRange(lowest, window.Min.Y, window.Max.Y);
            return (lowest - window.Min.Y) / game.World.Viewport.PixelsPerUnit;
        }

        Assert.InRange(Bare(), 40, 80);
        game.Tap(page.takeBtn.Node);
        game.Tap(game.WaitFor<onlineDoubleUI>().takeBtn.Node);
        game.WaitUntil(() => game.State.onLineData.takeIndex == 0 && game.Find<UIAwardView>() is null);
        game.Wait(0.4f);
        Assert.False(page.takeBtn.Node.Active);
        // The same range as with the button there: if the button were merely hidden and its band
        // kept, the gap at the foot would grow by the band's height.
        Assert.InRange(Bare(), 40, 80);

        game.State.onLineData.time = steps[1].time;
        game.Wait(0.4f);
        Assert.True(page.takeBtn.Node.IsShown);
        Assert.InRange(Bare(), 40, 80);
    }

    [Fact]
    public void OnceTheLastStepIsTakenTheDoorHidesUntilTomorrow()
    {
        var game = Player();
        // Past the last step every step is reached at once, so the single claim below takes the
        // whole day's table.
        game.State.onLineData.time = OnlineSteps.Today[^1].time + 1;
        game.Tick();
        var door = game.Find<onLineUI>()!;
        Assert.False(door.time.Node.Parent!.Active, "with nothing left to count, no empty plate under the door");
        game.Tap(door.AllUI);
        var page = game.WaitFor<onLinePriceUI>();
        game.Wait(0.4f);
        Assert.Equal("", page.timeTips.Text);
        game.Tap(page.takeBtn.Node);
        game.Tap(game.WaitFor<onlineDoubleUI>().takeBtn.Node);
        game.Tick();

        // The door's component stays under the fight screen and only its AllUI is switched off, so
        // the check goes through the node tree to reach it.
        Assert.False(game.Set.fightUI!.Node.All<onLineUI>().Single().AllUI.Active);
        Assert.Equal(OnlineSteps.Today.Count - 1, game.Saved.onLineData.takeIndex);
    }
}
