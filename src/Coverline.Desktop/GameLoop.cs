using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Coverline.Desktop;

/// <summary>Runs a world in a window until the player, or the system, asks it to stop.</summary>
public sealed unsafe class GameLoop(World world, Window window, Speaker? speaker = null, string? dataFolder = null)
    : IDisposable
{
    /// <summary>How often, while the player is away, it looks whether it is to stop.</summary>
    const int NapMilliseconds = 100;

    readonly Renderer renderer = new(window);
    readonly FramePacer pacer = new(TimeProvider.System);
    readonly Mouse mouse = new(world, window);
    readonly CompiledAhead compiled = new(dataFolder);
    bool away;
    bool closed;

    public void Run(CancellationToken stop)
    {
        Window.SetWaitsForDisplay(true);
        pacer.Resume();

        while (!closed && !stop.IsCancellationRequested)
        {
            if (away)
                SDL_WaitEventTimeout(null, NapMilliseconds);
            else
                SDL_DelayNS((ulong)pacer.Wait.TotalNanoseconds);

            var (width, height) = window.PixelSize;
            world.Viewport.Fit(width, height);
            SDL_Event next;
            mouse.Read();
            while (SDL_PollEvent(&next))
                Handle(next);
            if (!away)
                RunFrames();
        }
        SetAway(true);
    }

    void RunFrames()
    {
        var frames = pacer.TakeFrames();
        for (var i = 0; i < frames; i++)
            world.Tick();
        compiled.Follow(world);
        speaker?.Feed(world.Mixer, frames);
        // The window keeps the last picture, the loading screen's, until the new scene has run a frame of its own.
        if (!world.Stage.IsSceneNew)
            Draw();
    }

    void Draw()
    {
        renderer.Draw(world);
        renderer.Present(window);
        world.Time.NoteShown();
    }

    public void Dispose()
    {
        mouse.Dispose();
        renderer.Dispose();
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetAway(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                SetAway(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED when away:
                Draw();
                break;
            default:
                if (!away)
                    mouse.Handle(next);
                break;
        }
    }

    /// <summary>The game hears of each leaving once: a second would move the time from which energy is credited.</summary>
    void SetAway(bool value)
    {
        if (away == value)
            return;
        away = value;
        world.SetFocus(!away);
        pacer.Resume();
    }
}
