using System.Text.Json.Serialization;

namespace Coverline.Game;

/// <summary>All that the player has of one family: its two kinds of chip, and a bag for each model.</summary>
public abstract class GearStock
{
    [JsonPropertyOrder(-1)]
    public int Chip;

    [JsonPropertyOrder(-1)]
    public int ChipPlus;

    protected GearStock()
    {
        foreach (var field in GearFields<GearBag>.Of(this))
        {
            var bag = (GearBag)Activator.CreateInstance(field.FieldType)!;
            bag.id = field.Name;
            field.SetValue(this, bag);
        }
    }

    public IEnumerable<GearBag> Bags => GearFields<GearBag>.Values(this);

    /// <summary>The item key of every owned piece, bag by bag.</summary>
    public IEnumerable<string> Keys => Bags.SelectMany(bag => bag.Keys);
}

public sealed class AllGunData : GearStock
{
    // csharpier-ignore
    public GunBag
        Gun_M4A1, Gun_M4A1Gold, Gun_M4A1Pink, Gun_AK47, Gun_AK47Gold, Gun_AK47Pink, Gun_SCAR, Gun_SCARGold,
        Gun_SCARBlue, Gun_Vector, Gun_S1897, Gun_Glock, Gun_Sniper, Gun_RPG, Gun_AK47Orange, Gun_AK47Sea,
        Gun_M4A1Cam, Gun_M4A1Sea, Gun_SCARSea, Gun_SCARZebra, Gun_SniperGreen, Gun_SniperSea, Gun_M249Cam,
        Gun_P90Zebra, Gun_RPGColor, Gun_M249, Gun_P90, Gun_UZI, Gun_AK47Purple, Gun_M4A1Color, Gun_M249Gold,
        Gun_P90Sea, Gun_SniperColor, Gun_SCARPink;
}

public sealed class AllHeadData : GearStock
{
    public HeadBag Head_1;
    public HeadBag Head_2;
    public HeadBag Head_3;
}

public sealed class AllBodyData : GearStock
{
    public BodyBag Body_1;
    public BodyBag Body_2;
    public BodyBag Body_3;
}

public sealed class AllHandData : GearStock
{
    public HandBag Hand_1;
    public HandBag Hand_2;
    public HandBag Hand_3;
}

public sealed class AllKneeData : GearStock
{
    public KneeBag Knee_1;
    public KneeBag Knee_2;
    public KneeBag Knee_3;
}
