namespace Coverline.Playtest;

/// <summary>
/// A new player from an empty save, who taps just what the guide lights and otherwise plays on: the battle at hand,
/// the way out of each pop-up, the next level's fight button. It never spends and never upgrades of its own accord.
/// </summary>
public sealed class NewPlayer(Driver game)
{
    /// <summary>Long enough to read a line that has been typed.</summary>
    const float ReadingSeconds = 0.6f;

    const float StallSeconds = 90;

    /// <summary>The names of the buttons that leave a pop-up without spending anything.</summary>
    static readonly string[] WaysOut = ["close", "levelUp.close", "rental.decline", "noThanks", "offTime.take"];

    /// <summary>The text keys of her lines.</summary>
    static readonly string[] Keys = [.. Enumerable.Range(1, 40).Select(n => $"teach{n}"), "teach.legendChest"];

    BattleBot? bot;
    float idle;

    /// <summary>The text keys of the guide's lessons, in the order she gave them.</summary>
    public List<string> Lessons { get; } = [];

    /// <summary>Runs as each lesson's light is about to be tapped, with the lesson's text key.</summary>
    public Action<string>? BeforeTap { get; init; }

    /// <summary>
    /// Runs on the battle tab, with no guide about, before the fight button; true when it did something else instead.
    /// </summary>
    public Func<bool>? BeforeFight { get; init; }

    /// <summary>Runs as each battle's bot takes over, before its first move.</summary>
    public Action<BattleBot>? Enlisted { get; init; }

    /// <summary>Runs once as each battle is decided, with the bot that fought it.</summary>
    public Action<BattleBot>? Decided { get; init; }

    string? shownBeforeTap;
    BattleBot? decided;

    GameSet Set => game.Set;

    public void PlayUntil(Func<bool> done, float patience)
    {
        for (var waited = 0f; !done(); waited += World.FrameSeconds)
        {
            if (waited > patience)
                throw new PlaytestFailedException(
                    $"Gave up after {patience} s, having had the lessons {string.Join(", ", Lessons)}."
                );
            Step();
        }
    }

    void Step()
    {
        // A guide that a pop-up covers waits for it to be answered.
        if (game.All<teachUI>().LastOrDefault() is { } guide && guide.headIma.Parent!.Opacity > 0)
            Follow(guide);
        else if (Set.gameManager.Exists())
            Fight();
        else if (Set.mainManager.Exists() && !UILoad.IsBusy)
            Browse();
        else
            game.Tick();
    }

    void Follow(teachUI guide)
    {
        Note(guide.showLab.Text);
        if (BattlePopUps.Lit(guide) is { } light && guide.canClose && game.CanTap(light))
        {
            game.Wait(ReadingSeconds);
            if (Lessons.LastOrDefault() is { } lesson && lesson != shownBeforeTap)
            {
                shownBeforeTap = lesson;
                BeforeTap?.Invoke(lesson);
            }
            // Meanwhile a pop-up may have come over it.
            if (game.CanTap(light))
                game.Tap(light);
            idle = 0;
        }
        else
        {
            Stall();
            game.Tick();
        }
    }

    void Note(string line)
    {
        if (line == "")
            return;
        var key = Keys.FirstOrDefault(key => Set.Text(key) == line);
        if (key is not null && Lessons.LastOrDefault() != key)
            Lessons.Add(key);
    }

    void Fight()
    {
        if (bot is null || bot.IsOver && !Set.gameManager.Exists())
        {
            bot = new BattleBot(game);
            Enlisted?.Invoke(bot);
        }
        bot.Step();
        if (bot.IsOver && bot != decided)
        {
            decided = bot;
            Decided?.Invoke(bot);
        }
        idle = 0;
    }

    void Browse()
    {
        bot = null;
        var menu = Set.mainManager;
        if ((TopScreen(menu.TopUINode) ?? TopScreen(menu.UINode)) is { } popUp)
        {
            // A pop-up that is still coming in is waited for.
            if (WayOut(popUp) is { } button && game.CanTap(button))
                game.Tap(button);
        }
        else if (Set.fightUI is { } tab && game.CanTap(tab.playBtn.Node))
        {
            if (game.Find<teachUI>() is not null || BeforeFight?.Invoke() != true)
                game.Tap(tab.playBtn.Node);
        }
        else if (Set.fightUI is null)
            game.Tap(menu.gkBtn.Node);
        Stall();
        game.Wait(ReadingSeconds);
    }

    static Node? TopScreen(Node layer) => layer.Children.LastOrDefault(screen => screen.IsShown && !screen.IsDoomed);

    /// <summary>The way out of a pop-up, once it can be taken.</summary>
    static Node? WayOut(Node screen)
    {
        if (screen.Find<UIAwardView>() is { } rewards)
            return rewards.noBtn.Node.IsShown ? rewards.noBtn.Node : rewards.closeBtn.Node;
        // The chest reveal goes on at a tap anywhere.
        if (screen.Find<openBoxAni>() is not null)
            return screen.All<Button>().FirstOrDefault(button => button.Node.IsShown)?.Node;
        if (screen.Find<tipsUI>() is { } question)
            return question.noButton.Node.IsShown ? question.noButton.Node : question.yesButton.Node;
        return screen
            .All<Button>()
            .FirstOrDefault(button => button.Node.IsShown && WaysOut.Contains(button.Node.Name))
            ?.Node;
    }

    /// <summary>The screens that are open, for the report of a stall.</summary>
    string Screens() =>
        Set.mainManager.Exists()
            ? string.Join(
                ", ",
                Set.mainManager.TopUINode.Children.Concat(Set.mainManager.UINode.Children)
                    .Where(screen => screen.IsShown)
                    .Select(screen => screen.Name)
            )
            : "";

    void Stall()
    {
        idle += World.FrameSeconds;
        if (idle > StallSeconds)
            throw new PlaytestFailedException(
                $"Nothing to do for {StallSeconds} s in {game.World.Stage.Scene.Name} under [{Screens()}], after {string.Join(", ", Lessons)}."
            );
    }
}
