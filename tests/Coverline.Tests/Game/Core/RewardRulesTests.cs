/*
 * Checks the arithmetic of rewards: crediting, merging, loot by map, chests, exchange offers,
 * fight power and random draws. The tests share one GameSet field, but xUnit builds a new instance
 * for each case, so changes to its state and tables do not leak between them. LootOf pins a map's
 * loot to one known amount, which lets scaled results be written as exact numbers. Random results
 * are judged by AssertShares over many draws.
 */
using static Coverline.Game.AllObject;

namespace Coverline.Tests;

public class RewardRulesTests
{
    readonly GameSet set = Device.Rules();

    [Fact]
    public void EachKindIsCreditedToItsOwnCounter()
    {
        var state = set.userData;
        // Each amount is the number of its kind, so a reward credited to the wrong counter shows
        // up as the wrong number. The gun id matters for chips that belong to one gun.
        set.Grant(
            Enum.GetValues<AllObject>()
                .Select(kind => new Price(kind, (int)kind, "Gun_SCAR"))
                .Where(price => !price.IsGear)
        );

        GearStock[] stocks =
        [
            state.allGunData,
            state.allHeadData,
            state.allBodyData,
            state.allHandData,
            state.allKneeData,
        ];
        Assert.Equal(
            [(1, 2), (4, 5), (7, 8), (10, 11), (13, 14)],
            stocks.Select(stock => (stock.Chip, stock.ChipPlus))
        );
        Assert.Equal((15, 16, 17, 18), (state.coin, state.rock, state.exp, state.storeData.rockBag.ticket));
        // Kind 20 lands in the bag of the named gun, not in the chips shared by guns.
        Assert.Equal((19, 20), (state.upChip, state.GunBag("Gun_SCAR").chip));
    }

    /// <summary>
    /// Adding 5 to a balance one short of the maximum would wrap round to a negative number, so the
    /// sum has to stop at int.MaxValue.
    /// </summary>
    [Fact]
    public void AFullCounterStaysFull()
    {
        var state = set.userData;
        (state.coin, state.GunBag("Gun_SCAR").chip) = (int.MaxValue - 1, int.MaxValue);
        set.Grant([new Price(Coin, 5), new Price(ChipByGun, 3, "Gun_SCAR")]);

        Assert.Equal((int.MaxValue, int.MaxValue), (state.coin, state.GunBag("Gun_SCAR").chip));
    }

    /// <summary>
    /// The new serial is one above the highest owned, and gaps are not filled: 0 and 2 give 3.
    /// Serials compare as numbers, since as text 9 would come after 10 and the last case would give
    /// 10 again, a piece already owned.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2, 1)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 0, 2)]
    [InlineData(11, 3, 10, 9)]
    public void ANewPieceGetsAFreeSerial(int expected, params int[] owned)
    {
        foreach (var serial in owned)
            set.userData.Bag("Knee_2").Add($"Knee_2-{serial}");
        set.AddPrice(Price.Gear("Knee_2", level: 6));

        Assert.Equal(6, set.userData.allKneeData.Knee_2.allKnee[$"Knee_2-{expected}"].Lv_Knee);
    }

    [Fact]
    public void OnlyAGunIsMarkedNewCountedAndSavedAtOnce()
    {
        (bool, int, bool) Effects(AllEquip family) =>
            (
                set.ReturnNew(family),
                set.userData.missionData.mainMission.takeGunMission.nowIndex,
                World.Current.Store.GetString(GameSet.StateKey) != ""
            );

        // Without the start-up the first gun is in hand but not owned, a state that is never saved.
        set.userData.useData.mainGunUsing = "";
        // Armour leaves all three effects untouched: no new mark, no mission progress, nothing in
        // the store.
        set.AddPrice(Price.Gear("Head_1"));
        Assert.Equal((false, 0, false), Effects(AllEquip.Head));
        set.AddPrice(Price.Gear("Gun_SCARPink"));
        Assert.Equal((true, 1, true), Effects(AllEquip.Gun));
        Assert.False(set.ReturnNewSpecial());
    }

