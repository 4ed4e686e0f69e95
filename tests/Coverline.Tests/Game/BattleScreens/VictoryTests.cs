/*
 * Checks the victory screen: which rewards it lists, how they are multiplied and credited, and
 * when the card draw replaces the plain button. Battle starts a level and swaps in known loot, and
 * Won puts the victory screen up directly, so most tests need no fighting; one lets the bot win a
 * whole battle and return to the menu. Rewards flow from the battle's MapPrice and the level's
 * allPrice into the screen's own list, and from there into the saved user data. Level configs are
 * changed in the prepare callback, before the battle starts.
 */
using System.Globalization;

namespace Coverline.Tests;

public class VictoryTests
{
    static readonly Price[] PointLoot = [new(AllObject.Coin, 10), new(AllObject.HeadChip, 1)];

    /// <summary>A battle on that level whose every combat point pays <paramref name="loot"/>.</summary>
    internal static Driver Battle(int level, Price[] loot, Action<GameSet>? prepare = null)
    {
        var game = new Skirmish(level) { Prepare = prepare }.Start();
        game.Wait(0.5f);
        // The loot is replaced only after the battle has started, since gameManager belongs to it.
        // Spreading the array gives each battle a list of its own.
        game.Set.gameManager!.MapPrice = [.. loot];
        return game;
    }

    static gameOverWin Won(Driver game, int reached)
    {
        var battle = game.Set.gameManager!;
        var screen = battle.winUI.Create<gameOverWin>(battle.UINode);
        // The second argument is the index of the last combat point reached, counted from 0, so 2
        // pays the loot three times.
        screen.SetUIState(game.Set.mapIndex, reached);
        game.Wait(0.5f);
        return screen;
    }

    static string Listed(IEnumerable<Price> prices) => string.Join(", ", prices);

    /// <summary>
    /// In the first row three points turn Coin 10 into Coin 30 and HeadChip 1 into 3, and a ticket
    /// joins them that the loot does not hold. On level 1 the loot's five tickets come out as two,
    /// while level 5 keeps its five.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "Coin 10, HeadChip 1", "Coin 30, HeadChip 3, Ticket 1")]
    [InlineData(1, 0, "Ticket 5", "Ticket 2")]
    [InlineData(5, 0, "Ticket 5", "Ticket 5")]
    [InlineData(5, 1, "Coin 10", "Coin 20")]
    public void TheRewardsAreEachPointsLootTheFirstMapsTicketsAndTheLevelsOwn(
        int level,
        int reached,
        string loot,
        string merged
    )
    {
        Price[] perPoint = [.. loot.Split(", ").Select(entry => entry.Split(' ')).Select(Parse)];
        List<Price> own = [new(AllObject.Exp, 100), new(AllObject.Coin, 7)];
        var game = Battle(level, perPoint, set => set.levelConfigs[level - 1].allPrice = own);

        var screen = Won(game, reached);

        // The level's own prices follow the merged loot and are not added to it: Coin 7 stays an
        // entry beside Coin 30. Order counts, because the lists are compared as text.
        Assert.Equal(
            Listed([.. merged.Split(", ").Select(entry => entry.Split(' ')).Select(Parse), .. own]),
            Listed(screen.allPrice)
        );
        // The screen must hold copies. Sharing the level's own objects would let a change made for
        // one victory alter the table for later ones.
        Assert.All(screen.allPrice, price => Assert.DoesNotContain(price, own));
        Assert.Equal(screen.allPrice.Count, screen.itemNode.Children.Count);

        static Price Parse(string[] words) =>
            new(Enum.Parse<AllObject>(words[0]), int.Parse(words[1], CultureInfo.CurrentCulture));
    }

    [Fact]
    public void AGunsOwnChipsAreDrawnFromTheirRangeAndTheTableKeepsItsAmount()
    {
        var chips = new Price(AllObject.ChipByGun, 10, "Gun_SCAR", level: 5);
        var game = Battle(2, [], set => set.levelConfigs[1].allPrice = [chips]);

        var drawn = Won(game, 0).allPrice.Single(price => price.kind == AllObject.ChipByGun);

        // The amount is drawn from level up to, but not including, num: level 5 and num 10 give 5
        // to 9. The table's 10 must survive the draw, or the range would shrink with each victory.
        Assert.InRange(drawn.num, 5, 9);
        Assert.Equal(10, chips.num);
    }

