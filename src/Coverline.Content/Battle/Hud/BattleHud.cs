/*
 * Builds the canvas of the heads-up display and, as it goes, fills the battle's fields with the
 * parts that change during a fight. Most parts are assigned in the very argument that places them,
 * so moving a line moves the part but keeps the link. Buttons are bound straight to the battle's
 * methods, while the life and grenade figures are Readouts that take their value from the soldier.
 * Everything except the overlays sits under allUI, so it can be shown or hidden as one.
 */
namespace Coverline.Content;

/// <summary>The heads-up display. The middle of the screen is left to the fight, and all of it takes the finger.</summary>
static class BattleHud
{
    /// <summary>
    /// The two slots are centred at -54 and 134, which is 188 apart, so this width leaves 10
    /// between them.
    /// </summary>
    const float SlotWidth = 178;
    const float SlotHeight = 112;
    /// <summary>
    /// The life ring's size; its track is drawn 1.047 times as large, about 193, and so shows as a
    /// rim round it.
    /// </summary>
    const float GaugeSize = 184;

    /// <summary>The column of round buttons at the right edge.</summary>
    const float ButtonColumn = -64;

    /// <summary>
    /// The two gun slots of the battle, mainGunUI and secGunUI, must exist before this is called:
    /// Slot fills them in but does not create them.
    /// </summary>
    public static Canvas Build(GameManager battle) =>
        new Canvas()
            .Named("Hud")
            .Containing(
                Overlays.Build(battle),
                battle.allUI = Layer(
                    Layer(battle.touch = Pad()).Named("TouchArea"),
                    new Scope().Stretched().Containing(Scope.Look()),
                    battle.UINodeLit = Layer(battle.payCoins = Group().Named("Pay")).Named("Floaters"),
                    battle.star = Crosshair(),
                    battle.AddBloodUINode = Group().Anchored(Anchor.Bottom, -60, 310),
                    battle.SetBtn = IconButton("pause").Bind(battle.StopGame).Anchored(Anchor.TopLeft, 56, -58),
                    Progress(battle).Anchored(Anchor.Top, 0, -66),
                    Counter(battle.coinAni = Bumping(Icon("coinHead", 58)), battle.moneyShow = Text(), 150)
                        .Anchored(Anchor.TopRight, -94, -56),
                    Gauges(battle).Anchored(Anchor.BottomLeft, 108, 88),
                    Slot(battle.mainGunUI, battle.canUseIndexMain = Caption(), battle.ChangeGunMain)
                        .Anchored(Anchor.Bottom, -54, 78),
                    Slot(battle.secGunUI, battle.canUseIndexSec = Caption(), battle.ChangeGunSec)
                        .Anchored(Anchor.Bottom, 134, 78),
                    battle.reloadBtn = RoundButton(battle.Reload, Icon("reload", 68))
                        .Anchored(Anchor.BottomRight, ButtonColumn, 78),
                    battle.throwBtn = GrenadeButton(battle).Anchored(Anchor.BottomRight, ButtonColumn, 196),
                    AutoFireButton(battle).Anchored(Anchor.BottomRight, ButtonColumn, 314),
                    Banners.ForBattle(battle)
                )
            );

    static JoysticksPanel Pad() => new JoysticksPanel { isMove = true }.Sized(160);

    /// <summary>
    /// Only the plain sight shows at first. The reload ring and the two hit marks lie on the same
    /// centre and start hidden, to be switched on through the fields of starUI.
    /// </summary>
    static starUI Crosshair()
    {
        var sight = new starUI();
        return sight.Containing(
            sight.reload = RingFill(Theme.Gold, 112).Hidden(),
            sight.star = Icon("hud/sight", 72),
            sight.greenStar = Icon("hud/hitMark", 60).Tinted(Theme.Good).Hidden(),
            sight.redStar = Icon("hud/hitMark", 72).Tinted("#FF4A3A").Hidden()
        );
    }

    /// <summary>
    /// The start angle is where the radial fill begins. The reload and skill rings keep 0; only the
    /// life ring passes another.
    /// </summary>
    static Image RingFill(Color color, float size, float start = 0) =>
        new Image("art/hud/ring")
        {
            Color = color,
            FillMode = FillMode.Radial,
            FillStart = start,
        }.Sized(size);

