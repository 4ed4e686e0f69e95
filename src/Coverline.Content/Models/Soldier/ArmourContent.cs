/*
 * Fills the catalog with the armour models and their icons, plus a bare hand. For each set,
 * AddPiece registers one worn mesh with a template that loads it, and one picture for each tier.
 * The catalog gets factories, and each draws its shapes through MeshBuilder.Make when it is run.
 */
namespace Coverline.Content;

/// <summary>Registers each piece of armour: its model as it is worn, and its icons.</summary>
static class ArmourContent
{
    const string BareHands = "armour/bareHands";

    static readonly Vector2 TileSize = new(128, 128);
    static readonly ArmourSet[] Sets = [new PatrolSet(), new AssaultSet(), new VanguardSet()];

    /// <summary>An icon's trimmings from the first tier on. As worn, a piece is the same at every tier.</summary>
    static readonly Color[] TierTrims = ["#8CFF5A", "#5CD6FF", "#E08CFF", "#FFD83D"];

    delegate void Piece(MeshBuilder m, Color trim);

    public static void AddTo(Catalog catalog)
    {
        Add(catalog, BareHands, m => ArmourSet.Hand(m, Uniform.Skin, Uniform.Skin));
        foreach (var (index, set) in Sets.Index())
        {
            AddPiece("Head", set.Helmet, set.Helmet, Portrait.From(yaw: 32, pitch: 8));
            AddPiece("Body", set.Vest, set.Vest, Portrait.From(yaw: 16, pitch: 8));
            AddPiece("Hand", set.Glove, set.Glove, Portrait.From(yaw: 62, pitch: -12, roll: 150));
            // A pad is worn on one knee at a time, but the icon shows two.
            AddPiece("Knee", set.KneePad, Pair(set.KneePad), Portrait.From(yaw: 18, pitch: 14));

            void AddPiece(string family, Piece worn, Piece pictured, Portrait view)
            {
                var id = $"{family}_{index + 1}";
                var framed = view with { Outline = 0.018f, Margin = 0.07f };
                Add(catalog, $"armour/{id}", m => worn(m, set.Trim));
                // The set's own trim comes first as tier 0, so the four tier colours become 1 to
                // 4: the first set's helmet has icons/Head_1/0 to icons/Head_1/4.
                foreach (var (tier, trim) in TierTrims.Prepend(set.Trim).Index())
                    catalog.Add<Picture>(
                        $"icons/{id}/{tier}",
                        () => new MeshPicture(MeshBuilder.Make(m => pictured(m, trim)), framed, TileSize)
                    );
            }
        }
    }

    static void Add(Catalog catalog, string path, Action<MeshBuilder> model)
    {
        catalog.Add(path, () => MeshBuilder.Make(model));
        catalog.AddTemplate(path, () => new Model(catalog.Load<Mesh>(path)).Named(path));
    }

    static Piece Pair(Piece one) =>
        (m, trim) =>
            m.Mirrored(() =>
            {
                // The shift sits inside Mirrored so that it is mirrored too, which puts the pads
                // 0.21 apart.
                using (m.At(0.105f, 0, 0))
                    one(m, trim);
            });
}
