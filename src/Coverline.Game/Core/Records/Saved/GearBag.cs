using System.Text.Json.Serialization;

namespace Coverline.Game;

/// <summary>The owned pieces of one model, by item key.</summary>
public abstract class GearBag
{
    [JsonPropertyOrder(-1)]
    public string id = "";

    /// <summary>In the order in which they are saved and listed.</summary>
    public abstract IReadOnlyCollection<string> Keys { get; }
    public abstract GearPiece this[string key] { get; }

    public abstract bool Contains(string key);

    /// <summary>Makes a piece at the first level under a key that is free.</summary>
    public abstract GearPiece Add(string key);

    public abstract void Remove(string key);
}

/// <summary>A bag's workings. Each family saves its pieces under a name of its own.</summary>
public abstract class GearBag<TPiece> : GearBag
    where TPiece : GearPiece, new()
{
    protected abstract Dictionary<string, TPiece> Pieces { get; }

    public override IReadOnlyCollection<string> Keys => Pieces.Keys;
    public override TPiece this[string key] => Pieces[key];

    public override bool Contains(string key) => Pieces.ContainsKey(key);

    public override TPiece Add(string key)
    {
        Pieces.Add(key, new TPiece());
        return Pieces[key];
    }

    public override void Remove(string key) => Pieces.Remove(key);
}

public sealed class GunBag : GearBag<GunData>
{
    public Dictionary<string, GunData> allGun = [];

    /// <summary>This gun's own chips.</summary>
    public int chip;
    protected override Dictionary<string, GunData> Pieces => allGun;
}

public sealed class HeadBag : GearBag<HeadData>
{
    public Dictionary<string, HeadData> allHead = [];

    protected override Dictionary<string, HeadData> Pieces => allHead;
}

public sealed class BodyBag : GearBag<BodyData>
{
    public Dictionary<string, BodyData> allBody = [];

    protected override Dictionary<string, BodyData> Pieces => allBody;
}

public sealed class HandBag : GearBag<HandData>
{
    public Dictionary<string, HandData> allHand = [];

    protected override Dictionary<string, HandData> Pieces => allHand;
}

public sealed class KneeBag : GearBag<KneeData>
{
    public Dictionary<string, KneeData> allKnee = [];

    protected override Dictionary<string, KneeData> Pieces => allKnee;
}
