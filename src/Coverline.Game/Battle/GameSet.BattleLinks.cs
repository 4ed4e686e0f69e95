namespace Coverline.Game;

public sealed partial class GameSet
{
    /// <summary>The controller of the battle; none between battles, so that one that is over can be let go of.</summary>
    public GameManager? gameManager;

    /// <summary>Starts or stops the scene's music, as the music switch says.</summary>
    public void SetMusicState()
    {
        if (mainManager.Exists())
            ApplyMusicSwitch(mainManager.backMusic);
        if (gameManager.Exists())
            ApplyMusicSwitch(gameManager.backMusic);
    }

    void ApplyMusicSwitch(AudioSource music)
    {
        if (!userData.setData.music)
            music.Stop();
        else if (!music.IsPlaying)
            music.Play();
    }
}
