using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coverline.Engine;

/// <summary>
/// Names something in the <see cref="Catalog"/> without making it. Tables hold these, so loading a table costs
/// nothing and everything it names can be checked.
/// </summary>
public abstract record Resource(string Path)
{
    public abstract bool IsIn(Catalog catalog);

    public sealed override string ToString() => Path;
}

/// <summary>In JSON a resource is its path.</summary>
public sealed class ResourcePathConverter<T> : JsonConverter<T>
    where T : Resource
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        (T)Activator.CreateInstance(typeToConvert, reader.GetString())!;

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Path);
}
