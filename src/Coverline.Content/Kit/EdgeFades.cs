namespace Coverline.Content;

/// <summary>
/// Deepens the shade over each end of a list with how far the list runs on beyond it, so that a list at its top has a
/// clear top edge and one that goes on below says so.
/// </summary>
public sealed class EdgeFades(ScrollView list, Node top, Node bottom) : Component
{
    /// <summary>The shade is full once this much of the list lies beyond its end: about half a row's name.</summary>
    const float FullBeyond = 40;

    protected override void AfterAnimation()
    {
        var range = Math.Max(list.Content.Size.Y - list.Node.Size.Y, 0);
        var shown = list.Position;
        top.Opacity = Shade((1 - shown) * range);
        bottom.Opacity = Shade(shown * range);
    }

    static float Shade(float beyond) => Math.Clamp(beyond / FullBeyond, 0, 1);
}
