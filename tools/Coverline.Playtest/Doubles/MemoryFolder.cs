namespace Coverline.Playtest;

/// <summary>A data folder that lives in memory, and whose disk can be made to fill up or to refuse all writes.</summary>
public sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, string> Files { get; } = [];
    public bool IsFull { get; set; }
    public bool IsReadOnly { get; set; }
    public int Writes { get; private set; }

    public bool Exists(string name) => Files.ContainsKey(name);

    public string? Read(string name) => Files.GetValueOrDefault(name);

    public void Rename(string name, string newName)
    {
        RefuseIfReadOnly();
        Files.Add(newName, Files[name]);
        Files.Remove(name);
    }

    public void Replace(string name, string text, string backupName)
    {
        RefuseIfReadOnly();
        if (IsFull)
            throw new IOException("No space left on device");

        if (Files.TryGetValue(name, out var old))
            Files[backupName] = old;
        Files[name] = text;
        Writes++;
    }

    void RefuseIfReadOnly()
    {
        if (IsReadOnly)
            throw new UnauthorizedAccessException("Access to the path is denied.");
    }
}
