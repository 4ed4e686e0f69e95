/*
 * Draws a rifle from a long upper receiver, a narrower lower one and a stock built of overlapping
 * slabs. Receiver and Stock make the fixed body, and Draw adds the barrel and gas block and then
 * gives each removable or moving part its own piece through Begin. Points are in millimetres, (z,
 * y) in outlines, and the last width given is centred on x unless an offset follows.
 */
namespace Coverline.Content;

/// <summary>The battle rifle: one long slab of a receiver under a full rail, and a stock like a boot.</summary>
sealed class SCARDesign : GunDesign
{
    public override string Name => "SCAR";
    public override Vector3 Muzzle => new(0, 94, 515);

    /// <summary>
    /// BoltTravel has to fit the slot drawn in Receiver, z 70 to 212. The handle sits at 190, and
    /// 75 back from there is 115, still inside it.
    /// </summary>
    public override Handling Handling { get; } =
        new()
        {
            Stance = new(0.18f, -0.33f, 0.68f),
            Support = new(new(0, 94, 265), 50, 60),
            Magazine = new(0, -50, 130),
            BoltHandle = new(-26, 105, 190),
            BoltTravel = 75,
            Port = new(22, 100, 90),
            ReloadSeconds = 2,
            Kick = 1.15f,
        };

    public override void Draw(GunSmith g)
    {
        Receiver(g);
        Stock(g);
        g.Barrel(360, radius: 10.5f, hiderLength: 56);
        // The block's top at y 128 is where the front sight of the iron sights piece stands, so
        // the two heights go together.
        g.Metal.Bar(368, 400, 82, 128, 24, bevel: 5).Tube(398, 416, 118, 7);

        // The path begins at y 50, about 31 above the lower receiver's edge at that z, so the
        // magazine's top stays hidden inside.
        g.Begin(GunPiece.Magazine).Magazine(g.Trim, [(124, 50), (125, -10), (128, -60), (130, -78)], 68, 26);
        g.Begin(GunPiece.Bolt).Steel.Pin(190, 116, 26, 7, x: -32);

        g.Begin(GunPiece.IronSights).RearSight(-16, 141, height: 32);
        g.FrontSight(384, 128, height: 44);
        // Sights on the rail start 9 above it: 132 in Receiver, 141 here.
        g.Begin(GunPiece.Tier1).Scope(60, 141, reach: 72, bell: 23);
        g.Begin(GunPiece.Tier2).Laser(322, 96, 52);
        g.Begin(GunPiece.Tier3).Foregrip(334, 62);
        g.Begin(GunPiece.Tier4).Silencer(radius: 22, overlap: 64);
    }

    static void Receiver(GunSmith g)
    {
        g.Body.Profile([(-48, 76), (168, 76), (184, 68), (358, 68), (370, 84), (370, 132), (-48, 132)], 45, bevel: 8);
        g.Trim.Profile([(-46, 78), (168, 78), (166, 26), (86, 12), (84, 42), (-10, 42), (-46, 58)], 37, bevel: 4);
        // The slot is 46 wide on a body of 45, so it shows as a dark line on both flanks. Its
        // middle, y 116, is the height of the bolt handle.
        g.Shadow.Bar(70, 212, 112, 120, 46).Ribs(4, 230, 352, 110, 119, 46, fill: 0.7f);
        g.Groove.Bar(-40, 172, 86, 89, 46).Ribs(3, 104, 152, 34, 62, 38, fill: 0.3f);
        g.Metal.Bar(216, 352, 82, 98, 49).Ribs(8, 216, 352, 80, 100, 54).Bar(196, 354, 60, 70, 23);
        g.Steel.Pin(-28, 116, 47).Pin(-28, 100, 47).Pin(190, 94, 47, 5).Pin(20, 116, 47);
        g.Rail(-42, 364, 132);
        g.Controls(10, 61, 37);
        g.Port(45);
        g.PistolGrip(g.Rubber);
    }

    static void Stock(GunSmith g)
    {
        g.Metal.Bar(-62, -46, 62, 130, 42, bevel: 5);
        g.Trim.Profile([(-60, 126), (-160, 122), (-160, 70), (-100, 68), (-60, 60)], 38, bevel: 7);
        g.Trim.Profile(
            [(-150, 120), (-238, 120), (-242, 58), (-236, -4), (-204, -4), (-188, 44), (-150, 62)],
            42,
            bevel: 8
        );
        // The cheek piece is 46 wide over slabs of 38 and 42, so it wraps them instead of sinking
        // in.
        g.Body.Profile([(-84, 106), (-96, 138), (-190, 142), (-204, 106)], 46, bevel: 9);
        g.Shadow.Ribs(3, -220, -164, 80, 89, 43);
        g.Accent.Pin(-122, 88, 43, 8);
        g.Rubber.Profile([(-236, 123), (-252, 120), (-257, 58), (-250, -6), (-234, -7), (-240, 58)], 44, bevel: 4);
    }
}
