/*
 * Checks the rules of a battle as a whole: its clock, pay, healing, revival, counters and the
 * screens that follow a wave. Most tests build a Fight, or a bare Skirmish where the start or the
 * approach matters, change its state, let game time pass with Tick, Wait or WaitUntil, and then
 * compare public fields and UI nodes. Time.Scale is static and outlives a battle, so each start
 * has to reset it. The last test needs no battle and drives PoolManager alone.
 */
namespace Coverline.Tests;

public class BattleRulesTests
{
    [Fact]
    public void ABattleStartsAtNormalSpeedAndNeverLowersTheLevelMission()
    {
        var game = new Skirmish
        {
            Prepare = set =>
            {
                // Leaves the clock slowed before the battle begins, so the start itself has to
                // bring both values back to 1.
                Time.Scale = set.gameTimeMul = 0.2f;
                set.userData.missionData.mainMission.levelMission.nowIndex = 7;
            },
        }.Start();

        Assert.Equal((1, 1), (Time.Scale, game.Set.gameTimeMul));
        Assert.Equal(7, game.Saved.missionData.mainMission.levelMission.nowIndex);
    }

    [Fact]
    public void ALaterSlowingTakesTheClockAndTheEndOfAnEarlierOneLeavesItAlone()
    {
        var fight = new Fight();
        var bulletTime = fight.Battle.SlowMotion(0.05f, easeIn: 0.1f, hold: 0.2f);
        fight.Game.Wait(0.15f);
        var finaleDone = false;
        fight.Battle.SlowMotion(0.2f, easeIn: 0.5f, hold: 0.25f).OnComplete(() => finaleDone = true);
        fight.Game.Tick();

        var speeds = new List<float>();
        for (var frame = 0; frame < 20; frame++)
        {
            if (frame == 5)
                fight.Battle.CutShort(bulletTime);
            fight.Game.Tick();
            speeds.Add(Time.Scale);
        }

        // Equal neighbours pass but any rise fails, so the clock must not jump back towards 1 when
        // the first slowing is cut short at frame 5.
        Assert.Equal(speeds.OrderDescending(), speeds);
        fight.Game.WaitUntil(() => finaleDone, patience: 5);
        Assert.Equal((1, 1), (Time.Scale, fight.Set.gameTimeMul));
    }

