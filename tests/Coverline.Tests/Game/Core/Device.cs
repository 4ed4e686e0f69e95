using System.Globalization;
using System.Text.Json;
using Coverline.Content;

namespace Coverline.Tests;

/// <summary>The real game's state and tables on a make-believe device, under a locale that writes 1,5.</summary>
sealed class Device : Sandbox
{
    public Device()
        : base(GameContent.Catalog) => CultureInfo.CurrentCulture = new("de-DE");

    public GameSet Set => World.Get<GameSet>();
    public UserData Saved => Set.userData;

    /// <summary>The tables and a fresh state, with no scene.</summary>
    public static GameSet Rules()
    {
        var set = new Device().Set;
        set.LoadTables();
        return set;
    }

    /// <summary>In the menu, as a player who has won the first level.</summary>
    public static Device Returning(Action<UserData>? prepare = null, string? remoteDocument = null)
    {
        var device = new Device();
        device.Host.RemoteDocument = remoteDocument ?? device.Host.RemoteDocument;
        var state = new UserData { checkLevelDatas = [new() { winIndex = 1 }] };
        state.powerData.today = device.Clock.Now.Day;
        prepare?.Invoke(state);
        device.Folder.Files[Store.FileName] = StoreOf(RecordJson.Write(state));
        return device.Launch();
    }

    public static string StoreOf(string state) => JsonSerializer.Serialize(new { GameData = state });

    /// <summary>Starts a new process and runs it through the boot scene to the menu's first frame.</summary>
    public Device Launch()
    {
        Kill();
        Scenes.Load("Boot");
        WaitUntil(() => Set.mainManager is { IsDestroyed: false });
        return this;
    }

    public void StayAway(TimeSpan span)
    {
        World.SetFocus(false);
        Clock.Advance(span);
        World.SetFocus(true);
    }

    public bool Shows(string textKey) =>
        World.Stage.Root.All<Label>().Any(label => label.Text == Set.GetLangValue(textKey));
}
