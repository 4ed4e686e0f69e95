/*
 * Draws a pump shotgun whose stock and grip are one wooden outline, with Receiver and Barrel
 * supplying the fixed metal. The pump, its rings and its action bar make up the bolt piece, so
 * they move as one. The magazine piece is a single shell, and the first tier brings its own rail
 * because the receiver has none. Lengths are in millimetres, with z towards the muzzle.
 */
namespace Coverline.Content;

/// <summary>
/// The trench shotgun: wooden stock, outside hammer, ringed pump and a vented shield over the barrel.
/// </summary>
sealed class S1897Design : GunDesign
{
    /// <summary>
    /// Shared by the loaded shell and the spare cartridges of Tier2, so that they match.
    /// </summary>
    static readonly Color ShellRed = "#D93A32";

    public override string Name => "S1897";
    public override Vector3 Muzzle => new(0, 76, 590);
    public override float SilencerLength => 110;

    /// <summary>
    /// BoltHandle equals Support's centre because the left hand holds the very part that is worked.
    /// It lies on the pump's axis, y 42, at about the middle of its z 268 to 404.
    /// </summary>
    public override Handling Handling { get; } =
        new()
        {
            Action = GunAction.Pump,
            Stance = new(0.175f, -0.285f, 0.6f),
            Support = new(new(0, 42, 335), 50, 50),
            Magazine = new(0, 20, 140),
            BoltHandle = new(0, 42, 335),
            BoltTravel = 72,
            Port = new(21, 68, 135),
            ReloadSeconds = 2.4f,
            Kick = 2.4f,
        };

    public override void Draw(GunSmith g)
    {
        Receiver(g);
        Barrel(g);
        g.Trim.Profile(
            [
                (44, 72),
                (44, 22),
                (14, 6),
                (-8, -18),
                (-18, -44),
                (-50, -38),
                (-62, -22),
                (-250, -84),
                (-262, -80),
                (-256, 26),
                (-78, 32),
                (-52, 22),
                (-20, 34),
            ],
            37,
            bevel: 9
        );
        g.Rubber.Profile([(-254, 29), (-270, 27), (-277, -86), (-260, -87)], 39, bevel: 4);

        // The shell that is thumbed in lies hidden in the receiver.
        g.Begin(GunPiece.Magazine).Painted(ShellRed).Tube(122, 178, 42, 11);
        // The brass head meets the hull at z 122 and is 1 wider in radius, which gives the shell
        // its rim.
        g.Brass.Tube(108, 122, 42, 12);

        g.Begin(GunPiece.Bolt).Trim.Spindle(42, [(17, 268), (26, 280), (26, 392), (18, 404)], 8);
        // Seven rings, at z 292 to 382 in steps of 15. Their radius of 26.4 lifts them just clear
        // of the wood at 26, and the last ends at 385, before the pump starts to taper at 392.
        for (var z = 292; z < 388; z += 15)
            g.Shadow.Tube(z, z + 3, 42, 26.4f);
        // The bar reaches from the pump back to z 180, inside the receiver's front at 204, so no
        // end shows at rest.
        g.Steel.Bar(180, 280, 46, 54, 3, x: -17);

        g.Begin(GunPiece.IronSights).Metal.Mirrored(() => g.Metal.Bar(176, 190, 92, 106, 6, bevel: 1, x: 6));
        g.Begin(GunPiece.Tier1).Rail(96, 190, 94);
        g.HoloSight(142, 103, size: 0.85f);
        g.Begin(GunPiece.Tier2).Cartridges(82, 58, 41, ShellRed, radius: 9);
        g.Begin(GunPiece.Tier3).Torch(480, 30);
        g.Begin(GunPiece.Tier4).Silencer(radius: 25, overlap: 30);
    }

    static void Receiver(GunSmith g)
    {
        g.Body.Profile([(38, 22), (38, 70), (56, 78), (76, 94), (204, 96), (204, 26), (190, 22)], 41, bevel: 7);
        g.Groove.Bar(84, 190, 36, 39, 42).Bar(188, 191, 32, 88, 42);
        g.Steel.Profile([(46, 72), (36, 92), (20, 98), (22, 106), (44, 102), (62, 80)], 10, bevel: 2)
            .Tube(58, 80, 84, 8);
        g.Steel.Pin(58, 52, 43, 5).Pin(166, 48, 43).Pin(84, 76, 43, 3);
        // The loading slot reaches down to y 21, 1 below the receiver's underside, or it would be
        // buried in the metal.
        g.Shadow.Bar(112, 184, 21, 24, 24);
        g.Trigger(26, 24);
        g.Port(41);
    }

    static void Barrel(GunSmith g)
    {
        g.Metal.Tube(200, 590, 76, 14)
            .Tube(200, 520, 42, 12)
            .Tube(520, 534, 42, 14, frontRadius: 10)
            .Tube(202, 220, 44, 18);
        g.Body.Tube(226, 500, 78, 20).Bar(498, 516, 26, 98, 36, bevel: 10).Tube(572, 588, 76, 16.5f);
        g.Shadow.Ribs(9, 242, 486, 74, 82, 37.6f, fill: 0.5f).Ribs(9, 242, 486, 90, 96.8f, 8, fill: 0.5f);
        g.Metal.Bar(516, 572, 52, 64, 12, bevel: 2);
        g.Brass.Sphere(new(0, 96, 578), 5, sides: 6);
        g.Bore(590, 11);
    }
}
