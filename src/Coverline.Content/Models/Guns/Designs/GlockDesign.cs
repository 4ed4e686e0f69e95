/*
 * Describes a pistol whose slide moves apart from its frame. Draw puts the frame, with the barrel,
 * into the fixed body, and hands Slide a smith already switched to the bolt piece. Whatever Slide
 * draws therefore belongs to the moving part, while the rest stays put. The magazine, sights and
 * upgrade tiers follow as pieces of their own.
 */
namespace Coverline.Content;

/// <summary>The pistol: a square slide on a polymer frame.</summary>
sealed class GlockDesign : GunDesign
{
    public override string Name => "Glock";
    public override Vector3 Muzzle => new(0, 72, 178);
    public override float SilencerLength => 120;

    public override Handling Handling { get; } =
        new()
        {
            Stance = new(0.115f, -0.21f, 0.6f),
            Support = new(new(0, -18, 2), 58, 82, IsUpright: true),
            Magazine = new(0, -85, -20),
            MagazinePull = new(0, -90, -24),
            BoltHandle = new(-4, 50, 10),
            BoltTravel = 38,
            Port = new(15, 82, 62),
            ReloadSeconds = 1.4f,
            Kick = 1.1f,
        };

    public override void Draw(GunSmith g)
    {
        Frame(g);
        g.Begin(GunPiece.Magazine).Magazine(g.Metal, [(8, 40), (-16, -50), (-19, -62)], 40, 20);
        Slide(g.Begin(GunPiece.Bolt));

        g.Begin(GunPiece.IronSights).Shadow.Ribs(3, 112, 152, 41, 46, 30);
        // The sight stands on a bridge from the frame, so that the slide can run beneath it.
        g.Begin(GunPiece.Tier1)
            .Metal.Mirrored(() => g.Metal.Profile([(92, 44), (118, 44), (74, 96), (44, 96)], 3, x: 18));
        // The bridge ends at height 96, just below the sight's 97. Its sides stand at 18 from the
        // centre, clear of the slide's half width of 15.5.
        g.HoloSight(52, 97, size: 0.68f);
        g.Begin(GunPiece.Tier2).Torch(136, 40);
        g.Begin(GunPiece.Tier3).Accent.Profile([(-46, -48), (10, -50), (14, -66), (-54, -62)], 41, bevel: 4);
        // No new Begin comes before this block and its bore, so they appear with the third tier's
        // grip plate.
        g.Accent.Bar(173, 196, 54, 88, 31, bevel: 5);
        g.Bore(196, 7);
        g.Begin(GunPiece.Tier4).Silencer(radius: 18, overlap: 0);
    }

    static void Frame(GunSmith g)
    {
        g.Trim.Profile(
            [
                (-40, 56),
                (170, 56),
                (170, 44),
                (164, 37),
                (40, 37),
                (28, 22),
                (23, 4),
                (24, -6),
                (17, -14),
                (17, -28),
                (11, -36),
                (8, -56),
                (-46, -54),
                (-44, -30),
                (-22, 26),
                (-26, 40),
                (-42, 48),
            ],
            31,
            bevel: 5
        );
        g.Rubber.Profile([(-13, 18), (16, 18), (1, -44), (-36, -44)], 33, bevel: 1.5f);
        // The barrel ends at 178 and height 72, which matches Muzzle; change them together.
        g.Steel.Tube(100, 178, 72, 9).Bar(2, 28, 48, 54, 34, bevel: 1).Pin(62, 47, 33, 3);
        g.Accent.Bar(18, 28, 22, 30, 34, bevel: 1);
        g.Trigger(30, 40);
        g.Bore(178, 6);
    }

    static void Slide(GunSmith g)
    {
        g.Body.Bar(-34, 172, 56, 90, 31, bevel: 5);
        g.Groove.Ribs(6, -26, 18, 60, 84, 32, fill: 0.45f)
            .Ribs(4, 128, 156, 60, 84, 32, fill: 0.45f)
            .Bar(-35, -33, 60, 82, 18);
        // Reaches 5 + 11 = 16 sideways and 90.6 up, just beyond the slide's 15.5 and 90, so it
        // shows on both faces.
        g.Steel.Bar(44, 82, 74, 90.6f, 22, bevel: 2, x: 5);
        g.Metal.Bar(154, 164, 89, 98, 6).Mirrored(() => g.Metal.Bar(-28, -16, 89, 98, 8, x: 7));
        // The glowing marks start one unit behind their sights, so they show from the shooter's
        // side.
        g.Glowing("#8CFF6B")
            .Bar(153, 155, 92, 97, 4)
            .Mirrored(() => g.Glowing("#8CFF6B").Bar(-29, -27, 92, 96, 4, x: 7));
    }
}
