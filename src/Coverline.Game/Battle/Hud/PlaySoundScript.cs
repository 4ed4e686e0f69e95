namespace Coverline.Game;

/// <summary>Plays a sound whenever an animator enters the state that it is attached to.</summary>
public sealed class PlaySoundScript
{
    public AudioClip soundClip;

    public void OnStateEnter(Animator _) => Sfx.Play(soundClip);
}
