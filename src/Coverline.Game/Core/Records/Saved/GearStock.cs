using System.Text.Json.Serialization;

namespace Coverline.Game;

/// <summary>All that the player has of one family: its two kinds of chip, and a bag for each model.</summary>
public abstract class GearStock
{
    [JsonPropertyOrder(-1)]
    public int Chip;

    [JsonPropertyOrder(-1)]
    public int ChipPlus;

    public abstract IEnumerable<GearBag> Bags { get; }

    /// <summary>The item key of every owned piece, bag by bag.</summary>
    public IEnumerable<string> Keys => Bags.SelectMany(bag => bag.Keys);

    /// <summary>The bag of the model that the id or key names; null when the family has no such model.</summary>
    public abstract GearBag? Find(string idOrKey);
}

/// <summary>A family of armour, with a field for each of its three models, named by the model's gear id.</summary>
public abstract class ArmourStock : GearStock
{
    protected ArmourStock()
    {
        foreach (var field in GearFields<GearBag>.Of(this))
        {
            var bag = (GearBag)Activator.CreateInstance(field.FieldType)!;
            bag.id = field.Name;
            field.SetValue(this, bag);
        }
    }

    public override IEnumerable<GearBag> Bags => GearFields<GearBag>.Values(this);

    public override GearBag? Find(string idOrKey) => GearFields<GearBag>.Find(this, idOrKey);
}

public sealed class AllHeadData : ArmourStock
{
    public HeadBag Head_1;
    public HeadBag Head_2;
    public HeadBag Head_3;
}

public sealed class AllBodyData : ArmourStock
{
    public BodyBag Body_1;
    public BodyBag Body_2;
    public BodyBag Body_3;
}

public sealed class AllHandData : ArmourStock
{
    public HandBag Hand_1;
    public HandBag Hand_2;
    public HandBag Hand_3;
}

public sealed class AllKneeData : ArmourStock
{
    public KneeBag Knee_1;
    public KneeBag Knee_2;
    public KneeBag Knee_3;
}
