namespace Coverline.Game;

/// <summary>A zombie: walks to its spot and, with the soldier in reach, strikes him when he isn't in cover.</summary>
public sealed class enemy_Zombie : enemy
{
    public const string MoveFlag = "move";
    public static readonly IReadOnlyList<string> Attacks = ["attack", "attack2"];

    const float Reach = 3;

    /// <summary>Near enough to the spot it made for to count as there, though others jostle it.</summary>
    const float AtSpot = 0.5f;
    const float AttackFade = 0.05f;

    /// <summary>
    /// How many of a pack may have a turn at him at once, from rearing up to the end of the pause after the blow. The
    /// rest crowd behind them and wait, so a pack that gathered while he hid doesn't fell him when he leans out.
    /// </summary>
    const int TurnsAtOnce = 2;

    /// <summary>
    /// The pause from one strike to the next rearing up, drawn anew each time, so that a pack falls out of step.
    /// </summary>
    const float ShortestPause = 0.7f;
    const float LongestPause = 1.3f;

    /// <summary>Longer than any rearing up takes to land: one cut short by a shove counts no more after it.</summary>
    const float LongestSwing = 1.5f;

    float hitPower;
    bool canResetShoot = true;

    /// <summary>It reared up while he was out of cover: the blow is his, unless he has hidden since.</summary>
    bool swingsAtHim;

    double rearedAt = double.NegativeInfinity;

    /// <summary>Until then it has its turn at him, and others of the pack must wait.</summary>
    double turnEndsAt = double.NegativeInfinity;

    /// <summary>The attack clips call it at the moment of the blow.</summary>
    public aniState aniState;

    Vector3 Target => endPos![0].EndPos.Position;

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
        hitPower = enemyDeal.power * data.powerMul;
        aniState.AniCall = Strike;
        AwakeMe();
    }

    public override void AwakeMe() => canMove = endPos is not null;

    protected override void Update()
    {
        if (Die)
            return;
        if (!BattleRuns)
        {
            move.Enabled = false;
            return;
        }

        ShowOverlay();
        if (canMove)
            Chase();
        if (!MayAttack)
            return;

        TurnToSoldier();
        attackTime += Time.Delta;
        // A swing cut short never lands, and mustn't hold its next one up for good.
        canResetShoot |= Time.Now - rearedAt >= LongestSwing;
        if (attackTime < attackTimer || !canResetShoot || TurnsTaken() >= TurnsAtOnce)
            return;
        canResetShoot = false;
        (swingsAtHim, rearedAt, turnEndsAt) = (!Soldier.isUnderCover, Time.Now, Time.Now + LongestSwing);
        ani.CrossFade(Rng.Pick(Attacks), AttackFade);
    }

    protected override void PlayDieAudio()
    {
        foreach (var limb in ragDollRG)
            limb.Node.Layer = Layers.Aim;
        Counter.Add(ref Set.userData.missionData.mainMission.killZombieMission.nowIndex);
        Utter(Set.matter.enemyDieZombie);
    }

    void Chase()
    {
        // It strikes from the spot it was sent to, just past his barricade, or wherever short of it he can both be
        // reached and turn to it. On the way in it may pass within his reach beside him, where he can't aim.
        var place = Node.Position;
        canAttack =
            Vector3.Distance(place, Target) < AtSpot
            || Vector3.Distance(place, Soldier.Node.Position) < Reach && InHisTurn(place);
        ani.SetBool(MoveFlag, !canAttack);
        if (canAttack)
            move.Stop();
        else if (!move.IsWalking)
            move.GoTo(Target);
    }

    static bool InHisTurn(Vector3 place)
    {
        // Short of his turn's edge by the width of a body at arm's length.
        const float Margin = 15;
        if (Soldier.targetPoint is not { } point)
            return true;
        var (ahead, toward) = (
            point.standPoint.Forward.Flat.Normalized,
            (place - Soldier.Node.Position).Flat.Normalized
        );
        var turn = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(ahead, toward), -1, 1)));
        return turn < Battle.rotateRange - Margin;
    }

    void Strike()
    {
        Utter(Set.matter.zombieHit);
        // A blow that he couldn't see coming, begun at his cover, ends on it: each is announced by its rearing up.
        if (swingsAtHim && !Soldier.isUnderCover)
        {
            Soldier.HitMe(hitPower);
            Soldier.CameraShake(player.HitShake);
            Utter(Set.matter.zombieHitOn);
        }
        (canResetShoot, attackTime, swingsAtHim) = (true, 0, false);
        attackTimer = Rng.Range(ShortestPause, LongestPause);
        turnEndsAt = Time.Now + attackTimer;
    }

    bool HasATurn => !Die && Time.Now < turnEndsAt;

    int TurnsTaken()
    {
        var swinging = 0;
        foreach (var other in father!.allEnemyMap.Values)
        {
            if (other is enemy_Zombie { HasATurn: true })
                swinging++;
        }
        return swinging;
    }

    void Utter(IReadOnlyList<AudioClip> choices)
    {
        if (Set.userData.setData.sound)
            audioSource.PlayOnce(Rng.Pick(choices));
    }
}
