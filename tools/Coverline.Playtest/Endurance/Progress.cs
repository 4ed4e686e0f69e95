namespace Coverline.Playtest;

/// <summary>What a player would miss if a save went back: the counts that only grow while the menu stands idle.</summary>
public readonly record struct Progress(
    float SecondsPlayed,
    int Coins,
    int Gems,
    int Experience,
    int LevelsWon,
    int Battles
)
{
    /// <summary>From the text of a store.</summary>
    /// <exception cref="System.Text.Json.JsonException">It is damaged.</exception>
    public static Progress Of(string storeText)
    {
        var state = Checks.StateIn(storeText) ?? throw new PlaytestFailedException("The store holds no state.");
        return new(state.onLineData.time, state.coin, state.rock, state.exp, state.LevelCheck, state.playIndex);
    }

    /// <summary>Null when nothing went back.</summary>
    public string? LostSince(Progress before)
    {
        (string What, double Before, double Now)[] counts =
        [
            ("seconds played", before.SecondsPlayed, SecondsPlayed),
            ("coins", before.Coins, Coins),
            ("gems", before.Gems, Gems),
            ("experience", before.Experience, Experience),
            ("levels won", before.LevelsWon, LevelsWon),
            ("battles", before.Battles, Battles),
        ];
        var lost = counts.Where(count => count.Now < count.Before).Select(c => $"{c.What} {c.Before} → {c.Now}");
        return string.Join(", ", lost) is { Length: > 0 } said ? said : null;
    }
}
