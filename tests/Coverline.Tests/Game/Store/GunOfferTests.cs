/*
 * Checks the gun offer, which is earned with a set number of presses before its two days run out.
 * The gun is drawn from buyGunPool among those not yet owned, and its id, presses and deadline are
 * kept in storeData.buyGun. Opening the page draws a new offer when the last one was earned or has
 * expired, and an open page replaces an expired one by itself.
 */
namespace Coverline.Tests;

public class GunOfferTests
{
    const int Lasts = 2 * 86400;

    static string[] Pool(Shop shop) => [.. shop.Game.Set.matter.buyGunPool.Select(gun => gun.id)];

    static int Owned(UserData save, string id) => save.GunBag(id).allGun.Count;

    [Fact]
    public void TheSixthPressGivesTheGunOnceAlsoAcrossARestart()
    {
        var shop = new Shop().Open();
        var offer = shop.Section<buyGunUI>();
        var gun = shop.Store.buyGun.Gunid;
        Assert.Equal((0, Shop.Now + Lasts), (shop.Store.buyGun.adLimit, shop.Store.buyGun.overTime));

        // Counting from 1 makes one press fewer than needed: five of six.
        for (var press = 1; press < buyGunUI.Presses; press++)
            shop.Game.Tap(offer.adTake.Node);
        Assert.Equal(("5/6", 0), (offer.barNum.Text, Owned(shop.Saved, gun)));

        // The first of these is the sixth press. The rest must not earn a second gun or count
        // towards another offer.
        shop.Game.Hammer(offer.adTake.Node);
        Assert.Equal(
            (1, 0, ""),
            (Owned(shop.Saved, gun), shop.Saved.GunBag(gun).allGun.Values.Single().Level, shop.Store.buyGun.Gunid)
        );
        shop.Restart().Open();
        Assert.Equal(1, Owned(shop.Saved, gun));
        // The gun just won is owned now, so the new draw cannot pick it.
        Assert.NotEqual(gun, shop.Store.buyGun.Gunid);
        Assert.Equal("0/6", shop.Section<buyGunUI>().barNum.Text);
    }

    [Fact]
    public void AnOfferThatRunsOutTakesItsPressesWithItWhetherThePageIsOpenOrNot()
    {
        var shop = new Shop().Open();
        var offer = shop.Section<buyGunUI>();
        for (var press = 0; press < 3; press++)
            shop.Game.Tap(offer.adTake.Node);

        var first = shop.Store.buyGun.overTime;
        // Two seconds are left, and three seconds of frames then carry the open page over the
        // deadline.
        shop.Game.Clock.Advance(TimeSpan.FromSeconds(Lasts - 2));
        shop.Game.Wait(3);
        Assert.Equal((0, first + Lasts), (shop.Store.buyGun.adLimit, shop.Store.buyGun.overTime));
        Assert.Equal("0/6", offer.barNum.Text);

        // One press on the new offer, so that the 0 after reopening shows it was dropped and not
        // merely never counted.
        shop.Game.Tap(offer.adTake.Node);
        shop.Leave();
        shop.Game.Clock.Advance(TimeSpan.FromSeconds(Lasts));
        shop.Open();
        Assert.Equal((0, Shop.Now + Lasts), (shop.Store.buyGun.adLimit, shop.Store.buyGun.overTime));
    }

    [Fact]
    public void WithEveryGunOwnedThereIsNoOffer()
    {
        var shop = new Shop();
        // Owning the whole pool before the page opens leaves nothing to draw.
        foreach (var id in Pool(shop))
            shop.Game.State.Give(id);
        shop.Open();
        Assert.Null(shop.Game.Find<buyGunUI>());
        Assert.Equal("", shop.Store.buyGun.Gunid);
    }

    [Fact]
    public void TheStatsAreThoseOfTheFirstLevel()
    {
        var shop = new Shop();
        var gun = shop.Game.Set.BackGunData(Pool(shop)[0]);
        (gun.defalutReloadTime, gun.config[0].reloadSpeed, gun.config[0].shootSpeed) = (2.5f, 0.25f, 0.15f);
        gun.config[0].power = 34f;
        // The offer is fixed to the gun altered above, and its deadline lies ahead, so opening the
        // page does not draw another.
        shop.Game.State.storeData.buyGun = new() { Gunid = Pool(shop)[0], overTime = Shop.Now + 100 };
        shop.Open();

        var stats = shop.Section<buyGunUI>().stats;
        // The angle brackets belong to the label's markup and pin the whole number: 134 would not
        // match.
        Assert.Contains(">34<", stats[0].Text);
        Assert.Contains(">2<", stats[1].Text);
        Assert.Contains(">7<", stats[3].Text);
    }
}
