namespace Coverline.Game;

/// <summary>A page, pop-up or panel of the menu scene.</summary>
public abstract class MenuScreen : Component
{
    protected static GameSet Set => GameSet.instance;
    protected static UserData State => Set.userData;
    protected static MainManager Menu => Set.mainManager;

    /// <summary>Fills a row with one icon for each reward, in place of those it had.</summary>
    protected static void ShowRewards(IEnumerable<Price> rewards, Node row, float scale = 1)
    {
        row.DestroyChildren();
        foreach (var reward in rewards)
            takePriceItem.Create(reward, row).Scaled(scale);
    }
}
