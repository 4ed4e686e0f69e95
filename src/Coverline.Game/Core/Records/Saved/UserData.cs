namespace Coverline.Game;

/// <summary>
/// All of the player's progress. The public fields of this tree, by name and in order, are the saved format; a field
/// that a save lacks keeps the value given here.
/// </summary>
public sealed partial class UserData
{
    public const int ExtraPerksPerDay = 5;
    public const int ChipBoxesPerDay = 10;

    public string id = "";

    /// <summary>The local date of the first start.</summary>
    public string SetTime = "";
    public int coin;

    /// <summary>Gems.</summary>
    public int rock;

    /// <summary>The player's level from 0; it is shown plus one.</summary>
    public int level;
    public int exp;
    public int upChip;
    public PowerData powerData = new();
    public SiginData siginData = new();

    /// <summary>The highest index of an easy level won; also 0 before any.</summary>
    public int LevelCheck;
    public int LevelCheckHard = -1;
    public int LevelCheckZombie;

    /// <summary>By level index; the three modes share the entries.</summary>
    public List<PlayerCheckLevelData> checkLevelDatas = [];
    public PlayerData playerData = new();
    public AllGunData allGunData = new();
    public AllHeadData allHeadData = new();
    public AllBodyData allBodyData = new();
    public AllHandData allHandData = new();
    public AllKneeData allKneeData = new();
    public TalentData talentData = new();
    public List<string> allKnowEnemy = [];
    public UseData useData = new();
    public StoreData storeData = new();
    public MissionData missionData = new();
    public SetData setData = new();
    public bool autoShoot;

    /// <summary>Offline rewards taken plain since the last doubled one.</summary>
    public int NoOffLineDouble;

    /// <summary>Perk screens left without a re-roll.</summary>
    public int NoChooseChange;

    /// <summary>Battles lost since the last win.</summary>
    public int GameLoss;
    public TeachData teachData = new();

    /// <summary>The highest wave reached on each zombie map.</summary>
    public List<int> lifeData = [];

    /// <summary>Battles started.</summary>
    public int playIndex;

    /// <summary>Extra perks left today.</summary>
    public int canChooseOne = ExtraPerksPerDay;

    /// <summary>Chip boxes left today.</summary>
    public int chipBoxOpen = ChipBoxesPerDay;
    public OnLineData onLineData = new();

    public bool HasWonFirstLevel => LevelCheck >= 1 || checkLevelDatas is [{ winIndex: not 0 }, ..];
}
