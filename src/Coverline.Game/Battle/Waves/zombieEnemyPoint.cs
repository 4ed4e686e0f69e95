namespace Coverline.Game;

/// <summary>Sends numbered waves of zombies at a soldier who holds one point.</summary>
public sealed class zombieEnemyPoint : enemyPoint_father
{
    const float SecondsBetweenZombies = 0.5f;
    const float PollSeconds = 1;

    public List<Node> allBornPoint = [];

    /// <summary>Where they stop to strike, in his view; each zombie of a wave takes the next.</summary>
    public List<Node> allStopPoint = [];

    /// <summary>The size of the current wave.</summary>
    public int allNeed;

    /// <summary>Every zombie of the wave has appeared.</summary>
    bool allCame;

    public override void SetEnemyAll()
    {
        allNeed = zombieLevelData[Soldier.pointIndex].zombieNum;
        index = 0;
        IsCleared = allCame = false;
        ShowEnemiesLeft(allNeed);
        Run(BornEnemy());
    }

    protected override void OnNoneAlive()
    {
        IsCleared = allCame;
        PayWave();
    }

    IEnumerable<Wait> BornEnemy()
    {
        while (index < allNeed)
        {
            index++;
            yield return Wait.Seconds(SecondsBetweenZombies);
            var stop = allStopPoint[index % allStopPoint.Count];
            Enlist(Battle.nowMapData!.BornEnemy(), Rng.Pick(allBornPoint), [new BornSet { EndPos = stop }]);
        }
        allCame = true;

        while (allEnemyMap.Count > 0)
            yield return Wait.Seconds(PollSeconds);
        IsCleared = true;
        yield return Wait.Seconds(PollSeconds);
        Next();
    }

    void Next()
    {
        // As on a route, the next wave and its offers wait while the battle is held.
        if (!BattleRuns)
        {
            WhenRunning(Next);
            return;
        }

        Soldier.AddAllAmmo();
        if (Difficulty.haveChoose && Soldier.pointIndex < zombieLevelData.Count)
            MakeOffers();
        else
            Soldier.FindNextPoint();
    }
}
