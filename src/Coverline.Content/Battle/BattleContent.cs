namespace Coverline.Content;

/// <summary>The battle scene, the soldier, and everything that flies, bursts or floats in a fight.</summary>
static class BattleContent
{
    public static void AddTo(Catalog catalog)
    {
        catalog.AddTemplate<GameManager>("scenes/Game", Scene);
        catalog.AddTemplate("battle/soldier", SoldierRig.Build);
        Ordnance.AddTo(catalog);
        Bursts.AddTo(catalog);
        BulletCamera.AddTo(catalog);
        Floaters.AddTo(catalog);
        catalog.AddTemplate("ui/GameDone", Banners.Victory);
        EndScreens.AddTo(catalog);
        catalog.AddTemplate<gameOverRelife>("ui/gameOverRelife", ReviveOffer.Build);
    }

    /// <summary>
    /// How far over the middle a message starts to rise: clear of the top of a perk's card that flies in there as
    /// the message comes, which is half as tall, and under the banners' first row as it goes.
    /// </summary>
    const float MessagesRise = 240;

    static Node Scene(GameManager battle)
    {
        battle.playerNode = "battle/soldier";
        battle.enemyBar = "fx/enemyBar";
        battle.enemyHead = "fx/enemyMarker";
        battle.bloodUI = "fx/hitNumber";
        battle.winUI = "ui/gameOverWin";
        battle.lossUI = "ui/gameOverLoss";
        battle.relifeUI = "ui/gameOverRelife";
        BattleScreens.Wire(battle);

        return new Node("Battle").Containing(
            SoundPlayer(),
            battle.backMusic = new AudioSource { Loop = true },
            battle.bulletPool = new bulletPool(),
            battle.ScenceNode = new Node("Map"),
            battle.PlayerBorn = new Node("Soldier"),
            battle.mainCanvas = BattleHud.Build(battle),
            // Pop-ups have a canvas of their own, which stays when the bullet camera hides the HUD.
            battle.UINode = new Canvas { Order = 1 }.Named("PopUps"),
            new Canvas { Order = 2 }
                .Named("Messages")
                .Containing(battle.messages = Group().At(0, MessagesRise))
        );
    }
}
