namespace Coverline.Game;

/// <summary>The level-up pop-up. It only shows the rewards, which are granted before it opens.</summary>
public sealed class takePriceUI : MenuScreen
{
    public Node allUI;
    public Node ItemUI;

    readonly Once closing = new();
    Action? call;

    protected override void OnCreate() => allUI.PopIn();

    public void SetUIState(List<Price> allPrice, Action? call)
    {
        this.call = call;
        ShowRewards(allPrice, ItemUI);
    }

    public void CloseMe()
    {
        if (!closing.Claim())
            return;
        Sfx.Click();
        call?.Invoke();
        Node.Destroy();
    }
}
