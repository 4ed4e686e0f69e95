namespace Coverline.Tests;

/// <summary>An empty world with an empty catalog, for testing the engine by itself.</summary>
sealed class TestWorld(int seed = 1) : Sandbox(new Catalog(Path.Combine(AppContext.BaseDirectory, "assets")), seed)
{
    public Catalog Catalog => World.Platform.Catalog;
}
