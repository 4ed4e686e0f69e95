namespace Coverline.Game;

// The ways into a battle.
public sealed partial class MainManager
{
    public const int EnergyPerBattle = 5;

    /// <summary>A battle has been chosen and is on its way, so further presses of play do nothing.</summary>
    public bool IsStarting { get; set; }

    /// <summary>
    /// Plays the intro, which ends in a new player's first battle. A welcome back is taken first, since the battle
    /// would take it away.
    /// </summary>
    public void OpenGameAni()
    {
        if (welcomeBack.Exists() && !welcomeBack.IsTaken)
        {
            welcomeBack.then = OpenGameAni;
            return;
        }
        Set.matter.gameAni.Create<aniState>(TopUINode).Play(() => Depart(AllLevelKind.run, Set.matter.mapConfigs[0]));
    }

    /// <summary>True when there is energy for a battle. Otherwise offers the refill.</summary>
    public bool RequireEnergy()
    {
        var hasEnough = State.powerData.power >= EnergyPerBattle;
        if (!hasEnough)
            Set.matter.addPowerUI.Create(UINode);
        return hasEnough;
    }

    /// <summary>Shows the energy being spent, and starts the chosen level when <paramref name="fly"/> ends.</summary>
    public void SpendAndStart(AllLevelKind kind, Template lessPower, Func<Node, Tween> fly)
    {
        IsStarting = true;
        fly(lessPower.Create(TopUINode).Find("power")!).OnComplete(() => StartBattle(kind, EnergyPerBattle));
    }

    public void StartBattle(AllLevelKind kind, int energy = 0)
    {
        IsStarting = true;
        State.powerData.power = Math.Max(State.powerData.power - energy, 0);
        RefreshStatusBar();
        Set.CheckPoint("btn_start");
        var maps = kind == AllLevelKind.run ? Set.matter.mapConfigs : Set.matter.mapConfigsZombie;
        Depart(kind, maps[Set.mapIndex]);
    }

    void Depart(AllLevelKind kind, MapConfig map)
    {
        Counter.Add(ref State.missionData.dayMission.playMission.nowIndex);
        Set.SaveUserData();
        (Set.levelKind, Set.nowMapConfig) = (kind, map);
        UILoad.Open("Game", TopUINode);
    }
}
