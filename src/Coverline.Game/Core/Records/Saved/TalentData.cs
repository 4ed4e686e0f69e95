namespace Coverline.Game;

/// <summary>The six talents, in the order of their records.</summary>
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

    public ref int Level(Talent talent)
    {
        switch (talent)
        {
            case Talent.Life:
                return ref lifeLevel;
            case Talent.Power:
                return ref powerLevel;
            case Talent.CriticalChance:
                return ref addPowerPrLevel;
            case Talent.CriticalDamage:
                return ref addPowerLevel;
            case Talent.Dodge:
                return ref missLevel;
            default:
                return ref killAddBloodLevel;
        }
    }
}
