namespace Coverline.Engine;

/// <summary>
/// Gives its node a child just before the next picture is drawn. A world that nobody looks at, as in a test, never
/// pays for building it.
/// </summary>
public sealed class BuiltWhenDrawn(Func<Node> build) : Component
{
    bool isBuilt;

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
        build().SetParent(Node);
    }
}
