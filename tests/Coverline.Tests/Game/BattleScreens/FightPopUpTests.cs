using Xunit.Abstractions;

namespace Coverline.Tests;

/// <summary>
/// The choices that pop up over the fight, and the end screens that follow its last kill or the soldier's fall, come
/// up under a finger that is still fighting: it leans out again at the next enemy half a second or more after a kill.
/// None of them takes such a press before it is whole and readable.
/// </summary>
public class FightPopUpTests(ITestOutputHelper output)
{
    /// <summary>Every choice that pops up over the fight, by the screen that offers it.</summary>
    public static TheoryData<string> Choices =>
        ["perk choice", "second pick", "trial", "other guns", "heal", "revive", "victory", "defeat"];

    /// <summary>Opens the screen over a fight, and gives the button it offers first.</summary>
    static (Fight Fight, Func<Button> Choice) Open(string screen)
    {
        // Past the first level, and with no card draw due, the victory offers its take button, "Collect" once its bar
        // has run down.
        var fight = new Fight(screen == "victory" ? new Skirmish(Level: 2) : null);
        switch (screen)
        {
            case "perk choice":
                fight.Battle.OpenPerkChoice(new HardAndChoose(), null, () => { });
                return (fight, () => fight.Game.Find<chooseUI>()!.allItem[1].takeBtn);
            case "second pick":
                fight.Set.userData.canChooseOne = 0;
                fight.Battle.OpenPerkChoice(new HardAndChoose(), null, () => { });
                fight.Game.WaitFor<chooseUI>().allItem[0].takeBtn.Click();
                return (fight, () => fight.Game.Find<doubleChooseUI>()!.doubleTakeBtn);
            case "trial":
                fight.Battle.OpenGunTrial(() => { });
                return (fight, () => fight.Game.Find<changeGunUI>()!.allItem[1].btn);
            case "other guns":
                fight.Battle.OpenGunTrial(() => { });
                return (fight, () => fight.Game.Find<changeGunUI>()!.changeBtn);
            case "heal":
                fight.Battle.PauseForOffer("Addplayerblood_3");
                return (fight, () => fight.Game.Find<ChooseOne>()!.yesBtn);
            case "victory":
                fight.Set.matter.takeCardConfig.level = int.MaxValue;
                var won = fight.Battle.winUI.Create<gameOverWin>(fight.Battle.UINode);
                won.SetUIState(fight.Set.mapIndex, 0);
                return (fight, () => won.BtnNode.All<Button>().First());
            case "defeat":
                var lost = fight.Battle.lossUI.Create<gameOverLoss>(fight.Battle.UINode);
                lost.SetUIState(fight.Set.mapIndex, 0, 4);
                return (fight, () => lost.takeText.Node.FindAbove<Button>()!);
            default:
                fight.Expose();
                fight.Soldier.HitMe(fight.Soldier.life);
                return (fight, () => fight.Game.Find<gameOverRelife>()!.allUI.Find("revive.take")!.Get<Button>());
        }
    }

