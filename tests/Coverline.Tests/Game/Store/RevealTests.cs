namespace Coverline.Tests;

public class RevealTests
{
    static readonly List<Price> Prizes = [new(AllObject.Coin, 1), new(AllObject.Rock, 2), new(AllObject.Ticket, 3)];

    /// <summary>Taps every that many frames, from the first: inside the opening, during pops and between them.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(19)]
    [InlineData(45)]
    [InlineData(1000)]
    public void However_often_it_is_tapped_each_prize_shows_once_and_in_order(int framesApart)
    {
        var shop = new Shop();
        var reveal = openBoxAni.Show(Prizes, null);
        List<string> shown = [];

        for (var frame = 0; shop.Game.Find<UIAwardView>() is null; frame++)
        {
            if (reveal.Exists() && reveal.itemNode.Children.FirstOrDefault()?.Get<takePriceItem>() is { } icon)
            {
                if (shown.LastOrDefault() != icon.num!.Text)
                    shown.Add(icon.num.Text);
            }
            if (frame % framesApart == framesApart - 1 && shop.Game.CanTap(reveal.Node))
                shop.Game.Tap(Driver.PointOf(reveal.Node));
            else
                shop.Game.Tick();
            Assert.True(frame < 1200, "the reveal never ended");
        }

        Assert.Equal(["x1", "x2", "x3"], shown);
        shop.Game.Wait(1);
        Assert.Equal(3, shop.Game.Find<UIAwardView>()!.awardGroup.Sum(group => group.Children.Count));
    }

    [Fact]
    public void An_empty_chest_just_closes()
    {
        var shop = new Shop();
        openBoxAni.Show([], null);
        shop.Game.Wait(5);
        Assert.Null(shop.Game.Find<openBoxAni>());
        Assert.Null(shop.Game.Find<UIAwardView>());
    }

    [Fact]
    public void The_first_reveal_of_a_save_leads_to_the_free_chest_once()
    {
        var shop = new Shop(save => save.teachData.openRockBox = false);
        openBoxAni.Show(Prizes, null);
        shop.Game.WaitUntil(() => shop.Game.Saved.teachData.openRockBox, 30);
    }
}
