namespace Coverline.Game;

/// <summary>What every screen does with its buttons and its window.</summary>
public static class ScreenHabits
{
    /// <summary>From now on a press clicks and then runs <paramref name="action"/>, in place of what it did before.</summary>
    public static Button Bind(this Button button, Action action)
    {
        button.OnClick = () =>
        {
            Sfx.Click();
            action();
        };
        return button;
    }

    /// <summary>Seconds that an offer is on show before the way to turn it down appears.</summary>
    public const float SecondsBeforeDecline = 2;

    /// <summary>
    /// Seconds in which a button that a screen shows late takes no press: it comes to lie where there was nothing, or
    /// another button, under a finger that may be tapping there already.
    /// </summary>
    const float ShownLateNoticeSeconds = 0.5f;

    /// <summary>
    /// Hides <paramref name="decline"/>, and shows it once the offer has been on show a while, unless by then
    /// <paramref name="isOver"/> says the offer has been taken. It is to be seen before it is pressed.
    /// </summary>
    public static void ShowLater(this Component screen, Node decline, Func<bool>? isOver = null)
    {
        decline.Active = false;
        screen.After(
            SecondsBeforeDecline,
            () =>
            {
                decline.Active = isOver?.Invoke() != true;
                decline.HoldOffPresses(ShownLateNoticeSeconds);
            }
        );
    }

    /// <summary>How far past its size a screen swells as it arrives, where its room allows.</summary>
    const float Swell = 1.1f;

    /// <summary>
    /// How every screen arrives: from nothing to a little over its size, and settled. It swells only as far as it
    /// stays whole in its room, as it lies there once it has been filled in, which may take it a frame or two. It
    /// takes as long in slow motion, since a pause or an offer that opens then is to be used at once.
    /// </summary>
    public static Sequence PopIn(this Node window)
    {
        const float RiseSeconds = 0.2f;
        window.LocalScale = Vector3.Zero;
        var rise = window.ScaleTo(Swell, RiseSeconds);
        return Tween
            .Sequence(window)
            .Then(Tween.Value(window, 0, 1, RiseSeconds, _ => rise.Retarget(new(window.EvenGrowthWithin(Swell)))))
            .Join(rise)
            .Then(window.ScaleTo(1, 0.1f))
            .InRealTime();
    }

    /// <summary>
    /// Seconds after it has come to rest in which what shows a player what he won or lost takes no press. It often
    /// comes up where a hurried finger is still tapping what brought it, and is to be read before it is passed.
    /// </summary>
    const float ReadingSeconds = 0.6f;

    /// <summary>Arrives as <see cref="PopIn"/> does, and is read a moment before it is pressed.</summary>
    public static Sequence PopInToBeRead(this Node window) => window.PopInTakingPressesAfter(ReadingSeconds);

    /// <summary>
    /// Seconds after it has come to rest in which a choice that pops up over the fight takes no press: with its pop-in
    /// it is whole and readable about 0.8 s after it appears. The player's finger is still at the fight, and leans out
    /// again at the next enemy half a second or more after a kill, where the cards are coming in.
    /// </summary>
    const float FightNoticeSeconds = 0.5f;

    /// <summary>
    /// Seconds past which a press on a choice over the fight is no tap. Many players lean out in holds of a second or
    /// more with short pauses between, and keep that rhythm through a wave's last kill and on a while, before they see
    /// that the screen has changed: such a press may begin well after the choice is readable, where its button came
    /// up under the finger. A player who has read it and chooses taps.
    /// </summary>
    const float LongestTapOverFight = 0.3f;

    /// <summary>
    /// Arrives as <see cref="PopIn"/> does over the fight, and takes no press meant for the fight: none begun before it
    /// was readable, and none held as a lean-out is.
    /// </summary>
    public static Sequence PopInOverFight(this Node window)
    {
        window.LongestTapSeconds = LongestTapOverFight;
        return window.PopInTakingPressesAfter(FightNoticeSeconds);
    }

    static Sequence PopInTakingPressesAfter(this Node window, float seconds)
    {
        window.NoticeSeconds = seconds;
        return window.PopIn();
    }

    /// <summary>How a prize arrives on an end screen or out of a chest: a little more than a screen swells.</summary>
    public static Sequence PopInPrize(this Node prize) => prize.PopIn(1.15f, 0.15f, 0.1f);
}
