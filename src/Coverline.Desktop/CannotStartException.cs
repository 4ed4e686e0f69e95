namespace Coverline.Desktop;

/// <summary>The game can't run, for a reason that the player can put right. The message is one plain sentence.</summary>
public sealed class CannotStartException(string sentence) : Exception(sentence);
