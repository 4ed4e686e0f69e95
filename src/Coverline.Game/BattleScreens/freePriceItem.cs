namespace Coverline.Game;

/// <summary>One of the nine chests: its cover, with the button on it, over the prize that it hides.</summary>
public sealed class freePriceItem : Component
{
    const float BurstSeconds = 0.18f;

    public takePriceItem price;

    /// <summary>The bonus mark of a chest that opens at any time.</summary>
    public Node adIcon;

    /// <summary>The closed chest, which goes when it opens.</summary>
    public Node hideNode;
    public Button takeBtn;

    /// <summary>Shakes a bonus chest now and then.</summary>
    public Animation ani;
    public Image boxHead;
    public Image bg1;
    public Image bg2;

    /// <summary>The cover bursts and the prize springs out of it.</summary>
    public void Burst()
    {
        ani.Rewind();
        hideNode.KillTweens();
        Tween
            .Sequence(hideNode)
            .Then(hideNode.ScaleTo(1.25f, BurstSeconds))
            .Then(hideNode.ScaleTo(0, BurstSeconds / 2))
            .Call(() =>
            {
                hideNode.Active = false;
                hideNode.LocalScale = Vector3.One;
            });

        var prize = price.Node;
        prize.Active = true;
        prize.PopInPrize().Delayed(BurstSeconds);
    }
}
