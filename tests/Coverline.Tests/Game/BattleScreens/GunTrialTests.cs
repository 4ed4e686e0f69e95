/*
 * Checks the offer of a gun on trial: which guns and level it shows, how a swap deals others, how
 * long a taken gun serves and what follows a refusal. Tests of the offer itself go through Open,
 * which brings the screen up directly and counts how often the fight is told to go on. The tests
 * of a taken gun let the fight's bot play until the offer comes, steering it with changeGunNum,
 * because the loan is measured in points fought.
 */
namespace Coverline.Tests;

public class GunTrialTests
{
    /// <summary>
    /// The better of the two own guns counts: 30 + 15 = 45. From 50 the sum would be 65, but the
    /// level is held at 59. Levels count from zero, so the label reads one higher, 60 at the top.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 45)]
    [InlineData(50, 3, 59)]
    public void EveryGunOnTrialIsFifteenLevelsAboveTheBestOwnGun(int main, int second, int expected)
    {
        var (fight, trial, _) = Open(set =>
        {
            set.userData.Piece(set.userData.useData.mainGunUsing).Level = main;
            set.userData.Piece(set.userData.useData.secGunUsing).Level = second;
        });

        Assert.Equal(expected, trial.nowWantLevel);
        Assert.Equal($"{expected + 1}", trial.allItem[0].levelLab.Text);
    }

    [Fact]
    public void TheOfferNeverShowsTheGunsInHandAndASwapShowsThreeOthers()
    {
        var (fight, trial, _) = Open();
        var own = fight.Set.userData.useData;
        var pool = fight.Set.allChooseConfigData.gunPool;
        // Puts the main gun in the pool, so that its absence from the offer shows it was left out
        // and not merely missing from the pool.
        pool.Add(new() { id = GearId.Of(own.mainGunUsing) });
        Assert.DoesNotContain(
            trial.ReturnAllChoose().Concat(trial.nowChoose),
            gun => gun.id == GearId.Of(own.mainGunUsing) || gun.id == GearId.Of(own.secGunUsing)
        );
        // Keeps the first three to compare with; the swap has to assign a new list, since changing
        // this one in place would make the two the same.
        var before = trial.nowChoose;

        fight.Game.Hammer(trial.changeBtn);

        Assert.Empty(before.Intersect(trial.nowChoose));
        Assert.Equal(3, trial.nowChoose.Distinct().Count());
        // The offer can be swapped once; after that the button is gone.
        Assert.False(trial.changeBtn.Node.IsShown);
    }

    [Fact]
    public void APoolTooSmallForASwapStillDealsAndNeverOffersTheGunsInHand()
    {
        var (fight, trial, _) = Open();
        var own = fight.Set.userData.useData;
        // Without the gun in hand four are left. The first deal takes three, so a swap finds one
        // unseen gun and has to fill up with two already shown.
        fight.Set.allChooseConfigData.gunPool =
        [
            new() { id = "Gun_AK47" },
            new() { id = "Gun_UZI" },
            new() { id = "Gun_P90" },
            new() { id = "Gun_M249" },
            new() { id = GearId.Of(own.mainGunUsing) },
        ];
        trial.nowChoose = [];

        var first = trial.ReturnAllChoose();
        // ReturnAllChoose avoids what nowChoose holds, so the first deal must be stored there
        // before the second is asked for.
        trial.nowChoose = first;
        var swapped = trial.ReturnAllChoose();

        Assert.Equal(3, first.Count);
        Assert.Equal(3, swapped.Distinct().Count());
        Assert.Single(swapped.Except(first));
        Assert.DoesNotContain(swapped, gun => gun.id == GearId.Of(own.mainGunUsing));
    }

    [Fact]
    public void AGunTakenOnTrialServesTwoPointsAndThenTheOwnGunComesBack()
    {
        var fight = new Fight();
        // Turns off the perk choices between waves, leaving the trial as the offer to wait for.
        fight.Set.matter.allHardData.ForEach(wave => wave.haveChoose = false);
        fight.Set.changeGunNum = 1;
        fight.Bot.FightUntil(() => fight.Game.Find<changeGunUI>() is not null);
        var trial = fight.Game.Find<changeGunUI>()!;
        fight.Game.Wait(0.4f);
        Assert.False(trial.NoBtn.IsShown);
        var (own, offered) = (fight.Gun.gun_Id, trial.nowChoose[1].id);

        fight.Game.Hammer(trial.allItem[1].btn2);
        // Puts off any further trial, which could otherwise replace the lent gun while its points
        // are counted.
        fight.Set.changeGunNum = int.MaxValue;

        Assert.Equal((offered, trial.nowWantLevel), (fight.Gun.gun_Id, fight.Gun.gun_Level));
        List<string> held = [];
        for (var point = 1; point <= 3; point++)
        {
            // Samples the gun only once the soldier is fighting at the point, not while he is
            // still on the way there.
            fight.Bot.FightUntil(() => fight.Soldier.IsFighting && fight.Wave.dataIndex == point);
            held.Add(fight.Gun.gun_Id);
        }
        // The lent gun is held at points 1 and 2, and the own gun is back at point 3.
        Assert.Equal([offered, offered, own], held);
    }

