using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Coverline.Playtest;

/// <summary>
/// Kills the shipped game, again and again, while it starts and while it saves, and starts it anew on the same folder
/// each time. It must start, read its save rather than the backup, and keep all that had reached the disk.
/// </summary>
public sealed class KillRun(XServer display, string folder, int seed)
{
    /// <summary>The save it begins on: a player some way into the game, who starts in the menu.</summary>
    const int LevelsWon = 8;

    /// <summary>Leavings and comings back in a burst of saves; the kill falls somewhere within it.</summary>
    const int SavesInABurst = 40;

    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(4);
    static readonly TimeSpan BurstPatience = TimeSpan.FromSeconds(5);
    const int MostLagMicroseconds = 3000;
    const string FileLogName = Coverline.Desktop.FileLog.FileName;

    readonly Random random = new(seed);
    readonly List<string> faults = [];
    Progress? onDisk;

    public KillTally Tally { get; } = new();

    string SavePath => Path.Combine(folder, Store.FileName);

    public void Run(int kills)
    {
        Directory.CreateDirectory(folder);
        var save = new JsonObject { [GameSet.StateKey] = RecordJson.Write(Saves.After(LevelsWon)) };
        File.WriteAllText(SavePath, save.ToJsonString());
        onDisk = Progress.Of(File.ReadAllText(SavePath));

        for (var kill = 1; kill <= kills; kill++)
            Once(kill);

        // The last start is let be, to see that it reads what the last kill left.
        using var game = new ShippedGame(display, folder);
        if (game.WaitForMenu())
            game.LeaveAndComeBack();
        CheckStarted(game, "after the last kill");
        if (faults.Count > 0)
            throw new PlaytestFailedException($"{faults.Count} faults in {kills} kills:\n{string.Join('\n', faults)}");
    }

    void Once(int kill)
    {
        var logLines = LogLines();
        using var game = new ShippedGame(display, folder);
        var when = random.Next(3);
        if (when == 0)
        {
            // Somewhere in the start-up, which reads the save and writes it once.
            Thread.Sleep(random.Next((int)LongestStart.TotalMilliseconds));
            Tally.WhileStarting++;
        }
        else
        {
            if (!game.WaitForMenu())
            {
                Fault(kill, $"the game ended by itself: {game.Said}");
                return;
            }
            game.LeaveAndComeBack();
            CheckStarted(game, $"kill {kill}");
            KillWhileSaving(game, onTheWrite: when == 1);
        }

        if (!game.HasExited)
            game.Kill();
        Inspect(kill, logLines);
    }

    /// <summary>Keeps the game saving, and kills it just as a write begins, or at a random moment.</summary>
    void KillWhileSaving(ShippedGame game, bool onTheWrite)
    {
        var saving = Task.Run(() => game.LeaveAndComeBack(SavesInABurst));
        Thread.Sleep(random.Next(100, 1000));
        var seen = Progress.Of(File.ReadAllText(SavePath));
        if (onTheWrite)
            KillAsAWriteBegins(game);
        else
            game.Kill();
        saving.Wait();

        if (onTheWrite)
            Tally.OnAWrite++;
        else
            Tally.AtRandom++;
        Require(seen, "a save seen before the kill");
    }

    /// <summary>
    /// Watches for the temporary file, and kills the game up to a few milliseconds after it appears, so that the kill
    /// lands somewhere in the steps of a write. Looking is much quicker than a write.
    /// </summary>
    void KillAsAWriteBegins(ShippedGame game)
    {
        var (temporary, lag) = (SavePath + ".tmp", TimeSpan.FromMicroseconds(random.Next(MostLagMicroseconds)));
        var watch = Stopwatch.StartNew();
        while (!File.Exists(temporary) && watch.Elapsed < BurstPatience) { }
        for (watch.Restart(); watch.Elapsed < lag; ) { }
        game.Kill();
    }

    /// <summary>
    /// What the kill left: whatever it cut short, the save must be whole and at least as far on. The backup is only
    /// ever loaded after the save has been set aside, which the log and the folder would show.
    /// </summary>
    void Inspect(int kill, int logLines)
    {
        var temporary = File.Exists(SavePath + ".tmp");
        var backup = Path.Combine(folder, Store.BackupName);
        var text = File.ReadAllText(SavePath);
        if (!temporary)
            Tally.BetweenWrites++;
        else if (!File.Exists(backup))
            Tally.BackupGone++;
        else if (File.ReadAllText(backup) == text)
            Tally.BackupTaken++;
        else
            Tally.TemporaryWritten++;

        try
        {
            var left = Progress.Of(text);
            Require(left, $"kill {kill} left a save that");
            onDisk = left;
        }
        catch (Exception exception) when (exception is not PlaytestFailedException)
        {
            Fault(kill, $"the save left is damaged: {exception.Message}");
        }

        var said = File.ReadLines(Path.Combine(folder, FileLogName)).Skip(logLines).ToList();
        if (said.Find(line => line.StartsWith("ERROR") || line.Contains("set aside")) is { } complaint)
            Fault(kill, $"the game logged: {complaint}");
        if (Directory.EnumerateFiles(folder, Store.FileName + ".damaged-*").Any())
            Fault(kill, "a save was set aside");
    }

    /// <summary>The game started and saved, from the save that the last kill left.</summary>
    void CheckStarted(ShippedGame game, string when)
    {
        if (game.HasExited)
        {
            Fault(0, $"{when}, the game ended by itself: {game.Said}");
            return;
        }
        Require(Progress.Of(File.ReadAllText(SavePath)), $"{when}, the first save");
        Tally.Starts++;
    }

    void Require(Progress now, string what)
    {
        if (onDisk is { } before && now.LostSince(before) is { } lost)
            faults.Add($"{what} has lost progress: {lost}.");
    }

    void Fault(int kill, string what) => faults.Add($"kill {kill}: {what}");

    int LogLines()
    {
        var log = Path.Combine(folder, FileLogName);
        return File.Exists(log) ? File.ReadLines(log).Count() : 0;
    }
}
