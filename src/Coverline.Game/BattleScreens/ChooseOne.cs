/*
 * Puts up one perk that the caller names in SetData, which must run before the buttons do
 * anything; a refusal or a granted offer ends in Close, which calls back and removes the screen.
 */
namespace Coverline.Game;

/// <summary>One named perk, offered as a bonus while the battle waits: help after losses, first aid at low life.</summary>
public sealed class ChooseOne : BattleComponent
{
    const string Offer = "50%firstaid";

    public Action? call;
    public chooseUIItem item;
    public Button noBtn;
    public Button yesBtn;
    public Node allUI;

    /// <summary>
    /// Shared by both buttons, so that once one is answered a tap on the other is ignored.
    /// </summary>
    readonly Once answering = new();

    protected override void OnCreate()
    {
        Play(Set.matter.toastDefault);
        allUI.PopInOverFight();
    }

    public void SetData(Action call, string chooseKey)
    {
        this.ShowLater(noBtn.Node);
        this.call = call;
        item.touch.OnClick = null;

        // An id that the table lacks throws here, before either button is wired.
        var perk = Set.allChooseConfig[chooseKey];
        Advert.Shown(Offer);
        yesBtn.OnClick = () =>
            answering.Run(() =>
            {
                Sfx.Click();
                Advert.Offer(
                    Offer,
                    () =>
                    {
                        Advert.Granted(Offer, Battle.messages);
                        // Rate 1 adds the perk's plain value; 2 would double it.
                        Set.ToDoChooseConfig([perk], 1);
                        Close();
                    }
                );
            });
        noBtn.OnClick = () => answering.Run(Close);
        item.SetFace(perk);
    }

    void Close()
    {
        call?.Invoke();
        Node.Destroy();
    }
}
