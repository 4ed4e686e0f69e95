namespace Coverline.Tests;

/// <summary>What a hit, or the finger's peek out of cover and back, costs the garbage collector in a fight.</summary>
public class HitAllocationTests
{
    /// <summary>
    /// Frames differ by some tens of bytes anyway, as the enemies go about the fight; a hit that made its mark's, its
    /// number's or its life bar's tweens anew would cost over a kilobyte, and so would a peek that made its steps and
    /// its turn anew.
    /// </summary>
    const double MostBytesARound = 256;

    const int Rounds = 60;
    const int FramesApart = 12;
    const int FramesOut = 6;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HitsAndPeeksKeepTheirTweensAndTextsRatherThanMakeThemAnew(bool peeks)
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        var victim = fight.Enemies[0];
        victim.life = victim.maxLife = 1e9f;
        var zones = victim.Node.All<childCollider>().ToList();
        var power = new HeadAndBodyPower(20, 10, isHPower: false);
        // Unhurt and holding fire, so that a peek is only the steps and the turn.
        fight.Soldier.NoHit = true;
        fight.Battle.autoShoot = false;

        void Act(int round)
        {
            if (peeks)
            {
                fight.Bot.Thumb.Press();
                fight.Game.Tick(FramesOut);
                fight.Bot.Thumb.Lift();
                return;
            }
            // Heads and bodies in turn, and so the same few totals again and again, as in a fight.
            var zone = zones[round % zones.Count];
            zone.HitMe(default, zone.Node.Position, power);
            fight.Battle.star.ShootOnAni(zone.isHead);
        }

        long Round(int round, bool acting)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            if (acting)
                Act(round);
            fight.Game.Tick(acting && peeks ? FramesApart - FramesOut : FramesApart);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        for (var round = 0; round < Rounds; round++)
            Round(round, acting: true);
        // Rounds with and without in turn, so that both meet the fight alike; the middle of each is taken, so that a
        // round in which an enemy comes on or fires counts for nothing.
        var bare = new List<long>();
        var acted = new List<long>();
        for (var round = 0; round < Rounds; round++)
        {
            acted.Add(Round(round, acting: true));
            bare.Add(Round(round, acting: false));
        }

        var cost = Middle(acted) - Middle(bare);
        Assert.True(cost < MostBytesARound, $"{cost} bytes a round");
    }

    static long Middle(List<long> values) => values.Order().ElementAt(values.Count / 2);
}
