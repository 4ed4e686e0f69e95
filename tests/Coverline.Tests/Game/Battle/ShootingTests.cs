/*
 * Checks guns, grenades, the skill and trial guns inside a running battle. Each test starts a
 * skirmish, sets its state directly where chance or a death would blur the result, then acts
 * through button taps, the bot or its thumb and lets the game run on. The order matters in many of
 * them: a value is read or a cooldown lifted only once the aim, the wave or the soldier has
 * reached the wanted state. Results are read from the live objects and from the labels that the
 * player sees.
 */
namespace Coverline.Tests;

public class ShootingTests
{
    [Theory]
    [InlineData(true, 3)]
    [InlineData(true, 30)]
    [InlineData(false, 3)]
    [InlineData(false, 30)]
    public void AShotLandsUnderTheCrosshair(bool autoFire, float metres)
    {
        var fight = new Fight(new Skirmish { AutoFire = autoFire });
        // The gun is held silent while the bot slides the aim for 60 frames, so the first shot can
        // only leave once the targets hang in place and the cooldown is set to 0 below.
        fight.Soldier.shootCD = float.MaxValue;
        fight.Expose();
        for (var frame = 0; frame < 60; frame++, fight.Game.Tick())
            fight.Bot.Thumb.Slide(new(0, 7));

        // A coin hung in the open sky, inside an aim volume as roomy as an enemy's.
        var middle = Camera.Main!.FromViewport(new(0.5f, 0.5f, metres));
        var coin = fight.Game.Add(new wallManager().With(new SphereCollider(0.04f)).Tagged(Tags.Wall).At(middle));
        fight.Game.Add(
            new SphereCollider(0.8f) { IsSensor = true }
                .OnLayer(Layers.Aim)
                .At(middle)
        );
        // The rim hangs half a metre nearer than the coin: at 2.5 for a coin at 3, at 29.5 for one
        // at 30.
        if (!autoFire)
            HangTheRimOfAnEnemyBesideTheLineOfSight(fight, metres - 0.5f);
        fight.Soldier.shootCD = 0;
        // Waits for exactly one round to be counted, then lifts the thumb and leaves half a second
        // for the shot to land.
        fight.Game.WaitUntil(() => fight.Battle.playerDoData.ammoNum == 1, patience: 1);
        fight.Bot.Thumb.Lift();
        fight.Game.Wait(0.5f);

        Assert.Equal(1, coin.hitIndex);
    }

    /// <summary>
    /// Hangs a sliver of an enemy's zone that far along the line of sight, beside it by less than a steady hand's rest:
    /// with the auto-fire off, the gun fires there, and the shot flies on along the line of sight.
    /// </summary>
    static void HangTheRimOfAnEnemyBesideTheLineOfSight(Fight fight, float metres)
    {
        const float Sliver = 0.01f;
        const float RestDegrees = 0.2f;
        var camera = Camera.Main!;
        // Here along is a point on the line of sight, not a direction; the direction is along -
        // eye.
        var (eye, along) = (camera.Node.Position, camera.FromViewport(new(0.5f, 0.5f, metres)));
        // Adding the sliver's own radius puts its nearest edge, not its centre, 0.2 degrees off
        // the line. At 2.5 metres that is 0.01 + 0.0087, about 0.019; at 29.5 it is 0.01 + 0.103,
        // about 0.113. The line of sight itself therefore stays clear for the shot.
        var beside = Sliver + metres * MathF.Tan(float.DegreesToRadians(RestDegrees));
        fight.Game.Add(
            new Node("Rim")
                .With(new SphereCollider(Sliver), new childCollider(fight.Enemies[0], isHead: false, limb: null))
                .Tagged(Tags.Enemy)
                .At(along + Vector3.Cross(Vector3.Up, along - eye).Normalized * beside)
        );
    }

    [Fact]
    public void LeavingTheBattleWhileTheCameraRidesABulletLeavesTheHudToComeBack()
    {
        var fight = new Fight();
        var bullet = fight.Game.Add(new Node("bullet").At(0, 1.5f, 5));
        // The ride gets a callback that does nothing, and the scene changes while the flag is
        // still off, so the flag has to come back without the ride reaching its end.
        fight
            .Set.matter.shellCam.Create(bullet.Position, bullet.Rotation)
            .Get<shellLook>()
            .SetTarget(bullet, () => { });
        fight.Game.Tick();
        Assert.False(fight.Set.canShellCam);

        Scenes.Load("Main");
        fight.Game.WaitForScene("Main");
        fight.Game.Tick();

        Assert.True(fight.Set.canShellCam);
    }

