namespace Coverline.Game;

// Granting and merging rewards.
public sealed partial class GameSet
{
    /// <summary>The kinds that a merged list sums, in the order in which it lists them.</summary>
    static readonly AllObject[] SummedKinds =
    [
        AllObject.Coin,
        AllObject.Rock,
        AllObject.Exp,
        AllObject.BodyChip,
        AllObject.BodyChipPlus,
        AllObject.GunChip,
        AllObject.GunChipPlus,
        AllObject.HeadChip,
        AllObject.HeadChipPlus,
        AllObject.KneeChip,
        AllObject.KneeChipPlus,
        AllObject.HandChip,
        AllObject.HandChipPlus,
        AllObject.Ticket,
        AllObject.upChip,
    ];

    /// <summary>Credits every entry, then saves.</summary>
    public void Grant(params IEnumerable<Price> prices)
    {
        foreach (var price in prices)
            AddPrice(price);
        SaveUserData();
    }

    /// <summary>Credits one entry. Only a gun saves by itself.</summary>
    public void AddPrice(Price price)
    {
        if (price.IsGear)
            AddPiece(price);
        else if (price.kind == AllObject.ChipByGun)
            Counter.Add(ref userData.GunBag(price.id ?? "").chip, price.num);
        else if (SummedKinds.Contains(price.kind))
            Counter.Add(ref userData.Balance(price.kind), price.num);
    }

    /// <summary>A new list: the gear and the guns' own chips as they are, then one sum for each other kind.</summary>
    public static List<Price> SetPriceToOne(IReadOnlyCollection<Price> allPrice) =>
        [
            .. allPrice.Where(price => price.IsGear || price.kind == AllObject.ChipByGun),
            .. SummedKinds
                .Select(kind => new Price(kind, allPrice.Where(price => price.kind == kind).Sum(price => price.num)))
                .Where(sum => sum.num != 0),
        ];

    /// <summary>The item key after the highest of a bag's keys.</summary>
    public static string BackMaxIndex(IReadOnlyCollection<string> allKey) =>
        $"{GearId.Of(allKey.First())}-{allKey.Max(GearId.Serial) + 1}";

    void AddPiece(Price price)
    {
        var bag = userData.Bag(price.id ?? "");
        var key = $"{price.id}-{bag.Keys.Count}";
        var piece = bag.Add(bag.Contains(key) ? BackMaxIndex(bag.Keys) : key);
        piece.Level = price.level;
        if (price.kind != AllObject.Gun)
            return;

        piece.isNew = true;
        Counter.Add(ref userData.missionData.mainMission.takeGunMission.nowIndex);
        SaveUserData();
    }
}
