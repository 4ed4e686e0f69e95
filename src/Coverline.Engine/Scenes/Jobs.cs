using System.Collections.Concurrent;

namespace Coverline.Engine;

/// <summary>
/// A world's work in the background: what takes longer than a frame can spare, such as a picture drawn without the
/// graphics card. Jobs start in the order they were submitted, at most <see cref="Workers"/> at a time, on the thread
/// pool. Each result comes back on the game's thread, in <see cref="World.Tick"/> just after the pointer's events, to
/// the callback of whoever asked for it; if that has been destroyed by then, or is to go at the end of that frame, the
/// result is dropped. The work itself runs beside the frames, so it must touch no world: it is handed all it needs when
/// it is submitted.
/// </summary>
public sealed class Jobs : IDisposable
{
    /// <summary>The frames go on meanwhile, and with software drawing they want every other core.</summary>
    const int Workers = 1;

    /// <summary>Also guards <see cref="running"/>, <see cref="working"/> and <see cref="isDisposed"/>.</summary>
    readonly Queue<Job> waiting = [];

    readonly ConcurrentQueue<Job> finished = [];
    int running;

    /// <summary>The job that the worker runs now, if any.</summary>
    Job? working;

    bool isDisposed;

    /// <summary>Runs <paramref name="work"/> in the background, and later hands its result to <paramref name="then"/>.</summary>
    public Job Submit<T>(Entity requester, Func<T> work, Action<T> then)
    {
        var job = new Job<T>(requester, work, then);
        lock (waiting)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            waiting.Enqueue(job);
            if (running < Workers)
            {
                running++;
                ThreadPool.UnsafeQueueUserWorkItem(static jobs => jobs.Work(), this, preferLocal: false);
            }
        }
        return job;
    }

    /// <summary>What waits never starts; a job that is running finishes by itself, and its result is dropped.</summary>
    public void Dispose()
    {
        lock (waiting)
        {
            isDisposed = true;
            waiting.Clear();
        }
        finished.Clear();
    }

    /// <summary>On the game's thread: hands over what has finished since the last frame, and drops what nobody wants.</summary>
    internal void Deliver()
    {
        while (finished.TryDequeue(out var job))
            job.Deliver();
        lock (waiting)
        {
            if (working is { IsDone: false, IsUnwanted: true })
                working.Drop();
            for (var left = waiting.Count; left > 0; left--)
            {
                var next = waiting.Dequeue();
                if (next.IsUnwanted)
                    next.Drop();
                else
                    waiting.Enqueue(next);
            }
        }
    }

    /// <summary>One worker: it takes the jobs in line until there are none left.</summary>
    void Work()
    {
        while (true)
        {
            Job? job;
            lock (waiting)
            {
                if (isDisposed || !waiting.TryDequeue(out job))
                {
                    running--;
                    return;
                }
                working = job;
            }
            job.Run();
            lock (waiting)
            {
                working = null;
                if (!isDisposed)
                    finished.Enqueue(job);
            }
        }
    }
}
