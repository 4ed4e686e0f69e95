namespace Coverline.Game;

// The links to the menu and to what it creates. A link outlives its scene, so test it with Exists() from outside.
public sealed partial class GameSet
{
    public const string MenuScene = "Main";

    public MainManager mainManager;
    public offLineManager? offLineManager;

    /// <summary>The root canvas of the menu or of the battle, whichever began last.</summary>
    public Canvas? mainCanvas;

    public static bool IsInMenu => Scenes.ActiveName == MenuScene;
}
