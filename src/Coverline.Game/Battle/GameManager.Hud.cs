namespace Coverline.Game;

// The heads-up display, which the soldier, the enemies and the wave controllers write to.
public sealed partial class GameManager
{
    public Canvas mainCanvas;

    /// <summary>The HUD's root, hidden before the start and after the last wave.</summary>
    public Node allUI;

    /// <summary>The parent of whatever floats over the fight: numbers, life bars, markers and coins.</summary>
    public Node UINodeLit;

    /// <summary>Within <see cref="UINodeLit"/>, at its middle: where the coins of a wave's pay fly, clear of numbers.</summary>
    public Node payCoins;

    /// <summary>The parent of every pop-up.</summary>
    public Node UINode;

    /// <summary>
    /// Where the battle's messages rise, over the HUD and the pop-ups: above the middle, where the cards of taken
    /// perks fly in, and over the crosshair, so that the numbers of a fight keep clear of them.
    /// </summary>
    public Node messages;

    /// <summary>The parent of the numbers for life that the soldier gains and loses.</summary>
    public Node AddBloodUINode;

    public JoysticksPanel touch;
    public starUI star;
    public Node throwBtn;
    public Node reloadBtn;
    public Node SetBtn;
    public Node autoShootOn;
    public Node autoShootOff;

    public Image playerLife;
    public Image hurtIma;
    public Node breathRed;

    /// <summary>The splatters of which a hit shows one.</summary>
    public List<Image> cameraBlood = [];

    public Node PlayerSkillBar;
    public Image playerPower;
    public Button skillBtn;
    public Node skillCanUse;

    /// <summary>The overlay that shows while the skill runs.</summary>
    public Node cameraFlash;

    public GunUI mainGunUI = new();
    public GunUI secGunUI = new();

    /// <summary>How many more points a gun on trial stays.</summary>
    public Label canUseIndexMain;
    public Label canUseIndexSec;

    public Label levelTitle;
    public Label levelShow;
    public Label enemyNum;
    public Label moneyShow;
    public Animation coinAni;

    /// <summary>The banners for a head-shot kill.</summary>
    public Animation killTips;
    public Animation killTipsBoss;
    public aniState bossWarring;
    public aniState enemyPowerful;

    public Template enemyBar;
    public Template enemyHead;
    public Template bloodUI;

    /// <summary>The coins shown as collected. The end screens work out the real pay.</summary>
    public int MoneyNum;

    /// <summary>The area that takes the finger; hidden while the soldier walks or lies dead.</summary>
    public Node TouchArea => touch.Node.Parent!;

    public void SetMoneyShow() => moneyShow.Text = MoneyNum.ToString();

    /// <summary>The numbers that rise from hits on enemies.</summary>
    public HitNumbers hitNumbers { get; private set; }

    /// <summary>As high on the canvas as what rises over the fight may go: under the points plate and the banners that are up.</summary>
    public float HudCeiling => Screen.CanvasSize.Y / 2 - hitNumbers.Roof;

    public void HitNumUI(enemy target, Vector3 shellPos, float power, bool headShoot, bool HPower) =>
        hitNumbers.Show(target, shellPos, power, headShoot, HPower);

    /// <summary>Stamps a head-shot kill; a newer stamp takes the place of one still showing, in the same row.</summary>
    public void StampHeadShot(bool isBoss)
    {
        var (stamp, other) = isBoss ? (killTipsBoss, killTips) : (killTips, killTipsBoss);
        if (other.IsPlaying)
            other.Rewind();
        stamp.Play();
    }

    void SetUpHud()
    {
        hitNumbers = UINodeLit.Add(
            new HitNumbers(bloodUI)
            {
                Messages = messages,
                Coins = payCoins,
                LifeNumbers = AddBloodUINode,
            }
        );
        touch.OnTouchStart = TouchOnOff;
        touch.UpdateDir = TouchMove;
        ShowAutoShoot();
        SetMoneyShow();

        // The tutorial brings these in one by one.
        PlayerSkillBar.Active = secGunUI.takeOnBtn.Node.Active = SetBtn.Active = !Set.NeedTeach;

        bossWarring.AniCall = () => bossWarring.Node.Active = false;
        enemyPowerful.AniCall = () => enemyPowerful.Node.Active = false;
    }
}
