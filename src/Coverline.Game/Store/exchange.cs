namespace Coverline.Game;

/// <summary>Four chip offers, each taken once, which all make way for new ones every three hours.</summary>
public sealed class exchange : MenuScreen
{
    public const int Period = 10800;

    public List<exchangeItem> allItem = [];
    public Label timeShow;

    StoreCountdown countdown;

    static Exchange Offers => State.storeData.exchange;

    protected override void OnCreate() => countdown = new(timeShow, "store18");

    protected override void OnStart() => SetUIState();

    protected override void Update()
    {
        if (!countdown.Tick())
            return;

        // The next offers last from the end of these, unless the game was away for longer than that.
        var next = Offers.timeSet + Period;
        Offers.timeSet = next > StoreCountdown.Now ? next : StoreCountdown.Now + Period;
        ResetData();
    }

    public void SetUIState()
    {
        if (Offers.exchangeDatas.Count < allItem.Count)
        {
            ResetData();
            return;
        }
        for (var row = 0; row < allItem.Count; row++)
            allItem[row].SetUIState(Offers.exchangeDatas[row], SetUIState);

        var now = StoreCountdown.Now;
        if (Offers.timeSet == 0)
        {
            Offers.timeSet = now + Period;
            Set.SaveUserData();
            SetUIState();
        }
        else if (Offers.timeSet <= now)
        {
            Offers.timeSet = now + Period;
            ResetData();
        }
        else
            countdown.Start(Offers.timeSet);
    }

    public void ResetData()
    {
        Offers.exchangeDatas = Set.DealSaleChip();
        Set.SaveUserData();
        SetUIState();
    }
}
