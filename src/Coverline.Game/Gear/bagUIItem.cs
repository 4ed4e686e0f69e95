namespace Coverline.Game;

/// <summary>One tile of the gear screens: a piece in its frame, with its level, its new mark or its chips.</summary>
public sealed class bagUIItem : Component
{
    public Node All;
    public Image qualityIma;
    public Image head;

    /// <summary>Its parent is the level's badge.</summary>
    public Label level;
    public Button click;
    public Node isNew;

    /// <summary>Its parent is the chips' badge.</summary>
    public Label chipShow;

    /// <summary>Shows an owned piece in its frame at its level; the marks stay as they are.</summary>
    public void ShowPiece(GearItem item, bool plainFrame = false)
    {
        qualityIma.Sprite = GameSet.instance.QualityFrame(item.Definition, item.Tier, plainFrame);
        head.Sprite = item.Icon;
        level.Text = $"{item.Level + 1}";
    }

    /// <summary>Shows a model at a level that nobody needs to own.</summary>
    public void ShowModel(GearObject model, int shownLevel)
    {
        var tier = model.TierAt(shownLevel);
        qualityIma.Sprite = GameSet.instance.matter.allQuality[tier];
        head.Sprite = model.head[tier];
        level.Text = $"{shownLevel + 1}";
    }
}