    /// <summary>
    /// The count of enemies starts at "0", so the row reads properly before the first number is
    /// set.
    /// </summary>
    static Node Progress(GameManager battle) =>
        Glass(
            250,
            92,
            Row(10, battle.levelTitle = Text().Font(30), battle.levelShow = Text().Font(30).Tinted(Theme.Gold))
                .At(0, 19),
            Row(
                    8,
                    Icon("skull", 30),
                    Caption("hud_enemies").Font(24),
                    battle.enemyNum = Text().Saying("0").Font(26).Tinted(Theme.Bad)
                )
                .At(0, -21)
        );

    /// <summary>Life is the upper half of a ring, over the skill button and the ring that charges it.</summary>
    static Node Gauges(GameManager battle)
    {
        // Starts a quarter turn back from the other rings, so that the arc lies over the top half
        // and leaves the lower half open.
        battle.playerLife = RingFill("#8CEB74", GaugeSize, start: -90);
        battle.playerLife.BottomColor = "#0E9A3C";
        // Life is rounded up, so 0.3 still reads 1 and a living soldier never shows 0. Parts are
        // listed from back to front: the gold ring of 140 is covered by a dark disc of 126, which
        // leaves a rim of 7 to pulse when the skill is ready.
        return Group(
            Icon("hud/lifeTrack", GaugeSize * 1.047f),
            battle.playerLife,
            Icon("heart", 40).At(-80, -18),
            new Readout(soldier => (int)MathF.Ceiling(soldier.life), Text().Font(24)).At(0, 110),
            battle.PlayerSkillBar = Group(
                battle.skillCanUse = Pulsing(Icon("hud/ring", 140).Tinted(Theme.Gold)).Hidden(),
                Patch(Theme.Ink, 126, 126, 63),
                battle.playerPower = RingFill(Theme.Sky, 124),
                battle.skillBtn = Tappable(112, 112, Icon("hud/skillFace", 98), Icon("skill", 68))
                    .Bind(battle.PlayerUseSkill)
            )
        );
    }

    /// <summary>
    /// Fills the given GunUI and returns its button, which Build then anchors. The gun's picture
    /// and ammunition are grouped as gunDesc, apart from the dontHave icon that shares their place,
    /// so that one can be swapped for the other. The countdown stands 76 above the middle, over the
    /// slot's upper edge at 56.
    /// </summary>
    static Button Slot(GunUI slot, Label trialCountdown, Action take) =>
        slot.takeOnBtn = Tappable(
                SlotWidth,
                SlotHeight,
                Glass(SlotWidth, SlotHeight),
                slot.usingNode = new Image(Plates.Framed(new Tone("#3B5B98", "#22386A"), 18))
                    .Stretched()
                    .Containing(Patch(Theme.Gold, SlotWidth - 60, 7, 3.5f).Anchored(Anchor.Top, 0, -3)),
                slot.gunDesc = Group(
                    slot.head = Holder(156, 65).At(0, 16),
                    Row(2, slot.ammo = Text().Font(32), slot.ammoMax = Caption()).At(0, -31)
                ),
                slot.dontHave = Icon("slots/gun", 84),
                trialCountdown.Tinted(Theme.Gold).Within(SlotWidth).At(0, 76)
            )
            .Bind(take);

    /// <summary>
    /// The tap area of 104 is a little larger than the disc. Buttons in the right column are 118
    /// apart, which leaves 14 between them.
    /// </summary>
    static Button RoundButton(Action act, params IEnumerable<Node?> face) =>
        Tappable(104, 104, Icon("hud/disc", 102)).Containing(face).Bind(act);

    static Button GrenadeButton(GameManager battle)
    {
        // Made before its count, because the count's Changed handler has to reach the button.
        var button = RoundButton(battle.ThrowBoom, Icon("grenade", 68));
        // When the number of grenades changes, the button follows: at 1 it can be pressed, at 0 it
        // cannot.
        var count = new Readout(soldier => soldier.ThrowNum, Text().Font(24))
        {
            Changed = left => button.Interactable = left > 0,
        };
        return button.Containing(Patch(Theme.Ink, 38, 38, 19).At(34, -34).Containing(count));
    }

    /// <summary>
    /// Both faces are built at the same spot, the "off" one with its icon at half strength, so only
    /// one of them should be shown at a time. They are kept on the battle for that, and a tap calls
    /// SetAuto.
    /// </summary>
    static Button AutoFireButton(GameManager battle) =>
        RoundButton(
            battle.SetAuto,
            battle.autoShootOn = Group(Icon("autoFire", 74), Badge(Text("hud_on").Font(20), Tone.Claim, 30).At(0, -44)),
            battle.autoShootOff = Group(
                Icon("autoFire", 74).Faded(0.5f),
                Badge(Text("hud_off").Font(20), Tone.Disabled, 30).At(0, -44)
            )
        );
}
