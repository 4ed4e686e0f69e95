namespace Coverline.Content;

/// <summary>One of the guns that a player can own: a design in a skin. Its meshes are made when first needed.</summary>
public sealed class GunModel(string id, GunDesign design, GunSkin skin)
{
    public const int TopTier = 4;

    readonly Lazy<Mesh[]> pieces = new(() => GunSmith.Make(design, skin));

    public string Id => id;
    public GunDesign Design => design;

    public Mesh this[GunPiece piece] => pieces.Value[(int)piece];

    /// <summary>The whole gun as it looks at a tier.</summary>
    public Mesh AtTier(int tier)
    {
        var m = new MeshBuilder().Add(this[GunPiece.Frame]).Add(this[GunPiece.Magazine]).Add(this[GunPiece.Bolt]);
        if (tier == 0)
            m.Add(this[GunPiece.IronSights]);
        for (var i = 0; i < tier; i++)
            m.Add(this[GunPiece.Tier1 + i]);
        return m.Build();
    }
}
