namespace Coverline.Playtest;

/// <summary>How battles end: the victory and defeat screens in their states, and the way out of a losing streak.</summary>
sealed class EndShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("end/victory", Victory),
            new("end/cards", studio => Ended(new Skirmish(1), won: true).Wait(1.5f)),
            new("end/tripled", Tripled),
            new("end/defeat", Defeat),
            new("end/emptyHanded", EmptyHanded),
            new("end/help", Help),
            new("end/revive", Revive),
        ];

    static GameManager Battle => GameSet.instance.gameManager!;

    /// <summary>Wins the battle, or fights until a few enemies are down and then falls.</summary>
    static Driver Ended(Skirmish skirmish, bool won)
    {
        var game = skirmish.Start();
        var bot = new BattleBot(game) { UsesExtras = false };
        if (won)
        {
            bot.Fight();
            game.WaitFor<gameOverWin>();
            return game;
        }
        // Falling while the wave still fights, since a cleared one is past harming the soldier.
        bot.FightUntil(() =>
            Battle.playerDoData.killNum >= 3
            && Battle.UINode.Children.Count == 0
            && Battle.player!.nowPointEnemy is { IsCleared: false, dieIndex: > 1 }
        );
        Battle.canRelife = false;
        Fall(game, bot);
        game.Wait(0.1f);
        return game;
    }

    /// <summary>Out of cover, where the next blow is the last.</summary>
    static void Fall(Driver game, BattleBot bot)
    {
        GameSet.instance.chooseData.MissPr = 0;
        bot.Thumb.Lift();
        bot.Thumb.Press();
        game.WaitUntil(() => Battle.player!.shootReady);
        Battle.player!.HitMe(Battle.player.life);
    }

    static void Victory(Studio studio)
    {
        var game = Ended(new Skirmish(5) { Prepare = set => set.userData.playIndex = 0 }, won: true);
        game.Wait(0.9f);
        studio.Snap("1-bar");
        game.Wait(3);
        studio.Snap("2-collect");
        game.Tap(game.Find<gameOverWin>()!.BtnNode);
        game.Wait(1.5f);
        studio.Snap("3-loading");
    }

    /// <summary>The bonus taken while the bar still shows three times.</summary>
    static void Tripled(Studio studio)
    {
        var game = Ended(new Skirmish(5) { Prepare = set => set.userData.playIndex = 0 }, won: true);
        game.Wait(0.6f);
        game.Tap(game.Find<gameOverWin>()!.BtnNode);
        game.Wait(3.5f);
    }

    static void Defeat(Studio studio)
    {
        var game = Ended(new Skirmish(3), won: false);
        game.Wait(1.5f);
        studio.Snap("1-offer");
        game.Tap(game.Find<gameOverLoss>()!.moreBtn);
        game.Wait(1.6f);
        studio.Snap("2-bonus");
        game.Wait(2);
        studio.Snap("3-leaving");
    }

    /// <summary>Fallen before the first point of a level past the first three is cleared, which pays nothing.</summary>
    static void EmptyHanded(Studio studio)
    {
        var game = new Skirmish(6).Start();
        var bot = new BattleBot(game) { UsesExtras = false };
        bot.FightUntil(() => Battle.playerDoData.killNum >= 1 && Battle.UINode.Children.Count == 0);
        Battle.canRelife = false;
        Fall(game, bot);
        game.Wait(1.5f);
    }

    static void Revive(Studio studio)
    {
        var game = new Skirmish(2).Start();
        var bot = new BattleBot(game) { UsesExtras = false };
        bot.FightUntil(() => Battle.playerDoData.killNum >= 2 && Battle.UINode.Children.Count == 0);
        Fall(game, bot);
        game.Wait(1.5f);
        studio.Snap("1-offer");
        game.Wait(5);
        studio.Snap("2-later");
    }

    static void Help(Studio studio)
    {
        var game = Ended(
            new Skirmish(3) { Prepare = set => set.userData.GameLoss = set.matter.LossJumpNum - 1 },
            won: false
        );
        game.Wait(1);
        game.Tap(game.Find<gameOverLoss>()!.takeText.Node.FindAbove<Button>()!);
        game.Wait(1);
    }
}
