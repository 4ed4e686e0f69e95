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

    /// <summary>A text was shrunk to fit below the least readable size.</summary>
    Shrunk,

    /// <summary>A visible button lies partly off the screen.</summary>
    OffScreen,

    /// <summary>A plate shows with nothing on it.</summary>
    EmptyPlate,
}

/// <summary>One thing wrong with a frame, with the nodes that it concerns and where they were.</summary>
public sealed record LayoutFault(LayoutFaultKind Kind, string Detail, params Node[] Nodes)
{
    /// <summary>The same fault in another frame, wherever its nodes have moved to.</summary>
    public string Key => $"{Kind} {string.Join(" + ", Nodes.Select(node => node.Id))}";

    /// <summary>The same fault of another item of a list, or of another visit to the screen.</summary>
    public string Likeness => $"{Kind} {string.Join(" + ", Nodes.Select(LayoutCheck.Name))}";

    public override string ToString() => $"{Kind}: {Detail}";
}
