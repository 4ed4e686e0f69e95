/*
 * Paints the seven cells from the saved claim count and pays the day's reward. SetUIState picks
 * the week and the day and hands them to ShowUI, which paints the cells and binds the claim to the
 * current one. Claim pays, saves and repaints, and gives StartAutoClose to the reward view as its
 * callback. The countdown and a direct CloseMe end in the same one-time close, which hands
 * closeCall on.
 */
namespace Coverline.Game;

/// <summary>
/// The daily sign-in: one reward a day along a week of seven cells. The week follows the claims, not the calendar, and
/// the first two weeks' lists take turns.
/// </summary>
public sealed class siginUI : MenuScreen
{
    const int DaysPerWeek = 7;
    const int ClosingCount = 3;

    public List<siginItem> allItem = [];
    public Button takeBtn;
    public Label showLab;
    public Label autoCloseTips;
    public Node allUI;

    /// <summary>Runs as the page closes.</summary>
    public Action? closeCall;

    readonly Once closing = new();
    int siginIndex;
    List<SiginPrice> nowData = [];

    static SiginData Signing => State.siginData;

    static bool HasSignedToday => Signing.siginDay == Clock.DayOfMonth;

    protected override void OnCreate()
    {
        allUI.PopIn();
        autoCloseTips.Text = "";
    }

    protected override void OnStart() => SetUIState();

    public void SetUIState()
    {
        takeBtn.OnClick = null;
        var claims = Signing.siginNum;
        // The cell of the next claim, from 0 to 6: after 9 claims it is 2, the third cell of the
        // second list.
        siginIndex = claims % DaysPerWeek;

        if (HasSignedToday)
        {
            showLab.Text = Set.Text("sigin2");
            takeBtn.Interactable = false;
            // The count already includes today's claim, so the cell to show is one back. After the
            // seventh claim, 6 gives the first list with all seven cells signed, where 7 would
            // turn to the next week too early.
            ShowUI(WeekOf(claims - 1), null, (claims - 1) % DaysPerWeek);
            return;
        }

        showLab.Text = Set.Text("sigin1");
        takeBtn.Interactable = true;
        takeBtn.Bind(Claim);
        nowData = WeekOf(claims);
        ShowUI(nowData, Claim, siginIndex);
    }

    /// <summary>
    /// A null action means that the day at index is signed as well; otherwise that day beckons and
    /// runs the action.
    /// </summary>
    public void ShowUI(List<SiginPrice> prices, Action? action, int index)
    {
        for (var day = 0; day < prices.Count; day++)
        {
            var cell = allItem[day];
            // Cells are reused, so the old animation and handler go first; else the day just
            // claimed would keep beckoning.
            cell.ani.Rewind();
            cell.takeBtn.OnClick = null;

            var price = prices[day].price;
            var inGunHead = price.kind == AllObject.Gun && cell.gunHead is not null;
            cell.takePriceItem.Node.Active = !inGunHead;
            cell.gunHead?.Node.Active = inGunHead;
            (inGunHead ? cell.gunHead! : cell.takePriceItem).SetUIState(price, true, true);

            var isSigned = day < index || (day == index && action is null);
            cell.takeBtn.Interactable = !isSigned;
            cell.takedShow.Active = isSigned;
            cell.dayShow.Active = !isSigned;
            if (day == index && action is not null)
            {
                cell.ani.Play();
                cell.takeBtn.Bind(action);
            }
        }
    }

    /// <summary>Counts 3, 2, 1 and closes.</summary>
    public void StartAutoClose() => Run(CountDown());

    public void CloseMe()
    {
        if (!closing.Claim())
            return;
        Sfx.Click();
        // Ends a countdown still running when the page is closed early.
        StopRoutines();
        Node.Get<HandsOver>().Leave(closeCall);
    }

    /// <summary>The list of the week that holds the claim of that number, counted from 0.</summary>
    static List<SiginPrice> WeekOf(int claim) =>
        claim / DaysPerWeek % 2 == 0 ? Set.allSiginPrice.week1Price : Set.allSiginPrice.week2Price;

    /// <summary>The reward, the day and the count are saved together.</summary>
    void Claim()
    {
        // Both the page's button and the day's cell lead here, so the day is checked again before
        // paying.
        if (HasSignedToday || closing.IsSpent)
            return;

        var price = nowData[siginIndex].price;
        Set.AddPrice(price);
        Signing.siginDay = Clock.DayOfMonth;
        Counter.Add(ref Signing.siginNum);
        Set.SaveUserData();
        UIAwardView.Show([price], Node.Parent!, StartAutoClose);
        Menu.RefreshStatusBar();
        SetUIState();
        // The count has gone up by now, so the first claim sends sign1.
        Analytics.Send($"sign{Signing.siginNum}_*_complete");
    }

    IEnumerable<Wait> CountDown()
    {
        for (var left = ClosingCount; left > 0; left--)
        {
            autoCloseTips.Text = Countdown.Line(left);
            yield return Wait.Seconds(1);
        }
        CloseMe();
    }
}
