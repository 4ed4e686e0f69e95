namespace Coverline.Game;

/// <summary>The free chest: one press of the "Free" button per opening, and gems on top every fifth time.</summary>
public sealed class freeBox : MenuScreen
{
    const string Offer = "freechest";
    public const int BonusGems = 88;
    const int BonusEvery = 5;

    public Label timeShow;
    public Label limitShow;
    public Button takeBtn;
    public Node red;
    public Image takeBtnIma;
    public Sprite openIma;

    /// <summary>The tutorial's one opening, which needs no press of the "Free" button.</summary>
    public bool isFree;

    openBoxAni? reveal;

    static FreeBox Chest => State.storeData.freeBox;

    protected override void OnCreate() => Set.freeBox = this;

    protected override void OnStart()
    {
        SetUIState();
        Advert.Shown(Offer);
    }

    protected override void OnDestroy()
    {
        if (Set.freeBox == this)
            Set.freeBox = null;
    }

    public void SetUIState()
    {
        timeShow.Text = Set.Text("store2");
        red.Active = true;
        limitShow.Text = Set.Text("store36", BonusEvery - Chest.limit % BonusEvery).Replace("&", "=");
        takeBtnIma.Sprite = openIma;
        takeBtn.Bind(Open);
    }

    void Open()
    {
        if (reveal.Exists())
            return;

        if (!isFree)
        {
            Advert.Offer(Offer, () => Opening(advert: true));
            return;
        }
        isFree = false;
        Opening(advert: false);
    }

    void Opening(bool advert)
    {
        Counter.Add(ref Chest.limit);
        Set.CheckPoint("ad_freechest_complete");

        var contents = Set.openBoxData(Set.matter.freeBox, false);
        if (Chest.limit % BonusEvery == 0)
            contents.Add(new(AllObject.Rock, BonusGems));
        foreach (var prize in contents)
            Set.AddPrice(prize);
        Counter.Add(ref State.missionData.mainMission.openBoxMission.nowIndex);
        Set.SaveUserData();

        Set.rockBag?.SetUIState();
        reveal = openBoxAni.Show(AllChest.free, contents, () => Double(contents));
        // The reveal covers the button that was pressed, so the thanks come over the chest instead.
        if (advert)
            toast.ShowOver("toast3", Menu.TopUINode, reveal.cheerNode);
        Menu.RefreshStatusBar();
        SetUIState();
    }

    /// <summary>Leaving the reveal by its "Bonus" button gives every prize of the opening again, twice over.</summary>
    static void Double(List<Price> contents)
    {
        List<Price> copies = [.. contents.Select(prize => new Price(prize.kind, prize.num * 2, prize.id, prize.level))];
        Set.Grant(copies);
        Menu.RefreshStatusBar();
        // The copies may hold tickets too.
        Set.rockBag?.SetUIState();
        UIAwardView.Show(copies, Menu.TopUINode, () => { });
    }
}
