namespace Coverline.Game;

/// <summary>One talent's icon on the talent tab.</summary>
public sealed class TalentItem : Component
{
    public Node haveNode;
    public Node dontHaveNode;

    /// <summary>Opens the talent's information, once it is learnt.</summary>
    public Button touch;

    /// <summary>The level against the top level.</summary>
    public Label now;
    public Image head;
    public Image headBack;
}
