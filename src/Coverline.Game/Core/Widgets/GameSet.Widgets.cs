namespace Coverline.Game;

// The links to the widgets that every scene shares.
public sealed partial class GameSet
{
    public audioManager? audioManager;
}
