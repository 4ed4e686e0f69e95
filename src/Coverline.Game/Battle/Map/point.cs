namespace Coverline.Game;

/// <summary>A stop on the route: walked through, jumped from, or fought at.</summary>
public sealed class point : Component
{
    /// <summary>A combat point. Its first child carries the wave controller.</summary>
    public bool canOpe;
    public bool needJump;

    /// <summary>Where the soldier peeks from. Every combat point has one.</summary>
    public Node? onPoint;

    /// <summary>Where the soldier hides. Every combat point has one.</summary>
    public Node? offPoint;

    /// <summary>What gunmen shoot at while the soldier hides.</summary>
    public wallManager? Wall;
    public bool coverIsLeft;

    /// <summary>Where the walk ends, and which way the soldier then faces.</summary>
    public Node standPoint;
    public aniState? jumpAni;
    public AllTeach teachKindStart = AllTeach.no;
    public AllTeach teachKindEnd = AllTeach.no;

    /// <summary>The perks that the tutorial offers after this point's wave.</summary>
    public List<string> teachChooseID = [];

    public enemyPoint_father Waves => Node.Children[0].Get<enemyPoint_father>();
}
