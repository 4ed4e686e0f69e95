/*
 * Plays real battles up to the pop-ups that interrupt or follow them and takes pictures of each
 * stage. A shot starts a skirmish, lets a bot play until a screen of the wanted kind is found, by
 * FightUntil during the battle or WinUntil after it, and then taps that screen's own buttons, with
 * waits between that let it move on before the next picture. PerkOffer does without a bot, as its
 * screen comes by itself. The waits are tuned to the animations, so a change in their timing can
 * spoil a picture without failing the shot.
 */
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
            new("battle/cardDraw", CardDraw),
            new("battle/chests", Chests),
        ];

    /// <summary>
    /// Read anew on each use, because each shot starts a skirmish of its own; it means something
    /// only after that start.
    /// </summary>
    static GameManager Battle => GameSet.instance.gameManager!;

    /// <summary>Plays up to the first screen of that kind.</summary>
    static (Driver Game, T Screen) FightUntil<T>(Skirmish skirmish)
        where T : Component
    {
        var game = skirmish.Start();
        // The battle's player isn't there at once, and the bot has nobody to play until it is.
        game.WaitUntil(() => Battle.player is not null);
        new BattleBot(game) { UsesExtras = false }.FightUntil(() => game.Find<T>() is not null);
        return (game, game.Find<T>()!);
    }

    static void Perks(Studio studio)
    {
        var (game, perks) = FightUntil<chooseUI>(new Skirmish());
        // The bot stops as soon as the screen exists, so this second lets the cards settle before
        // the picture.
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
        // The first perk screen is still open here. The bot plays on through it until the soldier
        // fights again with at least one perk held.
        bot.FightUntil(() => Battle.player!.IsFighting && Battle.userChooseConfigs.Count > 0);
        // Five perks are handed over directly, on top of what the bot took, so that the list in
        // the pause is well filled whatever the bot chose. The tap on the second entry below
        // counts on that.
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
        // With the lowest and the highest both at 1, the range is a single value and leaves
        // nothing to chance.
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

    /// <summary>Wins the battle, and goes through the screens that follow up to one of that kind.</summary>
    static (Driver Game, T Screen) WinUntil<T>(Skirmish skirmish)
        where T : Component
    {
        var game = skirmish.Start();
        game.WaitUntil(() => Battle.player is not null);
        var bot = new BattleBot(game) { UsesExtras = false };
        bot.Fight();
        // The condition does the playing itself: each time it is asked and the screen isn't there
        // yet, the bot takes one step through whatever came first. Once the screen is found the
        // bot isn't stepped again, so it can't press anything on it.
        game.WaitUntil(
            () =>
            {
                if (game.Find<T>() is not null)
                    return true;
                bot.Step();
                return false;
            },
            patience: 60
        );
        return (game, game.Find<T>()!);
    }

    static void CardDraw(Studio studio)
    {
        var (game, draw) = WinUntil<takeCardUI>(new Skirmish());
        game.Wait(2.2f);
        studio.Snap("1-dealt");
        game.Tap(draw.ADBtn);
        game.Wait(0.25f);
        studio.Snap("2-turning");
        // Comes to 1.09 s, or 1.34 s after the tap with the wait before it: a moment for the turn,
        // six steps of 0.13 s, and a little more to land in mid-shuffle.
        game.Wait(0.25f + 6 * 0.13f + 0.06f);
        studio.Snap("3-shuffling");
        // Waits for the hint to show instead of a fixed time, since a card can be picked only once
        // the shuffle is over.
        game.WaitUntil(() => draw.takeTips.IsShown);
        game.Wait(0.5f);
        studio.Snap("4-pick");
        game.Tap(draw.allCard[1].btn);
        game.Wait(0.25f);
        studio.Snap("5-turned");
        game.Wait(1.2f);
        studio.Snap("6-won");
    }

    static void Chests(Studio studio)
    {
        var skirmish = new Skirmish { Prepare = set => set.nowMapConfig.haveOpenBox = true };
        var (game, chests) = WinUntil<freePriceUI>(skirmish);
        game.Wait(0.8f);
        studio.Snap("1-closed");
        // Made a list at once, so that an index keeps naming the same chest while others are
        // opened. The shot needs six of them: 0 here, 1 and 2 next, 3 and 4 after the refill, and
        // 5 for the declined prize.
        var plain = chests.allItem.Where(cell => !cell.adIcon.Active).ToList();
        game.Tap(plain[0].takeBtn);
        game.Wait(0.2f);
        studio.Snap("2-bursting");
        game.Wait(1);
        studio.Snap("3-prize");
        game.Tap(game.WaitFor<UIAwardView>().closeBtn);
        game.Wait(0.5f);
        foreach (var cell in plain.Skip(1).Take(2))
        {
            // Each prize opens a view of its own, which has to be closed before the next chest is
            // tapped.
            game.Tap(cell.takeBtn);
            game.Tap(game.WaitFor<UIAwardView>().closeBtn);
            game.Wait(0.5f);
        }
        game.Tap(chests.allItem.First(cell => cell.adIcon.Active).takeBtn);
        game.Tap(game.WaitFor<UIAwardView>().closeBtn);
        game.Wait(2.5f);
        studio.Snap("4-spent");

        // Three more, and the last one's prize still shows when the player declines as it opens.
        game.Tap(chests.takeNode.All<Button>().First());
        foreach (var cell in plain.Skip(3).Take(2))
        {
            game.Tap(cell.takeBtn);
            game.Tap(game.WaitFor<UIAwardView>().closeBtn);
            game.Wait(0.5f);
        }
        game.Tap(plain[5].takeBtn);
        game.Tap(chests.NoThanksNode.All<Button>().First());
        game.Wait(0.6f);
        studio.Snap("5-declined-prize");
    }

    static void PerkOffer(Studio studio)
    {
        // Two losses are entered for the first level before the battle starts, and the offer is
        // then waited for without any fighting.
        var skirmish = new Skirmish { Prepare = set => set.userData.checkLevelDatas[0].loseIndex = 2 };
        var game = skirmish.Start();
        game.WaitFor<ChooseOne>();
        game.Wait(2.2f);
    }
}
