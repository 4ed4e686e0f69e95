namespace Coverline.Game;

/// <summary>The definitions of all gear.</summary>
public sealed class GameConfig
{
    public AllGunConfig allGunConfig = [];
    public AllHeadConfig allHeadConfig = new();
    public AllBodyConfig allBodyConfig = new();
    public AllHandConfig allHandConfig = new();
    public AllKneeConfig allKneeConfig = new();

    public IGearTable Table(AllEquip family) =>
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
        GearId.FindFamily(idOrKey) is { } family ? Table(family).Find(idOrKey) : null;
}

/// <summary>One family's definitions, by gear id.</summary>
public interface IGearTable
{
    IEnumerable<string> Ids { get; }

    GearObject? Find(string idOrKey);
}

/// <summary>
/// The guns, by id, in the order of the table's rows. That is also the order in which a save keeps their bags, so a
/// new gun goes at the end. Every list of guns that a screen shows is drawn from here.
/// </summary>
public sealed class AllGunConfig : Dictionary<string, GunObject>, IGearTable
{
    public IEnumerable<string> Ids => Keys;

    /// <summary>In the order in which the gear page's gun tab lists them.</summary>
    public IEnumerable<string> Listed => InPlaces(Keys, places => places.tab);

    /// <summary>The guns of the special tab, in the gun tab's order.</summary>
    public IEnumerable<string> Specials => Listed.Where(id => this[id].isSpecial);

    /// <summary>The guns made from their own chips, in the order of the gun tab's chip section.</summary>
    public IEnumerable<string> ChipSection => InPlaces(ChipGuns, places => places.chipSection);

    /// <summary>The guns made from their own chips, in the order in which full sets are turned into guns.</summary>
    public IEnumerable<string> ChipExchange => InPlaces(ChipGuns, places => places.chipExchange);

    IEnumerable<string> ChipGuns => Keys.Where(id => this[id].chipNum > 0);

    public GearObject? Find(string idOrKey) => TryGetValue(GearId.Of(idOrKey), out var gun) ? gun : null;

    /// <summary>A gun without a place follows those with one; the sort keeps the table's order among equals.</summary>
    IEnumerable<string> InPlaces(IEnumerable<string> ids, Func<GunPlaces, int> place) =>
        ids.OrderBy(id => place(this[id].listed) is > 0 and var given ? given : int.MaxValue);
}

/// <summary>One family of armour, with a field for each of its three models, named by the model's gear id.</summary>
public abstract class ArmourTable : IGearTable
{
    public IEnumerable<string> Ids => GearFields<GearObject>.Of(this).Select(model => model.Name);

    public GearObject? Find(string idOrKey) => GearFields<GearObject>.Find(this, idOrKey);
}

public sealed class AllHeadConfig : ArmourTable
{
    public HeadObject Head_1;
    public HeadObject Head_2;
    public HeadObject Head_3;
}

public sealed class AllBodyConfig : ArmourTable
{
    public BodyObject Body_1;
    public BodyObject Body_2;
    public BodyObject Body_3;
}

public sealed class AllHandConfig : ArmourTable
{
    /// <summary>What the figure wears when it has no gloves.</summary>
    public Template DefaultTexture;
    public HandObject Hand_1;
    public HandObject Hand_2;
    public HandObject Hand_3;
}

public sealed class AllKneeConfig : ArmourTable
{
    public KneeObject Knee_1;
    public KneeObject Knee_2;
    public KneeObject Knee_3;
}
