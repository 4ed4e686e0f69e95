/*
 * Adds one gun to a copy of the shipped assets and follows it through a running gear page. Fixture
 * edits the copied table and texts, gathers the folder and registers the model; the test passes
 * that catalog to GearPage. One page then carries the award, the tiles, the tabs, the stored save
 * and the restart, so each step relies on the state left by those before it.
 */
using System.Text.Json.Nodes;
using Coverline.Content;

namespace Coverline.Tests;

/// <summary>A gun that is one more row of the gun table, a model and its texts, and nothing else.</summary>
public class NewGunTests
{
    const string Id = "Gun_SCARJade";
    const string Row = """
        "Gun_SCARJade": { "$like": "SCAR", "$rank": 1.5, "chipNum": 20, "chipFrame": "Special", "isSpecial": true,
          "specialTip": "jade.tip" }
        """;
    const string Texts = """
        Gun_SCARJade.0=Jade Rifle
        Gun_SCARJade.1=Jade Rifle
        Gun_SCARJade.2=Jade Rifle
        Gun_SCARJade.3=Jade Rifle
        Gun_SCARJade.4=Jade Rifle
        jade.tip=Jade comes only from its own chips
        """;

    [Fact]
    public void IsListedOnTheGearPageMadeFromItsChipsAndKeptInTheSave()
    {
        // The 20 chips equal the row's chipNum, so making the gun uses them all: the chip tile
        // then reads 0/20, and the count is still 0 after the restart.
        var gear = new GearPage(save => save.GunBag(Id).chip = 20, Fixture());
        var gun = gear.Game.Set.BackGunData(Id);

        var award = gear.Game.WaitFor<UIAwardView>();
        Assert.Equal("Jade Rifle", award.Node.All<takePriceItem>().Single().tips.Text);
        gear.Game.WaitUntilGone(award);
        gear.Game.Tick(2);
        Assert.Single(gear.Tiles, tile => tile.head.Sprite == gun.head[0] && tile.level.Text == "1");
        Assert.Single(gear.Tiles, tile => tile.chipShow.Text == "0/20" && tile.qualityIma.Sprite == Special(gear));

        gear.ChooseTab(AllTab.special);
        Assert.Single(gear.Page.NbItemNode.Children, cell => cell.Find<bagUIItem>()!.head.Sprite == gun.head[0]);
        gear.Game.Tap(gear.Page.NbItemTipsNode.Children[^1]);
        Assert.True(gear.Shows("jade.tip"));

        var guns = gear.Game.Stored[GameSet.StateKey]!.GetValue<string>();
        // The state is stored as a string that itself holds JSON, hence the second parse. The new
        // gun must be the last key in it.
        Assert.Equal(Id, JsonNode.Parse(guns)!["allGunData"]!.AsObject().Last().Key);
        gear.Restart();
        Assert.Equal(0, gear.State.GunBag(Id).chip);
        gear.ChooseTab(AllTab.mainGun);
        Assert.Single(gear.Tiles, tile => tile.head.Sprite == gun.head[0] && tile.level.Text == "1");
        gear.OpenTile($"{Id}-0");
        Assert.Contains(gear.Game.All<Label>(), label => label.Text == "Jade Rifle");
    }

    static Sprite Special(GearPage gear) => gear.Game.Set.matter.allQualitySpecial[0];

    /// <summary>The game's own assets with the row and the texts added, and the model beside the others.</summary>
    static Catalog Fixture()
    {
        var shipped = GameContent.Catalog.AssetFolder;
        var folder = Directory.CreateTempSubdirectory().FullName;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        var table = Path.Combine(folder, "gameConfig", "AllGunConfigData.json");
        var rows = File.ReadAllText(table).TrimEnd();
        // The cut takes three characters, the inner brace, a line feed and the outer brace, and
        // the new row goes in before both are written back. The table must therefore end in
        // exactly that way; with a carriage return in between, the inner brace would survive and
        // the row would land outside its object.
        File.WriteAllText(table, $"{rows[..^"}\n}".Length].TrimEnd()},\n{Row}\n  }}\n}}\n");
        // Texts begins without a line break, so the shipped file has to end with one or the first
        // entry would join its last line.
        File.AppendAllText(Path.Combine(folder, "language", "english.txt"), Texts + "\n");

        var catalog = GameContent.Gather(folder);
        var scar = Armoury.Find("Gun_SCAR").Design;
        GunContent.Add(catalog, new GunModel(Id, scar, new GunSkin("#4FA383", "#2E6B57", "#454E5F", "#FFD23F")));
        return catalog;
    }
}
