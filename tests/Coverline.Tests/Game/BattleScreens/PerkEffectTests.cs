/*
 * Takes perks in a running battle and compares what the battle then does with what the perk's
 * addValue promises. The main test measures one quantity, takes the perk through the real screens
 * with Take, measures again and applies the rule for that perk's type. Measure picks the helper
 * for the type; several of those helpers change the gun or soldier to get a reading, so the order
 * of setup, first reading, Take and second reading matters. Healing on kills and the limit on
 * reload speed have tests of their own.
 */
namespace Coverline.Tests;

/// <summary>Each kind of perk, taken on the real screen in a real battle, changes what its card says.</summary>
public class PerkEffectTests
{
    /// <summary>
    /// A share measured over 4000 rolls has a standard error of at most 0.5 / sqrt(4000), about
    /// 0.008. The difference of two such shares has about 0.011, which the tolerance of 0.03 leaves
    /// room for. Fewer rolls would make the chance perks fail at random.
    /// </summary>
    const int Rolls = 4000;

    [Theory]
    [InlineData("power_2")]
    [InlineData("shootSpeed_3")]
    [InlineData("ammo_2")]
    [InlineData("reload_2")]
    [InlineData("critChance_4")]
    [InlineData("critDamage_2")]
    [InlineData("headDamage_2")]
    [InlineData("maxLife_2")]
    [InlineData("Addplayerblood_2")]
    [InlineData("dodge_4")]
    public void APerkChangesTheNumberItNames(string id)
    {
        var fight = new Fight();
        var perk = fight.Set.allChooseConfig[id];
        var value = perk.addValue;
        fight.Battle.canAddBloodChoose = false;
        fight.Soldier.life = 100;
        // Dodging is measured on a soldier out of cover, so he has to be brought out before the
        // first reading.
        if (perk.type == AllChooseType.missPr)
            fight.Expose();
        var before = Measure(fight, perk.type);

        Take(fight, perk);

        var after = Measure(fight, perk.type);
        var totals = fight.Set.chooseData;
        switch (perk.type)
        {
            case AllChooseType.addPower:
            case AllChooseType.addPlayerBloodMax:
                Assert.Equal(before * (1 + value), after, before * 1e-4f);
                break;
            case AllChooseType.addShootSpeed:
                // The totals already include the perk, so adding value back gives the old factor.
                // The gap between shots scales with 1 - total: from a total of 0, a value of 0.1
                // turns a gap of 1 into 0.9.
                Assert.Equal(before * (1 - totals.addShootSpeed) / (1 - totals.addShootSpeed + value), after, 1e-4f);
                break;
            case AllChooseType.addAmmoMax:
                Assert.Equal(MathF.Ceiling(before * (1 + value)), after);
                break;
            case AllChooseType.addReloadSpeed:
                // Reload time is divided by 1 + total, unlike the gap between shots: from a total
                // of 0, a value of 0.1 turns 2.2 seconds into 2. The tolerance is wide because the
                // time is read in whole ticks.
                Assert.Equal(before * (1 + totals.addReloadSpeed - value) / (1 + totals.addReloadSpeed), after, 0.05f);
                break;
            case AllChooseType.HPowerPr:
            case AllChooseType.missPr:
                Assert.Equal(before + value, after, 0.03f);
                break;
            case AllChooseType.HPowerAdd:
            case AllChooseType.headShootAddPower:
                // Critical and head bonuses are shares of the plain body shot, added on top. They
                // do not multiply the critical or head damage measured before.
                Assert.Equal(before + value * Shot(fight, critical: false).bodyPower, after, 0.01f);
                break;
            case AllChooseType.addPlayerBlood:
                Assert.Equal(100 + fight.Soldier.maxLife * value, after);
                break;
        }
        Assert.Equal([perk], fight.Battle.userChooseConfigs.Select(taken => taken.choose));
    }

    [Theory]
    [InlineData("killHeal_4")]
    [InlineData("headHeal_4")]
    public void AHealingPerkHealsOnEachKillThatItNames(string id)
    {
        var fight = new Fight();
        var (soldier, tally, perk) = (fight.Soldier, fight.Battle.playerDoData, fight.Set.allChooseConfig[id]);
        fight.Set.changeGunNum = int.MaxValue;
        fight.Set.matter.allHardData.ForEach(wave => wave.haveChoose = false);
        Take(fight, perk);
        (soldier.NoHit, soldier.life) = (true, 100);
        // The gun's own healing is switched off so that the perk alone can raise life from 100.
        fight.Gun.gunConfig.addBlood = fight.Gun.gunConfig.headShootAddBlood = 0;

        fight.Bot.FightUntil(() => tally.headShoot > 0);

        // A kill heals a share of maxLife, a headshot a flat amount. If maxLife were 1000 and
        // addValue 0.02, three kills would give 60 and a life of 160. The sum is capped at
        // maxLife, as the soldier's life is.
        var healed = perk.type == AllChooseType.addBlood ? tally.killNum * soldier.maxLife : tally.headShoot;
        Assert.Equal(Math.Min(100 + healed * perk.addValue, soldier.maxLife), soldier.life, 0.01f);
    }

