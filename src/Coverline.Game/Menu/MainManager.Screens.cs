namespace Coverline.Game;

// What start-up and the time keeper ask of the menu's screens. Each gets its body with its screen.
public sealed partial class MainManager
{
    /// <summary>Plays the intro, which ends in a new player's first battle.</summary>
    public void OpenGameAni() { }

    /// <summary>Offers what was earned in <paramref name="allSeconds"/> away.</summary>
    public void OffLineTimeUI(int allSeconds, List<Price> alPrice) { }

    /// <summary>Shows, one after another, whatever waits for a player who is back from a battle.</summary>
    public void CheckAllJump() { }

    /// <summary>Shows which tabs are still locked.</summary>
    public void SetTabBtnState() { }

    /// <summary>Redraws the status bar, which also grants a level-up that is due.</summary>
    public void RefreshStatusBar() { }
}
