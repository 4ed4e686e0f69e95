/*
 * Draws a bullpup as one shell with a sight bridge over it and a long magazine lying in the step
 * between them. Shell outlines the body and both hand holes, and Draw adds the barrel, bridge and
 * rail before it opens the separate pieces with Begin. Magazine is handed the result of such a
 * Begin, so what it draws leaves with the magazine and not with the shell.
 */
namespace Coverline.Content;

/// <summary>The bullpup: one rounded shell with two holes for the hands, and a clear magazine lying on top.</summary>
sealed class P90Design : GunDesign
{
    public override string Name => "P90";
    public override Vector3 Muzzle => new(0, 62, 250);

    /// <summary>
    /// The magazine's top is at 108 and the bridge's underside at 128, so a plain lift of 30 would
    /// run into the bridge. MagazinePull therefore also goes 35 sideways and 50 back.
    /// </summary>
    public override Handling Handling { get; } =
        new()
        {
            Stance = new(0.175f, -0.32f, 0.78f),
            Support = new(new(0, -8, 118), 42, 44, IsUpright: true),
            Magazine = new(-30, 80, -10),
            MagazinePull = new(-35, 30, -50),
            BoltHandle = new(-28, 40, 150),
            Port = new(20, 0, -110),
            ReloadSeconds = 1.9f,
            Kick = 0.7f,
        };

    public override void Draw(GunSmith g)
    {
        Shell(g);
        g.Barrel(190, radius: 9, hiderLength: 36);
        // The outline goes along the top at 146 and returns along the underside at 128, which
        // leaves the gap that the magazine lies in.
        g.Trim.Profile(
            [
                (150, 80),
                (200, 80),
                (196, 112),
                (176, 146),
                (40, 146),
                (28, 122),
                (40, 120),
                (50, 128),
                (146, 128),
                (156, 112),
            ],
            40,
            bevel: 5
        );
        // Mirrored takes a drawing action, so the one strut at x 26 also gets its twin on the
        // other side.
        g.Trim.Mirrored(() => g.Trim.Profile([(6, 66), (44, 66), (62, 138), (38, 138)], 7, bevel: 2, x: 26));
        g.Trim.Bar(38, 62, 128, 142, 56, bevel: 3);
        g.Rail(48, 172, 146);

        Magazine(g.Begin(GunPiece.Magazine));
        g.Begin(GunPiece.Bolt).Steel.Bar(146, 166, 56, 68, 70, bevel: 4);

        // Rear and front sights share base and height, 155 and 22, which keeps the line of sight
        // level. The base is 9 above the rail at 146.
        g.Begin(GunPiece.IronSights).RearSight(62, 155, height: 22);
        g.FrontSight(162, 155, height: 22);
        g.Begin(GunPiece.Tier1).DotSight(108, 155);
        g.Begin(GunPiece.Tier2).Laser(168, 104, 40);
        g.Begin(GunPiece.Tier3).Torch(214, 34);
        g.Begin(GunPiece.Tier4).Silencer(overlap: 44);
    }

    static void Shell(GunSmith g)
    {
        // The drop from 108 to 80 near z -130 is the step behind the magazine, whose underside at
        // 82 lies just over the shell.
        g.Body.Profile(
            [
                (-268, 108),
                (-140, 108),
                (-126, 80),
                (200, 80),
                (204, 44),
                (196, 34),
                (-56, 36),
                (-84, 22),
                (-94, -6),
                (-82, -32),
                (-96, -58),
                (-150, -40),
                (-268, -40),
            ],
            54,
            bevel: 10
        );
        g.Body.Strap([(8, 44), (0, 6), (-14, -28), (-36, -46)], 34, 42)
            .Strap([(-22, -50), (-60, -50), (-106, -42)], 40, 22);
        // The post between z of about 92 and 140 is what the left hand grips, so its width of 42
        // and its place agree with Support.
        g.Body.Profile(
            [
                (84, 40),
                (92, 14),
                (84, -12),
                (62, -24),
                (14, -20),
                (4, -42),
                (64, -48),
                (100, -62),
                (126, -58),
                (140, -34),
                (144, 8),
                (160, 24),
                (176, 16),
                (182, -8),
                (196, -8),
                (198, 40),
            ],
            42,
            bevel: 8
        );
        g.Accent.Strap([(46, 38), (44, 20), (50, 4)], 12, 9).Pin(46, -20, 38, 6);
        g.Rubber.Bar(-284, -264, -42, 110, 55, bevel: 7);
        g.Groove.Bar(-252, -126, 52, 56, 55).Ribs(4, -246, -176, -14, 26, 55, fill: 0.35f);
        g.Shadow.Bar(84, 172, 58, 66, 55);
        g.Steel.Pin(-120, 10, 56).Pin(-230, 82, 56).Pin(-40, 58, 56).Pin(116, -36, 44);
    }

    static void Magazine(GunSmith g)
    {
        g.Painted("#8A5A2B").Bar(-112, 150, 82, 108, 44, bevel: 5);
        // Both rows use the same count, range and fill, so the rounds seen from the side line up
        // with those seen from above. They stand 0.5 and 0.6 proud of the magazine.
        g.Brass.Ribs(16, -74, 136, 89, 101, 45, fill: 0.65f).Ribs(16, -74, 136, 100, 108.6f, 28, fill: 0.65f);
        g.Metal.Cylinder(new(0, 80, -106), new(0, 112, -106), 25, bevel: 3);
    }
}
