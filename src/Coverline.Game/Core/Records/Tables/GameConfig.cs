namespace Coverline.Game;

/// <summary>The definitions of all gear.</summary>
public sealed class GameConfig
{
    public AllGunConfig allGunConfig = new();
    public AllHeadConfig allHeadConfig = new();
    public AllBodyConfig allBodyConfig = new();
    public AllHandConfig allHandConfig = new();
    public AllKneeConfig allKneeConfig = new();

    public GearTable Table(AllEquip family) =>
        family switch
        {
            AllEquip.Gun => allGunConfig,
            AllEquip.Head => allHeadConfig,
            AllEquip.Body => allBodyConfig,
            AllEquip.Hand => allHandConfig,
            _ => allKneeConfig,
        };

    public GearObject Definition(string idOrKey) =>
        Find(idOrKey) ?? throw new KeyNotFoundException($"There is no definition of '{idOrKey}'.");

    public GearObject? Find(string idOrKey) =>
        GearId.FindFamily(idOrKey) is { } family ? GearFields<GearObject>.Find(Table(family), idOrKey) : null;
}

/// <summary>One family's definitions, each in a field named by its gear id.</summary>
public abstract class GearTable
{
    public IEnumerable<string> Ids => GearFields<GearObject>.Of(this).Select(model => model.Name);
}

public sealed class AllGunConfig : GearTable
{
    // csharpier-ignore
    public GunObject
        Gun_M4A1, Gun_M4A1Gold, Gun_M4A1Pink, Gun_AK47, Gun_AK47Gold, Gun_AK47Pink, Gun_SCAR, Gun_SCARGold,
        Gun_SCARBlue, Gun_Vector, Gun_S1897, Gun_Glock, Gun_Sniper, Gun_RPG, Gun_AK47Orange, Gun_AK47Sea,
        Gun_M4A1Cam, Gun_M4A1Sea, Gun_SCARSea, Gun_SCARZebra, Gun_SniperGreen, Gun_SniperSea, Gun_M249Cam,
        Gun_P90Zebra, Gun_RPGColor, Gun_M249, Gun_P90, Gun_UZI, Gun_AK47Purple, Gun_M4A1Color, Gun_M249Gold,
        Gun_P90Sea, Gun_SniperColor, Gun_SCARPink;
}

public sealed class AllHeadConfig : GearTable
{
    public HeadObject Head_1;
    public HeadObject Head_2;
    public HeadObject Head_3;
}

public sealed class AllBodyConfig : GearTable
{
    public BodyObject Body_1;
    public BodyObject Body_2;
    public BodyObject Body_3;
}

public sealed class AllHandConfig : GearTable
{
    /// <summary>What the figure wears when it has no gloves.</summary>
    public Template DefaultTexture;
    public HandObject Hand_1;
    public HandObject Hand_2;
    public HandObject Hand_3;
}

public sealed class AllKneeConfig : GearTable
{
    public KneeObject Knee_1;
    public KneeObject Knee_2;
    public KneeObject Knee_3;
}
