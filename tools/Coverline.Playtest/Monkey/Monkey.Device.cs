namespace Coverline.Playtest;

// What befalls the device rather than the screen: new saves, damaged files and documents, focus, clock, window, disk.
public sealed partial class Monkey
{
    /// <summary>Out of this many devices, one starts on a damaged save and one under a damaged remote document.</summary>
    const int DamagedOneIn = 3;

    /// <summary>Out of this many restarts, one finds its save cut short.</summary>
    const int CutShortOneIn = 5;

    const int MostChanges = 3;
    const string SaveFailure = "The game could not be saved";

    static readonly (int Width, int Height)[] WindowSizes =
    [
        (720, 1280),
        (360, 640),
        (1080, 1920),
        (1280, 720),
        (600, 1500),
        (90, 160),
    ];

    /// <summary>The moves that are left while the disk is full or locked.</summary>
    int diskTrouble;

    void Begin((string Name, Func<UserData?> Make) save)
    {
        saveName = save.Name;
        lastMoves.Clear();
        diskTrouble = 0;
        Guard(() =>
        {
            game = new Driver(random.Next()).Install(save.Make());
            Layout?.Watch(game);
            home = new WayHome(game, random);
            Remember($"launched on the {saveName} save");
            game.Restart();
            if (random.Next(DamagedOneIn) == 0 && game.Folder.Files.ContainsKey(Store.FileName))
                StartOnDamagedSave();
            else if (random.Next(DamagedOneIn) == 0)
                StartUnderDamagedDocument();
        });
        Tally.Devices++;
    }

    /// <summary>Values spoiled or at the top of a count, or a store that holds no state or can't be read at all.</summary>
    void StartOnDamagedSave()
    {
        var kind = random.Next(6);
        var files = game.Folder;
        if (kind == 0)
        {
            files.Files[Store.FileName] = Damage.Stateless[random.Next(Damage.Stateless.Length)];
            Remember($"left a store without a state: {files.Files[Store.FileName]}");
        }
        else if (kind == 1)
        {
            files.AddUnreadable(Store.FileName);
            Remember("made the save a file that can't be read, as a pipe or gigabytes");
        }
        else
        {
            var changes = random.Next(1, MostChanges + 1);
            var (state, what) = damage.Spoil(RecordJson.Write(game.Saved), changes, kind == 2 ? Damage.Top : null);
            Remember($"damaged the save: {what}");
            files.Files[Store.FileName] = new System.Text.Json.Nodes.JsonObject
            {
                [GameSet.StateKey] = state,
            }.ToJsonString();
        }
        game.Restart();
        if (kind <= 1 && game.World.Store.Recovery == StoreRecovery.None)
            throw new PlaytestFailedException("A store that holds no state was taken for a sound one.");
        Tally.DamagedDocuments++;
    }

    void StartUnderDamagedDocument()
    {
        var full = Damage.FullRemoteDocument(game.Set);
        var (document, what) =
            random.Next(3) == 0 ? damage.AtTheLimits(full) : damage.Spoil(full, random.Next(1, MostChanges + 1));
        Remember($"damaged the remote document: {what}");
        game.Host.RemoteDocument = document;
        game.Restart();
        Tally.DamagedDocuments++;
    }

    void LoseFocus()
    {
        var away = RandomSpan();
        Remember($"went away for {away}");
        game.GoAway(away);
        Tally.FocusLosses++;
    }

    /// <summary>The device's clock is set, forwards or back, while the game runs.</summary>
    void JumpClock()
    {
        var jump = random.Next(3) == 0 ? -RandomSpan() : RandomSpan();
        Remember($"moved the clock by {jump}");
        game.Clock.Advance(jump);
        game.Tick();
        Tally.ClockJumps++;
    }

    void Resize()
    {
        var (width, height) = WindowSizes[random.Next(WindowSizes.Length)];
        Remember($"resized the window to {width} × {height}");
        game.World.Viewport.Fit(width, height);
        game.Tick();
    }

    /// <summary>The process dies at once; sometimes it was writing, and the file it leaves is cut short.</summary>
    void Restart()
    {
        var files = game.Folder.Files;
        var cut = diskTrouble == 0 && random.Next(CutShortOneIn) == 0 && files.ContainsKey(Store.BackupName);
        var before = cut ? Checks.StateIn(files[Store.BackupName]) : game.Saved;
        var damagedBefore = files.Keys.Count(Checks.IsDamaged);
        if (cut)
            files[Store.FileName] = damage.CutShort(files[Store.FileName]);
        Remember(cut ? "killed the game while it saved" : "killed the game and started it again");

        game.Restart();
        Checks.Reloaded(game, before, cut ? StoreRecovery.FromBackup : StoreRecovery.None, damagedBefore);
        Tally.Restarts++;
    }

    /// <summary>For some moves the disk is full, or the folder can't be written; the game must say so and go on.</summary>
    void TroubleTheDisk()
    {
        if (diskTrouble > 0)
            return;
        diskTrouble = random.Next(5, 30);
        var readOnly = random.Next(2) == 0;
        (game.Folder.IsFull, game.Folder.IsReadOnly) = (!readOnly, readOnly);
        Remember($"made the folder {(readOnly ? "read-only" : "full")} for {diskTrouble} moves");
        Tally.DiskTroubles++;
    }

    /// <summary>Fails on any error but the one that says the game could not be saved.</summary>
    void ClaimSaveFailures()
    {
        if (game.Log.TakeErrors().Find(error => !error.StartsWith(SaveFailure)) is { } other)
            throw new PlaytestFailedException($"The game logged an error: {other}");
    }

    TimeSpan RandomSpan() =>
        random.Next(4) switch
        {
            0 => TimeSpan.FromSeconds(random.Next(1, 120)),
            1 => TimeSpan.FromMinutes(random.Next(2, 240)),
            2 => TimeSpan.FromHours(random.Next(4, 30)),
            _ => TimeSpan.FromDays(random.Next(1, 40)),
        };
}
