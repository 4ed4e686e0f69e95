/*
 * Checks the two exchanges around gems: a ticket for gems, and gems for coins at four rates. Both
 * are pressed once with just enough and once more with nothing left, so the second press must
 * change no balance.
 */
namespace Coverline.Tests;

public class GemSectionTests
{
    [Fact]
    public void ATicketAndAPressMakeFiftyGemsAndNoTicketMakesNone()
    {
        var shop = new Shop(save => (save.rock, save.storeData.rockBag.ticket) = (10, 1)).Open();
        var tickets = shop.Section<rockBag>();
        Assert.Equal(("1/1", true), (tickets.ticketNum.Text, tickets.red.Active));

        shop.Game.Tap(tickets.takeBtn.Node);
        Assert.Equal((60, 0), (shop.Saved.rock, shop.Store.rockBag.ticket));
        Assert.Equal(("0/1", false), (tickets.ticketNum.Text, tickets.red.Active));

        shop.Game.Tap(tickets.takeBtn.Node);
        Assert.Equal(60, shop.Saved.rock);
        Assert.True(shop.Shows(shop.Game.Set.Text("store30")));
    }

    /// <summary>
    /// Each row starts with exactly the price of its rate, so one press brings the gems to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 50, 2500)]
    [InlineData(1, 100, 5000)]
    [InlineData(2, 200, 15000)]
    [InlineData(3, 500, 50000)]
    public void EachRateTakesItsOwnGemsAndOnlyWhenTheyAreAllThere(int rate, int gems, int coins)
    {
        var shop = new Shop(save => (save.rock, save.coin) = (gems, 100)).Open();
        var view = shop.Section<rockToCoin>();
        Button[] buttons = [view.B1, view.B2, view.B3, view.B4];
        // Those out of reach look it before they are pressed.
        var plates = buttons.Select(button => button.Node.Get<Image>()).ToList();
        var inReach = plates[rate].Color;
        // With 100 gems, the rates of 200 and 500 must look different from the one in reach. For
        // the last rate the slice is empty and the check passes.
        Assert.All(plates[(rate + 1)..], plate => Assert.NotEqual(inReach, plate.Color));

        shop.Game.Tap(buttons[rate].Node);
        Assert.Equal((0, 100 + coins), (shop.Saved.rock, shop.Saved.coin));
        // The plates take their new colour on a later frame than the payment.
        shop.Game.Tick();
        Assert.NotEqual(inReach, plates[rate].Color);

        shop.Game.Tap(buttons[rate].Node);
        Assert.Equal((0, 100 + coins), (shop.Saved.rock, shop.Saved.coin));
    }
}
