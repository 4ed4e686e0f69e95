/*
 * Fills itself once at start from the saved level and experience.
 */
namespace Coverline.Game;

/// <summary>The settings pop-up's panel of the player's level and of rewards to come.</summary>
public sealed class GameSetUI : MenuScreen
{
    const float IconScale = 0.9f;

    public Node allUI;
    public Label lvLab;
    public Image bar;
    public Node priceNode;

    protected override void OnCreate() => allUI.PopIn();

    protected override void OnStart() => SetUIState();

    public void CloseMe()
    {
        Sfx.Click();
        Node.Destroy();
    }

    void SetUIState()
    {
        bar.Fill = Set.expConfig.Progress(State.level, State.exp);
        lvLab.Text = $"Lv.{State.level + 1}";
        // At level 4, shown as Lv.5, this lists the rewards of entry 5; past the table's end the
        // list is empty.
        ShowRewards(Set.expConfig.expDatas.ElementAtOrDefault(State.level + 1)?.allPrice ?? [], priceNode, IconScale);
    }
}
