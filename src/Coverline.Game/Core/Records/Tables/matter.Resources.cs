namespace Coverline.Game;

// The templates, pictures and sounds that the game's code asks for by role.
public sealed partial class matter
{
    // The battle's pools. A pooled thing's id is its place in its list.
    public List<Template> allBullet = [];
    public List<Template> allBulletEff = [];
    public List<Template> allCasing = [];
    public List<Template> zombieDie = [];
    public List<Template> addBlood = [];

    // Effects and screens.
    public Template shellCam;
    public Template isPowerful;
    public Template tipUI;
    public Template toastUI;
    public Template takeNBPriceUI;
    public Template takePriceItemUI;
    public Template takePriceUpUI;
    public Template descUI;
    public Template chooseItemAni;
    public Template chooseDesc;
    public Template offTimeUI;
    public Template addPowerUI;
    public Template openBox;
    public Template gameAni;
    public Template teachUI;
    public Template Loading;
    public Template GameDone;
    public Template rockFly;
    public Template moneyFly;
    public Template freePrice;

    // Frames by quality tier, and those of the special guns.
    public List<Sprite> allQuality = [];
    public List<Sprite> allQualitySpecial = [];

    // The frames of the reward kinds, then their icons.
    public Sprite coin;
    public Sprite rock;
    public Sprite exp;
    public Sprite ticket;
    public Sprite upChip;
    public Sprite chip;
    public Sprite chipPlus;
    public Sprite unKnow;
    public Sprite coinHead;
    public Sprite rockHead;
    public Sprite expHead;
    public Sprite ticketHead;
    public Sprite upChipHead;
    public Sprite gunChip;
    public Sprite gunChipPlus;
    public Sprite headChip;
    public Sprite headChipPlus;
    public Sprite bodyChip;
    public Sprite bodyChipPlus;
    public Sprite handChip;
    public Sprite handChipPlus;
    public Sprite kneeChip;
    public Sprite kneeChipPlus;
    public Sprite NOADIcon;

    // Music of the menu and of battles.
    public List<AudioClip> mainClip = [];
    public List<AudioClip> gameClip = [];

    // Sounds.
    public AudioClip btn;
    public AudioClip toastDefault;
    public AudioClip toastUpSuccess;
    public AudioClip takeNew;
    public AudioClip box;
    public AudioClip takeOn;
    public AudioClip coinAu;
    public AudioClip win;
    public AudioClip lose;
    public AudioClip skillHave;
    public AudioClip bigPower;
    public AudioClip bossWaring;
    public AudioClip talentStart;
    public AudioClip talentEnd;
    public AudioClip chooseEnd;
    public AudioClip takeCardAudio;
    public AudioClip rentGunAudio;
    public List<AudioClip> zombieHit = [];
    public List<AudioClip> zombieHitOn = [];
    public List<AudioClip> enemyDieDefault = [];
    public List<AudioClip> enemyDieZombie = [];
    public List<AudioClip> playerHeadShoot = [];

    // The tutorial's voice.
    // csharpier-ignore
    public AudioClip
        teachClip1, teachClip2, teachClip3, teachClip4, teachClip5, teachClip6, teachClip7, teachClip8,
        teachClip9, teachClip10, teachClip15, teachClip16, teachClip17, teachClip18, teachClip19,
        teachClip20, teachClip21, teachClip22, teachClip23;
}
