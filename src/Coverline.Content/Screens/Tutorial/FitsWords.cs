namespace Coverline.Content;

/// <summary>
/// Makes the guide's panel as tall as her line needs, and taller still while her "next" button shows beneath it, so
/// that a long line never shrinks or runs down onto the button. From the height that it is given as the least, it
/// grows towards the middle of the screen, so that a panel at the foot or the top stays on it. Where the guide is
/// slim, on a screen with no room for her whole, her portrait goes inside the panel, her name's badge goes, and her
/// line is set smaller and wider, mostly on one line.
/// </summary>
sealed class FitsWords(teachUI guide, Node panel, Label words, Node button, Node badge, Node portrait, float least)
    : Component
{
    /// <summary>From the panel's top to the words', past the guide's name.</summary>
    public const float Above = 40;

    /// <summary>Under the words, with the button: its height, the margin under it, and a clear gap over it.</summary>
    const float ButtonRoom = 76 + 24 + 18;

    const float Below = 28;

    /// <summary>
    /// The slim panel's least height, and the least room above and below its words. With its gaps it fits the band
    /// that a gun's sheet leaves at the screen's foot, and the band between two rows of the gear list.
    /// </summary>
    const float SlimLeast = 64;

    const float SlimPad = 12;

    /// <summary>The slim portrait's share of its size, and its words' size in canvas units.</summary>
    const float SlimPortrait = 0.35f;

    const float SlimWords = 24;

    /// <summary>How the template laid out what the slim panel changes.</summary>
    (Vector2 Words, float Size, float Width, Vector3 Portrait, float Panel)? whole;

    bool isSlim;
    float? narrow;

    /// <summary>The width that her line is given, and the line that was last broken to it.</summary>
    float lineWidth;
    string? brokenFor;

    /// <summary>Measures a sentence of her line on its own, at her line's size.</summary>
    Label? measure;

    protected override void AfterAnimation()
    {
        if (whole is null)
        {
            whole = (words.Node.AnchoredPosition, words.FontSize, words.MaxWidth, portrait.LocalPosition, panel.Size.X);
            lineWidth = words.MaxWidth;
        }
        if (guide.Slim != isSlim || guide.Narrow != narrow)
            BeSlim(guide.Slim, guide.Narrow);
        if (!ReferenceEquals(words.Text, brokenFor))
            BreakAfterFirstSentence();
        var wanted = isSlim
            ? Math.Max(SlimLeast, 2 * SlimPad + words.Node.Size.Y + (button.Active ? ButtonRoom - SlimPad : 0))
            : Math.Max(least, Above + words.Node.Size.Y + (button.Active ? ButtonRoom : Below));
        if (isSlim)
        {
            // One line stands in the middle of the panel; more start nearer its top.
            var above = Math.Max(SlimPad, (SlimLeast - words.Node.Size.Y) / 2);
            if (words.Node.AnchoredPosition.Y != -above)
                words.Node.AnchoredPosition = words.Node.AnchoredPosition with { Y = -above };
        }
        var leastHere = isSlim ? SlimLeast : least;
        var still = leastHere / 2 / wanted;
        var pivot = new Anchor(0.5f, Node.LocalPosition.Y < 0 ? still : 1 - still);
        if (Node.Size.Y == wanted && Node.Pivot == pivot)
            return;
        Node.Pivot = pivot;
        Node.Size = Node.Size with { Y = wanted };
        panel.Size = panel.Size with { Y = wanted };
    }

    void BeSlim(bool slim, float? narrowed)
    {
        (isSlim, narrow) = (slim, narrowed);
        var (at, size, width, portraitAt, across) = whole!.Value;
        // A slim panel may be narrowed to pass between controls at the screen's sides.
        var wide = slim ? narrowed ?? across : across;
        Node.Size = Node.Size with { X = wide };
        panel.Size = panel.Size with { X = wide };
        badge.Active = !slim;
        portrait.LocalScale = new(slim ? SlimPortrait : 1);
        words.FontSize = slim ? SlimWords : size;
        if (!slim)
        {
            portrait.LocalPosition = portraitAt;
            words.Node.AnchoredPosition = at;
            lineWidth = width;
            BreakAfterFirstSentence();
            return;
        }
        // The portrait, at its smaller size, keeps its place by the panel's left end, within it.
        var side = portrait.Size.X * SlimPortrait;
        var left = -panel.Size.X / 2;
        portrait.LocalPosition = new(left + SlimPad + side / 2, 0, portraitAt.Z);
        var from = SlimPad + side + SlimPad;
        words.Node.AnchoredPosition = new(from, -SlimPad);
        lineWidth = panel.Size.X - from - 2 * SlimPad;
        BreakAfterFirstSentence();
    }

    /// <summary>
    /// Her line, where it runs onto more lines than one, breaks after its first sentence if the rest takes no more lines
    /// so: "Ready for the next one?" over "Hit Fight.", rather than a word of the second sentence left at the end of the
    /// first line. The words are given no more than the wider sentence's width for it.
    /// </summary>
    void BreakAfterFirstSentence()
    {
        brokenFor = words.Text;
        WrapAt(lineWidth);
        var end = FirstSentenceEnd(words.Text);
        if (end < 0)
            return;
        var lines = words.TextRect.Height;
        measure ??= new Node("measure").Add(Lettering(null, words.FontSize));
        (measure.FontSize, measure.Weight, measure.Text) = (words.FontSize, words.Weight, words.Text[..end]);
        var first = measure.TextRect.Width;
        measure.Text = words.Text[(end + 1)..];
        var width = Math.Max(first, measure.TextRect.Width) + 1;
        if (width >= lineWidth)
            return;
        WrapAt(width);
        if (words.TextRect.Height > lines + 1)
            WrapAt(lineWidth);
    }

    void WrapAt(float width)
    {
        words.MaxWidth = width;
        words.Node.Size = words.Node.Size with { X = width };
    }

    /// <summary>Where the first sentence of <paramref name="text"/> ends, if another follows it.</summary>
    static int FirstSentenceEnd(string text)
    {
        for (var i = 1; i < text.Length - 1; i++)
        {
            if (text[i] == ' ' && text[i - 1] is '.' or '?' or '!')
                return i;
        }
        return -1;
    }
}
