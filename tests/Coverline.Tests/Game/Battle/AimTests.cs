namespace Coverline.Tests;

public class AimTests
{
    /// <summary>The share of its shots that a gun at its first level keeps on a standing enemy, held and never corrected.</summary>
    const float HeldShare = 2 / 3f;

    /// <summary>The share of its shots that a hand which never drags keeps on the enemies of a whole battle.</summary>
    const float PlainShare = 3 / 4f;

    /// <summary>The look is a tenth of a degree for each unit that the finger has gone on the canvas.</summary>
    const float DegreesPerHundredUnits = 10;

    [Theory]
    [InlineData("Gun_M4A1")]
    [InlineData("Gun_AK47")]
    [InlineData("Gun_SCAR")]
    [InlineData("Gun_Vector")]
    [InlineData("Gun_UZI")]
    [InlineData("Gun_P90")]
    [InlineData("Gun_M249")]
    [InlineData("Gun_Glock")]
    public void AMagazineHeldOnAStandingEnemyStaysOnHim(string gun)
    {
        foreach (var metres in (float[])[10, 15])
        {
            var (shots, hits) = HoldFire(gun, metres);
            Assert.True(hits >= HeldShare * shots, $"{hits} of {shots} shots struck him at {metres} m.");
        }
    }

    /// <summary>Close by, nearly every pellet of a blast strikes: the blast is still one shot that struck.</summary>
    [Fact]
    public void AShotgunBlastIsOneShotHoweverManyOfItsPelletsStrike()
    {
        var (shots, hits) = HoldFire("Gun_S1897", 4);
        Assert.InRange(hits, 1, shots);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AHandThatOnlyLeansOutAndHoldsStillKeepsItsShotsOnTheEnemies(int level)
    {
        var (shots, hits) = PlayPlainly(level);
        Assert.True(hits >= PlainShare * shots, $"{hits} of {shots} shots struck an enemy.");
    }

    /// <summary>A nudge turns the view as far for each unit as a long drag does, in any window.</summary>
    [Theory]
    [InlineData(540, 960, 5)]
    [InlineData(540, 960, 10)]
    [InlineData(720, 1560, 12)]
    [InlineData(540, 960, 20)]
    [InlineData(540, 960, 100)]
    [InlineData(720, 1280, 100)]
    [InlineData(720, 1560, 100)]
    [InlineData(1600, 900, 100)]
    public void ADragTurnsTheViewByItsLengthOnTheCanvasWhateverTheWindow(int width, int height, float units)
    {
        Assert.Equal(units * DegreesPerHundredUnits / 100, DegreesTurned(width, height, units), 0.05f);
    }

    /// <summary>
    /// Stands one gunman in the open at that distance ahead of the soldier's peek, lets the soldier turn to him, and
    /// holds the fire button through one magazine with the auto-fire on, so that every shot of the hold counts.
    /// Answers the shots, and those that struck him.
    /// </summary>
    static (int Shots, int Hits) HoldFire(string gun, float metres)
    {
        var fight = new Fight(
            new Skirmish()
            {
                Guns = [gun],
                AutoFire = true,
                Prepare = set => set.userData.Give(gun, 0, GearSlot.MainGun),
            },
            Fight.Against("gunman-rifle")
        );
        fight.WaitForAllEnemies();
        var (soldier, target) = (fight.Soldier, fight.Enemies[0]);
        foreach (var other in fight.Enemies.Skip(1))
        {
            fight.Wave.allEnemyMap.Remove(fight.Wave.allEnemyMap.First(pair => pair.Value == other).Key);
            other.Node.Destroy();
        }
        Stand(target, soldier.targetPoint!.onPoint!, metres);
        fight.Game.Wait(1);

        soldier.NoHit = true;
        fight.Bot.Thumb.Press();
        fight.Game.WaitUntil(() => soldier.shootReady);
        fight.Gun.AddAmmo();
        var tally = fight.Battle.playerDoData;
        (tally.ammoNum, tally.ammoOn) = (0, 0);
        fight.Game.Wait(fight.Gun.MaxAmmoNow() * fight.Gun.gunConfig.shootSpeed);
        var shots = tally.ammoNum;
        fight.Bot.Thumb.Lift();
        fight.Game.Wait(0.5f);
        return (shots, tally.ammoOn);
    }

    /// <summary>
    /// Plays the level with the first gun, as a new player does who has not learnt to drag: he presses, holds still
    /// while the soldier turns to the nearest enemy and fires by himself, and lets go now and then to duck. Nothing
    /// hurts the soldier, so that the whole battle is played. Answers the shots fired and the bullets that struck.
    /// </summary>
    static (int Shots, int Hits) PlayPlainly(int level)
    {
        const float Holding = 3;
        const float Ducking = 0.7f;
        const float Patience = 600;
        var gun = UseData.FirstGun.Split('-')[0];
        var fight = new Fight(
            new Skirmish(level) { Guns = [gun], Prepare = set => set.userData.Give(gun, 0, GearSlot.MainGun) }
        );
        var (battle, thumb) = (fight.Battle, fight.Bot.Thumb);
        var leanedOut = 0f;
        for (var waited = 0f; !fight.Bot.IsOver; waited += World.FrameSeconds, fight.Game.Tick())
        {
            Assert.True(waited < Patience, $"The battle was still on at {battle.levelShow.Text}.");
            if (battle.player is { } soldier)
                soldier.NoHit = true;
            if (BattlePopUps.Answer(fight.Game, thumb, battle.UINode))
                continue;
            var enemiesOut = battle.player is { IsFighting: true, nowPointEnemy.allEnemyMap.Count: > 0 };
            leanedOut = enemiesOut ? leanedOut + World.FrameSeconds : 0;
            if (enemiesOut && leanedOut % (Holding + Ducking) < Holding)
                thumb.Press();
            else
                thumb.Lift();
        }
        Assert.True(fight.Bot.HasWon);
        return (battle.playerDoData.ammoNum, battle.playerDoData.ammoOn);
    }

    /// <summary>Puts him on the ground at that distance straight ahead of the peek, facing it, for good.</summary>
    static void Stand(enemy target, Node peek, float metres)
    {
        var ahead = (peek.Forward with { Y = 0 }).Normalized;
        target.canMove = target.canAttack = false;
        target.Node.Get<NavAgent>().Enabled = false;
        target.Node.Children[0].Get<Animator>().SetBool(enemy_Gun.CoverFlag, false);
        target.life = target.maxLife = float.MaxValue;
        target.Node.Position = (peek.Position + ahead * metres) with { Y = target.Node.Position.Y };
        target.Node.Rotation = Quaternion.Facing(-ahead);
    }

    /// <summary>
    /// Leans out at the first combat point of a window of that size and drags the mouse sideways by as many of the
    /// window's pixels as make that many units of the canvas, in steps of about five units, as a hand nudges. Answers
    /// how far the view turned.
    /// </summary>
    static float DegreesTurned(int width, int height, float units)
    {
        const float UnitsAStep = 5;
        var fight = new Fight();
        var viewport = fight.Game.World.Viewport;
        viewport.Fit(width, height);
        fight.Soldier.shootCD = float.MaxValue;
        var (pointer, soldier) = (fight.Game.World.Pointer, fight.Soldier.Node);
        var start = new Vector2(width / 2f, height / 2f);
        pointer.Press(viewport.FromWindow(start));
        fight.Game.WaitUntil(() => fight.Soldier.shootReady);
        var before = soldier.LocalRotation.EulerAngles.Y;

        var steps = (int)MathF.Ceiling(units / UnitsAStep);
        var step = new Vector2(units * viewport.PixelsPerUnit / steps, 0);
        for (var n = 1; n <= steps; n++, fight.Game.Tick())
            pointer.Move(viewport.FromWindow(start + step * n));

        return Space.SignedAngle(soldier.LocalRotation.EulerAngles.Y - before);
    }
}
