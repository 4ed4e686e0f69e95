namespace Coverline.Game;

/// <summary>Lets an animation's events play sounds that obey the sound switch.</summary>
public sealed class aniPlaySound : Component
{
    public List<AudioClip> allClip = [];

    public void PlayClip(int index) => Sfx.Play(allClip[index]);
}
