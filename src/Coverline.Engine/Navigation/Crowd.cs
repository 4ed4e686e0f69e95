namespace Coverline.Engine;

/// <summary>One world's agents, standing ones included, and the map they walk on.</summary>
sealed class Crowd
{
    public NavMap? Map { get; set; }
    public List<NavAgent> Agents { get; } = [];
}
