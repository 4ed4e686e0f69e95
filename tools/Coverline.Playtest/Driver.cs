using System.Text.Json.Nodes;
using Coverline.Content;

namespace Coverline.Playtest;

/// <summary>The real game without a window. It may look at anything, but it touches only through the pointer.</summary>
public sealed partial class Driver : Sandbox
{
    /// <summary>A device with nothing running yet, so that its folder, host and clock can be set up.</summary>
    public Driver(int seed = 1)
        : this(GameContent.Catalog, seed) { }

    /// <summary>A device whose game is made of what <paramref name="catalog"/> holds.</summary>
    public Driver(Catalog catalog, int seed = 1)
        : base(catalog, seed) { }

    public GameSet Set => World.Get<GameSet>();

    /// <summary>The state in memory.</summary>
    public UserData State => Set.userData;

    /// <summary>The state as it would be found if the process died now.</summary>
    public UserData Saved => RecordJson.Read<UserData>(Stored[GameSet.StateKey]!.GetValue<string>());

    public JsonNode Stored => JsonNode.Parse(Folder.Files[Store.FileName])!;

    /// <summary>Launches the game on a save, or on none, and waits for the menu.</summary>
    public static Driver Launch(UserData? save = null, int seed = 1) => new Driver(seed).Install(save).Restart();

    public Driver Install(UserData? save)
    {
        if (save is not null)
            Folder.Files[Store.FileName] = new JsonObject
            {
                [GameSet.StateKey] = RecordJson.Write(save),
            }.ToJsonString();
        return this;
    }

    /// <summary>Kills whatever runs, launches the game and waits for the menu.</summary>
    public Driver Restart()
    {
        Kill();
        Scenes.Load("Boot");
        WaitForScene("Main");
        return this;
    }

    /// <summary>Leaves the window for a while and comes back.</summary>
    public void GoAway(TimeSpan time)
    {
        World.SetFocus(false);
        Clock.Advance(time);
        World.SetFocus(true);
        Tick();
    }

    public void WaitForScene(string name, float patience = 30) =>
        WaitUntil(() => World.Stage.Scene.Name == name, patience, $"the scene {name}");

    /// <summary>Every one that is shown, in the order they are drawn.</summary>
    public IEnumerable<T> All<T>()
        where T : Component => World.Stage.Root.All<T>().Where(found => found.Node.IsShown && !found.Node.IsDoomed);

    /// <summary>The topmost one that is shown, if any.</summary>
    public T? Find<T>()
        where T : Component => All<T>().LastOrDefault();

    public T WaitFor<T>(float patience = 30)
        where T : Component
    {
        WaitUntil(() => Find<T>() is not null, patience, $"a {typeof(T).Name}");
        return Find<T>()!;
    }

    public void WaitUntilGone(Entity entity, float patience = 30) =>
        WaitUntil(() => !entity.Exists(), patience, $"{entity} to go");
}
