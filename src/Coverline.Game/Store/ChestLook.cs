namespace Coverline.Game;

/// <summary>One chest as the reveal shows it: shut as it comes in, open once it bursts, and the light it gives.</summary>
public sealed record ChestLook(Sprite shut, Sprite open, Node light);
