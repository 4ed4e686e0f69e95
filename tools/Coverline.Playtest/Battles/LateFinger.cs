namespace Coverline.Playtest;

/// <summary>
/// A player who doesn't know which kill is a wave's last: after each one the finger goes on pressing the fight, with
/// double presses and quick second presses, until a while after a screen has opened under it, and leans out once more
/// at the next enemy, held, before it can have seen what the kill brought. In the menu it is the player in a hurry,
/// who presses on where he tapped, as the pop-up that the tap brings comes up. Whatever such a press makes a screen's
/// button do is counted, and must never happen. One that <paramref name="leansInRhythm"/> plays the fight as many
/// players do, in long leans out with short pauses between, and keeps that rhythm through a wave's last kill and on a
/// while after, since he doesn't see at once that the screen has changed.
/// </summary>
public sealed class LateFinger(Driver game, Thumb thumb, Random random, bool leansInRhythm = false)
{
    /// <summary>How long the fight goes on being pressed after a kill when no screen comes.</summary>
    const float PressesOnAfterKill = 2;

    /// <summary>How long a tap in the menu is followed by more, when no screen comes.</summary>
    const float PressesOnAfterTap = 1;

    /// <summary>How long, at most, it taps through the battle's closing scene, to hurry it.</summary>
    const float PressesThroughEnding = 15;

    /// <summary>Seconds that it takes to notice a new screen and stop, at the quickest and at the slowest.</summary>
    const float QuickestNotice = 0.15f;

    const float SlowestNotice = 0.4f;

    const float ShortestHold = 0.04f;
    const float LongestHold = 0.25f;

    /// <summary>The pause between two presses of a double press, and between ordinary presses.</summary>
    const float DoublePressGap = 0.06f;

    const float ShortestGap = 0.15f;
    const float LongestGap = 0.4f;

    /// <summary>
    /// Seconds after a kill, or after a screen opened under his press, at which the player leans out again at the next
    /// enemy, at the soonest and the latest, and how long he holds that press: his finger is on its way before he has
    /// read what the kill brought.
    /// </summary>
    const float SoonestLeanOut = 0.3f;

    const float LatestLeanOut = 0.9f;
    const float KillSeenBeforeScreen = 0.3f;
    const float ShortestLeanOut = 0.35f;
    const float LongestLeanOut = 0.8f;

    /// <summary>How long the rhythm goes on after a kill, how long each lean-out is held, and the pause between two.</summary>
    const float RhythmAfterKill = 3;

    const float ShortestRhythmHold = 1.1f;
    const float LongestRhythmHold = 1.6f;
    const float RhythmPause = 0.3f;

    /// <summary>The share of presses on an opening screen that fall on one of its buttons rather than the pad.</summary>
    const float OnAButton = 0.7f;

    readonly HashSet<Node> seen = [];
    readonly Dictionary<Button, Action> watched = [];
    int kills;
    double? endingUntil;
    double pressUntil;
    double nextPressAt;
    double? releaseAt;
    double? leanOutAt;

    /// <summary>Until the frame after it lets go of a lean-out, what that press clicks is counted.</summary>
    double leanOutEnds;
    Node? opening;
    Vector2 pressedAt;

    /// <summary>Where it last tapped in the menu, which is where it goes on pressing.</summary>
    Vector2? tappedAt;

    /// <summary>Kills after which the finger pressed on, and the screens that opened while it did.</summary>
    public int KillsPressedThrough { get; private set; }
    public int ScreensOpened { get; private set; }
    public List<string> ScreensUnderPress { get; } = [];

    /// <summary>Presses from the fight that began on a screen that had opened, and those that clicked one of its buttons.</summary>
    public int PressesOnScreens { get; private set; }
    public List<string> Landed { get; } = [];

    public bool IsPressing => Now < pressUntil || releaseAt is not null || leanOutAt is not null || Now < leanOutEnds;

    /// <summary>A line of the figures, for a battle or for many.</summary>
    public override string ToString() =>
        $"pressed on through {KillsPressedThrough} kills; {ScreensOpened} screens opened, {ScreensUnderPress.Count} of them under a press "
        + $"({string.Join(", ", ScreensUnderPress.CountBy(name => name).Select(pair => $"{pair.Value} {pair.Key}"))}); "
        + $"{PressesOnScreens} presses fell on them and {Landed.Count} clicked";

    static GameManager? Battle => GameSet.instance.gameManager.Exists() ? GameSet.instance.gameManager : null;

    /// <summary>The screens that may come up under the finger: the battle's, or the menu's pop-ups.</summary>
    static IEnumerable<Node> Screens =>
        Battle is { } battle ? battle.UINode.Children : GameSet.instance.mainManager.TopUINode.Children;

    /// <summary>Seconds as the player lives them: slow motion doesn't slow a finger.</summary>
    static double Now => Time.Frame * (double)World.FrameSeconds;

    /// <summary>Watches for kills and new screens; true while it has the finger this frame.</summary>
    public bool Step()
    {
        NoteKills();
        NoteScreens();
        if (!IsPressing)
        {
            opening = null;
            return false;
        }
        WatchButtons();
        Press();
        return true;
    }

    /// <summary>
    /// Taps it, as meant, and then goes on pressing there: whatever the tap opens comes up under the finger.
    /// </summary>
    public void Hurry(Node target)
    {
        var point = Driver.PointOf(target);
        game.Tap(point);
        tappedAt = pressedAt = point;
        (pressUntil, nextPressAt) = (Math.Max(pressUntil, Now + PressesOnAfterTap), Now + DoublePressGap);
    }

