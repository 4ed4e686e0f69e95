namespace Coverline.Tests;

public class ReviveTests
{
    /// <summary>A battle whose soldier has just fallen for the first time.</summary>
    static (Fight Fight, gameOverRelife Offer) Fallen()
    {
        var fight = new Fight();
        fight.Expose();
        fight.Soldier.HitMe(fight.Soldier.life);
        return (fight, fight.Game.WaitFor<gameOverRelife>());
    }

    static Node Hurry(gameOverRelife offer) => offer.Node.Find("hurry")!;

    static Node ReviveButton(gameOverRelife offer) => offer.allUI.Find("revive.take")!;

    [Fact]
    public void LeftAloneTheOfferCountsTenSecondsDownAndTheBattleIsLost()
    {
        var (fight, offer) = Fallen();
        Assert.True(fight.Battle.allUI.Active);
        var opened = Time.Now;
        List<string?> shown = [];

        while (offer.Exists())
        {
            if (offer.time.Text is not "" && shown.LastOrDefault() != offer.time.Text)
                shown.Add(offer.time.Text);
            fight.Game.Tick();
        }

        Assert.Equal(Enumerable.Range(1, 10).Reverse().Select(second => $"{second}"), shown);
        Assert.InRange(Time.Now - opened, 9.9, 10.1);
        Assert.NotNull(fight.Game.Find<gameOverLoss>());
        // The offer left the fight's controls in place; the defeat clears them away, as a victory does.
        Assert.False(fight.Battle.allUI.Active);
        Assert.Equal(1, fight.Game.Saved.checkLevelDatas[0].loseIndex);
    }

