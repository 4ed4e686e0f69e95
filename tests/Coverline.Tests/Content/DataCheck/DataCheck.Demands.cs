/*
 * Holds the loaded tables to rules that the walk over their fields can't judge, such as counts,
 * rising values, draw weights and links between tables. Run passes these checks to Table, which
 * names the table's file and walks its fields first, then calls the checks in the order given. A
 * broken rule goes through Require, which adds a line to the shared list of faults and lets the
 * check go on, so one run can report many. The check for unobtainable gear also reads the prizes
 * that those walks gather, so it has to come after the last table's walk.
 */
namespace Coverline.Tests;

// What the game's rules take for granted about the tables.
sealed partial class DataCheck
{
    /// <summary>
    /// Both the least number of maps and the bound that unLockHard must stay below.
    /// </summary>
    const int RouteLevels = 48;
    const int ZombieLevels = 18;
    /// <summary>
    /// Levels count from 0, so the highest is 59.
    /// </summary>
    const int GearLevels = 60;
    const int DaysInAWeek = 7;

    /// <summary>Three on show, three to swap them for, and the two in hand, which are never offered.</summary>
    const int TrialGuns = 8;

    matter Matter => set.matter;

    void CheckLevels()
    {
        RequireAtLeast(Matter.mapConfigs.Count, RouteLevels, "mapConfigs");
        RequireAtLeast(Matter.mapConfigsZombie.Count, ZombieLevels, "mapConfigsZombie");
        foreach (var map in Matter.mapConfigs.Concat(Matter.mapConfigsZombie))
        {
            // One amount above 0 is enough, for a weight of 0 only keeps that amount from being
            // drawn. An empty list fails as well.
            Require(map.prices.Any(amount => amount.pr > 0), $"{map.name}.prices", "has no weight");
            Require(map.easyData.lifeNum > 0 && map.hardData.lifeNum > 0, $"{map.name}.lifeNum", "is not above 0");
            // The bound is the constant and not the list's length: 47 passes and 48 fails, even if
            // the route holds more maps.
            Require(map.unLockHard < RouteLevels, $"{map.name}.unLockHard", "is never reached");
        }
    }

    void CheckProgression()
    {
        var talents = Enum.GetValues<Talent>().Select(talent => Matter.talentConfig[talent]).ToList();
        // The payments are one list for the talents together, so it is measured against the sum of
        // their steps: talents of 10 and 5 steps need 15 entries.
        RequireAtLeast(Matter.talentPay.Count, talents.Sum(talent => talent.configs.Count), "talentPay");
        Require(talents.All(talent => talent.Pr > 0), "talentConfig", "has a talent that is never drawn");

        // One entry for each level that can still rise, 0 to 58. An entry at index 59 would fail
        // the loop below even with a gain of 1, so the list can't be longer either.
        RequireAtLeast(Matter.adUpGun.Count, GearLevels - 1, "adUpGun");
        // The index is the level that the gain starts from: at level 57 a gain of 2 reaches 59 and
        // passes, while 3 would reach 60 and fails.
        foreach (var (level, gain) in Matter.adUpGun.Index())
            Require(
                gain > 0 && level + gain < GearLevels,
                $"adUpGun[{level}]",
                "gives nothing or passes the top level"
            );

        // The missions are read from the user data rather than from a table, so that is reset
        // before they are looked at.
        set.ResetUserData();
        var (missions, gems) = (set.userData.missionData, Matter.missionRockConfig);
        // Missions and rewards are paired by position alone, so both sides must list the daily
        // ones first and keep the same order within each group.
        foreach (
            var (mission, rewards) in missions
                .dayMission.All.Concat(missions.mainMission.All)
                .Zip([.. gems.Daily, .. gems.Main])
        )
            RequireAtLeast(rewards.Count, mission.config.Count, "missionRockConfig");

        RequireAtLeast(Matter.onLineTimeConfigs.Count, 1, "onLineTimeConfigs");
        foreach (var (day, steps) in Matter.onLineTimeConfigs.Index())
            RequireRising(steps.config.Select(step => step.time), $"onLineTimeConfigs[{day}]");
    }

