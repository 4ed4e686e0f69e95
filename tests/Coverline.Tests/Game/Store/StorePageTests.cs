namespace Coverline.Tests;

public class StorePageTests
{
    /// <summary>The tutorial scrolls the page to these positions to point at the two chests.</summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void The_lesson_positions_show_the_chests_whole(int height)
    {
        var shop = new Shop();
        shop.Game.World.Viewport.Fit(720, height);
        shop.Open();
        var list = shop.Section<rockBox>().fatherSR;

        Assert.True(InSight(0.6f, shop.Section<rockBox>()), "the legend chest at 0.6");
        Assert.True(InSight(0.7f, shop.Section<freeBox>()), "the free chest at 0.7");

        bool InSight(float position, Component section)
        {
            list.Position = position;
            shop.Game.Tick();
            var (window, card) = (list.Node.ScreenRect, section.Node.ScreenRect);
            return window.Contains(card.Min) && window.Contains(card.Max);
        }
    }
}
