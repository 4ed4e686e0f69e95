using static Coverline.Content.Sketches;

namespace Coverline.Content;

/// <summary>
/// The temple city's stonework: its walls, terraces and colonnades, and the blocks that have fallen off them. Here
/// are its colours and the moss, creepers and carvings that all its pieces share.
/// </summary>
static partial class Ruins
{
    public static readonly Color[] Stone = ["#BDB497", "#AFAA8F", "#C6BB9B", "#A6A78D"];
    public static readonly Color Moss = "#6A9A46";
    public static readonly Color DeepMoss = "#4C7B3A";
    static readonly Color Carving = "#837E68";
    static readonly Color Shadow = "#3E4A3A";

    const float Course = 0.75f;

    /// <summary>Mossy capstones, with a tuft or two, on top of a block that stands on the origin.</summary>
    public static void MossCap(MeshBuilder m, Lot lot, float width, float depth, float top)
    {
        for (var i = 0; i < Math.Max(1, (int)(width / 1.2f)); i++)
            m.Paint(lot.Vary(Moss, 0.08f))
                .Stack(
                    lot.Range(-0.3f, 0.3f) * width,
                    top - 0.02f,
                    lot.Range(-0.2f, 0.2f) * depth,
                    lot.Range(0.3f, 0.5f) * width,
                    0.06f,
                    lot.Range(0.4f, 0.6f) * depth
                );
        for (var i = 0; i < Math.Max(1, (int)(width / 1.4f)); i++)
            m.Paint(lot.Pick(Moss, DeepMoss))
                .Lump(
                    new(lot.Range(-0.4f, 0.4f) * width, top + 0.05f, lot.Range(-0.3f, 0.3f) * depth),
                    new(lot.Range(0.2f, 0.45f), 0.14f, 0.2f),
                    lot.Next(),
                    sides: 5
                );
    }

    /// <summary>Creepers that hang from an edge, at <paramref name="z"/> in front of the origin.</summary>
    public static void Vines(MeshBuilder m, Lot lot, float width, float top, float z, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, length) = (lot.Range(-0.45f, 0.45f) * width, lot.Range(0.25f, 0.7f) * top);
            var color = lot.Vary(lot.Pick(Moss, DeepMoss, "#7FB04E"), 0.08f);
            m.Paint(color).Sheet(new(x - 0.12f, top, z), new(x + 0.12f, top, z), new(x + 0.03f, top - length, z));
            m.Lump(new(x, top - length * 0.4f, z - 0.05f), new(0.22f, 0.3f, 0.08f), lot.Next(), sides: 4);
        }
    }

    /// <summary>Carvings go on a block's faces, not its ends.</summary>
    static Action<float> LongSides(Action<float> draw) =>
        wall =>
        {
            if (wall > 1)
                draw(wall);
        };

    /// <summary>A band of carved squares on a wall's face.</summary>
    static void Glyphs(MeshBuilder m, Lot lot, float width, float y, float size, Color stone)
    {
        foreach (var x in Spread(width - 0.2f, size + 0.1f))
        {
            m.Paint(Carving).Patch(x, y, size, size, coat: 2);
            m.Paint(stone.Shade(1.06f)).Patch(x, y + size * 0.2f, size * 0.6f, size * 0.6f, coat: 3);
            if (lot.Chance(0.5f))
                m.Paint(Carving).Patch(x, y + size * 0.4f, size * 0.2f, size * 0.2f, coat: 4);
        }
    }
}
