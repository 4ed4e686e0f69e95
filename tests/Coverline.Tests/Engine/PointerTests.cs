/*
 * Feeds presses, moves, wheel turns and releases to the world's Pointer and checks which controls
 * react. Buttons, toggles and the Pad write to the shared list heard, whose order is what most
 * tests compare. Show puts nodes on a canvas, Point turns canvas positions into screen ones, and
 * Tap and Drag play whole gestures, ticking frames so that the interface can respond. Times
 * between gestures matter, because some controls ignore taps for a moment.
 */
using static Coverline.Engine.Layouts;

namespace Coverline.Tests;

public sealed class PointerTests
{
    readonly TestWorld test = new();
    readonly List<string> heard = [];

    Pointer Pointer => test.World.Pointer;

    void Show(params Node[] nodes) => test.Add(new Canvas().Containing(nodes));

    Button Key(string name) => new Button(() => heard.Add(name)).Sized(200, 100);

    /// <summary>
    /// Thirty rows of 100 in a view of 400 leave 3000 - 400 = 2600 to scroll, the divisor in the
    /// checks below. Position is 1 at the top and falls towards the end.
    /// </summary>
    ScrollView List() => Scrolling(Column(0, Enumerable.Range(0, 30).Select(i => Key($"{i}").Node))).Sized(200, 400);

    static Vector2 Point(float x, float y) => Screen.ToScreen(new(x, y, 0));

    void Tap(float x, float y)
    {
        // Both come before the tick, so the whole tap falls within one frame.
        Pointer.Press(Point(x, y));
        Pointer.Release(Point(x, y));
        test.Tick();
    }

    void Drag(float fromY, float toY, int restFrames)
    {
        const int Steps = 10;
        Pointer.Press(Point(0, fromY));
        for (var i = 1; i <= Steps; i++)
        {
            Pointer.Move(Point(0, float.Lerp(fromY, toY, i / (float)Steps)));
            test.Tick();
        }
        // Holding still before letting go takes the speed out of the drag; with no rest frames the
        // release is a flick.
        test.Tick(restFrames);
        Pointer.Release(Point(0, toY));
        test.Tick();
    }

    [Fact]
    public void TheTopmostTargetTakesThePressAndPopUpsBlock()
    {
        var popUp = new Node().Stretched().Blocking().Containing(Key("ok").At(0, 300).Scaled(2));
        test.Add(new Canvas { Order = 1 }.Containing(popUp));
        Show(Key("under"), Key("over").At(100, 0), new Image().Stretched());

        // Lands on the pop-up beside its button: nothing is heard, as the pop-up blocks the keys
        // below.
        Tap(50, 0);
        // Doubled in size, "ok" reaches from -200 to 200 across and from 200 to 400 up, so this
        // point is inside only if the scale counts.
        Tap(190, 390);
        popUp.Active = false;
        // Both keys cover this point and the later one wins. The image drawn over them takes no
        // press.
        Tap(50, 0);
        Tap(-50, 0);

        Assert.Equal(["ok", "over", "under"], heard);
    }

    [Fact]
    public void NothingButAWholeTapOnAWillingButtonClicks()
    {
        var button = Key("click");
        Show(Key("beneath"), button);

        // The finger lets go at 200, well outside the button, which ends at 50.
        Drag(0, 200, restFrames: 0);

        Pointer.Press(Point(0, 0));
        test.Tick();
        test.World.SetFocus(false);
        Pointer.Release(Point(0, 0));
        test.Tick();

        button.Interactable = false;
        // The disabled button still covers "beneath", which must not hear this tap either.
        Tap(0, 0);
        button.Click();

        Assert.Empty(heard);
    }

    [Fact]
    public void ADoubleClickWithinOneFrameDoesNotReachAButtonThatTheFirstDestroyed()
    {
        var button = Key("buy");
        button.OnClick += button.Node.Destroy;
        Show(button);

        // Two presses and two releases arrive before the first tick, so the button is destroyed
        // between them without a frame having passed.
        Pointer.Press(Point(0, 0));
        Pointer.Release(Point(0, 0));
        Tap(0, 0);
        test.Tick();

        Assert.Equal(["buy"], heard);
    }

