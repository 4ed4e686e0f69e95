namespace Coverline.Game;

/// <summary>Runs the menu scene, and lives exactly as long as it.</summary>
public sealed partial class MainManager : Component
{
    public Canvas mainCanvas;

    /// <summary>The top layer: pop-ups, messages, the tutorial, the intro and the loading screen.</summary>
    public Node TopUINode;
    public AudioSource backMusic;

    /// <summary>The time keeper.</summary>
    public Template offLine;

    static GameSet Set => GameSet.instance;

    protected override void OnStart()
    {
        Set.mainManager = this;
        Set.mainCanvas = mainCanvas;
        Set.SetGameConfig();
        Set.RentGunID = "";
        Set.RentGunLevel = 0;

        backMusic.Clip = Set.matter.mainClip[Set.userData.playIndex % Set.matter.mainClip.Count];
        Set.SetMusicState();
        Set.allJump = AllJump.none;
    }

    public void SetOffLineNode()
    {
        if (!Set.offLineManager.Exists())
            Set.offLineManager = offLine.Create<offLineManager>();
    }
}
