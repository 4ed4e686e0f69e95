namespace Coverline.Tests;

/// <summary>Counts at the top of what they can hold, which must stay there rather than wrap round to a debt.</summary>
public class FullCountTests
{
    const int Full = int.MaxValue;
    const string HugeMaximum = """{"powerMax":2147483647}""";

    /// <summary>A maximum the status bar can't show is refused with the document; energy near the top still stops.</summary>
    [Fact]
    public void EnergyNearTheTopFillsUpWithoutWrappingAndAHugeMaximumIsRefused()
    {
        var device = Device.Returning(state => state.powerData.power = Full - 20, HugeMaximum);
        device.StayAway(TimeSpan.FromHours(3));
        Assert.Equal((30, Full - 20), (device.Set.matter.powerMax, device.Saved.powerData.power));

        device.Saved.powerData.power = Full - 5;
        device.Set.matter.addPowerUI.Create<addPowerUI>(device.Set.mainManager.UINode).AddPower();
        Assert.Equal(Full, device.Saved.powerData.power);
        device.Tick();
        Assert.Equal(Full, device.Launch().Saved.powerData.power);
        Assert.DoesNotContain(device.Folder.Files.Keys, name => name.Contains("damaged"));
    }

    [Fact]
    public void ABattleBegunWithTheLastBattleCountStillReloads()
    {
        var game = new Skirmish { Prepare = set => set.userData.playIndex = Full }.Start();
        game.Tick();
        Assert.Equal(Full, game.Saved.playIndex);
        Assert.Equal(Full, game.Restart().State.playIndex);
    }

    [Fact]
    public void AStateThatCouldNotBeLoadedIsNeverSavedAndTheLastGoodOneStays()
    {
        var device = Device.Returning(state => state.coin = 40);
        device.Tick();
        device.Log.ExpectsErrors = true;
        device.Saved.coin = -1;
        device.Set.SaveUserData();
        device.Tick();

        Assert.Contains("coin", Assert.Single(device.Log.TakeErrors()));
        Assert.Equal(40, device.Launch().Saved.coin);
        Assert.Equal(StoreRecovery.None, device.World.Store.Recovery);
    }
}
