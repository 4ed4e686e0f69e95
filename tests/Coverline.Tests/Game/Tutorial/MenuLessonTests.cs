namespace Coverline.Tests;

public class MenuLessonTests
{
    [Fact]
    public void A_pop_up_over_an_unlock_hides_the_guide_but_the_lesson_goes_on_when_it_closes()
    {
        var game = Driver.Launch(Saves.After(2));
        var menu = game.Set.mainManager;
        var guide = teachUI.Open(AllTeach.kind10, menu.TopUINode);
        game.Wait(0.5f);

        tipsUI.Ask("Leaving so soon?", menu.TopUINode, yes: () => { });
        game.Wait(3);
        Assert.Null(BattlePopUps.Lit(guide) is { } hidden && game.CanTap(hidden) ? hidden : null);

        game.Tap(game.Find<tipsUI>()!.noButton.Node);
        game.Wait(0.5f);
        Assert.Same(guide.zb.Node, BattlePopUps.Lit(guide));
        Assert.True(game.CanTap(guide.zb.Node));
    }
}
