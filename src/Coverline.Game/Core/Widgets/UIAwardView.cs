namespace Coverline.Game;

/// <summary>Shows rewards one after another. It grants nothing itself.</summary>
public sealed class UIAwardView : Component
{
    const float UsualShowTime = 3;
    const float SecondsPerIcon = 0.2f;
    const int IconsPerRow = 3;

    /// <summary>The width, as a share of its own, of the strip that the window unrolls from.</summary>
    const float ThinnestWindow = 0.1f;

    /// <summary>How far past its width the window unrolls, where its room allows.</summary>
    const float Widest = 1.2f;

    /// <summary>The layouts for up to three, up to six, and more rewards.</summary>
    public Node[] awardWindow;

    /// <summary>Where each layout takes its icons.</summary>
    public Node[] awardGroup;

    public Label tips;
    public Label closeTime;
    public Button closeBtn;
    public Button adMoreBtn;
    public Button noBtn;
    public Node defaultNode;
    public Node haveADNode;

    readonly Once closing = new();
    Node showWindow;
    Node showGroup;
    Countdown? countdown;
    float closesAfter;
    bool haveAD;
    List<Price> rewards = [];

    /// <summary>It is on its way out without anybody's press: a lesson waits for it rather than light what it covers.</summary>
    public bool ClosesByItself => closesAfter > 0 && Node.IsShown;
    Action? closeFun;

    static GameSet Game => GameSet.instance;

    /// <summary>Opens the pop-up. It closes by itself only if there is something to do <paramref name="then"/>.</summary>
    public static void Show(
        List<Price> rewards,
        Node parent,
        Action? then,
        bool autoClose = true,
        string message = "",
        bool offersMore = false
    ) =>
        Game
            .matter.takeNBPriceUI.Create<UIAwardView>(parent)
            .SetUIState(rewards, then, autoClose, UsualShowTime, message, offersMore);

    protected override void OnCreate() => Game.uIAwardView = this;

    protected override void OnStart() => Sfx.Play(Game.matter.takeNew);

    protected override void OnDestroy()
    {
        if (Game.uIAwardView == this)
            Game.uIAwardView = null;
    }

    /// <summary>With <paramref name="haveAD"/> the callback is an offer of more, which the player may turn down.</summary>
    public void SetUIState(
        List<Price> datas,
        Action? callBack,
        bool AutoClose,
        float showTime,
        string showTips,
        bool haveAD
    )
    {
        (closeFun, this.haveAD, rewards) = (callBack, haveAD, datas);
        tips.Node.Active = showTips != "";
        tips.Text = showTips;
        closeTime.Text = "";
        // It is up as long as ever, the time to fill it and then the show time, but counts only once it is full.
        if (AutoClose && !haveAD && callBack is not null)
            closesAfter = showTime;

        OpenWindowFor(datas.Count);
        Run(Reveal(CreateGoodsItem(datas)));
        // Whoever opened it may have redrawn the bar already with all of it.
        RedrawStatusBar();

        closeBtn.Bind(() => Close(closeFun));
        adMoreBtn.Bind(() => Close(closeFun));
        noBtn.Bind(() => Close(null));
    }

    /// <summary>
    /// How much of <paramref name="kind"/> it shows that the player has not yet taken. Its opener has granted it
    /// already; the status bar leaves it out until the pop-up is closed, as the player takes it.
    /// </summary>
    public int Untaken(AllObject kind) => closing.IsSpent ? 0 : Price.Total(rewards, kind);

    /// <summary>The icons wait unseen under the pop-up, so that they go with it should it close early.</summary>
    public List<takePriceItem> CreateGoodsItem(List<Price> items) =>
        [.. items.Select(item => takePriceItem.Create(item, Node).Scaled(0, 0, 0))];

    void OpenWindowFor(int rewards)
    {
        var layout = Math.Clamp((rewards - 1) / IconsPerRow, 0, awardWindow.Length - 1);
        for (var i = 0; i < awardWindow.Length; i++)
            awardWindow[i].Active = i == layout;

        (showWindow, showGroup) = (awardWindow[layout], awardGroup[layout]);
        // It unrolls from the strip it closes to, as a screen pops in from nothing, and in as little real time: over
        // a pop-up that stays, whose veil it deepens at once, it would otherwise stand there before it moves. It
        // unrolls past its width only as far as the room under it allows.
        showWindow.LocalScale = showWindow.LocalScale with
        {
            X = ThinnestWindow,
        };
        const float UnrollSeconds = 0.2f;
        var unroll = showWindow.ScaleXTo(Widest, UnrollSeconds);
        Tween
            .Sequence(this)
            .Then(
                Tween.Value(
                    this,
                    0,
                    1,
                    UnrollSeconds,
                    _ => unroll.Retarget(Vector3.One with { X = showWindow.GrowthWithin(Widest).X })
                )
            )
            .Join(unroll)
            .Then(showWindow.ScaleXTo(1, 0.1f))
            .InRealTime();
    }

    IEnumerable<Wait> Reveal(List<takePriceItem> icons)
    {
        // The first comes as the box has unrolled, and each of the others a moment after the one before it.
        foreach (var icon in icons)
        {
            yield return Wait.Seconds(SecondsPerIcon);
            icon.Node.SetParent(showGroup);
            icon.Node.ScaleTo(1, SecondsPerIcon);
        }
        // The countdown starts once everything is in: a box that empties itself before it was filled tells nothing.
        if (closesAfter > 0)
            countdown = new Countdown(closeTime, closesAfter);
        // They pop in as a screen does, and wait a moment more, since they come where a hurried finger may still be
        // pressing what opened the pop-up: its later presses are not to take the rewards away before they are seen.
        var choices = haveAD ? haveADNode : defaultNode;
        choices.Active = true;
        choices.PopInToBeRead();
    }

    static void RedrawStatusBar()
    {
        if (Game.mainManager.Exists())
            Game.mainManager.userDataUI.ShowBalances();
    }

    protected override void Update()
    {
        if (countdown?.Tick() == true)
            Close(closeFun);
    }

    /// <summary>
    /// Box, prizes and buttons fade together, over the veil, before what comes next: a box that folds away alone
    /// leaves its prizes and its buttons hanging, and a veil that went with them would show the screen beneath between
    /// this pop-up and the next. The prizes count on the status bar from the press that takes them.
    /// </summary>
    void Close(Action? then)
    {
        if (!closing.Claim())
            return;

        this.KillTweens();
        RedrawStatusBar();
        Node.Get<HandsOver>().Leave(then);
    }
}
