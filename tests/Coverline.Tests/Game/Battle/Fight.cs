namespace Coverline.Tests;

/// <summary>A real battle with the soldier in cover at its first combat point.</summary>
sealed class Fight
{
    public Fight(Skirmish? skirmish = null, Action<GameManager>? arrange = null)
    {
        Game = (skirmish ?? new Skirmish()).Start();
        arrange?.Invoke(Battle);
        Bot = new BattleBot(Game);
        Bot.FightUntil(() => Battle.player is { IsFighting: true });
    }

    public Driver Game { get; }
    public BattleBot Bot { get; }
    public GameSet Set => Game.Set;
    public GameManager Battle => Set.gameManager!;
    public player Soldier => Battle.player!;
    public Gun Gun => Soldier.usingGun!;
    public enemyPoint_father Wave => Soldier.nowPointEnemy!;
    public List<enemy> Enemies => [.. Wave.allEnemyMap.Values];

    /// <summary>Makes every ordinary enemy of the battle one of these.</summary>
    public static Action<GameManager> Against(params string[] ids) =>
        battle => battle.Mode.levelEnemyConfigs = [new() { allId = [.. ids], bornPr = 1 }];

    public static void Kill(enemy victim) => victim.HitMe(victim.life, HPower: false, isHead: false, Vector3.Zero);

    /// <summary>Comes out of cover, with no luck to save him from a hit.</summary>
    public void Expose()
    {
        Set.chooseData.MissPr = 0;
        Bot.Thumb.Press();
        Game.WaitUntil(() => Soldier.shootReady);
    }

    public void WaitForAllEnemies() => Game.WaitUntil(() => Wave.allEnemyMap.Count == Wave.dieIndex);
}