    [Fact]
    public void ReloadPerksStopAtHalfAndAreStillListed()
    {
        var fight = new Fight();
        var reload = fight.Set.allChooseConfig["reload_4"];
        // The first perk brings the total to 0.45 and the second would carry it past 0.5, where it
        // must stop. The second is still recorded although only part of it counts.
        fight.Set.chooseData.addReloadSpeed = 0.45f - reload.addValue;

        fight.Set.ToDoChooseConfig([reload], 1);
        fight.Set.ToDoChooseConfig([reload], 1);

        Assert.Equal(0.5f, fight.Set.chooseData.addReloadSpeed);
        Assert.Equal(2, fight.Battle.userChooseConfigs.Count);
    }

    /// <summary>Through the perk screen and the offer that follows it, keeping the perk as it is.</summary>
    static void Take(Fight fight, ChooseConfig perk)
    {
        // With no bonus picks left, tapping one card settles the choice and leads on to the
        // level-up offer.
        fight.Set.userData.canChooseOne = 0;
        fight.Battle.OpenPerkChoice(new HardAndChoose(), [perk, perk, perk], () => { });
        fight.Game.Tap(fight.Game.WaitFor<chooseUI>().allItem[0].takeBtn);
        // A perk at its highest level has no next one, so no offer follows and waiting for it
        // would fail.
        if (fight.Set.NextPerk(perk) is not null)
            fight.Game.Tap(fight.Game.WaitFor<doubleChooseUI>().takeBtn);
        Assert.Null(fight.Game.Find<doubleChooseUI>());
    }

    static float Measure(Fight fight, AllChooseType type)
    {
        var (gun, soldier) = (fight.Gun, fight.Soldier);
        return type switch
        {
            AllChooseType.addPower => Shot(fight, critical: false).bodyPower,
            AllChooseType.HPowerAdd => Shot(fight, critical: true).bodyPower,
            AllChooseType.headShootAddPower => Shot(fight, critical: false).headPower,
            AllChooseType.HPowerPr => Share(() => gun.ReturnHeadBodyPower().isHPower),
            AllChooseType.addShootSpeed => SecondsBetweenShots(fight),
            AllChooseType.addAmmoMax => gun.MaxAmmoNow(),
            AllChooseType.addReloadSpeed => ReloadSeconds(fight),
            AllChooseType.missPr => Dodged(fight),
            AllChooseType.addPlayerBloodMax => soldier.maxLife,
            _ => soldier.life,
        };
    }

    static HeadAndBodyPower Shot(Fight fight, bool critical)
    {
        var totals = fight.Set.chooseData;
        var chance = totals.HPowerPr;
        // A chance of 2 or -2 lies far outside 0 to 1, which settles the roll either way. The old
        // chance is put back afterwards because the running battle reads the same totals.
        totals.HPowerPr = critical ? 2 : -2;
        var shot = fight.Gun.ReturnHeadBodyPower();
        totals.HPowerPr = chance;
        return shot;
    }

    static float Share(Func<bool> roll) => Enumerable.Range(0, Rolls).Count(_ => roll()) / (float)Rolls;

    static float SecondsBetweenShots(Fight fight)
    {
        // Clearing the cooldown lets the shot go off at once; the value left in shootCD is then
        // the full gap that this shot has just set.
        fight.Soldier.shootCD = 0;
        fight.Soldier.GunShoot(fight.Soldier.FPSCam.Node.Position + fight.Soldier.FPSCam.Node.Forward * 20);
        return fight.Soldier.shootCD;
    }

    static float ReloadSeconds(Fight fight)
    {
        var gun = fight.Gun;
        // A reload or gun change still under way would spoil the timing, and the magazine is
        // emptied so that there is something to reload.
        fight.Game.WaitUntil(() => !gun.reloading && !gun.changing);
        gun.ammoNum = 0;
        gun.Reload();
        var start = Time.Now;
        fight.Game.WaitUntil(() => !gun.reloading);
        return (float)(Time.Now - start);
    }

    /// <summary>The share of enemy hits that miss a soldier who is out of cover.</summary>
    static float Dodged(Fight fight)
    {
        var soldier = fight.Soldier;
        fight.Bot.Thumb.Lift();
        fight.Bot.Thumb.Press();
        fight.Game.WaitUntil(() => soldier.shootReady);
        // Hits of 0.1 are small enough for the soldier to outlast them: 4000 ask for 400 life in
        // all. A hit that leaves life unchanged counts as dodged, so the life to compare with is
        // renewed after each one.
        var life = soldier.life = soldier.maxLife;
        var dodged = Share(() =>
        {
            soldier.HitMe(0.1f);
            var missed = soldier.life == life;
            life = soldier.life;
            return missed;
        });
        soldier.life = soldier.maxLife;
        return dodged;
    }
}
