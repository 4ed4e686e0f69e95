namespace Coverline.Game;

/// <summary>One step of the rewards for time played.</summary>
public sealed class onLinePriceItem : Component
{
    public Node isTaked;
    public Node canTake;
    public takePriceItem price;
    public Label tips;
}
