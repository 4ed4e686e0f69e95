using Xunit.Abstractions;

namespace Coverline.Tests;

/// <summary>
/// A player in a hurry presses on where he tapped, as the pop-up that the tap brings comes up under his finger: the
/// rewards and the level-up on the way back from a battle, the sign-in, the time-played gifts and the store's chests.
/// None of those presses may act on the pop-up.
/// </summary>
public class HurriedTapTests(ITestOutputHelper output)
{
    /// <summary>Seconds that he looks at a pop-up before he taps his way on.</summary>
    const float GlanceSeconds = 0.3f;

    /// <summary>Seconds with no pop-up after which the walk is over.</summary>
    const float Done = 1.5f;

    const float Patience = 60;

    [Theory]
    [InlineData("back from a battle", 3)]
    [InlineData("sign-in", 2)]
    [InlineData("gifts", 3)]
    [InlineData("chests", 2)]
    public void PressesThatFollowATapActOnNoneOfThePopUpsThatItBrings(string way, int underPress)
    {
        var game = Start(way);
        var late = new LateFinger(game, new Thumb(game), new Random(1));
        var menu = game.Set.mainManager;
        switch (way)
        {
            case "sign-in":
                late.Hurry(game.World.Stage.Scene.Find("fight.signIn")!);
                break;
            case "gifts":
                late.Hurry(game.Find<onLineUI>()!.AllUI);
                break;
            case "chests":
                game.Tap(menu.scBtn.Node);
                game.Reach(game.Set.rockBox!.takeBtn.Node);
                late.Hurry(game.Set.rockBox.takeBtn.Node);
                Walk(game, late);
                game.Reach(game.Set.freeBox!.takeBtn.Node);
                late.Hurry(game.Set.freeBox.takeBtn.Node);
                break;
        }
        Walk(game, late);

        output.WriteLine($"{way}: the finger {late}");
        Assert.Empty(late.Landed);
        Assert.True(late.ScreensUnderPress.Count >= underPress, $"only {late}");
    }

    /// <summary>
    /// On the week's last day the reward's way out comes up just where its big cell lies. A player who claims by that
    /// cell and taps twice more in a hurry still gets to read what he won: the reward stays up.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void TwoHurriedTapsAfterAClaimLeaveItsRewardToBeRead(float gap)
    {
        var game = Driver.Launch(Saves.After(3, save => save.siginData.siginNum = 6));
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Tap(game.World.Stage.Scene.Find("fight.signIn")!);
        var page = game.WaitFor<siginUI>();
        game.Wait(0.5f);
        var lastDay = Driver.PointOf(page.allItem[6].takeBtn.Node);

        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(lastDay);
            game.Wait(gap);
        }

        Assert.Equal(7, game.State.siginData.siginNum);
        Assert.NotNull(game.Find<UIAwardView>());
    }

    /// <summary>On a new day, with gems to spend and time played. Back from a battle, the level rises too.</summary>
    static Driver Start(string way)
    {
        var game = Driver.Launch(
            Saves.After(
                3,
                save =>
                {
                    save.siginData.siginDay = 0;
                    save.rock = 10_000;
                }
            )
        );
        game.State.onLineData.time = OnlineSteps.Today[2].time;
        if (way != "back from a battle")
            return game;

        new Skirmish(4)
        {
            Prepare = set => set.userData.exp = set.expConfig.expDatas[set.userData.level].targetExp - 1,
        }.Enter(game);
        var bot = new BattleBot(game, pressesLate: true);
        Assert.True(bot.Fight());
        bot.LeaveForMenu();
        return game;
    }

    /// <summary>Taps on out of every pop-up, as each comes, until none is left.</summary>
    static void Walk(Driver game, LateFinger late)
    {
        var (waited, quiet) = (0f, 0f);
        while (quiet < Done)
        {
            Assert.True(waited < Patience, "the pop-ups never ended");
            var top = game.Set.mainManager.TopUINode.Children.LastOrDefault(screen =>
                screen.IsShown && !screen.IsDoomed
            );
            quiet = top is null ? quiet + World.FrameSeconds : 0;
            if (!late.Step() && top is not null && WayOn(top) is { } button && game.CanTap(button))
            {
                game.Wait(GlanceSeconds);
                if (game.CanTap(button))
                    late.Hurry(button);
            }
            game.Tick();
            waited += World.FrameSeconds;
        }
    }

    /// <summary>What takes a player onward from a pop-up: its claim while there is one, else its way out.</summary>
    static Node? WayOn(Node screen) =>
        screen.Find<siginUI>() is { } signIn ? (signIn.takeBtn.Interactable ? signIn.takeBtn.Node : null)
        : screen.Find<onLinePriceUI>() is { takeBtn.Node.IsShown: true } gifts ? gifts.takeBtn.Node
        : screen.Find<onlineDoubleUI>() is { } take ? take.takeBtn.Node
        : screen.Find<UIAwardView>() is { } rewards
            ? (rewards.noBtn.Node.IsShown ? rewards.noBtn.Node : rewards.closeBtn.Node)
        : screen.Find<openBoxAni>() is not null
            ? screen.All<Button>().FirstOrDefault(button => button.Node.IsShown)?.Node
        : screen.Find("levelUp.close") ?? screen.Find("close");
}