    /// <summary>
    /// Both guns stay separate and move to the front, although they are the same object. The others
    /// are summed by kind and follow in the order of their kind numbers, so upChip, first in the
    /// input, comes last. The zero HeadChip and the radom entry drop out.
    /// </summary>
    [Fact]
    public void MergingKeepsGearInOrderAndSumsTheRest()
    {
        var gun = Price.Gear("Gun_AK47");
        var merged = GameSet.SetPriceToOne([
            new(upChip, 1),
            new(Ticket, 2),
            new(Coin, 100),
            gun,
            new(Coin, 50),
            new(radom, 1),
            new(HeadChip, 0),
            gun,
            new(Ticket, 3),
        ]);

        Assert.Equal("Gun 1 Gun_AK47, Gun 1 Gun_AK47, Coin 150, Ticket 5, upChip 1", Listed(merged));
        Assert.Same(gun, merged[0]);
    }

    /// <summary>
    /// Hard mode multiplies the amount by 1.5, and coins are 500 times the result: 10 becomes 15
    /// chips and 7500 coins. An entry of zero tickets stays in the list.
    /// </summary>
    [Theory]
    [InlineData(4, false, 4, 2000, 0)]
    [InlineData(4, true, 6, 3000, 0)]
    [InlineData(10, true, 15, 7500, 1)]
    public void LootScalesOneAmount(int amount, bool hard, int chips, int coins, int tickets)
    {
        (set.nowMapConfig, set.isHard, set.userData.level) = (LootOf(amount), hard, 40);

        Assert.Equal(
            [chips, coins, chips, chips, chips, chips, chips, chips, tickets],
            set.DealLevelPrice().Select(price => price.num)
        );
        // Offline loot takes the plain amount, even with isHard set.
        Assert.Equal(amount, set.DealLevelPriceOffLine(0)[0].num);
    }

    /// <summary>
    /// Only the kind whose unlock level equals the player's level is missing. At level 0 that is
    /// GunChipPlus, while KneeChip, set to level 1, is present. Level 5 lies past every threshold
    /// set here and serves as the full list.
    /// </summary>
    [Fact]
    public void LootHoldsBackOneChipKindAtATime()
    {
        var matter = set.matter;
        (matter.unLock_GunChipPlus, matter.unLockLevel_Knee, matter.unLockLevel_Hand) = (0, 1, 2);
        (matter.unLockLevel_Body, matter.unLockLevel_Head) = (3, 4);
        List<AllObject> KindsAt(int level)
        {
            set.userData.level = level;
            return [.. set.DealLevelPriceOffLine(0).Select(price => price.kind)];
        }

        Assert.Equal(
            [GunChipPlus, KneeChip, HandChip, BodyChip, HeadChip],
            Enumerable.Range(0, 5).Select(level => KindsAt(5).Except(KindsAt(level)).Single())
        );
    }

    /// <summary>
    /// Amounts are cut, not rounded: 10 * 0.05 gives no chips and 10 * 2.55 gives 25 coins. The
    /// upper bounds are exclusive, so gems from 0 to 1 give none and tickets from 2 to 3 give 2.
    /// </summary>
    [Fact]
    public void AChestDropsEmptyEntriesAndCanBeMadeToHoldItsPrize()
    {
        LootOf(10);
        var chest = new OpenBoxConfig
        {
            chipMul = 0.05f,
            coinMul = 2.55f,
            rockMax = 1,
            ticketMin = 2,
            ticketMax = 3,
        };
        chest.allPrice.Add(Price.Gear("Hand_3"));

        Assert.Equal("Coin 25, Ticket 2", Listed(set.openBoxData(chest, mustHave: false)));
        // A forced prize is appended last, as the very object the chest holds.
        Assert.Same(chest.allPrice[0], set.openBoxData(chest, mustHave: true)[^1]);
    }

