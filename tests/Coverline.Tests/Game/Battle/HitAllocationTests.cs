namespace Coverline.Tests;

/// <summary>What a hit costs the garbage collector once the fight is under way.</summary>
public class HitAllocationTests
{
    /// <summary>
    /// Frames differ by some tens of bytes anyway, as the enemies go about the fight; a hit that made its mark's, its
    /// number's or its life bar's tweens anew would cost over a kilobyte.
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

        long Round(int round, bool hitting)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (hitting)
            {
                // Heads and bodies in turn, and so the same few totals again and again, as in a fight.
                var zone = zones[round % zones.Count];
                zone.HitMe(default, zone.Node.Position, power);
                fight.Battle.star.ShootOnAni(zone.isHead);
            }
            for (var frame = 0; frame < FramesApart; frame++)
                fight.Game.Tick();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        for (var round = 0; round < Rounds; round++)
            Round(round, hitting: true);
        // Rounds with and without a hit in turn, so that both meet the fight alike; the middle of each is taken, so
        // that a round in which an enemy comes on or fires counts for nothing.
        var bare = new List<long>();
        var hit = new List<long>();
        for (var round = 0; round < Rounds; round++)
        {
            hit.Add(Round(round, hitting: true));
            bare.Add(Round(round, hitting: false));
        }

        var cost = Middle(hit) - Middle(bare);
        Assert.True(cost < MostBytesAHit, $"{cost} bytes a hit");
    }

    static long Middle(List<long> values) => values.Order().ElementAt(values.Count / 2);
}
