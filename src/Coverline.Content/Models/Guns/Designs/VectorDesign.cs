/*
 * Draws an angular sub-machine gun whose barrel lies low, at y 46, in front of a deep wedge that
 * takes the magazine. Receiver makes the upper shell, the wedge and the grip, and Draw adds the
 * barrel and stock before it opens the separate pieces with Begin. Outline points are (z, y) in
 * millimetres, and the marks on the sides are a little wider than what they lie on so that they
 * show.
 */
namespace Coverline.Content;

/// <summary>
/// The angular sub-machine gun: a deep wedge ahead of the grip, with the barrel at the height of the hand.
/// </summary>
sealed class VectorDesign : GunDesign
{
    public override string Name => "Vector";
    public override Vector3 Muzzle => new(0, 46, 362);

    /// <summary>
    /// MagazinePull follows the slope of the magazine. Its path goes back 12 for the first 70 down,
    /// which makes about 14 back for a pull of 80.
    /// </summary>
    public override Handling Handling { get; } =
        new()
        {
            Stance = new(0.17f, -0.27f, 0.68f),
            Support = new(new(0, 40, 245), 46, 56),
            Magazine = new(0, -140, 140),
            MagazinePull = new(0, -80, -14),
            BoltHandle = new(-26, 48, 235),
            Port = new(22, 50, 170),
            ReloadSeconds = 1.6f,
            Kick = 0.65f,
        };

    public override void Draw(GunSmith g)
    {
        Receiver(g);
        g.Barrel(290, radius: 10, hiderLength: 38);
        g.Metal.Bar(-74, -50, 56, 100, 36, bevel: 5);
        g.Trim.Profile(
            [(-70, 98), (-226, 98), (-232, -8), (-212, -8), (-196, 52), (-176, 70), (-70, 72)],
            28,
            bevel: 6
        );
        g.Shadow.Ribs(3, -186, -92, 80, 89, 29, fill: 0.75f);
        g.Rubber.Profile([(-224, 101), (-240, 99), (-246, -10), (-230, -11)], 36, bevel: 4);

        // The path starts at y -20, well inside the wedge, which ends near -80 there, so the joint
        // stays out of sight.
        g.Begin(GunPiece.Magazine).Magazine(g.Metal, [(164, -20), (152, -90), (141, -152), (138, -168)], 38, 25);
        g.Begin(GunPiece.Bolt).Accent.Bar(226, 252, 54, 66, 16, bevel: 3, x: -28);

        g.Begin(GunPiece.IronSights).RearSight(-26, 113);
        // Both iron sights stand at 113, which is 9 above the rail at 104, as does the holo sight
        // of Tier1.
        g.FrontSight(272, 113);
        g.Begin(GunPiece.Tier1).HoloSight(70, 113);
        g.Begin(GunPiece.Tier2).Laser(258, 86, 44);
        g.Begin(GunPiece.Tier3).Foregrip(278, 12);
        g.Begin(GunPiece.Tier4).Silencer(radius: 22);
    }

    static void Receiver(GunSmith g)
    {
        g.Trim.Profile(
            [(-54, 104), (292, 104), (304, 92), (304, 68), (104, 68), (88, 42), (-30, 42), (-54, 58)],
            44,
            bevel: 7
        );
        // The wedge is 45 wide and the upper shell 44, so the wedge covers the shell where they
        // overlap, between y 68 and 70 at the front.
        g.Body.Profile(
            [
                (92, 70),
                (300, 70),
                (300, 22),
                (290, 12),
                (212, 12),
                (196, -6),
                (180, -84),
                (78, -76),
                (66, -56),
                (88, 10),
            ],
            45,
            bevel: 6
        );
        g.Trim.Strap([(-4, -54), (76, -62)], 24, 13);
        g.Groove.Profile([(106, 22), (132, 22), (114, -62), (90, -60), (84, -50)], 46)
            .Ribs(4, 146, 184, -34, -8, 46, fill: 0.4f);
        // The first bar is the slot for the charging handle: the handle's z 226 to 252 lies within
        // 172 to 262.
        g.Shadow.Bar(172, 262, 56, 63, 46).Ribs(4, 120, 230, 82, 92, 45).Tube(300, 305, 86, 11);
        g.Steel.Pin(112, 50, 47, 4.5f).Pin(282, 30, 47, 4.5f).Pin(150, -64, 47, 4.5f);
        // The stripe is 46.5 wide, so it stands out over the groove's 46 as well as the wedge's
        // 45.
        g.Accent.Strap([(150, 30), (200, 30), (214, 42)], 46.5f, 5);
        g.Rail(-44, 288, 104);
        g.Controls(-6, 74, 44);
        g.Port(45);
        g.PistolGrip(g.Rubber);
    }
}
