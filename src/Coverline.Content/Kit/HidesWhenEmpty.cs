namespace Coverline.Content;

/// <summary>
/// Shows its node only while a line of text under it has something to say: a plate round a countdown.
/// </summary>
public sealed class HidesWhenEmpty(Label words) : Component
{
    protected override void AfterAnimation()
    {
        var opacity = words.Text == "" ? 0 : 1;
        if (Node.Opacity != opacity)
            Node.Opacity = opacity;
    }
}
