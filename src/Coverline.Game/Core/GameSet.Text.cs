namespace Coverline.Game;

// The text table: one "key=text" on each line.
public sealed partial class GameSet
{
    readonly Dictionary<string, string> dic = [];

    public AllLang lang = AllLang.english;

    public void ReadLocalLang()
    {
        var path = $"language/{lang}";
        foreach (var (index, line) in Resources.ReadText(path).Split('\n').Index())
        {
            if (line == "")
                continue;
            if (line.Split('=') is not [var key, var text, ..])
                Log.Error($"{path}, line {index + 1}: there is no equals sign.");
            else if (!dic.TryAdd(key, text))
                Log.Error($"{path}, line {index + 1}: the key '{key}' is there twice.");
        }
    }

    /// <summary>Null when there is no such key.</summary>
    public string? GetLangValue(string key) => dic.GetValueOrDefault(key);

    /// <summary>The text to show, which is empty when there is no such key.</summary>
    public string Text(string key) => GetLangValue(key) ?? "";

    /// <summary>The text with <paramref name="value"/> in place of each "*".</summary>
    public string Text(string key, object value) => Text(key).Replace("*", FormattableString.Invariant($"{value}"));

    public static string AddTextColor(string str, string color) => $"<color={color}>{str}</color>";
}
