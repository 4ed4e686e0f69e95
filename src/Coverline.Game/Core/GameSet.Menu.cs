namespace Coverline.Game;

// The links to the menu and to what it creates. A link outlives its scene, so test it with Exists() from outside.
public sealed partial class GameSet
{
    public const string MenuScene = "Main";

    public MainManager mainManager;
    public offLineManager? offLineManager;

    /// <summary>The root canvas of the menu or of the battle, whichever began last.</summary>
    public Canvas? mainCanvas;

    public static bool IsInMenu => Scenes.ActiveName == MenuScene;

    /// <summary>Lets the music of the running scene follow its switch. A track that is playing is not restarted.</summary>
    public void SetMusicState()
    {
        Follow(mainManager?.backMusic);

        void Follow(AudioSource? music)
        {
            if (!music.Exists())
                return;
            if (!userData.setData.music)
                music.Stop();
            else if (!music.IsPlaying)
                music.Play();
        }
    }
}
