/*
 * Checks how the menu's tabs answer when they are locked, already open, or asked for by a jump set
 * before the main scene loads. Both tests launch a save with a given number of levels won, then
 * compare the open tab's index and the toast text with the configured "fight11" message.
 */
namespace Coverline.Tests;

public class MenuTabTests
{
    [Fact]
    public void ALockedTabSaysWhichWinOpensItAndTheOpenTabIgnoresItsButton()
    {
        var game = Driver.Launch(Saves.After(1));
        var menu = game.WaitFor<MainManager>();
        game.Wait(1.2f);
        // Dropped so that the later check for no events covers the tab presses alone.
        game.Host.Events.Clear();

        // Each message takes the place of the one before, and the open tab says nothing.
        List<(string?, int)> answers = [];
        List<toast?> shown = [];
        foreach (var tab in new[] { menu.tfBtn, menu.zbBtn, menu.rwBtn, menu.scBtn, menu.gkBtn })
        {
            game.Tap(tab.Node);
            answers.Add((game.All<toast>().LastOrDefault()?.tips.Text, game.All<toast>().Count()));
            shown.Add(game.All<toast>().LastOrDefault());
        }

        string Opens(int level) => game.Set.Text("fight11", level);
        Assert.Equal([(Opens(2), 1), (Opens(2), 1), (Opens(3), 1), (Opens(2), 1), (Opens(2), 1)], answers);
        // Five presses give four messages: the last is on the open tab, so the toast found after
        // it is still the fourth.
        Assert.Equal(4, shown.Distinct().Count());
        Assert.Same(shown[3], shown[4]);
        Assert.Equal(2, menu.tabIndex);
        Assert.Empty(game.Host.Events);
        Assert.Equal(Color.White, menu.allTab[2].OffNode.Color);
        Assert.All([0, 1, 3, 4], tab => Assert.Equal(Vector3.Zero, menu.allTab[tab].red.LocalScale));
    }

    [Theory]
    [InlineData(AllJump.bagPage, 2, 1, 0)]
    [InlineData(AllJump.bagPage, 1, 2, 2)]
    [InlineData(AllJump.storePage, 1, 2, 2)]
    [InlineData(AllJump.missionPage, 3, 2, 0)]
    [InlineData(AllJump.missionPage, 2, 2, 3)]
    public void APageThatABattleAsksForOpensOrTheBattleTabSaysWhatOpensIt(
        AllJump page,
        int levelsWon,
        int tab,
        int opensAfter
    )
    {
        var game = Driver.Launch(Saves.After(levelsWon));
        // Must be set before the scene loads; the menu uses it up and resets it to none, even when
        // the page is locked.
        game.Set.allJump = page;
        Scenes.Load("Main");
        game.WaitForScene("Main");
        // Long after a lock shown under the finger would have gone: this one was asked for elsewhere.
        game.Wait(2.5f);

        var menu = game.Set.mainManager;
        Assert.Equal((tab, AllJump.none), (menu.tabIndex, game.Set.allJump));
        Assert.NotEmpty(menu.UINodeUnder.Children);
        Assert.Equal(page == AllJump.missionPage && opensAfter == 0, game.Find<missionPage>() is not null);
        // An opensAfter of 0 means that the page opens and no toast is expected.
        var told = opensAfter == 0 ? null : game.Set.Text("fight11", opensAfter);
        Assert.Equal(told, game.All<toast>().SingleOrDefault()?.tips.Text);
    }
}
