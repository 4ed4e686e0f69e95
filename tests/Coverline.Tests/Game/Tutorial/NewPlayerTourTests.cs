namespace Coverline.Tests;

/// <summary>From an empty save, tapping only what the guide lights and otherwise just playing.</summary>
public class NewPlayerTourTests
{
    const float Patience = 3600;

    [Theory]
    [InlineData(405, 720)]
    [InlineData(540, 960)]
    [InlineData(720, 1280)]
    [InlineData(720, 1560)]
    public void EveryLessonComesInItsOrderAndHardModeOpens(int width, int height)
    {
        var game = new Driver();
        game.World.Viewport.Fit(width, height);
        game.Restart();
        List<string> hidden = [];
        List<string> pointedAt = [];
        List<string> astray = [];
        List<string> covering = [];
        List<string> turning = [];
        var hands = new HandsSeen();
        var player = new NewPlayer(game)
        {
            BeforeTap = lesson =>
            {
                NoteIfHidden(game, lesson, hidden);
                NoteWhereTheHandPoints(game, lesson, pointedAt, astray);
                NoteWordsTheGuideCovers(game, lesson, covering);
            },
        };

        game.Ticked += _ => hands.Note(game, player.Lessons.LastOrDefault(), turning);
        player.PlayUntil(() => game.State.teachData.unlockHard && game.Find<teachUI>() is null, Patience);
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
        Assert.True(turning.Count == 0, string.Join('\n', turning));
        Assert.True(astray.Count == 0, string.Join('\n', astray));
        Assert.True(covering.Count == 0, string.Join('\n', covering));
        Assert.True(pointedAt.Count >= 15, $"a pointing hand in only {pointedAt.Count} lessons");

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

    /// <summary>
    /// After the second gun's lesson the store's lessons wait for the battle tab. A player who goes from the gear page
    /// straight to the store, drawn by its dot, is given them there, from its legend chest on, and not again later.
    /// </summary>
    [Fact]
    public void APlayerWhoGoesStraightToTheStoreIsGivenItsLessonsThere()
    {
        var game = new Driver();
        game.Restart();
        List<string> given = [];
        var player = new NewPlayer(game)
        {
            BeforeTap = lesson => given.Add($"{lesson} on tab {game.Set.mainManager.tabIndex}"),
        };
        player.PlayUntil(() => game.State.teachData.takeShootGun && game.Find<teachUI>() is null, Patience);
        Assert.Equal("teach13", player.Lessons[^1]);
        var fromStore = given.Count;
        var menu = game.Set.mainManager;

        game.Wait(1);
        game.Tap(menu.scBtn.Node);
        // The free chest's reveal, and what it grants, are seen through.
        player.PlayUntil(
            () => game.State.teachData.openRockBox && game.Find<teachUI>() is null && game.CanTap(menu.gkBtn.Node),
            Patience
        );
        game.Tap(menu.gkBtn.Node);
        game.Wait(3);

        Assert.Null(game.Find<teachUI>());
        Assert.Equal(["teach17 on tab 4", "teach15 on tab 4"], given[fromStore..]);
    }

    /// <summary>
    /// The store's lesson follows the second gun's on the battle tab, or in the store if he goes there first; where he
    /// has opened its chests by himself before, it shows him what the legend chest offers rather than lead him to its
    /// first opening. It comes once.
    /// </summary>
    [Theory]
    [InlineData("the battle tab", false, new[] { "teach14", "teach17" })]
    [InlineData("the battle tab", true, new[] { "teach14", "teach.legendChest" })]
    [InlineData("the store tab", true, new[] { "teach.legendChest" })]
    public void TheStoresLessonFollowsTheSecondGunsWhereverHeGoesFirst(string first, bool opened, string[] lessons)
    {
        var game = Driver.Launch(
            Saves.After(
                3,
                save =>
                {
                    save.Give("Gun_S1897", 1);
                    save.Give("Gun_M4A1Color", 25, GearSlot.MainGun);
                    save.teachData.takeShootGun = false;
                }
            )
        );
        if (opened)
            (game.State.storeData.rockBox.index, game.State.storeData.rockBox.timeSet) = (1, Shop.Now + 86400);
        var player = new NewPlayer(game);
        player.PlayUntil(() => game.State.teachData.takeShootGun && game.Find<teachUI>() is null, Patience);
        Assert.Equal("teach13", player.Lessons[^1]);
        var menu = game.Set.mainManager;
        if (first == "the store tab")
        {
            game.Wait(1);
            game.Tap(menu.scBtn);
        }

        // He goes from tab to tab, and she follows him.
        var after = new NewPlayer(game)
        {
            BeforeFight = () =>
            {
                game.Tap(game.Set.mainManager.zbBtn);
                return true;
            },
        };
        after.PlayUntil(
            () =>
                after.Lessons.Count == lessons.Length
                && game.Find<teachUI>() is null
                && !game.Set.mainManager.reveal.Exists(),
            Patience
        );
        Assert.Equal(lessons, after.Lessons);
        // The lesson opened the chest that waited, and no other.
        Assert.Equal(1, game.Saved.storeData.rockBox.index);

        game.Restart();
        game.Tap(game.Set.mainManager.scBtn);
        game.Tap(game.Set.mainManager.gkBtn);
        game.Wait(3);
        Assert.Null(game.Find<teachUI>());
    }

    /// <summary>Notes a lesson whose guide, or a reward pop-up, stands over the control that she lights, other than her own
    /// "next".</summary>
    static void NoteIfHidden(Driver game, string lesson, List<string> hidden)
    {
        var guide = game.Find<teachUI>()!;
        if (BattlePopUps.Lit(guide) is not { } light || light == guide.teach1Btn.Node)
            return;
        // A reward pop-up that is still up lies over what she lights, unless it is what she lights.
        if (
            game.Set.uIAwardView is { Node.IsShown: true } award
            && !award.Node.IsWithin(light)
            && light != guide.jswq.Node
        )
        {
            hidden.Add($"{lesson} under a reward pop-up");
            return;
        }
        if (!guide.headIma.IsShown)
            return;
        var (panel, lit) = (guide.headIma.ScreenRect, light.ScreenRect);
        if (panel.Min.Y < lit.Max.Y && lit.Min.Y < panel.Max.Y)
            hidden.Add(lesson);
        // The lessons of a gun's sheet talk of what its header shows: its name, level and power. Its close button and
        // its lines stay in sight too.
        if (lesson is "teach9" or "teach12" && game.Set.descUI is { } sheet)
        {
            Node[] header =
            [
                sheet.item.Node,
                sheet.nameLab.Node,
                sheet.fight.Node,
                .. sheet.allUI.All<Button>().Where(button => button.Node.Name == "close").Select(button => button.Node),
            ];
            // The upgrade's costs are what it takes, and its first stat, the damage, what it raises. The costs of the
            // next level show while he equips it too.
            Node[] costs =
            [
                .. sheet.upNeedNode.All<takePriceItem>().Select(cost => cost.Node),
                .. lesson == "teach9" ? [Lines(sheet)[0]] : Array.Empty<Node>(),
            ];
            foreach (var part in header.Concat(costs))
            {
                if (part.ScreenRect.Overlaps(panel))
                    hidden.Add($"{lesson} over {part.Name} of the sheet");
            }
            foreach (var line in Lines(sheet))
            {
                if (line.ScreenRect.Overlaps(Drawn(guide.headIma)))
                    hidden.Add($"{lesson} over the line '{line.Find<Label>()?.Text}' of the sheet");
            }
        }
        NoteWhatHerPanelCovers(game, lesson, lit, hidden);
        // On the battle tab, its status bar, the level's name, the shortcuts and the gifts' countdown under them, the
        // level's rewards, the Fight button, the level picker's arrows and the menu's tabs: slim, in the band between
        // them, she passes between the arrows. Her line, set on two lines there, breaks after its first sentence.
        if (lesson is "teach3" or "teach10" or "teach14" or "teach27" && game.Set.fightUI is { } tab)
        {
            if (RunsOn(guide.showLab) is { } runOn)
                hidden.Add($"{lesson}: her line breaks after '{runOn}'");
            Node[] parts =
            [
                game.Set.mainManager.userDataUI.Node,
                tab.levelName.Node,
                .. tab.mission.Parent!.Children,
                game.Find<onLineUI>()!.time.Node,
                tab.PriceNode.Parent!,
                tab.playBtn.Node,
                tab.lastBtn.Node,
                tab.nextBtn.Node,
                .. game.Set.mainManager.allTab.Select(tab => tab.Node),
            ];
            foreach (var part in parts)
            {
                if (part.IsShown && part.ScreenRect.Overlaps(panel))
                    hidden.Add($"{lesson} over the battle tab's {part.Name} '{part.Find<Label>()?.Text}'");
            }
        }
        // The victory's tally and its rewards' list are what she talks of; the rewards are lit with the bonus.
        if (lesson == "teach1" && game.All<gameOverWin>().FirstOrDefault() is { } won)
        {
            if (
                won.itemNode.FindAbove<ScrollView>() is { Node.IsShown: true } list
                && !lit.Contains(list.Node.ScreenRect)
            )
                hidden.Add($"{lesson}: the rewards lie outside the light");
            Node[] summary = [won.killNum.Node.Parent!, won.itemNode.FindAbove<ScrollView>()!.Node];
            foreach (var part in summary)
            {
                if (part.IsShown && part.ScreenRect.Overlaps(panel))
                    hidden.Add($"{lesson} over the victory's {part.Name}");
            }
        }
        // The new gun that she talks of is lit with the claim.
        if (lesson == "teach2" && game.Set.uIAwardView is { } gift)
        {
            var window = gift.awardWindow.Single(window => window.IsShown);
            if (!lit.Contains(window.ScreenRect))
                hidden.Add($"{lesson}: the new gun's window lies outside the light");
        }
    }

    /// <summary>
    /// The first sentence of a line and the next word, where the line is set on more lines than one and those would fit
    /// on its first: the greedy wrap then leaves that word at the end of the line, away from the rest of its sentence.
    /// </summary>
    static string? RunsOn(Label line)
    {
        var (text, revealed) = (line.Text, line.Revealed);
        var end = text.IndexOfAny(['.', '?', '!']) + 1;
        var oneLine = 1.5f * line.FontSize * 1.2f;
        if (end <= 0 || end >= text.Length - 1 || line.TextRect.Height < oneLine)
            return null;
        var next = text.IndexOf(' ', end + 1);
        var runOn = next < 0 ? text : text[..next];
        line.Text = runOn;
        var fits = line.TextRect.Height < oneLine;
        (line.Text, line.Revealed) = (text, revealed);
        return fits ? runOn : null;
    }

    /// <summary>
    /// On the screen that a lesson of the gear page, a gun's sheet or the store lights, notes every heading, slot, tile
    /// and word that her panel lies over. Only a row that a list shows in part, scrolled half out of its window, may
    /// lie under her, and then each of its words whole: she lies at the window's end like its frame.
    /// </summary>
    static void NoteWhatHerPanelCovers(Driver game, string lesson, Rect lit, List<string> hidden)
    {
        var set = game.Set;
        var screen = lesson switch
        {
            "teach8" or "teach11" => set.bagUI?.Node,
            "teach9" or "teach12" => set.descUI?.Node,
            "teach13" => set.mainOrSecUI?.Node,
            "teach17" or "teach15" or "teach.legendChest" => set.rockBox?.fatherSR.Node.Parent,
            _ => null,
        };
        if (screen is null)
            return;
        var panel = Drawn(game.Find<teachUI>()!.headIma);
        var things = screen
            .All<Label>()
            .Where(words => words.Text != "")
            .Select(words => words.Node)
            .Concat(screen.All<Button>().Select(button => button.Node));
        foreach (var thing in things)
        {
            if (!thing.IsShown || thing.IsDoomed || Seen(thing) is not { IsEmpty: false } seen || lit.Contains(seen))
                continue;
            var mayHide = RowOf(thing) is { } row && Seen(row) != row.ScreenRect && panel.Contains(seen);
            if (seen.Overlaps(panel) && !mayHide)
                hidden.Add($"{lesson}: her panel lies over {LayoutCheck.Name(thing)} '{thing.Find<Label>()?.Text}'");
        }
    }

    /// <summary>What the lists that <paramref name="node"/> lies in show of it.</summary>
    static Rect Seen(Node node)
    {
        var seen = node.ScreenRect;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Clips)
                seen = seen.Intersect(above.ScreenRect);
        }
        return seen;
    }

    /// <summary>The row of a list that <paramref name="node"/> lies in, if it lies in one.</summary>
    static Node? RowOf(Node node)
    {
        for (var row = node; row.Parent?.Parent is { } list; row = row.Parent)
        {
            if (list.Clips)
                return row;
        }
        return null;
    }

    /// <summary>The sheet's lines of stats and extras that show.</summary>
    static List<Node> Lines(ItemSheetScreen sheet) =>
        [.. sheet.showNode.Children.Concat(sheet.otherDescNode.Children).Where(line => line.IsShown && !line.IsDoomed)];

    /// <summary>Her panel with her portrait and her name's badge, which stand over its top.</summary>
    static Rect Drawn(Node panel) =>
        panel
            .Tree()
            .Where(part => part.IsShown && part.Size != Vector2.Zero)
            .Select(part => part.ScreenRect)
            .Aggregate((one, other) => new(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max)));

    /// <summary>
    /// Notes the words of a screen that her light's rim or pointing hand lies over, as the label of the button beside
    /// the one that she lights, or the next tile's level, and the names of the rewards that her panel cuts as she offers the victory's bonus. The
    /// battle's own readouts by the skill button, which leave her hand no room, are the fight's.
    /// </summary>
    static void NoteWordsTheGuideCovers(Driver game, string lesson, List<string> covering)
    {
        var guide = game.Find<teachUI>()!;
        foreach (var fault in new LayoutCheck { ReadsDrawnSize = true }.Find(game.World))
        {
            var (words, over) = (fault.Nodes[0], fault.Nodes[^1]);
            var isOfLight = over.FindAbove<Button>() is { } light && light.Node.IsWithin(guide.Node);
            if (fault.Kind == LayoutFaultKind.Covered && isOfLight && words.FindAbove<bloodUI>() is null)
            {
                if (words.FindAbove<GameManager>() is not { } battle || words.IsWithin(battle.UINode))
                    covering.Add($"{lesson}: {fault}");
            }
        }
        if (lesson != "teach1" || !guide.headIma.IsShown)
            return;
        // Where the screen has no room beside them all, she may lie over a row of them whole.
        var panel = guide.headIma.ScreenRect;
        foreach (var reward in game.All<gameOverPriceItem>())
        {
            foreach (var name in reward.Node.All<Label>())
            {
                var words = name.Node.ScreenRect;
                if (name.Node.IsShown && name.Text != "" && words.Overlaps(panel) && !panel.Contains(words))
                    covering.Add($"{lesson}: her panel cuts the reward '{name.Text}'");
            }
        }
    }

    /// <summary>The tip of the hand's index finger in its drawing, from the drawing's middle, in canvas units.</summary>
    static readonly Vector3 Fingertip = new(-11.25f, 43.5f, 0);

    /// <summary>The light reaches this far past the control that it marks.</summary>
    const float LightMargin = 18;

    /// <summary>
    /// Notes a lesson whose pointing hand has its finger anywhere but on the control that its light marks: where the
    /// light holds more than one, on the smallest, which is the one that says what a press does (a chest's "Free"
    /// rather than its panel, a card's "Take" rather than its picture). A light that runs past the screen's edge is
    /// noted too.
    /// </summary>
    static void NoteWhereTheHandPoints(Driver game, string lesson, List<string> pointedAt, List<string> astray)
    {
        var guide = game.Find<teachUI>()!;
        if (BattlePopUps.Lit(guide) is not { } light)
            return;
        var view = game.World.Viewport;
        var screen = new Rect(Vector2.Zero, new(view.Width, view.Height));
        if (!screen.Contains(light.ScreenRect))
            astray.Add($"{lesson}: the light at {light.ScreenRect.Min}..{light.ScreenRect.Max} runs off the screen");
        var hand = light.All<Image>().FirstOrDefault(image => !image.Node.LocalRotation.IsIdentity)?.Node;
        if (hand is not { IsShown: true })
            return;
        pointedAt.Add(lesson);
        var marked = light.ScreenRect.Inset(LightMargin * view.PixelsPerUnit);
        var control = SmallestControlWithin(game, guide, light.ScreenRect) ?? marked;
        var finger = Screen.ToScreen(hand.ToWorld(Fingertip));
        if (!control.Contains(finger))
            astray.Add($"{lesson}: the finger at {finger}, the control at {control.Min}..{control.Max}");
    }

    /// <summary>
    /// Watches each light's pointing hand from the first frame that it is seen: it comes in from the side that it points
    /// from, and doesn't turn to come from another while its light stays where it is.
    /// </summary>
    sealed class HandsSeen
    {
        (Node Light, Vector3 Scale, Quaternion Turn, Rect At)? seen;

        public void Note(Driver game, string? lesson, List<string> turning)
        {
            if (game.All<teachUI>().LastOrDefault() is not { } guide || BattlePopUps.Lit(guide) is not { } light)
            {
                seen = null;
                return;
            }
            // The drawing is turned within its bob, which the hand's place turns and flips.
            var drawing = light.All<Image>().FirstOrDefault(image => !image.Node.LocalRotation.IsIdentity)?.Node;
            var hand = drawing?.Parent?.Parent;
            if (hand is null || !hand.IsShown || Opacity(hand) == 0)
                return;
            var (scale, turn, at) = (hand.LocalScale, hand.LocalRotation, light.ScreenRect);
            if (seen is not { } was || was.Light != light || !IsNear(was.At, at, game.World.Viewport.PixelsPerUnit))
            {
                seen = (light, scale, turn, at);
                return;
            }
            if (was.Scale != scale || was.Turn != turn)
            {
                turning.Add($"{lesson}: the hand came in from {was.Scale}, {was.Turn} and turned to {scale}, {turn}");
                seen = (light, scale, turn, at);
            }
        }

        static bool IsNear(Rect one, Rect other, float units) =>
            Vector2.Distance(one.Centre, other.Centre) <= 2 * units && Math.Abs(one.Width - other.Width) <= 2 * units;

        static float Opacity(Node node)
        {
            var opacity = 1f;
            for (var above = node; above is not null; above = above.Parent)
                opacity *= above.Opacity;
            return opacity;
        }
    }

    static Rect? SmallestControlWithin(Driver game, teachUI guide, Rect light)
    {
        Rect? smallest = null;
        foreach (var button in game.All<Button>())
        {
            if (!button.Node.IsShown || button.Node.IsWithin(guide.Node))
                continue;
            var rect = button.Node.ScreenRect;
            if (
                light.Contains(rect)
                && rect.Width * rect.Height < (smallest is { } s ? s.Width * s.Height : float.MaxValue)
            )
                smallest = rect;
        }
        return smallest;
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
