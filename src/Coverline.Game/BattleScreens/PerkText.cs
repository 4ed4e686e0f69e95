namespace Coverline.Game;

/// <summary>The numbers of a perk's description, picked out in colour.</summary>
public static class PerkText
{
    const string Green = $"<color={TextColor.Gain}>";

    /// <summary>
    /// The next value and its arrow stand out larger than the words, with a thin space either side of the arrow: a
    /// thin arrow run into both values reads as a dash. The spaces break no line, so the three stay together.
    /// </summary>
    const string Space = "\u2009";

    const string Arrow = $"</color>{Space}<color={TextColor.Next}><size=34>→{Space}";
    const string ArrowEnd = "</size></color>";

    /// <summary>Everything from the first sign or digit to the last one turns green.</summary>
    public static string Highlight(string desc) => Around(desc, IsHighlighted, "</color>");

    /// <summary>The chosen value in green, then an arrow and the value of the next level.</summary>
    public static string WithNext(string desc, string nextDesc)
    {
        var (first, last) = Span(nextDesc, IsNumber);
        var next = first < 0 ? "" : nextDesc[first..(last + 1)];
        return Around(desc, IsHighlighted, Arrow + next + ArrowEnd);
    }

    static bool IsHighlighted(char letter) => letter == '+' || IsNumber(letter);

    static bool IsNumber(char letter) => char.IsAsciiDigit(letter) || letter == '%';

    /// <summary>A text without a number is left as it is.</summary>
    static string Around(string text, Func<char, bool> marks, string closing)
    {
        var (first, last) = Span(text, marks);
        return first < 0 ? text : text.Insert(last + 1, closing).Insert(first, Green);
    }

    static (int First, int Last) Span(string text, Func<char, bool> marks)
    {
        var first = -1;
        var last = -1;
        for (var i = 0; i < text.Length; i++)
        {
            if (!marks(text[i]))
                continue;
            if (first < 0)
                first = i;
            last = i;
        }
        return (first, last);
    }
}
