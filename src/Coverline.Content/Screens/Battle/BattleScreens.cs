namespace Coverline.Content;

/// <summary>The pop-ups of a battle: perks, the gun trial, the pause, the card draw and the chest pick.</summary>
static class BattleScreens
{
    public static void AddTo(Catalog catalog)
    {
        PerkScreens.AddTo(catalog);
        PauseScreen.AddTo(catalog);
        TrialScreen.AddTo(catalog);
        CardDraw.AddTo(catalog);
        ChestPick.AddTo(catalog);
    }

    /// <summary>Gives the battle the templates of the screens that it opens itself.</summary>
    public static void Wire(GameManager battle)
    {
        battle.ChooseUI = PerkScreens.Choice;
        battle.ChooseOneUI = PerkScreens.Single;
        battle.gamePause = PauseScreen.Path;
        battle.ChooseGun = TrialScreen.Path;
    }
}
