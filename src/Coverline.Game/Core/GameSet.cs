namespace Coverline.Game;

/// <summary>
/// The one object that outlives every scene. It owns the saved state, the tables and the battle being played, and holds
/// the links through which one screen reaches another. Its rules are in the files beside this one, by topic.
/// </summary>
public sealed partial class GameSet
{
    public UserData userData = new();

    /// <summary>Today is the day of the first start.</summary>
    public bool IsNewPlayer;

    /// <summary>The next battle is the tutorial.</summary>
    public bool NeedTeach;

    /// <summary>The page that the menu opens with when it next starts.</summary>
    public AllJump allJump;

    /// <summary>Rewards, already granted, that the menu shows when it next starts.</summary>
    public List<Price> backToMainNeedShow = [];

    /// <summary>What the tutorial runs when its step on the victory screen ends.</summary>
    public Action? teachUseCall;

    public static GameSet instance => World.Current.Get<GameSet>();
}
