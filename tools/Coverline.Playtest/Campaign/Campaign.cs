namespace Coverline.Playtest;

/// <summary>
/// A new player's road through the easy levels, from an empty save and the tutorial on. Between battles it waits for
/// energy on the device's clock and, unless told to be a miser, visits the gear page. It keeps a row for each level.
/// </summary>
public sealed class Campaign
{
    /// <summary>A level lost this many times has stopped the player.</summary>
    public const int MostTries = 8;

    /// <summary>Game seconds that a whole campaign may take, waits for energy aside.</summary>
    const float Patience = 48 * MostTries * 600;

    readonly Driver game;
    readonly NewPlayer player;
    readonly Quartermaster? quartermaster;
    readonly Dictionary<int, int> losses = [];

    public Campaign(int seed, bool upgrades)
    {
        game = new Driver(seed);
        game.Restart();
        quartermaster = upgrades ? new Quartermaster(game) : null;
        player = new NewPlayer(game) { BeforeFight = BetweenBattles, Decided = Note };
    }

    /// <summary>The levels won so far, in order.</summary>
    public List<LevelRow> Rows { get; } = [];

    /// <summary>The level that stopped the player, if one did.</summary>
    public int? StoppedAt { get; private set; }

    public event Action<LevelRow>? Won;

    /// <summary>Plays until level <paramref name="last"/> (from 1) is won, or a level stops the player.</summary>
    public void PlayTo(int last) =>
        player.PlayUntil(() => StoppedAt is not null || Rows.Count >= last && !game.Set.gameManager.Exists(), Patience);

    bool BetweenBattles()
    {
        var energy = game.State.powerData;
        if (energy.power < MainManager.EnergyPerBattle)
        {
            var seconds =
                (MainManager.EnergyPerBattle - energy.power) * game.Set.matter.powerAddTime - energy.powerTime;
            game.GoAway(TimeSpan.FromSeconds(seconds + 1));
            return true;
        }
        if (quartermaster is not { HasWork: true })
            return false;
        quartermaster.Visit();
        return true;
    }

    void Note(BattleBot bot)
    {
        var set = game.Set;
        if (set.isHard || set.levelKind != AllLevelKind.run)
            return;

        var level = set.mapIndex + 1;
        var tries = losses.GetValueOrDefault(level) + 1;
        if (!bot.HasWon)
        {
            losses[level] = tries;
            if (tries >= MostTries)
                StoppedAt = level;
            return;
        }
        var (battle, gun) = (set.gameManager!, set.Worn(GearSlot.MainGun)!);
        var lifeLeft = battle.player!.life / battle.player.maxLife;
        var row = new LevelRow(level, tries, Time.Now - bot.StartedAt, lifeLeft, !battle.canRelife, gun.Id, gun.Level);
        Rows.Add(row);
        Won?.Invoke(row);
    }
}

/// <summary>
/// How a level went: the tries it took; the game seconds and the share of life left of the winning one, and whether
/// it took the revive, which fills the life again; and the main gun that won it, with its level from 0.
/// </summary>
public sealed record LevelRow(
    int Level,
    int Tries,
    double Seconds,
    float LifeLeft,
    bool Revived,
    string Gun,
    int GunLevel
);
