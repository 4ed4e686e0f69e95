namespace Coverline.Engine;

/// <summary>The place where the store keeps its files. Failures are thrown as the file system throws them.</summary>
public interface IDataFolder
{
    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="InvalidDataException">It can't be one of the game's: empty, too big, or no plain file.</exception>
    string? Read(string name);

    /// <summary>Whenever this is cut short, the file is whole: old or new. The old one becomes the backup.</summary>
    void Replace(string name, string text, string backupName);

    /// <summary>Never overwrites.</summary>
    void Rename(string name, string newName);

    bool Exists(string name);
}
