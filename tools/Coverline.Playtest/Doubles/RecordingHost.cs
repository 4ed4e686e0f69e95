/*
 * Implements the host in memory by appending each call to a list in order of arrival, repeats
 * included, and answers from two properties.
 */
namespace Coverline.Playtest;

/// <summary>A host that remembers what it was told.</summary>
public sealed class RecordingHost : IHost
{
    public string DeviceId => "playtest";
    /// <summary>
    /// Read when FireData is called, so a change affects only later calls.
    /// </summary>
    public string RemoteDocument { get; set; } = "data";

    /// <summary>The set-up calls, by name.</summary>
    public List<string> Calls { get; } = [];
    public List<string> Events { get; } = [];
    public List<Haptic> Haptics { get; } = [];

    public void InitSDK() => Calls.Add(nameof(InitSDK));

    public void InitVideoAD() => Calls.Add(nameof(InitVideoAD));

    public string FireData()
    {
        Calls.Add(nameof(FireData));
        return RemoteDocument;
    }

    /// <summary>
    /// Keeps just the name; player id and channel are dropped.
    /// </summary>
    public void CheckPoint(string playerId, string name, string channel) => Events.Add(name);

    public void Vibrate(Haptic pattern) => Haptics.Add(pattern);
}
