namespace Coverline.Playtest;

/// <summary>
/// A new player's road through the game, from an empty save and the tutorial on: every easy level, then every hard
/// one, each opened by pointer as a player opens them. Once the guide has opened the zombie tab it tries the next stand
/// after each route level it wins, and plays those still left at the end. Between battles it waits for energy on the
/// device's clock and, unless told to be a miser, visits the gear page. It keeps a row for each level won.
/// </summary>
public sealed class Campaign
{
    /// <summary>A level lost this many times has stopped the player.</summary>
    public const int MostTries = 8;

    /// <summary>The stands that a player meets first, which a new player's gun and skill must win without a grenade.</summary>
    const int StandsWithoutGrenades = 2;

    /// <summary>Long enough for a page to come in.</summary>
    const float Settle = 0.5f;

    readonly Driver game;
    readonly NewPlayer player;
    readonly Quartermaster? quartermaster;
    readonly Dictionary<(Mode, int), int> losses = [];
    readonly bool playsStands;

    /// <summary>A route level has been won since the last stand was tried.</summary>
    bool standDue;

    /// <param name="save">Where the player has got to; by default nowhere.</param>
    /// <param name="layout">Looks at the frames as they are played.</param>
    /// <param name="window">The window's size in pixels; by default the canvas's least.</param>
    public Campaign(
        int seed,
        bool upgrades,
        UserData? save = null,
        LayoutWatch? layout = null,
        (int Width, int Height)? window = null
    )
    {
        game = new Driver(seed).Install(save);
        if (window is var (width, height))
            game.World.Viewport.Fit(width, height);
        layout?.Watch(game);
        game.Restart();
        quartermaster = upgrades ? new Quartermaster(game) : null;
        // A miser is a probe of the route levels alone, so the prizes of the stands mustn't carry him on.
        playsStands = upgrades;
        player = new NewPlayer(game)
        {
            BeforeFight = BetweenBattles,
            Enlisted = bot =>
            {
                // The first stands are played with a new player's hand, which must win them by gun alone.
                var isFirstStand = Set.levelKind == AllLevelKind.stand && Set.mapIndex < StandsWithoutGrenades;
                bot.ThrowsGrenades = !isFirstStand;
                if (isFirstStand)
                    bot.Hand = Hand.New;
            },
            Decided = Note,
        };
    }

    /// <summary>The number of levels of each road.</summary>
    int Levels(Mode mode) => mode == Mode.Zombie ? ZombieMaps : fightUI.LastIndex + 1;

    int ZombieMaps => Set.matter.mapConfigsZombie.Count;

    /// <summary>The levels won so far, in order.</summary>
    public List<LevelRow> Rows { get; } = [];

    /// <summary>The level that stopped the player, if one did.</summary>
    public (Mode Mode, int Level)? StoppedAt { get; private set; }

    public event Action<LevelRow>? Won;

    GameSet Set => game.Set;
    UserData State => game.State;

    /// <summary>
    /// Plays until level <paramref name="last"/> (from 1) of the road is won, by default its last, or until a level
    /// stops the player.
    /// </summary>
    public void PlayTo(Mode mode, int? last = null)
    {
        var goal = last ?? Levels(mode);
        // Game seconds that the campaign may take, waits for energy aside.
        var patience = (Enum.GetValues<Mode>().Where(road => road < mode).Sum(Levels) + goal) * MostTries * 600f;
        // Stands are won between route levels, so the whole campaign also waits for the roads before the last.
        player.PlayUntil(
            () =>
                StoppedAt is not null
                || Rows.Count(row => row.Mode == mode) >= goal
                    && (last is not null || Road >= mode)
                    && !Set.gameManager.Exists(),
            patience
        );
    }

    /// <summary>The road that the player is on: the first one not yet won to its end.</summary>
    Mode Road =>
        State.LevelCheck < fightUI.LastIndex ? Mode.Easy
        : State.LevelCheckHard < fightUI.LastIndex ? Mode.Hard
        : Mode.Zombie;

