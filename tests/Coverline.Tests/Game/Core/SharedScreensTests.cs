/*
 * Drives the shared screens through a launched game, or a bare device for loading, and reads their
 * nodes as simulated time passes. Most tests start from a save, open something in the menu's top
 * layer, wait a set time and then check what is shown. Open is the common way to raise a reward
 * pop-up; it ticks once before it returns the view, so checks start from the first moments of the
 * animation. The waits are tied to the lengths of the animations, so a change of timing there has
 * to be matched here.
 */
using System.Globalization;

namespace Coverline.Tests;

/// <summary>The text table, the reward pop-up, the loading screen and the sound player, which every screen leans on.</summary>
public class SharedScreensTests
{
    [Fact]
    public void ALineIsAKeyAndItsTextUpToAnyFurtherEqualsSign()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        Directory.CreateDirectory(Path.Combine(folder, "language"));
        File.WriteAllText(Path.Combine(folder, "language", "english.txt"), "a=Won * coins\nb=one=two\nc=end\r\n");
        // The catalog is built on the temporary folder, so the text comes from the three lines
        // just written.
        var set = new Sandbox(new Catalog(folder)).World.Get<GameSet>();
        // German writes a decimal comma, so this proves that the number put in place of * ignores
        // the player's culture.
        CultureInfo.CurrentCulture = new("de-DE");

        set.ReadLocalLang();

