namespace Coverline.Content;

/// <summary>
/// The bench on which a <see cref="GunDesign"/> is drawn in one skin. Each material gives the builder ready painted,
/// as in <c>g.Metal.Tube(...)</c>, and draws into the piece that was last begun.
/// </summary>
public sealed partial class GunSmith(GunDesign design, GunSkin skin)
{
    static readonly Color RubberColor = "#2B303B";
    static readonly Color ShadowColor = "#12151D";
    static readonly Color SteelColor = "#B4BECB";
    static readonly Color BrassColor = "#E9B44C";

    readonly Dictionary<(GunPiece, bool Patterned), MeshBuilder> builders = [];
    GunPiece piece = GunPiece.Frame;

    /// <summary>The receiver, in the skin's main colour and pattern.</summary>
    public MeshBuilder Body => Painted(skin.Body, patterned: true);

    /// <summary>Stock and handguard, in the skin's second colour and its pattern.</summary>
    public MeshBuilder Trim => Painted(skin.Trim, patterned: true);

    /// <summary>Grooves and recesses in the body.</summary>
    public MeshBuilder Groove => Painted(skin.Body.Shade(0.55f));

    public MeshBuilder Metal => Painted(skin.Metal);
    public MeshBuilder Accent => Painted(skin.Accent);
    public MeshBuilder Rubber => Painted(RubberColor);
    public MeshBuilder Steel => Painted(SteelColor);
    public MeshBuilder Brass => Painted(BrassColor);

    /// <summary>Holes and slots.</summary>
    public MeshBuilder Shadow => Painted(ShadowColor);

    /// <summary>Every piece of the gun, in metres and in the order of <see cref="GunPiece"/>.</summary>
    public static Mesh[] Make(GunDesign design, GunSkin skin)
    {
        var smith = new GunSmith(design, skin);
        design.Draw(smith);
        return Array.ConvertAll(Enum.GetValues<GunPiece>(), smith.Finish);
    }

    public GunSmith Begin(GunPiece next)
    {
        piece = next;
        return this;
    }

    public MeshBuilder Painted(Color color, bool patterned = false) => Builder(piece, patterned).Paint(color);

    public MeshBuilder Glowing(Color color) => Builder(piece, patterned: false).Paint(color, glow: 1);

    MeshBuilder Builder(GunPiece of, bool patterned)
    {
        if (!builders.TryGetValue((of, patterned), out var builder))
            builders[(of, patterned)] = builder = new MeshBuilder();
        return builder;
    }

    Mesh Finish(GunPiece finished)
    {
        var painted = Builder(finished, patterned: true).Build();
        var m = new MeshBuilder();
        using (m.At(Vector3.Zero, scale: GunDesign.Millimetre))
        {
            m.Add(painted).Add(Builder(finished, patterned: false).Build());
            skin.Pattern?.Print(painted, m);
        }
        return m.Build();
    }
}
