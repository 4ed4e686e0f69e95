namespace Coverline.Content;

/// <summary>How a gun is held, fired and reloaded. Points are in the gun's own millimetres.</summary>
public sealed record Handling
{
    public GunAction Action { get; init; } = GunAction.SelfLoading;

    /// <summary>Where the grip is held, in metres from the eye.</summary>
    public required Vector3 Stance { get; init; }

    /// <summary>What the left hand holds.</summary>
    public required Handhold Support { get; init; }

    /// <summary>Where the left hand takes hold of the magazine.</summary>
    public required Vector3 Magazine { get; init; }

    /// <summary>The way the magazine comes free.</summary>
    public Vector3 MagazinePull { get; init; } = new(0, -70, 0);

    /// <summary>Where a hand works the action.</summary>
    public required Vector3 BoltHandle { get; init; }

    public float BoltTravel { get; init; } = 55;

    /// <summary>Where casings fly out.</summary>
    public required Vector3 Port { get; init; }

    public required float ReloadSeconds { get; init; }

    /// <summary>The strength of the recoil and the size of the flash; an assault rifle has 1.</summary>
    public float Kick { get; init; } = 1;
}

/// <summary>A bar that a hand closes round: level like a handguard, or upright like a grip.</summary>
/// <param name="Breadth">Its height when it is level, and its depth when it is upright.</param>
public readonly record struct Handhold(Vector3 Center, float Width, float Breadth, bool IsUpright = false);

public enum GunAction
{
    SelfLoading,
    Pump,
    BoltAction,
    Rocket,
}
