using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coverline.Game;

/// <summary>
/// Reads the designers' tables. Unlike a save, a table names the members of enumerations, may use
/// <see cref="TableShorthand"/>, and may hold no field that its record lacks.
/// </summary>
public static class Tables
{
    static readonly JsonSerializerOptions Options = new(RecordJson.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new ColorConverter(), new VectorConverter() },
    };

    /// <summary>The plain JSON of each text met so far; many worlds may start in one process.</summary>
    static readonly ConcurrentDictionary<string, string> Expanded = new();

    public static string PathOf<T>() => $"gameConfig/{typeof(T).Name}";

    /// <summary>A new copy of the table that is named after its root, <typeparamref name="T"/>.</summary>
    public static T Load<T>() => Load<T>(Resources.Catalog);

    /// <summary>From <paramref name="catalog"/>, which lets it be read on a thread that runs no world.</summary>
    public static T Load<T>(Catalog catalog) => Parse<T>(catalog.ReadText(PathOf<T>()));

    /// <exception cref="InvalidDataException">Names the file and the field at fault.</exception>
    public static T Parse<T>(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Expanded.GetOrAdd(text, TableShorthand.Expand), Options)!;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{PathOf<T>()}: {exception.Path}: {exception.Message}", exception);
        }
    }

    /// <summary>"#RRGGBB".</summary>
    sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryHex(reader.GetString(), out var color) ? color : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    /// <summary>[x, y, z].</summary>
    sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y, var z]
                ? new(x, y, z)
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
