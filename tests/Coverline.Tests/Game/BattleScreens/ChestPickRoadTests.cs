namespace Coverline.Tests;

/// <summary>
/// Where the nine chests come in after a battle: once the rewards are taken, on a map that has them, and before the
/// way on, which is the menu or, after a losing streak, the help screen.
/// </summary>
public class ChestPickRoadTests
{
    [Theory]
    // Won or lost, whether the map has the chests, whether the defeats have reached the streak.
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    public void TheChestsComeAfterTheRewardsOnAMapThatHasThemAndBeforeTheWayOn(bool won, bool chests, bool streak)
    {
        var game = VictoryTests.Battle(
            3,
            [new(AllObject.Coin, 10)],
            set => set.userData.GameLoss = streak ? set.matter.LossJumpNum - 1 : 0
        );
        game.Set.nowMapConfig.haveOpenBox = chests;
        var coins = game.State.coin;

        Take(game, won);

        var pick = game.Find<freePriceUI>();
        Assert.Equal(chests, pick is not null);
        Assert.True(game.State.coin > coins, "the battle's rewards were taken first");
        if (pick is not null)
        {
            Assert.Null(game.Set.onlyOne);
            Assert.Null(game.Find<gameOverBackToMain>());
            SpendAndDecline(game, pick);
        }
        var helps = !won && streak;
        Assert.Equal(helps, game.Find<gameOverBackToMain>() is not null);
        Assert.Equal(!helps, game.Set.onlyOne is not null);
    }

    /// <summary>
    /// The bonus's rewards fade out over the victory as the chests come in: a veil that came in after them would let
    /// the victory's words be read between the two.
    /// </summary>
    [Fact]
    public void TheChestsAfterTheBonusHideTheVictoryFromTheirFirstFrame()
    {
        var (game, screen) = HandOverTests.Won(withChests: true);
        game.Tap(screen.BtnNode);

        var pick = game.WaitFor<freePriceUI>();
        game.Tick();

        Assert.Equal(1, pick.Node.Children[0].Opacity);
    }

    static void Take(Driver game, bool won)
    {
        var battle = game.Set.gameManager!;
        if (won)
        {
            var screen = battle.winUI.Create<gameOverWin>(battle.UINode);
            screen.SetUIState(game.Set.mapIndex, 0);
            // Past the bar's bonus, the take button takes the list once.
            game.Wait(3.2f);
            game.Tap(screen.BtnNode);
        }
        else
        {
            var screen = battle.lossUI.Create<gameOverLoss>(battle.UINode);
            screen.SetUIState(game.Set.mapIndex, 1, 4);
            game.Wait(0.5f);
            game.Tap(screen.takeText.Node.FindAbove<Button>()!.Node);
        }
        game.Tick();
    }

    /// <summary>Opens the free chests it may, waiting each time for the prize to go, and turns more down.</summary>
    static void SpendAndDecline(Driver game, freePriceUI pick)
    {
        foreach (var chest in pick.allItem.Where(cell => !cell.adIcon.IsShown).Take(pick.takeIndex).ToList())
        {
            game.Tap(chest.takeBtn.Node);
            game.WaitUntil(() => game.Set.uIAwardView is null, what: "the prize to go");
        }
        game.Wait(ScreenHabits.SecondsBeforeDecline + 0.1f);
        game.Tap(pick.NoThanksNode);
        game.Tick();
    }
}
