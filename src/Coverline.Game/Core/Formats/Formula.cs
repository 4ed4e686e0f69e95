/*
 * Evaluates text in one pass by recursive descent: Evaluate starts at Comparison, and each method
 * calls the one that binds tighter, down through Sum, Product and Power to Term. Term goes back to
 * Comparison, through UpTo, for brackets and arguments. They share the unread text, which Take and
 * TakeWord shorten, so operands must be read in the order they are written.
 */
using System.Globalization;

namespace Coverline.Game;

/// <summary>
/// Works out a table's arithmetic: numbers, variables, brackets, + - * / % ^, floor(x), min(a, b), max(a, b), and
/// the comparisons == and >=, which give 1 or 0.
/// </summary>
ref struct Formula(ReadOnlySpan<char> text, Func<string, object> variable)
{
    ReadOnlySpan<char> rest = text;

    /// <summary>A number; but a variable that stands alone may hold a text.</summary>
    /// <exception cref="FormatException">The formula can't be read.</exception>
    public static object Evaluate(string text, Func<string, object> variable)
    {
        // Only this path can return a text: "key" gives whatever the variable holds, while "key +
        // 1" needs a double.
        if (text.All(char.IsLetter))
            return variable(text);

        var formula = new Formula(text, variable);
        var value = formula.Comparison();
        return formula.rest.IsWhiteSpace() ? value : throw formula.Unexpected();
    }

    /// <summary>
    /// Takes at most one comparison, so "1 == 1 == 1" leaves "== 1" unread and Evaluate throws.
    /// </summary>
    double Comparison()
    {
        var left = Sum();
        return Take("==") ? Convert.ToDouble(left == Sum())
            : Take(">=") ? Convert.ToDouble(left >= Sum())
            : left;
    }

    double Sum()
    {
        // Looping, not recursing, groups from the left: 10 - 4 - 3 is 3, not 9.
        for (var value = Product(); ; )
        {
            if (Take("+"))
                value += Product();
            else if (Take("-"))
                value -= Product();
            else
                return value;
        }
    }

    double Product()
    {
        for (var value = Power(); ; )
        {
            if (Take("*"))
                value *= Power();
            else if (Take("/"))
                value /= Power();
            else if (Take("%"))
                value %= Power();
            else
                return value;
        }
    }

    /// <summary>
    /// The sign is taken before the power, so -2 ^ 2 is -4; the exponent recurses, so 2 ^ 3 ^ 2 is
    /// 2 ^ 9 = 512.
    /// </summary>
    double Power()
    {
        if (Take("-"))
            return -Power();
        var value = Term();
        return Take("^") ? Math.Pow(value, Power()) : value;
    }

    double Term()
    {
        if (Take("("))
            return UpTo(")");
        // The bracket belongs to the token, so a space before it makes "floor" a variable's name.
        if (Take("floor("))
            return Math.Floor(UpTo(")"));
        if (Take("min("))
            return Math.Min(UpTo(","), UpTo(")"));
        if (Take("max("))
            return Math.Max(UpTo(","), UpTo(")"));

        var word = TakeWord();
        return char.IsDigit(word[0])
            ? double.Parse(word, CultureInfo.InvariantCulture)
            : variable(word.ToString()) as double? ?? throw new FormatException($"'{word}' is not a number.");
    }

    double UpTo(string end)
    {
        var value = Comparison();
        return Take(end) ? value : throw Unexpected();
    }

    bool Take(string token)
    {
        // Trims even when the token doesn't match; TakeWord relies on this, as it skips no spaces
        // itself.
        rest = rest.TrimStart();
        if (!rest.StartsWith(token))
            return false;
        rest = rest[token.Length..];
        return true;
    }

    ReadOnlySpan<char> TakeWord()
    {
        var length = 0;
        while (length < rest.Length && (char.IsLetterOrDigit(rest[length]) || rest[length] == '.'))
            length++;
        var word = length > 0 ? rest[..length] : throw Unexpected();
        rest = rest[length..];
        return word;
    }

    readonly FormatException Unexpected() =>
        new(rest.IsEmpty ? "The formula ends too soon." : $"The formula can't be read from '{rest}' on.");
}
