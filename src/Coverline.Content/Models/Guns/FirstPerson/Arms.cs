/*
 * Builds the meshes of the first-person arms and of the grenade. Right, Throwing and Grenade are
 * made once, when the class is initialised, while Left makes a new mesh on each call to fit the
 * hold it is given. Make sets the scale, then Fist or Cradle works out the joints round a bar
 * centred on the origin and passes them to Finger, Palm, Thumb and Forearm. Forearm turns the
 * space along the arm and adds Cloth and, on left arms, Watch.
 */
using static Coverline.Content.Uniform;

namespace Coverline.Content;

/// <summary>
/// The soldier's own arms, in sleeves and fingerless gloves. Each is one stiff piece about the middle of what it
/// holds, long enough for the elbow never to come into view. They are drawn in millimetres.
/// </summary>
static class Arms
{
    /// <summary>A little under life size, so that the hands leave the gun to be seen.</summary>
    const float Size = 0.88f;
    const float FingerRadius = 10.5f;
    /// <summary>
    /// Less than the 21 that two finger radii come to, so neighbouring fingers touch without a gap.
    /// </summary>
    const float FingerPitch = 20;

    /// <summary>
    /// Static initialisers run from top to bottom, and the meshes below are drawn as they do. The
    /// colours and elbow directions must stay above Right and Throwing, which would otherwise be
    /// drawn with default values.
    /// </summary>
    static readonly Color Glove = "#8A6B47";
    static readonly Color Padding = "#3A3F4B";
    static readonly Color Dial = "#63E6FF";

    /// <summary>
    /// Directions from wrist to elbow, of about unit length: out to the arm's own side, down and
    /// back.
    /// </summary>
    static readonly Vector3 ToRightElbow = new(0.42f, -0.5f, -0.76f);
    static readonly Vector3 ToLeftElbow = new(-0.5f, -0.62f, -0.6f);

    /// <summary>Round a pistol grip, with a finger on the trigger.</summary>
    public static Mesh Right { get; } =
        Make(m =>
        {
            const float GripRake = 14;
            // The whole arm is drawn inside this turn, so the forearm tilts with the grip. The
            // half sizes here are not divided by Size as they are in Left, so 18 comes out as
            // 15.84 millimetres.
            using (m.At(0, -4, -4, turn: new(GripRake, 0, 0)))
                Fist(m, new(18, 24), ToRightElbow, onTrigger: true);
        });

    /// <summary>The left arm with a grenade in its fist. The grenade is a mesh of its own, since it leaves.</summary>
    public static Mesh Throwing { get; } = Left(new(Vector3.Zero, 54, 54, IsUpright: true));

    /// <summary>
    /// Made at the same scale and about the same origin as Throwing, so one placement serves both
    /// while the grenade is held.
    /// </summary>
    public static Mesh Grenade { get; } =
        Make(m =>
        {
            m.Paint("#55703A").Lathe([(14, -32), (29, -16), (33, 6), (31, 30), (16, 48)], sides: 10);
            // The band's radius is 32.5 where the body's is 31.5, at y 24, so it stands 1 proud.
            m.Paint("#FFD23F").Lathe([(32.5f, 24), (29, 35)], sides: 10);
            m.Paint("#B4BECB")
                .Lathe([(11, 46), (11, 66), (7, 70)])
                .Strap([(6, 70), (-18, 66), (-34, 36), (-36, 0)], 12, 3);
        });

    public static Mesh Left(Handhold hold) =>
        Make(m =>
        {
            // Dividing by Size cancels the scale in Make, so the hand fits the real gun: a width
            // of 52 gives 29.5 here, and 29.5 x 0.88 is 26 again. Only the hold's sizes and
            // IsUpright are read, so its position is left to the caller.
            var half = new Vector2(hold.Width, hold.Breadth) / 2 / Size;
            if (!hold.IsUpright)
                Cradle(m, half);
            else
                using (m.Scaled(-1, 1, 1))
                    Fist(m, half, ToLeftElbow * new Vector3(-1, 1, 1), onTrigger: false);
        });

    static Mesh Make(Action<MeshBuilder> draw) =>
        MeshBuilder.Make(m =>
        {
            using (m.At(Vector3.Zero, scale: Size * GunDesign.Millimetre))
                draw(m);
        });