    void CheckPools()
    {
        // Reflection takes in the public fields of the table, so a pool added later is checked
        // without being named here. Only the field's own value is looked at, not lists nested
        // deeper, and a null passes because the walk over the fields reports it.
        foreach (var field in typeof(matter).GetFields())
        {
            var value = field.GetValue(Matter);
            Require(value is not System.Collections.IList { Count: 0 }, field.Name, "is empty");
            Require(value is not OpenBoxConfig { allPrice: [] }, field.Name, "has no special prize");
            Require(value is not List<NineBox> pool || pool.Any(prize => prize.pr > 0), field.Name, "has no weight");
        }
        Require(Matter.gunPool.Any(gun => gun.pr > 0), "gunPool", "has no weight");
        Require(Matter.onLineGunChipPool.All(IsChipGun), "onLineGunChipPool", "has a gun that is not made from chips");
        RequireAtLeast(Matter.allQuality.Count, LevelLimit.Tiers, "allQuality");
        RequireAtLeast(Matter.allQualitySpecial.Count, LevelLimit.Tiers, "allQualitySpecial");
    }

    void CheckGear(AllEquip family)
    {
        var ids = set.gameConfig.Table(family).Ids.ToList();
        foreach (var id in ids)
        {
            if (set.gameConfig.Find(id) is not { } model)
                continue;

            var limit = model.levelLimit;
            RequireAtLeast(model.LevelCount, GearLevels, $"{id}.config");
            RequireAtLeast(model.head.Count, LevelLimit.Tiers, $"{id}.head");
            RequireAtLeast(model.qualityName.Count, LevelLimit.Tiers, $"{id}.qualityName");
            // The 0 in front and the level count at the end make the outer spans count too. Marks
            // of 10, 20, 30 and 40 with 60 levels pass; a Q4Up of 60 fails, since the last span
            // would hold no level.
            RequireRising([0, limit.Q1Up, limit.Q2Up, limit.Q3Up, limit.Q4Up, model.LevelCount], $"{id}.levelLimit");
            if (model is GunObject gun)
                CheckGun(gun, $"{id}.config");
            if (model is ArmourObject armour)
                Require(
                    armour.config.All(level => level.addBloodMax == 0),
                    $"{id}.config",
                    "promises life that no battle adds"
                );
        }
        // Places are compared between guns, so this runs once for the family and not once for each
        // id.
        if (family == AllEquip.Gun)
            CheckGunPlaces(set.gameConfig.allGunConfig);
    }

    /// <summary>Each gun has a place of its own in each list that shows it, and is only where it belongs.</summary>
    void CheckGunPlaces(AllGunConfig guns)
    {
        foreach (var (id, gun) in guns)
        {
            // The trial list names a gun by one text whatever its level, so every tier bears that name too.
            Require(
                gun.qualityName.All(key => set.Text(key) == set.Text(gun.weaponTips)),
                $"{id}.qualityName",
                "names the gun otherwise than its trial card does"
            );
            var (chips, places) = (gun.chipNum > 0, gun.listed);
            // All three agree or the gun is at fault: one with a chip count above 0 needs a place
            // above 0 in both chip lists, and one without chips must have neither.
            Require(
                chips == (places.chipSection > 0) && chips == (places.chipExchange > 0),
                $"{id}.listed",
                chips ? "gives its chips no place" : "places chips that don't make it"
            );
            Require(
                gun.isSpecial == (gun.specialTip is not null),
                $"{id}.specialTip",
                gun.isSpecial ? "is missing" : "is only for the special tab's guns"
            );
        }

        (string Name, Func<GunPlaces, int> Place)[] lists =
        [
            ("tab", places => places.tab),
            ("chipSection", places => places.chipSection),
            ("chipExchange", places => places.chipExchange),
        ];
        foreach (var (name, place) in lists)
        {
            // A place of 0 means that the gun is not in that list, so guns sharing 0 don't clash.
            // Two guns at tab 3 do, and are named together in one fault.
            var placed = guns.Where(gun => place(gun.Value.listed) > 0);
            foreach (var clash in placed.GroupBy(gun => place(gun.Value.listed)).Where(group => group.Count() > 1))
                Require(
                    false,
                    $"listed.{name}",
                    $"puts {string.Join(" and ", clash.Select(gun => gun.Key))} in one place"
                );
        }
    }

