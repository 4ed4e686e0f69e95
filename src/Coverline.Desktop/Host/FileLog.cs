namespace Coverline.Desktop;

/// <summary>The engine's log, in the data folder.</summary>
public sealed class FileLog(string folder, TimeProvider clock) : ILog
{
    public const string FileName = "game.log";

    readonly Journal journal = new(Path.Combine(folder, FileName));

    public void Info(string message) => Add("INFO", message);

    public void Fault(string message) => Add("ERROR", message);

    /// <summary>Further lines, such as a stack's, are indented, so only an entry's first starts with its level.</summary>
    void Add(string level, string message) =>
        journal.Add($"{level} {Journal.Stamp(clock)} {message.ReplaceLineEndings("\n  ")}");
}
