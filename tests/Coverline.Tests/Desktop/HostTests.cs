using System.Runtime.InteropServices;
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

        host.CheckPoint("edited\tby\nhand", "btn_play", "Google");

        Assert.Equal(
            ["2026-03-10T09:00:00Z\tedited by hand\tbtn_play\tGoogle"],
            File.ReadAllLines(folder["events.log"])
        );
    }

    [Fact]
    public void AJournalStaysSmallKeepsItsNewestLinesAndNeverThrows()
    {
        var journal = new Journal(folder["log"], mostBytes: 20);
        for (var line = 100; line < 150; line++)
            journal.Add($"{line}");

        Assert.Equal(["145", "146", "147", "148", "149"], File.ReadAllLines(folder["log"]));
        Assert.Equal("144", File.ReadAllLines(folder["log.old"])[^1]);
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
                Assert.Equal(0, mkfifo(folder[name], 0b110_000_000));
            else
            {
                using var file = new FileStream(folder[name], FileMode.Create);
                file.SetLength(3L << 30);
            }
        }
        File.WriteAllText(folder["save.json.bak"], """{"n":1}""");
        var log = new StrictLog();

        var started = Task.Run(() =>
        {
            var catalog = new Catalog(Path.Combine(AppContext.BaseDirectory, "assets"));
            var disk = new DiskFolder(folder.Path);
            var world = new World(new Platform(catalog, clock, 1, disk, new RecordingHost(), log));
            return (world.Store.Recovery, world.Store.GetInt("n"), new DesktopHost(folder.Path, clock, log).FireData());
        });
        Assert.Equal((StoreRecovery.FromBackup, 1, "data"), await started.WaitAsync(TimeSpan.FromSeconds(20)));
    }

    public void Dispose() => folder.Dispose();

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);
}
