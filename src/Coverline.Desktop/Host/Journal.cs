using System.Text;

namespace Coverline.Desktop;

/// <summary>A text file that lines are added to. When it is full it becomes "name.old", and a new one is begun.</summary>
public sealed class Journal(string path, int mostBytes = 512 * 1024)
{
    /// <summary>A line that can't be written is dropped: no record is worth stopping the game for.</summary>
    public void Add(string line)
    {
        try
        {
            var bytes = Encoding.UTF8.GetBytes(Printable(line, keep: "\n\t") + "\n");
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > mostBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllBytes(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    /// <summary>
    /// Control characters become spaces, but for those in <paramref name="keep"/>: what the logs say may come from an
    /// edited save, and escapes in it would reach the terminal that shows them.
    /// </summary>
    public static string Printable(string text, string keep = "") =>
        string.Create(
            text.Length,
            (text, keep),
            static (written, given) =>
            {
                for (var i = 0; i < written.Length; i++)
                {
                    var c = given.text[i];
                    written[i] = char.IsControl(c) && !given.keep.Contains(c) ? ' ' : c;
                }
            }
        );

    public static string Stamp(TimeProvider clock) => $"{clock.GetUtcNow().UtcDateTime:s}Z";
}
