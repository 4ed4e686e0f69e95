/*
 * Launches the game on a prepared save and brings up the main menu's pages and pop-ups. Most shots
 * only leave the wanted screen standing, through Open or LevelUp, while BattleTab and Rental go on
 * tapping and take named pictures at each stage.
 */
namespace Coverline.Playtest;

sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("menu/intro", _ => Driver.Launch().Wait(4)),
            new("menu/battleTab", BattleTab),
            new("menu/zombies", _ => Open(game => game.Set.mainManager.tfBtn)),
            new("menu/settings", _ => Open(game => game.World.Stage.Scene.Find("settings")!)),
            new("menu/refill", _ => Open(game => game.Set.mainManager.userDataUI.AddPowerBtn)),
            new("menu/levelUp", _ => LevelUp(exp: 700)),
            new("menu/levelUp-one", _ => LevelUp(exp: 300)),
            new("menu/levelUp-five", _ => LevelUp(exp: 1500)),
            new("menu/rental", Rental),
        ];

    static Driver Veteran() =>
        Driver.Launch(Saves.After(7, save => (save.coin, save.rock, save.powerData.power) = (12500, 340, 25)));

    /// <summary>The pop-up for as many levels as that experience reaches, three rewards each, from the first level.</summary>
    static void LevelUp(int exp) => Driver.Launch(Saves.After(2, save => save.exp = exp)).Wait(1);

    /// <summary>
    /// Takes a function because the button can be looked up only once the game has launched. The
    /// wait gives whatever the tap opens time to appear.
    /// </summary>
    static Driver Open(Func<Driver, Node> door)
    {
        var game = Veteran();
        game.Tap(door(game));
        game.Wait(1.2f);
        return game;
    }

    static void BattleTab(Studio studio)
    {
        var game = Veteran();
        var page = game.WaitFor<fightUI>();
        game.Wait(1.5f);
        studio.Snap("boss");
        game.Tap(page.nextBtn);
        game.Wait(0.4f);
        studio.Snap("locked");
        game.Tap(page.hardBg);
        game.Wait(1.5f);
        studio.Snap("hard");
    }

    static void Rental(Studio studio)
    {
        var game = Open(game => game.Set.fightUI!.playBtn);
        // Comes on top of the 1.2 seconds in Open, so the offer is pictured about 2.2 seconds
        // after the tap.
        game.Wait(1);
        studio.Snap("offer");
        game.Tap(game.WaitFor<rentGunUI>().OpenNode.Find("rental.take")!);
        game.Wait(7);
        studio.Snap("landed");
        game.Wait(2.2f);
        studio.Snap("lent");
    }
}
