/*
 * Pins the JSON form of the player's saved state. One test compares a fresh state with its full
 * expected text, one sends a used state through RecordJson and back, and the last two load partial
 * or malformed saves through CheckLocalData. Each and Words build the long expected text from
 * short patterns. A change to member names, order or number format shows up here as a changed save
 * format.
 */
using System.Text.Json;

namespace Coverline.Tests;

public class SavedFormatTests
{
    [Fact]
    public void AFreshStateIsWrittenByteForByte()
    {
        // The order of the guns is held by the full save's test.
        var fresh = Device.Rules();
        var guns = Each(
            string.Join(' ', fresh.gameConfig.allGunConfig.Ids),
            """ "#":{"id":"#","allGun":{},"chip":0} """
        );
        var bags = Each("1 2 3", """ "@_#":{"id":"@_#","all@":{}} """).Replace('@', '#');
        var armour = Each("Head Body Hand Knee", $$""" "all#Data":{"Chip":0,"ChipPlus":0,{{bags}} } """);
        const string Mission = """ "#Mission":{"nowIndex":0,"config":[]} """;
        var daily = Each("login play kill upGun lookAD", Mission);
        var main = Each("login exp level killEnemy upGun openBox takeGun lookAD killZombie headShoot", Mission);
        // Blanks and line breaks are there for the reader and are stripped before comparing, so no
        // expected value may contain a space. Three dollar signs let the JSON's own double braces
        // stand as text.
        var expected = $$$"""
            {"id":"","SetTime":"","coin":0,"rock":0,"level":0,"exp":0,"upChip":0,
            "powerData":{"power":30,"powerTime":0.0,"today":0,"addPower":10,"addPowerRock":3},
            "siginData":{"siginDay":0,"siginNum":0},"LevelCheck":0,"LevelCheckHard":-1,"LevelCheckZombie":0,
            "checkLevelDatas":[],"playerData":{"Lv_life":0},"allGunData":{"Chip":0,"ChipPlus":0,{{{guns}}} },{{{armour}}},
            "talentData":{"lifeLevel":0,"powerLevel":0,"addPowerPrLevel":0,"addPowerLevel":0,"missLevel":0,
            "killAddBloodLevel":0},"allKnowEnemy":[],
            "useData":{"mainGunUsing":"Gun_Vector-0","secGunUsing":"","headUsing":"","bodyUsing":"","handUsing":"",
            "KneeUsing":""},
            "storeData":{"rockBag":{"ticket":0},"rockBox":{"timeSet":0,"index":0},
            "exchange":{"exchangeDatas":[],"timeSet":0},"freeBox":{"limit":0},
            "buyGun":{"Gunid":"","adLimit":0,"overTime":0}},
            "missionData":{"dayMission":{"day":0,"dayBoxIsTake":false,{{{daily}}} },"mainMission":{"day":0,{{{main}}} }},
            "setData":{"music":true,"sound":true,"shake":true},"autoShoot":false,"NoOffLineDouble":0,
            "NoChooseChange":0,"GameLoss":0,
            "teachData":{"overTake":false,"takeHandGun":false,"goToPlay":false,"unlockBag":false,"takeShootGun":false,
            "unlockStore":false,"openRockBox":false,"unlockMission":false,"unlockLife":false,"unlockHard":false,
            "unlockTalent":false},"lifeData":[],"playIndex":0,"canChooseOne":5,"chipBoxOpen":10,
            "onLineData":{"time":0.0,"date":-1,"takeIndex":-1,"takeDay":-1}}
            """;

        Assert.Equal(string.Concat(Words(expected)), RecordJson.Write(fresh.userData));
    }

