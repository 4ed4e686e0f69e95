namespace Coverline.Playtest;

/// <summary>How the bot gets through the screens that open during a battle.</summary>
static class BattlePopUps
{
    /// <summary>Taps its way through the topmost screen. While this answers true, the bot doesn't fight.</summary>
    public static bool Answer(Driver game, Thumb thumb, Node popUps)
    {
        if (popUps.Children.Reverse().Select(WayOut).FirstOrDefault(button => button is not null) is not { } choice)
            return false;

        thumb.Lift();
        game.Wait(Marksman.ReactionSeconds);
        if (choice.IsShown)
            thumb.Tap(choice);
        return true;
    }

    /// <summary>What a player who wants to win would tap on that screen. A new screen gets a line here.</summary>
    static Node? WayOut(Node screen) =>
        screen.Find<tipsUI>()?.noButton
        ?? TakeCard(screen.Find<chooseUI>())
        ?? screen.Find<doubleChooseUI>()?.doubleTakeBtn
        ?? screen.Find<ChooseOne>()?.yesBtn;

    /// <summary>Any card that can still be taken: a second one too, while the day's bonus picks last.</summary>
    static Node? TakeCard(chooseUI? perks) => perks?.allItem.FirstOrDefault(card => card.takeBtn.Node.IsShown)?.takeBtn;
}
