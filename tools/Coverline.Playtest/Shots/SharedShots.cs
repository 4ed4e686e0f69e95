/*
 * Opens one view at a time on the main menu's top node and photographs it after a fixed stretch of
 * game time. Each method launches its own game through `Veteran`, so nothing carries over between
 * shots. The wait before opening lets the menu run first, and the wait after it decides how far
 * the view has got in the picture. `Rewards` shows several views in one game, so it clears each
 * away before the next.
 */
namespace Coverline.Playtest;

/// <summary>The screens that both scenes share, over the menu of a player well into the game.</summary>
sealed class SharedShots : IShotList
{
    static readonly List<Price> EveryKind =
    [
        new(AllObject.Gun, 1, "Gun_SCARGold", 12),
        new(AllObject.Head, 1, "Head_2", 4),
        new(AllObject.Coin, 2500),
        new(AllObject.Rock, 40),
        new(AllObject.Exp, 300),
        new(AllObject.Ticket, 2),
        new(AllObject.upChip, 6),
        new(AllObject.GunChip, 8),
        new(AllObject.BodyChipPlus, 3),
        new(AllObject.ChipByGun, 5, "Gun_AK47"),
    ];

    public IEnumerable<Shot> Shots =>
        [
            new("shared/loading", Loading),
            new("shared/rewards", Rewards),
            new("shared/confirmation", Confirmation),
            new("shared/toast", Toast),
        ];

    /// <summary>
    /// The callback overwrites three balances after the save is made, so these amounts don't depend
    /// on what the seven levels gave.
    /// </summary>
    static Driver Veteran() =>
        Driver.Launch(Saves.After(7, save => (save.coin, save.rock, save.powerData.power) = (12500, 340, 25)));

    static void Loading(Studio studio)
    {
        var game = Veteran();
        game.Wait(1);
        UILoad.Open("Main", game.Set.mainManager.TopUINode);
        game.Wait(0.3f);
        studio.Snap();
    }

    static void Rewards(Studio studio)
    {
        var game = Veteran();
        game.Wait(1);
        // Only the gun, the head and the coins. With `autoClose` off, the view stays until it is
        // destroyed below.
        UIAwardView.Show(EveryKind[..3], game.Set.mainManager.TopUINode, then: null, autoClose: false);
        game.Wait(1);
        studio.Snap("three");
        game.Set.uIAwardView!.Node.Destroy();
        UIAwardView.Show(EveryKind, game.Set.mainManager.TopUINode, then: () => { }, offersMore: true);
        // The wait grows with the list: 1 second for three prizes, 3 for ten and 5 for twenty.
        game.Wait(3);
        studio.Snap("every-kind");

        // Twice as many, as several chests or levels give: the list follows them down, and can be scrolled back.
        game.Set.uIAwardView!.Node.Destroy();
        UIAwardView.Show([.. EveryKind, .. EveryKind], game.Set.mainManager.TopUINode, then: null, autoClose: false);
        game.Wait(5);
        studio.Snap("long-end");
        // `Single` throws, failing the shot, unless exactly one scroll view is shown inside the
        // award view.
        var list = game.Set.uIAwardView!.Node.All<ScrollView>().Single(view => view.Node.IsShown);
        list.Position = 0.5f;
        // The new position needs some frames to reach the picture.
        game.Wait(0.2f);
        studio.Snap("long-middle");
    }

    static void Confirmation(Studio studio)
    {
        var game = Veteran();
        game.Wait(1);
        // Nothing taps the answer here, so `yes` has nothing to do.
        tipsUI.Ask(game.Set.Text("bag.dismantleAsk") + " 1200 coins", game.Set.mainManager.TopUINode, yes: () => { });
        game.Wait(1);
        studio.Snap();
    }

    static void Toast(Studio studio)
    {
        var game = Veteran();
        game.Wait(1);
        toast.ShowText(game.Set.Text("fight11", 3), game.Set.mainManager.TopUINode);
        game.Wait(0.5f);
        studio.Snap();
    }
}
