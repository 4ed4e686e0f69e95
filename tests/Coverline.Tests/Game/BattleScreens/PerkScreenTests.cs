/*
 * Checks how perks are described, dealt, taken, switched and declined. The first tests call
 * PerkText and the static dealing methods of chooseUI directly; the rest play the screens in a
 * Fight, mostly through Open, which shows a perk screen and counts how often its continuation
 * runs. What a tap on a card leads to depends on canChooseOne, the bonus picks left: with none, a
 * level-up offer follows, and with some, a second card can be taken. Results are read from
 * userChooseConfigs and from the saved user data.
 */
namespace Coverline.Tests;

public class PerkScreenTests
{
    /// <summary>
    /// The coloured span runs from the first digit, plus or percent sign to the last and takes in
    /// the words between, as in "5 now and 10%". A lone plus is enough to start it, and a text
    /// without such characters comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Damage +10% for this battle", "Damage <color=gain>+10%</color> for this battle")]
    [InlineData("Heal 5 now and 10% later", "Heal <color=gain>5 now and 10%</color> later")]
    [InlineData("One + only", "One <color=gain>+</color> only")]
    [InlineData("No number", "No number")]
    public void ADescriptionIsGreenFromItsFirstNumberToItsLast(string text, string shown) =>
        Assert.Equal(shown, PerkText.Highlight(text));

    [Fact]
    public void TheLevelUpShowsTheNextValueWithoutItsSign() =>
        Assert.Equal(
            "Damage <color=gain>+10%</color>\u2009<color=next><size=34>→\u200920%</size></color>",
            PerkText.WithNext("Damage +10%", "Damage +20%")
        );

    [Fact]
    public void DealsHoldDifferentPerksTheStrongerOneLastAndEndWhateverThePoolsHold()
    {
        var set = Device.Rules();
        // Dealing is random, so one good hand would prove little; a hundred make a repeated card
        // or a wrong third one likely to show.
        for (var deal = 0; deal < 100; deal++)
        {
            var cards = chooseUI.ReturnAllChoosePlus();
            Assert.Equal(3, cards.DistinctBy(card => card.id).Count());
            Assert.Contains(cards[2].id, set.plusPool.Keys);
        }

        // Only two cards can be dealt from these pools: ammo_1 has weight 0 and dodge_1 stands in
        // both. Dealing has to stop at two instead of looking for a third for ever, repeating
        // dodge_1 or falling back on ammo_1.
        set.defalutPool = new()
        {
            ["power_1"] = 1,
            ["ammo_1"] = 0,
            ["dodge_1"] = 2,
        };
        set.plusPool = new() { ["dodge_1"] = 1 };
        Assert.Equal(["dodge_1", "power_1"], chooseUI.ReturnAllChoose().Select(card => card.id).Order());
        Assert.Equal(["dodge_1", "power_1"], chooseUI.ReturnAllChoosePlus().Select(card => card.id).Order());
    }

    [Fact]
    public void WithoutBonusPicksACardLeadsToItsLevelUpWhichReplacesItOnce()
    {
        var (fight, screen, calls) = Open(bonusPicks: 0);
        var title = screen.title.Text;
        var perk = screen.target[0];

        fight.Game.Tap(screen.allItem[0].takeBtn);
        Assert.Equal(title, screen.title.Text);
        fight.Game.Hammer(fight.Game.WaitFor<doubleChooseUI>().doubleTakeBtn);
        fight.Game.Wait(1);

        // The level-up stands in place of the card that led to it. Were both recorded, the player
        // would hold the perk at two levels.
        Assert.Equal([fight.Set.NextPerk(perk)], fight.Battle.userChooseConfigs.Select(taken => taken.choose));
        Assert.Equal(1, calls());
    }

    /// <summary>The cards of the perks taken go into the pause button, whose screen lists them.</summary>
    [Fact]
    public void TheCardsTakenShrinkIntoThePauseButton()
    {
        var (fight, screen, _) = Open(bonusPicks: 0);
        fight.Game.Tap(screen.allItem[0].takeBtn);
        fight.Game.Tap(fight.Game.WaitFor<doubleChooseUI>().takeBtn.Node);
        // Searched afresh on each call, because the flying card appears under the battle's UINode
        // only some time after the tap.
        chooseUIItem? Flying() =>
            fight
                .Battle.UINode.Children.Select(node => node.Find<chooseUIItem>())
                .FirstOrDefault(found => found.Exists());
        fight.Game.WaitUntil(() => Flying() is not null, 2);
        var card = Flying()!;

        var last = card.Node.ScreenRect.Centre;
        // The position is read before each tick, since a card that has gone can no longer be
        // asked. What remains is where it was just before it vanished.
        while (card.Exists())
        {
            last = card.Node.ScreenRect.Centre;
            fight.Game.Tick();
        }

        Assert.InRange(Vector2.Distance(last, fight.Battle.SetBtn.ScreenRect.Centre), 0, 120);
    }

    [Fact]
    public void ABonusPickTakesTwoCardsAndCostsOnePick()
    {
        var (fight, screen, calls) = Open(bonusPicks: 5);
        var (first, second) = (screen.target[0], screen.target[2]);

        fight.Game.Tap(screen.allItem[0].takeBtn);
        // The first card of a bonus pick is only held: nothing is spent until a second one
        // completes the pair, which then costs one pick for both.
        Assert.Equal(5, fight.Game.Saved.canChooseOne);
        fight.Game.Hammer(screen.allItem[2].takeBtn);
        fight.Game.Wait(1);

        Assert.Equal([first, second], fight.Battle.userChooseConfigs.Select(taken => taken.choose));
        Assert.Equal((4, 1), (fight.Game.Saved.canChooseOne, calls()));
        Assert.Null(fight.Game.Find<doubleChooseUI>());
    }

