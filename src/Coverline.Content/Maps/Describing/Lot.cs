namespace Coverline.Content;

/// <summary>
/// What one copy of a prop is drawn with: the room that it has to fill, and dice that always fall the same way for it.
/// </summary>
public sealed class Lot(Vector3 size, int seed)
{
    readonly Random dice = new(seed);

    public Vector3 Size => size;
    public float Width => size.X;
    public float Height => size.Y;
    public float Depth => size.Z;

    internal List<Bulk> Shades { get; } = [];
    internal List<Lamp> Lamps { get; } = [];

    public float Range(float min, float max) => dice.Range(min, max);

    /// <summary>From 0 to one less than <paramref name="count"/>.</summary>
    public int Next(int count = int.MaxValue) => dice.Next(count);

    public bool Chance(float share) => dice.NextSingle() < share;

    public T Pick<T>(params IReadOnlyList<T> choices) => dice.Pick(choices);

    /// <summary>A little lighter or darker, so that no two planks are alike.</summary>
    public Color Vary(Color color, float by = 0.06f) => color.Shade(1 + Range(-by, by));

    /// <summary>Casts the shadow of a box, given in the prop's own frame, besides those of its body.</summary>
    public void Shade(Vector3 center, Vector3 extent, Vector3 turn = default) =>
        Shades.Add(new(center, extent, Quaternion.Euler(turn)));

    /// <summary>Bakes a pool of light into whatever is near a point of the prop's own frame.</summary>
    public void Light(Vector3 position, Color color, float range) => Lamps.Add(new(position, color, range));
}

readonly record struct Lamp(Vector3 Position, Color Color, float Range);
