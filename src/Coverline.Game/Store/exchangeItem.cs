/*
 * Shows one offer as taken, for gems or for a press, with at most one button active. Buy and Grant
 * each check their own terms and meet in Take, which pays and saves. The call it ends with is the
 * exchange's own SetUIState, which repaints the rows.
 */
namespace Coverline.Game;

/// <summary>One chip offer: for gems, or for a press of the "Free" button.</summary>
public sealed class exchangeItem : MenuScreen
{
    const string Offer = "freematerial";

    public takePriceItem takePriceItem;
    public Button adBtn;
    public Button buyBtn;
    public Node done;
    public Label rockNum;

    public void SetUIState(ExchangeData exchangeData, Action call)
    {
        takePriceItem.SetUIState(exchangeData.price, true, true);
        rockNum.Text = $"{exchangeData.rockPay}";
        // The row is repainted for new offers, so handlers bound to an earlier one must not stay.
        adBtn.OnClick = buyBtn.OnClick = null;
        adBtn.Node.Active = buyBtn.Node.Active = false;
        done.Active = exchangeData.isTaked;
        if (exchangeData.isTaked)
            return;

        if (exchangeData.takeType == AllTakeType.rock)
        {
            buyBtn.Node.Active = true;
            buyBtn.Bind(() => Buy(exchangeData, call));
            return;
        }
        Advert.Shown(Offer);
        adBtn.Node.Active = true;
        adBtn.Bind(() => Advert.Offer(Offer, () => Grant(exchangeData, call)));
    }

    void Buy(ExchangeData offer, Action call)
    {
        if (offer.isTaked)
            return;
        if (State.rock < offer.rockPay)
        {
            toast.ShowOver("store25", Menu.UINode, buyBtn.Node);
            return;
        }
        State.rock -= offer.rockPay;
        Take(offer, call);
    }

    void Grant(ExchangeData offer, Action call)
    {
        // The grant arrives through a callback, so the offer is checked again before it pays.
        if (offer.isTaked)
            return;
        toast.ShowOver("toast3", Menu.TopUINode, adBtn.Node);
        Set.CheckPoint("ad_freematerial_complete");
        Take(offer, call);
    }

    static void Take(ExchangeData offer, Action call)
    {
        Set.AddPrice(offer.price);
        // Set before the save, so that the prize, any gems spent and the taken mark are stored
        // together.
        offer.isTaked = true;
        Set.SaveUserData();
        Menu.RefreshStatusBar();
        call();
    }
}
