/*
 * Starts the game on a make-believe device and checks which state it ends up with, which files it
 * leaves and which messages it shows. A test first puts the store file, the backup and the remote
 * document in place, since Launch reads them while it boots to the menu. It then compares a
 * telling value, such as the coins, with the file it must have come from. A second Launch in the
 * same test begins a new process on the same folder, so it shows what really reached the disk.
 */
namespace Coverline.Tests;

public class LaunchTests
{
    /// <summary>
    /// LevelCheck above 0 makes this a state worth keeping, as a first level won does, and 77 coins
    /// appear in no other file here, so finding 77 proves the backup was loaded.
    /// </summary>
    const string Backup = """{"LevelCheck":3,"coin":77}""";

    [Fact]
    public void AFirstStartMakesANewPlayer()
    {
        var device = new Device();
        device.Host.RemoteDocument = """{"powerMax":45}""";
        var saved = device.Launch().Saved;

        Assert.Equal(["InitSDK", "InitVideoAD", "FireData"], device.Host.Calls);
        // Only the first two events are compared, so later ones may follow freely, but these two
        // must come in this order.
        Assert.Equal(["new_load", "new_main"], device.Host.Events.Take(2));
        Assert.Equal((true, 45, "2026:03:10"), (device.Set.NeedTeach, saved.powerData.power, saved.SetTime));
        Assert.Equal(GameSet.GetMD5String(device.Host.DeviceId), saved.id);
        Assert.Equal(("Gun_Vector-0", 0), (device.Set.Worn(GearSlot.MainGun)!.Key, saved.Piece("Gun_Vector-0").Level));
        // One record for each of 48 levels: a saved LevelCheck of 48, one past the last index, is
        // refused as damaged below.
        Assert.Equal((48, 18), (saved.checkLevelDatas.Count, saved.lifeData.Count));
        Assert.True(device.Folder.Exists(Store.FileName));
    }

    /// <summary>
    /// A loss alone doesn't count as progress; a win, or a LevelCheck of 1 without any level
    /// records, does. The 9 coins tell whether the saved state survived.
    /// </summary>
    [Theory]
    [InlineData("""{"coin":9}""", false)]
    [InlineData("""{"coin":9,"checkLevelDatas":[{"loseIndex":2}]}""", false)]
    [InlineData("""{"coin":9,"checkLevelDatas":[{"winIndex":1}]}""", true)]
    [InlineData("""{"coin":9,"LevelCheck":1}""", true)]
    public void AStateIsKeptOnlyOnceTheFirstLevelIsWon(string state, bool kept)
    {
        var device = new Device();
        device.Host.RemoteDocument = """{"powerMax":45}""";
        device.Folder.Files[Store.FileName] = Device.StoreOf(state);
        var saved = device.Launch().Saved;

        // A kept state last played on no day, so its day begins with full energy; a new one's began already.
        Assert.Equal((!kept, kept ? 9 : 0, kept ? 45 : 30), (device.Set.NeedTeach, saved.coin, saved.powerData.power));
        // A state dropped for want of a win is not a damaged one, so no recovery is reported.
        Assert.Equal(StoreRecovery.None, device.World.Store.Recovery);
    }

    [Fact]
    public void OnALaterDayThePlayerIsNoLongerNew()
    {
        var device = Device.Returning();
        device.Clock.Advance(TimeSpan.FromDays(1));
        // Returning has already launched once, so its events must go before the next start's first
        // two can be read.
        device.Host.Events.Clear();

        // SetTime keeps the day of the earlier launch although the clock has moved on by one.
        Assert.Equal("2026:03:10", device.Launch().Saved.SetTime);
        Assert.Equal(["old_load", "old_main"], device.Host.Events.Take(2));
    }

    /// <summary>
    /// One fault to a case: text that doesn't parse, a wrong type, a number out of range, a null
    /// where an object or list belongs, or a gear id that doesn't fit its place, such as a gun worn
    /// as headgear. A single one condemns the whole state, even when the rest is readable.
    /// </summary>
    [Theory]
    [InlineData("not JSON")]
    [InlineData("null")]
    [InlineData("""{"coin":"many"}""")]
    [InlineData("""{"coin":1e12}""")]
    [InlineData("""{"coin":-1}""")]
    [InlineData("""{"powerData":{"power":-5}}""")]
    [InlineData("""{"allBodyData":{"ChipPlus":-1000}}""")]
    [InlineData("""{"allGunData":{"Gun_P90":{"chip":-2}}}""")]
    [InlineData("""{"powerData":null}""")]
    [InlineData("""{"lifeData":null}""")]
    [InlineData("""{"checkLevelDatas":[null]}""")]
    [InlineData("""{"allGunData":{"Gun_P90":null}}""")]
    [InlineData("""{"allGunData":{"Gun_P90":{"allGun":{"Gun_P90-0":null}}}}""")]
    [InlineData("""{"allGunData":{"Gun_P90":{"allGun":{"Gun_P90-0":{"Lv_gun":60}}}}}""")]
    [InlineData("""{"allHeadData":{"Head_1":{"allHead":{"Head_2-x":{}}}}}""")]
    [InlineData("""{"useData":{"secGunUsing":"Gun_RPG-4"}}""")]
    [InlineData("""{"useData":{"headUsing":"Gun_Vector-0"}}""")]
    [InlineData("""{"LevelCheck":48}""")]
    [InlineData("""{"talentData":{"missLevel":99}}""")]
    [InlineData("""{"onLineData":{"date":10,"takeDay":-1}}""")]
    [InlineData("""{"storeData":{"buyGun":{"Gunid":"Head_1"}}}""")]
    [InlineData("""{"siginData":{"siginDay":10}}""")]
    [InlineData("""{"storeData":{"rockBox":{"index":-3}}}""")]
    [InlineData("""{"lifeData":[4,-1]}""")]
    [InlineData("""{"checkLevelDatas":[{"winIndex":1,"loseIndex":-2}]}""")]
    [InlineData("""{"missionData":{"mainMission":{"killEnemyMission":{"nowIndex":-1}}}}""")]
    [InlineData("""{"GameLoss":-1}""")]
    public void ADamagedStateIsSetAsideForTheBackup(string state)
    {
        var device = new Device();
        device.Folder.Files[Store.FileName] = Device.StoreOf(state);
        device.Folder.Files[Store.BackupName] = Device.StoreOf(Backup);

        Assert.Equal(77, device.Launch().Saved.coin);
        device.WaitUntil(() => device.Shows("saveRestored"), patience: 1);
        // Single also demands that just one file was set aside, and it must hold the damaged text
        // unchanged.
        Assert.Equal(Device.StoreOf(state), device.Folder.Files.Single(file => file.Key.Contains("damaged")).Value);
    }

