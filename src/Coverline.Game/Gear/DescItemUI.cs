namespace Coverline.Game;

/// <summary>One line of a list of extras.</summary>
public sealed class DescItemUI : Component
{
    public Label tips;
}
