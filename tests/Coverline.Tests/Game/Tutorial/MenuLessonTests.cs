namespace Coverline.Tests;

public class MenuLessonTests
{
    [Fact]
    public void APopUpOverAnUnlockHidesTheGuideButTheLessonGoesOnWhenItCloses()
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
