namespace Coverline.Game;

/// <summary>A gun that the player lacks, earned by six presses of the "Free" button before its offer runs out.</summary>
public sealed class buyGunUI : MenuScreen
{
    const string Offer = "adBuyGun";
    public const int Presses = 6;
    const int Lasts = 172800;

    public Image gunHead;

    /// <summary>Fills as the presses add up.</summary>
    public Image bar;
    public Label barNum;
    public Label gunName;
    public Button adTake;
    public Label resetTimeShow;

    /// <summary>Damage, reload time, magazine and shots a second, at the gun's first level.</summary>
    public List<Label> stats = [];

    StoreCountdown countdown;

    static BuyGun Deal => State.storeData.buyGun;

    protected override void OnCreate() => countdown = new(resetTimeShow, "store37");

    protected override void OnStart() => SetUIState();

    protected override void Update()
    {
        if (!countdown.Tick())
            return;

        // Presses made on an offer that ran out are lost with it.
        Deal.Gunid = "";
        SetUIState();
    }

    public void SetUIState()
    {
        if (Deal.Gunid != "" && Deal.overTime <= StoreCountdown.Now)
            Deal.Gunid = "";
        if (Deal.Gunid == "" && !ResetGunData())
        {
            Node.Active = false;
            return;
        }
        setShow();
        countdown.Start(Deal.overTime);
    }

    /// <summary>Offers one of the guns that the player has none of; false when there is no such gun.</summary>
    public static bool ResetGunData()
    {
        List<string> unowned =
        [
            .. Set.matter.buyGunPool.Select(gun => gun.id).Where(id => State.GunBag(id).allGun.Count == 0),
        ];
        if (unowned.Count == 0)
            return false;

        (Deal.Gunid, Deal.adLimit, Deal.overTime) = (Rng.Pick(unowned), 0, StoreCountdown.Now + Lasts);
        Set.SaveUserData();
        return true;
    }

    public void setShow()
    {
        var gun = Set.BackGunData(Deal.Gunid);
        var first = gun.config[0];
        gunHead.Sprite = gun.headInGame;
        gunName.Text = Set.Text(gun.qualityName[0]);
        bar.Fill = (float)Deal.adLimit / Presses;
        barNum.Text = $"{Deal.adLimit}/{Presses}";
        var values = GearSheet.GunValues(gun, first);
        for (var row = 0; row < stats.Count; row++)
            stats[row].Text = Set.Text(
                GearSheet.GunStatKeys[row],
                GameSet.AddTextColor(values[row], TextColor.GunStat)
            );

        adTake.OnClick = null;
        if (Deal.adLimit >= Presses)
        {
            Earn();
            return;
        }
        Advert.Shown(Offer);
        adTake.OnClick = () => Advert.Offer(Offer, Pressed);
    }

    void Pressed()
    {
        if (Deal.Gunid == "")
            return;

        Analytics.Send($"ad_*_{Offer}_complect");
        toast.ShowOver("toast3", Menu.TopUINode, adTake.Node);
        Counter.Add(ref Deal.adLimit);
        Set.SaveUserData();
        setShow();
    }

    /// <summary>The gun and the end of its offer are saved together, so a restart can neither lose it nor give it twice.</summary>
    void Earn()
    {
        var gun = new Price(AllObject.Gun, 1, Deal.Gunid, 0);
        Set.AddPrice(gun);
        Deal.Gunid = "";
        Deal.adLimit = 0;
        Set.SaveUserData();
        UIAwardView.Show([gun], Menu.TopUINode, SetUIState);
    }
}
