namespace Coverline.Desktop;

/// <summary>The host on a desktop, where nothing leaves the machine: files in the data folder stand for services.</summary>
public sealed class DesktopHost(string folder, TimeProvider clock, ILog log) : IHost
{
    const string RemoteConfigName = "remote-config.json";
    const string NoDocument = "data";

    readonly Journal events = new(Path.Combine(folder, "events.log"));

    public string DeviceId => $"{Environment.MachineName}/{Environment.UserName}";

    /// <summary>There is no service to sign in to.</summary>
    public void InitSDK() { }

    /// <summary>There are no videos to fetch: an advert button grants at once.</summary>
    public void InitVideoAD() { }

    public string FireData()
    {
        try
        {
            return new DiskFolder(folder).Read(RemoteConfigName) ?? NoDocument;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log.Info($"{RemoteConfigName} can't be read and is passed over: {exception.Message}");
            return NoDocument;
        }
    }

    public void CheckPoint(string playerId, string name, string channel) =>
        events.Add(string.Join('\t', Journal.Stamp(clock), Cell(playerId), Cell(name), Cell(channel)));

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate(Haptic pattern) { }

    /// <summary>The id comes from the save file, which anybody can edit.</summary>
    static string Cell(string text) => Journal.Printable(text);
}
