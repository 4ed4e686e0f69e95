/*
 * Grants a chosen perk either as it is or one level higher in exchange for an advert. Offer is the
 * way in: it opens the panel only when a next level exists, and SetUIState then wires both
 * buttons. Either answer ends in Take, which applies one perk, closes the panel and resumes the
 * caller through its callback.
 */
namespace Coverline.Game;

/// <summary>Follows a perk choice: the perk as chosen, or one level up as a bonus.</summary>
public sealed class doubleChooseUI : BattleComponent
{
    public Button doubleTakeBtn;
    public Button takeBtn;
    public chooseUIItem item;
    public Node allUI;

    /// <summary>
    /// Shared by both buttons, so that the two answers exclude each other.
    /// </summary>
    readonly Once answering = new();

    /// <summary>A perk that has no next level is simply taken.</summary>
    public static void Offer(Template template, ChooseConfig perk, Action call)
    {
        if (Set.NextPerk(perk) is null)
        {
            Set.ToDoChooseConfig([perk], 1);
            call();
        }
        else
        {
            template.Create<doubleChooseUI>(Battle.UINode).SetUIState(perk, call);
        }
    }

    protected override void OnCreate()
    {
        Play(Set.matter.toastDefault);
        allUI.PopInOverFight();
    }

    public void SetUIState(ChooseConfig data, Action call)
    {
        // Named as the host expects.
        Set.CheckPoint(Set.IsNewPlayer ? "ad_new_talentdouble_show" : "ad_told_alentdouble_show");
        // Cannot be null when reached through Offer; any other caller must check NextPerk first.
        var next = Set.NextPerk(data)!;

        item.touch.OnClick = null;
        item.SetFace(next);
        // Replaces the description SetFace has just written, so it must come after it.
        item.descLab.Text = PerkText.WithNext(Set.Text(data.desc), Set.Text(next.desc));

        doubleTakeBtn.OnClick = () =>
            answering.Run(() =>
            {
                Sfx.Click();
                Advert.Offer(
                    "talentdouble",
                    () =>
                    {
                        Set.CheckPoint("ad_talentdouble_complete");
                        Take(next, call);
                    }
                );
            });
        takeBtn.OnClick = () =>
            answering.Run(() =>
            {
                Sfx.Click();
                Take(data, call);
            });
    }

    /// <summary>
    /// Applies the perk before the callback, so whatever continues already has it.
    /// </summary>
    void Take(ChooseConfig perk, Action call)
    {
        Set.ToDoChooseConfig([perk], 1);
        Node.Destroy();
        call();
    }
}
