namespace Coverline.Content;

/// <summary>
/// A pop-up's veil that opens while another pop-up is up deepens, so that the one beneath, already dimmed once, keeps
/// none of its buttons or countdowns in sight beside the new pop-up's own. Over one that stays, it dims it as any veil
/// dims the screen it opens over. Over one that is on its way out it is whole from its first frame: a veil that came
/// in after it would let the screen under both be read between. So is one that opens as its scene begins, behind the
/// loading screen's last picture: fading in, it would show the new screen bright for a frame or two between that
/// picture and itself.
/// </summary>
public sealed class DeepensOverVeils : Component
{
    /// <summary>Its colour while it is the only pop-up up.</summary>
    public Color Alone { get; set; } = Theme.Veil;

    protected override void OnEnable()
    {
        var veil = Node.Get<Image>();
        var (isOverAnother, isOverOneLeaving) = (false, false);
        foreach (var other in World.Current.Stage.Root.All<DeepensOverVeils>())
        {
            if (other == this || !other.Node.IsShown)
                continue;
            // One that goes as this frame ends is no longer up, but it is on its way out all the same.
            isOverOneLeaving |= other.Node.IsDoomed || other.Node.Parent?.Find<HandsOver>() is { IsLeaving: true };
            isOverAnother |= !other.Node.IsDoomed;
        }
        veil.Color = isOverAnother ? Theme.DeepVeil : Alone;
        // This runs before the fade-in would start.
        Node.Get<Animation>().PlaysWhenShown = !isOverOneLeaving && !World.Current.Stage.IsSceneNew;
    }
}
