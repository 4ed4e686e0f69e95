namespace Coverline.Game;

/// <summary>
/// The victory screen. It lists the battle's rewards and offers two ways to take them: the take button, which grants
/// them three or two times while its bar runs down and once after, or the card draw, which comes first and then grants
/// them once.
/// </summary>
public sealed class gameOverWin : GameOverScreen
{
    const string Offer = "GameWinMoreTake";
    const float BarSeconds = 1.5f;
    static readonly Color OfferInk = new(128 / 255f, 0, 0);

    public Node moreBtn;
    public Node takeBtn;
    public Label moreTakeText;

    /// <summary>The card draw needs the bonus offer; the first victory's draw doesn't.</summary>
    public bool needAD = true;
    public Template takeCardUI;
    public Image barImage;
    public Label barShow;
    public Node BtnNode;
    public int takeMul = 1;
    public List<Node> allNeedHide = [];
    public Image btnIma;
    public Label btnLab;

    readonly Once drawing = new();
    Sequence? bar;

    protected override void OnCreate()
    {
        base.OnCreate();
        var offersCards = State.playIndex % Set.matter.takeCardConfig.level == 0 || Set.mapIndex == 0;
        moreBtn.Active = offersCards;
        takeBtn.Active = !offersCards;
        if (offersCards)
            return;

        SetTakeBtnAni();
        Advert.Shown(Offer);
    }

    public void SetUIState(int BigLevelIndex, int SmallLevelIndex)
    {
        ShowBattle(BigLevelIndex, SmallLevelIndex);
        SendOutcome("success");
        if (!State.teachData.overTake)
        {
            needAD = false;
            Battle.OpenTutorial(AllTeach.kind7);
            Set.teachUseCall = TakeMorePrice;
            State.teachData.overTake = true;
            Set.SaveUserData();
        }
        else
        {
            needAD = true;
            Advert.Shown("levelsuccess");
        }
        State.GameLoss = 0;
        Set.SaveUserData();
        moreTakeText.Text = Set.Text("gameover3");

        allPrice.AddRange(Rewards(SmallLevelIndex));
        foreach (var price in allPrice)
            BornItem(price, needMoreTips: false);
    }

    /// <summary>Each point's loot, the first maps' tickets and the level's own rewards, as new entries.</summary>
    static List<Price> Rewards(int reached)
    {
        var loot = PointsOfLoot(reached + 1);
        SetTickets(loot);
        loot.AddRange(LevelRewards(Set.mapIndex));

        List<Price> copies = [.. loot.Select(price => price.WithAmount(price.num))];
        // A gun's own chips are a range: from its level up to one fewer than its amount.
        foreach (var chips in copies.Where(price => price.kind == AllObject.ChipByGun))
            chips.num = Rng.Range(chips.level, chips.num);
        return copies;
    }

    /// <summary>The take button. While the bar runs it is the bonus offer.</summary>
    public void Take()
    {
        if (!taking.Claim())
            return;

        if (takeMul == 1)
        {
            Sfx.Click();
            Grant(allPrice);
            CheckFreeBox();
            return;
        }

        bar?.Kill();
        BtnNode.KillTweens();
        Advert.Offer(Offer, TakeMany);
    }

    /// <summary>The bonus: the whole list, as many times as the bar showed, in one pop-up.</summary>
    void TakeMany()
    {
        Analytics.Send($"ad_*_{Offer}_complect");
        Sfx.Click();
        List<Price> shown = [.. Enumerable.Range(0, takeMul).SelectMany(_ => allPrice)];
        Grant(shown);
        UIAwardView.Show(shown, Battle.UINode, CheckFreeBox);
    }

    /// <summary>The card draw, then the rewards.</summary>
    public void TakeMorePrice()
    {
        if (taking.IsSpent || !drawing.Claim())
            return;

        Sfx.Click();
        moreBtn.Active = false;
        takeCardUI
            .Create<takeCardUI>(Battle.UINode)
            .SetUIState(
                () =>
                {
                    if (!UILoad.IsBusy)
                        Take();
                },
                Free: !needAD
            );
    }

    /// <summary>The nine chests on a map that has them; then the menu.</summary>
    public static void CheckFreeBox() => ThroughChestPick(ReturnToMenu);

    /// <summary>Three seconds from three times to once.</summary>
    public void SetTakeBtnAni()
    {
        SetTakeBtnState(false);
        BtnNode.LocalScale = new(1.5f);
        (barShow.Text, barImage.Fill, takeMul) = ("x3", 1, 3);
        Tween.Sequence(BtnNode).Then(BtnNode.ScaleTo(1.4f, 0.1f)).Then(BtnNode.ScaleTo(1.5f, 0.1f));

        bar = Tween
            .Sequence(this)
            .Then(barImage.FillTo(0.5f, BarSeconds).Eased(Ease.Linear))
            .Call(() =>
            {
                (takeMul, barShow.Text, barImage.Fill) = (2, "x2", 0.5f);
                Tween.Sequence(BtnNode).Then(BtnNode.ScaleTo(1.15f, 0.2f)).Then(BtnNode.ScaleTo(1.25f, 0.2f));
            })
            .Then(barImage.FillTo(0, BarSeconds).Eased(Ease.Linear))
            .Call(() =>
            {
                (takeMul, barShow.Text, barImage.Fill) = (1, "x1", 0);
                SetTakeBtnState(true);
                Tween.Sequence(BtnNode).Then(BtnNode.ScaleTo(0.9f, 0.2f)).Then(BtnNode.ScaleTo(1, 0.2f));
            });
    }

    public void SetTakeBtnState(bool isDone)
    {
        foreach (var node in allNeedHide)
            node.Active = !isDone;
        btnIma.Node.Active = !isDone;
        btnLab.Text = Set.Text(isDone ? "matter42" : "gameover4");
        btnLab.Color = isDone ? Color.White : OfferInk;
    }
}
