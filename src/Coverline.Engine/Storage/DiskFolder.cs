using System.Text;

namespace Coverline.Engine;

/// <summary>A folder on disk.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    /// <summary>Far more than the game ever writes; reading a bigger file whole could use up the memory.</summary>
    public const int MostBytes = 4 << 20;

    public bool Exists(string name) => File.Exists(PathOf(name));

    public string? Read(string name)
    {
        var file = new FileInfo(PathOf(name));
        if (!file.Exists)
            return null;
        // Pipes and devices have no length, and opening one can wait for ever; the game never writes an empty file.
        if (file.Length == 0)
            throw new InvalidDataException($"{name} is empty, or not a plain file.");
        if (file.Length > MostBytes)
            throw new InvalidDataException($"{name} holds {file.Length} bytes, more than the game ever writes.");

        using var stream = file.OpenRead();
        var bytes = new byte[file.Length];
        var read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        using var text = new StreamReader(new MemoryStream(bytes, 0, read));
        return text.ReadToEnd();
    }

    public void Rename(string name, string newName)
    {
        File.Move(PathOf(name), PathOf(newName));
        FolderFlush.Flush(path);
    }

    public void Replace(string name, string text, string backupName)
    {
        var temporary = PathOf(name + ".tmp");
        try
        {
            using var file = new FileStream(temporary, FileMode.Create, FileAccess.Write);
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // On a full disk, what was written of it would take the room that the logs and the next try need.
            File.Delete(temporary);
            throw;
        }

        if (Exists(name))
            File.Replace(temporary, PathOf(name), PathOf(backupName));
        else
            File.Move(temporary, PathOf(name));
        FolderFlush.Flush(path);
    }

    string PathOf(string name) => Path.Combine(path, name);
}
