namespace Coverline.Tests;

/// <summary>From an empty save, tapping only what the guide lights and otherwise just playing.</summary>
public class NewPlayerTourTests
{
    const float Patience = 3600;

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(720, 1560)]
    public void EveryLessonComesInItsOrderAndHardModeOpens(int width, int height)
    {
        var game = new Driver();
        game.World.Viewport.Fit(width, height);
        game.Restart();
        List<string> hidden = [];
        var player = new NewPlayer(game) { BeforeTap = lesson => NoteIfHidden(game, lesson, hidden) };

        player.PlayUntil(() => game.State.teachData.unlockHard && game.Find<teachUI>() is null, Patience);
        Assert.Empty(hidden);

        Assert.Equal(
            [
                "teach18",
                "teach19",
                "teach21",
                "teach20",
                "teach22",
                "teach23",
                "teach24",
                "teach1",
                "teach2",
                "teach3",
                "teach8",
                "teach9",
                "teach3",
                "teach10",
                "teach11",
                "teach12",
                "teach13",
                "teach14",
                "teach17",
                "teach15",
                "teach27",
            ],
            player.Lessons
        );
    }

    /// <summary>Notes a lesson whose guide stands over the control that she lights, other than her own "next".</summary>
    static void NoteIfHidden(Driver game, string lesson, List<string> hidden)
    {
        var guide = game.Find<teachUI>()!;
        if (BattlePopUps.Lit(guide) is not { } light || light == guide.teach1Btn.Node || !guide.headIma.IsShown)
            return;
        var (panel, lit) = (guide.headIma.ScreenRect, light.ScreenRect);
        if (panel.Min.Y < lit.Max.Y && lit.Min.Y < panel.Max.Y)
            hidden.Add(lesson);
    }

    [Fact]
    public void QuittingAtAnyLessonStillLeavesAGameThatGoesOnAndOpensEverything()
    {
        var game = new Driver();
        game.Restart();
        var quitAt = new HashSet<string>();
        var player = new NewPlayer(game)
        {
            // Each lesson is walked away from once: the first battle's come again, the menu's don't.
            BeforeTap = lesson =>
            {
                if (quitAt.Add(lesson))
                    game.Restart();
            },
        };

        player.PlayUntil(() => game.State.teachData.unlockHard && game.Find<teachUI>() is null, Patience);

        var seen = game.Saved.teachData;
        Assert.All(
            [seen.unlockBag, seen.unlockStore, seen.unlockLife, seen.unlockMission, seen.unlockTalent, seen.unlockHard],
            Assert.True
        );
        Assert.True(game.Saved.LevelCheck >= 5);
    }
}