    void CheckGun(GunObject gun, string path)
    {
        RequireRising(gun.config.Select(level => level.power), path + ".power");
        Require(gun.config.All(level => level is { shootSpeed: > 0, ammoMax: > 0 }), path, "can't fire");
        Require(gun.config.All(level => level.reloadSpeed == 0), path, "promises a reload speed that no battle gives");
    }

    void CheckExperience() => RequireRising(set.expConfig.expDatas.Select(level => (float)level.targetExp), "expDatas");

    void CheckSignIn()
    {
        var table = set.allSiginPrice;
        foreach (var (week, days) in new[] { table.week1Price, table.week2Price, table.week3Price }.Index())
            Require(days.Count == DaysInAWeek, $"week{week + 1}Price", "is not seven days long");
        // The pattern looks at the second day and also fails on a list too short to have one,
        // where an index would throw.
        Require(
            table.week1Price is [_, { price.id: "Gun_M4A1" }, ..],
            "week1Price[1]",
            "is not the gun that the menu promises"
        );
    }

    void CheckPerks()
    {
        var table = set.allChooseConfigData;
        // Checked on the rows as loaded, because a lookup by id can't show that an id was written
        // twice.
        RequireUnique(table.allChooseConfig, perk => perk.id, "allChooseConfig");
        CheckPerkPool(table.defalutPool, "defalutPool");
        CheckPerkPool(table.plusPool, "plusPool");
        CheckPerkPool(table.SplusPool, "SplusPool");
        foreach (var id in new[] { "power_4", "Addplayerblood_3" })
            Require(set.allChooseConfig.ContainsKey(id), "allChooseConfig", $"lacks '{id}', which the battle offers");

        foreach (var perk in table.allChooseConfig)
        {
            // Life from a headshot is a flat amount and the rest are fractions: an addValue of 5
            // must read "+5" for the former, and 0.15 must read "15%" for the others. Changing a
            // perk's value therefore means changing its text as well.
            var amount =
                perk.type == AllChooseType.headShootAddBlood ? $"+{perk.addValue:0}" : $"{perk.addValue * 100:0}%";
            Require(set.Text(perk.desc).Contains(amount), $"{perk.id}.desc", $"does not say {amount}");
        }

        // The three lists are looked up by the same quality, so the shortest decides, and a fault
        // names them together.
        var qualities = Math.Min(table.QualityColor.Count, Math.Min(table.QualityBack.Count, table.QualityDown.Count));
        RequireAtLeast(qualities, Enum.GetValues<AllChooseQuality>().Length, "QualityColor, QualityBack, QualityDown");
        // Repeated guns count once, since a trial needs eight different ones.
        RequireAtLeast(table.gunPool.DistinctBy(gun => gun.id).Count(), TrialGuns, "gunPool");
    }

    /// <summary>
    /// A pool may only hold perks that can still be raised, so the last level of a family must stay
    /// out of it.
    /// </summary>
    void CheckPerkPool(List<ChoosePool> pool, string path)
    {
        RequireUnique(pool, entry => entry.ID, path);
        foreach (var id in pool.Select(entry => entry.ID))
        {
            // Splits the id after its last underscore: "power_3" gives level 3 and asks for
            // "power_4". Without an underscore the index is -1 + 1 = 0, and the whole id is tried
            // as a number.
            var digits = id.LastIndexOf('_') + 1;
            var next = int.TryParse(id[digits..], out var level) ? $"{id[..digits]}{level + 1}" : "";
            // The next level is looked for only if the perk itself exists, so a misspelt id gives
            // one fault and not two.
            if (Require(set.allChooseConfig.ContainsKey(id), path, $"'{id}' is no perk"))
                Require(set.allChooseConfig.ContainsKey(next), path, $"'{id}' has no next level");
        }
    }

