/*
 * Describes the building kinds of the works as static Frontage values, each joining allowed
 * widths, a depth and a list of heights to a function that draws one building on a lot. The
 * drawing functions take their size and random choices from the lot. Larger buildings start with
 * the main masses, go round the faces through Walls, then move the frame to the front for doors,
 * signs and lamps. Flat layers on a face are ordered by coat number, a higher coat lying over a
 * lower one. The colours here also serve Machines.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>
/// The works' buildings: sawtooth halls, rows of machine bays, furnaces, and the fences round its yards.
/// </summary>
static class Plant
{
    public static readonly Color[] Cladding = ["#4E6A86", "#5A7890", "#3F6E78", "#62728A", "#7E8278", "#6A8A86"];
    public static readonly Color Slate = "#2E3A4C";
    public static readonly Color Teal = "#2F8A8C";
    public static readonly Color Display = "#6FE0FF";
    public static readonly Color Hot = "#FFA83A";
    static readonly string[] Bays = ["A1", "A2", "B3", "B4", "C5", "C7", "D2", "E9"];

    /// <summary>
    /// The heights suit fixed numbers in DrawHall: the bay name ends at 4.8, which at height 6 is
    /// exactly where the window band starts, so a lower hall would make them overlap. The sawtooth
    /// adds another 1.6 above the chosen height.
    /// </summary>
    public static readonly Frontage Hall = new(DrawHall)
    {
        Widths = (8, 12),
        Depth = 8,
        Heights = [6, 7.5f],
    };

    public static readonly Frontage MachineBays = new(DrawMachineBays)
    {
        Widths = (6, 9),
        Depth = 5,
        Heights = [4.6f, 5.4f],
    };

    public static readonly Frontage Furnaces = new(DrawFurnace)
    {
        Widths = (6, 8),
        Depth = 7,
        Heights = [6.4f, 8],
    };

    /// <summary>A low shed with raised dock doors under a canopy, where trucks take the robots away.</summary>
    public static readonly Frontage LoadingDocks = new(DrawLoadingDocks)
    {
        Widths = (8, 12),
        Depth = 7,
        Heights = [4.8f, 5.4f],
    };

    /// <summary>The offices that run the works: floors of lit windows, and its name on the roof.</summary>
    public static readonly Frontage ControlBlock = new(DrawControlBlock)
    {
        Widths = (9, 14),
        Depth = 8,
        Heights = [9, 11.5f],
    };

    /// <summary>Coolant tanks behind a low wall, with the pipes that run between them.</summary>
    public static readonly Frontage CoolantTanks = new(DrawCoolantTanks)
    {
        Widths = (7, 10),
        Depth = 8,
        Heights = [4.4f],
    };

    /// <summary>
    /// The drawing reads the width and depth of the lot but not its height, so the mesh keeps its
    /// fixed heights whatever Heights says.
    /// </summary>
    public static readonly Frontage SafetyFence = new(
        (m, lot) =>
        {
            using var line = m.At(0, 0, 0.2f - lot.Depth / 2);
            m.Paint(Paints.Concrete).Stack(0, 0, 0, lot.Width, 0.3f, 0.3f);
            m.Paint("#5E7590")
                .Stack(0, 2.2f, 0, lot.Width, 0.07f, 0.07f)
                .Stack(0, 1.2f, 0, lot.Width, 0.05f, 0.05f)
                .Stack(0, 0.35f, 0, lot.Width, 0.05f, 0.05f);
            // Only the left end gets a post, its outer side flush with the lot's edge, so lengths
            // set side by side share one post at each joint.
            m.Stack(0.06f - lot.Width / 2, 0.3f, 0, 0.12f, 2.05f, 0.12f);
            m.Paint("#7F93A8");
            foreach (var x in Spread(lot.Width, 0.5f))
            {
                // Each pair of bars crosses within a cell 0.5 wide, the same as the spacing, so
                // neighbouring crosses meet and form a continuous mesh.
                m.Bar(new(x - 0.25f, 0.35f, 0), new(x + 0.25f, 2.2f, 0), 0.025f);
                m.Bar(new(x + 0.25f, 0.35f, 0), new(x - 0.25f, 2.2f, 0), 0.025f);
            }
            if (lot.Chance(0.4f))
                m.Paint(Paints.Warning)
                    .Patch(0, 1.3f, 0.9f, 0.6f, coat: 2)
                    .Paint(Paints.Rubber)
                    .Write("KEEP", 0, 1.58f, 0.18f)
                    .Write("OUT", 0, 1.36f, 0.18f);
            lot.Shade(new(0, 0.15f, 0.2f - lot.Depth / 2), new(lot.Width, 0.3f, 0.3f));
        }
    )
    {
        Kind = FrontageKind.Fence,
        Widths = (3, 4),
        Depth = 1,
        Heights = [2.3f],
    };

    public static readonly Frontage DockEdge = new(
        (m, lot) =>
        {
            using var edge = m.At(0, 0, -lot.Depth / 2);
            // The slab runs from 0.4 below ground to 0.12 above it, giving the edge a visible drop
            // and a low kerb. It lies wholly behind the front line, from 0 to 0.4 in z.
            m.Paint(Paints.Concrete.Shade(0.9f)).Stack(0, -0.4f, 0.2f, lot.Width, 0.52f, 0.4f);
            m.Paint(Paints.Warning).Patch(0, -0.05f, lot.Width, 0.12f, coat: 1);
            m.Paint(Paints.Iron)
                .Mirrored(() => m.Drum(lot.Width / 2 - 0.2f, 0, 0.2f, 0.05f, 1.1f, sides: 4))
                .Stack(0, 1, 0.2f, lot.Width, 0.05f, 0.05f)
                .Stack(0, 0.55f, 0.2f, lot.Width, 0.04f, 0.04f);
        }
    )
    {
        Kind = FrontageKind.Shore,
        Widths = (4, 5),
        Depth = 1,
        Heights = [0.5f],
    };

    /// <summary>A hall beyond the yards, whose sawtooth roof tells what it is from afar.</summary>
    public static readonly Prop FarHall = Prop.Ghost(
        16,
        11,
        14,
        (m, lot) =>
        {
            // The walls reach 9 at most and the roof teeth add 1.6, so the tallest hall is 10.6
            // and stays under the stated 11.
            var (wall, height) = (lot.Pick(Cladding), lot.Range(6, 9));
            m.Paint(wall).Stack(0, 0, 0, 16, height, 14);
            Sawtooth(m, 16, 14, height, wall.Shade(0.85f));
            m.Walls(
                16,
                14,
                width => m.Paint(Display, glow: 0.4f).Patch(0, height - 2, width - 2, 0.8f, coat: 2),
                back: true
            );
        }
    );

    /// <summary>Teeth of roof along x, each with its glazed face to the north, seen end on from the street.</summary>
    static void Sawtooth(MeshBuilder m, float width, float depth, float y, Color roof)
    {
        // One tooth for each whole 3 of depth, but at least two, so that a shallow building still
        // shows a sawtooth. A depth of 14 gives four teeth of 3.5; a depth of 8 gives two of 4.
        var teeth = Math.Max(2, (int)(depth / 3));
        var pitch = depth / teeth;
        for (var i = 0; i < teeth; i++)
        {
            var z = -depth / 2 + i * pitch;
            // Points are (z, y) pairs drawn out along the width. Each tooth slopes up towards the
            // back and drops straight at z + pitch, where the next begins.
            m.Paint(roof).Profile([(z, y), (z + pitch, y), (z + pitch, y + 1.6f)], width);
            m.Paint("#8EC6E0", glow: 0.3f)
                .Profile([(z + pitch - 0.05f, y), (z + pitch, y), (z + pitch, y + 1.55f)], width - 0.3f);
        }
    }

    /// <summary>
    /// Draws the body, the roof and the banded walls of a hall, then dresses the front with one
    /// door, its bay name, a lamp and sometimes a pipe.
    /// </summary>
    static void DrawHall(MeshBuilder m, Lot lot)
    {
        var wall = lot.Pick(Cladding);
        m.Paint(wall).Block(default, lot.Size);
        Sawtooth(m, lot.Width, lot.Depth, lot.Height, wall.Shade(0.8f));
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                // Three bands share the wall: concrete to 1.2, ribs from there to 1.2 below the
                // top, then the dark window band. At height 6 the ribs run from 1.2 to 4.8 and the
                // band from 4.8 to 5.7.
                m.Ribs(wall.Shade(1.06f), width, 1.2f, lot.Height - 2.4f, pitch: 0.7f)
                    .Paint(Paints.Concrete.Shade(0.82f))
                    .Patch(0, 0, width, 1.2f);
                m.Paint(Slate).Patch(0, lot.Height - 1.2f, width, 0.9f);
                foreach (var x in Spread(width - 0.6f, 1.4f))
                    m.Window(x, lot.Height - 1.1f, 1.1f, 0.7f, Slate);
            }
        );
        // The door surround alone is 4.4 wide, so a hall narrower than 6 ends here, without door,
        // name, lamp or pipe.
        if (lot.Width < 6)
            return;

        using var front = m.At(0, 0, -lot.Depth / 2);
        // Half the surround is 2.2, so stopping 2.6 short of the corner leaves at least 0.4 of
        // wall beside it. A hall 8 wide lets the door move 1.4 either way.
        var x = lot.Range(-1, 1) * (lot.Width / 2 - 2.6f);
        m.Paint(Slate).Patch(x, 0, 4.4f, 3.9f, coat: 2).Paint("#8A98A8");
        // Spread gives positions centred on zero, so adding 1.7, half of 3.4, lifts the slats to
        // start from the ground. They come before the door leaf but lie on coat 3, over its coat
        // 2.
        foreach (var y in Spread(3.4f, 0.34f))
            m.Patch(x, y + 1.7f, 4, 0.05f, coat: 3);
        m.Paint("#7E8C9C").Patch(x, 0.1f, 4, 3.5f, coat: 2);
        m.Chevrons(x, 0, 4, 0.3f, Paints.Warning, Paints.Rubber, coat: 4);
        m.Paint(Paints.Warning).Write(lot.Pick(Bays), x, 4.1f, 0.7f, coat: 3);
        m.Paint(Paints.Iron)
            .Stack(x + 2.6f, 2.9f, -0.15f, 0.5f, 0.12f, 0.4f)
            .Paint(Paints.Lamplight, glow: 1)
            .Stack(x + 2.6f, 2.82f, -0.15f, 0.36f, 0.08f, 0.3f);
        lot.Light(new(x + 2.6f, 2.6f, -1.2f), "#FFE0A0", range: 7);
        // Six halls in ten get a pipe, which runs along the front 2.2 below the top and turns down
        // to the ground 0.6 short of the right corner.
        if (lot.Chance(0.6f))
        {
            var pipe = lot.Pick(Teal, Paints.Warning, "#C9D3DC");
            m.Paint(pipe)
                .Pipe(
                    [
                        new(-lot.Width / 2, lot.Height - 2.2f, -0.3f),
                        new(lot.Width / 2 - 0.6f, lot.Height - 2.2f, -0.3f),
                        new(lot.Width / 2 - 0.6f, 0, -0.3f),
                    ],
                    0.18f
                );
        }
    }

    /// <summary>
    /// Splits the depth between a raised dock 1.2 deep at the front and the shed behind it. The
    /// door sills, the dock top and the foot of the ribs all use Dock and move together.
    /// </summary>
    static void DrawLoadingDocks(MeshBuilder m, Lot lot)
    {
        const float Dock = 1.1f;
        var wall = lot.Pick(Cladding);
        // Shifting the block back by 0.6 and taking 1.2 off its depth keeps its rear on the lot's
        // edge. At depth 7 it runs from -2.3 to 3.5, and the dock fills -3.5 to -2.3.
        m.Paint(wall).Block(new(0, 0, 0.6f), new(lot.Width, lot.Height, lot.Depth - 1.2f));
        m.Paint(Paints.Concrete.Shade(0.9f)).Stack(0, 0, -lot.Depth / 2 + 0.6f, lot.Width, Dock, 1.2f);
        // The canopy is 1.8 deep, so it covers the dock's 1.2 and runs 0.6 into the shed, leaving
        // no gap at the wall.
        m.Paint(Slate).Stack(0, lot.Height - 1.1f, -lot.Depth / 2 + 0.9f, lot.Width, 0.25f, 1.8f);
        m.Walls(
            lot.Width,
            lot.Depth - 1.2f,
            width => m.Ribs(wall.Shade(1.06f), width, Dock, lot.Height - Dock - 0.4f, pitch: 0.9f),
            back: false
        );
        using var front = m.At(0, 0, -lot.Depth / 2 + 1.2f);
        foreach (var x in Spread(lot.Width - 1, 3.4f))
        {
            m.Paint(Slate).Patch(x, Dock, 2.8f, 2.9f, coat: 2).Paint("#8A98A8");
            foreach (var y in Spread(2.6f, 0.32f))
                m.Patch(x, Dock + 1.3f + y, 2.6f, 0.05f, coat: 3);
            // The door leaf starts 0.9 above the sill, over the lower part of a taller dark
            // opening.
            m.Paint("#7E8C9C").Patch(x, Dock + 0.9f, 2.6f, 1.9f, coat: 2);
            m.Paint(Paints.Rubber).Mirrored(() => m.Stack(x + 1.55f, 0.3f, -1.25f, 0.25f, 0.6f, 0.15f));
            using (m.At(0, 0, -1.2f))
                m.Paint(Paints.Warning).Patch(x, 0.15f, 3, 0.12f);
            m.Paint(Paints.Lamplight, glow: 1).Stack(x, Dock + 3.1f, -0.2f, 0.6f, 0.1f, 0.3f);
            lot.Light(new(x, Dock + 2.6f, -1.8f), "#FFE0A0", range: 6);
        }
        m.Paint(Paints.Warning).Write($"DOCK {lot.Next(8) + 1}", 0, lot.Height - 0.95f, 0.5f, coat: 3);
        lot.Shade(new(0, lot.Height - 1, -0.3f), new(lot.Width, 0.25f, 1.8f));
    }

    static void DrawControlBlock(MeshBuilder m, Lot lot)
    {
        const float Storey = 3;
        var wall = lot.Pick("#8FA6B8", "#7E98A8", "#98A6A2");
        m.Paint(wall).Block(default, lot.Size);
        m.Paint(Slate).Stack(0, lot.Height, 0, lot.Width + 0.2f, 0.3f, lot.Depth + 0.2f);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(Teal).Patch(0, 0, width, 1.1f);
                // A row is added while 1.4 above its foot is still under the roof. At height 9 the
                // rows start at 1.3, 4.3 and 7.3; at 11.5 a fourth would need 11.7, so there are
                // three again.
                for (var floor = 1.3f; floor + 1.4f < lot.Height; floor += Storey)
                    m.Paint(Slate)
                        .Patch(0, floor, width - 0.8f, 1.5f, coat: 2)
                        .Gradient("#3E6A96", "#9FD0F0", floor, floor + 1.5f, glow: 0.5f)
                        .Patch(0, floor + 0.1f, width - 1, 1.3f, coat: 3);
            }
        );
        using var front = m.At(0, 0, -lot.Depth / 2);
        // The lowest window row crosses the entrance between 1.3 and 2.6, so the door needs coats
        // 4 and 5 to cover the windows' 2 and 3.
        m.Paint(Slate).Patch(0, 0, 2.6f, 2.6f, coat: 4).Paint("#9FD0F0", glow: 0.6f).Patch(0, 0, 2.2f, 2.3f, coat: 5);
        m.Paint(Teal).Stack(0, 2.7f, -0.6f, 3.4f, 0.2f, 1.2f);
        // The sign's beam is 7.6 long at any width, so only blocks wider than 10 carry it. Its
        // posts stand at 0.3 above the walls, on top of the roof slab.
        if (lot.Width > 10)
        {
            m.Paint(Paints.Iron)
                .Stack(0, lot.Height + 0.3f, 0.5f, 7.6f, 0.15f, 0.15f)
                .Mirrored(() => m.Stack(3.6f, lot.Height + 0.3f, 0.5f, 0.12f, 1.3f, 0.12f));
            using (m.At(0, 0, 0.45f))
                m.Paint(Paints.Warning, glow: 0.6f).Write("ROBOTICS", 0, lot.Height + 0.5f, 0.9f, coat: 1);
        }
        lot.Light(new(0, 2, -1.5f), "#BFE6FF", range: 6);
    }

    /// <summary>
    /// Draws a low wall, a taller base set 1 back from the front, and the tanks rising through it.
    /// The tanks go 3 to 6 above the lot's height, so that height sets the base and not the
    /// skyline.
    /// </summary>
    static void DrawCoolantTanks(MeshBuilder m, Lot lot)
    {
        m.Paint(Paints.Concrete.Shade(0.92f)).Block(default, new(lot.Width, 2.2f, lot.Depth));
        m.Paint(lot.Pick(Cladding).Shade(0.9f))
            .Block(new(0, 0, 0.5f), new(lot.Width - 0.4f, lot.Height, lot.Depth - 1));
        using (m.At(0, 0, -lot.Depth / 2))
            m.Chevrons(0, 1.7f, lot.Width, 0.35f, Paints.Warning, Paints.Iron);
        // Each tank has half the width to itself, or the full depth if that is less, with 0.2 kept
        // clear all round. A lot 7 wide and 8 deep gives 3.5 / 2 - 0.2, or 1.55.
        var radius = Math.Min(lot.Width / 2, lot.Depth) / 2 - 0.2f;
        foreach (var x in Spread(lot.Width, lot.Width / 2))
        {
            var top = lot.Height + lot.Range(3, 6);
            using (m.At(x, 0, 0.3f))
            {
                m.Paint("#C9D3DC")
                    .Lathe([(radius, 0), (radius, top), (radius * 0.6f, top + 0.9f), (0.3f, top + 1.1f)], sides: 12);
                // The band is 0.03 wider than the tank so that it does not share its surface, and
                // has no caps because the tank passes through it.
                m.Paint(Teal)
                    .Lathe([(radius + 0.03f, top - 2), (radius + 0.03f, top - 1.2f)], sides: 12, capped: false);
                Fittings.Ladder(m, 0, -radius - 0.05f, top);
            }
            // A square of side 1.8 radii stands in for the round tank: its area, 3.24 times the
            // radius squared, is close to the circle's 3.14.
            lot.Shade(new(x, top / 2, 0.3f), new(radius * 1.8f, top, radius * 1.8f));
        }
        // At height 3 and 0.8 behind the front, the pipe passes above the 2.2 wall and in front of
        // the taller base.
        m.Paint(Paints.Warning)
            .Pipe(
                [new(-lot.Width / 2, 3, -lot.Depth / 2 + 0.8f), new(lot.Width / 2, 3, -lot.Depth / 2 + 0.8f)],
                0.16f,
                sides: 6
            );
    }

    /// <summary>A row of presses and lathes in their bays, each with its screen lit.</summary>
    static void DrawMachineBays(MeshBuilder m, Lot lot)
    {
        // The back block stops 1.6 short of the front while the roof band covers the full depth,
        // which leaves an open, roofed strip for the machines.
        m.Paint(Slate).Block(new(0, 0, 0.8f), new(lot.Width, lot.Height, lot.Depth - 1.6f));
        m.Paint(lot.Pick(Cladding).Shade(0.9f)).Stack(0, lot.Height - 0.9f, 0, lot.Width, 0.9f, lot.Depth);
        using (m.At(0, 0, -lot.Depth / 2))
            m.Chevrons(0, lot.Height - 0.75f, lot.Width, 0.3f, Paints.Warning, Paints.Rubber, coat: 2);
        // Bays are at least 2.8 wide on any lot that allows it, enough for a machine base of 2.2.
        // A width of 6 gives two bays of 3; the minimum of one also keeps the division below from
        // being by zero.
        var bays = Math.Max(1, (int)(lot.Width / 2.8f));
        foreach (var x in Spread(lot.Width, lot.Width / bays))
        {
            using var bay = m.At(x, 0, -lot.Depth / 2 + 1.2f);
            var body = lot.Pick(Paints.Warning, Teal, "#D9B23A");
            m.Paint(Paints.Iron).Stack(0, 0, 0, 2.2f, 0.3f, 1.6f);
            m.Paint(body).Stack(0, 0.3f, 0.2f, 1.9f, 2.6f, 1.2f).Stack(0, 2.9f, 0.2f, 2.1f, 0.5f, 1.4f);
            m.Paint(Paints.Steel).Drum(0, 1.6f, -0.1f, 0.2f, 1.3f, sides: 6);
            m.Paint(Paints.Iron).Stack(0, 1.25f, -0.1f, 1.2f, 0.35f, 0.9f);
            using (m.At(0, 0, -0.4f))
                m.Paint(Slate)
                    .Patch(0.7f, 2.2f, 0.5f, 0.4f)
                    .Paint(Display, glow: 1)
                    .Patch(0.7f, 2.25f, 0.4f, 0.3f, coat: 2);
            lot.Light(new(0, 2.2f, -1), "#9FE6FF", range: 4);
            // The pipe joins the machine's top at 3.4 to the underside of the roof band. At height
            // 4.6 that is at 3.7, so a lot lower than 4.3 would turn the pipe upside down.
            m.Paint(lot.Pick(Teal, "#C9D3DC"))
                .Pipe([new(-0.6f, 3.4f, 0.4f), new(-0.6f, lot.Height - 0.9f, 0.4f)], 0.1f, sides: 5);
        }
    }

    /// <summary>A furnace whose mouth glows, under a hood and a stack.</summary>
    static void DrawFurnace(MeshBuilder m, Lot lot)
    {
        var brick = lot.Vary("#8E5A48");
        m.Paint(brick).Block(default, new(lot.Width, lot.Height * 0.7f, lot.Depth));
        m.Paint(Paints.Iron)
            .Block(
                new(0, lot.Height * 0.7f, 0.5f),
                new(lot.Width - 1, lot.Height * 0.3f, lot.Depth - 1),
                taper: new(0.7f, 0.8f)
            );
        m.Paint(brick.Shade(0.8f)).Drum(lot.Width / 4, lot.Height * 0.7f, 1, 0.7f, lot.Height * 0.6f, sides: 8);
        m.Walls(
            lot.Width,
            lot.Depth,
            width =>
            {
                m.Paint(brick.Shade(0.75f)).Patch(0, 0, width, 0.6f);
                for (var y = 1.2f; y < lot.Height * 0.7f; y += 1.2f)
                    m.Paint(brick.Shade(0.88f)).Patch(0, y, width, 0.12f);
            }
        );
        using var front = m.At(0, 0, -lot.Depth / 2);
        // The lintel is the widest part at 3.6, and this range keeps it on the wall: at width 6
        // the mouth moves up to 1.2, and 1.2 + 1.8 just reaches the corner.
        var x = lot.Range(-0.5f, 0.5f) * (lot.Width - 3.6f);
        m.Paint(Paints.Iron).Patch(x, 0.6f, 3.2f, 2.6f, coat: 2);
        m.Gradient("#FF5A1A", "#FFE07A", 0.8f, 2.8f, glow: 1).Patch(x, 0.8f, 2.6f, 1.9f, coat: 3);
        // The gradient is still the current paint here, so without this line the bars would glow
        // like the fire behind them.
        m.Paint(Paints.Iron);
        foreach (var bar in Spread(2.6f, 0.45f))
            m.Patch(x + bar, 0.8f, 0.08f, 1.9f, coat: 4);
        m.Paint(Paints.Warning).Stack(x, 3.2f, -0.2f, 3.6f, 0.25f, 0.4f);
        lot.Light(new(x, 1.6f, -1.5f), Hot, range: 9);
    }
}
