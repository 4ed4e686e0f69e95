namespace Coverline.Game;

/// <summary>The nine chests that some maps offer after their rewards are taken.</summary>
public interface IChestPick
{
    /// <summary>Runs <paramref name="call"/> once, as the player leaves.</summary>
    void SetUIState(Action call);
}
