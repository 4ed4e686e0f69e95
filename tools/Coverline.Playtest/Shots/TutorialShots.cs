namespace Coverline.Playtest;

/// <summary>A new player's first battle and its victory: each of the guide's lessons as it appears.</summary>
sealed class TutorialShots : IShotList
{
    const float Patience = 240;
    const float ReadingSeconds = 5.5f;

    public IEnumerable<Shot> Shots => [new("tutorial/battle", FirstBattle)];

    static void FirstBattle(Studio studio)
    {
        var game = Driver.Launch();
        game.WaitForScene("Game", patience: 60);
        game.WaitUntil(() => GameSet.instance.gameManager?.player is not null);
        var bot = new BattleBot(game);
        var lesson = 0;
        var lastLine = "";
        for (var waited = 0f; game.Set.gameManager.Exists() && waited < Patience; waited += World.FrameSeconds)
        {
            if (
                game.Find<teachUI>() is { } guide
                && BattlePopUps.Lit(guide) is { } light
                && guide.showLab.Text != lastLine
            )
            {
                // Let her finish typing, as a player reading along would.
                game.Wait(ReadingSeconds);
                studio.Snap($"{++lesson}");
                lastLine = guide.showLab.Text;
                game.Tap(light);
            }
            if (bot.IsOver)
                game.Tick();
            else
                bot.Step();
        }
    }
}
