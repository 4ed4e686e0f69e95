namespace Coverline.Tests;

public class MissionTests
{
    static readonly DateTimeOffset MonthsEnd = new(2026, 3, 31, 20, 0, 0, TimeSpan.Zero);

    static Driver Player(Action<UserData>? change = null, DateTimeOffset? on = null)
    {
        var game = new Driver().Install(Saves.After(7, change));
        game.Clock.Now = on ?? game.Clock.Now;
        return game.Restart();
    }

    static missionPage Open(Driver game)
    {
        game.Tap(game.Set.fightUI!.mission);
        var page = game.WaitFor<missionPage>();
        game.Wait(0.5f);
        return page;
    }

    /// <summary>The day's missions opened with three rows to claim, the day's sign-in among them.</summary>
    static (Driver Game, missionPage Page) ThreeToClaim()
    {
        var game = Player(on: MonthsEnd);
        Close(game, Open(game));
        var today = game.State.missionData.dayMission;
        (today.playMission.nowIndex, today.killMission.nowIndex) = (3, 50);
        return (game, Open(game));
    }

    static List<missionItem> Rows(missionPage page) =>
        [.. page.ItemNode.Children.Select(row => row.Get<missionItem>())];

    static string Titles(missionPage page) =>
        string.Join(", ", Rows(page).Select(row => $"{row.title.Text} {row.barNum.Text}"));

