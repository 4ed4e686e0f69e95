/*
 * Compares a loaded state with the game's tables and throws InvalidDataException at the first
 * value that doesn't fit. Run is the way in: it takes progress, counts, timed rewards and the
 * store in turn, then each gear family, and last the second gun. Each check ends in Require,
 * directly or through Within, so a single failure ends the whole run and later fields go
 * unchecked. The order matters inside some checks, where one value is proved to be in range before
 * it is used as an index.
 */
namespace Coverline.Game;

/// <summary>Finds what in a saved state points outside the tables, before a screen trips over it.</summary>
sealed class SaveCheck(GameSet set, UserData state)
{
    const int ExchangeOffers = 4;

    /// <exception cref="InvalidDataException">Names the first field at fault.</exception>
    public void Run()
    {
        CheckProgress();
        CheckCounts();
        CheckTimedRewards();
        CheckStore();
        foreach (var family in Enum.GetValues<AllEquip>())
            CheckGear(family);
        // An empty second slot passes even when the main one is empty too; otherwise the two slots
        // may not hold the same key.
        Require(
            state.useData.secGunUsing is var second && (second == "" || second != state.useData.mainGunUsing),
            "secGunUsing"
        );
        // CheckGear looks at one slot per family, so the second slot that takes a gun needs its
        // own call.
        CheckSlot(GearSlot.SecondGun, AllEquip.Gun);
    }

    void CheckProgress()
    {
        var matter = set.matter;
        // The table's count itself is allowed here, unlike the map indexes below: with 10 entries,
        // levels 0 to 10 pass.
        Within(state.level, 0, set.expConfig.expDatas.Count, "level");
        Within(state.LevelCheck, 0, matter.mapConfigs.Count - 1, "LevelCheck");
        // This one may be -1, one below the first map, where the other two start at 0.
        Within(state.LevelCheckHard, -1, matter.mapConfigs.Count - 1, "LevelCheckHard");
        Within(state.LevelCheckZombie, 0, matter.mapConfigsZombie.Count - 1, "LevelCheckZombie");
        Require(state.playIndex >= 0, "playIndex");
        // A talent's level may equal its number of configs: with 5 of them, 0 to 5 pass.
        foreach (var talent in Enum.GetValues<Talent>())
            Within(state.talentData.Level(talent), 0, matter.talentConfig[talent].configs.Count, "talentData");
    }

    /// <summary>No count can be spent below nought, so one that is can only be damage.</summary>
    void CheckCounts()
    {
        (int Count, string Field)[] counts =
        [
            (state.coin, "coin"),
            (state.rock, "rock"),
            (state.exp, "exp"),
            (state.upChip, "upChip"),
            (state.storeData.rockBag.ticket, "ticket"),
            (state.powerData.power, "power"),
            (state.powerData.addPower, "addPower"),
            (state.powerData.addPowerRock, "addPowerRock"),
            (state.canChooseOne, "canChooseOne"),
            (state.chipBoxOpen, "chipBoxOpen"),
            (state.NoOffLineDouble, "NoOffLineDouble"),
            (state.NoChooseChange, "NoChooseChange"),
            (state.GameLoss, "GameLoss"),
            (state.storeData.rockBox.index, "rockBox"),
            (state.storeData.freeBox.limit, "freeBox"),
            (state.storeData.buyGun.adLimit, "adLimit"),
            .. state.lifeData.Select(wave => (wave, "lifeData")),
            .. state.checkLevelDatas.SelectMany(level =>
                (IEnumerable<(int, string)>)[(level.winIndex, "winIndex"), (level.loseIndex, "loseIndex")]
            ),
            .. state
                .missionData.dayMission.All.Concat(state.missionData.mainMission.All)
                .Select(mission => (mission.nowIndex, "missionData")),
            .. state.Stocks.SelectMany(stock =>
                (IEnumerable<(int, string)>)[(stock.Chip, "Chip"), (stock.ChipPlus, "ChipPlus")]
            ),
            .. state.allGunData.Bags.Select(bag => (((GunBag)bag).chip, bag.id)),
        ];
        // Goes in the order listed, so the first negative count is the one reported. Entries from
        // a list share one field name, except gun chips, which carry their bag's id.
        foreach (var (count, field) in counts)
            Require(count >= 0, field);
    }

