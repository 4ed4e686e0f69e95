/*
 * Fills a small pop-up from the perk passed to SetUIState and stays until CloseMe destroys it.
 */
namespace Coverline.Game;

/// <summary>What one taken perk does, in plain words.</summary>
public sealed class chooseDescUI : Component
{
    public Label nameLab;
    public Image head;
    public Label desc;
    public Image bg;
    public Node allUI;

    protected override void OnCreate() => allUI.PopIn();

    public void SetUIState(ChooseConfig chooseConfig)
    {
        var set = GameSet.instance;
        nameLab.Text = set.Text(chooseConfig.name);
        head.Sprite = chooseConfig.head;
        desc.Text = set.Text(chooseConfig.desc);
        // The kind's number is the index, so the backgrounds must stand in the order of the enum's
        // values.
        bg.Sprite = set.allChooseConfigData.QualityBack[(int)chooseConfig.kind];
    }

    public void CloseMe() => Node.Destroy();
}
