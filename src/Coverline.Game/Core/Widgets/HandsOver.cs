namespace Coverline.Game;

/// <summary>
/// How a pop-up that pays goes away. What lies on its ground fades first, to a glimmer, while the ground stays whole,
/// and only then does it run what comes next: a pop-up that follows opens over a ground that still hides the screen
/// beneath, and takes over from it at once. Then the glimmer and the ground fade, beneath whatever came or, if nothing
/// did, into the screen.
/// </summary>
public sealed class HandsOver : Component
{
    const float ContentSeconds = 0.14f;
    const float GroundSeconds = 0.15f;

    /// <summary>
    /// The share of its light that what lies on the ground keeps until what comes next has opened: it reads as gone,
    /// and yet no picture of an empty ground comes between two pop-ups, nor stays up while the next one is built.
    /// </summary>
    public const float Glimmer = 0.1f;

    /// <summary>The dark ground the pop-up lies on, which is the last of it to go.</summary>
    public Node ground;

    /// <summary>True from the moment it begins to go.</summary>
    public bool IsLeaving { get; private set; }

    Node[] content = [];
    float[] opacities = [];

    /// <summary>Fades the pop-up out, and runs <paramref name="then"/> as its ground alone is left in sight.</summary>
    public void Leave(Action? then)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        Node.KillTweens();

        content = [.. Node.Children.Where(child => child != ground)];
        opacities = [.. content.Select(child => child.Opacity)];
        Tween.Value(Node, 1, Glimmer, ContentSeconds, Light);
        Run(HandOver(then));
    }

    /// <summary>
    /// What comes next may take a while to build, and a loaded machine draws one picture to several frames: the
    /// picture left up meanwhile is to show the pop-up all but gone, not half lit.
    /// </summary>
    IEnumerable<Wait> HandOver(Action? then)
    {
        yield return Wait.Seconds(ContentSeconds);
        var faded = Time.Frame;
        while (!World.Current.Time.HasShown(faded))
            yield return Wait.Frame;
        then?.Invoke();
        Tween.Value(Node, Glimmer, 0, GroundSeconds, Light);
        ground.FadeTo(0, GroundSeconds).OnComplete(Node.Destroy);
    }

    void Light(float share)
    {
        for (var i = 0; i < content.Length; i++)
            content[i].Opacity = opacities[i] * share;
    }
}
