/*
 * Builds the props and the one frontage of the diggers' camp, which the jungle's places and region
 * put in their lists. Each prop couples a size with a drawing callback, and the callback gets a
 * mesh builder and a lot that supplies dimensions, random picks and lights. The single Pot and the
 * trio in Urns share one Urn method, just as Tent and the Tents row share Ridge. Placement goes
 * through m.At scopes, which are disposed before the next piece is drawn so that offsets do not
 * pile up.
 */
using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>
/// The diggers' camp among the ruins: tents, finds in their pots, and the things that run the lights.
/// </summary>
static class Camp
{
    static readonly Color[] Canvases = ["#C9B07A", "#7E9A5A", "#D98C4A", "#5C8AA8"];
    static readonly Color[] Clay = ["#C2643E", "#B5764A", "#D08A5A"];

    /// <summary>A row of big tents, guy ropes and all, with the forest close behind.</summary>
    public static readonly Frontage Tents = new(DrawTents)
    {
        Widths = (5, 8),
        Depth = 6,
        Heights = [3.6f, 4.2f],
    };

    /// <summary>
    /// The size is written twice, for the prop's bounds and for Ridge, and the two must change
    /// together.
    /// </summary>
    public static readonly Prop Tent = new(2.6f, 1.9f, 2.4f, (m, lot) => Ridge(m, lot, 2.6f, 1.9f, 2.4f));

    /// <summary>
    /// Each urn draws its own clay from the lot, so the three differ in colour as well as in scale.
    /// </summary>
    public static readonly Prop Urns = new(
        1.2f,
        0.9f,
        0.9f,
        (m, lot) =>
        {
            foreach (
                var (x, z, size) in (ReadOnlySpan<(float, float, float)>)
                    [(-0.3f, -0.1f, 1), (0.3f, 0.15f, 0.8f), (0.05f, -0.3f, 0.6f)]
            )
                using (m.At(x, 0, z, scale: size))
                    Urn(m, lot);
        }
    );

    public static readonly Prop Pot = new(0.5f, 0.8f, 0.5f, Urn);

    public static readonly Prop Generator = new(
        1.4f,
        1,
        0.9f,
        (m, lot) =>
        {
            m.Paint(Paints.Rubber).Stack(0, 0, 0, 1.4f, 0.15f, 0.9f);
            // The body runs from the 0.15 skid up to 0.85, which is the base height of the
            // fittings on top.
            m.Paint(lot.Pick<Color>("#D9A13A", "#3F7E9A")).Stack(0, 0.15f, 0, 1.2f, 0.7f, 0.8f, bevel: 0.06f);
            m.Paint(Paints.Iron).Stack(-0.2f, 0.85f, 0, 0.3f, 0.15f, 0.3f).Drum(0.4f, 0.85f, 0, 0.12f, 0.1f, sides: 6);
            // The body's front face lies at -0.4, so the panel stands 0.01 ahead of it to avoid
            // sharing its plane.
            using (m.At(0, 0, -0.41f))
                m.Paint(Paints.Iron)
                    .Patch(0.2f, 0.35f, 0.5f, 0.35f)
                    .Paint("#8EE07A", glow: 1)
                    .Patch(-0.35f, 0.6f, 0.1f, 0.1f, coat: 2);
            // The cable ends at x 1.4, well past the footprint's half width of 0.7.
            m.Paint(Paints.Rubber).Cable(new(0.6f, 0.4f, 0.2f), new(1.4f, 0, 0.6f), 0.05f, 0.03f);
        }
    );

