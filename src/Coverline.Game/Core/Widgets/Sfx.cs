namespace Coverline.Game;

/// <summary>The short way to the current scene's <see cref="audioManager"/>.</summary>
public static class Sfx
{
    public static void Play(AudioClip clip) => GameSet.instance.audioManager?.PlayAudio(clip);

    /// <summary>The sound and the pulse of a pressed button.</summary>
    public static void Click() => Play(GameSet.instance.matter.btn);
}
