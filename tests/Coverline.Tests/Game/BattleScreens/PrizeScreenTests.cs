/*
 * Plays the two prize screens, the card draw and the chests, over a battle whose prize pools are
 * rigged. Rigged leaves one certain prize in each pool, so a coin gain of 111 or a gem gain of 7
 * tells which pool paid and how often. OpenDraw and OpenChests build on it, create the screen and
 * return it with a count of its continuation's runs. The tests then check that each prize is saved
 * once and that the battle goes on once, after the prize has been seen.
 */
namespace Coverline.Tests;

/// <summary>The card draw and the nine chests, with plain prizes of coins and better ones of gems.</summary>
public class PrizeScreenTests
{
    const int Coins = 111;
    const int Gems = 7;

    [Fact]
    public void TheShuffledCardsComeHomeAndOnlyTheFirstOneTappedIsWonAndSaved()
    {
        var (fight, draw, calls) = OpenDraw(free: true);
        var home = draw.allCard.Select(card => card.Node.LocalPosition).ToList();
        var before = fight.Game.Saved;

        fight.Game.Tap(draw.ADBtn);
        // The wait comes to 2.84 seconds, at which the shuffle must still be running; the next
        // wait allows 0.3 more. Together they pin its length from both sides.
        fight.Game.Wait(0.5f + 18 * 0.13f);
        Assert.False(draw.takeTips.IsShown);
        fight.Game.WaitUntil(() => draw.takeTips.IsShown, patience: 0.3f);
        Assert.Equal(home, draw.allCard.Select(card => card.Node.LocalPosition));

        var coinCard = draw.allCard.First(card => card.priceData!.kind == AllObject.Coin);
        var gemCard = draw.allCard.First(card => card.priceData!.kind == AllObject.Rock);
        // The second tap goes to a card with a different prize, so a second win would show up as
        // gems even if the coins were right.
        fight.Game.Hammer(coinCard.btn);
        fight.Game.Tap(gemCard.btn);
        fight.Game.Wait(0.4f);

        Assert.Equal((before.coin + Coins, before.rock), (fight.Game.Saved.coin, fight.Game.Saved.rock));
        fight.Game.WaitUntilGone(draw);
        Assert.Equal(1, calls());
        Assert.Contains("ad_new_takeCard_click", fight.Game.Host.Events);
        // A free draw reports the click but no completion.
        Assert.DoesNotContain("ad_new_takeCard_complect", fight.Game.Host.Events);
    }

    [Fact]
    public void DecliningTheDrawWinsNothingAndGoesOnOnce()
    {
        var (fight, draw, calls) = OpenDraw(free: false);
        var before = fight.Game.Saved;
        Assert.False(draw.noBtn.IsShown);
        // The way to decline appears only after about two seconds, as the assertion before this
        // wait shows it hidden.
        fight.Game.Wait(2.1f);

        fight.Game.Hammer(draw.noBtn);

        Assert.Equal((1, before.coin, before.rock), (calls(), fight.Game.Saved.coin, fight.Game.Saved.rock));
    }

    [Fact]
    public void ThreePlainChestsOpenThenThreeMoreForABonusAndThenTheWayOn()
    {
        var (fight, chests, calls) = OpenChests();
        var plain = chests.allItem.Where(cell => !cell.adIcon.Active).ToList();
        var coins = fight.Game.Saved.coin;

        foreach (var cell in plain.Take(3))
            OpenChest(fight, cell);
        Assert.Equal(coins + 3 * Coins, fight.Game.Saved.coin);
        Assert.True(chests.takeNode.IsShown);
        Assert.False(chests.NoThanksNode.IsShown);

        // With three openings used, a fourth chest must stay shut: the coins remain at 3 * 111 =
        // 333 above the start until the bonus is taken. The bonus brings three more openings and a
        // total of 666.
        fight.Game.Tap(plain[3].takeBtn);
        fight.Game.Wait(2.1f);
        Assert.Equal(coins + 3 * Coins, fight.Game.Saved.coin);
        Assert.True(chests.NoThanksNode.IsShown);

        fight.Game.Hammer(chests.takeNode.All<Button>().First());
        foreach (var cell in plain.Skip(3))
            OpenChest(fight, cell);
        Assert.Equal(coins + 6 * Coins, fight.Game.Saved.coin);
        Assert.Equal((false, true), (chests.takeNode.IsShown, chests.overNode.IsShown));

        fight.Game.Hammer(chests.overNode.All<Button>().First());
        Assert.Equal(1, calls());
    }