    [Fact]
    public void EachDayOverAMonthsEndPaysItsMissionsAndItsChestOnce()
    {
        var game = Player(on: MonthsEnd);
        for (var day = 0; day < 2; day++)
        {
            var page = Open(game);
            Assert.Equal("Today: 1/5", page.nowNum.Text);
            Assert.Equal(game.Set.Text("mission13"), page.btnTip.Text);
            Assert.Equal("Come back today 1/1", Titles(page).Split(", ")[0]);

            var gems = game.State.rock;
            game.Hammer(page.onclickNode!);
            Assert.Equal(gems + 10, game.Saved.rock);

            // Every bonus counts towards the advert mission, so the chest can be won.
            Close(game, page);
            for (var bonus = 0; bonus < 5; bonus++)
                TakeFreeEnergy(game);
            var today = game.State.missionData.dayMission;
            (today.playMission.nowIndex, today.killMission.nowIndex, today.upGunMission.nowIndex) = (3, 50, 1);

            page = Open(game);
            Assert.Equal(game.Set.Text("mission6"), page.btnTip.Text);
            var coins = game.State.coin;
            game.Hammer(page.missionBoxBtn.Node);
            Assert.True(game.Saved.missionData.dayMission.dayBoxIsTake);
            Assert.True(game.Saved.coin > coins);
            Assert.Equal(game.Set.Text("mission12"), page.btnTip.Text);

            // A restart neither pays again nor takes the chest's prizes back.
            game.Restart();
            coins = game.State.coin;
            page = Open(game);
            Assert.False(page.missionBoxBtn.Interactable);
            Assert.DoesNotContain(Rows(page), row => row.takeBtn.Interactable && row.title.Text == "Come back today");
            Assert.Equal(coins, game.State.coin);
            Close(game, page);

            game.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void WhatWasDoneBeforeOpeningTheMissionsOnANewDayIsKept()
    {
        var game = Player();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.State.missionData.dayMission.killMission.nowIndex = 20;

        Assert.Contains("Defeat 50 enemies 20/50", Titles(Open(game)));
    }

    [Fact]
    public void ACareerMissionPastSeveralTargetsPaysEachStepInTurn()
    {
        var game = Player(save => save.missionData.mainMission.killEnemyMission.nowIndex = 35);
        var page = Open(game);
        game.Tap(page.Node.Find("missions.career")!);
        var gems = game.State.rock;

        foreach (var (shown, paid) in new[] { ("35/10", 10), ("35/20", 12), ("35/30", 14) })
        {
            var row = Rows(page).Single(row => row.title.Text == "Defeat enemies");
            Assert.Equal((shown, $"x{paid}", true), (row.barNum.Text, row.rockNum.Text, row.takeBtn.Interactable));
            var flying = game.Set.mainManager.TopUINode.Children.Count;
            game.Tap(row.takeBtn.Node);
            Assert.Equal(gems += paid, game.Saved.rock);
            Assert.Equal(flying + 10, game.Set.mainManager.TopUINode.Children.Count);
        }
        var last = Rows(page).Single(row => row.title.Text == "Defeat enemies");
        Assert.Equal(("35/50", false), (last.barNum.Text, last.takeBtn.Interactable));
    }

    [Fact]
    public void ClaimableRowsComeFirstTheLastBuiltOnTopAndFinishedOnesLast()
    {
        var game = Player();
        var career = game.State.missionData.mainMission;
        career.killEnemyMission.nowIndex = 73;
        career.headShootMission.nowIndex = 5;
        career.upGunMission.config.ForEach(step => step.isTaked = true);
        var page = Open(game);
        game.Tap(page.Node.Find("missions.career")!);
        var rows = Titles(page).Split(", ");

        Assert.Equal(["Win with head shots 5/5", "Defeat enemies 73/10"], rows[..2]);
        Assert.Equal("Upgrade gear 0/500", rows[^1]);
        Assert.Equal(1, Rows(page)[0].Bar.Fill);
    }

    /// <summary>
    /// A claim sends its row to the bottom and lifts the next claimable one into its place: a finger that comes back
    /// there, on its way to what lay there before, claims nothing until the list has been seen as it now is.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.45f)]
    public void ARowThatAClaimMovedUnderTheFingerTakesNoPressAtOnce(float secondTapAfter)
    {
        var (game, page) = ThreeToClaim();
        var top = Rows(page)[0];
        var (first, point) = (top.title.Text, Driver.PointOf(top.takeBtn.Node));

        game.Tap(point);
        var (next, claimed) = (Rows(page)[0], game.State.rock);
        Assert.NotEqual(first, next.title.Text);
        Assert.True(next.takeBtn.Interactable);
        game.Wait(secondTapAfter);
        game.Tap(point);
        Assert.Equal(claimed, game.State.rock);

        game.Wait(0.75f - secondTapAfter);
        game.Tap(point);
        Assert.True(game.State.rock > claimed);
        Assert.False(next.takeBtn.Node.Exists());
    }

    /// <summary>
    /// The one below the claimed row rises into the place it left in a short slide that the eye can follow, rather
    /// than in one picture, and the claimed row comes in at its new place without being drawn over the rows it passes:
    /// in a short window and a tall one, and on a loaded machine that draws one picture to several frames (three at
    /// 540 by 960, six, the most it runs at once, at 720 by 1560).
    /// </summary>
    [Theory]
    [InlineData(1280, 1)]
    [InlineData(1560, 1)]
    [InlineData(1280, 3)]
    [InlineData(1560, Desktop.FramePacer.MostFramesAtOnce)]
    public void TheRowsThatAClaimMovesComeToTheirNewPlacesInPlainSight(int height, int framesAPicture)
    {
        var (game, page) = ThreeToClaim();
        game.World.Viewport.Fit(720, height);
        game.Wait(0.1f);
        var (claimed, rising) = (Rows(page)[0].title.Text, Rows(page)[1].title.Text);
        var from = (Claimed: At(claimed), Rising: At(rising));

        game.World.Time.NoteShown();
        game.Tap(Rows(page)[0].takeBtn.Node);
        var (risen, seen) = (new List<float>(), new List<float>());
        for (var picture = 0; picture < 60; picture++)
        {
            for (var frame = 1; frame < framesAPicture; frame++)
                game.Tick();
            game.World.Time.NoteShown();
            risen.Add(At(rising));
            seen.Add(Face(claimed).Opacity);
            var shown = Rows(page).Where(row => row.face.Opacity > 0.05f).Select(row => row.face.ScreenRect).ToList();
            foreach (var (i, one) in shown.Index())
            {
                foreach (var other in shown.Skip(i + 1))
                    Assert.True(
                        one.Intersect(other).Height < 1,
                        $"two rows drawn over each other in picture {picture}"
                    );
            }
            game.Tick();
        }
        Assert.True(At(claimed) < from.Claimed - 200, $"the claimed row went from {from.Claimed} to {At(claimed)}");
        Assert.Equal(from.Claimed, risen[^1], 1);
        // From where it was, every picture takes it part of the way, and none more than a quarter of it; the claimed
        // row's light comes up likewise.
        var way = MathF.Abs(risen[^1] - from.Rising);
        var steps = string.Join(", ", risen.Select(y => MathF.Round(y)));
        Assert.True(MathF.Abs(risen[0] - from.Rising) <= way / 4, $"a jump at once: {steps}");
        for (var step = 1; step < risen.Count; step++)
            Assert.True(MathF.Abs(risen[step] - risen[step - 1]) <= way / 4, $"a jump: {steps}");
        Assert.Equal(1, seen[^1]);
        for (var step = 1; step < seen.Count; step++)
            Assert.True(seen[step] - seen[step - 1] <= 0.34f, $"a flash: {string.Join(", ", seen)}");

        missionItem Row(string title) => Rows(page).Single(row => row.title.Text == title);
        Node Face(string title) => Row(title).face;
        float At(string title) => Row(title).title.Node.ScreenRect.Centre.Y;
    }

    /// <summary>
    /// A second claim while the rows of the first still slide: the row claimed first, the one above it, then the top
    /// one, which no hold kept, at several moments of the first motion. Every row is then drawn from where it was seen,
    /// and none over another, until all are at rest.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.4f)]
    [InlineData(0.55f)]
    public void ASecondClaimWhileTheRowsStillSlideDrawsNoRowOverAnother(float after)
    {
        var (game, page) = ThreeToClaim();
        game.World.Viewport.Fit(720, 1560);
        game.Wait(0.1f);

        game.Tap(Rows(page)[1].takeBtn.Node);
        for (var time = 0f; time < after; time += game.World.Time.Delta)
        {
            game.World.Time.NoteShown();
            game.Tick();
        }
        game.Tap(Rows(page)[0].takeBtn.Node);
        for (var frame = 0; frame < 120; frame++)
        {
            game.World.Time.NoteShown();
            var shown = Rows(page).Where(row => row.face.Opacity > 0.05f).ToList();
            foreach (var (i, one) in shown.Index())
            {
                foreach (var other in shown.Skip(i + 1))
                {
                    var both = one.face.ScreenRect.Intersect(other.face.ScreenRect);
                    Assert.True(both.Height < 1, $"{one.title.Text} over {other.title.Text} at frame {frame}");
                }
            }
            game.Tick();
        }
        Assert.All(Rows(page), row => Assert.Equal(1, row.face.Opacity));
        Assert.All(Rows(page), row => Assert.Equal(0, row.face.LocalPosition.Y, 0.01f));
    }

    /// <summary>The window and its ribbon keep to the room under the status bar, in a 9:16 window too.</summary>
    [Theory]
    [InlineData(1280)]
    [InlineData(1560)]
    public void TheMissionsStandClearOfTheStatusBar(int height)
    {
        var game = Player();
        game.World.Viewport.Fit(720, height);
        var page = Open(game);
        var bar = game.Set.mainManager.userDataUI.Node.ScreenRect;

        var over = page
            .allUI.All<Image>()
            .Where(image => image.Node.IsShown && image.Node.ScreenRect.Intersect(bar).Height >= 1)
            .Select(image => image.Node.Name);
        Assert.Empty(over);
    }

    /// <summary>The first of three claimable rows, on which the next rises, and the middle one, with one above too.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheGemsOfAClaimFlyClearOfTheClaimButtonsThatTheFingerMayGoToNext(int claimed)
    {
        var (game, page) = ThreeToClaim();
        Assert.Equal(3, Rows(page).Count(row => row.takeBtn.Interactable));
        var flights = game.Set.mainManager.TopUINode;
        var before = flights.Children.ToList();

        game.Tap(Rows(page)[claimed].takeBtn.Node);
        var flown = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            var gems = flights.Children.Where(node => !before.Contains(node)).ToList();
            flown = Math.Max(flown, gems.Count);
            var claims = Rows(page).Where(row => row.takeBtn.Interactable).Select(row => row.takeBtn.Node);
            foreach (var claim in claims)
            {
                var on = gems.Find(gem => gem.Children.Any(part => part.ScreenRect.Overlaps(claim.ScreenRect)));
                Assert.True(on is null, $"a gem over a Claim at {claim.ScreenRect} at frame {frame}");
            }
            game.Tick();
        }
        Assert.True(flown >= 5, $"{flown} gems flew");
    }

    internal static void Close(Driver game, Component screen) => game.Tap(screen.Node.Find("close")!);

    static void TakeFreeEnergy(Driver game)
    {
        game.State.powerData.power = 0;
        game.Set.mainManager.RefreshStatusBar();
        game.Tap(game.Set.mainManager.userDataUI.AddPowerBtn.Node);
        var refill = game.WaitFor<addPowerUI>();
        game.Wait(0.4f);
        game.Tap(refill.takePowerAD.Node);
        Close(game, refill);
    }
}
