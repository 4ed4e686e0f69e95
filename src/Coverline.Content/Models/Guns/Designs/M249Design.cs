/*
 * Models a belt-fed gun in millimetres, z running towards the muzzle and y upwards, together with
 * the hold points and timing that go with it. Draw lays down the fixed body first, partly through
 * Receiver and Forend, and then opens the magazine, bolt, sights and tier pieces with Begin. What
 * is drawn after a Begin goes to that piece, so moving a line across one changes where it belongs.
 * Handling and Muzzle repeat places from the drawing by hand and have to change with it.
 */
namespace Coverline.Content;

/// <summary>The machine gun: a fat receiver fed by a belt from a box, with a carrying handle over the barrel.</summary>
sealed class M249Design : GunDesign
{
    public override string Name => "M249";
    public override Vector3 Muzzle => new(0, 98, 590);

    /// <summary>
    /// Support is measured from the forend: 62 is its width, and the centre's y of 64 lies midway
    /// between 36 and 92. Stance is in fractions, unlike the millimetre points after it.
    /// </summary>
    public override Handling Handling { get; } =
        new()
        {
            Stance = new(0.195f, -0.35f, 0.7f),
            Support = new(new(0, 64, 300), 62, 52),
            Magazine = new(-36, -45, 150),
            MagazinePull = new(-60, -50, 0),
            BoltHandle = new(-24, 112, 90),
            Port = new(28, 76, 140),
            ReloadSeconds = 3,
            Kick = 1.2f,
        };

    public override void Draw(GunSmith g)
    {
        Receiver(g);
        Forend(g);
        g.Trim.Profile(
            [
                (-56, 116),
                (-110, 104),
                (-150, 116),
                (-262, 116),
                (-266, -6),
                (-236, -6),
                (-196, 34),
                (-150, 26),
                (-130, 52),
                (-56, 56),
            ],
            44,
            bevel: 10
        );
        g.Rubber.Profile([(-260, 119), (-278, 117), (-282, -8), (-264, -9)], 46, bevel: 4);
        g.Shadow.Bar(-240, -168, 70, 90, 45);

        AmmoBox(g.Begin(GunPiece.Magazine));
        g.Begin(GunPiece.Bolt).Steel.Pin(190, 70, 30, 8, x: 40);

        g.Begin(GunPiece.IronSights).RearSight(-24, 140);
        g.Begin(GunPiece.Tier1).HoloSight(70, 151, size: 1.1f);
        g.Begin(GunPiece.Tier2).Bipod(420, 52);
        g.Begin(GunPiece.Tier3).Laser(352, 72, 62);
        // The overlap is 8 more than the hiderLength of 58 given to Barrel in Forend.
        g.Begin(GunPiece.Tier4).Silencer(radius: 25, overlap: 66);
    }

    static void Receiver(GunSmith g)
    {
        g.Body.Bar(-58, 240, 44, 118, 54, bevel: 6);
        g.Body.Profile([(-50, 116), (-44, 140), (110, 142), (122, 136), (206, 136), (216, 116)], 58, bevel: 8);
        // Grooves are 55.5 and 55 wide on a body of 54, since faces at equal depth would flicker
        // or vanish.
        g.Groove.Bar(-50, 230, 114, 118, 55.5f).Bar(-40, 96, 82, 98, 55);
        g.Shadow.Bar(112, 190, 96, 114, 56);
        g.Steel.Pin(208, 124, 62, 6).Pin(-42, 104, 56, 5).Pin(-42, 60, 56, 5).Pin(220, 62, 56, 5);
        g.Rail(4, 112, 141);
        g.Controls(14, 62, 54);
        g.PistolGrip(g.Rubber);
    }

    static void Forend(GunSmith g)
    {
        g.Trim.Profile([(236, 36), (372, 42), (388, 58), (388, 92), (236, 92)], 62, bevel: 11)
            .Bar(262, 392, 100, 126, 42, bevel: 10);
        g.Shadow.Ribs(6, 256, 366, 54, 80, 63, fill: 0.25f)
            .Ribs(5, 278, 378, 110, 116, 43)
            .Ribs(5, 278, 378, 120, 126.6f, 10);
        g.Barrel(236, radius: 12, hiderLength: 58);
        g.Metal.Tube(380, 470, 62, 11)
            .Bar(444, 470, 50, 116, 26, bevel: 6)
            .Strap([(246, 110), (248, 158), (262, 176), (280, 178)], 9, 10, x: 16);
        g.Rubber.Tube(274, 356, 178, 12, x: 16);
        g.FrontSight(457, 114, height: 44);
    }

    static void AmmoBox(GunSmith g)
    {
        g.Trim.Bar(96, 208, -72, 38, 112, bevel: 10, x: -14);
        g.Metal.Bar(92, 212, 20, 34, 118, bevel: 3, x: -14);
        g.Accent.Bar(122, 182, -34, -16, 113.5f, x: -14).Bar(144, 160, 6, 28, 122, bevel: 2, x: -14);
        // Centres of the rounds, 13.2 to 14.6 apart, so that rounds 13 thick do not run together.
        // The row climbs from the box and turns inwards until the last, at x -22, lies within the
        // receiver's side at -27.
        ReadOnlySpan<(float X, float Y)> belt =
        [
            (-58, 42),
            (-60, 56),
            (-59, 70),
            (-55, 84),
            (-47, 96),
            (-35, 103),
            (-22, 105),
        ];
        foreach (var (x, y) in belt)
        {
            g.Brass.Cylinder(new(x, y, 116), new(x, y, 166), 6.5f, sides: 6);
            g.Painted("#C96F3B").Cylinder(new(x, y, 166), new(x, y, 188), 5.5f, endRadius: 0, sides: 6);
            g.Rubber.Box(new(x, y, 140), new(13.5f, 14, 12));
        }
    }
}
