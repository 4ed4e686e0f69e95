namespace Coverline.Game;

/// <summary>What a gun is at one level, for a gun that may not be owned yet.</summary>
public sealed class GiveGunDescUI : MenuScreen
{
    public bagUIItem item;
    public Node levelShow;
    public Template yellowStar;
    public Template blueStar;
    public Label fight;
    public Label nameLab;
    public Node showNode;

    /// <summary>Carries a label.</summary>
    public Template showItem;
    public Node otherDescNode;
    public Template otherDescItem;
    public Node allUI;

    protected override void OnCreate() => allUI.PopIn();

    public void SetUIState(string targetId, int level)
    {
        var model = Set.BackGunData(targetId);
        var tier = model.TierAt(level);
        nameLab.Text = Set.Text(model.qualityName[tier]);
        GearSheet.ShowStars(levelShow, yellowStar, blueStar, tier);
        fight.Text = Set.Text("desc1", Set.DealPower(targetId, level));
        item.click.OnClick = null;
        item.ShowModel(model, level);
        GearSheet.ShowLines<DescItemUI>(otherDescNode, otherDescItem, GearSheet.Extras(model, level), row => row.tips);
        GearSheet.ShowLines<Label>(showNode, showItem, GearSheet.GunStats(model, model.config[level]), label => label);
    }

    public void CloseMe()
    {
        Sfx.Click();
        Node.Destroy();
    }
}