        // Lines are split at the line feed alone, which leaves the carriage return on the last
        // text.
        Assert.Equal(("Won 1.5 coins", "one", "end\r"), (set.Text("a", 1.5f), set.Text("b"), set.Text("c")));
        // For a missing key GetLangValue returns null, while Text turns that into empty text.
        Assert.Equal((null, ""), (set.GetLangValue("d"), set.Text("d")));
    }

    /// <summary>
    /// The cases sit on the edges of the layouts: up to 3 rewards use the first window, 4 to 6 the
    /// second, and 7 the third.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    public void TheRewardWindowFitsTheNumberOfRewards(int rewards, int layout)
    {
        var game = Driver.Launch(Saves.After(3));
        var view = Open(game, rewards, () => { });

        Assert.Equal(layout, Array.FindIndex(view.awardWindow, window => window.Active));
        // Prizes arrive one after another, so the wait grows with their number: 0.9 seconds for 3
        // and 1.7 for 7.
        game.Wait(0.2f * rewards + 0.3f);
        Assert.Equal(rewards, view.awardGroup[layout].Children.Count);
        Assert.True(view.defaultNode.Active);
    }

    /// <summary>
    /// Its box comes in, even over a pop-up whose veil makes its own whole at once, and never stands empty: the first
    /// prize comes with it.
    /// </summary>
    [Fact]
    public void TheRewardBoxUnrollsAndItsFirstPrizeComesAsItIsOpen()
    {
        var game = Driver.Launch(Saves.After(3));
        var view = Open(game, 3, () => { });
        var box = view.awardWindow[0];

        Assert.InRange(box.LocalScale.X, 0, 0.5f);
        Assert.Empty(view.awardGroup[0].Children);
        game.Wait(0.22f);
        // The box overshoots its full width before it settles, hence the range above 1.
        Assert.InRange(box.LocalScale.X, 1, 1.2f);
        Assert.Single(view.awardGroup[0].Children);
        game.Wait(0.15f);
        Assert.Equal(1, box.LocalScale.X, 0.01f);
    }

    [Fact]
    public void TheRewardPopUpCountsDownAndRunsItsCallbackOnceHoweverOftenItIsClosed()
    {
        var game = Driver.Launch(Saves.After(3));
        var calls = 0;
        var view = Open(game, 5, () => calls++);
        List<string> shown = [];

        // Nothing counts down over a box that is still filling; then three seconds, and it goes as the count would
        // read 0, rather than stand at 0 for a second.
        game.WaitUntil(() => view.defaultNode.Active, 2);
        // All five prizes are in before the count shows any text.
        Assert.Equal(("", 5), (view.closeTime.Text, view.awardGroup[1].Children.Count));
        var counted = 0f;
        for (; !view.Node.Get<HandsOver>().IsLeaving; counted += World.FrameSeconds)
        {
            // Turns a pop-up that fails to close into a failed test instead of an endless loop.
            Assert.True(counted < 4, "it never closed");
            // Keeps a text only when it changes, so the many frames of one second leave a single
            // entry.
            if (shown.LastOrDefault() != view.closeTime.Text)
                shown.Add(view.closeTime.Text);
            game.Tick();
        }
        int[] secondsLeft = [3, 2, 1];
        Assert.Equal(["", .. secondsLeft.Select(Countdown.Line)], shown);
        Assert.InRange(counted, 2.95f, 3.05f);

        // The pop-up is already leaving by itself here. Both taps come on top of that close and
        // must not run the callback again.
        game.Tap(view.closeBtn.Node);
        game.Tap(view.closeBtn.Node);
        game.Wait(1);
        Assert.Equal(1, calls);
        Assert.Null(game.Find<UIAwardView>());
    }

    /// <summary>
    /// A null callback means no countdown, so the view is still there after ten seconds. An offer
    /// waits too, even with a callback, and runs it for adMoreBtn but not for noBtn.
    /// </summary>
    [Fact]
    public void WithoutACallbackOrAsAnOfferThePopUpWaitsForThePlayer()
    {
        var game = Driver.Launch(Saves.After(3));
        var plain = Open(game, 2, then: null);
        game.Wait(10);
        Assert.True(plain.Exists());
        game.Tap(plain.closeBtn.Node);
        game.Wait(1);

        var taken = 0;
        var offer = Open(game, 2, () => taken++, offersMore: true);
        game.Wait(10);
        Assert.True(offer.haveADNode.Active);
        game.Tap(offer.noBtn.Node);
        game.Wait(1);
        Assert.Equal((0, false), (taken, offer.Exists()));

        offer = Open(game, 2, () => taken++, offersMore: true);
        game.Wait(1);
        game.Tap(offer.adMoreBtn.Node);
        game.Wait(1);
        Assert.Equal(1, taken);
    }

    /// <summary>
    /// Over the menu its veil leaves the status bar bare, so that the balances are seen to count the prizes in, and
    /// dims all the rest; the bar's own buttons dim with the pop-up up, and take no press, as nothing beneath it does.
    /// </summary>
    [Fact]
    public void TheStatusBarStaysInSightOverARewardPopUpButTakesNoPress()
    {
        var game = Driver.Launch(Saves.After(3));
        var bar = game.Set.mainManager.userDataUI;
        var settings = bar.Node.Find("settings")!;
        var fight = game.WaitFor<fightUI>().playBtn.Node;
        var view = Open(game, 3, then: null);
        game.Wait(1.5f);
        // The veil is the first child of the pop-up; the fade test relies on the same order.
        var veil = view.Node.Children[0];

        Assert.False(veil.ScreenRect.Overlaps(bar.coinLab.Node.ScreenRect), "the coins are in sight");
        Assert.False(veil.ScreenRect.Overlaps(bar.rockLab.Node.ScreenRect), "the gems are in sight");
        Assert.True(veil.ScreenRect.Contains(fight.ScreenRect), "the fight button is dimmed");
        Assert.True(settings.Opacity < 0.5f, "the settings button is dimmed");
        game.Tap(Driver.PointOf(settings));
        game.Wait(0.5f);
        Assert.Null(game.Find<GameSetUI>());

        game.Tap(view.closeBtn.Node);
        game.Wait(1);
        Assert.Equal(1, settings.Opacity);
    }

    /// <summary>
    /// Round the prizes of each pop-up that pays, the screen beneath is a dark ground with no word left to half read,
    /// not even a white one, and the status bar is in sight above it to count the prizes in.
    /// </summary>
    [Theory]
    [InlineData("level-up")]
    [InlineData("sign-in")]
    [InlineData("rewards")]
    [InlineData("legend chest")]
    [InlineData("chip box")]
    public void APopUpThatPaysHidesTheScreenBeneathButNotTheStatusBar(string popUp)
    {
        // 700 experience brings up the level-up pop-up on arrival, so the other cases start with
        // none. The gems are there for the cases that open a box in the store.
        var game = Driver.Launch(Saves.After(9, save => (save.rock, save.exp) = (1000, popUp == "level-up" ? 700 : 0)));
        var store = new Shop(game);
        Component view = popUp switch
        {
            "level-up" => game.WaitFor<takePriceUI>(),
            "sign-in" => Opened<siginUI>(game.World.Stage.Scene.Find("fight.signIn")!),
            "rewards" => Open(game, 3, then: null),
            "legend chest" => Opened<openBoxAni>(store.Open().Section<rockBox>().takeBtn.Node),
            _ => Opened<chipBoxUI>(store.Open().Section<chipBox>().takeBtn.Node),
        };
        game.Wait(1);
        var coins = game.Set.mainManager.userDataUI.coinLab.Node.ScreenRect;
        var middle = game.World.Viewport.Size / 2;

        // The share of light from beneath that still gets through at the middle of the screen.
        // Each sheet multiplies it by what it lets pass, so two sheets of 0.9 would leave 0.01.
        var through = 1f;
        foreach (var node in view.Node.Tree())
        {
            // Only plain sheets count as cover; an image with a picture or sprite may have holes.
            if (!node.IsShown || node.Find<Image>() is not { Picture: null, Sprite: null } sheet)
                continue;
            Assert.False(node.ScreenRect.Overlaps(coins), $"{node} lies over the coins");
            if (node.ScreenRect.Contains(middle))
                through *= 1 - sheet.Alpha * DrawnOpacity(node);
        }
        // A white word beneath lies less than a step of 255 above the ground.
        Assert.InRange(through, 0, 0.5f / 255);

        T Opened<T>(Node button)
            where T : Component
        {
            game.Tap(button);
            return game.WaitFor<T>();
        }
    }

    /// <summary>
    /// Opacity is stored per node, so what is seen is the product up to the root: 0.5 inside 0.5 is
    /// drawn at 0.25.
    /// </summary>
    static float DrawnOpacity(Node node) => node.Opacity * (node.Parent is { } parent ? DrawnOpacity(parent) : 1);

    /// <summary>
    /// Its box, the prizes in it and its buttons go together, rather than the box folding away alone, and over its
    /// veil, which goes last.
    /// </summary>
    [Fact]
    public void ARewardPopUpFadesAsOnePieceAsItCloses()
    {
        var game = Driver.Launch(Saves.After(3));
        var view = Open(game, 3, then: null);
        game.Wait(1.5f);
        // Single also proves that no second layout is active.
        var window = view.awardWindow.Single(shown => shown.Active);

        game.Tap(view.closeBtn.Node);
        // Five frames catch the fade midway: the window is partly transparent at full scale, while
        // the veil has not begun to fade.
        game.Tick(5);
        Assert.True(view.Exists());
        Assert.InRange(DrawnOpacity(window), 0.05f, 0.95f);
        Assert.Equal(1, DrawnOpacity(view.Node.Children[0]));
        Assert.Equal(Vector3.One, window.LocalScale);
        Assert.Equal(3, view.awardGroup[0].Children.Count);
        game.Wait(0.45f);
        Assert.False(view.Exists());
    }

    [Fact]
    public void AMessageRisesAndIsGoneAfterASecondAndAHalf()
    {
        var game = Driver.Launch(Saves.After(3));
        toast.Show("saveFailed", game.Set.mainManager.TopUINode);
        var message = game.WaitFor<toast>();

        // The two waits lie on either side of the lifetime: still there at 1.4 seconds, gone by
        // 1.6.
        game.Wait(1.4f);
        Assert.True(message.Exists());
        Assert.True(message.Node.LocalPosition.Y > 100);
        game.Wait(0.2f);
        Assert.False(message.Exists());
    }

    [Fact]
    public void AMessageStaysOverAPopUpThatOpensWhileItIsShownAndANewOneTakesItsPlace()
    {
        var game = Driver.Launch(Saves.After(3));
        var layer = game.Set.mainManager.TopUINode;
        toast.Show("saveFailed", layer);
        var first = game.WaitFor<toast>();

        // The new pop-up joins the same layer after the message, so the message has to move back
        // to the end of the children to stay on top.
        game.Set.matter.tipUI.Create<tipsUI>(layer);
        game.Tick(2);
        Assert.Same(first.Node, layer.Children[^1]);

        toast.Show("saveFailed", layer);
        game.Tick();
        Assert.False(first.Exists());
        Assert.Single(game.All<toast>());
    }

    [Fact]
    public void TheLoadingBarNeverShowsAHundredAndItsLastPercentIsSeenForAFrameBeforeTheSceneSwitches()
    {
        var device = new Device();
        Scenes.Load("Boot");
        List<string> shown = [];
        // The condition doubles as a probe: each time it is checked it notes the bar's text, until
        // the main manager exists.
        device.WaitUntil(() =>
        {
            if (device.World.Stage.Root.All<UILoad>().FirstOrDefault() is { } screen)
                shown.Add(screen.loadingText.Text);
            return device.Set.mainManager.Exists();
        });

        // The frame after the one that reaches 99 % lets the menu in.
        var percents = shown.Select(text => int.Parse(text.TrimEnd('%'), CultureInfo.CurrentCulture)).ToList();
        // A highest value of 99 rules out 100, and the count of one means that the last step is
        // not held for longer.
        Assert.Equal((99, 1), (percents.Max(), percents.Count(percent => percent == 99)));
        Assert.Null(device.Set.onlyOne);
    }

    [Fact]
    public void AButtonPressPulsesEvenInSilenceAndIdleSoundSourcesAreReused()
    {
        var game = Driver.Launch(Saves.After(3, save => save.setData.sound = false));
        var player = game.Set.audioManager!;
        // Clears what the launch may have left, so that the list holds the click alone.
        game.Host.Haptics.Clear();
        Sfx.Click();
        Assert.Equal([Haptic.MediumImpact], game.Host.Haptics);

        game.Set.userData.setData.sound = true;
        game.Wait(1);
        var sources = player.Node.All<AudioSource>().Count();
        // Three overlapping plays need three sources at once, which may add up to three to those
        // already there.
        for (var i = 0; i < 3; i++)
            Sfx.Play(game.Set.matter.coinAu);
        var busy = player.Node.All<AudioSource>().Count();
        game.Wait(3);
        Sfx.Play(game.Set.matter.coinAu);

        Assert.InRange(busy, 3, sources + 3);
        // After three seconds the earlier sounds are over, so one more play must take an idle
        // source and leave the count as it was.
        Assert.Equal(busy, player.Node.All<AudioSource>().Count());
    }

    /// <summary>
    /// Curves share their end points, so 4 controls make one curve and 7 make two. Both cases come
    /// to 51 points: 1 + 50 * 1 and 1 + 25 * 2. The start appears twice, once on its own and once
    /// as the first sample, and the end is not reached.
    /// </summary>
    [Theory]
    [InlineData(4, 50)]
    [InlineData(7, 25)]
    public void ACurvedMoveSamplesEachCurveEvenlyAndStopsJustShortOfTheEnd(int controls, int samplesPerCurve)
    {
        List<Vector3> path = [.. Enumerable.Range(0, controls).Select(i => new Vector3(i * 30, i % 2 * 300, 0))];
        var points = new EXDOBezier.BezierPath(path).pathPoints;

        Assert.Equal(1 + samplesPerCurve * (controls / 3), points.Count);
        Assert.Equal((path[0], path[0]), (points[0], points[1]));
        Assert.NotEqual(path[^1], points[^1]);
    }

    /// <summary>
    /// Gives coins in amounts of 1, 2, 3 and so on, so the number of prizes is the only thing that
    /// varies.
    /// </summary>
    static UIAwardView Open(Driver game, int rewards, Action? then, bool offersMore = false)
    {
        List<Price> prizes = [.. Enumerable.Range(1, rewards).Select(amount => new Price(AllObject.Coin, amount))];
        UIAwardView.Show(prizes, game.Set.mainManager.TopUINode, then, offersMore: offersMore);
        game.Tick();
        return game.WaitFor<UIAwardView>();
    }
}
