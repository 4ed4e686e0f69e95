namespace Coverline.Playtest;

/// <summary>Each of the guide's lessons, from an empty save to hard mode, as a new player meets them.</summary>
sealed class TutorialShots : IShotList
{
    const float Patience = 3600;

    /// <summary>Long enough for the longest line to be typed.</summary>
    const float TypingSeconds = 5;

    public IEnumerable<Shot> Shots => [new("tutorial/tour", Tour)];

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
