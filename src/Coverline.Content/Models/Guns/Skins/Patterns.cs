/*
 * Builds the patterns as flat patches on the slanted sheet that Pattern projects a gun onto, with
 * x towards the muzzle and y up. Pattern cuts triangles by keeping what lies left of each edge, so
 * each patch must be convex with its corners anticlockwise, and hollow shapes are put together
 * from several. Colours that overlap need different layers. The random prints use fixed seeds, so
 * a skin looks the same each time it is built.
 */
namespace Coverline.Content;

/// <summary>The prints that skins use. Each covers the largest gun.</summary>
static class Patterns
{
    /// <summary>
    /// Bounds on the sheet, in millimetres. The slant moves a point 30 out to the side by 18 along
    /// and 15 up, so they aren't plain gun coordinates.
    /// </summary>
    const float Back = -440;
    const float Front = 860;
    const float Bottom = -140;
    const float Top = 200;

    /// <summary>Ragged blots, a layer of them for each colour.</summary>
    public static Pattern Camo(params Color[] colors)
    {
        const int Corners = 5;
        var (pattern, random) = (new Pattern(), new Random(7));
        for (var layer = 0; layer < colors.Length; layer++)
        {
            // Scatter is lazy and shares this random, so its draws alternate with those for size
            // and turn. One more draw in the loop would change each later blot.
            foreach (var center in Scatter(random, across: 112, up: 62))
            {
                var (size, turn) = (
                    new Vector2(random.Next(26, 46), random.Next(13, 22)),
                    random.NextSingle() * MathF.Tau
                );
                // Rising angles keep the corners anticlockwise. The later shear, which lifts a
                // corner at (40, 0) to (40, 12), leaves the blot convex.
                var blot = Enumerable.Range(0, Corners).Select(i => Direction(turn + MathF.Tau * i / Corners) * size);
                pattern.Add(
                    colors[layer],
                    layer,
                    [.. blot.Select(corner => center + corner + Vector2.UnitY * corner.X * 0.3f)]
                );
            }
        }
        return pattern;
    }

    /// <summary>Slanting stripes that taper to points, as on a zebra or a tiger.</summary>
    public static Pattern Stripes(Color color)
    {
        var (pattern, random) = (new Pattern(), new Random(3));
        foreach (var center in Scatter(random, across: 40, up: 96, jitter: 0.3f))
        {
            var along = new Vector2(random.Next(14, 34), random.Next(52, 74));
            var across = new Vector2(random.Next(8, 13), -4);
            pattern.Add(color, 0, center - along, center + across, center + along, center - across);
        }
        return pattern;
    }

    /// <summary>Rows of breakers, each with a crest of foam.</summary>
    public static Pattern Waves(Color water, Color foam)
    {
        const float Length = 84;
        const float Height = 46;
        var pattern = new Pattern();
        // Each row starts 46 * 0.9 = 41.4 further on than the one beneath, about half a wave, so
        // crests don't stack.
        for (var y = Bottom + 8; y < Top; y += Height)
        for (var z = Back + y * 0.9f; z < Front; z += Length)
        {
            var at = new Vector2(z, y);
            pattern.Add(water, 0, at, at + new Vector2(Length, 0), at + new Vector2(62, 27), at + new Vector2(36, 22));
            // Foam overlaps the water in another colour, so it needs the layer above.
            pattern.Add(
                foam,
                1,
                at + new Vector2(20, 12),
                at + new Vector2(80, 20),
                at + new Vector2(62, 29),
                at + new Vector2(36, 24)
            );
        }
        return pattern;
    }

    /// <summary>Slanting bands, edge to edge, that go through the colours again and again.</summary>
    public static Pattern Bands(float width, params Color[] colors)
    {
        var pattern = new Pattern();
        var slant = new Vector2((Top - Bottom) * 0.55f, Top - Bottom);
        // Bands start slant.X = 187 early so that the leaning tops still reach Back. A width of 44
        // gives 34 bands. The width must be above zero for the loop to end, and at least one
        // colour is needed.
        for (var i = 0; i * width < Front - Back + slant.X; i++)
        {
            var left = new Vector2(Back - slant.X + i * width, Bottom);
            var right = left + Vector2.UnitX * width;
            pattern.Add(colors[i % colors.Length], 0, left, right, right + slant, left + slant);
        }
        return pattern;
    }

    /// <summary>Groups of chevrons that point at the muzzle.</summary>
    public static Pattern Chevrons(Color color)
    {
        const float Middle = 84;
        var pattern = new Pattern();
        for (var group = Back + 30; group < Front; group += 210)
        for (var i = 0; i < 3; i++)
        {
            var (tip, width) = (new Vector2(group + i * 28, Middle), Vector2.UnitX * (16 - i * 4));
            var (up, down) = (new Vector2(-80, 110), new Vector2(-80, -110));
            // A chevron is hollow, so each arm is a patch of its own; the two meet at the height
            // of the tip.
            pattern.Add(color, 0, tip, tip + width, tip + width + up, tip + up);
            pattern.Add(color, 0, tip + down, tip + width + down, tip + width, tip);
        }
        return pattern;
    }

    /// <summary>Four-pointed stars of several sizes.</summary>
    public static Pattern Sparkles(Color color)
    {
        var (pattern, random) = (new Pattern(), new Random(11));
        foreach (var center in Scatter(random, across: 58, up: 44, jitter: 0.6f))
        {
            var size = random.Next(9, 19);
            // A star is hollow too, so it is two crossed diamonds: size 12 gives half-axes of 12
            // by 4 and 4 by 12.
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(size, size / 3f), (size / 3f, size)])
            {
                var (across, up) = (Vector2.UnitX * x, Vector2.UnitY * y);
                pattern.Add(color, 0, center + across, center + up, center - across, center - up);
            }
        }
        return pattern;
    }

    /// <summary>Points in rows like brickwork, each pushed aside by up to a share of its cell.</summary>
    static IEnumerable<Vector2> Scatter(Random random, float across, float up, float jitter = 1)
    {
        // Odd rows start half a cell on: with across at 112, row 1 begins at -384. Jitter only
        // pushes forwards and up, so points can pass Front and Top.
        for (var row = 0; Bottom + row * up < Top; row++)
        for (var z = Back + row % 2 * across / 2; z < Front; z += across)
            yield return new(
                z + random.NextSingle() * across * jitter,
                Bottom + (row + random.NextSingle() * jitter) * up
            );
    }

    static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