    /// <summary>A right hand round an upright bar of that half width and half depth.</summary>
    static void Fist(MeshBuilder m, Vector2 half, Vector3 toElbow, bool onTrigger)
    {
        const float IndexHeight = 28;
        // Centre lines of the fingers, 8.5 outside the bar. Bare fingers start with a radius of
        // 9.5, so they press 1 into the surface and no light shows between. For the half width of
        // 18, w is 26.5.
        var (w, d) = (half.X + FingerRadius - 2, half.Y + FingerRadius - 2);
        for (var i = 0; i < 4; i++)
        {
            var y = IndexHeight - i * FingerPitch;
            Vector3 knuckle = new(w + 4, y, d - 16);
            // The trigger finger reaches up to 32 beyond the front line before it bends in. The
            // others go across the front and end on the far side, the lower ones curling back a
            // little less.
            if (i == 0 && onTrigger)
                Finger(m, knuckle, new(w - 2, y - 2, d + 16), new(8, y - 8, d + 32), new(-8, y - 10, d + 28));
            else
                Finger(m, knuckle, new(w - 8, y, d + 2), new(4 - w, y, d), new(-w - 2, y, d - 24 + i * 2));
        }

        var wrist = new Vector3(w - 4, -20, d - 104);
        // Index and little knuckles are at y 28 and 28 - 60 = -32, the heights of the first and
        // last finger in the loop, so the palm meets them.
        Palm(
            m,
            wrist,
            new(w + 5, IndexHeight, d - 16),
            new(w + 5, IndexHeight - 3 * FingerPitch, d - 18),
            Vector3.Right
        );
        // The thumb goes round behind the bar, where z is near -d, and then forward along the
        // other side.
        Thumb(
            m,
            wrist + new Vector3(-8, 12, 12),
            new(w - 26, 32, -d - 8),
            new(w - 50, 38, 6 - d),
            new(w - 54, 36, 34 - d)
        );
        Forearm(m, wrist, toElbow, hasWatch: !onTrigger);
    }

    /// <summary>
    /// A left hand beneath a level bar of that half width and half height, its thumb along the near side.
    /// </summary>
    static void Cradle(MeshBuilder m, Vector2 half)
    {
        const float IndexReach = 40;
        var (w, h) = (half.X + FingerRadius - 3, half.Y + FingerRadius - 2);
        // Fingers sit at z 40, 20, 0 and -20. They come from beneath and climb the far side, and
        // each tip ends 3 lower than the one before it.
        for (var i = 0; i < 4; i++)
        {
            var z = IndexReach - i * FingerPitch;
            Finger(
                m,
                new(w - 22, -h - 4, z),
                new(w, 10 - h, z + 8),
                new(w + 1, h - 24, z + 14),
                new(w - 12, h - 2 - i * 3, z + 16)
            );
        }

        // The wrist hangs below and to the near side of the bar, so the palm's back faces down.
        var wrist = new Vector3(-w - 24, -h - 28, -48);
        Palm(m, wrist, new(-6, -h - 5, IndexReach), new(w - 14, -h - 7, IndexReach - 3 * FingerPitch), -Vector3.Up);
        Thumb(
            m,
            wrist + new Vector3(0, 10, 14),
            new(-w - 14, 12 - h, -14),
            new(-w - 6, h - 20, 6),
            new(8 - w, h - 2, 24)
        );
        Forearm(m, wrist, ToLeftElbow, hasWatch: true);
    }

    static void Finger(MeshBuilder m, Vector3 knuckle, Vector3 first, Vector3 second, Vector3 tip)
    {
        // Only the first joint is gloved, which makes the gloves fingerless.
        m.Paint(Glove).Limb(knuckle, first, FingerRadius + 1.5f, FingerRadius + 0.5f);
        // The pipe runs 5 past the given tip, in the direction of the last joint. Second and tip
        // must differ, or there is no direction to take.
        m.Paint(Skin)
            .Pipe([first, second, tip, tip + (tip - second).Normalized * 5], FingerRadius - 1, FingerRadius - 3);
    }

    static void Thumb(MeshBuilder m, Vector3 root, Vector3 first, Vector3 second, Vector3 tip)
    {
        m.Paint(Glove).Limb(root, first, 23, 16, sides: 8).Limb(first, second, 15, 13, sides: 8);
        // Covers the last quarter of the gloved joint, about 1 thicker than the glove, and so
        // hides the edge where the skin begins.
        m.Paint(Padding).Cylinder(Vector3.Lerp(first, second, 0.75f), second, 14.5f, 14);
        m.Paint(Skin).Limb(second, tip, 11.5f, 9.5f, sides: 8);
    }

