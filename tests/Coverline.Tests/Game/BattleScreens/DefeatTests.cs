/*
 * Checks what the screen after a lost battle lists, pays and leads to. Most tests prepare a battle
 * with VictoryTests.Battle and let Lost put the loss screen straight onto it, while the zombie
 * test and the last one run a Fight and wait for the game to bring the screen up. The defeat is
 * counted as the screen comes up but the loot is paid only once it is taken, so GameLoss has to be
 * prepared before Lost is called, and coins are compared after the take.
 */
namespace Coverline.Tests;

public class DefeatTests
{
    static readonly Price[] TenCoins = [new(AllObject.Coin, 10)];

    /// <summary>
    /// Reached is the number of points cleared out of levelMax. The half second at the end lets the
    /// screen settle, so that callers can tap its buttons at once.
    /// </summary>
    static gameOverLoss Lost(Driver game, int reached, int levelMax)
    {
        var battle = game.Set.gameManager!;
        var screen = battle.lossUI.Create<gameOverLoss>(battle.UINode);
        screen.SetUIState(game.Set.mapIndex, reached, levelMax);
        game.Wait(0.5f);
        return screen;
    }

    static Button TakeButton(gameOverLoss screen) => screen.takeText.Node.FindAbove<Button>()!;

    /// <summary>
    /// Two of four points list 2 x 10 coins and 100 x 2 / 4 = 50 experience; one of three lists 33,
    /// rounded down. The level's rock stays off the list. With no point cleared, level 6 lists
    /// nothing, but level 1 still lists two tickets.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4, "Ticket 2")]
    [InlineData(6, 0, 4, "")]
    [InlineData(6, 2, 4, "Coin 20, Exp 50")]
    [InlineData(6, 1, 3, "Coin 10, Exp 33")]
    public void ADefeatPaysThePointsClearedAndAShareOfTheExperience(int level, int reached, int points, string listed)
    {
        List<Price> own = [new(AllObject.Exp, 100), new(AllObject.Rock, 5)];
        var game = VictoryTests.Battle(level, TenCoins, set => set.levelConfigs[level - 1].allPrice = own);

        var screen = Lost(game, reached, points);

        Assert.Equal(listed, string.Join(", ", screen.allPrice));
        // Nothing has been pressed yet, so the defeat is counted and saved by the screen coming
        // up, not by the take.
        Assert.Equal(1, game.Saved.GameLoss);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(99)]
    public void InZombieModeTheExperienceIsSharedOverTheWavesAndNeverExceedsTheWhole(int reached)
    {
        var fight = new Fight(new Skirmish(Zombie: true));
        var (waves, exp) = (
            fight.Wave.zombieLevelData.Count,
            fight.Set.levelConfigsZombie[0].allPrice.Single(p => p.kind == AllObject.Exp).num
        );
        // With the revive ruled out, GameOver leads on to the loss screen without a choice to
        // answer first.
        fight.Battle.canRelife = false;
        fight.Soldier.pointIndex = Math.Min(reached, waves);

        fight.Battle.GameOver(isWin: false);

        // The cast keeps the division from being a whole-number one, which would give 0 for any
        // share below 1. For 99 the share is cut to 1, so the whole experience is expected.
        var expected = (int)MathF.Floor(Math.Min(reached / (float)waves, 1) * exp);
        Assert.Equal(expected, fight.Game.WaitFor<gameOverLoss>().allPrice.Single(p => p.kind == AllObject.Exp).num);
    }

    /// <summary>
    /// No point is cleared here, so the bonus alone makes up the coins: 30 is three points of 10,
    /// and after two earlier defeats 100 is ten points.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(2, 100)]
    public void TheBonusAddsMarkedPointsOfLootThatArePaidWithTheRest(int earlierLosses, int bonusCoins)
    {
        var game = VictoryTests.Battle(3, TenCoins, set => set.userData.GameLoss = earlierLosses);
        var coins = game.State.coin;
        var screen = Lost(game, 0, 4);

        game.Tap(screen.moreBtn);

        var first = screen.itemNode.Children[0].Get<gameOverPriceItem>();
        Assert.Equal((true, $"Coin {bonusCoins}"), (first.moreTip.Active, screen.allPrice[^1].ToString()));
        // The bonus is only listed so far; the saved coins stay as they were until the list is
        // taken.
        Assert.Equal(coins, game.Saved.coin);
        Assert.False(screen.moreBtn.Node.Active);
    }

