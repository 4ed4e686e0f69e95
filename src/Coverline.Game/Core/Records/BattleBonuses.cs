namespace Coverline.Game;

/// <summary>Ten bonuses that a battle adds to the soldier's and the gun's own numbers.</summary>
public abstract class BattleBonuses
{
    public float addPower;

    /// <summary>Life stolen.</summary>
    public float addBlood;
    public float addAmmoMax;
    public float addReloadSpeed;
    public float headShootAddBlood;
    public float headShootAddPower;

    /// <summary>The chance of a critical hit.</summary>
    public float HPowerPr;

    /// <summary>The extra damage of a critical hit.</summary>
    public float HPowerAdd;
    public float addShootSpeed;

    /// <summary>The chance that an enemy's attack misses.</summary>
    public float MissPr;

    public void Add(BattleBonuses other)
    {
        addPower += other.addPower;
        addBlood += other.addBlood;
        addAmmoMax += other.addAmmoMax;
        addReloadSpeed += other.addReloadSpeed;
        headShootAddBlood += other.headShootAddBlood;
        headShootAddPower += other.headShootAddPower;
        HPowerPr += other.HPowerPr;
        HPowerAdd += other.HPowerAdd;
        addShootSpeed += other.addShootSpeed;
        MissPr += other.MissPr;
    }
}

/// <summary>The running battle's totals from armour, talents and perks.</summary>
public sealed class ChooseData : BattleBonuses
{
    const float NaturalMissChance = 0.2f;

    public ChooseData() => MissPr = NaturalMissChance;
}

/// <summary>What the power skill adds while it lasts.</summary>
public sealed class SkillData : BattleBonuses;
