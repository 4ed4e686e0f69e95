namespace Coverline.Game;

/// <summary>
/// The card draw after a victory: three prizes face up, the best of them shown above. Started, they turn over, are
/// shuffled, and the one card that the player taps is turned back and won.
/// </summary>
public sealed class takeCardUI : BattleComponent
{
    const string Offer = "takeCard";
    const float TurnSeconds = 0.5f;
    const float SwapSeconds = 0.13f;
    const float SecondsBeforePrize = 0.3f;

    /// <summary>Swap k exchanges the places of cards A[k] and B[k]. After all of them every card is back home.</summary>
    static readonly int[] AList = [0, 1, 2, 0, 2, 1, 1, 0, 2, 0, 1, 2, 0, 2, 1, 1, 0, 2];
    static readonly int[] BList = [2, 0, 1, 1, 0, 0, 2, 1, 1, 2, 0, 1, 1, 0, 0, 2, 1, 1];

    public List<takeCardItem> allCard = [];
    public Node allUI;

    /// <summary>The best prize, over the cards.</summary>
    public takePriceItem price;
    public Node noBtn;

    /// <summary>Asks for a card once they can be tapped.</summary>
    public Node takeTips;
    public Action? call;
    public Button ADBtn;

    /// <summary>The bonus mark of the start button, which a free draw doesn't show.</summary>
    public Node ADNode;

    /// <summary>The back of the card that holds the best prize, so that a sharp eye can follow it.</summary>
    public Sprite bestPriceBack;
    public bool isFree;

    readonly Once starting = new();
    readonly Once choosing = new();
    readonly Once closing = new();

    /// <summary>Where each place is, and which place each card is in.</summary>
    Vector3[] places = [];
    int[] placeOf = [];

    protected override void OnCreate()
    {
        takeTips.Active = false;
        Play(Set.matter.toastDefault);
        allUI.PopIn();
        ADBtn.Node.Active = true;
        this.ShowLater(noBtn, isOver: () => starting.IsSpent);
        Advert.Shown(Offer);
    }

    /// <summary>Runs <paramref name="callFun"/> once, as it closes. <paramref name="Free"/> draws without the bonus offer.</summary>
    public void SetUIState(Action callFun, bool Free)
    {
        (call, isFree) = (callFun, Free);
        ADNode.Active = !Free;

        var best = NineBox.Draw(Set.matter.chooseCardPoolPlus);
        List<Price> prizes = [best, NineBox.Draw(Set.matter.chooseCardPool), NineBox.Draw(Set.matter.chooseCardPool)];
        price.SetUIState(best, showLevel: true, showNum: true);
        price.qualityIma.Sprite = Set.matter.allQualitySpecial[3];

        places = [.. allCard.Select(card => card.Node.LocalPosition)];
        placeOf = [.. allCard.Select((_, i) => i)];
        var order = GameSet.RandomSortList([0, 1, 2]);
        allCard[order[0]].back.Sprite = bestPriceBack;
        foreach (var (rank, cardIndex) in order.Index())
        {
            var card = allCard[cardIndex];
            card.SetUIState(prizes[rank], () => Choose(card), this);
        }
    }

    public void ADOpen()
    {
        if (!starting.Claim())
            return;
        Advert.Clicked(Offer);
        Play(Set.matter.toastDefault);
        if (isFree)
            DOIt();
        else
            Advert.Grant(() =>
            {
                Analytics.Send($"ad_*_{Offer}_complect");
                DOIt();
            });
    }

    public void CloseMe()
    {
        if (!closing.Claim())
            return;
        Play(Set.matter.toastDefault);
        call?.Invoke();
        Node.Destroy();
    }

    /// <summary>Turns the cards face down and shuffles them.</summary>
    public void DOIt()
    {
        ADBtn.Node.Active = noBtn.Active = false;
        noBtn.LocalScale = Vector3.Zero;
        foreach (var card in allCard)
            card.CloseAni();
        After(TurnSeconds, DoAll);
    }

    /// <summary>The swaps keep their times whatever order they are booked in.</summary>
    public void DoAll()
    {
        foreach (var k in GameSet.RandomSortList(Enumerable.Range(0, AList.Length)))
            After(k * SwapSeconds, () => JumpItem(allCard[AList[k]], allCard[BList[k]]));
        After(
            (AList.Length + 1) * SwapSeconds,
            () =>
            {
                foreach (var card in allCard)
                    card.OpenCall();
                takeTips.Active = true;
            }
        );
    }

    /// <summary>One card arcs over and the other under, and they trade places.</summary>
    public void JumpItem(takeCardItem A, takeCardItem B)
    {
        var (a, b) = (allCard.IndexOf(A), allCard.IndexOf(B));
        var (from, to) = (places[placeOf[a]], places[placeOf[b]]);
        (placeOf[a], placeOf[b]) = (placeOf[b], placeOf[a]);
        Arc(A.Node, from, to, over: true);
        Arc(B.Node, to, from, over: false).OnComplete(() => Play(Set.matter.takeCardAudio));
    }

    /// <summary>The one card tapped is turned and won; the others can't be tapped after it.</summary>
    void Choose(takeCardItem card)
    {
        if (!choosing.Claim())
            return;
        foreach (var each in allCard)
            each.btn.OnClick = null;
        takeTips.Active = false;
        Play(Set.matter.toastDefault);
        card.OpenAni();
        After(
            SecondsBeforePrize,
            () =>
            {
                Set.Grant(card.priceData!);
                UIAwardView.Show([card.priceData!], Battle.UINode, CloseMe);
            }
        );
    }

    static Sequence Arc(Node card, Vector3 from, Vector3 to, bool over)
    {
        card.KillTweens();
        var bend = new Vector3((from.X + to.X) / 2, over ? 300 : -300, 0);
        return Tween
            .Sequence(card)
            .Then(card.DOBezier([from, bend, to, to], SwapSeconds - 0.01f))
            .Then(card.MoveLocalTo(to, 0.01f));
    }
}
