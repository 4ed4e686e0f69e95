namespace Coverline.Game;

/// <summary>
/// The level-up pop-up. It only shows the rewards, which are granted before it opens; the status bar counts them as
/// the player takes them.
/// </summary>
public sealed class takePriceUI : MenuScreen
{
    public Node allUI;
    public Node ItemUI;

    readonly Once closing = new();
    Action? call;
    List<Price> rewards = [];

    protected override void OnCreate() => allUI.PopIn();

    public void SetUIState(List<Price> allPrice, Action? call)
    {
        (this.call, rewards) = (call, allPrice);
        ShowRewards(allPrice, ItemUI);
    }

    /// <summary>How much of <paramref name="kind"/> it has paid that is not yet taken.</summary>
    public int Untaken(AllObject kind) => closing.IsSpent ? 0 : Price.Total(rewards, kind);

    public void CloseMe()
    {
        if (!closing.Claim())
            return;
        Sfx.Click();
        Menu.userDataUI.ShowBalances();
        Node.Get<HandsOver>().Leave(call);
    }
}
