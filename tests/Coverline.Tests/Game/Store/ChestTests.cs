/*
 * Plays the store page's two chests, the one that costs gems (rockBox) and the free one (freeBox),
 * with taps on the running game. Each test builds a Shop from an altered save, opens the page,
 * taps, and compares the saved balances and counters with what the page shows. A section is
 * fetched again after a restart or after leaving the page, because the earlier one belonged to a
 * page that is gone. Time is moved by advancing the game's clock and then running some frames, so
 * that an open page can notice it.
 */
namespace Coverline.Tests;

public class ChestTests
{
    /// <summary>
    /// In seconds, because it is added to Shop.Now, which is Unix time in seconds.
    /// </summary>
    const int Day = 86400;

    /// <summary>What the legend chest's contents hold of gems.</summary>
    static readonly (int Min, int Max) ChestGems = (10, 40);

    /// <summary>Opens it, and sees that no gems were paid: the chest's own gems are all there.</summary>
    static void OpensFree(Shop shop, rockBox chest)
    {
        // With 1000 gems before the tap, a free opening ends between 1010 and 1040. One that
        // charged 300 would end between 710 and 740, so the range also proves that nothing was
        // paid.
        var gems = shop.Saved.rock;
        shop.Game.Tap(chest.takeBtn.Node);
        Assert.InRange(shop.Saved.rock, gems + ChestGems.Min, gems + ChestGems.Max);
    }

    /// <summary>
    /// Both chests raise this counter, so the tests compare it with its value before the tap.
    /// </summary>
    static int Mission(UserData save) => save.missionData.mainMission.openBoxMission.nowIndex;

    [Fact]
    public void TheLegendChestIsFreeOnceADayOnTheOpenPageAndAfterItWasClosed()
    {
        // The gems would cover the price, so a wrongly charged opening would show in the balance
        // instead of being refused.
        var shop = new Shop(save => save.rock = 1000).Open();
        var chest = shop.Section<rockBox>();
        Assert.Equal((shop.Game.Set.Text("store27"), true), (chest.boxPrice.Text, chest.red.Active));

        var coins = shop.Saved.coin;
        OpensFree(shop, chest);
        Assert.True(shop.Saved.coin > coins, "the prizes are saved before they are shown");
        // The index counts openings, and timeSet is the Unix second at which the next free one
        // falls due.
        Assert.Equal((1, Shop.Now + Day), (shop.Store.rockBox.index, shop.Store.rockBox.timeSet));
        // The number is how many openings remain until the fifth: one is done, so 4. The
        // replacements turn the marks of the stored text into what the label holds, "&N" being a
        // line break.
        Assert.Equal(shop.Game.Set.Text("store29", 4).Replace("#", "=#").Replace("&N", "\n"), chest.indexShow.Text);
        // The restart comes while the reveal has only begun. Equal saves before and after it show
        // that the prizes are neither lost nor granted again.
        var saved = shop.Game.Stored.ToJsonString();
        shop.Restart();
        Assert.Equal(saved, shop.Game.Stored.ToJsonString());
        chest = shop.Open().Section<rockBox>();
        Assert.Equal(("300", false), (chest.boxPrice.Text, chest.red.Active));

        // At most three seconds are left after this, so the four seconds of frames cross the
        // deadline with the page open and nobody pressing.
        shop.Game.Clock.Advance(TimeSpan.FromSeconds(Day - 3));
        shop.Game.Wait(4);
        Assert.Equal((shop.Game.Set.Text("store27"), true), (chest.timeShow.Text, chest.red.Active));
        OpensFree(shop, chest);
        Assert.Equal(2, shop.Store.rockBox.index);
        WaitOut(shop);

        shop.Leave();
        // Here the deadline passes while the page is closed, so the page has to work out from the
        // clock, as it opens, that the chest is free.
        shop.Game.Clock.Advance(TimeSpan.FromSeconds(Day));
        shop.Open();
        OpensFree(shop, shop.Section<rockBox>());
        Assert.Equal((3, Shop.Now + Day), (shop.Store.rockBox.index, shop.Store.rockBox.timeSet));
    }

