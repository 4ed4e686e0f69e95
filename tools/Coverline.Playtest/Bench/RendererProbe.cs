using System.Collections;
using System.Reflection;
using Coverline.Desktop;

namespace Coverline.Playtest;

/// <summary>
/// Reads, from outside, how many meshes the renderer holds on the graphics card and what the atlas painted in the
/// last frame. The shipped renderer has no such counters of its own, so this looks into its private fields.
/// </summary>
sealed class RendererProbe(Renderer renderer)
{
    const BindingFlags Private = BindingFlags.NonPublic | BindingFlags.Instance;

    readonly ICollection? meshes =
        (Path(renderer, "scenes", "meshes", "uploads") ?? Path(renderer, "scenes", "meshes", "uploaded"))
        as ICollection;
    readonly DrawList? list = Path(renderer, "list") as DrawList;

    /// <summary>Held now; -1 when the renderer is no longer built as this expects.</summary>
    public int Meshes => meshes?.Count ?? -1;

    /// <summary>Rectangles and thousands of pixels painted into the atlas for the last frame.</summary>
    public (int Count, int KiloPixels) AtlasUploads()
    {
        if (list is null)
            return (-1, -1);
        var pixels = 0;
        foreach (var upload in list.Atlas.Uploads)
            pixels += upload.Width * upload.Height;
        return (list.Atlas.Uploads.Count, pixels / 1000);
    }

    static object? Path(object? from, params string[] fields)
    {
        foreach (var field in fields)
            from = from?.GetType().GetField(field, Private)?.GetValue(from);
        return from;
    }
}
