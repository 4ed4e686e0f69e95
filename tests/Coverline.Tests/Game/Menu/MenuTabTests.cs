namespace Coverline.Tests;

public class MenuTabTests
{
    [Fact]
    public void ALockedTabSaysWhichWinOpensItAndTheOpenTabIgnoresItsButton()
    {
        var game = Driver.Launch(Saves.After(1));
        var menu = game.WaitFor<MainManager>();
        game.Wait(1.2f);
        game.Host.Events.Clear();

        List<(string?, int)> answers = [];
        foreach (var tab in new[] { menu.tfBtn, menu.zbBtn, menu.rwBtn, menu.scBtn, menu.gkBtn })
        {
            game.Tap(tab.Node);
            answers.Add((game.All<toast>().LastOrDefault()?.tips.Text, game.All<toast>().Count()));
        }

        string Opens(int level) => game.Set.Text("fight11", level);
        Assert.Equal([(Opens(2), 1), (Opens(2), 2), (Opens(3), 3), (Opens(2), 4), (Opens(2), 4)], answers);
        Assert.Equal(2, menu.tabIndex);
        Assert.Empty(game.Host.Events);
        Assert.Equal(Color.White, menu.allTab[2].OffNode.Color);
        Assert.All([0, 1, 3, 4], tab => Assert.Equal(Vector3.Zero, menu.allTab[tab].red.LocalScale));
    }

    [Theory]
    [InlineData(AllJump.missionPage, 3)]
    [InlineData(AllJump.bagPage, 1)]
    public void APageThatABattleAsksForOpensAloneOrSaysItIsLocked(AllJump page, int levelsWon)
    {
        var game = Driver.Launch(Saves.After(levelsWon));
        game.Set.allJump = page;
        Scenes.Load("Main");
        game.WaitForScene("Main");
        game.Tick();

        var menu = game.Set.mainManager;
        Assert.Equal((-1, AllJump.none), (menu.tabIndex, game.Set.allJump));
        Assert.Empty(menu.UINodeUnder.Children);
        if (page == AllJump.missionPage)
            Assert.NotNull(game.Find<missionPage>());
        else
            Assert.Equal(game.Set.Text("fight11", 2), game.All<toast>().Single().tips.Text);
    }
}
