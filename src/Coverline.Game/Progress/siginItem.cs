namespace Coverline.Game;

/// <summary>One day of the sign-in's week.</summary>
public sealed class siginItem : Component
{
    public Button takeBtn;

    /// <summary>Marks a day still to come or to claim.</summary>
    public Node dayShow;

    /// <summary>Marks a day signed.</summary>
    public Node takedShow;
    public takePriceItem takePriceItem;

    /// <summary>A larger picture for a gun, on the days that have room for one.</summary>
    public takePriceItem? gunHead;

    /// <summary>Beckons on the day that can be claimed.</summary>
    public Animation ani;
}
