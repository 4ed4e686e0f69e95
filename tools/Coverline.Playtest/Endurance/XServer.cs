using System.Diagnostics;

namespace Coverline.Playtest;

/// <summary>The display that the shipped program is started on: the one that is set, or a virtual one of our own.</summary>
public sealed class XServer : IDisposable
{
    readonly Process? server;

    /// <param name="name">Left out, the display that is set, if any.</param>
    public XServer(string? name = null)
    {
        if ((name ?? Environment.GetEnvironmentVariable("DISPLAY")) is { Length: > 0 } display)
        {
            Name = display;
            return;
        }

        const string Arguments = "-displayfd 1 -noreset -nolisten tcp -screen 0 1280x1280x24";
        server = Process.Start(
            new ProcessStartInfo("Xvfb", Arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool, and gives back what it printed.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        // It complains of a window that has gone, which a killed game's has.
        tool.BeginErrorReadLine();
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>Saves a picture of a window, as it shows on the screen.</summary>
    public void Photograph(string window, string path)
    {
        // The window's own picture may be one that was never shown, so the screen's is taken.
        var geometry = Do($"getwindowgeometry --shell {window}")
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var crop = $"{geometry["WIDTH"]}x{geometry["HEIGHT"]}+{geometry["X"]}+{geometry["Y"]}";
        var start = new ProcessStartInfo("import", ["-window", "root", "-crop", crop, "+repage", path]);
        start.Environment["DISPLAY"] = Name;
        using var tool = Process.Start(start)!;
        tool.WaitForExit();
    }

    public void Dispose()
    {
        server?.Kill();
        server?.WaitForExit();
        server?.Dispose();
    }
}
