/*
 * Makes the street furniture of the night city as props: a nominal size, a callback that draws the
 * mesh and adds lights or shade to the lot, and for some a Body of simple boxes that differs from
 * the drawn shape. Sizes in a Body are written apart from those in the drawing, so the two must be
 * changed together. Most shapes are drawn from y = 0 upwards about the middle of the footprint.
 * Box is the shared recipe for both planters, while trucks and scaffold come from Fittings.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>What stands on the night city's pavements: cabs, bins, kiosks, planters and machines that glow.</summary>
static class Kerbside
{
    static readonly Color Cab = "#F2B431";

    public static readonly Prop Planter = Box(2.4f, 1.05f);
    public static readonly Prop LowPlanter = Box(1.9f, 0.95f);

    /// <summary>A skip on wheels, with its lid half open.</summary>
    public static readonly Prop Dumpster = new(
        1.9f,
        1,
        1.1f,
        (m, lot) =>
        {
            var color = lot.Pick<Color>("#2F7A5A", "#3672C8", "#5E6476");
            // Starts at 0.12, the height of the wheels, and widens towards the top.
            m.Paint(color).Block(new(0, 0.12f, 0), new(1.9f, 0.8f, 1.05f), taper: new(1.06f, 1.1f));
            m.Paint(color.Shade(0.8f)).Stack(0, 0.9f, 0, 2, 0.08f, 1.2f);
            // The origin is put on the lid's rear edge, and the slab is drawn half its depth
            // forward of it, so the random tilt swings it about that edge like a hinge.
            using (m.At(0, 0.98f, 0.55f, turn: new(-lot.Range(10, 30), 0, 0)))
                m.Paint(Paints.Rubber).Stack(0, 0, -0.55f, 1.95f, 0.05f, 1.1f);
            m.Paint(Paints.Rubber)
                .Mirrored(() =>
                    m.Drum(0.8f, 0, 0.4f, 0.08f, 0.12f, sides: 5).Drum(0.8f, 0, -0.4f, 0.08f, 0.12f, sides: 5)
                );
            m.Paint(Paints.Chalk)
                .Walls(
                    1.9f,
                    1.05f,
                    width =>
                    {
                        // The callback sees each face's width: the 1.9 sides get the stripe and
                        // the 1.05 ends don't.
                        if (width > 1.5f)
                            m.Patch(0, 0.5f, 0.7f, 0.12f, coat: 2);
                    }
                );
        }
    );

    public static readonly Prop Bins = new(
        1.5f,
        0.95f,
        0.7f,
        (m, lot) =>
        {
            foreach (var x in Spread(1.5f, 0.5f))
            {
                var color = lot.Pick<Color>("#3A6A9A", "#3E8A5A", "#5E6476", "#8A7A5A");
                // The taper widens 0.46 to just under 0.5 at the top, the spacing, so neighbours
                // nearly touch but don't cross.
                m.Paint(color).Block(new(x, 0, lot.Range(-0.08f, 0.08f)), new(0.46f, 0.85f, 0.55f), taper: new(1.08f));
                m.Paint(color.Shade(0.7f)).Stack(x, 0.85f, 0, 0.52f, 0.08f, 0.62f);
            }
        }
    );

    public static readonly Prop TrashCan = new(
        0.5f,
        0.8f,
        0.5f,
        (m, lot) =>
        {
            m.Paint(Paints.Steel)
                .Drum(0, 0, 0, 0.24f, 0.72f, sides: 8)
                .Paint(Paints.Iron)
                .Drum(0, 0.72f, 0, 0.26f, 0.08f, sides: 8, top: 0.1f);
        }
    );

    public static readonly Prop Hydrant = new(
        0.45f,
        0.8f,
        0.45f,
        (m, _) =>
        {
            m.Paint("#F2B431")
                .Drum(0, 0, 0, 0.16f, 0.6f, sides: 6)
                .Dome(new(0, 0.6f, 0), new(0.17f, 0.14f, 0.17f), sides: 6);
            // One bar right through the barrel, whose radius is 0.16, so that its ends stand out
            // as an outlet on each side.
            m.Cylinder(new(-0.26f, 0.4f, 0), new(0.26f, 0.4f, 0), 0.07f, sides: 5)
                .Paint(Paints.Iron)
                .Stack(0, 0, 0, 0.4f, 0.06f, 0.4f);
        }
    );

    public static readonly Prop Bench = new(
        1.8f,
        0.9f,
        0.7f,
        (m, lot) =>
        {
            m.Paint(lot.Vary(Paints.Timber))
                .Stack(0, 0.45f, 0, 1.8f, 0.06f, 0.5f)
                .Stack(0, 0.6f, 0.3f, 1.8f, 0.25f, 0.06f);
            m.Paint(Paints.Iron)
                .Mirrored(() =>
                    m.Stack(0.75f, 0, 0, 0.07f, 0.45f, 0.5f).Stack(0.75f, 0.45f, 0.3f, 0.07f, 0.45f, 0.07f)
                );
        }
    )
    {
        // Lower than the nominal 0.9: the box covers seat and legs up to 0.6 and leaves out the
        // backrest above.
        Body = [Bulk.Standing(default, new(1.8f, 0.6f, 0.5f))],
    };

    public static readonly Prop NewsBoxes = new(
        1.4f,
        1.1f,
        0.6f,
        (m, lot) =>
        {
            // Each box stands on a thin post, so its body starts at 0.3. The pane at z = -0.26 is
            // 0.01 in front of the face at -0.25.
            foreach (var x in Spread(1.4f, 0.46f))
            {
                var color = lot.Pick<Color>("#3672C8", "#F2B431", "#2A8C88", "#E8E2D2");
                m.Paint(color)
                    .Stack(x, 0.3f, 0, 0.42f, 0.75f, 0.5f)
                    .Paint(Paints.Iron)
                    .Stack(x, 0, 0, 0.08f, 0.3f, 0.08f);
                m.Paint("#CFE8FF", glow: 0.5f).Panel(new(x, 0.8f, -0.26f), 0.3f, 0.22f);
            }
        }
    );

    /// <summary>A drinks machine, whose front lights the pavement.</summary>
    public static readonly Prop Vending = new(
        1,
        2,
        0.8f,
        (m, lot) =>
        {
            var color = lot.Pick<Color>("#3672C8", "#2A8C88", "#E8E2D2", "#F2B431");
            m.Paint(color).Stack(0, 0, 0, 1, 2, 0.8f, bevel: 0.04f);
            // The cabinet's front is at -0.4. The lit panel at -0.41 and the drinks at -0.42 are
            // stepped forward by hand, or they would share a plane.
            m.Paint("#EAF6FF", glow: 1).Panel(new(-0.1f, 1.25f, -0.41f), 0.65f, 1.2f);
            // The rows are centred at 0.78, 1.08, 1.38 and 1.68, within the lit panel's span of
            // 0.65 to 1.85. The shift of -0.1 follows the panel's own, which leaves room for the
            // iron plate on the right.
            for (var row = 0; row < 4; row++)
                foreach (var x in Spread(0.6f, 0.15f))
                    m.Paint(lot.Pick(Downtown.Neon)).Panel(new(x - 0.1f, 0.78f + row * 0.3f, -0.42f), 0.1f, 0.16f);
            m.Paint(Paints.Rubber)
                .Panel(new(0, 0.3f, -0.41f), 0.7f, 0.2f)
                .Paint(Paints.Iron)
                .Panel(new(0.36f, 1.2f, -0.41f), 0.14f, 0.4f);
            lot.Light(new(0, 1.2f, -1), "#CFE8FF", range: 4);
        }
    );

    public static readonly Prop PhoneBox = new(
        1,
        2.3f,
        1,
        (m, lot) =>
        {
            m.Paint("#2E5FA8").Stack(0, 0, 0, 1, 0.2f, 1).Stack(0, 2.1f, 0, 1, 0.2f, 1);
            // The box is as wide as it is deep, so the callback can ignore the width. Each face
            // gets a pane with a crossbar one coat above it.
            m.Walls(
                1,
                1,
                _ =>
                    m.Paint("#9CC4DE", glow: 0.5f)
                        .Patch(0, 0.25f, 0.8f, 1.8f)
                        .Paint("#2E5FA8")
                        .Patch(0, 1.2f, 0.9f, 0.08f, coat: 2),
                back: true
            );
            // The corner posts fill the space from the base's top at 0.2 to the roof's underside
            // at 2.1.
            m.Mirrored(() =>
                m.Paint("#2E5FA8")
                    .Stack(0.46f, 0.2f, 0.46f, 0.08f, 1.9f, 0.08f)
                    .Stack(0.46f, 0.2f, -0.46f, 0.08f, 1.9f, 0.08f)
            );
            m.Paint(Paints.Chalk, glow: 1).Stack(0, 2.3f, 0, 0.7f, 0.15f, 0.7f);
            lot.Light(new(0, 2.2f, 0), "#CFE8FF", range: 4);
        }
    );

    /// <summary>A yellow cab parked at the kerb.</summary>
    public static readonly Prop Taxi = new(
        1.9f,
        1.55f,
        4.3f,
        (m, lot) =>
        {
            // The side view as pairs of z and height, drawn out to a width of 1.8. Roof and bonnet
            // lines come from these points, so the glass and trim below must follow if they move.
            m.Paint(Cab)
                .Profile(
                    [
                        (-2.15f, 0.3f),
                        (-2.15f, 0.8f),
                        (-1.1f, 0.9f),
                        (-0.6f, 1.4f),
                        (0.9f, 1.4f),
                        (1.4f, 0.9f),
                        (2.15f, 0.85f),
                        (2.15f, 0.3f),
                    ],
                    1.8f,
                    bevel: 0.08f
                );
            // Glass at 1.84 and trim at 1.86 are a little wider than the body, so they show on its
            // flanks without separate pieces for each side.
            m.Paint("#2A3550").Profile([(-0.5f, 0.95f), (-0.15f, 1.36f), (0.85f, 1.36f), (1.2f, 0.95f)], 1.84f);
            m.Paint(Paints.Rubber).Profile([(-2.2f, 0.25f), (-2.2f, 0.45f), (2.2f, 0.45f), (2.2f, 0.25f)], 1.86f);
            m.Paint(Paints.Chalk, glow: 1).Stack(0, 1.4f, 0.1f, 0.6f, 0.18f, 0.25f);
            // Headlamps at positive z and tail lamps at negative z mean that the cab's nose points
            // to positive z, unlike the vending machine and news boxes, whose fronts face negative
            // z.
            m.Paint("#FFF2C0", glow: 1).Mirrored(() => m.Stack(0.65f, 0.6f, 2.14f, 0.35f, 0.14f, 0.04f));
            m.Paint("#FF6A3D", glow: 0.8f).Mirrored(() => m.Stack(0.7f, 0.65f, -2.15f, 0.3f, 0.12f, 0.04f));
            // The wheels' centres are at their own radius, 0.32, so they touch the ground, and
            // they stand out 0.05 past the body's side at 0.9.
            m.Mirrored(() =>
                m.Paint(Paints.Rubber)
                    .Cylinder(new(0.8f, 0.32f, 1.35f), new(0.95f, 0.32f, 1.35f), 0.32f)
                    .Cylinder(new(0.8f, 0.32f, -1.35f), new(0.95f, 0.32f, -1.35f), 0.32f)
            );
            m.Paint(Paints.Rubber)
                .Walls(
                    1.8f,
                    4.3f,
                    width =>
                    {
                        // Only the 4.3 flanks pass; the 1.8 nose and tail stay plain.
                        if (width > 4)
                            m.Chevrons(0, 0.55f, 3.2f, 0.12f, Paints.Rubber, Cab, coat: 2);
                    }
                );
        }
    )
    {
        // A single box as high as 1.45 over the whole length, so it also takes in the air above
        // bonnet and boot.
        Body = [Bulk.Standing(default, new(1.8f, 1.45f, 4.3f))],
    };

    /// <summary>A newsstand whose flat roof a gunman can stand on.</summary>
    public static readonly Prop Newsstand = new(
        2.6f,
        2.8f,
        2.4f,
        (m, lot) =>
        {
            var color = lot.Pick<Color>("#2A8C88", "#2E5FA8", "#3A3F58");
            m.Paint(color)
                .Stack(0, 0, 0, 2.6f, 2.8f, 2.4f)
                .Paint(color.Shade(0.8f))
                .Stack(0, 2.8f, 0, 2.8f, 0.15f, 2.6f);
            // Every face that Walls visits gets the same dressing, sized from its width. Coat 2
            // holds the lit panels, and coat 3 the magazines and letters that must lie over them.
            m.Walls(
                2.6f,
                2.4f,
                width =>
                {
                    m.Paint("#FFE6B0", glow: 0.8f).Patch(0, 0.9f, width - 0.6f, 1.1f, coat: 2);
                    // Covers 0.28 wide on a spacing of 0.35 leave a narrow lit gap between them.
                    foreach (var x in Spread(width - 0.8f, 0.35f))
                        m.Paint(lot.Pick(Downtown.Neon).Shade(0.7f)).Patch(x, 1, 0.28f, 0.36f, coat: 3);
                    m.Paint(Paints.Chalk, glow: 0.6f)
                        .Patch(0, 2.25f, width - 0.4f, 0.4f, coat: 2)
                        .Paint(Paints.Rubber)
                        .Write("NEWS", 0, 2.32f, 0.26f, coat: 3);
                }
            );
            lot.Light(new(0, 1.5f, -1.6f), "#FFE0A8", range: 5);
        }
    );

    public static readonly Prop Scaffold = Fittings.Tower(3.4f, "#F5C43C", "#9AA6B2");

    /// <summary>A bus shelter, on whose roof there is room for one.</summary>
    public static readonly Prop Shelter = new(
        2.8f,
        2.7f,
        2.2f,
        (m, lot) =>
        {
            m.Paint(Paints.Iron).Stack(0, 2.5f, 0, 2.8f, 0.2f, 2.2f);
            // Two posts on one side become four in all, from the ground to the roof's underside at
            // 2.5.
            m.Mirrored(() => m.Stack(1.32f, 0, 1, 0.1f, 2.5f, 0.1f).Stack(1.32f, 0, -1, 0.1f, 2.5f, 0.1f));
            m.Paint("#9CC4DE", glow: 0.35f).Stack(0, 0.2f, 1.04f, 2.6f, 2.2f, 0.04f);
            // Drawn outside Mirrored, so the lit panel stands at one end only and the other stays
            // open.
            m.Paint("#FFE6B0", glow: 1).Stack(1.36f, 0.5f, 0, 0.06f, 1.7f, 1.6f);
            m.Paint(Paints.Chalk, glow: 1).Stack(0, 2.42f, 0, 2.4f, 0.06f, 0.2f);
            lot.Light(new(0, 2.2f, 0), "#CFE8FF", range: 5);
        }
    )
    {
        // Two boxes, the roof slab and the back pane, instead of one for the whole shelter: the
        // space beneath stays open. The posts and the lit end panel are not part of it.
        Body =
        [
            Bulk.Standing(new(0, 2.5f, 0), new(2.8f, 0.2f, 2.2f)),
            Bulk.Standing(new(0, 0, 1.04f), new(2.6f, 2.5f, 0.1f)),
        ],
    };

    public static readonly Prop FoodTruck = Fittings.Truck("#F2B431", "#E8E2D2", "NOODLE");
    public static readonly Prop Van = Fittings.Truck("#3672C8", "#E8E2D2", "CITY");

    /// <summary>A lamp on a tall mast, bent over the road.</summary>
    public static readonly Prop Streetlight = new(
        0.3f,
        7.5f,
        0.3f,
        (m, lot) =>
        {
            m.Paint("#5E6476").Drum(0, 0, 0, 0.14f, 0.8f, sides: 6).Drum(0, 0.8f, 0, 0.08f, 6.6f, sides: 5, top: 0.06f);
            // The arm and the lamp's head keep the mast's paint. Both reach out towards negative
            // z, so that side has to face the road.
            m.Pipe([new(0, 7.3f, 0), new(0, 7.6f, -0.5f), new(0, 7.5f, -1.8f)], 0.06f, sides: 4);
            m.Stack(0, 7.3f, -1.9f, 0.4f, 0.16f, 0.8f);
            // Hangs right under the head, from 7.24 to 7.3, so the glow is seen from below.
            m.Paint("#FFF2D0", glow: 1).Stack(0, 7.24f, -1.9f, 0.3f, 0.06f, 0.6f);
            lot.Light(new(0, 5, -2.4f), "#FFE6B8", range: 12);
        }
    )
    {
        // Covers the mast alone and leaves out the arm and head overhead.
        Body = [Bulk.Standing(default, new(0.22f, 7.4f, 0.22f))],
    };

    /// <summary>Traffic lights hung across the road from a beam.</summary>
    public static readonly Prop SignalGantry = Prop.Ghost(
        1,
        7,
        1,
        (m, lot) =>
        {
            // Measured from the lot and not from the nominal width of 1, so the beam spans
            // whatever width it is given. At width 10, half is 5: the single post stands at -4.8
            // and the signals hang at -2 and 1.75.
            var half = lot.Width / 2;
            m.Paint("#5E6476").Stack(-half + 0.2f, 0, 0, 0.3f, 6.6f, 0.3f).Stack(0, 6.3f, 0, lot.Width, 0.3f, 0.3f);
            // The cast gives the bracketed list a type, which foreach needs. Each signal picks its
            // own colour, so the two may differ.
            foreach (var x in (float[])[-half * 0.4f, half * 0.35f])
            {
                // Tops out at 5.1 + 1.2 = 6.3, the underside of the beam.
                m.Paint(Paints.Rubber).Stack(x, 5.1f, 0, 0.45f, 1.2f, 0.35f);
                m.Paint(lot.Pick<Color>("#FFB23F", "#7CF2D8"), glow: 1).Sphere(new(x, 5.5f, -0.2f), 0.13f, sides: 5);
            }
            m.Paint("#2E7A5A")
                .Stack(half * 0.1f, 5.3f, 0, 2.4f, 0.8f, 0.08f)
                .Paint(Paints.Chalk)
                .Write("MAIN ST", half * 0.1f, 5.5f, 0.32f, coat: 2);
            lot.Shade(new(0, 6.45f, 0), new(lot.Width, 0.3f, 0.3f));
        }
    );

    /// <summary>Strings of paper lanterns across a lane.</summary>
    public static readonly Prop Lanterns = Prop.Ghost(
        1,
        6,
        1,
        (m, lot) =>
        {
            // The far end is a little higher and up to 1.5 off to either side, so strings in a row
            // don't hang alike.
            var (from, to) = (
                new Vector3(-lot.Width / 2, 5.4f, 0),
                new Vector3(lot.Width / 2, 5.6f, lot.Range(-1.5f, 1.5f))
            );
            m.Paint(Paints.Iron).Cable(from, to, 0.7f, 0.015f);
            // Shares of the way along the string, 0.12, 0.25, 0.38 and so on, which keep clear of
            // both ends.
            for (var share = 0.12f; share < 0.9f; share += 0.13f)
            {
                // Must be given the same ends and the same sag of 0.7 as the cable above, or the
                // lanterns would float off it. Dropping each by 0.3, just over its 0.28, hangs it
                // right below the string.
                var at = Hanging(from, to, 0.7f, share);
                m.Paint(lot.Pick<Color>("#FF8A3D", "#FFB23F", "#FFD98C"), glow: 1)
                    .Ellipsoid(at - Vector3.Up * 0.3f, new(0.22f, 0.28f, 0.22f), sides: 6);
            }
            lot.Light(new(0, 4.6f, 0), "#FFB070", range: 7);
        }
    );

    /// <summary>
    /// The height is that of the finished planter. The tub stops 0.15 short of it and the shrubs
    /// fill the rest, so a change to one offset here calls for a look at the rim, the soil and the
    /// plants.
    /// </summary>
    static Prop Box(float width, float height) =>
        new(
            width,
            height,
            0.8f,
            (m, lot) =>
            {
                m.Paint(lot.Vary("#A8A49C", 0.04f)).Stack(0, 0, 0, width, height - 0.15f, 0.8f, bevel: 0.05f);
                m.Paint("#8A8680").Stack(0, height - 0.2f, 0, width + 0.06f, 0.1f, 0.86f);
                m.Paint("#5C4A3A").Stack(0, height - 0.16f, 0, width - 0.16f, 0.06f, 0.66f);
                // Round shrubs shoulder to shoulder, so that it reads as a planter even from a step away, with
                // flowers caught in the street's light.
                var leaves = lot.Vary(lot.Pick<Color>("#4E9A5A", "#5EA84E", "#44886A"), 0.06f);
                var soil = height - 0.16f;
                // The index serves as the seed, so that each shrub in a row gets its own lumps.
                foreach (var (i, x) in Spread(width - 0.34f, 0.34f).Index())
                {
                    // With the 1.2 stretch below, a shrub reaches 0.2 to 0.26 to either side, more
                    // than half the spacing of 0.34, so neighbours overlap and leave no gaps.
                    var radius = lot.Range(0.17f, 0.22f);
                    var centre = new Vector3(x, soil + radius * 0.55f, lot.Range(-0.1f, 0.1f));
                    var size = new Vector3(radius * 1.2f, radius, radius * 1.5f);
                    m.Paint(leaves.Shade(lot.Range(0.85f, 1.12f))).Lump(centre, size, seed: i, roughness: 0.3f);
                    for (var j = 0; j < 3; j++)
                    {
                        var (sin, cos) = MathF.SinCos(lot.Range(0, MathF.Tau));
                        // Puts the flower on the upper part of the shrub at a random angle. As
                        // shares of the shrub's size, 0.7 squared plus 0.8 squared is 1.13, just
                        // over 1, so it sits slightly outside the smooth shape and isn't buried.
                        var bloom = centre + new Vector3(cos * size.X * 0.7f, size.Y * 0.8f, sin * size.Z * 0.7f);
                        m.Paint(lot.Pick<Color>("#FFD98C", "#F3EFE4", "#FF8FB8", "#C9B4FF"), glow: 0.2f)
                            .Sphere(bloom, 0.03f, sides: 4);
                    }
                }
                m.Walls(
                    width,
                    0.8f,
                    wall =>
                    {
                        // Skips the 0.8 ends; the long sides, 2.4 or 1.9, get the band.
                        if (wall > 1)
                            m.Paint("#8A8680").Patch(0, 0.1f, wall - 0.1f, 0.12f);
                    },
                    back: true
                );
            }
        )
        {
            // A plain box of the full height, whatever shapes the shrubs take.
            Body = [Bulk.Standing(default, new(width, height, 0.8f))],
        };
}
