/*
 * Draws the parts that upgrades add to a gun, in the gun's millimetres with z along the barrel and
 * y up. Each method measures from a mounting point, or for the silencer from the design's muzzle,
 * and draws into the piece that Begin last chose. Kit, Accent, Steel, Rubber and Glowing repaint
 * one shared builder, so each run of shapes asks for its colour again. Trim draws into a second
 * builder, whose surfaces take the skin's pattern.
 */
namespace Coverline.Content;

// What a gun gains with its tiers. Each takes the place where it is fixed.
public sealed partial class GunSmith
{
    static readonly Color Reticle = "#FF3B30";
    static readonly Color Lens = "#58D5FF";
    static readonly Color Lamp = "#FFF6D0";
    static readonly Color KitColor = "#56627A";

    MeshBuilder Kit => Painted(KitColor);

    /// <summary>An open hood with a ring of light in it.</summary>
    public void HoloSight(float z, float y, float size = 1)
    {
        // The shift and scale act on the shared unpatterned builder, so the Accent and Glowing
        // shapes in this block move along with Kit. A Trim shape would stay behind.
        using (Kit.At(0, y, z, scale: size))
        {
            Kit.Bar(-42, 40, -3, 13, 34, bevel: 4).Profile([(8, 12), (40, 12), (36, 21), (14, 21)], 24, bevel: 2);
            Kit.Extrude(
                [
                    (-21, 8),
                    (-21, 44),
                    (-13, 53),
                    (13, 53),
                    (21, 44),
                    (21, 8),
                    (16, 8),
                    (16, 41),
                    (11, 47),
                    (-11, 47),
                    (-16, 41),
                    (-16, 8),
                ],
                depth: 34,
                bevel: 1.2f,
                z: -10
            );
            Accent.Bar(-22, 2, 18, 26, 43.5f).Pin(22, 6, 42, 6).Bar(-44, -40, 2, 9, 18);
            Glowing(Reticle).Torus(new(0, 30, -24), Vector3.Forward, 7, 1, sides: 8).Box(new(0, 30, -24), new(3));
        }
    }

    /// <summary>A short tube on a riser.</summary>
    public void DotSight(float z, float y)
    {
        var axis = y + 33;
        Kit.Profile(
            [(z - 28, y - 3), (z + 28, y - 3), (z + 28, y + 8), (z + 16, y + 20), (z - 16, y + 20), (z - 28, y + 8)],
            26,
            bevel: 3
        );
        // The profile starts inside the tube and runs back to the rim, which leaves a recess 7
        // deep at the eye end for the lens and the red dot.
        Kit.Spindle(
            axis,
            [
                (15, z - 33),
                (15, z - 40),
                (20, z - 40),
                (20, z - 26),
                (17, z - 22),
                (17, z + 20),
                (21, z + 26),
                (21, z + 42),
            ]
        );
        Accent.Spindle(axis, [(21.6f, z + 29), (21.6f, z + 36)]).Pin(z, axis, 46, 7.5f).Pin(z, y + 4, 35, 5);
        Kit.Cylinder(new(0, axis, z), new(0, axis + 25, z), 8);
        Glass(z - 34, axis, 15).Glass(z + 42, axis, 17);
        Glowing(Reticle).Box(new(0, axis, z - 35), new(5));
    }

    /// <summary>
    /// A telescope with turrets, on two rings. It reaches <paramref name="reach"/> to either side of z.
    /// </summary>
    public void Scope(float z, float y, float reach, float bell)
    {
        // The bell's underside clears y by 8: with y at 50 and a bell of 25, the axis is at 83 and
        // the bell reaches down to 58.
        var (axis, back, front) = (y + bell + 8, z - reach, z + reach);
        Kit.Spindle(
            axis,
            [
                (17, back + 7),
                (17, back),
                (22, back),
                (22, back + reach * 0.3f),
                (15, back + reach * 0.45f),
                (15, z + reach * 0.4f),
                (bell, z + reach * 0.7f),
                (bell, front),
            ]
        );
        Kit.Spindle(axis, [(15, z - 22), (20, z - 15), (20, z + 11), (15, z + 18)]);
        // At a reach of 100 the rings cover z - 48 to z - 32 and z + 22 to z + 38, clear of the
        // swell between z - 22 and z + 18. Below a reach of about 87 the front ring runs into it.
        foreach (var ring in (ReadOnlySpan<float>)[z - reach * 0.4f, z + reach * 0.3f])
            Metal.Bar(ring - 8, ring + 8, y - 3, axis, 24, bevel: 3).Spindle(axis, [(19, ring - 7), (19, ring + 7)], 8);
        Accent
            .Spindle(axis, [(bell + 1, front - 14), (bell + 1, front - 6)])
            .Spindle(axis, [(23, back + 12), (23, back + 19)]);
        Steel.Pin(z - 2, axis, 58, 10).Cylinder(new(0, axis, z - 2), new(0, axis + 31, z - 2), 11, bevel: 2);
        Glass(back + 6, axis, 17).Glass(front, axis, bell - 4);
    }

