namespace Coverline.Playtest;

/// <summary>
/// Runs of frames, a few a second, for a short film of the game: the bot fights on between pictures, so they
/// show a real firefight from cover. <c>convert</c> or any other tool joins them into one moving picture.
/// </summary>
sealed class FilmShots : IShotList
{
    const int Level = 2;
    const float Seconds = 5;
    const int FramesApart = 4;

    public IEnumerable<Shot> Shots => [new("film/firefight", Firefight)];

    static void Firefight(Studio studio)
    {
        var game = new Skirmish(Level).Start();
        game.WaitUntil(() => GameSet.instance.gameManager!.player is { IsFighting: true });
        var bot = new BattleBot(game);
        var pictures = (int)(Seconds / (FramesApart * World.FrameSeconds));
        for (var picture = 0; picture < pictures && !bot.IsOver; picture++)
        {
            studio.Snap($"{picture:D3}");
            for (var frame = 0; frame < FramesApart; frame++)
                bot.Step();
        }
    }
}
