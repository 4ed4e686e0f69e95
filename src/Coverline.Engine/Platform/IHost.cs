namespace Coverline.Engine;

/// <summary>The program that the game runs inside.</summary>
public interface IHost
{
    /// <summary>Stays the same on one device from run to run.</summary>
    string DeviceId { get; }

    void InitSDK();
    void InitVideoAD();

    /// <summary>The remote configuration document, or "data" when there is none.</summary>
    string FireData();

    /// <summary>Records one analytics event.</summary>
    void CheckPoint(string playerId, string name, string channel);

    void Vibrate(Haptic pattern);
}

public enum Haptic
{
    MediumImpact,
    Success,
    Failure,
}
