namespace Coverline.Tests;

/// <summary>
/// Pop-ups that follow one another, filmed a frame at a time: from the moment the first is whole to the moment the
/// last is, the screen beneath them never shows between two of them, and where the last one leaves for that screen, it
/// comes back over a few frames rather than all at once.
/// </summary>
public class HandOverTests
{
    /// <summary>A white word beneath lies less than a step of 255 above the ground.</summary>
    const float Unseen = 0.5f / 255;

    [Fact]
    public void TheBonusRewardsHandOverToTheNineChests()
    {
        var (game, victory) = Won(withChests: true);
        game.Tap(victory.BtnNode);
        var rewards = game.WaitFor<UIAwardView>();
        game.WaitUntil(() => rewards.closeBtn.Node.IsShown, 5);

        game.Tap(rewards.closeBtn.Node);
        var film = Film(game, victory.Node, until: () => game.Find<freePriceUI>() is { } chests && IsWhole(chests));

        Assert.InRange(film.Max(), 0, Unseen);
    }

    /// <summary>The card that was drawn, and the victory under it, stay hidden until the menu's loading screen is up.</summary>
    [Fact]
    public void TheLuckyDrawsPrizeHandsOverToTheWayBackWithoutShowingTheDrawAgain()
    {
        var (game, victory) = Won(withChests: false);
        victory.TakeMorePrice();
        var draw = game.WaitFor<takeCardUI>();
        game.Tap(draw.ADBtn.Node);
        game.WaitUntil(() => draw.takeTips.IsShown, 5);
        game.Tap(draw.allCard[0].btn.Node);
        var prize = game.WaitFor<UIAwardView>();
        game.WaitUntil(() => prize.closeBtn.Node.IsShown, 5);

        game.Tap(prize.closeBtn.Node);
        List<float> drawShows = [];
        var film = Film(
            game,
            victory.Node,
            until: () => game.Find<UILoad>() is not null && !prize.Exists(),
            alsoBeneath: () => drawShows.Add(draw.Exists() ? Through(game, draw.Node) : 0)
        );

        Assert.InRange(film.Max(), 0, Unseen);
        Assert.InRange(drawShows.Max(), 0, Unseen);
    }

    /// <summary>
    /// The level-up hands over to the sign-in, the sign-in's reward back to its page, and the page, when it closes,
    /// to the battle tab, which comes back over a few frames.
    /// </summary>
    [Fact]
    public void TheLevelUpHandsOverToTheSignInWhichFadesIntoTheMenu()
    {
        var game = Driver.Launch(Saves.After(9));
        (game.State.exp, game.State.siginData.siginDay) = (700, 0);
        Scenes.Load("Main");
        game.WaitForScene("Main");
        var levelUp = game.WaitFor<takePriceUI>();
        var page = game.Set.mainManager.UINodeUnder;
        game.WaitUntil(() => IsWhole(levelUp), 2);

        game.Tap(levelUp.Node.Find("levelUp.close")!);
        var toSignIn = Film(game, page, until: () => game.Find<siginUI>() is { } signIn && IsWhole(signIn));
        var signIn = game.Find<siginUI>()!;
        game.Tap(signIn.takeBtn.Node);
        var reward = game.WaitFor<UIAwardView>();
        game.WaitUntil(() => reward.closeBtn.Node.IsShown, 5);
        game.Tap(reward.closeBtn.Node);
        var toMenu = Film(game, page, until: () => !signIn.Exists(), seconds: 6);

        Assert.InRange(toSignIn.Max(), 0, Unseen);
        ComesBackOnceAndGently(toMenu);
    }

    /// <summary>
    /// On a loaded machine, which draws one picture to as many as six frames, the level-up is seen all but gone before
    /// what comes next is built: that may take a while, and the last picture stays up meanwhile.
    /// </summary>
    [Fact]
    public void ThePictureLeftUpWhileTheNextPopUpIsBuiltShowsTheLastOneGone()
    {
        const int FramesAPicture = 6;
        var game = Driver.Launch(Saves.After(9));
        (game.State.exp, game.State.siginData.siginDay) = (700, 0);
        Scenes.Load("Main");
        game.WaitForScene("Main");
        var levelUp = game.WaitFor<takePriceUI>();
        game.WaitUntil(() => IsWhole(levelUp), 2);

        game.Tap(levelUp.Node.Find("levelUp.close")!);
        var lastBefore = 1f;
        for (var frame = 1; game.Find<siginUI>() is null; frame++)
        {
            Assert.True(frame < 60, "the sign-in never came");
            game.Tick();
            if (frame % FramesAPicture == 0 && game.Find<siginUI>() is null)
            {
                game.World.Time.NoteShown();
                lastBefore = DrawnOpacity(levelUp.allUI);
            }
        }

        Assert.InRange(lastBefore, 0, HandsOver.Glimmer + 0.01f);
    }

