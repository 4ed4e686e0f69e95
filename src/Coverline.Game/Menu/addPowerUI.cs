/*
 * Sells energy in batches of ten, for gems or through an advert offer, each with its own count of
 * refills left. Both ways end in AddEnergy, which adds the energy, has the menu refresh and save,
 * and redraws the panel. SetUIState draws everything and schedules itself again a second later,
 * which keeps the countdown moving.
 */
namespace Coverline.Game;

/// <summary>The energy refill: a few times a day for gems, and a few more for free.</summary>
public sealed class addPowerUI : MenuScreen
{
    public const string Offer = "freevitality";
    public const int Refill = 10;
    public const int GemPrice = 50;

    public Node allUI;
    public Label nowHavePower;
    public Label addIndexAD;
    public Label addIndexRock;
    public Button takePowerRock;

    /// <summary>Its node has an animation, which plays while it can be pressed.</summary>
    public Button takePowerAD;

    static PowerData Energy => State.powerData;

    protected override void OnCreate() => allUI.PopIn();

    protected override void OnStart() => SetUIState();

    public void AddPowerRock()
    {
        if (Energy.addPowerRock <= 0)
            return;

        Sfx.Click();
        if (State.rock < GemPrice)
        {
            toast.ShowOver("store25", Menu.TopUINode, takePowerRock.Node);
            return;
        }
        // The price and the count come off before AddEnergy, whose status bar refresh saves, so
        // that payment and energy are saved together.
        State.rock -= GemPrice;
        Energy.addPowerRock--;
        AddEnergy(takePowerRock);
    }

    public void AddPower()
    {
        if (Energy.addPower <= 0)
            return;

        Sfx.Click();
        Advert.Offer(
            Offer,
            () =>
            {
                Set.CheckPoint("ad_freevitality_complete");
                // With powerTime at 0 the countdown starts over from the full powerAddTime; the
                // gem refill leaves it running.
                Energy.powerTime = 0;
                Energy.addPower--;
                AddEnergy(takePowerAD);
            }
        );
    }

    public void CloseMe() => Node.Destroy();

    void AddEnergy(Button pressed)
    {
        toast.ShowTextOver(Set.Text("toast1", Refill), Menu.TopUINode, pressed.Node);
        Counter.Add(ref Energy.power, Refill);
        Menu.RefreshStatusBar();
        SetUIState();
    }

    void SetUIState()
    {
        // Being one point below the maximum is enough; there need not be space for a whole refill.
        var hasRoom = Energy.power < Set.matter.powerMax;
        addIndexAD.Text = Set.Text("addpower3", Energy.addPower);
        addIndexRock.Text = Set.Text("addpower3", Energy.addPowerRock);
        nowHavePower.Text =
            Set.Text("addpower2", " " + GameSet.AddTextColor($"{Energy.power}", TextColor.Energy))
            + (hasRoom ? Countdown() : "");
        takePowerRock.Interactable = hasRoom && Energy.addPowerRock > 0;
        takePowerAD.Interactable = hasRoom && Energy.addPower > 0;

        var beckoning = takePowerAD.Node.Get<Animation>();
        if (!takePowerAD.Interactable)
            beckoning.Rewind();
        else if (!beckoning.IsPlaying)
            beckoning.Play();

        // Drops the tick still waiting, because a refill calls this method too and would otherwise
        // start a second chain of redraws.
        StopRoutines();
        After(1, SetUIState);
    }

    static string Countdown()
    {
        // With 125 seconds left this gives 02:05; a time already past shows as 00:00.
        var seconds = Math.Max(int.CreateSaturating(Set.matter.powerAddTime - Energy.powerTime), 0);
        return $" ({GameSet.AddTextColor($"{seconds / 60:00}:{seconds % 60:00}", TextColor.Gain)})";
    }
}
