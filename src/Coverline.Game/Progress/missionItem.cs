namespace Coverline.Game;

/// <summary>One row of the missions pop-up.</summary>
public sealed class missionItem : Component
{
    /// <summary>All that is drawn of the row, which slides within the place that the list gives the row.</summary>
    public Node face;

    /// <summary>Fills from the left as the count nears the target.</summary>
    public Image Bar;

    /// <summary>The claim button and the reward, while the step is not yet claimed.</summary>
    public Node doing;

    /// <summary>The finished mark.</summary>
    public Node over;
    public Button takeBtn;
    public Label title;
    public Node red;
    public Label barNum;

    /// <summary>Beckons while the reward waits.</summary>
    public Animation ani;
    public Label rockNum;

    /// <summary>The gem beside the reward's count, from which the gems of a claim fly.</summary>
    public Image rewardIcon;
}
