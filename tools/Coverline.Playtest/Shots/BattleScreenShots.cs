namespace Coverline.Playtest;

/// <summary>The pop-ups of real battles: perks, the pause, the gun trial, the card draw and the chest pick.</summary>
sealed class BattleScreenShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("battle/perks", Perks),
            new("battle/perkOffer", PerkOffer),
            new("battle/pause", Pause),
            new("battle/gunTrial", GunTrial),
        ];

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

    static void Pause(Studio studio)
    {
        var (game, _) = FightUntil<chooseUI>(new Skirmish());
        var bot = new BattleBot(game) { UsesExtras = false };
        bot.FightUntil(() => Battle.player!.IsFighting && Battle.userChooseConfigs.Count > 0);
        foreach (var id in (string[])["critChance_2", "dodge_3", "maxLife_4", "reload_1", "power_1"])
            GameSet.instance.ToDoChooseConfig([GameSet.instance.allChooseConfig[id]], 1);
        game.Wait(1.5f);
        game.Tap(Battle.SetBtn);
        game.Wait(0.6f);
        studio.Snap("1-perks");
        game.Tap(game.Find<gameStopUI>()!.ItemNode.Children[1].Get<checkChooseItem>().checkBtn);
        game.Wait(0.6f);
        studio.Snap("2-perk");
        game.Tap(game.Find<chooseDescUI>()!.Node.Find("close")!);
        game.Tap(game.Find<gameStopUI>()!.Node.Find("pause.quit")!);
        game.Wait(0.6f);
        studio.Snap("3-quit");
    }

    static void GunTrial(Studio studio)
    {
        var skirmish = new Skirmish { Prepare = set => set.matter.minChangeGun = set.matter.maxChangeGun = 1 };
        var (game, trial) = FightUntil<changeGunUI>(skirmish);
        game.Wait(1.2f);
        studio.Snap("1-offer");
        game.Tap(trial.changeBtn);
        game.Wait(0.6f);
        studio.Snap("2-swapped");
        game.Tap(trial.allItem[0].btn2);
        var bot = new BattleBot(game) { UsesExtras = false };
        bot.FightUntil(() => Battle.player!.IsFighting);
        game.Wait(1.5f);
        studio.Snap("3-trying");
    }

    static void PerkOffer(Studio studio)
    {
        var skirmish = new Skirmish { Prepare = set => set.userData.checkLevelDatas[0].loseIndex = 2 };
        var game = skirmish.Start();
        game.WaitFor<ChooseOne>();
        game.Wait(2.2f);
    }
}
