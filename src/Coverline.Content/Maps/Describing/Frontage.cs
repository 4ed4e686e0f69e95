namespace Coverline.Content;

/// <summary>
/// What lines the way: a building, a cliff, a fence, a quay's edge. It is drawn like a <see cref="Prop"/>, front to
/// the street, but to whatever size its lot has; a lot squeezed into a corner may be as small as a metre. Its two
/// flanks can be seen too.
/// </summary>
public sealed record Frontage(Action<MeshBuilder, Lot> Draw)
{
    public FrontageKind Kind { get; init; }

    /// <summary>The widths that suit it, in metres.</summary>
    public (int Min, int Max) Widths { get; init; } = (6, 10);

    public int Depth { get; init; } = 6;

    /// <summary>One is picked for each lot. A wall's tallest must hide a boss: 4 m or more.</summary>
    public float[] Heights { get; init; } = [6];
}

public enum FrontageKind
{
    /// <summary>Fills its lot, stops bullets and casts a shadow. Enemies come out of the gaps in it.</summary>
    Wall,

    /// <summary>Only marks the edge; the land beyond it is in plain view.</summary>
    Fence,

    /// <summary>A fence with water beyond it.</summary>
    Shore,
}
