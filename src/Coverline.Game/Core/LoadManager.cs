namespace Coverline.Game;

/// <summary>Runs the boot scene: readies the host, reads the texts and the remote configuration, and loads the menu.</summary>
public sealed class LoadManager : Component
{
    const float TitleSeconds = 0.5f;

    public UILoad UILoad;

    protected override void OnCreate()
    {
        GameSet.ReadTablesAhead(World.Current.Platform.Catalog);
        var host = World.Current.Platform.Host;
        host.InitSDK();
        host.InitVideoAD();
        GameSet.instance.ReadLocalLang();
        GameSet.instance.cloudData = RemoteConfig.Fetch(host);
        After(TitleSeconds, () => UILoad.LoadScene(GameSet.MenuScene, safeTips: true));
    }
}
