/*
 * Turns the verb's words into a Skirmish, starts it, and has a BattleBot fight to a decision and
 * then tap through the end screens to the menu. A loss, or a late press that clicked a screen's
 * button, ends the run with a PlaytestFailedException; a win prints its figures.
 */
namespace Coverline.Playtest;

/// <summary>Plays one level, which must be won.</summary>
static class BattleVerb
{
    public const string Usage = "--level N [--hard] [--zombie] [--seed S] [--gun ID] [--auto-fire] [--press-late]";

    public static void Run(Arguments arguments)
    {
        var level = arguments.Number("--level") ?? throw new PlaytestFailedException("Say which --level to play.");
        var skirmish = new Skirmish(
            level,
            arguments.Flag("--hard"),
            arguments.Flag("--zombie"),
            arguments.Number("--seed") ?? 1
        )
        {
            AutoFire = arguments.Flag("--auto-fire"),
        };
        var pressesLate = arguments.Flag("--press-late");
        if (arguments.Option("--gun") is { } gun)
            skirmish = skirmish with { Guns = [gun] };
        // Each option taken leaves the list, so this must follow the last of them: a misspelt flag
        // is still there and stops the run before the battle starts.
        arguments.End();

        var game = skirmish.Start();
        var (battle, start) = (GameSet.instance.gameManager!, Time.Now);
        var bot = new BattleBot(game, skirmish.Seed, pressesLate);
        var won = bot.Fight();

        var (soldier, tally) = (battle.player!, battle.playerDoData);
        var report =
            $"{(won ? "Won" : "Lost")} level {level} in {Time.Now - start:0} s with {soldier.life:0} of {soldier.maxLife:0} life: "
            + $"{tally.killNum} kills, {tally.headShoot} by head shot, {tally.ammoOn} hits from {tally.ammoNum} shots.";
        if (!won)
        {
            // The defeat's screens open under the finger too, and are counted before the loss is told.
            if (bot.Late is not null)
            {
                bot.LeaveForMenu();
                // Throws if a press landed, and then the battle's own report is not told.
                Judge(bot.Late);
            }
            throw new PlaytestFailedException(report);
        }
        Console.WriteLine(report);

        // Read before the end screens are tapped, so the difference is what came in on the way to
        // the menu: 120 then 170 prints 50.
        var coins = game.State.coin;
        bot.LeaveForMenu();
        Console.WriteLine($"Took the rewards, {game.State.coin - coins} coins among them, and reached the menu.");
        if (bot.Late is { } late)
            Judge(late);
    }

    static void Judge(LateFinger late)
    {
        Console.WriteLine($"The finger {late}.");
        if (late.Landed.Count > 0)
            throw new PlaytestFailedException(
                $"Presses meant for the fight clicked: {string.Join("; ", late.Landed)}."
            );
    }
}
