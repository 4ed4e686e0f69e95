namespace Coverline.Tests;

public class FirstStandsTests
{
    /// <summary>The share of his life that the soldier keeps, at least, until his first kill.</summary>
    const float KeptTillFirstKill = 0.4f;

    /// <summary>With the gun that a player who upgrades as he goes has when each stand opens, from the tutorial's own.</summary>
    [Theory]
    [InlineData(1, 7)]
    [InlineData(2, 11)]
    public void APackThatGatheredWhileHeHidLeavesHimMostOfHisLifeByHisFirstKill(int stand, int gunLevel)
    {
        var fight = new Fight(
            new Skirmish(stand, Zombie: true)
            {
                Guns = ["Gun_Vector"],
                Prepare = set =>
                {
                    set.userData.Give("Gun_Vector", gunLevel - 1, GearSlot.MainGun);
                    set.userData.talentData.lifeLevel = 0;
                },
            }
        );
        var (soldier, battle) = (fight.Soldier, fight.Battle);
        battle.canAddBloodChoose = false;
        fight.Bot.ThrowsGrenades = false;
        fight.WaitForAllEnemies();
        fight.Game.WaitUntil(
            () => fight.Enemies.All(zombie => Vector3.Distance(zombie.Node.Position, soldier.Node.Position) < 3.5f),
            patience: 60
        );

        var least = 1f;
        for (var waited = 0f; battle.playerDoData.killNum == 0 && waited < 30; waited += World.FrameSeconds)
        {
            fight.Bot.Step();
            least = Math.Min(least, soldier.life / soldier.maxLife);
        }

        Assert.Equal(1, battle.playerDoData.killNum);
        Assert.True(least >= KeptTillFirstKill, $"He came down to {least:0 %} of his life.");
    }
}
