/*
 * Plays whole fights and checks the saved result against the state of the fight. In the first
 * theory a bot fights with each pairing of four guns and three foes, and must win. In the second
 * nobody shoots: the soldier waits in cover, then stands exposed until he dies, and a loss must be
 * recorded.
 */
namespace Coverline.Tests;

public class PlayThroughTests
{
    public static TheoryData<string, string> GunsAgainstEnemies()
    {
        var cases = new TheoryData<string, string>();
        foreach (var gun in (string[])["Gun_AK47", "Gun_S1897", "Gun_Sniper", "Gun_RPG"])
        foreach (var foe in (string[])["gunman-rifle", "robot-walker", "zombie-walker"])
            cases.Add(gun, foe);
        return cases;
    }

    [Theory]
    [MemberData(nameof(GunsAgainstEnemies))]
    public void EachKindOfGunBeatsEachKindOfEnemy(string gun, string foe)
    {
        var zombies = foe.StartsWith("zombie", StringComparison.Ordinal);
        var fight = new Fight(new Skirmish(Zombie: zombies) { Guns = [gun] }, Fight.Against(foe));
        fight.Bot.UsesExtras = false;

        Assert.True(fight.Bot.Fight());

        var saved = fight.Game.Saved;
        Assert.Equal(0, saved.checkLevelDatas[0].loseIndex);
        Assert.Equal(fight.Battle.playerDoData.killNum, saved.missionData.mainMission.killEnemyMission.nowIndex);
        // Besides the kill count, a zombie win must save as many waves as the level lists; against
        // other foes this entry stays 0.
        Assert.Equal(zombies ? fight.Wave.zombieLevelData.Count : 0, saved.lifeData[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CoverProtectsAndASoldierWhoStaysOutWithoutShootingDies(bool zombies)
    {
        var fight = new Fight(new Skirmish(Zombie: zombies));
        fight.Battle.canRelife = fight.Battle.canAddBloodChoose = false;
        fight.Game.Wait(25);
        Assert.Equal(fight.Soldier.maxLife, fight.Soldier.life);

        // An endless cooldown keeps the gun silent, so exposure alone decides the outcome.
        fight.Soldier.shootCD = float.MaxValue;
        fight.Expose();
        fight.Game.WaitUntil(() => fight.Soldier.Die, patience: 180);

        Assert.Equal((0, 1), (fight.Set.GameState, fight.Game.Saved.checkLevelDatas[0].loseIndex));
    }
}
