namespace Coverline.Tests;

/// <summary>
/// The choices that pop up over the fight come up under a finger that is still fighting: it leans out again at the
/// next enemy half a second or more after a kill. None of them takes such a press before it is whole and readable.
/// </summary>
public class FightPopUpTests
{
    /// <summary>Opens the screen over a fight, and gives the button it offers first.</summary>
    static (Fight Fight, Func<Button> Choice) Open(string screen)
    {
        var fight = new Fight();
        switch (screen)
        {
            case "perk choice":
                fight.Battle.OpenPerkChoice(new HardAndChoose(), null, () => { });
                return (fight, () => fight.Game.Find<chooseUI>()!.allItem[1].takeBtn);
            case "trial":
                fight.Battle.OpenGunTrial(() => { });
                return (fight, () => fight.Game.Find<changeGunUI>()!.allItem[1].btn);
            case "heal":
                fight.Battle.PauseForOffer("Addplayerblood_3");
                return (fight, () => fight.Game.Find<ChooseOne>()!.yesBtn);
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
    [InlineData("perk choice")]
    [InlineData("trial")]
    [InlineData("heal")]
    [InlineData("revive")]
    public void AChoiceTakesNoPressUntilItIsWholeAndReadable(string screen)
    {
        var point = RestingPlaceOfTheChoice(screen);
        var (fight, choice) = Open(screen);
        var (game, pointer) = (fight.Game, fight.Game.World.Pointer);
        var clicks = 0;
        game.WaitUntil(() => choice() is { Node.IsShown: true }, 5, "the screen");
        var button = choice();
        var meant = button.OnClick;
        button.OnClick = () =>
        {
            clicks++;
            meant?.Invoke();
        };
        game.Wait(0.15f);

        pointer.Press(point);
        game.Wait(0.55f);
        pointer.Release(point);
        game.Wait(0.05f);
        pointer.Press(point);
        pointer.Release(point);
        game.Tick();
        Assert.Equal(0, clicks);

        game.Wait(0.3f);
        game.Tap(point);
        Assert.Equal(1, clicks);
    }

    static Vector2 RestingPlaceOfTheChoice(string screen)
    {
        var (fight, choice) = Open(screen);
        fight.Game.Wait(1.5f);
        return Driver.PointOf(choice().Node);
    }
}
