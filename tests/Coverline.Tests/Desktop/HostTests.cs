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

    public void Dispose() => folder.Dispose();
}
