/*
 * Starts the shipped program with various options and environments and checks what it says and how
 * it exits. Launch points each process at the test's temporary folder and records it in the
 * started list. Dispose kills and waits for every recorded process before it removes the folder,
 * so that none is still using it.
 */
using System.Diagnostics;

namespace Coverline.Tests;

/// <summary>The shipped program, started as a player starts it.</summary>
[Collection(ProgramTests.Shipped)]
public sealed class ProgramTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>The tests that start the shipped program take turns, so that none of them is starved of time.</summary>
    public const string Shipped = "the shipped program";

    readonly TemporaryFolder folder = new();
    readonly List<Process> started = [];

    [DisplayFact]
    public void WhatKeepsItFromStartingIsSaidInOneSentence()
    {
        // A plain file, given below as the data folder, makes a path that nothing can be written
        // into.
        File.WriteAllText(folder["a-file"], "");

        AssertRefuses(Launch("--fullscreen"), "--fullscreen");
        AssertRefuses(Launch("--size"), "needs a value");
        AssertRefuses(Launch("--size 540x0"), "not a window size");
        AssertRefuses(Launch($"--data-dir {folder["a-file"]}"), "cannot write");
        // A null value leaves the variable out of the program's environment altogether.
        AssertRefuses(Launch("", ("DISPLAY", null)), "needs a display");
        AssertRefuses(Launch("", ("MESA_GL_VERSION_OVERRIDE", "2.1")), "OpenGL 3.3");
    }

    [DisplayFact]
    public void ItPlaysWithoutSoundKeepsASecondCopyOutAndEndsCleanlyWhenTerminated()
    {
        var game = Launch("--size 360x640", ("SDL_AUDIO_DRIVER", "none"));
        // Finding the window also shows that the first copy is up before a second one is started
        // on the same folder.
        Assert.Contains("360x640", display.Do($"getwindowgeometry {display.FindWindow()}"));

        AssertRefuses(Launch(""), "already running");
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();

        VirtualDisplay.WaitUntil(() => game.HasExited, "the game to end");
        // Exit code 0 shows that the program handled the signal itself; a process ended by an
        // unhandled TERM is reported as 128 + 15 = 143.
        Assert.Equal((0, ""), (game.ExitCode, game.StandardError.ReadToEnd()));
        Assert.DoesNotContain("ERROR", File.ReadAllText(folder["game.log"]));
    }

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Dispose();
    }

    /// <summary>
    /// Waits for the exit first, since reading the error output to its end would block for as long
    /// as the program runs. Exactly one line is accepted, so a stack trace fails the test.
    /// </summary>
    static void AssertRefuses(Process game, string reason)
    {
        VirtualDisplay.WaitUntil(() => game.HasExited, $"a refusal with '{reason}'");
        var sentence = Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n'));
        Assert.Contains(reason, sentence);
        Assert.NotEqual(0, game.ExitCode);
    }

    Process Launch(string options, params (string Name, string? Value)[] environment)
    {
        var start = display.Game(folder.Path, options);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
