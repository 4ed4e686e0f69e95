namespace Coverline.Playtest;

public enum LayoutFaultKind
{
    /// <summary>Two visible texts are painted over each other.</summary>
    Overlap,

    /// <summary>A text runs past the plate that holds it.</summary>
    PastPanel,

    /// <summary>A text stays on its plate but reaches into the margin round the plate's edge, or touches it.</summary>
    Cramped,

    /// <summary>A text ends so close above a button that it reads as the button's, or is cut by it.</summary>
    NearButton,

    /// <summary>A name under a tile is wider than the tile, so that it reaches towards the next one's.</summary>
    WiderThanTile,

    /// <summary>A text needs more room than its box gives it, even shrunk as far as it may, or breaks a word.</summary>
    Overflow,

    /// <summary>Something drawn later lies over part or all of a text that nothing else hides, as a notice or a hand.</summary>
    Covered,

    /// <summary>A text of a pop-up that another pop-up has opened over reads through the veil between them.</summary>
    ThroughVeil,

    /// <summary>A text was shrunk to fit below the least readable size.</summary>
    Shrunk,

    /// <summary>A visible button lies partly off the screen.</summary>
    OffScreen,

    /// <summary>A plate shows with nothing on it.</summary>
    EmptyPlate,

    /// <summary>A bar, a warning, a marker, a coin or a badge is painted on a number of the fight.</summary>
    OnNumber,

    /// <summary>
    /// A number of the fight stands so far beside the hit that it counts that it reads as another enemy's, or so high
    /// over it that it floats.
    /// </summary>
    FarFromHit,
}

/// <summary>One thing wrong with a frame, with the nodes that it concerns and where they were.</summary>
public sealed record LayoutFault(LayoutFaultKind Kind, string Detail, params Node[] Nodes)
{
    /// <summary>
    /// What was measured, where it tells motion from rest: words drawn small at a size that changes from look to look
    /// are growing or shrinking, as in a pop-in or a squeeze, and only those that stay at one size are small for good.
    /// </summary>
    public string Measure { get; init; } = "";

    /// <summary>The same fault in another frame, wherever its nodes have moved to.</summary>
    public string Key => $"{Kind} {string.Join(" + ", Nodes.Select(node => node.Id))} {Measure}";

    /// <summary>The same fault of another item of a list, or of another visit to the screen.</summary>
    public string Likeness => $"{Kind} {string.Join(" + ", Nodes.Select(LayoutCheck.Name))}";

    public override string ToString() => $"{Kind}: {Detail}";
}
