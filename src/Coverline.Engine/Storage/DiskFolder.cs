using System.Text;

namespace Coverline.Engine;

/// <summary>A folder on disk.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public string? Read(string name) => Exists(name) ? File.ReadAllText(PathOf(name)) : null;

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
