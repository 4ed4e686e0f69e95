namespace Coverline.Game;

/// <summary>The menu's chests. Each is revealed in its own look, so the player sees the chest that was opened.</summary>
public enum AllChest
{
    /// <summary>The missions' daily chest.</summary>
    mission,
    legend,
    free,
}
