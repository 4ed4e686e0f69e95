namespace Coverline.Tests;

/// <summary>
/// Pop-ups that pay, filmed a frame at a time as they swell in on the shortest screen: every word and button of
/// theirs lies whole on the screen, or in the room under the status bar, at every frame of the way.
/// </summary>
public class PopInTests
{
    static readonly Dictionary<string, Func<(Driver, Component)>> Openers = new()
    {
        ["sign-in"] = () =>
        {
            var game = InTheMenu();
            game.State.siginData.siginDay = 0;
            game.Set.mainManager.OpenSiginPage();
            return (game, game.WaitFor<siginUI>());
        },
        ["level-up"] = () =>
        {
            var game = InTheMenu();
            game.State.exp = 700;
            Scenes.Load("Main");
            return (game, game.WaitFor<takePriceUI>());
        },
        ["welcome back"] = () =>
        {
            var game = InTheMenu();
            game.GoAway(TimeSpan.FromHours(2));
            return (game, game.WaitFor<offTimeUI>());
        },
        ["time played"] = () =>
        {
            var game = InTheMenu();
            game.Tap(game.Find<onLineUI>()!.AllUI);
            return (game, game.WaitFor<onLinePriceUI>());
        },
        ["a long reward list"] = () =>
        {
            var game = InTheMenu();
            List<Price> prizes = [.. Enumerable.Range(1, 8).Select(amount => new Price(AllObject.Coin, amount))];
            UIAwardView.Show(prizes, game.Set.mainManager.TopUINode, () => { });
            return (game, game.WaitFor<UIAwardView>());
        },
        ["nine chests"] = () =>
        {
            var (game, victory) = HandOverTests.Won(withChests: true);
            game.Tap(victory.BtnNode);
            var rewards = game.WaitFor<UIAwardView>();
            game.WaitUntil(() => rewards.closeBtn.Node.IsShown, 5);
            game.Tap(rewards.closeBtn.Node);
            return (game, game.WaitFor<freePriceUI>());
        },
        ["lucky draw"] = () =>
        {
            var (game, victory) = HandOverTests.Won(withChests: false);
            victory.TakeMorePrice();
            return (game, game.WaitFor<takeCardUI>());
        },
    };

    [Theory]
    [InlineData("sign-in")]
    [InlineData("level-up")]
    [InlineData("welcome back")]
    [InlineData("time played")]
    [InlineData("a long reward list")]
    [InlineData("nine chests")]
    [InlineData("lucky draw")]
    public void APopUpStaysWholeInItsRoomAsItSwellsIn(string popUp)
    {
        var (game, shown) = Openers[popUp]();

        for (var frame = 0; frame < 40; frame++)
        {
            foreach (var (name, rect, room) in Parts(shown.Node))
                Assert.True(
                    room.Inset(-0.5f).Contains(rect),
                    $"{name} at frame {frame} lies at {rect}, past its room {room}"
                );
            game.Tick();
        }
    }

    static Driver InTheMenu()
    {
        var game = Driver.Launch(Saves.After(9));
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// What it shows that is read or pressed, with the room it is to lie in. A list that scrolls clips its own rows,
    /// so it is the list that is to lie in the room.
    /// </summary>
    static IEnumerable<(string Name, Rect Rect, Rect Room)> Parts(Node popUp)
    {
        foreach (var node in popUp.Tree())
        {
            var isRead = node.Find<Label>() is { Text.Length: > 0 } || node.Find<Button>() is not null;
            if (!isRead || !node.IsShown || node.CanvasRect.IsEmpty)
                continue;
            var (part, room) = (node, Rect.Around(Vector2.Zero, Screen.CanvasSize));
            for (var above = node.Parent; above is not null; above = above.Parent)
            {
                if (!above.Clips)
                    continue;
                if (above.IsWithin(popUp) && above.Find<ScrollView>() is not null)
                    part = above;
                else
                {
                    room = above.CanvasRect;
                    break;
                }
            }
            yield return ($"{part}", part.CanvasRect, room);
        }
    }
}
