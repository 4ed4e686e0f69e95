/*
 * Checks that saved values survive restarts, damaged files and failed writes. The upper tests use
 * the store of a TestWorld: they set values, let frames pass with Tick or Wait, restart with Kill,
 * and inspect or spoil the world's folder. The last three work on real directories through
 * DiskFolder and FolderFlush.
 */
namespace Coverline.Tests;

public class StoreTests
{
    readonly TestWorld world = new();

    /// <summary>
    /// Looked up at each use rather than kept in a field, so that after a Kill the tests read the
    /// store that the world then has.
    /// </summary>
    Store Store => world.World.Store;

    [Fact]
    public void AFramesWritesReachTheDiskTogetherAfterIt()
    {
        Store.SetString("GameData", """{"coin":1}""");
        Store.SetInt("LastTime", 0);
        Assert.Equal(0, world.Folder.Writes);

        // The first tick writes both values at once; the other two have nothing new and must not
        // write again.
        world.Tick(3);
        Assert.Equal(1, world.Folder.Writes);
        Assert.Equal("""{"GameData":"{\"coin\":1}","LastTime":0}""", world.Folder.Files[Store.FileName]);
    }

    /// <summary>
    /// Damage covers an empty file, one cut short, a key given twice, and valid JSON that isn't an
    /// object. A backup of "null" is no more use than none, and the missing n then reads as 0.
    /// </summary>
    [Theory]
    [InlineData("", """{"n":1}""", StoreRecovery.FromBackup, 1)]
    [InlineData("""{"n":2""", """{"n":1}""", StoreRecovery.FromBackup, 1)]
    [InlineData("""{"n":2,"n":3}""", "null", StoreRecovery.StartedAnew, 0)]
    [InlineData("[]", null, StoreRecovery.StartedAnew, 0)]
    public void ADamagedFileIsKeptAndTheBackupTakesOver(string file, string? backup, StoreRecovery recovery, int n)
    {
        // The files must be in place before Kill, since the store reads them as it starts again.
        world.Folder.Files[Store.FileName] = file;
        if (backup is not null)
            world.Folder.Files[Store.BackupName] = backup;

        world.Kill();
        world.Tick();
        Assert.Equal((recovery, n), (Store.Recovery, Store.GetInt("n")));
        Assert.Contains(
            world.Folder.Files,
            kept => kept.Key.StartsWith("save.json.damaged-", StringComparison.Ordinal) && kept.Value == file
        );

        // A second restart finds nothing damaged, so the recovery isn't reported again and the
        // value still holds.
        world.Kill();
        Assert.Equal((StoreRecovery.None, n), (Store.Recovery, Store.GetInt("n")));
    }

    /// <summary>Nothing usable was found, so nothing is written until there is something to keep.</summary>
    [Fact]
    public void AStoreBegunAnewOverDamagedFilesLeavesNoEmptyFileToBecomeTheBackup()
    {
        world.Folder.Files[Store.FileName] = "[]";
        world.Kill();
        world.Tick();
        Assert.Equal(StoreRecovery.StartedAnew, Store.Recovery);
        Assert.False(world.Folder.Exists(Store.FileName));

        Store.SetInt("n", 1);
        world.Tick();
        Store.SetInt("n", 2);
        world.Tick();
        // A write turns the previous file into the backup, so writing 2 leaves 1 there.
        Assert.Equal("""{"n":1}""", world.Folder.Files[Store.BackupName]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedWriteIsReportedOnceLeavesTheOldFileAndIsTriedAgain(bool readOnly)
    {
        // Written while the folder still works, so that there is an old file for the failed write
        // to leave alone.
        Store.SetInt("n", 1);
        world.Tick();

        (world.Folder.IsFull, world.Folder.IsReadOnly) = (!readOnly, readOnly);
        world.Log.ExpectsErrors = true;
        Store.SetInt("n", 2);
        world.Wait(10);
        Assert.Single(world.Log.TakeErrors());
        Assert.Equal((true, """{"n":1}"""), (Store.IsFailing, world.Folder.Files[Store.FileName]));

        world.Folder.IsFull = world.Folder.IsReadOnly = false;
        // No value is set again here: the store must retry the pending 2 by itself within three
        // seconds.
        world.Wait(3);
        Assert.Equal((false, """{"n":2}"""), (Store.IsFailing, world.Folder.Files[Store.FileName]));
    }

    [Fact]
    public void OnDiskThePreviousFileBecomesTheBackup()
    {
        var directory = Directory.CreateTempSubdirectory();
        var folder = new DiskFolder(directory.FullName);
        foreach (var text in new[] { "first", "second", "third" })
            folder.Replace("file", text, "backup");

        // The third write pushes "second" into the backup and drops "first". Two files in all
        // means that no temporary one stays behind.
        Assert.Equal(("third", "second", 2), (folder.Read("file"), folder.Read("backup"), directory.GetFiles().Length));
        directory.Delete(recursive: true);
    }

    [Fact]
    public void AFolderIsFlushedWhereTheSystemAllowsItAndAMissingOneIsPassedOver()
    {
        var directory = Directory.CreateTempSubdirectory();
        Assert.Equal(OperatingSystem.IsLinux(), FolderFlush.Flush(directory.FullName));
        // This plain Delete needs an empty directory, so it also shows that flushing left nothing
        // inside.
        directory.Delete();
        Assert.False(FolderFlush.Flush(directory.FullName));
    }

    [Fact]
    public void OnAFullDiskAWriteFailsWholeAndLeavesNoHalfWrittenFileToTakeUpRoom()
    {
        using var disk = new ScratchDisk(kilobytes: 64);
        var folder = new DiskFolder(disk.Path);
        folder.Replace("file", "old", "backup");
        disk.Fill();

        Assert.ThrowsAny<IOException>(() => folder.Replace("file", new string('x', 20_000), "backup"));
        string[] left = [.. Directory.GetFiles(disk.Path).Select(Path.GetFileName).Order()!];
        Assert.Equal("old", folder.Read("file"));
        // No "backup" is listed: the first write had no previous file to keep, and the failed one
        // must not have moved "old" there.
        Assert.Equal(["file", "filler"], left);
    }
}
