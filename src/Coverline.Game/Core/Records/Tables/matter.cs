namespace Coverline.Game;

/// <summary>The main table: levels, pacing, prize pools and progression, and what the game's code shows and plays.</summary>
public sealed partial class matter
{
    /// <summary>The energy that time restores up to.</summary>
    public int powerMax;

    /// <summary>Seconds for one point of energy.</summary>
    public int powerAddTime;

    // The player levels at which each family opens.
    public int unLockLevel_Gun;
    public int unLockLevel_Head;
    public int unLockLevel_Body;
    public int unLockLevel_Hand;
    public int unLockLevel_Knee;

    /// <summary>Up to this player level, loot holds no higher-grade gun chips.</summary>
    public int unLock_GunChipPlus;

    /// <summary>The route levels, for easy and hard alike.</summary>
    public List<MapConfig> mapConfigs = [];
    public List<MapConfig> mapConfigsZombie = [];

    /// <summary>By combat point or wave.</summary>
    public List<HardAndChoose> allHardData = [];

    // How many waves lie between two gun trials; the maximum itself is never drawn.
    public int minChangeGun;
    public int maxChangeGun;
    public int doubleChoosePr = 65;
    public TakeCardConfig takeCardConfig = new();
    public RentGunConfig rentGunConfig = new();

    /// <summary>The rental reel.</summary>
    public List<RentGun> gunPool = [];

    // The free chest, the daily missions' chest and the legend chest.
    public OpenBoxConfig freeBox = new();
    public OpenBoxConfig missionBox = new();
    public OpenBoxConfig rockBox = new();

    // The plain and the better prizes of the nine-chest pick, then of the card draw.
    public List<NineBox> freeBoxPrice = [];
    public List<NineBox> plusBoxPrice = [];
    public List<NineBox> chooseCardPool = [];
    public List<NineBox> chooseCardPoolPlus = [];
    public List<NineBox> chipBoxPool = [];
    public List<ChooseGun> buyGunPool = [];

    /// <summary>By days played; the last one repeats.</summary>
    public List<OnLineTimeConfig> onLineTimeConfigs = [];

    /// <summary>The guns whose own chips an online reward may hold.</summary>
    [GunId]
    public List<string> onLineGunChipPool = [];
    public MissionRockConfig missionRockConfig = new();
    public TalentConfig talentConfig = new();

    /// <summary>The price of each talent draw in turn.</summary>
    public List<MoneyConfig> talentPay = [];

    /// <summary>The levels that the free upgrade adds, by the piece's level.</summary>
    public List<int> adUpGun = [];

    /// <summary>The free upgrade comes back at each multiple of this level.</summary>
    public int UpLevel = 15;

    /// <summary>After this many offline rewards taken plain, the bonus is tenfold.</summary>
    public int NoOffLineNum;

    /// <summary>After this many perk screens without a re-roll, the re-roll deals from the best pool.</summary>
    public int NoChooseClickNum;

    /// <summary>After this many losses in a row, the defeat screen points to gear and the store.</summary>
    public int LossJumpNum;

    /// <summary>The text keys of the loading screen's tips.</summary>
    [TextKey]
    public List<string> allTipsText = [];

    /// <summary>The player level at which the family opens.</summary>
    public int UnlockLevel(AllEquip family) =>
        family switch
        {
            AllEquip.Gun => unLockLevel_Gun,
            AllEquip.Head => unLockLevel_Head,
            AllEquip.Body => unLockLevel_Body,
            AllEquip.Hand => unLockLevel_Hand,
            _ => unLockLevel_Knee,
        };
}
