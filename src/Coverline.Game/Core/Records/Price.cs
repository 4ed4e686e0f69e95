namespace Coverline.Game;

/// <summary>The kinds of reward. The numbers are saved, so the order stays.</summary>
public enum AllObject
{
    Gun,
    GunChip,
    GunChipPlus,
    Head,
    HeadChip,
    HeadChipPlus,
    Body,
    BodyChip,
    BodyChipPlus,
    Hand,
    HandChip,
    HandChipPlus,
    Knee,
    KneeChip,
    KneeChipPlus,
    Coin,
    Rock,
    Exp,
    Ticket,
    upChip,

    /// <summary>One gun's own chips.</summary>
    ChipByGun,

    /// <summary>Stands for a prize that is drawn only when it is taken; grants nothing.</summary>
    radom,
}

/// <summary>One reward. An entry may belong to a table, so make a new one rather than change its amount.</summary>
public sealed class Price
{
    public AllObject kind;

    /// <summary>The amount. A gear entry is one piece whatever this says.</summary>
    public int num;

    /// <summary>The gear id of a piece or of a gun's own chips; for a hidden prize, the text key of its name.</summary>
    public string? id;
    public int level;

    public Price() { }

    public Price(AllObject kind, int num, string? id = null, int level = 0) =>
        (this.kind, this.num, this.id, this.level) = (kind, num, id, level);

    /// <summary>A piece of any of the five families.</summary>
    public bool IsGear => kind is AllObject.Gun or AllObject.Head or AllObject.Body or AllObject.Hand or AllObject.Knee;

    public static Price Gear(string id, int level = 0) => new(GearId.Family(id).PieceKind, 1, id, level);

    public Price WithAmount(int amount) => new(kind, amount, id, level);

    /// <summary>How much of <paramref name="kind"/> the rewards hold together.</summary>
    public static int Total(IReadOnlyList<Price> rewards, AllObject kind)
    {
        var amount = 0;
        for (var i = 0; i < rewards.Count; i++)
        {
            if (rewards[i].kind == kind)
                amount += rewards[i].num;
        }
        return amount;
    }

    public override string ToString() => id is null ? $"{kind} {num}" : $"{kind} {num} {id}";
}
