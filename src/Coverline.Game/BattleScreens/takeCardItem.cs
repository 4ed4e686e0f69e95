namespace Coverline.Game;

/// <summary>One card of the card draw: a prize on its face, a pattern on its back.</summary>
public sealed class takeCardItem : Component
{
    const float RestScale = 0.8f;
    const float HalfTurn = 0.2f;

    public Node onNode;
    public Node offNode;
    public takePriceItem price;
    public Button btn;

    /// <summary>The prize, once dealt.</summary>
    public Price? priceData;

    /// <summary>What a tap does, once the card can be tapped.</summary>
    public Action? call;

    /// <summary>A bonus button of its own, which this draw never shows.</summary>
    public Node adButton;
    public takeCardUI? father;
    public Image back;
    public Node NBTips;

    /// <summary>The sound of a card turning over.</summary>
    public AudioClip turn;

    /// <summary>Deals it face up, not yet to be tapped.</summary>
    public void SetUIState(Price targetPrice, Action callFun, takeCardUI father)
    {
        adButton.Active = false;
        (priceData, this.father, call) = (targetPrice, father, callFun);
        price.SetUIState(targetPrice, showLevel: true, showNum: true);
        onNode.Active = true;
        offNode.Active = false;
        Node.LocalScale = new Vector3(RestScale);
        btn.OnClick = null;
    }

    /// <summary>Face down: it narrows to an edge, and opens again showing its back.</summary>
    public void CloseAni() => Turn(face: false, width: new(0, 1, 1), end: RestScale);

    /// <summary>Face up, a little larger than it lay.</summary>
    public void OpenAni() => Turn(face: true, width: new(0, 1.2f, 1.2f), end: 1);

    public void OpenCall()
    {
        adButton.Active = false;
        btn.OnClick = () =>
        {
            call?.Invoke();
            Analytics.Send(GameSet.instance.IsNewPlayer ? "ad_new_takeCard_show" : "ad_old_takeCardshow");
        };
    }

    void Turn(bool face, Vector3 width, float end)
    {
        Sfx.Play(turn);
        onNode.Active = !face;
        offNode.Active = face;
        Tween
            .Sequence(Node)
            .Then(Node.ScaleTo(width, HalfTurn))
            .Call(() =>
            {
                onNode.Active = face;
                offNode.Active = !face;
            })
            .Then(Node.ScaleTo(end, HalfTurn));
    }
}
