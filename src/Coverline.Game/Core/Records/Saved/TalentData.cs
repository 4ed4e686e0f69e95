namespace Coverline.Game;

/// <summary>The six talents, in the order of their fields in <see cref="TalentData"/>.</summary>
public enum Talent
{
    Life,
    Power,
    CriticalChance,
    CriticalDamage,
    Dodge,
    LifeSteal,
}

/// <summary>The level of each talent; 0 is not learnt.</summary>
public sealed class TalentData
{
    public int lifeLevel;
    public int powerLevel;
    public int addPowerPrLevel;
    public int addPowerLevel;
    public int missLevel;
    public int killAddBloodLevel;

    public int TotalLevels => Enum.GetValues<Talent>().Sum(talent => Level(talent));

    public ref int Level(Talent talent) =>
        ref FieldsInOrder.At(
            (int)talent,
            ref lifeLevel,
            ref powerLevel,
            ref addPowerPrLevel,
            ref addPowerLevel,
            ref missLevel,
            ref killAddBloodLevel
        );
}
