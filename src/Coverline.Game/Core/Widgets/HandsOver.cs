namespace Coverline.Game;

/// <summary>
/// How a pop-up that pays goes away. What lies on its ground fades first while the ground stays whole, and only then
/// does it run what comes next: a pop-up that follows opens over a ground that still hides the screen beneath, and
/// takes over from it at once. Then the ground fades, beneath whatever came or, if nothing did, into the screen.
/// </summary>
public sealed class HandsOver : Component
{
    const float ContentSeconds = 0.2f;
    const float GroundSeconds = 0.15f;

    /// <summary>The dark ground the pop-up lies on, which is the last of it to go.</summary>
    public Node ground;

    /// <summary>True from the moment it begins to go.</summary>
    public bool IsLeaving { get; private set; }

    /// <summary>Fades the pop-up out, and runs <paramref name="then"/> as its ground alone is left.</summary>
    public void Leave(Action? then)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        Node.KillTweens();

        var content = Node.Children.Where(child => child != ground).ToArray();
        var opacities = content.Select(child => child.Opacity).ToArray();
        Tween
            .Value(
                Node,
                1,
                0,
                ContentSeconds,
                share =>
                {
                    for (var i = 0; i < content.Length; i++)
                        content[i].Opacity = opacities[i] * share;
                }
            )
            .OnComplete(() => Run(HandOver(then)));
    }

    /// <summary>
    /// What comes next may take a while to build, and a loaded machine draws one picture to several frames: the
    /// player is to have seen the pop-up gone, not to wait on a picture of it half faded.
    /// </summary>
    IEnumerable<Wait> HandOver(Action? then)
    {
        var faded = Time.Frame;
        while (!World.Current.Time.HasShown(faded))
            yield return Wait.Frame;
        then?.Invoke();
        ground.FadeTo(0, GroundSeconds).OnComplete(Node.Destroy);
    }
}
