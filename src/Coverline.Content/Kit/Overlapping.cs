namespace Coverline.Content;

/// <summary>
/// Says that its node lies over other words or past the screen's edge on purpose, as a badge on a tile, a count on an
/// icon or a tab tucked into the edge does. It does nothing in the game; the layout check of the playtest tool reads it
/// and lets such overlaps be.
/// </summary>
public sealed class Overlapping : Component;
