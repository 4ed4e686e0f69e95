using System.Runtime.CompilerServices;

namespace Coverline.Playtest;

/// <summary>A world without a window, on a make-believe device, that runs frames on request and fails on errors.</summary>
public class Sandbox
{
    readonly Catalog catalog;
    readonly int seed;

    public Sandbox(Catalog catalog, int seed = 1)
    {
        (this.catalog, this.seed) = (catalog, seed);
        World = NewWorld();
    }

    public World World { get; private set; }
    public DeviceClock Clock { get; } = new();
    public MemoryFolder Folder { get; } = new();
    public RecordingHost Host { get; } = new();
    public StrictLog Log { get; } = new();

    /// <summary>After each frame, for those who watch the game as it plays.</summary>
    public event Action<World>? Ticked;

    /// <summary>Brings a loose tree to life in the active scene.</summary>
    public T Add<T>(T entity)
        where T : Entity => entity.Change(node => node.SetParent(World.Stage.Scene));

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(World.FrameSeconds));
            World.Tick();
            Log.ThrowIfErrors();
            Ticked?.Invoke(World);
        }
    }

    public void Wait(float seconds) => Tick((int)MathF.Round(seconds / World.FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        float patience = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var waited = 0f; !condition(); waited += World.FrameSeconds)
        {
            if (waited > patience)
                throw new PlaytestFailedException($"Waited {patience} s in vain for {what}.");
            Tick();
        }
    }

    /// <summary>
    /// Drops the world without warning, as a killed process would, and makes another on the same device, in a window
    /// of the same size.
    /// </summary>
    public void Kill()
    {
        var window = World.Viewport;
        World.Dispose();
        World = NewWorld();
        World.Viewport.Fit(window.Width + 2 * window.Left, window.Height);
    }

    World NewWorld() => new(new Platform(catalog, Clock, seed, Folder, Host, Log));
}
