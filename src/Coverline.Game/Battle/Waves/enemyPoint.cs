namespace Coverline.Game;

/// <summary>The one wave of a combat point on a route.</summary>
public sealed class enemyPoint : enemyPoint_father
{
    const float SecondsBetweenEnemies = 0.2f;
    const float FinaleSpeed = 0.2f;

    /// <summary>Enemies that come one after another once the soldier is in cover.</summary>
    public List<EnemyBornConfig> allConfig = [];

    /// <summary>Enemies that already stand here while the soldier walks up.</summary>
    public List<EnemyBornConfig> alwaysHereConfig = [];
    public EnemyBornConfig? bossConfig;

    /// <summary>Empty when there is no boss.</summary>
    public string bossID = "";

    readonly List<enemy> waitAwake = [];

    bool HasBoss => bossID != "";

    /// <summary>The route's points after the one that the soldier holds.</summary>
    static int PointsAhead => Battle.Mode.levelData.Count - Soldier.pointIndex;

    public override void SetAlwaysHereEnemy()
    {
        foreach (var config in alwaysHereConfig)
            waitAwake.Add(Enlist(Battle.nowMapData!.BornEnemy(), config.BornPos, destinations: null));
    }

    /// <summary>
    /// Counts the point's enemies from the moment its sentries stand there, long before the soldier comes: the
    /// counter never reads 0 with enemies in view, and a sentry felled on the way counts off from the right number.
    /// </summary>
    public void ShowComing()
    {
        var sentries = waitAwake.Count > 0 ? allEnemyMap.Count : alwaysHereConfig.Count;
        ShowEnemiesLeft(sentries + allConfig.Count + (HasBoss ? 1 : 0));
    }

    public override void AwakeAllHereEnemy()
    {
        foreach (var sentry in waitAwake)
            sentry.AwakeMe();
        if (HasBoss)
            SetBossEnemy();
    }

    public override void SetEnemyAll()
    {
        // Those present are counted as they stand: a stray shot may have felled one before the soldier came.
        ShowEnemiesLeft(allEnemyMap.Count + allConfig.Count);
        if (dieIndex == 0)
            OnNoneAlive();
        else
            Run(BornEnemy());
    }

    void SetBossEnemy()
    {
        Battle.bossWarring.Node.Active = true;
        Play(Set.matter.bossWaring);
        Enlist(mapData.BornBoss(bossID), bossConfig!.BornPos, bossConfig.AllEndPos, isBoss: true);
    }

    IEnumerable<Wait> BornEnemy()
    {
        for (; index < allConfig.Count; index++)
        {
            yield return Wait.Seconds(SecondsBetweenEnemies);
            Enlist(Battle.nowMapData!.BornEnemy(), allConfig[index].BornPos, allConfig[index].AllEndPos);
        }
    }

    protected override void OnNoneAlive()
    {
        if (Soldier.nowPointEnemy != this || index < allConfig.Count)
            return;

        IsCleared = true;

        if (PointsAhead > 0)
            PayWave(Next);
        else
            Battle.SlowMotion(FinaleSpeed, easeIn: 0.5f, hold: 0.25f).OnComplete(() => PayWave(Next));
    }

    void Next()
    {
        // No offer comes over the pause, a single offer or a fallen soldier: the step waits for the battle to go on.
        if (!BattleRuns)
        {
            WhenRunning(Next);
            return;
        }

        Soldier.AddAllAmmo();
        if (Set.NeedTeach)
            Teach(Soldier.targetPoint!);
        else if (PointsAhead >= 2)
            MakeOffers();
        else
            Soldier.FindNextPoint();
    }

    static void Teach(point cleared)
    {
        var hasPerks = cleared.teachChooseID.Count > 0;
        var hasLesson = cleared.teachKindEnd != AllTeach.no;
        if (hasPerks)
            OfferPerk(new HardAndChoose(), [.. cleared.teachChooseID.Select(id => Set.allChooseConfig[id])]);
        if (hasLesson)
            Battle.OpenTutorial(cleared.teachKindEnd);
        if (!hasPerks && !hasLesson)
            Soldier.FindNextPoint();
    }
}
