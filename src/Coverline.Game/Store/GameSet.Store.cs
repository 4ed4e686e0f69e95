namespace Coverline.Game;

// The store's sections that others reach while the store page is open.
public sealed partial class GameSet
{
    /// <summary>The gem tickets, which a chest refreshes when it has paid out tickets.</summary>
    public rockBag? rockBag;

    /// <summary>The legend chest; its scroll view is the store page's own.</summary>
    public rockBox? rockBox;

    public freeBox? freeBox;
}
