namespace Coverline.Game;

// The links to the widgets that every scene shares.
public sealed partial class GameSet
{
    public audioManager? audioManager;

    /// <summary>The open reward pop-up.</summary>
    public UIAwardView? uIAwardView;

    /// <summary>The loading screen, while one is up.</summary>
    public UILoad? onlyOne;
}