    void NoteKills()
    {
        if (Battle is not { } battle)
            return;
        var now = battle.playerDoData.killNum;
        if (now > kills && !IsPressing)
            KillsPressedThrough++;
        if (now > kills && leansInRhythm)
        {
            // The lean-out that made the kill goes on for the rest of its hold.
            pressUntil = Math.Max(pressUntil, Now + RhythmAfterKill);
            nextPressAt = Now + (thumb.IsDown ? Between(0, ShortestRhythmHold) : RhythmPause);
        }
        else if (now > kills)
        {
            (pressUntil, nextPressAt) = (Math.Max(pressUntil, Now + PressesOnAfterKill), Now);
            leanOutAt = Now + Between(SoonestLeanOut, LatestLeanOut);
        }
        // The HUD makes way for the battle's opening and closing scenes, which an impatient finger taps through.
        if (battle.allUI.Active)
            endingUntil = null;
        else if (opening is null)
        {
            endingUntil ??= Now + PressesThroughEnding;
            pressUntil = Math.Max(pressUntil, Math.Min(Now + World.FrameSeconds, endingUntil.Value));
        }
        kills = now;
    }

    void NoteScreens()
    {
        foreach (var screen in Screens)
        {
            if (!screen.IsShown || !IsScreen(screen) || !seen.Add(screen))
                continue;
            ScreensOpened++;
            // A screen that opens while he leans out, as the offers of a heal and of a revive do, opens under a press.
            if (!IsPressing && !thumb.IsDown)
                continue;
            ScreensUnderPress.Add(NameOf(screen));
            if (endingUntil is not null)
                endingUntil = Now;
            opening = screen;
            if (leansInRhythm)
                continue;
            pressUntil = Now + float.Lerp(QuickestNotice, SlowestNotice, random.NextSingle());
            // Here a screen comes about a second after the kill that brings it; a player sees it about a third of a
            // second after the kill that he saw, and leans out again before he has read it.
            if (Battle is not null)
                leanOutAt ??= Now + Between(SoonestLeanOut, LatestLeanOut) - KillSeenBeforeScreen;
        }
    }

    /// <summary>A screen with a way out; in the menu, any pop-up with something to press.</summary>
    static bool IsScreen(Node screen) =>
        Battle is null
            ? screen.All<Button>().Any(button => button.Node.IsShown)
            : BattlePopUps.WayOut(screen) is not null;

    /// <summary>Any click while the finger is busy with the fight, or hurrying, is one that it never meant.</summary>
    void WatchButtons()
    {
        if (opening is null)
            return;
        var screen = opening;
        foreach (var button in screen.All<Button>())
        {
            if (button.OnClick is null || watched.TryGetValue(button, out var spy) && button.OnClick == spy)
                continue;
            var meant = button.OnClick;
            // Presses that go on after a tap on a screen that was already there are meant for it.
            button.OnClick = watched[button] = () =>
            {
                if (IsPressing && opening == screen)
                    Landed.Add($"{button.Node} by a press at {pressedAt}");
                meant();
            };
        }
    }

    void Press()
    {
        if (leansInRhythm)
        {
            KeepRhythm();
            return;
        }
        if (releaseAt is { } lift && Now >= lift)
        {
            game.World.Pointer.Release(pressedAt);
            releaseAt = null;
        }
        if (thumb.IsDown && Now >= nextPressAt + Between(ShortestHold, LongestHold))
            thumb.Lift();
        if (leanOutAt is { } leaning && Now >= leaning && !thumb.IsDown && releaseAt is null)
        {
            // The lean-out comes whatever he has seen by then: it falls where a screen may be opening.
            leanOutAt = null;
            leanOutEnds = PressAt(Between(ShortestLeanOut, LongestLeanOut)) + 2 * World.FrameSeconds;
            return;
        }
        if (thumb.IsDown || releaseAt is not null || Now < nextPressAt || Now >= pressUntil)
            return;

        var released = PressAt(Between(ShortestHold, LongestHold));
        var isDouble = random.NextSingle() < 0.3f;
        nextPressAt = released + (isDouble ? DoublePressGap : Between(ShortestGap, LongestGap));
    }

    /// <summary>Lets go when a lean-out has been held its while, and leans out again after a short pause.</summary>
    void KeepRhythm()
    {
        if (releaseAt is { } lift && Now >= lift)
        {
            game.World.Pointer.Release(pressedAt);
            (releaseAt, nextPressAt) = (null, Now + RhythmPause);
        }
        if (thumb.IsDown && Now >= nextPressAt)
        {
            thumb.Lift();
            nextPressAt = Now + RhythmPause;
        }
        if (thumb.IsDown || releaseAt is not null || Now < nextPressAt || Now >= pressUntil)
            return;
        leanOutEnds = PressAt(Between(ShortestRhythmHold, LongestRhythmHold)) + 2 * World.FrameSeconds;
    }

    /// <summary>Presses for <paramref name="hold"/> seconds, and tells when it will let go.</summary>
    double PressAt(float hold)
    {
        pressedAt = Spot();
        if (opening is not null)
            PressesOnScreens++;
        game.World.Pointer.Press(pressedAt);
        releaseAt = Now + hold;
        return releaseAt.Value;
    }

    /// <summary>
    /// Where the thumb was, or what it tapped, or, on an opening screen, as bad luck would have it, on one of its
    /// buttons.
    /// </summary>
    Vector2 Spot()
    {
        var resting = tappedAt ?? thumb.ScreenPoint;
        if (opening is null || random.NextSingle() >= OnAButton)
            return resting;
        var buttons = opening.All<Button>().Where(button => button.Node.IsShown).ToList();
        return buttons.Count == 0 ? resting : Driver.PointOf(buttons[random.Next(buttons.Count)].Node);
    }

    float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    static string NameOf(Node screen) =>
        screen.Components.FirstOrDefault(component => component is not Widget)?.GetType().Name ?? screen.Name;
}
