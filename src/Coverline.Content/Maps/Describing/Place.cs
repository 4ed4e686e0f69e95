namespace Coverline.Content;

/// <summary>A kind of street or yard that levels pass through. Each use of it is furnished afresh.</summary>
/// <param name="Width">In metres: even, and 10 or more where there is a fight.</param>
/// <param name="Left">Mixed at random along that side. All of one side must be of one
/// <see cref="FrontageKind"/>.</param>
/// <param name="End">What closes the view ahead, where the way turns or stops.</param>
public sealed record Place(int Width, Paving Paving, Frontage[] Left, Frontage[] Right, Frontage[] End)
{
    /// <summary>Stood along the edges, in place of the region's own.</summary>
    public Prop[]? Clutter { get; init; }

    /// <summary>Repeated down both edges, facing the middle: lamps, trees, pylons.</summary>
    public Prop? Verge { get; init; }

    /// <summary>Repeated across the way, overhead, and stretched to its width: trusses, wires, bunting.</summary>
    public Prop? Overhead { get; init; }

    /// <summary>Metres from one <see cref="Overhead"/> to the next.</summary>
    public float OverheadEvery { get; init; } = 12;

    /// <summary>
    /// Always here, counted from the middle of the near end: the ship at a quay, the rails in a yard.
    /// </summary>
    public Fixture[] Fixtures { get; init; } = [];

    /// <summary>One of them rises beyond the far end, unless the level names its own.</summary>
    public Prop[] Landmarks { get; init; } = [];

    /// <summary>With left and right exchanged.</summary>
    public Place Flipped =>
        this with
        {
            Left = Right,
            Right = Left,
            Fixtures = [.. Fixtures.Select(fixture => fixture with { X = -fixture.X, Yaw = -fixture.Yaw })],
        };

    internal Frontage[] Side(int side) => side < 0 ? Left : Right;
}

/// <summary>The ground of a place: slabs, each a shade of one of the colours.</summary>
public sealed record Paving(params Color[] Colors)
{
    /// <summary>Roughly the width and length of one slab.</summary>
    public Vector2 Slab { get; init; } = new(3, 3);

    /// <summary>The lines between slabs. Without any, the ground is uneven facets: sand, snow, earth.</summary>
    public Color? Joints { get; init; }

    /// <summary>Paints lines on the whole place, whose middle is the origin. See <see cref="Sketches.Mark"/>.</summary>
    public Action<MeshBuilder, Lot>? Markings { get; init; }

    /// <summary>Flat things strewn about: stains, drains, leaves.</summary>
    public Prop[] Litter { get; init; } = [];
}
