namespace Coverline.Content;

/// <summary>
/// A piece of scenery. It is drawn standing on the origin, with its front toward someone who looks along +z.
/// </summary>
/// <param name="Size">Width, height and depth.</param>
public sealed record Prop(Vector3 Size, Action<MeshBuilder, Lot> Draw)
{
    public Prop(float width, float height, float depth, Action<MeshBuilder, Lot> draw)
        : this(new Vector3(width, height, depth), draw) { }

    /// <summary>
    /// What stops bullets and walkers, and casts its shadow. Left out, it is one box of the whole size.
    /// </summary>
    public Bulk[] Body { get; init; } = [Bulk.Standing(Vector3.Zero, Size)];

    /// <summary>It lies on the water, not on the ground.</summary>
    public bool Floats { get; init; }

    /// <summary>
    /// A prop that nothing bumps into: a stain, a far crane. Its shadows are up to <see cref="Lot.Shade"/>.
    /// </summary>
    public static Prop Ghost(float width, float height, float depth, Action<MeshBuilder, Lot> draw) =>
        new(width, height, depth, draw) { Body = [] };
}

/// <summary>A prop put somewhere by hand: so many metres to the right and ahead.</summary>
public readonly record struct Fixture(Prop Prop, float X, float Z, float Yaw = 0);
