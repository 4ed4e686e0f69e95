namespace Coverline.Game;

/// <summary>The definition of one piece of armour. The four families differ only in how the preview wears them.</summary>
public abstract class ArmourObject : GearObject
{
    /// <summary>By level.</summary>
    public List<ArmourConfig> config = [];

    public override int LevelCount => config.Count;

    public override MoneyConfig PayAt(int level) => config[level].upPay;
}

public sealed class HeadObject : ArmourObject
{
    public Template meshUIUrl;
}

public sealed class BodyObject : ArmourObject
{
    public Template meshUIUrl;
}

public sealed class HandObject : ArmourObject
{
    /// <summary>What covers the figure's hands.</summary>
    public Template meshTexture;
}

public sealed class KneeObject : ArmourObject
{
    public Template meshUIRightUrl;
    public Template meshUILeftUrl;
}

/// <summary>What a worn piece of any armour family adds at one level.</summary>
public sealed class ArmourConfig : BattleBonuses
{
    /// <summary>Shown on the gear screens, but no battle adds it: the tables keep it at 0.</summary>
    public float addBloodMax;
    public MoneyConfig upPay = new();
}
