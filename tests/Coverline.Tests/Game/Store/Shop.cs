namespace Coverline.Tests;

/// <summary>The real game on its store page, for a player who has won a few levels.</summary>
sealed class Shop
{
    public Shop(Action<UserData>? change = null)
        : this(Driver.Launch(Saves.After(9, save => change?.Invoke(save)))) { }

    /// <summary>A game that has already been launched, as on another day.</summary>
    public Shop(Driver game) => Game = game;

    public Driver Game { get; }
    public UserData Saved => Game.Saved;
    public StoreData Store => Game.Saved.storeData;
    public static int Now => Clock.UnixSeconds;

    public Shop Open()
    {
        Game.Tap(Game.Set.mainManager.scBtn);
        Game.Tick();
        return this;
    }

    /// <summary>Goes to the battle tab, so that the store page is gone.</summary>
    public void Leave() => Game.Tap(Game.Set.mainManager.gkBtn);

    public T Section<T>()
        where T : Component => Game.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");

    /// <summary>Kills the game at this very moment and starts it again on what reached the disk.</summary>
    public Shop Restart()
    {
        Game.Restart();
        return this;
    }

    public bool Shows(string text) =>
        Game.World.Stage.Root.All<Label>().Any(label => label.Node.IsShown && label.Text == text);
}