    /// <summary>
    /// These files are valid JSON, yet none yields a state, so they go the way of a damaged one and
    /// not that of a first start.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"GameData":""}""")]
    [InlineData("""{"LastTime":5}""")]
    public void AStoreThatHoldsNoStateIsDamagedToo(string file)
    {
        var device = new Device();
        device.Folder.Files[Store.FileName] = file;
        device.Folder.Files[Store.BackupName] = Device.StoreOf(Backup);

        Assert.Equal(77, device.Launch().Saved.coin);
        device.WaitUntil(() => device.Shows("saveRestored"), patience: 1);
        Assert.Equal(file, device.Folder.Files.Single(kept => kept.Key.Contains("damaged")).Value);
        // The restored state must outlive the process that restored it.
        Assert.Equal(77, device.Launch().Saved.coin);
    }

    [Fact]
    public void TheWordOfARestoredSaveComesOnceTheMenuIsUpAndStaysToBeRead()
    {
        var device = new Device();
        device.Folder.Files[Store.FileName] = "{";
        device.Folder.Files[Store.BackupName] = Device.StoreOf(Backup);

        // Samples fall at 0, 0.6, 2.8 and 3.8 seconds after the menu's first frame, so the message
        // must appear within 0.6 seconds, still stand at 2.8 and be gone by 3.8.
        List<bool> shown = [device.Launch().Shows("saveRestored")];
        foreach (var seconds in (float[])[0.6f, 2.2f, 1])
        {
            device.Wait(seconds);
            shown.Add(device.Shows("saveRestored"));
        }
        Assert.Equal([false, true, true, false], shown);
    }

    [Fact]
    public void WithNoGoodCopyANewGameBeginsAndBothFilesAreKept()
    {
        var device = new Device();
        // The state inside would be kept by itself; it is the unreadable LastTime beside it that
        // spoils the file.
        device.Folder.Files[Store.FileName] = """{"GameData":"{\"LevelCheck\":2}","LastTime":"noon"}""";
        device.Folder.Files[Store.BackupName] = Device.StoreOf("{");

        Assert.True(device.Launch().Set.NeedTeach);
        device.WaitUntil(() => device.Shows("saveLost"), patience: 1);
        Assert.Equal(2, device.Folder.Files.Keys.Count(name => name.Contains("damaged")));
    }

    [Fact]
    public void ADamagedStateInAFolderThatCantBeWrittenIsKeptUntilItCanBe()
    {
        var device = new Device();
        device.Folder.Files[Store.FileName] = "{";
        device.Folder.Files[Store.BackupName] = Device.StoreOf(Backup);
        // Set before the launch, so that setting the damaged file aside fails too, not just the
        // later save.
        device.Folder.IsReadOnly = device.Log.ExpectsErrors = true;

        Assert.Equal(77, device.Launch().Saved.coin);
        device.Tick(2);
        Assert.True(device.Shows("saveFailed"));
        // The game plays on from the backup, but must not lose the damaged file while no copy of
        // it can be made.
        Assert.Equal("{", device.Folder.Files[Store.FileName]);

        device.Folder.IsReadOnly = false;
        device.WaitUntil(() => device.Shows("saveResumed"));
        // The damaged text moves to its own file before the store's name is used again, so neither
        // is lost.
        Assert.Equal("{", device.Folder.Files.Single(file => file.Key.Contains("damaged")).Value);
        Assert.Equal(77, device.Launch().Saved.coin);
    }

    [Fact]
    public void AFailingDiskIsToldOnScreenAgainAndAgainUntilItSavesOnceMore()
    {
        var device = Device.Returning();
        // The disk fills only after the launch, so the game is already running when its save
        // fails.
        device.Folder.IsFull = device.Log.ExpectsErrors = true;
        device.Set.Grant(new Price(AllObject.Coin, 5));
        device.Tick(2);
        Assert.True(device.Shows("saveFailed"));
        // The message goes away by itself while the trouble lasts, and must then return within 30
        // seconds.
        device.Wait(5);
        Assert.False(device.Shows("saveFailed"));
        device.WaitUntil(() => device.Shows("saveFailed"), patience: 30);

        device.Folder.IsFull = false;
        device.WaitUntil(() => device.Shows("saveResumed"));
        // The coins granted while saving failed were held in memory and written once there was
        // room.
        Assert.Equal(5, device.Launch().Saved.coin);
    }
}
