namespace Coverline.Tests;

public class FirstStandsTests
{
    /// <summary>The share of his life that the soldier keeps, at least, until his first kill.</summary>
    const float KeptTillFirstKill = 0.4f;

    /// <summary>What he keeps if he stands a second among them before his first shot.</summary>
    const float KeptAfterAPause = 0.3f;

    /// <summary>
    /// The seeds that each case is played on: a pack's blows land by chance, and a moment either way changes much.
    /// </summary>
    const int Seeds = 8;

    /// <summary>
    /// With the least gun that a player who upgrades as he goes has had when each stand opens, from the tutorial's own;
    /// and with the second that a player may take to open fire once he is out among them.
    /// </summary>
    [Theory]
    [InlineData(1, 7, 0)]
    [InlineData(2, 10, 0)]
    [InlineData(1, 7, 1)]
    [InlineData(2, 10, 1)]
    public void APackThatGatheredWhileHeHidLeavesHimMostOfHisLifeByHisFirstKill(
        int stand,
        int gunLevel,
        float secondsBeforeFiring
    )
    {
        var kept = Enumerable
            .Range(1, Seeds)
            .Select(seed => KeptBy(stand, gunLevel, secondsBeforeFiring, seed))
            .ToList();

        var least = secondsBeforeFiring > 0 ? KeptAfterAPause : KeptTillFirstKill;
        Assert.True(kept.Min() >= least, $"He came down to {string.Join(", ", kept.Select(share => $"{share:0 %}"))}.");
    }

    /// <summary>The least share of his life that he had before his first kill.</summary>
    static float KeptBy(int stand, int gunLevel, float secondsBeforeFiring, int seed)
    {
        var fight = Started(stand, gunLevel, seed);
        var (soldier, battle) = (fight.Soldier, fight.Battle);
        battle.canAddBloodChoose = false;
        fight.Bot.ThrowsGrenades = false;
        fight.WaitForAllEnemies();
        fight.Game.WaitUntil(
            () => fight.Enemies.All(zombie => Vector3.Distance(zombie.Node.Position, soldier.Node.Position) < 3.5f),
            patience: 60
        );

        fight.Bot.Thumb.Press();
        var least = 1f;
        for (var waited = 0f; battle.playerDoData.killNum == 0 && waited < 30; waited += World.FrameSeconds)
        {
            if (waited < secondsBeforeFiring)
            {
                // Out of cover, with the gun held back.
                soldier.shootCD = Math.Max(soldier.shootCD, secondsBeforeFiring - waited);
                fight.Game.Tick();
            }
            else
            {
                fight.Bot.Step();
            }
            least = Math.Min(least, soldier.life / soldier.maxLife);
        }
        Assert.Equal(1, battle.playerDoData.killNum);
        return least;
    }

    /// <summary>
    /// A new player, with the gun that players were seen to bring (the first upgrade of the tutorial's, and one more
    /// for the second stand), wins each first stand at his first or second try without a grenade or a revive, and keeps
    /// half his life or more by his first kill.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    public void ANewPlayerWinsTheFirstStandsWithTheGunHeBrings(int stand, int gunLevel)
    {
        const int Players = 4;
        const float KeptByANewPlayer = 0.5f;
        var lost = new List<string>();
        for (var player = 1; player <= Players; player++)
        {
            var first = PlayedByANewPlayer(stand, gunLevel, seed: player);
            var (won, kept) = first.Won ? first : PlayedByANewPlayer(stand, gunLevel, seed: player + Players);
            if (!won)
                lost.Add($"player {player} lost both tries, from {first.Kept:0 %} at his first kill");
            else if (kept < KeptByANewPlayer)
                lost.Add($"player {player} came down to {kept:0 %} before his first kill");
        }
        Assert.True(lost.Count == 0, string.Join("; ", lost));
    }

    static (bool Won, float Kept) PlayedByANewPlayer(int stand, int gunLevel, int seed)
    {
        var fight = Started(stand, gunLevel, seed);
        fight.Bot.Hand = Hand.New;
        fight.Bot.ThrowsGrenades = false;
        var won = fight.Bot.Fight() && fight.Battle.canRelife;
        return (won, fight.Bot.LowestBeforeFirstKill);
    }

    /// <summary>The stand, with that level of the tutorial's gun and no life talent.</summary>
    static Fight Started(int stand, int gunLevel, int seed) =>
        new(
            new Skirmish(stand, Zombie: true, Seed: seed)
            {
                Guns = ["Gun_Vector"],
                Prepare = set =>
                {
                    set.userData.Give("Gun_Vector", gunLevel - 1, GearSlot.MainGun);
                    set.userData.talentData.lifeLevel = 0;
                },
            }
        );
}
