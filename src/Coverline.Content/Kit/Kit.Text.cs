namespace Coverline.Content;

// Text styles. With a key a label shows that text; without one, the game fills it.
public static partial class Kit
{
    /// <summary>Words are never shrunk below this, as drawn.</summary>
    public const float SmallestText = 18;

    public static Label Title(string? key = null) => Lettering(key, 56);

    public static Label Heading(string? key = null) => Lettering(key, 38);

    public static Label Text(string? key = null) => Lettering(key, 28);

    /// <summary>Small and quiet: hints, names under icons.</summary>
    public static Label Caption(string? key = null) => Lettering(key, 22).Tinted(Theme.Muted);

    /// <summary>Several lines, which shrink if they don't fit.</summary>
    public static Label Paragraph(string? key = null, float width = 480, float height = 160) =>
        Lettering(key, 30).Wrapping(width, height);

    /// <summary>Outlined bold white text of any size.</summary>
    public static Label Lettering(string? key, float size)
    {
        var label = new Label { OutlineColor = Theme.Ink }.Font(size);
        return key is null ? label : label.Named(key).With(new lanKey { key = key });
    }

    extension(Label label)
    {
        public Label Font(float size)
        {
            label.FontSize = size;
            label.Outline = 1.2f + size / 18;
            label.Shadow = size / 16;
            return label;
        }

        /// <summary>Shows a text that needs no translation, such as a number or a sign.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        /// <summary>One line that shrinks to stay within that width.</summary>
        public Label Within(float width)
        {
            label.MinFontSize = Math.Min(SmallestText, label.FontSize);
            label.MaxWidth = width;
            return label;
        }

        /// <summary>Without a height, it is as tall as its lines.</summary>
        public Label Wrapping(float width, float height = 0)
        {
            label.Wraps = true;
            return label.Within(width).Sized(width, height);
        }

        /// <summary>Starts at its position instead of being centred on it.</summary>
        public Label FromLeft()
        {
            label.Align = Anchor.Left;
            return label.Pivoted(Anchor.Left);
        }

        /// <summary>Ends at its position instead of being centred on it.</summary>
        public Label FromRight()
        {
            label.Align = Anchor.Right;
            return label.Pivoted(Anchor.Right);
        }
    }
}
