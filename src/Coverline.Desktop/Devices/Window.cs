using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Coverline.Desktop;

/// <summary>The game's one window, with its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Coverline";

    /// <summary>Leaves room for a title bar on desktops that don't say how tall theirs is.</summary>
    const float ShareOfDesktop = 0.92f;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    /// <param name="size">Null for 9:16, as large as fits.</param>
    /// <param name="hidden">For drawing off screen only.</param>
    public Window(PixelSize? size, bool hidden = false)
    {
        StartVideo();
        var (width, height) = size ?? LargestThatFits();
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        handle = SDL_CreateWindow(Title, width, height, flags);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new CannotStartException(
                $"{Title} needs OpenGL 3.3, which this computer's graphics driver does not offer."
            );

        SDL_SetWindowMinimumSize(handle, PixelSize.Smallest, PixelSize.Smallest);
        // That asks for the present size again. Left queued, it would undo a resize that comes just after opening.
        SDL_SyncWindow(handle);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public PixelSize PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to one unit of the mouse's coordinates: 2 on many dense displays.</summary>
    public float Density => SDL_GetWindowPixelDensity(handle);

    /// <summary>Whether <see cref="Swap"/> waits for the display, which keeps the picture from tearing.</summary>
    public static void SetWaitsForDisplay(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void Swap() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // On Linux, Wayland needs the session's runtime folder. Without one, SDL's Wayland driver can only fail, and it
        // says so on the error stream before SDL goes on to X, so go to X straight away. SDL_VIDEO_DRIVER still wins.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display at all SDL may settle for a make-believe one, on which the game would run unseen for ever.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException($"{Title} needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    static PixelSize LargestThatFits()
    {
        SDL_Rect desktop;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop))
            return new(540, 960);
        var unit = Math.Min((int)(desktop.h * ShareOfDesktop) / 16, desktop.w / 9);
        return new(9 * unit, 16 * unit);
    }
}