    [Fact]
    public void AfterTheBonusTheScreenCountsDownAndTakesOnceHoweverTheTakeButtonIsPressed()
    {
        var game = VictoryTests.Battle(3, TenCoins);
        var coins = game.State.coin;
        var screen = Lost(game, 1, 4);
        game.Tap(screen.moreBtn);
        List<string> shown = [];

        // Ends once onlyOne is set, which marks the way to the menu; the 400 frames keep a screen
        // that never closes from hanging the test. Only changes of the text are noted, so each
        // second appears once.
        for (var frames = 0; !game.Set.onlyOne.Exists() && frames < 400; frames++)
        {
            if (shown.LastOrDefault() != screen.autoCloseTips.Text)
                shown.Add(screen.autoCloseTips.Text!);
            // Calls the handler directly on every late frame, so presses pile up around the moment
            // the countdown runs out. A second payment would show in the coins below.
            if (frames > 170)
                TakeButton(screen).OnClick!();
            game.Tick();
        }

        int[] secondsLeft = [3, 2, 1];
        Assert.Equal(
            [.. secondsLeft.Select(left => game.Set.Text("gameover5", $"<color=seconds>{left}</color>"))],
            shown
        );
        // One cleared point pays 10 and the bonus 30, each a single time.
        Assert.Equal(coins + 10 + 30, game.Saved.coin);
    }

    [Fact]
    public void WithoutTheBonusTheScreenWaitsForThePlayer()
    {
        var game = VictoryTests.Battle(3, TenCoins);
        var screen = Lost(game, 1, 4);

        game.Wait(6);
        Assert.Null(game.Set.onlyOne);

        game.Hammer(TakeButton(screen));
        Assert.NotNull(game.Set.onlyOne);
    }

    [Fact]
    public void ALosingStreakEndsInTheHelpScreenWhichOpensThePageAskedFor()
    {
        // One short of the limit, so that the defeat counted by Lost is the one that completes the
        // streak.
        var game = VictoryTests.Battle(3, TenCoins, set => set.userData.GameLoss = set.matter.LossJumpNum - 1);
        var screen = Lost(game, 1, 4);
        Assert.True(screen.needJumpPage);

        game.Tap(TakeButton(screen));
        var help = game.WaitFor<gameOverBackToMain>();
        game.Wait(0.5f);
        game.Tap(help.Node.Find("end.toStore")!);

        game.WaitForScene("Main");
        // The page asked for is open and no jump is left pending.
        Assert.Equal((4, AllJump.none), (game.Set.mainManager.tabIndex, game.Set.allJump));
    }

    [Fact]
    public void AVictoryEndsTheLosingStreak()
    {
        var game = VictoryTests.Battle(3, TenCoins, set => set.userData.GameLoss = 2);
        var battle = game.Set.gameManager!;
        // Setting up the victory screen is enough to clear the streak; its rewards are not taken
        // here. The map index counts from zero, so 2 is level 3.
        battle.winUI.Create<gameOverWin>(battle.UINode).SetUIState(2, 0);
        game.Tick();

        Assert.Equal(0, game.Saved.GameLoss);
        Assert.False(Lost(game, 0, 4).needJumpPage);
    }

    [Fact]
    public void ALostBattlePaysWhatItsScreenListsAndAllOfItIsThereAfterARestart()
    {
        var fight = new Fight(new Skirmish(3));
        var game = fight.Game;
        var (coins, energy) = (game.State.coin, game.State.powerData.power);
        // Drops the events logged while the battle started, so that the comparison at the end sees
        // this defeat's alone.
        game.Host.Events.Clear();
        // With no heal offer and a gun that does not fire again, the soldier falls without a
        // choice in between.
        fight.Battle.canAddBloodChoose = false;
        fight.Soldier.shootCD = float.MaxValue;
        fight.Expose();
        game.WaitUntil(() => game.Find<gameOverRelife>() is not null, patience: 180);

        // The revive is left unanswered, and the loss screen has to follow by itself.
        var screen = game.WaitFor<gameOverLoss>(patience: 12);
        game.Wait(0.5f);
        var listed = screen.allPrice.Where(price => price.kind == AllObject.Coin).Sum(price => price.num);
        game.Tap(TakeButton(screen));
        game.WaitForScene("Main");
        // Reads the result back from what was stored, not from the running game's state.
        game.Restart();

        var saved = game.Saved;
        Assert.Equal((coins + listed, energy), (saved.coin, saved.powerData.power));
        Assert.Equal((1, 1, 1), (saved.checkLevelDatas[2].loseIndex, saved.GameLoss, saved.LevelCheck));
        string[] expected = ["ad_*_revive_show", "*_failEasy_3", "ad_*_levelfail_show"];
        Assert.Equal(
            expected.Select(name => name.Replace("*", game.Set.Cohort)),
            game.Host.Events.Where(name => name.Contains("revive") || name.Contains("fail"))
        );
    }
}
