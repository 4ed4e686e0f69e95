namespace Coverline.Game;

/// <summary>A taken perk in the pause screen's list. A tap shows what it does.</summary>
public sealed class checkChooseItem : Component
{
    public Image head;
    public Label nameLab;
    public Button checkBtn;

    /// <summary>Marks a perk that was taken twice over.</summary>
    public Node isDouble;
    public Image headBack;
}
