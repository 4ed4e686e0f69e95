namespace Coverline.Game;

public enum AllChooseQuality
{
    LV1,
    LV2,
    LV3,
    LV4,
}

/// <summary>What a perk raises.</summary>
public enum AllChooseType
{
    addPower,
    addShootSpeed,
    addAmmoMax,
    addReloadSpeed,
    HPowerPr,
    HPowerAdd,
    addBlood,
    headShootAddBlood,
    headShootAddPower,
    addPlayerBlood,
    addPlayerBloodMax,
    missPr,
}

/// <summary>One perk. Its name and description are text keys.</summary>
public sealed class ChooseConfig
{
    public string id;

    [TextKey]
    public string name;

    [TextKey]
    public string desc;
    public Sprite head;
    public AllChooseQuality kind;
    public AllChooseType type;
    public float addValue;
}

/// <summary>A perk's id and its weight in a pool.</summary>
public sealed class ChoosePool
{
    public string ID = "";
    public float PR;
}

/// <summary>A gun in a pool that is drawn from evenly.</summary>
public sealed class ChooseGun
{
    [GunId]
    public string id;
}
