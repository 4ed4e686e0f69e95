/*
 * Drives the store page through scrolls, taps and clock changes, then checks what shows on screen
 * and what the save holds. Each test builds its own Shop, so none depends on another. The layout
 * tests set a scroll position, tick the game and only then read rectangles or faults. The others
 * play through chests, spins or lessons and compare the resulting state.
 */
namespace Coverline.Tests;

public class StorePageTests
{
    /// <summary>The tutorial scrolls the page to these positions to point at the two chests.</summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void TheLessonPositionsShowTheChestsWhole(int height)
    {
        var shop = new Shop();
        shop.Game.World.Viewport.Fit(720, height);
        shop.Open();
        var list = shop.Section<rockBox>().fatherSR;

        Assert.True(InSight(0.6f, shop.Section<rockBox>()), "the legend chest at 0.6");
        Assert.True(InSight(0.7f, shop.Section<freeBox>()), "the free chest at 0.7");

        bool InSight(float position, Component section)
        {
            // The tick comes between the scroll and the reading, so that the rectangles belong to
            // the new position. With both opposite corners inside the window, the whole card is.
            list.Position = position;
            shop.Game.Tick();
            var (window, card) = (list.Node.ScreenRect, section.Node.ScreenRect);
            return window.Contains(card.Min) && window.Contains(card.Max);
        }
    }

    /// <summary>Nothing on the tab bar, the gear tab's New badge among it, stands over the words at the list's foot.</summary>
    [Fact]
    public void TheTabBarCoversNoWordsOfTheListScrolledPastIt()
    {
        var shop = new Shop().Open();
        shop.Game.Set.mainManager.newZB.Active = true;
        var list = shop.Section<rockBox>().fatherSR;
        var covered = new List<string>();

        // Steps 0 to 50 give positions 0.00, 0.02 and so on to 1.00, both ends of the list
        // included.
        for (var step = 0; step <= 50; step++)
        {
            list.Position = step / 50f;
            shop.Game.Tick();
            foreach (var fault in new LayoutCheck().Find(shop.Game.World))
                if (fault.Kind == LayoutFaultKind.Covered)
                    covered.Add($"at {step / 50f:0.00}: {fault}");
        }

        Assert.Empty(covered);
    }

    [Fact]
    public void OverAMonthEndTheSpinsComeBackAndTheChestKeepsItsDeadline()
    {
        var game = new Driver();
        // Two hours after 22:30 on 31 March is 00:30 on 1 April, so the day of the month drops
        // from 31 to 1. The save's day fields start at 31 to match this date.
        game.Clock.Now = new(2026, 3, 31, 22, 30, 0, TimeSpan.Zero);
        game.Install(
            Saves.After(9, save => (save.rock, save.powerData.today, save.siginData.siginDay) = (1000, 31, 31))
        );
        var shop = new Shop(game.Restart()).Open();
        shop.Game.Tap(shop.Section<rockBox>().takeBtn.Node);
        // The reward and the opening animation must both be gone before the next tap, or they
        // could take it.
        shop.Game.WaitUntil(() => shop.Game.Find<UIAwardView>() is null && shop.Game.Find<openBoxAni>() is null, 60);
        for (var spin = 0; spin < UserData.ChipBoxesPerDay; spin++)
        {
            shop.Game.Tap(shop.Section<chipBox>().takeBtn.Node);
            shop.Game.WaitUntil(() => shop.Game.Find<chipBoxUI>() is null, 20);
        }
        // Read before the clock moves, to be compared after the restart.
        var chest = shop.Store.rockBox.timeSet;
        // The count runs down as spins are used: 0 here, and back to ChipBoxesPerDay after
        // midnight.
        Assert.Equal(0, shop.Saved.chipBoxOpen);

        shop.Game.Clock.Advance(TimeSpan.FromHours(2));
        shop.Restart();

        Assert.Equal((UserData.ChipBoxesPerDay, chest), (shop.Saved.chipBoxOpen, shop.Store.rockBox.timeSet));
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void TheStoreLessonOpensTheLegendChestAndThenTheFreeChestForFree(int height)
    {
        var shop = new Shop(save => (save.teachData.unlockStore, save.teachData.openRockBox) = (false, false));
        shop.Game.World.Viewport.Fit(720, height);
        shop.Game.Tick();
        shop.Game.Set.mainManager.Teach(AllTeach.kind12, () => shop.Game.State.teachData.unlockStore = true);
        var player = new NewPlayer(shop.Game);

        player.PlayUntil(() => shop.Store.freeBox.limit == 1 && shop.Game.Find<teachUI>() is null, 120);

        Assert.Equal(["teach14", "teach17", "teach15"], player.Lessons);
        Assert.Equal((1, true), (shop.Store.rockBox.index, shop.Saved.teachData.openRockBox));
        Assert.DoesNotContain(
            shop.Game.Host.Events,
            name => name.EndsWith("_freechest_click", StringComparison.Ordinal)
        );
    }
}