    /// <summary>A pop-up that opens as the menu begins hides the menu from the first picture of it on.</summary>
    [Fact]
    public void APopUpThatOpensAsTheMenuBeginsIsWholeInItsFirstPicture()
    {
        var game = Driver.Launch(Saves.After(9));
        game.State.exp = 700;
        Scenes.Load("Main");
        game.WaitUntil(() => game.World.Stage.IsSceneNew, 5);
        game.Tick();
        var levelUp = game.Find<takePriceUI>()!;

        var film = Film(game, game.Set.mainManager.UINodeUnder, until: () => IsWhole(levelUp));

        Assert.InRange(film.Max(), 0, Unseen);
    }

    /// <summary>
    /// A chest's opening hands over to its rewards, the free chest's rewards to its bonus, and the bonus, as it closes,
    /// to the store, which comes back over a few frames.
    /// </summary>
    [Fact]
    public void AFreeChestsOpeningHandsOverToItsRewardsAndItsBonusAndFadesIntoTheStore()
    {
        var shop = new Shop();
        var game = shop.Game;
        shop.Open();
        var store = game.Set.mainManager.UINodeUnder;
        game.Tap(shop.Section<freeBox>().takeBtn.Node);
        var reveal = game.WaitFor<openBoxAni>();
        game.Wait(0.5f);

        var toRewards = Film(
            game,
            store,
            until: () => game.Find<UIAwardView>() is { } award && IsWhole(award),
            seconds: 15
        );
        var rewards = game.Find<UIAwardView>()!;
        game.WaitUntil(() => rewards.adMoreBtn.Node.IsShown, 5);
        game.Tap(rewards.adMoreBtn.Node);
        var toBonus = Film(game, store, until: () => game.Find<UIAwardView>() is { } bonus && bonus != rewards);
        var bonus = game.Find<UIAwardView>()!;
        game.WaitUntil(() => bonus.closeBtn.Node.IsShown, 5);
        game.Tap(bonus.closeBtn.Node);
        var toStore = Film(game, store, until: () => !bonus.Exists(), seconds: 6);

        Assert.False(reveal.Exists());
        Assert.InRange(toRewards.Max(), 0, Unseen);
        Assert.InRange(toBonus.Max(), 0, Unseen);
        ComesBackOnceAndGently(toStore);
    }

    /// <summary>The gifts for time played: the claim's offer hands over to its rewards, which fade into the gifts' page.</summary>
    [Fact]
    public void TheTimePlayedOfferHandsOverToItsRewards()
    {
        var game = Driver.Launch(Saves.After(7));
        game.State.onLineData.time = OnlineSteps.Today[0].time;
        game.Tap(game.Find<onLineUI>()!.AllUI);
        var page = game.WaitFor<onLinePriceUI>();
        game.Tap(page.takeBtn.Node);
        var offer = game.WaitFor<onlineDoubleUI>();
        game.WaitUntil(() => IsWhole(offer), 2);

        game.Tap(offer.takeBtn.Node);
        var toRewards = Film(game, page.Node, until: () => game.Find<UIAwardView>() is { } award && IsWhole(award));
        var rewards = game.Find<UIAwardView>()!;
        game.WaitUntil(() => rewards.closeBtn.Node.IsShown, 5);
        game.Tap(rewards.closeBtn.Node);
        var toPage = Film(game, page.Node, until: () => !rewards.Exists());

        Assert.InRange(toRewards.Max(), 0, Unseen);
        ComesBackOnceAndGently(toPage);
    }

    /// <summary>
    /// Over the fight, a card held for a second pick and then taken alone hands over to its level-up: the fight shows
    /// no more between the two than through the veil of either.
    /// </summary>
    [Fact]
    public void TheSecondPickHandsOverToTheLevelUpWithoutShowingTheFight()
    {
        var fight = new Fight();
        var game = fight.Game;
        fight.Set.userData.canChooseOne = 5;
        fight.Battle.OpenPerkChoice(new HardAndChoose(), null, () => { });
        var choice = game.WaitFor<chooseUI>();
        game.Wait(1);
        game.Tap(choice.allItem[1].takeBtn.Node);
        game.WaitUntil(() => choice.CloseMeBtn.Node.IsShown, 5);
        game.Wait(0.6f);
        var underOne = Through(game, fight.Battle.allUI);

        game.Tap(choice.CloseMeBtn.Node);
        var film = Film(
            game,
            fight.Battle.allUI,
            until: () => game.Find<doubleChooseUI>() is { } offer && IsWhole(offer)
        );

        Assert.InRange(film.Max(), 0, underOne + Unseen);
    }

    /// <summary>
    /// A pop-up that opens over one that stays dims it over a few frames, as any pop-up dims the screen it opens over,
    /// rather than cutting it away in one.
    /// </summary>
    [Theory]
    [InlineData("the sign-in's reward")]
    [InlineData("a chest's prize")]
    [InlineData("the time-played offer")]
    public void APopUpOverOneThatStaysDimsItAsAnyPopUpDimsTheScreen(string popUp)
    {
        var (game, beneath, press, opened) = OverOneThatStays(popUp);
        game.WaitUntil(() => IsWhole(beneath), 2);

        game.Tap(press);
        var film = Film(game, beneath.Node, until: () => opened() is { } over && IsWhole(over));

        for (var i = 1; i < film.Count; i++)
            Assert.True(film[i] <= film[i - 1] + 0.001f, $"it brightens at frame {i} of {film.Count}");
        Assert.InRange(film.Count(through => through is > Unseen and < 0.98f), 4, 20);
    }