    /// <summary>A laser box on each side of a handguard that is <paramref name="width"/> wide.</summary>
    public void Laser(float z, float y, float width)
    {
        // The box is 18 wide, so it sinks 2 into the handguard: at a width of 50, x is 32 and the
        // box spans 23 to 41, while the side is at 25.
        var x = width / 2 + 7;
        foreach (var side in (ReadOnlySpan<float>)[x, -x])
        {
            Painted("#C8A971").Bar(z - 36, z + 30, y - 13, y + 13, 18, bevel: 4, x: side);
            Kit.Tube(z + 28, z + 42, y, 8, x: side).Bar(z - 8, z + 18, y - 6, y + 6, 20, x: side);
            Glowing(Reticle).Tube(z + 41, z + 45, y, 6, x: side).Bar(z - 27, z - 18, y - 4, y + 4, 19.5f, x: side);
        }
    }

    /// <summary>A torch slung beneath a part whose underside is at y.</summary>
    public void Torch(float z, float y)
    {
        var axis = y - 16;
        Kit.Bar(z - 24, z + 6, axis, y + 3, 20, bevel: 2)
            .Spindle(axis, [(9, z - 40), (12, z - 36), (12, z + 14), (17, z + 24), (17, z + 42)], 8);
        Accent.Spindle(axis, [(13, z - 30), (13, z - 20)], 8);
        Glowing(Lamp).Tube(z + 40, z + 45, axis, 14);
    }

    /// <summary>A stubby upright grip beneath a part whose underside is at y.</summary>
    public void Foregrip(float z, float y)
    {
        // Lathe turns its profile about the builder's own upright axis, so the origin has to be
        // moved to the mounting point first.
        using (Kit.At(0, y, z))
        {
            Kit.Bar(-24, 24, -12, 3, 28, bevel: 3)
                .Lathe([(13, -10), (15, -22), (13, -30), (16, -38), (14, -46), (17, -56), (16, -70)]);
            Accent.Lathe([(18, -68), (18, -75), (14, -78)]);
        }
    }

    /// <summary>Two legs, swung forward from under a part whose underside is at y.</summary>
    public void Bipod(float z, float y)
    {
        Kit.Bar(z - 18, z + 18, y - 16, y + 4, 34, bevel: 4);
        Accent.Pin(z, y - 8, 44, 6.5f);
        var (hip, foot) = (new Vector3(14, y - 8, z), new Vector3(40, y - 100, z + 92));
        // Steel and Rubber repaint the builder that is being mirrored, so their shapes appear on
        // both sides too.
        Kit.Mirrored(() =>
        {
            Kit.Cylinder(hip, Vector3.Lerp(hip, foot, 0.6f), 8, sides: 6);
            Steel.Cylinder(hip, foot, 5, sides: 6);
            Rubber.Cylinder(Vector3.Lerp(hip, foot, 0.88f), foot, 7, endRadius: 10, sides: 6);
        });
    }

    /// <summary>Spare rounds in loops on both sides of a part that is <paramref name="width"/> wide.</summary>
    public void Cartridges(float back, float y, float width, Color hull, float radius)
    {
        const int Count = 4;
        var pitch = radius * 2.4f;
        // With a radius of 10 the rounds sit 24 apart and span back - 10 to back + 82; the band
        // runs from back - 15 to back + 86 and stands 2 outside them.
        Rubber.Bar(back - radius * 1.5f, back + pitch * Count - radius, y - 9, y + 9, width + radius * 3.6f, bevel: 2);
        for (var i = 0; i < Count * 2; i++)
        {
            // Even i goes to -x and odd i to +x, while the whole-number i / 2 moves on after each
            // pair: i = 5 is the third round on the +x side.
            var at = new Vector3((i % 2 * 2 - 1) * (width / 2 + radius * 0.6f), y, back + i / 2 * pitch);
            Painted(hull).Cylinder(at - Vector3.Up * 28, at + Vector3.Up * 16, radius, sides: 6);
            Brass.Cylinder(at + Vector3.Up * 16, at + Vector3.Up * 27, radius + 1, sides: 6);
        }
    }

    /// <summary>Screws over the muzzle.</summary>
    public void Silencer(float radius = 21, float overlap = 56)
    {
        // The overlap reaches back over the barrel. Overlap and SilencerLength must together
        // exceed 68, or the trim sleeve, inset by 34 at each end, has no length left.
        var (y, back, front) = (design.Muzzle.Y, design.Muzzle.Z - overlap, design.Muzzle.Z + design.SilencerLength);
        Kit.Spindle(y, [(radius - 7, back), (radius, back + 12), (radius, front - 8), (radius - 5, front)]);
        Trim.Spindle(y, [(radius + 1.5f, back + 34), (radius + 1.5f, front - 34)]);
        Accent
            .Spindle(y, [(radius + 1, back + 18), (radius + 1, back + 26)])
            .Spindle(y, [(radius + 1, front - 26), (radius + 1, front - 18)]);
        Bore(front, 7);
    }

    /// <summary>
    /// Returns the smith and not the builder, so that calls for the two lenses of a sight can be
    /// chained.
    /// </summary>
    GunSmith Glass(float z, float y, float radius)
    {
        Builder(piece, patterned: false)
            .Gradient(Lens.Shade(0.45f), Lens, y - radius, y + radius, glow: 0.85f)
            .Ellipsoid(new(0, y, z), new(radius, radius, 1.5f), sides: 8);
        return this;
    }
}