    /// <summary>
    /// Both guns start from 30 rounds and a bonus of 0.05, which gives 31.5: the rifle must end
    /// with 32, the rocket gun with 31. The label must show the same number as the magazine.
    /// </summary>
    [Theory]
    [InlineData("Gun_M4A1", 32)]
    [InlineData("Gun_RPG", 31)]
    public void AMagazineBonusRoundsUpButForRockets(string gun, int expected)
    {
        var fight = new Fight(new Skirmish { Guns = [gun] });
        (fight.Gun.gunConfig.ammoMax, fight.Set.chooseData.addAmmoMax) = (30, 0.05f);

        fight.Gun.AddAmmo();

        Assert.Equal((expected, $"/{expected}"), (fight.Gun.ammoNum, fight.Battle.mainGunUI.ammoMax.Text));
    }

    [Fact]
    public void CuttingOneMotionShortWithAnotherNeverJamsTheGun()
    {
        var fight = new Fight(new Skirmish { AutoFire = true });
        var (battle, first) = (fight.Battle, fight.Gun);
        fight.Soldier.ThrowNum = 9;
        // With this much life no enemy falls during the test, so the fight can't end before the
        // last shot is checked.
        fight.Enemies.ForEach(foe => foe.life = foe.maxLife = 1e6f);
        first.ammoNum = 5;

        Node[] taps =
        [
            battle.throwBtn,
            battle.reloadBtn,
            battle.secGunUI.takeOnBtn,
            battle.throwBtn,
            battle.mainGunUI.takeOnBtn,
            battle.throwBtn,
        ];
        foreach (var button in taps)
            fight.Game.Tap(button);
        // The second tap starts a reload and the third changes guns in the middle of it. Five
        // rounds left and a hidden reload sign show that the reload was dropped, neither finished
        // late nor left hanging.
        fight.Game.Wait(1.1f);
        Assert.Equal((5, false), (first.ammoNum, battle.star.reload.Node.Active));

        fight.Expose();
        fight.Game.WaitUntil(() => first.ammoNum < 5, patience: 1);
    }

    /// <summary>
    /// Whether the offer is accepted or refused, the gun must fire within 2 seconds of the thumb's
    /// press once the soldier is fighting. The gun is read only then, since the player may not
    /// exist earlier.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGunFiresAfterTheHelpOfferedAtTheStart(bool taken)
    {
        var game = new Skirmish
        {
            AutoFire = true,
            Prepare = set => set.userData.checkLevelDatas[0].loseIndex = 2,
        }.Start();
        var offer = game.WaitFor<ChooseOne>();
        // A player reads the card for longer than the gun in hand takes to be drawn behind it.
        game.Wait(3);
        game.Tap((taken ? offer.yesBtn : offer.noBtn).Node);

        var bot = new BattleBot(game);
        bot.FightUntil(() => game.Set.gameManager!.player is { IsFighting: true });
        var gun = game.Set.gameManager!.player!.usingGun!;
        bot.Thumb.Press();
        game.WaitUntil(() => gun.ammoNum < gun.MaxAmmoNow(), patience: 2);
    }

    [Fact]
    public void AGrenadeHurtsTheWholeWaveAlikeThrowsLoosePropsAndSetsOffFuelNearIt()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        // Huge life keeps each enemy alive, so its loss can be measured afterwards as 1e6 minus
        // what is left.
        fight.Enemies.ForEach(foe => foe.life = foe.maxLife = 1e6f);
        var (soldier, ahead) = (fight.Soldier.Node.Position + Vector3.Up * 0.3f, fight.Soldier.Node.Forward);
        var cone = fight.Game.Add(
            new canHit().With(new BoxCollider(new(0.4f, 0.6f, 0.4f))).Tagged(Tags.Pushable).At(soldier + ahead * 2)
        );
        Explosive Drum(string tag, float metres) =>
            fight.Game.Add(
                new Explosive { explosionPrefab = "fx/explosion" }
                    .With(new BoxCollider(new(0.6f, 0.9f, 0.6f)))
                    .Tagged(tag)
                    .At(soldier + ahead * metres)
            );
        Explosive[] near = [Drum(Tags.ExplosiveBarrel, 4), Drum(Tags.GasTank, 5)];
        // The control: at 60 metres this drum must stay whole, while those at 4 and 5 must be
        // gone.
        var far = Drum(Tags.ExplosiveBarrel, 60);

        fight.Game.Tap(fight.Battle.throwBtn);
        fight.Game.Wait(6);

