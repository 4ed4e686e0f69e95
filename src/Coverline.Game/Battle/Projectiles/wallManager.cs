namespace Coverline.Game;

/// <summary>A wall that the soldier hides behind. Its node is the middle of the wall, where gunmen aim.</summary>
public sealed class wallManager : Component
{
    /// <summary>How many bullets have struck it.</summary>
    public int hitIndex;

    public void HitMe() => hitIndex++;
}