    /// <summary>
    /// Battle 6 is a multiple of three and brings the cards on level 6, battle 7 does not, and on
    /// level 1 battle 7 brings them all the same.
    /// </summary>
    [Theory]
    [InlineData(6, 6, true)]
    [InlineData(7, 6, false)]
    [InlineData(7, 1, true)]
    public void TheCardDrawComesOnTheFirstMapAndEveryThirdBattle(int battles, int level, bool cards)
    {
        var game = Battle(level, PointLoot);
        game.State.playIndex = battles;

        var screen = Won(game, 0);

        Assert.Equal((cards, !cards), (screen.moreBtn.Active, screen.takeBtn.Active));
    }

    [Fact]
    public void TakingWhileTheBarShowsThreeGrantsEverythingThreeTimesAndOnlyOnce()
    {
        // A playIndex of 1 keeps this from being a third battle, so the button with the bar is
        // shown and not the card draw.
        var game = Battle(2, PointLoot, set => set.userData.playIndex = 1);
        var coins = game.State.coin;
        var screen = Won(game, 0);

        game.Hammer(screen.BtnNode);
        game.Wait(4);

        var listed = screen.allPrice.Where(price => price.kind == AllObject.Coin).Sum(price => price.num);
        // The coins are multiplied once, however often the button is hit. The award view repeats
        // each reward three times instead of showing one larger amount, hence three entries for
        // each listed price.
        Assert.Equal((coins + 3 * listed, 3), (game.Saved.coin, screen.takeMul));
        Assert.Equal(3 * screen.allPrice.Count, game.Set.uIAwardView!.Node.All<takePriceItem>().Count());
        game.WaitForScene("Main");
    }

    [Fact]
    public void TakingAfterTheBarHasRunOutGrantsOnceAndGoesStraightToTheMenu()
    {
        var game = Battle(2, PointLoot, set => set.userData.playIndex = 1);
        var coins = game.State.coin;
        var screen = Won(game, 0);
        // By now the bar has run out and the multiplier has fallen from 3 to 1.
        game.Wait(3.2f);
        Assert.Equal((1, "x1"), (screen.takeMul, screen.barShow.Text));

        game.Hammer(screen.BtnNode);

        var listed = screen.allPrice.Where(price => price.kind == AllObject.Coin).Sum(price => price.num);
        Assert.Equal(coins + listed, game.Saved.coin);
        // A single share is credited without an award view, so the menu follows directly.
        Assert.Null(game.Set.uIAwardView);
        Assert.NotNull(game.Set.onlyOne);
    }

    [Fact]
    public void ADeclinedCardDrawTakesTheRewardsOnce()
    {
        var game = Battle(1, PointLoot);
        var coins = game.State.coin;
        var screen = Won(game, 0);

        game.Hammer(screen.moreBtn);
        var draw = game.WaitFor<takeCardUI>();
        game.Wait(2.1f);
        // Declining gives up the extra prize only: the rewards listed on the victory screen are
        // still credited, and just once.
        game.Hammer(draw.noBtn);

        var listed = screen.allPrice.Where(price => price.kind == AllObject.Coin).Sum(price => price.num);
        Assert.Equal(coins + listed, game.Saved.coin);
        game.WaitForScene("Main");
    }

    [Fact]
    public void TheFirstVictoryDrawsItsCardsForFreeAndTheNextOneMakesAnOffer()
    {
        // With overTake false the first victory waives the offer and sets the flag in the saved
        // data. That is why a second screen in the same battle already behaves differently.
        var game = Battle(1, PointLoot, set => set.userData.teachData.overTake = false);
        game.Host.Events.Clear();

        var first = Won(game, 0);

        Assert.Equal((false, true), (first.needAD, game.Saved.teachData.overTake));
        Assert.DoesNotContain("ad_new_levelsuccess_show", game.Host.Events);
        Assert.Equal(first.TakeMorePrice, game.Set.teachUseCall);

        Assert.True(Won(game, 0).needAD);
        Assert.Contains("ad_new_levelsuccess_show", game.Host.Events);
    }