    static (Driver, Component Beneath, Node Press, Func<Component?> Opened) OverOneThatStays(string popUp)
    {
        switch (popUp)
        {
            case "the sign-in's reward":
            {
                var game = Driver.Launch(Saves.After(9));
                game.State.siginData.siginDay = 0;
                game.Set.mainManager.OpenSiginPage();
                var signIn = game.WaitFor<siginUI>();
                return (game, signIn, signIn.takeBtn.Node, game.Find<UIAwardView>);
            }
            case "a chest's prize":
            {
                var (game, victory) = Won(withChests: true);
                game.Tap(victory.BtnNode);
                var rewards = game.WaitFor<UIAwardView>();
                game.WaitUntil(() => rewards.closeBtn.Node.IsShown, 5);
                game.Tap(rewards.closeBtn.Node);
                var chests = game.WaitFor<freePriceUI>();
                game.WaitUntil(() => !rewards.Exists(), 2);
                var plain = chests.allItem.First(chest => !chest.adIcon.Active);
                return (game, chests, plain.takeBtn.Node, game.Find<UIAwardView>);
            }
            default:
            {
                var game = Driver.Launch(Saves.After(7));
                game.State.onLineData.time = OnlineSteps.Today[0].time;
                game.Tap(game.Find<onLineUI>()!.AllUI);
                var page = game.WaitFor<onLinePriceUI>();
                return (game, page, page.takeBtn.Node, game.Find<onlineDoubleUI>);
            }
        }
    }

    /// <summary>A victory whose bonus bar runs.</summary>
    internal static (Driver, gameOverWin) Won(bool withChests)
    {
        var game = VictoryTests.Battle(3, [new(AllObject.Coin, 10)]);
        game.Set.nowMapConfig.haveOpenBox = withChests;
        var battle = game.Set.gameManager!;
        var victory = battle.winUI.Create<gameOverWin>(battle.UINode);
        victory.SetUIState(game.Set.mapIndex, 0);
        game.Wait(1.2f);
        return (game, victory);
    }

    /// <summary>How much of <paramref name="beneath"/> shows at each frame, until <paramref name="until"/>.</summary>
    static List<float> Film(Driver game, Node beneath, Func<bool> until, Action? alsoBeneath = null, float seconds = 3)
    {
        List<float> film = [Through(game, beneath)];
        for (var waited = 0f; !until(); waited += World.FrameSeconds)
        {
            Assert.True(waited < seconds, $"still waiting after {seconds} s");
            game.Tick();
            film.Add(Through(game, beneath));
            alsoBeneath?.Invoke();
        }
        return film;
    }

    /// <summary>
    /// The screen stays hidden until the last pop-up leaves, and then comes back over a few frames, never to be hidden
    /// again on the way.
    /// </summary>
    static void ComesBackOnceAndGently(List<float> film)
    {
        var rise = film.FindIndex(through => through > Unseen);
        Assert.True(rise >= 0, "it never came back");
        for (var i = rise + 1; i < film.Count; i++)
            Assert.True(
                film[i] >= film[i - 1] - 0.001f,
                $"it blinks at frame {i} of {film.Count}: {film[i - 1]}, {film[i]}"
            );
        Assert.InRange(film.Count(through => through is > Unseen and < 0.98f), 4, 30);
        Assert.True(film[^1] > 0.98f);
    }

    /// <summary>Its veil has come in.</summary>
    static bool IsWhole(Component popUp) => DrawnOpacity(popUp.Node.Children[0]) >= 1;

    /// <summary>
    /// How much of <paramref name="beneath"/> shows through at the middle of the screen: what every flat sheet drawn
    /// after it, a veil or a backdrop, lets through.
    /// </summary>
    static float Through(Driver game, Node beneath)
    {
        var middle = game.World.Viewport.Size / 2;
        var canvases = game
            .World.Stage.Root.All<Canvas>()
            .Where(canvas => canvas.Node.IsShown)
            .OrderBy(canvas => canvas.Order);
        var (through, isAfter) = (1f, false);
        foreach (var node in canvases.SelectMany(canvas => canvas.Node.Tree()))
        {
            if (node == beneath)
                isAfter = true;
            if (!isAfter || node.IsWithin(beneath) || !node.IsShown)
                continue;
            if (node.Find<Image>() is { Picture: null, Sprite: null } sheet && node.ScreenRect.Contains(middle))
                through *= 1 - sheet.Alpha * DrawnOpacity(node);
        }
        return through;
    }

    static float DrawnOpacity(Node node) => node.Opacity * (node.Parent is { } parent ? DrawnOpacity(parent) : 1);
}
