namespace Coverline.Tests;

public class UnlockLessonTests
{
    /// <summary>A pop-up over the guide hides her, and so stops the clip whose end would have led her on.</summary>
    [Fact]
    public void An_unlock_that_a_pop_up_interrupts_still_leads_to_its_lesson()
    {
        var game = Driver.Launch(Saves.After(2, save => save.teachData.unlockBag = false));
        // Back from a battle, the menu shows what the last win opened.
        Scenes.Load("Main");
        var guide = game.WaitFor<teachUI>();
        game.Wait(0.5f);

        game.GoAway(TimeSpan.FromHours(5));
        var offline = game.WaitFor<offTimeUI>();
        game.Wait(3);
        game.Tap(offline.take.Node);
        game.WaitUntilGone(offline);
        if (game.Find<UIAwardView>() is { } rewards)
        {
            game.Tap(rewards.closeBtn.Node);
            game.WaitUntilGone(rewards);
        }

        game.WaitUntil(() => game.CanTap(guide.zb.Node), patience: 5);
    }
}
