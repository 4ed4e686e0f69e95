/*
 * Draws a bolt-action rifle in which the telescope is part of the fixed body and not one of the
 * tiers. Stock and Action draw the wood and the metal, after which Draw adds the rail and scope
 * and opens the separate pieces with Begin. The bolt piece holds the rod, the bent handle and the
 * knob, so they travel together. Lengths are in millimetres, with z towards the muzzle.
 */
namespace Coverline.Content;

/// <summary>The bolt-action rifle: thumbhole stock, long fluted barrel and a big telescope.</summary>
sealed class SniperDesign : GunDesign
{
    /// <summary>The height of the telescope's axis.</summary>
    public const float SightLine = 152;

    public override string Name => "Sniper";
    public override Vector3 Muzzle => new(0, 88, 700);

    /// <summary>
    /// BoltHandle lies close to the knob at (52, 66, 2), out to the side of the gun, and has to
    /// follow it if the handle is bent differently.
    /// </summary>
    public override Handling Handling { get; } =
        new()
        {
            Action = GunAction.BoltAction,
            Stance = new(0.185f, -0.345f, 0.7f),
            Support = new(new(0, 62, 270), 52, 48),
            Magazine = new(0, 0, 138),
            BoltHandle = new(50, 70, 10),
            BoltTravel = 70,
            Port = new(19, 94, 105),
            ReloadSeconds = 2.4f,
            Kick = 2.6f,
        };

    public override void Draw(GunSmith g)
    {
        Stock(g);
        Action(g);
        g.Rail(0, 190, 105);
        g.Scope(92, 114, reach: 150, bell: 30);

        g.Begin(GunPiece.Magazine).Magazine(g.Metal, [(138, 56), (138, 4), (138, -14)], 78, 27);
        // The rod starts at z -44, behind the receiver's end at -20, and lies inside it from there
        // on. The pipe leads from the rod out to the side and down.
        g.Begin(GunPiece.Bolt).Steel.Tube(-44, 100, 90, 11).Pipe([new(0, 90, 8), new(34, 88, 6), new(50, 70, 2)], 5);
        g.Accent.Sphere(new(52, 66, 2), 12, sides: 6).Tube(-52, -42, 90, 8);

        g.Begin(GunPiece.IronSights).FrontSight(618, 98);
        g.Begin(GunPiece.Tier1).Bipod(372, 44);
        g.Begin(GunPiece.Tier2).Laser(340, 66, 52);
        g.Begin(GunPiece.Tier3).Cartridges(-216, 36, 42, hull: "#D9A03C", radius: 7);
        // The hood's outline goes out at radius 31 to 33 and comes back at 28. With no caps it
        // stays an open ring that can be looked through.
        g.Metal.Spindle(SightLine, [(31, 240), (33, 244), (33, 296), (28, 296), (28, 240)], capped: false);
        // The overlap of 76 is more than the length of the muzzle block, 700 - 636 = 64.
        g.Begin(GunPiece.Tier4).Silencer(radius: 26, overlap: 76);
    }

    static void Stock(GunSmith g)
    {
        g.Body.Profile(
            [(-60, 78), (392, 84), (402, 72), (392, 44), (200, 36), (184, 24), (90, 24), (86, 42), (-60, 42)],
            50,
            bevel: 9
        );
        // The outline runs under the butt and forward along the grip's foot at y -62, then back
        // round the inside, which leaves the thumbhole open.
        g.Body.Profile(
            [
                (-50, 78),
                (-268, 78),
                (-268, -48),
                (-206, -48),
                (-186, -26),
                (-126, -30),
                (-84, -62),
                (-8, -62),
                (-8, -42),
                (-74, -34),
                (-100, -6),
                (-90, 30),
                (-50, 44),
            ],
            42,
            bevel: 8
        );
        g.Trim.Profile([(-104, 76), (-116, 104), (-226, 104), (-234, 76)], 40, bevel: 8)
            .Bar(214, 330, 42, 60, 52, bevel: 3);
        g.Rubber.Bar(-296, -276, -52, 82, 44, bevel: 6);
        g.Accent.Bar(-277, -267, -46, 77, 40, bevel: 2);
        g.Shadow.Ribs(4, 232, 372, 67, 73, 51, fill: 0.7f);
        g.Steel.Pin(-30, 60, 52).Pin(60, 60, 52).Pin(190, 58, 52).Pin(-240, -20, 44).Pin(-240, 56, 44);
        g.PistolGrip(g.Trim);
    }

    static void Action(GunSmith g)
    {
        // The barrel runs on to z 650, 14 into the muzzle block that starts at 636, so no gap
        // opens at the joint.
        g.Metal.Bar(-20, 196, 72, 106, 38, bevel: 8).Tube(194, 650, 88, 15, frontRadius: 12);
        g.Shadow.Bar(420, 600, 86, 90, 26);
        g.Metal.Profile([(636, 78), (648, 70), (700, 70), (700, 106), (648, 106), (636, 98)], 42, bevel: 7);
        g.Shadow.Ribs(3, 654, 692, 79, 97, 43);
        g.Bore(700, 8);
        g.Port(38);
    }
}
