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

    static Vector2 RestingPlaceOfTheChoice(string screen)
    {
        var (fight, choice) = Open(screen);
        fight.Game.Wait(1.5f);
        return Driver.PointOf(choice().Node);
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
