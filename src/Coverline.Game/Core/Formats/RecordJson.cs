using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Coverline.Game;

/// <summary>
/// The JSON form of records, as saves and the remote configuration have it: public fields by name and in order. Reading
/// fills a new record in place, so what the text lacks keeps its default and what the record lacks is ignored.
/// </summary>
public static class RecordJson
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new WholeNumberConverter(), new FractionConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not of this shape, or has null where a record belongs.</exception>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The document is null.");

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            else if (member.PropertyType == typeof(string))
                LetNullKeepDefault(member);
        }
        type.OnDeserialized = record => RefuseNullEntries(type, record);
    }

    static void LetNullKeepDefault(JsonPropertyInfo member)
    {
        var set = member.Set!;
        member.IsSetNullable = true;
        member.Set = (record, text) => set(record, text ?? member.Get!(record));
    }

    static void RefuseNullEntries(JsonTypeInfo type, object record)
    {
        foreach (var member in type.Properties)
        {
            var value = member.Get!(record);
            var entries = (value as IDictionary)?.Values ?? value as IList;
            if (entries?.Cast<object?>().Contains(null) == true)
                throw new JsonException($"An entry of '{member.Name}' is null.");
        }
    }

    /// <summary>Takes any number for an integer, rounded.</summary>
    sealed class WholeNumberConverter : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Math.Round(reader.GetDouble()) is >= int.MinValue and <= int.MaxValue and var whole
                ? (int)whole
                : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }

    /// <summary>Writes a whole float with ".0".</summary>
    sealed class FractionConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TryGetSingle(out var value) && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            var digits = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
        }
    }
}
