/*
 * Forwards lookups to whichever world is current at the call.
 */
namespace Coverline.Engine;

/// <summary>The current world's catalog.</summary>
public static class Resources
{
    public static Catalog Catalog => World.Current.Platform.Catalog;

    /// <summary>
    /// Throws unless the path was added under exactly T.
    /// </summary>
    public static T Load<T>(string path) => Catalog.Load<T>(path);

    public static string ReadText(string path) => Catalog.ReadText(path);
}
