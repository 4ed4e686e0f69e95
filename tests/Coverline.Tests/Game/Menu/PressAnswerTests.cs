namespace Coverline.Tests;

/// <summary>The short messages that answer a press which can't be done: they come where the finger was.</summary>
public class PressAnswerTests
{
    /// <summary>Presses that are refused, at the screen's middle, both sides and its foot.</summary>
    public static TheoryData<string> Refused =>
        ["last chip offer", "coins", "chip box", "talents tab", "missions", "hard"];

    [Theory]
    [MemberData(nameof(Refused))]
    public void ARefusalRisesFromTheButtonPressedAndStaysWholeOnTheScreenWhileItIsRead(string press)
    {
        var game = Driver.Launch(Saves.After(2, save => save.rock = 0));
        var menu = game.WaitFor<MainManager>();
        game.Wait(1.2f);
        var battleTab = game.Find<fightUI>()!;
        if (press is "last chip offer" or "coins" or "chip box")
        {
            game.Tap(menu.scBtn.Node);
            game.Wait(1);
        }
        var pressed = press switch
        {
            "last chip offer" => game.Find<exchange>()!.allItem[^1].buyBtn.Node,
            "coins" => game.Find<rockToCoin>()!.B4.Node,
            "chip box" => game.Find<chipBox>()!.takeBtn.Node,
            "talents tab" => menu.rwBtn.Node,
            "missions" => battleTab.mission,
            _ => battleTab.hardBg,
        };

        game.Tap(pressed);
        var message = game.WaitFor<toast>();
        var (from, start) = (pressed.ScreenRect, message.Node.ScreenRect);
        Assert.InRange(from.Centre.X, start.Min.X, start.Max.X);
        Assert.InRange(start.Centre.Y, from.Min.Y - start.Height, from.Max.Y);

        var screen = new Rect(-Vector2.One, game.World.Viewport.Size + Vector2.One);
        for (var risen = 0; message.canvasGroup.Opacity == 1; risen++)
        {
            Assert.True(screen.Contains(message.Node.ScreenRect), $"{message.Node.ScreenRect} after {risen} frames");
            game.Tick();
        }
        Assert.True(message.Node.ScreenRect.Centre.Y > start.Centre.Y);
    }
}