    [Fact]
    public void ADragScrollsTheListInsteadOfClickingAndWhatIsClippedCannotBeTapped()
    {
        var list = List();
        Show(list);

        Drag(-150, 150, restFrames: 20);
        test.Wait(1);
        // The list has moved up by 300, three rows, so row 3 is now where row 0 was. The tap at
        // 250 is above the view, where scrolled rows are clipped.
        Tap(0, 150);
        Tap(0, 250);

        Assert.Equal(1 - 300 / 2600f, list.Position, 0.001);
        Assert.Equal(["3"], heard);
    }

    [Fact]
    public void AFlickCoastsUntilCaughtAndAnOverdraggedListSpringsBack()
    {
        var list = List();
        Show(list);

        Drag(150, -150, restFrames: 0);
        // Pulling the list down from its top takes it past the end, beyond 1, before it springs
        // back.
        Assert.True(list.Position > 1);
        test.WaitUntil(() => !list.IsMoving, patience: 1);
        Assert.Equal(1, list.Position);

        Drag(-150, 150, restFrames: 0);
        test.Tick(10);
        Tap(0, 0);

        // The drag alone accounts for 300, so the flick must have coasted on for over 200 more.
        // The tap that caught it stops the list without clicking a row.
        Assert.True(list.Position < 1 - 500 / 2600f);
        Assert.False(list.IsMoving);
        Assert.Empty(heard);
    }

    [Fact]
    public void TheWheelStopsAtTheEndAndAShortenedListStaysInView()
    {
        var list = List();
        Show(list);

        Pointer.Wheel(Point(0, 0), -100);
        test.Wait(1);
        Tap(0, -150);
        foreach (var row in list.Content.Children.Skip(2))
            row.Destroy();
        test.Tick();
        // Two rows are left, shorter than the view, so the list must go back to its top for row 0
        // to be under this point.
        Tap(0, 150);

        Assert.Equal(["29", "0"], heard);
    }

    [Fact]
    public void APadHiddenUnderTheFingerStillHearsTheEnd()
    {
        var pad = new Pad(heard).Stretched();
        Show(pad);

        Pointer.Press(Point(0, 0));
        Pointer.Move(Point(30, 0));
        test.Tick();
        pad.Node.Active = false;
        Pointer.Release(Point(90, 0));
        test.Tick();

        // The hidden pad gets no further drag for the way from 30 to 90, only the end and the
        // release.
        Assert.Equal(["press", "begin", "drag 30", "end", "release"], heard);
    }

    /// <summary>
    /// The fight goes on under the finger until a screen pops in over it: neither the press held through its opening
    /// nor quick ones while it grows click it, and it takes them from the pad beneath.
    /// </summary>
    [Fact]
    public void AScreenTakesNoClickFromAPressBegunBeforeItOpenedOrWhileItPopsIn()
    {
        var pad = new Pad(heard).Stretched();
        Show(pad);
        var take = Key("take");
        var screen = new Node().Stretched().Blocking().Containing(take.Node);

        Pointer.Press(Point(0, 0));
        test.Tick();
        test.Add(new Canvas { Order = 1 }.Containing(screen));
        screen.LocalScale = Vector3.Zero;
        // Grows for 0.3 seconds in all, 18 frames.
        Tween.Sequence(screen).Then(screen.ScaleTo(1.1f, 0.2f)).Then(screen.ScaleTo(1, 0.1f));
        test.Tick(3);
        Pointer.Release(Point(0, 0));
        test.Tick();
        // Five taps, 4 frames apart, run on until just after the growth has ended, so the last of
        // them shows that the screen waits a little longer than that.
        for (var frame = 0; frame < 20; frame += 4)
        {
            Tap(0, 0);
            test.Tick(3);
        }
        Assert.Equal(["press", "release"], heard);

        test.Wait(0.2f);
        Tap(0, 0);
        Assert.Equal(["press", "release", "take"], heard);
    }