    [Fact]
    public void AStateInUseKeepsItsFormAndItsOrderThroughAReload()
    {
        var set = Device.Rules();
        set.Grant(Price.Gear("Gun_AK47"), Price.Gear("Gun_AK47"), Price.Gear("Gun_AK47"), Price.Gear("Head_2", 7));
        // Serials 0, 1 and 2 exist before this. With 0 removed the next gun becomes 3, not a
        // second 0.
        set.userData.Bag("Gun_AK47").Remove("Gun_AK47-0");
        set.Grant(Price.Gear("Gun_AK47", 4));
        set.userData.storeData.exchange.exchangeDatas.Add(
            new() { price = new(AllObject.GunChip, 3), takeType = AllTakeType.rock }
        );
        (set.userData.powerData.powerTime, set.userData.onLineData.time) = (480, 0.1f);

        var written = RecordJson.Write(set.userData);
        // Piece 3 is written ahead of piece 1, in the place that piece 0 left. The final
        // comparison needs a reload to keep that order.
        Assert.Contains("""{"Gun_AK47-3":{"Lv_gun":4,"canADUp":true,"isNew":true},"Gun_AK47-1":""", written);
        Assert.Contains("""{"Head_2-0":{"Lv_head":7,"canADUp":true,"isNew":false}}""", written);
        // Enums are saved as their numbers and a missing id as null, so renumbering an enum would
        // change the meaning of existing saves.
        Assert.Contains("""[{"price":{"kind":1,"num":3,"id":null,"level":0},"isTaked":false,"takeType":1,""", written);
        // A whole float keeps its ".0", and 0.1f is written short, without the digits that
        // widening to double would add.
        Assert.Contains("\"powerTime\":480.0,", written);
        Assert.Contains("\"time\":0.1,", written);
        Assert.Equal(written, RecordJson.Write(RecordJson.Read<UserData>(written)));
    }

    [Fact]
    public void MissingMembersKeepTheirDefaultsAndUnknownOnesAreIgnored()
    {
        var set = Device.Rules();
        // The save mixes null ids, an integer written as 12.0, unknown members, a gun outside the
        // table and one piece listed twice.
        set.CheckLocalData(
            """
            {"id":null,"coin":12.0,"pets":[{"a":1}],"powerData":{"powerTime":3},"allGunData":{"Gun_Spoon":5,"pets":1,
            "Gun_P90":{"chip":2,"allGun":{"Gun_P90-0":{"Lv_gun":1},"Gun_P90-0":{"Lv_gun":5}}},"Gun_M4A1":{"id":null}}}
            """
        );

        var state = set.userData;
        // A null id reads as empty text, and power, absent from the save, keeps its 30.
        Assert.Equal(("", 12, 30, 3f), (state.id, state.coin, state.powerData.power, state.powerData.powerTime));
        Assert.Equal((-1, "Gun_SCARPink"), (state.onLineData.takeDay, state.GunBag("Gun_SCARPink").id));
        Assert.Equal(("Gun_P90", 2), (state.GunBag("Gun_P90").id, state.GunBag("Gun_P90").chip));
        // The second of two entries with the same key wins, so the level is 5. canADUp is absent
        // from both and stays true.
        Assert.Equal((5, true), (state.Piece("Gun_P90-0").Level, state.Piece("Gun_P90-0").canADUp));
        // Each bag takes its id from the gun table, even Gun_M4A1, whose saved id is null.
        Assert.Equal(set.gameConfig.allGunConfig.Ids, state.allGunData.Bags.Select(bag => bag.id));
        Assert.False(state.Owns("Gun_Spoon-0"));
    }

    /// <summary>
    /// The loader ignores a number under the unknown Gun_Spoon, but the same value under a gun of
    /// the table throws. A null is refused as well for the whole gun table, a bag or a piece,
    /// though a null id is accepted.
    /// </summary>
    [Theory]
    [InlineData("""{"allGunData":null}""")]
    [InlineData("""{"allGunData":{"Chip":"many"}}""")]
    [InlineData("""{"allGunData":{"Gun_P90":5}}""")]
    [InlineData("""{"allGunData":{"Gun_P90":null}}""")]
    [InlineData("""{"allGunData":{"Gun_P90":{"allGun":{"Gun_P90-0":null}}}}""")]
    public void AGunOfTheTableSavedAsSomethingElseSpoilsTheState(string json) =>
        Assert.Throws<JsonException>(() => Device.Rules().CheckLocalData(json));

    static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Repeats the pattern for each name, replacing every # in it, and joins the copies with commas
    /// but no outer braces.
    /// </summary>
    static string Each(string names, string pattern) =>
        string.Join(',', Words(names).Select(name => pattern.Replace("#", name)));
}