    void CheckEnemies()
    {
        RequireUnique(Enemies.allEnemyConfig, kind => kind.id, "allEnemyConfig");
        RequireUnique(Enemies.allEnemyPowerfulConfig, kind => kind.id, "allEnemyPowerfulConfig");
        foreach (var (id, kind) in set.allEnemyConfig)
        {
            RequireAtLeast(kind.enemyPrefabs.Count, 1, $"{id}.enemyPrefabs");
            Require(
                kind.enemyHardData is { lifeMul: > 0, powerMul: > 0 },
                $"{id}.enemyHardData",
                "has no life or attack"
            );
        }
        // The link goes one way: a powerful row needs an ordinary kind of the same id, but a kind
        // may do without a powerful row.
        foreach (var id in set.allEnemyPowerfulConfig.Keys)
            Require(set.allEnemyConfig.ContainsKey(id), "allEnemyPowerfulConfig", $"'{id}' is no kind of enemy");
    }

    void CheckLevelRewards()
    {
        RequireAtLeast(set.levelConfigs.Count, Matter.mapConfigs.Count, "levelConfigs");
        // Measured against the same maps as the easy rewards, because each map carries both its
        // easy and its hard data.
        RequireAtLeast(set.levelConfigsHard.Count, Matter.mapConfigs.Count, "levelConfigsHard");
        RequireAtLeast(set.levelConfigsZombie.Count, Matter.mapConfigsZombie.Count, "levelConfigsZombie");

        // The tutorial takes a gun after level 1, upgrades after level 2 and equips the shotgun after level 3.
        IEnumerable<Price> RewardsOfFirst(int levels) =>
            set.levelConfigs.Take(levels).SelectMany(level => level.allPrice);
        Require(RewardsOfFirst(1).Any(price => price.kind == AllObject.Gun), "levelConfigs[0]", "gives no gun");
        // The rewards of the first three levels are taken together, so a shotgun given after level
        // 1 or 2 passes too.
        Require(RewardsOfFirst(3).Any(price => price.id == "Gun_S1897"), "levelConfigs[2]", "gives no shotgun");

        // The worst luck on the first two maps: the smallest amount of each, whatever its weight.
        // Smallest amounts of 100 and 140 make 240.
        var leastLoot = Matter.mapConfigs.Take(2).Sum(map => map.prices.Min(amount => amount.num));
        var cost = set.BackGunData(UseData.FirstGun).PayAt(1);
        // Chips and coins may each take half of that loot, with coins converted first: from 240,
        // at most 120 chips and 120 times CoinsPerLootUnit coins. The other two currencies must
        // cost nothing, as the loot counted here doesn't cover them.
        var affordable =
            cost is { chipPlus: 0, rock: 0 }
            && cost.chip <= leastLoot / 2
            && cost.coin <= leastLoot * GameSet.CoinsPerLootUnit / 2;
        Require(affordable, "levelConfigs[1]", "may leave the first upgrade out of reach");
    }

    /// <summary>Runs after all the tables' prizes have been seen.</summary>
    void CheckEveryPieceHasASource()
    {
        // A prize of chips carries its gun's id and so counts as a source of that gun. The first
        // gun is added by hand because the player starts with it.
        var sources = prizes
            .Select(prize => prize.id)
            .Concat(Matter.buyGunPool.Select(gun => gun.id))
            .Append(GearId.Of(UseData.FirstGun));
        foreach (
            var id in Enum.GetValues<AllEquip>().SelectMany(family => set.gameConfig.Table(family).Ids).Except(sources)
        )
            Require(false, "", $"nothing gives '{id}'");
    }

    /// <summary>
    /// Compares each value with the one after it, and equal neighbours fail: 0, 10, 10 does not
    /// rise. A single value passes and an empty sequence fails.
    /// </summary>
    void RequireRising(IEnumerable<float> values, string path) =>
        Require(
            values.Any() && values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second),
            path,
            "does not rise"
        );
}
