/*
 * Tests how the desktop side uses its data folder: the host's remote config and event log, the
 * game log, the size-limited journal, and a start among files that can't be read in the usual way.
 * Each test has a temporary folder of its own, which Dispose removes. The device clock gives the
 * fixed times in the expected log lines.
 */
using System.Diagnostics;
using Coverline.Desktop;

namespace Coverline.Tests;

public sealed class HostTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly DeviceClock clock = new();

    [Fact]
    public void TheHostAnswersFromTheDataFolderAndWritesOneLineForEachEvent()
    {
        var host = new DesktopHost(folder.Path, clock, new StrictLog());
        Assert.Equal("data", host.FireData());
        File.WriteAllText(folder["remote-config.json"], "{}");
        Assert.Equal("{}", host.FireData());

        // Tabs separate the fields of an event, so the tab within the first field must become a
        // space, as must the newline and both control characters.
        host.CheckPoint("edited\tby\nhand\u001b[2J\u009b", "btn_play", "Google");

        Assert.Equal(
            ["2026-03-10T09:00:00Z\tedited by hand [2J \tbtn_play\tGoogle"],
            File.ReadAllLines(folder["events.log"])
        );
    }

    /// <summary>Text from an edited save reaches the logs, which are read on a terminal.</summary>
    [Fact]
    public void TheGameLogWritesNoTerminalEscapes()
    {
        new FileLog(folder.Path, clock).Info("'Gun_P90-\u001b]0;title\u0007' does not fit\nat the first line");

        // Here the newline is kept, but the text after it is indented, so it can't pass for an
        // entry of its own.
        Assert.Equal(
            ["INFO 2026-03-10T09:00:00Z 'Gun_P90- ]0;title ' does not fit", "  at the first line"],
            File.ReadAllLines(folder[FileLog.FileName])
        );
    }

    [Fact]
    public void AJournalStaysSmallKeepsItsNewestLinesAndNeverThrows()
    {
        var journal = new Journal(folder["log"], mostBytes: 20);
        for (var line = 100; line < 150; line++)
            journal.Add($"{line}");

        // With its newline each line takes 4 bytes, so five fill the 20 allowed. The fifty lines
        // turn over in groups of five, which leaves 144 at the end of the old file.
        Assert.Equal(["145", "146", "147", "148", "149"], File.ReadAllLines(folder["log"]));
        Assert.Equal("144", File.ReadAllLines(folder["log.old"])[^1]);
        // The path is a folder, so the write fails; the test passes only if Add keeps the
        // exception to itself.
        new Journal(folder.Path).Add("A folder can't be written to.");
    }

    /// <summary>A pipe would hold the start up for ever, and a file of gigabytes would fill the memory.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task APipeOrAHugeFileIsPassedOverAtOnce(bool pipe)
    {
        foreach (var name in (string[])["save.json", "remote-config.json"])
        {
            if (pipe)
            {
                using var making = Process.Start("mkfifo", [folder[name]]);
                making.WaitForExit();
            }
            else
            {
                using var file = new FileStream(folder[name], FileMode.Create);
                file.SetLength(3L << 30);
            }
        }
        File.WriteAllText(folder["save.json.bak"], """{"n":1}""");
        var log = new StrictLog();

        // Runs as a task because opening a pipe that has no writer can block for good; the time
        // limit below then fails the test instead of hanging it.
        var started = Task.Run(() =>
        {
            var catalog = new Catalog(Path.Combine(AppContext.BaseDirectory, "assets"));
            var disk = new DiskFolder(folder.Path);
            var world = new World(new Platform(catalog, clock, 1, disk, new RecordingHost(), log));
            return (world.Store.Recovery, world.Store.GetInt("n"), new DesktopHost(folder.Path, clock, log).FireData());
        });
        // The 1 can only come from the backup, and "data" is what the host answers when it has no
        // remote config.
        Assert.Equal((StoreRecovery.FromBackup, 1, "data"), await started.WaitAsync(TimeSpan.FromSeconds(20)));
    }

    public void Dispose() => folder.Dispose();
}
