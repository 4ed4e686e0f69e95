namespace Coverline.Engine;

/// <summary>A piece of work handed to <see cref="Jobs"/>.</summary>
public abstract class Job(Entity requester)
{
    /// <summary>Let go of once the job is done or dropped, so that a job still in line holds nothing of a gone scene.</summary>
    Entity? requester = requester;

    Exception? failure;

    /// <summary>Its result has been handed over or dropped, or its failure logged.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Whoever asked for it is gone, or is to go at the end of this frame: nobody will take the result.</summary>
    internal bool IsUnwanted => !requester.Exists() || IsGoing(requester);

    /// <summary>In the background. A failure is kept, to be logged on the game's thread like any callback's.</summary>
    internal void Run()
    {
        try
        {
            Work();
        }
        catch (Exception exception)
        {
            failure = exception;
        }
    }

    /// <summary>On the game's thread, once the work has run: hands the result over unless it was dropped meanwhile.</summary>
    internal void Deliver()
    {
        var isWanted = !IsDone && !IsUnwanted;
        IsDone = true;
        if (failure is not null)
            Log.Error(failure);
        else if (isWanted)
            Log.Guard(HandOver);
        Drop();
    }

    /// <summary>
    /// On the game's thread: nobody takes its result, and it holds its requester and callback no longer. The work, if
    /// it runs already, finishes by itself.
    /// </summary>
    internal void Drop()
    {
        IsDone = true;
        requester = null;
        Forget();
    }

    /// <summary>Told to go at the end of this frame: it counts as gone already, as it would a frame later.</summary>
    static bool IsGoing(Entity requester) =>
        requester switch
        {
            Node node => node.IsDoomed,
            Component component => component.Node is { IsDoomed: true },
            _ => false,
        };

    private protected abstract void Work();

    private protected abstract void HandOver();

    /// <summary>Lets go of the callback, which may hold on to whatever asked for the job.</summary>
    private protected abstract void Forget();
}

/// <summary>A job with a result of type <typeparamref name="T"/>.</summary>
sealed class Job<T>(Entity requester, Func<T> work, Action<T> then) : Job(requester)
{
    Action<T>? then = then;
    T? result;

    private protected override void Work() => result = work();

    private protected override void HandOver() => then!(result!);

    private protected override void Forget()
    {
        then = null;
        result = default;
    }
}