    /// <summary>
    /// The thanks for a gun taken rise over the ribbon of the perk choice that follows, with a gap between the two, and
    /// stay under the fight's counters.
    /// </summary>
    [Fact]
    public void TheThanksForAGunTakenStandClearOfThePerkChoicesRibbon()
    {
        var fight = new Fight();
        fight.Set.changeGunNum = 1;
        fight.Bot.FightUntil(() => fight.Game.Find<changeGunUI>() is not null);
        var trial = fight.Game.Find<changeGunUI>()!;
        fight.Game.Wait(1);

        fight.Game.Tap(trial.allItem[0].btn2.Node);
        var choice = fight.Game.WaitFor<chooseUI>();
        fight.Game.WaitUntil(() => Thanks(fight) is not null, 2);
        var (thanks, ribbon) = (Thanks(fight)!, choice.title.Node.Parent!);
        // Turns screen pixels into units of a 720-wide layout, so the limits below hold at any
        // window size: 15 pixels on a 360-wide view are 30 units.
        var units = 720 / fight.Game.World.Viewport.Size.X;
        var lowest = float.MaxValue;
        for (var waited = 0f; thanks.Exists() && waited < 3; waited += World.FrameSeconds)
        {
            fight.Game.Tick();
            var (over, under) = (thanks.ScreenRect, ribbon.ScreenRect);
            // The larger of the two differences is the vertical gap whichever lies on top, and it
            // is negative when they overlap. The smallest over the whole display is kept, as the
            // thanks may move.
            lowest = Math.Min(lowest, Math.Max(under.Min.Y - over.Max.Y, over.Min.Y - under.Max.Y) * units);
            var top = fight.Battle.messages.ToLocal(thanks.Position).Y + thanks.Size.Y / 2;
            Assert.True(top <= fight.Battle.HudCeiling + 1, $"the thanks reach {top}, over the counters");
        }

        // The upper limit also fails the test if no frame was measured, since lowest would still
        // be float.MaxValue.
        Assert.InRange(lowest, 20, 200);
    }

    static Node? Thanks(Fight fight) =>
        fight.Battle.messages.Children.FirstOrDefault(shown => shown.Find<toast>() is not null && shown.IsShown);

    [Fact]
    public void TurningTheOfferDownGoesOnOnceWithTheOwnGun()
    {
        var (fight, trial, calls) = Open();
        var own = fight.Gun.gun_Id;
        // The refusal button shows late; at 0.4 s it is still hidden, as the test of a taken gun
        // checks.
        fight.Game.Wait(2.1f);

        fight.Game.Hammer(trial.NoBtn);

        Assert.Equal((1, own), (calls(), fight.Gun.gun_Id));
        Assert.Null(fight.Game.Find<changeGunUI>());
    }

    /// <summary>A stand holds one point and counts its waves, so there the trial is for waves.</summary>
    [Theory]
    [InlineData(false, "Yours for the next two points")]
    [InlineData(true, "Yours for the next two waves")]
    public void TheOfferSaysForHowLongTheGunIsLent(bool stand, string hint)
    {
        var (_, trial, _) = Open(skirmish: new Skirmish(Zombie: stand));
        Assert.Equal(hint, trial.hint.Text);
    }

    /// <summary>
    /// Prepare runs before the offer opens, because the trial's level and guns are worked out from
    /// the player's data at that time. The count is returned as a function, so that a test reads
    /// its value after the presses and not the zero it starts with.
    /// </summary>
    static (Fight, changeGunUI, Func<int>) Open(Action<GameSet>? prepare = null, Skirmish? skirmish = null)
    {
        var fight = new Fight(skirmish);
        prepare?.Invoke(fight.Set);
        var calls = 0;
        fight.Battle.OpenGunTrial(() => calls++);
        var trial = fight.Game.WaitFor<changeGunUI>();
        fight.Game.Wait(0.4f);
        return (fight, trial, () => calls);
    }
}
