/*
 * Draws the worn guns on creation and leaves the change of slot to the two callbacks, which
 * SetUIState must bind before a choice can be made.
 */
namespace Coverline.Game;

/// <summary>Which of the two gun slots a gun goes into, with the two guns worn now.</summary>
public sealed class mainOrSecUI : MenuScreen
{
    public Button ToMainBtn;
    public Button ToSecBtn;
    public bagUIItem mainGun;
    public bagUIItem secGun;
    public Node allUI;

    protected override void OnCreate()
    {
        Set.mainOrSecUI = this;
        allUI.PopIn();
        SetItemState();
    }

    protected override void OnDestroy()
    {
        // A newer chooser may have registered itself meanwhile, and its reference has to stay.
        if (Set.mainOrSecUI == this)
            Set.mainOrSecUI = null;
    }

    public void SetUIState(Action callToMain, Action callToSec)
    {
        ToMainBtn.Bind(() => Choose(callToMain));
        ToSecBtn.Bind(() => Choose(callToSec));
    }

    public void SetItemState()
    {
        Show(State.useData.mainGunUsing, mainGun);
        Show(State.useData.secGunUsing, secGun);
    }

    /// <summary>Leaves both slots as they are.</summary>
    public void CloseMe() => Node.Destroy();

    void Choose(Action call)
    {
        call();
        CloseMe();
    }

    static void Show(string key, bagUIItem widget)
    {
        // An empty key or a gun no longer owned hides the tile, and no piece is looked up.
        widget.All.Active = key != "" && State.Owns(key);
        if (widget.All.Active)
            widget.ShowPiece(Set.Item(key));
    }
}
