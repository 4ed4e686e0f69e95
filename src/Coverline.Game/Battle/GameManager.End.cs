namespace Coverline.Game;

// The end of a battle, and the progress that it writes.
public sealed partial class GameManager
{
    const float VictoryBannerSeconds = 1.5f;

    static bool IsZombieMode => Set.levelKind == AllLevelKind.stand;

    /// <summary>How far the soldier came: waves started in zombie mode, else the number of the last point held.</summary>
    static int Reached => IsZombieMode ? Soldier.pointIndex : Soldier.nowPointEnemy?.dataIndex ?? 0;

    public void GameOver(bool isWin)
    {
        Set.NeedTeach = false;
        if (!isWin && canRelife)
        {
            canRelife = false;
            OpenRevive();
            return;
        }

        if (IsZombieMode)
            Set.userData.lifeData[Set.mapIndex] = Math.Max(Set.userData.lifeData[Set.mapIndex], Reached);
        if (isWin)
            Win();
        else
            Lose();
        Set.SaveUserData();
    }

    void Win()
    {
        var saved = Set.userData;
        ref var furthest = ref IsZombieMode
            ? ref saved.LevelCheckZombie
            : ref Set.isHard ? ref saved.LevelCheckHard : ref saved.LevelCheck;
        furthest = Math.Max(furthest, Set.mapIndex);
        Counter.Add(ref LevelRecord.winIndex);
        LevelRecord.loseIndex = 0;

        Play(Set.matter.win);
        var banner = Set.matter.GameDone.Create(UINode);
        After(
            VictoryBannerSeconds,
            () =>
            {
                banner.Destroy();
                OpenVictory(Set.mapIndex, Reached);
            }
        );
    }

    void Lose()
    {
        // The fight is over, as after a victory: its buttons and counters would only crowd the screen that follows.
        allUI.Active = false;
        Play(Set.matter.lose);
        // A share of the way is counted in waves when the soldier holds one point.
        var stages = IsZombieMode ? Mode.levelData[0].Waves.zombieLevelData.Count : Mode.levelNum;
        OpenDefeat(Set.mapIndex, Reached, stages);
        Counter.Add(ref LevelRecord.loseIndex);
    }
}
