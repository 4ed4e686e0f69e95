/*
 * Draws a carbine whose fixed body comes from Receiver, Handguard and Stock, followed by the parts
 * that Begin splits off as pieces of their own. Profile and Strap take (z, y) points in
 * millimetres, and Bar takes a z range, a y range and a width centred on x. The carrying handle
 * and rear sight belong to the iron sights piece, while the triangular front sight stays with the
 * body.
 */
namespace Coverline.Content;

/// <summary>The carbine: carrying handle, ribbed handguard, triangular front sight and sliding stock.</summary>
sealed class M4A1Design : GunDesign
{
    public override string Name => "M4A1";
    public override Vector3 Muzzle => new(0, 94, 505);

    /// <summary>
    /// Support follows the handguard: 52 is its width, and y 92 is about the middle of its 64 to
    /// 121.
    /// </summary>
    public override Handling Handling { get; } =
        new()
        {
            Stance = new(0.18f, -0.32f, 0.66f),
            Support = new(new(0, 92, 250), 52, 56),
            Magazine = new(0, -65, 132),
            BoltHandle = new(-22, 85, 90),
            Port = new(19, 96, 85),
            ReloadSeconds = 1.8f,
        };

    public override void Draw(GunSmith g)
    {
        Receiver(g);
        Handguard(g);
        Stock(g);

        g.Begin(GunPiece.Magazine)
            .Magazine(g.Metal, [(120, 50), (121, -10), (127, -50), (134, -80), (140, -98)], 56, 24);
        g.Begin(GunPiece.Bolt).Steel.Bar(-50, -38, 105, 113, 46, bevel: 2).Bar(-40, 20, 106, 112, 14);

        // The handle spans the rail where Tier1 puts its holo sight, at z 70, so the two pieces
        // run through each other if both are shown.
        g.Begin(GunPiece.IronSights)
            .Body.Profile(
                [(-22, 122), (10, 122), (14, 146), (112, 142), (118, 122), (146, 122), (132, 156), (-16, 164)],
                20,
                bevel: 3
            );
        g.RearSight(0, 158, height: 20);
        // The sight's base is 9 above the height given to Rail in Receiver, 116 + 9 = 125.
        g.Begin(GunPiece.Tier1).HoloSight(70, 125);
        g.Begin(GunPiece.Tier2).Laser(305, 98, 52);
        g.Begin(GunPiece.Tier3).Foregrip(318, 64);
        g.Begin(GunPiece.Tier4).Silencer();
    }

    static void Receiver(GunSmith g)
    {
        g.Body.Profile(
            [(-36, 80), (156, 80), (156, 22), (86, 10), (84, 42), (-8, 42), (-22, 58), (-36, 62)],
            34,
            bevel: 3
        );
        g.Body.Bar(-38, 158, 77, 116, 39, bevel: 8).Profile([(82, 20), (160, 32), (160, 19), (82, 7)], 39, bevel: 2);
        g.Groove.Bar(-34, 154, 76, 79, 35).Bar(100, 144, 40, 66, 35);
        g.Metal.Bar(74, 88, 58, 90, 5, bevel: 2, x: -20).Tube(-26, 22, 98, 8, x: 22);
        g.Rail(-28, 152, 116);
        g.Controls(10, 61, 34);
        g.Port(39);
        g.PistolGrip(g.Rubber);
    }

    static void Handguard(GunSmith g)
    {
        // Spindle points are (radius, z), the other way round from the (z, y) points of Profile.
        g.Metal.Spindle(93, [(22, 156), (29, 160), (26, 174)]);
        g.Trim.Profile([(172, 64), (344, 66), (344, 119), (172, 121)], 52, bevel: 13);
        g.Shadow.Ribs(5, 194, 324, 88, 98, 53);
        g.Rail(186, 332, 119);
        g.Barrel(340, radius: 10);
        g.Metal.Tube(342, 352, 93, 20).Tube(362, 374, 94, 14).Tube(396, 408, 94, 14);
        // The strap climbs from the barrel to a flat top at y 146, the height from which
        // FrontSight then starts.
        g.Metal.Strap([(367, 102), (388, 146), (399, 146), (402, 102)], 12, 9).Bar(392, 408, 70, 84, 8);
        g.FrontSight(394, 146, height: 24);
    }

    static void Stock(GunSmith g)
    {
        g.Metal.Tube(-150, -36, 95, 16).Tube(-52, -40, 95, 20);
        g.Trim.Profile(
            [(-96, 116), (-232, 118), (-238, 4), (-216, 2), (-172, 54), (-104, 68), (-96, 78)],
            40,
            bevel: 8
        );
        g.Shadow.Profile([(-218, 72), (-178, 72), (-220, 26)], 41).Bar(-214, -124, 92, 98, 41);
        g.Rubber.Profile([(-230, 120), (-246, 118), (-252, 2), (-236, 0)], 43, bevel: 4);
        g.Accent.Strap([(-112, 60), (-162, 48)], 18, 7);
    }
}
