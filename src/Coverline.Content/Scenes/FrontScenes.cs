/*
 * Registers the templates of the boot scene, the menu scene and the menu's time keeper. Menu
 * builds its tree and, within the same expression, gives the manager its music, canvas and top
 * node.
 */
namespace Coverline.Content;

/// <summary>The two scenes outside a battle: the one that the game boots in, and the menu.</summary>
static class FrontScenes
{
    const string TimeKeeper = "menu/timeKeeper";
    const float MusicVolume = 0.6f;

    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<LoadManager>("scenes/Boot", Boot);
        catalog.AddTemplate<MainManager>("scenes/Main", Menu);
        catalog.AddTemplate<offLineManager>(TimeKeeper, keeper => keeper);
    }

    static Node Boot(LoadManager boot) =>
        new Canvas();

    static Node Menu(MainManager menu)
    {
        var sounds = new audioManager();
        // The manager gets a path, not an object; it must be the one under which AddTo registers
        // the keeper.
        menu.offLine = TimeKeeper;
        return new Node().Containing(
            sounds.With(sounds.reloadAudioSource = new()),
            menu.backMusic = new() { Loop = true, Volume = MusicVolume },
            (menu.mainCanvas = new()).Containing(menu.TopUINode = new Node("Top").Stretched())
        );
    }
}
