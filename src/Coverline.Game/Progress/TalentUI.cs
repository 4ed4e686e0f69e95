namespace Coverline.Game;

/// <summary>
/// The talent tab. Each purchase pays for the next level and draws, by weight, which unfinished talent gains it. The
/// level is won and saved with the payment; the roulette that follows only shows which one it was.
/// </summary>
public sealed class TalentUI : MenuScreen
{
    /// <summary>The description of talent n has the key of its name plus this.</summary>
    public const int DescriptionKeys = 11;

    const float CostScale = 0.7f;
    const int Passes = 10;
    const float RouletteSeconds = 3;
    const float BlinkSeconds = 0.1f;
    const int Blinks = 3;

    public Node allUI;
    public List<TalentItem> allItem = [];
    public Label talentTips;
    public Node payNode;
    public Button payBtn;
    public Label payBtnLab;
    public Image select;
    public Template tipsUI;

    /// <summary>One part of the next level's price, with how much of it is held.</summary>
    public Template costItem;

    /// <summary>The roulette that is running, stopped when the next one starts.</summary>
    public Tween? nowAni;

    static TalentData Levels => State.talentData;
    static TalentConfig Table => Set.matter.talentConfig;
    static Talent[] Talents => Enum.GetValues<Talent>();

    protected override void OnCreate()
    {
        allUI.PopIn();
        select.Node.Active = false;
        SetUIState();
        Set.talentUI = this;
    }

    protected override void OnDestroy()
    {
        if (Set.talentUI == this)
            Set.talentUI = null;
    }

    public void SetUIState()
    {
        payBtn.OnClick = null;
        var total = Talents.Sum(talent => Table[talent].configs.Count);
        talentTips.Text = Set.Text("talent7", $"{Levels.TotalLevels}/{total}");

        if (Set.NextTalentPay is { } price)
            OfferNext(price);
        else
        {
            payNode.DestroyChildren();
            payBtnLab.Text = Set.Text("talent11");
            payBtn.Interactable = false;
        }

        foreach (var talent in Talents)
            ShowTalent(talent, allItem[(int)talent]);
    }

    /// <summary>Shows the roulette that lands on <paramref name="winner"/>, which has already gained its level.</summary>
    public void AddTalent(List<Talent> candidates, Talent winner)
    {
        select.Node.Active = true;
        PointAt(candidates[0]);
        nowAni?.Kill();
        select.KillTweens();

        if (candidates.Count == 1)
        {
            Sfx.Play(Set.matter.talentEnd);
            Blink(winner);
            return;
        }

        var (count, place) = (candidates.Count, candidates.IndexOf(winner));
        Sfx.Play(Set.matter.talentStart);
        nowAni = Tween
            .Value(this, 0, place + Passes * count, RouletteSeconds, step => PointAt(candidates[(int)step % count]))
            .OnComplete(() =>
            {
                Sfx.Play(Set.matter.talentEnd);
                Blink(winner);
            });
    }

    void OfferNext(MoneyConfig price)
    {
        ShowCost(price);
        var canPay = Set.CanPayTalent;
        payBtnLab.Text = Set.Text(canPay ? "talent8" : "talent10");
        payBtn.Interactable = canPay && Candidates().Any(talent => Table[talent].Pr > 0);
        payBtn.Bind(() => Buy(price));
    }

    /// <summary>Each part of <paramref name="price"/> against what is held now.</summary>
    void ShowCost(MoneyConfig price)
    {
        payNode.DestroyChildren();
        (AllObject Kind, int Need, int Have)[] costs =
        [
            (AllObject.Coin, price.coin, State.coin),
            (AllObject.Rock, price.rock, State.rock),
            (AllObject.upChip, price.upChip, State.upChip),
        ];
        foreach (var (kind, need, have) in costs.Where(cost => cost.Need > 0))
            costItem.Create<takePriceItem>(payNode).Scaled(CostScale).SetUIStateForUp(kind, need, have);
    }

    void ShowTalent(Talent talent, TalentItem icon)
    {
        var level = Levels.Level(talent);
        icon.touch.OnClick = null;
        icon.haveNode.Active = level > 0;
        icon.dontHaveNode.Active = level == 0;
        if (level == 0)
            return;

        icon.now.Text = $"{level}/{Table[talent].configs.Count}";
        icon.touch.Bind(() => tipsUI.Create<talentTipsUI>(Menu.TopUINode).SetUIState(talent, icon));
    }

    /// <summary>Nothing is paid when no talent can be drawn.</summary>
    void Buy(MoneyConfig price)
    {
        var candidates = Candidates();
        var draw = candidates.SelectMany(talent => Enumerable.Repeat(talent, Table[talent].Pr)).ToList();
        if (draw.Count == 0 || !Set.CanPayTalent)
            return;

        var winner = draw[Rng.Range(0, draw.Count)];
        State.coin -= price.coin;
        State.rock -= price.rock;
        State.upChip -= price.upChip;
        Levels.Level(winner)++;
        Set.SaveUserData();
        // The plate shows what is left after paying, as the status bar does, until the roll ends on the next price.
        Menu.RefreshStatusBar();
        ShowCost(price);

        AddTalent(candidates, winner);
        payBtn.Interactable = false;
    }

    static List<Talent> Candidates() =>
        [.. Talents.Where(talent => Levels.Level(talent) < Table[talent].configs.Count)];

    void PointAt(Talent talent) => select.Node.Position = allItem[(int)talent].Node.Position;

    void Blink(Talent winner)
    {
        var blink = Tween.Sequence(select);
        for (var time = 0; time < Blinks; time++)
            blink.Then(select.FadeTo(0, BlinkSeconds)).Then(select.FadeTo(1, BlinkSeconds));
        blink.OnComplete(() =>
        {
            select.Node.Active = false;
            SetUIState();
            allItem[(int)winner].touch.Click();
        });
    }
}
