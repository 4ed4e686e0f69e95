namespace Coverline.Game;

// Loot, chests and exchange offers. All amounts are drawn from a level's table, so they grow with the campaign.
public sealed partial class GameSet
{
    public const int CoinsPerLootUnit = 500;
    const float TicketsPerLootUnit = 0.1f;
    const float HardLootFactor = 1.5f;
    const int LevelsPerOfferPrice = 3;
    const int FreeOfferFactor = 3;

    static readonly AllObject[] LootChips =
    [
        AllObject.GunChip,
        AllObject.GunChipPlus,
        AllObject.HeadChip,
        AllObject.BodyChip,
        AllObject.HandChip,
        AllObject.KneeChip,
    ];
    static readonly AllObject[] LootKinds = [AllObject.upChip, AllObject.Coin, .. LootChips, AllObject.Ticket];
    static readonly AllObject[] OfferedArmourChips =
    [
        AllObject.BodyChip,
        AllObject.HeadChip,
        AllObject.HandChip,
        AllObject.KneeChip,
    ];

    /// <summary>Gems for one chip and for one higher-grade chip, as the campaign goes on.</summary>
    static readonly (int Chip, int ChipPlus)[] OfferPrices = [(10, 15), (15, 20), (20, 30), (25, 40)];

    /// <summary>What the coming battle pays. The caller owns the entries.</summary>
    public List<Price> DealLevelPrice() => DealLoot(nowMapConfig, isHard ? HardLootFactor : 1);

    public List<Price> DealLevelPriceOffLine(int levelIndex) => DealLoot(matter.mapConfigs[levelIndex], 1);

    /// <summary>One amount from a route level's table.</summary>
    public int CheckMul(int levelIndex) => DrawAmount(matter.mapConfigs[levelIndex]);

    /// <summary>One chest's contents. The special prize, which <paramref name="mustHave"/> forces, is the table's own.</summary>
    public List<Price> openBoxData(OpenBoxConfig config, bool mustHave)
    {
        int Scaled(float factor) => (int)MathF.Floor(factor * CheckMul(userData.LevelCheck));

        List<Price> contents =
        [
            .. LootChips.Select(kind => new Price(kind, Scaled(config.chipMul))),
            new(AllObject.Coin, Scaled(config.coinMul)),
            new(AllObject.Rock, Rng.Range(config.rockMin, config.rockMax)),
            new(AllObject.Ticket, Rng.Range(config.ticketMin, config.ticketMax)),
        ];
        contents.RemoveAll(price => price.num <= 0);
        if (config.SpecialPricePr > Rng.Value || mustHave)
            contents.Add(Rng.Pick(config.allPrice));
        return contents;
    }

    /// <summary>Four new offers: higher-grade gun chips for free, then gun chips and two kinds of armour chip for gems.</summary>
    public List<ExchangeData> DealSaleChip()
    {
        const float ChipShare = 0.2f;
        const float ChipPlusShare = 0.1f;
        var gems = OfferPrices[Math.Min(userData.LevelCheck / LevelsPerOfferPrice, OfferPrices.Length - 1)];

        var armour = RandomSortList(OfferedArmourChips.Select(kind => BornExChange(kind, ChipShare, gems.Chip)));
        var gun = BornExChange(AllObject.GunChip, ChipShare, gems.Chip);
        var free = BornExChange(AllObject.GunChipPlus, ChipPlusShare, gems.ChipPlus);
        free.takeType = AllTakeType.lookAD;
        free.price.num *= FreeOfferFactor;
        return [free, gun, armour[0], armour[1]];
    }

    /// <summary>One offer of at least one chip, at <paramref name="rock"/> gems each.</summary>
    public ExchangeData BornExChange(AllObject obj, float mul, int rock)
    {
        var amount = Math.Max(1, RoundByDraw(CheckMul(userData.LevelCheck) * mul));
        return new()
        {
            price = new(obj, amount),
            takeType = AllTakeType.rock,
            rockPay = rock * amount,
        };
    }

    static int DrawAmount(MapConfig map) => PickWeighted(map.prices, entry => entry.pr).num;

    List<Price> DealLoot(MapConfig map, float factor)
    {
        int Amount(AllObject kind) =>
            kind switch
            {
                AllObject.Coin => DrawAmount(map) * CoinsPerLootUnit,
                AllObject.Ticket => (int)MathF.Floor(DrawAmount(map) * TicketsPerLootUnit),
                _ => DrawAmount(map),
            };

        var loot = LootKinds.Select(kind => new Price(kind, (int)MathF.Floor(Amount(kind) * factor))).ToList();
        loot.RemoveAll(price => price.kind == HeldBackChip);
        Log.Info(RecordJson.Write(loot));
        return loot;
    }

    /// <summary>The one kind of chip, if any, that loot leaves out until the player has outgrown its level.</summary>
    AllObject? HeldBackChip =>
        userData.level <= matter.unLock_GunChipPlus ? AllObject.GunChipPlus
        : userData.level <= matter.unLockLevel_Knee ? AllObject.KneeChip
        : userData.level <= matter.unLockLevel_Hand ? AllObject.HandChip
        : userData.level <= matter.unLockLevel_Body ? AllObject.BodyChip
        : userData.level <= matter.unLockLevel_Head ? AllObject.HeadChip
        : null;
}