    /// <param name="back">Roughly the way that the back of the hand faces.</param>
    static void Palm(MeshBuilder m, Vector3 wrist, Vector3 index, Vector3 little, Vector3 back)
    {
        // The line from little to index knuckle sets the hand's width, so the two points must not
        // coincide.
        var (across, knuckles) = ((index - little).Normalized, (index + little) / 2);
        var middle = Vector3.Lerp(wrist, knuckles, 0.5f) + back * 3;
        m.Paint(Glove).Skin([Oval(wrist, 27, 21), Oval(middle, 42, 19), Oval(knuckles, 43, 13)]);

        var (guard, patch) = (Vector3.Lerp(knuckles, wrist, 0.08f) + back * 11, middle + back * 15);
        m.Paint(Padding)
            .Limb(guard - across * 28, guard + across * 28, 11)
            .Limb(patch - across * 14, patch + across * 14, 10);

        // Four corners make half the ring, and subtracting the same offsets gives the opposite
        // four in continuing order. Each ring thus has eight points that match up with those of
        // the next.
        Vector3[] Oval(Vector3 center, float halfWidth, float halfThickness)
        {
            (float X, float Y)[] half = [(1, 0.45f), (0.65f, 1), (-0.65f, 1), (-1, 0.45f)];
            var offsets = half.Select(corner => across * halfWidth * corner.X + back * halfThickness * corner.Y);
            return [.. offsets.Select(offset => center + offset), .. offsets.Select(offset => center - offset)];
        }
    }

    static void Forearm(MeshBuilder m, Vector3 wrist, Vector3 toElbow, bool hasWatch)
    {
        // Inside this frame y runs from the wrist towards the elbow, and the heights below are
        // distances along the arm. Glove, skin, cuff and sleeve overlap, as with the glove's end
        // at 30 and the skin's start at 28, so that no gap opens.
        using (m.Along(wrist, wrist + toElbow))
        {
            m.Paint(Glove).Lathe([(16, -22), (27, -8), (28, 14), (31, 30)]);
            m.Paint(Padding).Lathe([(30, 6), (31.5f, 22)]);
            m.Paint(Skin).Lathe([(26, 28), (30, 84)]);
            m.Paint(Cuff).Lathe([(33, 72), (40, 78), (42, 104), (38, 110)]);
            Cloth(m);
            if (hasWatch)
                Watch(m);
        }
    }

    /// <summary>A tube whose rings tilt this way and that, which gives it folds, in blotches of three greens.</summary>
    static void Cloth(MeshBuilder m)
    {
        // Pairs here are (y, radius), the reverse of the points that Lathe takes.
        const int Sides = 9;
        ReadOnlySpan<(float Y, float Radius)> profile =
        [
            (104, 37),
            (136, 45),
            (158, 42),
            (200, 50),
            (226, 47),
            (290, 55),
            (380, 58),
            (640, 66),
        ];
        // The fixed seed gives every sleeve the same folds and blotches. Both draw on this one
        // sequence, so an added call to Next changes what comes after it.
        var random = new Random(5);
        var rings = new Vector3[profile.Length, Sides];
        for (var i = 0; i < profile.Length; i++)
        for (var j = 0; j < Sides; j++)
        {
            // Each ring is turned half a side, 20 degrees, from the last, which staggers the
            // triangles.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (j + i * 0.5f) / Sides);
            var (y, radius) = profile[i];
            // Each corner draws its own shift, from -12 to 11, weighted by its sine. The first
            // ring gets none and stays level, tucked into the cuff that ends at 110.
            rings[i, j] = new(sin * radius, y + (i == 0 ? 0 : sin * random.Next(-12, 12)), cos * radius);
        }

        // Plain Shirt is listed twice, so it has a half chance and the other two a quarter each.
        Color[] greens = [Shirt, Shirt, Shirt.Shade(0.8f), Shirt.Mix("#B5B878", 0.35f)];
        for (var i = 1; i < profile.Length; i++)
        for (var j = 0; j < Sides; j++)
        {
            // Wraps from side 8 back to 0 to close the tube.
            var next = (j + 1) % Sides;
            m.Paint(greens[random.Next(greens.Length)]).Triangle(rings[i - 1, j], rings[i - 1, next], rings[i, j]);
            // Keeps the paint of the triangle before it, so a blotch is a whole four-sided patch.
            m.Triangle(rings[i - 1, next], rings[i, next], rings[i, j]);
        }
    }

    static void Watch(MeshBuilder m)
    {
        // The case is centred at y 51, the middle of the strap's 42 to 60.
        m.Paint(Padding).Lathe([(30, 42), (32, 60)]).Box(new(0, 51, -30), new(34, 30, 14), bevel: 4);
        // The dial's face is at z -37.5 and the case's at -37, so the dial shows.
        m.Paint(Dial, glow: 1).Box(new(0, 51, -36), new(20, 16, 3));
    }
}
