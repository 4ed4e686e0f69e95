namespace Coverline.Tests;

/// <summary>The short messages that answer a press which can't be done: they come where the finger was.</summary>
public class PressAnswerTests
{
    /// <summary>Presses that are refused, at the screen's middle, both sides and its foot.</summary>
    public static TheoryData<string> Refused =>
        ["last chip offer", "coins", "chip box", "gem ticket", "golden gun", "talents tab", "missions", "hard"];

    /// <summary>The size from which fixed words are a heading, as a panel's title is.</summary>
    const float HeadingSize = 38;

    [Theory]
    [MemberData(nameof(Refused))]
    public void ARefusalComesBesideTheButtonPressedClearOfItsWordsAndOfHeadingsAndStaysWholeOnTheScreen(string press)
    {
        var game = Driver.Launch(Saves.After(2, save => save.rock = 0));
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
        for (var risen = 0; message.Exists(); risen++)
        {
            var now = message.Node.ScreenRect;
            if (message.canvasGroup.Opacity == 1)
                Assert.True(screen.Contains(now), $"{now} after {risen} frames");
            var under = headings.Find(heading => InSight(heading.Node).Overlaps(now));
            Assert.True(under is null, $"over '{under?.Text}' after {risen} frames");
            var covered = words.Find(label => label.Node.ScreenRect.Overlaps(now));
            Assert.True(covered is null, $"over the pressed '{covered?.Text}' after {risen} frames");
            Assert.True(Math.Abs(now.Centre.Y - from.Centre.Y) >= Math.Abs(start.Centre.Y - from.Centre.Y) - 0.5f);
            game.Tick();
        }
    }

    /// <summary>What a list has not scrolled out of sight of the node.</summary>
    static Rect InSight(Node node) =>
        node.FindAbove<ScrollView>() is { } list ? node.ScreenRect.Intersect(list.Node.ScreenRect) : node.ScreenRect;
}
