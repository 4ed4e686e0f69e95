namespace Coverline.Game;

// The progression screens that others reach.
public sealed partial class GameSet
{
    /// <summary>The missions pop-up, while it is open. The tutorial points at its first claim.</summary>
    public missionPage? missionPage;
}