    bool BetweenBattles()
    {
        var energy = State.powerData;
        if (energy.power < MainManager.EnergyPerBattle)
        {
            var seconds = (MainManager.EnergyPerBattle - energy.power) * Set.matter.powerAddTime - energy.powerTime;
            game.GoAway(TimeSpan.FromSeconds(seconds + 1));
            return true;
        }
        if (quartermaster is { HasWork: true })
        {
            quartermaster.Visit();
            return true;
        }
        switch (Road)
        {
            case Mode.Zombie:
            case Mode.Easy
            or Mode.Hard when standDue && playsStands && State.teachData.unlockLife && NextStand < ZombieMaps:
                StartStand();
                return true;
            case Mode.Hard when !Set.isHard:
                TurnToHard();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The battle tab opens on the easy levels; the hard ones are a toggle away, once the guide has shown it.</summary>
    void TurnToHard()
    {
        game.Tap(Set.fightUI!.hardBg);
        game.Wait(Settle);
        if (!Set.isHard)
            throw new PlaytestFailedException("The hard levels wouldn't open, though every easy one is won.");
    }

    /// <summary>The first stand not yet won, from 0; past the last when all are.</summary>
    int NextStand =>
        Enumerable
            .Range(0, ZombieMaps)
            .FirstOrDefault(map => !Rows.Any(row => row.Mode == Mode.Zombie && row.Level == map + 1), ZombieMaps);

    /// <summary>
    /// Opens the zombie tab and starts the first stand not yet won. A stand lost in its last wave counts as done on
    /// the list, but it is played again until it is won.
    /// </summary>
    void StartStand()
    {
        standDue = false;
        game.Tap(Set.mainManager.tfBtn.Node);
        var page = game.WaitFor<lifeUI>();
        game.Wait(Settle);
        var map = NextStand;
        if (!page.allItem[map].playBtn.Node.Active)
            throw new PlaytestFailedException(
                $"The zombie tab keeps stand {map + 1} shut, though those before it are won."
            );
        game.Tap(page.allItem[map].playBtn.Node);
        game.WaitForScene("Game");
    }

    void Note(BattleBot bot)
    {
        var mode =
            Set.levelKind == AllLevelKind.stand ? Mode.Zombie
            : Set.isHard ? Mode.Hard
            : Mode.Easy;
        var level = Set.mapIndex + 1;
        var tries = losses.GetValueOrDefault((mode, level)) + 1;
        standDue |= mode != Mode.Zombie && bot.HasWon;
        if (!bot.HasWon)
        {
            losses[(mode, level)] = tries;
            if (tries >= MostTries)
                StoppedAt = (mode, level);
            return;
        }
        var (battle, gun) = (Set.gameManager!, Set.Worn(GearSlot.MainGun)!);
        var lifeLeft = battle.player!.life / battle.player.maxLife;
        var seconds = Time.Now - bot.StartedAt;
        var row = new LevelRow(
            mode,
            level,
            tries,
            seconds,
            lifeLeft,
            bot.LifeLost,
            !battle.canRelife,
            gun.Id,
            gun.Level,
            Rows.Count(won => won.Mode != Mode.Zombie),
            bot.GrenadesThrown,
            bot.LowestBeforeFirstKill
        );
        Rows.Add(row);
        Won?.Invoke(row);
    }
}

/// <summary>
/// How a level went: the tries it took; the game seconds of the winning one, the share of life left at its end and the
/// life lost on the way (head shots and perks heal, so it may be more than one), and whether it took the revive, which
/// fills the life again; the main gun that won it, with its level from 0; how many route levels had been won by then; the
/// grenades thrown in it; and the least share of life that the soldier had before its first kill.
/// </summary>
public sealed record LevelRow(
    Mode Mode,
    int Level,
    int Tries,
    double Seconds,
    float LifeLeft,
    float LifeLost,
    bool Revived,
    string Gun,
    int GunLevel,
    int RoutesWon,
    int Grenades,
    float LowestBeforeFirstKill
);
