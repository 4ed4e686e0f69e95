namespace Coverline.Game;

/// <summary>The menu's door to the rewards for time played: a dot when one waits, else the time to the next.</summary>
public sealed class onLineUI : MenuScreen
{
    public Node AllUI;

    /// <summary>Its parent is the plate it sits on, which goes with it.</summary>
    public Label time;
    public Template timeTakeUI;
    public Node Red;

    int shownSeconds = -1;

    protected override void Update() => SetUIState();

    public void SetUIState()
    {
        AllUI.Active = !OnlineSteps.AllClaimed;
        if (!AllUI.Active)
            return;

        var reached = OnlineSteps.Reached();
        Red.Active = State.onLineData.takeIndex < reached;
        time.Node.Parent!.Active = OnlineSteps.IsCounting;
        if (OnlineSteps.IsCounting && OnlineSteps.SecondsToNext(reached) is var seconds && seconds != shownSeconds)
            time.Text = OnlineSteps.Countdown(shownSeconds = seconds);
    }

    public void OpenPage()
    {
        Sfx.Click();
        timeTakeUI.Create(Menu.TopUINode);
    }
}
