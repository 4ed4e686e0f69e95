namespace Coverline.Game;

/// <summary>A page, pop-up or panel of the menu scene.</summary>
public abstract class MenuScreen : Component
{
    protected static GameSet Set => GameSet.instance;
    protected static UserData State => Set.userData;
    protected static MainManager Menu => Set.mainManager;

    /// <summary>Below this size the name under an icon would be too small to read, so it is left out.</summary>
    const float NamedFromScale = 0.8f;

    /// <summary>The least size, as drawn, of an icon's amount and level, however small the icon is.</summary>
    const float LeastDrawnWords = 18;

    /// <summary>Fills a row with one icon for each reward, in place of those it had.</summary>
    protected static void ShowRewards(IEnumerable<Price> rewards, Node row, float scale = 1)
    {
        row.DestroyChildren();
        foreach (var reward in rewards)
            ShowReward(takePriceItem.Create(reward, row), scale);
    }

    protected static void ShowReward(takePriceItem icon, float scale)
    {
        icon.Scaled(scale);
        icon.tips.Node.Active = scale >= NamedFromScale;
        var least = LeastDrawnWords / scale;
        if (icon.num is { } num)
            num.FontSize = Math.Max(num.FontSize, least);
        icon.level.Node.Parent!.LocalScale = new(Math.Max(1, least / icon.level.FontSize));
    }
}
