/*
 * Checks the chip draw: its price, its daily spins, and that the prize is settled by the press.
 * The prize is random, so tests take the difference in chips before and after the tap as what was
 * won. The reel (chipBoxUI) and the award list after it only show that result, which is why a
 * restart halfway must leave the save as it was.
 */
namespace Coverline.Tests;

public class ChipBoxTests
{
    /// <summary>
    /// Chips held as plain balances. Those kept inside each gun's bag are added by the method
    /// below.
    /// </summary>
    static readonly AllObject[] ChipKinds =
    [
        AllObject.GunChip,
        AllObject.GunChipPlus,
        AllObject.HeadChipPlus,
        AllObject.BodyChipPlus,
        AllObject.HandChipPlus,
        AllObject.KneeChipPlus,
    ];

    /// <summary>Every chip that the box can hold, the guns' own included.</summary>
    static int Chips(UserData save) =>
        ChipKinds.Sum(kind => save.Balance(kind)) + save.allGunData.Bags.Sum(bag => ((GunBag)bag).chip);

    /// <summary>
    /// Each row fails for one reason only: the first has gems enough but no spin, the second has
    /// spins but is one gem short of the price of 20.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "store35")]
    [InlineData(3, 19, "store25")]
    public void WithoutASpinLeftOrTheGemsNothingChanges(int spins, int gems, string message)
    {
        var shop = new Shop(save =>
        {
            (save.chipBoxOpen, save.rock) = (spins, gems);
            // The stored day is set to today, so that the game does not take this for a new day.
            save.missionData.dayMission.day = new DeviceClock().Now.Day;
        }).Open();
        var before = shop.Game.Stored.ToJsonString();

        shop.Game.Tap(shop.Section<chipBox>().takeBtn.Node);

        Assert.Equal(before, shop.Game.Stored.ToJsonString());
        Assert.True(shop.Shows(shop.Game.Set.Text(message)));
        Assert.Null(shop.Game.Find<chipBoxUI>());
    }

    [Fact]
    public void ThePrizeIsSavedWithThePaymentAndTheReelOnlyShowsIt()
    {
        var shop = new Shop(save => save.rock = 100).Open();
        var chips = Chips(shop.Saved);

        shop.Game.Hammer(shop.Section<chipBox>().takeBtn.Node);
        var won = Chips(shop.Saved) - chips;
        // One payment and one spin, however many presses: 100 - 20 = 80 gems and 10 - 1 = 9 spins.
        Assert.Equal((80, 9), (shop.Saved.rock, shop.Saved.chipBoxOpen));
        Assert.True(won > 0);
        Assert.Equal(shop.Game.Set.Text("store34", 9), shop.Section<chipBox>().canTakeNum.Text);

        var saved = shop.Game.Stored.ToJsonString();
        shop.Game.Wait(4);
        shop.Restart();
        Assert.Equal(saved, shop.Game.Stored.ToJsonString());
        Assert.Null(shop.Game.Find<chipBoxUI>());
    }

    [Fact]
    public void TheReelStopsOnThePrizeThatWasGiven()
    {
        var shop = new Shop(save => save.rock = 100).Open();
        var chips = Chips(shop.Saved);
        shop.Game.Tap(shop.Section<chipBox>().takeBtn.Node);
        var won = Chips(shop.Saved) - chips;

        var popUp = shop.Game.WaitFor<UIAwardView>(20);
        var reel = shop.Game.Find<chipBoxUI>()!;
        // The strip slides under a fixed mark, so a cell's place is its own position plus the
        // strip's. With the strip at -600, the cell at 600 gives 0 and is the one marked.
        var marked = reel.itemNode.Children.MinBy(cell =>
            Math.Abs(cell.LocalPosition.X + reel.itemNode.LocalPosition.X)
        )!;
        Assert.Equal($"x{won}", marked.Get<takePriceItem>().num!.Text);
        Assert.Equal(chips + won, Chips(shop.Saved));

        shop.Game.WaitUntilGone(popUp);
        shop.Game.Wait(1);
        Assert.Equal(chips + won, Chips(shop.Saved));
        Assert.Null(shop.Game.Find<chipBoxUI>());
    }

    [Theory]
    [InlineData(5, 10)]
    [InlineData(7, 7)]
    public void AnAmountIsDrawnFromTheLevelUpToTheNumber(int least, int beyond)
    {
        var shop = new Shop(save => save.rock = 100);
        // A pool with a single entry leaves only the amount to chance.
        shop.Game.Set.matter.chipBoxPool = [new() { pr = 1, price = new(AllObject.GunChip, beyond, level: least) }];
        shop.Open();

        shop.Game.Tap(shop.Section<chipBox>().takeBtn.Node);

        // The upper number is left out of the draw: 5 and 10 give 5 to 9. For 7 and 7 the range
        // would be empty, and the result is 7.
        Assert.InRange(shop.Saved.Balance(AllObject.GunChip), least, Math.Max(least, beyond - 1));
    }
}
