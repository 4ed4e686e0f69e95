namespace Coverline.Engine;

/// <summary>A piece of work handed to <see cref="Jobs"/>.</summary>
public abstract class Job(Entity requester)
{
    Exception? failure;

    /// <summary>Its result has been handed over or dropped, or its failure logged.</summary>
    public bool IsDone { get; private set; }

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

    internal void Deliver()
    {
        IsDone = true;
        if (failure is not null)
            Log.Error(failure);
        else if (requester.Exists() && !IsGoing(requester))
            Log.Guard(HandOver);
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
}

/// <summary>A job with a result of type <typeparamref name="T"/>.</summary>
sealed class Job<T>(Entity requester, Func<T> work, Action<T> then) : Job(requester)
{
    T? result;

    private protected override void Work() => result = work();

    private protected override void HandOver() => then(result!);
}
