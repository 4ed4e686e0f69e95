/*
 * Trades saved tickets for gems through an advert. SetUIState redraws the page from the ticket
 * count and binds the button to Take, which passes Grant to Advert as the callback that pays out,
 * saves and redraws.
 */
namespace Coverline.Game;

/// <summary>The gem tickets: each one, with a press of the "Free" button, becomes gems.</summary>
public sealed class rockBag : MenuScreen
{
    const string Offer = "diamond";
    public const int Gems = 50;
    const int FlyingGems = 15;

    public Label ticketNum;

    /// <summary>Its node has an animation, which plays while there is a ticket.</summary>
    public Button takeBtn;
    public Node red;

    static RockBag Tickets => State.storeData.rockBag;

    protected override void OnCreate() => Set.rockBag = this;

    protected override void OnStart()
    {
        SetUIState();
        Advert.Shown(Offer);
    }

    protected override void OnDestroy()
    {
        // Another instance may have registered itself by now, and clearing the reference then
        // would stop rockBox from refreshing that one.
        if (Set.rockBag == this)
            Set.rockBag = null;
    }

    public void SetUIState()
    {
        var tickets = Tickets.ticket;
        takeBtn.Beckon(tickets > 0);
        ticketNum.Text = $"{tickets}/1";
        red.Active = tickets > 0;
        takeBtn.Bind(Take);
    }

    void Take()
    {
        Advert.Clicked(Offer);
        // The button stays bound at zero tickets, so a press can still arrive here and gets a
        // toast instead of an advert.
        if (Tickets.ticket <= 0)
            toast.ShowOver("store30", Menu.UINode, takeBtn.Node);
        else
            Advert.Grant(Grant);
    }

    void Grant()
    {
        toast.ShowTextOver(Set.Text("toast2", Gems), Menu.TopUINode, takeBtn.Node);
        Set.CheckPoint("ad_diamond_complete");
        Tickets.ticket--;
        Counter.Add(ref State.rock, Gems);
        Set.SaveUserData();

        Menu.userDataUI.FlyGems(Vector3.Zero, FlyingGems);
        SetUIState();
    }
}
