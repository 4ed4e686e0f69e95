namespace Coverline.Engine;

/// <summary>
/// Gives its node a child just before the next picture is drawn. A world that nobody looks at, as in a test, never
/// pays for building it. One that carries a key takes what <see cref="BuildAhead"/> began under that key, if anything.
/// </summary>
public sealed class BuiltWhenDrawn(Func<Node> build, string? key = null) : Component
{
    /// <summary>At most one thing is built ahead: it is for the next keyed build, which drops it if it isn't his.</summary>
    static Ahead? ahead;

    bool isBuilt;

    /// <summary>Whether this process draws pictures. Where none are drawn, nothing is worth building ahead.</summary>
    public static bool IsDrawing { get; set; }

    /// <summary>
    /// Starts building, on another thread, what a keyed build will soon want, such as while a loading screen is up.
    /// The tree stays loose until it is taken; <paramref name="build"/> must touch no world.
    /// </summary>
    public static void BuildAhead(string key, Func<Node> build)
    {
        if (IsDrawing && ahead is null)
            Interlocked.CompareExchange(ref ahead, new(key, Task.Run(build)), null);
    }

    internal static void BuildAll()
    {
        var waiting = Visuals.Current.Unbuilt;
        while (waiting.Count > 0)
            waiting[^1].Build();
    }

    protected override void OnEnable()
    {
        if (!isBuilt)
            Visuals.Current.Unbuilt.Add(this);
    }

    protected override void OnDisable() => Visuals.Current.Unbuilt.Remove(this);

    void Build()
    {
        isBuilt = true;
        Visuals.Current.Unbuilt.Remove(this);
        (TakeAhead() ?? build()).SetParent(Node);
    }

    /// <summary>Waits for it if it is still being built: that is never slower than starting anew.</summary>
    Node? TakeAhead()
    {
        if (key is null || Interlocked.Exchange(ref ahead, null) is not { } started || started.Key != key)
            return null;
        return started.Building.GetAwaiter().GetResult();
    }

    sealed record Ahead(string Key, Task<Node> Building);
}
