/*
 * Runs a shooter's cycle of walking, settling and attacking. SetConfig either sends it to the
 * first spot or leaves it standing; Update then watches for arrival and counts attackTime up to
 * attackTimer, which starts the Attack routine. With several spots, Arrive starts Relocate, which
 * leads back through SetOff to the next arrival. Subclasses supply the look and the single shot,
 * and may replace the volley.
 */
namespace Coverline.Game;

/// <summary>What gunmen and robots share: going from spot to spot, and volleys that are announced before they come.</summary>
public abstract class Shooter : enemy
{
    const float ArrivalDistance = 0.1f;
    const float SettledSeconds = 1;
    const float RestlessSeconds = 2;
    const float BlinkSeconds = 0.15f;
    const float SteadySeconds = 0.5f;
    const float WallScatter = 0.5f;

    /// <summary>Where it walks to or stands; null for one that waits where it appeared.</summary>
    protected BornSet? nowGoPos;
    /// <summary>
    /// False from the start of an attack until its volley ends, so that Update can't start a second
    /// one meanwhile.
    /// </summary>
    bool canResetShoot = true;

    public override void SetConfig(
        EnemyHardData data,
        EnemyDealData enemyDeal,
        List<BornSet>? endPos,
        enemyPoint_father father,
        bool isBoss,
        string id
    )
    {
        Configure(data, enemyDeal, endPos, father, id);
        this.isBoss = isBoss;
        foreach (var gun in Node.All<enemyGun>())
            (gun.power, gun.audioSource) = (enemyDeal.power * data.powerMul, audioSource);
        attackTime = Rng.Range(data.minShootTime, data.maxShootTime);
        // Without spots nowGoPos stays null, and it may attack at once from where it stands.
        if (endPos is null)
            (canAttack, move.Enabled) = (true, false);
        else
            SetOff(endPos[0]);
    }

    public override void AwakeMe() => canAttack = true;

    protected override void Update()
    {
        if (Die || !BattleRuns)
            return;

        ShowOverlay();
        Present();
        // canMove must be tested first: SetOff sets it together with nowGoPos, which is null
        // before that.
        if (canMove && Vector3.Distance(Node.Position, nowGoPos!.EndPos.Position) < ArrivalDistance)
            Arrive();
        if (!MayAttack)
            return;

        attackTime += Time.Delta;
        if (attackTime >= attackTimer && canResetShoot)
            Run(Attack());
    }

    /// <summary>Turns and animates the model for this frame.</summary>
    protected abstract void Present();

    protected abstract void FireOnce();

    protected virtual void ShowThreat(bool shown) { }

    /// <summary>It is about to leave its spot.</summary>
    protected virtual void Stir() { }

    protected virtual void SetOff(BornSet spot)
    {
        (nowGoPos, canMove) = (spot, true);
        move.GoTo(spot.EndPos.Position);
    }

    protected virtual void Arrive()
    {
        (canMove, canAttack, move.Enabled) = (false, true, false);
        // With a single spot it stays there for good.
        if (endPos!.Count > 1)
            Run(Relocate());
    }

    protected virtual IEnumerable<Wait> Volley() => Shots(mayFire: () => true);

    /// <summary>The last shot is fired whatever <paramref name="mayFire"/> says.</summary>
    protected IEnumerable<Wait> Shots(Func<bool> mayFire)
    {
        var interval = hardData.shootCD;
        // A shot that is held back still takes its interval. If three are drawn and mayFire stays
        // false, two intervals pass in silence and then one shot comes.
        for (var left = Rng.Range(hardData.shootMin, hardData.shootMax); left > 0; left--)
        {
            if (left == 1 || mayFire())
                FireOnce();
            if (left > 1)
                yield return Wait.Seconds(interval);
        }
    }

    /// <summary>At the wall while the soldier hides behind one; else at him or just past him, as the odds fall.</summary>
    protected Vector3 DrawAim()
    {
        if (Soldier is { isUnderCover: true, targetPoint.Wall: { } wall })
            return wall.Node.Position + Vector3.Up * Rng.Range(-WallScatter, WallScatter);

        // The higher shootOnPr is, the more often it aims at him; at 0 it never does.
        var onTarget = Rng.Range(0, 10) < hardData.shootOnPr;
        return Rng.Pick(onTarget ? Soldier.shootOnPos : Soldier.shootOutPos).Position;
    }

    /// <summary>
    /// The warning lasts 1.1 seconds, four blinks of 0.15 and a steady 0.5, before the first shot.
    /// </summary>
    IEnumerable<Wait> Attack()
    {
        canResetShoot = false;
        ShowThreat(true);
        lifeBar.Warns = true;
        for (var blink = 0; blink < 4; blink++)
        {
            lifeBar.warring.Active = blink % 2 == 0;
            yield return Wait.Seconds(BlinkSeconds);
        }
        lifeBar.warring.Active = true;
        yield return Wait.Seconds(SteadySeconds);
        lifeBar.warring.Active = false;
        lifeBar.Warns = false;
        ShowThreat(false);

        foreach (var wait in Volley())
            yield return wait;
        // Update has kept adding to this during the attack, so it is cleared only now; the next
        // wait counts from the end of the volley.
        attackTime = 0;
        attackTimer = Rng.Range(hardData.minShootTime, hardData.maxShootTime);
        canResetShoot = true;
    }

    IEnumerable<Wait> Relocate()
    {
        yield return Wait.Seconds(SettledSeconds);
        Stir();
        yield return Wait.Seconds(RestlessSeconds);
        // May pick the spot it already stands on; Update then finds it arrived and the cycle
        // begins again.
        SetOff(Rng.Pick(endPos!));
    }
}
