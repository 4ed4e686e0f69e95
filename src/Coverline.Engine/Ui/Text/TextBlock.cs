using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>A text broken into lines, with every letter in its place. It can be set again without allocating.</summary>
sealed class TextBlock
{
    /// <summary>The height of a line, in ems.</summary>
    public const float LineHeight = 1.2f;

    readonly List<Letter> letters = [];
    readonly List<(int Start, int End, float Width)> lines = [];

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public Vector2 Size { get; private set; }

    /// <summary>What the letters' sizes were multiplied by.</summary>
    public float Scale { get; private set; }

    /// <summary>A word was longer than a whole line.</summary>
    public bool BreaksWord { get; private set; }

    /// <param name="colors">Gives the colours that tags name; none, and only hexadecimal colours are read.</param>
    public void Read(string text, float size, Catalog? colors) => RichText.Parse(text, size, letters, colors);

    /// <param name="align">0 for lines flush left, 1 for flush right.</param>
    public void Arrange(Typeface typeface, float scale, float maxWidth, float align, float lineSpacing)
    {
        (Scale, BreaksWord, Size) = (scale, false, Vector2.Zero);
        lines.Clear();
        for (var start = 0; start < letters.Count; )
            start = AddLine(typeface, start, maxWidth);

        var (width, y, lastSize) = (0f, 0f, 0f);
        foreach (var line in lines)
            width = Math.Max(width, line.Width);
        foreach (var line in lines)
        {
            var size = LargestSize(Letters[line.Start..line.End]) * scale;
            y -= lastSize * LineHeight * (lineSpacing - 1);

            // Capitals sit in the middle of their line, which is what looks centred on a button.
            var baseline = y - size * (LineHeight + Typeface.CapHeight) / 2;
            foreach (ref var letter in Letters[line.Start..line.End])
                letter.Origin = new(letter.Origin.X + (width - line.Width) * align, baseline);
            (y, lastSize) = (y - size * LineHeight, size);
        }
        Size = new(width, -y);
    }

    /// <summary>Takes as many whole words as fit, and answers where the next line starts.</summary>
    int AddLine(Typeface typeface, int start, float maxWidth)
    {
        var (x, inkWidth) = (0f, 0f);
        (int Start, int End, float Width)? wholeWords = null;
        for (var i = start; i < letters.Count; i++)
        {
            ref var letter = ref Letters[i];
            letter.Origin = new(x, 0);
            if (letter.Character == '\n')
                return Add((start, i + 1, inkWidth));

            x += typeface.Advance(letter.Character) * letter.Size * Scale;
            if (letter.Character != ' ' && x > maxWidth && i > start)
            {
                BreaksWord |= wholeWords is null;
                return Add(wholeWords ?? (start, i, inkWidth));
            }

            if (letter.Character != ' ')
                inkWidth = x;
            if (MayBreakAfter(i))
                wholeWords = (start, i + 1, inkWidth);
        }
        return Add((start, letters.Count, inkWidth));
    }

    bool MayBreakAfter(int i) =>
        letters[i].Character == ' '
        || (letters[i].Character == '-' && i > 0 && char.IsLetter(letters[i - 1].Character));

    int Add((int Start, int End, float Width) line)
    {
        lines.Add(line);
        return line.End;
    }

    static float LargestSize(Span<Letter> line)
    {
        var size = 0f;
        foreach (var letter in line)
            size = Math.Max(size, letter.Size);
        return size;
    }
}
