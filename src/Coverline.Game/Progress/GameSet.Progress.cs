namespace Coverline.Game;

// The progression screens that others reach.
public sealed partial class GameSet
{
    /// <summary>The missions pop-up, while it is open. The tutorial points at its first claim.</summary>
    public missionPage? missionPage;

    /// <summary>The talent tab, while it is open. The tutorial presses its buy button.</summary>
    public TalentUI? talentUI;
}