    [Fact]
    public void ACardThatIsHeldAndClosedOnCostsNoPickAndIsOfferedALevelUp()
    {
        var (fight, screen, _) = Open(bonusPicks: 5);
        fight.Game.Tap(screen.allItem[1].takeBtn);
        Assert.False(screen.CloseMeBtn.Node.IsShown);

        // The way to close appears only after about two seconds. Using it gives up the second
        // card, so the held one is treated as a single choice: no pick is spent and the level-up
        // is offered.
        fight.Game.Wait(2.1f);
        fight.Game.Tap(screen.CloseMeBtn);

        Assert.NotNull(fight.Game.WaitFor<doubleChooseUI>());
        Assert.Equal(5, fight.Game.Saved.canChooseOne);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void ThreeSwitchesDealAStrongerThirdCardAndEndTheCount(int unswitched, bool best)
    {
        var (fight, screen, _) = Open(bonusPicks: 0, canChange: true, unswitched);
        // The count of screens left unswitched chooses the pool for the third card. At 3 it is
        // splusPool for all three switches, although the first of them already sets the saved
        // count back to 0.
        var pool = best ? fight.Set.splusPool : fight.Set.plusPool;

        for (var i = 0; i < 3; i++)
        {
            fight.Game.Tap(screen.changeBtn);
            Assert.Contains(screen.target[2].id, pool.Keys);
            Assert.Equal(0, fight.Game.Saved.NoChooseChange);
        }

        Assert.False(screen.changeNode.IsShown);
    }

    /// <summary>
    /// Leaving raises the count only if a switch was on offer and went unused: 1 becomes 2 with it
    /// and stays 1 without.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AScreenLeftWithoutItsSwitchCountsTowardTheBestPool(bool canChange, int counted)
    {
        var (fight, screen, _) = Open(bonusPicks: 0, canChange, unswitched: 1);

        fight.Game.Tap(screen.allItem[0].takeBtn);

        Assert.Equal(counted, fight.Game.Saved.NoChooseChange);
    }

    [Fact]
    public void InTheTutorialTheFixedCardTappedIsTakenAtOnce()
    {
        var fight = new Fight();
        var fixedPerks = (string[])["power_1", "shootSpeed_1", "ammo_1"];
        fight.Set.NeedTeach = true;
        var calls = 0;
        fight.Battle.OpenPerkChoice(
            new HardAndChoose(),
            [.. fixedPerks.Select(id => fight.Set.allChooseConfig[id])],
            () => calls++
        );
        var screen = fight.Game.WaitFor<chooseUI>();
        fight.Game.Wait(0.4f);

        Assert.Equal(fixedPerks, screen.target.Select(card => card.id));
        Assert.False(screen.changeNode.IsShown);
        fight.Game.Hammer(screen.allItem[1].takeBtn);

        Assert.Equal(["shootSpeed_1"], fight.Battle.userChooseConfigs.Select(taken => taken.choose.id));
        // One tap ends the choice here, with neither a second card nor a level-up. Nothing in this
        // test sets canChooseOne, so the 5 rests on the state that Fight starts with.
        Assert.Equal((1, 5), (calls, fight.Set.userData.canChooseOne));
        Assert.Null(fight.Game.Find<doubleChooseUI>());
    }

    [Fact]
    public void TheSingleOfferCanBeDeclinedAfterTwoSecondsAndTheBattleGoesOn()
    {
        var fight = new Fight();
        fight.Battle.PauseForOffer("Addplayerblood_3");
        var offer = fight.Game.WaitFor<ChooseOne>();
        Assert.Equal(0, fight.Set.GameState);
        Assert.False(offer.noBtn.Node.IsShown);

        fight.Game.Wait(2.1f);
        fight.Game.Tap(offer.noBtn);

        // Declining must release the battle as accepting does, but leave no perk behind.
        Assert.Equal((1, 0), (fight.Set.GameState, fight.Battle.userChooseConfigs.Count));
        Assert.True(fight.Battle.star.Node.Active);
    }

    [Fact]
    public void TheSingleOfferGrantsItsPerkOnce()
    {
        var fight = new Fight();
        fight.Soldier.life = 100;
        fight.Battle.PauseForOffer("Addplayerblood_3");

        fight.Game.Hammer(fight.Game.WaitFor<ChooseOne>().yesBtn);

        // The perk heals 500, from 100 to 600, and is listed once however often the button is hit.
        Assert.Equal((1, 600f), (fight.Battle.userChooseConfigs.Count, fight.Soldier.life));
        Assert.Equal(1, fight.Set.GameState);
    }

    /// <summary>A perk screen over the first combat point, with a count of its continuation's runs.</summary>
    static (Fight, chooseUI, Func<int>) Open(int bonusPicks, bool canChange = false, int unswitched = 0)
    {
        var fight = new Fight();
        (fight.Set.userData.canChooseOne, fight.Set.userData.NoChooseChange) = (bonusPicks, unswitched);
        var calls = 0;
        // Passing null instead of a list of perks leaves the dealing to the screen.
        fight.Battle.OpenPerkChoice(new HardAndChoose { canChange = canChange }, null, () => calls++);
        fight.Set.SaveUserData();
        var screen = fight.Game.WaitFor<chooseUI>();
        fight.Game.Wait(0.4f);
        // The count is handed back as a function because the continuation runs later; a plain
        // number would stay at its value on return.
        return (fight, screen, () => calls);
    }
}
