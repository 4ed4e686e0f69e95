namespace Coverline.Playtest;

/// <summary>The game logged an error, stalled, or didn't let a player do what was expected.</summary>
public sealed class PlaytestFailedException(string message) : Exception(message);
