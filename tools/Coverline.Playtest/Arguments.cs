namespace Coverline.Playtest;

/// <summary>The words after a verb. Take the options first, then the plain words, then call <see cref="End"/>.</summary>
sealed class Arguments(IEnumerable<string> words)
{
    readonly List<string> left = [.. words];

    public bool Flag(string name) => left.Remove(name);

    /// <summary>The word after <paramref name="name"/>; null when the option is not given.</summary>
    public string? Option(string name)
    {
        var index = left.IndexOf(name);
        if (index < 0)
            return null;

        var value = left.ElementAtOrDefault(index + 1) ?? throw new PlaytestFailedException($"{name} needs a value.");
        left.RemoveRange(index, 2);
        return value;
    }

    public int? Number(string name) =>
        Option(name) is not { } text ? null
        : int.TryParse(text, out var number) ? number
        : throw new PlaytestFailedException($"{name} needs a whole number, not '{text}'.");

    /// <summary>The next plain word; null when there is none.</summary>
    public string? Word()
    {
        if (left is not [var word, ..] || word.StartsWith("--"))
            return null;
        left.RemoveAt(0);
        return word;
    }

    public void End()
    {
        if (left is [var unused, ..])
            throw new PlaytestFailedException($"This verb does not take '{unused}'.");
    }
}
