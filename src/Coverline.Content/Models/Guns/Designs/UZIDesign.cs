/*
 * Draws a small sub-machine gun with its magazine inside the grip and its stock made of two straps
 * and a butt plate. Receiver gives the stamped box, barrel and front sight, and Draw adds the grip
 * and stock and then opens the separate pieces with Begin. Lengths are in millimetres, z towards
 * the muzzle and y upwards.
 */
namespace Coverline.Content;

/// <summary>The compact sub-machine gun: a stamped box with the magazine through its grip, and a wire stock.</summary>
sealed class UZIDesign : GunDesign
{
    public override string Name => "UZI";
    public override Vector3 Muzzle => new(0, 76, 268);

    /// <summary>
    /// The knob is at z 128, and a BoltTravel of 70 takes it to 58. With its radius of 9 it stays
    /// within the slot in Receiver, z 40 to 140.
    /// </summary>
    public override Handling Handling { get; } =
        new()
        {
            Stance = new(0.165f, -0.28f, 0.72f),
            Support = new(new(0, 58, 148), 52, 46),
            Magazine = new(0, -120, -4),
            MagazinePull = new(0, -110, 0),
            BoltHandle = new(-8, 108, 110),
            BoltTravel = 70,
            Port = new(22, 90, 30),
            ReloadSeconds = 1.5f,
            Kick = 0.75f,
        };

    public override void Draw(GunSmith g)
    {
        Receiver(g);
        g.Rubber.Profile([(-30, 44), (26, 44), (24, -54), (-28, -54), (-32, -10), (-26, 22)], 35, bevel: 6);
        g.Shadow.Ribs(4, -18, 16, -42, 14, 36, fill: 0.3f);
        g.Trigger(26, 42);
        // One strap is drawn at x 15, and Mirrored supplies the other side.
        g.Metal.Mirrored(() => g.Metal.Strap([(-104, 66), (-180, 62), (-256, 70)], 6, 13, x: 15));
        g.Metal.Profile([(-250, 86), (-266, 86), (-262, 34), (-268, -14), (-254, -14), (-248, 34)], 40, bevel: 3);
        g.Steel.Pin(-180, 62, 40, 6).Pin(-112, 66, 42, 9);

        // The magazine's top is at y 30, inside the grip that ends at -54. A MagazinePull of 110
        // straight down brings it to -80, clear of the grip.
        g.Begin(GunPiece.Magazine).Magazine(g.Metal, [(-2, 30), (-2, -134), (-2, -150)], 36, 22);
        g.Begin(GunPiece.Bolt).Accent.Cylinder(new(0, 104, 128), new(0, 124, 128), 9, endRadius: 13, bevel: 3);

        g.Begin(GunPiece.IronSights).RearSight(-84, 107);
        // The rail comes with the sight, whose base is 9 higher, at 116.
        g.Begin(GunPiece.Tier1).Rail(-80, 10, 107);
        g.HoloSight(-34, 116, size: 0.9f);
        g.Begin(GunPiece.Tier2).Laser(158, 92, 44);
        g.Begin(GunPiece.Tier3).Foregrip(176, 36);
        // The overlap of 46 is the bare barrel ahead of the nut, z 222 to 268.
        g.Begin(GunPiece.Tier4).Silencer(overlap: 46);
    }

    static void Receiver(GunSmith g)
    {
        g.Body.Bar(-106, 194, 50, 107, 45, bevel: 6).Bar(-48, 94, 38, 54, 38, bevel: 3);
        g.Groove.Ribs(2, -92, 0, 84, 94, 46, fill: 0.8f).Bar(-92, 90, 66, 72, 46).Bar(70, 176, 90, 96, 46);
        g.Shadow.Bar(40, 140, 104, 107.6f, 8);
        g.Trim.Profile([(100, 82), (196, 82), (196, 46), (186, 35), (108, 35), (100, 44)], 53, bevel: 8);
        g.Shadow.Ribs(7, 112, 184, 46, 73, 54, fill: 0.3f);
        g.Metal.Spindle(76, [(18, 192), (20, 198), (20, 212), (13, 222)]).Tube(220, 268, 76, 9.5f);
        g.Steel.Pin(-38, 46, 41).Pin(82, 46, 41);
        g.Accent.Bar(2, 22, 42, 50, 42, bevel: 1);
        g.FrontSight(176, 107);
        g.Bore(268, 6);
        g.Port(45);
    }
}
