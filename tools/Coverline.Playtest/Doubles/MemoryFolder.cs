namespace Coverline.Playtest;

/// <summary>A data folder that lives in memory, and whose disk can be made to fill up or to refuse all writes.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, string> Files { get; } = [];

    /// <summary>Files there that are no plain files, or far too big, which a disk folder refuses to read.</summary>
    public HashSet<string> Unreadable { get; } = [];
    public bool IsFull { get; set; }
    public bool IsReadOnly { get; set; }
    public int Writes { get; private set; }

    public bool Exists(string name) => Files.ContainsKey(name);

    public string? Read(string name) =>
        Unreadable.Contains(name)
            ? throw new InvalidDataException($"{name} is empty, or not a plain file.")
            : Files.GetValueOrDefault(name);

    /// <summary>Puts there a file that can't be read.</summary>
    public void AddUnreadable(string name)
    {
        Files[name] = "";
        Unreadable.Add(name);
    }

    public void Rename(string name, string newName)
    {
        RefuseIfReadOnly();
        Files.Add(newName, Files[name]);
        Files.Remove(name);
        if (Unreadable.Remove(name))
            Unreadable.Add(newName);
    }

    public void Replace(string name, string text, string backupName)
    {
        RefuseIfReadOnly();
        if (IsFull)
            throw new IOException("No space left on device");

        if (Files.TryGetValue(name, out var old))
            Files[backupName] = old;
        if (Unreadable.Remove(name))
            Unreadable.Add(backupName);
        Files[name] = text;
        Writes++;
    }

    void RefuseIfReadOnly()
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException("Access to the path is denied.");
    }
}
