namespace Coverline.Content;

/// <summary>
/// Pulses while a sign of something to take, such as a red dot, shows, and rests while it doesn't: a countdown that
/// runs on to the next reward must not hide that one is ready now.
/// </summary>
public sealed class BeckonsWhile(Node sign, Animation pulse) : Component
{
    protected override void AfterAnimation()
    {
        var wanted = sign.IsShown;
        if (wanted == pulse.IsPlaying)
            return;
        if (wanted)
            pulse.Play();
        else
            pulse.Rewind();
    }
}
