namespace Coverline.Playtest;

/// <summary>The store page, scrolled through, and what its sections open.</summary>
sealed class StoreShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("store/page", Page)];

    /// <summary>A player well into the campaign, with gems, coins and a few tickets, on the store page.</summary>
    public static Driver OpenStore(Action<UserData>? change = null)
    {
        var game = Driver.Launch(
            Saves.After(
                9,
                save =>
                {
                    (save.coin, save.rock, save.storeData.rockBag.ticket) = (12500, 640, 2);
                    change?.Invoke(save);
                }
            )
        );
        game.Tap(game.Set.mainManager.scBtn);
        game.Wait(1.2f);
        return game;
    }

    static void Page(Studio studio)
    {
        var game = OpenStore();
        var list = game
            .World.Stage.Root.All<ScrollView>()
            .First(view => view.Node.IsWithin(game.Set.mainManager.UINodeUnder));
        foreach (var position in new[] { 1f, 0.7f, 0.6f, 0.3f, 0f })
        {
            list.Position = position;
            game.Wait(0.2f);
            studio.Snap($"{position * 10:0}");
        }
    }
}
