namespace Coverline.Game;

/// <summary>
/// What was earned while away. Taken plain it is paid once; the bonus pays it twice, or ten times for a player who
/// has taken it plain often enough in a row. The plain reward is paid as the pop-up opens, in the same save that ends
/// the absence, since the game may be killed before either button is pressed.
/// </summary>
public sealed class offTimeUI : MenuScreen
{
    const int Doubled = 2;
    const int Tenfold = 10;

    public Template item;
    public Node itemNode;
    public Label msg;
    public Button take;
    public Button takeDouble;
    public Label btnText;
    public Node allUI;

    /// <summary>Whether this one offers ten times.</summary>
    public bool ten;

    /// <summary>Runs once the player has taken the reward.</summary>
    public Action? then;

    readonly Once granting = new();
    List<Price> allPrice = [];
    int mul;

    public bool IsTaken => granting.IsSpent;

    /// <summary>How much of <paramref name="kind"/> the plain reward paid.</summary>
    public int Paid(AllObject kind) => Price.Total(allPrice, kind);

    string Offer => ten ? "offlinedouble_10times" : "offlinedouble";

    protected override void OnCreate()
    {
        Sfx.Play(Set.matter.toastDefault);
        allUI.PopIn();
    }

    /// <param name="allSeconds">The whole time away, which may be longer than the time that was paid for.</param>
    public void SetUIState(int allSeconds, List<Price> allPrice)
    {
        this.allPrice = allPrice;
        Set.Grant(allPrice);
        foreach (var price in allPrice)
            item.Create<takePriceItem>(itemNode).SetUIState(price, true, true);
        msg.Text = Set.Text("offTime2", TimeAway(allSeconds));

        ten = State.NoOffLineDouble >= Set.matter.NoOffLineNum;
        mul = ten ? Tenfold : Doubled;
        btnText.Text = Set.Text(ten ? "offTime4" : "offTime3");
        Advert.Shown(Offer);
        take.Bind(Take);
        takeDouble.Bind(TakeMore);
    }

    /// <summary>Hours and minutes, or minutes alone under an hour; the seconds are dropped.</summary>
    public static string TimeAway(int seconds)
    {
        var (hours, minutes) = (seconds / 3600, seconds % 3600 / 60);
        var shown = $"{minutes}{Set.Text("matter2")}";
        return hours != 0 ? $"{hours}{Set.Text("matter1")}{shown}" : shown;
    }

    void Take()
    {
        if (!granting.Claim())
            return;

        Counter.Add(ref State.NoOffLineDouble);
        Set.SaveUserData();
        Close();
    }

    void TakeMore()
    {
        if (!granting.Claim())
            return;

        Advert.Offer(
            Offer,
            () =>
            {
                toast.Show("toast3", Node.Parent!);
                Set.CheckPoint($"ad_{Offer}_complete");
                // The plain reward was paid already; the bonus pays the rest of its times.
                for (var time = 1; time < mul; time++)
                    Set.Grant(allPrice);
                State.NoOffLineDouble = 0;
                Set.SaveUserData();
                Close();
            }
        );
    }

    void Close()
    {
        if (GameSet.IsInMenu)
            Menu.RefreshStatusBar();
        Node.Get<HandsOver>().Leave(then);
    }
}
