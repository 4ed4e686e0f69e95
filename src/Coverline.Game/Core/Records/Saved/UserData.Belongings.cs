/*
 * Finds the player's belongings from a gear id, an item key or a reward kind. The family prefix
 * picks a stock, the stock finds the model's bag, and the bag looks up a piece by its whole key.
 * Counters are handed out by reference, so a write lands in the saved state itself.
 */
namespace Coverline.Game;

// What the player owns, whatever its family or kind.
public sealed partial class UserData
{
    public IEnumerable<GearStock> Stocks => Enum.GetValues<AllEquip>().Select(Stock);

    public GearStock Stock(AllEquip family) =>
        family switch
        {
            AllEquip.Gun => allGunData,
            AllEquip.Head => allHeadData,
            AllEquip.Body => allBodyData,
            AllEquip.Hand => allHandData,
            _ => allKneeData,
        };

    public GearBag Bag(string idOrKey) =>
        FindBag(idOrKey) ?? throw new KeyNotFoundException($"There is no bag for '{idOrKey}'.");

    /// <summary>
    /// Needs a gun's id or key: an armour bag fails the cast.
    /// </summary>
    public GunBag GunBag(string idOrKey) => (GunBag)Bag(idOrKey);

    public GearPiece Piece(string key) => Bag(key)[key];

    /// <summary>
    /// An unknown family or model gives false here, where Bag would throw.
    /// </summary>
    public bool Owns(string key) => FindBag(key)?.Contains(key) == true;

    /// <summary>The counter of a currency or of a family's chips. Can be assigned to.</summary>
    public ref int Balance(AllObject kind)
    {
        switch (kind, kind.GearFamily)
        {
            case (AllObject.Coin, _):
                return ref coin;
            case (AllObject.Rock, _):
                return ref rock;
            case (AllObject.Exp, _):
                return ref exp;
            case (AllObject.Ticket, _):
                return ref storeData.rockBag.ticket;
            case (AllObject.upChip, _):
                return ref upChip;
            // HeadChip is 4: 4 / 3 gives Head, whose ChipKind is 1 * 3 + 1 = 4. The piece kind
            // Head, 3, matches neither chip case and throws.
            case (_, { } family) when kind == family.ChipKind:
                return ref Stock(family).Chip;
            case (_, { } family) when kind == family.ChipPlusKind:
                return ref Stock(family).ChipPlus;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "This kind has no counter.");
        }
    }

    /// <summary>
    /// Until the gun stock is fitted to its table, even a lookup adds an empty bag for an unknown
    /// gun.
    /// </summary>
    GearBag? FindBag(string idOrKey) => GearId.FindFamily(idOrKey) is { } family ? Stock(family).Find(idOrKey) : null;
}
