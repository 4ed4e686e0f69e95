/*
 * Checks that work given to Jobs runs off the game thread and that its result reaches the callback
 * during a tick, unless the requester or the world is gone by then. Each test has its own
 * TestWorld, submits through its Jobs and then ticks frames itself, since results arrive only that
 * way. Tests that need a result poll with TickUntil; those that need a job still running hold it
 * with an event and open that later.
 */
using System.Runtime.CompilerServices;

namespace Coverline.Tests;

public class JobsTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly TestWorld test = new();

    Jobs Jobs => test.World.Jobs;

    [Fact]
    public void AResultComesBackOnTheGameThreadBeforeTheUpdatesOfItsFrame()
    {
        var watcher = test.Add(new Watcher());
        // The work returns the id of the thread it ran on, and the callback notes that id beside
        // its own thread and the frame, so one result shows both sides of the handover.
        var job = Jobs.Submit(
            watcher,
            () => Environment.CurrentManagedThreadId,
            worker => watcher.Delivered = (worker, Environment.CurrentManagedThreadId, test.World.Time.Frame)
        );

        TickUntil(() => job.IsDone);

        var (worker, receiver, frame) = watcher.Delivered!.Value;
        Assert.NotEqual(Environment.CurrentManagedThreadId, worker);
        Assert.Equal(Environment.CurrentManagedThreadId, receiver);
        // A result handed over after the updates would first be seen one frame later than the
        // frame it was delivered in.
        Assert.Equal(frame, watcher.FirstSeen);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AResultForADestroyedRequesterIsDroppedAndAFailureIsLogged(bool isDestroyed, bool fails)
    {
        var requester = test.Add(new Node());
        var handedOver = false;
        test.Log.ExpectsErrors = true;
        var job = Jobs.Submit(
            requester,
            () => fails ? throw new InvalidOperationException("no picture") : 1,
            _ => handedOver = true
        );
        // No tick has run since the job was submitted, so the requester is gone before its result
        // can be handed over, however fast the work was.
        if (isDestroyed)
            requester.Destroy();

        TickUntil(() => job.IsDone);

        Assert.False(handedOver);
        var errors = test.Log.TakeErrors();
        Assert.Equal(fails, errors is [var error] && error.Contains("no picture"));
        // The line above is also satisfied by two errors when no failure is expected, so the count
        // is checked as well.
        Assert.Equal(fails ? 1 : 0, errors.Count);
    }

    [Fact]
    public void DisposingTheWorldDropsWhatRunsAndStartsNothingMore()
    {
        using var gate = new ManualResetEventSlim();
        using var secondStarted = new ManualResetEventSlim();
        var requester = test.Add(new Node());
        var handedOver = false;
        Jobs.Submit(requester, () => gate.Wait(Patience), _ => handedOver = true);
        Jobs.Submit(
            requester,
            () =>
            {
                secondStarted.Set();
                return 2;
            },
            _ => handedOver = true
        );

        // The gate is still shut, so the first job cannot have finished and the second is waiting
        // behind it. Opening the gate only afterwards shows what a disposed world does with both.
        test.World.Dispose();
        gate.Set();

        Assert.False(secondStarted.Wait(TimeSpan.FromMilliseconds(300)));
        test.Tick();
        Assert.False(handedOver);
        Assert.Throws<ObjectDisposedException>(() => Jobs.Submit(requester, () => 1, _ => { }));
    }

    [Fact]
    public void AJobWhoseRequesterIsGoneLetsGoOfItAndStartsNoMore()
    {
        using var gate = new ManualResetEventSlim();
        using var secondStarted = new ManualResetEventSlim();
        var (first, second) = SubmitTwoForLeavers(gate, secondStarted);

        test.Tick(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The gate is still shut here, so this covers a job in the middle of its work, not one
        // that has ended and let go anyway.
        Assert.False(first.TryGetTarget(out _), "The running job holds its requester.");
        Assert.False(second.TryGetTarget(out _), "The job in line holds its requester.");
        gate.Set();
        Assert.False(secondStarted.Wait(TimeSpan.FromMilliseconds(300)));
    }

    /// <summary>Two requesters, each destroyed as soon as its job is in: the first job runs until the gate opens.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    (WeakReference<Node>, WeakReference<Node>) SubmitTwoForLeavers(
        ManualResetEventSlim gate,
        ManualResetEventSlim secondStarted
    )
    {
        // The only strong references the test itself holds are these locals. They end with this
        // method, which must not be inlined, or the caller's frame could keep the nodes alive
        // through the collection.
        var (first, second) = (test.Add(new Node()), test.Add(new Node()));
        Jobs.Submit(first, () => gate.Wait(Patience), Renaming(first));
        Jobs.Submit(second, Signalling(secondStarted), Renaming(second));
        first.Destroy();
        second.Destroy();
        return (new(first), new(second));
    }

    /// <summary>A callback that holds on to its requester, as most do.</summary>
    static Action<bool> Renaming(Node requester) => _ => requester.Name = "handed over";

    /// <summary>
    /// Built in a method of its own, the closure holds just the event, so the work has no hidden
    /// reference to a requester.
    /// </summary>
    static Func<bool> Signalling(ManualResetEventSlim started) =>
        () =>
        {
            started.Set();
            return true;
        };

    /// <summary>The work runs in real time, beside frames that the test ticks as fast as it can.</summary>
    void TickUntil(Func<bool> condition)
    {
        var until = DateTime.UtcNow + Patience;
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < until, "The job never came back.");
            test.Tick();
            // Gives the worker thread time to run instead of spinning through frames.
            Thread.Sleep(1);
        }
    }

    sealed class Watcher : Component
    {
        public (int Worker, int Receiver, long Frame)? Delivered { get; set; }
        public long? FirstSeen { get; private set; }

        protected override void Update()
        {
            if (Delivered is not null)
                FirstSeen ??= Time.Frame;
        }
    }
}
