/*
 * Describes an assault rifle: its name, its muzzle, the points where hands and moving parts meet
 * it, and the drawing itself. Draw lays down the fixed body first, through Receiver and Forend,
 * and then opens the separate pieces with Begin. What follows a Begin belongs to that piece, so
 * the order of calls matters. Outline points give the distance along the gun first and the height
 * second.
 */
namespace Coverline.Content;

/// <summary>The old assault rifle: curved magazine, gas tube over the barrel and a dropping stock.</summary>
sealed class AK47Design : GunDesign
{
    public override string Name => "AK47";
    public override Vector3 Muzzle => new(0, 84, 560);

    /// <summary>
    /// These points must agree with the shapes in Draw: the bolt handle's 140 along the gun, for
    /// example, is where the bolt's pin is drawn.
    /// </summary>
    public override Handling Handling { get; } =
        new()
        {
            Stance = new(0.18f, -0.31f, 0.65f),
            Support = new(new(0, 76, 275), 48, 48),
            Magazine = new(0, -70, 185),
            MagazinePull = new(0, -60, 35),
            BoltHandle = new(0, 85, 140),
            BoltTravel = 80,
            Port = new(20, 96, 105),
            ReloadSeconds = 2,
            Kick = 1.25f,
        };

    public override void Draw(GunSmith g)
    {
        Receiver(g);
        Forend(g);
        g.Trim.Profile(
            [(-44, 90), (-100, 76), (-118, 82), (-262, 72), (-266, -32), (-250, -32), (-96, 36), (-44, 48)],
            38,
            bevel: 9
        );
        // One unit wider than the stock, so the plate stands out by half a unit on either side.
        g.Metal.Profile([(-260, 75), (-271, 73), (-275, -34), (-264, -35)], 39, bevel: 3).Pin(-200, 24, 40, 7);

        // The path starts at height 56, inside the receiver, and bends forward as it drops.
        g.Begin(GunPiece.Magazine)
            .Magazine(g.Metal, [(134, 56), (139, 10), (153, -32), (176, -70), (198, -95), (214, -109)], 60, 26);
        g.Begin(GunPiece.Bolt).Steel.Pin(140, 96, 30, 6, x: 32).Bar(100, 150, 91, 102, 4, x: 20);

        g.Begin(GunPiece.IronSights).Steel.Profile([(166, 128), (168, 138), (176, 138), (178, 133), (222, 126)], 16);
        g.Begin(GunPiece.Tier1).Rail(20, 130, 116);
        g.DotSight(76, 125);
        g.Begin(GunPiece.Tier2).Laser(388, 100, 22);
        g.Begin(GunPiece.Tier3).Foregrip(338, 58);
        g.Begin(GunPiece.Tier4).Silencer(overlap: 30);
    }

    static void Receiver(GunSmith g)
    {
        g.Body.Profile([(-46, 92), (214, 92), (214, 54), (172, 50), (100, 42), (-46, 44)], 38, bevel: 3);
        g.Body.Profile([(-44, 88), (-22, 117), (166, 117), (166, 88)], 39, bevel: 10);
        g.Body.Profile([(162, 90), (162, 126), (200, 128), (226, 120), (226, 90)], 30, bevel: 4);
        // Grooves are raised by a hair, not cut: 39 against the body's 38, and 39.6 against the
        // cover's 39. Widening either surface would bury them.
        g.Groove.Bar(116, 164, 60, 72, 39, bevel: 1)
            .Bar(-42, 164, 89, 92, 39.6f)
            .Ribs(3, 0, 90, 112, 118, 24, fill: 0.15f);
        g.Steel.Bar(-44, -30, 96, 106, 10, bevel: 2)
            .Pin(190, 74, 40, 3.5f)
            .Pin(202, 64, 40, 3.5f)
            .Pin(-28, 72, 40, 3.5f);
        g.Metal.Strap([(94, 44), (96, 16)], 12, 5);
        g.Controls(-6, 64, 38);
        g.Port(39);
        g.PistolGrip(g.Trim);
    }

    static void Forend(GunSmith g)
    {
        g.Trim.Profile([(214, 48), (240, 50), (256, 56), (346, 60), (346, 98), (214, 98)], 48, bevel: 10);
        g.Trim.Bar(230, 338, 101, 130, 37, bevel: 10);
        g.Shadow.Ribs(2, 252, 318, 95, 103, 38);
        g.Metal.Bar(342, 354, 60, 128, 36, bevel: 9).Tube(224, 424, 114, 10).Tube(350, 520, 64, 3.5f);
        g.Metal.Profile(
            [(408, 124), (428, 124), (452, 96), (452, 70), (420, 70), (420, 100), (408, 104)],
            22,
            bevel: 4
        );
        // The post tops out at 124 and the sight starts at 120, so its foot is sunk into the
        // metal.
        g.Metal.Profile([(498, 58), (526, 58), (526, 100), (522, 124), (510, 124), (498, 98)], 19, bevel: 3);
        g.Shadow.Pin(515, 106, 20, 5);
        g.Barrel(340, radius: 10, hiderLength: 28);
        g.FrontSight(516, 120, height: 26);
    }
}
