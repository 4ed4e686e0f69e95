namespace Coverline.Content;

/// <summary>
/// An enemy's shot is aimed at the soldier's chest, just under his eyes, where his arms and gun are: it fades out as it
/// comes close, so that its streak never seems to run through them and out under them, as the marksman's laser does.
/// </summary>
sealed class FadesNearEye(Trail streak, Node body) : Component
{
    /// <summary>Metres from the eye at which the shot begins to fade, and at which it is gone.</summary>
    const float FadesFrom = 3;

    const float GoneAt = 1.2f;

    protected override void AfterAnimation()
    {
        if (Camera.Main is not { } eye)
            return;
        var away = Vector3.Distance(Node.Position, eye.Node.Position);
        var seen = Math.Clamp((away - GoneAt) / (FadesFrom - GoneAt), 0, 1);
        streak.Opacity = seen;
        body.Active = seen > 0;
    }
}
