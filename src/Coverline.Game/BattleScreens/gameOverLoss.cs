namespace Coverline.Game;

/// <summary>
/// The defeat screen. It pays the points that were cleared and a share of the level's experience, and offers the loot
/// of a few more points. A player who keeps losing is offered more, and then shown where to grow stronger.
/// </summary>
public sealed class gameOverLoss : GameOverScreen
{
    const string Offer = "levelfail";
    const int BonusPoints = 3;
    const int HelpingBonusPoints = 10;
    const int CountdownSeconds = 3;

    /// <summary>A <see cref="gameOverBackToMain"/>.</summary>
    public Template backToMain;
    public Button moreBtn;
    public Label takeText;
    public Label MoreTakeText;

    /// <summary>The losing streak has reached the point where the player needs pointing somewhere.</summary>
    public bool needJumpPage;

    readonly Once offering = new();

    public void SetUIState(int BigLevelIndex, int SmallLevelIndex, int levelMax)
    {
        Counter.Add(ref State.GameLoss);
        Set.SaveUserData();
        ShowBattle(BigLevelIndex, SmallLevelIndex);
        needJumpPage = State.GameLoss >= Set.matter.LossJumpNum;
        MoreTakeText.Text = Set.Text("gameover3");
        SendOutcome("fail");
        Advert.Shown(Offer);

        allPrice.AddRange(Rewards(BigLevelIndex, SmallLevelIndex, levelMax));
        foreach (var price in allPrice)
            BornItem(price, needMoreTips: false);
    }

    /// <summary>The loot of the points cleared, and of the level's experience the share of the way that was come.</summary>
    static List<Price> Rewards(int map, int reached, int levelMax)
    {
        var share = Math.Min(reached / (float)Math.Max(levelMax, 1), 1);
        List<Price> loot =
        [
            .. Enumerable.Range(0, reached).SelectMany(_ => Battle.MapPrice),
            .. LevelRewards(map)
                .Where(price => price.kind == AllObject.Exp)
                .Select(exp => new Price(AllObject.Exp, (int)MathF.Floor(share * exp.num))),
        ];
        loot = GameSet.SetPriceToOne(loot);
        SetTickets(loot);
        return loot;
    }

    /// <summary>The bonus: more points of loot, added to the list and granted with it.</summary>
    public void TakeMorePrice()
    {
        if (taking.IsSpent || !offering.Claim())
            return;

        Sfx.Click();
        Advert.Offer(Offer, TakeMore);
    }

    void TakeMore()
    {
        toast.Show("toast3", Battle.messages);
        Set.CheckPoint("ad_levelfail_complete");
        var extra = PointsOfLoot(needJumpPage ? HelpingBonusPoints : BonusPoints);
        UIAwardView.Show(extra, Node.Parent!, then: () => { });

        allPrice.AddRange(extra);
        foreach (var price in extra)
            BornItem(price, needMoreTips: true);
        moreBtn.Interactable = false;
        moreBtn.Node.Active = false;
        takeText.Text = Set.Text("takeUp3");
        if (!Set.nowMapConfig.haveOpenBox)
            Run(CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        for (var left = CountdownSeconds; left > 0; left--)
        {
            autoCloseTips.Text = Countdown.Line(left);
            yield return Wait.Seconds(1);
        }
        Take();
    }

    /// <summary>The take button, and the end of the countdown: whichever comes first.</summary>
    public void Take()
    {
        if (!taking.Claim())
            return;

        Sfx.Click();
        Grant(allPrice);
        ThroughChestPick(GoOn);
    }

    void GoOn()
    {
        if (!needJumpPage)
        {
            ReturnToMenu();
            return;
        }
        backToMain.Create(Node.Parent);
        Node.Destroy();
    }
}
