namespace Coverline.Game;

/// <summary>A perk that was taken in this battle.</summary>
public sealed record UserChooseConfig(ChooseConfig choose, bool isDouble = false);
