/*
 * Describes what lines a desert street as Frontage values, each joining a range of widths, a depth
 * and heights to a private method that draws one lot. Lots are drawn about the middle of their
 * foot: a building's mass comes first, then what all its walls share, passed to Walls as a
 * callback, and last the door, sign or banner in a frame moved to the front face. Flat details are
 * layered by coat, a higher coat lying nearer the viewer. Variety comes from the lot's seeded
 * dice, so the order of rolls is part of the result. Bazaar borrows the colours, Shuttered and
 * Awning for its props.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>
/// The desert town's houses, shops, garages and walls: sun-baked plaster with timber and painted doors.
/// </summary>
static class Adobe
{
    public const float Storey = 2.9f;

    public static readonly Color[] Plaster = ["#EDC48E", "#E8B27A", "#F2D6A8", "#E3A774", "#F4E6CC", "#E9C7A0"];
    public static readonly Color[] Paintwork = ["#2E86C1", "#1F9C95", "#2F5FA8", "#D9822F", "#3E9A5C"];
    public static readonly Color Beam = "#7A5634";
    static readonly string[] Trades = ["SPICE", "TEA", "RUGS", "BREAD", "FRUIT", "LAMPS", "GOLD", "DATES"];

    public static readonly Frontage House = new(DrawHouse)
    {
        Widths = (5, 9),
        Depth = 7,
        Heights = [4.4f, 5.8f, 5.8f, 8.4f],
    };

    public static readonly Frontage Shopfront = new(DrawShopfront)
    {
        Widths = (4, 6),
        Depth = 6,
        Heights = [4.4f, 5.6f],
    };

    public static readonly Frontage Garage = new(DrawGarage)
    {
        Widths = (7, 10),
        Depth = 8,
        Heights = [4.6f, 5.4f],
    };

    /// <summary>The battlements of the old fort, with a buttress at each end.</summary>
    public static readonly Frontage FortWall = new(DrawFortWall)
    {
        Widths = (6, 9),
        Depth = 4,
        Heights = [6.5f, 7.5f],
    };

    /// <summary>A garden wall as high as a man's chest, with the open desert beyond it.</summary>
    public static readonly Frontage MudFence = new(DrawMudFence)
    {
        Kind = FrontageKind.Fence,
        Widths = (3, 5),
        Depth = 1,
        Heights = [1.3f],
    };

    /// <summary>Reeds and stones at the edge of the oasis.</summary>
    public static readonly Frontage PoolEdge = new(DrawPoolEdge)
    {
        Kind = FrontageKind.Shore,
        Widths = (3, 4),
        Depth = 1,
        Heights = [0.4f],
    };

    static void DrawHouse(MeshBuilder m, Lot lot)
    {
        // The dice give a fixed sequence for a seed, so a roll added or moved here changes
        // whatever is rolled after it in the same lot. A spread of 0.03 keeps the shade within 3%
        // of the listed colour.
        var wall = lot.Vary(lot.Pick(Plaster), 0.03f);
        var paint = lot.Pick(Paintwork);
        Body(m, lot, wall);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(wall.Shade(0.8f)).Patch(0, 0, width, 0.45f);
                // A row of windows needs a whole storey, with 0.2 m of tolerance. At 5.8 m the
                // floors at 0 and 2.9 both fit, as 5.8 is within 6.0; at 4.4 m the second fails,
                // as 5.8 is over 4.6.
                for (var floor = 0f; floor + Storey <= lot.Height + 0.2f; floor += Storey)
                {
                    foreach (var x in Spread(width - 1, 2.3f))
                    {
                        // Keeps the ground floor clear for the doorway, whose surround reaches 0.8
                        // m to each side. The callback is told only a wall's width, so the test
                        // goes by that and not by which wall it is.
                        if (floor == 0 && width > 4 && Math.Abs(x) < 1.2f)
                            continue;
                        Shuttered(m, x, floor + 1.1f, 0.75f, 1.05f, paint);
                    }
                }
            }
        );

        // From here until the method returns, the origin is the foot of the front face. Body and
        // Walls have to come before, since they measure from the middle of the lot.
        using var front = m.At(0, 0, -lot.Depth / 2);
        if (lot.Width >= 4)
        {
            Doorway(m, 0, 1.3f, 2.3f, wall.Shade(0.7f), paint);
            Lantern(m, lot, 1.1f, 2.5f);
        }
        // The awning is rolled for only when there is no balcony: on a lot wide and high enough
        // for both, 60% get a balcony, 20% an awning and 20% neither. A quarter of the width keeps
        // the balcony on the wall: on a 5 m lot it is centred at 1.25 and ends at 2.45, just
        // inside 2.5.
        if (lot.Height > Storey * 1.5f && lot.Width >= 5 && lot.Chance(0.6f))
            Balcony(m, lot, lot.Pick(-1, 1) * (lot.Width / 4), Storey);
        else if (lot.Width >= 5 && lot.Chance(0.5f))
            Awning(m, lot, 0, lot.Width - 1.2f, 2.9f);
        if (lot.Chance(0.4f))
            Hanging(m, lot, lot.Height - 1.1f);
    }

    static void DrawShopfront(MeshBuilder m, Lot lot)
    {
        var wall = lot.Vary(lot.Pick(Plaster), 0.03f);
        var paint = lot.Pick(Paintwork);
        Body(m, lot, wall);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(wall.Shade(0.8f)).Patch(0, 0, width, 0.45f);
                foreach (var x in Spread(width - 0.8f, 2))
                    Shuttered(m, x, Storey + 1, 0.7f, 0.95f, paint);
            }
        );
        if (lot.Width < 3)
            return;

        using var front = m.At(0, 0, -lot.Depth / 2);
        // Leaves half a metre of wall at each side until the cap takes over at a width of 4.4 m. A
        // 4 m lot gets a 3 m opening.
        var opening = Math.Min(lot.Width - 1, 3.4f);
        m.Paint(Paints.Rubber.Mix(wall, 0.3f)).Patch(0, 0.1f, opening, 2.4f, coat: 2);
        m.Paint(wall.Shade(0.85f)).Patch(0, 2.5f, opening + 0.3f, 0.16f, coat: 3);
        // The foot of the goods steps through 0.2, 0.3 and 0.4 m as the index goes round by
        // threes, and coat 3 puts them in front of the dark opening on coat 2.
        foreach (var (i, x) in Spread(opening - 0.4f, 0.55f).Index())
            m.Paint(lot.Pick(Goods)).Patch(x, 0.2f + (i % 3) * 0.1f, 0.42f, 0.5f + lot.Range(0, 0.4f), coat: 3);
        m.Paint(paint).Patch(0, 3.05f, opening, 0.6f, coat: 2);
        m.Paint(Paints.Chalk).Write(lot.Pick(Trades), 0, 3.14f, 0.4f);
        Awning(m, lot, 0, opening + 0.2f, 2.85f);
        m.Paint(Paints.Lamplight, glow: 1).Patch(0, 1.9f, opening - 0.6f, 0.08f, coat: 3);
        lot.Light(new(0, 1.8f, -1.2f), "#FFC870", range: 6);
    }

    static readonly Color[] Goods = ["#D9822F", "#B8642E", "#E8C14A", "#7A9A3A", "#8A5A3A", "#E6DCC2"];

    static void DrawGarage(MeshBuilder m, Lot lot)
    {
        var (wall, trim) = (lot.Vary(lot.Pick<Color>("#C9B79A", "#B8C4C2", "#D6C09A")), lot.Pick(Paintwork));
        m.Paint(wall).Block(default, lot.Size);
        m.Paint(trim.Shade(0.8f)).Stack(0, lot.Height, 0, lot.Width + 0.2f, 0.2f, lot.Depth + 0.2f);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Ribs(wall, width, 0.5f, lot.Height - 0.6f, pitch: 0.5f);
                m.Paint(wall.Shade(0.72f)).Patch(0, 0, width, 0.5f);
            }
        );
        if (lot.Width < 6)
            return;

        using var front = m.At(0, 0, -lot.Depth / 2);
        // Leaves at least 1.2 m at each side of the door, as the post to its right is centred 0.6
        // m from it and reaches 0.85. A 6 m lot gets a door of 3.6 m; from 6.6 m on it stays at
        // 4.2.
        var door = Math.Min(lot.Width - 2.4f, 4.2f);
        // The closing Paint colours the slats below, since a colour holds until the next one is
        // set.
        m.Paint(trim).Patch(0, 0, door + 0.3f, 3.5f, coat: 2).Paint("#8D9AA4");
        // Spread gives positions on both sides of zero, so half of 3.2 is added to bring them
        // between the ground and 3.2 m.
        foreach (var y in Spread(3.2f, 0.22f))
            m.Patch(0, y + 1.6f, door, 0.15f, coat: 3);
        m.Paint(Paints.Chalk)
            .Patch(0, 3.8f, door, 0.8f, coat: 2)
            .Paint(trim)
            .Write(lot.Pick("GARAGE", "TYRES", "PARTS", "WATER"), 0, 3.95f, 0.48f);
        m.Paint(Paints.Iron).Stack(door / 2 + 0.6f, 0, -0.3f, 0.4f, 1.6f, 0.4f);
        m.Paint(Paints.Warning).Stack(door / 2 + 0.6f, 1.6f, -0.3f, 0.5f, 0.3f, 0.5f);
    }

    static void DrawFortWall(MeshBuilder m, Lot lot)
    {
        var stone = lot.Vary("#D7A771", 0.03f);
        m.Paint(stone).Block(default, lot.Size, taper: new(1, 0.96f));
        // The battlements stand on top of the block, so the fort ends 0.75 m above the lot's
        // height.
        foreach (var x in Spread(lot.Width, 1.2f))
            m.Paint(stone.Shade(1.04f)).Stack(x, lot.Height, -lot.Depth / 2 + 0.4f, 0.7f, 0.75f, 0.7f);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(stone.Shade(0.78f)).Patch(0, 0, width, 0.8f);
                // A whole number is compared with a fractional width, so part of a metre counts as
                // one more stone: a 6.5 m wall gets seven.
                for (var i = 0; i < width; i++)
                    m.Paint(stone.Shade(0.9f))
                        .Patch(lot.Range(-0.45f, 0.45f) * width, lot.Range(1, lot.Height - 1), 0.7f, 0.22f);
                m.Paint(stone.Shade(0.65f)).Patch(0, lot.Height - 1.6f, 0.3f, 0.9f, coat: 2);
            }
        );
        using var front = m.At(0, 0, -lot.Depth / 2);
        m.Mirrored(() =>
            m.Paint(stone.Shade(0.94f))
                .Block(new(lot.Width / 2 - 0.5f, 0, -0.35f), new(1, lot.Height - 0.6f, 0.7f), taper: new(0.8f, 0.6f))
        );
        // Coat 3 lays the banner over the slit that the callback above drew on coat 2; they
        // overlap from 1.6 to 1 m below the top.
        if (lot.Chance(0.5f))
            m.Paint(lot.Pick(Paintwork), glow: 0.3f)
                .Patch(0, lot.Height - 3.6f, 1.2f, 2.6f, coat: 3)
                .Paint(Paints.Warning)
                .Patch(0, lot.Height - 2.6f, 0.5f, 0.5f, coat: 4);
    }

    static void DrawMudFence(MeshBuilder m, Lot lot)
    {
        var mud = lot.Vary("#D9A66E", 0.04f);
        // Set 0.3 m back so that the thickest part, the 0.56 m post, stays just inside the front
        // of the lot.
        using var line = m.At(0, 0, 0.3f - lot.Depth / 2);
        m.Paint(mud).Stack(0, 0, 0, lot.Width, 1.1f, 0.4f, bevel: 0.08f);
        m.Paint(mud.Shade(1.06f)).Stack(0, 1.08f, 0, lot.Width + 0.04f, 0.14f, 0.5f, bevel: 0.05f);
        // There is a post at the left end only. Where such pieces stand side by side, the next
        // one's post marks the joint.
        m.Paint(mud.Shade(0.8f)).Stack(0.1f - lot.Width / 2, 0, 0, 0.4f, 1.45f, 0.56f, bevel: 0.06f);
        for (var i = 0; i < 2; i++)
            m.Paint(mud.Shade(0.88f)).Patch(lot.Range(-0.4f, 0.4f) * lot.Width, lot.Range(0.2f, 0.8f), 0.45f, 0.16f);
        // Lot takes this box in the prop's own frame and knows nothing of the builder's, so the
        // offset of the fence line is repeated here. Change both together.
        lot.Shade(new(0, 0.6f, 0.3f - lot.Depth / 2), new(lot.Width, 1.2f, 0.45f));
    }

    static void DrawPoolEdge(MeshBuilder m, Lot lot)
    {
        using var edge = m.At(0, 0, -lot.Depth / 2);
        foreach (var x in Spread(lot.Width, 0.7f))
            m.Paint(lot.Vary("#B89C7C", 0.1f))
                .Lump(new(x, -0.15f, 0.1f), new(0.4f, 0.32f, 0.35f), lot.Next(), sides: 5);
        for (var i = 0; i < 5; i++)
        {
            // Reeds root 0.3 m below the ground and rise 1.1 to 1.7 m, which puts their tips 0.8
            // to 1.4 m up. They lean away from the front, as the z of the lean is above zero.
            var foot = new Vector3(lot.Range(-0.5f, 0.5f) * lot.Width, -0.3f, 0.4f);
            var lean = new Vector3(lot.Range(-0.3f, 0.3f), lot.Range(1.1f, 1.7f), lot.Range(0.1f, 0.4f));
            m.Paint(lot.Vary("#6E9A3E", 0.12f)).Beam(foot, foot + lean, new(0.09f, 0.05f), new(0.01f));
        }
    }

    /// <summary>The block and its flat roof, with a parapet and the ends of the roof beams.</summary>
    static void Body(MeshBuilder m, Lot lot, Color wall)
    {
        m.Paint(wall).Block(default, lot.Size);
        m.Paint(wall.Shade(1.05f)).Stack(0, lot.Height, 0, lot.Width, 0.45f, lot.Depth);
        m.Paint(Beam);
        // Each beam end is 0.5 m long, with 0.2 m sunk in the wall and 0.3 m showing.
        foreach (var x in Spread(lot.Width - 0.6f, 0.85f))
            m.Stack(x, lot.Height - 0.55f, -lot.Depth / 2 - 0.05f, 0.16f, 0.16f, 0.5f);
        if (lot.Width > 4 && lot.Chance(0.5f))
            m.Paint(wall.Shade(0.96f))
                .Stack(lot.Range(-0.2f, 0.2f) * lot.Width, lot.Height, lot.Depth / 5, 1.8f, 1.8f, 1.8f, bevel: 0.1f);
    }

    /// <summary>A brass lantern on a bracket, which lights the street at night.</summary>
    static void Lantern(MeshBuilder m, Lot lot, float x, float y)
    {
        m.Paint(Paints.Iron).Stack(x, y + 0.5f, -0.2f, 0.05f, 0.05f, 0.4f);
        m.Paint("#B8862E").Drum(x, y + 0.38f, -0.38f, 0.12f, 0.1f, sides: 6, top: 0.04f);
        m.Paint(Paints.Lamplight, glow: 1).Drum(x, y, -0.38f, 0.1f, 0.38f, sides: 6);
        lot.Light(new(x, y, -1.4f), "#FFC06A", range: 7);
    }

    /// <summary>A small window between two painted shutters, on a wall.</summary>
    public static void Shuttered(MeshBuilder m, float x, float y, float width, float height, Color paint)
    {
        m.Window(x, y, width, height, Paints.Chalk.Shade(0.94f));
        // Each shutter leaves a gap of 0.06 m and is 0.36 m wide, so the whole is 0.84 m wider
        // than the window: 1.59 m for one of 0.75. Allow for that when spacing them.
        m.Paint(paint)
            .Patch(x - width / 2 - 0.24f, y, 0.36f, height, coat: 2)
            .Patch(x + width / 2 + 0.24f, y, 0.36f, height, coat: 2);
        m.Paint(Beam).Patch(x, y - 0.2f, width + 0.4f, 0.1f, coat: 2);
    }

    /// <summary>A round-headed door, on a wall.</summary>
    public static void Doorway(MeshBuilder m, float x, float width, float height, Color reveal, Color door)
    {
        Arch(m, x, width + 0.3f, height + 0.15f, reveal, coat: 2);
        Arch(m, x, width, height, door, coat: 3);
        m.Paint(door.Shade(0.7f)).Patch(x, 0, 0.05f, height - width / 2, coat: 4);
        m.Paint(Paints.Warning).Patch(x + width / 4, 1.05f, 0.08f, 0.08f, coat: 4);
    }

    /// <summary>
    /// Makes one polygon of the left foot, seven points round a half circle and the right foot. A
    /// door 1.3 m wide and 2.3 high has a radius of 0.65 and starts to curve at 1.65. The height
    /// must be at least half the width, or the curve would start below the ground.
    /// </summary>
    static void Arch(MeshBuilder m, float x, float width, float height, Color color, int coat)
    {
        const int Steps = 6;
        var (radius, spring, z) = (width / 2, height - width / 2, -coat * 0.015f);
        Span<Vector3> outline = stackalloc Vector3[Steps + 3];
        outline[0] = new(x - radius, 0, z);
        for (var i = 0; i <= Steps; i++)
        {
            // The angle falls from 180 degrees to 0 in steps of 30, so the points run left to
            // right over the top, in order with the feet before and after them.
            var (sin, cos) = MathF.SinCos(MathF.PI * (1 - i / (float)Steps));
            outline[i + 1] = new(x + cos * radius, spring + sin * radius, z);
        }
        outline[^1] = new(x + radius, 0, z);
        m.Paint(color).Polygon(outline);
    }

    /// <summary>A striped cloth that slopes down from a wall.</summary>
    public static void Awning(MeshBuilder m, Lot lot, float x, float width, float y)
    {
        // Pick is told its type because the choices are string literals, from which it would
        // otherwise infer a string.
        var (stripe, ground) = (lot.Pick<Color>("#E07A2E", "#2E86C1", "#1F9C95", "#E8A12F"), Paints.Chalk);
        // A stripe is the width shared among the whole half metres in it, plus 0.01 to overlap its
        // neighbour: 3.6 m holds seven, so each is about 0.524 wide. The width must be at least
        // 0.5, or the divisor is 0.
        foreach (var (i, at) in Spread(width, 0.5f).Index())
            m.Paint(i % 2 == 0 ? stripe : ground, glow: 0.25f)
                .Profile(
                    [(0, y + 0.5f), (-1.2f, y), (-1.2f, y - 0.25f), (-0.05f, y + 0.4f)],
                    width / (int)(width / 0.5f) + 0.01f,
                    x: x + at
                );
        lot.Shade(new(x, y, -0.6f), new(width, 0.3f, 1.2f));
    }

    /// <summary>A wooden balcony with a rail, one storey up.</summary>
    static void Balcony(MeshBuilder m, Lot lot, float x, float y)
    {
        m.Paint(Beam).Stack(x, y - 0.15f, -0.55f, 2.4f, 0.15f, 1.1f).Stack(x, y + 0.95f, -1.05f, 2.4f, 0.08f, 0.1f);
        foreach (var post in Spread(2.3f, 0.3f))
            m.Stack(x + post, y, -1.05f, 0.06f, 0.95f, 0.06f);
        m.Mirrored(() => m.Bar(new(1.1f, y - 0.8f, -0.05f), new(1.1f, y - 0.15f, -1), 0.1f));
        Shuttered(m, x, y + 0.1f, 0.9f, 1.9f, lot.Pick(Paintwork));
        lot.Shade(new(x, y - 0.1f, -0.55f), new(2.4f, 0.15f, 1.1f));
    }

    /// <summary>A rug hung out over the parapet to air.</summary>
    static void Hanging(MeshBuilder m, Lot lot, float y)
    {
        // On a lot at least 3 m wide this range keeps the 1.2 m rug within the wall. With the y
        // that DrawHouse passes, it hangs from 0.7 to 2.6 m below the lot's height.
        var (x, color) = (lot.Range(-0.3f, 0.3f) * lot.Width, lot.Pick<Color>("#B8642E", "#2E5FA8", "#D98A2F"));
        m.Paint(color).Patch(x, y - 1.5f, 1.2f, 1.9f, coat: 2);
        m.Paint(Paints.Chalk.Shade(0.9f))
            .Patch(x, y - 1.3f, 0.9f, 0.12f, coat: 3)
            .Patch(x, y - 0.1f, 0.9f, 0.12f, coat: 3);
        m.Paint(Paints.Warning).Patch(x, y - 0.75f, 0.3f, 0.3f, coat: 3);
    }
}