    [Fact]
    public void AWonBattlePaysWhatItsScreenListsAndTheMenuThenShowsTheGear()
    {
        var fight = new Fight(
            new Skirmish(3) { Prepare = set => (set.userData.playIndex, set.userData.GameLoss) = (1, 2) }
        );
        var (game, coins) = (fight.Game, fight.Game.State.coin);
        fight.Game.Host.Events.Clear();

        Assert.True(fight.Bot.Fight());
        var screen = game.WaitFor<gameOverWin>();
        // The coins are summed before the bot leaves, while the victory screen still stands.
        var listed = screen.allPrice.Where(price => price.kind == AllObject.Coin).Sum(price => price.num);
        fight.Bot.LeaveForMenu();

        // The bot takes the rewards while the bar shows three, hence 3 * listed. The two losses
        // set in advance are wiped by the victory.
        Assert.Equal((coins + 3 * listed, 0, 2), (game.Saved.coin, game.Saved.GameLoss, game.Saved.LevelCheck));
        string[] expected =
        [
            "ad_*_GameWinMoreTake_show",
            "*_successEasy_3",
            "ad_*_levelsuccess_show",
            "ad_*_GameWinMoreTake_click",
            "ad_*_GameWinMoreTake_complect",
        ];
        // The events have to match in order as well as in name. Each star stands for the cohort,
        // and the filter keeps only names with "Win" or "success", so other events of the battle
        // do not matter.
        Assert.Equal(
            expected.Select(name => name.Replace("*", game.Set.Cohort)),
            game.Host.Events.Where(name => name.Contains("Win") || name.Contains("success"))
        );
        Assert.Equal(3, game.WaitFor<UIAwardView>().Node.All<takePriceItem>().Count());
    }

    [Fact]
    public void EveryKindOfRewardIsShownAndCreditedAndTheGearWaitsForTheMenu()
    {
        // Taken from the enum itself, so a reward kind added later is tested without a change
        // here. ChipByGun and radom are left out of the generated prices below because they need
        // an id and stand in the list by hand.
        AllObject[] counted = [.. Enum.GetValues<AllObject>().Where(kind => !new Price(kind, 1).IsGear)];
        List<Price> own =
        [
            Price.Gear("Gun_AK47", 4),
            Price.Gear("Head_1", 2),
            Price.Gear("Body_2"),
            Price.Gear("Hand_3"),
            Price.Gear("Knee_1"),
            new(AllObject.ChipByGun, 3, "Gun_SCAR", level: 2),
            new(AllObject.radom, 0, "matter3"),
            .. counted
                .Where(kind => kind is not (AllObject.ChipByGun or AllObject.radom))
                .Select(kind => new Price(kind, 7)),
        ];
        var game = Battle(6, [], set => set.levelConfigs[5].allPrice = own);
        // State goes on changing as rewards are credited, so writing it out and reading it back
        // makes a separate copy to compare with.
        var before = RecordJson.Read<UserData>(RecordJson.Write(game.State));
        var screen = Won(game, 0);
        // Once the bar has run out the multiplier is 1, so each counted kind rises by exactly 7
        // and not by 21.
        game.Wait(3.5f);

        game.Tap(screen.BtnNode);

        var after = game.Saved;
        Assert.All(
            own.Where(price => !price.IsGear && price.kind is not (AllObject.ChipByGun or AllObject.radom)),
            price => Assert.Equal(before.Balance(price.kind) + 7, after.Balance(price.kind))
        );
        // The range from 2 up to but excluding 3 holds one number, which makes this drawn amount
        // certain.
        Assert.Equal(before.GunBag("Gun_SCAR").chip + 2, after.GunBag("Gun_SCAR").chip);
        // The newest entry in the bag is taken to be the last key. The level stored is the price's
        // own, 4 for the gun, although its card on the screen reads 5.
        Assert.All(
            own.Where(price => price.IsGear),
            gear => Assert.Equal(gear.level, after.Bag(gear.id!)[after.Bag(gear.id!).Keys.Last()].Level)
        );
        Assert.Equal(
            own.Where(price => price.IsGear).Select(price => price.id),
            game.Set.backToMainNeedShow.Select(price => price.id)
        );
        // The gun is listed first, at the level it is shown with.
        Assert.Equal("5", screen.itemNode.Children[0].Get<gameOverPriceItem>().level.Text);
    }

    /// <summary>
    /// No shots must give 0.0% and not the result of dividing by zero; two hits from three shots
    /// round to 66.7%.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0.0%")]
    [InlineData(3, 2, "66.7%")]
    public void AccuracyIsWrittenTheSameEverywhereAndIsNoughtBeforeAShot(int shots, int hits, string shown)
    {
        var game = Battle(2, PointLoot);
        // German writes a decimal comma, so formatting by the current culture would give 66,7%. It
        // is set before Won, which is when the screen writes its text.
        CultureInfo.CurrentCulture = new("de-DE");
        (game.Set.gameManager!.playerDoData.ammoNum, game.Set.gameManager.playerDoData.ammoOn) = (shots, hits);

        Assert.Equal(game.Set.Text("gameover11", shown), Won(game, 0).ammoShootOn.Text);
    }
}