    [Fact]
    public void TenTapsGiveUpAtTheTenth()
    {
        var (fight, offer) = Fallen();
        fight.Game.Wait(0.5f);

        for (var tap = 1; tap < 10; tap++)
            fight.Game.Tap(Hurry(offer));
        Assert.Equal(("1", null), (offer.time.Text, fight.Game.Find<gameOverLoss>()));

        fight.Game.Tap(Hurry(offer));
        Assert.NotNull(fight.Game.WaitFor<gameOverLoss>(patience: 0.1f));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void AReviveRestoresTheSoldierOnceHoweverManyTapsCameBefore(int taps)
    {
        var (fight, offer) = Fallen();
        fight.Game.Wait(0.5f);
        for (var tap = 0; tap < taps; tap++)
            fight.Game.Tap(Hurry(offer));
        fight.Game.Host.Events.Clear();

        fight.Game.Hammer(ReviveButton(offer));

        var soldier = fight.Soldier;
        Assert.Equal(
            (false, soldier.maxLife, true, 1f),
            (soldier.Die, soldier.life, soldier.NoHit, fight.Set.skillData.addPower)
        );
        Assert.Equal((1, 1), (fight.Set.GameState, fight.Game.Host.Events.Count(name => name == "ad_revive_complete")));
        Assert.False(offer.Exists());
    }

    /// <summary>
    /// A player who goes for the revive presses where it will be while it still grows, a little beside it, or slides
    /// towards it from where his finger was: none of that is the tap anywhere that hurries the count. Once the offer
    /// has come to rest a press on the button, or just beside it, revives.
    /// </summary>
    [Theory]
    [InlineData(0, "on it", false)]
    [InlineData(0.1f, "on it", false)]
    [InlineData(0.3f, "on it", false)]
    [InlineData(0.9f, "on it", true)]
    [InlineData(1, "beside it", true)]
    [InlineData(0.6f, "sliding short of it", false)]
    public void APressMeantForTheReviveNeverHurriesTheCount(float after, string how, bool revives)
    {
        var place = RestingPlaceOfTheButton();
        var (fight, offer) = Fallen();
        var pointer = fight.Game.World.Pointer;
        var unit = fight.Game.World.Viewport.PixelsPerUnit;
        fight.Game.Wait(after);

        var (from, to) = how switch
        {
            "on it" => (place.Centre, place.Centre),
            "beside it" => (
                place.Centre with
                {
                    Y = place.Min.Y - 20 * unit,
                },
                place.Centre with
                {
                    Y = place.Min.Y - 20 * unit,
                }
            ),
            _ => (
                place.Centre with
                {
                    Y = place.Max.Y + 200 * unit,
                },
                place.Centre with
                {
                    Y = place.Max.Y + 60 * unit,
                }
            ),
        };
        pointer.Press(from);
        for (var step = 1; step <= 6; step++)
        {
            pointer.Move(Vector2.Lerp(from, to, step / 6f));
            fight.Game.Tick();
        }
        pointer.Release(to);
        fight.Game.Tick();

        Assert.Equal((revives, !revives), (!fight.Soldier.Die, offer.Exists()));
        if (!revives)
            Assert.Equal("10", offer.time.Text);
    }

    /// <summary>
    /// He falls just after a kill, while his finger still presses on through it, as it does after every kill: the
    /// offer opens under that finger, and none of its presses revives or hurries the count.
    /// </summary>
    [Fact]
    public void AFingerThatPressesOnThroughTheFallNeitherRevivesNorHurries()
    {
        var (presses, landed) = (0, new List<string>());
        for (var seed = 1; seed <= 6; seed++)
        {
            var fight = new Fight(new Skirmish(Seed: seed));
            var bot = new BattleBot(fight.Game, seed, pressesLate: true);
            var late = bot.Late!;
            bot.FightUntil(() => fight.Battle.playerDoData.killNum > 0);
            fight.Set.chooseData.MissPr = 0;
            // One of those presses leans him out, where a bullet finds him.
            while (fight.Soldier.isUnderCover && late.Step())
                fight.Game.Tick();

            fight.Soldier.HitMe(fight.Soldier.life);
            var offer = fight.Game.WaitFor<gameOverRelife>();
            var opened = Time.Now;
            while (late.Step() || Time.Now - opened < 0.5)
                fight.Game.Tick();

            Assert.Equal(["gameOverRelife"], late.ScreensUnderPress);
            // The count has gone down by the seconds that passed, and by nothing else.
            Assert.Equal((true, 10 - (int)(Time.Now - opened)), (fight.Soldier.Die, offer.timeRead));
            presses += late.PressesOnScreens;
            landed.AddRange(late.Landed);
        }
        Assert.True(presses >= 3, $"only {presses} presses fell on the offer");
        Assert.Empty(landed);
    }

    /// <summary>A finger that goes on leaning out at the fight holds its press on the sheet: that hurries nothing.</summary>
    [Fact]
    public void APressHeldOnTheSheetIsNoTapOnTheCount()
    {
        var (fight, offer) = Fallen();
        fight.Game.Wait(1.2f);
        var (pointer, point) = (fight.Game.World.Pointer, Driver.PointOf(offer.time.Node));

        pointer.Press(point);
        fight.Game.Wait(0.5f);
        pointer.Release(point);
        fight.Game.Tick();
        Assert.Equal("9", offer.time.Text);

        fight.Game.Tap(point);
        Assert.Equal("8", offer.time.Text);
    }

    /// <summary>Where the revive button lies on the screen once the offer has opened.</summary>
    static Rect RestingPlaceOfTheButton()
    {
        var (fight, offer) = Fallen();
        fight.Game.Wait(1);
        return ReviveButton(offer).ScreenRect;
    }

    /// <summary>
    /// A player who gives up sooner taps the count again and again. The defeat that his tenth tap brings comes up under
    /// that finger, its own button where the count was, and the taps that follow take nothing from it.
    /// </summary>
    [Fact]
    public void TapsThatGiveUpSoonerTakeNothingFromTheDefeatThatTheyBring()
    {
        var (fight, offer) = Fallen();
        fight.Game.Wait(0.5f);
        var count = Driver.PointOf(offer.time.Node);

        for (var tap = 1; tap <= 13; tap++)
        {
            fight.Game.Tap(count);
            fight.Game.Wait(0.25f);
        }

        Assert.NotNull(fight.Game.Find<gameOverLoss>());
        Assert.Null(fight.Game.Find<UIAwardView>());
    }

    [Fact]
    public void ASecondFallLosesTheBattleAtOnce()
    {
        var (fight, offer) = Fallen();
        fight.Game.Wait(0.5f);
        fight.Game.Tap(ReviveButton(offer));
        fight.Game.Wait(7);
        fight.Bot.Thumb.Lift();
        fight.Expose();

        fight.Soldier.HitMe(fight.Soldier.life);
        fight.Game.Tick();

        Assert.Null(fight.Game.Find<gameOverRelife>());
        Assert.NotNull(fight.Game.Find<gameOverLoss>());
    }

    [Fact]
    public void NothingBeneathTheOfferCanBePressed()
    {
        var (fight, offer) = Fallen();
        fight.Game.Wait(0.9f);

        fight.Game.Tap(Driver.PointOf(fight.Battle.SetBtn));

        Assert.Equal((0, "9"), (fight.Set.GameState, offer.time.Text));
    }
}
