namespace Coverline.Playtest;

/// <summary>One battle, set up without the menu, for a player whose gear fits the level.</summary>
/// <param name="Level">From 1.</param>
public sealed record Skirmish(int Level = 1, bool Hard = false, bool Zombie = false, int Seed = 1)
{
    const int LevelsPerLifeTalent = 5;
    const string SecondGun = "Gun_S1897";

    /// <summary>The guns to choose from, humblest first.</summary>
    public string[] Guns { get; init; } = ["Gun_M4A1", "Gun_M4A1Color"];
    public bool AutoFire { get; init; }

    /// <summary>A fitting gun deals this many times an ordinary enemy's life each second.</summary>
    public float LivesPerSecond { get; init; } = 1.8f;

    /// <summary>Changes the state or the tables before the battle is built.</summary>
    public Action<GameSet>? Prepare { get; init; }

    /// <summary>Runs the game up to the battle's first frame.</summary>
    public Driver Start() => Enter(Launch());

    /// <summary>Runs the game up to the menu, on a save that has come this far.</summary>
    public Driver Launch() =>
        Driver.Launch(Saves.After(Math.Max(Level - 1, 1), save => save.autoShoot = AutoFire), Seed);

    /// <summary>Goes from the menu into the battle, and runs it up to its first frame.</summary>
    public Driver Enter(Driver game)
    {
        Ready(game.Set);
        Scenes.Load("Game");
        game.WaitForScene("Game");
        return game;
    }

    /// <summary>Chooses the level and gives the gear, so that the next battle to load is this one.</summary>
    public void Ready(GameSet set)
    {
        Choose(set);
        Equip(set);
        Prepare?.Invoke(set);
    }

    void Choose(GameSet set)
    {
        var levels = Zombie ? set.matter.mapConfigsZombie : set.matter.mapConfigs;
        if (Level < 1 || Level > levels.Count)
            throw new PlaytestFailedException($"The levels run from 1 to {levels.Count}.");

        set.mapIndex = Level - 1;
        set.nowMapConfig = levels[set.mapIndex];
        set.levelKind = Zombie ? AllLevelKind.stand : AllLevelKind.run;
        set.isHard = Hard;
        while (set.userData.checkLevelDatas.Count < Level)
            set.userData.checkLevelDatas.Add(new());
        while (set.userData.lifeData.Count < Level)
            set.userData.lifeData.Add(0);
    }

    void Equip(GameSet set)
    {
        var wanted = LivesPerSecond * mapData.LevelStrength.life;
        var choices = Guns.SelectMany(id =>
                Enumerable.Range(0, set.BackGunData(id).LevelCount).Select(level => (id, level))
            )
            .ToList();
        var (gun, gunLevel) = choices.FirstOrDefault(
            choice => set.DealPower(choice.id, choice.level) >= wanted,
            choices[^1]
        );

        set.userData.Give(gun, gunLevel, GearSlot.MainGun);
        set.userData.Give(SecondGun, gunLevel, GearSlot.SecondGun);
        set.userData.talentData.lifeLevel = Level / LevelsPerLifeTalent;
    }
}
