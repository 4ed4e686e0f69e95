namespace Coverline.Game;

/// <summary>The day's rewards for time played. One claim takes every step that has been reached.</summary>
public sealed class onLinePriceUI : MenuScreen
{
    public Node allUI;
    public Node ItemNode;
    public Template Item;
    public Button takeBtn;
    public Label BtnLab;
    public Label timeTips;
    public Template onlineDouble;

    /// <summary>The step reached when the rows were last built.</summary>
    public int timeTakeNow = -1;

    readonly Once closing = new();
    int shownSeconds = -1;

    static OnLineData Online => State.onLineData;
    static List<OnLineTimeItem> Today => OnlineSteps.Today;

    protected override void OnCreate()
    {
        allUI.PopIn();
        timeTakeNow = Online.takeIndex;
        SetUIState();
        MakeGunsAhead();
    }

    /// <summary>The guns that a claim may draw show as their pictures in its offer, which then opens without a stall.</summary>
    void MakeGunsAhead()
    {
        List<string> pictures = [];
        foreach (var gun in Set.matter.onLineGunChipPool)
            pictures.Add(Set.BackGunData(gun).head[0].Path);
        PicturesAhead.Make(this, pictures);
    }

    protected override void Update() => SetTime();

    public void SetTime()
    {
        var reached = OnlineSteps.Reached();
        if (OnlineSteps.AllClaimed || !OnlineSteps.IsCounting)
            (timeTips.Text, shownSeconds) = ("", -1);
        else if (OnlineSteps.SecondsToNext(reached) is var seconds && seconds != shownSeconds)
            timeTips.Text = Set.Text("matter25", OnlineSteps.Countdown(shownSeconds = seconds));

        if (reached == timeTakeNow)
            return;
        timeTakeNow = reached;
        SetUIState();
    }

    public void SetUIState()
    {
        CleanNode();
        var (takedIndex, takeIndexBtn) = (-1, -1);
        for (var step = 0; step < Today.Count; step++)
        {
            var row = Item.Create<onLinePriceItem>(ItemNode);
            ShowPrice(row.price, Today[step].price, step);
            row.tips.Text = Set.Text("matter26", Today[step].timeTips);
            row.isTaked.Active = step <= Online.takeIndex;
            row.canTake.Active = step > Online.takeIndex && step <= timeTakeNow;
            if (row.isTaked.Active)
                takedIndex = step;
            if (row.canTake.Active)
                takeIndexBtn = step;
        }

        takeBtn.OnClick = null;
        takeBtn.Node.Active = takeIndexBtn >= 0;
        takeBtn.Bind(() => Claim(takedIndex, takeIndexBtn));
    }

    public void CleanNode() => ItemNode.DestroyChildren();

    public void CloseMe()
    {
        if (!closing.Claim())
            return;
        Sfx.Click();
        Node.Get<HandsOver>().Leave(null);
    }

    /// <summary>
    /// A gun's own chips are a surprise until they are taken: its gun is drawn only then, so the row shows the unknown
    /// chip rather than a gun that the claim may not give, and afterwards the gun that it gave.
    /// </summary>
    static void ShowPrice(takePriceItem icon, Price price, int step)
    {
        if (price.kind == AllObject.ChipByGun)
        {
            price =
                OnlineSteps.GunsGiven.TryGetValue(step, out var gun) && step <= Online.takeIndex
                    ? new(price.kind, price.num, gun)
                    : new(AllObject.radom, price.num, "matter31");
        }
        icon.SetUIState(price, true, true);
    }

    static string DrawGun() => Rng.Pick(Set.matter.onLineGunChipPool);

    void Claim(int takedIndex, int lastStep)
    {
        var claimed = new List<Price>();
        for (var step = takedIndex + 1; step <= lastStep; step++)
        {
            var price = Today[step].price;
            if (price.kind == AllObject.ChipByGun)
                price = new(price.kind, price.num, OnlineSteps.GunsGiven[step] = DrawGun());
            claimed.Add(price);
        }
        onlineDouble.Create<onlineDoubleUI>(Menu.TopUINode).SetUIState(claimed, lastStep, Rebuild);
    }

    void Rebuild()
    {
        if (Node.IsLive)
            SetUIState();
    }
}
