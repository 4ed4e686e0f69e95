/*
 * Binds four buttons to fixed gem-for-coin rates; a press runs Change, which checks the gems,
 * moves both balances, then saves.
 */
namespace Coverline.Game;

/// <summary>Coins for gems, at four rates that get better the more is changed.</summary>
public sealed class rockToCoin : MenuScreen
{
    public static readonly (int Gems, int Coins)[] Rates = [(50, 2500), (100, 5000), (200, 15000), (500, 50000)];

    public Button B1;
    public Button B2;
    public Button B3;
    public Button B4;

    protected override void OnStart() => SetUIState();

    public void SetUIState()
    {
        // Paired with Rates by index, so the order must match and Rates needs an entry for each
        // button.
        Button[] buttons = [B1, B2, B3, B4];
        for (var i = 0; i < buttons.Length; i++)
        {
            // Locals of the loop body give each handler its own pair; a captured i would be 4 by
            // the time of a press.
            var rate = Rates[i];
            var button = buttons[i];
            button.Bind(() => Change(rate.Gems, rate.Coins, button.Node));
        }
    }

    static void Change(int gems, int coins, Node pressed)
    {
        if (State.rock < gems)
        {
            toast.ShowOver("store25", Menu.UINode, pressed);
            return;
        }
        Counter.Add(ref State.coin, coins);
        State.rock -= gems;
        Set.SaveUserData();
        Menu.RefreshStatusBar();
    }
}
