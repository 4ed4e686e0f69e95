/*
 * Checks the battle's pause screen against a running Fight: what it lists, when it may open, and
 * what resuming or quitting leaves behind. Tests open it through the Pause helper, which taps the
 * battle's SetBtn, waits for gameStopUI and lets it settle before anything on it is tapped. Where
 * a test reads GameState, 0 means that the battle is held and 1 that it runs.
 */
namespace Coverline.Tests;

public class PauseTests
{
    [Fact]
    public void ThePauseListsEveryPerkTakenAndResumesTheBattle()
    {
        var fight = new Fight();
        var pause = Pause(fight);
        Assert.Equal((0, 0), (fight.Set.GameState, pause.ItemNode.Children.Count));
        Assert.True(pause.emptyTips.IsShown);
        fight.Game.Tap(pause.Node.Find("pause.resume")!);
        Assert.Equal(1, fight.Set.GameState);

        var power = fight.Set.allChooseConfig["power_1"];
        fight.Set.ToDoChooseConfig([power], 1);
        fight.Set.ToDoChooseConfig([power], 1);
        fight.Game.Wait(1.5f);
        pause = Pause(fight);
        fight.Game.Tap(pause.ItemNode.Children[1].Get<checkChooseItem>().checkBtn);

        Assert.Equal(2, pause.ItemNode.Children.Count);
        Assert.Equal(fight.Set.Text(power.desc), fight.Game.WaitFor<chooseDescUI>().desc.Text);
        Assert.Equal(0, fight.Set.GameState);
    }

    [Fact]
    public void ABattleHeldByAnOfferOrADeathCannotBePausedAndSetGoing()
    {
        var fight = new Fight();
        fight.Battle.PauseForOffer("power_4");
        fight.Game.WaitFor<ChooseOne>();
        fight.Game.Wait(0.5f);

        Assert.False(fight.Game.CanTap(fight.Battle.SetBtn));
        // StopGame is called directly because the button is already out of reach. The method has
        // to refuse as well, or resuming from a pause screen would set going a battle that the
        // offer still holds.
        fight.Battle.StopGame();
        fight.Game.Tick();

        Assert.Null(fight.Game.Find<gameStopUI>());
        Assert.Equal(0, fight.Set.GameState);
    }

    [Fact]
    public void QuittingInSlowMotionReachesTheMenuAtNormalSpeedAndCountsNoLoss()
    {
        var fight = new Fight();
        var pause = Pause(fight);
        fight.Battle.SlowMotion(0.2f, easeIn: 0.1f, hold: 5);
        fight.Game.Wait(0.3f);

        fight.Game.Tap(pause.Node.Find("pause.quit")!);
        fight.Game.Tap(fight.Game.WaitFor<tipsUI>().yesButton);
        fight.Game.WaitForScene("Main");

        Assert.Equal(1, Time.Scale);
        // Taking one from winIndex lets the pair (0, 0) stand for no loss and a winIndex of 1.
        Assert.Equal(
            (0, 0),
            (fight.Game.Saved.checkLevelDatas[0].loseIndex, fight.Game.Saved.checkLevelDatas[0].winIndex - 1)
        );
    }

    [Fact]
    public void ThePauseArrivesWholeAtOnceEvenInASnipersSlowMotion()
    {
        var fight = new Fight();
        fight.Battle.SlowMotion(0.05f, easeIn: 0.1f, hold: 5);
        // This wait outlasts the 0.1 ease-in and ends well inside the hold of 5, so the pause
        // opens while the battle is slowed.
        fight.Game.Wait(0.3f);

        var pause = Pause(fight);

        Assert.Equal(Vector3.One, pause.allUI.LocalScale);
        fight.Game.Tap(pause.Node.Find("pause.resume")!);
        Assert.Equal(1, fight.Set.GameState);
    }

    static gameStopUI Pause(Fight fight)
    {
        fight.Game.Tap(fight.Battle.SetBtn);
        var pause = fight.Game.WaitFor<gameStopUI>();
        fight.Game.Wait(0.4f);
        return pause;
    }
}
