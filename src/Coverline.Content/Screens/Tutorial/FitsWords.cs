namespace Coverline.Content;

/// <summary>
/// Makes the guide's panel as tall as her line needs, and taller still while her "next" button shows beneath it, so
/// that a long line never shrinks or runs down onto the button. From the height that it is given as the least, it
/// grows towards the middle of the screen, so that a panel at the foot or the top stays on it.
/// </summary>
sealed class FitsWords(Node panel, Label words, Node button, float least) : Component
{
    /// <summary>From the panel's top to the words', past the guide's name.</summary>
    public const float Above = 40;

    /// <summary>Under the words, with the button: its height, the margin under it, and a clear gap over it.</summary>
    const float ButtonRoom = 76 + 24 + 18;

    const float Below = 28;

    protected override void AfterAnimation()
    {
        var wanted = Math.Max(least, Above + words.Node.Size.Y + (button.Active ? ButtonRoom : Below));
        var still = least / 2 / wanted;
        var pivot = new Anchor(0.5f, Node.LocalPosition.Y < 0 ? still : 1 - still);
        if (Node.Size.Y == wanted && Node.Pivot == pivot)
            return;
        Node.Pivot = pivot;
        Node.Size = Node.Size with { Y = wanted };
        panel.Size = panel.Size with { Y = wanted };
    }
}
