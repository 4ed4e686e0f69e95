namespace Coverline.Content;

/// <summary>A gun's pieces as loose nodes under one root, with the grip at the origin and no upgrade showing.</summary>
sealed class GunAssembly
{
    public GunAssembly(GunModel model)
    {
        // The bolt turns about the bore.
        var bore = Vector3.Up * model.Design.Muzzle.Y * GunDesign.Millimetre;
        IronSights = Piece(GunPiece.IronSights);
        Upgrades = [.. Enumerable.Range(0, GunModel.TopTier).Select(i => Upgrade(GunPiece.Tier1 + i))];
        UpgradeRoot = new Node("Upgrades").Containing(Upgrades.SelectMany(upgrade => upgrade.items));
        Root = Piece(GunPiece.Frame)
            .Containing(
                Piece(GunPiece.Magazine).Named(GunClips.Magazine),
                new Node(GunClips.Bolt).At(bore).Containing(Piece(GunPiece.Bolt).At(-bore)),
                IronSights,
                UpgradeRoot
            );

        Node Piece(GunPiece piece) => new Model(model[piece]);

        GunItem Upgrade(GunPiece piece) =>
            new()
            {
                items = [Piece(piece).Hidden()],
                isSilencer = piece == GunPiece.Tier4 && model.Design.SilencerLength > 0,
            };
    }

    public Node Root { get; }
    public Node IronSights { get; }
    public Node UpgradeRoot { get; }
    public List<GunItem> Upgrades { get; }
}
