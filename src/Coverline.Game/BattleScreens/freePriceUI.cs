namespace Coverline.Game;

/// <summary>
/// Nine chests after a battle on some maps: six plain ones, of which a few may be opened, and three bonus ones that
/// open at any time. Every chest grants its prize the moment it opens.
/// </summary>
public sealed class freePriceUI : BattleComponent
{
    const int BonusChests = 3;
    const int PlainChests = 6;
    const int MoreOpenings = 3;
    const string MoreOffer = "extra3times";
    const string ChestOffer = "adchest";

    /// <summary>The prize's pop-up waits for the chest to burst.</summary>
    const float SecondsBeforePrize = 0.4f;

    public List<freePriceItem> allItem = [];

    /// <summary>Holds the bonus button of three more openings.</summary>
    public Node takeNode;

    /// <summary>Holds the button that goes on once every plain chest is open.</summary>
    public Node overNode;
    public Node NoThanksNode;
    public Sprite freeHead;
    public Sprite adHead;
    public Sprite freeBG;
    public Sprite adBG;

    /// <summary>Plain chests that may still be opened.</summary>
    public int takeIndex = 3;

    /// <summary>Shows how many of them are left.</summary>
    public Label leftLab;
    public Action? call;
    public Node allUI;

    readonly Once leaving = new();
    readonly HashSet<freePriceItem> opened = [];

    /// <summary>Granted, and on their way to be shown.</summary>
    readonly List<Price> prizesDue = [];
    bool declineShown;

    protected override void OnCreate()
    {
        Play(Set.matter.toastDefault);
        allUI.PopIn();
    }

    /// <summary>Runs <paramref name="call"/> once, as the player leaves.</summary>
    public void SetUIState(Action call)
    {
        Advert.Shown(ChestOffer);
        Advert.Shown(MoreOffer);
        this.call = call;
        SetBtnState();

        var order = GameSet.RandomSortList(Enumerable.Range(0, allItem.Count));
        for (var k = 0; k < BonusChests; k++)
            Fill(allItem[order[k]], NineBox.Draw(Set.matter.plusBoxPrice), bonus: true);
        for (var k = 0; k < PlainChests; k++)
            Fill(allItem[order[k + BonusChests]], NineBox.Draw(Set.matter.freeBoxPrice), bonus: false);
    }

    /// <summary>The bonus of three more openings.</summary>
    public void MoreTake()
    {
        if (takeIndex > 0 || leaving.IsSpent)
            return;
        Sfx.Click();
        Advert.Offer(
            MoreOffer,
            () =>
            {
                Advert.Granted(MoreOffer, Battle.messages);
                takeIndex += MoreOpenings;
                SetBtnState();
            }
        );
    }

    public void NoThanks()
    {
        if (!leaving.Claim())
            return;
        Sfx.Click();
        Leave();
    }

    public void GoAhead()
    {
        if (leaving.Claim())
            Leave();
    }

    public void SetBtnState()
    {
        leftLab.Text = Set.Text("chests.left", Math.Max(takeIndex, 0));
        var plainClosed = allItem.Any(cell => !opened.Contains(cell) && !cell.adIcon.Active);
        if (takeIndex > 0)
        {
            takeNode.Active = overNode.Active = false;
        }
        else if (plainClosed)
        {
            (takeNode.Active, overNode.Active) = (true, false);
            if (declineShown)
                return;
            declineShown = true;
            this.ShowLater(NoThanksNode);
        }
        else
        {
            (takeNode.Active, overNode.Active) = (false, true);
        }
    }

    void Fill(freePriceItem cell, Price prize, bool bonus)
    {
        cell.boxHead.Sprite = bonus ? adHead : freeHead;
        cell.bg1.Sprite = cell.bg2.Sprite = bonus ? adBG : freeBG;
        cell.adIcon.Active = bonus;
        cell.hideNode.Active = true;
        cell.price.SetUIState(prize, showLevel: true, showNum: true);
        cell.price.Node.Active = false;
        if (bonus)
            cell.ani.Play();
        cell.takeBtn.OnClick = () =>
        {
            if (bonus)
                OpenBonus(cell, prize);
            else
                OpenPlain(cell, prize);
        };
    }

    void OpenPlain(freePriceItem cell, Price prize)
    {
        Sfx.Click();
        if (takeIndex <= 0 || leaving.IsSpent)
            return;
        takeIndex--;
        Open(cell, prize);
    }

    void OpenBonus(freePriceItem cell, Price prize)
    {
        if (leaving.IsSpent)
            return;
        Sfx.Click();
        cell.takeBtn.OnClick = null;
        Advert.Offer(
            ChestOffer,
            () =>
            {
                Advert.Granted(ChestOffer, Battle.messages);
                Open(cell, prize);
            }
        );
    }

    /// <summary>Grants and saves at once, so that leaving loses nothing that was shown.</summary>
    void Open(freePriceItem cell, Price prize)
    {
        cell.takeBtn.OnClick = null;
        opened.Add(cell);
        Set.Grant(prize);
        Play(Set.matter.box);
        cell.Burst();
        SetBtnState();
        prizesDue.Add(prize);
        After(SecondsBeforePrize, () => ShowPrizesDue(then: () => { }));
    }

    /// <summary>A prize still on its way is shown before the player leaves, whatever was pressed.</summary>
    void Leave()
    {
        if (prizesDue.Count > 0)
        {
            ShowPrizesDue(then: Leave);
            return;
        }
        call?.Invoke();
        Node.Destroy();
    }

    void ShowPrizesDue(Action then)
    {
        if (prizesDue.Count == 0)
            return;
        UIAwardView.Show([.. prizesDue], Node.Parent!, then);
        prizesDue.Clear();
    }
}
