/*
 * Wraps a catalog path as a value: a plain string converts to it, and each read of Picture asks
 * Resources by that path.
 */
using System.Text.Json.Serialization;

namespace Coverline.Engine;

/// <summary>Names a <see cref="Engine.Picture"/> in the catalog.</summary>
[JsonConverter(typeof(ResourcePathConverter<Sprite>))]
public sealed record Sprite(string Path) : Resource(Path)
{
    public static implicit operator Sprite(string path) => new(path);

    public Picture Picture => Resources.Load<Picture>(Path);

    public override bool IsIn(Catalog catalog) => catalog.Has<Picture>(Path);
}
