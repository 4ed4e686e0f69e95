/*
 * Checks the chip offers, which are replaced every three hours. The saved offers and the rows on
 * the page share one order, so the same index finds an offer and its buttons. Here the first offer
 * is taken for nothing through adBtn and the second is paid for with gems through buyBtn. Their
 * amounts are drawn, so expected balances are worked out from the saved offers.
 */
namespace Coverline.Tests;

public class ExchangeTests
{
    const int Period = 3 * 3600;

    [Fact]
    public void TheFirstVisitDrawsFourOffersAndEachIsTakenOnce()
    {
        var shop = new Shop(save => save.rock = 1000).Open();
        var offers = shop.Store.exchange;
        Assert.Equal((4, Shop.Now + Period), (offers.exchangeDatas.Count, offers.timeSet));
        Assert.True(shop.Shows(shop.Game.Set.Text("store18", "3:00:00")));

        var rows = shop.Section<exchange>().allItem;
        // Read before the presses, so that the expected amounts come from the offers as they were
        // drawn.
        var (free, bought) = (offers.exchangeDatas[0], offers.exchangeDatas[1]);
        var chips = (shop.Saved.Balance(AllObject.GunChipPlus), shop.Saved.Balance(AllObject.GunChip));
        // Many presses on each row: a second grant or payment would upset the sums below.
        shop.Game.Hammer(rows[0].adBtn.Node);
        shop.Game.Hammer(rows[1].buyBtn.Node);

        Assert.Equal(
            (chips.Item1 + free.price.num, chips.Item2 + bought.price.num, 1000 - bought.rockPay),
            (shop.Saved.Balance(AllObject.GunChipPlus), shop.Saved.Balance(AllObject.GunChip), shop.Saved.rock)
        );
        Assert.Equal([true, true, false, false], shop.Store.exchange.exchangeDatas.Select(offer => offer.isTaked));
        Assert.Equal(
            (true, false, false),
            (rows[1].done.Active, rows[1].buyBtn.Node.Active, rows[1].adBtn.Node.IsShown)
        );
        Assert.False(rows[2].done.Active);
        // The taken chip still shows how many it was, beside its tick.
        var tick = rows[1].done.Children[0].ScreenRect;
        // Hidden and empty labels are left out, since the tick cannot cover any words there.
        Assert.All(
            rows[1].Node.All<Label>().Where(label => label.Node.IsShown && label.Text != ""),
            label => Assert.False(label.Node.ScreenRect.Overlaps(tick), $"the tick lies on '{label.Text}'")
        );
    }

    [Fact]
    public void TooFewGemsChangeNothing()
    {
        var shop = new Shop(save => save.rock = 0).Open();
        var before = shop.Game.Stored.ToJsonString();

        shop.Game.Tap(shop.Section<exchange>().allItem[1].buyBtn.Node);

        Assert.Equal(before, shop.Game.Stored.ToJsonString());
        Assert.True(shop.Shows(shop.Game.Set.Text("store25")));
    }

    [Fact]
    public void OffersMakeWayForNewOnesOnTheOpenPageAndAfterThePageWasClosed()
    {
        var shop = new Shop().Open();
        var first = shop.Store.exchange.timeSet;
        shop.Game.Tap(shop.Section<exchange>().allItem[0].adBtn.Node);

        // One second is left, and the frames that follow run past it with the page open.
        shop.Game.Clock.Advance(TimeSpan.FromSeconds(Period - 1));
        shop.Game.Wait(1.5f);
        Assert.Equal(first + Period, shop.Store.exchange.timeSet);
        Assert.All(shop.Store.exchange.exchangeDatas, offer => Assert.False(offer.isTaked));

        shop.Leave();
        shop.Game.Clock.Advance(TimeSpan.FromHours(8));
        shop.Open();
        // The new period counts from the visit, not from the old deadline. Eight hours is more
        // than two periods, yet the offers drawn now still last the full three hours.
        Assert.Equal(Shop.Now + Period, shop.Store.exchange.timeSet);
    }
}
