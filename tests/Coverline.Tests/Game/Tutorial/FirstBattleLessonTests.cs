namespace Coverline.Tests;

/// <summary>A new player's first battle, played by tapping what the guide lights and otherwise just fighting.</summary>
public class FirstBattleLessonTests
{
    const float Patience = 240;

    [Fact]
    public void TheGuideTeachesInOrderAndEachLightDoesWhatItsControlWould()
    {
        var game = Driver.Launch();
        game.WaitForScene("Game", patience: 60);
        var bot = new BattleBot(game);
        var battle = game.Set.gameManager!;
        var seen = new List<string>();

        teachUI Next()
        {
            for (var waited = 0f; game.Find<teachUI>() is not { } guide || Lit(guide) is null; waited += 1 / 60f)
            {
                Assert.True(waited < Patience, $"No lesson after {string.Join(", ", seen)}.");
                Assert.False(bot.IsOver);
                bot.Step();
            }
            var shown = game.Find<teachUI>()!;
            seen.Add(shown.showLab.Text);
            return shown;
        }

        // Kind 1: "next" moves on at once; the second line can't be passed before it is all there.
        var guide = Next();
        Assert.False(battle.secGunUI.takeOnBtn.Node.Active);
        game.Tap(Lit(guide)!);
        game.Tick();
        Assert.Equal(game.Set.Text("teach19"), guide.showLab.Text);
        game.Tap(Lit(guide)!);
        game.Tick();
        Assert.True(guide.Node.IsLive);
        game.Wait(teachUI.returnTextTime(guide.showLab.Text) * 0.3f + 0.2f);
        game.Tap(Lit(guide)!);
        game.WaitUntilGone(guide);

        // Kind 3: the wave's end deals fixed cards, and the light takes the middle one, by a tap: not by a lean-out
        // held on it, as the card beneath takes none.
        guide = Next();
        Assert.Equal(game.Set.Text("teach21"), guide.showLab.Text);
        var middle = game.Set.teachNeedChooseUI!.target[1].id;
        game.Reach(Lit(guide)!);
        var lit = Driver.PointOf(Lit(guide)!);
        game.World.Pointer.Press(lit);
        game.Wait(1.2f);
        game.World.Pointer.Release(lit);
        game.Wait(0.3f);
        Assert.Empty(battle.userChooseConfigs);
        game.Tap(Lit(guide)!);
        game.WaitUntilGone(guide);
        Assert.Equal(middle, Assert.Single(battle.userChooseConfigs).choose.id);

        // Kind 2: the second gun's button comes in, and the light takes the soldier to it.
        guide = Next();
        Assert.Equal(game.Set.Text("teach20"), guide.showLab.Text);
        game.Tap(Lit(guide)!);
        game.WaitUntilGone(guide);
        Assert.True(battle.secGunUI.takeOnBtn.Node.IsShown);
        Assert.Same(battle.player!.secGun, battle.player.usingGun);

        // Kind 4: the second wave's middle card, again with no offer of a second pick, taken by its take button.
        guide = Next();
        Assert.Equal(game.Set.Text("teach22"), guide.showLab.Text);
        game.Wait(1);
        var take = Driver.PointOf(game.Set.teachNeedChooseUI!.allItem[1].takeBtn.Node);
        Assert.True(
            game.World.Pointer.TargetAt(take)?.Node.IsWithin(Lit(guide)!),
            "The light leaves out the take button."
        );
        game.Tap(take);
        game.WaitUntilGone(guide);
        Assert.Equal(2, battle.userChooseConfigs.Count);

        // Kind 5 shows the power bar; kind 6 fills it, and the light fires the skill once.
        guide = Next();
        Assert.Equal(game.Set.Text("teach23"), guide.showLab.Text);
        Assert.True(battle.PlayerSkillBar.IsShown);
        game.Tap(Lit(guide)!);
        game.WaitUntilGone(guide);
        guide = Next();
        Assert.Equal(game.Set.Text("teach24"), guide.showLab.Text);
        Assert.Equal(battle.player.powerMax, battle.player.power);
        game.Tap(Lit(guide)!);
        game.WaitUntilGone(guide);
        Assert.Equal((0f, false), (battle.player.power, battle.player.canAddPower));
    }

    /// <summary>The lessons open at a wave's end, under a finger that is still fighting: none of its presses acts.</summary>
    [Fact]
    public void AFingerThatPressesOnAfterEachKillTakesNoLessonsLightAndTheGuideStillTeaches()
    {
        var game = Driver.Launch();
        game.WaitForScene("Game", patience: 60);
        var bot = new BattleBot(game, pressesLate: true);

        Assert.True(bot.Fight());
        bot.LeaveForMenu();

        var late = bot.Late!;
        Assert.Contains("teachUI", late.ScreensUnderPress);
        Assert.True(late.PressesOnScreens > 0);
        Assert.Empty(late.Landed);
        Assert.True(game.State.teachData.overTake);
    }

    [Theory]
    [InlineData(17, 0)]
    [InlineData(18, 1)]
    [InlineData(36, 2)]
    public void ALineTypesAtEighteenLettersASecondAndAShortOneShowsAtOnce(int letters, int seconds) =>
        Assert.Equal(seconds, teachUI.returnTextTime(new string('a', letters)));

    [Fact]
    public void AtTheFirstVictoryTheGuideStandsClearOfTheLightAndOfTheScreensTitle()
    {
        // Two rows of rewards, as the first battle brings, put the button low on the screen.
        Price[] loot = [new(AllObject.HeadChip, 1), new(AllObject.KneeChip, 1), new(AllObject.BodyChip, 1)];
        var game = VictoryTests.Battle(1, loot, set => set.userData.teachData.overTake = false);
        var battle = game.Set.gameManager!;
        var screen = battle.winUI.Create<gameOverWin>(battle.UINode);
        screen.SetUIState(0, 4);
        game.Wait(2);

        var panel = game.Find<teachUI>()!.headIma.ScreenRect;
        Assert.False(panel.Overlaps(screen.moreBtn.ScreenRect), "The guide covers the button that she lights.");
        Assert.False(panel.Overlaps(screen.title.Node.ScreenRect), "The guide covers the victory's title.");
    }

    static Node? Lit(teachUI guide) => BattlePopUps.Lit(guide);
}
