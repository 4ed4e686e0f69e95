using System.Text.Json;

namespace Coverline.Game;

/// <summary>Runs the boot scene: readies the host, reads the texts and the remote configuration, and loads the menu.</summary>
public sealed class LoadManager : Component
{
    const float TitleSeconds = 0.5f;

    public UILoad UILoad;

    /// <summary>
    /// Told, on another thread, the map of the level that the battle tab will open at, so that what it shows of that
    /// place can be made ready while the loading screen is up.
    /// </summary>
    public Action<string>? readyMenuMap;

    protected override void OnCreate()
    {
        ReadAhead();
        var host = World.Current.Platform.Host;
        host.InitSDK();
        host.InitVideoAD();
        GameSet.instance.ReadLocalLang();
        GameSet.instance.cloudData = RemoteConfig.Fetch(host);
        After(TitleSeconds, () => UILoad.LoadScene(GameSet.MenuScene, safeTips: true));
    }

    /// <summary>
    /// Reads the tables, and the saved state for the level it opens at, beside the loading screen. A state that can't
    /// be read opens at the first level; the menu's start, which reads it for good, deals with the damage.
    /// </summary>
    void ReadAhead()
    {
        var (stored, ready) = (Stored(), readyMenuMap);
        GameSet.ReadTablesAhead(
            World.Current.Platform.Catalog,
            ready is null
                ? null
                : tables => ready(tables.matter.mapConfigs[fightUI.OpeningLevel(Parse(stored))].mapURL.Path)
        );
    }

    static string Stored()
    {
        try
        {
            return World.Current.Store.GetString(GameSet.StateKey);
        }
        catch (InvalidDataException)
        {
            return "";
        }
    }

    static UserData Parse(string stored)
    {
        try
        {
            return stored.Length > 0 ? RecordJson.Read<UserData>(stored) : new();
        }
        catch (JsonException)
        {
            return new();
        }
    }
}
