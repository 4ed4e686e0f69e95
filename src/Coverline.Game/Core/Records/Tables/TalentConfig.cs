namespace Coverline.Game;

/// <summary>What the six talents give.</summary>
public sealed class TalentConfig
{
    public TalentItemSet lifeTalent = new();
    public TalentItemSet powerTalent = new();
    public TalentItemSet addPowerPrTalent = new();
    public TalentItemSet addPowerTalent = new();
    public TalentItemSet missTalent = new();
    public TalentItemSet killAddBloodTalent = new();

    public TalentItemSet this[Talent talent] =>
        talent switch
        {
            Talent.Life => lifeTalent,
            Talent.Power => powerTalent,
            Talent.CriticalChance => addPowerPrTalent,
            Talent.CriticalDamage => addPowerTalent,
            Talent.Dodge => missTalent,
            _ => killAddBloodTalent,
        };
}

/// <summary>One talent: its weight in the draw, and its bonus at each level from the first.</summary>
public sealed class TalentItemSet
{
    public int Pr;
    public List<float> configs = [];

    /// <summary>Nothing at level 0, which is not learnt.</summary>
    public float BonusAt(int level) => level > 0 ? configs[level - 1] : 0;
}