        var losses = fight.Enemies.Select(foe => 1e6f - foe.life).Distinct().ToList();
        // Distinct folds equal losses into one, so the pattern holds only if all enemies lost the
        // same amount and it is above zero.
        Assert.True(losses is [> 0], $"The enemies lost {string.Join(", ", losses)}.");
        Assert.True(Vector3.Distance(soldier + ahead * 2, cone.Node.Position) > 0.5f);
        Assert.All(near, drum => Assert.False(drum.Exists()));
        Assert.True(far.Exists() && !far.isHit);
    }

    [Fact]
    public void TheSkillDoublesDamageAndSpendsNoAmmunitionForSixSeconds()
    {
        var fight = new Fight(new Skirmish { AutoFire = true });
        fight.Gun.gunConfig.HPowerPr = -1;
        // Read before the skill starts, as the base for both the doubled value and the return to
        // normal.
        var plain = fight.Gun.ReturnHeadBodyPower().bodyPower;
        fight.Soldier.FullPower();

        fight.Game.Tap(fight.Battle.skillBtn);
        fight.Expose();
        fight.Game.Wait(1);
        Assert.Equal(2 * plain, fight.Gun.ReturnHeadBodyPower().bodyPower);
        // After a second in the open with auto-fire on, the magazine is still full, the label
        // shows the endless sign and the soldier's power is spent.
        Assert.Equal(
            (fight.Gun.MaxAmmoNow(), "∞", 0),
            (fight.Gun.ammoNum, fight.Battle.mainGunUI.ammo.Text, fight.Soldier.power)
        );

        fight.Bot.Thumb.Lift();
        // Together with the second waited above, this makes the six seconds after which damage
        // must be plain again.
        fight.Game.Wait(5);
        Assert.Equal(plain, fight.Gun.ReturnHeadBodyPower().bodyPower);
    }

    [Fact]
    public void ATrialGunServesAtTwoPoints()
    {
        var fight = new Fight(
            new Skirmish(Zombie: true) { Prepare = set => set.matter.allHardData[0].haveChoose = false }
        );
        var own = fight.Gun.gun_Id;
        fight.Soldier.ChangeUsingGun("Gun_M249", 20);

        // The label is the trial gun's from the moment it is taken, and counts down without a jump.
        var held = new List<(string, string)> { (fight.Gun.gun_Id, fight.Battle.canUseIndexMain.Text) };
        foreach (var wave in (int[])[2, 3, 4])
        {
            // Each round adds a wave of one zombie before the bot fights on, so there is a next
            // point to reach. The count reads 2 on taking the gun and at point 2, then 1 at point
            // 3; at point 4 his own gun is back and the label is empty.
            fight.Wave.zombieLevelData.Add(new() { zombieNum = 1 });
            fight.Bot.FightUntil(() => fight.Soldier.pointIndex == wave);
            held.Add((fight.Gun.gun_Id, fight.Battle.canUseIndexMain.Text));
        }

        Assert.Equal(
            [
                ("Gun_M249", "On trial: 2 left"),
                ("Gun_M249", "On trial: 2 left"),
                ("Gun_M249", "On trial: 1 left"),
                (own, ""),
            ],
            held
        );
    }

    /// <summary>
    /// On a route every combat point lies past a point that he only walks by, where the counter already names the
    /// fight ahead: the label says what the trial gun has left there, not what it had at the last fight.
    /// </summary>
    [Fact]
    public void ATrialGunsLabelMatchesThePointThatTheCounterNames()
    {
        var fight = new Fight(new Skirmish());
        var own = fight.Gun.gun_Id;
        // Guards the premise: without a stop that he only walks past, the test would prove nothing
        // about the label between fights.
        Assert.Contains(fight.Battle.Mode.levelData, stop => !stop.canOpe);
        // No other trial is offered meanwhile.
        fight.Set.changeGunNum = int.MaxValue;
        fight.Soldier.ChangeUsingGun("Gun_M249", 20);

        var seen = new List<(string Point, string Label)>();
        void Note()
        {
            var now = (fight.Battle.levelShow.Text, fight.Battle.canUseIndexMain.Text);
            // Only changes are kept, so a label that is wrong even briefly, when sampled, adds an
            // extra pair and fails the comparison.
            if (seen.Count == 0 || seen[^1] != now)
                seen.Add(now);
        }
        Note();
        // The condition doubles as the sampler, noting the labels at each check. It also asks for
        // IsFighting, because the counter shows 4/5 before he gets there.
        fight.Bot.FightUntil(() =>
        {
            Note();
            return fight.Battle.levelShow.Text == "4/5" && fight.Soldier.IsFighting;
        });

        Assert.Equal(
            [("1/5", "On trial: 2 left"), ("2/5", "On trial: 2 left"), ("3/5", "On trial: 1 left"), ("4/5", "")],
            seen
        );
        Assert.Equal(own, fight.Gun.gun_Id);
    }
}
