using System.Text.Json.Nodes;

namespace Coverline.Playtest;

/// <summary>
/// Starts the game on damaged saves and under damaged remote documents. It must start, keep a damaged save untouched
/// beside the one it loads, tell the player, and lose none of the backup's progress.
/// </summary>
public sealed class DocumentRun(int seed)
{
    /// <summary>Toasts live two seconds; the ones of the start come within the first of them.</summary>
    const int FramesToWatch = 90;

    /// <summary>Out of this many damaged saves, one has a damaged backup too.</summary>
    const int BothDamagedOneIn = 5;

    readonly Random random = new(seed);
    readonly Spoils spoils = new(new Random(seed));
    readonly List<string> faults = [];
    readonly List<string> used = [];
    readonly UserData saved = Saves.After(12, save => (save.coin, save.rock) = (4321, 123));
    readonly UserData backedUp = Saves.After(11, save => (save.coin, save.rock) = (4000, 100));

    public DocumentTally Tally { get; } = new();

    public IReadOnlyList<string> Faults => faults;

    /// <summary>How each document that the game went on to use was damaged.</summary>
    public IReadOnlyList<string> Used => used;

    string SavedStore => StoreOf(saved);
    string BackupStore => StoreOf(backedUp);

    /// <summary>In the game without a window, where what it says can be read.</summary>
    public void RunWithoutWindow(int saves, int documents)
    {
        var full = Damage.FullRemoteDocument(Driver.Launch().Set);
        for (var i = 0; i < saves; i++)
            Guard($"save {i}", () => OnSave(spoils.Store(SavedStore)));
        for (var i = 0; i < documents; i++)
            Guard($"document {i}", () => UnderDocument(spoils.Document(full)));
    }

    /// <summary>In the shipped program, on real files.</summary>
    public void RunShipped(XServer display, int saves, int documents)
    {
        var full = Damage.FullRemoteDocument(Driver.Launch().Set);
        for (var i = 0; i < saves; i++)
            Guard($"shipped save {i}", () => ShippedOnSave(display, spoils.Store(SavedStore)));
        for (var i = 0; i < documents; i++)
            Guard($"shipped document {i}", () => ShippedUnderDocument(display, spoils.Document(full)));
    }

    void OnSave(Spoil spoil)
    {
        var game = new Driver(random.Next());
        var backup = random.Next(BothDamagedOneIn) == 0 ? spoils.Store(BackupStore) : null;
        game.Folder.Files[Store.FileName] = spoil.Text;
        game.Folder.Files[Store.BackupName] = backup?.Text ?? BackupStore;
        game.Restart();
        var told = Watch(game);
        var recovery = game.World.Store.Recovery;
        switch (recovery)
        {
            case StoreRecovery.None:
                Tally.LoadedAsItWas++;
                return;
            case StoreRecovery.FromBackup:
                Require(told.Contains(game.Set.Text("saveRestored")), "the player was not told of the backup");
                if (backup is null)
                    Checks.Reloaded(game, backedUp, StoreRecovery.FromBackup, damagedBefore: 0);
                Tally.FromBackup++;
                break;
            case StoreRecovery.StartedAnew:
                Require(told.Contains(game.Set.Text("saveLost")), "the player was not told of the new game");
                Tally.StartedAnew++;
                break;
        }
        Require(game.Folder.Files.Any(file => Checks.IsDamaged(file.Key) && file.Value == spoil.Text), "not kept");

        // What was recovered is saved, and comes back as it was.
        var before = game.State;
        game.Restart();
        Checks.Reloaded(game, before, StoreRecovery.None, game.Folder.Files.Keys.Count(Checks.IsDamaged));
    }

    void UnderDocument(Spoil spoil)
    {
        var game = new Driver(random.Next()).Install(saved);
        game.Host.RemoteDocument = spoil.Text;
        game.Restart();
        Watch(game);
        if (game.Log.Lines.Exists(line => line.Contains("can't be used")))
        {
            Tally.DocumentPassedOver++;
            return;
        }
        Tally.DocumentUsed++;
        used.Add(spoil.What);
    }

    void ShippedOnSave(XServer display, Spoil spoil)
    {
        using var folder = new ScratchFolder();
        var backup = random.Next(BothDamagedOneIn) == 0 ? spoils.Store(BackupStore) : null;
        File.WriteAllBytes(folder[Store.FileName], spoil.Bytes);
        File.WriteAllText(folder[Store.BackupName], backup?.Text ?? BackupStore);
        var log = PlayBriefly(display, folder);

        var kept = Directory.GetFiles(folder.Path, Store.FileName + ".damaged-*");
        if (kept.Length == 0)
        {
            Tally.ShippedLoadedAsItWas++;
            return;
        }
        Require(kept.Any(file => File.ReadAllBytes(file).SequenceEqual(spoil.Bytes)), "the damaged save was not kept");
        var now = Progress.Of(File.ReadAllText(folder[Store.FileName]));
        if (log.Count(line => line.Contains("set aside")) == 1 && backup is null)
        {
            Require(now.LostSince(Progress.Of(BackupStore)) is null, "the backup's progress was lost");
            Tally.ShippedFromBackup++;
        }
        else
        {
            Tally.ShippedStartedAnew++;
        }
    }

    void ShippedUnderDocument(XServer display, Spoil spoil)
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder[Store.FileName], SavedStore);
        File.WriteAllBytes(folder["remote-config.json"], spoil.Bytes);
        var log = PlayBriefly(display, folder);

        Require(File.ReadAllBytes(folder["remote-config.json"]).SequenceEqual(spoil.Bytes), "the document changed");
        Require(
            Progress.Of(File.ReadAllText(folder[Store.FileName])).LostSince(Progress.Of(SavedStore)) is null,
            "lost"
        );
        if (log.Exists(line => line.Contains("can't be used")))
            Tally.ShippedDocumentPassedOver++;
        else
            Tally.ShippedDocumentUsed++;
    }

    /// <summary>Starts the program, waits for the menu and ends it as the system would. Answers its log.</summary>
    static List<string> PlayBriefly(XServer display, ScratchFolder folder)
    {
        using var game = new ShippedGame(display, folder.Path);
        if (!game.WaitForMenu())
            throw new PlaytestFailedException($"The game would not start: {game.Said}");
        game.LeaveAndComeBack();
        if (game.Terminate() is not 0 and var code)
            throw new PlaytestFailedException($"The game ended with {code}: {game.Said}");
        var log = File.ReadAllLines(folder[Coverline.Desktop.FileLog.FileName]).ToList();
        if (log.Find(line => line.StartsWith("ERROR")) is { } error)
            throw new PlaytestFailedException($"The game logged: {error}");
        return log;
    }

    /// <summary>The texts of the toasts that the start shows.</summary>
    static HashSet<string> Watch(Driver game)
    {
        HashSet<string> told = [];
        for (var frame = 0; frame < FramesToWatch; frame++)
        {
            foreach (var shown in game.All<toast>())
                told.Add(shown.tips.Text);
            game.Tick();
        }
        return told;
    }

    void Guard(string what, Action trial)
    {
        try
        {
            trial();
        }
        catch (PlaytestFailedException failure)
        {
            faults.Add($"{what}: {failure.Message}");
        }
        Tally.Tried++;
    }

    static void Require(bool holds, string fault)
    {
        if (!holds)
            throw new PlaytestFailedException(fault);
    }

    static string StoreOf(UserData state) =>
        new JsonObject { [GameSet.StateKey] = RecordJson.Write(state) }.ToJsonString();
}
