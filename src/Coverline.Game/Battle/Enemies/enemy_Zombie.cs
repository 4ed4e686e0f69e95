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

    float hitPower;
    bool canResetShoot = true;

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
        if (attackTime < attackTimer || !canResetShoot)
            return;
        canResetShoot = false;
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
        if (!Soldier.isUnderCover)
        {
            Soldier.HitMe(hitPower);
            Soldier.CameraShake(player.HitShake);
            Utter(Set.matter.zombieHitOn);
        }
        (canResetShoot, attackTime) = (true, 0);
    }

    void Utter(IReadOnlyList<AudioClip> choices)
    {
        if (Set.userData.setData.sound)
            audioSource.PlayOnce(Rng.Pick(choices));
    }
}
