/*
 * Checks how a remote balance document is laid over the local tables, and when it is refused. Each
 * document goes through Under, which fetches it from a device's host and then loads the tables.
 * The results are compared with Device.Rules(), the tables without a document. The pool test skips
 * that path and asks FindFault of a CloudData it builds itself.
 */
namespace Coverline.Tests;

public class RemoteConfigTests
{
    [Fact]
    public void ADocumentOverridesWhatItNames()
    {
        var designed = Device.Rules();
        var tooMany = string.Join(',', Enumerable.Repeat("""{"lifeNum":7}""", 60));
        var set = Under(
            $$"""
            {"powerAddTime":60,"rentGunConfig":{"max":9},"hardAndChoose":[],"HardEnemyData":[{{tooMany}}],
             "zombieEnemyData":[{"lifeNum":1.5,"powerNum":2}],"enemyHards":[{"id":"robot"},{"id":"dragon"}],
             "allCloudChoose":[{"id":"power_1","addValue":1},{"id":"power_1","addValue":2},{"id":"magic_1"}],
             "sPlusPool":[{"ID":"power_3","PR":99}]}
            """
        );
        var (matter, zombies) = (set.matter, set.matter.mapConfigsZombie);

        Assert.Equal(
            (60, 30, 2, 9),
            (matter.powerAddTime, matter.powerMax, matter.rentGunConfig.min, matter.rentGunConfig.max)
        );
        // The sixty entries add no map, yet reach the last one, and only its hard side.
        Assert.Equal(designed.matter.allHardData.Count, matter.allHardData.Count);
        Assert.Equal(7, matter.mapConfigs[^1].hardData.lifeNum);
        Assert.Equal(designed.matter.mapConfigs[0].easyData.lifeNum, matter.mapConfigs[0].easyData.lifeNum);
        // A zombie entry feeds both difficulties; the second map, with no entry, keeps its design.
        Assert.Equal((1.5f, 2f), (zombies[0].easyData.lifeNum, zombies[0].hardData.powerNum));
        Assert.Equal(designed.matter.mapConfigsZombie[1].easyData.lifeNum, zombies[1].easyData.lifeNum);
        // Of the two entries for power_1 the later one counts.
        Assert.Equal((2f, 99f), (set.allChooseConfig["power_1"].addValue, set.splusPool["power_3"]));
        // The robot entry gives no enemyHardData, so its multiplier reads 0.
        Assert.Equal(0, set.allEnemyConfig["robot"].enemyHardData.lifeMul);
        Assert.Equal(designed.allChooseConfig.Keys, set.allChooseConfig.Keys);
    }

    /// <summary>
    /// One bad member costs the whole document: powerMax stays at 30, not 99.
    /// </summary>
    [Theory]
    [InlineData(""" "oops """)]
    [InlineData(""" "rentGunConfig":null """)]
    [InlineData(""" "enemyHards":[null] """)]
    [InlineData(""" "powerAddTime":0 """)]
    [InlineData(""" "UpLevel":0 """)]
    [InlineData(""" "takeCardConfig":{"level":0} """)]
    [InlineData(""" "hardAndChoose":[{"mul":1}] """)]
    [InlineData(""" "defaultPool":[{"ID":"power_1","PR":-500}] """)]
    [InlineData(""" "easyEnemyData":[{"lifeNum":-1,"powerNum":5}] """)]
    [InlineData(""" "zombieEnemyData":[{"lifeNum":5,"powerNum":2e9}] """)]
    [InlineData(""" "enemyHardsPowerful":[{"id":"titan","enemyHardData":{"lifeMul":1e7}}] """)]
    public void ADocumentThatWouldBreakTheGameGivesWayToTheLocalOne(string member) =>
        Assert.Equal(30, Under($$"""{"powerMax":99,{{member}}}""").matter.powerMax);

    /// <summary>
    /// The first rows of each pool are left out and the listed ones weigh zero.
    /// </summary>
    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(3, 0, false)]
    [InlineData(3, 1, true)]
    public void ThePoolsMustLeaveThreeDifferentPerks(int basic, int better, bool accepted)
    {
        var table = Device.Rules().allChooseConfigData;
        var cloud = new CloudData { defaultPool = table.defalutPool[basic..], plusPool = table.plusPool[better..] };
        foreach (var entry in cloud.defaultPool.Concat(cloud.plusPool))
            entry.PR = 0;

        Assert.Equal(accepted, cloud.FindFault() is null);
    }

    /// <summary>
    /// The order matters: the document must be on the host before Fetch, and cloudData set before
    /// LoadTables reads it.
    /// </summary>
    static GameSet Under(string document)
    {
        var device = new Device();
        device.Host.RemoteDocument = document;
        device.Set.cloudData = RemoteConfig.Fetch(device.Host);
        device.Set.LoadTables();
        return device.Set;
    }
}
