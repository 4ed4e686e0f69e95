namespace Coverline.Playtest;

/// <summary>Each of the guide's lessons, from an empty save to hard mode, as a new player meets them.</summary>
sealed class TutorialShots : IShotList
{
    const float Patience = 3600;

    /// <summary>Long enough for the longest line to be typed.</summary>
    const float TypingSeconds = 5;

    public IEnumerable<Shot> Shots => [new("tutorial/tour", Tour), new("tutorial/unlocks", Unlocks)];

    /// <summary>Each unlock at its height, and the gear icon on its way to its tab.</summary>
    static void Unlocks(Studio studio)
    {
        var game = Driver.Launch(Saves.After(6));
        game.Wait(1);
        foreach (var kind in (AllTeach[])[AllTeach.kind10, AllTeach.kind12, AllTeach.kind17])
        {
            var guide = teachUI.Open(kind, game.Set.mainManager.TopUINode);
            game.Wait(0.8f);
            studio.Snap($"{kind}");
            if (kind == AllTeach.kind10)
            {
                game.Wait(1.25f);
                studio.Snap($"{kind}-flight");
            }
            guide.Node.Destroy();
            game.Tick();
        }
    }

    static void Tour(Studio studio)
    {
        var game = new Driver();
        game.Restart();
        var lesson = 0;
        var player = new NewPlayer(game)
        {
            BeforeTap = key =>
            {
                game.Wait(TypingSeconds);
                studio.Snap($"{++lesson:00}-{key}");
            },
        };
        player.PlayUntil(() => game.State.teachData.unlockHard && game.Find<teachUI>() is null, Patience);
    }
}
