using System.Diagnostics;
using Coverline.Desktop;
using SDL;

namespace Coverline.Tests;

/// <summary>An X server of the tests' own, with a hand on its mouse.</summary>
public sealed class VirtualDisplay : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    Process? server;

    /// <summary>The value for DISPLAY. The server starts when this is first asked for.</summary>
    public string Name => field ??= Start();

    public static void WaitUntil(Func<bool> condition, string what) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), $"Waited in vain for {what}.");

    /// <summary>Runs xdotool, and gives back what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>How the shipped game is started on this display, with <paramref name="dataFolder"/> for its files.</summary>
    public ProcessStartInfo Game(string dataFolder, string options)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Coverline.Desktop.dll");
        return new ProcessStartInfo("dotnet", $"\"{program}\" --data-dir \"{dataFolder}\" {options}")
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
            },
        };
    }

    /// <summary>A window of this process's own on this display, with an OpenGL context.</summary>
    public Window OpenWindow()
    {
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        SDL3.SDL_setenv_unsafe("DISPLAY", Name, 1);
        return new(new(360, 640));
    }

    /// <summary>The id of the game's window, once it shows.</summary>
    public string FindWindow()
    {
        var id = "";
        WaitUntil(() => (id = Do("search --onlyvisible --name ^Coverline$")) != "", "the window");
        return id;
    }

    public void Dispose()
    {
        server?.Kill();
        server?.Dispose();
    }

    string Start()
    {
        const string Arguments = "-displayfd 1 -noreset -nolisten tcp -screen 0 1280x1280x24";
        server = Process.Start(
            new ProcessStartInfo("Xvfb", Arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        server.BeginErrorReadLine();
        return $":{server.StandardOutput.ReadLine()}";
    }
}

/// <summary>A test that needs a <see cref="VirtualDisplay"/>, which only Linux has.</summary>
sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
