namespace Coverline.Game;

/// <summary>
/// A gear id is a family and a model, "Gun_AK47". An owned piece's item key adds a serial, "Gun_AK47-0". Whatever asks
/// for an id takes a key as well.
/// </summary>
public static class GearId
{
    const int KindsPerFamily = 3;

    public static string Of(string idOrKey) => idOrKey.Split('-')[0];

    public static AllEquip Family(string idOrKey) =>
        FindFamily(idOrKey) ?? throw new KeyNotFoundException($"'{idOrKey}' is no gear id.");

    public static AllEquip? FindFamily(string idOrKey) =>
        idOrKey.Split('_')[0] switch
        {
            "Gun" => AllEquip.Gun,
            "Head" => AllEquip.Head,
            "Body" => AllEquip.Body,
            "Hand" => AllEquip.Hand,
            "Knee" => AllEquip.Knee,
            _ => null,
        };

    /// <summary>The number after the hyphen of an item key, if there is one.</summary>
    public static int? Serial(string key) =>
        key.Split('-') is [_, var digits] && int.TryParse(digits, out var serial) ? serial : null;

    // The reward kinds begin with a piece, its chip and its higher-grade chip, family by family.
    extension(AllEquip family)
    {
        public AllObject PieceKind => (AllObject)((int)family * KindsPerFamily);
        public AllObject ChipKind => family.PieceKind + 1;
        public AllObject ChipPlusKind => family.PieceKind + 2;

        /// <summary>The slot that a piece of this family is put on in; for guns, the main one.</summary>
        public GearSlot Slot => family == AllEquip.Gun ? GearSlot.MainGun : (GearSlot)(family + 1);
    }

    extension(AllObject kind)
    {
        /// <summary>The family of a piece or of a family's chips; null for every other kind.</summary>
        public AllEquip? GearFamily =>
            kind is >= AllObject.Gun and <= AllObject.KneeChipPlus ? (AllEquip)((int)kind / KindsPerFamily) : null;
    }
}
