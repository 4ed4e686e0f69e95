namespace Coverline.Game;

// Questions about gear.
public sealed partial class GameSet
{
    /// <summary>Asks <see cref="DealPower"/> for the level of the owned piece.</summary>
    public const int OwnedLevel = -1;

    /// <summary>A lent or tried gun is this many levels above the player's own, up to the last of its sixty.</summary>
    const int LentLevelsAboveOwn = 15;
    const int LastGunLevel = 59;

    /// <summary>Armour's fight power is measured against this gun's damage at the same level.</summary>
    const string ReferenceGun = "Gun_AK47";

    /// <summary>The tier whose frame is behind the chips of most guns.</summary>
    const int PlainChipTier = 2;

    /// <summary>The owned piece of that key.</summary>
    public GearItem Item(string key) => new(key, userData.Piece(key), gameConfig.Definition(key));

    /// <summary>Every owned piece of the family, worn or not.</summary>
    public IEnumerable<GearItem> Items(AllEquip family) => userData.Stock(family).Keys.Select(Item);

    /// <summary>Null when the slot is empty.</summary>
    public GearItem? Worn(GearSlot slot) => userData.useData.In(slot) is not "" and var key ? Item(key) : null;

    /// <summary>The level of a gun lent for a battle or tried in one: well above the better of the two worn guns.</summary>
    public int LentGunLevel =>
        Math.Min(
            Math.Max(Worn(GearSlot.MainGun)?.Level ?? 0, Worn(GearSlot.SecondGun)?.Level ?? 0) + LentLevelsAboveOwn,
            LastGunLevel
        );

    /// <summary>What each worn piece of armour adds at its level.</summary>
    public IEnumerable<ArmourConfig> WornArmour()
    {
        foreach (var item in userData.useData.Keys.Select(Item))
        {
            if (item.Definition is ArmourObject armour)
                yield return armour.config[item.Level];
        }
    }

    public GunObject BackGunData(string id) => (GunObject)gameConfig.Definition(id);

    /// <summary>The quality tier, from 0 to 4.</summary>
    public static int CheckLevel(int level, LevelLimit levelLimit) => levelLimit.TierAt(level);

    /// <summary>The fight power of a gun at a level, or of an owned piece. Armour always counts at its own level.</summary>
    public int DealPower(string targetId, int level = OwnedLevel) =>
        GearId.FindFamily(targetId) switch
        {
            null => 0,
            AllEquip.Gun => GunPower(
                BackGunData(targetId).config[level == OwnedLevel ? userData.Piece(targetId).Level : level]
            ),
            _ => ArmourPower(GearId.Of(targetId), userData.Piece(targetId).Level),
        };

    /// <summary>Some piece of the family still carries its red dot.</summary>
    public bool ReturnNew(AllEquip family) => userData.Stock(family).Bags.Any(HasNewPiece);

    /// <summary>Some gun of the special tab still carries its red dot.</summary>
    public bool ReturnNewSpecial() => gameConfig.allGunConfig.Specials.Select(userData.Bag).Any(HasNewPiece);

    public bool ReturnHave(AllEquip family) => userData.Stock(family).Keys.Any();

    /// <summary>The frame that a gun's own chips are shown on.</summary>
    public Sprite BackGunChipBg(string id) =>
        (gameConfig.Find(id) as GunObject)?.chipFrame switch
        {
            ChipFrame.Special => matter.allQualitySpecial[0],
            ChipFrame.Premium => matter.allQuality[LevelLimit.Tiers - 1],
            _ => matter.allQuality[PlainChipTier],
        };

    static bool HasNewPiece(GearBag bag) => bag.Keys.Any(key => bag[key].isNew);

    /// <summary>Damage a second with critical hits, one shot in five counted as a head shot.</summary>
    static int GunPower(GunConfig gun)
    {
        // The order of these operations decides how the result rounds.
        var rate = gun.power * (1 / gun.shootSpeed);
        var (chance, critical) = (gun.HPowerPr, gun.HPowerAdd + 1);
        var head = 0.2f * rate * (gun.headShootAddPower + 1) * (1 + chance * critical - chance);
        var body = 0.8f * rate * (1 - chance + chance * critical);
        return (int)MathF.Floor(head + body);
    }

    int ArmourPower(string id, int level)
    {
        var plain = MathF.Floor(3 * BackGunData(ReferenceGun).config[level].power);
        var grade = id[^1] switch
        {
            '2' => 1.5f,
            '3' => 3,
            _ => 1,
        };
        return (int)MathF.Floor(plain * grade);
    }
}
