namespace Coverline.Game;

/// <summary>Asks for a yes or a no, or only tells something.</summary>
public sealed class tipsUI : Component
{
    public Label message;
    public Button yesButton;
    public Button noButton;
    public Node allUI;

    readonly Once closing = new();

    public static void Ask(string question, Node parent, Action yes) =>
        GameSet.instance.matter.tipUI.Create<tipsUI>(parent).SetUIState(yes, question);

    protected override void OnCreate() => allUI.PopIn();

    /// <summary>"Yes" runs <paramref name="call"/> and leaves the pop-up open; without a call it only closes.</summary>
    public void SetUIState(Action? call, string tips)
    {
        message.Text = tips;
        yesButton.Node.Active = true;
        noButton.Node.Active = call is not null;
        noButton.OnClick = CloseMe;
        if (call is null)
            yesButton.OnClick = CloseMe;
        else
            yesButton.Bind(call);
    }

    public void CloseMe()
    {
        if (!closing.Claim())
            return;
        Sfx.Click();
        Node.Destroy();
    }
}