    [Theory]
    [InlineData(2, 3, "GunChipPlus 3", 15, 10)]
    [InlineData(3, 10, "GunChipPlus 3", 20, 2 * 15)]
    [InlineData(20, 20, "GunChipPlus 6", 2 * 40, 4 * 25)]
    public void ExchangeOffersFollowProgress(int progress, int amount, string free, int freeWorth, int gunChipGems)
    {
        // The inner assignment sets the player's progress and also picks the map whose loot is
        // pinned.
        LootOf(amount, set.userData.LevelCheck = progress);
        var offers = set.DealSaleChip();

        // The offer paid with an advert still carries its worth in gems.
        Assert.Equal(
            (free, AllTakeType.lookAD, freeWorth),
            ($"{offers[0].price}", offers[0].takeType, offers[0].rockPay)
        );
        Assert.Equal(
            (GunChip, AllTakeType.rock, gunChipGems),
            (offers[1].price.kind, offers[1].takeType, offers[1].rockPay)
        );
        Assert.Equal(4, offers.DistinctBy(offer => offer.price.kind).Count());
    }

    [Fact]
    public void FightPowerOfGunsAndArmour()
    {
        set.BackGunData("Gun_AK47").config[3] = new()
        {
            power = 10,
            shootSpeed = 0.5f,
            headShootAddPower = 1,
            HPowerPr = 0.1f,
            HPowerAdd = 2,
        };
        string[] ids = ["Gun_AK47", "Body_1", "Body_2", "Body_3"];
        set.Grant(ids.Select(id => Price.Gear(id, level: 3)));

        Assert.Equal([28, 30, 45, 90], ids.Select(id => set.DealPower($"{id}-0")));
        // A level can be given in place of an owned piece, and an unknown id is worth 0.
        Assert.Equal((28, 0), (set.DealPower("Gun_AK47", 3), set.DealPower("Hat_1-0")));
    }

    [Fact]
    public void DrawsFollowTheirWeights()
    {
        Dictionary<string, float> pool = new()
        {
            ["a"] = 2,
            ["never"] = 0,
            ["b"] = 2,
            ["c"] = 4,
        };
        var designed = pool;
        int[] weights = [3, 0, -2, 1];

        // The weights add up to 8, so a weight of 2 means a quarter of the draws.
        AssertShares(() => GameSet.GetRandomValue(ref pool), ("a", 0.25), ("b", 0.25), ("c", 0.5));
        // The caller's pool is now a sorted copy; whoever else held the old one holds an empty pool.
        // Keys of one weight keep their order, so that a seeded battle deals the same cards.
        Assert.Equal(["c", "a", "b", "never"], pool.Keys);
        Assert.Equal([4f, 2, 2, 0], pool.Values);
        Assert.Empty(designed);
        // The negative weight counts as zero and does not shrink the total, which stays 3 + 1 = 4.
        AssertShares(() => GameSet.PickWeighted(weights, weight => weight), (3, 0.75), (1, 0.25));
        AssertShares(() => GameSet.RoundByDraw(2.6f), (2, 0.6), (3, 0.4));
    }

    [Fact]
    public void AShuffleGivesEveryOrderAndDependsOnTheClockAlone()
    {
        var device = new Device();
        string Shuffle() => string.Concat(GameSet.RandomSortList("abc"));
        string ShuffleLater()
        {
            device.Tick();
            return Shuffle();
        }

        AssertShares(ShuffleLater, [.. "abc acb bac bca cab cba".Split(' ').Select(order => (order, 1 / 6.0))]);
        // Without a tick between them, two shuffles give the same order.
        Assert.Equal(Shuffle(), Shuffle());
    }

    /// <summary>
    /// Counting the distinct outcomes makes a single forbidden one fail the test. The tolerance of
    /// 0.03 is 120 draws of 4000, so a share of 0.25 may come out between 880 and 1120 times.
    /// </summary>
    static void AssertShares<T>(Func<T> draw, params (T Outcome, double Share)[] expected)
        where T : notnull
    {
        const int Draws = 4000;
        var counts = Enumerable.Range(0, Draws).Select(_ => draw()).CountBy(outcome => outcome).ToDictionary();
        Assert.Equal(expected.Length, counts.Count);
        Assert.All(expected, entry => Assert.Equal(entry.Share, counts[entry.Outcome] / (double)Draws, 0.03));
    }

    /// <summary>
    /// Replaces the map's loot table with a single entry of probability 1.
    /// </summary>
    MapConfig LootOf(int amount, int level = 0)
    {
        set.matter.mapConfigs[level].prices = [new() { num = amount, pr = 1 }];
        return set.matter.mapConfigs[level];
    }

    static string Listed(List<Price> prices) => string.Join(", ", prices);
}
