namespace Coverline.Game;

/// <summary>The two looks of one tab of the menu.</summary>
public sealed class tabBtn : Component
{
    public Node OnNode;

    /// <summary>Its colour shows whether the tab is locked.</summary>
    public Image OffNode;
    public Node red;

    public void SetState(bool isOn) => (OnNode.Active, OffNode.Node.Active) = (isOn, !isOn);
}
