/*
 * Turns an Atmosphere into a mesh of coloured triangles around the origin. Build goes ring by ring
 * from the horizon up, taking direction and colour from Corner, and adds a flat sun disc unless
 * its alpha is 0. Atmosphere keeps the result, so the work is done once for each one whose sky is
 * drawn.
 */
namespace Coverline.Engine;

/// <summary>Makes the sky: the upper half of a unit ball, seen from inside, with the gradient in its vertices.</summary>
static class SkyDome
{
    const int Slices = 24;
    const float LowSkyElevation = 11;
    const float ZenithElevation = 36;
    const float SunRadius = 0.035f;

    /// <summary>
    /// Degrees, rising. 11 and 36, where the gradient bends, are among them, so that the bends fall
    /// on a ring of vertices.
    /// </summary>
    static readonly float[] Elevations = [0, 3, 7, 11, 17, 25, 36, 52, 70, 90];

    public static Mesh Build(Atmosphere air)
    {
        var vertices = new List<Vertex>();
        for (var ring = 0; ring < Elevations.Length - 1; ring++)
        {
            for (var slice = 0; slice < Slices; slice++)
            {
                var (lowLeft, lowRight) = (Corner(air, ring, slice), Corner(air, ring, slice + 1));
                var (highLeft, highRight) = (Corner(air, ring + 1, slice), Corner(air, ring + 1, slice + 1));
                vertices.AddRange(lowLeft, highLeft, highRight, lowLeft, highRight, lowRight);
            }
        }
        if (air.SunDisc.A > 0)
            AddSun(vertices, air);
        return new([.. vertices], isBaked: true);
    }

    static Vertex Corner(Atmosphere air, int ring, int slice)
    {
        var elevation = Elevations[ring];
        // Slice 24 wraps to 0, so the last column ends on exactly the corners that the first began
        // with.
        var direction = Quaternion.Euler(-elevation, slice % Slices * 360f / Slices, 0) * Vector3.Forward;
        var low = air.LowSky ?? air.Horizon.Mix(air.Zenith, 0.42f);
        // At 7 degrees it is 7/11 of the way from horizon to low sky, at 17 it is 6/25 of the way
        // from there to the zenith, and from 36 up it is the zenith's colour.
        var color =
            elevation <= LowSkyElevation
                ? air.Horizon.Mix(low, elevation / LowSkyElevation)
                : low.Mix(air.Zenith, Math.Min((elevation - LowSkyElevation) / (ZenithElevation - LowSkyElevation), 1));

        // The lowest ring stays as it is, to meet the haze without a seam.
        var nearSun = MathF.Pow(Math.Max(Vector3.Dot(direction, air.Lighting.ToSun), 0), 12);
        // The power of 12 keeps the glow close to the sun: 30 degrees away, about 0.18 of it is
        // left.
        var glow = ring == 0 ? 0 : 0.55f * nearSun * air.SunDisc.A;
        return new(direction, -direction, color.Mix(air.SunDisc, glow).WithAlpha(1).Packed);
    }

    static void AddSun(List<Vertex> vertices, Atmosphere air)
    {
        var toSun = air.Lighting.ToSun;
        var facing = Quaternion.Facing(toSun);
        for (var slice = 0; slice < Slices; slice++)
            vertices.AddRange(At(0, 0), At(slice + 1, SunRadius), At(slice, SunRadius));

        Vertex At(int slice, float radius)
        {
            // The disc stands one unit away, so a radius of 0.035 looks about 4 degrees wide.
            var (sin, cos) = MathF.SinCos(slice * MathF.Tau / Slices);
            return new(facing * new Vector3(cos * radius, sin * radius, 1), -toSun, air.SunDisc.WithAlpha(1).Packed);
        }
    }
}
