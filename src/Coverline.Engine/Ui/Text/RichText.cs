using System.Globalization;

namespace Coverline.Engine;

/// <summary>One character of a text. Its size is in canvas units; without a colour it has its label's.</summary>
record struct Letter(char Character, float Size, Color? Color)
{
    /// <summary>Where its baseline starts, from the upper left of the text.</summary>
    public Vector2 Origin { get; set; }
}

/// <summary>
/// Reads the tags <c>&lt;color=#RRGGBB&gt;</c> or <c>&lt;color=name&gt;</c>, with a name that the catalog gives a
/// colour, and <c>&lt;size=30&gt;</c> or <c>&lt;size=80%&gt;</c>, which nest. Anything else in angle brackets is plain
/// text.
/// </summary>
static class RichText
{
    public static void Parse(ReadOnlySpan<char> text, float size, List<Letter> letters, Catalog? colors = null)
    {
        letters.Clear();
        while (!text.IsEmpty)
            ReadSpan(ref text, size, null, letters, colors);
    }

    /// <summary>Reads in one style up to the tag that closes it.</summary>
    static void ReadSpan(ref ReadOnlySpan<char> text, float size, Color? color, List<Letter> letters, Catalog? colors)
    {
        while (!text.IsEmpty)
        {
            var tag = text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : [];
            var rest = text[tag.Length..];
            if (tag is "</color>" or "</size>")
            {
                text = rest;
                return;
            }

            if (tag.StartsWith("<color=") && TryColor(ValueOf(tag), colors, out var innerColor))
                ReadSpan(ref rest, size, innerColor, letters, colors);
            else if (tag.StartsWith("<size=") && TrySize(ValueOf(tag), size, out var innerSize))
                ReadSpan(ref rest, innerSize, color, letters, colors);
            else
            {
                if (text[0] != '\r')
                    letters.Add(new(text[0], size, color));
                rest = text[1..];
            }
            text = rest;
        }
    }

    static bool TryColor(ReadOnlySpan<char> value, Catalog? colors, out Color color)
    {
        color = default;
        return value.StartsWith('#') ? Color.TryHex(value, out color) : colors?.TryColor(value, out color) == true;
    }

    static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag) => tag[(tag.IndexOf('=') + 1)..^1];

    static bool TrySize(ReadOnlySpan<char> value, float outerSize, out float size)
    {
        var isNumber = float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out size);
        if (value.EndsWith('%'))
            size *= outerSize / 100;
        return isNumber && size > 0;
    }
}
