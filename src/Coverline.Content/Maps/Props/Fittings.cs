/*
 * Builds street furniture, ground marks, a perch, a van and skyline pieces as props, each a
 * nominal size plus a delegate that draws it from the colours and heights it captured. The mesh
 * builder carries state between calls: a Paint holds for the shapes after it until the next one,
 * and a frame from At or Turned lasts until its using scope ends, so moving a call can recolour or
 * shift what follows. Random choices and the width to fill come from the lot. Negative z is the
 * street side, since MapPlanner lays that edge of a frontage along the floor.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>Lamps, fences, towers, vehicles and marks on the ground, which turn up in any region.</summary>
public static class Fittings
{
    public static readonly Prop StreetLamp = new(
        0.3f,
        6,
        0.3f,
        (m, lot) =>
        {
            m.Paint(Paints.Iron).Drum(0, 0, 0, 0.14f, 0.9f, sides: 6).Drum(0, 0, 0, 0.08f, 5.8f, sides: 5, top: 0.055f);
            m.Bar(new(0, 5.7f, 0), new(0, 6.05f, -1.1f), 0.08f).Stack(0, 5.98f, -1.4f, 0.34f, 0.14f, 0.75f);
            m.Paint(Paints.Lamplight, glow: 1).Stack(0, 5.9f, -1.42f, 0.26f, 0.08f, 0.6f);
            lot.Light(new(0, 4.2f, -2), "#FFC870", range: 10);
        }
    )
    {
        // Only the post gets a bulk; the arm and head that reach out toward negative z have none.
        Body = [Bulk.Standing(default, new(0.22f, 5.8f, 0.22f))],
    };

    public static readonly Prop Wires = Prop.Ghost(
        1,
        6,
        1,
        (m, lot) =>
        {
            // The far end's sideways shift is drawn once and kept, so that its pole and both
            // cables meet. Each pole tops its upper cable by 0.4: 7 over 6.6, and 7.3 over 6.9.
            var (from, to) = (new Vector3(-lot.Width / 2, 6.6f, 0), new Vector3(lot.Width / 2, 6.9f, lot.Range(-1, 1)));
            m.Paint(Paints.Iron).Drum(from.X, 0, from.Z, 0.08f, 7, sides: 5).Drum(to.X, 0, to.Z, 0.08f, 7.3f, sides: 5);
            m.Cable(from, to, 0.6f).Cable(from - Vector3.Up * 0.4f, to - Vector3.Up * 0.3f, 0.9f);
        }
    );

    /// <summary>
    /// Drawn to lot.Width because MapPlanner.Build stretches or squeezes it: a pick of 4 in a
    /// stretch of 6 would leave 2, less than Sliver, so it becomes 6, while a gap of 1 is filled at
    /// width 1.
    /// </summary>
    public static readonly Frontage Railings = new(
        (m, lot) =>
        {
            // Moves the line to 0.2 behind the street edge, whatever the depth.
            using var line = m.At(0, 0, 0.2f - lot.Depth / 2);
            m.Paint(Paints.Concrete).Stack(0, 0, 0, lot.Width, 0.45f, 0.35f);
            m.Paint("#5E7590").Stack(0, 2, 0, lot.Width, 0.06f, 0.06f).Stack(0, 0.7f, 0, lot.Width, 0.06f, 0.06f);
            // One post, at the left end only; the next length of railing brings the post for the
            // right end.
            m.Stack(0.06f - lot.Width / 2, 0.45f, 0, 0.12f, 1.9f, 0.12f);
            foreach (var x in Spread(lot.Width, 0.3f))
                m.Patch(x, 0.45f, 0.045f, 1.75f);
            // The lot doesn't follow the builder's frame, so the offset is repeated here. The
            // height is the middle of the plinth, about half of 0.45, where Stack takes its foot.
            lot.Shade(new(0, 0.22f, 0.2f - lot.Depth / 2), new(lot.Width, 0.45f, 0.35f));
        }
    )
    {
        // Being a fence, it is lined after the walls and MapPlanner.Build empties its Body.
        Kind = FrontageKind.Fence,
        Widths = (3, 4),
        Depth = 1,
        Heights = [2.3f],
    };

    public static readonly Prop Drain = Prop.Ghost(
        0.8f,
        0,
        0.8f,
        (m, _) =>
        {
            m.Paint("#7A7C84").Mark(0, 0, 0.8f, 0.6f, coat: 3).Paint("#3C404C");
            foreach (var x in Spread(0.7f, 0.13f))
                m.Mark(x, 0, 0.07f, 0.46f, coat: 4);
        }
    );

    /// <summary>
    /// Only the width varies, from 0.6 of the size up to all of it; the depth stays at the full
    /// size.
    /// </summary>
    public static Prop Stain(Color color, float size = 1.8f) =>
        Prop.Ghost(size, 0, size, (m, lot) => m.Paint(color).Blot(lot, size * lot.Range(0.6f, 1), size));

    public static Prop Puddle(Color rim, Color water) =>
        Prop.Ghost(
            2,
            0,
            2.2f,
            (m, lot) => m.Paint(rim).Blot(lot, 2, 2.2f).Paint(water, glow: 0.45f).Blot(lot, 1.5f, 1.7f, coat: 4)
        );

    public static Prop Crack(Color color) =>
        Prop.Ghost(
            1.6f,
            0,
            1.6f,
            (m, lot) =>
            {
                using var turned = m.Turned(0, lot.Range(0, 180), 0);
                var from = new Vector3(0, 0.012f, -0.8f);
                // Four steps of 0.4 run from -0.8 to 0.8, the whole depth. Each sideways offset is
                // picked afresh rather than added to the last, so the crack can't wander out of
                // its plot.
                for (var step = 0; step < 4; step++)
                {
                    var to = new Vector3(lot.Range(-0.25f, 0.25f), from.Y, from.Z + 0.4f);
                    m.Paint(color).Triangle(from, to, to + Vector3.Right * 0.07f);
                    from = to;
                }
            }
        );

    /// <summary>A scatter of small things: pebbles, scraps, leaves.</summary>
    public static Prop Scraps(params Color[] colors) =>
        Prop.Ghost(
            1.4f,
            0,
            1.4f,
            (m, lot) =>
            {
                for (var i = 0; i < 4; i++)
                    using (m.At(lot.Range(-0.6f, 0.6f), 0, lot.Range(-0.6f, 0.6f), turn: new(0, lot.Range(0, 90), 0)))
                        m.Paint(lot.Pick(colors))
                            .Block(
                                default,
                                new(lot.Range(0.08f, 0.22f), 0.04f, lot.Range(0.08f, 0.16f)),
                                taper: new(0.7f)
                            );
            }
        );

    /// <summary>A perch: a deck on four braced legs, with a ladder.</summary>
    public static Prop Tower(float height, Color frame, Color deck)
    {
        const float Side = 2.2f;
        const float Leg = Side / 2 - 0.1f;
        return new(
            Side,
            height,
            Side,
            (m, _) =>
            {
                m.Paint(deck).Stack(0, height - 0.22f, 0, Side, 0.22f, Side).Paint(frame);
                // Each quarter draws one leg and the crossed braces of one side. Legs 0 and 3
                // stand at positive z and rise 1 above the deck to carry the handrail; the other
                // two end 0.1 below its top, hidden inside the slab.
                for (var quarter = 0; quarter < 4; quarter++)
                {
                    using var turned = m.Turned(0, quarter * 90, 0);
                    m.Stack(Leg, 0, Leg, 0.15f, height + (quarter is 0 or 3 ? 1 : -0.1f), 0.15f);
                    m.Bar(new(-Leg, 0.2f, Leg), new(Leg, height - 0.3f, Leg), 0.08f)
                        .Bar(new(Leg, 0.2f, Leg), new(-Leg, height - 0.3f, Leg), 0.07f);
                }
                m.Stack(0, height + 0.9f, Leg, Side, 0.08f, 0.08f).Stack(0, height + 0.45f, Leg, Side, 0.06f, 0.06f);
                // The ladder goes on the side opposite the handrail, just clear of the deck's
                // edge.
                Ladder(m, 0.5f, -Side / 2 - 0.04f, height);
            }
        )
        {
            // The deck and legs alone have bulks, which leaves the space beneath open; braces,
            // handrail and ladder have none.
            Body =
            [
                Bulk.Standing(new(0, height - 0.22f, 0), new(Side, 0.22f, Side)),
                .. from x in (float[])[-Leg, Leg]
                from z in (float[])[-Leg, Leg]
                select Bulk.Standing(new(x, 0, z), new(0.18f, height, 0.18f)),
            ],
        };
    }

    public static void Ladder(MeshBuilder m, float x, float z, float height)
    {
        using var foot = m.At(x, 0, z);
        m.Paint(Paints.Steel).Mirrored(() => m.Stack(0.22f, 0, 0, 0.05f, height, 0.05f));
        // Spread centres its values on zero, so half the height is added to start the rungs from
        // the ground.
        foreach (var y in Spread(height, 0.33f))
            m.Patch(0, y + height / 2, 0.44f, 0.045f);
    }

    /// <summary>A box van seen from its side, tall and long enough to be a screen.</summary>
    public static Prop Truck(Color cab, Color box, string livery) =>
        new(
            4.6f,
            2.9f,
            2.1f,
            (m, _) =>
            {
                m.Paint(Paints.Rubber).Stack(0, 0.1f, 0, 4.4f, 0.7f, 1.6f);
                m.Paint(cab)
                    .Extrude(
                        [(-2.3f, 0.5f), (-2.3f, 1.45f), (-2, 2.45f), (-1, 2.45f), (-1, 0.5f)],
                        1.95f,
                        bevel: 0.08f
                    );
                // One extrusion makes the windscreen and both side windows: at 1.99 it stands 0.02
                // proud of the 1.95 cab on either side.
                m.Paint("#6FA6D2", glow: 0.3f)
                    .Extrude([(-2.3f, 1.55f), (-2.07f, 2.28f), (-1.3f, 2.28f), (-1.3f, 1.55f)], 1.99f, bevel: 0.05f);
                using (m.At(0.68f, 0, 0))
                {
                    m.Paint(box).Stack(0, 0.8f, 0, 3.25f, 2.1f, 2.05f);
                    m.Walls(
                        3.25f,
                        2.05f,
                        width =>
                        {
                            m.Paint(cab).Patch(0, 1.05f, width, 0.25f);
                            // The delegate gets the width of the wall it draws, so the livery goes
                            // on the 3.25 sides and not on the 2.05 ends.
                            if (width > 3)
                                m.Write(livery, 0, 1.7f, 0.6f);
                        },
                        back: true
                    );
                }
                // Mirrored flips x, so the frame is turned until x runs across the van; unturned,
                // the wheels would be copied from end to end instead of from side to side.
                using var across = m.Turned(0, 90, 0);
                m.Mirrored(() => m.Wheel(0.9f, -1.5f, 0.45f).Wheel(0.9f, 1.4f, 0.45f));
            }
        );

    /// <summary>A far range of hills for a skyline, with caps of another colour.</summary>
    public static Prop Hills(Color foot, Color top, float height) =>
        Prop.Ghost(
            60,
            height,
            30,
            (m, lot) =>
            {
                for (var i = -1; i <= 1; i++)
                {
                    var peak = height * lot.Range(0.5f, 1);
                    // The gradient spans the full height, not this hill's peak, so a hill half as
                    // high stops halfway to the cap colour. Widths of 30 or more at a spacing of
                    // 22 make neighbours overlap into one range.
                    m.Gradient(foot, top, 0, height)
                        .Lump(
                            new(i * 22, 0, lot.Range(-10, 10)),
                            new(lot.Range(30, 46), peak, 18),
                            lot.Next(),
                            0.14f,
                            sides: 7
                        );
                }
            }
        );

    /// <summary>Far tower blocks for a skyline.</summary>
    public static Prop Towers(float height, Color windows, params Color[] walls) =>
        Prop.Ghost(
            60,
            height,
            20,
            (m, lot) =>
            {
                foreach (var x in Spread(54, 9))
                {
                    // The lowest block is a quarter of the height, so a height over 8 keeps the
                    // top - 2 used for the window rows above zero.
                    var (width, top) = (lot.Range(7, 11), height * lot.Range(0.25f, 1));
                    using var foot = m.At(x, 0, lot.Range(-12, 12));
                    m.Paint(lot.Pick(walls))
                        .Stack(0, 0, 0, width, top, 8)
                        .Stack(0, top, 0, width / 2, lot.Range(1, 4), 4)
                        .Paint(windows, glow: 0.6f);
                    // Windows go on the negative z face only, so the skyline has to be turned with
                    // that side to the viewer. Taking 2 off the top keeps the rows clear of the
                    // ground and the roof.
                    foreach (var y in Spread(top - 2, 4))
                        m.Panel(new(0, y + top / 2, -4.3f), width * 0.75f, 1.1f);
                }
            }
        );
}
