namespace Coverline.Playtest;

/// <summary>How the bot gets through the screens that open during a battle and at its end.</summary>
public static class BattlePopUps
{
    /// <summary>Taps its way through the topmost screen. While this answers true, the bot doesn't fight.</summary>
    public static bool Answer(Driver game, Thumb thumb, Node popUps)
    {
        if (popUps.Children.Reverse().Select(WayOut).FirstOrDefault(button => button is not null) is not { } choice)
            return false;

        thumb.Lift();
        game.Wait(Hand.Practised.ReactionSeconds);
        if (game.CanTap(choice))
            thumb.Tap(choice);
        return true;
    }

    /// <summary>What a player who wants to win would tap on that screen. A new screen gets a line here.</summary>
    public static Node? WayOut(Node screen) =>
        screen.Find<tipsUI>()?.noButton.Node
        ?? screen.Find<gameOverRelife>()?.allUI.Find("revive.take")
        ?? (screen.Find<teachUI>() is { } guide ? Lit(guide) : null)
        ?? screen.Find<UIAwardView>()?.closeBtn.Node
        ?? (screen.Find<gameOverBackToMain>() is not null ? screen.Find("end.toMenu") : null)
        ?? (
            screen.Find<gameOverLoss>() is { } defeat
                ? (defeat.moreBtn.Node.IsShown ? defeat.moreBtn.Node : TakeOf(defeat))
                : null
        )
        ?? (
            screen.Find<gameOverWin>() is { } victory
                ? (victory.moreBtn.IsShown ? victory.moreBtn : victory.BtnNode)
                : null
        )
        ?? TakeCard(screen.Find<chooseUI>())
        ?? screen.Find<doubleChooseUI>()?.doubleTakeBtn.Node
        ?? screen.Find<ChooseOne>()?.yesBtn.Node
        ?? screen.Find<changeGunUI>()?.allItem[0].btn2.Node
        ?? (screen.Find<takeCardUI>() is { } draw ? DrawCard(draw) : null)
        ?? (screen.Find<freePriceUI>() is { } chests ? OpenChest(chests) : null)
        ?? (screen.Find<chooseDescUI>() is not null ? screen.Find("close") : null)
        ?? (screen.Find<gameStopUI>() is not null ? screen.Find("pause.resume") : null);

    /// <summary>Any card that can still be taken: a second one too, while the day's bonus picks last.</summary>
    static Node? TakeCard(chooseUI? perks) =>
        perks?.allItem.FirstOrDefault(card => card.takeBtn.Node.IsShown)?.takeBtn.Node;

    /// <summary>Starts the draw, then takes a card once they can be tapped.</summary>
    static Node? DrawCard(takeCardUI draw) =>
        draw.ADBtn.Node.IsShown
            ? draw.ADBtn.Node
            : draw.allCard.FirstOrDefault(card => card.btn.OnClick is not null)?.btn.Node;

    /// <summary>Every chest that it may open, bonus ones first, and then onward.</summary>
    static Node? OpenChest(freePriceUI chests)
    {
        var closed = chests.allItem.Where(cell => cell.hideNode.IsShown && cell.takeBtn.OnClick is not null);
        var chest = closed.FirstOrDefault(cell => cell.adIcon.Active || chests.takeIndex > 0);
        return chest?.takeBtn.Node
            ?? (
                chests.overNode.IsShown ? chests.overNode.Find("chests.go")
                : chests.NoThanksNode.IsShown ? chests.NoThanksNode
                : null
            );
    }

    static Node? TakeOf(gameOverLoss defeat) => defeat.takeText.Node.FindAbove<Button>()?.Node;

    /// <summary>The guide's light that listens: a new player taps just what she lights.</summary>
    public static Node? Lit(teachUI guide) =>
        guide.Node.All<Button>().FirstOrDefault(light => light.Node.IsShown && light.OnClick is not null)?.Node;
}
