namespace Coverline.Game;

/// <summary>One map's row in the zombie list.</summary>
public sealed class LifeUIItem : Component
{
    public Label nameLab;
    public Label numTipsLab;
    public Node priceUI;
    public Button playBtn;
    public Node lockPlayNode;
    public Node isDone;
    public Node isLock;

    /// <summary>Shown while the map can be played and is not yet done.</summary>
    public Node tipsNode;
}