    [Fact]
    public void ABonusChestOpensOnceWhateverIsLeftAndUsesNoOpening()
    {
        var (fight, chests, _) = OpenChests();
        chests.takeIndex = 0;
        // The buttons do not follow takeIndex by themselves, so they are refreshed after it is set
        // by hand.
        chests.SetBtnState();
        var gems = fight.Game.Saved.rock;

        fight.Game.Hammer(chests.allItem.First(cell => cell.adIcon.Active).takeBtn);
        fight.Game.Wait(0.5f);

        Assert.Equal((gems + Gems, 0), (fight.Game.Saved.rock, chests.takeIndex));
    }

    /// <summary>The last chest's prize is still on its way in when the way on appears beneath the player's finger.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastPrizeIsShownEvenWhenThePlayerGoesOnAtOnce(bool decline)
    {
        var (fight, chests, calls) = OpenChests();
        var plain = chests.allItem.Where(cell => !cell.adIcon.Active).ToList();
        // With one opening the bonus is needed after the first chest; with as many as there are
        // plain chests it never is. The two cases reach the last chest by different routes and
        // leave by different buttons.
        chests.takeIndex = decline ? 1 : plain.Count;
        OpenChest(fight, plain[0]);
        if (decline)
        {
            fight.Game.Wait(2.1f);
            fight.Game.Hammer(chests.takeNode.All<Button>().First());
        }
        // The bonus's three openings, or every plain chest, leave one to open.
        var between = decline ? 2 : plain.Count - 2;
        foreach (var cell in plain.Skip(1).Take(between))
            OpenChest(fight, cell);

        fight.Game.Tap(plain[^1].takeBtn);
        fight.Game.Tap((decline ? chests.NoThanksNode : chests.overNode).All<Button>().First());
        var shown = fight.Game.WaitFor<UIAwardView>(patience: 1);
        // The tap on the way on came before the prize was shown. It must wait for the award to be
        // closed, not run the continuation over it and not be lost.
        Assert.Equal(0, calls());
        fight.Game.Tap(shown.closeBtn);
        fight.Game.WaitUntil(() => calls() == 1, patience: 1);
    }

    /// <summary>
    /// Closing the award and waiting a little clears the way, as the next chest cannot be tapped
    /// while the award lies over it.
    /// </summary>
    static void OpenChest(Fight fight, freePriceItem cell)
    {
        fight.Game.Hammer(cell.takeBtn);
        fight.Game.Tap(fight.Game.WaitFor<UIAwardView>().closeBtn);
        fight.Game.Wait(0.3f);
    }

    static Fight Rigged()
    {
        var fight = new Fight();
        var matter = fight.Set.matter;
        // With a single entry of pr 1 in a pool, whatever is drawn from it is known beforehand.
        matter.chooseCardPool = matter.freeBoxPrice = [new() { pr = 1, price = new(AllObject.Coin, Coins) }];
        matter.chooseCardPoolPlus = matter.plusBoxPrice = [new() { pr = 1, price = new(AllObject.Rock, Gems) }];
        // Saved here so that the balances read as a starting point match the state in play.
        fight.Set.SaveUserData();
        return fight;
    }

    static (Fight, takeCardUI, Func<int>) OpenDraw(bool free)
    {
        var fight = Rigged();
        var calls = 0;
        var draw = new Template("ui/takeCardUI").Create<takeCardUI>(fight.Battle.UINode);
        // The screen is created first and then told its continuation and whether the draw is free;
        // the wait lets it finish opening.
        draw.SetUIState(() => calls++, free);
        fight.Game.Wait(0.4f);
        return (fight, draw, () => calls);
    }

    static (Fight, freePriceUI, Func<int>) OpenChests()
    {
        var fight = Rigged();
        var calls = 0;
        var chests = fight.Set.matter.freePrice.Create<freePriceUI>(fight.Battle.UINode);
        chests.SetUIState(() => calls++);
        fight.Game.Wait(0.4f);
        return (fight, chests, () => calls);
    }
}
