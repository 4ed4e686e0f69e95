namespace Coverline.Game;

/// <summary>The status bar. Whoever grants experience only adds it; the level is raised and paid for here.</summary>
public sealed class userDataUI : MenuScreen
{
    /// <summary>How long a balance takes to count up to a prize that lands on it.</summary>
    const float CountingSeconds = 0.5f;

    public Image levelBar;
    public Label levelLab;
    public Image powerBar;
    public Label powerLab;
    public Label rockLab;
    public Label coinLab;
    public Button AddPowerBtn;
    public Template SetUI;

    /// <summary>Where flying gems land, and what they set off there.</summary>
    public Node rockIma;
    public Animation rockAni;

    /// <summary>What the gem and coin counters show, or are on their way to.</summary>
    int? rockShown;
    int? coinShown;

    /// <summary>
    /// The bar shows what is stored from its first frame: the way back from a battle may open a reward pop-up before
    /// its first refresh, and the bar behind it would stand blank.
    /// </summary>
    protected override void OnStart()
    {
        levelBar.Fill = Set.expConfig.Progress(State.level, State.exp);
        levelLab.Text = $"Lv.{State.level + 1}";
        ShowAmounts();
    }

    /// <summary>False when it opened the level-up pop-up, which runs <paramref name="call"/> as it closes.</summary>
    public bool SetUIState(Action? call)
    {
        var level = Set.expConfig.LevelAt(State.exp);
        var hasRisen = level > State.level;
        if (hasRisen)
            RiseTo(level, call);

        levelBar.Fill = Set.expConfig.Progress(level, State.exp);
        levelLab.Text = $"Lv.{level + 1}";
        State.missionData.mainMission.expMission.nowIndex = level;
        Set.SaveUserData();
        ShowBalances();
        return !hasRisen;
    }

    /// <summary>
    /// Flies <paramref name="count"/> gems from <paramref name="from"/> to the gem counter. The gems are counted
    /// already; the counter shows them as the last one lands, so that it never runs ahead of the flight. Where
    /// <paramref name="keepLeftOf"/> is a canvas x, they keep left of it on their way.
    /// </summary>
    public void FlyGems(Vector3 from, int count, float? keepLeftOf = null)
    {
        Sfx.Play(Set.matter.coinAu);
        if (Set.audioManager == null)
        {
            SetUIState(null);
            return;
        }
        audioManager.FlyObj(
            Set.matter.rockFly,
            Menu.TopUINode,
            from,
            rockIma.Position,
            count,
            () => SetUIState(null),
            () => rockAni.Play(),
            keepLeftOf
        );
    }

    public static void openAddPower()
    {
        Set.CheckPoint("btn_vitality");
        Set.matter.addPowerUI.Create(Menu.UINode);
    }

    public void OpenSetUI()
    {
        Sfx.Click();
        SetUI.Create(Menu.TopUINode);
    }

    static void RiseTo(int level, Action? call)
    {
        var newestFirst = Enumerable.Reverse(Set.expConfig.expDatas[State.level..level]);
        var rewards = newestFirst.SelectMany(row => row.allPrice).ToList();
        State.level = level;
        Set.Grant(rewards);

        Sfx.Play(Set.matter.toastDefault);
        var popUp = Menu.levelUp = Set.matter.takePriceUpUI.Create<takePriceUI>(Menu.TopUINode);
        popUp.SetUIState(rewards, call);
        popUp.allUI.Find("LV")!.Get<Label>().Text = $"{level + 1}";
    }

    /// <summary>The energy, gems and coins as the player has been shown them.</summary>
    public void ShowBalances()
    {
        ShowAmounts();
        AddPowerBtn.Interactable = State.powerData.power < Set.matter.powerMax;
        if (AddPowerBtn.Interactable)
            Advert.Shown(addPowerUI.Offer);
    }

    void ShowAmounts()
    {
        var (power, most) = (State.powerData.power, Set.matter.powerMax);
        powerLab.Text = $"{power}/{most}";
        powerBar.Fill = (float)power / most;
        CountTo(rockLab, ref rockShown, Shown(State.rock, AllObject.Rock));
        CountTo(coinLab, ref coinShown, Shown(State.coin, AllObject.Coin));
    }

    /// <summary>A balance that grows counts up to its new amount, as the prize lands on it; one that shrinks is shown.</summary>
    static void CountTo(Label counter, ref int? shown, int amount)
    {
        if (shown == amount)
            return;
        counter.KillTweens();
        if (shown < amount)
            counter.CountTo(shown.Value, amount, CountingSeconds);
        else
            counter.Text = $"{amount}";
        shown = amount;
    }

    /// <summary>A welcome back pays as it opens, but its reward counts here only once it is taken.</summary>
    static int Shown(int balance, AllObject kind) => balance - (Menu.Exists() ? Menu.Untaken(kind) : 0);
}
