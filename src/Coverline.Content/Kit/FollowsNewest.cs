namespace Coverline.Content;

/// <summary>
/// Glides a list to its end whenever a row is added to it, so that what arrives one by one is seen arriving. A player
/// who scrolls back afterwards is left alone.
/// </summary>
public sealed class FollowsNewest : Component
{
    /// <summary>The share of the way left that remains after one frame.</summary>
    const float Kept = 0.8f;

    /// <summary>So near the end that it counts as there.</summary>
    const float Close = 0.01f;

    ScrollView list = null!;
    int rows;
    bool following;

    protected override void OnCreate() => list = Node.Get<ScrollView>();

    protected override void AfterAnimation()
    {
        var count = list.Content.Children.Count;
        if (count > rows)
            following = true;
        rows = count;
        if (!following || list.IsMoving)
            return;

        var left = list.Position * Kept;
        list.Position = left < Close ? 0 : left;
        following = left >= Close;
    }
}