    [Fact]
    public void BetweenFreeOpeningsTheChestCostsGemsAndKeepsItsDeadline()
    {
        // One gem short of the price of 300.
        var shop = new Shop(save => save.rock = 299);
        var deadline = Shop.Now + 5000;
        // Set before the page opens, so that it is built with the next free opening still 5000
        // seconds away.
        shop.Game.State.storeData.rockBox = new() { index = 1, timeSet = deadline };
        shop.Open();
        var chest = shop.Section<rockBox>();
        var before = shop.Game.Stored.ToJsonString();
        shop.Game.Tap(chest.takeBtn.Node);
        // Comparing the whole save catches a change to any part of it, not only to the gems.
        Assert.Equal(before, shop.Game.Stored.ToJsonString());
        Assert.True(shop.Shows(shop.Game.Set.Text("store25")));

        // Exactly the price: 300 - 300 leaves 0, so the final balance is just the gems found in
        // the chest.
        shop.Game.State.rock = 300;
        var missions = Mission(shop.Saved);
        shop.Game.Tap(chest.takeBtn.Node);
        // A paid opening counts towards the fifth chest and the mission but leaves the free
        // deadline where it was.
        Assert.Equal(
            (2, deadline, missions + 1),
            (shop.Store.rockBox.index, shop.Store.rockBox.timeSet, Mission(shop.Saved))
        );
        Assert.InRange(shop.Saved.rock, ChestGems.Min, ChestGems.Max);
    }

    [Fact]
    public void PressesInOneFrameOpenOneFreeChest()
    {
        var shop = new Shop(save => save.rock = 1000).Open();
        var chest = shop.Section<rockBox>();

        shop.Game.Hammer(chest.takeBtn.Node);

        // A second opening would have to be paid for and would pull the balance well below 1010.
        Assert.InRange(shop.Saved.rock, 1000 + ChestGems.Min, 1000 + ChestGems.Max);
        Assert.Equal(1, shop.Store.rockBox.index);
        Assert.Single(shop.Game.All<openBoxAni>());
    }

    [Fact]
    public void EveryFifthLegendChestHoldsALegend()
    {
        // Four openings are done, so the next tap is the fifth.
        var shop = new Shop(save => save.storeData.rockBox.index = 4).Open();
        var chest = shop.Section<rockBox>();
        Assert.Equal(shop.Game.Set.Text("store28"), chest.indexShow.Text);
        var legends = shop.Game.Set.matter.rockBox.allPrice.Select(prize => prize.id).ToHashSet();
        // Totalled over the whole set, because which legend is drawn is not known beforehand.
        var owned = Owned(shop.Saved, legends);

        shop.Game.Tap(chest.takeBtn.Node);

        Assert.Equal(owned + 1, Owned(shop.Saved, legends));
        // The fifth opening starts the count anew, so five remain again.
        Assert.Equal(shop.Game.Set.Text("store29", 5).Replace("#", "=#").Replace("&N", "\n"), chest.indexShow.Text);

        static int Owned(UserData save, HashSet<string?> ids) => ids.Sum(id => save.Bag(id!).Keys.Count);
    }

    /// <summary>
    /// 3661 is 3600 + 60 + 1. Hours are not padded and do not roll over into days, while minutes
    /// and seconds take two digits.
    /// </summary>
    [Theory]
    [InlineData(3661, "1:01:01")]
    [InlineData(59, "0:00:59")]
    [InlineData(36000, "10:00:00")]
    public void CountdownsReadHoursMinutesAndSeconds(int seconds, string shown) =>
        Assert.Equal(shown, StoreCountdown.Format(seconds));

    [Fact]
    public void EveryFifthFreeChestAddsGemsAndTheBonusGivesItAllTwiceMore()
    {
        var shop = new Shop(save => save.storeData.freeBox.limit = 4).Open();
        var chest = shop.Section<freeBox>();
        // One opening remains, since the counter starts at 4.
        Assert.Equal(shop.Game.Set.Text("store36", 1).Replace("&", "="), chest.limitShow.Text);
        var before = (shop.Saved.coin, shop.Saved.rock, Mission(shop.Saved));

        shop.Game.Tap(chest.takeBtn.Node);
        // The prizes are random, so the gain is measured here and later serves as the unit for the
        // bonus.
        var once = (shop.Saved.coin - before.coin, shop.Saved.rock - before.rock);
        Assert.Equal((5, before.Item3 + 1), (shop.Store.freeBox.limit, Mission(shop.Saved)));
        Assert.Equal(shop.Game.Set.Text("store36", 5).Replace("&", "="), chest.limitShow.Text);
        Assert.InRange(once.Item2, 88 + 2, 88 + 7);
        Assert.Contains("ad_freechest_complete", shop.Game.Host.Events);

        shop.Game.Tap(shop.Game.WaitFor<UIAwardView>().adMoreBtn.Node);
        shop.Game.Wait(1);
        // The bonus repeats the measured gain twice and draws nothing new: a gain of 90 gems ends
        // as 270 above the starting balance.
        Assert.Equal((before.coin + 3 * once.Item1, before.rock + 3 * once.Item2), (shop.Saved.coin, shop.Saved.rock));
    }

