using Coverline.Content;

namespace Coverline.Tests;

/// <summary>The one check of all that designers made. Each fault names its file, or template, and its field.</summary>
public class DataCheckTests
{
    [Fact]
    public void TheDataIsSound()
    {
        var faults = new DataCheck(Loaded(), GameContent.Catalog, RulesFolder).Run();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void FaultsAreFoundAndNamed()
    {
        var set = Loaded();
        set.matter.btn = "sound/nothing";
        set.matter.gunPool[1].id = "Gun_Spoon";
        set.matter.talentPay.RemoveAt(0);
        set.BackGunData("Gun_UZI").qualityName[2] = "noSuchText";
        set.BackGunData("Gun_P90").qualityName[3] = "Gun_AK47.0";
        set.levelConfigsHard[5].allPrice.Insert(0, new(AllObject.Head, 1, "Body_1"));
        set.allChooseConfigData.plusPool.Add(new() { ID = "power_4", PR = 1 });
        // Ids written twice, which a dictionary would have refused as the tables loaded.
        var perks = set.allChooseConfigData;
        perks.allChooseConfig.Add(perks.allChooseConfig[3]);
        perks.defalutPool.Insert(0, perks.defalutPool[1]);
        var enemies = Tables.Load<AllEnemyConfigData>();
        enemies.allEnemyConfig.Add(enemies.allEnemyConfig[0]);
        var catalog = new Catalog("");
        catalog.AddTemplate<toast>("ui/empty", _ => new Node().With(new lanKey { key = "noSuchLabel" }));
        var rules = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(
            Path.Combine(rules, "Rule.cs"),
            """toast.Show(ok ? "saveLost" : "noSuchToast", node); Set.Text("noSuchWord", 3); var name = "matter99"; Play("shut");"""
        );

        var faults = string.Join('\n', new DataCheck(set, catalog, rules) { Enemies = enemies }.Run());
        Assert.Contains("gameConfig/matter: btn: there is no AudioClip 'sound/nothing'", faults);
        Assert.Contains("gameConfig/matter: gunPool[1].id", faults);
        Assert.Contains("gameConfig/matter: talentPay", faults);
        Assert.Contains("gameConfig/AllGunConfigData: Gun_UZI.qualityName[2]", faults);
        Assert.Contains("gameConfig/AllGunConfigData: Gun_P90.qualityName: names the gun otherwise", faults);
        Assert.Contains("gameConfig/AllLevelPriceConfigData: levelConfigsHard[5].allPrice[0]", faults);
        Assert.Contains("gameConfig/AllChooseConfigData: plusPool: 'power_4'", faults);
        Assert.Contains(
            $"gameConfig/AllChooseConfigData: allChooseConfig[{perks.allChooseConfig.Count - 1}]: repeats",
            faults
        );
        Assert.Contains("gameConfig/AllChooseConfigData: defalutPool[2]: repeats", faults);
        Assert.Contains(
            $"gameConfig/AllEnemyConfigData: allEnemyConfig[{enemies.allEnemyConfig.Count - 1}]: repeats",
            faults
        );
        Assert.Contains("ui/empty: toast.tips: is not set", faults);
        Assert.Contains("ui/empty: lanKey.key: there is no text 'noSuchLabel'", faults);
        Assert.Contains("Rule.cs: \"noSuchToast\"", faults);
        Assert.Contains("Rule.cs: \"noSuchWord\"", faults);
        Assert.Contains("Rule.cs: \"matter99\"", faults);
        Assert.DoesNotContain("shut", faults);
    }

    [Fact]
    public void AGunWithoutItsModelIconsTextsOrPlacesIsAFault()
    {
        var set = Loaded();
        var table = Resources.ReadText(Tables.PathOf<AllGunConfigData>()).TrimEnd()[..^"}\n}".Length].TrimEnd();
        var spoon = """ "Gun_Spoon": { "$like": "SCAR", "$rank": 1, "chipNum": 5, "listed": { "tab": 1 } } """;
        set.gameConfig.allGunConfig = Tables.Parse<AllGunConfigData>($"{table},{spoon}}}}}").allGunConfig;
        set.BackGunData("Gun_AK47Gold").specialTip = null;

        var faults = new DataCheck(set, GameContent.Catalog, RulesFolder).Run();
        string[] expected =
        [
            "Gun_AK47Gold.specialTip: is missing",
            "Gun_Spoon.head[0]: there is no Sprite 'icons/Gun_Spoon/0'",
            "Gun_Spoon.headInGame: there is no Sprite 'icons/Gun_Spoon'",
            "Gun_Spoon.meshUIUrl: there is no Template 'guns/Gun_Spoon/preview'",
            "Gun_Spoon.meshUrl: there is no Template 'guns/Gun_Spoon'",
            "Gun_Spoon.qualityName[0]: there is no text 'Gun_Spoon.0'",
            "Gun_Spoon.weaponTips: there is no text 'Gun_Spoon.0'",
            "Gun_Spoon.listed: gives its chips no place",
            "listed.tab: puts Gun_AK47 and Gun_Spoon in one place",
            ": nothing gives 'Gun_Spoon'",
        ];
        foreach (var fault in expected)
            Assert.Contains(faults, found => found.EndsWith(fault, StringComparison.Ordinal));
        Assert.All(faults, fault => Assert.Matches("Gun_Spoon|Gun_AK47Gold", fault));
    }

    /// <summary>The rules' own source, whose literal text keys are checked too.</summary>
    static string RulesFolder
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!Directory.Exists(Path.Combine(folder.FullName, "src", "Coverline.Game")))
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The sources are not above the tests.");
            return Path.Combine(folder.FullName, "src", "Coverline.Game");
        }
    }

    static GameSet Loaded()
    {
        var device = new Device();
        device.Set.ReadLocalLang();
        device.Set.cloudData = RemoteConfig.Fetch(device.Host);
        device.Set.LoadTables();
        device.Log.ThrowIfErrors();
        return device.Set;
    }
}
