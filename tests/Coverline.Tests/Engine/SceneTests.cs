/*
 * Pins down the engine's rules for component callbacks, scene changes, timed callbacks, poses and
 * seeded random numbers. The tests that need frames advance a TestWorld with Tick or Wait, then
 * compare what was logged. Diary components append a line to a list as their callbacks run, and
 * TakeCalls empties the shared one so that the next assertion sees new lines alone. xUnit makes a
 * new instance for each case, so neither world nor list carries over.
 */
namespace Coverline.Tests;

public class SceneTests
{
    readonly TestWorld world = new();
    readonly List<string> calls = [];

    [Fact]
    public void AComponentLivesThroughItsMomentsInOrder()
    {
        world.Catalog.AddTemplate(
            "pair",
            () => new Node().With(new Diary("a", calls)).Containing(new Diary("b", calls))
        );

        // Both components are created before either is enabled, the parent's first.
        var pair = new Template("pair").Create();
        Assert.Equal(["a create", "b create", "a enable", "b enable"], TakeCalls());

        // Switched off before its first tick, b never starts or updates, and its later destruction
        // brings no second disable.
        pair.Children[0].Active = false;
        world.Tick();
        Assert.Equal(["b disable", "a start", "a physics", "a update", "a late"], TakeCalls());

        // Destruction waits for the tick: a still runs a whole frame before it is disabled and
        // destroyed, and its child goes after it.
        pair.Destroy();
        Assert.True(pair.Exists());
        world.Tick();
        Assert.Equal(["a physics", "a update", "a late", "a disable", "a destroy", "b destroy"], TakeCalls());
        Assert.False(pair.Children[0].Get<Diary>().Exists());
    }

    [Fact]
    public void APreparedSceneWaitsAndThenDestroysAllButWhatIsKept()
    {
        world.Catalog.AddTemplate("scenes/Next", () => new Diary("new", calls));
        var (old, kept) = (world.Add(new Diary("old", calls)), world.Add(new Node()));
        Scenes.Keep(kept);

        var load = Scenes.Prepare("Next");
        world.Tick(5);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, old.Exists()));

        load.MayActivate = true;
        world.Tick();
        // The old diary has logged its own frames by now, so just the last four entries are
        // compared.
        Assert.Equal(["old destroy", "new create", "new enable", "new start"], calls[^4..]);
        Assert.Equal(("Next", false, true), (Scenes.ActiveName, old.Exists(), kept.Exists()));

        // It has started but not yet run a frame, so it isn't fit to be drawn until the next.
        Assert.True(world.World.Stage.IsSceneNew);
        world.Tick();
        Assert.False(world.World.Stage.IsSceneNew);
    }

    [Theory]
    [InlineData("destroy", false, false)]
    [InlineData("hide", false, true)]
    [InlineData("disable", true, true)]
    public void RoutinesAndTweensEndWithTheirOwner(string fate, bool routineRuns, bool tweenEnds)
    {
        var owner = world.Add(new Diary("owner", calls));
        owner.After(1, () => calls.Add("routine"));
        owner.Node.ScaleTo(2, 1).OnComplete(() => calls.Add("tween"));

        (owner.Node.Active, owner.Enabled) = (fate != "hide", fate != "disable");
        if (fate == "destroy")
            owner.Node.Destroy();
        world.Tick();
        // Switching the node back on tells ended work from paused work: after a tick spent hidden
        // the routine is gone, while the tween still completes.
        owner.Node.Active = true;
        world.Wait(2);

        Assert.Equal((routineRuns, tweenEnds), (calls.Contains("routine"), calls.Contains("tween")));
    }

    [Fact]
    public void WaitsCountGameTimeAndAFailingCallbackSpoilsNothingElse()
    {
        var owner = world.Add(new Diary("owner", []));
        world.Log.ExpectsErrors = true;
        Time.Scale = 0.5f;
        owner.After(1, () => throw new InvalidOperationException("boom"));
        // Registered after the throwing callback and due in the same tick, so it shows that the
        // exception doesn't stop the rest.
        owner.After(1, () => calls.Add("called"));

        // At half speed one game second takes two real ones, 120 ticks of 1/60 s, so after 119
        // nothing may have been called.
        world.Tick(119);
        Assert.Empty(calls);
        world.Tick();
        Assert.Equal(["called"], calls);
        Assert.Contains("boom", Assert.Single(world.Log.TakeErrors()));
    }

    /// <summary>
    /// Positive pitch looks down, so 330 is 30 degrees up: with yaw 180, forward has y = sin 30 =
    /// 0.5 and z = -cos 30 = -0.866. The roll of 40 turns about forward and leaves it unchanged.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(330, 180, 40, 0, 0.5f, -0.866f)]
    public void EulerAnglesPitchDownTurnRightAndReadBack(float x, float y, float z, float fx, float fy, float fz)
    {
        var node = new Node().Turned(x, y, z);

        Near.Equal(new Vector3(fx, fy, fz), node.Forward);
        Near.Equal(new Vector3(x, y, z), node.Rotation.EulerAngles, 0.05f);
    }

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsPlaceWhenItChangesParent()
    {
        var child = new Node().At(0, 0, 1);
        var parent = world.Add(new Node().Scaled(2).Containing(child));
        Near.Equal(new Vector3(0, 0, 2), child.Position);

        parent.SetPose(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        child.SetParent(null, keepWorldPose: true);
        // The child's (0, 0, 1) doubles to (0, 0, 2), turns right to (2, 0, 0) and moves by 5 to
        // (7, 0, 0). Without a parent, local and world position are the same.
        Near.Equal(new Vector3(7, 0, 0), child.LocalPosition);
        Near.Equal(Vector3.Right, child.Forward);
    }

    [Fact]
    public void TheSameSeedDrawsTheSameNumbersAndIntegerRangesLeaveOutTheirTop()
    {
        static int[] Draws(int seed)
        {
            // Making a world seeds the static Rng, so the instance itself can be dropped.
            _ = new TestWorld(seed);
            return [.. Enumerable.Range(0, 100).Select(_ => Rng.Range(2, 4))];
        }

        Assert.Equal(Draws(7), Draws(7));
        Assert.NotEqual(Draws(7), Draws(8));
        Assert.Equal([2, 3], Draws(7).Distinct().Order());
        // An empty range gives its lower bound rather than failing.
        Assert.Equal(3, Rng.Range(3, 3));
    }

    /// <summary>
    /// Copies before clearing, and clears rather than replaces, because the diaries go on writing
    /// to this same list.
    /// </summary>
    string[] TakeCalls()
    {
        var taken = calls.ToArray();
        calls.Clear();
        return taken;
    }

    sealed class Diary(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");

        protected override void OnEnable() => calls.Add($"{name} enable");

        protected override void OnStart() => calls.Add($"{name} start");

        protected override void PhysicsStep() => calls.Add($"{name} physics");

        protected override void Update() => calls.Add($"{name} update");

        protected override void AfterAnimation() => calls.Add($"{name} late");

        protected override void OnDisable() => calls.Add($"{name} disable");

        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }
}
