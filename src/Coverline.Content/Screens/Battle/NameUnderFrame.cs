namespace Coverline.Content;

/// <summary>
/// A reward's words sit in its frame's corner while they are an amount. A piece has its name there instead, with no
/// name under the frame, and that is too long for the corner: it is shown under the frame, where names have room.
/// </summary>
sealed class NameUnderFrame(Label words, Label name, Label under) : Component
{
    protected override void AfterAnimation()
    {
        var isName = name.Text.Length == 0 && words.Text.Length > 0;
        var opacity = isName ? 0 : 1;
        if (words.Node.Opacity != opacity)
            words.Node.Opacity = opacity;
        var shown = isName ? words.Text : "";
        if (under.Text != shown)
            under.Text = shown;
    }
}
