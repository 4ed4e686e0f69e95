namespace Coverline.Playtest;

/// <summary>The store page, scrolled through, and what its sections open.</summary>
sealed class StoreShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("store/page", Page),
            new("store/legendChest", LegendChest),
            new("store/freeChest", FreeChest),
            new("store/gunOffer", GunOffer),
            new("store/chipBox", ChipBox),
        ];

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

    /// <summary>The chest, free and then counting down, and its reveal from the first prize to the list of all.</summary>
    static void LegendChest(Studio studio)
    {
        var game = OpenStore(save => save.storeData.rockBox.index = 4);
        var chest = game.Set.rockBox!;
        chest.fatherSR.Position = 0.6f;
        game.Wait(0.3f);
        studio.Snap("free");
        game.Tap(chest.takeBtn.Node);
        game.Wait(0.8f);
        studio.Snap("comeIn");
        game.Wait(0.6f);
        studio.Snap("burst");
        game.Wait(1);
        studio.Snap("prize");
        game.WaitFor<UIAwardView>();
        game.Wait(2);
        studio.Snap("all");
        game.WaitUntilGone(game.Find<UIAwardView>()!);
        game.Wait(0.5f);
        studio.Snap("counting");
        game.State.rock = 0;
        chest.SetUIState();
        game.Wait(0.1f);
        studio.Snap("short");
    }

    /// <summary>The chest's fifth opening, with gems on top, from its reveal to the offer to have it all twice more.</summary>
    static void FreeChest(Studio studio)
    {
        var game = OpenStore(save => save.storeData.freeBox.limit = 4);
        var chest = game.Set.freeBox!;
        game.Set.rockBox!.fatherSR.Position = 0.7f;
        game.Wait(0.3f);
        studio.Snap("section");
        game.Tap(chest.takeBtn.Node);
        game.Wait(0.8f);
        studio.Snap("comeIn");
        game.Wait(0.6f);
        studio.Snap("burst");
        game.Wait(1);
        studio.Snap("prize");
        game.WaitFor<UIAwardView>();
        game.Wait(3);
        studio.Snap("offer");
        game.Tap(game.Find<UIAwardView>()!.adMoreBtn.Node);
        game.Wait(1.5f);
        studio.Snap("doubled");
    }

    /// <summary>An offer with five presses made, and the sixth, which earns the gun.</summary>
    static void GunOffer(Studio studio)
    {
        var game = OpenStore(save =>
            save.storeData.buyGun = new()
            {
                Gunid = "Gun_SCARBlue",
                adLimit = 5,
                overTime = Clock.UnixSeconds + 90000,
            }
        );
        var offer = game.Find<buyGunUI>()!;
        game.Wait(0.3f);
        studio.Snap("five");
        game.Tap(offer.adTake.Node);
        game.Wait(1.5f);
        studio.Snap("earned");
        game.WaitUntilGone(game.Find<UIAwardView>()!);
        game.Wait(0.5f);
        studio.Snap("next");
    }

    static void ChipBox(Studio studio)
    {
        var game = OpenStore();
        var box = game.Find<chipBox>()!;
        game.Set.rockBox!.fatherSR.Position = 0.45f;
        game.Wait(0.3f);
        studio.Snap("section");
        game.Tap(box.takeBtn.Node);
        game.Wait(1);
        studio.Snap("shut");
        game.Wait(2.5f);
        studio.Snap("rolling");
        game.WaitFor<UIAwardView>();
        game.Wait(1);
        studio.Snap("won");
    }
}
