namespace Coverline.Playtest;

/// <summary>The pop-ups of real battles: perks, the pause, the gun trial, the card draw and the chest pick.</summary>
sealed class BattleScreenShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("battle/perks", Perks), new("battle/perkOffer", PerkOffer)];

    static GameManager Battle => GameSet.instance.gameManager!;

    /// <summary>Plays up to the first screen of that kind.</summary>
    static (Driver Game, T Screen) FightUntil<T>(Skirmish skirmish)
        where T : Component
    {
        var game = skirmish.Start();
        game.WaitUntil(() => Battle.player is not null);
        new BattleBot(game) { UsesExtras = false }.FightUntil(() => game.Find<T>() is not null);
        return (game, game.Find<T>()!);
    }

    static void Perks(Studio studio)
    {
        var (game, perks) = FightUntil<chooseUI>(new Skirmish());
        game.Wait(1);
        studio.Snap("1-dealt");
        game.Tap(perks.changeBtn);
        game.Wait(0.6f);
        studio.Snap("2-switched");
        game.Tap(perks.allItem[1].takeBtn);
        game.Wait(2.2f);
        studio.Snap("3-held");
        game.Tap(perks.CloseMeBtn);
        game.Wait(0.6f);
        studio.Snap("4-levelUp");
        game.Tap(game.Find<doubleChooseUI>()!.doubleTakeBtn);
        game.Wait(0.45f);
        studio.Snap("5-taken");
    }

    static void PerkOffer(Studio studio)
    {
        var skirmish = new Skirmish { Prepare = set => set.userData.checkLevelDatas[0].loseIndex = 2 };
        var game = skirmish.Start();
        game.WaitFor<ChooseOne>();
        game.Wait(2.2f);
    }
}
