/*
 * Lets a plain string path stand for a sound, which is looked up in Resources by that path
 * whenever it is asked for.
 */
using System.Text.Json.Serialization;

namespace Coverline.Engine;

/// <summary>Names a <see cref="Sound"/> in the catalog.</summary>
[JsonConverter(typeof(ResourcePathConverter<AudioClip>))]
public sealed record AudioClip(string Path) : Resource(Path)
{
    public static implicit operator AudioClip(string path) => new(path);

    public Sound Sound => Resources.Load<Sound>(Path);

    public override bool IsIn(Catalog catalog) => catalog.Has<Sound>(Path);
}
