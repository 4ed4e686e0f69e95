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
            var bytes = Encoding.UTF8.GetBytes(line + "\n");
            if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > mostBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllBytes(path, bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    public static string Stamp(TimeProvider clock) => $"{clock.GetUtcNow().UtcDateTime:s}Z";
}