    /// <summary>
    /// A press begun while it pops in and let go once it stands, and a re-press that comes where its button will be
    /// 0.7 s after it appeared, take nothing; a tap once it has been readable a moment does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void AChoiceTakesNoPressUntilItIsWholeAndReadable(string screen)
    {
        var point = RestingPlaceOfTheChoice(screen);
        var (game, clicks) = Counted(screen);
        var pointer = game.World.Pointer;
        game.Wait(0.15f);

        pointer.Press(point);
        game.Wait(0.55f);
        pointer.Release(point);
        game.Wait(0.05f);
        pointer.Press(point);
        pointer.Release(point);
        game.Tick();
        Assert.Equal(0, clicks());

        game.Wait(0.3f);
        game.Tap(point);
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// A lean-out begun on it once it is readable, however late and however long held within the rhythm of the fight,
    /// takes nothing; the tap that follows does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Choices))]
    public void APressHeldAsALeanOutTakesNothing(string screen)
    {
        var point = RestingPlaceOfTheChoice(screen);
        var (game, clicks) = Counted(screen);
        var pointer = game.World.Pointer;
        game.Wait(0.9f);

        foreach (var hold in (float[])[1.1f, 0.5f, 1.6f])
        {
            pointer.Press(point);
            game.Wait(hold);
            pointer.Release(point);
            game.Wait(0.3f);
        }
        Assert.Equal(0, clicks());

        game.Tap(point);
        Assert.Equal(1, clicks());
    }

    /// <summary>Opens the screen, waits for its choice to show, and counts the clicks that the choice takes.</summary>
    static (Driver Game, Func<int> Clicks) Counted(string screen)
    {
        var (fight, choice) = Open(screen);
        var game = fight.Game;
        var clicks = 0;
        game.WaitUntil(() => choice() is { Node.IsShown: true }, 5, "the screen");
        var button = choice();
        var meant = button.OnClick;
        button.OnClick = () =>
        {
            clicks++;
            meant?.Invoke();
        };
        return (game, () => clicks);
    }

    static Vector2 RestingPlaceOfTheChoice(string screen, int width = 0, int height = 0)
    {
        var (fight, choice) = Open(screen);
        if (width > 0)
            fight.Game.World.Viewport.Fit(width, height);
        fight.Game.Wait(1.5f);
        return Driver.PointOf(choice().Node);
    }

    /// <summary>
    /// A gun's whole row takes it, as its button does. At this size the third row lies where the perk choice that
    /// follows has its middle card's take button: the tap that took the gun, repeated in a hurry or held a little
    /// later, takes no perk, and a tap once the cards are readable does.
    /// </summary>
    [Fact]
    public void ATapOnATrialRowTakesTheGunAndNoPerkOfTheChoiceThatOpensUnderIt()
    {
        var point = RestingPlaceOfTheChoice("perk choice", width: 540, height: 960);
        var fight = new Fight();
        var game = fight.Game;
        game.World.Viewport.Fit(540, 960);
        fight.Battle.OpenGunTrial(() => fight.Battle.OpenPerkChoice(new HardAndChoose(), null, () => { }));
        game.Wait(1.5f);
        var row = game.Find<changeGunUI>()!.allItem[2];
        Assert.True(row.btn.Node.ScreenRect.Contains(point));
        Assert.False(row.btn2.Node.ScreenRect.Contains(point));

        TapFor(game, point, 0.09f);
        Assert.Null(game.Find<changeGunUI>());
        var choice = game.Find<chooseUI>()!;
        foreach (var (pause, hold) in (ReadOnlySpan<(float, float)>)[(0.05f, 0.09f), (0.1f, 0.12f), (0.15f, 0.2f)])
        {
            game.Wait(pause);
            TapFor(game, point, hold);
        }
        Assert.Empty(choice.configIndex);
        Assert.Null(game.Find<doubleChooseUI>());

        game.Wait(0.4f);
        TapFor(game, point, 0.1f);
        Assert.True(choice.configIndex is [1] || game.Find<doubleChooseUI>() is not null);
    }

    /// <summary>The buttons that an offer over the fight shows a while after it opens, by what they do.</summary>
    public static TheoryData<string> ShownLate => ["just this one", "no thanks", "heal declined"];

    /// <summary>
    /// A button that shows late comes to lie where there was nothing, or another button: under a finger that may be
    /// tapping there already. It takes no tap until it has been seen a moment; then a tap takes it.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShownLate))]
    public void AButtonShownLateTakesNoTapUntilItHasBeenSeen(string button)
    {
        var fight = new Fight();
        var game = fight.Game;
        Node late;
        switch (button)
        {
            case "just this one":
                fight.Set.userData.canChooseOne = 1;
                fight.Battle.OpenPerkChoice(new HardAndChoose(), null, () => { });
                var choice = game.WaitFor<chooseUI>();
                game.Wait(1.5f);
                game.Tap(choice.allItem[0].takeBtn.Node);
                Assert.Equal([0], choice.configIndex);
                late = choice.CloseMeBtn.Node;
                break;
            case "no thanks":
                fight.Battle.OpenGunTrial(() => { });
                late = game.WaitFor<changeGunUI>().NoBtn;
                break;
            default:
                fight.Battle.PauseForOffer("Addplayerblood_3");
                late = game.WaitFor<ChooseOne>().noBtn.Node;
                break;
        }
        var screen = late.FindAbove<BattleComponent>()!;
        game.WaitUntil(() => late.IsShown, 5, "the button");
        var point = Driver.PointOf(late);
        TapFor(game, point, 0.09f);
        game.Wait(0.2f);
        TapFor(game, point, 0.1f);
        Assert.True(screen.IsRunning);

        game.Wait(0.3f);
        TapFor(game, point, 0.1f);
        Assert.False(screen.IsRunning);
    }

    static void TapFor(Driver game, Vector2 point, float seconds)
    {
        game.World.Pointer.Press(point);
        game.Wait(seconds);
        game.World.Pointer.Release(point);
        game.Tick();
    }

    /// <summary>
    /// Many players lean out in long holds with short pauses between, and keep that rhythm through a wave's last kill
    /// and on a while, not seeing at once that the screen has changed; the perks and the gun trial come up under that
    /// finger, its presses falling on their buttons. None of those presses takes anything.
    /// </summary>
    [Fact]
    public void LeaningOutInARhythmThroughEachWavesEndTakesNothingThatComesUp()
    {
        var (presses, screens, landed) = (0, new List<string>(), new List<string>());
        // Half the battles offer a trial after every wave, the others none, so that the perks come straight after a kill.
        foreach (var (seed, wavesBetweenTrials) in (ReadOnlySpan<(int, int)>)[(1, 1), (2, 1), (3, 99), (4, 99)])
        {
            var game = new Skirmish(Level: 3, Seed: seed)
            {
                Prepare = set =>
                    (set.matter.minChangeGun, set.matter.maxChangeGun) = (wavesBetweenTrials, wavesBetweenTrials),
            }.Start();
            var bot = new BattleBot(game, seed, leansInRhythm: true);
            bot.Fight();
            var late = bot.Late!;
            output.WriteLine($"seed {seed}: the finger {late}; {string.Join("; ", late.Landed)}");
            presses += late.PressesOnScreens;
            screens.AddRange(late.ScreensUnderPress);
            landed.AddRange(late.Landed);
        }
        Assert.Contains("chooseUI", screens);
        Assert.Contains("changeGunUI", screens);
        Assert.True(presses >= 10, $"only {presses} presses fell on the screens");
        Assert.Empty(landed);
    }
}
