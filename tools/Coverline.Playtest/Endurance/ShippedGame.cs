using System.Diagnostics;

namespace Coverline.Playtest;

/// <summary>The shipped program, started as a player starts it, in a window on a display of ours.</summary>
sealed class ShippedGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Long enough for the game to run a frame between a leaving and a coming back.</summary>
    const string Pause = "sleep 0.03";

    const string EventsName = "events.log";

    /// <summary>Each start tells of the menu once, as "new_main" or "old_main".</summary>
    const string MenuEvent = "_main\t";

    /// <summary>More than the menu takes to come on a busy machine.</summary>
    static readonly TimeSpan MenuTime = TimeSpan.FromSeconds(8);

    readonly XServer display;
    readonly Process process;
    readonly string desktop;
    readonly string events;
    readonly int eventsBefore;
    readonly System.Text.StringBuilder said = new();
    string? window;

    /// <param name="wrapper">A command that the program is started through, such as one that enters a namespace.</param>
    /// <param name="reachedAs">Where this program finds the folder, when the game sees it elsewhere.</param>
    public ShippedGame(XServer display, string folder, IEnumerable<string>? wrapper = null, string? reachedAs = null)
    {
        this.display = display;
        events = Path.Combine(reachedAs ?? folder, EventsName);
        eventsBefore = EventCount();
        var program = Path.Combine(AppContext.BaseDirectory, "Coverline.Desktop.dll");
        string[] command = [.. wrapper ?? [], "dotnet", program, "--data-dir", folder, "--size", "360x640"];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["WAYLAND_DISPLAY"] = null,
                // Where there is no sound card, this keeps the sound library's complaints out of what the game says.
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
        };
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (said)
                    said.AppendLine(text);
        };
        process.BeginErrorReadLine();
        desktop = display.Do("search --maxdepth 0 --name ^");
    }

    public bool HasExited => process.HasExited;

    /// <summary>Once it has ended.</summary>
    public int ExitCode => process.ExitCode;

    /// <summary>What it said on its way out, once it has ended.</summary>
    public string Said
    {
        get
        {
            process.WaitForExit();
            lock (said)
                return said.ToString().Trim();
        }
    }

    /// <summary>Waits for the window; false when the program ended first.</summary>
    public bool WaitForWindow()
    {
        var watch = Stopwatch.StartNew();
        while (!process.HasExited)
        {
            if (display.Do($"search --onlyvisible --pid {process.Id}").Split('\n')[0] is { Length: > 0 } id)
            {
                window = id;
                return true;
            }
            if (watch.Elapsed > Patience)
                throw new PlaytestFailedException($"The window did not show within {Patience.TotalSeconds} s.");
            Thread.Sleep(50);
        }
        return false;
    }

    /// <summary>
    /// Waits for the menu, which the game tells its events of; false when the program ended first. On a disk that
    /// can't be written, it waits for as long as the menu takes to come.
    /// </summary>
    public bool WaitForMenu(bool canWrite = true)
    {
        if (!WaitForWindow())
            return false;
        var watch = Stopwatch.StartNew();
        while (!process.HasExited && (canWrite ? !HasReachedMenu() : watch.Elapsed < MenuTime))
        {
            if (watch.Elapsed > Patience)
                throw new PlaytestFailedException($"The menu did not come within {Patience.TotalSeconds} s.");
            Thread.Sleep(50);
        }
        return !process.HasExited;
    }

    /// <summary>Loses the focus and gets it back, which makes the game save, as many times as asked.</summary>
    public void LeaveAndComeBack(int times = 1)
    {
        var once = $"windowfocus {desktop} {Pause} windowfocus {Window} {Pause}";
        display.Do(string.Join(' ', Enumerable.Repeat(once, times)));
    }

    public void Photograph(string path) => display.Photograph(Window, path);

    /// <summary>As the system does when it must: at once, with no chance to save.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>As the system asks a program to end; answers the exit code.</summary>
    public int Terminate()
    {
        using (var kill = Process.Start("kill", ["-TERM", $"{process.Id}"]))
            kill.WaitForExit();
        WaitForExit();
        return process.ExitCode;
    }

    public void WaitForExit()
    {
        if (!process.WaitForExit(Patience))
            throw new PlaytestFailedException($"The game did not end within {Patience.TotalSeconds} s.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }

    bool HasReachedMenu() =>
        File.Exists(events) && File.ReadLines(events).Skip(eventsBefore).Any(line => line.Contains(MenuEvent));

    int EventCount() => File.Exists(events) ? File.ReadLines(events).Count() : 0;

    string Window => window ?? throw new InvalidOperationException("The window has not shown yet.");
}
