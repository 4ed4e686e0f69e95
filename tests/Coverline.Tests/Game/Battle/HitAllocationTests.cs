namespace Coverline.Tests;

/// <summary>What a hit costs the garbage collector once the fight is under way.</summary>
public class HitAllocationTests
{
    /// <summary>
    /// Frames with and without hits differ by some tens of bytes anyway, as the enemies go about the fight; a hit that
    /// made its mark's, its number's or its flinch's tweens anew would cost over a kilobyte.
    /// </summary>
    const double MostBytesAHit = 256;

    const int Rounds = 60;
    const int FramesApart = 12;

    [Fact]
    public void HitsKeepTheirTweensAndTextsRatherThanMakeThemAnew()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        var victim = fight.Enemies[0];
        victim.life = victim.maxLife = 1e9f;
        var zones = victim.Node.All<childCollider>().ToList();
        var power = new HeadAndBodyPower(20, 10, isHPower: false);

        long Bytes(bool hitting)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var round = 0; round < Rounds; round++)
            {
                if (hitting)
                {
                    // The same few totals come up again and again, as in a fight, heads and bodies in turn.
                    var zone = zones[round % zones.Count];
                    zone.HitMe(default, zone.Node.Position, power);
                    fight.Battle.star.ShootOnAni(zone.isHead);
                }
                for (var frame = 0; frame < FramesApart; frame++)
                    fight.Game.Tick();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Bytes(hitting: true);
        var bare = Bytes(hitting: false);
        var hit = Bytes(hitting: true);

        Assert.True((hit - bare) / (double)Rounds < MostBytesAHit, $"{(hit - bare) / (double)Rounds} bytes a hit");
    }
}
