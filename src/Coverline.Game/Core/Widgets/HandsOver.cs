namespace Coverline.Game;

/// <summary>
/// How a pop-up that pays goes away. What lies on its ground fades first while the ground stays whole, and as it is
/// all but gone it runs what comes next: a pop-up that follows opens over a ground that still hides the screen
/// beneath, and takes over from it at once. Then the ground fades, beneath whatever came or, if nothing did, into the
/// screen.
/// </summary>
public sealed class HandsOver : Component
{
    const float ContentSeconds = 0.2f;
    const float GroundSeconds = 0.15f;

    /// <summary>
    /// By then what lies on the ground shows a tenth of its light, which reads as gone: what comes next opens with no
    /// picture of an empty ground between the two.
    /// </summary>
    const float AllButGoneSeconds = 0.14f;

    /// <summary>The dark ground the pop-up lies on, which is the last of it to go.</summary>
    public Node ground;

    /// <summary>True from the moment it begins to go.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Fades the pop-up out, and runs <paramref name="then"/> as its ground alone is left in sight.</summary>
    public void Leave(Action? then)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        Node.KillTweens();

        var content = Node.Children.Where(child => child != ground).ToArray();
        var opacities = content.Select(child => child.Opacity).ToArray();
        Tween.Value(
            Node,
            1,
            0,
            ContentSeconds,
            share =>
            {
                for (var i = 0; i < content.Length; i++)
                    content[i].Opacity = opacities[i] * share;
            }
        );
        Run(HandOver(then));
    }

    /// <summary>
    /// What comes next may take a while to build, and a loaded machine draws one picture to several frames: the
    /// picture left up meanwhile is to show the pop-up gone, not half faded.
    /// </summary>
    IEnumerable<Wait> HandOver(Action? then)
    {
        yield return Wait.Seconds(AllButGoneSeconds);
        var faded = Time.Frame;
        while (!World.Current.Time.HasShown(faded))
            yield return Wait.Frame;
        then?.Invoke();
        ground.FadeTo(0, GroundSeconds).OnComplete(Node.Destroy);
    }
}
