namespace Coverline.Playtest;

/// <summary>The battle tab where the ruins begin and where the works begin, with each one's street behind it.</summary>
sealed class LateLevelShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [new("menu/battleTab-jungle", _ => BattleTabAfter(32)), new("menu/battleTab-works", _ => BattleTabAfter(40))];

    static void BattleTabAfter(int levelsWon)
    {
        var game = Driver.Launch(Saves.After(levelsWon, save => save.powerData.power = 25));
        game.WaitFor<fightUI>();
        game.Wait(1.5f);
    }
}