    void CheckTimedRewards()
    {
        var (online, days) = (state.onLineData, set.matter.onLineTimeConfigs);
        // A day signed on is a claim made, and the sign-in page shows the last claim's day.
        var signing = state.siginData;
        Require(signing.siginNum >= (signing.siginDay == 0 ? 0 : 1), "siginNum");
        // A takeDay of -1 passes only while date is -1 as well; with any other date it must be a
        // real index.
        Within(online.takeDay, online.date == -1 ? -1 : 0, days.Count - 1, "takeDay");
        // Relies on the check above for the upper end of takeDay, and reads day 0 when it is -1.
        // For a day with 4 configs, -1 to 3 pass.
        Within(online.takeIndex, -1, days[Math.Max(online.takeDay, 0)].config.Count - 1, "takeIndex");

        var gems = set.matter.missionRockConfig;
        Mission[] missions = [.. state.missionData.dayMission.All, .. state.missionData.mainMission.All];
        // Pairs by position, so both lists must put daily before main. A mission with 3 configs
        // and 4 rewards passes, one with 4 and 3 doesn't.
        foreach (var (mission, rewards) in missions.Zip([.. gems.Daily, .. gems.Main]))
            Require(mission.config.Count <= rewards.Count, "missionData");
    }

    void CheckStore()
    {
        var (offers, gun) = (state.storeData.exchange.exchangeDatas, state.storeData.buyGun.Gunid);
        // No offers at all is fine, but a list of 1 to 3 is refused.
        Require(offers.Count is 0 or >= ExchangeOffers && offers.All(IsSound), "exchangeDatas");
        Require(gun == "" || set.gameConfig.allGunConfig.Ids.Contains(gun), "Gunid");

        // The pattern also turns down a null offer or price without throwing. The price must be of
        // a kind tied to a gear family, yet not be gear itself.
        static bool IsSound(ExchangeData offer) =>
            offer is { price: { IsGear: false, kind.GearFamily: not null, num: >= 0 }, rockPay: >= 0 }
            && Enum.IsDefined(offer.takeType);
    }

    void CheckGear(AllEquip family)
    {
        foreach (var id in set.gameConfig.Table(family).Ids)
        {
            var bag = state.Bag(id);
            Require(bag.id == id, id);
            foreach (var key in bag.Keys)
            {
                // Rebuilds the key from the bag's id and the serial read out of it, and wants an
                // exact match. Where no serial is found 0 stands in, so only the id followed by
                // "-0" would pass.
                Require(key == $"{id}-{GearId.Serial(key) ?? 0}", key);
                // Levels count from 0: with a LevelCount of 5, 0 to 4 pass.
                Within(bag[key].Level, 0, set.gameConfig.Definition(id).LevelCount - 1, key);
            }
        }
        CheckSlot(family.Slot, family);
    }

    void CheckSlot(GearSlot slot, AllEquip family)
    {
        var key = state.useData.In(slot);
        // An empty key is an empty slot. Any other must be owned and belong to the slot's family.
        Require(key == "" || (state.Owns(key) && GearId.Family(key) == family), "useData");
    }

    /// <summary>
    /// Both ends are included, and a max below min refuses every value, as an empty table does
    /// where min is 0.
    /// </summary>
    static void Within(int value, int min, int max, string field) => Require(value >= min && value <= max, field);

    static void Require(bool isSound, string field)
    {
        if (!isSound)
            throw new InvalidDataException($"The value of '{field}' does not fit the game's tables.");
    }
}
