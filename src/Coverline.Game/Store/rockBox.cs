namespace Coverline.Game;

/// <summary>The legend chest: free once a day, otherwise for gems, and sure to hold a legend every fifth time.</summary>
public sealed class rockBox : MenuScreen
{
    public const int Price = 300;
    const int FreeEvery = 86400;
    const int SureEvery = 5;

    public Label indexShow;
    public Label timeShow;

    /// <summary>Its node has an animation, which plays while the chest is free.</summary>
    public Button takeBtn;
    public Node red;

    /// <summary>Shows <see cref="openIma"/> while the chest can be opened, and <see cref="closeIma"/> otherwise.</summary>
    public Image takeBtnIma;
    public Sprite openIma;
    public Sprite closeIma;
    public Label boxPrice;

    /// <summary>Beside the price; a free opening has no price to show.</summary>
    public Node priceIcon;

    /// <summary>The store page's list.</summary>
    public ScrollView fatherSR;

    StoreCountdown countdown;
    openBoxAni? reveal;

    static RockBox Chest => State.storeData.rockBox;

    /// <summary>Judged by the saved deadline alone, so that no look of the page can make an opening free.</summary>
    static bool IsFree => Chest.timeSet <= StoreCountdown.Now;

    /// <summary>The chest has never been opened, and its first opening is free.</summary>
    public static bool FirstOpeningWaits => Chest.index == 0 && IsFree;

    static bool IsSure => Chest.index % SureEvery == SureEvery - 1;

    protected override void OnCreate()
    {
        Set.rockBox = this;
        countdown = new(timeShow, "store26");
    }

    protected override void OnStart() => SetUIState();

    protected override void OnDestroy()
    {
        if (Set.rockBox == this)
            Set.rockBox = null;
    }

    protected override void Update()
    {
        if (countdown.Tick())
            SetUIState();
    }

    public void SetUIState()
    {
        indexShow.Text = IsSure
            ? Set.Text("store28")
            : Set.Text("store29", SureEvery - Chest.index % SureEvery).Replace("#", "=#").Replace("&N", "\n");

        var free = IsFree;
        priceIcon.Active = !free;
        red.Active = free;
        boxPrice.Text = free ? Set.Text("store27") : $"{Price}";
        if (free)
            timeShow.Text = Set.Text("store27");
        else
            countdown.Start(Chest.timeSet);

        takeBtn.Beckon(free);
        takeBtnIma.Sprite = free || State.rock >= Price ? openIma : closeIma;
        takeBtn.Bind(Open);
    }

    void Open()
    {
        // The reveal covers the page, but a second tap in the same frame could still get here.
        if (reveal.Exists())
            return;

        var free = IsFree;
        if (!free && State.rock < Price)
        {
            toast.ShowOver("store25", Menu.UINode, takeBtn.Node);
            return;
        }

        var contents = Set.openBoxData(Set.matter.rockBox, IsSure);
        foreach (var prize in contents)
            Set.AddPrice(prize);
        if (free)
        {
            Analytics.Send("legendchest_*_open");
            Chest.timeSet = StoreCountdown.Now + FreeEvery;
        }
        else
            State.rock -= Price;
        Counter.Add(ref Chest.index);
        Counter.Add(ref State.missionData.mainMission.openBoxMission.nowIndex);
        Set.SaveUserData();

        reveal = openBoxAni.Show(AllChest.legend, contents, null);
        Menu.RefreshStatusBar();
        SetUIState();
        Set.rockBag?.SetUIState();
    }
}
