namespace Coverline.Game;

/// <summary>Takes the reached steps of the rewards for time played, once or, as a bonus, twice.</summary>
public sealed class onlineDoubleUI : MenuScreen
{
    const string Offer = "onLineDouble";

    public Node allUI;
    public Button takeBtn;
    public Node priceNode;

    /// <summary>Runs when the rewards have been shown.</summary>
    public Action? call;
    public List<Price> give = [];

    readonly Once granting = new();
    int lastStep;

    protected override void OnCreate()
    {
        Advert.Shown(Offer);
        Sfx.Play(Set.matter.toastDefault);
        allUI.PopIn();
        takeBtn.Node.Active = true;
    }

    /// <param name="lastStep">The last step that this claim takes, which is saved with its rewards.</param>
    public void SetUIState(List<Price> priceData, int lastStep, Action callFun)
    {
        (call, give, this.lastStep) = (callFun, priceData, lastStep);
        ShowRewards(give, priceNode);
    }

    public void Take()
    {
        if (!granting.Claim())
            return;
        Sfx.Click();
        Pay(give);
    }

    public void ADDoubleTake()
    {
        if (!granting.Claim())
            return;

        Advert.Clicked(Offer);
        Sfx.Click();
        Advert.Grant(() =>
        {
            Analytics.Send($"ad_*_{Offer}_complect");
            Pay([.. give.Select(price => price.WithAmount(price.num * 2))]);
        });
    }

    /// <summary>The rewards and the steps they are for are saved together, so that no step is paid twice.</summary>
    void Pay(List<Price> rewards)
    {
        foreach (var price in rewards)
            Set.AddPrice(price);
        State.onLineData.takeIndex = lastStep;
        Menu.RefreshStatusBar();
        Set.SaveUserData();
        // The rewards take its place, known to be leaving as they open, so that the page never shows between.
        Node.Destroy();
        UIAwardView.Show(rewards, Menu.TopUINode, call);
    }
}
