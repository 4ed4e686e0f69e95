namespace Coverline.Engine;

/// <summary>The simulation.</summary>
public sealed class World;