    [Fact]
    public void TurningTheBonusDownGivesNothingMoreAndTheLessonOpeningNeedsNoPress()
    {
        var shop = new Shop().Open();
        var chest = shop.Section<freeBox>();
        // With this set, the tap logs no click event, and the opening uses the flag up.
        chest.isFree = true;
        shop.Game.Tap(chest.takeBtn.Node);
        Assert.DoesNotContain(
            shop.Game.Host.Events,
            name => name.EndsWith("_freechest_click", StringComparison.Ordinal)
        );
        Assert.False(chest.isFree);

        var after = (shop.Saved.coin, shop.Saved.rock);
        shop.Game.Tap(shop.Game.WaitFor<UIAwardView>().noBtn.Node);
        shop.Game.Wait(1);
        Assert.Equal(after, (shop.Saved.coin, shop.Saved.rock));
        Assert.Null(shop.Game.Find<UIAwardView>());
    }

    /// <summary>The reveal covers the button that was pressed, so the thanks rise over the chest, clear of it.</summary>
    [Fact]
    public void TheThanksForAFreeChestRiseMidScreenClearOfTheChestAndItsPrizes()
    {
        var shop = new Shop().Open();
        shop.Game.Tap(shop.Section<freeBox>().takeBtn.Node);
        var thanks = shop.Game.WaitFor<toast>();
        var reveal = shop.Game.WaitFor<openBoxAni>();
        // Once the chest has dropped in.
        shop.Game.Wait(0.5f);

        // Checked on each frame until the thanks are gone, because a prize may cross them at any
        // moment in between.
        while (thanks.Exists())
        {
            var words = thanks.canvasGroup.CanvasRect;
            Assert.InRange(words.Centre.X, -1, 1);
            Assert.False(words.Overlaps(reveal.shut.Node.CanvasRect), "over the chest");
            Assert.DoesNotContain(reveal.itemNode.All<takePriceItem>(), prize => words.Overlaps(prize.Node.CanvasRect));
            shop.Game.Tick();
        }
    }

    /// <summary>
    /// Each prize, once it has risen out of the chest, lies with its name above the opened chest's picture, not on its
    /// lid, and below the status bar, in a short window and a tall one.
    /// </summary>
    [Theory]
    [InlineData(true, 1280)]
    [InlineData(false, 1280)]
    [InlineData(true, 1560)]
    public void APrizeAndItsNameRiseClearOfTheOpenedChest(bool legend, int height)
    {
        var shop = new Shop();
        // The window is sized before the page opens, so that page and reveal are laid out for that
        // height.
        shop.Game.World.Viewport.Fit(720, height);
        shop.Open();
        shop.Game.Tap(legend ? shop.Section<rockBox>().takeBtn.Node : shop.Section<freeBox>().takeBtn.Node);
        var reveal = shop.Game.WaitFor<openBoxAni>();
        var bar = shop.Game.Set.mainManager.userDataUI.Node.CanvasRect;
        var risen = 0;
        while (reveal.Exists())
        {
            foreach (var item in reveal.itemNode.All<takePriceItem>())
            {
                // A smaller icon is still growing on its way up and may overlap the chest, so it
                // is not judged yet.
                if (item.Node.LocalScale.X < 1.49f)
                    continue;
                risen++;
                var name = item.tips.Node.CanvasRect;
                // Y grows upwards here: the name's lower edge has to be above the picture's upper
                // edge.
                Assert.True(name.Min.Y > reveal.open.Node.CanvasRect.Max.Y, $"'{item.tips.Text}' {name} on the chest");
                Assert.True(item.Node.CanvasRect.Max.Y < bar.Min.Y, $"'{item.tips.Text}' under the status bar");
            }
            shop.Game.Tick();
        }
        // Without this, the test would pass even if no prize ever reached full size.
        Assert.True(risen > 0);
    }

    static void WaitOut(Shop shop) =>
        shop.Game.WaitUntil(() => shop.Game.Find<openBoxAni>() is null && shop.Game.Find<UIAwardView>() is null, 60);
}
