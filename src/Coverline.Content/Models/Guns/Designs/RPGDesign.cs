/*
 * Draws a launcher as shapes turned about one line, the height Axis, which the muzzle, sights and
 * rocket share. Launcher makes the fixed tube and grips, and Rocket fills the magazine piece, so
 * that the rocket can come away from the tube. Spindle points are (radius, z) in millimetres,
 * while Profile points are (z, y).
 */
namespace Coverline.Content;

/// <summary>The rocket launcher: a sleeved tube with a bell behind and the warhead standing out in front.</summary>
sealed class RPGDesign : GunDesign
{
    /// <summary>
    /// Sights are placed at Axis + 26 because 26 is the tube's radius, which makes its top y 110. A
    /// change of radius has to reach those sums too.
    /// </summary>
    const float Axis = 84;

    public override string Name => "RPG";
    public override Vector3 Muzzle => new(0, Axis, 270);
    public override float SilencerLength => 0;

    /// <summary>
    /// BoltHandle repeats Support's centre, the front grip. The rocket's rod starts at z 130 and
    /// the tube ends at 270, so a MagazinePull of 170 forward clears the mouth by 30.
    /// </summary>
    public override Handling Handling { get; } =
        new()
        {
            Action = GunAction.Rocket,
            Stance = new(0.21f, -0.35f, 0.76f),
            Support = new(new(0, 2, 170), 32, 42, IsUpright: true),
            Magazine = new(0, 70, 310),
            MagazinePull = new(0, 0, 170),
            BoltHandle = new(0, 2, 170),
            Port = new(0, Axis, -300),
            ReloadSeconds = 2,
            Kick = 3.2f,
        };

    public override void Draw(GunSmith g)
    {
        Launcher(g);
        Rocket(g.Begin(GunPiece.Magazine));

        g.Begin(GunPiece.IronSights).RearSight(40, Axis + 26, height: 42);
        g.FrontSight(240, Axis + 26, height: 42);
        g.Begin(GunPiece.Tier1).Rail(10, 130, Axis + 26);
        g.Scope(70, Axis + 35, reach: 76, bell: 24);
        g.Begin(GunPiece.Tier2).Laser(208, Axis, 50);
        g.Begin(GunPiece.Tier3)
            .Rubber.Profile(
                [(-70, 56), (-190, 56), (-204, -4), (-184, -4), (-164, 26), (-100, 26), (-82, 10), (-66, 14)],
                42,
                bevel: 7
            );
        g.Accent.Pin(-132, 40, 45, 7);
        // Tier4 is a flared ring here and not a silencer, which goes with the SilencerLength of 0.
        g.Begin(GunPiece.Tier4).Body.Spindle(Axis, [(27, 248), (46, 262), (46, 280), (30, 272)], capped: true);
        g.Glowing("#FF9A2E").Spindle(Axis, [(47, 266), (47, 273)]).Spindle(Axis, [(39, -142), (39, -130)]);
    }

    static void Launcher(GunSmith g)
    {
        // The outline starts inside the bell, runs back to the lip at z -402 and returns along the
        // outside, so the bell is hollow with a lip 6 thick.
        g.Body.Spindle(
            Axis,
            [(20, -330), (50, -402), (56, -402), (56, -392), (28, -310), (26, -290), (26, 246), (31, 250), (31, 270)]
        );
        g.Trim.Spindle(Axis, [(27, -256), (37, -236), (37, -60), (32, -40), (32, -10), (27, -4)]);
        // A collection expression has no type of its own, so foreach needs the cast.
        foreach (var z in (ReadOnlySpan<float>)[-226, -76])
            g.Metal.Spindle(Axis, [(38.5f, z - 6), (38.5f, z + 6)]);
        foreach (var z in (ReadOnlySpan<float>)[-296, 20, 96, 170])
            g.Metal.Spindle(Axis, [(29, z - 9), (29, z + 9)]);
        g.Accent.Spindle(Axis, [(27, 122), (27, 134)]).Spindle(Axis, [(27, 140), (27, 145)]);
        g.Metal.Bar(-26, 104, 42, 66, 28, bevel: 4).Bar(148, 194, 44, 66, 26, bevel: 4);
        g.Trim.Profile([(152, 48), (192, 48), (190, -46), (150, -46), (146, -10)], 31, bevel: 7);
        g.Steel.Pin(0, 54, 31).Pin(88, 54, 31).Pin(170, 54, 29);
        g.PistolGrip(g.Trim);
        g.Bore(270, 23);
    }

    static void Rocket(GunSmith g)
    {
        // The rod's radius of 17 fits the bore of 23, and the warhead starts at z 284, ahead of
        // the mouth at 270.
        g.Metal.Tube(130, 310, Axis, 17);
        g.Body.Spindle(Axis, [(20, 284), (22, 312), (49, 384), (49, 424), (16, 528)]);
        g.Accent.Spindle(Axis, [(50, 396), (50, 412)]).Spindle(Axis, [(17, 526), (14, 546), (6, 562)]);
    }
}
