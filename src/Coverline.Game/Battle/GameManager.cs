namespace Coverline.Game;

/// <summary>
/// The controller of the battle scene. It builds the battle, holds the HUD that everything else writes to, passes the
/// player's input on to the soldier, and ends the battle.
/// </summary>
public sealed partial class GameManager : BattleComponent
{
    const int LossesBeforeHelp = 2;
    const string LosingStreakPerk = "power_4";

    public Node PlayerBorn;
    public Node ScenceNode;

    /// <summary>Its first child carries the <see cref="Game.player"/>, disabled.</summary>
    public Template playerNode;
    public AudioSource backMusic;
    public bulletPool bulletPool;

    /// <summary>Absent until the battle starts.</summary>
    public player? player;
    public mapData? nowMapData;
    public readonly List<UserChooseConfig> userChooseConfigs = [];
    public readonly PlayerDoData playerDoData = new();

    /// <summary>The revive is offered once in a battle.</summary>
    public bool canRelife = true;

    /// <summary>So is the heal at low life.</summary>
    public bool canAddBloodChoose = true;

    public PointData Mode => nowMapData!.Mode;

    static PlayerCheckLevelData LevelRecord => Set.userData.checkLevelDatas[Set.mapIndex];

    public static void DrawGunTrialCountdown()
    {
        Set.changeGunNum = Rng.Range(Set.matter.minChangeGun, Set.matter.maxChangeGun);
        PrepareGunTrialIfNext();
    }

    /// <summary>The countdown runs down by one at each offer, and the trial comes when it reaches nought.</summary>
    public static void PrepareGunTrialIfNext()
    {
        if (Set.changeGunNum == 1)
            changeGunUI.PrepareOffer(Set.gameManager!);
    }

    protected override void OnCreate()
    {
        Set.gameManager = this;
        Physics.Matrix = Layers.Matrix;
        Set.chooseData = new ChooseData();
        Set.skillData = new SkillData();
        Set.mainCanvas = mainCanvas;
        SetSpeed(1);
        DrawGunTrialCountdown();
        RecordStart();

        DealData();
        MapPrice = Set.DealLevelPrice();
        SetUpHud();
        RehearsePerkCards();
        SetMap();
        Physics.Rehearse();
    }

    protected override void OnStart()
    {
        var mode =
            Set.levelKind == AllLevelKind.stand ? "Zombie"
            : Set.isHard ? "Hard"
            : "Easy";
        Analytics.Send($"*_start{mode}_{Set.mapIndex + 1}");
    }

    protected override void OnDestroy()
    {
        SetSpeed(1);
        if (Set.gameManager == this)
            Set.gameManager = null;
    }

    void RecordStart()
    {
        var saved = Set.userData;
        backMusic.Clip = Set.matter.gameClip[saved.playIndex % Set.matter.gameClip.Count];
        Counter.Add(ref saved.playIndex);
        Set.SetMusicState();

        var levelMission = saved.missionData.mainMission.levelMission;
        levelMission.nowIndex = Math.Max(levelMission.nowIndex, Set.mapIndex);
        Set.SaveUserData();
    }

    void SetMap()
    {
        ScenceNode.DestroyChildren();
        nowMapData = Set.nowMapConfig.mapURL.Create<mapData>(ScenceNode);
        nowMapData.RehearseEnemies();
        var rig = MakePlayerNode();
        allUI.Active = false;

        if (Mode.startAni is not { } opening)
        {
            SetPlayerNode(rig);
            return;
        }
        RehearseHud();
        opening.Node.Active = true;
        opening.Play(then: () =>
        {
            opening.Node.Active = false;
            SetPlayerNode(rig);
        });
    }

    /// <summary>
    /// The soldier and his guns are made as the battle loads, hidden, so that the end of the opening doesn't stall on
    /// building them.
    /// </summary>
    Node MakePlayerNode()
    {
        var rig = playerNode.Build();
        rig.Active = false;
        rig.SetPose(Mode.startPoint.Position, Mode.startPoint.Rotation);
        rig.SetParent(PlayerBorn, keepWorldPose: true);
        return rig;
    }

    /// <summary>
    /// Paints the HUD unseen in the opening's first frames, while the loading screen has only just gone: it then
    /// appears at the start without stalling on its pictures and letters.
    /// </summary>
    void RehearseHud()
    {
        allUI.Active = allUI.IsRehearsal = true;
        After(
            RehearsalTime,
            () =>
            {
                if (allUI.IsRehearsal)
                    allUI.Active = allUI.IsRehearsal = false;
            }
        );
    }

    void SetPlayerNode(Node rig)
    {
        rig.Active = true;
        if (LevelRecord.loseIndex >= LossesBeforeHelp)
            PauseForOffer(LosingStreakPerk, Begin);
        else
            Begin();

        void Begin()
        {
            Set.GameState = 1;
            rig.Children[0].Get<player>().Enabled = true;
            allUI.IsRehearsal = false;
            allUI.Active = true;
        }
    }

    /// <summary>Holds the battle while one given perk is offered.</summary>
    public void PauseForOffer(string perkId, Action? resumed = null)
    {
        star.Node.Active = false;
        Set.GameState = 0;
        OpenSingleOffer(
            perkId,
            () =>
            {
                Set.GameState = 1;
                star.Node.Active = true;
                resumed?.Invoke();
            }
        );
    }

    public void AddPlayerBlood(float num) => player?.AddBlood(num);

    public void AddPlayerPower() => player?.AddPower();

    public void ResetReloadSpeed() => player?.ChangeAllGunReloadSpeed();

    public void ResetAmmoMax() => player?.ShowGunUI();

    public void ResetPlayerBlood() => player?.ResetBlood();

    public void PlayerRelife() => player?.Relife();
}
