using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Coverline.Engine;

/// <summary>What became of the stored file when it was opened.</summary>
public enum StoreRecovery
{
    None,
    FromBackup,
    StartedAnew,
}

/// <summary>
/// The key-value store. All that is set during a frame reaches the disk in one write after it, so a purchase is never
/// half saved. A file that can't be used is set aside, never overwritten.
/// </summary>
public sealed class Store
{
    public const string FileName = "save.json";
    public const string BackupName = FileName + ".bak";
    const int FramesBetweenRetries = 120;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    readonly IDataFolder folder;
    readonly TimeProvider clock;
    readonly Queue<string> untried = new([FileName, BackupName]);
    readonly Queue<string> damaged = [];
    JsonObject values = [];
    string? source;
    bool changed;
    int framesToRetry;

    internal Store(IDataFolder folder, TimeProvider clock)
    {
        (this.folder, this.clock) = (folder, clock);
        OpenNext();
    }

    public StoreRecovery Recovery { get; private set; }

    /// <summary>Whether what the store holds was read from a file, rather than begun anew.</summary>
    public bool WasRead => source is not null;

    /// <summary>The last write failed. The old file is whole, and the store keeps trying.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>"" when the key is absent.</summary>
    /// <exception cref="InvalidDataException">Something else is stored there.</exception>
    public string GetString(string key) => Get(key, "");

    /// <summary>0 when the key is absent.</summary>
    /// <exception cref="InvalidDataException">Something else is stored there.</exception>
    public int GetInt(string key) => Get(key, 0);

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// The game can't use what it has read. The file is set aside, and the store now holds the backup, or nothing when
    /// that has been tried too.
    /// </summary>
    public void Reject(string reason)
    {
        if (source is not null)
            SetAside(source, reason);
        OpenNext();
    }

    internal void Flush(bool evenIfFailing = false)
    {
        if (!changed || (IsFailing && !evenIfFailing && --framesToRetry > 0))
            return;

        try
        {
            for (; damaged.Count > 0; damaged.Dequeue())
                folder.Rename(damaged.Peek(), FreeNameForDamaged());
            // Begun anew over damaged files, the store holds nothing yet: a file of nothing would become the backup
            // in time, one that a start could never use.
            if (values.Count > 0)
                folder.Replace(FileName, values.ToJsonString(Readable), BackupName);
            changed = IsFailing = false;
        }
        catch (Exception exception) when (IsFileTrouble(exception))
        {
            if (!IsFailing)
                Log.Error($"The game could not be saved: {exception.Message}");
            IsFailing = true;
            framesToRetry = FramesBetweenRetries;
        }
    }

    T Get<T>(string key, T absent)
    {
        if (!values.TryGetPropertyValue(key, out var node))
            return absent;
        return node is JsonValue stored && stored.TryGetValue<T>(out var value)
            ? value
            : throw new InvalidDataException($"'{key}' does not hold a {typeof(T).Name}.");
    }

    /// <summary>Setting what is already there writes nothing, so the backup stays a different, earlier state.</summary>
    void Set(string key, JsonNode value)
    {
        changed |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }

    void OpenNext()
    {
        while (untried.TryDequeue(out source))
        {
            if (TryRead(source) is not { } read)
                continue;

            values = read;
            if (source == BackupName)
                (Recovery, changed) = (StoreRecovery.FromBackup, true);
            return;
        }
        values = [];
    }

    JsonObject? TryRead(string name)
    {
        try
        {
            if (folder.Read(name) is not { } text)
                return null;
            return JsonNode.Parse(text, null, Strict) as JsonObject ?? throw new JsonException("It is not an object.");
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidDataException || IsFileTrouble(exception))
        {
            SetAside(name, exception.Message);
            return null;
        }
    }

    /// <summary>The renaming waits for the next write, which can't happen without it.</summary>
    void SetAside(string name, string reason)
    {
        Log.Info($"{name} can't be used and is set aside: {reason}");
        damaged.Enqueue(name);
        (Recovery, changed) = (StoreRecovery.StartedAnew, true);
    }

    string FreeNameForDamaged()
    {
        var stem = $"{FileName}.damaged-{clock.GetUtcNow().ToUnixTimeSeconds()}";
        return Enumerable.Range(1, int.MaxValue).Select(n => $"{stem}-{n}").First(name => !folder.Exists(name));
    }

    static bool IsFileTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
