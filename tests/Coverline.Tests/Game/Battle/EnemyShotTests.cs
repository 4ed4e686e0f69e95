namespace Coverline.Tests;

public class EnemyShotTests
{
    /// <summary>
    /// An enemy aims under the soldier's eyes, where his arms and gun are: the streak of a shot is gone before it
    /// gets there, so that it never seems to run through them.
    /// </summary>
    [Fact]
    public void AnEnemysStreakIsGoneBeforeItReachesTheSoldiersGun()
    {
        var fight = new Fight();
        fight.WaitForAllEnemies();
        fight.Soldier.life = fight.Soldier.maxLife = 1e9f;
        fight.Expose();
        var (nearest, farthest) = (float.MaxValue, 0f);

        for (var frame = 0; frame < 600; frame++)
        {
            fight.Game.Tick();
            var eye = Camera.Main!.Node.Position;
            foreach (var streak in fight.Game.World.Stage.Root.All<Trail>())
            {
                if (!streak.Node.IsShown || streak.Opacity <= 0 || streak.Node.Parent?.Layer != Layers.EnemyBullet)
                    continue;
                var away = Vector3.Distance(streak.Node.Position, eye);
                (nearest, farthest) = (Math.Min(nearest, away), Math.Max(farthest, away));
            }
        }

        Assert.True(farthest > 5, "no enemy shot came");
        Assert.True(nearest >= 1.2f, $"a streak was drawn {nearest:0.00} m from the eye");
    }
}
