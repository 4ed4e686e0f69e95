namespace Coverline.Game;

// Being hit, enraging and dying.
public abstract partial class enemy
{
    const float RageShare = 0.5f;
    const float HeadShotShake = 0.2f;
    const float CorpseSeconds = 8;
    static readonly Vector3 RageMarkPlace = new(0, -1, 0);

    public float life = 10;
    public float maxLife = 10;
    public bool Die;

    /// <summary>Enraged.</summary>
    public bool isPowerful;

    /// <summary>Told of each hit that it survives, so that its model can show it.</summary>
    public event Action? Wounded;

    /// <param name="HPower">A critical hit; that only changes how the number is shown.</param>
    /// <param name="shellPos">Zero for a blast, which shows no number.</param>
    /// <param name="healing">What the shot gives back to the soldier.</param>
    public void HitMe(float power, bool HPower, bool isHead, Vector3 shellPos, ShellData healing = default)
    {
        if (shellPos != Vector3.Zero)
            Battle.HitNumUI(this, shellPos, power, isHead, HPower);
        if (Die)
            return;

        life -= power;
        if (!isPowerful && life <= RageShare * maxLife && Set.allEnemyPowerfulConfig.TryGetValue(id, out var rage))
            Enrage(rage.enemyHardData);

        if (life > 0)
        {
            HealSoldier(healing.addBlood);
            lifeBar.SetBarValue(life / maxLife);
            Wounded?.Invoke();
            return;
        }

        Fall();
        CountKill();
        if (isHead)
            RewardHeadShot(healing.HeadShootAddBlood);
        HealSoldier(healing.killAddBlood);
    }

    void Enrage(EnemyHardData rage)
    {
        isPowerful = true;
        hardData = rage;
        Battle.enemyPowerful.Node.Active = true;
        Play(Set.matter.bossWaring);
        Set.matter.isPowerful.Create(headBar).LocalPosition = RageMarkPlace;
    }

    void Fall()
    {
        StopRoutines();
        life = 0;
        Die = true;
        move.Enabled = false;
        // A falling body draws no more fire, whether it falls limp or by a clip.
        foreach (var shape in aimedAt)
            shape.Enabled = false;
        if (DieAniId.Count == 0)
            GoLimp();
        else
            ani.Play(Rng.Pick(DieAniId));
        PlayDieAudio();

        lifeBar.Node.Destroy();
        head.Destroy();
        headBar.Active = false;
        After(CorpseSeconds, Node.Destroy);
    }

    void GoLimp()
    {
        ani.Enabled = false;
        foreach (var limb in ragDollRG)
            (limb.Node.Tag, limb.IsKinematic) = (Tags.None, false);
    }

    void CountKill()
    {
        var missions = Set.userData.missionData;
        Counter.Add(ref missions.dayMission.killMission.nowIndex);
        Counter.Add(ref missions.mainMission.killEnemyMission.nowIndex);
        Battle.playerDoData.killNum++;
        father!.KillEnemy(Node.Id);
    }

    void RewardHeadShot(float lifePoints)
    {
        Battle.playerDoData.headShoot++;
        Counter.Add(ref Set.userData.missionData.mainMission.headShootMission.nowIndex);
        Battle.AddPlayerBlood(lifePoints);
        Battle.StampHeadShot(isBoss);
        Play(Rng.Pick(Set.matter.playerHeadShoot));
        Battle.player?.CameraShake(HeadShotShake);
    }

    static void HealSoldier(float share) => Battle.AddPlayerBlood(Soldier.maxLife * share);
}
