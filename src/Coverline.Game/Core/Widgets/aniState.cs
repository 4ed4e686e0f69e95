namespace Coverline.Game;

/// <summary>Tells its owner that an animation has ended: the clip's last event is <see cref="Relay"/>.</summary>
public sealed class aniState : Component
{
    public Action? AniCall;
    public Animation? ani;

    /// <summary>The event for a clip that plays on this component's node or beneath it.</summary>
    public static void Relay(Node player) => player.FindAbove<aniState>()?.Call();

    public void Call() => AniCall?.Invoke();

    public void Play(Action? then)
    {
        AniCall = then;
        ani!.Play();
    }
}
