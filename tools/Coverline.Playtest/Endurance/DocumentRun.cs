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

    /// <summary>Out of this many damaged files, one can't be read at all: a pipe, or gigabytes.</summary>
    const int UnreadableOneIn = 12;

    /// <summary>A remote document is tried after the longest absence that is credited, and through a restart.</summary>
    static readonly TimeSpan LongAbsence = TimeSpan.FromHours(3);

    readonly Random random = new(seed);
    readonly Spoils spoils = new(new Random(seed));
    readonly List<string> faults = [];
    readonly List<string> used = [];
    readonly UserData saved = Saves.After(12, save => (save.coin, save.rock) = (4321, 123));
    readonly UserData backedUp = Saves.After(11, save => (save.coin, save.rock) = (4000, 100));
    readonly UserData fullOfEnergy = Saves.After(12, save => save.powerData.power = int.MaxValue - 10);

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
            Guard($"save {i}", () => OnSave(random.Next(UnreadableOneIn) == 0 ? null : spoils.Store(SavedStore)));
        for (var i = 0; i < documents; i++)
            Guard($"document {i}", () => UnderDocument(spoils.Document(full)));
    }

    /// <summary>In the shipped program, on real files.</summary>
    public void RunShipped(XServer display, int saves, int documents)
    {
        var full = Damage.FullRemoteDocument(Driver.Launch().Set);
        for (var i = 0; i < saves; i++)
        {
            if (random.Next(UnreadableOneIn) == 0)
                Guard($"shipped save {i}", () => ShippedOnUnreadable(display, Store.FileName));
            else
                Guard($"shipped save {i}", () => ShippedOnSave(display, spoils.Store(SavedStore)));
        }
        for (var i = 0; i < documents; i++)
        {
            if (random.Next(UnreadableOneIn) == 0)
                Guard($"shipped document {i}", () => ShippedOnUnreadable(display, RemoteConfigName));
            else
                Guard($"shipped document {i}", () => ShippedUnderDocument(display, spoils.Document(full)));
        }
    }

    /// <param name="spoil">Null for a file that can't be read.</param>
    void OnSave(Spoil? spoil)
    {
        var game = new Driver(random.Next());
        var backup = random.Next(BothDamagedOneIn) == 0 ? spoils.Store(BackupStore) : null;
        if (spoil is null)
            game.Folder.AddUnreadable(Store.FileName);
        else
            game.Folder.Files[Store.FileName] = spoil.Text;
        game.Folder.Files[Store.BackupName] = backup?.Text ?? BackupStore;
        game.Restart();
        var told = Watch(game);
        var recovery = game.World.Store.Recovery;
        switch (recovery)
        {
            case StoreRecovery.None:
                // The save has won levels, so a new game over it throws away what it held.
                Require(!game.Set.NeedTeach, "a new game began over a save that was not set aside");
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
        Require(
            spoil is null
                ? game.Folder.Unreadable.Any(Checks.IsDamaged)
                : game.Folder.Files.Any(file => Checks.IsDamaged(file.Key) && file.Value == spoil.Text),
            "not kept"
        );

        // What was recovered is saved, and comes back as it was.
        var before = game.State;
        game.Restart();
        Checks.Reloaded(game, before, StoreRecovery.None, game.Folder.Files.Keys.Count(Checks.IsDamaged));
    }

    /// <summary>
    /// The document governs the energy of a long absence, on a save whose energy is low or near the top; what is
    /// saved under it must load again.
    /// </summary>
    void UnderDocument(Spoil spoil)
    {
        var game = new Driver(random.Next()).Install(random.Next(2) == 0 ? saved : fullOfEnergy);
        var store = game.Stored;
        store[GameSet.LeaveTimeKey] = (game.Clock.GetUtcNow() - LongAbsence).ToUnixTimeSeconds();
        game.Folder.Files[Store.FileName] = store.ToJsonString();
        game.Host.RemoteDocument = spoil.Text;
        game.Restart();
        Watch(game);
        game.Restart();
        Require(game.World.Store.Recovery == StoreRecovery.None, "what was saved under the document did not load");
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
        File.WriteAllBytes(folder[RemoteConfigName], spoil.Bytes);
        var log = PlayBriefly(display, folder);

        Require(File.ReadAllBytes(folder[RemoteConfigName]).SequenceEqual(spoil.Bytes), "the document changed");
        Require(
            Progress.Of(File.ReadAllText(folder[Store.FileName])).LostSince(Progress.Of(SavedStore)) is null,
            "lost"
        );
        if (log.Exists(line => line.Contains("can't be used")))
            Tally.ShippedDocumentPassedOver++;
        else
            Tally.ShippedDocumentUsed++;
    }

    /// <summary>A save or a remote document that is a pipe or a file of gigabytes; the start goes on without it.</summary>
    void ShippedOnUnreadable(XServer display, string name)
    {
        using var folder = new ScratchFolder();
        File.WriteAllText(folder[Store.BackupName], BackupStore);
        if (name != Store.FileName)
            File.WriteAllText(folder[Store.FileName], SavedStore);
        var what = Spoils.MakeUnreadable(folder[name], pipe: random.Next(2) == 0);
        PlayBriefly(display, folder);

        var now = Progress.Of(File.ReadAllText(folder[Store.FileName]));
        if (name == Store.FileName)
        {
            // Listing files passes over pipes.
            var kept = Directory.GetFileSystemEntries(folder.Path, Store.FileName + ".damaged-*");
            Require(kept.Length == 1, $"{what} was not kept");
            Require(now.LostSince(Progress.Of(BackupStore)) is null, $"the backup's progress was lost after {what}");
            Tally.ShippedFromBackup++;
        }
        else
        {
            Require(now.LostSince(Progress.Of(SavedStore)) is null, $"progress was lost under {what}");
            Tally.ShippedDocumentPassedOver++;
        }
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

    const string RemoteConfigName = "remote-config.json";

    static string StoreOf(UserData state) =>
        new JsonObject { [GameSet.StateKey] = RecordJson.Write(state) }.ToJsonString();
}
