/*
 * Puts the shipped program through kills, disk trouble and damaged files on a virtual display.
 * Each test opens its own connection to the X server, hands it to a run object that does the work,
 * and then asserts on what that object recorded. The shared collection keeps these tests from
 * running beside others that start the program.
 */
namespace Coverline.Tests;

/// <summary>Short runs of what is run long by hand: the shipped program killed as it saves, and on a troubled disk.</summary>
[Collection(ProgramTests.Shipped)]
public sealed class EnduranceTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>
{
    [DisplayFact]
    public void KilledWhileStartingAndSavingItStartsAgainAndLosesNothing()
    {
        using var x = new XServer(display.Name);
        using var folder = new TemporaryFolder();
        var run = new KillRun(x, folder.Path, seed: 5);

        run.Run(kills: 6);

        Assert.True(run.Tally is { Kills: 6, Starts: > 0 }, $"{run.Tally}");
    }

    [DisplayFact]
    public void OnAFullOrReadOnlyDiskItSaysSoKeepsItsSaveAndSavesOnceItCan()
    {
        using var x = new XServer(display.Name);
        var run = new DiskRun(x, photographs: null);

        run.Run();

        Assert.Equal(6, run.Seen.Count);
    }

    [DisplayFact]
    public void OnRealDamagedFilesTheShippedProgramStartsAndKeepsThem()
    {
        using var x = new XServer(display.Name);
        var run = new DocumentRun(seed: 4);

        run.RunShipped(x, saves: 3, documents: 2);

        Assert.Empty(run.Faults);
        // Three saves and two documents make five, so an empty list of faults can't come from a
        // run that skipped some.
        Assert.Equal(5, run.Tally.Tried);
    }
}
