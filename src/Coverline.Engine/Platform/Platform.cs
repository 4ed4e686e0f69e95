namespace Coverline.Engine;

/// <summary>Everything that a <see cref="World"/> is handed from outside.</summary>
public sealed record Platform(Catalog Catalog, TimeProvider Clock, int Seed, IDataFolder Folder, IHost Host, ILog Log);
