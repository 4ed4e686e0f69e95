using System.Runtime.CompilerServices;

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
    public void ABattleThatIsOverIsLetGoOfOnceTheMenuIsUp()
    {
        var game = new Skirmish(Level: 4, Seed: 5).Start();

        var battle = WinAndLeave(game);
        game.Tick(60);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(battle.TryGetTarget(out _), "Something still holds the battle, and all that it built.");
    }

    /// <summary>Here, so that nothing in the test's own frame holds on to the battle or the bot that played it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<GameManager> WinAndLeave(Driver game)
    {
        var (battle, bot) = (new WeakReference<GameManager>(game.Set.gameManager!), new BattleBot(game));
        Assert.True(bot.Fight());
        bot.LeaveForMenu();
        return battle;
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
