/*
 * Builds one small map and checks which spots HasPath connects, then sends agents across it frame
 * by frame. Every check starts south of the wall, so getting north means going round it, and the
 * agents must stay on walkable ground, keep apart and stop exactly at their goals.
 */
namespace Coverline.Tests;

public class NavigationTests
{
    readonly TestWorld world = new();

    /// <summary>A yard with a wall across it, a side lane, a roof reached by a ramp and a roof that isn't.</summary>
    readonly NavMap map = new NavMap()
        .Floor(Vector3.Zero, 20, 40)
        .Floor(new(20, 0, 18), 20, 4)
        .Block(new(0, 1, 0), new(8, 2, 1))
        .Block(new(-7, 1.5f, 15), new(4, 3, 4))
        .Floor(new(-7, 3, 15), 4, 4)
        .Ramp(new(-7, 0, 7), new(-7, 3, 13), 2)
        .Floor(new(7, 3, -15), 4, 4);

    /// <summary>
    /// The false cases are the roof without a ramp, a spot inside the wall and one where there is
    /// no floor; the ground under that roof can still be reached.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10, true)]
    [InlineData(28, 0, 18, true)]
    [InlineData(-6, 3, 16, true)]
    [InlineData(7, 0, -15, true)]
    [InlineData(7, 3, -15, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(15, 0, 0, false)]
    public void ThereIsAPathOnlyToConnectedFreeFloor(float x, float y, float z, bool expected) =>
        Assert.Equal(expected, map.HasPath(new(0, 0, -10), new(x, y, z)));

    [Theory]
    [InlineData(0, 0, 0.6f, 17)]
    [InlineData(28, 0, 18, 49)]
    [InlineData(-6, 3, 16, 30)]
    public void AnAgentTakesAShortWayAndNeverLeavesTheFloor(float x, float y, float z, float longest)
    {
        world.Add(map);
        var agent = world.Add(new NavAgent { Speed = 5 }.At(0, 0, -10));

        agent.GoTo(new(x, y, z));
        // Counts the most the agent can have walked at speed 5. It also ends the loop, since an
        // agent that never arrives fails the check at the limit.
        for (var walked = 0f; agent.IsWalking; walked += 5 * World.FrameSeconds)
        {
            world.Tick();
            Assert.True(map.IsWalkable(agent.Node.Position) && walked < longest);
        }

        Assert.Equal(new(x, y, z), agent.Node.Position);
    }

    [Fact]
    public void AgentsPassEachOtherAndStillReachASpotThatIsTaken()
    {
        world.Add(map);
        Vector3[] ends = [new(-5, 0, -8), new(5, 0, -8)];
        var agents = ends.Select(end => world.Add(new NavAgent().At(-end.X, 0, -8))).ToArray();
        // A disabled agent stands on the first goal, so arriving there means sharing the spot.
        world.Add(new NavAgent { Enabled = false }.At(ends[0]));
        agents[0].GoTo(ends[0]);
        agents[1].GoTo(ends[1]);

        for (var frame = 0; frame < 240; frame++)
        {
            world.Tick();
            Assert.True(Vector3.Distance(agents[0].Node.Position, agents[1].Node.Position) > 0.6f);
        }

        Assert.Equal(ends, agents.Select(agent => agent.Node.Position));
    }
}
