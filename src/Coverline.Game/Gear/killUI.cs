/*
 * Lists the refund it is handed and, on yes, removes the piece, clears the slots that wear it,
 * pays the refund and saves. SetUIState has to follow creation, because it binds both buttons and
 * keeps the amounts that BreakUp pays later. The caller's callback comes last, when the state is
 * already changed.
 */
namespace Coverline.Game;

/// <summary>Asks before a piece is broken up, and shows what it gives back.</summary>
public sealed class killUI : MenuScreen
{
    public Node ItemNode;

    /// <summary>Carries a <see cref="takePriceItem"/>.</summary>
    public Template Item;
    public Button yesBtn;
    public Button noBtn;
    public Node allUI;

    readonly List<Price> refund = [];
    readonly Once breaking = new();
    string priceID = "";
    MoneyConfig moneyConfig = new();
    Action? call;

    protected override void OnCreate() => allUI.PopIn();

    public void SetUIState(string priceID, MoneyConfig moneyConfig, Action call)
    {
        (this.priceID, this.moneyConfig, this.call) = (priceID, moneyConfig, call);
        var family = GearId.Family(priceID);
        (AllObject Kind, int Amount)[] parts =
        [
            (AllObject.Coin, moneyConfig.coin),
            (AllObject.Rock, moneyConfig.rock),
            (family.ChipKind, moneyConfig.chip),
            (family.ChipPlusKind, moneyConfig.chipPlus),
        ];
        ItemNode.DestroyChildren();
        refund.Clear();
        // A part of zero gets no entry: 3 coins paid give a quarter of 0.75, rounded down to 0.
        foreach (var (kind, amount) in parts.Where(part => part.Amount != 0))
        {
            var price = new Price(kind, amount);
            Item.Create<takePriceItem>(ItemNode).SetUIState(price, true, true);
            refund.Add(price);
        }
        noBtn.Bind(CloseMe);
        yesBtn.Bind(() => breaking.Run(BreakUp));
    }

    public void CloseMe() => Node.Destroy();

    /// <summary>Happens once, however often "yes" is pressed before the dialog has gone.</summary>
    void BreakUp()
    {
        State.Bag(priceID).Remove(priceID);
        // Slots hold keys, not pieces, so a key left behind would name a piece that its bag no
        // longer holds.
        foreach (var slot in Enum.GetValues<GearSlot>())
        {
            if (State.useData.In(slot) == priceID)
                State.useData.In(slot) = "";
        }
        var family = GearId.Family(priceID);
        Counter.Add(ref State.coin, moneyConfig.coin);
        Counter.Add(ref State.rock, moneyConfig.rock);
        Counter.Add(ref State.Stock(family).Chip, moneyConfig.chip);
        Counter.Add(ref State.Stock(family).ChipPlus, moneyConfig.chipPlus);
        Set.SaveUserData();
        Menu.RefreshStatusBar();
        // The award hangs on the parent, since this dialog's own node is destroyed next.
        UIAwardView.Show(refund, Node.Parent!, then: () => { });
        CloseMe();
        call?.Invoke();
    }
}
