namespace Coverline.Content;

/// <summary>
/// Grows or shrinks its node with a list inside it, which is stretched to follow: the list is as tall as its rows,
/// within <paramref name="least"/> and <paramref name="most"/>, and scrolls beyond that.
/// </summary>
public sealed class FitsList(ScrollView list, float least, float most) : Component
{
    protected override void AfterAnimation()
    {
        var wanted = Math.Clamp(list.Content.Size.Y, least, most);
        var change = wanted - list.Node.Size.Y;
        if (change != 0)
            Node.Size += new Vector2(0, change);
    }
}