    /// <summary>Bulbs on a wire, from one side of the camp to the other.</summary>
    public static readonly Prop LampString = Prop.Ghost(
        1,
        6,
        1,
        (m, lot) =>
        {
            // The wire spans the lot's real width, not the nominal 1 given above, and each end
            // sits 0.1 below its post's top.
            var (from, to) = (
                new Vector3(-lot.Width / 2, 4.8f, 0),
                new Vector3(lot.Width / 2, 5.1f, lot.Range(-1.5f, 1.5f))
            );
            m.Paint(Paints.Iron)
                .Cable(from, to, 0.9f, 0.015f)
                .Drum(from.X, 0, from.Z, 0.06f, 4.9f, sides: 4)
                .Drum(to.X, 0, to.Z, 0.06f, 5.2f, sides: 4);
            // Shares run 0.08, 0.20 and so on to 0.92, which makes eight bulbs and keeps them off
            // the posts.
            for (var share = 0.08f; share < 0.95f; share += 0.12f)
            {
                // Ends and sag must equal those given to Cable, or the bulbs leave the wire; each
                // hangs 0.12 beneath it.
                var at = Hanging(from, to, 0.9f, share) - Vector3.Up * 0.12f;
                m.Paint(Paints.Lamplight, glow: 1).Sphere(at, 0.09f, sides: 4);
                lot.Light(at, "#FFC870", range: 4);
            }
        }
    );

    public static readonly Prop DigTruck = Fittings.Truck("#5C7A3C", "#D9CDAA", "DIG");

    static void Urn(MeshBuilder m, Lot lot)
    {
        var clay = lot.Vary(lot.Pick(Clay));
        m.Paint(clay).Lathe([(0.12f, 0), (0.24f, 0.2f), (0.25f, 0.4f), (0.13f, 0.62f), (0.16f, 0.74f)], sides: 7);
        // The band's radius of 0.255 just clears the body's widest 0.25, and the same seven sides
        // keep its facets in line with the clay.
        m.Paint(clay.Shade(0.7f)).Lathe([(0.255f, 0.3f), (0.255f, 0.36f)], sides: 7, capped: false);
    }

    /// <summary>A ridge tent, its door flap toward the front.</summary>
    static void Ridge(MeshBuilder m, Lot lot, float width, float height, float depth)
    {
        var canvas = lot.Pick(Canvases);
        m.Paint(canvas).Extrude([(-width / 2, 0), (0, height), (width / 2, 0)], depth);
        // The flap lies 0.01 in front of the gable so that it does not fight with the canvas.
        m.Paint(canvas.Shade(0.55f))
            .Sheet(
                new(-0.35f, 0, -depth / 2 - 0.01f),
                new(0, height * 0.7f, -depth / 2 - 0.01f),
                new(0.35f, 0, -depth / 2 - 0.01f)
            );
        m.Paint(Paints.Iron).Drum(0, 0, -depth / 2 - 0.1f, 0.03f, height + 0.2f, sides: 4);
        m.Paint(Paints.Canvas)
            .Mirrored(() =>
                m.Bar(new(0, height, -depth / 2 - 0.05f), new(width / 2 + 0.4f, 0, -depth / 2 - 0.5f), 0.02f)
            );
    }

    static void DrawTents(MeshBuilder m, Lot lot)
    {
        // Foliage fills the back half of the lot, leaving the front half for the tents.
        m.Paint(Wilds.Leaves[2].Shade(0.7f)).Stack(0, 0, lot.Depth / 4, lot.Width, lot.Height, lot.Depth / 2);
        foreach (var x in Spread(lot.Width - 0.2f, 2.8f))
        {
            // At depth 6 a tent is 2.7 deep and centred on -1.4, so it ends just short of the
            // foliage at 0.
            using var tent = m.At(x, 0, -lot.Depth / 4 + 0.1f);
            Ridge(m, lot, 2.6f, lot.Height * lot.Range(0.55f, 0.7f), lot.Depth / 2 - 0.3f);
        }
        // Lumps of random leaf colour break up the block's flat top edge.
        for (var x = -lot.Width / 2 + 0.8f; x < lot.Width / 2; x += lot.Range(1.6f, 2.4f))
            m.Paint(lot.Pick(Wilds.Leaves))
                .Lump(new(x, lot.Height, lot.Depth / 4), new(1.5f, 1.3f, 1.4f), lot.Next(), sides: 5);
        using var front = m.At(lot.Range(-1, 1), 0, -lot.Depth / 2 + 0.5f);
        m.DrawCrate(lot, default, new(0.8f, 0.6f, 0.7f));
    }
}
