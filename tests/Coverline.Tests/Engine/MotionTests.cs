/*
 * Checks tweens, clips and animators by letting a TestWorld run for a set time and comparing where
 * nodes then stand. Expected values follow from the durations and eases, and counters or lists
 * filled by callbacks show which steps and events ran, and how often. Several checks pack a
 * position, a scale and a call count into one vector to compare them together.
 */
namespace Coverline.Tests;

public class MotionTests
{
    readonly TestWorld world = new();

    [Fact]
    public void ASequencePlaysItsStepsInTurnEachFromWhereTheLastEnded()
    {
        var node = world.Add(new Node());
        var calls = 0;
        Tween
            .Sequence(node)
            .Then(node.MoveLocalTo(new Vector3(4, 0, 0), 1))
            .Join(node.ScaleTo(2, 0.5f))
            .Wait(1)
            .Call(() => calls++)
            .Then(node.MoveLocalTo(new Vector3(8, 0, 0), 1).Eased(Ease.Linear))
            .Call(() => calls++);

        world.Wait(0.5f);
        // The default ease has covered three quarters of the way at half time, so X is 3 of 4. The
        // joined scaling ran beside the move and is done, and no call is due yet.
        Near.Equal(new Vector3(3, 2, 0), new Vector3(node.LocalPosition.X, node.LocalScale.X, calls));
        world.Wait(2);
        // At 2.5 seconds the move and the wait have taken 2, the first call has been made, and the
        // linear move is halfway from 4 to 8.
        Near.Equal(new Vector3(6, 2, 1), new Vector3(node.LocalPosition.X, node.LocalScale.X, calls));
        node.KillTweens();
        world.Wait(2);
        Near.Equal(new Vector3(6, 2, 1), new Vector3(node.LocalPosition.X, node.LocalScale.X, calls));
    }

    [Fact]
    public void AReplayedSequencePlaysAgainFromWhereItsTargetNowIsOnceKilledOrEnded()
    {
        var node = world.Add(new Node());
        var calls = 0;
        var pulse = Tween
            .Sequence(node)
            .Then(node.MoveLocalTo(new Vector3(4, 0, 0), 1).Eased(Ease.Linear))
            .Call(() => calls++);

        world.Wait(0.5f);
        node.KillTweens();
        node.LocalPosition = new Vector3(8, 0, 0);
        pulse.Replay();
        world.Wait(0.5f);
        // Halfway from 8, where the node was put, to 4. Had the replay kept its first start at 0,
        // X would be 2.
        Near.Equal(new Vector3(6, 0, 0), new Vector3(node.LocalPosition.X, 0, calls));

        // Ended and gone from the world's tweens, it comes back, and is moved on once a frame, not twice.
        world.Wait(1);
        node.LocalPosition = Vector3.Zero;
        pulse.Replay();
        pulse.Replay();
        world.Wait(0.25f);
        // A quarter of the way from 0 to 4 is 1; advanced twice a frame, it would already be at 2.
        Near.Equal(new Vector3(1, 0, 1), new Vector3(node.LocalPosition.X, 0, calls));
        world.Wait(1);
        Near.Equal(new Vector3(4, 0, 2), new Vector3(node.LocalPosition.X, 0, calls));
    }

    [Fact]
    public void APairOfKeptTweensMovesExactlyAsTweensMadeAnewForEachStart()
    {
        var (fresh, kept) = (world.Add(new Node()), world.Add(new Node()));
        var pair = new TweenPair<Vector3>(to => kept.MoveTo(to, 0.4f));

        // Starts come faster than a move lasts; another move and a kill come in between, as when the view is taken.
        for (var frame = 0; frame < 90; frame++)
        {
            var to = new Vector3(frame % 7, frame % 3, 1);
            // A move lasts 24 frames, so each start cuts into the one before it.
            if (frame % 5 == 0)
            {
                fresh.MoveTo(to, 0.4f);
                pair.Play(to);
            }
            if (frame is 12 or 33)
            {
                fresh.MoveTo(-to, 0.2f);
                kept.MoveTo(-to, 0.2f);
            }
            if (frame == 51)
            {
                fresh.KillTweens();
                kept.KillTweens();
            }
            world.Tick();
            // Compared exactly, in every frame, so even a difference in rounding or a start one
            // frame late shows.
            Assert.Equal(fresh.Position, kept.Position);
        }
    }

    [Fact]
    public void ShakesThatOverlapAMoveAndEachOtherLeaveNoDrift()
    {
        var node = world.Add(new Node());
        node.MoveLocalTo(Vector3.Up, 0.2f);
        for (var i = 0; i < 5; i++)
        {
            node.Shake(0.3f, new Vector3(1, 1, 0));
            // A shake lasts 18 frames and a new one begins every 4, so several overlap. After
            // these 20 frames the move has ended but the last shakes have not.
            world.Tick(4);
        }
        Assert.NotEqual(Vector3.Up, node.Position);

        world.Wait(1);
        Assert.Equal(Vector3.Up, node.Position);
    }

    [Theory]
    [InlineData(false, 0f, 1)]
    [InlineData(false, 1f, 1)]
    [InlineData(true, 0.5f, 3)]
    public void AnEventIsCalledOnceEachTimeItsClipPassesIt(bool loops, float time, int expected)
    {
        var calls = 0;
        var clip = new Clip("clip", 1, loops).Event(time, _ => calls++);
        world.Add(new Animation(clip) { PlaysWhenShown = true });

        // The looping clip passes 0.5 at 0.5, 1.5 and 2.5 seconds; the next pass, at 3.5, is out
        // of reach. The other cases put the event on the clip's very first and last moment.
        world.Wait(3.2f);
        Assert.Equal(expected, calls);
    }

    [Fact]
    public void AnAnimatorBlendsFadesAndDropsTheEventsOfAnInterruptedState()
    {
        static Clip Held(string name, float x) => new Clip(name, 1).Move("arm", (0, x, 0, 0));
        var (arm, hits, entered) = (new Node("arm").At(0, 1), 0, new List<string>());
        AnimatorState[] states =
        [
            new AnimatorState("idle", Held("idle", 0))
                .Blend(Held("walk", 4), owner => owner.GetFloat("V"))
                .When("cover", true, "crouch", fade: 1),
            new AnimatorState("crouch", Held("crouch", -2)),
            new AnimatorState("attack", Held("attack", 9).Event(0.5f, _ => hits++)).Then("idle"),
        ];
        foreach (var state in states)
            state.OnEnter(_ => entered.Add(state.Name));
        var animator = new Animator(states);
        world.Add(animator.Containing(arm));

        animator.SetFloat("V", 0.5f);
        world.Tick();
        Near.Equal(new Vector3(2, 1, 0), arm.LocalPosition);

        animator.SetBool("cover", true);
        world.Wait(0.75f);
        // Three quarters of the one-second fade from 2 to -2 gives -1. Y stays at the arm's own 1,
        // as the clips' values are added to it.
        Near.Equal(new Vector3(-1, 1, 0), arm.LocalPosition);

        animator.Play("attack");
        world.Wait(0.4f);
        // Interrupts the first attack at 0.4, before its event at 0.5. The fade would carry the
        // old run past that point, so a second hit would mean its event was kept.
        animator.CrossFade("attack", 0.3f);
        world.Wait(2);
        Assert.Equal((1, "crouch"), (hits, animator.State));
        // The starting idle is not reported as entered. The later one is, and leads straight on to
        // crouch because "cover" is still true.
        Assert.Equal(["crouch", "attack", "attack", "idle", "crouch"], entered);
    }
}
