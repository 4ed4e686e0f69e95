namespace Coverline.Game;

/// <summary>The definition of one gun.</summary>
public sealed class GunObject : GearObject
{
    public Sprite headInGame;

    /// <summary>The length of its reload clip in seconds, for the item screen to show.</summary>
    public float defalutReloadTime;

    /// <summary>The gun in battle.</summary>
    public Template meshUrl;

    /// <summary>The gun in the gear screen's preview.</summary>
    public Template meshUIUrl;

    /// <summary>By level.</summary>
    public List<GunConfig> config = [];
    public AudioClip defaultShootAudio;
    public AudioClip silencerShootAudio;

    /// <summary>Where the muzzle is without the silencer.</summary>
    public Vector3 headDefault;
    public Vector3 headSilencer;

    /// <summary>It is listed on the gear screen's special tab.</summary>
    public bool isSpecial;

    /// <summary>The text key of its plain name.</summary>
    [TextKey]
    public string weaponTips;

    /// <summary>How many of its own chips make a new piece; 0 for a gun that chips don't make.</summary>
    public int chipNum;

    /// <summary>Where the gear page lists it.</summary>
    public GunPlaces listed = new();

    /// <summary>The frame behind its own chips.</summary>
    public ChipFrame chipFrame;

    /// <summary>For a gun of the special tab, the text key of the tip that tells how it is earned.</summary>
    [TextKey]
    public string? specialTip;

    public override int LevelCount => config.Count;

    public override MoneyConfig PayAt(int level) => config[level].upPay;
}

/// <summary>A gun's places in the gear page's lists, from 1. Only a gun made from chips has the chip places.</summary>
public sealed class GunPlaces
{
    public int tab;
    public int chipSection;
    public int chipExchange;
}

/// <summary>The frame behind a gun's own chips: the plain one, the top tier's, or the special guns' own.</summary>
public enum ChipFrame
{
    Plain,
    Premium,
    Special,
}

/// <summary>A gun's numbers at one level.</summary>
public sealed class GunConfig
{
    /// <summary>Damage of one bullet.</summary>
    public float power;

    /// <summary>Seconds between shots.</summary>
    public float shootSpeed;
    public int ammoMax;
    public float reloadSpeed;
    public float recoil;
    public float addBlood;
    public float headShootAddBlood;
    public float headShootAddPower;
    public float HPowerPr;
    public float HPowerAdd;
    public MoneyConfig upPay = new();

    /// <summary>A copy to be changed in battle. It shares <see cref="upPay"/>.</summary>
    public GunConfig Clone() => (GunConfig)MemberwiseClone();
}
