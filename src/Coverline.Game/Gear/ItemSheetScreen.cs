namespace Coverline.Game;

/// <summary>A screen that shows one model at one level: a tile, its name and stars, its fight power and two lists.</summary>
public abstract class ItemSheetScreen : MenuScreen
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

    /// <summary>What pops in.</summary>
    public Node allUI;

    /// <summary>The name and stars of the tier, the fight power, the stats and the extras.</summary>
    protected void ShowSheet(GearObject model, int level, int power, IEnumerable<string> stats)
    {
        var tier = model.TierAt(level);
        nameLab.Text = Set.Text(model.qualityName[tier]);
        GearSheet.ShowStars(levelShow, yellowStar, blueStar, tier);
        fight.Text = Set.Text("desc1", power);
        item.click.OnClick = null;
        GearSheet.ShowLines<Label>(showNode, showItem, stats, label => label);
        GearSheet.ShowLines<DescItemUI>(otherDescNode, otherDescItem, GearSheet.Extras(model, level), row => row.tips);
    }
}
