using Coverline.Desktop;

namespace Coverline.Playtest;

/// <summary>
/// The zombie list with its postcards: for a new player, just opened and once they are drawn, and for one near the
/// end of it, in a tall window too.
/// </summary>
sealed class ZombieListShots : IShotList
{
    const float Patience = 30;

    static readonly PixelSize Tall = new(720, 1560);

    public IEnumerable<Shot> Shots =>
        [
            new("menu/zombies-pictures", studio => Developed(studio, Saves.After(3, save => Best(save, 0, 2)))),
            new("menu/zombies-late", studio => Developed(studio, Late())),
            new(
                "menu/zombies-tall",
                studio =>
                {
                    studio.Size = Tall;
                    Developed(studio, Late());
                }
            ),
        ];

    static UserData Late() => Saves.After(40, save => Best(save, 13, 5, 6));

    /// <summary>The best waves of the first maps, and the last map won.</summary>
    static void Best(UserData save, int lastWon, params int[] waves)
    {
        save.lifeData = [.. waves, .. new int[18 - waves.Length]];
        save.LevelCheckZombie = lastWon;
    }

    /// <summary>
    /// The postcards are drawn away from the frames once the list is seen; this waits for them in frames that take no
    /// time, so that however long the drawing takes, the list has moved on by the same time when it is photographed.
    /// </summary>
    static void Developed(Studio studio, UserData save)
    {
        var game = Driver.Launch(save);
        game.Tap(game.Set.mainManager.tfBtn);
        game.Wait(1.2f);
        studio.Snap("opened");

        var until = DateTime.UtcNow.AddSeconds(Patience);
        while (game.World.Stage.Root.All<Image>().Any(image => image.Node.Name == "postcard" && !image.Node.Active))
        {
            if (DateTime.UtcNow > until)
                throw new PlaytestFailedException("The postcards were not drawn in time.");
            Thread.Sleep(20);
            game.World.Tick(0);
        }
        game.Wait(0.5f);
        studio.Snap();
    }
}
