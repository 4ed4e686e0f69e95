/*
 * Turns the command line into one record for Program: Parse starts from the defaults, each option
 * replaces its own part, and whatever can't be accepted throws a CannotStartException whose
 * message Main prints.
 */
namespace Coverline.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Size">Null for a window as large as fits.</param>
sealed record Options(string DataFolder, PixelSize? Size = null, bool WantsHelp = false)
{
    public const string Usage = "play [--data-dir DIR] [--size WxH]";

    /// <summary>
    /// DoNotVerify gives the path even where that folder doesn't exist yet.
    /// </summary>
    static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Window.Title
        );

    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options(UsualDataFolder);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var option))
        {
            // Each option copies the record, so of a repeated one the last wins. Help doesn't end
            // the loop: a bad option after it still throws.
            options = option switch
            {
                "--data-dir" => options with { DataFolder = ValueOf(option, rest) },
                "--size" => options with { Size = SizeOf(ValueOf(option, rest)) },
                "--help" or "-h" => options with { WantsHelp = true },
                _ => throw new CannotStartException($"There is no option '{option}'; the usage is: {Usage}."),
            };
        }
        return options;
    }

    /// <summary>
    /// A value that starts with two dashes counts as missing, so "--data-dir --size 540x960" is
    /// refused instead of naming a folder "--size".
    /// </summary>
    static string ValueOf(string option, Queue<string> rest) =>
        rest.TryDequeue(out var value) && value != "" && !value.StartsWith("--")
            ? value
            : throw new CannotStartException($"The option {option} needs a value; the usage is: {Usage}.");

    static PixelSize SizeOf(string text) =>
        PixelSize.Parse(text)
        ?? throw new CannotStartException(
            $"'{text}' is not a window size like 540x960, with sides from {PixelSize.Smallest} to {PixelSize.Largest}."
        );
}
