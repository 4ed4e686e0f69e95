namespace Coverline.Playtest;

/// <summary>
/// Looks for the way back to the menu from wherever the game is, by pointer, as a lost player would: the way out of
/// each pop-up, the pause and its quit in a battle, and a fight to the end where there is no pause.
/// </summary>
sealed class WayHome(Driver game, Random random)
{
    /// <summary>Game seconds after which the menu counts as out of reach.</summary>
    const float Patience = 600;

    /// <summary>The names of the buttons that leave a screen, the surest first.</summary>
    static readonly string[] WaysOut =
    [
        "close",
        "no",
        "noThanks",
        "rental.decline",
        "levelUp.close",
        "end.toMenu",
        "pause.quit",
        "collect",
        "offTime.take",
        "online.take",
        "sigin.claim",
        "teach.next",
        "yes",
    ];

    /// <summary>Game seconds that a screen is given to pop in before it counts as offering nothing.</summary>
    const float OpeningPatience = 1;

    BattleBot? bot;
    Node? opening;
    double openingSeen;

    GameSet Set => game.Set;

    /// <summary>On the menu's scene, its page in sight, with nothing over it and nothing on its way.</summary>
    public bool IsHome =>
        game.World.Stage.Scene.Name == "Main"
        && Set.mainManager.Exists()
        && !UILoad.IsBusy
        && TopScreen(Set.mainManager.TopUINode) is null
        && TopScreen(Set.mainManager.UINode) is null
        && Set.mainManager.UINodeUnder.Children.Any(page => page.IsShown);

    /// <summary>Throws when the menu can't be reached.</summary>
    public void Go()
    {
        // Counted in frames ticked, since a step may wait many of them.
        var began = Time.Frame;
        while (!IsHome)
        {
            if ((Time.Frame - began) * World.FrameSeconds > Patience)
                throw new PlaytestFailedException(
                    $"A dead end: the menu was out of reach for {Patience} s, {Where()}, where {Offered()}."
                );
            Step();
        }
        bot = null;
    }

    /// <summary>The scene and the screens that are open, for a report.</summary>
    public string Where()
    {
        var scene = game.World.Stage.Scene.Name;
        Node?[] layers =
            Set.mainManager.Exists() ? [Set.mainManager.UINode, Set.mainManager.TopUINode]
            : Set.gameManager.Exists() ? [Set.gameManager.UINode]
            : [];
        var open = layers.SelectMany(layer => layer!.Children).Where(screen => screen.IsShown && !screen.IsDoomed);
        return $"in {scene} under [{string.Join(", ", open.Select(screen => screen.Name))}]";
    }

    /// <summary>What can be pressed, and what the guide says, for the report of a dead end.</summary>
    string Offered()
    {
        var buttons = game.All<Pressable>()
            .Where(target => game.CanTap(target.Node))
            .Select(target => target.Node.Name);
        var guide = game.Find<teachUI>() is { } shown ? $"the guide says '{shown.showLab.Text}' and " : "";
        return $"{guide}these can be tapped: {string.Join(", ", buttons)}";
    }

    void Step()
    {
        if (Set.gameManager.Exists() && game.World.Stage.Scene.Name == "Game")
            LeaveBattle(Set.gameManager);
        else if (Set.mainManager.Exists() && !UILoad.IsBusy)
            CloseMenuScreens(Set.mainManager);
        else
            game.Tick();
    }

    void LeaveBattle(GameManager battle)
    {
        if (TopScreen(battle.UINode) is { } screen && Tappable(screen) is { Count: > 0 } buttons)
        {
            // A guide that lights a button lets nothing else be pressed.
            if (screen.Find<teachUI>() is { } guide && BattlePopUps.Lit(guide) is { } light)
                TapIfReachable(light);
            else
                TapIfReachable(WayOutOf(buttons) ?? random.GetItems([.. buttons], 1)[0]);
        }
        else if (TopScreen(battle.UINode) is { } opening && IsOpening(opening))
        {
            // Its buttons take no press while it pops in; the pause or the fight beneath would undo it.
            game.Tick();
            return;
        }
        else if (game.CanTap(battle.SetBtn))
        {
            TapIfReachable(battle.SetBtn);
        }
        else
        {
            // No pause, as in the first battle: it has to be fought to its end.
            bot ??= new BattleBot(game, random.Next());
            bot.Step();
            return;
        }
        game.Wait(0.3f);
    }

    void CloseMenuScreens(MainManager menu)
    {
        var screen = TopScreen(menu.TopUINode) ?? TopScreen(menu.UINode);
        if (screen is null)
        {
            // Only a page can be missing now; the battle tab's button brings one.
            TapIfReachable(menu.gkBtn.Node);
        }
        else if (screen.Find<teachUI>() is { } guide && BattlePopUps.Lit(guide) is { } light)
        {
            TapIfReachable(light);
        }
        else if (Tappable(screen) is { Count: > 0 } buttons)
        {
            TapIfReachable(WayOutOf(buttons) ?? random.GetItems([.. buttons], 1)[0]);
        }
        game.Wait(0.3f);
    }

    /// <summary>A screen with buttons, none of which takes a tap yet, for at most a second after it is first seen.</summary>
    bool IsOpening(Node screen)
    {
        if (screen != opening)
            (opening, openingSeen) = (screen, Time.Now);
        return Time.Now - openingSeen < OpeningPatience && screen.All<Pressable>().Any(button => button.Node.IsShown);
    }

    void TapIfReachable(Node node)
    {
        if (game.CanTap(node))
            game.Tap(Driver.PointOf(node));
    }

    List<Node> Tappable(Node screen) =>
        [.. screen.All<Pressable>().Select(target => target.Node).Where(node => game.CanTap(node))];

    /// <summary>Sometimes none is taken, so that a screen whose way out leads in a circle is left another way.</summary>
    Node? WayOutOf(List<Node> buttons)
    {
        if (random.Next(4) == 0)
            return null;
        foreach (var name in WaysOut)
            if (buttons.Find(button => button.Name == name) is { } way)
                return way;
        return null;
    }

    /// <summary>The topmost screen of a layer; a message that floats by is none.</summary>
    static Node? TopScreen(Node layer) =>
        layer.Children.LastOrDefault(screen =>
            screen.IsShown && !screen.IsDoomed && screen.Find<toast>() is null && screen.Find<UILoad>() is null
        );
}
