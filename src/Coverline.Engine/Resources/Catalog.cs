namespace Coverline.Engine;

/// <summary>
/// Everything that designers made, by path. Nothing is made until it is first asked for. Once filled, a catalog can
/// serve many worlds on many threads, so what it hands out must never be changed.
/// </summary>
public sealed class Catalog(string assetFolder)
{
    readonly Dictionary<string, Func<Node>> templates = [];
    readonly Dictionary<(Type, string), Lazy<object>> shared = [];
    readonly Dictionary<string, Color> colors = [];

    /// <summary>Where tables, texts, drawings and recordings lie as files.</summary>
    public string AssetFolder { get; } = assetFolder;

    public IEnumerable<string> TemplatePaths => templates.Keys;

    public void AddTemplate(string path, Func<Node> build) => templates.Add(path, build);

    /// <summary>A template whose root carries a <typeparamref name="T"/>; <paramref name="build"/> fills its fields.</summary>
    public void AddTemplate<T>(string path, Func<T, Node> build)
        where T : Component, new() =>
        AddTemplate(
            path,
            () =>
            {
                var component = new T();
                var root = build(component);
                return component.Node is null ? root.With(component) : root;
            }
        );

    /// <summary>Something that is made once and shared.</summary>
    public void Add<T>(string path, Func<T> make)
        where T : class => shared.Add((typeof(T), path), new Lazy<object>(make));

    /// <summary>A colour that texts name in their tags, as in <c>&lt;color=gain&gt;</c>.</summary>
    public void AddColor(string name, Color color) => colors.Add(name, color);

    public bool TryColor(ReadOnlySpan<char> name, out Color color) =>
        colors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out color);

    public bool HasTemplate(string path) => templates.ContainsKey(path);

    public bool Has<T>(string path) => shared.ContainsKey((typeof(T), path));

    public IEnumerable<string> PathsOf<T>() =>
        shared.Keys.Where(key => key.Item1 == typeof(T)).Select(key => key.Item2);

    public T Load<T>(string path) =>
        shared.TryGetValue((typeof(T), path), out var entry) ? (T)entry.Value : throw Missing(typeof(T).Name, path);

    public Node Build(string path)
    {
        var root = templates.TryGetValue(path, out var build) ? build() : throw Missing(nameof(Template), path);
        return root.Name == "" ? root.Named(path) : root;
    }

    /// <summary>The text of the file at <paramref name="path"/>, which is given without its ending.</summary>
    public string ReadText(string path)
    {
        var stem = Path.Combine(AssetFolder, path);
        return File.ReadAllText(File.Exists(stem + ".json") ? stem + ".json" : stem + ".txt");
    }

    static KeyNotFoundException Missing(string kind, string path) => new($"There is no {kind} at '{path}'.");
}
