namespace Coverline.Game;

/// <summary>A cost or a refund. The two kinds of chip are those of the item's family.</summary>
public sealed class MoneyConfig
{
    public int coin;
    public int rock;
    public int chip;
    public int chipPlus;
    public int upChip;
}
