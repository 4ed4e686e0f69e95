namespace Coverline.Game;

/// <summary>What the victory and the defeat screens share: the tally, the title, the reward rows and the way home.</summary>
public abstract class GameOverScreen : BattleComponent
{
    /// <summary>Tickets on the first maps, so that a new player soon has a few.</summary>
    static readonly int[] TicketBonus = [2, 1, 1];

    public Label title;

    /// <summary>A <see cref="gameOverPriceItem"/>.</summary>
    public Template item;
    public Node itemNode;
    public Label autoCloseTips;
    public Label killNum;
    public Label headShootNum;
    public Label ammoShootOn;
    public Node allUI;

    public readonly List<Price> allPrice = [];
    public int BigLevelIndex;
    public int SmallLevelIndex;

    /// <summary>However the player goes about it, the battle's rewards are taken once.</summary>
    protected readonly Once taking = new();

    protected static UserData State => Set.userData;
    protected static bool IsZombieMode => Set.levelKind == AllLevelKind.stand;

    /// <summary>The level's own rewards, in the mode and difficulty of the battle.</summary>
    protected static List<Price> LevelRewards(int map) =>
        (
            IsZombieMode ? Set.levelConfigsZombie
            : Set.isHard ? Set.levelConfigsHard
            : Set.levelConfigs
        )[map].allPrice;

    /// <summary>"success" or "fail", then the mode, then the level's number.</summary>
    protected static void SendOutcome(string outcome)
    {
        var mode =
            IsZombieMode ? "Zombie"
            : Set.isHard ? "Hard"
            : "Easy";
        Analytics.Send($"*_{outcome}{mode}_{Set.mapIndex + 1}");
    }

    /// <summary>The loot of that many combat points, summed kind by kind.</summary>
    protected static List<Price> PointsOfLoot(int points) =>
        GameSet.SetPriceToOne([.. Enumerable.Range(0, points).SelectMany(_ => Battle.MapPrice)]);

    /// <summary>On the first maps every ticket entry becomes the map's bonus, which is added if there is none.</summary>
    protected static void SetTickets(List<Price> loot)
    {
        if (Set.mapIndex is < 0 || Set.mapIndex >= TicketBonus.Length)
            return;

        var bonus = TicketBonus[Set.mapIndex];
        var tickets = loot.FindAll(price => price.kind == AllObject.Ticket);
        if (tickets.Count == 0)
            loot.Add(new Price(AllObject.Ticket, bonus));
        foreach (var ticket in tickets)
            ticket.num = bonus;
    }

    /// <summary>
    /// It opens right after the last kill or the fall, under a finger that is still at the fight, so it takes a press
    /// as the fight's choices do: only a tap, once it is readable.
    /// </summary>
    protected override void OnCreate()
    {
        allUI.PopInOverFight();
        autoCloseTips.Text = "";
    }

    /// <summary>The tally counts up from nothing, and the title names the level and how far the soldier came.</summary>
    protected void ShowBattle(int map, int reached)
    {
        (BigLevelIndex, SmallLevelIndex) = (map, reached);
        var tally = Battle.playerDoData;
        killNum.CountTo(0, tally.killNum, CountSeconds(tally.killNum), kills => Set.Text("gameover9", kills));
        headShootNum.CountTo(0, tally.headShoot, CountSeconds(tally.headShoot), heads => Set.Text("gameover10", heads));
        ammoShootOn.Text = Set.Text("gameover11", FormattableString.Invariant($"{Accuracy(tally):0.0}%"));

        var wave = IsZombieMode ? reached : reached + 1;
        title.Text = Set.Text("gameover2", $"{map + 1}-{wave}");
    }

    /// <summary>Hits for each hundred shots. With no shot fired there is nothing to miss with, so it is nought.</summary>
    public static float Accuracy(PlayerDoData tally) =>
        tally.ammoNum == 0 ? 0 : tally.ammoOn / (float)tally.ammoNum * 100;

    /// <summary>Adds a row. An extra reward, and any gun, goes to the front.</summary>
    public void BornItem(Price pr, bool needMoreTips)
    {
        var row = item.Create<gameOverPriceItem>(itemNode);
        row.SetUIState(pr, needMoreTips, itemNode.Children.Count);
        if (needMoreTips || pr.kind == AllObject.Gun)
            row.Node.SetSiblingIndex(0);
    }

    /// <summary>Credits every reward that is shown, keeps the gear for the menu to show, and saves.</summary>
    protected static void Grant(IEnumerable<Price> rewards)
    {
        List<Price> gear = [];
        foreach (var price in rewards)
        {
            Set.AddPrice(price);
            if (price.IsGear)
                gear.Add(price);
        }
        if (gear.Count > 0)
            Set.backToMainNeedShow = gear;
        Set.SaveUserData();
    }

    /// <summary>The nine chests come first on a map that has them; then <paramref name="then"/>.</summary>
    protected static void ThroughChestPick(Action then)
    {
        if (Set.nowMapConfig.haveOpenBox)
            Set.matter.freePrice.Create<freePriceUI>(Battle.UINode).SetUIState(then);
        else
            then();
    }

    /// <summary>Back to the menu behind the loading screen, unless it is on its way already.</summary>
    protected static void ReturnToMenu() => UILoad.Open("Main", Battle.UINode);

    static float CountSeconds(int amount) => Math.Min(0.4f + amount * 0.02f, 1.2f);
}
