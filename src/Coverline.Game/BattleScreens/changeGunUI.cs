namespace Coverline.Game;

/// <summary>
/// Every few waves: three guns well above the player's own, of which one may be taken for two points. The three can
/// be swapped for three others once.
/// </summary>
public sealed class changeGunUI : BattleComponent
{
    const int Cards = 3;
    const string Offer = "guntrial";
    const string SwapOffer = "guntrialswitch";

    public List<chooseGunItem> allItem = [];

    /// <summary>Says how long a gun taken stays: for points along a route, for waves in a stand.</summary>
    public Label hint;

    /// <summary>Turns the offer down; it shows a while after the screen opens.</summary>
    public Node NoBtn;

    /// <summary>Goes on with the battle, whichever way the screen closes.</summary>
    public Action? call;
    public Node allUI;

    /// <summary>The guns on show.</summary>
    public List<ChooseGun> nowChoose = [];

    /// <summary>The level of every gun of this offer.</summary>
    public int nowWantLevel;
    public Button changeBtn;

    readonly Once closing = new();
    readonly Once swapping = new();

    static List<ChooseGun> Pool => Set.allChooseConfigData.gunPool;

    protected override void OnCreate()
    {
        allUI.PopInOverFight();
        hint.Text = Set.Text(Set.levelKind == AllLevelKind.stand ? "trial.hintWaves" : "trial.hint");
        nowWantLevel = Set.LentGunLevel;
        SetUIState(ReturnAllChoose());

        this.ShowLater(NoBtn);
        Advert.Shown(Offer);
        Advert.Shown(SwapOffer);
        Rng.Pick(allItem).highlight.Play();
    }

    public void SetData(Action call) => this.call = call;

    /// <summary>Makes the pictures of every gun that the offer may show while the wave before it is fought.</summary>
    public static void PrepareOffer(Component battle)
    {
        var level = Set.LentGunLevel;
        List<string> pictures = [];
        foreach (var gun in Offerable())
        {
            var data = Set.BackGunData(gun.id);
            pictures.Add(data.head[GameSet.CheckLevel(level, data.levelLimit)].Path);
        }
        PicturesAhead.Make(battle, pictures);
    }

    /// <summary>
    /// Three guns, none of them a model that the player carries, and none that is on show already. Should the pool
    /// run short, guns on show come again, and then the offer has fewer cards.
    /// </summary>
    public List<ChooseGun> ReturnAllChoose()
    {
        var offered = Offerable();
        var picks = Draw([.. offered.Where(gun => !nowChoose.Contains(gun))], Cards);
        return [.. picks, .. Draw([.. offered.Where(nowChoose.Contains)], Cards - picks.Count)];
    }

    static List<ChooseGun> Offerable()
    {
        var equipped = Set.userData.useData;
        HashSet<string> own = [GearId.Of(equipped.mainGunUsing), GearId.Of(equipped.secGunUsing)];
        return [.. Pool.Where(gun => !own.Contains(gun.id)).DistinctBy(gun => gun.id)];
    }

    public void SetUIState(List<ChooseGun> data)
    {
        nowChoose = data;
        foreach (var (i, card) in allItem.Index())
        {
            card.Node.Active = i < data.Count;
            if (i < data.Count)
                SetItemState(card, data[i].id);
        }
    }

    public void CloseMe()
    {
        if (!closing.Claim())
            return;
        Sfx.Click();
        Close();
    }

    public void ChangeSelect()
    {
        if (closing.IsSpent || !swapping.Claim())
            return;
        Sfx.Click();
        Advert.Offer(
            SwapOffer,
            () =>
            {
                // The button goes with the swap, so the thanks rise where it was, clear of the guns' names.
                Advert.Granted(SwapOffer, Battle.messages, changeBtn.Node);
                changeBtn.Node.Active = false;
                SetUIState(ReturnAllChoose());
                foreach (var card in allItem)
                    card.Node.PopIn();
            }
        );
    }

    void SetItemState(chooseGunItem card, string gunID)
    {
        card.btn.OnClick = card.btn2.OnClick = () => Take(gunID);
        var gun = Set.BackGunData(gunID);
        var tier = GameSet.CheckLevel(nowWantLevel, gun.levelLimit);
        card.head.Sprite = gun.head[tier];
        card.frame.Sprite = Set.matter.allQuality[tier];
        card.nameLab.Text = Set.Text(gun.weaponTips);
        card.levelLab.Text = $"{nowWantLevel + 1}";
        var ammo = gun.config[nowWantLevel].ammoMax;
        card.ammoLab.Text = $"{ammo}/{ammo}";
    }

    void Take(string gunID)
    {
        if (!closing.Claim())
            return;
        Advert.Offer(
            Offer,
            () =>
            {
                Advert.Completed(Offer);
                Sfx.Click();
                Battle.player?.ChangeUsingGun(gunID, nowWantLevel);
                Close();
                Thank();
            }
        );
    }

    /// <summary>
    /// The perk choice that follows opens at once, and the thanks rise over its ribbon as its own do, clear of the
    /// banners that the fight may still show; with none to follow, they rise as the soldier moves on.
    /// </summary>
    static void Thank()
    {
        var screens = Battle.UINode.Children;
        for (var i = screens.Count - 1; i >= 0; i--)
        {
            if (screens[i].Find<chooseUI>() is { } choice && !screens[i].IsDoomed)
            {
                choice.Thank();
                return;
            }
        }
        toast.Show("toast3", Battle.messages);
    }

    void Close()
    {
        Node.Destroy();
        call?.Invoke();
    }

    static List<ChooseGun> Draw(List<ChooseGun> from, int count)
    {
        List<ChooseGun> picks = [];
        while (picks.Count < count && from.Count > 0)
        {
            var index = Rng.Range(0, from.Count);
            picks.Add(from[index]);
            from.RemoveAt(index);
        }
        return picks;
    }
}
