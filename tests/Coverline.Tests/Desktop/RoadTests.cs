/*
 * Plays the shipped program in a window on the virtual display and follows it from outside,
 * through the files in its data folder. A test may first write a save with Returning; Launch then
 * starts the program, WaitForEvent polls the event log, and Stored and State read back what was
 * saved. PlayButton runs the same game inside the test process to learn where to click, and X11
 * asks a window to close. Dispose ends every started process before it removes the folder.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Coverline.Tests;

/// <summary>The shipped program in its window, played with the mouse alone, and left as players leave it.</summary>
[Collection(ProgramTests.Shipped)]
public sealed class RoadTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// The window and the viewport in PlayButton both take this size; if they differed, the click
    /// would miss the button.
    /// </summary>
    const int Width = 360;
    const int Height = 640;
    const int PowerMax = 30;

    readonly TemporaryFolder folder = new();
    readonly List<Process> started = [];

    [DisplayFact]
    public void ANewPlayerGoesFromTheLaunchIntoTheFirstBattle()
    {
        // The folder holds no save at this point, which is what makes this a new player.
        Launch();

        WaitForEvent("new_startEasy_1");
        Assert.DoesNotContain("ERROR", File.ReadAllText(folder["game.log"]));
    }

    [DisplayFact]
    public void AReturningPlayerClicksFightAndTheBattleBegins()
    {
        var save = Returning(power: PowerMax);
        Launch();
        var window = display.FindWindow();
        WaitForEvent("_main");

        var (x, y) = PlayButton(save);
        VirtualDisplay.WaitUntil(
            () =>
            {
                // Each try clicks again and then gives the program half a second to log the event,
                // so a click that comes too early does no harm.
                display.Do($"mousemove --window {window} {x} {y} click 1");
                return Logged("_startEasy_3", wait: 500);
            },
            "the battle to start"
        );
        Assert.DoesNotContain("ERROR", File.ReadAllText(folder["game.log"]));
    }

    [DisplayFact]
    public void LeavingBySignalOrByClosingTheWindowSavesAndTimeAwayIsCreditedOnce()
    {
        Returning(power: 10);
        var game = Launch();
        WaitForEvent("_main");
        Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
        VirtualDisplay.WaitUntil(() => game.HasExited, "the game to end");
        // In Unix seconds. The save written by Returning holds only GameData, so this value must
        // come from the program itself.
        var left = Stored()["LastTime"]!.GetValue<int>();
        Assert.InRange(DateTimeOffset.UtcNow.ToUnixTimeSeconds() - left, 0, 60);

        // An hour away brings seven and a half points.
        var store = Stored();
        store["LastTime"] = left - 3600;
        File.WriteAllText(folder["save.json"], store.ToJsonString());
        // The 10 points saved and the 7.5 earned make 17 whole ones. The second visit counts from
        // the time the first one left behind, so it adds nothing; the same hour credited twice
        // would give at least 24.
        Assert.Equal(17, EnergyAfterAVisit());
        Assert.Equal(17, EnergyAfterAVisit());
    }

    public void Dispose()
    {
        foreach (var process in started)
        {
            if (!process.HasExited)
                process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Dispose();
    }

    /// <summary>Starts the game, waits for the menu, and closes its window as a window manager would.</summary>
    int EnergyAfterAVisit()
    {
        // The log may still hold the menu event of an earlier visit, which would end the wait
        // below at once.
        File.Delete(folder["events.log"]);
        var game = Launch();
        var window = display.FindWindow();
        WaitForEvent("_main");
        X11.Close(display.Name, ulong.Parse(window, CultureInfo.InvariantCulture));
        VirtualDisplay.WaitUntil(() => game.HasExited, "the window to close");
        Assert.Equal(0, game.ExitCode);
        Assert.NotEqual(0, Stored()["LastTime"]!.GetValue<int>());
        return State()["powerData"]!["power"]!.GetValue<int>();
    }

    UserData Returning(int power)
    {
        // Both day fields take the local day of the month, so that the save counts as today's and
        // not as one from an earlier day.
        var today = DateTime.Now.Day;
        var save = Saves.After(
            2,
            save => (save.powerData.power, save.powerData.today, save.siginData.siginDay) = (power, today, today)
        );
        File.WriteAllText(folder["save.json"], new JsonObject { ["GameData"] = RecordJson.Write(save) }.ToJsonString());
        return save;
    }

    /// <summary>Where the play button is in a window of this size, found in the same game run without a window.</summary>
    static (int X, int Y) PlayButton(UserData save)
    {
        var game = Driver.Launch(save);
        game.World.Viewport.Fit(Width, Height);
        var page = game.WaitFor<fightUI>();
        game.Wait(1.5f);
        // The canvas counts upwards from the bottom; the window, downwards from the top.
        var point = Driver.PointOf(page.playBtn);
        // With a height of 640, a point 100 above the bottom is at 540 in the window.
        return ((int)point.X, Height - (int)point.Y);
    }

    JsonObject Stored() => JsonNode.Parse(File.ReadAllText(folder["save.json"]))!.AsObject();

    /// <summary>
    /// GameData is a string that itself holds JSON, so it needs a second parse.
    /// </summary>
    JsonNode State() => JsonNode.Parse(Stored()["GameData"]!.GetValue<string>())!;

    /// <summary>
    /// Sleeps before it looks, so the wait is time given to the program. A missing log counts as
    /// not logged yet, and the text may match anywhere in the file, even in lines from an earlier
    /// start.
    /// </summary>
    bool Logged(string part, int wait = 0)
    {
        Thread.Sleep(wait);
        return File.Exists(folder["events.log"]) && File.ReadAllText(folder["events.log"]).Contains(part);
    }

    void WaitForEvent(string part) => VirtualDisplay.WaitUntil(() => Logged(part), $"the event {part}");

    Process Launch()
    {
        var start = display.Game(folder.Path, $"--size {Width}x{Height}");
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>What a window manager sends when the player clicks a window's close box.</summary>
    static class X11
    {
        const int ClientMessage = 33;
        const string Library = "libX11.so.6";

        /// <summary>
        /// Opens a connection of its own and closes it again even on failure. The message is only a
        /// request: the program exits in its own time, so the caller has to wait for that.
        /// </summary>
        public static void Close(string displayName, ulong window)
        {
            var display = XOpenDisplay(displayName);
            try
            {
                // The protocol's name is the message type and the request itself goes in the first
                // data item; format 32 says that the data are 32-bit values, which Xlib keeps in
                // longs. Fields not set here stay zero.
                var message = new XClientMessageEvent
                {
                    type = ClientMessage,
                    window = window,
                    message_type = XInternAtom(display, "WM_PROTOCOLS", false),
                    format = 32,
                    data0 = (long)XInternAtom(display, "WM_DELETE_WINDOW", false),
                };
                // With an empty mask the X server sends the event to the client that created the
                // window, whatever events that client has selected.
                _ = XSendEvent(display, window, false, 0, ref message);
                // Xlib buffers its requests; this sends the message on its way.
                _ = XFlush(display);
            }
            finally
            {
                _ = XCloseDisplay(display);
            }
        }

        /// <summary>
        /// Mirrors the C struct on 64-bit Linux, where a long has 8 bytes, so the order and types
        /// of the fields must stay. With alignment, the fields up to data4 take 96 bytes and the
        /// padding 104: 200 in all, enough to cover the union's 192.
        /// </summary>
        [StructLayout(LayoutKind.Sequential)]
        struct XClientMessageEvent
        {
            public int type;
            public ulong serial;
            public int send_event;
            public nint display;
            public ulong window;
            public ulong message_type;
            public int format;
            public long data0;
            public long data1;
            public long data2;
            public long data3;
            public long data4;

            // The event union is 24 longs long.
            public long pad0,
                pad1,
                pad2,
                pad3,
                pad4,
                pad5,
                pad6,
                pad7,
                pad8,
                pad9,
                pad10,
                pad11,
                pad12;
        }

        [DllImport(Library, BestFitMapping = false, ThrowOnUnmappableChar = true)]
        static extern nint XOpenDisplay(string name);

        /// <summary>
        /// A bool is passed as a 4-byte integer by default, which matches Xlib's Bool.
        /// </summary>
        [DllImport(Library, BestFitMapping = false, ThrowOnUnmappableChar = true)]
        static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

        [DllImport(Library)]
        static extern int XSendEvent(
            nint display,
            ulong window,
            bool propagate,
            long mask,
            ref XClientMessageEvent message
        );

        [DllImport(Library)]
        static extern int XFlush(nint display);

        [DllImport(Library)]
        static extern int XCloseDisplay(nint display);
    }
}
