using System.Text.Json.Nodes;

namespace Coverline.Playtest;

/// <summary>
/// The shipped game on a disk that fills up and on a folder that turns read-only, while it runs and before it starts.
/// It must say so, keep the save it had, and save again once it can.
/// </summary>
public sealed class DiskRun(XServer display, string? photographs)
{
    /// <summary>Room for a save, its backup, the logs and a few writes half done.</summary>
    const int DiskKilobytes = 512;

    /// <summary>The store tries again every two seconds; this is more than one try, less than the toast's life.</summary>
    const int RetryMilliseconds = 2500;

    const int PhotographAfterMilliseconds = 400;
    const int StartPhotographs = 16;

    /// <summary>The menu tells of itself a little before it is all there.</summary>
    const int MenuSettlingMilliseconds = 1500;

    readonly List<string> seen = [];

    /// <summary>What was seen, a line each.</summary>
    public IReadOnlyList<string> Seen => seen;

    public void Run()
    {
        using var disk = new ScratchDisk(DiskKilobytes);
        var save = new JsonObject { [GameSet.StateKey] = RecordJson.Write(Saves.After(8)) };
        File.WriteAllText(disk[Store.FileName], save.ToJsonString());

        using (var game = Start(disk))
        {
            FailsAndRecovers(game, disk, "full", disk.Fill, disk.Free);
            FailsAndRecovers(game, disk, "read-only", () => disk.SetReadOnly(true), () => disk.SetReadOnly(false));
            Ends(game, "after both");
        }

        disk.Fill();
        StartsOnTroubledDisk(disk, "full", disk.Free);
        disk.SetReadOnly(true);
        StartsOnTroubledDisk(disk, "read-only", () => disk.SetReadOnly(false));
    }

    ShippedGame Start(ScratchDisk disk)
    {
        var game = new ShippedGame(display, disk.Inside, disk.Wrapper, disk.Path);
        if (!game.WaitForMenu())
            throw new PlaytestFailedException($"The game would not start: {game.Said}");
        Thread.Sleep(MenuSettlingMilliseconds);
        game.LeaveAndComeBack();
        return game;
    }

    /// <summary>While the trouble lasts the save on the disk stays as it was; once it is over the game saves again.</summary>
    void FailsAndRecovers(ShippedGame game, ScratchDisk disk, string trouble, Action begin, Action end)
    {
        var before = File.ReadAllText(disk[Store.FileName]);
        begin();
        game.LeaveAndComeBack();
        Photograph(game, $"{trouble}-failing");
        game.LeaveAndComeBack(3);
        Thread.Sleep(RetryMilliseconds);
        var during = File.ReadAllText(disk[Store.FileName]);
        if (during != before)
            throw new PlaytestFailedException($"While the disk was {trouble}, the save changed.");
        Progress.Of(during);
        seen.Add($"While the disk was {trouble}, the save stayed as it was.");

        end();
        Thread.Sleep(RetryMilliseconds);
        Photograph(game, $"{trouble}-over");
        var after = File.ReadAllText(disk[Store.FileName]);
        if (after == before)
            throw new PlaytestFailedException($"Once the disk was no longer {trouble}, the game did not save.");
        if (Progress.Of(after).LostSince(Progress.Of(before)) is { } lost)
            throw new PlaytestFailedException($"Once the disk was no longer {trouble}, the save had lost {lost}.");
        seen.Add($"Once the disk was no longer {trouble}, the game saved again by itself.");
        if (game.HasExited)
            throw new PlaytestFailedException($"The game ended on a {trouble} disk: {game.Said}");
    }

    /// <summary>A game started while the disk is in trouble either refuses plainly or says so on screen.</summary>
    void StartsOnTroubledDisk(ScratchDisk disk, string trouble, Action end)
    {
        var before = File.ReadAllText(disk[Store.FileName]);
        using var game = new ShippedGame(display, disk.Inside, disk.Wrapper, disk.Path);
        if (!game.WaitForWindow())
        {
            var said = game.Said.Split('\n');
            if (game.ExitCode == 0 || said.Length != 1)
                throw new PlaytestFailedException(
                    $"On a {trouble} disk the game ended with {game.ExitCode}: {game.Said}"
                );
            seen.Add($"On a {trouble} disk the game would not start, and said: {said[0]}");
            end();
            return;
        }

        // What the game says of it comes once it has read its save, a while after the window opens.
        for (var photograph = 1; photograph <= StartPhotographs; photograph++)
            Photograph(game, $"{trouble}-at-start-{photograph}");
        game.LeaveAndComeBack();
        if (File.ReadAllText(disk[Store.FileName]) != before)
            throw new PlaytestFailedException($"On a {trouble} disk, the save changed.");
        end();
        Thread.Sleep(RetryMilliseconds);
        if (Progress.Of(File.ReadAllText(disk[Store.FileName])).LostSince(Progress.Of(before)) is { } lost)
            throw new PlaytestFailedException($"A game started on a {trouble} disk lost progress: {lost}.");
        seen.Add($"On a {trouble} disk the game started, kept its save, and saved once it could.");
        Ends(game, $"started on a {trouble} disk");
    }

    static void Ends(ShippedGame game, string when)
    {
        if (game.Terminate() is not 0 and var code)
            throw new PlaytestFailedException($"The game, {when}, ended with {code}: {game.Said}");
    }

    void Photograph(ShippedGame game, string name)
    {
        if (photographs is null)
            return;
        // Long enough for the game to draw what it says, not so long that the message fades.
        Thread.Sleep(PhotographAfterMilliseconds);
        var path = Path.Combine(photographs, $"disk-{name}.png");
        game.Photograph(path);
        seen.Add($"Photographed {path}");
    }
}
