/*
 * Runs one playtest verb from the command line: the first word picks it from a table, and the
 * words after it go to it as its arguments. The exit code tells a script how it went: 0 when the
 * verb returns, 1 when it fails or can't start, 2 when no verb has that name.
 */
using Coverline.Desktop;

namespace Coverline.Playtest;

static class Program
{
    /// <summary>Each verb throws a <see cref="PlaytestFailedException"/> when the game doesn't do what it should.</summary>
    static readonly (string Name, string Usage, Action<Arguments> Run)[] Verbs =
    [
        ("battle", BattleVerb.Usage, BattleVerb.Run),
        ("campaign", CampaignVerb.Usage, CampaignVerb.Run),
        ("shots", "DIR [FILTER] [--size WxH]", Studio.TakeShots),
        ("bench", "", BenchVerb.Run),
        ("hitches", HitchVerb.Usage, HitchVerb.Run),
        ("monkey", MonkeyVerb.Usage, MonkeyVerb.Run),
        ("layout", LayoutVerb.Usage, LayoutVerb.Run),
        ("endure", EnduranceVerb.Usage, EnduranceVerb.Run),
    ];

    static int Main(string[] words)
    {
        // The entries are tuples, so a miss answers one with a null Run and not null itself.
        // Without words the name sought is null, which matches none.
        var verb = Array.Find(Verbs, verb => verb.Name == words.FirstOrDefault());
        if (verb.Run is null)
        {
            foreach (var (name, usage, _) in Verbs)
                Console.Error.WriteLine($"scripts/playtest {name} {usage}".TrimEnd());
            return 2;
        }

        try
        {
            // A match means that there is a first word, so the slice can't be out of range.
            verb.Run(new Arguments(words[1..]));
            return 0;
        }
        catch (Exception exception) when (exception is PlaytestFailedException or CannotStartException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