    /// <summary>
    /// A screen that takes only taps judges a hold by the longer of what the frames saw and what the window timed: a
    /// machine that fell behind plays a whole hold back in one frame, and one that keeps up may report no times.
    /// </summary>
    [Fact]
    public void OnlyATapClicksThoughTheWholeHoldIsPlayedBackInOneFrame()
    {
        var take = Key("take");
        var screen = new Node().Stretched().Containing(take.Node);
        screen.LongestTapSeconds = 0.3f;
        Show(screen);
        var point = Point(0, 0);
        var second = TimeSpan.FromSeconds(1);

        foreach (var (name, held) in (ReadOnlySpan<(string, TimeSpan)>)[("long", 2 * second), ("tap", second / 8)])
        {
            Pointer.Press(point, 10 * second);
            // Both events come before one tick, so only the times passed in tell the 2-second hold
            // from the tap of an eighth of a second.
            Pointer.Release(point, 10 * second + held);
            test.Tick();
            // Written after the gesture, so a "take" caused by it stands before its name in the
            // list.
            heard.Add(name);
        }
        Tap(0, 0);
        // Press and release carry the same time, so only the half second of frames in between
        // shows that this is a hold.
        Pointer.Press(point, second);
        test.Wait(0.5f);
        Pointer.Release(point, second);
        test.Tick();

        Assert.Equal(["long", "take", "tap", "take"], heard);
    }

    /// <summary>
    /// A double click on a pop-up's close button, or taps repeated on a screen that closes by itself, were meant for
    /// that screen: what it uncovers under the finger takes none of them for a moment, while elsewhere taps go on.
    /// </summary>
    [Theory]
    [InlineData("double click")]
    [InlineData("closes by itself")]
    public void WhatAClosingScreenUncoversTakesNoTapAtOnce(string closing)
    {
        Show(Key("under"), Key("aside").At(0, 300));
        var screen = new Node().Stretched().Blocking();
        var close = Key("close");
        close.OnClick += () => screen.Active = false;
        var isDoubleClick = closing == "double click";
        // For the double click the button sits under the finger and closes the screen itself;
        // otherwise it is moved out of the way and the first tap meets only the blocking screen.
        test.Add(new Canvas { Order = 1 }.Containing(screen.Containing(close.Node.At(0, isDoubleClick ? 0 : -300))));

        Tap(0, 0);
        if (!isDoubleClick)
        {
            screen.Active = false;
            test.Tick();
        }
        Tap(0, 0);
        Tap(0, 300);
        // Of the two taps that follow, a quarter of a second apart, just one may reach "under".
        test.Wait(0.25f);
        Tap(0, 0);
        test.Wait(0.25f);
        Tap(0, 0);

        Assert.Equal(isDoubleClick ? ["close", "aside", "under"] : ["aside", "under"], heard);
    }

    [Fact]
    public void AButtonThatKeepsSwellingStillTakesTaps()
    {
        var button = Key("pulse");
        Show(button);
        for (var frame = 0; frame < 12; frame++)
        {
            // The scale changes in every frame up to the tap, yet unlike a screen popping in, the
            // button must accept it.
            button.Node.LocalScale = new(1 + 0.01f * frame);
            test.Tick();
        }

        Tap(0, 0);

        Assert.Equal(["pulse"], heard);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var (left, right) = (Tab("left", isOn: true), Tab("right", isOn: false));
        Show(Row(0, left, right).With(new ToggleGroup()));

        // This toggle is already on, so tapping it changes nothing and nothing is heard.
        Tap(-50, 0);
        Tap(50, 0);
        left.IsOn = true;

        // The toggle going off reports before the one coming on, whether the change came from a
        // tap or from code.
        Assert.Equal(["left False", "right True", "right False", "left True"], heard);

        // IsOn is set before OnChanged, so the starting state is not written to the list.
        Toggle Tab(string name, bool isOn) =>
            new Toggle { IsOn = isOn, OnChanged = state => heard.Add($"{name} {state}") }.Sized(100);
    }

    sealed class Pad(List<string> heard) : PointerTarget
    {
        /// <summary>
        /// Accepts a drag in any direction, so the first move already begins one.
        /// </summary>
        protected override bool TakesDrag(Vector2 movement) => true;

        protected override void OnPress(PointerEvent pointer) => heard.Add("press");

        protected override void OnDragBegin(PointerEvent pointer) => heard.Add("begin");

        protected override void OnDrag(PointerEvent pointer) => heard.Add($"drag {pointer.Delta.X}");

        protected override void OnDragEnd(PointerEvent pointer) => heard.Add("end");

        protected override void OnRelease(PointerEvent pointer) => heard.Add("release");
    }
}
