namespace Coverline.Tests;

/// <summary>Short runs of what is run long by hand, without a window: damaged files, and battle after battle.</summary>
public sealed class LongRunTests
{
    [Fact]
    public void EachDamagedSaveIsKeptAndToldAndEachDocumentIsUsedOrPassedOver()
    {
        var run = new DocumentRun(seed: 2);

        run.RunWithoutWindow(saves: 30, documents: 30);

        Assert.Empty(run.Faults);
        Assert.True(run.Tally is { FromBackup: > 0, StartedAnew: > 0, DocumentPassedOver: > 0 }, $"{run.Tally}");
    }

    [Fact]
    public void BattleAfterBattleLeavesNoNodesOrSoundsBehind()
    {
        var marathon = new BattleMarathon(seed: 3);

        marathon.Run(BattleMarathon.RoundLength + 2);

        var (first, again) = (marathon.Readings.Take(BattleMarathon.RoundLength), marathon.Readings.TakeLast(2));
        Assert.All(again, reading => Assert.InRange(reading.Nodes, 0, first.Max(r => r.Nodes)));
        Assert.All(again, reading => Assert.InRange(reading.SoundSources, 0, first.Max(r => r.SoundSources)));
        Assert.All(again, reading => Assert.InRange(reading.Voices, 0, first.Max(r => r.Voices)));
    }
}
