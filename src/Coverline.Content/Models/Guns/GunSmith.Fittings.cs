namespace Coverline.Content;

// Fittings that many guns share. Each takes the place where it is fixed.
public sealed partial class GunSmith
{
    const float RailPitch = 17;

    /// <summary>How much a <see cref="Rail"/> adds to what it lies on.</summary>
    public const float RailHeight = 9;

    public void Rail(float back, float front, float y) =>
        Metal
            .Bar(back, front, y - 1, y + 5, 17)
            .Ribs((int)((front - back) / RailPitch) + 1, back, front, y + 4, y + RailHeight, 23);

    /// <summary>The usual raked grip about the origin, up to a receiver at y = 44.</summary>
    public void PistolGrip(MeshBuilder material)
    {
        material.Profile(
            [(-24, 52), (30, 46), (24, 18), (27, 6), (16, -2), (2, -56), (-42, -50), (-44, -38), (-16, 24)],
            31,
            bevel: 6
        );
        Metal.Profile([(5, -53), (4, -62), (-44, -55), (-44, -47)], 33, bevel: 2);
        Trigger(26, 44);
    }

    public void Trigger(float back, float top)
    {
        Metal.Strap(
            [
                (back - 4, top - 33),
                (back + 12, top - 38),
                (back + 48, top - 37),
                (back + 58, top - 26),
                (back + 58, top + 2),
            ],
            14,
            5
        );
        Accent.Strap([(back + 22, top + 2), (back + 21, top - 12), (back + 25, top - 22), (back + 32, top - 28)], 8, 6);
    }

    /// <summary>From <paramref name="back"/> to the muzzle, ending in a slotted flash hider.</summary>
    public void Barrel(float back, float radius, float hiderLength = 48)
    {
        var (y, tip) = (design.Muzzle.Y, design.Muzzle.Z);
        var (hider, wide) = (tip - hiderLength, radius + 4);
        Metal
            .Tube(back, hider, y, radius)
            .Spindle(y, [(radius, hider - 5), (wide, hider), (wide, tip - 4), (wide - 2, tip)], 8);
        Shadow
            .Bar(hider + hiderLength * 0.3f, tip - 7, y - 2.5f, y + 2.5f, wide * 1.9f)
            .Bar(hider + hiderLength * 0.3f, tip - 7, y - wide * 0.95f, y + wide * 0.95f, 5);
        Bore(tip, radius - 3);
    }

    public void Bore(float z, float radius) => Shadow.Tube(z - 2, z + 0.6f, design.Muzzle.Y, radius);

    /// <summary>A post between two guards.</summary>
    public void FrontSight(float z, float y, float height = 28)
    {
        Metal.Bar(z - 11, z + 11, y - 1, y + 8, 24, bevel: 2).Bar(z - 2, z + 2, y, y + height - 4, 3.5f);
        Metal.Mirrored(() =>
            Metal.Profile([(z - 10, y + 6), (z + 10, y + 6), (z + 4, y + height), (z - 4, y + height)], 3, x: 9)
        );
        Glowing(skin.Accent).Box(new(0, y + height - 3, z), new(4.5f));
    }

    /// <summary>A ring on a stalk.</summary>
    public void RearSight(float z, float y, float height = 28)
    {
        Metal.Bar(z - 15, z + 15, y - 1, y + 9, 27, bevel: 2).Bar(z - 3, z + 3, y, y + height - 9, 9);
        Metal.Torus(new(0, y + height - 3, z), Vector3.Forward, 8, 3, sides: 8);
        Steel.Pin(z, y + 5, 33);
    }

    /// <summary>A magazine whose middle follows a line downward, with two ribs and a floor plate.</summary>
    public void Magazine(MeshBuilder material, ReadOnlySpan<(float Z, float Y)> line, float depth, float width)
    {
        material.Strap(line, width, depth).Strap(line, width + 4, depth * 0.62f);
        Shadow.Strap(line[..^1], width + 5, 4);
        var (end, before) = (new Vector2(line[^1].Z, line[^1].Y), new Vector2(line[^2].Z, line[^2].Y));
        var plate = end + Vector2.Normalize(end - before) * 8;
        Accent.Beam(new(0, end.Y, end.X), new(0, plate.Y, plate.X), new(width + 7, depth + 6), bevel: 2);
        Brass.Tube(line[0].Z - depth * 0.4f, line[0].Z + depth * 0.4f, line[0].Y + 3, 5, frontRadius: 2.5f);
    }

    /// <summary>An ejection port on the right of a receiver that is <paramref name="width"/> wide.</summary>
    public void Port(float width)
    {
        var (y, z) = (design.Handling.Port.Y, design.Handling.Port.Z);
        Shadow.Bar(z - 32, z + 32, y - 9, y + 9, 3, x: width / 2 - 0.6f);
        Steel.Bar(z - 28, z + 14, y - 5, y + 6, 3, x: width / 2);
    }

    /// <summary>The fire selector and two pins, on both sides of a receiver.</summary>
    public void Controls(float z, float y, float width)
    {
        Steel.Pin(z, y, width + 5, 5.5f).Pin(z + 42, y - 3, width + 2, 3).Pin(z + 120, y + 6, width + 2, 3.5f);
        Accent.Strap([(z, y), (z + 22, y + 7)], width + 7, 5);
    }
}
