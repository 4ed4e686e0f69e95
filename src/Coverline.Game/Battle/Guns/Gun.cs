namespace Coverline.Game;

public enum GunType
{
    /// <summary>Fires while the screen is held.</summary>
    Gun_Shoot,

    /// <summary>Aims while the screen is held, and fires when it is released.</summary>
    Gun_Aim,
}

/// <summary>The part that a quality tier adds to a gun.</summary>
public sealed class GunItem
{
    public bool isSilencer;
    public List<Node> items = [];

    /// <summary>Shows the parts that a tier has earned, and at the lowest tier what the first of them replaces.</summary>
    public static void ShowTier(int tier, List<GunItem> parts, Node? replaced)
    {
        replaced?.Active = tier == 0;
        foreach (var (index, part) in parts.Index())
            part.items.ForEach(item => item.Active = index < tier);
    }
}

/// <summary>
/// A gun in the soldier's hands: its level and parts, its magazine, and the damage of its shots. The kinds differ in
/// what leaves the barrel.
/// </summary>
public abstract partial class Gun : BattleComponent
{
    const int TutorialLevel = 31;

    /// <summary>A silencer counts only from this tier on.</summary>
    const int FirstSilencedTier = 2;

    public GunType GunType;

    /// <summary>The soldier's camera follows this.</summary>
    public Node camAniNode;

    /// <summary>Its first state draws the gun.</summary>
    public Animator ani;
    public AudioClip takeGun;

    /// <summary>The animated bone that <see cref="partNode"/> follows.</summary>
    public Node armNode;
    public Node partNode;

    /// <summary>The four quality parts, in the order of the tiers that add them.</summary>
    public List<GunItem> allPart = [];

    /// <summary>Shown at the lowest tier only.</summary>
    public Node? Lv1Hide;

    /// <summary>The end of the barrel, or of the silencer.</summary>
    public Node head;

    /// <summary>A copy of its level's numbers.</summary>
    public GunConfig gunConfig = new();

    /// <summary>The item key.</summary>
    public string gun_Id = "";

    /// <summary>Set before <see cref="Init"/> for a gun that is rented or on trial.</summary>
    public int gun_Level = GameSet.OwnedLevel;
    public Sprite? gun_Head;

    /// <summary>It is being drawn.</summary>
    public bool changing;

    AudioClip? shootAudio;

    public void Init(string id)
    {
        gun_Id = id;
        ReadGunData();
        ammoNum = MaxAmmoNow();
        CallAtEndOf("take_out_weapon@", GunChangeDone);
        CallAtEndOf("grenade_throw@", ThrowDone);
        ChangeAnimationSpeed();
    }

    /// <summary>
    /// Brings it up from the start of its draw, whose end makes it ready. A gun that has stood shown already, as one
    /// does behind an offer that holds the start, has played its first draw through, and would otherwise wait for
    /// an end that never comes.
    /// </summary>
    public void Draw(bool running)
    {
        Node.Active = changing = true;
        ani.Play("Draw");
        ani.SetBool("Run", running);
        Play(takeGun);
    }

    public void ThrowHit() => Interrupt("GrenadeThrow");

    public void Holster()
    {
        ani.SetBool("Holster", true);
        Interrupt("Holster");
    }

    protected override void AfterAnimation() => partNode.SetPose(armNode);

    void ReadGunData()
    {
        var definition = Set.BackGunData(gun_Id);
        var level =
            Set.NeedTeach ? TutorialLevel
            : gun_Level == GameSet.OwnedLevel ? Set.Item(gun_Id).Level
            : gun_Level;
        gunConfig = definition.config[level].Clone();
        gun_Head = definition.headInGame;

        var tier = definition.TierAt(level);
        var silenced = tier >= FirstSilencedTier && allPart[tier - 1].isSilencer;
        shootAudio = silenced ? definition.silencerShootAudio : definition.defaultShootAudio;
        head.LocalPosition = silenced ? definition.headSilencer : definition.headDefault;

        GunItem.ShowTier(tier, allPart, Lv1Hide);
    }

    /// <summary>Plays a state at once. A draw or a throw that it cuts off never reaches its end, so it ends here.</summary>
    void Interrupt(string state)
    {
        GunChangeDone();
        ThrowDone();
        ani.Play(state);
    }

    void CallAtEndOf(string clipName, Action call)
    {
        foreach (var clip in ani.Clips.Distinct().Where(clip => clip.Name.Contains(clipName)))
            ani.AddEvent(clip, clip.Seconds, call);
    }

    void GunChangeDone() => changing = false;

    static void ThrowDone() => Battle.player?.throwing = false;
}
