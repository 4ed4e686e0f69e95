namespace Coverline.Game;

/// <summary>An owned piece of any family together with its definition: all that an item key stands for.</summary>
public sealed record GearItem(string Key, GearPiece Piece, GearObject Definition)
{
    public string Id => GearId.Of(Key);
    public AllEquip Family => GearId.Family(Key);
    public int Level => Piece.Level;
    public int Tier => Definition.TierAt(Level);
    public Sprite Icon => Definition.IconAt(Level);

    /// <summary>The price of the next level; null at the top.</summary>
    public MoneyConfig? NextPay => Level + 1 < Definition.LevelCount ? Definition.PayAt(Level + 1) : null;

    public bool CanUpgrade(UserData state) =>
        NextPay is { } pay
        && state.coin >= pay.coin
        && state.rock >= pay.rock
        && state.Stock(Family).Chip >= pay.chip
        && state.Stock(Family).ChipPlus >= pay.chipPlus;
}
