/*
 * Builds the banners of a fight and the clips that move them. ForBattle makes four of them, stores
 * them on the battle and hands them to BannerRows, while Victory is a template of its own. Each of
 * the four has two nodes: an outer slot, which BannerRows moves to a free row, and an inner face,
 * which the clip animates, so that the two never write to the same position. Clips find their
 * targets by name, so a node's name and the name in its clip must change together.
 */
namespace Coverline.Content;

/// <summary>The announcements that cross the upper part of the screen.</summary>
static class Banners
{
    /// <summary>The name of the node that a banner's clip moves.</summary>
    const string Face = "face";

    /// <summary>
    /// The last key of Show hides the face, and that is what tells BannerRows that the row is free
    /// again. The opacity is already 0 by then, at 1.05 s.
    /// </summary>
    static readonly Clip Stamp = new Clip("stamp", 1.1f)
        .Show(Face, (0, 1), (1.05f, 1), (1.1f, 0))
        .Scale(Face, (0, StampLanding), (0.1f, 0.9f), (0.18f, 1), (0.9f, 1.04f), (1.1f, StampGrown))
        .Opacity(Face, (0, 0), (0.06f, 1), (0.85f, 1), (1.05f, 0));

    /// <summary>
    /// Sweep makes a new clip on each call, so the blinking signs added here do not reach
    /// RageAlarm.
    /// </summary>
    static readonly Clip BossAlarm = Sweep(2.2f)
        .Opacity("signs", (0, 1), (0.5f, 0.3f), (0.8f, 1), (1.1f, 0.3f), (1.4f, 1), (1.7f, 0.3f), (2, 1));

    /// <summary>
    /// In by 0.22 s, still until 1.1 s, out at 1.3 s. A sweep must last longer than 0.42 s, or its
    /// keys would be out of order.
    /// </summary>
    static readonly Clip RageAlarm = Sweep(1.3f);

    /// <summary>
    /// The band opens first, then the words, then the stars, each starting before the last has
    /// settled. The last two overshoot to 1.25.
    /// </summary>
    static readonly Clip Triumph = new Clip("triumph", 0.6f)
        .Scale("band", (0, 1, 0, 1), (0.18f, 1))
        .Scale("words", (0, 0), (0.1f, 0), (0.35f, 1.25f), (0.5f, 1))
        .Scale("stars", (0, 0), (0.25f, 0), (0.48f, 1.25f), (0.6f, 1));

    const float HeadShotIcon = 104;
    const float HeadShotIconRise = 66;
    const float BadgeHeight = 54;
    /// <summary>
    /// Has to equal the height that Boss gives its Band, as this is what the row is measured by.
    /// </summary>
    const float BossBand = 130;

    /// <summary>The stamp lands from this size and swells to the next as it goes; neither reaches past its row.</summary>
    const float StampLanding = 1.3f;
    /// <summary>
    /// Must not exceed StampLanding, as ForBattle measures the rows by that one alone.
    /// </summary>
    const float StampGrown = 1.25f;

    public static Node ForBattle(GameManager battle)
    {
        var rows = new BannerRows(battle);
        // From the badge's middle to the icon's top, at the largest size: (66 + 52) * 1.3 = 153.4.
        // With 35.1 below, a head shot needs a row 188.5 high.
        var headShotAbove = (HeadShotIconRise + HeadShotIcon / 2) * StampLanding;
        var headShotBelow = BadgeHeight / 2 * StampLanding;
        // The arguments of Layer are evaluated before those of With, so the battle's fields are
        // already filled when FaceOf reads them.
        return Layer(
                battle.killTips = HeadShot("hud_headShot", Tone.Danger).Anchored(Anchor.Top),
                battle.killTipsBoss = HeadShot("hud_bossHeadShot", Tone.Rare).Anchored(Anchor.Top),
                battle.bossWarring = Alarm(BossAlarm, Boss()).Anchored(Anchor.Top),
                battle.enemyPowerful = Alarm(RageAlarm, Badge(Text("hud_enraged").Font(30), Tone.Danger, BadgeHeight))
                    .Anchored(Anchor.Top)
            )
            .With(
                rows.Holding(battle.killTips.Node, FaceOf(battle.killTips.Node), headShotAbove, headShotBelow)
                    .Holding(battle.killTipsBoss.Node, FaceOf(battle.killTipsBoss.Node), headShotAbove, headShotBelow)
                    .Holding(battle.bossWarring.Node, FaceOf(battle.bossWarring.Node), BossBand / 2, BossBand / 2)
                    .Holding(
                        battle.enemyPowerful.Node,
                        FaceOf(battle.enemyPowerful.Node),
                        BadgeHeight / 2,
                        BadgeHeight / 2
                    )
            );

        static Node FaceOf(Node banner) => banner.Find(Face)!;
    }

    public static Node Victory() =>
        new Animation(Triumph) { PlaysWhenShown = true }
            .At(0, 200)
            .Containing(
                Rays(700),
                Band(Tone.Second, 170).Named("band"),
                Group(
                        Icon("star", 90).At(-104, -14).Turned(0, 0, 14),
                        Icon("star", 90).At(104, -14).Turned(0, 0, -14),
                        Icon("star", 124)
                    )
                    .Named("stars")
                    .At(0, 124),
                Group(Lettering("hud_victory", 100).Tinted(Theme.Gold)).Named("words")
            );

    /// <summary>In from the left, a pause to be read, and out to the right.</summary>
    static Clip Sweep(float seconds) =>
        new Clip("sweep", seconds)
            .Move(Face, (0, -760, 0, 0), (0.22f, 0), (seconds - 0.2f, 0), (seconds, 760, 0, 0))
            .Event(seconds, aniState.Relay);

    /// <summary>
    /// The whole node starts hidden and the clip plays when it is shown, so showing it is enough to
    /// raise the alarm.
    /// </summary>
    static aniState Alarm(Clip clip, Node face)
    {
        var alarm = new aniState { ani = new Animation(clip) { PlaysWhenShown = true } };
        return alarm.With(alarm.ani).Containing(Group(face).Named(Face)).Hidden();
    }

    /// <summary>
    /// Unlike an alarm, only the face is hidden and nothing plays by itself: the clip has to be
    /// played, and its Show track then brings up the face.
    /// </summary>
    static Animation HeadShot(string key, Tone tone) =>
        new Animation(Stamp).Containing(
            Group(
                    Icon("perks/headShootAddPower", HeadShotIcon).At(0, HeadShotIconRise),
                    Badge(Text(key).Font(32), tone, BadgeHeight)
                )
                .Named(Face)
                .Hidden()
        );

    /// <summary>
    /// The signs' inner edges lie 224 either side of the middle, so the 430 allowed for the
    /// lettering keeps it clear of them.
    /// </summary>
    static Node Boss() =>
        Band(Tone.Danger, 130)
            .Containing(
                Group(Icon("warning", 92).At(-270, 0), Icon("warning", 92).At(270, 0)).Named("signs"),
                Lettering("hud_boss", 62).Within(430)
            );

    static Node Band(Tone tone, float height) =>
        Wash(tone.Top.Shade(0.8f).WithAlpha(0.9f), tone.Bottom.Shade(0.6f).WithAlpha(0.9f))
            .Sized(730, height)
            .Containing(
                Wash(Theme.Gold, Theme.Gold).Docked(Edge.Top, 6),
                Wash(Theme.Gold, Theme.Gold).Docked(Edge.Bottom, 6)
            );
}