    [Fact]
    public void AWaveIsPaidOnceAndOnlyWhenAllItsEnemiesHaveComeAndDied()
    {
        var fight = new Fight(arrange: battle =>
        {
            var wave = (enemyPoint)battle.Mode.levelData.First(stop => stop.canOpe).Waves;
            var spawn = wave.allConfig.Concat(wave.alwaysHereConfig).First();
            // Twelve enemies that are born and end at one spot replace this list, while
            // alwaysHereConfig stays as it was. The total is therefore read from dieIndex below
            // and not taken to be 12.
            wave.allConfig =
            [
                .. Enumerable.Repeat(
                    new EnemyBornConfig { BornPos = spawn.BornPos, AllEndPos = [new() { EndPos = spawn.BornPos }] },
                    12
                ),
            ];
        });
        var (wave, expected) = (fight.Wave, fight.Wave.dieIndex);

        // dieIndex counts down the deaths still owed, including those of enemies yet to come. Each
        // pass checks that nothing is paid before it kills whoever is present, so a moment with
        // nobody alive between two arrivals must not end the wave.
        for (; wave.dieIndex > 0; fight.Game.Tick())
        {
            Assert.Equal((true, 0), (fight.Soldier.IsFighting, fight.Battle.MoneyNum));
            fight.Enemies.ForEach(Fight.Kill);
        }
        fight.Game.Wait(2);

        // A second payment during the two seconds just waited would make MoneyNum twice coinAdd.
        Assert.Equal((expected, fight.Battle.coinAdd), (fight.Battle.playerDoData.killNum, fight.Battle.MoneyNum));
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 0.5f)]
    [InlineData(false, 3f)]
    [InlineData(true, 0f)]
    [InlineData(true, 1.5f)]
    public void ABlowThatLandsAfterTheWaveIsClearedFellsNoOne(bool zombies, float late)
    {
        var fight = new Fight(new Skirmish(Zombie: zombies));
        fight.Set.changeGunNum = int.MaxValue;
        fight.WaitForAllEnemies();
        fight.Expose();

        fight.Enemies.ForEach(Fight.Kill);
        fight.Game.Wait(late);
        // The blow takes all the life he has, so it would be fatal if it counted. He was exposed
        // beforehand so that cover cannot be what spares him.
        fight.Soldier.HitMe(fight.Soldier.life);

        fight.Game.WaitFor<chooseUI>();
        Assert.Equal((false, fight.Soldier.maxLife), (fight.Soldier.Die, fight.Soldier.life));
        Assert.Null(fight.Game.Find<gameOverRelife>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatFollowsAWaveWaitsWhileTheBattleIsPaused(bool zombies)
    {
        var fight = new Fight(new Skirmish(Zombie: zombies));
        fight.Set.changeGunNum = int.MaxValue;
        fight.WaitForAllEnemies();

        fight.Enemies.ForEach(Fight.Kill);
        fight.Game.Tap(fight.Battle.SetBtn);
        var pause = fight.Game.WaitFor<gameStopUI>();
        // Five seconds is longer than the three allowed after resuming, so a delay that kept
        // running during the pause would have opened chooseUI by now.
        fight.Game.Wait(5);
        Assert.Null(fight.Game.Find<chooseUI>());

        fight.Game.Tap(pause.Node.Find("pause.resume")!);
        fight.Game.WaitFor<chooseUI>(patience: 3);
    }

    [Theory]
    [InlineData(0.5f, false, false)]
    [InlineData(0.9f, true, false)]
    [InlineData(1f, false, true)]
    public void OnlyAHitThatLeavesLittleLifeOpensTheHealOffer(float share, bool offered, bool dead)
    {
        var fight = new Fight();
        fight.Expose();

        fight.Soldier.HitMe(share * fight.Soldier.life);

        // canAddBloodChoose turns false once the offer has opened, hence the negation. A fatal hit
        // must leave it true.
        Assert.Equal((offered, dead), (!fight.Battle.canAddBloodChoose, fight.Soldier.Die));
        // Full life fills the bar only to 0.5, so losing 0.9 of it leaves 0.1 / 2 = 0.05.
        Assert.Equal((1 - share) / 2, fight.Battle.playerLife.Fill, 3);
    }

    [Theory]
    [InlineData(300f, false, true)]
    [InlineData(0f, false, false)]
    [InlineData(300f, true, false)]
    public void TheScreenFlashesRedOnlyWhenLifeIsLost(float power, bool teaching, bool flashes)
    {
        var fight = new Fight();
        fight.Expose();
        fight.Set.NeedTeach = teaching;

        fight.Soldier.HitMe(power);
        fight.Game.Wait(0.15f);

        var hurt = fight.Battle.hurtIma.Alpha > 0 || fight.Battle.cameraBlood.Exists(splatter => splatter.Alpha > 0);
        Assert.Equal((flashes, flashes), (hurt, fight.Soldier.life < fight.Soldier.maxLife));
    }

    [Fact]
    public void ARevivedSoldierIsWholeAndImmuneUntilHisSkillEnds()
    {
        var fight = new Fight();
        var soldier = fight.Soldier;
        (soldier.life, soldier.Die, fight.Set.GameState) = (0, true, 0);

        fight.Battle.PlayerRelife();
        soldier.shootCD = float.MaxValue;
        fight.Expose();
        soldier.HitMe(100);
        Assert.Equal(soldier.maxLife, soldier.life);

        fight.Game.Wait(6);
        // Read after the wait, so that only the second hit is measured, whatever happened to his
        // life in those six seconds.
        var before = soldier.life;
        soldier.HitMe(100);
        Assert.Equal(before - 100, soldier.life);
    }

    [Fact]
    public void HitsAndKillsHealAndAKillCountsOnce()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        var (soldier, victim) = (fight.Soldier, fight.Enemies[0]);
        var healing = new ShellData(0, addBlood: 0.01f, killAddBlood: 0.1f, HeadShootAddBlood: 50);
        soldier.life = 500;

        victim.HitMe(1, HPower: false, isHead: true, Vector3.Zero, healing);
        // The hit heals 0.01 of a full life of 1000, which is 10. The flat 50 for a head shot is
        // not added while the victim lives.
        Assert.Equal(510, soldier.life);

        victim.HitMe(1e6f, HPower: false, isHead: true, Vector3.Zero, healing);
        victim.HitMe(1e6f, HPower: false, isHead: true, Vector3.Zero, healing);
        // The kill adds 0.1 of 1000 plus the flat 50, so 510 becomes 660. The same blow on the
        // dead victim adds no life, kill or head shot.
        Assert.Equal(
            (660, 1, 1),
            (soldier.life, fight.Battle.playerDoData.killNum, fight.Battle.playerDoData.headShoot)
        );
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void OnTheWayToAPointTheCountersAlreadyNameItAndItsEnemies(int level)
    {
        var game = new Skirmish(level).Start();
        var battle = game.Set.gameManager!;
        game.WaitUntil(() => battle.player is { targetPoint: not null });
        var onTheWay = battle.enemyNum.Text;

        Assert.False(battle.player!.IsFighting);
        Assert.Equal($"1/{battle.Mode.levelNum}", battle.levelShow.Text);
        game.WaitUntil(() => battle.player.IsFighting);
        // Without this check, a counter stuck at 0 both on the way and on arrival would pass the
        // comparison below.
        Assert.NotEqual("0", onTheWay);
        Assert.Equal(battle.enemyNum.Text, onTheWay);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(3, "+3")]
    [InlineData(100, "+5")]
    public void AHealNumberShowsWhatWasHealedAndNoneShowsAtFullLife(float missing, string? shown)
    {
        var fight = new Fight();
        var soldier = fight.Soldier;
        soldier.life = soldier.maxLife - missing;

        soldier.AddBlood(5);

        var numbers = fight.Battle.AddBloodUINode.All<addBlood>().Where(number => number.Node.Active);
        // SingleOrDefault gives null when no number is active and throws when there are two, so
        // one heal may show one number at most.
        Assert.Equal(shown, numbers.Select(number => number.addNum.Text).SingleOrDefault());
        Assert.Equal(Math.Min(soldier.maxLife, soldier.maxLife - missing + 5), soldier.life);
    }

    [Fact]
    public void PoolsHandOutTheOldestFirstAndDisposeOfWhatExceedsTheirLimit()
    {
        var (made, disposed) = (0, new List<string>());
        var pools = new PoolManager<string, string>(
            (key, give) => give($"{key}{++made}"),
            (_, item) => disposed.Add(item)
        );
        pools.SetMaxLimit(2);

        // The array is filled before the first Add, so the three Gets find an empty pool and make
        // a1, a2 and a3. With a limit of 2, a3 is the one disposed of.
        foreach (var item in (string[])[pools.Get("a")!, pools.Get("a")!, pools.Get("a")!])
            pools.Add("a", item);

        Assert.Equal(["a3"], disposed);
        // The Gets run from left to right, which fixes the numbering: b has its own empty pool and
        // makes b4, a1 and a2 come back in the order they were added, and the emptied pool then
        // makes a5.
        Assert.Equal(("b4", "a1", "a2", "a5"), (pools.Get("b"), pools.Get("a"), pools.Get("a"), pools.Get("a")));
    }
}
