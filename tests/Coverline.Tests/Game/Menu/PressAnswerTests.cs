namespace Coverline.Tests;

/// <summary>The short messages that answer a press which can't be done: they come where the finger was.</summary>
public class PressAnswerTests
{
    /// <summary>
    /// Presses that are refused, at the screen's middle, both sides and its foot, and those of the store in a tall
    /// window too, where its list shows more above the tab bar.
    /// </summary>
    public static TheoryData<string, int> Refused =>
        new()
        {
            { "last chip offer", 1280 },
            { "coins", 1280 },
            { "chip box", 1280 },
            { "gem ticket", 1280 },
            { "golden gun", 1280 },
            { "talents tab", 1280 },
            { "missions", 1280 },
            { "hard", 1280 },
            { "last chip offer", 1560 },
            { "coins", 1560 },
            { "chip box", 1560 },
            { "gem ticket", 1560 },
        };

    /// <summary>The size from which fixed words are a heading, as a panel's title is.</summary>
    const float HeadingSize = 38;

    [Theory]
    [MemberData(nameof(Refused))]
    public void ARefusalComesBesideTheButtonPressedClearOfItsWordsAndOfHeadingsAndStaysWholeOnTheScreen(
        string press,
        int height
    )
    {
        var game = Driver.Launch(Saves.After(2, save => save.rock = 0));
        game.World.Viewport.Fit(720, height);
        var menu = game.WaitFor<MainManager>();
        game.Wait(1.2f);
        var battleTab = game.Find<fightUI>()!;
        if (press is "last chip offer" or "coins" or "chip box" or "gem ticket")
        {
            game.Tap(menu.scBtn.Node);
            game.Wait(1);
        }
        if (press is "golden gun")
        {
            game.Tap(menu.zbBtn.Node);
            game.Tap(game.WaitFor<bagUI>().allToggle[(int)AllTab.special].Node);
            game.Wait(1);
        }
        var pressed = press switch
        {
            "last chip offer" => game.Find<exchange>()!.allItem[^1].buyBtn.Node,
            "coins" => game.Find<rockToCoin>()!.B4.Node,
            "chip box" => game.Find<chipBox>()!.takeBtn.Node,
            "gem ticket" => game.Find<rockBag>()!.takeBtn.Node,
            "golden gun" => game.Find<bagUI>()!.NbItemTipsNode.Children[^1],
            "talents tab" => menu.rwBtn.Node,
            "missions" => battleTab.mission,
            _ => battleTab.hardBg,
        };

        game.Tap(pressed);
        var message = game.WaitFor<toast>();
        var (from, start) = (pressed.ScreenRect, message.Node.ScreenRect);
        Assert.InRange(from.Centre.X, start.Min.X, start.Max.X);
        // Just above the control, or just below it by the top of the screen.
        var gap = Math.Max(start.Min.Y - from.Max.Y, from.Min.Y - start.Max.Y);
        Assert.InRange(gap, 0, start.Height / 2);
        var words = pressed.All<Label>().Where(label => label.Node.IsShown && label.Text != "").ToList();

        var screen = new Rect(-Vector2.One, game.World.Viewport.Size + Vector2.One);
        var headings = game
            .World.Stage.Root.All<Label>()
            .Where(label =>
                label.Node.IsShown && label.FontSize >= HeadingSize && label.Node.Find<lanKey>() is not null
            )
            .ToList();
        // A control at the foot of a list's window may have to be answered over its own card's heading: anywhere else
        // the answer would lie on the tab bar.
        var card = CardOf(pressed);
        // The bars round the page, unless it was one of their own controls that was pressed.
        var bars = new[] { menu.rwBtn.Node.Parent!, menu.userDataUI.Node }
            .Where(bar => !pressed.IsWithin(bar))
            .Select(bar => bar.ScreenRect)
            .ToList();
        for (var risen = 0; message.Exists(); risen++)
        {
            var now = message.Node.ScreenRect;
            if (message.canvasGroup.Opacity == 1)
                Assert.True(screen.Contains(now), $"{now} after {risen} frames");
            Assert.True(!bars.Exists(now.Overlaps), $"over a bar round the page after {risen} frames");
            var under = headings.Find(heading =>
                InSight(heading.Node).Overlaps(now) && (card is null || !heading.Node.IsWithin(card))
            );
            Assert.True(under is null, $"over '{under?.Text}' after {risen} frames");
            var covered = words.Find(label => label.Node.ScreenRect.Overlaps(now));
            Assert.True(covered is null, $"over the pressed '{covered?.Text}' after {risen} frames");
            Assert.True(Math.Abs(now.Centre.Y - from.Centre.Y) >= Math.Abs(start.Centre.Y - from.Centre.Y) - 0.5f);
            game.Tick();
        }
    }

    /// <summary>The row of a list that holds the node, or none.</summary>
    static Node? CardOf(Node node)
    {
        var list = node.FindAbove<ScrollView>();
        for (var above = node; list is not null && above.Parent is { } holder; above = holder)
        {
            if (holder == list.Content)
                return above;
        }
        return null;
    }

    /// <summary>What a list has not scrolled out of sight of the node.</summary>
    static Rect InSight(Node node) =>
        node.FindAbove<ScrollView>() is { } list ? node.ScreenRect.Intersect(list.Node.ScreenRect) : node.ScreenRect;
}
