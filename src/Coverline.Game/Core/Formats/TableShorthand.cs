using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Coverline.Game;

/// <summary>
/// Expands the shorthand that keeps the tables short enough to edit by hand into plain JSON.
/// <code>
/// "$shared": { "rifle": { ... } }    at the root: objects to build on
/// "$like": "rifle"                   starts from that object; the members given here replace its own
/// "$rank": 1.2                       a variable, for this object and all within it
/// "= 50 * rank * 1.075 ^ n"          a number; see Formula
/// "icons/{key}/{n}"                  a text with values put in
/// [{ "$rows": 60, "$row": ... }]     that many entries of the list
/// </code>
/// <c>n</c> counts the entries of the nearest list or run of rows from 0; <c>key</c> is the nearest member's name.
/// </summary>
public sealed partial class TableShorthand
{
    const string Shared = "$shared";
    const string Like = "$like";
    const string Rows = "$rows";
    const string Row = "$row";

    static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    readonly JsonElement root;
    readonly Utf8JsonWriter output;

    TableShorthand(JsonElement root, Utf8JsonWriter output) => (this.root, this.output) = (root, output);

    /// <exception cref="JsonException">The text is not JSON, or its shorthand is faulty.</exception>
    public static string Expand(string text)
    {
        using var document = JsonDocument.Parse(text, HandWritten);
        var buffer = new ArrayBufferWriter<byte>();
        using (var output = new Utf8JsonWriter(buffer))
            new TableShorthand(document.RootElement, output).Write(document.RootElement, new Scope(null, "$"));
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    void Write(JsonElement element, Scope scope)
    {
        if (element.ValueKind == JsonValueKind.Object)
            WriteObject(element, scope);
        else if (element.ValueKind == JsonValueKind.Array)
            WriteList(element, scope);
        else if (element.ValueKind != JsonValueKind.String)
            element.WriteTo(output);
        else
            WriteValue(scope.Evaluate(element));
    }

    void WriteValue(object value)
    {
        if (value is double number)
            output.WriteNumberValue(number);
        else
            output.WriteStringValue((string)value);
    }

    void WriteObject(JsonElement element, Scope scope)
    {
        var members = Members(element, scope);
        scope.Declare(members);
        output.WriteStartObject();
        foreach (var (name, value) in members.Where(member => !member.Key.StartsWith('$')))
        {
            output.WritePropertyName(name);
            Write(value, new Scope(scope, name));
        }
        output.WriteEndObject();
        scope.RefuseUnusedVariables();
    }

    void WriteList(JsonElement list, Scope scope)
    {
        output.WriteStartArray();
        foreach (var (index, entry) in list.EnumerateArray().Index())
        {
            var place = new Scope(scope, index);
            if (entry.ValueKind == JsonValueKind.Object && Members(entry, place) is var run && run.ContainsKey(Rows))
                WriteRows(run, place);
            else
                Write(entry, place);
        }
        output.WriteEndArray();
    }

    void WriteRows(OrderedDictionary<string, JsonElement> run, Scope scope)
    {
        scope.Declare(run);
        if (scope.Evaluate(run[Rows]) is not double count || !run.TryGetValue(Row, out var row))
            throw scope.Fault($"A run needs a number in '{Rows}' and a '{Row}'.");
        for (var index = 0; index < count; index++)
            Write(row, new Scope(scope, index));
        scope.RefuseUnusedVariables();
    }

    /// <summary>An object's own members over those that it inherits.</summary>
    OrderedDictionary<string, JsonElement> Members(JsonElement element, Scope scope)
    {
        var members = element.TryGetProperty(Like, out var name) ? Members(SharedObject($"{name}", scope), scope) : [];
        foreach (var member in element.EnumerateObject())
            members[member.Name] = member.Value;
        return members;
    }

    JsonElement SharedObject(string name, Scope scope) =>
        root.TryGetProperty(Shared, out var all) && all.TryGetProperty(name, out var found)
            ? found
            : throw scope.Fault($"There is no '{name}' in '{Shared}'.");

    /// <summary>One place in the table, reached by a member's name or a list's index, with its variables.</summary>
    sealed partial class Scope(Scope? outer, object step)
    {
        /// <summary>Worked out on first use, so they may lean on each other in any order.</summary>
        readonly Dictionary<string, Lazy<object>> variables = [];

        [GeneratedRegex(@"\{(.+?)\}")]
        static partial Regex Slot { get; }

        string Path => step is int ? $"{outer?.Path}[{step}]" : $"{outer?.Path}.{step}".TrimStart('.');

        public void Declare(OrderedDictionary<string, JsonElement> members)
        {
            foreach (var (name, value) in members)
            {
                if (name is ['$', ..] and not (Shared or Like or Rows or Row))
                    variables[name[1..]] = new(() => Evaluate(value));
            }
        }

        /// <summary>One that nothing reads is most likely a misspelling of one that was meant to be replaced.</summary>
        public void RefuseUnusedVariables()
        {
            if (variables.FirstOrDefault(variable => !variable.Value.IsValueCreated).Key is { } unused)
                throw Fault($"Nothing uses '${unused}'.");
        }

        /// <summary>A double or a string.</summary>
        public object Evaluate(JsonElement element)
        {
            try
            {
                if (element.ValueKind == JsonValueKind.Number)
                    return element.GetDouble();
                var text = element.GetString() ?? "";
                return text.StartsWith('=') ? Formula.Evaluate(text[1..].Trim(), Variable) : Slot.Replace(text, Fill);
            }
            catch (Exception exception) when (exception is FormatException or InvalidOperationException)
            {
                throw Fault(exception.Message);
            }
        }

        public JsonException Fault(string message) => new(message, Path, null, null);

        string Fill(Match slot) =>
            Convert.ToString(Formula.Evaluate(slot.Groups[1].Value, Variable), CultureInfo.InvariantCulture)!;

        object Variable(string name) =>
            (name, step) switch
            {
                ("n", int index) => (double)index,
                ("key", string member) => member,
                _ => variables.GetValueOrDefault(name)?.Value
                    ?? outer?.Variable(name)
                    ?? throw new FormatException($"There is no variable '{name}'."),
            };
    }
}
