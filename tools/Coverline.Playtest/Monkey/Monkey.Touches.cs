namespace Coverline.Playtest;

// What a finger does on the screen: taps, double taps, drags, a resting thumb, a stretch of real fighting and waits.
public sealed partial class Monkey
{
    void TapButton()
    {
        var buttons = TappableButtons();
        if (buttons.Count == 0)
        {
            TapAnywhere();
            return;
        }
        var button = buttons[random.Next(buttons.Count)];
        Remember($"tapped {Describe(button)}");
        game.Tap(Driver.PointOf(button));
        Settle();
        Tally.Taps++;
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        Remember($"tapped at {point}");
        game.Tap(point);
        Settle();
        Tally.Taps++;
    }

    void DoubleTap()
    {
        var buttons = TappableButtons();
        var point = buttons.Count > 0 ? Driver.PointOf(buttons[random.Next(buttons.Count)]) : AnyPoint();
        var sameFrame = random.Next(2) == 0;
        Remember($"double-tapped at {point}{(sameFrame ? " within a frame" : "")}");
        if (sameFrame)
        {
            game.Tap(point, times: 2);
        }
        else
        {
            game.Tap(point);
            game.Tick(random.Next(1, 8));
            game.Tap(point);
        }
        Settle();
        Tally.Taps += 2;
    }

    void DragAnywhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        var frames = random.Next(2, 30);
        Remember($"dragged from {from} to {to} in {frames} frames");
        game.Drag(from, to, frames);
        Settle();
        Tally.Drags++;
    }

    /// <summary>A finger that rests, as a player peeking out of cover does.</summary>
    void Hold()
    {
        var point = AnyPoint();
        var frames = random.Next(10, 240);
        Remember($"held at {point} for {frames} frames");
        game.World.Pointer.Press(point);
        for (var i = 0; i < frames; i++)
        {
            if (i % 20 == 0)
                game.World.Pointer.Move(point + new Vector2(random.Next(-40, 41), random.Next(-40, 41)));
            game.Tick();
        }
        game.World.Pointer.Release(point);
        game.Tick();
        Tally.Taps++;
    }

    /// <summary>Plays the battle for a while as a player who wants to win, so that its ends are reached too.</summary>
    void Fight()
    {
        if (!game.Set.gameManager.Exists() || game.World.Stage.Scene.Name != "Game")
        {
            TapButton();
            return;
        }
        var seconds = random.Next(5, 90);
        Remember($"fought for {seconds} s");
        var bot = new BattleBot(game, random.Next());
        for (var frame = 0; frame < seconds / World.FrameSeconds && game.Set.gameManager.Exists(); frame++)
        {
            bot.Step();
        }
        bot.Thumb.Lift();
        game.Tick();
        Tally.Fights++;
    }

    void Idle()
    {
        var seconds = random.Next(1, 20);
        Remember($"waited {seconds} s");
        game.Wait(seconds);
    }

    /// <summary>Lets what a move began go on a little, as a player's next touch seldom comes at once.</summary>
    void Settle() => game.Tick(random.Next(1, 40));

    Vector2 AnyPoint()
    {
        var size = game.World.Viewport.Size;
        return new(random.NextSingle() * size.X, random.NextSingle() * size.Y);
    }

    List<Node> TappableButtons() => [.. game.All<Pressable>().Select(target => target.Node).Where(game.CanTap)];
}
