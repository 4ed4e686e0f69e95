namespace Coverline.Engine;

/// <summary>
/// One running simulation. It knows no window and no wall clock: it moves only in <see cref="Tick"/>, so the same
/// seed and the same input always give the same run. Disposing it stops its work in the background and frees what
/// its physics holds outside the managed heap; it is not run after that.
/// </summary>
public sealed class World : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>A longer frame counts as this long: after a hitch the game goes on instead of jumping ahead.</summary>
    const float LongestFrame = 0.1f;

    [ThreadStatic]
    static World? current;

    readonly Dictionary<Type, object> singletons = [];

    public World(Platform platform)
    {
        current = this;
        Platform = platform;
        Random = new Random(platform.Seed);
        Store = new Store(platform.Folder, platform.Clock);
        Ui = new UiSystem(Viewport);
        Pointer = new Pointer(this);
        Stage = new Stage(this);
    }

    /// <summary>The world that this thread made or ticked last.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    /// <summary>The same, or none where this thread has never run a world.</summary>
    internal static World? Running => current;

    public Platform Platform { get; }
    public Random Random { get; }
    public Store Store { get; }
    public Stage Stage { get; }
    public FrameClock Time { get; } = new();
    public Mixer Mixer { get; } = new();
    public Viewport Viewport { get; } = new();
    public Pointer Pointer { get; }

    /// <summary>Work in the background, whose results come back in <see cref="Tick"/>.</summary>
    public Jobs Jobs { get; } = new();

    internal UiSystem Ui { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PhysicsWorld Physics { get; } = new();

    /// <summary>This world's one <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>()
        where T : class, new()
    {
        if (!singletons.TryGetValue(typeof(T), out var singleton))
            singletons[typeof(T)] = singleton = new T();
        return (T)singleton;
    }

    /// <summary>Runs one frame. The order of these lines is the order that the game's rules rely on.</summary>
    public void Tick(float seconds = FrameSeconds)
    {
        current = this;
        seconds = Math.Clamp(seconds, 0, LongestFrame);
        Time.Advance(seconds);
        Mixer.Advance(seconds);

        Lifecycle.StartNewcomers();
        Pointer.Dispatch();
        Jobs.Deliver();
        Lifecycle.StartNewcomers();
        if (Time.Delta > 0)
        {
            Lifecycle.Run(Phase.PhysicsStep);
            Physics.Step(Time.Delta);
        }
        Lifecycle.Run(Phase.Update);
        Routines.Resume(Time);
        Tweens.Advance(Time.Delta, seconds);
        Lifecycle.StartNewcomers();
        Lifecycle.Run(Phase.Animate);
        Lifecycle.Run(Phase.AfterAnimation);

        Stage.EndFrame();
        Lifecycle.StartNewcomers();
        Ui.Settle();
        Store.Flush();
    }

    /// <summary>Tells the game that the player left or came back. No frames are to run in between.</summary>
    public void SetFocus(bool focused)
    {
        current = this;
        if (!focused)
            Pointer.Cancel();
        Lifecycle.Run(focused ? Phase.FocusGained : Phase.FocusLost);
        Store.Flush(evenIfFailing: true);
    }

    public void Dispose()
    {
        Jobs.Dispose();
        Physics.Dispose();
    }
}
