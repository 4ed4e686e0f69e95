namespace Coverline.Tests;

/// <summary>The short messages that answer a press which can't be done: they come where the finger was.</summary>
public class PressAnswerTests
{
    /// <summary>
    /// Presses that are refused, at the screen's middle, both sides and its foot, and those of the store in a tall
    /// window too, where its list shows more above the tab bar; and the thanks for a free chip, which is answered
    /// as they are.
    /// </summary>
    public static TheoryData<string, int> Refused =>
        new()
        {
            { "last chip offer", 1280 },
            { "coins", 1280 },
            { "legend chest", 1280 },
            { "chip box", 1280 },
            { "gem ticket", 1280 },
            { "golden gun", 1280 },
            { "talents tab", 1280 },
            { "missions", 1280 },
            { "hard", 1280 },
            { "last chip offer", 1560 },
            { "coins", 1560 },
            { "legend chest", 1560 },
            { "chip box", 1560 },
            { "gem ticket", 1560 },
            { "missions", 1560 },
            { "free chip offer", 1280 },
            { "free chip offer", 1560 },
        };

    /// <summary>The size from which fixed words are a heading, as a panel's title is.</summary>
    const float HeadingSize = 38;

    [Theory]
    [MemberData(nameof(Refused))]
    public void ARefusalComesBesideTheButtonPressedOnItsOwnCardClearOfOtherControlsAndHeadingsAndStaysWholeOnTheScreen(
        string press,
        int height
    )
    {
        var (game, menu, pressed) = Open(press, height);

        // With a card above and below it in sight, as the list is mostly seen.
        if (CardOf(pressed) is { } scrolled)
            InMiddle(game, scrolled);
        game.Tap(pressed);
        var message = game.WaitFor<toast>();
        if (CardOf(pressed) is { } answered)
        {
            AnswersUnderItsCard(game, answered, message);
            return;
        }
        var (from, start) = (pressed.ScreenRect, message.Node.ScreenRect);
        // Off the control, and near it: within a quarter of the screen.
        var gap = Vector2.Max(start.Min - from.Max, from.Min - start.Max);
        Assert.True(
            Math.Max(gap.X, gap.Y) >= 0 && Vector2.Max(gap, Vector2.Zero).Length() <= game.World.Viewport.Size.Y / 4,
            $"{start} from {from}"
        );
        var words = pressed.All<Label>().Where(label => label.Node.IsShown && label.Text != "").ToList();

        var screen = new Rect(-Vector2.One, game.World.Viewport.Size + Vector2.One);
        var headings = game
            .World.Stage.Root.All<Label>()
            .Where(label =>
                label.Node.IsShown && label.FontSize >= HeadingSize && label.Node.Find<lanKey>() is not null
            )
            .ToList();
        // The other controls of its screen, the other cards of its list and the panels with what they hold, which it
        // would cut across or hide.
        var others = game
            .World.Stage.Root.All<Button>()
            .Where(button => button.Node.IsShown && !pressed.IsWithin(button.Node) && !button.Node.IsWithin(pressed))
            .Select(button => (button.Node, Seen: InSight(button.Node)))
            .Concat(
                game.World.Stage.Root.All<Image>()
                    .Where(plate =>
                        plate is { Alpha: > 0, Picture.Border: var border }
                        && border != default
                        && plate.Node.IsShown
                        && !plate.Node.IsWithin(message.Node)
                        && !pressed.IsWithin(plate.Node)
                    )
                    .Select(plate => (plate.Node, Seen: InSight(plate.Node)))
            )
            .Where(other => other.Seen is { IsEmpty: false } seen && !seen.Contains(screen))
            .ToList();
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
            var under = headings.Find(heading => InSight(heading.Node).Overlaps(now));
            Assert.True(under is null, $"over '{under?.Text}' after {risen} frames");
            var crossed = others.Find(other => other.Seen.Overlaps(now));
            Assert.True(crossed.Node is null, $"on {crossed.Node?.Name} {crossed.Seen} at {now} after {risen} frames");
            var covered = words.Find(label => label.Node.ScreenRect.Overlaps(now));
            Assert.True(covered is null, $"over the pressed '{covered?.Text}' after {risen} frames");
            Assert.True(Math.Abs(now.Centre.Y - from.Centre.Y) >= Math.Abs(start.Centre.Y - from.Centre.Y) - 0.5f);
            game.Tick();
        }
    }

    /// <summary>
    /// A press on a card of a list is answered under that card, where the cards below make way for it: in sight
    /// within the list's window, and on no card, with their words, pictures and controls, while it is shown.
    /// </summary>
    static void AnswersUnderItsCard(Driver game, Node card, toast message)
    {
        var list = card.FindAbove<ScrollView>()!;
        for (var frame = 0; message.Exists(); frame++)
        {
            var now = message.Node.ScreenRect;
            var shown = message.canvasGroup.Opacity > 0.1f;
            var cards = list.Content.Children.Where(other => other.IsShown && !message.Node.IsWithin(other)).ToList();
            var index = cards.IndexOf(card);
            if (shown)
            {
                Assert.True(list.Node.ScreenRect.Contains(now), $"{now} out of the list's sight at frame {frame}");
                Assert.True(card.ScreenRect.Min.Y >= now.Max.Y - 0.5f, $"{now} not under its card at frame {frame}");
                if (index + 1 < cards.Count)
                    Assert.True(cards[index + 1].ScreenRect.Max.Y <= now.Min.Y + 0.5f, $"{now} on the next card");
            }
            // Every card is full of words and pictures, so it lies on no card at all.
            var covered = cards.Find(other => shown && InSight(other) is { IsEmpty: false } seen && seen.Overlaps(now));
            Assert.True(covered is null, $"on {covered?.Name} {covered?.ScreenRect} at {now}, frame {frame}");
            game.Tick();
        }
        // The room closes again, and the list is as it was.
        game.Wait(0.5f);
        Assert.Empty(list.Content.All<toast>());
        Assert.All(list.Content.Children, other => Assert.NotEmpty(other.Components));
    }

    /// <summary>A card answered in the list's middle, and one at its foot, where the list must roll on for it.</summary>
    /// <summary>The last one with the list taken by the finger while it rolls.</summary>
    public static TheoryData<string, int, bool, bool> Moving =>
        new()
        {
            { "free chip offer", 1280, false, false },
            { "free chip offer", 1560, false, false },
            { "legend chest", 1280, true, false },
            { "legend chest", 1560, true, false },
            { "legend chest", 1280, true, true },
        };

    /// <summary>Canvas units a frame past which a card on the move reads as a jump to another place.</summary>
    const float FastestStep = 12;

    /// <summary>Seconds that each move of a card takes at least, so that the eye sees it go.</summary>
    const float ShortestMove = 0.3f;

    [Theory]
    [MemberData(nameof(Moving))]
    public void TheCardsThatMakeWayForAnAnswerMoveAtAPaceTheEyeFollows(
        string press,
        int height,
        bool atFoot,
        bool dragged
    )
    {
        var (game, _, pressed) = Open(press, height);
        var card = CardOf(pressed)!;
        if (atFoot)
            AtFoot(game, pressed);
        else
            InMiddle(game, card);
        var list = card.FindAbove<ScrollView>()!;
        var cards = list.Content.Children.ToList();
        var tops = cards.Select(other => other.ScreenRect.Max.Y).ToArray();
        var moving = new int[cards.Count];
        game.Tap(pressed);
        Assert.NotEmpty(list.Content.All<toast>());
        var grip = Driver.PointOf(card.All<Label>().First().Node);
        for (var frame = 0; frame < 600 && list.Content.Children.Count > cards.Count; frame++)
        {
            // Down the list and let go, a little way into its roll.
            if (dragged && frame is >= 8 and <= 18)
                DragStep(game, grip, frame - 8);
            for (var i = 0; i < cards.Count; i++)
            {
                var (top, step) = (cards[i].ScreenRect.Max.Y, cards[i].ScreenRect.Max.Y - tops[i]);
                Assert.True(Math.Abs(step) <= FastestStep, $"{cards[i].Name} jumped {step} at frame {frame}");
                if (Math.Abs(step) > 0.01f)
                    moving[i]++;
                else if (moving[i] > 0)
                {
                    Assert.True(
                        moving[i] * World.FrameSeconds >= ShortestMove,
                        $"{cards[i].Name} moved in {moving[i]} frames, to frame {frame}"
                    );
                    moving[i] = 0;
                }
                tops[i] = top;
            }
            game.Tick();
        }
        Assert.Equal(cards.Count, list.Content.Children.Count);
        if (!dragged)
            Assert.True(card.ScreenRect.Min.Y >= list.Node.ScreenRect.Min.Y, "the card is still out of sight");
    }

    /// <summary>Step <paramref name="step"/> of ten of a drag of the list from <paramref name="from"/>.</summary>
    static void DragStep(Driver game, Vector2 from, int step)
    {
        var at = from + new Vector2(0, 8 * Math.Min(step, 9));
        if (step == 0)
            game.World.Pointer.Press(at);
        else if (step < 10)
            game.World.Pointer.Move(at);
        else
            game.World.Pointer.Release(at);
    }

    [Fact]
    public void TheRoomOfAnAnswerStaysOpenWhileAFingerIsDownAndClosesOnceItIsLifted()
    {
        var (game, _, pressed) = Open("free chip offer", 1280);
        var card = CardOf(pressed)!;
        InMiddle(game, card);
        var list = card.FindAbove<ScrollView>()!;
        var next = list.Content.Children[list.Content.Children.ToList().IndexOf(card) + 1];
        game.Tap(pressed);
        var message = game.WaitFor<toast>();
        game.Wait(0.8f);
        // The finger comes to rest on the heading of the card below, which the answer pushed down, while it is read.
        var held = next.All<Label>().First().Node.ScreenRect.Centre;
        var (top, count) = (next.ScreenRect.Max.Y, list.Content.Children.Count);
        game.World.Pointer.Press(held);
        game.WaitUntil(() => !message.Exists() || message.canvasGroup.Opacity == 0, 10, "the answer to fade");
        game.Wait(1);
        Assert.Equal(top, next.ScreenRect.Max.Y);
        Assert.Equal(count, list.Content.Children.Count);
        game.World.Pointer.Release(held);
        game.Wait(0.5f);
        Assert.Equal(count - 1, list.Content.Children.Count);
        Assert.True(next.ScreenRect.Max.Y > top, "the card below has not risen back");
    }

    /// <summary>A press again as its answer shows, and once it is read.</summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(1)]
    public void APressAgainOnTheSameCardKeepsItsAnswerInSightAndItsRoomStill(float after)
    {
        var (game, _, pressed) = Open("legend chest", 1280);
        var card = CardOf(pressed)!;
        InMiddle(game, card);
        var list = card.FindAbove<ScrollView>()!;
        game.Tap(pressed);
        game.Wait(after);
        var first = list.Content.All<toast>().Single();
        var (shown, below) = (first.canvasGroup.Opacity, list.Content.Children[^1].ScreenRect.Max.Y);
        game.Tap(pressed);
        var second = list.Content.All<toast>().Single();
        for (var frame = 0; second.canvasGroup.Opacity < 1; frame++)
        {
            Assert.True(second.canvasGroup.Opacity >= shown, $"{second.canvasGroup.Opacity} at frame {frame}");
            shown = second.canvasGroup.Opacity;
            game.Tick();
        }
        // Once open, the room stays as it was for the second answer.
        if (after >= 1)
            Assert.Equal(below, list.Content.Children[^1].ScreenRect.Max.Y);
    }

    /// <summary>Scrolls the list so that the control lies just within the foot of the list's window.</summary>
    static void AtFoot(Driver game, Node control) =>
        ScrollWhere(
            game,
            control,
            () =>
                control.ScreenRect.Min.Y - control.FindAbove<ScrollView>()!.Node.ScreenRect.Min.Y is >= 4 and var above
                    ? above
                    : float.MaxValue
        );

    /// <summary>The game, at <paramref name="height"/>, on the screen of the press, and what is to be pressed.</summary>
    static (Driver Game, MainManager Menu, Node Pressed) Open(string press, int height)
    {
        // The legend chest was opened today, so it costs gems until tomorrow.
        var game = Driver.Launch(
            Saves.After(
                2,
                save => (save.rock, save.storeData.rockBox) = (0, new() { index = 1, timeSet = int.MaxValue })
            )
        );
        game.World.Viewport.Fit(720, height);
        var menu = game.WaitFor<MainManager>();
        game.Wait(1.2f);
        var battleTab = game.Find<fightUI>()!;
        if (press is "last chip offer" or "free chip offer" or "coins" or "legend chest" or "chip box" or "gem ticket")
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
            "free chip offer" => game.Find<exchange>()!.allItem[0].adBtn.Node,
            "coins" => game.Find<rockToCoin>()!.B4.Node,
            "legend chest" => game.Find<rockBox>()!.takeBtn.Node,
            "chip box" => game.Find<chipBox>()!.takeBtn.Node,
            "gem ticket" => game.Find<rockBag>()!.takeBtn.Node,
            "golden gun" => game.Find<bagUI>()!.NbItemTipsNode.Children[^1],
            "talents tab" => menu.rwBtn.Node,
            "missions" => battleTab.mission,
            _ => battleTab.hardBg,
        };
        return (game, menu, pressed);
    }

    /// <summary>Scrolls the list so that the card lies as near the middle of its window as it goes.</summary>
    static void InMiddle(Driver game, Node card) =>
        ScrollWhere(
            game,
            card,
            () => Math.Abs(card.ScreenRect.Centre.Y - card.FindAbove<ScrollView>()!.Node.ScreenRect.Centre.Y)
        );

    /// <summary>Scrolls the list that holds the node to where <paramref name="miss"/> is least, of a few dozen places.</summary>
    static void ScrollWhere(Driver game, Node node, Func<float> miss)
    {
        const int Steps = 80;
        var list = node.FindAbove<ScrollView>()!;
        var (best, nearest) = (0f, float.MaxValue);
        for (var step = 0; step <= Steps; step++)
        {
            list.Position = step / (float)Steps;
            game.Tick();
            if (miss() < nearest)
                (best, nearest) = (list.Position, miss());
        }
        list.Position = best;
        game.Wait(0.5f);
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
